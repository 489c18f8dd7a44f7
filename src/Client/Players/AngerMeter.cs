using Courtside.Client.Foundation;

namespace Courtside.Client.Players;

/// <summary>
/// The anger meter's rules, the same for a player in a match and on the practice court: the cap above the base
/// maximum, the regeneration rate and its quanta, and how refills and changes stay within the cap.
/// </summary>
public static class AngerMeter
{
    public const float BaseAPGrowth = 1f;
    public const float CreatedAPGrowth = 0.5f;
    public const float FirstRecoverDelay = 1f;
    public const float RecoverStep = GameConst.AngerReviveTime;

    public static int TotalMaxAnger(int apMax) => apMax + GameConst.BaseMaxAnger;

    /// <summary>Anger regained per second.</summary>
    public static float ReviveAngerValue(float apGrowth, float extraAPIncrease, float apExtraReviveVal) =>
        apGrowth + extraAPIncrease + apExtraReviveVal;

    /// <summary>A refill: capped from above only, and not multiplied.</summary>
    public static float Revived(float angerValue, float value, int cap) => MathF.Min(angerValue + value, cap);

    /// <summary>A gain or a spending: multiplied by the anger multiplier, kept within 0 and the cap.</summary>
    public static float Changed(float angerValue, float value, float apExtraPercent, int cap) =>
        Math.Clamp(angerValue + (apExtraPercent * value), 0f, cap);

    /// <summary>
    /// One regeneration step of <paramref name="step"/> seconds: a player with active skill cards and room below the
    /// cap counts down to the next quantum. True when a quantum is due (<see cref="RecoverStep"/> seconds' worth of
    /// the regeneration rate); the first comes after <see cref="FirstRecoverDelay"/>, then one every step.
    /// </summary>
    public static bool RecoveryDue(ref float recoverTime, float step, bool hasActiveSkill, float angerValue, int cap)
    {
        if (!hasActiveSkill || angerValue >= cap || recoverTime <= 0f)
        {
            return false;
        }
        recoverTime -= step;
        if (recoverTime > 0f)
        {
            return false;
        }
        recoverTime = RecoverStep;
        return true;
    }
}
