namespace Courtside.Client.Match;

/// <summary>A player's channel in the timer manager.</summary>
public enum ETimerKind
{
    Default = 0,
    Self0 = 1,
    Self1 = 2,
    Self2 = 3,
    Npc0 = 4,
    Npc1 = 5,
    Npc2 = 6,
}
