/*
 * Keeps the practice player's anger and draws the sprint bar. AngerMeter does the sums against
 * TotalMaxAnger; the methods here store its result in angerValue and then raise the event that
 * shows it. Timed recovery goes from RecoverAnger to ReviveAnger, while gains, and the cost of a
 * skill passed as a negative amount, go through SetAnger. speedBarColor stands apart: it reads the
 * stamina that the movement code changes and leaves anger alone.
 */
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Practice;

public sealed partial class StadiumPlayer
{
    public const float SteadyFill = 0.2f;
    public const string SpeedBarLow = "SelectMe";
    public const string SpeedBarSteady = "SelectMeStay";
    private const float OrangeGreen = 200f;
    private const float OrangeBlue = 15f;

    public int apMax;
    public int apBegin;
    public float apGrowth = AngerMeter.CreatedAPGrowth;
    public float recoverTime = AngerMeter.FirstRecoverDelay;
    public float angerValue;
    public float apExtraPercent = 1f;
    public float apExtraReviveVal;
    public float extraAPIncrease;

    public int TotalMaxAnger => AngerMeter.TotalMaxAnger(apMax);
    public float AngerValue => angerValue;
    public int APBegin => apBegin;

    public float ReviveAngerValue => AngerMeter.ReviveAngerValue(apGrowth, extraAPIncrease, apExtraReviveVal);

    public void ReviveAnger(float value)
    {
        angerValue = AngerMeter.Revived(angerValue, value, TotalMaxAnger);
        OnReviveAnger?.Invoke(TotalMaxAnger, angerValue, 0);
    }

    /// <summary>Gains and spending, clamped to the meter; the hero's display and flying points follow.</summary>
    public void SetAnger(float value, SceneObject? target = null, SceneObject? parent = null)
    {
        angerValue = AngerMeter.Changed(angerValue, value, apExtraPercent, TotalMaxAnger);
        // Without a listener there is no display to update and no points fly; the new value is
        // already stored by then.
        if (OnUIAnger is null)
        {
            return;
        }
        OnUIAnger(TotalMaxAnger, angerValue, (int)value);
        // Points fly for a gain but not for spending, and the cast drops the fraction, so 7.9
        // flies as 7.
        if (value > 0f && target is not null && SkillDCTarget is not null && Data.IsHaveActiveSkill)
        {
            Players.AngerPoints.SkillDCExplosion.Get.BornDC((int)value, target, SkillDCTarget.Transform, parent);
        }
    }

    public bool IsAngerFull(Wire.TSkill skill) => Data.CheckIfMaxAnger(skill.ID, angerValue, skill.Lv);

    private void RecoverAnger(float step)
    {
        // recoverTime goes in by ref, so the wait carries over from one step to the next.
        if (AngerMeter.RecoveryDue(ref recoverTime, step, Data.IsHaveActiveSkill, angerValue, TotalMaxAnger))
        {
            ReviveAnger(ReviveAngerValue * AngerMeter.RecoverStep);
        }
    }

    /// <summary>The hero's sprint bar: its fill, orange when full and red when empty, and the marker's steady or low look.</summary>
    private void speedBarColor()
    {
        // A maximum of zero would make the division below meaningless, so the bar is left as it
        // is.
        if (SpeedUpView is not { } bar || mMaxMovePower <= 0f)
        {
            return;
        }
        var fill = mMovePower / mMaxMovePower;
        bar.FillAmount = fill;
        // The casts cut fractions: half full gives (255, 100, 7), full (255, 200, 15) and empty
        // (255, 0, 0).
        bar.Color = new Color32(255, (byte)(fill * OrangeGreen), (byte)(fill * OrangeBlue), 255);
        // isSpeedStay remembers the last look, so a trigger fires once per crossing and not on
        // every repaint; a fill of exactly 0.2 counts as low.
        if (isSpeedStay && fill <= SteadyFill)
        {
            isSpeedStay = false;
            SpeedAnimator?.SetTrigger(SpeedBarLow);
        }
        else if (!isSpeedStay && fill > SteadyFill)
        {
            isSpeedStay = true;
            SpeedAnimator?.SetTrigger(SpeedBarSteady);
        }
    }
}
