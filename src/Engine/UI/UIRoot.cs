using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI;

/// <summary>
/// The top of a widget tree. It fits a base size (1280 by 720 units) into the window keeping the aspect ratio, so
/// the whole base area is always visible and the spare space extends the root on the longer side. Root units have
/// their origin at the window's centre and y upwards.
/// </summary>
public sealed class UIRoot : Component
{
    public const float DefaultWidth = 1280f;
    public const float DefaultHeight = 720f;

    private Matrix4x4 worldToRoot = Matrix4x4.Identity;
    private int cachedVersion = -1;

    /// <summary>The base width in units that always fits the window.</summary>
    public float ManualWidth { get; set; } = DefaultWidth;

    /// <summary>The base height in units that always fits the window; squarer screens may raise it.</summary>
    public float ManualHeight { get; set; } = DefaultHeight;

    /// <summary>Window pixels per unit.</summary>
    public float PixelScale
    {
        get
        {
            var (w, h) = ScreenSize;
            return MathF.Max(0.0001f, MathF.Min(w / ManualWidth, h / ManualHeight));
        }
    }

    /// <summary>The window's size in units.</summary>
    public Vector2 ActiveSize
    {
        get
        {
            var (w, h) = ScreenSize;
            var s = PixelScale;
            return new Vector2(w / s, h / s);
        }
    }

    /// <summary>The window's area in units around the origin.</summary>
    public UIRectangle RootRect => UIRectangle.FromCenter(Vector2.Zero, ActiveSize);

    internal Matrix4x4 WorldToRoot
    {
        get
        {
            if (cachedVersion != Transform.Version)
            {
                cachedVersion = Transform.Version;
                Matrix4x4.Invert(Transform.LocalToWorld, out worldToRoot);
            }
            return worldToRoot;
        }
    }

    private (float W, float H) ScreenSize => (MathF.Max(1f, World.ScreenWidth), MathF.Max(1f, World.ScreenHeight));

    /// <summary>Root units to window pixels (y down).</summary>
    public Matrix3x2 RootToScreen
    {
        get
        {
            var (w, h) = ScreenSize;
            var s = PixelScale;
            return new Matrix3x2(s, 0f, 0f, -s, w / 2f, h / 2f);
        }
    }

    public Vector2 ScreenToRoot(Vector2 pixels)
    {
        var (w, h) = ScreenSize;
        var s = PixelScale;
        return new Vector2((pixels.X - (w / 2f)) / s, ((h / 2f) - pixels.Y) / s);
    }

    public Vector2 RootToScreenPoint(Vector2 units) => Vector2.Transform(units, RootToScreen);

    protected internal override void Awake()
    {
        if (GetComponent<UIPanel>() is null)
        {
            SceneObject.AddComponent<UIPanel>();
        }
        World.GetSystem<UISystem>();
    }

    protected internal override void OnEnable() => World.GetSystem<UISystem>().AddRoot(this);

    protected internal override void OnDisable() => World.GetSystem<UISystem>().RemoveRoot(this);
}
