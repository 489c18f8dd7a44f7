using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.AIPlayer;

namespace Courtside.Client.Tests.MatchAI;

/// <summary>The jump ball on a court of real figures, whose animators confirm the states the players ask for.</summary>
public class JumpBallWithFiguresTests
{
    private const float StoppedShortOfTheCentre = 1.8f;

    /// <summary>How long after the tap the receiver has run before his user takes him.</summary>
    private const float InHandAfter = 0.6f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_receiver_stopped_short_of_the_toss_spot_turns_after_the_ball_and_the_first_attack_begins(int seed)
    {
        var match = new AIMatchFixture(seed, clock: 120f, winScore: 99);
        var game = match.Game;
        PlayerBehaviour? receiver = null;
        for (var t = 0f; t < 10f && game.Situation == EGameSituation.JumpBall; t += AIMatchFixture.StepTime)
        {
            match.StepSeconds(AIMatchFixture.StepTime);
            receiver ??= game.PlayerList.Find(p => p.GetComponent<PlayerAI>()?.State == EPlayerAIState.PickBall);
            // The jumpers' bodies round the spot the ball was tossed from keep the receiver from reaching it.
            if (receiver is not null && new Vector2(receiver.Transform.Position.X, receiver.Transform.Position.Z).Length() < StoppedShortOfTheCentre)
            {
                var away = Vector3.Normalize(receiver.Transform.Position with { Y = 0f });
                receiver.Transform.Position = away * StoppedShortOfTheCentre;
            }
        }
        Assert.NotNull(receiver);
        Assert.Equal(receiver, game.BallOwner);
        Assert.Equal(receiver.Team == ETeamKind.Self ? EGameSituation.GamerAttack : EGameSituation.NPCAttack, game.Situation);
    }

    /// <summary>
    /// The controlled player, tipped the ball, has started his run when his user taps and lets go of the stick (which
    /// the jump ball ignores) every half second: the releases leave him to the AI, which fetches the ball.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(12)]
    public void A_tipped_ball_whose_receiver_is_the_controlled_player_with_the_stick_let_go_starts_the_first_attack(int seed)
    {
        const float ReleaseEvery = 0.5f;
        var nextRelease = InHandAfter;
        var (game, _) = JumpBallWithTheReceiverInHand(seed, (receiver, sinceTap) =>
        {
            if (sinceTap >= nextRelease)
            {
                nextRelease = sinceTap + ReleaseEvery;
                receiver.OnJoystickStart(0f);
                receiver.OnJoystickMoveEnd();
            }
        });
        Assert.NotNull(game.BallOwner);
        Assert.NotEqual(EGameSituation.JumpBall, game.Situation);
    }

    /// <summary>
    /// The controlled player, tipped the ball, has his AI switched off by his user during his run, so he stops where
    /// the stick (which the jump ball ignores) cannot move him: the ball come down loose is fetched by the nearest
    /// players the AI drives.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void A_tipped_ball_whose_receiver_is_taken_from_the_AI_during_his_run_is_fetched_by_the_nearest_players(int seed)
    {
        var switchedOff = false;
        var (game, receiver) = JumpBallWithTheReceiverInHand(seed, (receiver, sinceTap) =>
        {
            if (!switchedOff && sinceTap >= InHandAfter)
            {
                switchedOff = true;
                receiver.isCloseAI = true;
                receiver.SetManually(0f);
            }
        });
        Assert.False(receiver.AIing);
        Assert.NotNull(game.BallOwner);
        Assert.NotEqual(receiver, game.BallOwner);
        Assert.NotEqual(EGameSituation.JumpBall, game.Situation);
    }

    /// <summary>
    /// Plays the jump ball for up to ten seconds with the tapped receiver made the controlled player, handing him each
    /// step to the user's hand with the seconds since he was sent for the ball.
    /// </summary>
    private static (GameController Game, PlayerBehaviour Receiver) JumpBallWithTheReceiverInHand(int seed, Action<PlayerBehaviour, float> hand)
    {
        var match = new AIMatchFixture(seed, clock: 120f, winScore: 99);
        var game = match.Game;
        PlayerBehaviour? receiver = null;
        var sent = 0f;
        for (var t = 0f; t < 10f && game.Situation == EGameSituation.JumpBall; t += AIMatchFixture.StepTime)
        {
            match.StepSeconds(AIMatchFixture.StepTime);
            if (receiver is null && game.PlayerList.Find(p => p.GetComponent<PlayerAI>()?.State == EPlayerAIState.PickBall) is { } drawn)
            {
                receiver = drawn;
                game.Joysticker = drawn;
                drawn.IsGameJoysticker = true;
                sent = t;
            }
            if (receiver is not null)
            {
                hand(receiver, t - sent);
            }
        }
        Assert.NotNull(receiver);
        return (game, receiver);
    }
}
