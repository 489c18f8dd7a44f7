using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>No match situation yet: nothing to do.</summary>
public sealed class NoneState : SituationState
{
    public override EGameSituation ID => EGameSituation.None;
}
