using Courtside.Engine.Core;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// Lifts a popup above a screen built after it: its root panel takes the new depth and every clipping panel inside
/// moves by as much, so lists keep drawing above their window.
/// </summary>
public static class PanelDepths
{
    public static void Raise(SceneObject popup, int depth)
    {
        if (popup.GetComponent<UIPanel>() is not { } root || root.Depth >= depth)
        {
            return;
        }
        var by = depth - root.Depth;
        foreach (var panel in popup.GetComponentsInChildren<UIPanel>(true))
        {
            if (!ReferenceEquals(panel, root))
            {
                panel.Depth += by;
            }
        }
        root.Depth = depth;
    }
}
