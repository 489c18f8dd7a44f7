using System.Runtime.CompilerServices;

namespace Courtside.Engine.Graphics;

/// <summary>
/// What each frame paints into the window, recorded before it is drawn and kept beside the record of the frame
/// before, so the window can draw again only where the two differ. Draws into a camera's picture are recorded apart,
/// per camera, and tell whether that picture changed.
/// </summary>
internal sealed class FramePaint
{
    [ThreadStatic] private static bool replaying;

    private readonly ConditionalWeakTable<object, TargetPaint> targets = new();
    private PaintList current = new();
    private PaintList previous = new();
    private TargetPaint? target;

    /// <summary>Set while the window draws a recorded frame: recorded drawables submit what they recorded.</summary>
    public static bool Replaying
    {
        get => replaying;
        set => replaying = value;
    }

    /// <summary>The window's pixels.</summary>
    public PaintRect Screen { get; private set; }

    /// <summary>The numbers of the next draw to be added.</summary>
    public PaintKey Key { get; } = new();

    /// <summary>Starts a frame's record; the last one becomes the frame before.</summary>
    public void Begin(int width, int height)
    {
        (previous, current) = (current, previous);
        current.Clear();
        Key.Clear();
        target = null;
        Screen = new PaintRect(0, 0, width, height);
    }

    /// <summary>Records a draw with the numbers in <see cref="Key"/>, which it clears.</summary>
    public void Add(PaintRect rect, object? first, object? second)
    {
        (target?.Current ?? current).Add(rect, first, second, Key.Values);
        Key.Clear();
    }

    /// <summary>Records a draw that cannot be told from the one before: its pixels are drawn again in every frame.</summary>
    public void AddChanging(PaintRect rect)
    {
        (target?.Current ?? current).Add(rect, null, null, ReadOnlySpan<int>.Empty, always: true);
        Key.Clear();
    }

    /// <summary>The draws until <see cref="EndTarget"/> go into the picture of <paramref name="owner"/> (a camera).</summary>
    public void BeginTarget(object owner)
    {
        target = targets.GetValue(owner, static _ => new TargetPaint());
        target.Begin();
    }

    /// <summary>Ends a picture's draws: true when they differ from that picture's last ones.</summary>
    public bool EndTarget()
    {
        var changed = target is { } t && t.Current.DiffersFrom(t.Previous);
        target = null;
        return changed;
    }

    /// <summary>The window's pixels that may differ from the frame before.</summary>
    public PaintRect Damage() => current.DamageSince(previous).Intersect(Screen);

    private sealed class TargetPaint
    {
        public PaintList Current { get; private set; } = new();

        public PaintList Previous { get; private set; } = new();

        public void Begin()
        {
            (Previous, Current) = (Current, Previous);
            Current.Clear();
        }
    }
}
