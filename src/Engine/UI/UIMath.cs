using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI;

/// <summary>Placement helpers of the widget tree: transforms into root units and the bounds of widget subtrees.</summary>
public static class UIMath
{
    /// <summary>The 2D part of a transform's placement relative to a root (or the world when there is none).</summary>
    public static Matrix3x2 LocalToRoot(Transform t, UIRoot? root)
    {
        var m = t.LocalToWorld;
        if (root is not null && !ReferenceEquals(root.Transform, t))
        {
            m *= root.WorldToRoot;
        }
        else if (root is not null)
        {
            return Matrix3x2.Identity;
        }
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>A transform's 2D placement in another transform's local space.</summary>
    public static Matrix3x2 Relative(Transform t, Transform relativeTo)
    {
        var m = t.LocalToWorld * relativeTo.WorldToLocal;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>
    /// The rectangle around every widget under <paramref name="content"/> (itself included), in the local space of
    /// <paramref name="relativeTo"/>; inactive objects count only when asked. None when there are no widgets.
    /// </summary>
    public static UIRectangle? CalculateRelativeWidgetBounds(Transform relativeTo, Transform content, bool considerInactive = false)
    {
        UIRectangle? bounds = null;
        var inverse = relativeTo.WorldToLocal;
        Accumulate(content, inverse, considerInactive, ref bounds);
        return bounds;
    }

    private static void Accumulate(Transform t, Matrix4x4 inverse, bool considerInactive, ref UIRectangle? bounds)
    {
        var o = t.SceneObject;
        if (!considerInactive && !o.ActiveSelf)
        {
            return;
        }
        foreach (var c in o.components)
        {
            if (c is UIWidget { IsDestroyed: false } w && (considerInactive || w.Enabled))
            {
                var m4 = t.LocalToWorld * inverse;
                var m = new Matrix3x2(m4.M11, m4.M12, m4.M21, m4.M22, m4.M41, m4.M42);
                var r = w.LocalRect;
                var a = Vector2.Transform(r.Min, m);
                var b = Vector2.Transform(r.Max, m);
                var c1 = Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m);
                var c2 = Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m);
                var rect = new UIRectangle(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c1, c2)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c1, c2)));
                bounds = bounds is { } existing ? existing.Encapsulate(rect) : rect;
            }
        }
        foreach (var child in t.Children)
        {
            Accumulate(child, inverse, considerInactive, ref bounds);
        }
    }

    /// <summary>The offset that brings a rectangle inside an area; content larger than the area may slide within it.</summary>
    public static Vector2 ConstrainRect(Vector2 minRect, Vector2 maxRect, Vector2 minArea, Vector2 maxArea)
    {
        var content = maxRect - minRect;
        var area = maxArea - minArea;
        if (content.X > area.X)
        {
            var diff = content.X - area.X;
            minArea.X -= diff;
            maxArea.X += diff;
        }
        if (content.Y > area.Y)
        {
            var diff = content.Y - area.Y;
            minArea.Y -= diff;
            maxArea.Y += diff;
        }
        var offset = Vector2.Zero;
        if (minRect.X < minArea.X)
        {
            offset.X += minArea.X - minRect.X;
        }
        if (maxRect.X > maxArea.X)
        {
            offset.X -= maxRect.X - maxArea.X;
        }
        if (minRect.Y < minArea.Y)
        {
            offset.Y += minArea.Y - minRect.Y;
        }
        if (maxRect.Y > maxArea.Y)
        {
            offset.Y -= maxRect.Y - maxArea.Y;
        }
        return offset;
    }

    /// <summary>A frame-rate independent step towards a target: the fraction of the way to go after dt at a strength.</summary>
    public static float SpringFactor(float strength, float deltaTime) => 1f - MathF.Exp(-strength * deltaTime);
}
