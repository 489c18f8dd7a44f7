/*
 * Draws the game's fixed-name icons from simple shapes when the atlas is built and hands each
 * finished canvas to the atlas builder under a string name. Paint runs five groups in turn; a
 * group takes a fresh canvas, layers shapes on it from back to front, mostly through Badge, and
 * adds it. No group reads a canvas made by another, but the names are a contract: GameSprites
 * points its numbered families at some of them, such as "Icon_Gem", "SuitLight", "maxhits" and
 * "icon_ball". Coordinates are pixels with y growing downwards.
 */
using System.Numerics;
using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Sprites;
using static Courtside.Engine.UI.UIStyle;

namespace Courtside.Client.Foundation.Sprites;

/// <summary>Paints the game's named icons from simple shapes: currencies, positions, actions, marks and controls.</summary>
internal static class IconSprites
{
    /// <summary>
    /// The coordinates below are written out for a 96-pixel square, so changing this number alone
    /// would crop or shift the drawings instead of scaling them.
    /// </summary>
    public const int Size = 96;
    /// <summary>
    /// The middle of the square canvas, half of Size on both axes; the two must change together.
    /// </summary>
    private static readonly Vector2 C = new(48, 48);

    /// <summary>
    /// The font goes just to Positions and Marks, the groups that draw letters.
    /// </summary>
    public static void Paint(AtlasBuilder b, FontFace? font)
    {
        Currencies(b);
        Positions(b, font);
        Actions(b);
        Marks(b, font);
        Controls(b);
    }

    /// <summary>
    /// A separate canvas per call keeps the strokes of one icon out of the next. The label and the
    /// combo pills bypass this because they are not square.
    /// </summary>
    private static SpriteCanvas New() => new(Size, Size);

    /// <summary>
    /// Reads the numbers as x, y pairs in drawing order: 48, 30, 72, 50, 48, 70 becomes the
    /// triangle (48, 30), (72, 50), (48, 70).
    /// </summary>
    private static Sdf Poly(params float[] xy)
    {
        // Integer division drops a trailing number without a partner, so seven numbers give three
        // corners and no error.
        var v = new Vector2[xy.Length / 2];
        for (var i = 0; i < v.Length; i++)
        {
            v[i] = new Vector2(xy[i * 2], xy[(i * 2) + 1]);
        }
        return Shapes.Polygon(v);
    }

    /// <summary>Fills a shape with a gradient, an outline in a darker tone and a soft drop shadow.</summary>
    private static void Badge(SpriteCanvas c, Sdf shape, Color top, Color bottom, Color outline, float outlineWidth = 4f)
    {
        // The shadow goes down first because later fills paint over it; it shows just where it
        // sticks out below the shape.
        c.Shadow(shape, new Vector2(0, 3), 5, Shadow with { A = 0.35f });
        // The outline is the whole shape grown by outlineWidth, and the next fill covers its
        // middle, leaving a rim outside the shape. A circle of radius 34 with the default width
        // therefore reaches 38 of the 48 pixels available.
        c.Fill(Shapes.Grow(shape, outlineWidth), outline);
        // The gradient runs from y 10 to y 86 whatever the shape's height, so a low shape shows
        // just the middle of it and neither end colour in full.
        c.Fill(shape, SpriteCanvas.Vertical(top, bottom, 10, 86));
    }

