/*
 * Checks which award cells the win screen adds when the points before and after a match arrive.
 * Each case loads its stage, gives the screen a won record and then calls SetPVPData, which
 * compares the two sides and makes awards from what was gained. The commands collected by the
 * fixture's server show what was asked for and what was not.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

public sealed class LeagueWinTests
{
    private readonly FrameFixture f = new();

    [Fact]
    public void A_late_league_reply_shows_the_league_cells_once()
    {
        ItemTable.Ins.Load("[{\"ID\":9031,\"Kind\":31,\"Value\":40}]");
        StageTable.Ins.Load("[{\"ID\":15}]");
        GameData.StageID = 15;
        var screen = UIGameResult.Get!;
        screen.Reset();
        screen.SetGameRecord(new TGameRecord { StageID = 15, Score1 = 11, Score2 = 7 }, Array.Empty<PlayerBehaviour>());
        var before = new PVPSide(100, 10, 5, 0, 0);
        // Against the side before, the second value rises by 15, the third by 3, and the fourth
        // names item 9031: three gains, three cells.
        var after = new PVPSide(130, 25, 8, 9031, 0);

        screen.SetPVPData(before, after);
        // The second reply differs only in its points. It may ask for the place again, hence two
        // mypvprank commands, but must not add the cells again.
        screen.SetPVPData(before, after with { PVPIntegral = 140 });

        Assert.Equal(new[] { 9031, TGameResultAwardParam.LeagueCoins, TGameResultAwardParam.Diamonds }, screen.AwardIDs);
        Assert.Equal(3, screen.CellCount);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "stagewin");
        Assert.Equal(2, f.Server.Commands.Count(c => c.Word == "mypvprank"));
    }

    [Fact]
    public void A_king_win_shows_its_diamonds_without_the_league_standing()
    {
        StageTable.Ins.Load("[{\"ID\":31}]");
        GameData.StageID = 31;
        // Guards the setup: the stage has to count as a PVP match without a league standing, or
        // the case would test the league path.
        Assert.True(GameData.IsPVP && !GameData.IsLeagueStanding);
        var screen = UIGameResult.Get!;
        screen.Reset();
        screen.SetGameRecord(new TGameRecord { StageID = 31, Score1 = 11, Score2 = 7 }, Array.Empty<PlayerBehaviour>());

        // The points stay at 578 and only the third value rises, from 5 to 55, so diamonds are the
        // one award.
        screen.SetPVPData(new PVPSide(578, 10, 5, 0, 0), new PVPSide(578, 10, 55, 0, 0));

        Assert.Equal(new[] { TGameResultAwardParam.Diamonds }, screen.AwardIDs);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word is "mypvprank" or "stagewin");
    }
}
