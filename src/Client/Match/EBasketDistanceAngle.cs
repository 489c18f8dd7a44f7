namespace Courtside.Client.Match;

/// <summary>The shot zones: 5 × distance class (short, medium, long) + angle class (right wing to left wing).</summary>
public enum EBasketDistanceAngle
{
    ShortRightWing = 0,
    ShortRight = 1,
    ShortCenter = 2,
    ShortLeft = 3,
    ShortLeftWing = 4,
    MediumRightWing = 5,
    MediumRight = 6,
    MediumCenter = 7,
    MediumLeft = 8,
    MediumLeftWing = 9,
    LongRightWing = 10,
    LongRight = 11,
    LongCenter = 12,
    LongLeft = 13,
    LongLeftWing = 14,
}
