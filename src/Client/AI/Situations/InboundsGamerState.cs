using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>The local side throws the ball in; the referee moves the receivers and the pass.</summary>
public sealed class InboundsGamerState : SituationState
{
    public override EGameSituation ID => EGameSituation.GamerInbounds;
}
