/*
 * Pays league coins into the account inside one UpdateAccountAsync call, so the checks, the
 * payment and the day's mark work on the same team. Both refusals return before anything is
 * changed.
 */
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.League;

/// <summary>"pvpaward": the daily league-coin award of the account's league level (the row's <c>PVPCoinDaily</c>), once a day.</summary>
public sealed class PvpAwardCommand : ICommandHandler
{
    public const string Received = "The league award of today is received.";

    public string Word => "pvpaward";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(Stage.StageErrors.NoRole);
            }
            if (team.DailyCount.PVPReaward > 0)
            {
                return CommandReply.Error(Received);
            }
            // The sum is made in long so that it cannot overflow int before Wallet.Clamp limits
            // it; points without a league row add 0.
            team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + (context.Tables.LeagueOf(team.PVPIntegral)?.PVPCoinDaily ?? 0));
            team.DailyCount.PVPReaward = 1;
            return CommandReply.Json(new TPVPReward { PVPCoin = team.mPVPCoin, DailyCount = team.DailyCount });
        });
}
