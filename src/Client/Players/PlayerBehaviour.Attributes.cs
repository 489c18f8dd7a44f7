using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;
using R = Courtside.Client.Foundation.EPlayerAttributeRate;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    public const int InstantAngerKind = 21;
    public const int AngerPercentKind = 22;
    public const int ExtraReviveKind = 50;
    public const float StreakDistance = 11f;
    public const float ShootBoundaryDistance = 10.6f;
    public const string ShootingBoundaryLeft = "ShootingBoundaryFX_L";
    public const string ShootingBoundaryRight = "ShootingBoundaryFX_R";
    public const string PaintTrapLeft = "PaintTrapFX_L";
    public const string PaintTrapRight = "PaintTrapFX_R";
    public const string EffectPoolPath = "EffectManager/ObjPool/";

    private const float SpeedValueBase = 0.5f;
    private const float ReachBase = 3f;
    private const float StealAngleBase = 30f;
    private const float PushAngleBase = 180f;
    private const float PercentScale = 100f;
    private const int VIPIconNone = 0;
    private const int VIPIconVip = 1;
    private const int VIPIconSuper = 2;

    /// <summary>The player's card values in play; skill effects and items add to them.</summary>
    public TPlayer Attribute = new();

    /// <summary>The card values taken when the match set the player up; restored values come from here.</summary>
    public TPlayer BaseAttribute = new();

    /// <summary>Extra values added on top of <see cref="Attribute"/>.</summary>
    public TPlayer SpecialAttribute = new();

    private TPlayer finalAttribute = new();
    private bool isSkillPushThrough;

    /// <summary>The head-top rank icon: 2 for a running super VIP, 1 for a running VIP, else 0.</summary>
    public int VIPIcon;

    private IPlayerSkills? playerSkills;

    /// <summary>The skill logic: the player's own skill controller unless another is given.</summary>
    public IPlayerSkills PlayerSkillController
    {
        get => playerSkills ??= new Match.SkillController(this);
        set => playerSkills = value;
    }

    /// <summary>The card values with the extra values added; only the twelve attributes are filled.</summary>
    public TPlayer FinalAttribute
    {
        get
        {
            finalAttribute.InitValue();
            finalAttribute.AddAttribute(Attribute);
            finalAttribute.AddAttribute(SpecialAttribute);
            return finalAttribute;
        }
    }

    public bool HaveActiveSkill => Attribute.ActiveSkills?.Exists(s => s.UseCount > 0) ?? false;

    /// <summary>The push-through mark, set on opponents while a push-through skill runs.</summary>
    public bool CanPushThrough
    {
        get => isSkillPushThrough;
        set => isSkillPushThrough = value;
    }

    public int ShootNoScore
    {
        get => shootNoScore;
        set => shootNoScore = value;
    }

    public int ShootScore
    {
        get => shootScore;
        set => shootScore = value;
    }

    /// <summary>The per-match set-up: anger emptied, counters cleared, card values kept, rates derived, limits and stamina set.</summary>
    public void InitAttr()
    {
        angerValue = 0f;
        GameRecord.Init(Attribute.ID);
        initSkill();
        BaseAttribute = Attribute.Copy();
        initAttr();
        var now = WallClock.UtcNow;
        VIPIcon = Attribute.SVIPCD.ToUniversalTime() > now ? VIPIconSuper : Attribute.VIPCD.ToUniversalTime() > now ? VIPIconVip : VIPIconNone;
        SetShotStreakLimits(GameFunction.ShootingCalculate(Attr.PointRate3, Attr.PointRate2, 0f, 0f, StreakDistance));
        if (Attr.StaminaValue > 0f)
        {
            setMovePower(Attr.StaminaValue);
        }
    }

    private void initSkill()
    {
        isSkillShow = false;
        PlayerSkillController.initSkillController(this);
    }

    /// <summary>Derives the rates and reaches from the card values, the extra values and the AI level's base row.</summary>
    public void initAttr()
    {
        var table = GameData.BaseAttr;
        if (table is null || Attribute.AILevel < 0 || Attribute.AILevel >= table.Length)
        {
            Log.Error($"initialize attributes fail, BaseAttr:{table?.Length ?? 0}, AILevel:{Attribute.AILevel}.");
            Attribute.AILevel = 0;
        }
        var b = table is { Length: > 0 } ? table[Attribute.AILevel] : EmptyBaseRow;
        SetShotStreakLimits(GameFunction.ShootingCalculate(Attr.PointRate3, F(R.Point2Rate, BaseAttribute.Point2 + b.PointRate2), 0f, 0f, StreakDistance));
        DeriveRates(Attr, Attribute, SpecialAttribute, b);
        apMax = SelfAPMax + b.APMax;
        apBegin = SelfAPBegin + b.APBegin;
        apGrowth = SelfAPGrowth + BaseAPGrowth + b.APGrowth;
        SetTriggerSizes();
    }

    private static readonly TPlayerAttribute EmptyBaseRow = new();

    private static float F(R kind, float value) => GameFunction.GetAttributeFormula(kind, value);

    /// <summary>Writes the derived rates of card values <paramref name="a"/> plus <paramref name="s"/> over base row <paramref name="b"/>.</summary>
    public static void DeriveRates(TPlayerAttribute attr, TPlayer a, TPlayer s, TPlayerAttribute b)
    {
        attr.ShootingRate = b.ShootingRate;
        attr.PointRate2 = F(R.Point2Rate, a.Point2 + s.Point2 + b.PointRate2);
        attr.PointRate3 = F(R.Point3Rate, a.Point3 + s.Point3 + b.PointRate3);
        attr.StealRate = F(R.StealRate, a.Steal + s.Steal + b.StealRate);
        attr.DunkRate = F(R.DunkRate, a.Dunk + s.Dunk + b.DunkRate);
        attr.TipInRate = F(R.TipInRate, a.Dunk + s.Dunk + b.TipInRate);
        attr.AlleyOopRate = F(R.AlleyOopRate, a.Dunk + s.Dunk + b.AlleyOopRate);
        attr.StrengthRate = F(R.StrengthRate, a.Strength + s.Strength + b.StrengthRate);
        attr.ElbowingRate = F(R.ElbowingRate, a.Strength + s.Strength + b.ElbowingRate);
        attr.BlockBePushRate = F(R.BlockBePushRate, a.Strength + s.Strength + b.BlockBePushRate);
        attr.ReboundRate = F(R.ReboundRate, a.Rebound + s.Rebound + b.ReboundRate);
        attr.BlockRate = F(R.BlockRate, a.Block + s.Block + b.BlockRate);
        attr.BlockShowRate = F(R.BlockShowRate, a.Block + s.Block + b.BlockShowRate);
        attr.FaketBlockRate = F(R.FakeBlockrate, a.Block + s.Block + b.FaketBlockRate);
        attr.BlockPushRate = F(R.BlockPushRate, a.Block + s.Block + b.BlockPushRate);
        attr.PushingRate = F(R.PushingRate, a.Defence + s.Defence + b.PushingRate);
        attr.PassRate = F(R.PassRate, a.Pass + s.Pass + b.PassRate);
        attr.AlleyOopPassRate = F(R.AlleyOopPassRate, a.Pass + s.Pass + b.AlleyOopPassRate);
        attr.DefDistance = F(R.DefDistance, a.Defence + s.Defence + b.DefDistance);
        attr.StaminaValue = F(R.StaminaValue, a.Stamina + s.Stamina + b.StaminaValue);
        attr.ReboundHeadDistance = a.Rebound + s.Rebound + b.ReboundHeadDistance;
        attr.ReboundHandDistance = a.Rebound + s.Rebound + b.ReboundHandDistance;
        attr.BlockDistance = a.Block + s.Block + b.BlockDistance;
        attr.SpeedValue = F(R.SpeedValue, a.Speed + s.Speed + b.SpeedValue) + SpeedValueBase;
        attr.StealDistance = F(R.StealDistance, a.Steal + s.Steal) + ReachBase;
        attr.StealExtraAngle = F(R.StealExtraAngle, a.Steal + s.Steal) + StealAngleBase;
        attr.PushDistance = F(R.PushDistance, a.Defence + s.Defence) + ReachBase;
        attr.PushExtraAngle = F(R.PushExtraAngle, a.Defence + s.Defence) + PushAngleBase;
        attr.ElbowDistance = F(R.ElbowDistance, a.Strength + s.Strength) + ReachBase;
        attr.ElbowExtraAngle = F(R.ElbowExtraAngle, a.Strength + s.Strength) + PushAngleBase;
        attr.ResistDribble = F(R.ResistDribble, a.Dribble + s.Dribble + b.ResistDribble);
        attr.ResistPass = F(R.ResistPass, a.Pass + s.Pass + b.ResistPass);
        attr.ResistStrength = F(R.ResistStrength, a.Strength + s.Strength + b.ResistStrength);
        attr.ResistStamina = F(R.ResistStamina, a.Stamina + s.Stamina + b.ResistStamina);
        attr.ResistSpeed = F(R.ResistSpeed, a.Speed + s.Speed + b.ResistSpeed);
        attr.ResistDefence = F(R.ResistDefence, a.Defence + s.Defence + b.ResistDefence);
        attr.AutoFollowTime = b.AutoFollowTime;
    }

    /// <summary>The speed value of the card's speed over the AI level's base row, as a slow-down leaves it.</summary>
    private float RestoredSpeedValue()
    {
        var table = GameData.BaseAttr;
        var baseSpeed = table is { Length: > 0 } && Attribute.AILevel >= 0 && Attribute.AILevel < table.Length ? table[Attribute.AILevel].SpeedValue : 0f;
        return F(R.SpeedValue, Attribute.Speed + baseSpeed) + SpeedValueBase;
    }

    /// <summary>Adds a bonus to the card values and derives the rates again.</summary>
    public void SetAttribute(int kind, float value)
    {
        Attribute.AddAttribute(kind, value);
        initAttr();
    }

    public void setMovePower(float value)
    {
        mMovePower = value;
        mMaxMovePower = value;
    }

    /// <summary>A skill effect starts.</summary>
    public void attrStartCD(int kind, float value)
    {
        switch (kind)
        {
            case ExtraReviveKind:
                apExtraReviveVal = value;
                break;
            case AngerPercentKind:
                apExtraPercent = value;
                break;
            case InstantAngerKind:
                SetAnger(value);
                break;
            default:
                if (value != 0f)
                {
                    Attribute.AddAttribute(kind, value);
                    initAttr();
                }
                break;
        }
    }

    /// <summary>
    /// A skill effect ends; <paramref name="value"/> is the negation of what the effect added, so the attribute comes
    /// back exactly to where it was.
    /// </summary>
    public void attrFinishCD(int index, int kind, float value)
    {
        switch (kind)
        {
            case InstantAngerKind:
                break;
            case ExtraReviveKind:
                apExtraReviveVal = 0f;
                break;
            case AngerPercentKind:
                apExtraPercent = 1f;
                break;
            default:
                Attribute.AddAttribute(kind, value);
                initAttr();
                break;
        }
    }

    /// <summary>The last skill effect has ended: the card values come back from the match's snapshot.</summary>
    public void resumeBaseAttr() => Attribute.SetAttribute(BaseAttribute);

    /// <summary>
    /// The last skill effect has ended: the card values come back to what they were when the first of the running
    /// effects began, so bonuses added after the match's snapshot (the value items) stay.
    /// </summary>
    public void resumeSkillBase(TPlayer before)
    {
        Attribute.SetAttribute(before);
        initAttr();
    }

    public void attrExtraValue(int kind, float value)
    {
        SpecialAttribute.AddAttribute(kind, MathF.Round(value * (1f - (Attr.ResistPass / PercentScale)), MidpointRounding.ToEven));
        initAttr();
    }

    public void resumeSpecialAttr()
    {
        finalAttribute.InitValue();
        SpecialAttribute.InitValue();
    }

    /// <summary>The other side's shooting boundary is up and the player stands in his attacking half beyond the three-point reach.</summary>
    public bool IsShootBoundary
    {
        get
        {
            if (!IsCourtEffectOn(Team == ETeamKind.Self ? ShootingBoundaryLeft : ShootingBoundaryRight))
            {
                return false;
            }
            var z = Transform.Position.Z;
            var attacking = Team == ETeamKind.Self ? z > 0f : z < 0f;
            return attacking && Match is not null && DistanceToHood() > ShootBoundaryDistance;
        }
    }

    /// <summary>The other side's paint trap is up and the player is within the three-point reach of his target hoop.</summary>
    public bool IsPaintTrap =>
        IsCourtEffectOn(Team == ETeamKind.Self ? PaintTrapLeft : PaintTrapRight) && DistanceToHood() < ShootBoundaryDistance;

    private float DistanceToHood() =>
        Match is { } match ? MathUtils.Find2DDis(Transform.Position, match.GetBasketHoop(Team)) : float.PositiveInfinity;

    private static bool IsCourtEffectOn(string name) =>
        Engine.Core.SceneObject.Find(EffectPoolPath + name) is { ActiveInHierarchy: true };
}
