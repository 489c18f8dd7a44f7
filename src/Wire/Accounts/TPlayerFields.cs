namespace Courtside.Wire.Accounts;

/// <summary>
/// A player role's wire fields, in the order the server writes them. Each side's <c>TPlayer</c> derives from it: the
/// server's sets a new role's defaults, the client's derives attributes, anger values and the avatar beside these.
/// The potential points are keyed by <typeparamref name="TPotentialKey"/>: the client's attribute kind, the
/// server's plain number, both written as the same number.
/// </summary>
public abstract class TPlayerFields<TPotentialKey>
    where TPotentialKey : notnull
{
    public string Identifier = string.Empty;
    public int RoleIndex;
    public int ID;
    public string Name = string.Empty;
    public int Lv;
    public int Exp;
    public int AILevel;
    public int Strategy;
    public int SkillPage;
    public int NowStageID;
    public int HeadTextureNo;
    public int FriendKind;
    public int FightCount;
    public Dictionary<TPotentialKey, int>? Potential;
    public Dictionary<int, int>? StageDailyChallengeNums;
    public Dictionary<int, int>? ResetStageDailyChallengeNums;
    public Dictionary<int, bool[]>? StageStars;
    public Dictionary<int, bool[]>? MainStageStarReceived;
    public int[]? MercenaryIDs;
    public TGamePlayerRecord LifetimeRecord;
    public TSkill[]? SkillCards;
    public TSkillCardPage[]? SkillCardPages;
    public TItem[]? Items;
    public Dictionary<int, TValueItem>? ValueItems;
    public int NextMainStageID;
    public Dictionary<int, int>? NextInstanceIDs;
    public int[]? ConsumeValueItems;
}
