using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Animation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Players;

/// <summary>
/// The animation watchdog: a grounded player in play whose animator has shown something other than his logical state
/// for half a second without a break is put back to rest (holding the ball, or idle). It leaves him alone while a
/// skill of his is in use, in the air, while match time is frozen for a close-up, and outside attacks and loose balls.
/// </summary>
public sealed partial class PlayerBehaviour
{
    /// <summary>Seconds of continuous mismatch before the watchdog puts the player back to rest.</summary>
    public const float ReviseAnimationInterval = 0.5f;

    /// <summary>Match time at or below this factor is frozen for a close-up.</summary>
    public const float FrozenTimeFactor = 0.03f;

    private static readonly Dictionary<EPlayerState, (string Name, int Hash)> StateNames = NamesOf<EPlayerState>();
    private static readonly Dictionary<EAnimatorState, (string Name, int Hash)> FamilyNames = NamesOf<EAnimatorState>();

    private float mReviseElapsedTime = ReviseAnimationInterval;

    /// <summary>The watchdog may act: play running, match time not frozen, an attack or a loose ball, no skill of his in use, on the ground.</summary>
    public bool needReviseAnimation =>
        Match is { IsStart: true }
        && (!TimerMgr.IsExist || TimerMgr.Get.CrtTime > FrozenTimeFactor)
        && PlayerSituation.IsGameAttack(situation)
        && !PlayerSkillController.IsActiveUse && !PlayerSkillController.IsPassiveUse
        && !IsInAir;

    /// <summary>One physics step of the watchdog; the delay starts again whenever the animator agrees or the watchdog may not act.</summary>
    public void tryReviseAnimation(float dt)
    {
        if (needReviseAnimation && !ShowsState() && !AnimatorMgr.Get.IsLoopState(CurrentState))
        {
            synchronousAnimation(dt);
            return;
        }
        mReviseElapsedTime = ReviseAnimationInterval;
    }

    /// <summary>Counts the mismatch down; at its end the player rests without the transition check.</summary>
    public void synchronousAnimation(float dt)
    {
        mReviseElapsedTime -= dt;
        if (mReviseElapsedTime > 0f)
        {
            return;
        }
        if (IsDebugAnimation)
        {
            Log.Warning($"state: {CurrentState}; animator : {CurrentAnimatorState}");
            Log.Warning($"{SceneObject.Name} current ani : {AnimatorControl.CurrentClipName}");
        }
        AniState(IsBallOwner ? EPlayerState.HoldBall : EPlayerState.Idle, false);
        mReviseElapsedTime = ReviseAnimationInterval;
    }

    /// <summary>The animator shows the player's state or its family.</summary>
    private bool ShowsState() =>
        (StateNames.TryGetValue(CurrentState, out var state) && AnimatorControl.IsEqual(state.Name, state.Hash))
        || (FamilyNames.TryGetValue(CurrentAnimatorState, out var family) && AnimatorControl.IsEqual(family.Name, family.Hash));

    private static Dictionary<T, (string Name, int Hash)> NamesOf<T>()
        where T : struct, Enum
    {
        var names = new Dictionary<T, (string, int)>();
        foreach (var value in Enum.GetValues<T>())
        {
            var name = value.ToString();
            names.TryAdd(value, (name, Animator.StringToHash(name)));
        }
        return names;
    }
}
