/*
 * Builds the scene trees of the player information screen, the portrait screen and a single
 * portrait button. PlayerInfo lays the shared backdrop and title with Screen, then adds the
 * personal, ability and statistics parts under the same window. The trees hold only placeholders:
 * PersonalView and AbilityView find the objects by name and fill them, so renaming or moving an
 * object here breaks their lookups. Positions are offsets from the parent's centre, with y growing
 * upwards.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Profile.Portraits;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Info;

/// <summary>The templates of the player information screen, the portrait screen and its portrait button.</summary>
public sealed class InfoTemplates : IScreenTemplates
{
    public const int PanelDepth = 40;
    public const int PortraitDepth = 46;
    /// <summary>
    /// The column width of the attribute rows; the row itself is built 30 narrower, at 220.
    /// </summary>
    private const float RowWidth = 250f;
    private const float RowHeight = 37f;
    private const float SlotStep = 96f;
    private const float SlotScale = 0.78f;
    /// <summary>
    /// The centre line of the personal panel. Portrait, name, bars and slots are placed relative to
    /// it, so changing it moves them together, while the floor glow and the model keep their own
    /// places.
    /// </summary>
    private const float PersonalX = -20f;
    private const float NamePlateWidth = 220f;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIPlayerInfo.UIName, PlayerInfo);
        resources.RegisterTemplate(UIBase.UIPath + UIHeadPortrait.UIName, HeadPortrait);
        resources.RegisterTemplate(UIHeadPortrait.ButtonTemplate, HeadButton);
    }

    /// <summary>A full-screen backdrop with a back button at the top left, as the profile's screens share it.</summary>
    public static Transform Screen(SceneObject root, int title)
    {
        // The size of 10 by 10 is only a start: the anchor with zero offsets stretches the sprite
        // over the whole screen. It catches input so that touches do not reach what lies behind.
        var backdrop = UIBuild.Sprite(root.Transform, "Backdrop", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, Vector2.Zero, 10, 10, FrameBuild.CoverDepth, UISpriteType.Simple);
        backdrop.Color = UIStyle.Night.WithAlpha(0.94f);
        backdrop.SetAnchor(null, 0, 0, 0, 0);
        backdrop.CatchesInput = true;
        var window = UIBuild.Child(root.Transform, "Window");
        var back = UIBuild.Button(window.Transform, "BackBtn", "button_round_gray", string.Empty, new Vector2(-590, 250), 64, 64, null, 5);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", Vector2.Zero, 34, 34, 6, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(window.Transform, "Title", FrameTexts.Id(title), new Vector2(-530, 250), UIStyle.TextHeading, UIStyle.Cloud, 4)).Pivot = UIPivot.Left;
        return window.Transform;
    }

    private static SceneObject PlayerInfo()
    {
        var root = FrameBuild.Root(UIPlayerInfo.UIName, PanelDepth);
        var w = Screen(root, InfoTexts.InfoTab);
        var settings = UIBuild.Button(w, "SettingBtn", "button_round_gray", string.Empty, new Vector2(590, 250), 64, 64, null, 5);
        UIBuild.Sprite(settings.Transform, "Icon", "icon_settings", Vector2.Zero, 34, 34, 6, UISpriteType.Simple);
        var tabs = UIBuild.Child(w, "Tabs", new Vector2(0, 250));
        // The tabs are named by page number: 0 for the personal and ability parts, 1 for the
        // statistics.
        FrameBuild.Button(tabs.Transform, "0", "button_orange1", InfoTexts.InfoTab, new Vector2(-110, 0), 200, 56);
        FrameBuild.Button(tabs.Transform, "1", "button_blue1", InfoTexts.StatsTab, new Vector2(110, 0), 200, 56);
        Personal(w);
        Ability(w);
        Stats(w);
        return root;
    }

    private static void Personal(Transform w)
    {
        var p = UIBuild.Child(w, "Personal").Transform;
        // The model's texture fills the screen at depth 0, beneath the floor glow, panel and
        // buttons added after it.
        var model = UIBuild.Widget<UITexture>(p, "Model", Vector2.Zero, 10, 10, 0);
        model.SetAnchor(null, 0, 0, 0, 0);
        UIBuild.Sprite(p, "Floor", "glow", new Vector2(-430, -230), 320, 80, 1, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.35f);
        FrameBuild.Window(p, "Panel", new Vector2(PersonalX, -10), 380, 500);
        var portrait = UIBuild.Button(p, "Portrait", "frame", string.Empty, new Vector2(PersonalX - 120, 150), 110, 110, null, 3);
        var face = UIBuild.Sprite(portrait.Transform, "Face", "0s", Vector2.Zero, 96, 96, 4, UISpriteType.Simple);
        // Has to follow the making of the face, under which PersonalView looks for the hair sprite
        // at Portrait/Face/Hair.
        PortraitHair.Lay(face);
        UIBuild.Sprite(portrait.Transform, "Position", "IconGuard", new Vector2(40, 40), 36, 36, 6, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(portrait.Transform, "Level", "1", new Vector2(-38, -40), UIStyle.TextSmall, UIStyle.Gold, 7));
        var name = UIBuild.Button(p, "NameBtn", "panel_row", string.Empty, new Vector2(PersonalX + 50, 180), NamePlateWidth, 48, null, 3);
        // A name of the longest length a player may choose still fits its plate.
        var nameLabel = UIBuild.Label(name.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextBody, UIStyle.Cloud, 4);
        // Shrinking works against a fixed box, so the size is set with it: 204 wide, which leaves
        // 8 free at either end of the plate.
        nameLabel.Overflow = UILabelOverflow.ShrinkContent;
        nameLabel.SetSize(NamePlateWidth - 16, 40);
        var track = UIBuild.Sprite(p, "ExpBar", "progress_track", new Vector2(PersonalX + 50, 134), 220, 22, 3);
        var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_orange", Vector2.Zero, 216, 18, 4);
        // The bar sits on the track and drives the fill as its foreground; PersonalView finds it
        // at ExpBar and sets its value.
        track.SceneObject.AddComponent<UIProgressBar>().Foreground = fill;
        FrameBuild.Outlined(UIBuild.Label(track.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 5));
        var power = UIBuild.Button(p, "Power", "panel_row", string.Empty, new Vector2(PersonalX, 76), 330, 48, null, 3);
        UIBuild.Label(power.Transform, "Caption", FrameTexts.Id(3019), new Vector2(-60, 0), UIStyle.TextSmall, UIStyle.Mist, 4);
        UIBuild.Label(power.Transform, "Label", string.Empty, new Vector2(70, 0), UIStyle.TextBody, UIStyle.Gold, 4);
        var slots = UIBuild.Child(p, "Slots");
        for (var i = 0; i < PersonalView.SlotCount; i++)
        {
            // Two rows of four, centred on PersonalX. Slot 5 is column 1 of row 1: x is −20 − 144
            // + 96 = −68 and y is −30 − 140 = −170. The integer division i / 4 picks the row.
            var at = new Vector2(PersonalX - 144 + (i % 4 * SlotStep), -30 - (i / 4 * 140));
            var place = UIBuild.Sprite(slots.Transform, "Place" + i.ToString(CultureInfo.InvariantCulture), "panel_light", at, 80, 80, 1);
            place.Color = UIStyle.Ink;
            // The holder bears the bare slot number, by which PersonalView finds it to load the
            // item widget. It is a sibling of the background, so its scale shrinks the widget but
            // not the 80 by 80 place.
            var holder = UIBuild.Child(slots.Transform, i.ToString(CultureInfo.InvariantCulture), at);
            holder.Transform.LocalScale = new Vector3(SlotScale, SlotScale, 1f);
        }
    }

    private static void Ability(Transform w)
    {
        var a = UIBuild.Child(w, "Ability").Transform;
        FrameBuild.Window(a, "Panel", new Vector2(400, -10), 460, 500);
        var holder = UIBuild.Child(a, AbilityView.HexagonHolder, new Vector2(400, 120));
        holder.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        var rows = UIBuild.Child(a, "Rows");
        for (var i = 0; i < AbilityView.RowCount; i++)
        {
            // Rows 0 to 5 fill the left column and 6 to 11 the right, 40 apart. Row 7 thus lies at
            // x 515 and y −40 − 40 = −80.
            var at = new Vector2(i < 6 ? 285 : 515, -40 - (i % 6 * (RowHeight + 3)));
            var row = UIBuild.Button(rows.Transform, i.ToString(CultureInfo.InvariantCulture), "panel_row", string.Empty, at, RowWidth - 30, RowHeight, null, 3);
            // The row number is an attribute number, but the name texts are ordered by bonus
            // number, so it is converted before being added to the text base. Using i directly
            // could put a wrong name beside a value.
            var bonus = Foundation.GameFunction.GetEBounsIndexByAttribute((Foundation.EAttribute)i);
            var label = UIBuild.Label(row.Transform, "Name", FrameTexts.Id(InfoTexts.AttributeNameBase + bonus), new Vector2(-95, 0), UIStyle.TextCaption, UIStyle.Mist, 4);
            label.Pivot = UIPivot.Left;
            var value = UIBuild.Label(row.Transform, "Value", "0", new Vector2(95, 0), UIStyle.TextSmall, UIStyle.Cloud, 4);
            // The name grows rightwards from the left end and the value leftwards from the right
            // end, so a longer number does not run out of the row.
            value.Pivot = UIPivot.Right;
        }
    }

    private static void Stats(Transform w)
    {
        var s = UIBuild.Child(w, "Stats").Transform;
        // Columns 540 wide at −300 and 300 leave a gap of 60 between them.
        Column(s, "Career", InfoTexts.Career, -300);
        Column(s, "Weekly", InfoTexts.Weekly, 300);
        // The statistics share the window with page 0, so they start hidden and the screen opens
        // on the personal and ability parts.
        s.SceneObject.SetActive(false);
    }

    private static void Column(Transform parent, string name, int title, float x)
    {
        var column = UIBuild.Child(parent, name, new Vector2(x, -20)).Transform;
        FrameBuild.Window(column, "Panel", Vector2.Zero, 540, 500);
        FrameBuild.Heading(column, "Title", FrameTexts.Id(title), 540, 500);
        // The nineteen lines of a statistics sheet fit the column whole at the small size.
        PopupTemplates.ScrollLabel(column, new Vector2(0, -40), 500, 400, PanelDepth + 1).FontSize = UIStyle.TextSmall;
    }

    /// <summary>
    /// Unlike the hint popups, its cover takes no click, so a touch beside the window does not
    /// close it. The grid is built empty; the cells come from the separate HeadButton template.
    /// </summary>
    private static SceneObject HeadPortrait()
    {
        const float width = 760f;
        const float height = 560f;
        var root = FrameBuild.Root(UIHeadPortrait.UIName, PortraitDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = FrameBuild.Window(root.Transform, "Window", new Vector2(0, -20), width, height);
        FrameBuild.Heading(window.Transform, "Title", FrameTexts.Id(InfoTexts.Portraits), width, height);
        // The list has a clipping panel of its own, 720 by 460, one depth above the screen's, so
        // that cells scrolled past the edge are cut off.
        var view = UIBuild.ClipPanel(window.Transform, "ScrollView", new Vector2(0, -30), width - 40, height - 100, PortraitDepth + 1);
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        UIBuild.Child(view.Transform, "Grid", new Vector2(0, 60));
        FrameBuild.CloseButton(window.Transform, "Close", new Vector2((width / 2f) - 30, (height / 2f) - 30));
        return root;
    }

    /// <summary>
    /// Depths stack the states: portrait 3, dark veil 4 with its lock at 5, selection frame 6 with
    /// its tick at 7. Neither the selected nor the locked mark is switched off here, so the code
    /// filling a cell has to set both.
    /// </summary>
    private static SceneObject HeadButton()
    {
        var root = FrameBuild.ButtonCell("SkillHeadBtn", "frame", 116, 116, 2).SceneObject;
        UIBuild.Sprite(root.Transform, "Portrait", "0s", Vector2.Zero, 100, 100, 3, UISpriteType.Simple);
        var selected = UIBuild.Sprite(root.Transform, "Selected", "frame", Vector2.Zero, 128, 128, 6);
        selected.Color = UIStyle.Green;
        UIBuild.Sprite(selected.Transform, "Tick", "Success", new Vector2(40, -40), 40, 40, 7, UISpriteType.Simple);
        var locked = UIBuild.Sprite(root.Transform, "Locked", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, Vector2.Zero, 100, 100, 4, UISpriteType.Simple);
        locked.Color = Color.Black.WithAlpha(0.6f);
        UIBuild.Sprite(locked.Transform, "Icon", "Icon_lock", Vector2.Zero, 44, 44, 5, UISpriteType.Simple);
        return root;
    }
}