    /// <summary>
    /// The canvases stay in local variables until the end because five of them are added a second
    /// time under item names.
    /// </summary>
    private static void Currencies(AtlasBuilder b)
    {
        var gem = New();
        // The facets painted below reuse these corners, so moving one here means moving it there
        // as well.
        var gemShape = Poly(48, 84, 12, 40, 26, 18, 70, 18, 84, 40);
        Badge(gem, gemShape, Hex("8DF3FF"), Hex("1E8FE0"), Hex("0E4F8A"));
        gem.Fill(Poly(26, 18, 70, 18, 62, 40, 34, 40), Color.White.WithAlpha(0.35f));
        gem.Fill(Poly(34, 40, 62, 40, 48, 84), Hex("2FB7F5").WithAlpha(0.6f));
        // The right-hand facet gets no fill of its own: the badge's gradient shows through, and
        // the contrast with this darker left side gives the stone its depth.
        gem.Fill(Poly(12, 40, 34, 40, 48, 84), Hex("0E6CC2").WithAlpha(0.35f));
        b.Add("Icon_Gem", gem);

        // A torn-off piece of a player's card: what a mercenary's upgrade collects.
        var fragment = New();
        // The zigzag from (72, 48) through (60, 56) and (68, 66) to (54, 84) is the torn edge; the
        // other sides are straight.
        Badge(fragment, Poly(24, 12, 72, 12, 72, 48, 60, 56, 68, 66, 54, 84, 24, 84), Hex("E6BDFF"), Hex("8A3FD1"), Hex("4B1A7A"));
        fragment.Fill(Shapes.Circle(new Vector2(46, 38), 9), Color.White.WithAlpha(0.75f));
        fragment.Fill(Poly(32, 70, 34, 56, 58, 56, 56, 70), Color.White.WithAlpha(0.75f));
        b.Add("Icon_Fragment", fragment);

        var coin = New();
        Badge(coin, Shapes.Circle(C, 34), Hex("FFE486"), Hex("F0A11A"), Hex("9C5B00"));
        coin.Fill(Shapes.Ring(C, 26, 3), Hex("B86E00").WithAlpha(0.55f));
        coin.Fill(Shapes.Polygon(Shapes.StarPoints(C, 17, 7.5f, 5)), Hex("FFF3C4"));
        // The highlight's centre lies about 12.8 pixels from the coin's, so its radius of 22 would
        // reach 34.8 and spill onto the outline; the intersection trims it to the face's 34.
        coin.Fill(Shapes.Intersect(Shapes.Circle(C + new Vector2(-8, -10), 22), Shapes.Circle(C, 34)), Color.White.WithAlpha(0.18f));
        b.Add("Icon_Coin", coin);

        var stamina = New();
        Badge(stamina, Poly(56, 8, 20, 54, 44, 54, 36, 88, 76, 38, 52, 38, 62, 8), Hex("D7FF7A"), Hex("3BC35B"), Hex("1F6B2E"));
        b.Add("Icon_Stamina", stamina);

        var pvp = New();
        var shield = Poly(48, 10, 80, 22, 76, 56, 48, 86, 20, 56, 16, 22);
        Badge(pvp, shield, Hex("FF8C8C"), Hex("C8283A"), Hex("6E1020"));
        pvp.Fill(Shapes.Capsule(new Vector2(34, 34), new Vector2(62, 62), 4), Color.White.WithAlpha(0.92f));
        pvp.Fill(Shapes.Capsule(new Vector2(62, 34), new Vector2(34, 62), 4), Color.White.WithAlpha(0.92f));
        b.Add("Icon_TokenPvp", pvp);

        var social = New();
        Badge(social, Heart(C + new Vector2(0, 2), 30), Hex("FF9CC8"), Hex("E0417F"), Hex("7E1742"));
        b.Add("Icon_TokenSocial", social);

        var exp = New();
        Badge(exp, Shapes.Circle(C, 34), Hex("D4B3FF"), Hex("7B3FE0"), Hex("3E1A80"));
        exp.Fill(Shapes.Polygon(Shapes.StarPoints(C + new Vector2(0, 2), 20, 9, 4, -90f)), Color.White);
        b.Add("Icon_EXP", exp);

        // The currency items draw their currency's icon wherever an item is shown by its picture.
        foreach (var (item, icon) in new[] { ("Coin", coin), ("Gem", gem), ("EXP", exp), ("TokenPvp", pvp), ("TokenSocial", social) })
        {
            // Both names receive the same finished canvas, so a change to a currency's drawing
            // shows in its item picture too.
            b.Add("Item_" + item, icon);
        }
    }

    /// <summary>
    /// Two overlapping circles form the lobes and a triangle the point. The size is a scale, not
    /// the width: the heart is about 1.3 times as wide and 1.14 times as high, so 30 gives roughly
    /// 39 by 34 pixels. The triangle's upper corners lie just inside the circles, which keeps the
    /// sides free of notches.
    /// </summary>
    public static Sdf Heart(Vector2 c, float size)
    {
        var r = size * 0.5f;
        var left = Shapes.Circle(c + new Vector2(-r * 0.62f, -r * 0.35f), r * 0.68f);
        var right = Shapes.Circle(c + new Vector2(r * 0.62f, -r * 0.35f), r * 0.68f);
        var tip = Shapes.Polygon(c + new Vector2(-r * 1.22f, -r * 0.1f), c + new Vector2(r * 1.22f, -r * 0.1f), c + new Vector2(0, r * 1.25f));
        return Shapes.Union(left, right, tip);
    }

