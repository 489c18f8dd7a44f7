/*
 * Describes shapes as functions that give the distance from a point to an outline, and combines
 * them into new ones. A factory only captures its arguments; the work happens when
 * SpriteCanvas.Fill calls the result for each pixel centre and turns the distance into cover.
 * Combined shapes keep the right sign, but their distance can be off away from the outline, which
 * shows mainly with wide feathers.
 */
using System.Numerics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>A shape as a signed distance in pixels: negative inside, positive outside.</summary>
public delegate float Sdf(Vector2 p);

/// <summary>Shapes for painting sprites.</summary>
public static class Shapes
{
    public static Sdf Circle(Vector2 c, float r) => p => Vector2.Distance(p, c) - r;

    /// <summary>
    /// The distance is exact on the outline and approximate elsewhere, since it is scaled by the
    /// smaller radius. With radii (20, 10), a point 30 to the right of the centre gives (1.5 - 1) *
    /// 10 = 5, not 10. Neither radius may be zero.
    /// </summary>
    public static Sdf Ellipse(Vector2 c, Vector2 radii) => p =>
    {
        var q = (p - c) / radii;
        var k = q.Length();
        return (k - 1f) * MathF.Min(radii.X, radii.Y);
    };

    /// <summary>
    /// Measures to a rectangle shrunk by r, then takes r off, which rounds the corners. The radius
    /// must not exceed half the shorter side, or half turns negative and the outline strays from
    /// the rectangle.
    /// </summary>
    public static Sdf RoundRect(float x, float y, float w, float h, float r) => p =>
    {
        var c = new Vector2(x + (w / 2f), y + (h / 2f));
        var half = new Vector2((w / 2f) - r, (h / 2f) - r);
        var q = Vector2.Abs(p - c) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    };

    /// <summary>
    /// The clamp picks the nearest point of the segment, which makes the ends round. The two ends
    /// must differ, as equal ends divide zero by zero.
    /// </summary>
    public static Sdf Capsule(Vector2 a, Vector2 b, float r) => p =>
    {
        var pa = p - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - (ba * h)).Length() - r;
    };

    /// <summary>
    /// The band is centred on r, with half its width on each side.
    /// </summary>
    public static Sdf Ring(Vector2 c, float r, float width) => p => MathF.Abs(Vector2.Distance(p, c) - r) - (width / 2f);

    /// <summary>Any simple polygon, points in order.</summary>
    public static Sdf Polygon(params Vector2[] v) => p =>
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var s = 1f;
        // Starting j at the last point includes the closing edge. Neighbouring points must differ,
        // or the division by the edge's length fails.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - (e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f));
            d = MathF.Min(d, Vector2.Dot(b, b));
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = (e.X * w.Y) > (e.Y * w.X);
            // Flips the sign for each edge crossed by a ray going right from p; an odd count means
            // inside. One end of the edge counts and the other does not, so a corner shared by two
            // edges is not counted twice. The winding of the points does not matter.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
            {
                s = -s;
            }
        }
        return s * MathF.Sqrt(d);
    };

    public static Vector2[] StarPoints(Vector2 c, float outer, float inner, int points, float rotationDegrees = -90f)
    {
        var v = new Vector2[points * 2];
        for (var i = 0; i < v.Length; i++)
        {
            // Outer and inner points alternate, so 5 points give 10 corners 36 degrees apart. The
            // default of -90 degrees puts the first one straight up.
            var angle = (rotationDegrees * MathF.PI / 180f) + (i * MathF.PI / points);
            var r = i % 2 == 0 ? outer : inner;
            v[i] = c + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
        return v;
    }

    public static Vector2[] RegularPolygon(Vector2 c, float r, int sides, float rotationDegrees = -90f)
    {
        var v = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = (rotationDegrees * MathF.PI / 180f) + (i * 2f * MathF.PI / sides);
            v[i] = c + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
        return v;
    }

    public static Sdf Union(params Sdf[] shapes) => p =>
    {
        // With no shapes the distance stays huge, so the union covers nothing.
        var d = float.MaxValue;
        foreach (var s in shapes)
        {
            d = MathF.Min(d, s(p));
        }
        return d;
    };

    public static Sdf Subtract(Sdf a, Sdf b) => p => MathF.Max(a(p), -b(p));

    public static Sdf Intersect(Sdf a, Sdf b) => p => MathF.Max(a(p), b(p));

    /// <summary>The shape grown (positive) or shrunk (negative) by an amount.</summary>
    public static Sdf Grow(Sdf a, float amount) => p => a(p) - amount;

    /// <summary>
    /// Sampling at p - by moves the shape itself by +by.
    /// </summary>
    public static Sdf Move(Sdf a, Vector2 by) => p => a(p - by);

    /// <summary>The band of a shape's outline, of a width, inside the shape.</summary>
    public static Sdf InnerBorder(Sdf a, float width) => p =>
    {
        var d = a(p);
        // For a width of 2, a depth of 1 gives max(-1, -1) = -1, inside the band, and a depth of 3
        // gives max(-3, 1) = 1, outside it.
        return MathF.Max(d, -(d + width));
    };

    /// <summary>A half plane: the side of a line through a point that the normal points away from.</summary>
    public static Sdf HalfPlane(Vector2 point, Vector2 normal) => p => Vector2.Dot(p - point, Vector2.Normalize(normal));
}
