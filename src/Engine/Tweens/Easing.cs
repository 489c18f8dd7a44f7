/*
 * Turns linear progress into eased progress. Evaluate settles both ends itself, then picks a
 * formula by the Ease value; the three bounce shapes are built from the one OutBounce curve by
 * mirroring and halving. It is stateless, so a call depends on its arguments alone.
 */
namespace Courtside.Engine.Tweens;

/// <summary>The easing functions: each maps 0 to 0 and 1 to 1; back and elastic overshoot in between.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    /// <summary>
    /// Despite the name this is an angular factor: multiplied by 10t it makes the sine repeat every
    /// 0.3 of progress.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;
    private const float ExpoSteepness = 10f;
    private const float BounceScale = 7.5625f;
    private const float BounceWidth = 2.75f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends are returned exactly because some formulas miss them: InExpo at 0 would give
        // 2^-10, about 0.001, and OutExpo at 1 about 0.999. This also holds progress outside 0..1
        // at the ends.
        if (t <= 0f)
        {
            return 0f;
        }
        if (t >= 1f)
        {
            return 1f;
        }
        // The InOut shapes switch formula at 0.5, where both halves meet at 0.5. InBounce is
        // OutBounce turned round in time and value, and InOutBounce squeezes each into half the
        // range: t = 0.25 gives (1 - OutBounce(0.5)) / 2, about 0.117. An Ease value without an
        // arm runs linearly.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 3f) / 2f),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
            Ease.InOutQuart => t < 0.5f ? 8f * t * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 4f) / 2f),
            Ease.InExpo => MathF.Pow(2f, (ExpoSteepness * t) - ExpoSteepness),
            Ease.OutExpo => 1f - MathF.Pow(2f, -ExpoSteepness * t),
            Ease.InOutExpo => t < 0.5f
                ? MathF.Pow(2f, (2f * ExpoSteepness * t) - ExpoSteepness) / 2f
                : (2f - MathF.Pow(2f, (-2f * ExpoSteepness * t) + ExpoSteepness)) / 2f,
            Ease.InBack => ((BackOvershoot + 1f) * t * t * t) - (BackOvershoot * t * t),
            Ease.OutBack => 1f + ((BackOvershoot + 1f) * MathF.Pow(t - 1f, 3f)) + (BackOvershoot * MathF.Pow(t - 1f, 2f)),
            Ease.InOutBack => t < 0.5f
                ? MathF.Pow(2f * t, 2f) * (((BackInOutOvershoot + 1f) * 2f * t) - BackInOutOvershoot) / 2f
                : ((MathF.Pow((2f * t) - 2f, 2f) * (((BackInOutOvershoot + 1f) * ((t * 2f) - 2f)) + BackInOutOvershoot)) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, (ExpoSteepness * t) - ExpoSteepness) * MathF.Sin(((t * ExpoSteepness) - 10.75f) * ElasticPeriod),
            Ease.OutElastic => (MathF.Pow(2f, -ExpoSteepness * t) * MathF.Sin(((t * ExpoSteepness) - 0.75f) * ElasticPeriod)) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, (20f * t) - ExpoSteepness) * MathF.Sin(((20f * t) - 11.125f) * ElasticInOutPeriod)) / 2f
                : (MathF.Pow(2f, (-20f * t) + ExpoSteepness) * MathF.Sin(((20f * t) - 11.125f) * ElasticInOutPeriod) / 2f) + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f,
            _ => t,
        };
    }

    /// <summary>
    /// Four parabolas of equal steepness that meet at 1. BounceScale is BounceWidth squared, so the
    /// first reaches 1 exactly at t = 1 / 2.75; change one constant and the other must follow.
    /// </summary>
    private static float OutBounce(float t)
    {
        if (t < 1f / BounceWidth)
        {
            return BounceScale * t * t;
        }
        if (t < 2f / BounceWidth)
        {
            // Shifting t to the middle of the arc puts its lowest point there: t = 0.5 becomes
            // about -0.045, giving 0.0156 + 0.75 = 0.766.
            t -= 1.5f / BounceWidth;
            return (BounceScale * t * t) + 0.75f;
        }
        if (t < 2.5f / BounceWidth)
        {
            t -= 2.25f / BounceWidth;
            return (BounceScale * t * t) + 0.9375f;
        }
        t -= 2.625f / BounceWidth;
        return (BounceScale * t * t) + 0.984375f;
    }
}
