/*
 * Adds the groups, kings, online figures and social events to the per-world storage that GameData
 * exposes by reference.
 */
using Courtside.Client.Data.Account;

namespace Courtside.Client.Data;

internal sealed partial class GameDataState
{
    public TOnlineInfo OnlineInfo;
    public TGroup Group;
    public Dictionary<int, TGroup> DGroup = new();
    public TKing[] BasketballKings = FriendSetup.VacantThrones(GameData.KingNum);
    public string OldKingName = "";
    public Dictionary<string, TSocialEvent> SocialEvents = new();
}
