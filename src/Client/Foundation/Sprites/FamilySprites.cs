/*
 * Paints the shared base pictures for numbered sprites into the atlas, mostly in white and light
 * grey so that a tint can colour them. Paint first loops over the families with several variants,
 * naming each picture by a prefix and an index from 0, then draws the single pictures inline.
 * Item, Head, HairOnly and Attribute each return a finished canvas for one index. Within a canvas
 * later fills cover earlier ones, so the usual order is shadow, enlarged outline, body, details.
 * Head and HairOnly share Hair, which keeps a separate hair picture aligned with the portrait.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Sprites;
using static Courtside.Engine.UI.UIStyle;

namespace Courtside.Client.Foundation.Sprites;

/// <summary>
/// Paints the base pictures of sprite families, whose names end in a number ("Item_12", "MercenaryTrim_5", "7s"):
/// one picture per family (or a few), tinted by the number when looked up.
/// </summary>
internal static class FamilySprites
{
    /// <summary>
    /// Paint draws indexes 0 to 7. Item has arms for 0 to 6 and leaves 7 to its default, so a
    /// higher count would only repeat the hexagon until new arms are added to both of its switches.
    /// </summary>
    public const int ItemShapes = 8;
    /// <summary>
    /// Must not exceed the eight entries of the skin and hair colour tables in Head, which are
    /// indexed directly.
    /// </summary>
    public const int Heads = 8;
    /// <summary>
    /// Also the divisor in Hair, so it has to match the number of shapes there.
    /// </summary>
    public const int HairShapes = 4;
    /// <summary>
    /// Attribute draws 0 to 6 by their own arms and 7 by its default.
    /// </summary>
    public const int AttributeSymbols = 8;
    public const string HairPrefix = "portrait_hair_";
    private const int Size = 96;
    private static readonly Vector2 C = new(48, 48);
    private static readonly Color Outline = Hex("2A3149");

    public static void Paint(AtlasBuilder b)
    {
        for (var i = 0; i < ItemShapes; i++)
        {
            b.Add($"family_item_{i}", Item(i));
        }
        for (var i = 0; i < Heads; i++)
        {
            b.Add($"family_head_{i}", Head(i));
        }
        for (var i = 0; i < HairShapes; i++)
        {
            b.Add($"{HairPrefix}{i}", HairOnly(i));
        }
        for (var i = 0; i < AttributeSymbols; i++)
        {
            b.Add($"family_attr_{i}", Attribute(i));
        }

        // The trim is a hollow frame: a 7-pixel band, a faint 6-pixel band starting where the
        // first one ends, and a dark hairline over the outer edge.
        var trim = new SpriteCanvas(Size, Size);
        var outer = Shapes.RoundRect(3, 3, 90, 90, CornerRadius + 2);
        trim.Fill(Shapes.InnerBorder(outer, 7f), SpriteCanvas.Vertical(Color.White, Hex("C9CFDA"), 3, 93));
        trim.Fill(Shapes.InnerBorder(Shapes.Grow(outer, -7f), 6f), Color.White.WithAlpha(0.25f), 6f);
        trim.Fill(Shapes.InnerBorder(outer, 1.5f), Color.Black.WithAlpha(0.35f));
        // The 32-pixel margins leave a 96 - 2 × 32 = 32 pixel middle, so the rounded corners keep
        // their form when the frame is stretched.
        b.AddSliced("family_trim", trim, 32);

        var card = new SpriteCanvas(Size, 128);
        var cardShape = Shapes.RoundRect(3, 3, 90, 122, 12);
        card.Shadow(cardShape, new Vector2(0, 3), 5, Shadow);
        // Only the border is painted in the light gradient; the inside gets a thin dark veil, so
        // what lies behind the card remains visible. The pale plate near the bottom covers y 92 to
        // 116.
        card.Fill(Shapes.InnerBorder(cardShape, 6f), SpriteCanvas.Vertical(Color.White, Hex("BFC6D4"), 3, 125));
        card.Fill(Shapes.Grow(cardShape, -6f), Color.Black.WithAlpha(0.18f));
        card.Fill(Shapes.RoundRect(12, 92, 72, 24, 8), Color.White.WithAlpha(0.55f));
        b.Add("family_card", card, 30, 40, 30, 30);

        var rank = new SpriteCanvas(Size, Size);
        // Rank and logo both use this outline, so a change to its points alters both pictures.
        var shield = Shapes.Polygon(new Vector2(48, 8), new Vector2(82, 20), new Vector2(78, 58), new Vector2(48, 88), new Vector2(18, 58), new Vector2(14, 20));
        rank.Shadow(shield, new Vector2(0, 3), 5, Shadow);
        // Filling a copy grown by 3 pixels before the shield itself leaves a 3-pixel rim around
        // it; the badge uses the same method.
        rank.Fill(Shapes.Grow(shield, 3), Outline);
        rank.Fill(shield, SpriteCanvas.Vertical(Color.White, Hex("A9B1C2"), 8, 88));
        rank.Fill(Shapes.Polygon(Shapes.StarPoints(new Vector2(48, 44), 20, 9, 5)), Color.White);
        // The same star shrunk by 3 pixels is laid over the white one, which leaves a white edge
        // around a slightly greyer core.
        rank.Fill(Shapes.Grow(Shapes.Polygon(Shapes.StarPoints(new Vector2(48, 44), 20, 9, 5)), -3), Hex("E8ECF3"));
        b.Add("family_rank", rank);

        var logo = new SpriteCanvas(Size, Size);
        logo.Shadow(shield, new Vector2(0, 3), 5, Shadow);
        // The rim is white here, not the dark outline colour used for the rank shield.
        logo.Fill(Shapes.Grow(shield, 3), Color.White);
        logo.Fill(shield, SpriteCanvas.Vertical(Color.White, Hex("9DA6B8"), 8, 88));
        // A half-plane keeps the side its second vector points away from. Here that is x above 48,
        // so the right half of the shield is darkened as if folded.
        logo.Fill(Shapes.Intersect(shield, Shapes.HalfPlane(new Vector2(48, 0), new Vector2(-1, 0))), Color.Black.WithAlpha(0.15f));
        logo.Fill(Shapes.Ring(new Vector2(48, 46), 16, 5), Outline);
        b.Add("family_logo", logo);

        var badge = new SpriteCanvas(Size, Size);
        // Eight corners are 45 degrees apart; turning by half of that, 22.5, puts a flat edge at
        // the top instead of a corner. The inner octagon takes the same angle so that its edges
        // stay parallel.
        var disc = Shapes.Polygon(Shapes.RegularPolygon(C, 40, 8, -90f + 22.5f));
        badge.Shadow(disc, new Vector2(0, 3), 5, Shadow);
        badge.Fill(Shapes.Grow(disc, 3), Outline);
        badge.Fill(disc, SpriteCanvas.Vertical(Color.White, Hex("A9B1C2"), 8, 88));
        badge.Fill(Shapes.Polygon(Shapes.RegularPolygon(C, 28, 8, -90f + 22.5f)), Color.White.WithAlpha(0.45f));
        b.Add("family_badge", badge);

        var ball = new SpriteCanvas(48, 48);
        var bc = new Vector2(24, 24);
        ball.Fill(Shapes.Circle(bc, 20), Outline);
        // The gradient's centre is moved up and to the left of the ball's centre to suggest light
        // from that side. The radii 20 and 17 leave a 3-pixel rim.
        ball.Fill(Shapes.Circle(bc, 17), SpriteCanvas.Radial(bc + new Vector2(-5, -6), 22, Color.White, Hex("9AA3B5")));
        b.Add("family_ball", ball);
    }

    /// <summary>
    /// Draws one item in two passes: the first switch picks the silhouette that shadow, rim and
    /// body share, the second adds details placed for that silhouette. The two switches must keep
    /// the same numbering.
    /// </summary>
    private static SpriteCanvas Item(int shape)
    {
        var c = new SpriteCanvas(Size, Size);
        var light = SpriteCanvas.Vertical(Color.White, Hex("B9C0CE"), 12, 86);
        Sdf body = shape switch
        {
            0 => Shapes.Circle(C, 32),
            1 => Shapes.Union(Shapes.RoundRect(16, 44, 64, 24, 10), Shapes.RoundRect(16, 26, 30, 36, 10)),
            2 => Shapes.Polygon(new Vector2(30, 16), new Vector2(40, 22), new Vector2(56, 22), new Vector2(66, 16), new Vector2(84, 30), new Vector2(74, 44), new Vector2(68, 40), new Vector2(68, 82), new Vector2(28, 82), new Vector2(28, 40), new Vector2(22, 44), new Vector2(12, 30)),
            3 => Shapes.Union(Shapes.Circle(new Vector2(48, 58), 26), Shapes.RoundRect(40, 12, 16, 30, 4)),
            4 => Shapes.Union(Shapes.RoundRect(14, 40, 68, 42, 8), Shapes.RoundRect(14, 22, 68, 24, 10)),
            5 => Shapes.RoundRect(24, 12, 48, 72, 8),
            6 => Shapes.Union(Shapes.Circle(new Vector2(48, 56), 26), Shapes.Polygon(new Vector2(30, 10), new Vector2(44, 10), new Vector2(54, 34), new Vector2(40, 34)), Shapes.Polygon(new Vector2(52, 10), new Vector2(66, 10), new Vector2(56, 34), new Vector2(42, 34))),
            _ => Shapes.Polygon(Shapes.RegularPolygon(C, 36, 6, -90f)),
        };
        c.Shadow(body, new Vector2(0, 3), 5, Shadow);
        c.Fill(Shapes.Grow(body, 3.5f), Outline);
        c.Fill(body, light);
        switch (shape)
        {
            case 0:
                // Each seam is intersected with the ball because it would otherwise spill over:
                // the left ring has its centre at x 10 and radius 26, so it starts outside the
                // canvas and only its arc near x 36 is wanted. The right ring mirrors it near x
                // 60.
                c.Fill(Shapes.Intersect(Shapes.Capsule(new Vector2(16, 48), new Vector2(80, 48), 1.8f), body), Outline);
                c.Fill(Shapes.Intersect(Shapes.Capsule(new Vector2(48, 16), new Vector2(48, 80), 1.8f), body), Outline);
                c.Fill(Shapes.Intersect(Shapes.Ring(new Vector2(10, 48), 26, 3.2f), body), Outline);
                c.Fill(Shapes.Intersect(Shapes.Ring(new Vector2(86, 48), 26, 3.2f), body), Outline);
                break;
            case 1:
                // The dark band ends at 62 + 6 = 68, level with the bottom of the silhouette, and
                // so reads as a sole.
                c.Fill(Shapes.RoundRect(16, 62, 64, 6, 3), Outline.WithAlpha(0.7f));
                c.Fill(Shapes.Capsule(new Vector2(24, 36), new Vector2(40, 36), 2f), Outline.WithAlpha(0.6f));
                c.Fill(Shapes.Capsule(new Vector2(24, 44), new Vector2(40, 44), 2f), Outline.WithAlpha(0.6f));
                break;
            case 2:
                c.Fill(Shapes.RoundRect(40, 40, 16, 22, 3), Outline.WithAlpha(0.55f));
                break;
            case 3:
                // Repeats the circle of the silhouette and keeps its part below y 56, like liquid
                // in a flask; if the body moves, this circle has to move too.
                c.Fill(Shapes.Intersect(Shapes.Circle(new Vector2(48, 58), 26), Shapes.HalfPlane(new Vector2(0, 56), new Vector2(0, -1))), Color.White.WithAlpha(0.4f));
                c.Fill(Shapes.RoundRect(36, 10, 24, 8, 3), Outline);
                break;
            case 4:
                // The band covers the place where the two boxes of the silhouette overlap (y 40 to
                // 46), and the clasp is centred on x 48 over it.
                c.Fill(Shapes.RoundRect(14, 44, 68, 5, 2), Outline.WithAlpha(0.7f));
                c.Fill(Shapes.RoundRect(42, 38, 12, 16, 3), Outline);
                break;
            case 5:
                c.Fill(Shapes.Polygon(Shapes.StarPoints(new Vector2(48, 44), 16, 7, 5)), Outline.WithAlpha(0.55f));
                c.Fill(Shapes.RoundRect(32, 66, 32, 6, 3), Outline.WithAlpha(0.4f));
                break;
            case 6:
                // Shares its centre (48, 56) with the round part of the silhouette.
                c.Fill(Shapes.Polygon(Shapes.StarPoints(new Vector2(48, 56), 14, 6, 5)), Outline.WithAlpha(0.55f));
                break;
            default:
                // Reached by shape 7: a paler hexagon at the same angle inside the large one.
                c.Fill(Shapes.Polygon(Shapes.RegularPolygon(C, 20, 6, -90f)), Color.White.WithAlpha(0.45f));
                break;
        }
        return c;
    }

    /// <summary>
    /// Draws a complete portrait in fixed colours, from background to border. The variant must be 0
    /// to 7, since it indexes both colour tables and any other value throws.
    /// </summary>
    private static SpriteCanvas Head(int variant)
    {
        var c = new SpriteCanvas(Size, Size);
        var skins = new[] { Hex("F5D0B0"), Hex("E0AC85"), Hex("C68B5E"), Hex("8D5A3B"), Hex("F0C29E"), Hex("6B4128"), Hex("D9A07A"), Hex("B07650") };
        var hairs = new[] { Hex("2B1D14"), Hex("1A1A1A"), Hex("6B3E1F"), Hex("0F0F0F"), Hex("C98A2E"), Hex("202020"), Hex("3B2A20"), Hex("7A2E1B") };
        var frame = Shapes.RoundRect(2, 2, 92, 92, CornerRadius);
        // Neighbouring variants lie three hue steps apart, and the shoulders are five further on
        // so they stand out: variant 2 uses hue 6 behind and hue 11 for the shoulders.
        c.Fill(frame, SpriteCanvas.Vertical(Hue(variant * 3).WithAlpha(1f), Color.Lerp(Hue(variant * 3), Night, 0.55f), 2, 94));
        var clip = frame;
        // The shoulder ellipse reaches down to 100 + 26 = 126, past the canvas, so it is clipped
        // to the frame to respect its rounded corners too.
        c.Fill(Shapes.Intersect(Shapes.Ellipse(new Vector2(48, 100), new Vector2(40, 26)), clip), Color.Lerp(Hue((variant * 3) + 5), Color.White, 0.2f));
        // Drawn before the head, which covers the neck down to y 70 and leaves the part to y 78
        // showing, a little darker than the face like a shadow.
        c.Fill(Shapes.RoundRect(40, 60, 16, 18, 6), Color.Lerp(skins[variant], Color.Black, 0.12f));
        var head = Shapes.Ellipse(new Vector2(48, 46), new Vector2(21, 24));
        c.Fill(Shapes.Grow(head, 2), Outline.WithAlpha(0.5f));
        c.Fill(head, skins[variant]);
        c.Fill(Hair(variant), hairs[variant]);
        c.Fill(Shapes.Circle(new Vector2(40, 48), 2.6f), Outline);
        c.Fill(Shapes.Circle(new Vector2(56, 48), 2.6f), Outline);
        // Keeping only the part of the ring below y 57 turns it into a smile.
        c.Fill(Shapes.Intersect(Shapes.Ring(new Vector2(48, 54), 7, 2.2f), Shapes.HalfPlane(new Vector2(0, 57), new Vector2(0, -1))), Outline.WithAlpha(0.8f));
        c.Fill(Shapes.InnerBorder(frame, 2.5f), Color.White.WithAlpha(0.6f));
        return c;
    }

    /// <summary>The hair of a portrait alone, in white, to be laid over the portrait in the colour a player wears.</summary>
    private static SpriteCanvas HairOnly(int shape)
    {
        // Uses the same canvas size and coordinates as Head, so the picture fits over a portrait
        // without an offset. The matching index is the portrait's modulo 4: portrait 6 goes with
        // hair 2.
        var c = new SpriteCanvas(Size, Size);
        c.Fill(Hair(shape), Color.White);
        return c;
    }

    /// <summary>
    /// Each shape is cut by a half-plane that keeps the part above a hairline, so the eyes at y 48
    /// stay free; shape 0, for instance, spans y 18 to 54 but ends at 38. The remainder lets eight
    /// portraits share four shapes, so 1 and 5 differ in colour but not in cut.
    /// </summary>
    private static Sdf Hair(int variant) => (variant % HairShapes) switch
    {
        0 => Shapes.Intersect(Shapes.Ellipse(new Vector2(48, 36), new Vector2(24, 18)), Shapes.HalfPlane(new Vector2(0, 38), new Vector2(0, 1))),
        1 => Shapes.Intersect(Shapes.Circle(new Vector2(48, 40), 25), Shapes.HalfPlane(new Vector2(0, 32), new Vector2(0, 1))),
        2 => Shapes.Union(Shapes.Intersect(Shapes.Ellipse(new Vector2(48, 34), new Vector2(23, 14)), Shapes.HalfPlane(new Vector2(0, 36), new Vector2(0, 1))), Shapes.Circle(new Vector2(48, 20), 9)),
        _ => Shapes.Intersect(Shapes.Ellipse(new Vector2(48, 38), new Vector2(25, 22)), Shapes.HalfPlane(new Vector2(0, 34), new Vector2(0, 1))),
    };

    /// <summary>
    /// Attribute symbols use a 64-pixel canvas, so their coordinates centre on (32, 32) and can't
    /// be exchanged with those of the 96-pixel pictures.
    /// </summary>
    private static SpriteCanvas Attribute(int symbol)
    {
        var c = new SpriteCanvas(64, 64);
        var centre = new Vector2(32, 32);
        var disc = Shapes.Circle(centre, 27);
        c.Shadow(disc, new Vector2(0, 2), 4, Shadow);
        c.Fill(disc, SpriteCanvas.Vertical(Color.White, Hex("B9C0CE"), 5, 59));
        var mark = Outline.WithAlpha(0.9f);
        // Symbol 7 falls to the default, two capsules crossing as a plus sign. The glyphs stay
        // inside the disc of radius 27, because nothing clips them to it.
        Sdf glyph = symbol switch
        {
            0 => Shapes.Polygon(new Vector2(36, 12), new Vector2(20, 34), new Vector2(31, 34), new Vector2(27, 52), new Vector2(44, 28), new Vector2(33, 28), new Vector2(38, 12)),
            1 => Shapes.Polygon(new Vector2(32, 14), new Vector2(46, 20), new Vector2(44, 36), new Vector2(32, 50), new Vector2(20, 36), new Vector2(18, 20)),
            2 => Shapes.Union(Shapes.Ring(centre, 14, 4), Shapes.Circle(centre, 5)),
            3 => Shapes.Union(Shapes.Capsule(new Vector2(32, 48), new Vector2(32, 20), 4), Shapes.Polygon(new Vector2(32, 12), new Vector2(44, 26), new Vector2(20, 26))),
            4 => Shapes.Polygon(Shapes.StarPoints(centre, 17, 7, 5)),
            5 => IconSprites.Heart(centre + new Vector2(0, 1), 22),
            6 => Shapes.Union(Shapes.Capsule(new Vector2(18, 40), new Vector2(46, 20), 4), Shapes.Circle(new Vector2(46, 20), 6)),
            _ => Shapes.Union(Shapes.Capsule(new Vector2(32, 18), new Vector2(32, 46), 4), Shapes.Capsule(new Vector2(18, 32), new Vector2(46, 32), 4)),
        };
        c.Fill(glyph, mark);
        return c;
    }
}
