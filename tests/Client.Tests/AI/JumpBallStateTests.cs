/*
 * Checks who jumps at a jump ball, which side wins the tap and which player is sent for the ball.
 * Each test builds its own AIFixture, since seeds and player counts differ, enters the jump ball
 * and calls Tap. The receiver Tap returns also tells the winning side, because outside a live
 * match he is a team mate of the tapper.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Support;
using Courtside.Client.AI.Situations;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.Tests.MatchAI;

public class JumpBallStateTests
{
    /// <summary>The centres jump: the second own player, and the second opponent where no opponent has a rating.</summary>
    private const int SelfCentre = 1;
    private const int NpcCentre = 4;

    [Fact]
    public void The_jump_players_jump_and_the_tap_sends_a_team_mate_for_the_ball()
    {
        var ai = new AIFixture();
        ai.Enter(EGameSituation.JumpBall);
        Assert.True(ai.Game.IsStart);
        Assert.Equal(EPlayerState.JumpBall, ai.Player(SelfCentre).ToDoState);
        Assert.Equal(EPlayerState.JumpBall, ai.Player(NpcCentre).ToDoState);

        var receiver = Tap(ai);
        Assert.NotNull(receiver);
        Assert.False(receiver!.IsJumpBallPlayer);
        Assert.Equal(EPlayerAIState.PickBall, receiver.GetComponent<PlayerAI>()!.State);
    }

    [Fact]
    public void A_second_tap_during_the_same_jump_ball_is_ignored()
    {
        var ai = new AIFixture(seed: 3);
        ai.Enter(EGameSituation.JumpBall);
        var first = Tap(ai);
        // Were each tap drawn afresh, ten repeats would hardly name the same player every time.
        for (var i = 0; i < 10; i++)
        {
            Assert.Same(first, Tap(ai));
        }
    }

    [Theory]
    [InlineData(50f, 50f, 0.5f)]
    [InlineData(0f, 80f, 0f)]
    [InlineData(80f, 0f, 1f)]
    [InlineData(0f, 0f, 0.5f)]
    public void The_tapper_is_drawn_by_the_rebound_ratings(float selfRebound, float npcRebound, float selfShare)
    {
        const int draws = 400;
        var ai = new AIFixture(seed: 11);
        ai.Player(SelfCentre).Attribute.Rebound = selfRebound;
        ai.Player(NpcCentre).Attribute.Rebound = npcRebound;
        var selfTaps = 0;
        for (var i = 0; i < draws; i++)
        {
            // A state answers only its first tap, so each draw needs a new entry.
            ai.Enter(EGameSituation.JumpBall);
            if (Tap(ai)!.Team == ETeamKind.Self)
            {
                selfTaps++;
            }
        }
        // The tolerance is 28 taps in 400, so an even share passes from 172 to 228. Two zero
        // ratings must also split evenly.
        Assert.Equal(selfShare, selfTaps / (float)draws, 0.07f);
    }

    [Fact]
    public void With_only_one_side_on_court_its_jump_player_always_taps()
    {
        var ai = new AIFixture(npcPlayers: 0);
        for (var i = 0; i < 20; i++)
        {
            ai.Enter(EGameSituation.JumpBall);
            Assert.Equal(ETeamKind.Self, Tap(ai)!.Team);
        }
    }

    [Fact]
    public void In_a_live_match_both_clients_send_the_last_active_player_who_did_not_jump_whatever_his_side()
    {
        const int liveStage = 61;
        var ai = new AIFixture();
        StageTable.Ins.Load(File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", "stage.json")));
        GameData.StageID = liveStage;
        Assert.True(GameData.IsRealTimeGame);
        // The rating favours Self in an ordinary draw, which makes an Npc receiver telling.
        // Players 1 and 4 jump and 5 is inactive, so the last one left is player 3.
        ai.Player(SelfCentre).Attribute.Rebound = 100f;
        ai.Player(5).SceneObject.SetActive(false);

        ai.Enter(EGameSituation.JumpBall);
        Assert.Same(ai.Player(3), Tap(ai));
    }

    /// <summary>
    /// Works only while the jump ball is the current state, as the cast throws for another one.
    /// </summary>
    private static PlayerBehaviour? Tap(AIFixture ai)
    {
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTouchBallWhenJumpBall);
        GameMsgDispatcher.Ins.Update();
        return ((JumpBallState)ai.Controller.CurrentState!).ReceiveBallPlayer;
    }
}