    private static void Positions(AtlasBuilder b, FontFace? font)
    {
        // Each row yields three sprites that share a colour pair. The circle numbers do not follow
        // the row order: guard is 1, forward 2 and center 0.
        foreach (var (name, letter, top, bottom, circle, plate) in new[]
        {
            ("IconGuard", "G", Hex("6DB0FF"), BlueDeep, "BtnCircle1", "Nameplate_guard"),
            ("IconForward", "F", Hex("6FEAA6"), GreenDeep, "BtnCircle2", "Nameplate_forward"),
            ("IconCenter", "C", OrangeLight, OrangeDeep, "BtnCircle0", "Nameplate_center"),
        })
        {
            var c = New();
            // Starting at -90 degrees puts a corner of the hexagon at the top.
            Badge(c, Shapes.Polygon(Shapes.RegularPolygon(C, 38, 6, -90f)), top, bottom, Color.White, 3f);
            c.Text(font, letter, 48, C + new Vector2(0, 1), Color.White);
            b.Add(name, c);

            // The role slots: a round face of the position's colour and a name plate behind its name.
            var round = New();
            Badge(round, Shapes.Circle(C, 40), top, bottom, Color.White, 3f);
            round.Text(font, letter, 56, C + new Vector2(0, 1), Color.White);
            b.Add(circle, round);
            var nameplate = New();
            // The plate spans y 30 to 66, so it shows the middle of Badge's gradient and looks
            // flatter than the round face beside it.
            Badge(nameplate, Shapes.RoundRect(6, 30, 84, 36, 14), top, bottom, Color.White.WithAlpha(0.8f), 2f);
            b.Add(plate, nameplate);
        }
    }

    private static void Actions(AtlasBuilder b)
    {
        // Two prefixes, two states and two symbols make eight sprites, named like "A_push" at rest
        // and "A_push2" when pressed.
        foreach (var (prefix, top, bottom) in new[] { ("A_", Hex("FF7A7A"), RedDeep), ("B_", Hex("5AA2FF"), BlueDeep) })
        {
            foreach (var pressed in new[] { false, true })
            {
                var suffix = pressed ? "2" : string.Empty;
                // A pressed button starts its gradient halfway towards the bottom colour, which
                // darkens the upper part and leaves the lower edge unchanged.
                var t = pressed ? Color.Lerp(top, bottom, 0.5f) : top;
                b.Add(prefix + "push" + suffix, ActionButton(t, bottom, PushSymbol()));
                b.Add(prefix + "elbow" + suffix, ActionButton(t, bottom, ElbowSymbol()));
            }
        }
    }

    /// <summary>
    /// The block ends at x 50 and the arrowhead begins at x 48; the overlap of two pixels joins
    /// them without a seam.
    /// </summary>
    private static Sdf PushSymbol() => Shapes.Union(
        Shapes.RoundRect(28, 36, 22, 28, 7),
        Poly(48, 30, 72, 50, 48, 70));

    /// <summary>
    /// Both strokes share the point (50, 56), so their round ends merge into a smooth joint.
    /// </summary>
    private static Sdf ElbowSymbol() => Shapes.Union(
        Shapes.Capsule(new Vector2(30, 30), new Vector2(50, 56), 8),
        Shapes.Capsule(new Vector2(50, 56), new Vector2(72, 40), 8));

    private static SpriteCanvas ActionButton(Color top, Color bottom, Sdf symbol)
    {
        var c = New();
        var body = Shapes.Circle(C, 40);
        c.Shadow(body, new Vector2(0, 3), 6, Shadow);
        // This larger disc lies under the body, and the four pixels between radius 44 and 40
        // remain as a translucent white rim.
        c.Fill(Shapes.Circle(C, 44), Color.White.WithAlpha(0.85f));
        // The range 8 to 88 is exactly the body's top and bottom, 48 minus and plus 40, so both
        // end colours are reached.
        c.Fill(body, SpriteCanvas.Vertical(top, bottom, 8, 88));
        c.Shadow(symbol, new Vector2(0, 2), 3, Shadow with { A = 0.3f });
        c.Fill(symbol, Color.White);
        return c;
    }

