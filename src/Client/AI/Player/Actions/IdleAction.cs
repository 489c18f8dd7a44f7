/*
 * Do requests the state and sets an end time on the game clock; until then IsDone is false, which
 * makes ActionRandomizer return before drawing again.
 */
using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Engine.Timing;

namespace Courtside.Client.AI;

/// <summary>Stand in one state for 0.5 to 1.5 s, blocking the other actions of the list meanwhile.</summary>
public sealed class IdleAction : PlayerAIAction
{
    private readonly EPlayerState mAnimation;
    /// <summary>
    /// Starts at 0, so the action counts as done before its first Do. Started at 10 with a draw of
    /// 0.8, it ends at 10.8.
    /// </summary>
    private float mDoneTime;

    public IdleAction(PlayerAI playerAI, PlayerBehaviour player, EPlayerState animation)
        : base(playerAI, player) => mAnimation = animation;

    public override float Probability => PlayerAIConst.IdleWeight;

    public override bool IsDone => Time.GameTime >= mDoneTime;

    public override bool IsValid() => Player!.CanUseState(mAnimation);

    public override void Do()
    {
        Player!.AniState(mAnimation, true);
        mDoneTime = Time.GameTime + GameRandom.Range(PlayerAIConst.IdleMinTime, PlayerAIConst.IdleMaxTime);
    }
}
