namespace Courtside.Engine.Animation;

/// <summary>
/// A keyframed float curve: cubic Hermite segments between keys, shaped by each key's in and out slopes.
/// Game code evaluates these for motion (jump heights, forward moves over a clip) and clips use them per bone channel.
/// </summary>
public sealed class AnimationCurve
{
    private const int SlopedKey = 4;

    private Keyframe[] keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = Sorted(keys);
    }

    public WrapMode PreWrapMode { get; set; } = WrapMode.Clamp;

    public WrapMode PostWrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>The keys in time order; setting replaces them all.</summary>
    public Keyframe[] Keys
    {
        get => (Keyframe[])keys.Clone();
        set => keys = Sorted(value);
    }

    public int Length => keys.Length;

    public Keyframe this[int index] => keys[index];

    /// <summary>The time of the first key to the time of the last; zero without keys.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time - keys[0].Time;

    /// <summary>Straight segments from key to key: each slope is that of the segment it belongs to.</summary>
    public static AnimationCurve Linear(params (float Time, float Value)[] points)
    {
        var sorted = points.OrderBy(p => p.Time).ToArray();
        var result = new Keyframe[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            var inSlope = i > 0 ? Slope(sorted[i - 1], sorted[i]) : 0f;
            var outSlope = i < sorted.Length - 1 ? Slope(sorted[i], sorted[i + 1]) : 0f;
            if (i == 0)
            {
                inSlope = outSlope;
            }
            if (i == sorted.Length - 1)
            {
                outSlope = inSlope;
            }
            result[i] = new Keyframe(sorted[i].Time, sorted[i].Value, inSlope, outSlope);
        }
        return new AnimationCurve(result);
    }

    /// <summary>
    /// Keys as [time, value] or [time, value, inSlope, outSlope], in any order. A key without slopes takes those of the
    /// straight segments beside it, so a curve of bare keys is piecewise linear.
    /// </summary>
    public static AnimationCurve FromKeys(IEnumerable<float[]> keys)
    {
        var raw = new List<float[]>(keys);
        raw.Sort((a, b) => a[0].CompareTo(b[0]));
        var result = new Keyframe[raw.Count];
        for (var i = 0; i < raw.Count; i++)
        {
            var k = raw[i];
            if (k.Length == SlopedKey)
            {
                result[i] = new Keyframe(k[0], k[1], k[2], k[3]);
                continue;
            }
            var before = i > 0 ? Slope(raw[i - 1], k) : float.NaN;
            var after = i < raw.Count - 1 ? Slope(k, raw[i + 1]) : float.NaN;
            var inSlope = float.IsNaN(before) ? (float.IsNaN(after) ? 0f : after) : before;
            var outSlope = float.IsNaN(after) ? inSlope : after;
            result[i] = new Keyframe(k[0], k[1], inSlope, outSlope);
        }
        return new AnimationCurve(result);
    }

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>A smooth S from one value to another, flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>Inserts a key; a key already at that time is replaced. Returns the index of the key.</summary>
    public int AddKey(Keyframe key)
    {
        var list = keys.Where(k => k.Time != key.Time).Append(key).OrderBy(k => k.Time).ToArray();
        keys = list;
        return Array.IndexOf(list, key);
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void RemoveKey(int index) => keys = keys.Where((_, i) => i != index).ToArray();

    public float Evaluate(float time)
    {
        var n = keys.Length;
        if (n == 0)
        {
            return 0f;
        }
        if (n == 1)
        {
            return keys[0].Value;
        }
        var first = keys[0].Time;
        var last = keys[n - 1].Time;
        if (time < first)
        {
            if (PreWrapMode == WrapMode.Clamp)
            {
                return keys[0].Value;
            }
            time = Wrap(time, first, last, PreWrapMode);
        }
        else if (time > last)
        {
            if (PostWrapMode == WrapMode.Clamp)
            {
                return keys[n - 1].Value;
            }
            time = Wrap(time, first, last, PostWrapMode);
        }
        var i = Segment(time);
        return Hermite(in keys[i], in keys[i + 1], time);
    }

    private int Segment(float time)
    {
        var lo = 0;
        var hi = keys.Length - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return lo;
    }

    private static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        if (span <= 0f || float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return time >= b.Time ? b.Value : a.Value;
        }
        var s = (time - a.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }

    private static float Wrap(float time, float first, float last, WrapMode mode)
    {
        var span = last - first;
        if (span <= 0f)
        {
            return first;
        }
        var offset = time - first;
        if (mode == WrapMode.Loop)
        {
            return first + Positive(offset % span, span);
        }
        var doubled = Positive(offset % (2f * span), 2f * span);
        return first + (doubled <= span ? doubled : 2f * span - doubled);
    }

    private static float Positive(float value, float modulus) => value < 0f ? value + modulus : value;

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;

    private static float Slope(float[] a, float[] b) => Slope((a[0], a[1]), (b[0], b[1]));

    /// <summary>A copy in time order, keys of one time in their given order; keys read from a file come in order already.</summary>
    private static Keyframe[] Sorted(Keyframe[] source)
    {
        for (var i = 1; i < source.Length; i++)
        {
            if (source[i - 1].Time.CompareTo(source[i].Time) > 0)
            {
                return source.OrderBy(k => k.Time).ToArray();
            }
        }
        return (Keyframe[])source.Clone();
    }
}
