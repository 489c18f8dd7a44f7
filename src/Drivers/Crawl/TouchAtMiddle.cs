using Courtside.Engine.Core;
using Courtside.Engine.UI;

namespace Courtside.Drivers.Crawl;

/// <summary>What covers a button, as the UI itself answers it: the widget its own hit test gives a touch at the button's middle.</summary>
internal static class TouchAtMiddle
{
    /// <summary>The touch at the middle of where the button is shown reaches it or one of its children; what lies under <paramref name="lookThrough"/> is left out.</summary>
    public static bool Reaches(UISystem ui, UIWidget button, UIRectangle shown, SceneObject? lookThrough = null)
    {
        var middle = (shown.Min + shown.Max) / 2f;
        return ui.HitTestScreen(middle, lookThrough) is { } hit && (hit == button.SceneObject || hit.Transform.IsChildOf(button.Transform));
    }
}
