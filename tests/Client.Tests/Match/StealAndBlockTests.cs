using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Physics;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class StealAndBlockTests
{
    /// <summary>
    /// The gap is steal minus dribble: 90 - 10 = 80 is cut to 70, and 10 - 90 = -80 is raised to
    /// 10. The last row, 50 - 29.5 = 20.5, gives 21, so a half is not dropped.
    /// </summary>
    [Theory]
    [InlineData(90f, 10f, 70)]
    [InlineData(10f, 90f, 10)]
    [InlineData(50f, 30f, 20)]
    [InlineData(50f, 29.5f, 21)]
    public void The_steal_chance_is_the_rating_gap_held_between_10_and_70(float steal, float dribble, int chance) =>
        Assert.Equal(chance, GameController.StealChance(steal, dribble));

    /// <summary>Npc1 holds the ball at the owner's spot in Npc's attack; Self1 reaches from the given spot, facing as given.</summary>
    private static LiveCourt StealSetUp(Vector3 owner, Vector3 thief, Vector3 thiefFaces, params int[] rolls)
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.NPCAttack);
        LiveCourt.Place(court.Npc(1), owner.X, owner.Z);
        court.Give(court.Npc(1));
        var t = court.Self(1);
        LiveCourt.Place(t, thief.X, thief.Z);
        t.LookAt(thiefFaces.X, thiefFaces.Z);
        t.Attr.StealDistance = 2f;
        t.Attr.StealExtraAngle = 360f;
        // Steal 60 against Dribble 40 makes the chance 20, so a roll of 0 wins the ball and a roll
        // of 50 does not.
        t.Attribute.Steal = 60f;
        court.Npc(1).Attribute.Dribble = 40f;
        court.Game.RuleRandom = new FixedRolls(rolls);
        return court;
    }

    /// <summary>
    /// The attacked hoop lies towards negative z, so -8 is close to it and 0 is far away. The
    /// set-up and the roll are otherwise the same, which leaves the owner's distance to the hoop as
    /// the only cause of the different results.
    /// </summary>
    [Theory]
    [InlineData(-8f, true)]
    [InlineData(0f, false)]
    public void Near_the_hoop_the_owner_attacks_a_steal_from_behind_can_succeed(float ownerZ, bool succeeds)
    {
        var owner = new Vector3(0f, 0f, ownerZ);
        // The thief stands one unit behind the owner, on the side away from the hoop, and looks
        // further away still. The full 360 degrees passed to the steal keep his facing from ruling
        // it out.
        var court = StealSetUp(owner, owner + new Vector3(0f, 0f, 1f), owner + new Vector3(0f, 0f, 5f), 0);

        Assert.Equal(succeeds, court.Game.OnStealMoment(court.Self(1), 2f, 360f));
        Assert.Equal(succeeds ? court.Self(1) : court.Npc(1), court.Game.BallOwner);
        Assert.Equal(succeeds ? 1 : 0, court.Game.RecordOf(court.Self(1)).Steal);
    }

    [Fact]
    public void A_failed_steal_may_light_the_ball_and_a_lit_ball_is_taken_at_once_from_twice_the_reach()
    {
        var owner = new Vector3(0f, 0f, 0f);
        // The first roll of 50 misses the chance of 20, so the steal fails; the low second roll of
        // 10 then lets the ball light up.
        var court = StealSetUp(owner, new Vector3(0f, 0f, 1.5f), owner, 50, 10);

        Assert.False(court.Game.OnStealMoment(court.Self(1), 2f, 90f));
        Assert.True(court.Ball.IsBallSFXEnabled);
        Assert.False(court.Self(1).IsStealCalculate);

        var other = court.Self(2);
        // At 3.5 he is outside the normal reach of 2 but inside the doubled reach of 4, so this
        // steal can only work because the ball is lit.
        LiveCourt.Place(other, 0f, 3.5f);
        other.LookAt(0f, 0f);
        Assert.True(court.Game.OnStealMoment(other, 2f, 90f));
        Assert.Equal(other, court.Game.BallOwner);
    }

    [Fact]
    public void An_elbow_and_the_end_of_a_fake_shot_light_the_ball_for_the_punish_time()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.NPCAttack);
        var owner = court.Npc(1);
        court.Give(owner);
        LiveCourt.Enter(owner, EPlayerState.Dribble0);
        owner.Attr.PunishTime = 1f;

        Assert.True(court.Game.ElbowAttempt(owner));
        Assert.True(court.Ball.IsBallSFXEnabled);
        // PunishTime is 1 second, so 1.2 seconds is enough for the light to go out. That also
        // makes sure the light seen after the next event is a new one.
        court.StepSeconds(1.2f);
        Assert.False(court.Ball.IsBallSFXEnabled);

        owner.AnimatorControl.AnimationEvent("FakeShootEnd");
        Assert.True(court.Ball.IsBallSFXEnabled);
    }

    [Fact]
    public void No_steal_succeeds_while_the_shooter_is_still_in_his_shot_or_the_owner_is_protected()
    {
        var owner = new Vector3(0f, 0f, 0f);
        // The thief is close, faces the owner and rolls 0, the best roll, so the two refusals
        // below come from the guards and not from bad luck.
        var court = StealSetUp(owner, new Vector3(0f, 0f, 1f), owner, 0);
        court.Game.Shooter = court.Npc(0);
        LiveCourt.Enter(court.Npc(0), EPlayerState.Shoot0);
        Assert.False(court.Game.OnStealMoment(court.Self(1), 2f, 90f));

        // Clearing the shooter removes the first guard, so the second attempt tests the owner's
        // protection alone.
        court.Game.Shooter = null;
        court.Npc(1).Invincible.StartCounting(1f);
        Assert.False(court.Game.OnStealMoment(court.Self(1), 2f, 90f));
        Assert.Equal(court.Npc(1), court.Game.BallOwner);
    }

    [Fact]
    public void The_steal_button_locks_for_a_second()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.NPCAttack);
        // Opens the button at the start, so that the first press is accepted and only that press
        // can cause the refusal of the second.
        court.Game.StealBtnLiftTime = 0f;

        Assert.True(court.Game.DoSteal());
        Assert.False(court.Game.DoSteal());
        court.StepSeconds(GameController.StealButtonLock + 0.05f);
        // The first press may have left the player in a steal. Putting him back in Idle means the
        // last press depends on the lock having run out, not on his state.
        LiveCourt.Enter(court.Self(0), EPlayerState.Idle);
        Assert.True(court.Game.DoSteal());
    }

    /// <summary>Npc1 shoots from (0, -8) towards hoop B; Self's defenders stand in front of him.</summary>
    private static LiveCourt ShotSetUp()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.NPCAttack);
        LiveCourt.Place(court.Npc(1), 0f, -8f);
        court.Npc(1).LookAt(0f, -13f);
        for (var i = 0; i < 3; i++)
        {
            // Puts the three defenders at x = -1.5, 0 and 1.5, each 1.5 units nearer the hoop than
            // the shooter. Self1 therefore stands straight in his path.
            LiveCourt.Place(court.Self(i), (i - 1) * 1.5f, -9.5f);
            court.Self(i).Attr.BlockRate = 100f;
        }
        // A roll of 50 is under the BlockRate of 100, so every AI defender here would be willing
        // to jump.
        court.Game.RuleRandom = new FixedRolls(50);
        return court;
    }

    [Fact]
    public void The_first_AI_defender_in_front_of_a_shooter_jumps_to_block_and_the_controlled_player_never_does()
    {
        var court = ShotSetUp();
        var user = court.Self(1);
        // The player in the best place to block is made the controlled one, so the test would fail
        // if the referee simply picked whoever stands straight ahead.
        user.IsGameJoysticker = true;
        user.SetManually(0f);

        Assert.True(court.Game.OnBlockMoment(court.Npc(1)));

        Assert.NotEqual(EPlayerState.Block0, user.ToDoState);
        // Both remaining defenders are willing and well placed, so a count of exactly one shows
        // that the search stops at the first jumper.
        var blockers = new[] { court.Self(0), court.Self(2) }.Count(p => p.ToDoState == EPlayerState.Block0);
        Assert.Equal(1, blockers);
    }

    [Fact]
    public void A_blocker_who_blocks_a_fake_shot_is_counted_fooled()
    {
        var court = ShotSetUp();
        // Guarantees that Self1 falls for the fake whatever the roll, since the record checked
        // below is his.
        court.Self(1).Attr.FaketBlockRate = 100f;

        Assert.True(court.Game.OnFakeShootBlockMoment(court.Npc(1)));

        Assert.Equal(1, court.Game.RecordOf(court.Self(1)).BeFake);
    }

    [Fact]
    public void The_block_button_near_a_loose_ball_in_rebound_time_is_a_rebound()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        court.Game.IsReboundTime = true;
        // The ball is within reach of Self0 but held by no one. Together with IsReboundTime this
        // turns the block button into a rebound.
        court.Ball.Transform.Position = court.Self(0).Transform.Position + new Vector3(1f, 2f, 0f);

        Assert.True(court.Game.DoBlock());

        Assert.Equal(EPlayerState.Rebound0, court.Self(0).ToDoState);
    }

    /// <summary>The block volume on the blocker's raised hands, opened as his block animation opens it.</summary>
    private static BlockTrigger BlockVolume(PlayerBehaviour blocker)
    {
        var volume = blocker.blockTrigger!;
        volume.SetActive(true);
        return volume.GetComponent<BlockTrigger>()!;
    }

    /// <summary>
    /// The ball overlaps the open volume in both cases and only the blocker's state differs, which
    /// shows that contact alone does not count as a block.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_block_volume_acts_only_for_a_blocker_who_is_blocking(bool blocking, int blocks)
    {
        var court = ShotSetUp();
        var blocker = court.Self(1);
        var volume = BlockVolume(blocker);
        if (blocking)
        {
            LiveCourt.Enter(blocker, EPlayerState.Block0);
        }
        court.Game.Shooter = court.Npc(1);
        court.Game.ballState = EBallState.CanBlock;
        court.Ball.Transform.Position = volume.Transform.Position;

        // The overlap is picked up during a step, so the shooter, the ball state and the ball's
        // position must all be in place before it.
        court.Step();

        Assert.Equal(blocks, court.Game.RecordOf(blocker).Block);
        Assert.Equal(blocks, court.Game.RecordOf(court.Npc(1)).BeBlock);
        Assert.Equal(blocking, court.Ball.State == EPlayerState.Block0);
        // A successful block also clears the shooter; without one, Npc1 stays the shooter.
        Assert.Equal(blocking, court.Game.Shooter is null);
    }

    [Fact]
    public void A_shot_block_without_a_shooter_counts_no_one_blocked()
    {
        var court = ShotSetUp();
        var blocker = court.Self(1);
        var volume = BlockVolume(blocker);
        LiveCourt.Enter(blocker, EPlayerState.Block0);
        // Shooter is left unset on purpose. The block must still be credited to the blocker,
        // without looking for a victim to charge it to.
        court.Game.ballState = EBallState.CanBlock;
        court.Ball.Transform.Position = volume.Transform.Position;

        court.Step();

        Assert.Equal(1, court.Game.RecordOf(blocker).Block);
        Assert.All(court.Game.PlayerList, p => Assert.Equal(0, court.Game.RecordOf(p).BeBlock));
        Assert.True(blocker.IsPerfectBlockCatch);
    }

    [Fact]
    public void A_dunk_block_roll_asks_both_the_dunker_and_the_blocker_to_go_down()
    {
        var court = ShotSetUp();
        var blocker = court.Self(1);
        // ShotSetUp fixes the roll at 50; with these two rates, that roll sends both players down.
        blocker.Attr.BlockPushRate = 60f;
        blocker.Attr.BlockBePushRate = 40f;
        var volume = BlockVolume(blocker);
        LiveCourt.Enter(blocker, EPlayerState.Block0);
        var dunker = court.Npc(1);
        court.Give(dunker);
        LiveCourt.Enter(dunker, EPlayerState.Dunk0);
        // The tag, the layer and the trigger collider make the dunker's body something the block
        // volume can touch and recognise as a player, since here the body is hit and not the ball.
        dunker.SceneObject.Tag = WallTrigger.PlayerTag;
        dunker.SceneObject.Layer = GameLayers.Of(ELayer.Shooter);
        var body = dunker.SceneObject.AddComponent<BoxCollider>();
        body.IsTrigger = true;
        dunker.Transform.Position = volume.Transform.Position;
        court.Game.ballState = EBallState.CanDunkBlock;

        court.Step();

        Assert.Equal(EPlayerState.KnockDown0, dunker.ToDoState);
        Assert.Equal(EPlayerState.KnockDown0, blocker.ToDoState);
        Assert.Equal(1, court.Game.RecordOf(blocker).Block);
        // The volume closes itself after the hit, so one jump cannot count a second block.
        Assert.False(volume.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_block_catch_box_ignores_the_ball_while_closed_and_the_blockers_own_shot()
    {
        var court = ShotSetUp();
        // Stands in for the blocker's hand. Being his child, it lets the catch trigger belong to
        // him, and the height of 2.5 keeps the box above his body.
        var hand = new Engine.Core.SceneObject(PlayerBehaviour.DummyBallName);
        var blocker = court.Self(1);
        hand.Transform.SetParent(blocker.Transform, false);
        hand.Transform.LocalPosition = new Vector3(0f, 2.5f, 0f);
        var box = hand.AddComponent<BlockCatchTrigger>();
        box.SetEnable(false);
        court.Ball.Transform.Position = hand.Transform.Position;
        court.Step();
        Assert.False(blocker.IsPerfectBlockCatch);

        // Moving the ball out and stepping once ends the old overlap, so the next placement is a
        // fresh entry into the box. The same is done before the last case.
        court.Ball.Transform.Position = new Vector3(5f, 5f, 5f);
        court.Step();
        // The box is open this time, so only the fact that the blocker is himself the shooter can
        // stop the catch.
        court.Game.Shooter = blocker;
        box.SetEnable(true);
        court.Ball.Transform.Position = hand.Transform.Position;
        court.Step();
        Assert.False(blocker.IsPerfectBlockCatch);

        court.Ball.Transform.Position = new Vector3(5f, 5f, 5f);
        court.Step();
        court.Game.Shooter = court.Npc(1);
        court.Ball.Transform.Position = hand.Transform.Position;
        court.Step();
        Assert.True(blocker.IsPerfectBlockCatch);
    }
}
