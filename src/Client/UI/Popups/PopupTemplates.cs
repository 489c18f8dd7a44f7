/*
 * Builds the scene objects behind several popups in code and registers their builders under the
 * paths by which the screens load them. Register hands over the builders; Exit, Notice and Help
 * each start from a root with its own depth and add named children. Those names are a contract:
 * the screens find their widgets by path, such as UIExit/Window/Center/NoBtn, so a renamed child
 * is no longer found. Toggle and ScrollLabel are the parts shared between popups. The quit
 * dialog's rows are a separate template, which UIExit instantiates once per reward.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>The templates of the quit dialog with its reward row, the notice, the help popup and the player card.</summary>
public sealed class PopupTemplates : IScreenTemplates
{
    /// <summary>
    /// Help (305) lies below the quit dialog (320), and the notice (470) above both. Scroll panels
    /// inside a popup take its depth plus one, so neighbouring depths must leave that room.
    /// </summary>
    public const int ExitDepth = 320;
    /// <summary>Above the update screen and the message box that open the notice, below the hint line.</summary>
    public const int NoticeDepth = 470;
    public const int HelpDepth = 305;

    public void Register(ResourceRegistry resources)
    {
        // The builders are passed as methods, not as finished objects. Each key must equal the
        // path its user loads: UIExit.InitCom asks for UIPrefabPath.ItemExit, and the player card
        // for UIPrefabPath.ItemCardEquipped.
        resources.RegisterTemplate(UIBase.UIPath + UIExit.UIName, Exit);
        resources.RegisterTemplate(UIBase.UIPath + UINotice.UIName, Notice);
        resources.RegisterTemplate(UIBase.UIPath + UIHelp.UIName, Help);
        resources.RegisterTemplate(UIBase.UIPath + UIGamePlayerInfo.UIName, PlayerInfoTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.ItemExit, ExitRow);
        resources.RegisterTemplate(UIPrefabPath.ItemCardEquipped, PlayerInfoTemplate.SkillCard);
    }

    /// <summary>A check box with a caption to its right.</summary>
    public static UIToggle Toggle(Transform parent, string name, int text, Vector2 at, int depth = 4)
    {
        var box = UIBuild.Sprite(parent, name, "toggle_box", at, 40, 40, depth, UISpriteType.Simple);
        // The check mark sits one depth above the box so that it draws over it, and it is the
        // sprite the toggle switches.
        var check = UIBuild.Sprite(box.Transform, "Check", "toggle_check", Vector2.Zero, 32, 32, depth + 1, UISpriteType.Simple);
        var toggle = box.SceneObject.AddComponent<UIToggle>();
        toggle.ActiveSprite = check;
        toggle.InstantTween = true;
        box.CatchesInput = true;
        // The box is 40 wide and centred on its own origin, so its right edge is at 20 and the
        // caption starts at 30, a gap of 10. The left pivot makes longer texts grow away from the
        // box.
        var label = UIBuild.Label(box.Transform, "Label", FrameTexts.Id(text), new Vector2(30, 0), UIStyle.TextBody, UIStyle.Cloud, depth);
        label.Pivot = UIPivot.Left;
        return toggle;
    }

    /// <summary>A clipped vertical scroll view holding one wrapping label that grows with its text.</summary>
    public static UILabel ScrollLabel(Transform parent, Vector2 at, float width, float height, int depth)
    {
        var view = UIBuild.ClipPanel(parent, "ScrollView", at, width, height, depth);
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // The label hangs from the middle of the view's top edge. With the top pivot and
        // ResizeHeight, longer text extends downwards and is reached by scrolling, while the width
        // stays 24 short of the view.
        var label = UIBuild.Label(view.Transform, "Label", string.Empty, new Vector2(0, height / 2f), UIStyle.TextBody, UIStyle.Cloud, 2);
        label.Pivot = UIPivot.Top;
        label.Overflow = UILabelOverflow.ResizeHeight;
        label.SetSize(width - 24, 40);
        label.SceneObject.AddComponent<UIDragScrollView>();
        return label;
    }

    /// <summary>
    /// Child names and nesting here have to agree with the path constants in UIExit.
    /// </summary>
    private static SceneObject Exit()
    {
        const float width = 620f;
        const float height = 520f;
        var root = FrameBuild.Root(UIExit.UIName, ExitDepth);
        var window = FrameBuild.TitledWindow(root.Transform, width, height, FrameTexts.Id(PopupTexts.ExitTitle));
        var center = UIBuild.Child(window.Transform, "Center");
        UIBuild.Label(center.Transform, "Question", FrameTexts.Id(PopupTexts.ExitQuestion), new Vector2(0, 150), UIStyle.TextBody, UIStyle.Cloud, 3);
        var view = UIBuild.ClipPanel(center.Transform, "View", new Vector2(0, -10), width - 60, 250, ExitDepth + 1);
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // Holds the rows. The view is 250 high, so its top edge is at 125; the first 92-high row
        // is centred at 70 and reaches 116, just inside. With UIExit.RowStep of 100 the second row
        // is centred at -30, and the third at -130 is cut by the lower edge until scrolled.
        UIBuild.Child(view.Transform, "ScrollView", new Vector2(0, 70));
        FrameBuild.Button(center.Transform, "NoBtn", "button_dark", FrameTexts.No, new Vector2(-130, -200), 200);
        FrameBuild.Button(center.Transform, "YesBtn", "button_red", FrameTexts.Yes, new Vector2(130, -200), 200);
        return root;
    }

    /// <summary>
    /// At 540 wide, a row fits the quit dialog's 560-wide view with 10 to spare on each side.
    /// </summary>
    private static SceneObject ExitRow()
    {
        var bg = FrameBuild.Cell("ItemExitGroup", "panel_row", 540, 92, 0);
        bg.CatchesInput = true;
        var row = bg.SceneObject;
        var cell = ItemAwardGroupTemplate.Build();
        cell.Transform.SetParent(row.Transform, false);
        // The row's left edge is at -270, so the cell's centre lies 60 inside it. Both labels
        // start at -130, clear of the cell, which is shrunk to 0.7.
        cell.Transform.LocalPosition = new Vector3(-210, 0, 0);
        cell.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var title = UIBuild.Label(row.Transform, "SystemTitle", string.Empty, new Vector2(-130, 18), UIStyle.TextSmall, UIStyle.Gold, 3);
        title.Pivot = UIPivot.Left;
        var name = UIBuild.Label(row.Transform, "ItemNameLabel", string.Empty, new Vector2(-130, -16), UIStyle.TextBody, Color.White, 3);
        name.Pivot = UIPivot.Left;
        return row;
    }

    /// <summary>
    /// The notice covers the screen: a title bar along the top with the "not again today" box and the close button,
    /// and the page under it, which the screen sizes to the screen when it is built.
    /// </summary>
    private static SceneObject Notice()
    {
        const float width = UIRoot.DefaultWidth;
        const float height = UIRoot.DefaultHeight;
        // Used from two origins: under the top anchors it is the middle of the title bar, measured
        // down from the screen edge; for the page it is an offset from the window's centre.
        const float barY = -UINotice.PageInset / 2f;
        var root = FrameBuild.Root(UINotice.UIName, NoticeDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, width, height);
        var top = UIBuild.Child(window.Transform, "Top");
        top.AddComponent<UIAnchor>().Side = UIPivot.Top;
        UIBuild.Label(top.Transform, "Title", FrameTexts.Id(PopupTexts.BillboardTitle), new Vector2(0, barY), UIStyle.TextHeading, UIStyle.Cloud, 3);
        UIBuild.Sprite(top.Transform, "TitleRule", SpriteLibrary.WhiteSprite, new Vector2(0, -UINotice.PageInset), width, 2, 1, UISpriteType.Simple).Color = UIStyle.Steel;
        var topRight = UIBuild.Child(window.Transform, "TopRight");
        topRight.AddComponent<UIAnchor>().Side = UIPivot.TopRight;
        FrameBuild.CloseButton(topRight.Transform, "Exit", new Vector2(-46, barY));
        var topLeft = UIBuild.Child(window.Transform, "TopLeft");
        topLeft.AddComponent<UIAnchor>().Side = UIPivot.TopLeft;
        Toggle(topLeft.Transform, "Check", PopupTexts.NoticeNotToday, new Vector2(40, barY));
        // Shifting the view down by half the inset and shortening it by the inset plus 120 leaves
        // 60 free under the title rule and 60 above the window's bottom edge.
        ScrollLabel(window.Transform, new Vector2(0, barY), width - 80, height - UINotice.PageInset - 120, NoticeDepth + 1);
        var bottom = UIBuild.Child(window.Transform, "Bottom");
        bottom.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        FrameBuild.Button(bottom.Transform, "OpenPage", "button_blue1", PopupTexts.NoticeOpenPage, new Vector2(0, 50), 260);
        return root;
    }

    /// <summary>
    /// The root and window names, like those of the close button, text and check box, are what the
    /// help screen can look up.
    /// </summary>
    private static SceneObject Help()
    {
        const float width = 760f;
        const float height = 540f;
        var root = FrameBuild.Root(UIHelp.UIName, HelpDepth);
        var window = FrameBuild.TitledWindow(root.Transform, width, height, string.Empty, "CoverCollider", clickableCover: true);
        FrameBuild.CloseButton(window.Transform, "Close", new Vector2((width / 2f) - 30, (height / 2f) - 30));
        ScrollLabel(window.Transform, new Vector2(0, -30), width - 80, height - 180, HelpDepth + 1);
        // The box is centred at y -230 and is 40 high, so its top is at -210, exactly where the
        // text view ends (-30 - 360 / 2). Changing one of these offsets alone makes them overlap
        // or part.
        Toggle(window.Transform, "Daily", PopupTexts.NoticeDaily, new Vector2((-width / 2f) + 50, (-height / 2f) + 40));
        return root;
    }
}
