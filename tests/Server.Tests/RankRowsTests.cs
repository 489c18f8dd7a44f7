using System.Text;
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.League;

namespace Courtside.Server.Tests;

/// <summary>A table written from the kept rows of its teams reads exactly as the serializer writes the same rows.</summary>
public class RankRowsTests
{
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private static TTeam Team(string identifier, string name, int integral, int lifetimeWins, int dayWins, int dayGames)
    {
        var team = NewAccount.Create(identifier, Now);
        team.Player.Name = name;
        team.PVPIntegral = integral;
        team.LifetimeRecord.PVPWin = lifetimeWins;
        team.LifetimeRecord.TotalAddDiamond = 5000;
        team.DailyRecord.TeamRecord.PVPWin = dayWins;
        team.DailyRecord.TeamRecord.PVPCount = dayGames;
        return team;
    }

    [Fact]
    public void RowsFromKeptTeamsMatchTheSerializersRows()
    {
        TTeam[] teams =
        [
            Team("A1", "Zoë \"Quotes\" \\ 名前", 1200, 40, 3, 4),
            Team("B2", "Plain", -1, 0, 0, 0),
            Team("C3", "\u0001control\u2028", int.MaxValue, int.MinValue, 7, 9),
        ];
        var expected = teams.Select((team, place) => new TTeamRank
        {
            DataIndex = 7,
            Index = place + 1,
            Score = team.PVPIntegral,
            PVPWin = team.DailyRecord.TeamRecord.PVPWin,
            Team = PublicTeam.Of(team),
            TeamRecord = PublicTeam.Record(team.LifetimeRecord),
            PlayerRecord = team.Player.LifetimeRecord,
        }).ToList();

        var kept = teams.Select((team, revision) => RankedTeam.Of(revision, team)).ToList();
        var written = RankRows.Write([.. kept.Select((team, place) => (7, place + 1, team.PVPIntegral, team.LeagueGames(ScorePeriods.Day).Wins, team))]);

        Assert.Equal(AccountJson.Write(expected), Encoding.UTF8.GetString(written));
        Assert.Equal((7, 9), kept[2].LeagueGames(ScorePeriods.Day));
        Assert.Equal((int.MinValue, 0), kept[2].LeagueGames(ScorePeriods.Lifetime));
        Assert.Equal("[]", Encoding.UTF8.GetString(RankRows.Write([])));
    }
}
