/*
 * Holds the fixed measures of the court, its baskets and the ball, and works out three more from
 * them so that they stay in step. Lengths along the court are reckoned from mid-court, which is
 * why the hoop's place is half the length less an inset.
 */
namespace Courtside.Client.Match;

/// <summary>Court measures in metres. The length, three-point distance and paint come from the match rules; the rest are plain choices.</summary>
public static class CourtGeometry
{
    public const float Length = 30f;
    public const float HalfLength = 15f;
    public const float Width = 15f;
    public const float HalfWidth = 7.5f;
    public const float Point3Distance = 10.6f;
    public const float PaintLength = 7f;
    public const float PaintWidth = 4.9f;
    public const float BasketInset = 1.6f;
    public const float RimHeight = 3.05f;
    public const float RimRadius = 0.23f;
    public const float RimTube = 0.018f;
    public const float BoardInset = 1.2f;
    public const float BoardWidth = 1.8f;
    public const float BoardHeight = 1.05f;
    public const float BoardBottom = 2.9f;
    public const float ThreePointCornerX = 6.6f;
    public const float CircleRadius = 1.8f;
    public const float LineWidth = 0.05f;
    public const float ApronMargin = 3f;
    public const float Bounciness = 0.72f;
    public const float Friction = 0.35f;
    public const float FloorDepth = 1f;
    public const float FloorMargin = 1f;
    public const float BoardWallHeight = 0.9f;
    public const float BallRadius = 0.12f;

    /// <summary>
    /// Distance from mid-court to a hoop: 15 - 1.6 = 13.4 m. It follows HalfLength and BasketInset.
    /// </summary>
    public const float HoopZ = HalfLength - BasketInset;

    /// <summary>
    /// From the middle to the outer edge of the apron: 7.5 + 3 = 10.5 m.
    /// </summary>
    public static float ApronHalfWidth => HalfWidth + ApronMargin;

    public static float ApronHalfLength => HalfLength + ApronMargin;
}
