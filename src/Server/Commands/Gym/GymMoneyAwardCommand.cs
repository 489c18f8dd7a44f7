/*
 * Moves the collector's coins into the account's money. Within one UpdateAccountAsync callback,
 * CollectorClock counts the coins and then gives the new clock, so payment and clock are stored
 * together.
 */
using Courtside.Server.Accounts.Rewards;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Commands.Gym;

/// <summary>"gymmoneyaward": pays out the coins the collector has gathered under the skin it wears (see <see cref="CollectorClock"/>).</summary>
public sealed class GymMoneyAwardCommand : ICommandHandler
{
    public string Word => "gymmoneyaward";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            if (!ClubRules.HasClub(team))
            {
                return CommandReply.Error(GymErrors.NoClub);
            }
            ref var collector = ref team.GymBuild![ClubRules.CollectorIndex];
            var (speed, cap) = ClubRules.Collector(context.Tables, team);
            // This just logs: Coins returns 0 for such a speed, so the request ends as
            // NothingGathered.
            if (speed <= 0)
            {
                context.Logger.LogWarning("The collector skin {Item} has no positive speed; nothing is paid.", collector.ItemID);
            }
            var coins = CollectorClock.Coins(collector.Time, context.Now, speed, cap);
            if (coins < 1)
            {
                return CommandReply.Error(GymErrors.NothingGathered);
            }
            // Without this step the same coins could be collected again. With speed 10 and cap
            // 100, 57 seconds pay 5 coins and move the clock 50 seconds, leaving 7 towards the
            // next.
            collector.Time = CollectorClock.AfterCollect(collector.Time, context.Now, speed, cap, coins);
            Wallet.AddMoney(team, coins);
            return CommandReply.Json(ClubRules.Result(team));
        });
}
