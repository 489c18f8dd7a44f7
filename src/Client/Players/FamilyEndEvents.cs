/*
 * Maps an animator family to the name of its own end event, which GamePlayerEvents raises when
 * that family's state machine is left.
 */
namespace Courtside.Client.Players;

/// <summary>The end event each animator family raises after "AllAnimationEnd" when the animator leaves it.</summary>
public static class FamilyEndEvents
{
    public const string CatchEnd = "CatchEnd";
    public const string AnimationEnd = "AnimationEnd";
    public const string ElbowEnd = "ElbowEnd";
    public const string FallEnd = "FallEnd";
    public const string MoveDodgeEnd = "MoveDodgeEnd";
    public const string PickEnd = "PickEnd";
    public const string PassEnd = "PassEnd";
    public const string ShowEnd = "ShowEnd";
    public const string BuffEnd = "BuffEnd";

    /// <summary>
    /// Several families share a name: Block and Rebound both give CatchEnd, and Dunk and Shoot both
    /// give AnimationEnd. The caller passes the family beside the name, so the receiver can still
    /// tell them apart. Null means the family has no event of its own, and the caller then raises
    /// only the general one.
    /// </summary>
    public static string? For(EAnimatorState family) => family switch
    {
        EAnimatorState.Block or EAnimatorState.Catch or EAnimatorState.Intercept or EAnimatorState.Rebound => CatchEnd,
        EAnimatorState.Dunk or EAnimatorState.GotSteal or EAnimatorState.Layup or EAnimatorState.Push or EAnimatorState.Shoot
            or EAnimatorState.Steal or EAnimatorState.KnockDown or EAnimatorState.JumpBall => AnimationEnd,
        EAnimatorState.Elbow => ElbowEnd,
        EAnimatorState.Fall => FallEnd,
        EAnimatorState.MoveDodge => MoveDodgeEnd,
        EAnimatorState.Pick => PickEnd,
        EAnimatorState.Pass => PassEnd,
        EAnimatorState.Show => ShowEnd,
        EAnimatorState.Buff => BuffEnd,
        _ => null,
    };
}
