using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Rewards;

/// <summary>The reply of a login reward: the account's totals and item lists after it, with the counters of its kind.</summary>
public sealed class LoginRewardReply : ItemListsReply
{
    public int Diamond;
    public int Money;
    public int Power;

    /// <summary>Daily rewards: the month of the received day.</summary>
    public int? Year;
    public int? Month;
    public Dictionary<int, Dictionary<int, int>>? ReceivedDailyLoginNums;

    /// <summary>Lifetime rewards: the lifetime counters, with the reward received.</summary>
    public TTeamRecord? LifetimeRecord;

    public static LoginRewardReply After(TTeam team)
    {
        var reply = new LoginRewardReply { Diamond = team.mDiamond, Money = team.mMoney, Power = team.mPower };
        reply.FillLists(team);
        return reply;
    }
}
