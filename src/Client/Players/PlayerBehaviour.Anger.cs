using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    public const int AngerCapMargin = 150;
    public const float BaseAPGrowth = 1f;
    public const float AngerRecoverStep = 0.02f;
    private const float FirstRecoverDelay = 1f;
    private const float CreatedAPGrowth = 0.5f;

    public float angerValue;
    public int SelfAPMax;
    public int SelfAPBegin;
    public float SelfAPGrowth;
    public int apMax;
    public int apBegin;
    public float apGrowth = CreatedAPGrowth;
    public float apExtraPercent = 1f;
    public float apExtraReviveVal;
    public float extraAPIncrease;
    public bool isPowerful;
    private float recoverTime = FirstRecoverDelay;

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
        get => apMax + AngerCapMargin;
        set
        {
            if (value > TotalMaxAnger)
            {
                apMax = value - AngerCapMargin;
            }
        }
    }

    /// <summary>Anger regained per second.</summary>
    public float ReviveAngerValue => apGrowth + extraAPIncrease + apExtraReviveVal;

    /// <summary>Adds anger, capped from above only; the display is set at once.</summary>
    public void ReviveAnger(float value)
    {
        angerValue = MathF.Min(angerValue + value, TotalMaxAnger);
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
        var change = apExtraPercent * value;
        angerValue = Math.Clamp(angerValue + change, 0f, TotalMaxAnger);
        OnUIAnger?.Invoke(TotalMaxAnger, angerValue, points);
        if (change > 0f)
        {
            GameRecord.AngerAdd += (int)MathF.Round(value, MidpointRounding.ToEven);
        }
    }

    /// <summary>One regeneration step: a player with active skill cards regains anger every 0.02 s after a first second.</summary>
    public void angerRecoveryUpdate(float dt)
    {
        if (!Attribute.IsHaveActiveSkill || angerValue >= TotalMaxAnger || recoverTime <= 0f)
        {
            return;
        }
        recoverTime -= dt;
        if (recoverTime <= 0f)
        {
            recoverTime = AngerRecoverStep;
            ReviveAnger(ReviveAngerValue * AngerRecoverStep);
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
    public bool IsAngerFull(TSkill skill) =>
        Attribute.IsHaveActiveSkill && Attribute.MaxAngerOne(skill.ID, skill.Lv) <= angerValue;
}
