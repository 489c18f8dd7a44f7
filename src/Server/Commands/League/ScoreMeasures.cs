using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.League;

/// <summary>
/// What a ranking board measures, as an expression over an account's stored record: the counter of the board's
/// <c>CompeteKind</c> in the record of its <c>TimeKind</c> (the lifetime record, or the day's, week's or month's).
/// </summary>
public static class ScoreMeasures
{
    public const int Wins = 2;
    public const int Points = 3;
    public const int StagesCleared = 11;
    public const int LeaguePoints = 21;

    /// <summary>The first measure of groups: such a board ranks groups by their score, not accounts.</summary>
    public const int FirstGroupMeasure = 200;

    /// <summary>The SQL expression of the measure over the column "document", or null for a measure no account has.</summary>
    public static string? Expression(int competeKind, int timeKind)
    {
        var period = timeKind switch
        {
            ScorePeriods.Day => "$.DailyRecord",
            ScorePeriods.Week => "$.WeeklyRecord",
            ScorePeriods.Month => "$.MonthlyRecord",
            _ => null,
        };
        var team = period is null ? "$.LifetimeRecord" : period + ".TeamRecord";
        var player = period is null ? "$.Player.LifetimeRecord" : period + ".PlayerRecord";
        return competeKind switch
        {
            Wins => Counter(team + ".PVPWin"),
            Points => Counter(player + ".Score"),
            StagesCleared when period is null => $"({Counter("$.Player.NextMainStageID")} - {AccountRules.FirstMainStageId})",
            LeaguePoints when period is null => Counter("$.PVPIntegral"),
            _ => null,
        };
    }

    private static string Counter(string path) => $"COALESCE(json_extract(document, '{path}'), 0)";
}
