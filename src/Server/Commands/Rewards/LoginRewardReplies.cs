using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Rewards;

/// <summary>A login reward's reply as the account stands after it; the command adds the counters of its kind.</summary>
public static class LoginRewardReplies
{
    extension(LoginRewardReply)
    {
        public static LoginRewardReply After(TTeam team)
        {
            var reply = new LoginRewardReply { Diamond = team.mDiamond, Money = team.mMoney, Power = team.mPower };
            reply.FillLists(team);
            return reply;
        }
    }
}