    private static void Marks(AtlasBuilder b, FontFace? font)
    {
        var star = New();
        Badge(star, Shapes.Polygon(Shapes.StarPoints(C + new Vector2(0, 3), 40, 18, 5)), Hex("FFF08A"), GoldDeep, Hex("8A5200"), 3f);
        b.Add("Staricon3", star);
        var starWhite = New();
        // Kept nearly white and without an outline because GameSprites tints this star: gray for
        // numbers up to zero, gold above. A coloured fill here would mix with that tint.
        starWhite.Fill(Shapes.Polygon(Shapes.StarPoints(C + new Vector2(0, 3), 40, 18, 5)), SpriteCanvas.Vertical(Color.White, Hex("D9DEE8"), 8, 88));
        b.Add(GameSprites.StarBase, starWhite);

        var ap = New();
        Badge(ap, Shapes.Circle(C, 30), Hex("FFD37A"), Hex("F2552C"), Hex("7A1F06"));
        ap.Fill(Poly(48, 26, 62, 50, 54, 68, 42, 68, 34, 50), Color.White.WithAlpha(0.9f));
        b.Add("APIcon3", ap);

        b.Add("Levelball3", Basketball(OrangeLight, OrangeDeep));

        var hex = New();
        var hexShape = Shapes.Polygon(Shapes.RegularPolygon(C, 42, 6, -90f));
        Badge(hex, hexShape, Hex("5B6EA8"), Hex("27335E"), Gold, 3f);
        hex.Fill(Shapes.Polygon(Shapes.RegularPolygon(C, 30, 6, -90f)), Color.Black.WithAlpha(0.2f));
        b.Add("SuitItemBg3", hex);

        var active = New();
        Badge(active, Shapes.Circle(C, 36), Hex("FFB054"), OrangeDeep, Hex("7A2F00"));
        active.Fill(Poly(54, 18, 30, 52, 46, 52, 40, 78, 66, 42, 50, 42, 58, 18), Color.White);
        b.Add("ActiveIcon", active);

        var passive = New();
        Badge(passive, Shapes.Circle(C, 36), Hex("6DB0FF"), BlueDeep, Hex("0E2E6B"));
        passive.Fill(Poly(48, 24, 68, 32, 66, 54, 48, 72, 30, 54, 28, 32), Color.White);
        b.Add("PassiveIcon", passive);

        foreach (var (name, face, edge) in new[] { ("VIP", Hex("FFE07A"), GoldDeep), ("SVIP", Hex("E3A6FF"), Hex("6A2BB0")) })
        {
            var rank = New();
            // Four sides starting at -90 degrees give a diamond standing on its corner, not an
            // upright square.
            Badge(rank, Shapes.Polygon(Shapes.RegularPolygon(C, 40, 4, -90f)), face, edge, Hex("3A2000"), 3f);
            rank.Fill(Shapes.Polygon(Shapes.StarPoints(C, 20, 9, 5)), Color.White.WithAlpha(0.9f));
            b.Add(name, rank);
        }

        var light = New();
        // The glow fades to gold at zero alpha exactly at the circle's radius, so the disc has no
        // visible edge. GameSprites tints this sprite by number, which multiplies variants without
        // more drawings.
        light.Fill(Shapes.Circle(C, 46), SpriteCanvas.Radial(C, 46, Gold.WithAlpha(0.95f), Gold.WithAlpha(0f)));
        light.Fill(Shapes.Polygon(Shapes.StarPoints(C, 44, 8, 4, -90f)), Color.White.WithAlpha(0.5f), 3f);
        b.Add("SuitLight", light);

        var success = New();
        Badge(success, Shapes.Circle(C, 36), Hex("6FEAA6"), GreenDeep, Hex("0F5A2D"));
        success.Fill(Shapes.Union(Shapes.Capsule(new Vector2(32, 50), new Vector2(44, 62), 5), Shapes.Capsule(new Vector2(44, 62), new Vector2(66, 36), 5)), Color.White);
        b.Add("Success", success);

        var select = New();
        select.Fill(Shapes.Ring(C, 36, 6), Orange);
        select.Fill(Shapes.Circle(C, 14), OrangeLight);
        b.Add("Select", select);

        var label = new SpriteCanvas(64, 40);
        // A corner radius of 18 is half the height of 36, which makes the ends full half circles.
        var labelShape = Shapes.RoundRect(2, 2, 60, 36, 18);
        label.Fill(labelShape, SpriteCanvas.Vertical(Hex("2C3D66"), Hex("1A2440"), 2, 38));
        label.Fill(Shapes.InnerBorder(labelShape, 2f), Steel);
        // The border of 20 covers the 2-pixel margin plus the 18-pixel corner, so the round ends
        // keep their form when the label is stretched; 24 pixels of width and 4 of height remain
        // between the borders.
        b.Add("LabelIcon", label, 20, 18, 20, 18);

        var like = New();
        Badge(like, Heart(C + new Vector2(0, 2), 34), Hex("FF8CA8"), Hex("E0335E"), Color.White, 3f);
        b.Add("IconLike", like);
        var dislike = New();
        Badge(dislike, Heart(C + new Vector2(0, 2), 34), Hex("A3ABBC"), GrayDeep, Color.White, 3f);
        dislike.Fill(Poly(44, 24, 54, 40, 42, 52, 52, 70, 46, 72, 34, 52, 46, 40, 38, 26), Hex("2A3149"));
        b.Add("IconDislike", dislike);

        var battle = New();
        Badge(battle, Shapes.Circle(C, 38), Hex("FF9A5C"), RedDeep, Hex("5E1010"));
        // The factor mirrors one sword about the vertical centre line. With 1 the blade runs from
        // (26, 26) to (64, 64), with -1 from (70, 26) to (32, 64), so the two cross in the middle.
        foreach (var flip in new[] { -1f, 1f })
        {
            var a = C + new Vector2(-22 * flip, -22);
            var z = C + new Vector2(16 * flip, 16);
            battle.Fill(Shapes.Capsule(a, z, 4.5f), Color.White);
            // The guard lies at right angles across the blade's lower end: for flip 1 it runs from
            // (56, 72) to (72, 56). It is filled after the blade to stay on top.
            battle.Fill(Shapes.Capsule(z + new Vector2(-8 * flip, 8), z + new Vector2(8 * flip, -8), 3.5f), Hex("FFE1A8"));
        }
        b.Add("IconBattle", battle);

        var create = New();
        Badge(create, Shapes.Circle(C, 34), Hex("6FEAA6"), GreenDeep, Color.White, 3f);
        create.Fill(Shapes.Union(Shapes.Capsule(new Vector2(48, 32), new Vector2(48, 64), 5), Shapes.Capsule(new Vector2(32, 48), new Vector2(64, 48), 5)), Color.White);
        b.Add("Icon_Create", create);

        var locked = New();
        locked.Shadow(Shapes.RoundRect(24, 42, 48, 40, 9), new Vector2(0, 3), 5, Shadow);
        // The half plane keeps the ring's upper part as the shackle's arch; the two short capsules
        // that follow stand at 48 minus and plus 15, the ring's radius, and carry the arch down
        // into the body.
        locked.Fill(Shapes.Intersect(Shapes.Ring(new Vector2(48, 42), 15, 7), Shapes.HalfPlane(new Vector2(0, 44), new Vector2(0, 1))), Hex("C9D1E0"));
        locked.Fill(Shapes.Capsule(new Vector2(33, 42), new Vector2(33, 46), 3.5f), Hex("C9D1E0"));
        locked.Fill(Shapes.Capsule(new Vector2(63, 42), new Vector2(63, 46), 3.5f), Hex("C9D1E0"));
        // Filled after the shackle so that it hides the lower ends. The shadow above repeats these
        // numbers, so both must change together.
        var lockBody = Shapes.RoundRect(24, 42, 48, 40, 9);
        locked.Fill(lockBody, SpriteCanvas.Vertical(Gold, GoldDeep, 42, 82));
        locked.Fill(Shapes.Union(Shapes.Circle(new Vector2(48, 58), 5), Shapes.Capsule(new Vector2(48, 58), new Vector2(48, 70), 2.5f)), Hex("7A4A00"));
        b.Add("Icon_lock", locked);

        // These names serve the "hits" family in GameSprites: 2 to 4 have their own picture and
        // other numbers fall back to "maxhits", so "7hits" shows MAX HITS.
        foreach (var (name, text) in new[] { ("2hits", "2 HITS"), ("3hits", "3 HITS"), ("4hits", "4 HITS"), ("maxhits", "MAX HITS") })
        {
            var combo = new SpriteCanvas(256, 80);
            var pill = Shapes.RoundRect(6, 8, 244, 64, 30);
            combo.Shadow(pill, new Vector2(0, 3), 6, Shadow);
            combo.Fill(pill, SpriteCanvas.Vertical(Hex("FFE486"), OrangeDeep, 8, 72));
            combo.Fill(Shapes.InnerBorder(pill, 3f), Color.White.WithAlpha(0.8f));
            // A dark copy one pixel right and three down, drawn before the white text, acts as its
            // shadow.
            combo.Text(font, text, 42, combo.Center + new Vector2(1, 3), Hex("7A2F00").WithAlpha(0.6f));
            combo.Text(font, text, 42, combo.Center, Color.White);
            b.Add(name, combo);
        }
    }

