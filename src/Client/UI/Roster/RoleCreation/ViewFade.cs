/*
 * Animates a window through the alpha of its UIPanel, and does nothing when the window is null or
 * has no panel.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>The open and close animations of a view window: its panel fades and slides in, and fades out.</summary>
public static class ViewFade
{
    public const float OpenSeconds = 0.35f;
    public const float SlideUnits = 36f;

    public static void Open(SceneObject? window)
    {
        if (window?.GetComponent<UIPanel>() is not { } panel)
        {
            return;
        }
        panel.Alpha = 0f;
        Tween.To(() => panel.Alpha, a => panel.Alpha = a, 1f, OpenSeconds);
        var t = window.Transform;
        // The target height is fixed at 0 rather than read from the window, so reopening during a
        // slide can't make it drift; X and Z are kept.
        var rest = t.LocalPosition with { Y = 0f };
        t.LocalPosition = rest with { Y = -SlideUnits };
        Tween.LocalMove(t, rest, OpenSeconds);
    }

    public static void Close(SceneObject? window, float seconds)
    {
        if (window?.GetComponent<UIPanel>() is { } panel)
        {
            // The fade takes 60% of the given time: 1 second gives 0.6. The window stays active
            // afterwards.
            Tween.To(() => panel.Alpha, a => panel.Alpha = a, 0f, seconds * 0.6f);
        }
    }
}
