/*
 * Builds the widget tree of the player card in code and hands its changing parts to a
 * UIGamePlayerInfoView component. Build adds that component to the root first, because the section
 * helpers write the labels and sprites they create into its fields and arrays. The skill list, the
 * three cells, the buttons and the force bar get no view field here, so code that needs them has
 * to reach them through the hierarchy, by object names that must then stay as they are. Texts that
 * vary start empty and sprites start with placeholders. SkillCard stands apart from Build and
 * makes one list entry per call.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The player card: the centre part is left open for the 3D model; the right part (which the match side panel moves)
/// holds the personal view, the attributes, the skill cards, the three cells and the buttons, drawn to its left.
/// </summary>
public static class PlayerInfoTemplate
{
    /// <summary>
    /// The skill list's clipping panel takes this depth plus one, so the two have to move together.
    /// PanelDepths.Raise keeps that gap: raising the card from 260 to 305 adds 45 to the list as
    /// well, from 261 to 306.
    /// </summary>
    public const int PanelDepth = 260;

    /// <summary>The side panel of the pause screen draws above it.</summary>
    public const int MatchPanelDepth = 305;
    /// <summary>
    /// Rest position of the right part inside the window. With PanelX the panel's centre lands at
    /// 660 - 380 = 280, so a panel 600 wide spans -20 to 580 and leaves the model's centre at -420
    /// uncovered.
    /// </summary>
    public const float RightAt = 660f;
    /// <summary>
    /// Offset of the panel from the right part's origin. The background, the view and the force bar
    /// each apply it, so changing it moves all three together; a literal in one of them would pull
    /// the contents off the background.
    /// </summary>
    private const float PanelX = -380f;
    private const float Width = 600f;
    private const float Height = 660f;
    private const float NameWidth = 330f;
    /// <summary>
    /// The view's origin is the panel's centre, so the left edge is at -300 and the titles start 18
    /// inside it.
    /// </summary>
    private const float AttributeLeft = -282f;
    /// <summary>
    /// One column has to hold title, value and buff: the buff label starts at 95 + 40 = 135 and its
    /// outline, 44 wide and centred 16 further on, ends at 173, just short of 175.
    /// </summary>
    private const float AttributeColumn = 175f;
    private const float AttributeTitleWidth = 95f;
    private const float GroupX = 35f;
    private const float GroupLabelWidth = 100f;

    /// <summary>The anger bar of the pause screen's side panel, where the three cells sit in the other forms.</summary>
    private const float ForcebarWidth = 300f;

    /// <summary>
    /// Creates a new card on each call and returns its root, with the force bar and the cells'
    /// selection marks switched off. The player's data is not read here; filling the card is left
    /// to the holder of the view.
    /// </summary>
    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIGamePlayerInfo.UIName, PanelDepth);
        var view = root.AddComponent<UIGamePlayerInfoView>();
        FrameBuild.Cover(root.Transform, UIGamePlayerInfo.CoverName, clickable: false);
        var window = UIBuild.Child(root.Transform, "Window");
        var center = UIBuild.Child(window.Transform, "Center", new Vector2(-420, 0));
        UIBuild.Sprite(center.Transform, "Floor", "glow", new Vector2(0, -230), 320, 80, 1, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.35f);
        view.UICenter = center;
        var model = UIBuild.Widget<UITexture>(center.Transform, "Model", Vector2.Zero, 10, 10, 0);
        model.SetAnchor(null, 0, 0, 0, 0);
        view.ModelPicture = model;
        var right = UIBuild.Child(window.Transform, "Right", new Vector2(RightAt, 0));
        view.UIRight = right;
        // The panel takes the touches on it: as the pause screen's side panel it lies over some of the pause's buttons.
        FrameBuild.Window(right.Transform, "Panel", new Vector2(PanelX, 0), Width, Height).CatchesInput = true;
        // Sibling of the background and of the force bar, so hiding this object takes the sections
        // and both buttons away while those two keep their own state.
        var v = UIBuild.Child(right.Transform, "View", new Vector2(PanelX, 0));
        Personal(v.Transform, view);
        Attributes(v.Transform, view);
        Skills(v.Transform);
        Cells(v.Transform);
        FrameBuild.Button(v.Transform, "MakeFriend", "button_blue1", PopupTexts.Follow, new Vector2(-150, -290), 200);
        FrameBuild.Button(v.Transform, "NoBtn", "button_dark", FrameTexts.Close, new Vector2(150, -290), 200);
        Forcebar(right.Transform);
        return root;
    }

    /// <summary>
    /// One entry for the skill list: 200 wide, to fit the list's 220 clipping width. No parent is
    /// given, so the caller has to attach and place it. The name box is 184 by 56, which leaves 8
    /// at the sides and 7 above and below.
    /// </summary>
    public static SceneObject SkillCard()
    {
        var card = FrameBuild.ButtonCell("ItemCardEquipped", "panel_row", 200, 70, 3).SceneObject;
        var name = UIBuild.Label(card.Transform, "Name", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 4);
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(184, 56);
        return card;
    }

    /// <summary>
    /// Portrait, name, combat power, league line, identity line and group badge. The quality trim
    /// is 104 wide at depth 3 over a face 92 wide at depth 2, so it frames the picture by 6 on each
    /// side.
    /// </summary>
    private static void Personal(Transform v, UIGamePlayerInfoView view)
    {
        var personal = UIBuild.Child(v, "PersonalView", new Vector2(0, 230));
        var t = personal.Transform;
        view.spriteQuality = UIBuild.Sprite(t, "Quality", "MercenaryTrim_1", new Vector2(-230, 0), 104, 104, 3);
        view.spriteFace = UIBuild.Sprite(t, "Face", "BtnEmpty", new Vector2(-230, 0), 92, 92, 2);
        // Laid on the face sprite, which therefore has to exist already.
        view.spriteHair = PortraitHair.Lay(view.spriteFace);
        view.spritePosition = UIBuild.Sprite(t, "Position", "BtnEmpty", new Vector2(-268, 38), 32, 32, 4, UISpriteType.Simple);
        view.labelLevel = FrameBuild.Outlined(UIBuild.Label(t, "Level", string.Empty, new Vector2(-200, -36), UIStyle.TextSmall, Color.White, 5));
        view.labelName = Shrunk(Left(t, "Name", new Vector2(-160, 30), UIStyle.TextHeading, Color.White), NameWidth, 40);
        Left(t, "CombatTitle", new Vector2(-160, -4), UIStyle.TextSmall, UIStyle.Mist).Text = FrameTexts.Id(PopupTexts.Combat);
        view.labelCombat = Left(t, "Combat", new Vector2(-70, -4), UIStyle.TextSmall, UIStyle.Gold);
        Left(t, "LeagueTitle", new Vector2(-160, -34), UIStyle.TextSmall, UIStyle.Mist).Text = FrameTexts.Id(PopupTexts.League);
        view.spritePvPRank = UIBuild.Sprite(t, "PvPRank", "IconRank1", new Vector2(-56, -34), 32, 32, 3, UISpriteType.Simple);
        view.labelPvPScore = Left(t, "PvPScore", new Vector2(-30, -34), UIStyle.TextSmall, Color.White);
        view.IDCheckLabel = Shrunk(Left(t, "IDCheck", new Vector2(-160, -64), UIStyle.TextSmall, UIStyle.Mist), NameWidth, 28);
        // The badge sits between the league line and the skill column, its name and title under it.
        var group = UIBuild.Sprite(t, "Group", "BtnEmpty", new Vector2(GroupX, -5), 60, 60, 3, UISpriteType.Simple);
        // The badge is a button, so its sprite has to take touches itself.
        group.CatchesInput = true;
        group.SceneObject.AddComponent<UIButton>();
        Shrunk(UIBuild.Label(group.Transform, "Name", string.Empty, new Vector2(0, -42), UIStyle.TextCaption, Color.White, 4), GroupLabelWidth, 22);
        Shrunk(UIBuild.Label(group.Transform, "Kind", string.Empty, new Vector2(0, -62), UIStyle.TextCaption, UIStyle.Mist, 4), GroupLabelWidth, 22);
    }

    /// <summary>
    /// Lays the attributes out in two columns, row by row, and stores each one's widgets under the
    /// same index in four view arrays. AttributeTexts needs an entry for every index below the
    /// Attributes count, or the build throws.
    /// </summary>
    private static void Attributes(Transform v, UIGamePlayerInfoView view)
    {
        var attrs = UIBuild.Child(v, "Attributes", new Vector2(0, 70));
        for (var i = 0; i < UIGamePlayerInfoView.Attributes; i++)
        {
            // Remainder picks the column, integer division the row. Index 3 gives x = -282 + 175 =
            // -107 and y = -34.
            var at = new Vector2(AttributeLeft + ((i % 2) * AttributeColumn), -(i / 2) * 34);
            var name = i.ToString(CultureInfo.InvariantCulture);
            var cell = UIBuild.Child(attrs.Transform, name, at);
            Shrunk(Left(cell.Transform, "Title", Vector2.Zero, UIStyle.TextCaption, UIStyle.Mist), AttributeTitleWidth, 24).Text = FrameTexts.Id(UIGamePlayerInfoView.AttributeTexts[i]);
            view.normalAbilitys[i] = Left(cell.Transform, "Value", new Vector2(AttributeTitleWidth + 3, 0), UIStyle.TextSmall, Color.White);
            // The outline and the arrow are children of this label, so they move and hide with it.
            var buff = Left(cell.Transform, "Buff", new Vector2(AttributeTitleWidth + 40, 0), UIStyle.TextCaption, Color.White);
            view.buffAbilitys[i] = buff;
            view.buffLines[i] = UIBuild.Sprite(buff.Transform, "Line", "Buff_outline", new Vector2(16, 0), 44, 24, 3);
            view.buffArrow[i] = UIBuild.Sprite(buff.Transform, "Arrow", "Buff_Up", new Vector2(30, 0), 14, 14, 5, UISpriteType.Simple);
        }
    }

    private static void Skills(Transform v)
    {
        var skillView = UIBuild.Child(v, "SkillView", new Vector2(180, 20));
        UIBuild.Label(skillView.Transform, "Title", FrameTexts.Id(PopupTexts.Skills), new Vector2(0, 190), UIStyle.TextSmall, UIStyle.Gold, 3);
        var scroll = UIBuild.Child(skillView.Transform, "CardScroll");
        // A clipping panel of its own cuts the cards off at 220 by 360; its depth must stay above
        // the root panel's for them to draw over the window.
        var list = UIBuild.ClipPanel(scroll.Transform, "List", new Vector2(0, 0), 220, 360, PanelDepth + 1);
        list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
    }

    /// <summary>
    /// Three cells, named by index and centred 110 apart around x = -130, so at -240, -130 and -20
    /// in the view.
    /// </summary>
    private static void Cells(Transform v)
    {
        var cells = UIBuild.Child(v, "MercenaryList", new Vector2(-130, -190));
        for (var i = 0; i < 3; i++)
        {
            var cell = UIBuild.Sprite(cells.Transform, i.ToString(CultureInfo.InvariantCulture), "panel_row", new Vector2((i - 1) * 110, 0), 96, 96, 2);
            cell.CatchesInput = true;
            cell.SceneObject.AddComponent<UIButton>();
            var face = UIBuild.Sprite(cell.Transform, "PlayerPic", "BtnEmpty", Vector2.Zero, 80, 80, 3);
            UIBuild.Sprite(face.Transform, "PositionIcon", "BtnEmpty", new Vector2(-30, 30), 26, 26, 5, UISpriteType.Simple);
            UIBuild.Sprite(cell.Transform, "Quality", "MercenaryTrim_1", Vector2.Zero, 92, 92, 4);
            FrameBuild.Outlined(UIBuild.Label(cell.Transform, "LevelGroup", string.Empty, new Vector2(28, -32), UIStyle.TextCaption, Color.White, 6));
            // Larger than the cell (104 against 96) and one depth behind it, so when switched on
            // it shows as a gold rim 4 wide.
            var select = UIBuild.Sprite(cell.Transform, "Select", "panel_glass", Vector2.Zero, 104, 104, 1);
            select.Color = UIStyle.Gold.WithAlpha(0.7f);
            select.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Parented to the right part instead of the view, hence the added PanelX: -380 - 130 puts its
    /// centre on that of the three cells, at the same height. It starts hidden, so the two do not
    /// overlap until something switches it on.
    /// </summary>
    private static void Forcebar(Transform right)
    {
        var bar = UIBuild.Sprite(right, "Forcebar", "panel_dark", new Vector2(PanelX - 130, -190), ForcebarWidth, 28, 2);
        // Smaller than the bar by 8 each way, which leaves a dark border of 4. The progress bar
        // drives this sprite as its foreground.
        var fill = UIBuild.Sprite(bar.Transform, "Fill", SpriteLibrary.WhiteSprite, Vector2.Zero, ForcebarWidth - 8, 20, 3, UISpriteType.Simple);
        fill.Color = UIStyle.Gold;
        var slider = bar.SceneObject.AddComponent<UIProgressBar>();
        slider.Foreground = fill;
        FrameBuild.Outlined(UIBuild.Label(bar.Transform, "ForceNum", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 5));
        bar.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Fixes the label's box and lets long text shrink into it, so a long name cannot run into the
    /// neighbouring column. Returns the same label, so calls can be chained.
    /// </summary>
    private static UILabel Shrunk(UILabel label, float width, float height)
    {
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(width, height);
        return label;
    }

    /// <summary>
    /// Makes an empty label whose position marks its left edge, so text of varying length grows to
    /// the right from a fixed start. The caller sets the text.
    /// </summary>
    private static UILabel Left(Transform parent, string name, Vector2 at, int size, Color color)
    {
        var label = UIBuild.Label(parent, name, string.Empty, at, size, color, 4);
        label.Pivot = UIPivot.Left;
        return label;
    }
}
