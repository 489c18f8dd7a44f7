/*
 * Sells a fresh set of daily plays for one stage, working on two per-stage counters of the role:
 * plays made and resets bought. The handler checks in turn that the stage is playable, its plays
 * are used up, a reset is left and a price exists, and only then takes the diamonds. Both counters
 * are written after the payment, so a refused request leaves them unchanged.
 */
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Stage;

/// <summary>
/// "resetstagedailychallenge": buys back the day's plays of a stage ("StageID") whose plays are used up, at most the
/// row's reset count a day; the price is the diamond table's reset ladder at the number of resets bought today.
/// </summary>
public sealed class ResetStageDailyChallengeCommand : ICommandHandler
{
    public string Word => "resetstagedailychallenge";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(StageRules.StageIdField, 1, int.MaxValue, out var stageId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(StageRules.StageIdField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            var (stage, error) = StageRules.Playable(team, context.Tables, stageId);
            if (stage is null)
            {
                return CommandReply.Error(error!);
            }
            var player = team.Player;
            // With a DailyChallengeNum of 3, a count of 2 is refused and a count of 3 goes on; a
            // player cannot pay while plays remain.
            if (StageRules.Count(player.StageDailyChallengeNums, stageId) < stage.DailyChallengeNum)
            {
                return CommandReply.Error(StageErrors.PlaysLeft);
            }
            // Resets bought before this one, so the first purchase looks up the price at 0 and the
            // second at 1.
            var resets = StageRules.Count(player.ResetStageDailyChallengeNums, stageId);
            if (resets >= stage.MaxResetDailyChallengeNum)
            {
                return CommandReply.Error(StageErrors.NoResetsLeft);
            }
            // A missing price row and a price of zero or less are refused alike, which keeps a gap
            // in the table from giving free resets.
            if (context.Tables.DiamondPrice(StageKinds.ResetDailyChallengePrice) is not { } prices || prices.PriceAfter(resets) <= 0)
            {
                return CommandReply.Error(StageErrors.NoResetPrice);
            }
            // The last step that can refuse; it must stay above the counter writes.
            if (!Wallet.SpendDiamond(team, prices.PriceAfter(resets)))
            {
                return CommandReply.Error(StageErrors.NoDiamond);
            }
            player.StageDailyChallengeNums ??= [];
            player.StageDailyChallengeNums[stageId] = 0;
            player.ResetStageDailyChallengeNums ??= [];
            // Uses the count read before the payment, so the limit, the price and the new value
            // all rest on the same number.
            player.ResetStageDailyChallengeNums[stageId] = resets + 1;
            return CommandReply.Json(new ResetStageDailyChallengeReply
            {
                Diamond = team.mDiamond,
                StageDailyChallengeNums = player.StageDailyChallengeNums,
                ResetStageDailyChallengeNums = player.ResetStageDailyChallengeNums,
            });
        });
    }
}
