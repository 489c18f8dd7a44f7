using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Stage;

/// <summary>The reply of a chapter's star reward: the item given, the claimed flags and the account after it.</summary>
public sealed class TStageStarReward : ItemListsReply
{
    public int GetItemID;
    public int Power;
    public int Money;
    public int Diamond;
    public Dictionary<int, bool[]>? MainStageStarReceived;

    public static TStageStarReward After(TTeam team, int itemId)
    {
        var reply = new TStageStarReward
        {
            GetItemID = itemId,
            Power = team.mPower,
            Money = team.mMoney,
            Diamond = team.mDiamond,
            MainStageStarReceived = team.Player.MainStageStarReceived ?? [],
        };
        reply.FillLists(team);
        return reply;
    }
}
