/*
 * Tests one parameter for a transition, its value arriving as a float whatever the parameter's
 * type; the controller fills in the parameter's index when it compiles.
 */
namespace Courtside.Engine.Animation;

/// <summary>One test of a transition: a parameter compared with a threshold (ints compare as whole numbers).</summary>
public sealed class AnimatorCondition
{
    public AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        Mode = mode;
        Parameter = parameter;
        Threshold = threshold;
    }

    public AnimatorConditionMode Mode { get; }

    public string Parameter { get; }

    public float Threshold { get; }

    /// <summary>
    /// Stays -1 when no parameter has this name, so check it before indexing.
    /// </summary>
    internal int ParameterIndex { get; set; } = -1;

    /// <summary>
    /// If and IfNot ignore the threshold; Equals and NotEqual compare floats exactly, without a
    /// tolerance.
    /// </summary>
    internal bool Holds(float value) => Mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > Threshold,
        AnimatorConditionMode.Less => value < Threshold,
        AnimatorConditionMode.Equals => value == Threshold,
        AnimatorConditionMode.NotEqual => value != Threshold,
        _ => false,
    };
}
