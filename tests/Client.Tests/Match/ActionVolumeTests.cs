/*
 * Steps a LiveCourt with figures until a block or rebound clip switches on its player's trigger
 * volume, then brings the ball into it and checks what the game records. ShotSetUp lays out the
 * shooter and three defenders, and BallInFlightAt stands in for a shot by setting the shooter,
 * ball state and position directly. One test instead plays the shooter's clip and lets it release
 * the ball. Rates and fixed rolls are set so that chance does not decide the result.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The block and rebound volumes of real figures, opened and closed by their own clips.</summary>
public class ActionVolumeTests
{
    /// <summary>
    /// The longest wait for a clip to open or close a volume; a clip that never does so fails the
    /// test instead of looping forever.
    /// </summary>
    private const float ClipSeconds = 1.5f;

    /// <summary>Npc1 shoots from (0, -8) towards hoop B; Self's players stand in front of him.</summary>
    private static LiveCourt ShotSetUp()
    {
        var court = new LiveCourt(figures: true);
        court.Play(EGameSituation.NPCAttack);
        LiveCourt.Place(court.Npc(1), 0f, -8f);
        court.Npc(1).LookAt(0f, -13f);
        for (var i = 0; i < 3; i++)
        {
            // Puts the three at x -4, 0 and 4, so player 1 stands straight between the shooter and
            // the hoop.
            LiveCourt.Place(court.Self(i), (i - 1) * 4f, -9.5f);
            court.Self(i).LookAt(0f, -8f);
        }
        return court;
    }

    /// <summary>The shot ball reaches the spot in flight, past the shooter's hands.</summary>
    private static void BallInFlightAt(LiveCourt court, Vector3 spot)
    {
        // The shooter has to be known to the game, since the block is also counted against him as
        // BeBlock.
        court.Game.Shooter = court.Npc(1);
        court.Game.ballState = EBallState.CanBlock;
        // Without gravity the ball stays at the spot instead of falling out of the volume during
        // the next steps.
        court.Ball.Gravity = false;
        court.Ball.Transform.Position = spot;
    }

    [Fact]
    public void A_block_jump_opens_the_hands_volume_for_its_window_only_and_a_ball_met_there_is_blocked()
    {
        var court = ShotSetUp();
        var blocker = court.Self(1);
        // A rate of 100 lets the show roll pass; the test of the failed roll uses -1 for the
        // opposite.
        blocker.Attr.BlockShowRate = 100f;
        var volume = blocker.blockTrigger!;
        Assert.True(blocker.AniState(EPlayerState.Block0));

        Assert.True(court.StepUntil(() => volume.ActiveSelf, ClipSeconds), "the block clip never opened the volume");
        Assert.True(blocker.IsBlock);
        // The position is read only once the volume is open, so the ball meets the hands where the
        // jump has taken them.
        BallInFlightAt(court, volume.Transform.Position);
        court.Step(2);

        Assert.Equal(1, court.Game.RecordOf(blocker).Block);
        Assert.Equal(1, court.Game.RecordOf(court.Npc(1)).BeBlock);
        Assert.Equal(EPlayerState.Block0, court.Ball.State);
        Assert.True(court.StepUntil(() => !volume.ActiveSelf, ClipSeconds), "the block clip never closed the volume");
    }

    /// <summary>
    /// The whole road through the clips: the shooter's block moment sends the AI defender up, his clip opens the hands
    /// volume, and the ball the shooter's clip released meets it there.
    /// </summary>
    [Theory]
    [InlineData(-10.9f)]
    [InlineData(-11.5f)]
    public void A_defender_who_jumps_at_a_real_shot_blocks_the_ball_in_flight(float blockerZ)
    {
        // The blocker is placed at 2.9 or 3.5 from the shooter, on the line to the hoop, so a near
        // and a farther jump both have to meet the ball.
        var court = ShotSetUp();
        var shooter = court.Npc(1);
        // The shooter must own the ball before his shot state starts, or the clip would have
        // nothing to release.
        court.Give(shooter);
        var blocker = court.Self(1);
        LiveCourt.Place(blocker, 0f, blockerZ);
        blocker.LookAt(0f, -8f);
        blocker.Attr.BlockRate = 100f;
        blocker.Attr.BlockShowRate = 100f;
        // The players at the sides get a rate of 0, so the block can only be credited to the one
        // in the middle.
        court.Self(0).Attr.BlockRate = 0f;
        court.Self(2).Attr.BlockRate = 0f;
        // Each rule roll is 50, which a BlockRate of 100 passes and one of 0 fails.
        court.Game.RuleRandom = new FixedRolls(50);
        Assert.True(shooter.AniState(EPlayerState.Shoot0));

        Assert.True(court.StepUntil(() => court.Ball.State == EPlayerState.Block0, 2f), "the shot was not blocked");
        Assert.Equal(1, court.Game.RecordOf(blocker).Block);
        Assert.Equal(1, court.Game.RecordOf(shooter).BeBlock);
    }

    [Fact]
    public void A_block_whose_show_roll_fails_keeps_the_volume_shut()
    {
        var court = ShotSetUp();
        var blocker = court.Self(1);
        blocker.Attr.BlockShowRate = -1f;
        Assert.True(blocker.AniState(EPlayerState.Block0));

        for (var t = 0f; t < ClipSeconds; t += LiveCourt.StepTime)
        {
            // The ball is put back at the volume before each step of the clip, so a volume opened
            // at any moment would meet it.
            BallInFlightAt(court, blocker.blockTrigger!.Transform.Position);
            court.Step();
            Assert.False(blocker.blockTrigger.ActiveSelf);
        }
        Assert.Equal(0, court.Game.RecordOf(blocker).Block);
    }

    [Fact]
    public void A_rebound_jump_opens_the_rebound_volume_and_a_loose_ball_met_there_is_his()
    {
        var court = new LiveCourt(figures: true);
        court.Play(EGameSituation.GamerAttack);
        var jumper = court.Self(1);
        LiveCourt.Place(jumper, 0f, 10f);
        court.Ball.SetBallState(EPlayerState.Reset);
        // The position is set after the reset state, because that state moves the ball to its own
        // reset position.
        court.Ball.Transform.Position = new Vector3(0f, 3f, 11f);
        // The ball state and the rebound time are both set before Rebound is asked for, so the
        // jump starts with a ball that may be rebounded.
        court.Game.ballState = EBallState.CanRebound;
        court.Game.IsReboundTime = true;
        var volume = jumper.reboundTrigger!;
        Assert.True(court.Game.Rebound(jumper));

        Assert.True(court.StepUntil(() => volume.ActiveSelf, ClipSeconds), "the rebound clip never opened the volume");
        court.Ball.Gravity = false;
        // The loose ball is moved to the open volume and held there without gravity, so the catch
        // does not depend on how it would have fallen.
        court.Ball.Transform.Position = volume.Transform.Position;
        court.Step(2);

        Assert.Equal(jumper, court.Game.BallOwner);
        Assert.True(court.StepUntil(() => !volume.ActiveSelf, ClipSeconds), "the rebound clip never closed the volume");
    }
}
