/*
 * Builds the object tree of the naming dialog and the rows of its name columns. Register hands
 * Build to the resource registry under the dialog's UI path. UINamed and NameColumns then find the
 * pieces by path, such as UINamed/Center/NamedView/PlayerName, so the names and nesting used here
 * must match their constants; they skip an object they can't find, and its function is lost
 * without an error. The columns are built empty, and NameColumns.Init calls NameRow for each part.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Naming;

/// <summary>The naming dialog: the name input with its dice, the price, and the confirm and close buttons.</summary>
public sealed class NamedTemplates : IScreenTemplates
{
    public const int PanelDepth = 290;
    private const float Width = 620f;
    private const float Height = 460f;
    private const float ColumnWidth = 170f;
    private const float ColumnGap = 190f;
    private const float ColumnY = 20f;
    private const float RowStep = 34f;
    private const int VisibleRows = 3;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UINamed.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UINamed.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var center = FrameBuild.Window(root.Transform, "Center", Vector2.Zero, Width, Height).Transform;
        FrameBuild.Heading(center, "Title", FrameTexts.Id(12099), Width, Height);
        var view = UIBuild.Child(center, "NamedView").Transform;
        var field = UIBuild.Sprite(view, "PlayerName", "input_field", new Vector2(-40, 125), 380, 64, 3);
        field.CatchesInput = true;
        var input = field.SceneObject.AddComponent<UIInput>();
        var label = UIBuild.Label(field.Transform, "NameLabel", string.Empty, Vector2.Zero, UIStyle.TextBody, Engine.Mathematics.Color.White, 4);
        label.SetSize(350, 50);
        input.Label = label;
        input.Background = field;
        // Twice the 20 characters of NameRules, so 40: that rule counts characters as the reader
        // sees them, and one of them can take several code units. The input limit is therefore
        // only a coarse stop, and UINamed still checks the name with NameRules.IsLegal before it
        // sends it.
        input.CharacterLimit = NameRules.MaxLength * 2;
        FrameBuild.Button(view, "RandomBtn", "button_blue1", 12100, new Vector2(220, 125), 140);
        Columns(view);
        var gem = UIBuild.Sprite(view, "SpendGemIcon", "Icon_Gem", new Vector2(-40, -75), 36, 36, 3, UISpriteType.Simple);
        // The price hangs under the gem icon, so hiding the icon for a free first name hides the
        // price with it, and UINamed builds the label's path from the icon's.
        UIBuild.Label(gem.Transform, "PriceLabel", string.Empty, new Vector2(50, 0), UIStyle.TextBody, Engine.Mathematics.Color.White, 4);
        UIBuild.Label(view, "TutorialLabel", string.Empty, new Vector2(0, -108), UIStyle.TextSmall, UIStyle.Mist, 3);
        FrameBuild.Button(center, "NoBtn", "button_dark", FrameTexts.No, new Vector2(-130, -170), 200);
        FrameBuild.Button(center, "CheckBtn", "button_gray", FrameTexts.Ok, new Vector2(130, -170), 200);
        return root;
    }

    /// <summary>One part of a column, drawn at its row's place; dragging it scrolls the column.</summary>
    public static SceneObject NameRow(Transform grid, string part, int row)
    {
        // Rows run downwards from the grid's origin, 34 units apart: row 0 at y 0, row 2 at -68.
        var label = UIBuild.Label(grid, "ItemName" + row.ToString(System.Globalization.CultureInfo.InvariantCulture), part, new Vector2(0, -RowStep * row), UIStyle.TextSmall, UIStyle.Cloud, 4);
        label.Overflow = UILabelOverflow.ShrinkContent;
        // The label is 160 by 30, a little less than the column and the row step, so neighbouring
        // parts keep a gap of 4; longer text shrinks to fit.
        label.SetSize(ColumnWidth - 10, RowStep - 4);
        label.CatchesInput = true;
        label.SceneObject.AddComponent<UIDragScrollView>();
        return label.SceneObject;
    }

    private static void Columns(Transform view)
    {
        var all = UIBuild.Child(view, "AllName", new Vector2(0, ColumnY)).Transform;
        for (var i = 0; i < NameColumns.LenName; i++)
        {
            // Centres the three columns on the middle one: x is -190, 0 and 190. At 170 wide they
            // stand 20 apart.
            var x = (i - 1) * ColumnGap;
            UIBuild.Sprite(all, "Back" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "panel_dark", new Vector2(x, 0), ColumnWidth + 8, (RowStep * VisibleRows) + 8, 2);
            // The half-transparent band lies on the middle one of the three visible rows, where
            // the centred part rests, and one depth above the column's back.
            UIBuild.Sprite(all, "Band" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "panel_glass", new Vector2(x, 0), ColumnWidth + 4, RowStep + 2, 3).Color = UIStyle.Gold.WithAlpha(0.5f);
            // The window onto the rows is 3 * 34 = 102 high, and its panel lies two depths above
            // the dialog's own.
            var clip = UIBuild.ClipPanel(all, "ScrollView" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, 0), ColumnWidth, RowStep * VisibleRows, PanelDepth + 2);
            var scroll = clip.SceneObject.AddComponent<UIScrollView>();
            scroll.Movement = UIScrollMovement.Vertical;
            // The centring component must sit on the grid object itself, because NameColumns.Init
            // reads it from there and also parents the rows to it.
            UIBuild.Child(clip.Transform, NameColumns.GridName).AddComponent<UICenterOnChild>();
        }
    }
}
