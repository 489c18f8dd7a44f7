using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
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
        var listed = await context.Services.Accounts.LeagueTableAsync(row.LowScore, row.HighScore, TableLength, context.Cancellation).ConfigureAwait(false);
        return CommandReply.Text(await context.Services.Listings.JsonAsync($"league {level}", listed,
            async accounts => Table(await context.Services.Accounts.ListedAsync(accounts, context.Cancellation).ConfigureAwait(false))).ConfigureAwait(false));
    }

    private static string Table(List<(ListedAccount Account, TTeam Team)> listed)
    {
        var rows = new List<TTeamRank>(listed.Count);
        foreach (var (_, team) in listed)
        {
            rows.Add(new TTeamRank
            {
                DataIndex = rows.Count,
                Index = rows.Count + 1,
                Score = team.PVPIntegral,
                PVPWin = team.LifetimeRecord.PVPWin,
                Team = PublicTeam.Of(team),
                TeamRecord = PublicTeam.Record(team.LifetimeRecord),
                PlayerRecord = team.Player.LifetimeRecord,
            });
        }
        return AccountJson.Write(rows);
    }
}
