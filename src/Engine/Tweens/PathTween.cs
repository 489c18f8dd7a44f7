/*
 * Plays a path by distance rather than by curve parameter. Startup puts the current value in front
 * of the way points and fills a table of running lengths; Apply turns eased progress into a
 * distance, looks it up in that table and hands the matching parameter to Sample. Startup must run
 * before Apply can follow the path, and both rely on the same even spacing of samples.
 */
using System.Numerics;

namespace Courtside.Engine.Tweens;

/// <summary>
/// Moves a point through a list of way points at an even speed, from the value it has when the tween starts.
/// The curve is measured in <c>resolution</c> pieces per segment.
/// </summary>
public sealed class PathTween : Tweener
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Vector3[] wayPoints;
    private readonly PathType pathType;
    private readonly int resolution;
    private Vector3[] points = Array.Empty<Vector3>();
    /// <summary>
    /// Running length up to each sample, starting at 0 and never falling, which the binary search
    /// in Apply needs.
    /// </summary>
    private float[] lengths = Array.Empty<float>();

    internal PathTween(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> wayPoints, float duration, PathType pathType, int resolution)
        : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.wayPoints = wayPoints.ToArray();
        this.pathType = pathType;
        this.resolution = Math.Max(1, resolution);
    }

    /// <summary>The length of the whole path once the tween has started.</summary>
    public float PathLength => lengths.Length == 0 ? 0f : lengths[^1];

    protected override void Startup()
    {
        points = new Vector3[wayPoints.Length + 1];
        points[0] = getter();
        wayPoints.CopyTo(points, 1);
        var segments = points.Length - 1;
        // A straight segment has even speed already, so one piece measures it exactly; a curve is
        // approximated by chords.
        var samples = pathType == PathType.Linear ? segments : segments * resolution;
        lengths = new float[samples + 1];
        var previous = points[0];
        for (var i = 1; i <= samples; i++)
        {
            var next = Sample(i / (float)samples);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, next);
            previous = next;
        }
    }

    protected override void Apply(float eased, int loop)
    {
        var samples = lengths.Length - 1;
        // Without way points there is only the start value to write; before Startup there is not
        // even that, so the current value is written back.
        if (samples <= 0)
        {
            setter(points.Length > 0 ? points[^1] : getter());
            return;
        }
        // Clamping keeps back and elastic eases from leaving the path; they rest at its end
        // instead.
        var distance = Math.Clamp(eased, 0f, 1f) * lengths[samples];
        var index = Array.BinarySearch(lengths, distance);
        if (index < 0)
        {
            // A miss returns the complement of the first larger entry. With lengths 0, 1, 4 and
            // distance 2, index becomes 2, within is 1/3, and Sample gets (1 + 1/3) / 2, a third
            // into the second segment.
            index = ~index;
        }
        // Distance 0 can match entry 0, which has no piece before it.
        index = Math.Clamp(index, 1, samples);
        var span = lengths[index] - lengths[index - 1];
        // Coinciding points give a piece of no length, which must not be divided by.
        var within = span > 0f ? (distance - lengths[index - 1]) / span : 1f;
        setter(Sample((index - 1 + within) / samples));
    }

    /// <summary>The point at a fraction of the path's parameter (each segment takes an equal share).</summary>
    private Vector3 Sample(float u)
    {
        var segments = points.Length - 1;
        var scaled = Math.Clamp(u, 0f, 1f) * segments;
        // At u = 1 the cast gives one segment too many, so the last segment is used with t = 1.
        var segment = Math.Min((int)scaled, segments - 1);
        var t = scaled - segment;
        var p1 = points[segment];
        var p2 = points[segment + 1];
        if (pathType == PathType.Linear)
        {
            return Vector3.Lerp(p1, p2, t);
        }
        // The first and last segments lack an outer neighbour, so one is made by extending the
        // segment in a straight line.
        var p0 = segment > 0 ? points[segment - 1] : p1 - (p2 - p1);
        var p3 = segment + 2 < points.Length ? points[segment + 2] : p2 + (p2 - p1);
        return CatmullRom(p0, p1, p2, p3, t);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }
}
