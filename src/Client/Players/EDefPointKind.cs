namespace Courtside.Client.Players;

/// <summary>The points around a player where a defender stands: four guard spots and four steal spots.</summary>
public enum EDefPointKind
{
    Front = 0,
    Back = 1,
    Right = 2,
    Left = 3,
    FrontSteal = 4,
    BackSteal = 5,
    RightSteal = 6,
    LeftSteal = 7,
}
