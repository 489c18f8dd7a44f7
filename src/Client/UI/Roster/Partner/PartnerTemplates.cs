/*
 * Builds the object trees of the partner popup, its list entries and the buff-item picker in code.
 * Register ties each builder to a resource name, under which the screens can load it. The builders
 * only lay out widgets with starting texts and sprites; filling them and handling clicks is left
 * to the screens and to components such as PartnerSkillCard. Child names serve as lookup keys, so
 * renaming one means changing the code that finds it. Positions are relative to the parent, and
 * higher depths draw over lower ones.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>The templates of the partner popup with its rows, titles, rent row and skill cards, and of the buff-item picker.</summary>
public sealed class PartnerTemplates : IScreenTemplates
{
    /// <summary>
    /// The clip panels take depths just above their root: 71 and 72 for the popup's two lists, 73
    /// for the picker's. Changing a root depth moves its lists along with it.
    /// </summary>
    public const int PopupDepth = 70;
    public const int PickerDepth = 72;
    /// <summary>
    /// Shared by the list and its entries: the view is 20 wider than this and each entry 20
    /// narrower, so 540 wide entries sit in a 580 wide clip region.
    /// </summary>
    private const float RowWidth = 560f;
    private const float RowHeight = 115f;
    private const float ListTop = 220f;

    /// <summary>
    /// The builders are passed as methods, not as finished objects. The two screens are registered
    /// under UIPath plus their name, the smaller pieces under the template names UISelectPartner
    /// holds.
    /// </summary>
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UISelectPartner.UIName, Popup);
        resources.RegisterTemplate(UISelectPartner.TitleTemplate, Title);
        resources.RegisterTemplate(UISelectPartner.RentTemplate, Rent);
        resources.RegisterTemplate(UISelectPartner.RowTemplate, Row);
        resources.RegisterTemplate(UISelectPartner.SkillTemplate, SkillCard);
        resources.RegisterTemplate(UIBase.UIPath + UIEquipList.UIName, Picker);
    }

    private static SceneObject Popup()
    {
        var root = FrameBuild.Root(UISelectPartner.UIName, PopupDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.35f);
        var window = UIBuild.Child(root.Transform, "Window", new Vector2(0, -20));
        FrameBuild.Window(window.Transform, "Panel", new Vector2(-170, 0), 620, 600);
        FrameBuild.Heading(window.Transform, "Title", FrameTexts.Id(PartnerTexts.ChoosePartner), 620, 600, new Vector2(-170, 0));
        var page = UIBuild.Child(window.Transform, "Page0", new Vector2(-170, 0));
        // The rows are laid out downwards from the view's origin, which sits at the top of its clip region.
        var view = UIBuild.ClipPanel(page.Transform, "ScrollView", new Vector2(0, ListTop), RowWidth + 20, 500, PopupDepth + 1);
        // The region's centre lies 250 below the origin and its height is 500, so it runs from the
        // origin down to -500. With the origin at 220 that is 220 to -280, inside the 600 high
        // window.
        view.SetClipRegion(0, -250, RowWidth + 20, 500);
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // The skill panel spans 180 to 480 and the partner panel -480 to 140, which leaves a gap
        // of 40 between them.
        FrameBuild.Window(window.Transform, "SkillPanel", new Vector2(330, 0), 300, 600, "panel_dark");
        // The chosen partner's name shrinks to stay clear of the close button.
        var skillName = FrameBuild.Outlined(UIBuild.Label(window.Transform, "SkillName", string.Empty, new Vector2(315, 260), UIStyle.TextBody, UIStyle.Gold, 3));
        skillName.Overflow = UILabelOverflow.ShrinkContent;
        skillName.SetSize(220, 36);
        UIBuild.Label(window.Transform, "SkillCaption", FrameTexts.Id(PartnerTexts.Skills), new Vector2(330, 226), UIStyle.TextCaption, UIStyle.Mist, 3);
        var skills = UIBuild.ClipPanel(window.Transform, "SkillView", new Vector2(330, 180), 280, 460, PopupDepth + 2);
        // This region starts 30 above the origin, since -200 plus half of 460 is 30. A card is 62
        // high, so one centred on the origin needs about that much room to show its upper half.
        skills.SetClipRegion(0, -200, 280, 460);
        skills.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        FrameBuild.CloseButton(window.Transform, "Close", new Vector2(455, 275));
        return root;
    }

    /// <summary>
    /// A divider between groups of rows: a plain object without background or button, its caption
    /// just above a thin rule.
    /// </summary>
    private static SceneObject Title()
    {
        var root = new SceneObject("ItemScrollViewLine");
        var rule = UIBuild.Sprite(root.Transform, "Rule", SpriteLibrary.WhiteSprite, new Vector2(0, -18), RowWidth - 20, 2, 3, UISpriteType.Simple);
        rule.Color = UIStyle.Steel;
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "Label", string.Empty, new Vector2(0, 4), UIStyle.TextSmall, UIStyle.Gold, 4));
        return root;
    }

    private static SceneObject Rent()
    {
        var root = FrameBuild.Cell("ItemRentPartener", "panel_row", RowWidth - 20, 64, 3).SceneObject;
        // The left pivot pins the start of the text, so a longer status grows to the right from 20
        // inside the row's edge.
        UIBuild.Label(root.Transform, "Status", string.Empty, new Vector2(-250, 0), UIStyle.TextSmall, UIStyle.Cloud, 4).Pivot = UIPivot.Left;
        var rent = FrameBuild.Button(root.Transform, "RentBtn", "button_green", PartnerTexts.Rent, new Vector2(190, 0), 150, 48, 5);
        UIBuild.Sprite(rent.Transform, "Gem", "Icon_Gem", new Vector2(90, 0), 26, 26, 6, UISpriteType.Simple);
        // The 50 is only the starting text. The left pivot keeps the number's start beside the gem
        // however many digits it has.
        FrameBuild.Outlined(UIBuild.Label(rent.Transform, "Price", "50", new Vector2(110, 0), UIStyle.TextCaption, Color.White, 6)).Pivot = UIPivot.Left;
        return root;
    }

    private static SceneObject Row()
    {
        // The whole row is a button, unlike the rent row, where only RentBtn takes the click.
        var root = FrameBuild.ButtonCell("ItemSelectPartner", "panel_row", RowWidth - 20, RowHeight - 10, 3).SceneObject;
        UIBuild.Sprite(root.Transform, "Quality", "MercenaryTrim_1", new Vector2(-215, 0), 92, 92, 4);
        var face = UIBuild.Sprite(root.Transform, "Face", "0s", new Vector2(-215, 0), 80, 80, 5, UISpriteType.Simple);
        UIBuild.Sprite(face.Transform, "Position", "IconGuard", new Vector2(30, 30), 30, 30, 6, UISpriteType.Simple);
        // A row's name shrinks to end before the power icon.
        var name = UIBuild.Label(root.Transform, "Name", string.Empty, new Vector2(-160, 28), UIStyle.TextBody, UIStyle.Cloud, 5);
        name.Pivot = UIPivot.Left;
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(260, 36);
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "Lv", "1", new Vector2(-240, -34), UIStyle.TextCaption, UIStyle.Gold, 7));
        UIBuild.Sprite(root.Transform, "PowerIcon", "IconBattle", new Vector2(110, 28), 26, 26, 5, UISpriteType.Simple);
        UIBuild.Label(root.Transform, "Power", "0", new Vector2(130, 28), UIStyle.TextSmall, UIStyle.Gold, 5).Pivot = UIPivot.Left;
        // Pinned at its right end, so a longer count grows leftwards and stays inside the row.
        UIBuild.Label(root.Transform, "FightCount", string.Empty, new Vector2(250, 28), UIStyle.TextCaption, UIStyle.Mist, 5).Pivot = UIPivot.Right;
        // Left empty here, as a named place for the row's equipment.
        UIBuild.Child(root.Transform, "Equipment", new Vector2(-150, 0));
        var selected = UIBuild.Sprite(root.Transform, "Selected", "badge_red", new Vector2(210, -26), 96, 30, 6);
        selected.Color = UIStyle.Green;
        UIBuild.Label(selected.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 7);
        // The shade covers the full row at depth 8, above the face, level and selected badge,
        // which end at 7. Its own icon and label use 9 to stay bright. Anything new in the row
        // must stay below 8 to be dimmed.
        var locked = UIBuild.Sprite(root.Transform, "Locked", SpriteLibrary.WhiteSprite, Vector2.Zero, RowWidth - 20, RowHeight - 10, 8, UISpriteType.Simple);
        locked.Color = Color.Black.WithAlpha(0.55f);
        UIBuild.Sprite(locked.Transform, "Icon", "Icon_lock", new Vector2(-30, 0), 40, 40, 9, UISpriteType.Simple);
        UIBuild.Label(locked.Transform, "Label", string.Empty, new Vector2(30, 0), UIStyle.TextSmall, Color.White, 9).Pivot = UIPivot.Left;
        return root;
    }

    /// <summary>
    /// The five child names are those PartnerSkillCard.Show looks up; a renamed child would
    /// silently stay unfilled. SkillPic has to be a UITexture because Show assigns it a texture,
    /// not a sprite name.
    /// </summary>
    private static SceneObject SkillCard()
    {
        var root = FrameBuild.ButtonCell("ItemSelectPartnerSkill", "panel_row", 260, 62, 3).SceneObject;
        UIBuild.Sprite(root.Transform, "Frame", "SkillCard1", new Vector2(-100, 0), 44, 56, 4, UISpriteType.Simple);
        UIBuild.Widget<UITexture>(root.Transform, "SkillPic", new Vector2(-100, 4), 36, 40, 5);
        UIBuild.Label(root.Transform, "Name", string.Empty, new Vector2(-68, 10), UIStyle.TextCaption, UIStyle.Cloud, 5).Pivot = UIPivot.Left;
        UIBuild.Label(root.Transform, "Level", string.Empty, new Vector2(-68, -14), UIStyle.TextCaption, UIStyle.Gold, 5).Pivot = UIPivot.Left;
        // Built visible; Show turns it on or off for each skill.
        UIBuild.Sprite(root.Transform, "Lock", "Icon_lock", new Vector2(100, 0), 30, 30, 6, UISpriteType.Simple);
        root.AddComponent<PartnerSkillCard>();
        return root;
    }

    /// <summary>
    /// Width and height are shared by the panel, the heading and the list, so the window can be
    /// resized here, but the offsets of the list and buttons are fixed numbers.
    /// </summary>
    private static SceneObject Picker()
    {
        const float width = 700f;
        const float height = 300f;
        var root = FrameBuild.Root(UIEquipList.UIName, PickerDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.35f);
        var center = UIBuild.Child(root.Transform, "Center", new Vector2(0, -120));
        FrameBuild.Window(center.Transform, "Panel", Vector2.Zero, width, height);
        FrameBuild.Heading(center.Transform, "Title", FrameTexts.Id(PartnerTexts.BuffItems), width, height);
        // The rows start at the panel's origin, so the clip region is moved right to show them from its left edge.
        var view = UIBuild.ClipPanel(center.Transform, "ScrollView", new Vector2(-230, -10), width - 40, 120, PickerDepth + 1);
        // Moving the centre 230 right of the origin at -230 puts it on the panel's middle. The 660
        // wide region then runs from -330 to 330, 10 inside the panel on each side, while the
        // first item starts near the left.
        view.SetClipRegion(230, 0, width - 40, 120);
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Horizontal;
        // Lies in the middle of the list's area and is built visible, so it has to be hidden while
        // there are items.
        UIBuild.Label(center.Transform, "EmptyLabel", FrameTexts.Id(PartnerTexts.EmptyList), new Vector2(0, -10), UIStyle.TextSmall, UIStyle.Mist, 3);
        // The two buttons are 200 wide and centred at -120 and 120, which leaves 40 between them.
        FrameBuild.Button(center.Transform, "DemountBtn", "button_orange1", PartnerTexts.TakeOff, new Vector2(-120, -110), 200, 52);
        FrameBuild.Button(center.Transform, "NoBtn", "button_dark", FrameTexts.Close, new Vector2(120, -110), 200, 52);
        return root;
    }
}
