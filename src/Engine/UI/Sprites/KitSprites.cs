/*
 * Builds the widget kit's pictures out of distance shapes and hands them to the atlas under fixed
 * names. SpriteLibrary calls Paint while it builds the shared atlas, before the registered sets
 * paint; Paint adds the white sprite, then runs one method per group of widgets. A sprite starts
 * as an empty SpriteCanvas and takes its fills from back to front, because a later fill covers an
 * earlier one. Button and Panel only return a canvas, so the caller chooses the name and the
 * borders. The colours that are not written out as hex come from UIStyle through the static
 * import.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using static Courtside.Engine.UI.UIStyle;

namespace Courtside.Engine.UI.Sprites;

/// <summary>
/// Paints the widget kit's own sprites: buttons, panels, bars, boxes, fields and the joystick. A game's sprite set
/// paints its own buttons and panels with the same painters.
/// </summary>
public static class KitSprites
{
    private const int ButtonSize = 64;
    /// <summary>
    /// Borders of 24 on a 64 pixel button leave 64 - 48 = 16 pixels in the middle. Button paints at
    /// fixed coordinates, so changing the size means changing those too.
    /// </summary>
    private const int ButtonBorder = 24;
    private const int PanelSize = 96;
    /// <summary>
    /// Leaves 96 - 64 = 32 pixels in the middle. It is public so that a caller of Panel elsewhere
    /// can slice its canvas with the same border.
    /// </summary>
    public const int PanelBorder = 32;

    internal static void Paint(AtlasBuilder b)
    {
        var white = new SpriteCanvas(8, 8);
        // The square overhangs the canvas by 2 pixels on each side. The outermost pixel centres
        // then lie 2.5 pixels inside it and get full cover, so no edge is softened.
        white.Fill(Shapes.RoundRect(-2, -2, 12, 12, 0), Color.White);
        // SpriteLibrary's constructor looks this name up and relies on finding it, so it has to be
        // added here.
        b.Add(SpriteLibrary.WhiteSprite, white, 3, 3, 3, 3);

        Buttons(b);
        Panels(b);
        Bars(b);
        Boxes(b);
        Joystick(b);
    }

    /// <summary>
    /// A name such as "button_orange1" holds a digit, but SpriteLibrary.Find tries exact names
    /// before it splits off a number, so these are reached directly. UIAtlas keys its sprites by
    /// name and throws on a duplicate.
    /// </summary>
    private static void Buttons(AtlasBuilder b)
    {
        // In each numbered or plain pair the second button moves the first one's colours up a
        // step: its top is the first's bottom, its bottom the first's lip, and only its lip is a
        // new, darker colour. Change both together to keep them matching.
        b.AddSliced("button_orange1", Button(OrangeLight, Orange, OrangeDeep), ButtonBorder);
        b.AddSliced("button_orange2", Button(Orange, OrangeDeep, Hex("A83F05")), ButtonBorder);
        b.AddSliced("button_gray", Button(Hex("A3ABBC"), Gray, GrayDeep), ButtonBorder);
        b.AddSliced("button_gray2", Button(Gray, GrayDeep, Hex("434A5A")), ButtonBorder);
        b.AddSliced("button_blue1", Button(Hex("5AA2FF"), Blue, BlueDeep), ButtonBorder);
        b.AddSliced("button_blue2", Button(Blue, BlueDeep, Hex("123E86")), ButtonBorder);
        b.AddSliced("button_red", Button(Hex("FF7A7A"), Red, RedDeep), ButtonBorder);
        b.AddSliced("button_red2", Button(Red, RedDeep, Hex("7F1D25")), ButtonBorder);
        b.AddSliced("button_green", Button(Hex("5BE39A"), Green, GreenDeep), ButtonBorder);
        b.AddSliced("button_green2", Button(Green, GreenDeep, Hex("136B39")), ButtonBorder);
        b.AddSliced("button_dark", Button(Slate, Ink, Night), ButtonBorder);

        foreach (var (name, top, bottom, rim) in new[]
        {
            ("button_round_orange", OrangeLight, OrangeDeep, Hex("FFE1BF")),
            ("button_round_blue", Hex("5AA2FF"), BlueDeep, Hex("CFE3FF")),
            ("button_round_red", Hex("FF7A7A"), RedDeep, Hex("FFD4D4")),
            ("button_round_green", Hex("5BE39A"), GreenDeep, Hex("D2F7E2")),
            ("button_round_gray", Hex("A3ABBC"), GrayDeep, Hex("E3E7EE")),
        })
        {
            b.Add(name, RoundButton(top, bottom, rim));
        }
    }

    /// <summary>A rounded button with a darker lip under it and a light rim on top.</summary>
    public static SpriteCanvas Button(Color top, Color bottom, Color lip)
    {
        var c = new SpriteCanvas(ButtonSize, ButtonSize);
        var r = CornerRadius;
        c.Shadow(Shapes.RoundRect(3, 5, 58, 56, r), new Vector2(0, 1), 4, Shadow with { A = 0.35f });
        // The lip reaches down to y = 60 and the body drawn over it stops at 55, so 5 pixels of
        // lip stay visible underneath.
        c.Fill(Shapes.RoundRect(3, 6, 58, 54, r), lip);
        var body = Shapes.RoundRect(3, 3, 58, 52, r);
        c.Fill(body, SpriteCanvas.Vertical(top, bottom, 3, 55));
        // Y grows downwards, so the half plane keeps what lies above y = 24. That cuts the 2 pixel
        // band down to a highlight along the top and upper sides.
        c.Fill(Shapes.Intersect(Shapes.InnerBorder(body, 2f), Shapes.HalfPlane(new Vector2(0, 24), new Vector2(0, 1))), Color.White.WithAlpha(0.35f));
        // Comes after the highlight, so the outer 1.2 pixels of it are tinted with the lip colour
        // and the edge stays defined.
        c.Fill(Shapes.InnerBorder(body, 1.2f), lip.WithAlpha(0.5f));
        return c;
    }

    private static SpriteCanvas RoundButton(Color top, Color bottom, Color rim)
    {
        const int size = 128;
        var c = new SpriteCanvas(size, size);
        // The disc sits 2 pixels above the middle to make room for its shadow: it spans y = 4 to
        // 120. The shadow ends at 66 + 56 + 2 of growth + 4 of fade = 128, just at the canvas
        // edge.
        var centre = new Vector2(64, 62);
        c.Shadow(Shapes.Circle(centre + new Vector2(0, 4), 56), Vector2.Zero, 8, Shadow);
        c.Fill(Shapes.Circle(centre, 58), rim.WithAlpha(0.9f));
        // A radius of 53 over the 58 of the rim leaves a 5 pixel ring. The gradient below runs
        // over the body's own height, 62 - 53 = 9 to 62 + 53 = 115.
        var body = Shapes.Circle(centre, 53);
        c.Fill(body, SpriteCanvas.Vertical(top, bottom, 9, 115));
        // The gloss circle reaches up to y = 0, beyond the body, so it is intersected with the
        // body to keep it off the rim.
        c.Fill(Shapes.Intersect(Shapes.Circle(centre + new Vector2(0, -22), 40), body), Color.White.WithAlpha(0.14f));
        c.Fill(Shapes.InnerBorder(body, 2f), bottom.WithAlpha(0.8f));
        return c;
    }

    private static void Panels(AtlasBuilder b)
    {
        b.AddSliced("panel", Panel(Slate, Ink, Steel), PanelBorder);
        b.AddSliced("panel_dark", Panel(Ink, Navy, Slate), PanelBorder);
        b.AddSliced("panel_row", Panel(Hex("26355B"), Hex("1F2B4A"), Hex("33456F"), shadow: false), PanelBorder);
        b.AddSliced("panel_light", Panel(Hex("F4F7FC"), Hex("DCE3F0"), Hex("FFFFFF")), PanelBorder);
        b.AddSliced("panel_header", Panel(OrangeLight, OrangeDeep, Hex("FFD2A1"), shadow: false), PanelBorder);
        // The colours are translucent and the shadow is painted under the whole body, not just
        // around it, so a shadow here would show through and darken the glass.
        b.AddSliced("panel_glass", Panel(Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0.06f), Color.White.WithAlpha(0.25f), shadow: false), PanelBorder);
        b.AddSliced("Background", Panel(Hex("1C2747"), Navy, Slate), PanelBorder);
        // Paints the same picture as "panel" under a second name. The lookup is by ordinal
        // comparison, so the capitals in these names matter.
        b.AddSliced("BG", Panel(Slate, Ink, Steel), PanelBorder);

        var frame = new SpriteCanvas(PanelSize, PanelSize);
        var outer = Shapes.RoundRect(4, 4, 88, 88, CornerRadius + 2);
        frame.Fill(Shapes.InnerBorder(outer, 5f), Color.White);
        // Shrinking the outline by 5, the width of the band above, puts this fainter line directly
        // inside that band. The middle of the frame stays transparent.
        frame.Fill(Shapes.InnerBorder(Shapes.Grow(outer, -5f), 1.5f), Color.White.WithAlpha(0.35f));
        b.AddSliced("frame", frame, PanelBorder);

        var shadow = new SpriteCanvas(64, 64);
        // A feather of 14 fades over 7 pixels on either side of the outline, from 5 to 19 pixels
        // in from the canvas edge. The border of 28 therefore holds the whole fade and leaves an
        // even 8 pixel middle.
        shadow.Fill(Shapes.RoundRect(12, 12, 40, 40, 10), Color.Black.WithAlpha(0.6f), 14f);
        b.AddSliced("shadow", shadow, 28);

        var glow = new SpriteCanvas(64, 64);
        // The gradient reaches zero alpha at radius 30, where the circle ends, so the glow has no
        // visible rim.
        glow.Fill(Shapes.Circle(glow.Center, 30), SpriteCanvas.Radial(glow.Center, 30, Color.White, Color.White.WithAlpha(0f)));
        b.Add("glow", glow);

        var empty = new SpriteCanvas(PanelSize, PanelSize);
        var slot = Shapes.RoundRect(6, 6, 84, 84, CornerRadius);
        empty.Fill(slot, Color.Black.WithAlpha(0.25f));
        empty.Fill(Shapes.InnerBorder(slot, 2.5f), Mist.WithAlpha(0.55f));
        b.AddSliced("BtnEmpty", empty, PanelBorder);
    }

    public static SpriteCanvas Panel(Color top, Color bottom, Color border, bool shadow = true)
    {
        var c = new SpriteCanvas(PanelSize, PanelSize);
        var body = Shapes.RoundRect(6, 5, 84, 84, CornerRadius + 4);
        if (shadow)
        {
            c.Shadow(body, new Vector2(0, 3), 6, Shadow);
        }
        c.Fill(body, SpriteCanvas.Vertical(top, bottom, 5, 89));
        c.Fill(Shapes.InnerBorder(body, 2f), border);
        // Shrinking by 2 starts the highlight where the border ends, and the half plane keeps only
        // the part above y = 30.
        c.Fill(Shapes.Intersect(Shapes.InnerBorder(Shapes.Grow(body, -2f), 1.5f), Shapes.HalfPlane(new Vector2(0, 30), new Vector2(0, 1))), Color.White.WithAlpha(0.10f));
        return c;
    }

    /// <summary>
    /// The borders equal half of each pill's shorter side, which is the radius of its round ends:
    /// 12 for 48 by 24, 10 for 48 by 20, 6 for 12 by 48. A change of size needs new borders, or the
    /// round ends would be cut by the slices.
    /// </summary>
    private static void Bars(AtlasBuilder b)
    {
        b.Add("slider_track", Pill(48, 20, Color.Black.WithAlpha(0.45f), Color.Black.WithAlpha(0.3f), Color.White.WithAlpha(0.12f)), 10, 10, 10, 10);
        b.Add("progress_track", Pill(48, 24, Color.Black.WithAlpha(0.5f), Color.Black.WithAlpha(0.35f), Color.White.WithAlpha(0.14f)), 12, 12, 12, 12);
        // A highlight with zero alpha leaves the body's pixels as they are, so this fill has no
        // shine.
        b.Add("progress_fill", Pill(48, 24, Color.White, Hex("D5DCE8"), Color.White.WithAlpha(0.0f)), 12, 12, 12, 12);
        b.Add("progress_fill_orange", Pill(48, 24, OrangeLight, OrangeDeep, Color.White.WithAlpha(0.25f)), 12, 12, 12, 12);
        b.Add("progress_fill_green", Pill(48, 24, Hex("6FEAA6"), GreenDeep, Color.White.WithAlpha(0.25f)), 12, 12, 12, 12);
        b.Add("progress_fill_blue", Pill(48, 24, Hex("6DB0FF"), BlueDeep, Color.White.WithAlpha(0.25f)), 12, 12, 12, 12);
        b.Add("slider_fill", Pill(48, 20, OrangeLight, Orange, Color.White.WithAlpha(0.25f)), 10, 10, 10, 10);
        b.Add("scroll_track", Pill(12, 48, Color.Black.WithAlpha(0.35f), Color.Black.WithAlpha(0.35f), Color.White.WithAlpha(0f)), 6, 6, 6, 6);
        b.Add("scroll_thumb", Pill(12, 48, Mist, Hex("7C8AAB"), Color.White.WithAlpha(0.2f)), 6, 6, 6, 6);

        var thumb = new SpriteCanvas(48, 48);
        thumb.Shadow(Shapes.Circle(new Vector2(24, 26), 19), Vector2.Zero, 5, Shadow);
        thumb.Fill(Shapes.Circle(new Vector2(24, 23), 19), SpriteCanvas.Vertical(Color.White, Hex("DCE3EE"), 4, 42));
        // A ring of radius 17 and width 4 covers 15 to 19, so its outer edge meets the edge of the
        // thumb.
        thumb.Fill(Shapes.Ring(new Vector2(24, 23), 17, 4), Orange);
        b.Add("slider_thumb", thumb);
    }

    private static SpriteCanvas Pill(int w, int h, Color top, Color bottom, Color highlight)
    {
        var c = new SpriteCanvas(w, h);
        var r = MathF.Min(w, h) / 2f;
        // The half pixel inset makes the body one pixel smaller each way, and the radius shrinks
        // to match. For 48 by 24 the body is 47 by 23 with radius 11.5, half its height, so the
        // ends stay full half circles.
        var body = Shapes.RoundRect(0.5f, 0.5f, w - 1, h - 1, r - 0.5f);
        c.Fill(body, SpriteCanvas.Vertical(top, bottom, 0, h));
        c.Fill(Shapes.Intersect(Shapes.InnerBorder(body, 1.5f), Shapes.HalfPlane(new Vector2(0, h / 2f), new Vector2(0, 1))), highlight);
        return c;
    }

    private static void Boxes(AtlasBuilder b)
    {
        var box = new SpriteCanvas(48, 48);
        var shape = Shapes.RoundRect(4, 4, 40, 40, 10);
        box.Fill(shape, SpriteCanvas.Vertical(Hex("141C33"), Hex("1E2947"), 4, 44));
        box.Fill(Shapes.InnerBorder(shape, 2.5f), Steel);
        b.Add("toggle_box", box);

        var check = new SpriteCanvas(48, 48);
        // Both strokes share the point (20, 33), and their round ends join there into a smooth
        // corner. As one union the tick is filled once, so its shadow does not double at the
        // joint.
        var tick = Shapes.Union(Shapes.Capsule(new Vector2(12, 25), new Vector2(20, 33), 3.6f), Shapes.Capsule(new Vector2(20, 33), new Vector2(36, 14), 3.6f));
        check.Shadow(tick, new Vector2(0, 2), 3, Shadow);
        check.Fill(tick, Orange);
        b.Add("toggle_check", check);

        var radioOff = new SpriteCanvas(48, 48);
        radioOff.Fill(Shapes.Circle(radioOff.Center, 19), Hex("141C33"));
        // The ring covers 16.5 to 19.5 and so hides the edge of the disc at 19.
        radioOff.Fill(Shapes.Ring(radioOff.Center, 18, 3), Steel);
        b.Add("radio_off", radioOff);
        var radioOn = new SpriteCanvas(48, 48);
        radioOn.Fill(Shapes.Circle(radioOn.Center, 19), Hex("141C33"));
        radioOn.Fill(Shapes.Ring(radioOn.Center, 18, 3), Orange);
        radioOn.Fill(Shapes.Circle(radioOn.Center, 10), SpriteCanvas.Vertical(OrangeLight, OrangeDeep, 14, 34));
        b.Add("radio_on", radioOn);

        b.Add("switch_track", Pill(64, 32, Color.Black.WithAlpha(0.45f), Color.Black.WithAlpha(0.3f), Color.White.WithAlpha(0.1f)), 16, 16, 16, 16);
        b.Add("switch_track_on", Pill(64, 32, OrangeLight, OrangeDeep, Color.White.WithAlpha(0.25f)), 16, 16, 16, 16);

        var field = new SpriteCanvas(64, 64);
        var fieldShape = Shapes.RoundRect(2, 2, 60, 60, 12);
        field.Fill(fieldShape, SpriteCanvas.Vertical(Hex("0E1528"), Hex("172039"), 2, 62));
        field.Fill(Shapes.InnerBorder(fieldShape, 2f), Steel);
        b.AddSliced("input_field", field, 20);
        // Uses the same outline and slice border as the plain field, and the wider band grows
        // inwards, so switching between the two does not move the field's outer edge.
        var focused = new SpriteCanvas(64, 64);
        focused.Fill(fieldShape, SpriteCanvas.Vertical(Hex("0E1528"), Hex("172039"), 2, 62));
        focused.Fill(Shapes.InnerBorder(fieldShape, 2.5f), Orange);
        b.AddSliced("input_field_focus", focused, 20);

        var badge = new SpriteCanvas(32, 32);
        badge.Fill(Shapes.Circle(badge.Center, 13), Color.White);
        // Radius 11 over 13 leaves a 2 pixel white rim.
        badge.Fill(Shapes.Circle(badge.Center, 11), SpriteCanvas.Vertical(Hex("FF7A7A"), RedDeep, 5, 27));
        b.Add("badge_red", badge);
    }

    private static void Joystick(AtlasBuilder b)
    {
        var baseCanvas = new SpriteCanvas(256, 256);
        var c = baseCanvas.Center;
        baseCanvas.Fill(Shapes.Circle(c, 122), SpriteCanvas.Radial(c, 122, Color.Black.WithAlpha(0.15f), Color.Black.WithAlpha(0.45f)));
        baseCanvas.Fill(Shapes.Ring(c, 120, 5), Color.White.WithAlpha(0.55f));
        baseCanvas.Fill(Shapes.Ring(c, 78, 2), Color.White.WithAlpha(0.18f));
        // Four arrow heads lie between the two rings. For angle 0, dir is (1, 0) and side is (0,
        // 1), which gives the tip (236, 128) and the base corners (222, 138) and (222, 118). At 90
        // degrees the arrow points down, as Y grows downwards.
        foreach (var angle in new[] { 0f, 90f, 180f, 270f })
        {
            var rad = angle * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
            var side = new Vector2(-dir.Y, dir.X);
            var tip = c + (dir * 108);
            baseCanvas.Fill(Shapes.Polygon(tip, c + (dir * 94) + (side * 10), c + (dir * 94) - (side * 10)), Color.White.WithAlpha(0.6f));
        }
        b.Add("joystick_base", baseCanvas);

        var thumb = new SpriteCanvas(128, 128);
        var t = thumb.Center;
        thumb.Shadow(Shapes.Circle(t + new Vector2(0, 4), 52), Vector2.Zero, 8, Shadow);
        thumb.Fill(Shapes.Circle(t, 54), Color.White.WithAlpha(0.95f));
        thumb.Fill(Shapes.Circle(t, 48), SpriteCanvas.Vertical(OrangeLight, OrangeDeep, 16, 112));
        // Clipped to the face of radius 48, so that the gloss leaves the white rim alone.
        thumb.Fill(Shapes.Intersect(Shapes.Circle(t + new Vector2(0, -20), 36), Shapes.Circle(t, 48)), Color.White.WithAlpha(0.18f));
        b.Add("joystick_thumb", thumb);
    }
}