    /// <summary>
    /// Returns a new canvas on each call, which the caller adds under its own name.
    /// </summary>
    public static SpriteCanvas Basketball(Color top, Color bottom)
    {
        var c = New();
        var ball = Shapes.Circle(C, 36);
        Badge(c, ball, top, bottom, Hex("5A2200"), 3f);
        var seam = Hex("5A2200");
        // The line spans the ball's full width, 12 to 84, and its round ends would stick out past
        // the edge, so it is cut to the ball.
        c.Fill(Shapes.Intersect(Shapes.Capsule(new Vector2(12, 48), new Vector2(84, 48), 1.8f), ball), seam);
        c.Fill(Shapes.Intersect(Shapes.Capsule(new Vector2(48, 12), new Vector2(48, 84), 1.8f), ball), seam);
        // The side seams are rings centred outside the ball, at x 6 and 90. Cutting them to the
        // ball leaves the arcs that bulge inwards to about x 36 and 60.
        c.Fill(Shapes.Intersect(Shapes.Ring(new Vector2(6, 48), 30, 3.4f), ball), seam);
        c.Fill(Shapes.Intersect(Shapes.Ring(new Vector2(90, 48), 30, 3.4f), ball), seam);
        c.Fill(Shapes.Intersect(Shapes.Circle(C + new Vector2(-10, -12), 20), ball), Color.White.WithAlpha(0.16f));
        return c;
    }

