/*
 * Bundles the switches of one figure load into a value that is passed by copy. The constructor
 * needs only the layer and stores its arguments unchecked.
 */
using Courtside.Client.Foundation.Layers;

namespace Courtside.Client.Avatar;

/// <summary>The options of one figure load.</summary>
public struct TLoadParameter
{
    public ELayer Layer;
    public EAnimatorType AnimatorType;
    public string Name;
    public bool AsyncLoad;
    public bool Combine;
    public bool AddSpin;
    public bool AddEvent;
    public bool AddDummyBall;
    public bool IsNPC;
    public bool Shadow;
    public CallbackLoaded? OnLoaded;

    /// <summary>
    /// Runs only when a layer is passed: new TLoadParameter() and default skip it, leaving Name
    /// null instead of empty and AnimatorType at its zero value instead of AnimationControl.
    /// </summary>
    public TLoadParameter(ELayer layer, string name = "", bool combine = false, bool addSpin = false, bool addEvent = false,
        bool addDummyBall = false, bool asyncLoad = false, EAnimatorType animatorType = EAnimatorType.AnimationControl,
        bool isNPC = false, bool shadow = false, CallbackLoaded? onLoaded = null)
    {
        Layer = layer;
        Name = name;
        Combine = combine;
        AddSpin = addSpin;
        AddEvent = addEvent;
        AddDummyBall = addDummyBall;
        AsyncLoad = asyncLoad;
        AnimatorType = animatorType;
        IsNPC = isNPC;
        Shadow = shadow;
        OnLoaded = onLoaded;
    }
}
