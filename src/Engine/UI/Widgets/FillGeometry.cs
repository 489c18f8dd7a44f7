/*
 * Turns a fill amount into quads covering the filled part of a rectangle, with Y pointing up. Add
 * clamps the amount and picks a shape: a straight bar is one cropped quad, while a sweep goes to
 * Radial, which cuts it into wedges around a centre. Radial asks Boundary where each wedge meets
 * the rectangle's edge and Vertex for the finished corner. Bars and wedges share the UV mapping,
 * so a partial fill shows the same part of the image as the full one would. No state is kept
 * between calls.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Rendering;

namespace Courtside.Engine.UI.Widgets;

public enum UIFillDirection
{
    /// <summary>
    /// Grows from the left edge, or from the right edge when inverted.
    /// </summary>
    Horizontal,
    /// <summary>
    /// Grows from the bottom edge upwards, or from the top edge downwards when inverted.
    /// </summary>
    Vertical,

    /// <summary>A quarter turn about the bottom-left corner.</summary>
    Radial90,

    /// <summary>A half turn about the middle of the bottom edge.</summary>
    Radial180,

    /// <summary>A full turn about the centre, starting at the top.</summary>
    Radial360,
}

/// <summary>The quads of a partly filled rectangle: a bar or a clock-like sweep, with texture coordinates kept in step.</summary>
internal static class FillGeometry
{
    public static void Add(UIGeometry into, IUITextureSource texture, UIRectangle rect, Vector2 uvTopLeft, Vector2 uvBottomRight, Color32 color, UIFillDirection direction, float amount, bool invert)
    {
        // Amounts outside 0 to 1 are accepted: 1.4 fills the whole shape, and -0.2 becomes 0 and
        // adds nothing.
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }
        switch (direction)
        {
            case UIFillDirection.Horizontal:
            {
                // With a width of 200 and an amount of 0.25, the bar is 50 wide. Its texture
                // coordinates come from the cropped corners, so the image is cut off rather than
                // squeezed.
                var w = rect.Width * amount;
                var min = invert ? new Vector2(rect.Max.X - w, rect.Min.Y) : rect.Min;
                var max = invert ? rect.Max : new Vector2(rect.Min.X + w, rect.Max.Y);
                into.AddQuad(texture, min, max, UV(rect, uvTopLeft, uvBottomRight, new Vector2(min.X, max.Y)), UV(rect, uvTopLeft, uvBottomRight, new Vector2(max.X, min.Y)), color);
                return;
            }
            case UIFillDirection.Vertical:
            {
                var h = rect.Height * amount;
                var min = invert ? new Vector2(rect.Min.X, rect.Max.Y - h) : rect.Min;
                var max = invert ? rect.Max : new Vector2(rect.Max.X, rect.Min.Y + h);
                into.AddQuad(texture, min, max, UV(rect, uvTopLeft, uvBottomRight, new Vector2(min.X, max.Y)), UV(rect, uvTopLeft, uvBottomRight, new Vector2(max.X, min.Y)), color);
                return;
            }
            case UIFillDirection.Radial90:
                Radial(into, texture, rect, uvTopLeft, uvBottomRight, color, rect.Min, invert ? 90f : 0f, 90f * amount, invert);
                return;
            // The centre lies on the bottom edge, so the sweep starts pointing left (-90), passes
            // straight up and ends pointing right (90). Inverted, it starts at the right and runs
            // back.
            case UIFillDirection.Radial180:
                Radial(into, texture, rect, uvTopLeft, uvBottomRight, color, new Vector2(rect.Center.X, rect.Min.Y), invert ? 90f : -90f, 180f * amount, invert);
                return;
            default:
                Radial(into, texture, rect, uvTopLeft, uvBottomRight, color, rect.Center, 0f, 360f * amount, invert);
                return;
        }
    }

    /// <summary>
    /// A sweep about a centre from a start angle (degrees clockwise from straight up), clockwise, or anticlockwise when inverted.
    /// </summary>
    private static void Radial(UIGeometry into, IUITextureSource texture, UIRectangle rect, Vector2 uvTL, Vector2 uvBR, Color32 color, Vector2 centre, float start, float sweep, bool anticlockwise)
    {
        // A complete turn is the plain rectangle, so one quad replaces the wedges. Quarter and
        // half turns never get here, as their sweeps stop at 90 and 180.
        if (sweep >= 359.99f && centre == rect.Center)
        {
            into.AddQuad(texture, rect.Min, rect.Max, uvTL, uvBR, color);
            return;
        }
        var sign = anticlockwise ? -1f : 1f;
        // Angles are measured from the start in the direction of travel, so they run from 0 to the
        // sweep whichever way it turns.
        var angles = new List<float> { 0f };
        Span<Vector2> corners = stackalloc Vector2[] { rect.Min, new Vector2(rect.Min.X, rect.Max.Y), rect.Max, new Vector2(rect.Max.X, rect.Min.Y) };
        // Corners inside the sweep become cut points, because a wedge spanning a corner would
        // slice it off. On a square at amount 0.5 the cuts are 0, 45, 135 and 180, giving three
        // wedges.
        foreach (var corner in corners)
        {
            var d = corner - centre;
            // A corner that is itself the centre, as in Radial90, has no direction to measure.
            if (d.LengthSquared() < 1e-6f)
            {
                continue;
            }
            // The arguments are X then Y, so 0 is straight up and 90 is right.
            var a = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
            var rel = Normalise((a - start) * sign);
            if (rel > 0f && rel < sweep)
            {
                angles.Add(rel);
            }
        }
        angles.Add(sweep);
        angles.Sort();
        var c = Vertex(rect, uvTL, uvBR, centre, color);
        for (var i = 0; i + 1 < angles.Count; i++)
        {
            // Skips slivers, such as when the sweep ends almost exactly on a corner.
            if (angles[i + 1] - angles[i] < 1e-3f)
            {
                continue;
            }
            var p0 = Boundary(rect, centre, start + (sign * angles[i]));
            var p1 = Boundary(rect, centre, start + (sign * angles[i + 1]));
            var a = Vertex(rect, uvTL, uvBR, p0, color);
            var b = Vertex(rect, uvTL, uvBR, p1, color);
            // The last vertex is repeated, so the quad collapses into the triangle from the centre
            // to the edge.
            into.AddQuad(texture, c, a, b, b);
        }
    }

    private static float Normalise(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 stays -90 and needs a full turn added
        // to become 270.
        var r = degrees % 360f;
        return r < 0f ? r + 360f : r;
    }

    /// <summary>Where a ray from the centre at an angle (clockwise from up) leaves the rectangle.</summary>
    private static Vector2 Boundary(UIRectangle rect, Vector2 centre, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
        var t = float.MaxValue;
        // Each side ahead of the ray gives a distance, and the nearest wins. Components near zero
        // are skipped: at 90 degrees the cosine comes out as a tiny nonzero number, and with the
        // centre on the bottom edge it would give a distance of 0 and flatten the wedge.
        if (dir.X > 1e-6f)
        {
            t = MathF.Min(t, (rect.Max.X - centre.X) / dir.X);
        }
        else if (dir.X < -1e-6f)
        {
            t = MathF.Min(t, (rect.Min.X - centre.X) / dir.X);
        }
        if (dir.Y > 1e-6f)
        {
            t = MathF.Min(t, (rect.Max.Y - centre.Y) / dir.Y);
        }
        else if (dir.Y < -1e-6f)
        {
            t = MathF.Min(t, (rect.Min.Y - centre.Y) / dir.Y);
        }
        return centre + (dir * MathF.Max(0f, t));
    }

    private static UIVertex Vertex(UIRectangle rect, Vector2 uvTL, Vector2 uvBR, Vector2 p, Color32 color) => new(p, UV(rect, uvTL, uvBR, p), color);

    private static Vector2 UV(UIRectangle rect, Vector2 uvTL, Vector2 uvBR, Vector2 p)
    {
        // An empty width or height maps to 0 instead of dividing by zero. The vertical fraction
        // runs down from the top edge, to match the top-left texture corner.
        var fx = rect.Width <= 0f ? 0f : (p.X - rect.Min.X) / rect.Width;
        var fy = rect.Height <= 0f ? 0f : (rect.Max.Y - p.Y) / rect.Height;
        return new Vector2(uvTL.X + ((uvBR.X - uvTL.X) * fx), uvTL.Y + ((uvBR.Y - uvTL.Y) * fy));
    }
}