    private static void Controls(AtlasBuilder b)
    {
        var play = New();
        play.Shadow(Poly(34, 22, 76, 48, 34, 74), new Vector2(0, 3), 4, Shadow);
        play.Fill(Shapes.Grow(Poly(34, 22, 76, 48, 34, 74), 3), Color.White);
        b.Add("play", play);
        var pause = New();
        var bars = Shapes.Union(Shapes.RoundRect(28, 22, 14, 52, 4), Shapes.RoundRect(54, 22, 14, 52, 4));
        pause.Shadow(bars, new Vector2(0, 3), 4, Shadow);
        pause.Fill(bars, Color.White);
        b.Add("pause", pause);

        var close = New();
        var cross = Shapes.Union(Shapes.Capsule(new Vector2(32, 32), new Vector2(64, 64), 6), Shapes.Capsule(new Vector2(64, 32), new Vector2(32, 64), 6));
        Badge(close, Shapes.Circle(C, 34), Hex("FF7A7A"), RedDeep, Color.White, 3f);
        close.Fill(cross, Color.White);
        b.Add("icon_close", close);

        var back = New();
        var arrow = Shapes.Union(Shapes.Capsule(new Vector2(30, 48), new Vector2(66, 48), 6), Shapes.Capsule(new Vector2(30, 48), new Vector2(46, 32), 6), Shapes.Capsule(new Vector2(30, 48), new Vector2(46, 64), 6));
        back.Shadow(arrow, new Vector2(0, 3), 4, Shadow);
        back.Fill(arrow, Color.White);
        b.Add("icon_back", back);

        var home = New();
        // The roof reaches down to y 46 and the walls start at 42, so they join without a gap. The
        // door is subtracted, not painted: it is a real opening down to the wall's foot at y 78.
        var house = Shapes.Subtract(Shapes.Union(Poly(48, 16, 82, 46, 14, 46), Shapes.RoundRect(24, 42, 48, 36, 3)), Shapes.RoundRect(42, 56, 12, 22, 2));
        home.Shadow(house, new Vector2(0, 3), 4, Shadow);
        home.Fill(house, Color.White);
        b.Add("icon_home", home);

        var gear = New();
        // The disc of radius 26 is the gear's body; the teeth start 24 pixels out, inside it, so
        // the union has no gaps.
        var teeth = new List<Sdf> { Shapes.Circle(C, 26) };
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth at steps of 45 degrees close the circle; the loop count and the divisor
            // belong together.
            var a = i * MathF.PI / 4f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            teeth.Add(Shapes.Capsule(C + (d * 24), C + (d * 34), 7));
        }
        // The hub is cut after the union so that it passes through the finished gear.
        var gearShape = Shapes.Subtract(Shapes.Union(teeth.ToArray()), Shapes.Circle(C, 11));
        gear.Shadow(gearShape, new Vector2(0, 3), 4, Shadow);
        gear.Fill(gearShape, SpriteCanvas.Vertical(Color.White, Hex("C9D1E0"), 10, 86));
        b.Add("icon_settings", gear);

