using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Finds the buttons of a screen that the resource bar is drawn over: the bar belongs to the screen that shows it, and
/// a bar left over from a screen that closed covers the close buttons and tabs of the one below. Each button is named
/// once per leg.
/// </summary>
public sealed class ResourceBarCover
{
    public const string Fault = "button under the resource bar";

    /// <summary>Share of a button the bar's widgets must cover to block it.</summary>
    private const float BlockedShare = 0.3f;

    /// <summary>A bar widget at least this faint covers nothing.</summary>
    private const float SolidAlpha = 0.5f;

    /// <summary>The bar's full-screen touch blocker (and anything as large) is not the strip a player sees.</summary>
    private const float StripShare = 0.5f;

    private readonly HashSet<string> seen = new(StringComparer.Ordinal);

    /// <summary>What the last layout shows of buttons under the bar, each new one once.</summary>
    public IEnumerable<string> Read(World world, string legName)
    {
        var ui = world.GetSystem<UISystem>();
        var window = world.ScreenWidth * world.ScreenHeight;
        var bar = new List<(UIRectangle Area, int Order)>();
        var buttons = new List<(UIWidget Widget, string Screen, UIRectangle Area, int Order)>();
        SceneObject? barScreen = null;
        var order = 0;
        foreach (var (widget, alpha, clip) in ui.Drawn)
        {
            order++;
            if (!widget.IsActiveAndEnabled || widget.Root is not { } root
                || LabelReader.Clipped(LabelReader.ScreenRect(widget, root, widget.LocalRect), clip) is not { } area)
            {
                continue;
            }
            var screen = LabelReader.ScreenOf(widget);
            if (screen == UIResource.UIName)
            {
                barScreen ??= LabelReader.ScreenObjectOf(widget);
                if (alpha * widget.Color.A >= SolidAlpha && LabelReader.Area(area) < StripShare * window)
                {
                    bar.Add((area, order));
                }
            }
            else if (widget.SceneObject.GetComponent<UIButton>() is { IsEnabled: true })
            {
                buttons.Add((widget, screen, area, order));
            }
        }
        foreach (var (widget, screen, area, at) in buttons)
        {
            // A button whose touch a popup's cover takes is the popup's to hide: the bar then belongs to the popup.
            if (!TouchAtMiddle.Reaches(ui, widget, area, barScreen))
            {
                continue;
            }
            // The largest single piece: the bar's group panels lie under their own icons and amounts.
            var covered = bar.Where(b => b.Order > at).Select(b => LabelReader.Overlap(b.Area, area)).DefaultIfEmpty(0f).Max();
            var path = widget.Transform.GetPath();
            if (covered > BlockedShare * LabelReader.Area(area) && seen.Add(legName + "|" + PressOrder.Family(path)))
            {
                yield return $"{Fault}: screen {screen}, widget {path}{LabelReader.At(area)}";
            }
        }
    }
}
