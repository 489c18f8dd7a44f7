using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI;

/// <summary>
/// Keeps an object at a side or corner of a container (the root's window area unless a widget is set), so panels
/// such as "TopLeft" and "BottomRight" stay in the window's corners at any aspect ratio.
/// </summary>
public sealed class UIAnchor : Component
{
    public UIPivot Side { get; set; } = UIPivot.Center;

    /// <summary>The widget whose rectangle is the container; none for the root's window area.</summary>
    public UIWidget? Container { get; set; }

    /// <summary>Offset in units from the side point.</summary>
    public Vector2 PixelOffset { get; set; }

    /// <summary>Offset as a fraction of the container's size.</summary>
    public Vector2 RelativeOffset { get; set; }

    internal void Apply(UIRoot root)
    {
        var rect = Container is { IsDestroyed: false } c ? c.RootRect : root.RootRect;
        var point = rect.Min + (rect.Size * Side.Offset()) + (rect.Size * RelativeOffset) + PixelOffset;
        var parent = Transform.Parent;
        if (parent is not null && !ReferenceEquals(parent, root.Transform))
        {
            Matrix3x2.Invert(UIMath.LocalToRoot(parent, root), out var fromRoot);
            point = Vector2.Transform(point, fromRoot);
        }
        var local = new Vector3(point, Transform.LocalPosition.Z);
        if (Transform.LocalPosition != local)
        {
            Transform.LocalPosition = local;
        }
    }
}
