using Courtside.Engine.Core;

namespace Courtside.Client.Avatar;

/// <summary>Called with the model object when a figure has been (re)built or its animator state machine changed.</summary>
public delegate void CallbackLoaded(SceneObject model);
