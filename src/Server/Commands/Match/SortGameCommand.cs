using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.Match;

/// <summary>
/// "sortgame": the ranking of a ranked stage ("ID"): each account's best won record, best first. Stages of ranking
/// kind 21 rank by score, the other ranked stages by the shortest play time; a stage without ranking has none.
/// </summary>
public sealed class SortGameCommand : ICommandHandler
{
    public const string IdField = "ID";
    public const int ScoreRanking = 21;
    public const int RankingLength = 10;

    public string Word => "sortgame";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IdField, 1, int.MaxValue, out var stageId))
        {
            return CommandReply.Error(ServerErrors.BadField(IdField));
        }
        if (context.Tables.Stage(stageId) is not { } stage)
        {
            return CommandReply.Error(StageErrors.UnknownStage);
        }
        if (stage.Sort <= 0)
        {
            return CommandReply.Json(Array.Empty<TGameRecord>());
        }
        var ranking = await context.Services.GameRecords
            .RankingAsync(stageId, stage.Sort == ScoreRanking, RankingLength, context.Cancellation)
            .ConfigureAwait(false);
        return CommandReply.Json(ranking);
    }
}
