using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI;

/// <summary>The state of the touch (the mouse acts as one) as the widget kit sees it this frame.</summary>
public sealed class UITouch
{
    /// <summary>Window pixels, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Movement since the last frame in window pixels.</summary>
    public Vector2 ScreenDelta { get; internal set; }

    /// <summary>Where the current press began, in window pixels.</summary>
    public Vector2 PressScreenPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool DragStarted { get; internal set; }

    /// <summary>The object the current touch went down on.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object under the touch.</summary>
    public SceneObject? Current { get; internal set; }

    /// <summary>The point in a root's units.</summary>
    public Vector2 RootPosition(UIRoot root) => root.ScreenToRoot(ScreenPosition);
}
