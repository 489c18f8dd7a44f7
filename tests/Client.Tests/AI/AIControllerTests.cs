/*
 * Checks how the match AI's controller changes state and answers messages from the bus. xUnit
 * makes a new instance of the class for each test, so each starts from its own AIFixture court,
 * where players 0 to 2 are Self and 3 to 5 are Npc. Enter moves the game and the controller
 * together, while ChangeState moves the controller alone. A message sent here takes effect by the
 * following frame, so tests run Frame before they read the outcome.
 */
using Courtside.Client.AI;
using Courtside.Client.AI.Situations;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.Tests.MatchAI;

public class AIControllerTests
{
    private readonly AIFixture ai = new();

    [Fact]
    public void A_second_creation_message_rebuilds_both_side_views_from_its_players_alone()
    {
        // The fixture has already announced three players a side. This message holds one of each,
        // so a view that added to its old list would show more than one player.
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, new[] { ai.Player(5), ai.Player(1) });
        ai.Frame();
        Assert.Equal(new[] { ai.AI(1) }, ai.Self.Players);
        Assert.Equal(new[] { ai.AI(5) }, ai.Self.OpponentPlayers);
        Assert.Equal(new[] { ai.AI(5) }, ai.Npc.Players);
        Assert.Equal(new[] { ai.AI(1) }, ai.Npc.OpponentPlayers);
    }

    [Fact]
    public void After_two_initialisations_in_one_frame_the_machine_is_fresh_and_still_hears_the_bus()
    {
        ai.Enter(EGameSituation.JumpBall);
        var old = ai.Controller.CurrentState;
        ai.Controller.Initialize();
        ai.Controller.Initialize();
        Assert.Equal(EGameSituation.None, ai.Controller.State);
        ai.Frame();

        ai.Enter(EGameSituation.JumpBall);
        Assert.NotSame(old, ai.Controller.CurrentState);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTouchBallWhenJumpBall);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, new[] { ai.Player(0) });
        ai.Frame();
        // The receiver proves that the new state hears the tap, and the single own player, down
        // from three, that the controller hears the creation message.
        Assert.NotNull(((JumpBallState)ai.Controller.CurrentState!).ReceiveBallPlayer);
        Assert.Single(ai.Self.Players);
    }

    [Fact]
    public void A_destroyed_controller_hears_the_bus_no_more()
    {
        ai.Enter(EGameSituation.JumpBall);
        var old = (JumpBallState)ai.Controller.CurrentState!;
        AIController.DestroyInst();
        ai.Frame();
        // The fixture still holds the destroyed controller, while Get now gives another one. The
        // old state's receiver stays null only if its subscription has gone too.
        Assert.NotSame(ai.Controller, AIController.Get);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTouchBallWhenJumpBall);
        ai.Frame();
        Assert.Null(old.ReceiveBallPlayer);
    }

    [Fact]
    public void Changing_to_the_current_state_enters_it_again()
    {
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.GamerAttack);
        // The forward fetches the ball: the first own player.
        Assert.Same(ai.Player(0), ((SpecialActionState)ai.Controller.CurrentState!).PickPlayer);
        // From this spot the pick player is cleared within 0.3 seconds. That matters for the last
        // assertion: only a second entry into the same situation can fill him in again.
        ai.Place(0, -7.3f, 2f);
        ai.StepSeconds(0.3f);
        Assert.Null(((SpecialActionState)ai.Controller.CurrentState!).PickPlayer);
        ai.Controller.ChangeState(EGameSituation.SpecialAction, EGameSituation.GamerAttack);
        Assert.Same(ai.Player(0), ((SpecialActionState)ai.Controller.CurrentState!).PickPlayer);
    }

    [Fact]
    public void The_court_set_up_opens_the_match_only_before_play_has_started()
    {
        ai.Enter(EGameSituation.InitCourt);
        // Enter asked for InitCourt, so finding Opening in both the controller and the game shows
        // that the state moved them on itself. Once BeginPlay has run, it stays put.
        Assert.Equal(EGameSituation.Opening, ai.Controller.State);
        Assert.Equal(EGameSituation.Opening, ai.Game.Situation);
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(EPlayerAIState.None, ai.AI(i).State));

        ai.Game.BeginPlay();
        ai.Enter(EGameSituation.InitCourt);
        Assert.Equal(EGameSituation.InitCourt, ai.Controller.State);
    }

    [Fact]
    public void A_skip_during_the_show_moves_both_to_the_camera_movement_and_the_players_to_their_spots()
    {
        ai.Spread();
        var camera = CameraMgr.Get;
        ai.Enter(EGameSituation.Presentation);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.UISkipClickOnGaming);
        ai.Frame();
        Assert.Equal(EGameSituation.CameraMovement, ai.Controller.State);
        Assert.Equal(EGameSituation.CameraMovement, ai.Game.Situation);
        Assert.True(ai.Player(1).IsJumpBallPlayer);
        // Spread left player 1 at x = -6, z = -8, so a depth within 2 of the centre line shows
        // that he was moved.
        Assert.True(MathF.Abs(ai.Player(1).Transform.Position.Z) < 2f);
        Assert.Equal(ECameraSituation.JumpBall, camera.Situation);
    }

    [Fact]
    public void Situations_without_a_state_are_ignored()
    {
        ai.Enter(EGameSituation.JumpBall);
        ai.Controller.ChangeState((EGameSituation)42);
        Assert.Equal(EGameSituation.JumpBall, ai.Controller.State);
    }
}
