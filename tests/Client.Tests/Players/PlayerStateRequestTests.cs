using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Tests.Players;

public sealed class PlayerStateRequestTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    /// <summary>
    /// The shoot point lies at z = 15, so starting at 15 - distance gives the wanted gap. The limit
    /// is exclusive: 29.9 passes and 30 is refused.
    /// </summary>
    [Theory]
    [InlineData(29.9f, true)]
    [InlineData(30f, false)]
    public void Dunk_is_accepted_only_within_the_dunk_distance(float distance, bool accepted)
    {
        var p = PlayerFixture.Create(match, position: new Vector3(0f, 0f, 15f - distance));
        p.IsBallOwner = true;
        p.Put(S.Dribble0);
        Assert.Equal(accepted, p.AniState(S.Dunk3, true));
    }

    /// <summary>
    /// Asking for the very state that is current is refused, though another member of the same
    /// family is accepted. Put sets the starting state without checks, so a row may begin anywhere,
    /// such as in the middle of a dunk.
    /// </summary>
    [Theory]
    [InlineData(S.Run0, S.Run0, false)]
    [InlineData(S.Run0, S.Run1, true)]
    [InlineData(S.Idle, S.Show104, false)]
    [InlineData(S.Idle, S.Show101, true)]
    [InlineData(S.Idle, S.Shooting, false)]
    [InlineData(S.Idle, S.Block0, true)]
    [InlineData(S.RunningDefence, S.Block0, false)]
    [InlineData(S.Dunk2, S.Block0, false)]
    [InlineData(S.Shoot0, S.Idle, true)]
    [InlineData(S.Idle, S.TipIn, false)]
    public void Transition_rules(S current, S requested, bool accepted)
    {
        var p = PlayerFixture.Create(match);
        p.Put(current);
        Assert.Equal(accepted, p.AniState(requested, true));
    }

    /// <summary>
    /// Of these three situations just the inbound refuses the catch.
    /// </summary>
    [Theory]
    [InlineData(PlayerSituation.GamerInbounds, false)]
    [InlineData(PlayerSituation.SpecialAction, true)]
    [InlineData(PlayerSituation.GamerAttack, true)]
    public void Catch_is_refused_in_pick_ball_and_inbound_situations(int situation, bool accepted)
    {
        var p = PlayerFixture.Create(match, situation);
        Assert.Equal(accepted, p.AniState(S.CatchFlat, true));
    }

    /// <summary>
    /// Pick2 does not lock the player, so Fall0 still gets through. Fall0 does lock him: a guarded
    /// Idle fails until a forced one is accepted, and that also opens the way for guarded requests
    /// again.
    /// </summary>
    [Fact]
    public void An_uninterruptible_request_closes_guarded_idle_until_forced()
    {
        var p = PlayerFixture.Create(match);
        Assert.True(p.AniState(S.Pick2, true));
        Assert.True(p.AniState(S.Fall0, true));
        Assert.False(p.AniState(S.Idle, true));
        Assert.True(p.AniState(S.Idle, false));
        Assert.True(p.AniState(S.Idle, true));
    }

    /// <summary>
    /// An accepted request alone does not make the player shoot; code that asks for the current
    /// state must wait for the animator's confirmation.
    /// </summary>
    [Fact]
    public void The_request_is_confirmed_only_by_the_animator()
    {
        var p = PlayerFixture.Create(match);
        p.IsBallOwner = true;
        p.Put(S.Dribble0);
        Assert.True(p.AniState(S.Shoot0, true));
        Assert.Equal(S.Shoot0, p.ToDoState);
        Assert.False(p.CheckAnimatorSate(S.Shoot0));
        p.SetCurrentState(S.Shoot0, EAnimatorState.Shoot);
        Assert.True(p.IsShooting);
    }

    /// <summary>
    /// Forcing skips the guards but not the need for the ball. A refusal must leave no trace,
    /// otherwise the player would be locked in a state that is never played; the guarded Run0 at
    /// the end proves he is free.
    /// </summary>
    [Theory]
    [InlineData(S.FakeShoot)]
    [InlineData(S.Shoot0)]
    [InlineData(S.Layup1)]
    public void A_forced_ball_state_without_the_ball_is_refused_and_leaves_the_player_free(S state)
    {
        var p = PlayerFixture.Create(match);
        Assert.False(p.AniState(state, false));
        Assert.Equal(S.Idle, p.ToDoState);
        Assert.True(p.StateChangable);
        Assert.True(p.AniState(S.Run0, true));
    }

    [Theory]
    [InlineData(S.Shoot3, PlayerSkillKind.DownHand)]
    [InlineData(S.Shoot1, PlayerSkillKind.NearShoot)]
    [InlineData(S.Shoot20, PlayerSkillKind.UpHand)]
    [InlineData(S.Layup0, PlayerSkillKind.Layup)]
    [InlineData(S.Layup2, PlayerSkillKind.LayupSpecial)]
    public void Shots_and_layups_set_the_shot_kind(S state, int kind)
    {
        var p = PlayerFixture.Create(match);
        // Starts from a known kind, so that the rows expecting another one show a real change.
        p.skillKind = PlayerSkillKind.UpHand;
        p.IsBallOwner = true;
        p.Put(S.Dribble1);
        Assert.True(p.AniState(state, true));
        Assert.Equal(kind, p.skillKind);
    }

    /// <summary>
    /// Both blocks count as launched, but just Block20 marks the player as blocking and adds to
    /// Block.
    /// </summary>
    [Theory]
    [InlineData(S.Block20, true, 1)]
    [InlineData(S.Block0, false, 0)]
    public void Blocks_count_and_mark_the_high_block(S state, bool isBlock, int blocks)
    {
        var p = PlayerFixture.Create(match);
        Assert.True(p.AniState(state, true));
        Assert.Equal(isBlock, p.IsBlocking);
        Assert.Equal(blocks, p.GameRecord.Block);
        Assert.Equal(1, p.GameRecord.BlockLaunch);
    }

    [Fact]
    public void Losing_the_ball_requests_idle_and_a_pending_reset_runs_from_idle()
    {
        var p = PlayerFixture.Create(match);
        p.IsBallOwner = true;
        p.Put(S.Shoot0);
        // A reset during a shot is not carried out at once but noted in NeedResetFlag. It is done
        // by the time the player has come back to idle and a new request has been accepted.
        p.ResetFlag(true);
        Assert.True(p.NeedResetFlag);
        p.Put(S.Dribble0);
        p.IsBallOwner = false;
        Assert.Equal(S.Idle, p.ToDoState);
        p.Put(S.Idle);
        Assert.True(p.AniState(S.Run0, true));
        Assert.False(p.NeedResetFlag);
    }

    /// <summary>
    /// In the opening situation the reset is dropped and not even noted for later.
    /// </summary>
    [Fact]
    public void Reset_before_the_jump_ball_does_nothing()
    {
        var p = PlayerFixture.Create(match, PlayerSituation.Opening);
        p.Put(S.Shoot0);
        p.ResetFlag(true);
        Assert.False(p.NeedResetFlag);
    }
}

