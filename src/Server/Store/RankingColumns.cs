using Courtside.Server.Accounts.Records;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The values the league tables and the ranking boards sort by, copied from the account's document into columns of
/// <c>accounts</c> with every document written, so a board reads them without parsing every account's document; and
/// the count of the document's writes, by which a list of accounts tells that one of them changed.
/// </summary>
public static class RankingColumns
{
    private static readonly (string Column, Func<TTeam, int> Value)[] Columns =
    [
        ("pvp_integral", t => t.PVPIntegral),
        ("next_main_stage", t => t.Player.NextMainStageID),
        ("score_day", t => t.DailyRecord.PlayerRecord.Score),
        ("score_week", t => t.WeeklyRecord.PlayerRecord.Score),
        ("score_month", t => t.MonthlyRecord.PlayerRecord.Score),
        ("score_life", t => t.Player.LifetimeRecord.Score),
        ("league_wins_day", t => t.DailyRecord.TeamRecord.PVPWin),
        ("league_wins_week", t => t.WeeklyRecord.TeamRecord.PVPWin),
        ("league_wins_month", t => t.MonthlyRecord.TeamRecord.PVPWin),
        ("league_wins_life", t => t.LifetimeRecord.PVPWin),
    ];

    /// <summary>The column names, for an insert's column list.</summary>
    public static readonly string Names = string.Join(", ", Columns.Select(c => c.Column));

    /// <summary>The parameters of the columns, in the order of <see cref="Names"/>.</summary>
    public static readonly string Parameters = string.Join(", ", Columns.Select(c => "$" + c.Column));

    /// <summary>The assignments of an update of the document, which also counts the document's writes (column <c>revision</c>).</summary>
    public static readonly string Assignments = string.Join(", ", Columns.Select(c => $"{c.Column} = ${c.Column}")) + ", revision = revision + 1";

    /// <summary>Gives the command the team's values.</summary>
    public static void Add(SqliteCommand command, TTeam team)
    {
        foreach (var (column, value) in Columns)
        {
            command.Parameters.AddWithValue("$" + column, value(team));
        }
    }
}
