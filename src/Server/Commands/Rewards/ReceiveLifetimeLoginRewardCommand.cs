/*
 * Gives out lifetime login rewards strictly in ascending order of their day counts. The posted
 * count only confirms which reward the client expects; the row itself is chosen from the account's
 * last received count. A repeated request is therefore refused once the first has advanced that
 * count.
 */
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Rewards;

/// <summary>
/// "receivelifetimeloginreward": the lifetime reward of "LoginNum" login days: the row of the lifetime table with that
/// count, the next one above the last received (<c>LifetimeRecord.ReceivedLoginNum</c>), once the account's login days
/// (<c>LifetimeRecord.LoginNum</c>) reach it.
/// </summary>
public sealed class ReceiveLifetimeLoginRewardCommand : ICommandHandler
{
    public const string LoginNumField = "LoginNum";

    public string Word => "receivelifetimeloginreward";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(LoginNumField, 1, int.MaxValue, out var loginNum))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(LoginNumField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            var received = team.LifetimeRecord.ReceivedLoginNum;
            // With rows for 3, 7 and 14 days and 3 last received, the next is 7, so a request for
            // 14 is refused even after 20 login days. Past the last row there is no next one.
            var next = context.Tables.LifetimeLogins().Where(r => r.LoginNum > received).MinBy(r => r.LoginNum);
            if (next is null || next.LoginNum != loginNum)
            {
                return CommandReply.Error(LoginRewardErrors.NotNext);
            }
            if (team.LifetimeRecord.LoginNum < loginNum)
            {
                return CommandReply.Error(LoginRewardErrors.NothingToReceive);
            }
            // Unfilled slots are skipped, so they do not reach RewardGrant and fail the claim.
            foreach (var (item, num) in next.Slots().Where(r => r.ItemID > 0 && r.ItemNum > 0))
            {
                if (!RewardGrant.Give(team, context.Tables, item, num, context.Now))
                {
                    return CommandReply.Error(LoginRewardErrors.NoRewardRow);
                }
            }
            // Set before the reply is built, since the reply carries this record.
            team.LifetimeRecord.ReceivedLoginNum = loginNum;
            var reply = LoginRewardReply.After(team);
            reply.LifetimeRecord = team.LifetimeRecord;
            return CommandReply.Json(reply);
        });
    }
}
