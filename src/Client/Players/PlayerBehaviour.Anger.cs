using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    public const float BaseAPGrowth = AngerMeter.BaseAPGrowth;

    public float angerValue;
    public int SelfAPMax;
    public int SelfAPBegin;
    public float SelfAPGrowth;
    public int apMax;
    public int apBegin;
    public float apGrowth = AngerMeter.CreatedAPGrowth;
    public float apExtraPercent = 1f;
    public float apExtraReviveVal;
    public float extraAPIncrease;
    public bool isPowerful;
    private float recoverTime = AngerMeter.FirstRecoverDelay;

    public float AngerPower => angerValue;

    public int APBegin => apBegin;

    public float ExtraAPIncrease
    {
        get => extraAPIncrease;
        set => extraAPIncrease = value;
    }

    /// <summary>The anger cap; setting a larger value raises it, a smaller one is ignored.</summary>
    public int TotalMaxAnger
    {
        get => AngerMeter.TotalMaxAnger(apMax);
        set
        {
            if (value > TotalMaxAnger)
            {
                apMax = value - GameConst.BaseMaxAnger;
            }
        }
    }

    /// <summary>Anger regained per second.</summary>
    public float ReviveAngerValue => AngerMeter.ReviveAngerValue(apGrowth, extraAPIncrease, apExtraReviveVal);

    /// <summary>Adds anger, capped from above only; the display is set at once.</summary>
    public void ReviveAnger(float value)
    {
        angerValue = AngerMeter.Revived(angerValue, value, TotalMaxAnger);
        OnReviveAnger?.Invoke(TotalMaxAnger, angerValue, 0);
    }

    /// <summary>
    /// Changes anger by <paramref name="value"/> times the anger multiplier, within 0 and the cap; nothing in the
    /// powerful mode. Every gain is counted in the match record, unmultiplied, to the nearest whole number.
    /// </summary>
    public void SetAnger(float value, Engine.Core.SceneObject? target = null, Engine.Core.SceneObject? parent = null)
    {
        if (isPowerful)
        {
            return;
        }
        var points = 0;
        if (situation != PlayerSituation.End && value > 0f && Attribute.IsHaveActiveSkill && IsGameJoysticker && target is not null)
        {
            points = (int)MathF.Abs(value);
        }
        if (points > 0)
        {
            Match?.Display?.AngerPointsEarned(this, points, target!, parent);
        }
        angerValue = AngerMeter.Changed(angerValue, value, apExtraPercent, TotalMaxAnger);
        OnUIAnger?.Invoke(TotalMaxAnger, angerValue, points);
        if (apExtraPercent * value > 0f)
        {
            GameRecord.AngerAdd += (int)MathF.Round(value, MidpointRounding.ToEven);
        }
    }

    /// <summary>One regeneration step: a player with active skill cards regains anger every 0.02 s after a first second.</summary>
    public void angerRecoveryUpdate(float dt)
    {
        if (AngerMeter.RecoveryDue(ref recoverTime, dt, Attribute.IsHaveActiveSkill, angerValue, TotalMaxAnger))
        {
            ReviveAnger(ReviveAngerValue * AngerMeter.RecoverStep);
        }
    }

    public void SetPowerful(bool isPower)
    {
        isPowerful = isPower;
        if (isPower)
        {
            ReviveAnger(TotalMaxAnger);
        }
    }

    /// <summary>The player holds active skill cards and has at least the skill's cost.</summary>
    public bool IsAngerFull(TSkill skill) => Attribute.CheckIfMaxAnger(skill.ID, angerValue, skill.Lv);
}
