/*
 * Drives the match HUD built by HudFixture and reads its widgets back: buttons, labels, arrows and
 * the tutorial mask. A case sets up the match, the stage or the account, calls the handler a press
 * or a message would reach, and compares what the panels then show. Changes that the HUD picks up
 * over time are seen only after f.Seconds or RunFrame has run some frames. The fixture belongs to
 * one case, but Time, GameData and LimitTable are static, so a case that needs a certain time
 * scale, setting or limit puts it there before it acts.
 */
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Timing;

namespace Courtside.Client.Tests.UI.Match;

public sealed class HudPanelTests
{
    private readonly HudFixture f = new();

    /// <summary>
    /// The pattern fails on null, so a widget that was not found counts as hidden.
    /// ActiveInHierarchy also needs the parents to be active, so a button inside a switched-off
    /// view is hidden too.
    /// </summary>
    private static bool Shown(Courtside.Engine.Core.SceneObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>
    /// The holder is an index into PlayerList, and -1 leaves the ball without an owner. With four
    /// players and the ball at player 0 only PassA appears; six players add PassB. When player 1
    /// holds it, PassA gives way to the call for the ball, and PassB still needs the sixth player:
    /// the row with five has none. Two players switch off the whole view.
    /// </summary>
    [Theory]
    [InlineData(2, EUIPassType.MeBallOwner, -1, false, false, false, false)]
    [InlineData(4, EUIPassType.MeBallOwner, 0, true, false, false, true)]
    [InlineData(6, EUIPassType.MeBallOwner, 0, true, true, false, true)]
    [InlineData(5, EUIPassType.ABallOwner, 1, false, false, true, true)]
    [InlineData(6, EUIPassType.ABallOwner, 1, false, true, true, true)]
    [InlineData(6, EUIPassType.BBallOwner, 2, true, false, true, true)]
    public void The_pass_buttons_follow_the_team_size_and_the_holder(int players, EUIPassType type, int holder, bool a, bool b, bool callForBall, bool view)
    {
        var right = f.Hud.bottomRight;
        f.Hud.UIState(EUISituation.Opening);
        // Init receives only the number of players, so the holder and the pass type are put in
        // place before it runs.
        f.Match.BallOwner = holder < 0 ? null : f.Match.PlayerList[holder];
        right.passType = type;
        right.Init(players);

        Assert.Equal(view, Shown(right.Pass));
        Assert.Equal(a, Shown(right.PassA));
        Assert.Equal(b, Shown(right.PassB));
        Assert.Equal(callForBall, Shown(right.PassMe));
    }

    [Fact]
    public void The_opponents_ball_turns_the_attack_button_red_push_and_hides_the_passes_while_they_attack()
    {
        var right = f.Hud.bottomRight;
        f.Hud.UIState(EUISituation.Opening);

        // The opponents' attack comes first, so that the second half also proves the way back: the
        // own sprite, the caption and the passes must return after having been replaced.
        right.SetPass(-1, EGameSituation.NPCAttack);
        Assert.Equal(TGameBottomRight.DefencePushSprite, right.SpriteAttack!.SpriteName);
        Assert.Equal(TGameBottomRight.labelColorRed, right.BtnLabel!.EffectColor);
        Assert.False(Shown(right.Pass));

        right.SetPass(0, EGameSituation.GamerAttack);
        Assert.Equal(TGameBottomRight.MeAttackSprite, right.SpriteAttack.SpriteName);
        // The expected caption is the letter T followed by the text's id, so a caption drawn from
        // another id would fail here.
        Assert.Equal("T" + MatchTexts.Elbow, right.BtnLabel.Text);
        Assert.True(Shown(right.Pass));
    }

    [Fact]
    public void A_tutorial_that_hides_the_attack_button_keeps_it_hidden_through_every_reshaping()
    {
        var right = f.Hud.bottomRight;
        f.Hud.UIState(EUISituation.Opening);
        // Set once, before three calls that each reshape the buttons; none of them may bring the
        // attack button back.
        right.HidePushButtom = true;

        right.SetPass(0, EGameSituation.GamerAttack);
        right.SetUIController(EUIControl.AttackA);
        right.SetUIController(EUIControl.Pass);

        Assert.False(Shown(right.ButtonAttack));
    }

    /// <summary>
    /// The rows form one closed cycle: 1 to 1.5, 1.5 to 0.5, and 0.5 back to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.5f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(0.5f, 1f)]
    public void The_speed_button_cycles_the_time_scale_and_the_match_keeps_it(float before, float after)
    {
        Time.TimeScale = before;
        f.Hud.OnSpeed();

        Assert.Equal(after, Time.TimeScale);
        // The match holds the speed in two places of its own besides the global scale, and the
        // three must agree after a press. The invariant culture below keeps the expected label at
        // X1.5 where the system writes a decimal comma.
        Assert.Equal(after, f.Match.RecordTimeScale);
        Assert.Equal(after, f.Match.GameSpeed);
        Assert.Equal("X" + after.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Hud.bottom.LabelSpeed!.Text);
    }

    [Fact]
    public void A_locked_speed_or_AI_feature_answers_with_its_hint_and_changes_nothing()
    {
        // The limits have to be loaded before the presses, because the handlers look them up to
        // refuse.
        LockSpeedAndAI();
        GameData.Setting.AIAuto = true;

        f.Hud.OnSpeed();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("Speed comes at level 9", UIHint.Get!.Text);
        f.Hud.bottom.SpeedVisible = true;
        Assert.Equal("X1", f.Hud.bottom.LabelSpeed!.Text);

        // A refused press leaves the stored setting on, even though the feature is locked. InitAI
        // is the step that clears it and closes the AI on the player.
        f.Hud.OnChangeAI();
        Assert.True(GameData.Setting.AIAuto);
        f.Hud.InitAI();
        Assert.False(GameData.Setting.AIAuto);
        Assert.True(f.Me.isCloseAI);
    }

    [Fact]
    public void The_strategy_button_wraps_after_the_third_and_tells_the_server_once()
    {
        // Strategies are stored as 0 to 2 and labelled from 1, so a press at 2 goes to 0 and the
        // label reads 1.
        GameData.Team.Player.Strategy = 2;
        f.Hud.OnStrategy();

        Assert.Equal(0, GameData.Team.Player.Strategy);
        Assert.Equal("1", f.Hud.LabelStrategy!.Text);
        var sent = Assert.Single(f.Frame.Server.Commands);
        Assert.Equal(UIGame.ChangeStrategyCommand, sent.Word);
    }

    [Fact]
    public void A_live_score_message_runs_the_score_handling_once_and_the_servers_scores_win()
    {
        // The first two arguments are the scoring side and the worth, the last two the totals for
        // both sides. The totals are taken as they come: side 0 ends on 4, not on 0 + 3.
        f.Hud.Rec_Score(0, 3, 4, 6);
        f.Seconds(0.6f);

        Assert.Equal(new[] { "server score 0 worth 3" }, f.Match.Requests);
        Assert.Equal(new[] { 4, 6 }, f.Hud.Scores);

        // This message repeats the totals 4 and 6, so there is nothing new to handle and the
        // request list stays at one entry.
        f.Hud.Rec_Score(1, 2, 4, 6);
        f.Seconds(0.6f);
        Assert.Single(f.Match.Requests);
    }

    [Fact]
    public void The_score_label_spins_even_while_the_match_is_paused()
    {
        Time.TimeScale = 0f;
        f.Hud.PlusScore(1, 3);
        var label = f.Hud.top.LabelScore[1]!;
        var turned = false;
        // The angle is polled after each frame, since one read at the end could meet the label
        // back at 0. The limit of 100 frames ends the loop if it never turns.
        for (var i = 0; i < 100 && !turned; i++)
        {
            f.Frame.Host.RunFrame();
            turned = label.Transform.LocalEulerAngles.Y != 0f;
        }

        Assert.True(turned);
        Assert.Equal("3", label.Text);
        // Neither zero nor a negative gain may move a score that stands at 0.
        f.Hud.PlusScore(0, 0);
        f.Hud.PlusScore(0, -2);
        Assert.Equal(0, f.Hud.Scores[0]);
    }

    [Fact]
    public void The_display_follows_the_referees_score_and_clocks()
    {
        FrameFixture.Text(2000000 + 10 + 1, "x");
        f.Match.StageData = new Courtside.Client.Data.Tables.TStageData { Hint = "1", Bit0Num = 120 };
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Match.Score[0] = 2;
        // 65.2 and 3.5 leave room for the 0.1 seconds that follow: the fractions are dropped, so
        // the labels read 1:05 (60 + 5) and 3 whether or not the clocks move.
        f.Match.GameWinTime = 65.2f;
        f.Match.AttackTime = 3.5f;
        f.Seconds(0.1f);

        Assert.Equal("2", f.Hud.top.LabelScore[0]!.Text);
        Assert.Equal("1:05", f.Hud.top.LabelLimitTime!.Text);
        Assert.Equal("3", f.Hud.top.LabelAttackTime!.Text);
        Assert.Equal(TGameTop.ShotClockRed, f.Hud.top.LabelAttackTime.Color);
        Assert.True(Shown(f.Hud.top.uiArrow[0]));
        Assert.False(Shown(f.Hud.top.uiArrow[1]));
    }

    [Fact]
    public void The_tutorial_mask_shows_only_the_widgets_of_its_digits()
    {
        f.Hud.UIState(EUISituation.Opening);
        // Of the nine digits only the first and the last are 1, so widgets 0 and 8 are on and
        // those checked between them are off.
        f.Hud.TutorialUI(100000001);

        Assert.Equal(new[] { true, false, false, false, false }, f.Hud.uiTutorial.Take(5).Select(w => w!.ActiveSelf));
        Assert.True(f.Hud.uiTutorial[8]!.ActiveSelf);
        Assert.True(f.Hud.uiTutorial2[0]!.ActiveSelf);
        Assert.False(f.Hud.uiTutorial2[1]!.ActiveSelf);
        Assert.True(f.Hud.bottomRight.HidePushButtom);

        f.Hud.TutorialUI(0);
        // Entries of the widget list may be null, so they are filtered out before the check.
        Assert.All(f.Hud.uiTutorial.Where(w => w is not null), w => Assert.False(w!.ActiveSelf));
    }

    [Theory]
    [InlineData("BottomRight/ViewAttack")]
    [InlineData("BottomRight/ViewDefance")]
    public void Every_action_button_of_a_view_answers_its_own_key(string view)
    {
        // The alley-oop buttons stand in for the pass buttons at their places, so they take the same keys.
        var buttons = f.Hud.Transform.Find(view)!.SceneObject.GetComponentsInChildren<Courtside.Engine.UI.Controls.TouchButton>(true)
            .Where(b => !b.SceneObject.Name.StartsWith("Alleyoop", StringComparison.Ordinal))
            .Append(f.Hud.Transform.Find("BottomRight/ButtonAttack")!.SceneObject.GetComponent<Courtside.Engine.UI.Controls.TouchButton>()!)
            .ToList();
        // ButtonAttack lies outside both views and is therefore appended to each. Equal counts
        // with and without duplicates mean that no key is bound twice within a view.
        var keys = buttons.SelectMany(b => b.Keys).ToList();

        // That each caption shows its key is checked against the real text table with the other template captions.
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    /// <summary>
    /// Puts the speed (13) and the AI (17) behind level 9. The explainEN text is what the hint
    /// shows when a press is refused.
    /// </summary>
    private static void LockSpeedAndAI() =>
        Courtside.Client.Data.Tables.LimitTable.Ins.Load(
            "[{\"OpenID\":13,\"Lv\":9,\"VisibleLv\":0,\"explainEN\":\"Speed comes at level 9\"},"
            + "{\"OpenID\":17,\"Lv\":9,\"VisibleLv\":0,\"explainEN\":\"AI comes at level 9\"}]");
}
