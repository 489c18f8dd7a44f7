using System.Globalization;
using Courtside.Wire.Accounts;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Account;

/// <summary>
/// One player role: the account's own, another account's, or one side's player in a match. The server sends the
/// identity, progress and equipment, the wire fields shared with it (<see cref="TPlayerFields{TPotentialKey}"/>); the attributes,
/// anger values, active skills and avatar are derived here.
/// </summary>
public sealed partial class TPlayer : TPlayerFields<EAttribute>
{
    public const int MinValueItemKind = 11;
    public const int MaxValueItemKind = 18;
    public const int NoHeadTexture = -1;
    public const int FirstDefinitionID = 1;
    public const int LastCreatedRoleID = 3;

    private const int StrategyTextBase = 15002;
    private static readonly int[] DefaultMercenaryIDs = { 50, 60 };

    public DateTime VIPCD;
    public DateTime SVIPCD;
    public float Point2;
    public float Point3;
    public float Speed;
    public float Stamina;
    public float Strength;
    public float Dunk;
    public float Rebound;
    public float Block;
    public float Defence;
    public float Steal;
    public float Dribble;
    public float Pass;
    public int APMax;
    public int APBegin;
    public float APGrowth;
    public int BodyType;
    public int AISkillLv;
    public int SkillCost;
    public bool NeedForSyncRecord;
    public TAvatar Avatar;
    public List<TSkill>? ActiveSkills;

    /// <summary>An empty record, every field unset, for a reply to fill.</summary>
    public TPlayer()
    {
    }

    /// <summary>A fresh role of definition 1 at level 0 that has played nothing.</summary>
    public TPlayer(int aiLevel)
    {
        Identifier = string.Empty;
        ID = FirstDefinitionID;
        Name = string.Empty;
        AILevel = aiLevel;
        VIPCD = WallClock.UtcNow;
        SVIPCD = VIPCD;
        HeadTextureNo = NoHeadTexture;
        Avatar = new TAvatar(FirstDefinitionID);
        ActiveSkills = new List<TSkill>();
        SkillCards = Array.Empty<TSkill>();
        SkillCardPages = Array.Empty<TSkillCardPage>();
        Items = Array.Empty<TItem>();
        ConsumeValueItems = Array.Empty<int>();
        ValueItems = new Dictionary<int, TValueItem>();
        Potential = new Dictionary<EAttribute, int>();
        NextInstanceIDs = new Dictionary<int, int>();
        StageDailyChallengeNums = new Dictionary<int, int>();
        ResetStageDailyChallengeNums = new Dictionary<int, int>();
        StageStars = new Dictionary<int, bool[]>();
        MainStageStarReceived = new Dictionary<int, bool[]>();
        NextMainStageID = GameConst.Default_MainStageID;
        MercenaryIDs = (int[])DefaultMercenaryIDs.Clone();
    }

    /// <summary>The role's mercenaries; a role that has none stored gets the default pair, kept from then on.</summary>
    public int[] Mercenaries => MercenaryIDs ??= (int[])DefaultMercenaryIDs.Clone();

    public bool IsHaveActiveSkill => ActiveSkills is { Count: > 0 };

    /// <summary>The head portrait sprite: a created role's own portrait, a definition's portrait, else the body type.</summary>
    public string FacePicture => Face(FaceNumber);

    /// <summary>The number of the portrait <see cref="FacePicture"/> names.</summary>
    public int FaceNumber
    {
        get
        {
            if (!GameData.DPlayers.TryGetValue(ID, out var row))
            {
                return 0;
            }
            var own = ID > LastCreatedRoleID ? row.HeadTextureNo : HeadTextureNo;
            return own > 0 ? own : row.BodyType;
        }
    }

    /// <summary>The quality of the definition's upgrade item; 3 when either is unknown.</summary>
    public int Quality
    {
        get
        {
            const int unknown = 3;
            return GameData.DPlayers.TryGetValue(ID, out var row) && GameData.DItemData.TryGetValue(row.BuyUpgradeItemID, out var item)
                ? item.Quality
                : unknown;
        }
    }

    public string RankLvPicture => string.Format(CultureInfo.InvariantCulture, "IconRank{0}", HeadTextureNo);

    public int Position => GameData.DPlayers.TryGetValue(ID, out var row) ? row.BodyType : 0;

    public string PositionPicture => GameFunction.PositionIcon(Position);

    public int ReviseHeadTexutreNo => HeadTextureNo == NoHeadTexture ? BodyType : HeadTextureNo;

    /// <summary>A copy of the lifetime record; setting it stores the record and marks it for synchronisation.</summary>
    public TGamePlayerRecord PlayerRecord
    {
        get => LifetimeRecord;
        set
        {
            LifetimeRecord = value;
            NeedForSyncRecord = true;
        }
    }

    public string StrategyText => TextConst.S(StrategyTextBase + Strategy);

    /// <summary>A role that has not played yet.</summary>
    public bool IsNewHere => Lv <= 1 && Exp == 0 && NextMainStageID == GameConst.Default_MainStageID;

    public bool HasMercenary(int greatPlayerID) => Array.IndexOf(MercenaryIDs ?? DefaultMercenaryIDs, greatPlayerID) >= 0;

    /// <summary>The first usable active skill of a kind, copied into <paramref name="skill"/>.</summary>
    public bool FindPlayerActiveSkill(int skillKind, ref TSkill skill)
    {
        if (ActiveSkills is null)
        {
            return false;
        }
        foreach (var active in ActiveSkills)
        {
            if (GameData.DSkillData.TryGetValue(active.ID, out var row) && active.UseCount >= 1 && row.Kind == skillKind)
            {
                skill = active;
                return true;
            }
        }
        return false;
    }

    public TValueItem? GetValueItem(int kind) => ValueItems?.GetValueOrDefault(kind);

    public int GetValueItemTotalPoints(int kind) => GetValueItem(kind)?.GetTotalPoint() ?? 0;

    public int GetSkillCount(int skillID) => SkillCards?.Count(card => card.ID == skillID) ?? 0;

    public int GetBodyItemID() => WornItemOfKind(0);

    public int GetHairItemID() => WornItemOfKind(1);

    public int GetHandItemID() => WornItemOfKind(2);

    public int GetClothItemID() => WornItemOfKind(3);

    public int GetPantsItemID() => WornItemOfKind(4);

    public int GetShoesItemID() => WornItemOfKind(5);

    public int GetHeadItemID() => WornItemOfKind(6);

    public int GetBackItemID() => WornItemOfKind(7);

    public override string ToString() => $"ID:{ID}, Name:{Name}";

    private static string Face(int number) => string.Format(CultureInfo.InvariantCulture, "{0}s", number);

    private int WornItemOfKind(int kind)
    {
        if (Items is null)
        {
            return -1;
        }
        foreach (var item in Items)
        {
            if (GameData.DItemData.TryGetValue(item.ID, out var row) && row.Kind == kind)
            {
                return item.ID;
            }
        }
        return -1;
    }

    /// <summary>Empty records, one for each place of a line-up.</summary>
    public static TPlayer[] Blanks(int count) => Enumerable.Range(0, count).Select(_ => new TPlayer()).ToArray();

    /// <summary>A copy to keep or change apart from this record; its arrays and maps are shared with this record.</summary>
    public TPlayer Copy() => (TPlayer)MemberwiseClone();
}
