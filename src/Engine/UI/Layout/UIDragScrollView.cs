using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Layout;

/// <summary>Put on rows and items inside a scroll view: their presses, drags and wheel turns scroll the view.</summary>
public sealed class UIDragScrollView : Component, IUIEventReceiver
{
    private UIScrollView? scrollView;

    /// <summary>The view to drive; the nearest one above unless set.</summary>
    public UIScrollView? ScrollView
    {
        get => scrollView ??= owner is null ? null : GetComponentInParent<UIScrollView>();
        set => scrollView = value;
    }

    void IUIEventReceiver.OnPress(bool isPressed) => ScrollView?.Press(isPressed);

    void IUIEventReceiver.OnDrag(Vector2 delta) => ScrollView?.Drag(delta);

    void IUIEventReceiver.OnScroll(float delta) => ScrollView?.Scroll(delta);

    protected internal override void OnCloned(CloneMap map) => scrollView = scrollView is null ? null : map.Map(scrollView);
}