        // With y pointing down, 90 degrees is down and 270 is up.
        foreach (var (name, angle) in new[] { ("arrow_right", 0f), ("arrow_down", 90f), ("arrow_left", 180f), ("arrow_up", 270f) })
        {
            var c = New();
            var rad = angle * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
            var side = new Vector2(-dir.Y, dir.X);
            // Both strokes start at the tip, 14 pixels ahead of the centre, and run back to either
            // side. For "arrow_right" the tip is (62, 48) and the ends are (38, 70) and (38, 26).
            var chevron = Shapes.Union(Shapes.Capsule(C + (dir * 14), C - (dir * 10) + (side * 22), 6), Shapes.Capsule(C + (dir * 14), C - (dir * 10) - (side * 22), 6));
            c.Fill(chevron, Color.White);
            b.Add(name, c);
        }
        BuffMarks(b);

        // GameSprites also uses this ball for plain numbers other than the boss face, tinted by
        // the number.
        b.Add("icon_ball", Basketball(OrangeLight, OrangeDeep));

        var trophy = New();
        Badge(trophy, Shapes.Union(Shapes.RoundRect(28, 16, 40, 36, 14), Shapes.RoundRect(42, 50, 12, 16, 2), Shapes.RoundRect(30, 66, 36, 12, 4)), Hex("FFF08A"), GoldDeep, Hex("7A4A00"), 3f);
        // The handles are centred on the cup's side edges, x 28 and 68, and painted after it, so
        // their inner halves show on the cup.
        trophy.Fill(Shapes.Ring(new Vector2(28, 32), 10, 4), GoldDeep);
        trophy.Fill(Shapes.Ring(new Vector2(68, 32), 10, 4), GoldDeep);
        b.Add("icon_trophy", trophy);
    }

    /// <summary>The player card's attribute differences: a green rise and a red fall, each an arrow in an outline.</summary>
    private static void BuffMarks(AtlasBuilder b)
    {
        foreach (var (arrow, outline, colour, up) in new[] { ("Buff_Up", "Buff_outline", Hex("3BC35B"), true), ("Buff_Down", "DeBuff_outline", Hex("E0343C"), false) })
        {
            var c = New();
            // The sign alone turns the arrow over. For the rise the tip is at (48, 30), the barbs
            // end near y 52 and the shaft reaches y 66; for the fall the same points are mirrored
            // about y 48.
            var tip = up ? -18f : 18f;
            c.Fill(Shapes.Union(Shapes.Capsule(C + new Vector2(0, tip), C + new Vector2(-20, -tip * 0.2f), 6), Shapes.Capsule(C + new Vector2(0, tip), C + new Vector2(20, -tip * 0.2f), 6), Shapes.Capsule(C + new Vector2(0, tip), C - new Vector2(0, tip), 6)), colour);
            b.Add(arrow, c);
            // The frame is added with slice borders, unlike the arrow, so it can stretch around
            // its content without distorting its corners.
            b.AddSliced(outline, KitSprites.Panel(colour.WithAlpha(0.18f), colour.WithAlpha(0.1f), colour, shadow: false), KitSprites.PanelBorder);
        }
    }
}
