/*
 * Presses keys on the headless host and checks which action the game gives to which player. Owner
 * sets up live play with player 0 on the ball and a KeyboardPlayer attached to him, Tap presses
 * one key for one step, and the tests read the state that results.
 */
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The keyboard's shoot and pass keys in a match go through the referee, as the buttons do.</summary>
public class KeyboardMatchTests
{
    /// <summary>
    /// The attacked hoop lies at positive Z, so z alone sets the shooting distance. Play must be
    /// live before Give, which asserts that the game accepts the new owner.
    /// </summary>
    private static LiveCourt Owner(float z)
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(0), 0f, z);
        court.Give(court.Self(0));
        new SceneObject("Keys").AddComponent<KeyboardPlayer>().Player = court.Self(0);
        return court;
    }

    private static void Tap(LiveCourt court, KeyCode key)
    {
        // The key is down for exactly one step, so a tap triggers its action once.
        court.Host.Input.Press(key);
        court.Step();
        court.Host.Input.Release(key);
    }

    [Theory]
    [InlineData(12f, EPlayerState.Shoot1)]
    [InlineData(6f, EPlayerState.Shoot0)]
    public void The_shoot_key_takes_the_shot_the_referee_picks_for_the_distance(float z, EPlayerState shot)
    {
        var court = Owner(z);
        Tap(court, KeyboardPlayer.ShootKey);
        Assert.Equal(shot, court.Self(0).ToDoState);
    }

    [Fact]
    public void The_shoot_key_of_a_player_whose_team_mate_holds_the_ball_has_the_team_mate_shoot()
    {
        var court = Owner(6f);
        // Same spot as in the 6-metre row above, so the same shot, Shoot0, is expected, now from
        // the team-mate.
        LiveCourt.Place(court.Self(1), 0f, 6f);
        court.Give(court.Self(1));
        Tap(court, KeyboardPlayer.ShootKey);
        Assert.Equal(EPlayerState.Shoot0, court.Self(1).ToDoState);
        Assert.False(court.Self(0).IsShooting);
    }

    [Theory]
    [InlineData(EGameSituation.GamerInbounds)]
    [InlineData(EGameSituation.GamerPickBall)]
    public void The_shoot_key_does_nothing_while_a_side_brings_the_ball_in(EGameSituation situation)
    {
        var court = Owner(6f);
        // Changed only after the player holds the ball at a spot where the key would give Shoot0,
        // so the situation alone explains its absence.
        court.Game.ChangeSituation(situation);
        Tap(court, KeyboardPlayer.ShootKey);
        Assert.NotEqual(EPlayerState.Shoot0, court.Self(0).ToDoState);
    }

    [Fact]
    public void The_pass_key_passes_to_the_next_team_mate()
    {
        var court = Owner(2f);
        LiveCourt.Place(court.Self(1), 3f, 4f);
        Tap(court, KeyboardPlayer.PassKey);
        Assert.Equal(court.Self(1), court.Game.Catcher);
        // Which pass is chosen is left open; the states from Pass0 to Pass9 all count.
        Assert.True(court.Self(0).ToDoState is >= EPlayerState.Pass0 and <= EPlayerState.Pass9);
    }
}
