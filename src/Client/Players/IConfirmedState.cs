namespace Courtside.Client.Players;

/// <summary>A player whose animator states confirm his gameplay state: the match's player, or the practice court's.</summary>
public interface IConfirmedState
{
    void SetCurrentState(EPlayerState playerState, EAnimatorState animationState);
}
