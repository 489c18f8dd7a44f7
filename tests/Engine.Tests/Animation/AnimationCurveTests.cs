/*
 * Checks how AnimationCurve turns a time into a value and how it keeps its keys. Two tables feed
 * the theories, one for times within the keys and one for times outside them, and the facts cover
 * straight curves, key edits, keys given as rows of numbers, and curves with no segment to
 * interpolate. The expected values are worked out by hand, so they do not lean on the code under
 * test.
 */
using Courtside.Engine.Animation;

namespace Courtside.Engine.Tests.Animation;

public class AnimationCurveTests
{
    private const float Tolerance = 1e-4f;

    // Keys (0, 0, out 0) and (2, 4, in 6): by hand with s = t / 2, span 2:
    // v = h01 * 4 + h11 * 2 * 6 = (-2s³ + 3s²) * 4 + (s³ - s²) * 12 = 4s³. t = 0.5 → 0.0625, t = 1 → 0.5, t = 1.5 → 1.6875.
    // Keys (0, 1, out 2) and (1, 1, in -2): v = 1 + h10 * 2 + h11 * (-2) = 1 + 2s - 2s². t = 0.25 → 1.375, t = 0.5 → 1.5.
    public static TheoryData<string, Keyframe[], float, float> HermiteCases => new()
    {
        { "cubic rise, quarter", new[] { new Keyframe(0, 0, 0, 0), new Keyframe(2, 4, 6, 0) }, 0.5f, 0.0625f },
        { "cubic rise, middle", new[] { new Keyframe(0, 0, 0, 0), new Keyframe(2, 4, 6, 0) }, 1f, 0.5f },
        { "cubic rise, three quarters", new[] { new Keyframe(0, 0, 0, 0), new Keyframe(2, 4, 6, 0) }, 1.5f, 1.6875f },
        { "hump between equal values", new[] { new Keyframe(0, 1, 0, 2), new Keyframe(1, 1, -2, 0) }, 0.25f, 1.375f },
        { "hump top", new[] { new Keyframe(0, 1, 0, 2), new Keyframe(1, 1, -2, 0) }, 0.5f, 1.5f },
        { "flat tangents ease", new[] { new Keyframe(0, 0), new Keyframe(1, 10) }, 0.5f, 5f },
        { "flat tangents ease, quarter", new[] { new Keyframe(0, 0), new Keyframe(1, 10) }, 0.25f, 1.5625f },
        { "on a key", new[] { new Keyframe(0, 0), new Keyframe(1, 10), new Keyframe(3, -2) }, 1f, 10f },
        { "second segment uses its own keys", new[] { new Keyframe(0, 0), new Keyframe(1, 10), new Keyframe(3, -2) }, 2f, 4f },
        { "step holds until the next key", new[] { new Keyframe(0, 3, 0, float.PositiveInfinity), new Keyframe(1, 7) }, 0.99f, 3f },
        { "unsorted keys are sorted", new[] { new Keyframe(2, 4, 6, 0), new Keyframe(0, 0, 0, 0) }, 1f, 0.5f },
    };

    /// <summary>
    /// Flat tangents leave only the h01 term: at s = 0.25 it is 3/16 - 2/64 = 0.15625, and times 10
    /// that gives 1.5625. An infinite out tangent makes the segment a step, so 0.99 still gives 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(HermiteCases))]
    public void EvaluatesHermiteSegments(string name, Keyframe[] keys, float time, float expected)
    {
        var curve = new AnimationCurve(keys);
        Assert.True(MathF.Abs(curve.Evaluate(time) - expected) < Tolerance, $"{name}: {curve.Evaluate(time)} instead of {expected}");
    }

    /// <summary>
    /// The span is 2, so Loop takes 3.5 back to 1.5 (value 2.5) and 0.5 forward to 2.5 (7.5).
    /// PingPong mirrors 3.5 to 2.5, and with its period of 4 it takes 5.5 to 1.5.
    /// </summary>
    public static TheoryData<WrapMode, float, float> WrapCases => new()
    {
        // Linear 0 → 10 over [1, 3].
        { WrapMode.Clamp, 0f, 0f },
        { WrapMode.Clamp, 5f, 10f },
        { WrapMode.Loop, 3.5f, 2.5f },
        { WrapMode.Loop, 0.5f, 7.5f },
        { WrapMode.PingPong, 3.5f, 7.5f },
        { WrapMode.PingPong, 5.5f, 2.5f },
        { WrapMode.PingPong, 0.5f, 2.5f },
    };

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void WrapsOutsideTheKeys(WrapMode mode, float time, float expected)
    {
        var curve = AnimationCurve.Linear((1f, 0f), (3f, 10f));
        // The cases lie on both sides of [1, 3], so both modes are set.
        curve.PreWrapMode = mode;
        curve.PostWrapMode = mode;
        Assert.Equal(expected, curve.Evaluate(time), 3);
    }

    [Fact]
    public void LinearCurveIsStraightBetweenKeysAndKeyEditsKeepOrder()
    {
        var curve = AnimationCurve.Linear((0f, 0f), (1f, 2f), (2f, 0f));
        Assert.Equal(1f, curve.Evaluate(0.5f), 4);
        Assert.Equal(1.5f, curve.Evaluate(1.25f), 4);

        curve.AddKey(0.5f, 5f);
        Assert.Equal(new[] { 0f, 0.5f, 1f, 2f }, curve.Keys.Select(k => k.Time));
        // A second key at the same time replaces the first: the count stays 4 and the value
        // becomes 6.
        curve.AddKey(0.5f, 6f);
        Assert.Equal(4, curve.Length);
        Assert.Equal(6f, curve.Evaluate(0.5f), 4);
    }

    [Fact]
    public void KeysFromAFileAreSortedAndBareKeysTakeTheSlopesOfTheSegmentsBesideThem()
    {
        // A row is time and value, optionally followed by the in and out tangents. The bare key at
        // 2 gets in (0 - 2) / 1 = -2 and out (3 - 0) / 1 = 3; an end key has one segment and uses
        // its slope twice.
        var curve = AnimationCurve.FromKeys([[2f, 0f], [0f, 0f], [1f, 2f, 7f, -7f], [3f, 3f]]);

        Assert.Equal(
            new[] { new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 2f, 7f, -7f), new Keyframe(2f, 0f, -2f, 3f), new Keyframe(3f, 3f, 3f, 3f) },
            curve.Keys);
        // A lone key has no segment beside it, so both slopes are 0.
        Assert.Equal(new Keyframe(5f, 1f, 0f, 0f), Assert.Single(AnimationCurve.FromKeys([[5f, 1f]]).Keys));
    }

    [Fact]
    public void EmptyAndSingleKeyCurvesAreConstant()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1, 4)).Evaluate(-10f));
    }
}
