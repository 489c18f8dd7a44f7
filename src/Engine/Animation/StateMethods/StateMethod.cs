namespace Courtside.Engine.Animation.StateMethods;

/// <summary>One binding: the animator's hash of a state path and the marked method called on its component.</summary>
public readonly record struct StateMethod(int stateHash, Action method);
