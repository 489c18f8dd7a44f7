/*
 * Publishes five lookup sets of player states as one immutable snapshot held in a single static
 * field. The properties read through that field without locking, so a caller that comes before
 * InitState gets empty sets, where every lookup answers false, instead of an error. InitState
 * swaps in the filled snapshot once, and nothing puts the empty one back.
 */
using System.Collections.Frozen;

namespace Courtside.Client.Players;

/// <summary>
/// Named sets of player states, shared by the whole process. They stay empty until the first <see cref="InitState"/>,
/// which the match controller calls when it sets up a match; later calls change nothing.
/// </summary>
public static class StateChecker
{
    private static readonly Lock InitLock = new();
    /// <summary>
    /// Volatile because it is read outside the lock; flag and sets arrive in one write, so whoever
    /// sees isInit true also finds the sets filled.
    /// </summary>
    private static volatile Sets current = Sets.Empty;

    public static bool isInit => current.Filled;

    /// <summary>
    /// Read the property at each use: a set reference kept from before InitState stays empty.
    /// </summary>
    public static IReadOnlySet<EPlayerState> ShootStates => current.Shoot;

    public static IReadOnlySet<EPlayerState> ShowStates => current.Show;

    public static IReadOnlySet<EPlayerState> LoopStates => current.Loop;

    public static IReadOnlySet<EPlayerState> PassStates => current.Pass;

    public static IReadOnlySet<EPlayerState> OpponentSyncStates => current.OpponentSync;

    public static void InitState()
    {
        if (current.Filled)
        {
            return;
        }
        lock (InitLock)
        {
            // Tested again because two threads can both pass the first test; the one that waited
            // must not build a second time.
            if (!current.Filled)
            {
                current = Sets.Build();
            }
        }
    }

    private sealed record Sets(
        bool Filled,
        FrozenSet<EPlayerState> Shoot,
        FrozenSet<EPlayerState> Show,
        FrozenSet<EPlayerState> Loop,
        FrozenSet<EPlayerState> Pass,
        FrozenSet<EPlayerState> OpponentSync)
    {
        public static readonly Sets Empty = new(false, [], [], [], [], []);

        /// <summary>
        /// Membership is listed by hand, so a new state belongs to no set until it is added here;
        /// no state is listed twice.
        /// </summary>
        public static Sets Build() => new(
            true,
            FrozenSet.ToFrozenSet(
            [
                EPlayerState.Shoot0, EPlayerState.Shoot1, EPlayerState.Shoot2, EPlayerState.Shoot3, EPlayerState.Shoot4,
                EPlayerState.Shoot5, EPlayerState.Shoot6, EPlayerState.Shoot7, EPlayerState.Shoot20, EPlayerState.TipIn,
            ]),
            FrozenSet.ToFrozenSet(
            [
                EPlayerState.Show1, EPlayerState.Show101, EPlayerState.Show102, EPlayerState.Show103, EPlayerState.Show104,
                EPlayerState.Show201, EPlayerState.Show202, EPlayerState.Show1001, EPlayerState.Show1003,
            ]),
            FrozenSet.ToFrozenSet(
            [
                EPlayerState.Idle, EPlayerState.Run0, EPlayerState.Run1, EPlayerState.Run2, EPlayerState.Defence0,
                EPlayerState.Defence1, EPlayerState.Dribble0, EPlayerState.Dribble1, EPlayerState.Dribble2,
                EPlayerState.Dribble3, EPlayerState.RunningDefence,
            ]),
            FrozenSet.ToFrozenSet(
            [
                EPlayerState.Pass0, EPlayerState.Pass1, EPlayerState.Pass2, EPlayerState.Pass3, EPlayerState.Pass4,
                EPlayerState.Pass5, EPlayerState.Pass6, EPlayerState.Pass7, EPlayerState.Pass8, EPlayerState.Pass9,
                EPlayerState.Pass50,
            ]),
            FrozenSet.ToFrozenSet(
            [
                EPlayerState.Fall0, EPlayerState.Fall1, EPlayerState.Fall2, EPlayerState.KnockDown0,
                EPlayerState.KnockDown1, EPlayerState.Intercept0, EPlayerState.Intercept1,
            ]));
    }
}
