using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>The other side throws the ball in; the referee moves the receivers and the pass.</summary>
public sealed class InboundsNPCState : SituationState
{
    public override EGameSituation ID => EGameSituation.NPCInbounds;
}
