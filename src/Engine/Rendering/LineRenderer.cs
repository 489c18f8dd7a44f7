/*
 * Turns a list of points into camera-facing quads, one per segment, rebuilt for each view that
 * collects it. Collect converts the points to world space through WorldPoint, widens each segment
 * sideways, fills the batch between Begin and End, and queues the batch's mesh. WorldBounds uses
 * the same points, padded for the width.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>A line through points, drawn as a flat band turned toward the camera, its width and colour eased from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private QuadBatch batch = new("Line");
    private readonly List<Vector3> points = new();

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Points are world positions; otherwise they are in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>
    /// Shrinking drops points from the end and growing appends zero points; the others keep their
    /// values. A negative count throws.
    /// </summary>
    public int PositionCount
    {
        get => points.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (points.Count > value)
            {
                points.RemoveAt(points.Count - 1);
            }
            while (points.Count < value)
            {
                points.Add(Vector3.Zero);
            }
        }
    }

    public override Bounds WorldBounds
    {
        get
        {
            if (points.Count == 0)
            {
                return new Bounds(Transform.Position, default);
            }
            var first = WorldPoint(0);
            var bounds = new Bounds(first, default);
            for (var i = 1; i < points.Count; i++)
            {
                bounds = bounds.Encapsulate(WorldPoint(i));
            }
            // The band reaches half its width to either side of the points, so the box grows by
            // half the wider end.
            var pad = MathF.Max(StartWidth, EndWidth) * 0.5f;
            return bounds with { Extents = bounds.Extents + new Vector3(pad) };
        }
    }

    /// <summary>
    /// The index must already exist: raise PositionCount first, or this throws.
    /// </summary>
    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        points.Clear();
        foreach (var p in positions)
        {
            points.Add(p);
        }
    }

    /// <summary>
    /// Gives the clone its own batch, so two lines do not fill the same mesh.
    /// </summary>
    protected internal override void OnCloned(CloneMap map) => batch = new QuadBatch("Line");

    protected internal override void Collect(RenderView view, DrawQueue queue)
    {
        // Four points make three segments, or four when looped, the modulo below leading the last
        // one back to point 0.
        var segments = Loop ? points.Count : points.Count - 1;
        if (segments < 1 || SharedMaterial is not { } material)
        {
            return;
        }
        batch.Begin(segments);
        for (var i = 0; i < segments; i++)
        {
            var a = WorldPoint(i);
            var b = WorldPoint((i + 1) % points.Count);
            // Easing goes by segment number, not length: the third of four segments runs from 0.5
            // to 0.75 in width and takes one flat colour at 0.625.
            var t0 = (float)i / segments;
            var t1 = (float)(i + 1) / segments;
            var along = b - a;
            // The cross product is at right angles to both the segment and the direction to the
            // camera. It vanishes for a zero-length segment or one pointing at the camera, where
            // normalising would fail, so the view's right is used.
            var side = Vector3.Cross(along, view.Position - ((a + b) * 0.5f));
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : view.Right;
            var wa = side * (Lerp(StartWidth, EndWidth, t0) * 0.5f);
            var wb = side * (Lerp(StartWidth, EndWidth, t1) * 0.5f);
            var color = Color.Lerp(StartColor, EndColor, (t0 + t1) * 0.5f).ToColor32();
            batch.Add(a - wa, a + wa, b + wb, b - wb, color);
        }
        batch.End();
        // The vertices are already in world space, hence the identity matrix.
        queue.Add(batch.Mesh, 0, material, Matrix4x4.Identity, view.DepthOf(batch.Bounds.Center), SortingOrder);
    }

    private Vector3 WorldPoint(int i) => UseWorldSpace ? points[i] : Transform.TransformPoint(points[i]);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
