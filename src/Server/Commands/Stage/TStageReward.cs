using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Stage;

/// <summary>The reply of a stage win: what the win gave and the account's totals and lists after it.</summary>
public sealed class TStageReward : ItemListsReply
{
    public int AddMoney;
    public int Power;
    public int Money;
    public int AddExp;
    public int AddDiamond;
    public int Diamond;
    public int[] SurelyItemIDs = [];
    public int RandomItemID;
    public int[] CandidateItemIDs = [];
    public TPlayer Player = new();
    public TDailyCount DailyCount = new();

    public static TStageReward After(TTeam team)
    {
        var reply = new TStageReward
        {
            Power = team.mPower,
            Money = team.mMoney,
            Diamond = team.mDiamond,
            Player = team.Player,
            DailyCount = team.DailyCount,
        };
        reply.FillLists(team);
        return reply;
    }
}
