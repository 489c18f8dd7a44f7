/*
 * Builds the object tree that UIAttributes drives and registers Build as the maker for the
 * hexagon's path. Backing draws its fixed triangles at once, while the six value triangles get
 * only scale and colour here; their corners come from UIAttributes when it binds them.
 * UIAttributes.Awake finds Root, Inside and Title by the name constants, so the tree must keep
 * those names and that nesting.
 */
using System.Numerics;
using Courtside.Client.Foundation.Display;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Attributes;

/// <summary>
/// The hexagon's template: a backing hexagon with a half-way ring, the six value triangles under "Root/Inside", the
/// attribute names at the corners and an optional title. Both spellings of the template path reach it.
/// </summary>
public sealed class UIAttributesTemplate : IScreenTemplates
{
    public const string RootName = "Root";
    public const string InsideName = "Inside";
    public const string TitleName = "Title";
    public const float UnitScale = 50f;
    private const float LabelDistance = 2.4f;
    private const int TitleText = 3301;

    /// <summary>The attribute name text of each corner, in the order of <see cref="EAttributeGroup"/>.</summary>
    private static readonly int[] CornerTexts = { 3309, 3311, 3302, 3303, 3307, 3308 };

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIPrefabPath.AttriuteHexagon, Build);

    public static SceneObject Build()
    {
        var top = new SceneObject("UIAttributeHexagon");
        top.AddComponent<UIAttributes>();
        var root = UIBuild.Child(top.Transform, RootName);
        Backing(root.Transform, "Backing", 1f, UIStyle.Ink.WithAlpha(0.92f), 1);
        // Half the scale puts the ring's corners 50 units from the centre against the backing's
        // 100, and depth 2 places it between the backing at 1 and the values at 3.
        Backing(root.Transform, "Ring", 0.5f, UIStyle.Slate, 2);
        var inside = UIBuild.Child(root.Transform, InsideName);
        // UIAttributes binds triangles by their position in the child list, so creation order must
        // follow the corner order.
        for (var k = 0; k < UIAttributes.CornerCount; k++)
        {
            var triangle = UIBuild.Widget<UIAttributeTriangle>(inside.Transform, k.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, 2, 2, 3);
            triangle.UnitScale = UnitScale;
            triangle.Color = (k % 2 == 0 ? UIStyle.Orange : UIStyle.OrangeLight).WithAlpha(0.85f);
        }
        for (var g = 0; g < UIAttributes.CornerCount; g++)
        {
            // Corners lie 60 degrees apart starting on the right, matching the full corners: g = 1
            // gives about (60, 104), 120 units from the centre and so outside the full corner at
            // 100.
            var angle = g * MathF.PI / 3f;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * LabelDistance * UnitScale;
            var label = UIBuild.Label(root.Transform, "Name" + g, CornerTexts[g].ToString(System.Globalization.CultureInfo.InvariantCulture), at, UIStyle.TextCaption, UIStyle.Cloud, 4);
            FrameBuild.Outlined(label);
        }
        var title = UIBuild.Label(root.Transform, TitleName, TitleText.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 3.2f * UnitScale), UIStyle.TextSmall, UIStyle.Gold, 4);
        FrameBuild.Outlined(title);
        return top;
    }

    private static void Backing(Transform parent, string name, float size, Color color, int depth)
    {
        var holder = UIBuild.Child(parent, name);
        var full = new[]
        {
            new Vector3(2f, 0f, 0f), new Vector3(1f, MathF.Sqrt(3f), 0f), new Vector3(-1f, MathF.Sqrt(3f), 0f),
            new Vector3(-2f, 0f, 0f), new Vector3(-1f, -MathF.Sqrt(3f), 0f), new Vector3(1f, -MathF.Sqrt(3f), 0f),
        };
        for (var k = 0; k < UIAttributes.CornerCount; k++)
        {
            var triangle = UIBuild.Widget<UIAttributeTriangle>(holder.Transform, "T" + k, Vector2.Zero, 2, 2, depth);
            // Must precede SetVertices, which multiplies the corners by the scale as it stores
            // them.
            triangle.UnitScale = UnitScale * size;
            triangle.Color = color;
            // The modulo closes the ring: triangle 5 spans corners 0 and 5.
            triangle.SetVertices(new[] { Vector3.Zero, full[(k + 1) % UIAttributes.CornerCount], full[k] });
        }
    }
}
