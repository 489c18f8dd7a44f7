/*
 * Builds the item source popup and, separately, one row of its list. Build puts UIItemSourceView
 * on the root and BuildRow puts UIItemSourceElement on the row; both assign the widgets straight
 * to the component's fields, so a new widget must be assigned here as well as created. The row
 * constants tie the two together, as the list's width and first row position are derived from
 * them.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The item source popup and its row: the item at the top, the sources listed below with their start buttons.</summary>
public static class UIItemSourceTemplate
{
    /// <summary>
    /// Lower than the item hint's 280; UIItemHint.OnSource removes the hint once this popup is
    /// filled.
    /// </summary>
    public const int PanelDepth = 220;
    public const float RowWidth = 580f;
    public const float RowHeight = 78f;
    private const float Width = 640f;
    private const float Height = 560f;
    private const float ListHeight = 300f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIItemSource.UIName, PanelDepth);
        var view = root.AddComponent<UIItemSourceView>();
        var cover = FrameBuild.Cover(root.Transform, "TapCloseButton", clickable: true);
        view.TapCloseButton = cover.SceneObject.GetComponent<UIButton>();
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, Width, Height);
        FrameBuild.Heading(window.Transform, "Title", FrameTexts.Id(FrameTexts.ItemSourceTitle), Width, Height);
        view.CloseButton = FrameBuild.CloseButton(window.Transform, "CloseButton", new Vector2((Width / 2f) - 24, (Height / 2f) - 24));
        var cell = ItemAwardGroupTemplate.Build();
        cell.Transform.SetParent(window.Transform, false);
        cell.Transform.LocalPosition = new Vector3(-226, 130, 0);
        // Relative to the cell at (-226, 130), so the attributes land at (-96, 124) in the window.
        cell.Transform.Find("UIAttr")!.LocalPosition = new Vector3(130, -6, 0);
        view.itemAwardGroup = cell.GetComponent<ItemAwardGroup>();
        var name = UIBuild.Label(window.Transform, "NameLabel", string.Empty, new Vector2(-150, 154), UIStyle.TextHeading, Color.White, 3);
        name.Pivot = UIPivot.Left;
        name.Effect = UILabelEffect.Shadow;
        view.NameLabel = name;
        // 600 wide, 10 more than a row on each side, and from y 52 down to -248, inside the
        // window's lower edge at -280.
        var list = UIBuild.ClipPanel(window.Transform, "List", new Vector2(0, -98), RowWidth + 20, ListHeight, PanelDepth + 1);
        list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // The y is 150 - 39 = 111, so a row centred on this node's origin touches the top of the
        // clip area.
        view.ElementParent = UIBuild.Child(list.Transform, "Elements", new Vector2(0, (ListHeight / 2f) - (RowHeight / 2f))).Transform;
        return root;
    }

    public static SceneObject BuildRow()
    {
        // Drawn 8 lower than RowHeight, 70 of 78, which leaves a gap between rows set RowHeight
        // apart.
        var row = FrameBuild.Cell("ItemSourceElement", "panel_row", RowWidth, RowHeight - 8, 2).SceneObject;
        var element = row.AddComponent<UIItemSourceElement>();
        // With the left pivot the text starts at -290 + 24 = -266, the same x as the name below
        // it.
        var kind = UIBuild.Label(row.Transform, "KindLabel", string.Empty, new Vector2(-(RowWidth / 2f) + 24, 14), UIStyle.TextCaption, UIStyle.Mist, 3);
        kind.Pivot = UIPivot.Left;
        element.KindLabel = kind;
        var name = UIBuild.Label(row.Transform, "NameLabel", string.Empty, new Vector2(-(RowWidth / 2f) + 24, -10), UIStyle.TextBody, Color.White, 3);
        name.Pivot = UIPivot.Left;
        element.NameLabel = name;
        // Centred at x 206 and 136 wide, so it ends at 274, 16 short of the row's right edge.
        var start = FrameBuild.Button(row.Transform, "StartButton", "button_orange1", FrameTexts.Start, new Vector2((RowWidth / 2f) - 84, 0), 136, 48);
        // Lets a drag that begins on the button still scroll the list.
        start.SceneObject.AddComponent<UIDragScrollView>();
        element.StartButton = start;
        element.ButtonSprite = start.GetComponent<UISprite>();
        // The element's OnEnable reads this label's text as a text id and replaces it once;
        // without a child named Label the field is null and that step is skipped.
        element.ButtonLabel = start.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>();
        return row;
    }
}
