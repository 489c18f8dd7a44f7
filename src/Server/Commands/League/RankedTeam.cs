using System.Text;
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.League;

/// <summary>
/// What the league tables and the boards show of one account at one revision of its document: the UTF-8 JSON of its
/// row after the row's four numbers (its team as other players see it and its records), and the counts those numbers
/// are taken from. It is made once a revision, so the account's decoded document need not be kept.
/// </summary>
public sealed class RankedTeam
{
    /// <summary>How a <see cref="TTeamRank"/> with its four numbers at 0 starts; <see cref="Tail"/> is the rest.</summary>
    private static readonly byte[] ZeroHead = Encoding.UTF8.GetBytes("{\"DataIndex\":0,\"Index\":0,\"Score\":0,\"PVPWin\":0");

    private readonly (int Wins, int Games)[] leagueGames;

    private RankedTeam(long revision, byte[] tail, int pvpIntegral, (int Wins, int Games)[] leagueGames)
    {
        Revision = revision;
        Tail = tail;
        PVPIntegral = pvpIntegral;
        this.leagueGames = leagueGames;
    }

    public long Revision { get; }

    /// <summary>The row's JSON from the comma before <c>Team</c> to its closing brace.</summary>
    public ReadOnlyMemory<byte> Tail { get; }

    public int PVPIntegral { get; }

    public static RankedTeam Of(long revision, TTeam team)
    {
        var row = AccountJson.WriteUtf8(new TTeamRank
        {
            Team = PublicTeam.Of(team),
            TeamRecord = PublicTeam.Record(team.LifetimeRecord),
            PlayerRecord = team.Player.LifetimeRecord,
        });
        if (!row.AsSpan().StartsWith(ZeroHead))
        {
            throw new InvalidOperationException("A ranking row no longer starts with its four numbers.");
        }
        return new RankedTeam(revision, row[ZeroHead.Length..], team.PVPIntegral,
        [
            Games(team.LifetimeRecord),
            Games(team.DailyRecord.TeamRecord),
            Games(team.WeeklyRecord.TeamRecord),
            Games(team.MonthlyRecord.TeamRecord),
        ]);
    }

    /// <summary>League wins and games in the record of a period kind (<see cref="ScorePeriods"/>; any other kind the lifetime's).</summary>
    public (int Wins, int Games) LeagueGames(int timeKind) =>
        leagueGames[timeKind is >= ScorePeriods.Lifetime and <= ScorePeriods.Month ? timeKind : ScorePeriods.Lifetime];

    private static (int, int) Games(TTeamRecord record) => (record.PVPWin, record.PVPCount);
}
