using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>The match is over: the camera moves to its end view.</summary>
public sealed class EndState : SituationState
{
    public override EGameSituation ID => EGameSituation.End;

    public override void Enter(object? extraInfo) => MatchCamera.Follow(ECameraSituation.Finish, false);
}