public sealed class PlayerShotStreakTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Three makes against a limit of 3 force a miss, and two do not. A limit of 0 means no limit:
    /// the first row has 0 makes, equal to its limit, and still nothing is forced.
    /// </summary>
    [Theory]
    [InlineData(4f, 0, 0, false)]
    [InlineData(30f, 3, 3, true)]
    [InlineData(30f, 3, 2, false)]
    public void A_make_streak_forces_a_miss_only_with_a_real_limit(float chance, int limit, int makes, bool forced)
    {
        var p = PlayerFixture.Create(new FakeMatch());
        p.SetShotStreakLimits(chance);
        Assert.Equal(limit, p.shootScoreLimit);
        p.shootScore = makes;
        Assert.Equal(forced, p.IsNeedNoScore);
        // Reading IsNeedNoScore has a side effect: when it answers true it sets the count back to
        // 0, so it should be read once per shot.
        Assert.Equal(forced ? 0 : makes, p.shootScore);
    }

    [Fact]
    public void A_miss_streak_forces_a_make_and_starts_over()
    {
        var p = PlayerFixture.Create(new FakeMatch());
        p.SetShotStreakLimits(25f);
        Assert.Equal(4, p.shootNoScoreLimit);
        p.shootNoScore = 4;
        Assert.True(p.IsNeedScore);
        // The first read used up the streak, so the second finds a count of 0 and answers false.
        Assert.False(p.IsNeedScore);
    }
}
