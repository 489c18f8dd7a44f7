namespace Courtside.Engine.Animation;

/// <summary>
/// A call a clip makes at a moment of its time: the method named <see cref="FunctionName"/> of the components on the
/// animator's object, given the parameter its signature asks for (none, the string, the int, the float, or this record).
/// </summary>
public sealed class AnimationEvent
{
    public float Time { get; init; }

    public string FunctionName { get; init; } = "";

    public string StringParameter { get; init; } = "";

    public int IntParameter { get; init; }

    public float FloatParameter { get; init; }

    /// <summary>The state that was playing the clip when the event fired; empty for an event made by code.</summary>
    public AnimatorStateInfo AnimatorStateInfo { get; internal set; }

    public override string ToString() => $"{FunctionName}@{Time:0.###}";

    internal AnimationEvent WithState(AnimatorStateInfo info) => new()
    {
        Time = Time,
        FunctionName = FunctionName,
        StringParameter = StringParameter,
        IntParameter = IntParameter,
        FloatParameter = FloatParameter,
        AnimatorStateInfo = info,
    };
}
