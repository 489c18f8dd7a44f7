using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net.Protocols;

namespace Courtside.Client.UI.League;

/// <summary>
/// The league screen's leaderboard as it is laid out: the rows in the reply's order and the row the list scrolls to.
/// On the own page a player missing from the reply takes the last row with an unknown place; an empty reply has no row
/// to take, and nothing to scroll to.
/// </summary>
public static class LeagueBoard
{
    /// <summary>How many rows above the own row stay in view when the list scrolls to it.</summary>
    public const int RowsBelowKept = 3;

    public static (TTeamRank[] Rows, int MyRank) Arrange(IReadOnlyList<TTeamRank> data, TTeam own, bool ownPage)
    {
        var rows = data.ToArray();
        var myRank = Array.FindIndex(rows, r => r.Team.Identifier == own.Identifier);
        if (ownPage && myRank < 0 && rows.Length > 0)
        {
            myRank = rows.Length - 1;
            rows[myRank] = new TTeamRank { Team = own.Copy() };
        }
        if (myRank >= 0 && myRank > rows.Length - RowsBelowKept)
        {
            myRank = Math.Max(0, rows.Length - RowsBelowKept);
        }
        return (rows, myRank);
    }

    /// <summary>The share of the level's score band the points have covered (0 to 1); 0 for a band of one score.</summary>
    public static float Progress(int integral, TPVPData row)
    {
        var band = row.HighScore - row.LowScore;
        var covered = integral - row.LowScore;
        return covered > 0 && band > 0 ? Math.Min(1f, covered / (float)band) : 0f;
    }
}
