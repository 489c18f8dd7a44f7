/*
 * Builds the equipment screen, the storage-list row and the material row, and registers each under
 * its path. Build makes the shared screen frame, lets Player, Detail, Materials and ItemList each
 * add a named panel to it, and only then puts the screen's components on the root. The material
 * panel and the storage list occupy the same place, and the list starts hidden. Coordinates are
 * set by hand, so sizes, steps and anchors have to be changed together.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Info;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The equipment screen's template with its four panels, the storage-list row and the material slot.</summary>
public sealed class EquipmentTemplates : IScreenTemplates
{
    public const int Title = 3395;
    public const int DemountText = 3396;
    public const int MaterialsText = 3397;
    public const int EmptyListText = 3398;
    public const int NoMaterialText = 3399;
    public const int UpgradeText = 3906;
    /// <summary>
    /// The row itself is drawn 8 lower than this, at 92, so rows stacked at this step keep a gap.
    /// </summary>
    public const float ListRowHeight = 100f;
    public const float ListRowWidth = 200f;
    /// <summary>
    /// The distance between material anchors; the row is built 8 lower, at 84, so neighbours do not
    /// touch.
    /// </summary>
    private const float MaterialStep = 92f;
    private const float ListTitleY = 200f;

    // The storage rows scroll in the part of the panel below the kind's name, so the first row never covers it.
    private const float ListViewY = -50f;
    /// <summary>
    /// Centred on -50, the view reaches from -255 to 155. That is 45 below the title's centre at
    /// 200 and 15 above the panel's lower edge at -270.
    /// </summary>
    private const float ListViewHeight = 410f;
    /// <summary>
    /// The two lower slots are 120 apart, so captions of this width keep 10 between them.
    /// </summary>
    private const int SlotCaptionWidth = 110;
    public const string SlotCaptionName = "Kind";
    /// <summary>
    /// A place is 92 high, so its edge is 46 below its centre and the caption's centre lies 8 below
    /// that edge.
    /// </summary>
    private static readonly Vector2 SlotCaptionOffset = new(0, -54);

    /// <summary>The places of the eight slots around the hexagon: the parts in two columns, the buff items under it.</summary>
    private static readonly Vector2[] SlotPlaces =
    {
        new(-590, 150), new(-590, 30), new(-590, -90), new(-250, 150), new(-250, 30), new(-250, -90), new(-480, -220), new(-360, -220),
    };

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIEquipment.UIName, Build);
        resources.RegisterTemplate(UIPrefabPath.UIEquipListButton, ListRow);
        resources.RegisterTemplate(UIPrefabPath.EquipMaterialItem, MaterialRow);
    }

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIEquipment.UIName, InfoTemplates.PanelDepth);
        var w = InfoTemplates.Screen(root, Title);
        Player(w);
        Detail(w);
        Materials(w);
        ItemList(w);
        // The components come after the four panels, so the parts exist by the time anything looks
        // for them, and UIEquipmentMain comes after the four panel components.
        root.AddComponent<UIEquipPlayer>();
        root.AddComponent<UIEquipDetail>();
        root.AddComponent<UIEquipItemList>();
        root.AddComponent<UIEquipMaterialList>();
        root.AddComponent<UIEquipmentMain>();
        return root;
    }

    private static void Player(Transform w)
    {
        var p = UIBuild.Child(w, "Player").Transform;
        FrameBuild.Window(p, "Panel", new Vector2(-420, -20), 440, 500);
        // Shares the window's centre line at -420, midway between the slot columns at -590 and
        // -250.
        var hexagon = UIBuild.Child(p, "HexagonParent", new Vector2(-420, 40));
        hexagon.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var slots = UIBuild.Child(p, "Slots").Transform;
        for (var i = 0; i < SlotPlaces.Length; i++)
        {
            var place = UIBuild.Sprite(slots, "Place" + i.ToString(CultureInfo.InvariantCulture), "panel_light", SlotPlaces[i], 92, 92, 1);
            place.Color = UIStyle.Ink;
            // The plate and the anchor share one place, but only the anchor has the bare index as
            // its name. The scale of 0.84 brings an icon of 110 down to about 92, the size of the
            // plate.
            var anchor = UIBuild.Child(slots, i.ToString(CultureInfo.InvariantCulture), SlotPlaces[i]);
            anchor.Transform.LocalScale = new Vector3(0.84f, 0.84f, 1f);
            // The caption follows the kind that SlotKind gives for this index, not the index
            // itself, so changing that mapping changes the captions too.
            var kind = FrameTexts.Id(ItemAwardGroup.KindTextBase + UIEquipmentMain.SlotKind(i));
            var caption = FrameBuild.Outlined(UIBuild.Label(slots, SlotCaptionName + i.ToString(CultureInfo.InvariantCulture), kind, SlotPlaces[i] + SlotCaptionOffset, UIStyle.TextCaption, UIStyle.Mist, 4));
            // With the fixed width below, a long kind name shrinks rather than running into the
            // next slot's caption.
            caption.Overflow = UILabelOverflow.ShrinkContent;
            caption.Width = SlotCaptionWidth;
        }
    }

    private static void Detail(Transform w)
    {
        var d = UIBuild.Child(w, "Detail").Transform;
        FrameBuild.Window(d, "Panel", new Vector2(20, -20), 400, 500);
        UIBuild.Child(d, "ItemParent", new Vector2(-100, 150));
        var name = UIBuild.Label(d, "Name", string.Empty, new Vector2(-30, 175), UIStyle.TextBody, UIStyle.Cloud, 3);
        name.Pivot = UIPivot.Left;
        var desc = FrameBuild.Body(d, "Desc", string.Empty, new Vector2(60, 120), 170, 70, UIStyle.TextCaption, UIStyle.Mist);
        desc.Pivot = UIPivot.Center;
        for (var i = 0; i < 3; i++)
        {
            // Three rows 56 apart, at 40, -16 and -72; each is 48 high, which leaves 8 between
            // them.
            var row = UIBuild.Button(d, "Attr" + i.ToString(CultureInfo.InvariantCulture), "panel_row", string.Empty, new Vector2(20, 40 - (i * 56)), 340, 48, null, 3);
            UIBuild.Sprite(row.Transform, "Icon", "AttrKind_1", new Vector2(-140, 0), 36, 36, 4, UISpriteType.Simple);
            UIBuild.Label(row.Transform, "Name", string.Empty, new Vector2(-112, 0), UIStyle.TextSmall, UIStyle.Cloud, 4).Pivot = UIPivot.Left;
            UIBuild.Label(row.Transform, "Value", string.Empty, new Vector2(150, 0), UIStyle.TextSmall, UIStyle.Gold, 4).Pivot = UIPivot.Right;
            // Added to each row after its icon and labels, so each row has a component of its own
            // beside its parts.
            row.SceneObject.AddComponent<UIEquipDetailAttr>();
        }
        var warning = UIBuild.Label(d, "LevelNotEnough", string.Empty, new Vector2(20, -140), UIStyle.TextSmall, UIStyle.Red, 4);
        // Hidden from the start, so the warning appears only once something turns it on.
        warning.SceneObject.SetActive(false);
        var upgrade = FrameBuild.Button(d, "UpgradeBtn", "button_orange1", UpgradeText, new Vector2(20, -215), 260, 60);
        UIBuild.Sprite(upgrade.Transform, "Coin", "Icon_Coin", new Vector2(-150, -44), 26, 26, 6, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(upgrade.Transform, "Money", "0", new Vector2(-130, -44), UIStyle.TextCaption, UIStyle.Gold, 6)).Pivot = UIPivot.Left;
        UIBuild.Sprite(upgrade.Transform, "RedPoint", "badge_red", new Vector2(120, 24), 22, 22, 7, UISpriteType.Simple);
        // Has the same place and size as the upgrade button, and both are built active, so whoever
        // fills the panel has to show only the one that applies.
        FrameBuild.Button(d, "DemountBtn", "button_orange1", DemountText, new Vector2(20, -215), 260, 60);
    }

    private static void Materials(Transform w)
    {
        var m = UIBuild.Child(w, "Materials").Transform;
        FrameBuild.Window(m, "Panel", new Vector2(430, -20), 380, 500);
        FrameBuild.Heading(m, "Title", FrameTexts.Id(MaterialsText), 380, 500, new Vector2(430, -20));
        for (var i = 0; i < UIEquipMaterialList.AnchorCount; i++)
        {
            // Anchors are named by index and run downwards from 130: 130, 38, -54 and so on. They
            // are empty; the rows come from the separate material template.
            UIBuild.Child(m, i.ToString(CultureInfo.InvariantCulture), new Vector2(430, 130 - (i * MaterialStep)));
        }
        // Lies at 40, almost on the second anchor at 38, so it is readable only while no row fills
        // that place.
        UIBuild.Label(m, "WarningMsg", FrameTexts.Id(NoMaterialText), new Vector2(430, 40), UIStyle.TextSmall, UIStyle.Mist, 3);
    }

    private static void ItemList(Transform w)
    {
        var list = UIBuild.Child(w, "ItemList").Transform;
        // The same centre and size as the material panel, so the list covers it when shown.
        FrameBuild.Window(list, "Panel", new Vector2(430, -20), 380, 500, "panel_dark");
        // Its own clipping panel, 2 above the screen's depth, cuts off the rows that scroll past
        // the view's edges.
        var view = UIBuild.ClipPanel(list, "ScrollView", new Vector2(430, ListViewY), 360, ListViewHeight, InfoTemplates.PanelDepth + 2);
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        UIBuild.Label(list, "EmptyLabel", FrameTexts.Id(EmptyListText), new Vector2(430, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        FrameBuild.Outlined(UIBuild.Label(list, "Title", string.Empty, new Vector2(430, ListTitleY), UIStyle.TextBody, UIStyle.Gold, 4));
        // Switched off as a whole, title and empty label included, so the screen opens on the
        // materials.
        list.SceneObject.SetActive(false);
    }

    /// <summary>A row of a storage list, narrow enough for the picker's row of items as well as the equipment's column.</summary>
    public static SceneObject ListRow()
    {
        var root = FrameBuild.ButtonCell("UIEquipListButton", "MercenaryTrim_1", ListRowWidth, ListRowHeight - 8, 3).SceneObject;
        UIBuild.Sprite(root.Transform, "IconBG", "panel_light", new Vector2(-62, 4), 64, 64, 4).Color = UIStyle.Ink;
        UIBuild.Sprite(root.Transform, "Icon", "Item_1", new Vector2(-62, 4), 58, 58, 5, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "Amount", "0", new Vector2(-34, -20), UIStyle.TextCaption, Color.White, 6)).Pivot = UIPivot.Right;
        var name = UIBuild.Label(root.Transform, "Name", string.Empty, new Vector2(-24, 24), UIStyle.TextCaption, UIStyle.Cloud, 5);
        name.Pivot = UIPivot.Left;
        name.Overflow = UILabelOverflow.ShrinkContent;
        // Starting at -24 with a left pivot, 114 takes the name to 90, just inside the row's half
        // width of 100; longer names shrink.
        name.SetSize(114, 24);
        for (var i = 0; i < UIEquipListButton.AttrCount; i++)
        {
            // Bonuses stand 40 apart from -16, so the first three are at -16, 24 and 64. Each
            // value label is a child of its icon and moves with it.
            var attr = UIBuild.Sprite(root.Transform, "Attr" + i.ToString(CultureInfo.InvariantCulture), "AttrKind_1", new Vector2(-16 + (i * 40), -8), 20, 20, 5, UISpriteType.Simple);
            // The bonus name is built but hidden; the row shows only the icon and the value.
            UIBuild.Label(attr.Transform, "Name", string.Empty, new Vector2(0, -16), UIStyle.TextCaption, UIStyle.Mist, 5).SceneObject.SetActive(false);
            UIBuild.Label(attr.Transform, "Value", string.Empty, new Vector2(12, 0), UIStyle.TextCaption, UIStyle.Gold, 5).Pivot = UIPivot.Left;
        }
        for (var i = 0; i < UIEquipItem.InlayCount; i++)
        {
            // Uses the same part names as the value-item icon, so both can be searched alike, but
            // at 14 instead of 20 to fit the lower edge of the row.
            var slot = UIBuild.Sprite(root.Transform, UIEquipItem.InlaySlotName + i.ToString(CultureInfo.InvariantCulture), "Staricon3", new Vector2(-16 + (i * 16), -34), 14, 14, 6, UISpriteType.Simple);
            slot.Color = Color.Black.WithAlpha(0.6f);
            UIBuild.Sprite(slot.Transform, UIEquipItem.InlayMarkName, "Staricon3", Vector2.Zero, 14, 14, 7, UISpriteType.Simple);
        }
        UIBuild.Sprite(root.Transform, "RedPoint", "badge_red", new Vector2(88, 34), 20, 20, 8, UISpriteType.Simple);
        // Added last, when the bonuses and inlay slots it counts on are in place.
        root.AddComponent<UIEquipListButton>();
        return root;
    }

    private static SceneObject MaterialRow()
    {
        var root = new SceneObject("MaterialItem");
        var frame = root.AddComponent<UISprite>();
        frame.SpriteName = "MercenaryTrim_1";
        frame.Type = UISpriteType.Sliced;
        frame.SetSize(340, MaterialStep - 8);
        frame.Depth = 3;
        // The frame has to take input itself, since the button is added to this same object.
        frame.CatchesInput = true;
        root.AddComponent<UIButton>();
        UIBuild.Sprite(root.Transform, "IconBG", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, new Vector2(-126, 0), 66, 66, 4, UISpriteType.Simple);
        UIBuild.Sprite(root.Transform, "Icon", "Item_1", new Vector2(-126, 0), 60, 60, 5, UISpriteType.Simple);
        UIBuild.Label(root.Transform, "Name", string.Empty, new Vector2(-84, 18), UIStyle.TextSmall, UIStyle.Cloud, 5).Pivot = UIPivot.Left;
        for (var i = 0; i < UIEquipMaterialItem.AttrCount; i++)
        {
            // Made as buttons, unlike the plain sprites of the list row, so each bonus can be
            // pressed on its own. They stand 66 apart, leaving room for the value beside each
            // icon.
            var attr = UIBuild.Button(root.Transform, "Attr" + i.ToString(CultureInfo.InvariantCulture), "AttrKind_1", string.Empty, new Vector2(-70 + (i * 66), -18), 26, 26, null, 5);
            UIBuild.Label(attr.Transform, "Value", string.Empty, new Vector2(16, 0), UIStyle.TextCaption, UIStyle.Gold, 6).Pivot = UIPivot.Left;
        }
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "Amount", "0/0", new Vector2(150, 18), UIStyle.TextSmall, Color.White, 5)).Pivot = UIPivot.Right;
        // This mark and the two below share one place and size and are all built active, so the
        // row is clear only when a single one is left showing.
        UIBuild.Sprite(root.Transform, "EnoughIcon", "button_round_green", new Vector2(134, -18), 30, 30, 5, UISpriteType.Simple);
        UIBuild.Sprite(root.Transform, "LackIcon", "Icon_Create", new Vector2(134, -18), 30, 30, 5, UISpriteType.Simple);
        UIBuild.Sprite(root.Transform, "InlayIcon", "Success", new Vector2(134, -18), 30, 30, 5, UISpriteType.Simple);
        // Comes after all the parts, as with the other templates; a component that searches on
        // waking would otherwise find an empty row.
        root.AddComponent<UIEquipMaterialItem>();
        return root;
    }
}
