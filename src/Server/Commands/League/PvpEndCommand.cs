using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "pvpend": the end of the league match the account started ("Score1" its own score, "Score2" the opponent's, 0 to
/// 999). A win adds the league row's <c>BasicScore</c> (and its <c>Calculate</c> for a win by 10 or more) and its
/// <c>PVPCoin</c>; a loss or a draw takes <c>Calculate</c> points (never below 0). The league level follows the points,
/// the match is counted, the opponent is forgotten (the cool-down began when the match was booked). The pause screen's
/// leave reports its end as 0 to the opponent's points: the loss it announces.
/// </summary>
public sealed class PvpEndCommand : ICommandHandler
{
    public static readonly string[] ScoreFields = ["Score1", "Score2"];

    public string Word => "pvpend";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var scores = new int[ScoreFields.Length];
        for (var i = 0; i < ScoreFields.Length; i++)
        {
            if (!context.Form.TryInt(ScoreFields[i], 0, Stage.StageRules.MaxPoints, out scores[i]))
            {
                return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ScoreFields[i])));
            }
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var run = StageRunStore.Find(scope, context.Session.AccountId);
            if (run is null || run.Won || StageKinds.Of(run.StageId) != StageKind.Pvp)
            {
                return CommandReply.Error(Stage.StageErrors.NotStarted);
            }
            if (!Match.MatchPlausibility.ScoresReachable(run.StageId, scores[0], scores[1], context.Now - run.StartedAt))
            {
                return CommandReply.Error(Stage.StageErrors.Unreachable);
            }
            var outcome = LeagueResults.FromScores(scores[0], scores[1]);
            var added = LeagueResults.Apply(team, context.Tables, outcome, scores[0] - scores[1]);
            team.EnemyIDs = [];
            StageRunStore.Put(scope, context.Session.AccountId, run.Decided(outcome));
            return CommandReply.Json(TPVPResult.After(team, added));
        });
    }
}
