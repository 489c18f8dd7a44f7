using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Frame;

/// <summary>A toast waiting to be shown.</summary>
public readonly record struct THint(string Text, Color TextColor);
