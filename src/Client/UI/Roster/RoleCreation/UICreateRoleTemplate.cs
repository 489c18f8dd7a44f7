/*
 * Builds the whole role-creation screen in code, as a tree of sprites, labels, toggles and buttons
 * under one root. Build makes the root with its view components, then the position view, the style
 * view, the role slots and last the input block; BuildListButton separately makes a single row for
 * the item list. The objects carry names by which other code finds them, so a renamed child must
 * be renamed in its lookup too. Positions are relative to the parent, and panel depths count up
 * from PanelDepth to settle what covers what.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// The role-creation screen: the position view (an info card with the hexagon on the left, the three positions on
/// the right) and the style view (part tabs and the item list on the left), each with its buttons along the bottom
/// right, over the 3D stage; and the input block over both.
/// </summary>
public static class UICreateRoleTemplate
{
    /// <summary>Above the main lobby, below the mode screens that open over role creation.</summary>
    public const int PanelDepth = 20;
    /// <summary>
    /// The three group numbers differ so that positions, tabs and list rows are separate sets of
    /// toggles, and a choice in one set leaves the others alone.
    /// </summary>
    public const int PositionGroup = 3101;
    public const int TabGroup = 3102;
    public const int ListGroup = 3103;
    private const float ListWidth = 300f;
    private const float ListHeight = 470f;
    /// <summary>
    /// A row's background is 10 less, 98 high. Rows are set 120 apart by UIHeightInterval, which
    /// leaves a gap of 22; raising this height without that interval closes the gap.
    /// </summary>
    private const float RowHeight = 108f;

    /// <summary>
    /// Y steps by 110 while a toggle is 92 high, so 18 units stay free between neighbours.
    /// </summary>
    private static readonly (EPlayerPostion Pos, string Path, string Icon, float Y)[] PositionToggles =
    {
        (EPlayerPostion.G, "GuardToggle", "IconGuard", 120f),
        (EPlayerPostion.F, "ForwardToggle", "IconForward", 10f),
        (EPlayerPostion.C, "CenterToggle", "IconCenter", -100f),
    };

    /// <summary>
    /// The array order is the order of the tabs from top to bottom. Icon is the number in the
    /// sprite name, so 6 shows "Item_6".
    /// </summary>
    private static readonly (UICreateRole.EPart Part, string Name, int Text, int Icon)[] Tabs =
    {
        (UICreateRole.EPart.Body, "BodyBtn", RoleCreationConst.BodyTabText, 6),
        (UICreateRole.EPart.Hair, "HairBtn", RoleCreationConst.HairTabText, 3),
        (UICreateRole.EPart.Cloth, "ClothBtn", RoleCreationConst.ClothTabText, 2),
        (UICreateRole.EPart.Pants, "PantsBtn", RoleCreationConst.PantsTabText, 4),
        (UICreateRole.EPart.Shoes, "ShoesBtn", RoleCreationConst.ShoesTabText, 1),
    };

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UICreateRole.UIName, PanelDepth);
        // The view components sit on the root, while the windows are built beneath it under each
        // component's WindowPath.
        root.AddComponent<UICreateRolePositionView>();
        root.AddComponent<UICreateRoleStyleView>();
        PositionView(root.Transform);
        StyleView(root.Transform);
        RoleSlots.RoleSlotsTemplate.Build(root);
        var block = UIBuild.Child(root.Transform, UICreateRole.BlockPath);
        // Depth 25 lies above the views at 21 and the list's clip panel at 22, so the block's
        // cover comes in front of both. Its alpha of 0 keeps it invisible.
        block.AddComponent<UIPanel>().Depth = PanelDepth + 5;
        FrameBuild.Cover(block.Transform, "Cover", clickable: false, alpha: 0f);
        return root;
    }

    /// <summary>One row of the item list: an icon in a frame, the name, and the mark of the chosen row.</summary>
    public static SceneObject BuildListButton()
    {
        // The row is built without a parent, so it comes back as a root of its own that can be
        // placed in any list.
        var row = UIBuild.Sprite(null!, "UICreateRoleStyleViewPartsWindowButton", "panel_row", Vector2.Zero, ListWidth - 40, RowHeight - 10, 2);
        row.CatchesInput = true;
        var o = row.SceneObject;
        // The button takes over the sprite's colour as its resting colour, so the row keeps its
        // look when the button applies it.
        o.AddComponent<UIButton>().DefaultColor = row.Color;
        o.AddComponent<UICreateRoleStyleViewPartsWindowButton>();
        // Lets a drag that begins on a row scroll the list, since the rows cover most of the area
        // the player touches.
        o.AddComponent<UIDragScrollView>();
        var mark = UIBuild.Sprite(o.Transform, "Selected", "frame", Vector2.Zero, ListWidth - 34, RowHeight - 4, 5);
        mark.Color = UIStyle.Orange;
        var toggle = o.AddComponent<UIToggle>();
        toggle.Group = ListGroup;
        // The toggle shows the orange mark while its row is chosen; at 104 high the mark stands 3
        // units out above and below the 98 high background.
        toggle.ActiveSprite = mark;
        toggle.InstantTween = true;
        var frame = UIBuild.Sprite(o.Transform, "IconFrame", "panel_dark", new Vector2(-86, 0), 80, 80, 3);
        frame.Alpha = 0.9f;
        // This child and the name label take their names from the row component's constants,
        // because its Bind searches for exactly those. "Item_0" stays only until the list sets
        // Icon.
        UIBuild.Sprite(o.Transform, UICreateRoleStyleViewPartsWindowButton.IconName, "Item_0", new Vector2(-86, 0), 64, 64, 4, UISpriteType.Simple);
        var name = UIBuild.Label(o.Transform, UICreateRoleStyleViewPartsWindowButton.NameLabelName, string.Empty, new Vector2(44, 0), UIStyle.TextSmall, UIStyle.Cloud, 4);
        // A long name shrinks to fit instead of running over the icon: the 150 wide box around x
        // 44 spans -31 to 119, and the icon frame ends at -46.
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(150, 70);
        return o;
    }

    /// <summary>
    /// Gives the digits of a text identifier, not the words: 205 becomes "205". The invariant
    /// culture keeps the digits the same on every system.
    /// </summary>
    private static string T(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static SceneObject View(Transform parent, string name, int titleText)
    {
        var view = UIBuild.Child(parent, name);
        // Each view has its own panel on the window object itself, which is where ViewFade looks
        // for the alpha to animate.
        view.AddComponent<UIPanel>().Depth = PanelDepth + 1;
        var title = UIBuild.Label(view.Transform, "TitleLabel", T(titleText), new Vector2(0, 318), UIStyle.TextTitle, UIStyle.Cloud, 3);
        title.Effect = UILabelEffect.Shadow;
        title.EffectColor = Color.Black.WithAlpha(0.5f);
        title.EffectDistance = new Vector2(0, -2);
        var rule = UIBuild.Sprite(view.Transform, "TitleRule", SpriteLibrary.WhiteSprite, new Vector2(0, 288), 220, 4, 2, UISpriteType.Simple);
        rule.Color = UIStyle.Orange;
        return view;
    }

    private static void PositionView(Transform parent)
    {
        var view = View(parent, UICreateRolePositionView.WindowPath, RoleCreationConst.TitleText);
        var info = UIBuild.Sprite(view.Transform, "Info", "panel", new Vector2(-420, -20), 390, 560, 0);
        info.Alpha = 0.94f;
        // Name and description start empty because they depend on the position chosen at run time.
        var name = UIBuild.Label(info.Transform, "PosNameLabel", string.Empty, new Vector2(0, 230), UIStyle.TextTitle, UIStyle.Cloud, 3);
        FrameBuild.Outlined(name);
        var rule = UIBuild.Sprite(info.Transform, "NameRule", SpriteLibrary.WhiteSprite, new Vector2(0, 196), 340, 2, 1, UISpriteType.Simple);
        rule.Color = UIStyle.Steel;
        var description = FrameBuild.Body(info.Transform, "PosDescriptionLabel", string.Empty, new Vector2(0, 130), 340, 110, UIStyle.TextSmall, UIStyle.Mist);
        description.MaxLineCount = 4;
        // Only an empty holder is made here, marking where the hexagon goes on the card.
        UIBuild.Child(info.Transform, "HexagonParent", new Vector2(0, -110));
        // The toggles' heights count from this holder at y 40, so the guard's 120 ends up at 160
        // in the view.
        var positions = UIBuild.Child(view.Transform, "Positions", new Vector2(470, 40));
        foreach (var (_, path, icon, y) in PositionToggles)
        {
            PositionToggle(positions.Transform, path, icon, y);
        }
        // With the widths below, the buttons span 10 to 210, 230 to 430 and 440 to 620; the start
        // button is narrower so that the row ends at 620.
        var buttons = new[]
        {
            ("ShowAvatarButton", "button_blue1", RoleCreationConst.NextSuitText, 110f),
            ("CustomAvatarButton", "button_dark", RoleCreationConst.CustomText, 330f),
            ("StartButton", "button_orange1", RoleCreationConst.StartText, 530f),
        };
        foreach (var (path, sprite, text, x) in buttons)
        {
            FrameBuild.Button(view.Transform, path, sprite, text, new Vector2(x, -300), path == "StartButton" ? 180 : 200);
        }
        FrameBuild.Button(view.Transform, "BackButton", "button_dark", RoleCreationConst.BackText, new Vector2(-520, -300), 200);
    }

    private static void PositionToggle(Transform parent, string name, string icon, float y)
    {
        // The position is looked up again by its path. First throws if the name isn't in
        // PositionToggles, so callers must pass a path from that table.
        var pos = PositionToggles.First(p => p.Path == name).Pos;
        var bg = UIBuild.Sprite(parent, name, "button_dark", new Vector2(0, y), 230, 92, 1);
        bg.CatchesInput = true;
        var on = UIBuild.Sprite(bg.Transform, "On", "button_orange1", Vector2.Zero, 230, 92, 2);
        var toggle = bg.SceneObject.AddComponent<UIToggle>();
        toggle.Group = PositionGroup;
        toggle.ActiveSprite = on;
        UIBuild.Sprite(bg.Transform, "Icon", icon, new Vector2(-72, 2), 62, 62, 3, UISpriteType.Simple);
        var label = UIBuild.Label(bg.Transform, "Label", T(UICreateRole.PosInfos[pos].TextIndex), new Vector2(32, 2), UIStyle.TextBody, UIStyle.Cloud, 4);
        FrameBuild.Outlined(label);
    }

    private static void StyleView(Transform parent)
    {
        var view = View(parent, UICreateRoleStyleView.WindowPath, RoleCreationConst.StyleTitleText);
        var tabs = UIBuild.Child(view.Transform, "Tabs", new Vector2(-525, 10));
        for (var i = 0; i < Tabs.Length; i++)
        {
            // Five tabs come out at 200, 100, 0, -100 and -200, measured from the holder at y 10.
            PartTab(tabs.Transform, Tabs[i], 200 - (i * 100));
        }
        var partsWindow = UIBuild.Sprite(view.Transform, "PartsWindow", "panel", new Vector2(-250, -10), ListWidth + 24, ListHeight + 40, 0);
        partsWindow.Alpha = 0.94f;
        // The list component must sit on the direct parent of the clip panel, since it searches
        // its own children for ScrollViewName.
        partsWindow.SceneObject.AddComponent<UICreateRoleStyleViewPartsWindow>();
        // The clip panel is 24 narrower and 40 lower than the window sprite, leaving a border of
        // 12 at the sides and 20 above and below. Its depth of 22 draws the rows over the view's
        // own panel at 21.
        var clip = UIBuild.ClipPanel(partsWindow.Transform, UICreateRoleStyleViewPartsWindow.ScrollViewName, Vector2.Zero, ListWidth, ListHeight, PanelDepth + 2);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Vertical;
        // A list short enough to fit can't be dragged about.
        scroll.DisableDragIfFits = true;
        // GamePlayButton, 280 wide around 0, reaches to 140 and overlaps RandomStyleButton, which
        // starts at 10, so the two can't share the bottom row at the same time.
        var buttons = new[]
        {
            ("RandomStyleButton", "button_blue1", RoleCreationConst.RandomText, 110f),
            ("BackButton", "button_dark", RoleCreationConst.BackText, 330f),
            ("StartButton", "button_orange1", RoleCreationConst.StartText, 530f),
            ("GamePlayButton", "button_green", RoleCreationConst.PlayText, 0f),
        };
        foreach (var (path, sprite, text, x) in buttons)
        {
            var width = path switch
            {
                "StartButton" => 180,
                "GamePlayButton" => 280,
                _ => 200,
            };
            FrameBuild.Button(view.Transform, path, sprite, text, new Vector2(x, -300), width);
        }
        var created = UIBuild.Label(view.Transform, "CreatedLabel", T(RoleCreationConst.CreatedText), new Vector2(0, 252), UIStyle.TextHeading, UIStyle.Gold, 3);
        FrameBuild.Outlined(created);
    }

    private static void PartTab(Transform parent, (UICreateRole.EPart Part, string Name, int Text, int Icon) tab, float y)
    {
        // The holder catches the input and the visible button is a child of it, so the click area
        // stays put when the button child is moved sideways.
        var holder = UIBuild.Widget<UIWidget>(parent, tab.Name, new Vector2(0, y), 150, 88, 1);
        holder.CatchesInput = true;
        var o = holder.SceneObject;
        // The tab starts at the X of its off position, matching a toggle that hasn't been chosen
        // yet.
        var button = UIBuild.Child(o.Transform, UICreateRolePartButton.ButtonName, new Vector2(UICreateRolePartButton.OffPosition.X, 0));
        var face = UIBuild.Sprite(button.Transform, "Face", "button_dark", Vector2.Zero, 140, 84, 1);
        var on = UIBuild.Sprite(button.Transform, "On", "button_orange1", Vector2.Zero, 140, 84, 2);
        UIBuild.Sprite(button.Transform, "Icon", "Item_" + T(tab.Icon), new Vector2(-40, 2), 46, 46, 3, UISpriteType.Simple);
        var label = UIBuild.Label(button.Transform, "Label", T(tab.Text), new Vector2(24, 2), UIStyle.TextSmall, UIStyle.Cloud, 4);
        FrameBuild.Outlined(label);
        face.Alpha = 0.95f;
        var toggle = o.AddComponent<UIToggle>();
        toggle.Group = TabGroup;
        toggle.ActiveSprite = on;
        o.AddComponent<UICreateRolePartButton>().Part = tab.Part;
    }
}
