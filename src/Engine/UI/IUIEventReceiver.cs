using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI;

/// <summary>
/// Touch events of the widget kit, sent to every enabled component of the touched object that implements this
/// interface. Override only the events you need. Drag deltas are in root units.
/// </summary>
public interface IUIEventReceiver
{
    void OnHover(bool isOver)
    {
    }

    /// <summary>True when a touch goes down on the object, false when that touch is released (anywhere).</summary>
    void OnPress(bool isPressed)
    {
    }

    /// <summary>A touch went down and came up on the object without dragging.</summary>
    void OnClick()
    {
    }

    void OnDoubleClick()
    {
    }

    /// <summary>A touch has been held on the object for the long-press time without dragging.</summary>
    void OnLongPress()
    {
    }

    /// <summary>The object was pressed (true) or another object was pressed or nothing (false).</summary>
    void OnSelect(bool selected)
    {
    }

    /// <summary>A touch that went down on the object moved past the drag threshold.</summary>
    void OnDragStart()
    {
    }

    void OnDrag(Vector2 delta)
    {
    }

    void OnDragEnd()
    {
    }

    /// <summary>A dragging touch entered the object (also raised on the pressed object itself when the drag starts).</summary>
    void OnDragOver(SceneObject? dragged)
    {
    }

    void OnDragOut(SceneObject? dragged)
    {
    }

    /// <summary>A drag that began on <paramref name="dragged"/> was released over this object.</summary>
    void OnDrop(SceneObject? dragged)
    {
    }

    void OnScroll(float delta)
    {
    }
}
