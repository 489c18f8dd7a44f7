/*
 * Checks how strings fired by animation clips change a player and reach his handlers. Tests build
 * a player with PlayerFixture, send event names through AnimatorControl, and read the flags, game
 * records or allowed states that result. End events take a second route, AnimatorEndEvent, which
 * also needs the animation family; FamilyEndEvents supplies the name for each family tested. The
 * last tests cover the direction in which a blocked shot is knocked.
 */
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Tests.Players;

public sealed class PlayerAnimationEventTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    [Fact]
    public void Clip_events_reach_their_handlers_once_and_unknown_strings_nothing()
    {
        var p = PlayerFixture.Create(match);
        var calls = new List<string>();
        p.OnShooting = (_, active) => calls.Add("shoot " + active);
        p.OnBlockMoment = _ => { calls.Add("block"); return true; };
        p.OnPickUpBall = _ => { calls.Add("pick"); return true; };
        p.OnGotSteal = _ => { calls.Add("stolen"); return true; };
        var c = p.AnimatorControl;
        c.AnimationEvent("Shooting");
        c.AnimationEvent("BlockMoment");
        c.AnimationEvent("PickUp");
        c.AnimationEvent("GotStealing");
        // Names are matched with their case, so "shooting" calls nothing; "BlockCatchEnd" reaches
        // none of the four handlers either. The list therefore keeps four entries.
        c.AnimationEvent("shooting");
        c.AnimationEvent("BlockCatchEnd");
        Assert.Equal(["shoot False", "block", "pick", "stolen"], calls);
        Assert.Equal(1, p.GameRecord.SaveBall);
        Assert.Equal(1, p.GameRecord.BeSteal);
    }

    /// <summary>
    /// During Opening these events are dropped: the shot handler isn't called, and the steal and
    /// elbow windows stay shut.
    /// </summary>
    [Fact]
    public void Guarded_events_wait_for_the_jump_ball()
    {
        var p = PlayerFixture.Create(match, PlayerSituation.Opening);
        var shots = 0;
        p.OnShooting = (_, _) => shots++;
        p.AnimatorControl.AnimationEvent("Shooting");
        p.AnimatorControl.AnimationEvent("Stealing");
        Assert.Equal(0, shots);
        Assert.False(p.IsStealCalculate);
        p.AnimatorControl.AnimationEvent("ElbowCalculateStart");
        Assert.False(p.IsElbowCalculate);
    }

    [Fact]
    public void Windows_open_and_close_with_their_events()
    {
        var p = PlayerFixture.Create(match);
        var c = p.AnimatorControl;
        c.AnimationEvent("Stealing");
        c.AnimationEvent("PushCalculateStart");
        c.AnimationEvent("TipInStart");
        Assert.True(p.IsStealCalculate && p.IsPushCalculate && p.CanUseTipIn);
        c.AnimationEvent("StealingEnd");
        c.AnimationEvent("PushCalculateEnd");
        c.AnimationEvent("TipInEnd");
        // The flags are joined with "or", so a single window left open fails the check.
        Assert.False(p.IsStealCalculate || p.IsPushCalculate || p.CanUseTipIn);
    }

    [Fact]
    public void The_air_pass_moment_allows_pass4_only_in_the_air_and_shooting_ends_it()
    {
        var p = PlayerFixture.Create(match);
        // Pass4 is refused twice, first without the clip's moment and then with it but on the
        // ground. Raising the player to 0.5 supplies the last condition, and the Shooting event
        // withdraws the permission although he is still in the air.
        p.IsBallOwner = true;
        p.Put(S.Shoot0);
        Assert.False(p.AniState(S.Pass4, true));
        p.AnimatorControl.AnimationEvent("AirPassMoment");
        Assert.False(p.AniState(S.Pass4, true));
        p.Transform.Position = new Vector3(0f, 0.5f, 0f);
        Assert.True(p.CanUseState(S.Pass4));
        p.AnimatorControl.AnimationEvent("Shooting");
        Assert.False(p.CanUseState(S.Pass4));
    }

    [Fact]
    public void A_family_end_opens_the_player_and_returns_him_to_rest()
    {
        var p = PlayerFixture.Create(match);
        var ui = 0;
        p.OnUI = _ => { ui++; return true; };
        Assert.True(p.AniState(S.Steal0, true));
        Assert.False(p.StateChangable);
        p.Put(S.Steal0);
        // The general end event comes first and the family's own second. Steal has an end name, so
        // the null-forgiving mark holds here; Run and Idle would give null. Afterwards the player
        // can change state again, and Idle is his next one.
        p.AnimatorControl.AnimatorEndEvent(EAnimatorState.Steal, GamePlayerEvents.AllAnimationEnd);
        p.AnimatorControl.AnimatorEndEvent(EAnimatorState.Steal, FamilyEndEvents.For(EAnimatorState.Steal)!);
        Assert.True(p.StateChangable);
        Assert.Equal(S.Idle, p.ToDoState);
        Assert.Equal(2, ui);
    }

    [Theory]
    [InlineData(EAnimatorState.Block, "CatchEnd")]
    [InlineData(EAnimatorState.Shoot, "AnimationEnd")]
    [InlineData(EAnimatorState.Fall, "FallEnd")]
    [InlineData(EAnimatorState.Buff, "BuffEnd")]
    [InlineData(EAnimatorState.Run, null)]
    [InlineData(EAnimatorState.Idle, null)]
    public void Each_family_names_its_own_end_event(EAnimatorState family, string? endEvent)
    {
        Assert.Equal(endEvent, FamilyEndEvents.For(family));
    }

    /// <summary>
    /// Angles are first brought into half a turn either way: 300 becomes -60 and -270 becomes 90.
    /// They then fall into sectors of 45 degrees, where an edge goes to the sector nearer the
    /// front, so 22.5 is straight ahead and 157.5 is still diagonal. Diagonal results are not unit
    /// length.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(22.5f, 0f, 1f)]
    [InlineData(45f, 1f, 1f)]
    [InlineData(-45f, -1f, 1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(157.5f, 1f, -1f)]
    [InlineData(-157.5f, -1f, -1f)]
    [InlineData(170f, 0f, -1f)]
    [InlineData(200f, 0f, -1f)]
    [InlineData(300f, -1f, 1f)]
    [InlineData(-270f, 1f, 0f)]
    public void A_blocked_shot_is_knocked_by_the_yaw_read_in_half_turns(float angle, float x, float z)
    {
        Assert.Equal(new Vector3(x, 0f, z), PlayerBehaviour.judgePlayerFace(angle));
    }

    [Fact]
    public void A_blocked_shot_with_no_angle_is_not_knocked()
    {
        // Comparisons with NaN are false, so it fits no sector and the result is zero.
        Assert.Equal(Vector3.Zero, PlayerBehaviour.judgePlayerFace(float.NaN));
    }
}
