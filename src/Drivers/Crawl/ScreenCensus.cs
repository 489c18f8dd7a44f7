using Courtside.Drivers.Smoke;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// The screens shown now: the top-level screen objects of every live root with something drawn at full alpha. The
/// set names a screen robustly, whatever its widgets animate; passing overlays (a hint, the waiting spinner, a fade)
/// are left out of it.
/// </summary>
public static class ScreenCensus
{
    private static readonly HashSet<string> PassingOverlays = new(StringComparer.Ordinal)
    {
        "UIHint",
        "UIWaitingHttp",
        "UITransition",
        "UIOverallHint",
    };

    public const string NoScreen = "(no screen)";

    /// <summary>The names of the shown screens, sorted, passing overlays included.</summary>
    public static IReadOnlyList<string> Shown(World world) =>
        new SortedSet<string>(ShownScreens(world).Select(s => s.SceneObject.Name), StringComparer.Ordinal).ToList();

    /// <summary>The top-level screens shown now, passing overlays included.</summary>
    public static IEnumerable<UIBase> ShownScreens(World world)
    {
        foreach (var root in world.GetSystem<UISystem>().Roots)
        {
            if (!root.IsActiveAndEnabled)
            {
                continue;
            }
            foreach (var screen in root.SceneObject.GetComponentsInChildren<UIBase>())
            {
                var outer = screen.SceneObject.Transform.Parent?.SceneObject.GetComponentInParent<UIBase>();
                if (outer is null && UiTree.IsShown(screen.SceneObject))
                {
                    yield return screen;
                }
            }
        }
    }

    /// <summary>The screen's name: the shown screens without the passing overlays, joined by " + ".</summary>
    public static string Key(IEnumerable<string> shown)
    {
        var kept = Kept(shown);
        return kept.Count == 0 ? NoScreen : string.Join(" + ", kept);
    }

    /// <summary>The shown screens without the passing overlays.</summary>
    public static IReadOnlyList<string> Kept(IEnumerable<string> shown) => shown.Where(n => !PassingOverlays.Contains(n)).ToList();

    public static string Describe(World world) => Key(Shown(world));

    /// <summary>The loading screen is up with nothing to press: a stage or the game's data is loading.</summary>
    public static bool IsLoading(World world) => UILoading.Visible && UiTree.PressablePaths(world, 1).Count == 0;
}
