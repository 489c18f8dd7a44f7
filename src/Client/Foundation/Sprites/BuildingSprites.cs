/*
 * Draws each building icon as one combined shape and adds it to the sprite atlas under the name it
 * is looked up by. Paint composes each symbol from simple shapes, using union to join parts and
 * subtraction to cut holes, then hands it to Add, which renders shadow and fill onto a fresh
 * canvas. Queue does the same for the build-queue button and is called last.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.Foundation.Sprites;

/// <summary>
/// The club buildings' icons ("Icon_" and the building's English key, and "Icon_court" for the extreme action), and the build queue's: a
/// white symbol with a soft shadow, drawn to sit on a round button.
/// </summary>
internal static class BuildingSprites
{
    /// <summary>
    /// Symbol coordinates are absolute pixels around (48, 48), so changing the canvas size would
    /// not scale or recentre them.
    /// </summary>
    private const int Size = IconSprites.Size;
    private static readonly Vector2 C = new(48, 48);

    public static void Paint(AtlasBuilder b)
    {
        // Cutting a smaller trapezoid out of the larger one leaves only the outline of the net
        // under the board.
        Add(b, "Icon_Basket", Shapes.Union(
            Shapes.RoundRect(26, 14, 44, 30, 4),
            Shapes.Subtract(Shapes.Polygon(new Vector2(32, 48), new Vector2(64, 48), new Vector2(58, 82), new Vector2(38, 82)),
                Shapes.Polygon(new Vector2(39, 54), new Vector2(57, 54), new Vector2(53, 76), new Vector2(43, 76)))));
        Add(b, "Icon_Advertisement", Shapes.Union(
            Shapes.Subtract(Shapes.RoundRect(12, 16, 72, 48, 6), Shapes.RoundRect(20, 24, 56, 32, 3)),
            Shapes.Polygon(new Vector2(42, 32), new Vector2(42, 48), new Vector2(56, 40)),
            Shapes.RoundRect(44, 64, 8, 18, 2)));
        // The door hole ends at 56 + 26 = 82, exactly where the wall ends (42 + 40), so the
        // doorway is open at the bottom.
        Add(b, "Icon_Store", Shapes.Union(
            Shapes.Polygon(new Vector2(14, 38), new Vector2(24, 16), new Vector2(72, 16), new Vector2(82, 38)),
            Shapes.Subtract(Shapes.RoundRect(20, 42, 56, 40, 3), Shapes.RoundRect(40, 56, 16, 26, 2))));
        // The bar runs from x 30 to 66, meeting the inner edges of both plates; move them together
        // or a gap appears.
        Add(b, "Icon_Gym", Shapes.Union(
            Shapes.RoundRect(18, 28, 12, 40, 3),
            Shapes.RoundRect(66, 28, 12, 40, 3),
            Shapes.RoundRect(8, 38, 10, 20, 2),
            Shapes.RoundRect(78, 38, 10, 20, 2),
            Shapes.RoundRect(30, 44, 36, 8, 2)));
        // Frame and opening both end at y 84, which leaves an arch with no sill.
        Add(b, "Icon_Door", Shapes.Subtract(
            Shapes.Union(Shapes.RoundRect(26, 28, 44, 56, 2), Shapes.Circle(new Vector2(48, 30), 22)),
            Shapes.Union(Shapes.RoundRect(34, 34, 28, 50, 2), Shapes.Circle(new Vector2(48, 34), 14))));
        Add(b, "Icon_Logo", Shapes.Subtract(
            Shapes.Polygon(new Vector2(48, 10), new Vector2(80, 22), new Vector2(76, 56), new Vector2(48, 86), new Vector2(20, 56), new Vector2(16, 22)),
            Shapes.Polygon(Shapes.StarPoints(C, 18, 8, 5))));
        Add(b, "Icon_Chair", Shapes.Union(
            Shapes.RoundRect(24, 14, 48, 36, 6),
            Shapes.RoundRect(20, 52, 56, 12, 4),
            Shapes.RoundRect(24, 64, 8, 20, 2),
            Shapes.RoundRect(64, 64, 8, 20, 2)));
        // The day marks lie inside the hole cut from the page, so they are joined after the
        // subtraction; inside it they would be cut away with the hole.
        Add(b, "Icon_Calendar", Shapes.Union(
            Shapes.Subtract(Shapes.RoundRect(14, 20, 68, 62, 6), Shapes.RoundRect(22, 38, 52, 36, 3)),
            Shapes.RoundRect(28, 12, 8, 16, 3),
            Shapes.RoundRect(60, 12, 8, 16, 3),
            Shapes.RoundRect(30, 46, 10, 8, 1),
            Shapes.RoundRect(46, 46, 10, 8, 1),
            Shapes.RoundRect(30, 60, 10, 8, 1)));
        // The flap's two lines are cut out of the envelope, so the button behind shows through
        // them.
        Add(b, "Icon_Mail", Shapes.Subtract(
            Shapes.RoundRect(12, 24, 72, 50, 6),
            Shapes.Union(
                Shapes.Capsule(new Vector2(20, 32), new Vector2(48, 54), 2.5f),
                Shapes.Capsule(new Vector2(76, 32), new Vector2(48, 54), 2.5f))));
        // The lower-case name is part of the lookup key and differs from its neighbours on purpose
        // of that key alone; the symbol is a 7-pixel ring, a centre line and a smaller ring.
        Add(b, "Icon_court", Shapes.Union(
            Shapes.Subtract(Shapes.Circle(C, 36), Shapes.Circle(C, 29)),
            Shapes.RoundRect(45, 12, 6, 72, 2),
            Shapes.Subtract(Shapes.Circle(C, 14), Shapes.Circle(C, 9))));
        Queue(b);
    }

    /// <summary>The build-queue strip's button: three rows, the first one running.</summary>
    private static void Queue(AtlasBuilder b) => Add(b, "Icon_Queue", Shapes.Union(
        Shapes.RoundRect(14, 18, 68, 14, 5),
        Shapes.RoundRect(14, 41, 48, 14, 5),
        Shapes.RoundRect(14, 64, 30, 14, 5),
        Shapes.Subtract(Shapes.Circle(new Vector2(70, 66), 14), Shapes.Circle(new Vector2(70, 66), 9)),
        Shapes.RoundRect(68, 58, 4, 9, 1)));

    /// <summary>
    /// The shadow is drawn first, 3 pixels lower, so that the white symbol covers all but its soft
    /// edge.
    /// </summary>
    private static void Add(AtlasBuilder b, string name, Sdf symbol)
    {
        var c = new SpriteCanvas(Size, Size);
        c.Shadow(symbol, new Vector2(0, 3), 4, Color.Black.WithAlpha(0.35f));
        c.Fill(symbol, Color.White);
        b.Add(name, c);
    }
}
