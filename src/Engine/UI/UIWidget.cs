using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Rendering;

namespace Courtside.Engine.UI;

/// <summary>
/// A rectangle of the widget tree: size, pivot, depth and colour. This base draws nothing; it serves as a hit area
/// (for listeners and blockers) and as an anchor target. Drawing widgets fill their quads in <see cref="OnFill"/>.
/// </summary>
public class UIWidget : Component
{
    private float width = 100f;
    private float height = 100f;
    private UIPivot pivot = UIPivot.Center;
    private Color color = Color.White;
    private int depth;
    private UIGeometry geometry = new();
    private bool geometryDirty = true;
    private UIWidgetAnchor? anchor;

    public float Width
    {
        get => width;
        set => SetSize(value, height);
    }

    public float Height
    {
        get => height;
        set => SetSize(width, value);
    }

    public Vector2 Size
    {
        get => new(width, height);
        set => SetSize(value.X, value.Y);
    }

    public UIPivot Pivot
    {
        get => pivot;
        set
        {
            if (pivot != value)
            {
                pivot = value;
                MarkAsChanged();
            }
        }
    }

    public Vector2 PivotOffset => pivot.Offset();

    /// <summary>Draw order inside the widget's panel: higher depths draw on top.</summary>
    public int Depth
    {
        get => depth;
        set => depth = value;
    }

    /// <summary>The tint; its alpha is the widget's own alpha, multiplied down the tree.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (color == value)
            {
                return;
            }
            var rgbChanged = color.R != value.R || color.G != value.G || color.B != value.B;
            color = value;
            if (rgbChanged)
            {
                MarkAsChanged();
            }
        }
    }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }

    /// <summary>This widget's alpha times the alpha of every widget and panel above it, as of the last layout.</summary>
    public float FinalAlpha { get; internal set; } = 1f;

    /// <summary>When set, touches stop at this widget even if nothing on its object listens.</summary>
    public bool CatchesInput { get; set; }

    /// <summary>The panel this widget was drawn in at the last layout.</summary>
    public UIPanel? Panel { get; internal set; }

    /// <summary>The root this widget was laid out under at the last layout.</summary>
    public UIRoot? Root { get; internal set; }

    /// <summary>The local rectangle around the pivot.</summary>
    public UIRectangle LocalRect
    {
        get
        {
            var p = PivotOffset;
            var min = new Vector2(-p.X * width, -p.Y * height);
            return new UIRectangle(min, min + new Vector2(width, height));
        }
    }

    public UIWidgetAnchor? Anchor => anchor;

    internal bool HasGeometry => geometry.QuadCount > 0;

    internal UIGeometry Geometry
    {
        get
        {
            if (geometryDirty)
            {
                geometryDirty = false;
                geometry.Clear();
                OnFill(geometry);
            }
            return geometry;
        }
    }

    /// <summary>Asks for the quads to be built again before the next draw.</summary>
    public void MarkAsChanged() => geometryDirty = true;

    public virtual void SetSize(float newWidth, float newHeight)
    {
        newWidth = MathF.Max(0f, newWidth);
        newHeight = MathF.Max(0f, newHeight);
        if (newWidth == width && newHeight == height)
        {
            return;
        }
        width = newWidth;
        height = newHeight;
        MarkAsChanged();
    }

    /// <summary>
    /// Keeps the widget's edges at fixed distances from a target's edges (the root when none): left and bottom
    /// from the target's left and bottom, right and top from its right and top (negative is inwards).
    /// </summary>
    public void SetAnchor(UIWidget? target, float left, float bottom, float right, float top) =>
        anchor = new UIWidgetAnchor(target, left, bottom, right, top);

    public void ClearAnchor() => anchor = null;

    /// <summary>The corners in root units (bottom left, top left, top right, bottom right), from the current transforms.</summary>
    public void GetRootCorners(Span<Vector2> corners)
    {
        var m = UIMath.LocalToRoot(Transform, Root);
        var r = LocalRect;
        corners[0] = Vector2.Transform(r.Min, m);
        corners[1] = Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m);
        corners[2] = Vector2.Transform(r.Max, m);
        corners[3] = Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m);
    }

    /// <summary>The rectangle around the corners in root units.</summary>
    public UIRectangle RootRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetRootCorners(c);
            return new UIRectangle(Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3])), Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3])));
        }
    }

    /// <summary>Whether a point in root units lies on the widget's rectangle.</summary>
    public bool ContainsRootPoint(Vector2 point)
    {
        var m = UIMath.LocalToRoot(Transform, Root);
        if (!Matrix3x2.Invert(m, out var inverse))
        {
            return false;
        }
        return LocalRect.Contains(Vector2.Transform(point, inverse));
    }

    /// <summary>Fills the widget's quads in local space; the base draws nothing.</summary>
    protected internal virtual void OnFill(UIGeometry into)
    {
    }

    protected internal override void OnEnable() => MarkAsChanged();

    protected internal override void OnCloned(CloneMap map)
    {
        geometry = new UIGeometry();
        geometryDirty = true;
        if (anchor?.Target is { } target)
        {
            anchor = anchor with { Target = map.Map(target) };
        }
    }

    internal void ApplyAnchor(UIRoot root)
    {
        if (anchor is null)
        {
            return;
        }
        var target = anchor.Target is { IsDestroyed: false } t ? t.RootRect : root.RootRect;
        var min = target.Min + new Vector2(anchor.Left, anchor.Bottom);
        var max = target.Max + new Vector2(anchor.Right, anchor.Top);
        var parent = Transform.Parent;
        var toParent = parent is null ? Matrix3x2.Identity : UIMath.LocalToRoot(parent, root);
        Matrix3x2.Invert(toParent, out var fromRoot);
        var localMin = Vector2.Transform(min, fromRoot);
        var localMax = Vector2.Transform(max, fromRoot);
        var size = Vector2.Abs(localMax - localMin);
        var lo = Vector2.Min(localMin, localMax);
        var p = PivotOffset;
        SetSize(size.X, size.Y);
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(lo.X + (p.X * size.X), lo.Y + (p.Y * size.Y), z);
    }
}

/// <summary>Edge distances that keep a widget stretched over a target (see <see cref="UIWidget.SetAnchor"/>).</summary>
public sealed record UIWidgetAnchor(UIWidget? Target, float Left, float Bottom, float Right, float Top);
