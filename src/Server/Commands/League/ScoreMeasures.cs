using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.League;

/// <summary>
/// What a ranking board measures, as an expression over an account's ranking columns: the counter of the board's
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

    /// <summary>The SQL expression of the measure over the ranking columns of "accounts" (<see cref="Store.RankingColumns"/>), or null for a measure no account has.</summary>
    public static string? Expression(int competeKind, int timeKind)
    {
        var period = timeKind switch
        {
            ScorePeriods.Day => "day",
            ScorePeriods.Week => "week",
            ScorePeriods.Month => "month",
            _ => null,
        };
        return competeKind switch
        {
            Wins => "league_wins_" + (period ?? "life"),
            Points => "score_" + (period ?? "life"),
            StagesCleared when period is null => $"(next_main_stage - {AccountRules.FirstMainStageId})",
            LeaguePoints when period is null => "pvp_integral",
            _ => null,
        };
    }
}
