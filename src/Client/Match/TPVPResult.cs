using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Match;

/// <summary>
/// The reply of the league and king end commands: the account's league standing, currencies and lists after the
/// match. The referee also keeps two of these as the standing before and after the match, for the result screens.
/// </summary>
public struct TPVPResult
{
    public int PVPLv;
    public int PVPIntegral;
    public int AddIntegral;
    public int PVPCoin;
    public int Diamond;
    public int ItemID;
    public TTeamRecord LifetimeRecord;
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;
}
