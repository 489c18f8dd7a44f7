/*
 * Drives the match display's button and stick handlers directly and checks what they ask of the
 * match. Requests that get through are noted as short words in f.Match.Requests, so the tests
 * compare that list, order included. The constructor brings the display to an attack with control
 * switched on; xunit builds the class anew for every test case, so each case starts there with its
 * own fixture. Hold times pass through f.Seconds. The stick tests put their own callbacks on the
 * joystick controller instead.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Match;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

public sealed class MatchInputTests
{
    private readonly HudFixture f = new();

    public MatchInputTests()
    {
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Hud.ChangeControl(true);
    }

    [Fact]
    public void A_tap_on_the_shoot_button_fakes_once_and_a_hold_shoots_once_at_the_hold_time()
    {
        // Released after 0.04 s the press is still a tap and gives a fake; held for 0.1 s, as
        // below, it has passed the hold time and gives a shot.
        f.Hud.DoShoot(null, true);
        f.Seconds(0.04f);
        f.Hud.DoShoot(null, false);
        // Waits beyond the hold time, so a hold still counting after the release would show up as
        // an extra shoot.
        f.Seconds(0.2f);
        Assert.Equal(new[] { "fake" }, f.Match.Requests);

        f.Match.Requests.Clear();
        f.Hud.DoShoot(null, true);
        f.Seconds(0.1f);
        Assert.Equal(new[] { "shoot" }, f.Match.Requests);
        // Letting go after the shot must add neither a fake nor a second shot.
        f.Hud.DoShoot(null, false);
        f.Seconds(0.1f);
        Assert.Equal(new[] { "shoot" }, f.Match.Requests);
    }

    [Fact]
    public void After_a_shot_holding_the_button_does_nothing_until_possession_changes_rearm_it()
    {
        f.Hud.DoShoot(null, true);
        f.Seconds(0.1f);
        f.Hud.DoShoot(null, false);
        f.Hud.DoShoot(null, true);
        f.Seconds(0.2f);
        Assert.Equal(new[] { "shoot" }, f.Match.Requests);

        f.Hud.DoShoot(null, false);
        // Control was already on, so it is the call itself that re-arms the button, not a change
        // of value.
        f.Hud.ChangeControl(true);
        f.Hud.DoShoot(null, true);
        f.Seconds(0.1f);
        Assert.Equal(new[] { "shoot", "shoot" }, f.Match.Requests);
    }

    [Fact]
    public void After_a_shot_the_end_of_the_controlled_players_next_action_rearms_the_button()
    {
        f.Hud.DoShoot(null, true);
        f.Seconds(0.1f);
        f.Hud.DoShoot(null, false);

        // His own rebound caught: the catch's end hands him his buttons back, as possession never changed.
        AIController.Get.Display = new HudMatchDisplay();
        // Invoked by hand as the end of an action. ChangeControl is not called between the two
        // shots, so the second one rests on this callback.
        f.Me.OnUI!(f.Me);
        f.Hud.DoShoot(null, true);
        f.Seconds(0.1f);

        Assert.Equal(new[] { "shoot", "shoot" }, f.Match.Requests);
    }

    [Fact]
    public void A_refused_shot_rearms_the_hold()
    {
        // The match now turns requests down. The hold time must be back at its full ButtonBTime,
        // not left spent, so that the player can try again.
        f.Match.Accept = false;
        f.Hud.DoShoot(null, true);
        f.Seconds(0.1f);

        Assert.Equal(UIGame.ButtonBTime, f.Hud.shootBtnTime);
    }

    [Fact]
    public void Presses_during_the_opening_show_are_dropped()
    {
        // Only the match's situation changes; control stays on from the constructor. Press and
        // release are both sent, so neither a shot nor a fake may slip through.
        f.Match.Situation = EGameSituation.Opening;
        f.Hud.DoShoot(null, true);
        f.Hud.DoShoot(null, false);
        f.Hud.DoPassTeammateA(null, true);

        Assert.Empty(f.Match.Requests);
    }

    [Fact]
    public void Every_pass_button_asks_the_holder_to_pass_to_its_player_and_a_pass_to_the_holder_is_refused()
    {
        f.Hud.DoPassTeammateA(null, true);
        f.Hud.DoPassTeammateB(null, true);
        Assert.Equal(new[] { "pass 1", "pass 2" }, f.Match.Requests);

        f.Match.Requests.Clear();
        f.Me.IsBallOwner = false;
        // With the ball at player 1, teammate A's button points at the holder and adds nothing,
        // while the choose button asks for player 0.
        f.Match.BallOwner = f.Match.PlayerList[1];
        f.Hud.DoPassTeammateA(null, true);
        f.Hud.DoPassChoose(null, true);
        Assert.Equal(new[] { "pass 0" }, f.Match.Requests);
    }

    [Fact]
    public void A_pass_while_a_shot_is_in_the_air_waits_unless_air_passes_are_possible()
    {
        f.Match.IsShooting = true;
        f.Hud.DoPassTeammateA(null, true);
        Assert.Empty(f.Match.Requests);

        // The earlier press is not kept for later: after this second one the list holds one pass,
        // not two.
        f.Match.IsCanPassAir = true;
        f.Hud.DoPassTeammateA(null, true);
        Assert.Equal(new[] { "pass 1" }, f.Match.Requests);
    }

    [Fact]
    public void In_defence_steal_and_block_reach_the_referee_and_a_drag_off_cancels_the_steal()
    {
        // Defence is spread over the match's situation, its two side flags, the ball owner and
        // every player's own situation, so all are set together.
        f.Match.Situation = EGameSituation.NPCAttack;
        f.Match.IsPlayerSituation = false;
        f.Match.IsNPCSituation = true;
        f.Me.IsBallOwner = false;
        f.Match.BallOwner = f.Match.PlayerList[3];
        foreach (var p in f.Match.PlayerList)
        {
            p.situation = (int)EGameSituation.NPCAttack;
        }

        f.Hud.DoBlock();
        f.Hud.DoSteal(null, true);
        // A steal goes out on release, so sliding off between press and release drops it and only
        // the block is listed.
        f.Hud.DoButtonOut(null);
        f.Hud.DoSteal(null, false);
        Assert.Equal(new[] { "block" }, f.Match.Requests);

        f.Hud.DoSteal(null, true);
        f.Hud.DoSteal(null, false);
        Assert.Equal(new[] { "block", "steal" }, f.Match.Requests);

        // With lift time still remaining, a full press and release adds nothing and the count
        // stays at two.
        f.Match.StealBtnLiftTime = 0.5f;
        f.Hud.DoSteal(null, true);
        f.Hud.DoSteal(null, false);
        Assert.Equal(2, f.Match.Requests.Count);
    }

    [Fact]
    public void The_attack_button_elbows_with_the_ball_and_pushes_without_it_on_release()
    {
        f.Me.SetCurrentState(Courtside.Client.Players.EPlayerState.Dribble0, Courtside.Client.Players.EAnimatorState.Dribble);
        f.Hud.DoAttack(null, true);
        Assert.Empty(f.Match.Requests);
        f.Hud.DoAttack(null, false);

        // The same button now finds the controlled player without the ball, so its release gives a
        // push instead of an elbow.
        f.Match.BallOwner = f.Match.PlayerList[1];
        f.Me.IsBallOwner = false;
        f.Me.SetCurrentState(Courtside.Client.Players.EPlayerState.Idle, Courtside.Client.Players.EAnimatorState.Idle);
        f.Hud.DoAttack(null, true);
        f.Hud.DoAttack(null, false);

        Assert.Equal(new[] { "elbow", "push" }, f.Match.Requests);
    }

    /// <summary>
    /// A tilt of 0.05 on both axes starts nothing, and as no move has begun there is none to end. A
    /// tilt on one axis alone is enough to start.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.05f, false, false)]
    [InlineData(0.5f, 0f, true, false)]
    [InlineData(0f, -0.3f, true, false)]
    public void The_gamepad_stick_starts_past_its_dead_zone(float x, float y, bool moves, bool ends)
    {
        var pad = f.Hud.joystickController!;
        var moved = new List<Vector2>();
        var endCount = 0;
        pad.Move = moved.Add;
        pad.MoveEnd = () => endCount++;

        pad.ReadStick(x, y);

        Assert.Equal(moves, moved.Count == 1);
        if (moves)
        {
            // The vertical axis is flipped on the way: a stick at (0, -0.3) reports a move of (0,
            // 0.3).
            Assert.Equal(new Vector2(x, -y), moved[0]);
        }
        Assert.Equal(ends ? 1 : 0, endCount);
    }

    [Fact]
    public void The_gamepad_stick_back_at_centre_ends_the_move_once_and_a_small_tilt_then_does_nothing()
    {
        var pad = f.Hud.joystickController!;
        var moved = 0;
        var ended = 0;
        pad.Move = _ => moved++;
        pad.MoveEnd = () => ended++;

        // The dead zone holds back only the start of a move. 0.5 starts it, 0.05 still counts as a
        // second move, the centre ends it, and the last small tilt is ignored because nothing is
        // under way.
        pad.ReadStick(0.5f, 0f);
        pad.ReadStick(0.05f, 0f);
        pad.ReadStick(0f, 0f);
        pad.ReadStick(0.05f, 0.05f);

        Assert.Equal(2, moved);
        Assert.Equal(1, ended);
    }
}
