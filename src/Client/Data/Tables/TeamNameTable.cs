using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The parts of random team names.</summary>
public sealed class TeamNameTable
{
    private static readonly WorldLocal<TeamNameTable> INSTANCE = new(() => new TeamNameTable());

    private TeamNameTable()
    {
    }

    public static TeamNameTable Ins => INSTANCE.Value;

    /// <summary>The decoded rows; none before the load and after an empty text.</summary>
    public TTeamName[]? TeamNameAy { get; private set; }

    /// <summary>Replaces the rows with those of "teamname"; an empty text leaves none; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        TeamNameAy = RowDecoding.RowsOrNone<TTeamName>(jsonText);
        Log.Message("[Teamname parsed finished.] ");
    }

    /// <summary>
    /// The first part of a random row, the second part of another random row and the third part of a third; empty
    /// without rows.
    /// </summary>
    public string RandomTeamName()
    {
        if (TeamNameAy is not { Length: > 0 } rows)
        {
            return string.Empty;
        }
        return Draw(rows).TeamName1 + Draw(rows).TeamName2 + Draw(rows).TeamName3;
    }

    private static TTeamName Draw(TTeamName[] rows) => rows[Math.Min(rows.Length - 1, (int)(GameRandom.Value * rows.Length))];
}
