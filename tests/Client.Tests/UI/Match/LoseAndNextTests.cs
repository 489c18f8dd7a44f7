/*
 * Covers the lose screen and the UIGameNext bar that follows it with Continue, Again and Next. The
 * constructor loads four stages, a reset price and an account that can afford them, and a case
 * then changes the one value it is about, such as stamina, tries or diamonds. UIGameNext.Init
 * works out the buttons and prices when it is called, so these values are set before it, or it is
 * called again. The lose screen opens the bar by itself once its goal marks are out. Replies from
 * the server are played by calling the recorded command's callback.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

public sealed class LoseAndNextTests
{
    private readonly FrameFixture f = new();

    public LoseAndNextTests()
    {
        // Gives each text the letter T and its own id, so that a check can tell which text a label
        // took.
        foreach (var id in MatchTexts.All)
        {
            FrameFixture.Text(id, "T" + id);
        }
        // Stage 150 has goals and costs 6, 151 can be played only once, 152 costs 7, and 160 has
        // no goals but may have its tries reset once.
        StageTable.Ins.Load(
            "[{\"ID\":150,\"Hint\":\"3121\",\"Bit0Num\":90,\"Bit1Num\":10,\"Bit2Num\":2,\"Bit3Num\":3,\"CostValue\":6,\"DailyChallengeNum\":3},"
            + "{\"ID\":151,\"ChallengeOnlyOnce\":true,\"DailyChallengeNum\":3},"
            + "{\"ID\":152,\"CostValue\":7,\"DailyChallengeNum\":3},"
            + "{\"ID\":160,\"Hint\":\"0\",\"DailyChallengeNum\":3,\"MaxResetDailyChallengeNum\":1}]");
        DiamondsTable.Ins.Load("[{\"Kind\":1,\"Num1\":30}]");
        ref var team = ref GameData.Team;
        // 20 stamina covers the stage costs of 6 and 7, and 40 diamonds cover the reset price of
        // 30.
        team.mPower = 20;
        team.mDiamond = 40;
        team.Player.NextMainStageID = 153;
        team.Player.StageDailyChallengeNums = new Dictionary<int, int>();
        team.Player.ResetStageDailyChallengeNums = new Dictionary<int, int>();
    }

    [Fact]
    public void A_lost_stage_reveals_its_goal_marks_in_order_then_opens_the_next_stage_bar()
    {
        GameData.StageID = 150;
        var lose = UIGameLoseResult.Get!;
        // Fixed progress replaces the running match, so the marks depend only on these numbers.
        lose.Progress = () => new GoalProgress(true, 0f, 12, 3, kind => kind == 1 ? 5 : 0, 0);
        lose.SetGameRecord(new TGameRecord { StageID = 150, Score1 = 12, Score2 = 3 }, Array.Empty<PlayerBehaviour>());
        lose.Init();
        Assert.Equal(4, lose.HintCount);
        Assert.True(lose.GoalsShown);

        // The marks come one after another: 0.25 seconds after the finish delay the first is out
        // and the second is not, at 0.95 the fourth is out, and by 1.35 the bar is open.
        f.Seconds(UIGameLoseResult.FinishDelay + 0.25f);
        // A defeat is no win within the time: the time goal is revealed as missed.
        Assert.True(lose.Targets[0].LoseTarget!.ActiveSelf);
        Assert.False(lose.Targets[1].FinTarget!.ActiveSelf || lose.Targets[1].LoseTarget!.ActiveSelf);
        f.Seconds(0.7f);
        Assert.True(lose.Targets[3].LoseTarget!.ActiveSelf);
        Assert.False(UIGameNext.Visible);
        f.Seconds(0.4f);

        Assert.True(UIGameNext.Visible);
        var next = UIGameNext.Get!;
        Assert.True(next.ContinueShown);
        Assert.Equal("20", next.ContinuePriceText);
        // A defeat offers the same stage again for its cost of 6, but no way on to the next one.
        Assert.False(next.NextShown);
        Assert.Equal("-6", next.AgainPrice);
    }

    [Fact]
    public void Again_short_of_stamina_asks_to_buy_some_first_and_its_button_opens_the_stamina_tab()
    {
        FrameFixture.Text(240, "You need more stamina. Buy some now?");
        // 2 stamina is less than the 6 the stage costs. Again stays visible all the same, because
        // the press leads to the offer to buy more.
        GameData.Team.mPower = 2;
        UIGameNext.Init(150, false);
        var next = UIGameNext.Get!;
        Assert.True(next.AgainShown);

        next.OnAgain();

        Assert.True(UIMessage.Visible);
        Assert.Equal("You need more stamina. Buy some now?", UIMessage.Get!.Contents);
        // The message only asks; the recharge screen opens after its button is clicked. The bar
        // stays open beneath, so the player can press Again afterwards.
        Assert.Empty(f.Shop.Recharges);
        FrameFixture.Click(UIMessage.GoRechargePath);
        Assert.Equal((int)ERechargeType.Power, Assert.Single(f.Shop.Recharges).Type);
        Assert.False(UIMessage.Visible);
        Assert.True(UIGameNext.Visible);
    }

    [Fact]
    public void The_stamina_tab_opened_from_the_bar_over_a_defeat_lies_above_the_result_screens()
    {
        GameData.StageID = 150;
        // The defeat and the bar are opened first, so that the stamina tab has something to lie
        // above.
        UIGameLoseResult.Get!.SetGameRecord(new TGameRecord { StageID = 150 }, Array.Empty<PlayerBehaviour>());
        UIGameNext.Init(150, false);

        Courtside.Client.UI.Shop.Recharge.UIRecharge.ShowView((int)ERechargeType.Power, true, true);

        Assert.True(Courtside.Client.UI.Shop.Recharge.UIRecharge.OnTop);
    }

    [Fact]
    public void The_notices_of_a_level_up_reach_the_real_choice_bar_through_the_shared_screens()
    {
        // Install comes first, so that the calls through ScreenServices.Features reach the real
        // bar, which the last check reads directly.
        Courtside.Client.UI.Popups.PopupScreens.Install();

        ScreenServices.Features.ShowGameNext(150, true);

        Assert.True(UIGameNext.Visible);
        Assert.True(ScreenServices.Features.GameNextVisible);
        Assert.Equal(150, UIGameNext.Get!.stageData.ID);
    }

    [Fact]
    public void A_stage_without_goals_opens_the_bar_just_after_the_finish_step()
    {
        GameData.StageID = 160;
        var lose = UIGameLoseResult.Get!;
        lose.Progress = () => GoalProgress.None;
        lose.SetGameRecord(new TGameRecord { StageID = 160 }, Array.Empty<PlayerBehaviour>());
        lose.Init();

        // Without marks to reveal, the bar is still closed 0.35 seconds after the finish delay and
        // open at 0.45, much sooner than for a stage with four goals.
        f.Seconds(UIGameLoseResult.FinishDelay + 0.35f);
        Assert.False(UIGameNext.Visible);
        f.Seconds(0.1f);
        Assert.True(UIGameNext.Visible);
    }

    [Fact]
    public void After_a_win_the_next_offered_stage_skips_one_that_cannot_be_played_again()
    {
        // 151 follows 150 but can be played only once, so the offer moves two stages on to 152,
        // with its cost of 7.
        UIGameNext.Init(150, true);
        var next = UIGameNext.Get!;

        Assert.Equal(2, next.nextCount);
        Assert.True(next.NextShown);
        Assert.Equal("-7", next.NextPrice);
    }

    [Theory]
    [InlineData("Ace", "Ace")]
    [InlineData("", "T3404")]
    public void The_next_stage_plays_the_account_role_as_it_is_now_with_a_name_given_since_the_line_up(string named, string shown)
    {
        FrameFixture.Text(3404, "T3404");
        ref var team = ref GameData.Team;
        team.Identifier = "own";
        team.Player.Lv = 3;
        // A copy, so that the line-up can be given an older name and level without changing the
        // account it was taken from.
        GameData.TeamMembers[0] = team.Copy();
        GameData.TeamMembers[0].Player.Name = "T3404";
        GameData.TeamMembers[0].Player.Lv = 2;
        team.Player.Name = named;
        UIGameNext.Init(150, true);
        var next = UIGameNext.Get!;

        // waitStart takes the stage from this field, so it is set first. The line-up has to leave
        // with level 3 instead of its old 2, and with the account's name, or with text 3404 if
        // that is empty.
        next.startStageData = StageTable.Ins.GetByID(152);
        next.waitStart(true);

        Assert.Equal((shown, 3), (GameData.TeamMembers[0].Player.Name, GameData.TeamMembers[0].Player.Lv));
    }

    [Fact]
    public void A_stage_out_of_tries_offers_the_reset_price_and_hides_again_without_the_diamonds()
    {
        // All three tries of the day are used, so Again now sells a reset for the 30 diamonds of
        // the table.
        GameData.Team.Player.StageDailyChallengeNums![160] = 3;
        UIGameNext.Init(160, true);
        var next = UIGameNext.Get!;
        Assert.True(next.AgainShown);
        Assert.Equal("30", next.AgainPrice);
        Assert.Equal("Icon_Gem", next.AgainIcon);

        // 20 diamonds do not cover the 30. Init has to run again, since the button's state is
        // worked out there.
        GameData.Team.mDiamond = 20;
        UIGameNext.Init(160, true);
        Assert.False(UIGameNext.Get!.AgainShown);
    }

    [Fact]
    public void Closing_the_bar_closes_the_result_screens_with_it()
    {
        UIGameLoseResult.Visible = true;
        UIGameNext.Init(152, false);

        // Hiding the bar through its property has to take the result screen beneath with it, or a
        // defeat would stay on view with nothing to press.
        UIGameNext.Visible = false;

        Assert.False(UIGameLoseResult.Visible);
        Assert.False(UIGameNext.Visible);
    }

    /// <summary>
    /// Sorts 21 and 22 each have a title of their own, and 5 keeps a rank without one. Sort 0 has
    /// no rank, and a stage that can be played only once shows none even with sort 21.
    /// </summary>
    [Theory]
    [InlineData(21, false, true, "T10351")]
    [InlineData(22, false, true, "T10352")]
    [InlineData(5, false, true, "")]
    [InlineData(0, false, false, "")]
    [InlineData(21, true, false, "")]
    public void A_lost_stage_that_keeps_a_rank_shows_it_behind_the_switch_and_any_other_only_its_statistics(int sort, bool once, bool ranked, string title)
    {
        StageTable.Ins.Load($"[{{\"ID\":170,\"Sort\":{sort},\"ChallengeOnlyOnce\":{(once ? "true" : "false")}}}]");
        GameData.StageID = 170;
        var lose = UIGameLoseResult.Get!;
        lose.SetGameRecord(new TGameRecord { StageID = 170, Score1 = 4, Score2 = 9 }, Array.Empty<PlayerBehaviour>());

        var sortGame = f.Server.Commands.Where(c => c.Word == "sortgame").ToList();
        Assert.Equal(ranked ? 1 : 0, sortGame.Count);
        Assert.Equal(ranked, lose.SwitchShown);
        Assert.Equal(!ranked, lose.StatsShown);
        Assert.Equal(title, lose.RankTitleText);
        // Without a rank no request was sent, so there is no reply to play and the rest does not
        // apply.
        if (!ranked)
        {
            return;
        }
        // Forms and Commands run in parallel, so the position of the command finds the form sent
        // with it.
        Assert.Equal("170", f.Server.Forms[f.Server.Commands.FindIndex(c => c.Word == "sortgame")]!["ID"]);
        sortGame[0].Callback!(true, "[{\"Name\":\"Ann\",\"Score1\":30,\"GamePlayTime\":75},{\"Name\":\"Bo\",\"Score1\":28}]");
        Assert.Equal(2, lose.RankRows.Count);
        // The same row shows its score of 30 under sort 21 and its 75 seconds as a time under the
        // other ranked sorts.
        Assert.Equal(sort == 21 ? "30" : TextConst.SecondString(75), lose.RankRows[0].LabelValue!.Text);
        lose.OnSwitch();
        Assert.True(lose.StatsShown);
    }
}
