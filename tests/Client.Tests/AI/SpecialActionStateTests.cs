/*
 * Follows a stoppage of play from its start until the match goes on. Entering SpecialAction with
 * an attack situation tells the state which side inbounds; it sends that side's forward behind the
 * end line for the ball, then back to his spot. Play resumes shortly after he returns, or after
 * eight seconds at the latest. The tests steer this by placing players and running frames, and
 * read the outcome from the game's situation, its ball owner and the state's pick player.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.AI.Situations;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.Tests.MatchAI;

public class SpecialActionStateTests
{
    private const int SelfForward = 0;
    private const int SelfGuard = 2;
    private const int NpcForward = 5;

    private readonly AIFixture ai = new();

    /// <summary>
    /// The cast works only while the stoppage is the controller's current state, so tests read this
    /// before play resumes.
    /// </summary>
    private SpecialActionState Stoppage => (SpecialActionState)ai.Controller.CurrentState!;

    [Fact]
    public void Defenders_run_home_attackers_stop_and_the_forward_goes_behind_the_end_line()
    {
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.GamerAttack);
        Assert.Same(ai.Player(SelfForward), Stoppage.PickPlayer);
        // The Self side attacks toward positive z, so its inbound spot is behind its own end line
        // at negative z. The Npc side mirrors this.
        Assert.Equal(new Vector2(0f, -17.5f), Stoppage.PassBallPosition);
        Assert.Equal(new Vector2(0f, -17.5f), ai.Player(SelfForward).GetAllMoveData()[0].Target);
        Assert.Equal(new Vector2(0f, 2f), ai.Player(SelfGuard).GetAllMoveData()[0].Target);
        // Indices 0 to 2 are the attackers here and 3 to 5 the defenders, hence the offset of 3.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(EPlayerAIState.None, ai.AI(i).State);
            Assert.Equal(EPlayerAIState.ReturnToHome, ai.AI(i + 3).State);
        }
    }

    [Fact]
    public void Every_stoppage_chooses_its_pick_player_again()
    {
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.GamerAttack);
        Assert.Same(ai.Player(SelfForward), Stoppage.PickPlayer);
        // The second stoppage begins for the other side without play between them, so a pick
        // player kept from the first would show up here.
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.NPCAttack);
        Assert.Same(ai.Player(NpcForward), Stoppage.PickPlayer);
        Assert.Equal(new Vector2(0f, 17.5f), Stoppage.PassBallPosition);
    }

    [Fact]
    public void A_pick_player_already_behind_the_end_line_takes_the_ball_at_once()
    {
        // This is about 0.7 m from the inbound spot at (0, -17.5), near enough to count as
        // arrived. The first decision then hands over the ball, so a little more than one interval
        // is run.
        ai.Place(SelfForward, 0.5f, -17f);
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.GamerAttack);
        ai.StepSeconds(AIConst.DecisionInterval + 0.02f);
        Assert.Same(ai.Player(SelfForward), ai.Game.BallOwner);
    }

    [Fact]
    public void A_blocked_pick_player_takes_the_ball_where_it_stands()
    {
        ai.Place(SelfForward, 4f, -6f);
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.GamerAttack);
        var picker = ai.Player(SelfForward);
        ai.Frame();
        Assert.Null(ai.Game.BallOwner);
        for (var i = 0; i < 30 && ai.Game.BallOwner is null; i++)
        {
            // The fall is set again before each frame, so the player stays unable to walk until
            // the state gives up waiting. The ball must come within 30 frames, but not in the
            // first.
            picker.CurrentState = EPlayerState.Fall0;
            ai.Frame();
        }
        Assert.Same(picker, ai.Game.BallOwner);
        // The inbound spot is more than 11 m away, so staying within 1 m proves that he was not
        // moved there.
        Assert.True(Vector3.Distance(new Vector3(4f, 0f, -6f), picker.Transform.Position) < 1f);
    }

    [Fact]
    public void Play_resumes_a_second_and_a_half_after_the_pick_player_is_back_on_its_spot()
    {
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.GamerAttack);
        // This is the forward's own spot. The first 0.3 seconds let a decision notice the return
        // and clear the pick player, which starts the wait of 1.5 seconds.
        ai.Place(SelfForward, -7.3f, 2f);
        ai.StepSeconds(0.3f);
        Assert.Null(Stoppage.PickPlayer);
        // At 1.4 seconds in all the wait cannot be over; at 1.8 it must be, wherever in the first
        // 0.3 it began.
        ai.StepSeconds(1.1f);
        Assert.Equal(EGameSituation.SpecialAction, ai.Game.Situation);
        ai.StepSeconds(0.4f);
        Assert.Equal(EGameSituation.GamerAttack, ai.Game.Situation);
        Assert.Equal(EGameSituation.GamerAttack, ai.Controller.State);
    }

    [Fact]
    public void After_eight_seconds_a_pick_player_still_on_its_way_gets_the_loose_ball_and_play_resumes()
    {
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.NPCAttack);
        var picker = ai.Player(NpcForward);
        // 7.9 seconds stays just under the limit, and the next 0.2 crosses it.
        KeepAway(picker, 7.9f);
        Assert.Equal(EGameSituation.SpecialAction, ai.Game.Situation);
        KeepAway(picker, 0.2f);
        Assert.Equal(EGameSituation.NPCAttack, ai.Game.Situation);
        Assert.Same(picker, ai.Game.BallOwner);
    }

    [Fact]
    public void After_eight_seconds_a_team_mate_who_caught_the_inbound_pass_keeps_the_ball()
    {
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.NPCAttack);
        var picker = ai.Player(NpcForward);
        KeepAway(picker, 7.5f);
        var catcher = ai.Player(3);
        // The catcher is on the pick player's side, so when the limit passes at about 8.2 seconds
        // he must not lose the ball to the forward.
        Assert.True(ai.Game.SetBall(catcher));
        KeepAway(picker, 0.7f);
        Assert.Equal(EGameSituation.NPCAttack, ai.Game.Situation);
        Assert.Same(catcher, ai.Game.BallOwner);
    }

    /// <summary>
    /// The side of the player holding the ball decides who attacks, not the situation the stoppage
    /// carried. In the first case Self should inbound, but index 3 is an Npc player, so play
    /// resumes as NPCAttack.
    /// </summary>
    [Theory]
    [InlineData(EGameSituation.GamerAttack, 3, EGameSituation.NPCAttack)]
    [InlineData(EGameSituation.NPCAttack, 1, EGameSituation.GamerAttack)]
    public void A_defender_who_picks_up_the_ball_during_the_stoppage_resumes_play_as_his_sides_attack(
        EGameSituation carried, int defender, EGameSituation resumed)
    {
        ai.Enter(EGameSituation.SpecialAction, carried);
        // Kept in a local, since the state may drop its pick player while the test still has to
        // hold him away.
        var picker = Stoppage.PickPlayer!;
        KeepAway(picker, 1f);
        var holder = ai.Player(defender);
        ai.Game.SetBall(holder);
        KeepAway(picker, 7.2f);
        Assert.Equal(resumed, ai.Game.Situation);
        Assert.Equal(resumed, ai.Controller.State);
        Assert.Same(holder, ai.Game.BallOwner);
    }

    [Fact]
    public void Once_a_team_mate_holds_the_inbound_pass_the_pick_player_walks_back_to_his_spot()
    {
        ai.Place(NpcForward, 0f, 17.5f);
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.NPCAttack);
        ai.StepSeconds(AIConst.DecisionInterval + 0.02f);
        var picker = ai.Player(NpcForward);
        Assert.Same(picker, ai.Game.BallOwner);
        Assert.True(ai.Game.SetBall(ai.Player(3)));
        // The end of his pass animation drops the walk back he was given while the ball flew.
        picker.ResetMove(true);
        ai.StepSeconds(AIConst.DecisionInterval + 0.02f);
        // The target can only come from a new order, as the queue was just emptied. Exactly one
        // entry shows that the walk is not queued twice.
        Assert.Equal(new Vector2(-7.3f, -2f), Assert.Single(picker.GetAllMoveData()).Target);
    }

    [Fact]
    public void In_a_live_match_the_other_clients_inbound_is_never_given_here()
    {
        ai.Game.IsRealTime = true;
        // The local player is on the Self side, so the Npc inbound belongs to the other client.
        // Although the forward stands on the spot, no ball is given, yet the time limit still
        // resumes play.
        ai.Game.Joysticker = ai.Player(0);
        ai.Place(NpcForward, 0f, 17.5f);
        ai.Enter(EGameSituation.SpecialAction, EGameSituation.NPCAttack);
        ai.StepSeconds(8.2f);
        Assert.Equal(EGameSituation.NPCAttack, ai.Game.Situation);
        Assert.Null(ai.Game.BallOwner);
    }

    /// <summary>Runs the seconds while the player is held far from both its spots, walking but never arriving.</summary>
    private void KeepAway(PlayerBehaviour player, float seconds)
    {
        for (var t = 0f; t < seconds; t += Match.MatchFixture.StepTime)
        {
            // Set before each frame, so whatever he walked in the last one is undone. The point is
            // far from the inbound spot at z = 17.5 or -17.5 and from his own spot at x = -7.3.
            player.Transform.Position = new Vector3(12f, 0f, 0f);
            ai.Frame();
        }
    }
}
