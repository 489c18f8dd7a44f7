using System.Globalization;
using System.Runtime.CompilerServices;
using Courtside.Drivers.Smoke;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// What the interface shows at one moment, as the crawler compares it: the screens shown, the look of every drawn
/// widget by its object path (its kind, text, sprite, colour and state, not where it is or how faded, which opening
/// tweens change by themselves), and the paths of the widgets that take a press and can be pressed now.
/// </summary>
public sealed record ScreenSnapshot(IReadOnlyList<string> Screens, IReadOnlyDictionary<string, string> Looks, IReadOnlyList<string> Pressable)
{
    /// <summary>The prefix of the 3D objects' paths among the looks.</summary>
    public const string FigurePrefix = "3D:";

    /// <summary>A widget fainter than this is not drawn for the comparison.</summary>
    public const float DrawnAlpha = 0.05f;

    /// <summary>3D objects are placed in steps of this many units: a ball thrown or a player sent across the court counts, a sway does not.</summary>
    private const float FigureStep = 1f;

    /// <summary>Colour channels are compared in steps of this many levels, so that a fade's last frames do not count.</summary>
    private const float ColourSteps = 8f;

    public string Key => ScreenCensus.Key(Screens);

    /// <summary>The pressable widgets themselves by their paths, so that a press reaches the very widget judged.</summary>
    public IReadOnlyDictionary<string, UIWidget> Targets { get; init; } = new Dictionary<string, UIWidget>();

    public static ScreenSnapshot Take(World world)
    {
        var looks = new Dictionary<string, string>(StringComparer.Ordinal);
        var pressable = new List<string>();
        var targets = new Dictionary<string, UIWidget>(StringComparer.Ordinal);
        foreach (var root in world.GetSystem<UISystem>().Roots)
        {
            if (!root.IsActiveAndEnabled)
            {
                continue;
            }
            foreach (var widget in root.SceneObject.GetComponentsInChildren<UIWidget>())
            {
                if (!widget.IsActiveAndEnabled || widget.FinalAlpha < DrawnAlpha)
                {
                    continue;
                }
                var path = UniquePath(looks, widget.Transform.GetPath());
                looks[path] = Look(widget);
                if (TakesPress(widget.SceneObject) && !RunEnders.Ends(path) && UiTree.PressPoint(world, widget) is not null)
                {
                    pressable.Add(path);
                    targets[path] = widget;
                }
            }
        }
        AddFigures(world, looks);
        return new ScreenSnapshot(ScreenCensus.Shown(world), looks, pressable) { Targets = targets };
    }

    /// <summary>
    /// The 3D objects drawn, by path, with the meshes and textures they draw and where they stand to a unit: a press
    /// that dresses a figure, changes the court or sets the ball flying changes these, while animation only sways them.
    /// </summary>
    private static void AddFigures(World world, Dictionary<string, string> looks)
    {
        foreach (var scene in world.Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                if (!root.ActiveInHierarchy || root.GetComponent<UIRoot>() is not null)
                {
                    continue;
                }
                foreach (var renderer in root.GetComponentsInChildren<Renderer>())
                {
                    if (renderer.IsActiveAndEnabled)
                    {
                        looks[UniquePath(looks, FigurePrefix + renderer.Transform.GetPath())] = FigureLook(renderer);
                    }
                }
            }
        }
    }

    private static string FigureLook(Renderer renderer)
    {
        var mesh = renderer switch
        {
            SkinnedMeshRenderer skinned => skinned.SharedMesh,
            _ => renderer.SceneObject.GetComponent<MeshFilter>()?.SharedMesh,
        };
        var textures = string.Join(",", renderer.SharedMaterials.Select(m => Identity(m?.MainTexture)));
        var at = renderer.Transform.Position;
        return "mesh " + Identity(mesh) + " textures " + textures
            + string.Create(CultureInfo.InvariantCulture, $" at {MathF.Round(at.X / FigureStep)},{MathF.Round(at.Y / FigureStep)},{MathF.Round(at.Z / FigureStep)}");
    }

    private static string Identity(object? o) => o is null ? "none" : RuntimeHelpers.GetHashCode(o).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether a press on the object does something by design: an enabled button, toggle, list, text field or
    /// listener for clicks. A disabled one (or a button showing its disabled look) is no receiver: the interface passes
    /// the press by.
    /// </summary>
    public static bool TakesPress(SceneObject o)
    {
        foreach (var c in o.Components)
        {
            if (!c.Enabled)
            {
                continue;
            }
            switch (c)
            {
                case UIButton { IsEnabled: false }:
                    break;
                case UIButton or UIToggle or UIPopupList or UIInput or TouchButton:
                    return true;
                case UIEventListener l when l.Click is not null || l.Press is not null || l.DoubleClick is not null || l.LongPress is not null || l.Select is not null:
                    return true;
            }
        }
        return false;
    }

    private static string UniquePath(Dictionary<string, string> looks, string path)
    {
        if (!looks.ContainsKey(path))
        {
            return path;
        }
        var n = 2;
        while (looks.ContainsKey(path + "#" + n.ToString(CultureInfo.InvariantCulture)))
        {
            n++;
        }
        return path + "#" + n.ToString(CultureInfo.InvariantCulture);
    }

    private static string Look(UIWidget widget)
    {
        var c = widget.Color;
        var colour = string.Create(CultureInfo.InvariantCulture, $"{Step(c.R)},{Step(c.G)},{Step(c.B)}");
        var detail = widget switch
        {
            UILabel label => "label \"" + label.Text + "\"",
            UISprite sprite => "sprite " + sprite.SpriteName,
            UITexture texture => "texture " + (texture.MainTexture?.Name ?? "none"),
            _ => widget.GetType().Name,
        };
        var state = widget.SceneObject.GetComponent<UIButton>() is { } button ? (button.IsEnabled ? " enabled" : " disabled")
            : widget.SceneObject.GetComponent<UIToggle>() is { } toggle ? (toggle.Value ? " on" : " off")
            : string.Empty;
        return detail + " " + colour + state;
    }

    private static int Step(float channel) => (int)MathF.Round(channel * ColourSteps);
}
