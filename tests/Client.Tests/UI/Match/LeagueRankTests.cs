/*
 * Follows a change of league points from the bare count in TPVPRank and TPVPValue up to the win
 * and lose screens that play it. The screens are driven in a fixed order: the game record, the
 * points before and after, the finish delay, a tap, then the delays of the rank view. Time moves
 * only through Seconds, so a case can stop just before or after a step. The PVP and stage tables
 * and GameData.StageID are static and are filled by Tables, which runs for each case. Cases that
 * need the real hand-over from a finished match build a HudFixture instead and set the fields of
 * its match.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The league rank view of both result screens: the running count, the level change and the late reply.</summary>
public sealed class LeagueRankTests
{
    /// <summary>
    /// The same id as the row that Tables puts in the stage table; the screens treat a record of
    /// this stage as a league match.
    /// </summary>
    private const int League = 15;
    private readonly FrameFixture f = new();

    public LeagueRankTests() => Tables();

    /// <summary>
    /// Loads three bands without gaps: 0 to 199, 200 to 599 and 600 to 1199. Cases that build a
    /// HudFixture call it again afterwards, so that the tables and the stage are in place once that
    /// fixture is set up.
    /// </summary>
    private static void Tables()
    {
        PVPTable.Ins.Load(
            "[{\"Lv\":1,\"NameEN\":\"Bronze\",\"LowScore\":0,\"HighScore\":199},"
            + "{\"Lv\":2,\"NameEN\":\"Silver\",\"LowScore\":200,\"HighScore\":599},"
            + "{\"Lv\":3,\"NameEN\":\"Gold\",\"LowScore\":600,\"HighScore\":1199}]");
        StageTable.Ins.Load("[{\"ID\":15}]");
        GameData.StageID = League;
    }

    /// <summary>
    /// 420 to 438 stays inside Silver. 190 to 220 goes from Bronze to Silver. 190 to 650 passes
    /// over Silver altogether and still counts as a single level step.
    /// </summary>
    [Theory]
    [InlineData(420, 438, 0)]
    [InlineData(190, 220, 1)]
    [InlineData(190, 650, 1)]
    public void A_wins_count_ends_on_the_points_after_and_changes_band_once(int before, int after, int levels)
    {
        var rank = new TPVPRank();
        Assert.True(rank.Set(new PVPSide(before, 0, 0, 0, 0), new PVPSide(after, 0, 0, 0, 0)));
        var value = new TPVPValue();
        value.SetValue(rank);
        value.IsShowRank = true;
        var levelSteps = 0;
        // The limit turns a count that never finishes into a failed check below instead of a test
        // that hangs.
        for (var step = 0; step < 10_000 && value.IsRunRankExp; step++)
        {
            levelSteps += value.StepUp(rank) == ECountStep.Level ? 1 : 0;
        }

        Assert.False(value.IsRunRankExp);
        Assert.Equal(after, value.NowValue);
        Assert.Equal(levels, levelSteps);
        Assert.Equal(rank.AfterHighScore, value.NowMax);
    }

    [Fact]
    public void A_league_level_missing_from_the_table_leaves_the_change_unset()
    {
        // Only Silver is left in the table, so 250 has a band and 150 has none. One missing side
        // is enough for Set to return false and leave the levels at 0.
        PVPTable.Ins.Load("[{\"Lv\":2,\"NameEN\":\"Silver\",\"LowScore\":200,\"HighScore\":599}]");
        var rank = new TPVPRank();

        Assert.False(rank.Set(new PVPSide(150, 0, 0, 0, 0), new PVPSide(250, 0, 0, 0, 0)));
        Assert.Equal(0, rank.BeforeLv);
    }

    [Fact]
    public void A_won_league_match_counts_its_points_up_into_the_next_level_and_shows_the_league_place()
    {
        var win = UIGameResult.Get!;
        win.Reset();
        win.SetGameRecord(new TGameRecord { StageID = League, Score1 = 21, Score2 = 16 }, Array.Empty<PlayerBehaviour>());
        // The first value is the points. 190 lies in Bronze and 220 in Silver, so the view starts
        // on the old band and has a level up ahead of it.
        win.SetPVPData(new PVPSide(190, 10, 5, 0, 0), new PVPSide(220, 30, 5, 0, 0));
        Assert.Equal("190", win.RankView.NowPointText);
        Assert.Equal("Bronze", win.RankView.RankNameText);
        // The reply to the rank request is played by hand, and its text becomes the place shown.
        // Single also demands that the request was sent exactly once.
        f.Server.Commands.Single(c => c.Word == "mypvprank").Callback!(true, "7");
        Assert.Equal("7", win.RankView.MyRankText);
        Assert.True(win.RankView.LevelUp!.ActiveSelf);

        f.Seconds(UIGameResult.FinishDelay + 0.1f);
        // The tap counts only once the finish delay is over. The rank view then needs time to come
        // in, and its bar waits BarDelay more, which is why the time is run in three parts.
        win.OnNext();
        f.Seconds(2.5f);
        Assert.True(win.RankView.Shown);
        f.Seconds(UIGameResult.BarDelay + 0.7f);

        Assert.Equal("220", win.RankView.NowPointText);
        Assert.Equal("Silver", win.RankView.RankNameText);
        Assert.Equal("IconRank2", win.RankView.RankIconName);
        // The bar measures the way through the new band: (220 - 200) / (599 - 200) is about 0.05.
        Assert.InRange(win.RankView.BarValue, 0.04f, 0.07f);
    }

    [Fact]
    public void A_league_reply_that_comes_after_the_reveal_shows_its_cells_at_once_and_counts_again()
    {
        var win = UIGameResult.Get!;
        win.Reset();
        win.SetGameRecord(new TGameRecord { StageID = League, Score1 = 21, Score2 = 16 }, Array.Empty<PlayerBehaviour>());
        // The same standing on both sides means no gain, so the reveal runs through without a
        // cell.
        var standing = new PVPSide(300, 10, 5, 0, 0);
        win.SetPVPData(standing, standing);
        f.Seconds(UIGameResult.FinishDelay + 0.1f);
        win.OnNext();
        f.Seconds(2.5f);
        Assert.Equal(0, win.CellCount);

        // The reply adds 12 points and raises the second value by 20. Points make no cell of their
        // own, so one cell is expected, and it has to be active at once because the reveal that
        // would have switched it on is over.
        win.SetPVPData(standing, new PVPSide(312, 30, 5, 0, 0));
        f.Seconds(0.5f);

        var cell = Assert.Single(win.Cells);
        Assert.True(cell.SceneObject.ActiveSelf);
        Assert.Equal("312", win.RankView.NowPointText);
    }

    [Fact]
    public void A_ranked_loss_within_its_level_counts_down_to_the_new_points_after_the_tap()
    {
        // Both values lie in Silver, so the count runs straight down by 14 without a level change.
        var lose = Lose(new PVPSide(240, 0, 0, 0, 0), new PVPSide(226, 0, 0, 0, 0));
        Assert.True(lose.PlayerViewShown);
        Assert.False(lose.GoalsShown);
        Assert.False(lose.ContinueShown);

        f.Seconds(UIGameLoseResult.FinishDelay + 0.1f);
        Assert.True(lose.ContinueShown);
        lose.OnReturn();
        Assert.True(lose.RankView.Shown);
        Assert.False(lose.PlayerViewShown);
        Assert.Equal("240", lose.RankView.NowPointText);
        // Stops a tenth of a second before the rank delay ends: the bar for the next match must
        // not be open yet. The further second covers both the count and the opening of the bar.
        f.Seconds(UIGameLoseResult.RankDelay - 0.1f);
        Assert.False(UIGameNext.Visible);
        f.Seconds(1f);

        Assert.True(UIGameNext.Visible);
        Assert.Equal("226", lose.RankView.NowPointText);
        // A single Next trigger shows that no drop was played for a loss inside the band.
        Assert.Equal(new[] { TPVPObj.Next }, lose.RankView.Triggers);
        Assert.True(UIGameLoseResult.Visible);
    }

    /// <summary>
    /// 226 - 240 gives -14 with its sign, while an unchanged 0 must read as a plain 0.
    /// </summary>
    [Theory]
    [InlineData(240, 226, "-14")]
    [InlineData(0, 0, "0")]
    public void A_ranked_loss_shows_the_points_lost_and_no_sign_when_none_were(int before, int after, string change)
    {
        var lose = Lose(new PVPSide(before, 0, 0, 0, 0), new PVPSide(after, 0, 0, 0, 0));
        f.Seconds(UIGameLoseResult.FinishDelay + 0.1f);
        lose.OnReturn();

        Assert.Equal(change, lose.RankView.ChangeText);
    }

    [Fact]
    public void A_ranked_loss_that_leaves_its_band_drops_a_level_once_and_counts_on_from_the_top_of_the_new_one()
    {
        // 205 lies in Silver and 193 in Bronze, so the 12 points are lost in two halves: six down
        // to 199, the top of Bronze, and six more after the drop.
        var lose = Lose(new PVPSide(205, 0, 0, 0, 0), new PVPSide(193, 0, 0, 0, 0));
        f.Seconds(UIGameLoseResult.FinishDelay + 0.1f);
        lose.OnReturn();
        f.Seconds(UIGameLoseResult.RankDelay + 0.2f);
        // The count pauses on 199 while the name is still Silver; the name and the icon change
        // only with the drop, after DropDelay.
        Assert.Equal("199", lose.RankView.NowPointText);
        Assert.Equal("Silver", lose.RankView.RankNameText);
        f.Seconds(UIGameLoseResult.DropDelay + 0.5f);

        Assert.Equal(new[] { TPVPObj.Next, TPVPObj.DownRank }, lose.RankView.Triggers);
        Assert.Equal("193", lose.RankView.NowPointText);
        Assert.Equal("Bronze", lose.RankView.RankNameText);
        Assert.Equal("IconRank1", lose.RankView.RankIconName);
        Assert.Equal(0, lose.RankCount.MinusValue);
    }

    [Fact]
    public void A_late_league_reply_redraws_the_lose_screens_rank_view_once_without_posting_the_match_again()
    {
        var hud = new HudFixture();
        Tables();
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        // Until the reply arrives the view can only show the account's own points, with nothing to
        // count, hence 320 and a MinusValue of 0.
        team.PVPIntegral = 320;
        hud.Match.IsFinish = true;
        hud.Match.GameRecord = new TGameRecord { StageID = League, Score1 = 9, Score2 = 15, Done = true };
        hud.Match.EndShowReady = true;
        hud.Seconds(0.1f);
        var lose = UIGameLoseResult.Get!;
        Assert.Equal("320", lose.RankView.NowPointText);
        Assert.Equal(0, lose.RankCount.MinusValue);

        // Both sides and the raised result count are set with no frame between them, so the next
        // frame meets a complete reply. The view goes back to 327 with 7 points still to lose.
        hud.Match.LeagueBefore = new PVPSide(327, 0, 0, 0, 0);
        hud.Match.LeagueAfter = new PVPSide(320, 0, 0, 0, 0);
        hud.Match.LeagueResultCount = 1;
        hud.Seconds(0.1f);
        Assert.Equal("327", lose.RankView.NowPointText);
        Assert.Equal(7, lose.RankCount.MinusValue);
        hud.Seconds(UIGameLoseResult.FinishDelay + 0.1f);
        lose.OnReturn();
        hud.Seconds(UIGameLoseResult.RankDelay + 0.5f);

        Assert.Equal("320", lose.RankView.NowPointText);
        // The screen was drawn twice, but the match may be posted only once.
        Assert.Single(hud.Frame.Server.Commands, c => c.Word == "gamerecord");
    }

    /// <summary>
    /// Both rows have the same score of 9 to 15 and differ only in IsLiveDraw, so the banner has to
    /// follow that flag and not the score. The 7 league points are counted in either case.
    /// </summary>
    [Theory]
    [InlineData(false, MatchTexts.Defeat)]
    [InlineData(true, MatchTexts.Draw)]
    public void A_live_match_the_server_decided_a_draw_is_no_defeat_on_the_result_screen(bool draw, int banner)
    {
        var hud = new HudFixture();
        Tables();
        hud.Match.IsFinish = true;
        hud.Match.IsLiveDraw = draw;
        hud.Match.GameRecord = new TGameRecord { StageID = League, Score1 = 9, Score2 = 15, Done = true };
        hud.Match.EndShowReady = true;
        hud.Match.LeagueBefore = new PVPSide(327, 0, 0, 0, 0);
        hud.Match.LeagueAfter = new PVPSide(320, 0, 0, 0, 0);
        hud.Match.LeagueResultCount = 1;
        hud.Seconds(0.1f);

        var lose = UIGameLoseResult.Get!;
        Assert.True(UIGameLoseResult.Visible);
        Assert.Equal(TextConst.S(banner), lose.BannerText);
        Assert.Equal(7, lose.RankCount.MinusValue);
    }

    [Fact]
    public void A_ranked_loss_shows_its_statistics_title_and_its_continue_buttons_caption_as_a_win_does()
    {
        var lose = Lose(new PVPSide(240, 0, 0, 0, 0), new PVPSide(226, 0, 0, 0, 0));
        f.Seconds(UIGameLoseResult.FinishDelay + 0.1f);

        // Each pair compares visibility and text together, as a right text on a hidden label would
        // be of no use to the player.
        var title = lose.Transform.Find("Center/PlayerView/SubheadBG/TitleLabel")!.SceneObject;
        var caption = lose.Transform.Find("BottomRight/StatsNextLabel/Label")!.SceneObject;
        Assert.Equal((true, TextConst.S(MatchTexts.Statistics)), (title.ActiveInHierarchy, title.GetComponent<UILabel>()!.Text));
        Assert.Equal((true, TextConst.S(MatchTexts.TapToContinue)), (caption.ActiveInHierarchy, caption.GetComponent<UILabel>()!.Text));
        // Two empty strings would pass the comparison above, so the caption is also checked to
        // hold some text.
        Assert.NotEqual(string.Empty, caption.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void A_lost_king_match_leads_back_to_the_king_ladder_and_a_lost_league_match_to_the_league()
    {
        // The table needs a row for the king stage as well as for the league one.
        StageTable.Ins.Load("[{\"ID\":15},{\"ID\":31}]");
        GameData.StageID = TStageData.MinKingStageID;
        var lose = UIGameLoseResult.Get!;
        lose.SetGameRecord(new TGameRecord { StageID = TStageData.MinKingStageID, Score1 = 14, Score2 = 21 }, Array.Empty<PlayerBehaviour>());
        f.Seconds(UIGameLoseResult.FinishDelay + 0.1f);
        // A king match gets no league points here, so one tap already leaves the screen. The
        // delegates are compared, not called: equal means the same method is set to open.
        lose.OnReturn();
        Assert.Equal((Action)UILoading.OpenKingUI, UILoading.OpenUI);

        GameData.StageID = League;
        lose = Lose(new PVPSide(205, 0, 0, 0, 0), new PVPSide(193, 0, 0, 0, 0));
        f.Seconds(UIGameLoseResult.FinishDelay + 0.1f);
        lose.OnReturn();
        // The first tap opened the rank view. The count and the drop have to be over before the
        // second one can lead back to the league.
        f.Seconds(UIGameLoseResult.RankDelay + UIGameLoseResult.DropDelay + 0.5f);
        lose.OnReturn();
        Assert.Equal((Action)UILoading.OpenPVPUI, UILoading.OpenUI);
    }

    /// <summary>
    /// Hands over the record first and the points after it, and runs no time, so the caller decides
    /// how far the screen gets.
    /// </summary>
    private UIGameLoseResult Lose(PVPSide before, PVPSide after)
    {
        var lose = UIGameLoseResult.Get!;
        lose.SetGameRecord(new TGameRecord { StageID = League, Score1 = 14, Score2 = 21 }, Array.Empty<PlayerBehaviour>());
        lose.SetPVPData(before, after);
        return lose;
    }
}
