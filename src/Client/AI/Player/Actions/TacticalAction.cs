using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Engine.Timing;

namespace Courtside.Client.AI;

/// <summary>Follow the ordered tactic for 1.5 to 3 s; the general attack state walks the moves while it is current.</summary>
public sealed class TacticalAction : PlayerAIAction
{
    private float mDoneTime;

    public TacticalAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => PlayerAIConst.TacticalWeight;

    public override bool IsDone => !Player!.CanMove || Time.GameTime >= mDoneTime;

    public override bool IsValid() => Player!.CanMove;

    public override void Do() =>
        mDoneTime = Time.GameTime + GameRandom.Range(PlayerAIConst.TacticalMinTime, PlayerAIConst.TacticalMaxTime);
}
