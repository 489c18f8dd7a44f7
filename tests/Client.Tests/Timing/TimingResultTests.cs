/*
 * Checks what a timing press does to the match: the shot rate bonus, the bars opened, the player
 * records, the ball and the teammates' comments. Some tests go through a real bar with `ShotPress`
 * or `ClickStop`, while others hand a grade straight to the game's `DoubleShoot`, `DoubleBlock` or
 * `DoubleRebound`. The shared fixture object supplies the match, in which `Me` is the controlled
 * player and `Mate` a teammate.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Match.Timing;

namespace Courtside.Client.Tests.Timing;

public sealed class TimingResultTests
{
    /// <summary>
    /// Both values are seconds from the opening of a shot bar to the press, not fractions of the
    /// bar or grades.
    /// </summary>
    private const float Perfect = 0.85f;
    private const float Early = 0.3f;

    /// <summary>
    /// xUnit constructs the class anew for each case, so each one runs the fixture's setup again.
    /// </summary>
    private readonly TimingFixture f = new();

    /// <summary>
    /// A good press is worth 10 plus 4 for each press in the combo: one gives 10 + 4 = 14, five
    /// give 10 + 20 = 30. An early press or a bar that runs out brings the rate to 0, whatever was
    /// built up before.
    /// </summary>
    [Theory]
    [InlineData(new[] { Perfect }, 14f)]
    [InlineData(new[] { Perfect, Perfect, Perfect, Perfect, Perfect }, 30f)]
    [InlineData(new[] { Perfect, Perfect, Early }, 0f)]
    [InlineData(new[] { Perfect, -1f }, 0f)]
    public void A_good_shot_press_raises_the_shot_rate_by_ten_and_four_per_combo_up_to_twenty_and_a_bad_one_takes_it_away(float[] presses, float rate)
    {
        foreach (var after in presses)
        {
            // A negative entry means no press; it becomes null, and `ShotPress` then lets the bar
            // run out.
            f.ShotPress(after < 0f ? null : after);
        }
        Assert.Equal(rate, f.Game.extraScoreRate);
    }

    [Fact]
    public void A_good_rebound_press_after_four_good_shot_presses_gives_the_great_bonus_and_sixteen()
    {
        for (var i = 0; i < 4; i++)
        {
            f.ShotPress(Perfect);
        }
        f.Game.DoubleRebound(TimingGrade.Perfect);
        // The four shot presses leave a combo worth 4 × 4 = 16, and the rebound adds 5 in place of
        // the 10 a shot would give.
        Assert.Equal(21f, f.Game.extraScoreRate);
    }

    [Theory]
    [InlineData(EPlayerState.Shoot0, true)]
    [InlineData(EPlayerState.Layup2, true)]
    [InlineData(EPlayerState.Block1, true)]
    [InlineData(EPlayerState.Rebound20, true)]
    [InlineData(EPlayerState.Dribble0, false)]
    public void A_timing_moment_of_the_controlled_side_opens_a_bar_of_its_kind_and_counts_it(EPlayerState state, bool opens)
    {
        Assert.Equal(opens, f.Game.OnDoubleClickMoment(f.Mate, state));
        Assert.Equal(opens, f.Mate.IsDoubleClick);
        // The moment belongs to `Mate`, but the launch is counted in the record of the controlled
        // player.
        Assert.Equal(opens ? 1 : 0, f.Game.RecordOf(f.Me).DoubleClickLaunch);
        // An opponent opens no bar, even in a state that would open one for the controlled side.
        Assert.False(f.Game.OnDoubleClickMoment(f.Game.PlayerList[3], EPlayerState.Shoot0));
    }

    [Fact]
    public void No_bar_opens_outside_attack_situations_nor_for_a_rebounder_using_an_active_skill()
    {
        f.Mate.PlayerSkillController.SetActiveSkillUsed(new TSkill { ID = 1, Lv = 1 });
        // The moment is still answered with true here although no bar opens, so the return value
        // alone does not tell whether there is a bar.
        Assert.True(f.Game.OnDoubleClickMoment(f.Mate, EPlayerState.Rebound0));
        Assert.False(f.Mate.IsDoubleClick);

        f.Game.ChangeSituation(EGameSituation.GamerInbounds);
        Assert.False(f.Game.OnDoubleClickMoment(f.Me, EPlayerState.Shoot0));
        Assert.False(f.Me.IsDoubleClick);
        // Covers both moments above: neither the skill rebound nor the inbounds shot was counted
        // as a launch.
        Assert.Equal(0, f.Game.RecordOf(f.Me).DoubleClickLaunch);
    }

    [Fact]
    public void A_good_press_counts_in_the_record_and_a_good_block_press_gives_the_blocker_the_ball()
    {
        f.Game.OnDoubleClickMoment(f.Mate, EPlayerState.Block0);
        f.Seconds(0.45f);
        // Bars are stopped by player index, so the press must name the teammate who is blocking,
        // while the good press is credited to `Me` below.
        f.Bars.ClickStop(f.Mate.PlayerIndex);
        Assert.Equal(f.Mate, f.Game.BallOwner);
        Assert.Equal("ShowWord_Catch", f.Game.LastWord);
        Assert.Equal(1, f.Game.RecordOf(f.Me).DoubleClickPerfact);
    }

    [Theory]
    [InlineData(TimingGrade.Perfect, 101, true)]
    [InlineData(TimingGrade.Perfect, TStageData.MinRealPVPStageID, false)]
    [InlineData(TimingGrade.Early, 101, false)]
    public void A_good_shot_press_rolls_the_held_shot_again_outside_live_stages_without_counting_a_second_attempt(int grade, int stage, bool rolled)
    {
        f.Game.StageData.ID = stage;
        Assert.True(f.Game.SetBall(f.Me));
        // `AirBall` marks the shot as untouched: if the press rolls it again, the situation no
        // longer has this value.
        f.Game.BasketSituation = EBasketSituation.AirBall;
        f.Game.DoubleShoot(grade);
        Assert.Equal(rolled, f.Game.BasketSituation != EBasketSituation.AirBall);
        Assert.Equal(0, f.Game.RecordOf(f.Me).FG + f.Game.RecordOf(f.Me).FG3);
    }

    /// <summary>
    /// Each bar has three comment kinds in the order early, late, perfect, and the bars follow as
    /// shoot, block, rebound. A late block is thus 3 + 2 = 5 and a perfect rebound 6 + 3 = 9.
    /// </summary>
    [Theory]
    [InlineData(EDoubleClick.Shoot, TimingGrade.Perfect, 3)]
    [InlineData(EDoubleClick.Shoot, TimingGrade.Early, 1)]
    [InlineData(EDoubleClick.Shoot, TimingGrade.Late, 2)]
    [InlineData(EDoubleClick.Block, TimingGrade.Perfect, 6)]
    [InlineData(EDoubleClick.Block, TimingGrade.Late, 5)]
    [InlineData(EDoubleClick.Rebound, TimingGrade.Early, 7)]
    [InlineData(EDoubleClick.Rebound, TimingGrade.Perfect, 9)]
    public void A_teammate_near_the_bar_player_other_than_the_controlled_one_comments_on_the_press(EDoubleClick bar, int grade, int kind)
    {
        // No bar is opened in this test, so the player whose press is commented on has to be set
        // by hand.
        f.Game.dcPlayer = f.Me;
        switch (bar)
        {
            case EDoubleClick.Shoot:
                f.Game.DoubleShoot(grade);
                break;
            case EDoubleClick.Block:
                f.Game.DoubleBlock(grade, f.Me);
                break;
            default:
                f.Game.DoubleRebound(grade);
                break;
        }
        var line = Assert.Single(f.Comments.Lines);
        Assert.NotEqual(f.Me, line.Player);
        Assert.Equal(ETeamKind.Self, line.Player.Team);
        Assert.Equal(kind, line.Kind);
        // The text is checked by range alone, since any of the comment texts is acceptable.
        Assert.InRange(line.Text, 0, GameController.CommentTexts - 1);
    }
}
