/*
 * Builds the potential screen's object tree in code and registers it under the path made from the
 * screen's name. UIPlayerPotential and TUpgradeBtn find their widgets by the object names given
 * here, so a renamed child is no longer found and its function silently drops out. Numbers and
 * prices written here are starting texts, which the screen overwrites when it refreshes.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Info;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Potential;

/// <summary>The potential screen's template: the hexagon on the left, the six attribute rows on the right, the buttons under them.</summary>
public sealed class PotentialTemplates : IScreenTemplates
{
    /// <summary>
    /// These constants are text IDs, passed to the frame helpers or to FrameTexts.Id.
    /// </summary>
    public const int Title = 3202;
    public const int PointsCaption = 3389;
    public const int SaveText = 3390;
    public const int StepCaption = 3391;
    public const int CancelText = 12064;
    public const int ResetText = 9311;
    private const float RowHeight = 58f;

    /// <summary>
    /// Passes Build as a callback, so registering does not itself build the tree.
    /// </summary>
    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UIPlayerPotential.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIPlayerPotential.UIName, InfoTemplates.PanelDepth);
        var w = InfoTemplates.Screen(root, Title);
        FrameBuild.Window(w, "ChartPanel", new Vector2(-330, -20), 500, 480);
        // An empty holder: the screen loads the hexagon prefab into it, and the chart takes on its
        // scale of 1.1.
        var hexagon = UIBuild.Child(w, "Hexagon", new Vector2(-330, 0));
        hexagon.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        FrameBuild.Window(w, "RowPanel", new Vector2(270, 40), 600, 420);
        var rows = UIBuild.Child(w, "Rows");
        for (var i = 0; i < Foundation.GameConst.PotentialCount; i++)
        {
            // Rows run downwards in steps of 58: row 0 lies at y = 190, row 1 at 132 and row 5 at
            // -100.
            Row(rows.Transform, i, new Vector2(270, 190 - (i * RowHeight)));
        }
        var points = UIBuild.Sprite(w, "Points", "panel_row", new Vector2(110, -220), 280, 52, 2);
        UIBuild.Label(points.Transform, "Caption", FrameTexts.Id(PointsCaption), new Vector2(-50, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        UIBuild.Label(points.Transform, "Label", "0", new Vector2(90, 0), UIStyle.TextHeading, UIStyle.Cloud, 3);
        var step = FrameBuild.Button(w, "StepBtn", "button_blue1", StepCaption, new Vector2(330, -220), 150, 52);
        // The button's own caption is switched off so that the step label added next stands alone
        // on it.
        step.SceneObject.Transform.Find("Label")?.SceneObject.SetActive(false);
        // Shown until the first press of the button, because the screen writes this label only
        // after changing the step.
        UIBuild.Label(step.Transform, "Step", "+1", new Vector2(0, 2), UIStyle.TextBody, Color.White, 6);
        UIBuild.Button(w, "ExplainBtn", "button_round_gray", "?", new Vector2(500, -220), 52, 52, null, 5);
        FrameBuild.Button(w, "SaveBtn", "button_green", SaveText, new Vector2(110, -290), 200, 56);
        FrameBuild.Button(w, "CancelBtn", "button_dark", CancelText, new Vector2(330, -290), 200, 56);
        var reset = FrameBuild.Button(w, "ResetBtn", "button_red", ResetText, new Vector2(-330, -290), 320, 56);
        UIBuild.Sprite(reset.Transform, "Gem", "Icon_Gem", new Vector2(100, 2), 30, 30, 6, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(reset.Transform, "Price", "100", new Vector2(135, 2), UIStyle.TextSmall, Color.White, 6));
        return root;
    }

    /// <summary>
    /// Builds one attribute row. The row is itself the add button, with the minus button as a
    /// child.
    /// </summary>
    private static void Row(Transform parent, int index, Vector2 at)
    {
        // The name is the bare index, which the screen appends to its rows path to find the row. A
        // height of 58 - 6 = 52 leaves a gap of 6 between rows.
        var row = UIBuild.Button(parent, index.ToString(CultureInfo.InvariantCulture), "panel_row", string.Empty, at, 560, RowHeight - 6, null, 3);
        // The row index is read as an attribute and turned into its bonus number, which selects
        // both the icon and the name text.
        var bonus = Foundation.GameFunction.GetEBounsIndexByAttribute((Foundation.EAttribute)index);
        UIBuild.Sprite(row.Transform, "Icon", "AttrKind_" + bonus.ToString(CultureInfo.InvariantCulture), new Vector2(-250, 0), 40, 40, 4, UISpriteType.Simple);
        UIBuild.Label(row.Transform, "Name", FrameTexts.Id(InfoTexts.AttributeNameBase + bonus), new Vector2(-220, 0), UIStyle.TextSmall, UIStyle.Cloud, 4).Pivot = UIPivot.Left;
        UIBuild.Label(row.Transform, "BaseValue", "0", new Vector2(20, 0), UIStyle.TextBody, UIStyle.Gold, 4);
        UIBuild.Sprite(row.Transform, "CostIcon", "APIcon3", new Vector2(95, 0), 30, 30, 4, UISpriteType.Simple);
        UIBuild.Label(row.Transform, "DemandValue", "1", new Vector2(125, 0), UIStyle.TextSmall, UIStyle.Mist, 4);
        // A plain sprite, not a button: it shows that the row can be pressed, and TUpgradeBtn
        // toggles it with the add button.
        var marker = UIBuild.Sprite(row.Transform, "AddMarker", "button_round_green", new Vector2(245, 0), 44, 44, 4, UISpriteType.Simple);
        UIBuild.Label(marker.Transform, "Plus", "+", new Vector2(0, 2), UIStyle.TextHeading, Color.White, 5);
        var minus = UIBuild.Button(row.Transform, "Minus", "button_round_red", "-", new Vector2(185, 0), 44, 44, null, 5);
        // Nothing is staged at first; TUpgradeBtn shows the button once points can be taken back.
        minus.SceneObject.SetActive(false);
    }
}
