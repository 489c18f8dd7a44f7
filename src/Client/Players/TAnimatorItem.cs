namespace Courtside.Client.Players;

/// <summary>The answer of a state-to-family lookup: the family and the state number inside it.</summary>
public readonly record struct TAnimatorItem(EAnimatorState AnimatorState, int StateNo);
