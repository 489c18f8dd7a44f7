using System.Numerics;
using Courtside.Engine.Input;

namespace Courtside.Engine.UI.Widgets;

/// <summary>A progress bar the player drags: pressing or dragging on it sets the value under the touch.</summary>
public class UISlider : UIProgressBar, IUIEventReceiver
{
    /// <summary>How far one arrow-key press moves the value while the slider is selected.</summary>
    public float KeyStep { get; set; } = 0.05f;

    void IUIEventReceiver.OnPress(bool isPressed)
    {
        if (isPressed)
        {
            SetFromTouch();
        }
    }

    void IUIEventReceiver.OnDrag(Vector2 delta) => SetFromTouch();

    protected internal override void Update()
    {
        var ui = World.GetSystem<UISystem>();
        if (!ReferenceEquals(ui.Selected, SceneObject))
        {
            return;
        }
        var input = World.Input;
        var sign = IsInverted ? -1f : 1f;
        if (input.GetKeyDown(IsHorizontal ? KeyCode.Right : KeyCode.Up))
        {
            Value += KeyStep * sign;
        }
        else if (input.GetKeyDown(IsHorizontal ? KeyCode.Left : KeyCode.Down))
        {
            Value -= KeyStep * sign;
        }
    }

    private void SetFromTouch()
    {
        var ui = World.GetSystem<UISystem>();
        var root = GetComponentInParent<UIRoot>();
        if (root is not null)
        {
            Value = ValueAt(ui.Touch.RootPosition(root));
        }
    }
}
