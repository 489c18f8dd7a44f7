namespace Courtside.Server.Accounts.Records;

/// <summary>
/// One player role as the server keeps it. The values the client derives from the data tables (attributes,
/// anger values, body type, avatar, active skills, card cost, membership periods) are not stored.
/// </summary>
public sealed class TPlayer
{
    public string Identifier = string.Empty;
    public int RoleIndex;
    public int ID = AccountRules.NewRoleDefinitionId;
    public string Name = string.Empty;
    public int Lv;
    public int Exp;
    public int AILevel;
    public int Strategy;
    public int SkillPage;
    public int NowStageID;
    public int HeadTextureNo = AccountRules.NoHeadTexture;
    public int FriendKind;
    public int FightCount;
    public Dictionary<int, int>? Potential = [];
    public Dictionary<int, int>? StageDailyChallengeNums = [];
    public Dictionary<int, int>? ResetStageDailyChallengeNums = [];
    public Dictionary<int, bool[]>? StageStars = [];
    public Dictionary<int, bool[]>? MainStageStarReceived = [];
    public int[]? MercenaryIDs = [.. AccountRules.DefaultMercenaryIds];
    public TGamePlayerRecord LifetimeRecord = new();
    public TSkill[]? SkillCards = [];
    public TSkillCardPage[]? SkillCardPages = [];
    public TItem[]? Items = [];
    public Dictionary<int, TValueItem>? ValueItems = [];
    public int NextMainStageID = AccountRules.FirstMainStageId;
    public Dictionary<int, int>? NextInstanceIDs = [];
    public int[]? ConsumeValueItems = [];
}
