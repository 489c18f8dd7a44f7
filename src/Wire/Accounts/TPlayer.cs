// A player role's wire fields, declared once and compiled into both sides as a part of each side's own TPlayer: the
// client's is a value type that derives attributes, anger values and the avatar beside these, the server's a class
// that sets a new role's defaults. The field names are the JSON member names and the order is the order the server
// writes them in. The sides differ only in the key of the potential points: the client's attribute kind, the
// server's plain number, both written as the same number.
#if COURTSIDE_SERVER
using TPotentialKey = int;

namespace Courtside.Server.Accounts.Records;

public sealed partial class TPlayer
#elif COURTSIDE_CLIENT
using TPotentialKey = Courtside.Client.Foundation.EAttribute;

namespace Courtside.Client.Data.Account;

public partial struct TPlayer
#endif
{
    public string Identifier;
    public int RoleIndex;
    public int ID;
    public string Name;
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
