using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Rewards;

/// <summary>
/// "receivedailyloginreward": the next daily login reward of the current month (UTC): the month's login days
/// (<c>DailyLoginNums</c>) must exceed the rewards received in it (<c>ReceivedDailyLoginNums</c>); reward n of the
/// month is day n of the month's row of the daily table.
/// </summary>
public sealed class ReceiveDailyLoginRewardCommand : ICommandHandler
{
    public string Word => "receivedailyloginreward";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            var (year, month) = (context.Now.Year, context.Now.Month);
            var logins = team.DailyLoginNums?.GetValueOrDefault(year)?.GetValueOrDefault(month) ?? 0;
            team.ReceivedDailyLoginNums ??= [];
            if (!team.ReceivedDailyLoginNums.TryGetValue(year, out var received))
            {
                received = [];
                team.ReceivedDailyLoginNums[year] = received;
            }
            var day = received.GetValueOrDefault(month) + 1;
            if (day > logins)
            {
                return CommandReply.Error(LoginRewardErrors.NothingToReceive);
            }
            var (item, num) = context.Tables.DailyLogin(year, month)?.Slots().ElementAtOrDefault(day - 1) ?? (0, 0);
            if (!RewardGrant.Give(team, context.Tables, item, num, context.Now))
            {
                return CommandReply.Error(LoginRewardErrors.NoRewardRow);
            }
            received[month] = day;
            var reply = LoginRewardReply.After(team);
            reply.Year = year;
            reply.Month = month;
            reply.ReceivedDailyLoginNums = team.ReceivedDailyLoginNums;
            return CommandReply.Json(reply);
        });
}
