using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.League;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.King;

/// <summary>
/// "kingend" ("Identifier": the caller's, "Index", "StageID", "Score1", "Score2"): the end of the caller's fight for a
/// throne. A win makes the caller the king (from now, no defences yet) and earns the challenger's award in diamonds;
/// a loss counts a defence for the holder of a held throne. Either way the throne is free to challenge again.
/// </summary>
public sealed class KingEndCommand : ICommandHandler
{
    public string Word => "kingend";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var form = context.Form;
        if (!form.TryInt(KingStartCommand.IndexField, 0, KingStore.Thrones - 1, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KingStartCommand.IndexField)));
        }
        if (!form.TryInt(Stage.StageRules.StageIdField, 1, int.MaxValue, out var stageId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(Stage.StageRules.StageIdField)));
        }
        var scores = new int[PvpEndCommand.ScoreFields.Length];
        for (var i = 0; i < scores.Length; i++)
        {
            if (!form.TryInt(PvpEndCommand.ScoreFields[i], 0, Stage.StageRules.MaxPoints, out scores[i]))
            {
                return Task.FromResult(CommandReply.Error(ServerErrors.BadField(PvpEndCommand.ScoreFields[i])));
            }
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var accountId = context.Session.AccountId;
            var run = StageRunStore.Find(scope, accountId);
            var throne = KingStore.Find(scope, index);
            if (run is null || run.Won || run.StageId != stageId || stageId != KingRules.FirstKingStage + index
                || throne is null || throne.ChallengerId != accountId)
            {
                return CommandReply.Error(Stage.StageErrors.NotStarted);
            }
            if (!Match.MatchPlausibility.ScoresReachable(stageId, scores[0], scores[1], context.Now - run.StartedAt))
            {
                return CommandReply.Error(Stage.StageErrors.Unreachable);
            }
            var outcome = LeagueResults.FromScores(scores[0], scores[1]);
            KingStore.Put(scope, KingFights.Ended(throne, accountId, LeagueResults.IsWin(outcome), context.Now, out var award));
            Wallet.AddDiamond(team, award);
            LeagueResults.Count(team, outcome);
            StageRunStore.Put(scope, accountId, run.Decided(outcome));
            return CommandReply.Json(TPVPResult.After(team, 0));
        });
    }
}
