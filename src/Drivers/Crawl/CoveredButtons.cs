using Courtside.Client.Data;
using Courtside.Client.UI.Tutorial;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Finds a popup drawn over the buttons it leaves waiting, where that can be told from what is drawn: a button that
/// still takes the touch at its middle while another screen's picture hides it (the player sees the popup and presses
/// what is under it), and the widget a tutorial line points at or waits on hidden by the tutorial's own pictures.
/// </summary>
public static class CoveredButtons
{
    /// <summary>Share of a button another screen's picture must hide to count.</summary>
    private const float HiddenShare = 0.5f;

    /// <summary>Share of a tutorial's target its own pictures must hide to count.</summary>
    private const float TargetShare = 0.3f;

    private const float CoverAlpha = 0.5f;

    /// <summary>A picture covering this share of the window is a backdrop, under or over everything by design.</summary>
    private const float BackdropShare = 0.5f;

    /// <summary>Passing hints drawn over any screen for a moment by design.</summary>
    private static readonly HashSet<string> Passing = new(StringComparer.Ordinal) { "UIHint", "UIOverallHint" };

    public static IReadOnlyList<LabelFinding> Read(World world)
    {
        var ui = world.GetSystem<UISystem>();
        var window = world.ScreenWidth * (float)world.ScreenHeight;
        var buttons = new List<Drawn>();
        var pictures = new List<Drawn>();
        var order = 0;
        foreach (var (widget, alpha, clip) in ui.Drawn)
        {
            order++;
            if (!widget.IsActiveAndEnabled || alpha < ScreenSnapshot.DrawnAlpha || widget.Root is not { } root)
            {
                continue;
            }
            var area = LabelReader.Shown(widget, root, clip);
            if (area is not { } shown)
            {
                continue;
            }
            var drawn = new Drawn(widget, LabelReader.ScreenOf(widget), widget.Transform.GetPath(), shown, order);
            if (widget.GetComponent<UIButton>() is { IsEnabled: true, OnClick.Count: > 0 })
            {
                buttons.Add(drawn);
            }
            else if (widget is UISprite or UITexture && alpha * widget.Color.A >= CoverAlpha && widget is not UISprite { FillCenter: false }
                && !LabelReader.IsHighlight(widget.SceneObject.Name) && !Passing.Contains(drawn.Screen) && Area(shown) < BackdropShare * window)
            {
                pictures.Add(drawn);
            }
        }
        var findings = new List<LabelFinding>();
        foreach (var b in buttons)
        {
            if (!TouchAtMiddle.Reaches(ui, b.Widget, b.Shown))
            {
                continue;
            }
            if (pictures.FirstOrDefault(p => p.Order > b.Order && p.Screen != b.Screen && LabelReader.Overlap(p.Shown, b.Shown) >= HiddenShare * Area(b.Shown)) is { } cover)
            {
                findings.Add(new LabelFinding(LabelRule.ButtonCovered, b.Screen, b.Path, Caption(b.Widget), $"live under {cover.Path} of {cover.Screen}"));
            }
        }
        if (TutorialTarget() is { } target && target.GetComponent<UIWidget>() is { Root: { } targetRoot } targetWidget
            && LabelReader.Shown(targetWidget, targetRoot, default) is { } aim)
        {
            var own = pictures.Where(p => p.Screen == UITutorial.UIName && !OfPointer(p.Widget)).ToList();
            if (own.FirstOrDefault(p => LabelReader.Overlap(p.Shown, aim) >= TargetShare * Area(aim)) is { } cover)
            {
                findings.Add(new LabelFinding(LabelRule.ButtonCovered, LabelReader.ScreenOf(targetWidget), targetWidget.Transform.GetPath(), Caption(targetWidget),
                    $"the tutorial points at it and its own {cover.Path} hides it"));
            }
        }
        return findings;
    }

    /// <summary>The widget the tutorial line shown points at or waits on; none without one.</summary>
    private static SceneObject? TutorialTarget()
    {
        if (!UITutorial.Visible || UITutorial.Instance is not { } overlay || !GameData.DTutorial.TryGetValue(overlay.NowMessageIndex, out var row))
        {
            return null;
        }
        var path = row.HintPath.Length > 0 ? row.HintPath : row.ScalePath.Length > 0 ? row.ScalePath : row.UIPath;
        return path.Contains('/') ? UITutorial.FindTarget(path) : null;
    }

    /// <summary>The tutorial's arrow and its copy of the pressed widget lie over the target by design.</summary>
    private static bool OfPointer(UIWidget widget)
    {
        var path = widget.Transform.GetPath();
        return path.Contains("/" + UITutorial.UIName + "/" + TutorialPaths.HintArrow, StringComparison.Ordinal)
            || path.Contains("/" + UITutorial.UIName + "/" + TutorialPaths.ClickProxy, StringComparison.Ordinal);
    }

    private static string Caption(UIWidget widget) => widget.SceneObject.GetComponentInChildren<UILabel>()?.Text ?? widget.SceneObject.Name;

    private static float Area(UIRectangle r) => r.Size.X * r.Size.Y;

    private sealed record Drawn(UIWidget Widget, string Screen, string Path, UIRectangle Shown, int Order);
}
