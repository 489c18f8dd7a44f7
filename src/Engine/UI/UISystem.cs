using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Fonts;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Rendering;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.UI;

/// <summary>
/// The widget kit's service: sends touch events at the start of each frame, lays out and draws every active root
/// over the 3D scene, and keeps the kit's shared state (fonts, sprites, toggle groups, the selected object).
/// </summary>
public sealed class UISystem : EngineSystem, IDrawable, IPaintedDrawable
{
    public const int UIDrawOrder = 1000;

    private readonly List<UIRoot> roots = new();
    private readonly List<IUIHitProvider> hitProviders = new();
    private readonly UILayoutPass layout = new();
    private readonly UIDrawList drawList = new();
    private readonly HashSet<string> reportedSprites = new(StringComparer.Ordinal);
    private readonly List<UIToggle> toggles = new();
    private UIInputDispatcher? dispatcher;
    private FontLibrary? fonts;
    private bool recordedWhilePainting;

    public int DrawOrder => UIDrawOrder;

    public IReadOnlyList<UIRoot> Roots => roots;

    public FontLibrary Fonts => fonts ??= new FontLibrary(World.Settings);

    public SpriteLibrary Sprites => SpriteLibrary.Shared;

    /// <summary>Window pixels a touch must move before it counts as a drag.</summary>
    public float DragThresholdPixels { get; set; } = 8f;

    public float LongPressSeconds { get; set; } = 0.5f;

    public float DoubleClickSeconds { get; set; } = 0.3f;

    /// <summary>
    /// The joystick kit's compatibility with the widgets: when on, a touch that goes down on another widget still
    /// reaches a joystick lying under it; when off (the default), the widget on top takes the touch alone.
    /// </summary>
    public bool JoystickCompatibility { get; set; }

    public UITouch Touch => Dispatcher.Touch;

    /// <summary>The object last pressed (an input field has the keyboard while it is selected).</summary>
    public SceneObject? Selected => Dispatcher.Selected;

    /// <summary>True while a text input has the keyboard, so key bindings and the joystick keys stand aside.</summary>
    public bool IsTyping => Selected?.GetComponent<UIInput>() is { IsSelected: true };

    /// <summary>The last frame's draw list: quads in window pixels and their batches.</summary>
    public UIDrawList DrawList => drawList;

    /// <summary>The widgets the last layout placed, in draw order (each drawn over those before it), with their alpha and the region their panels clip them to.</summary>
    public IEnumerable<(UIWidget Widget, float Alpha, UIClip Clip)> Drawn => layout.Entries.Select(e => (e.Widget, e.Alpha, e.Clip));

    /// <summary>An object that hit tests look through, such as the item being dragged.</summary>
    internal SceneObject? DragIgnore { get; set; }

    internal IReadOnlyList<UIToggle> Toggles => toggles;

    private UIInputDispatcher Dispatcher => dispatcher ??= new UIInputDispatcher(this);

    public void AddHitProvider(IUIHitProvider provider)
    {
        if (!hitProviders.Contains(provider))
        {
            hitProviders.Add(provider);
            hitProviders.Sort(static (a, b) => a.HitOrder.CompareTo(b.HitOrder));
        }
    }

    public void RemoveHitProvider(IUIHitProvider provider) => hitProviders.Remove(provider);

    /// <summary>Gives an object the selection, as a press would (an input field takes the keyboard).</summary>
    public void Select(SceneObject? target) => Dispatcher.Select(target);

    /// <summary>Sends a kit event to an object's receivers, as the touch would; used by key bindings and tests.</summary>
    public void Notify(SceneObject? target, Action<IUIEventReceiver> call) => Dispatcher.Send(target, (r, _) => call(r), null);

    /// <summary>Lays out every root: anchors, alpha, clip regions and draw order.</summary>
    public void Layout() => layout.Run(roots);

    /// <summary>Lays out and fills the draw list without touching the GPU; <see cref="Draw"/> then submits it.</summary>
    public UIDrawList BuildDrawList()
    {
        Layout();
        drawList.Clear();
        foreach (var e in layout.Entries)
        {
            if (e.Alpha <= 0.001f)
            {
                continue;
            }
            var geometry = e.Widget.Geometry;
            if (geometry.QuadCount == 0)
            {
                continue;
            }
            var m = UIMath.LocalToRoot(e.Widget.Transform, e.Root) * e.Root.RootToScreen;
            if (e.Widget is UILabel && MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f)
            {
                m.M31 = MathF.Round(m.M31);
                m.M32 = MathF.Round(m.M32);
            }
            UIQuadWriter.Write(drawList, geometry, m, e.Alpha, e.Clip);
        }
        return drawList;
    }

    public void Draw()
    {
        // The start-up paints the shared atlas beside the first frames; a sprite asked for meanwhile would hold the
        // frame until it is done, seconds on a busy machine. The widgets show from the frame after.
        if (FramePaint.Replaying ? recordedWhilePainting : SpriteLibrary.IsPainting)
        {
            return;
        }
        if (!FramePaint.Replaying)
        {
            BuildDrawList();
        }
        if (GraphicsDevice.Available)
        {
            UIRenderer.Submit(drawList);
        }
    }

    void IPaintedDrawable.RecordPaint(FramePaint paint)
    {
        recordedWhilePainting = SpriteLibrary.IsPainting;
        if (!recordedWhilePainting)
        {
            BuildDrawList();
            UIPaint.Record(paint, drawList);
        }
    }

    /// <summary>The topmost object under a window pixel that takes touches: widgets first, then the hit providers.</summary>
    public SceneObject? HitTestScreen(Vector2 screenPixel, SceneObject? ignore = null)
    {
        var entries = layout.Entries;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            var w = e.Widget;
            if (w.IsDestroyed || !w.IsActiveAndEnabled || !e.Clip.Contains(screenPixel))
            {
                continue;
            }
            if (ignore is not null && w.Transform.IsChildOf(ignore.Transform))
            {
                continue;
            }
            if (!w.CatchesInput && !HasReceiver(w.SceneObject))
            {
                continue;
            }
            if (w.ContainsRootPoint(e.Root.ScreenToRoot(screenPixel)))
            {
                return w.SceneObject;
            }
        }
        foreach (var provider in hitProviders)
        {
            if (provider.HitTest(screenPixel) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>Window pixels per unit for the root that holds an object (the first root's for objects outside any).</summary>
    public float PixelScaleOf(SceneObject o)
    {
        var root = o.GetComponentInParent<UIRoot>(true) ?? (roots.Count > 0 ? roots[0] : null);
        return root?.PixelScale ?? 1f;
    }

    /// <summary>Logs an unknown sprite name once per world.</summary>
    internal void ReportMissingSprite(string name)
    {
        if (reportedSprites.Add(name))
        {
            Log.Warning($"Unknown sprite \"{name}\"; drawing a placeholder.");
        }
    }

    internal void AddRoot(UIRoot root)
    {
        if (!roots.Contains(root))
        {
            roots.Add(root);
        }
    }

    internal void RemoveRoot(UIRoot root) => roots.Remove(root);

    internal void AddToggle(UIToggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    internal void RemoveToggle(UIToggle toggle) => toggles.Remove(toggle);

    internal void CancelTouch() => Dispatcher.Cancel();

    protected internal override void BeginFrame()
    {
        Layout();
        Dispatcher.Process(World);
    }

    private static bool HasReceiver(SceneObject o)
    {
        foreach (var c in o.components)
        {
            if (c is IUIEventReceiver && c.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }
}
