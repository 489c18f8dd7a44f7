using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Stage;

/// <summary>The reply of a paid lucky pick: the item drawn and the account's totals and lists after it.</summary>
public sealed class TStageRewardAgain : ItemListsReply
{
    public int Power;
    public int Money;
    public int Diamond;
    public int PlayerLv;
    public int PlayerExp;
    public int RandomItemID;
    public int[] CandidateItemIDs = [];

    public static TStageRewardAgain After(TTeam team, int drawn, int[] candidates)
    {
        var reply = new TStageRewardAgain
        {
            Power = team.mPower,
            Money = team.mMoney,
            Diamond = team.mDiamond,
            PlayerLv = team.Player.Lv,
            PlayerExp = team.Player.Exp,
            RandomItemID = drawn,
            CandidateItemIDs = candidates,
        };
        reply.FillLists(team);
        return reply;
    }
}
