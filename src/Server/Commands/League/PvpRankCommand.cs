using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "pvprank" ("PVPLv": a league level, "Language": 0 to 3, unused): the league table of that level, the accounts whose
/// points lie in the level's range, most points first, at most 50, each as other players see it.
/// </summary>
public sealed class PvpRankCommand : ICommandHandler
{
    public const string LevelField = "PVPLv";
    public const string LanguageField = "Language";
    public const int TableLength = 50;
    public const string UnknownLevel = "No such league level.";

    public string Word => "pvprank";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(LevelField, 0, int.MaxValue, out var level))
        {
            return CommandReply.Error(ServerErrors.BadField(LevelField));
        }
        if (context.Form.Has(LanguageField) && !context.Form.TryInt(LanguageField, 0, 3, out _))
        {
            return CommandReply.Error(ServerErrors.BadField(LanguageField));
        }
        if (context.Tables.League(level) is not { } row)
        {
            return CommandReply.Error(UnknownLevel);
        }
        var services = context.Services;
        var listed = await services.Accounts.LeagueTableAsync(row.LowScore, row.HighScore, TableLength, context.Cancellation).ConfigureAwait(false);
        return CommandReply.Listed(await services.Listings.JsonAsync($"league {level}", listed,
            async accounts => Table(await services.RankedTeams.OfAsync(services.Accounts, accounts, context.Cancellation).ConfigureAwait(false))).ConfigureAwait(false));
    }

    private static byte[] Table(List<(ListedAccount Account, RankedTeam Team)> listed) =>
        RankRows.Write([.. listed.Select((listed, place) =>
            (place, place + 1, listed.Team.PVPIntegral, listed.Team.LeagueGames(ScorePeriods.Lifetime).Wins, listed.Team))]);
}
