/*
 * Drives `ChangeSituation` directly, and through `SetBall`, to check its side effects on
 * `AttackTime` and on the two end walls. The clock test enters a starting situation, overwrites
 * the clock and changes again, so the value left behind tells a restart from a clock left running.
 * The wall tests swap in their own objects through `Walls` and read their active flags, where
 * inactive means open.
 */
using Courtside.Client.Match;
using Courtside.Engine.Core;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>What a change of situation does to the shot clock and to the walls behind the end lines.</summary>
public class SituationChangeTests
{
    /// <summary>
    /// Must differ from `Fresh`, or a clock left alone could not be told from one that restarted.
    /// </summary>
    private const float Running = 10f;
    private const float Fresh = GameController.MaxAttackTime + GameController.AttackTimeGrace;

    /// <summary>
    /// A repeated `GamerAttack` restarts the clock even though the situation stays the same. The
    /// loose ball is not the sole case that leaves the clock at 10: going from `End` to
    /// `GamerAttack` does so too, while `End` to `Opening` restarts it.
    /// </summary>
    [Theory]
    [InlineData(EGameSituation.GamerAttack, EGameSituation.GamingPickBall, Running)]
    [InlineData(EGameSituation.NPCAttack, EGameSituation.GamingPickBall, Running)]
    [InlineData(EGameSituation.GamingPickBall, EGameSituation.GamerAttack, Fresh)]
    [InlineData(EGameSituation.GamingPickBall, EGameSituation.NPCAttack, Fresh)]
    [InlineData(EGameSituation.GamerAttack, EGameSituation.GamerAttack, Fresh)]
    [InlineData(EGameSituation.GamerAttack, EGameSituation.NPCAttack, Fresh)]
    [InlineData(EGameSituation.GamerAttack, EGameSituation.SpecialAction, Fresh)]
    [InlineData(EGameSituation.GamingPickBall, EGameSituation.SpecialAction, Fresh)]
    [InlineData(EGameSituation.SpecialAction, EGameSituation.GamingPickBall, Fresh)]
    [InlineData(EGameSituation.SpecialAction, EGameSituation.NPCAttack, Fresh)]
    [InlineData(EGameSituation.GamerPickBall, EGameSituation.GamerInbounds, Fresh)]
    [InlineData(EGameSituation.NPCInbounds, EGameSituation.NPCAttack, Fresh)]
    [InlineData(EGameSituation.JumpBall, EGameSituation.GamerAttack, Fresh)]
    [InlineData(EGameSituation.GamerAttack, EGameSituation.End, Fresh)]
    [InlineData(EGameSituation.End, EGameSituation.GamerAttack, Running)]
    [InlineData(EGameSituation.End, EGameSituation.Opening, Fresh)]
    public void The_shot_clock_starts_afresh_at_every_change_but_the_ball_coming_loose_in_an_attack(
        EGameSituation from, EGameSituation to, float expected)
    {
        var game = new MatchFixture().Game;
        game.ChangeSituation(from);
        // Set after the first change, because entering `from` can itself restart the clock.
        game.AttackTime = Running;

        game.ChangeSituation(to);

        Assert.Equal(expected, game.AttackTime, 3);
    }

    [Theory]
    [InlineData(EGameSituation.GamerInbounds, true, false)]
    [InlineData(EGameSituation.NPCInbounds, false, true)]
    [InlineData(EGameSituation.GamerAttack, true, true)]
    [InlineData(EGameSituation.SpecialAction, true, true)]
    [InlineData(EGameSituation.GamingPickBall, true, true)]
    public void An_inbound_opens_the_wall_behind_the_throwers_end_line_and_any_other_change_closes_both(
        EGameSituation situation, bool wall0, bool wall1)
    {
        var court = new MatchFixture();
        var walls = Walls(court);
        // Both walls begin open, so one found active afterwards was closed by the change itself.
        walls[0].SetActive(false);
        walls[1].SetActive(false);

        court.Game.ChangeSituation(situation);

        Assert.Equal((wall0, wall1), (walls[0].ActiveSelf, walls[1].ActiveSelf));
    }

    [Fact]
    public void The_thrower_takes_the_ball_with_his_wall_open_and_the_attack_closes_it_behind_him()
    {
        var court = new MatchFixture();
        var game = court.Game;
        var walls = Walls(court);
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerPickBall);
        // Opened by hand before the throw-in, so the following check also shows that the change to
        // an inbound does not shut the thrower's wall.
        walls[GameController.SelfInboundWall].SetActive(false);

        // `SetBall` moves the situation on by itself: the first player to take the ball starts the
        // inbound, and the next one to receive it starts the attack.
        game.SetBall(game.PlayerList[1]);
        Assert.Equal(EGameSituation.GamerInbounds, game.Situation);
        Assert.False(walls[GameController.SelfInboundWall].ActiveSelf);
        Assert.True(walls[GameController.NpcInboundWall].ActiveSelf);

        game.SetBall(game.PlayerList[0]);
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);
        Assert.True(walls[0].ActiveSelf && walls[1].ActiveSelf);
    }

    /// <summary>
    /// Replaces the court's walls with two plain scene objects, so a test can hold and toggle the
    /// same ones that the game switches, without loading a scene.
    /// </summary>
    private static SceneObject[] Walls(MatchFixture court)
    {
        var walls = new[] { new SceneObject("WallA"), new SceneObject("WallB") };
        court.Court.Walls[0] = walls[0];
        court.Court.Walls[1] = walls[1];
        return walls;
    }
}
