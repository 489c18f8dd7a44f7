/*
 * Checks the table that maps each player state to an animator family and a number within it, and
 * the state sets built from it. GetAnimatorState is the lenient query, which logs a missing state
 * and falls back to Idle, whereas Lookup returns null. The tests also fix the sizes of both
 * enumerations, so a new state or family needs a matching change here.
 */
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Players;

public sealed class PlayerStateTableTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The number mostly follows the state's name, as with Pass50, but not everywhere:
    /// CatchParabola is number 1 of Catch, and RunningDefence shares number 0 with Run0.
    /// </summary>
    [Theory]
    [InlineData(EPlayerState.RunningDefence, EAnimatorState.Run, 0)]
    [InlineData(EPlayerState.Run0, EAnimatorState.Run, 0)]
    [InlineData(EPlayerState.Ending10, EAnimatorState.End, 10)]
    [InlineData(EPlayerState.Show1003, EAnimatorState.Show, 1003)]
    [InlineData(EPlayerState.CatchParabola, EAnimatorState.Catch, 1)]
    [InlineData(EPlayerState.Pass50, EAnimatorState.Pass, 50)]
    [InlineData(EPlayerState.Alleyoop, EAnimatorState.Alleyoop, 0)]
    public void Lookup_answers_family_and_number(EPlayerState state, EAnimatorState family, int number)
    {
        Assert.Equal(new TAnimatorItem(family, number), AnimatorMgr.Get.GetAnimatorState(state));
    }

    [Theory]
    [InlineData(EPlayerState.Shooting)]
    [InlineData((EPlayerState)500)]
    public void A_state_without_family_is_logged_and_plays_idle(EPlayerState state)
    {
        using var capture = Log.Capture();
        Assert.Equal(new TAnimatorItem(EAnimatorState.Idle, 0), AnimatorMgr.Get.GetAnimatorState(state));
        Assert.Contains(capture.Lines, l => l.Text.Contains("Animator state not found " + state));
    }

    [Fact]
    public void Enumerations_keep_their_sizes_and_the_table_covers_every_animated_state()
    {
        // Of the 111 states the ten listed below have no animation, so the table must answer for
        // the other 101. The loop checks both directions, so a listed state that gains an entry
        // fails too.
        Assert.Equal(111, Enum.GetValues<EPlayerState>().Length);
        Assert.Equal(29, Enum.GetValues<EAnimatorState>().Length);
        EPlayerState[] without =
        [
            EPlayerState.BasketAnimationStart, EPlayerState.BasketActionEnd, EPlayerState.BasketActionSwish,
            EPlayerState.BasketActionSwishEnd, EPlayerState.BasketActionNoScoreEnd, EPlayerState.DunkBasket,
            EPlayerState.Reset, EPlayerState.Start, EPlayerState.Shooting, EPlayerState.ReboundCatch,
        ];
        foreach (var s in Enum.GetValues<EPlayerState>())
        {
            Assert.Equal(!without.Contains(s), AnimatorMgr.Lookup(s) is not null);
        }
    }

    /// <summary>
    /// Families such as Buff and Fall lock the player until a forced request; Pick, Catch and Show
    /// do not. A state without a family answers false.
    /// </summary>
    [Theory]
    [InlineData(EPlayerState.Alleyoop, true)]
    [InlineData(EPlayerState.Buff20, true)]
    [InlineData(EPlayerState.Fall1, true)]
    [InlineData(EPlayerState.Pick2, false)]
    [InlineData(EPlayerState.BlockCatch, false)]
    [InlineData(EPlayerState.CatchFloor, false)]
    [InlineData(EPlayerState.Intercept0, false)]
    [InlineData(EPlayerState.Show1, false)]
    [InlineData(EPlayerState.Shooting, false)]
    public void Uninterruptible_states_follow_their_family(EPlayerState state, bool forcibly)
    {
        Assert.Equal(forcibly, AnimatorMgr.Get.IsForciblyStates(state));
    }

    [Fact]
    public void Loop_sets_after_init()
    {
        // The sets are static and filled by InitState, so it runs first, as it does in
        // PlayerFixture.Create.
        StateChecker.InitState();
        Assert.True(AnimatorMgr.Get.IsLoopState(EPlayerState.RunningDefence));
        Assert.False(AnimatorMgr.Get.IsLoopState(EPlayerState.HoldBall));
        Assert.Contains(EPlayerState.TipIn, StateChecker.ShootStates);
        Assert.Contains(EPlayerState.Intercept1, StateChecker.OpponentSyncStates);
    }
}
