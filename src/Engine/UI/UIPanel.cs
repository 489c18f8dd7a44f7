using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;

namespace Courtside.Engine.UI;

/// <summary>
/// A group of widgets drawn together: panels draw in order of depth, and a clipping panel cuts what its widgets draw
/// (and what touches reach) to its clip region. The clip region moves with the clip offset, which is how scroll views
/// keep the window still while the content moves.
/// </summary>
public sealed class UIPanel : Component
{
    private UIClipping clipping;

    public int Depth { get; set; }

    /// <summary>Multiplies the alpha of every widget below.</summary>
    public float Alpha { get; set; } = 1f;

    public UIClipping Clipping
    {
        get => clipping;
        set => clipping = value;
    }

    /// <summary>Centre (x, y) and size (z, w) of the clip region in the panel's local units.</summary>
    public Vector4 BaseClipRegion { get; set; } = new(0f, 0f, 300f, 200f);

    public Vector2 ClipOffset { get; set; }

    /// <summary>Width of the fade at the edges of a soft-clipping panel.</summary>
    public Vector2 ClipSoftness { get; set; } = new(8f, 8f);

    public bool HasClipping => clipping != UIClipping.None;

    public float FinalAlpha { get; internal set; } = 1f;

    /// <summary>The clip region with the offset applied: centre (x, y), size (z, w).</summary>
    public Vector4 FinalClipRegion => new(BaseClipRegion.X + ClipOffset.X, BaseClipRegion.Y + ClipOffset.Y, BaseClipRegion.Z, BaseClipRegion.W);

    public UIRectangle ClipRect
    {
        get
        {
            var r = FinalClipRegion;
            return UIRectangle.FromCenter(new Vector2(r.X, r.Y), new Vector2(r.Z, r.W));
        }
    }

    /// <summary>The visible size: the clip region's, or the root's when the panel does not clip.</summary>
    public Vector2 ViewSize
    {
        get
        {
            if (HasClipping)
            {
                return new Vector2(BaseClipRegion.Z, BaseClipRegion.W);
            }
            var root = GetComponentInParent<UIRoot>();
            return root is null ? new Vector2(UIRoot.DefaultWidth, UIRoot.DefaultHeight) : root.RootRect.Size;
        }
    }

    public void SetClipRegion(float centerX, float centerY, float width, float height) =>
        BaseClipRegion = new Vector4(centerX, centerY, width, height);

    /// <summary>The offset that brings content bounds (in the panel's local units) inside the clip region.</summary>
    public Vector2 CalculateConstrainOffset(Vector2 min, Vector2 max)
    {
        var area = ClipRect;
        var minArea = area.Min;
        var maxArea = area.Max;
        if (clipping == UIClipping.SoftClip)
        {
            minArea += ClipSoftness;
            maxArea -= ClipSoftness;
        }
        return UIMath.ConstrainRect(min, max, minArea, maxArea);
    }

    /// <summary>
    /// Moves a target so its widgets lie within the clip region; a scroll view on this panel moves as a scroll view,
    /// springing there unless immediate. False when nothing had to move.
    /// </summary>
    public bool ConstrainTargetToBounds(Transform target, bool immediate)
    {
        var bounds = UIMath.CalculateRelativeWidgetBounds(Transform, target);
        if (bounds is not { } b)
        {
            return false;
        }
        var offset = CalculateConstrainOffset(b.Min, b.Max);
        if (offset.LengthSquared() < 0.0001f)
        {
            return false;
        }
        var scroll = GetComponent<UIScrollView>();
        if (scroll is not null && ReferenceEquals(target.Parent, Transform))
        {
            if (immediate)
            {
                scroll.MoveRelative(new Vector3(offset, 0f));
            }
            else
            {
                SpringPanel.Begin(SceneObject, Transform.LocalPosition + new Vector3(offset, 0f), UIScrollView.RestrictStrength);
            }
            return true;
        }
        target.LocalPosition += new Vector3(offset, 0f);
        return true;
    }

    /// <summary>Whether a point in root units is inside this panel's clip region (always true when it does not clip).</summary>
    public bool ContainsRootPoint(Vector2 point, UIRoot? root)
    {
        if (!HasClipping)
        {
            return true;
        }
        var m = UIMath.LocalToRoot(Transform, root);
        return Matrix3x2.Invert(m, out var inv) && ClipRect.Contains(Vector2.Transform(point, inv));
    }
}
