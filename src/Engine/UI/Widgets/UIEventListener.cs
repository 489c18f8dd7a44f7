using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// Plain delegates for an object's touch events, for screens that wire handlers in code:
/// <c>UIEventListener.Get(obj).Press = (go, down) => ...</c>. The object needs a widget to be hit.
/// </summary>
public sealed class UIEventListener : Component, IUIEventReceiver
{
    public Action<SceneObject>? Click { get; set; }

    public Action<SceneObject>? DoubleClick { get; set; }

    public Action<SceneObject, bool>? Press { get; set; }

    public Action<SceneObject, bool>? Hover { get; set; }

    public Action<SceneObject, bool>? Select { get; set; }

    public Action<SceneObject>? LongPress { get; set; }

    public Action<SceneObject>? DragStart { get; set; }

    public Action<SceneObject, Vector2>? Drag { get; set; }

    public Action<SceneObject>? DragEnd { get; set; }

    /// <summary>A drag entered the object; the argument is the object the drag began on.</summary>
    public Action<SceneObject, SceneObject?>? DragOver { get; set; }

    public Action<SceneObject, SceneObject?>? DragOut { get; set; }

    public Action<SceneObject, SceneObject?>? Drop { get; set; }

    public Action<SceneObject, float>? Scroll { get; set; }

    /// <summary>The object's listener, added when it has none.</summary>
    public static UIEventListener Get(SceneObject target) => target.GetComponent<UIEventListener>() ?? target.AddComponent<UIEventListener>();

    void IUIEventReceiver.OnClick() => Click?.Invoke(SceneObject);

    void IUIEventReceiver.OnDoubleClick() => DoubleClick?.Invoke(SceneObject);

    void IUIEventReceiver.OnPress(bool isPressed) => Press?.Invoke(SceneObject, isPressed);

    void IUIEventReceiver.OnHover(bool isOver) => Hover?.Invoke(SceneObject, isOver);

    void IUIEventReceiver.OnSelect(bool selected) => Select?.Invoke(SceneObject, selected);

    void IUIEventReceiver.OnLongPress() => LongPress?.Invoke(SceneObject);

    void IUIEventReceiver.OnDragStart() => DragStart?.Invoke(SceneObject);

    void IUIEventReceiver.OnDrag(Vector2 delta) => Drag?.Invoke(SceneObject, delta);

    void IUIEventReceiver.OnDragEnd() => DragEnd?.Invoke(SceneObject);

    void IUIEventReceiver.OnDragOver(SceneObject? dragged) => DragOver?.Invoke(SceneObject, dragged);

    void IUIEventReceiver.OnDragOut(SceneObject? dragged) => DragOut?.Invoke(SceneObject, dragged);

    void IUIEventReceiver.OnDrop(SceneObject? dragged) => Drop?.Invoke(SceneObject, dragged);

    void IUIEventReceiver.OnScroll(float delta) => Scroll?.Invoke(SceneObject, delta);
}
