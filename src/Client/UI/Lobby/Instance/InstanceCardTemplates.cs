/*
 * Builds the chapter card and the stage cards in code. Each public method makes a root sprite,
 * adds the card's component to it and stores the child widgets in that component's fields. The
 * cards hold no chapter or stage data yet: labels that depend on it start empty, and the
 * component's SetData fills them later. Positions are offsets from the middle of the parent, and a
 * higher depth draws over a lower one, so a moved or added widget has to fit both schemes.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>The chapter card and the two stage cards (normal and boss) of the instance map.</summary>
public static class InstanceCardTemplates
{
    public const float ChapterWidth = 820f;
    public const float ChapterHeight = 540f;
    public const float StageWidth = 1040f;
    public const float StageHeight = 214f;
    /// <summary>
    /// Also the limit on what a stage card can show: UIInstanceStage loads one icon per slot, so of
    /// six reward items the first four appear.
    /// </summary>
    public const int RewardSlots = 4;

    public static SceneObject Chapter()
    {
        var face = Root("UIInstanceChapter", "panel", ChapterWidth, ChapterHeight);
        var card = face.SceneObject.AddComponent<UIInstanceChapter>();
        // The button sits on the root, so the whole card takes the press; the "Open" sprite below
        // is only a picture of a button.
        card.Button = face.SceneObject.AddComponent<UIButton>();
        var t = face.Transform;
        var stand = UIBuild.Sprite(t, "ModelBack", "panel_dark", new Vector2(-230, 0), 320, 480, 1);
        stand.Alpha = 0.9f;
        var picture = UIBuild.Widget<UITexture>(t, "ModelPicture", new Vector2(-230, 10), UIInstanceView.CardPictureWidth, UIInstanceView.CardPictureHeight, 2);
        card.ModelPicture = picture;
        // The picture's own object doubles as the model's parent, so moving or hiding one affects
        // both.
        card.ModelParent = picture.SceneObject;
        card.Title = FrameBuild.Outlined(Left(t, "Title", new Vector2(-40, 210), UIStyle.TextTitle, UIStyle.Gold));
        var desc = Left(t, "Desc", new Vector2(-40, 140), UIStyle.TextBody, UIStyle.Cloud);
        // Explanations vary in length, so the text shrinks into a fixed box. From x -40 the 420
        // wide box ends at 380, inside the card's half width of 410.
        desc.Overflow = UILabelOverflow.ShrinkContent;
        desc.SetSize(420, 80);
        card.Desc = desc;
        card.BossName = FrameBuild.Outlined(Left(t, "BossName", new Vector2(-40, 70), UIStyle.TextHeading, UIStyle.Orange));
        Left(t, "RewardTitle", new Vector2(-40, 0), UIStyle.TextSmall, UIStyle.Cloud).Text = FrameTexts.Id(InstanceConst.RewardsText);
        // An empty anchor: UIInstanceChapter.SetData hangs the reward icons here, the first at the
        // anchor and the rest stepping right.
        card.RewardParent = UIBuild.Child(t, "RewardParent", new Vector2(0, -70));
        // Twelve larger than the card in both directions, so the frame stands out by 6 on each
        // side. UIInstanceChapterFocus switches its object on and off.
        var focus = UIBuild.Sprite(t, "Focus", "frame", Vector2.Zero, ChapterWidth + 12, ChapterHeight + 12, 6);
        focus.Color = UIStyle.Gold;
        card.Focus = focus.SceneObject;
        var open = UIBuild.Sprite(t, "Open", "button_orange1", new Vector2(190, -200), 260, 70, 3);
        FrameBuild.Outlined(UIBuild.Label(open.Transform, "Label", FrameTexts.Id(InstanceConst.TitleText), new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextHeading, Color.White, 4));
        return face.SceneObject;
    }

    public static SceneObject Stage(bool boss)
    {
        var face = Root(boss ? "UIInstanceStage9" : "UIInstanceStage0", boss ? "panel_header" : "panel", StageWidth, StageHeight);
        var card = face.SceneObject.AddComponent<UIInstanceStage>();
        var t = face.Transform;
        // The left text margin: -(1040 / 2) + 30 gives -490, which is 30 inside the card's edge.
        const float left = -(StageWidth / 2f) + 30;
        card.TitleLabel = FrameBuild.Outlined(Left(t, "TitleLabel", new Vector2(left, 76), UIStyle.TextHeading, boss ? UIStyle.Orange : UIStyle.Gold));
        var goals = Left(t, "GoalsLabel", new Vector2(left, 14), UIStyle.TextCaption, UIStyle.Cloud);
        goals.Overflow = UILabelOverflow.ShrinkContent;
        // The box runs from -490 to -170 and so stops short of the reward column that starts at
        // -150.
        goals.SetSize(320, 80);
        card.GoalsLabel = goals;
        card.RemainDailyLabel = Left(t, "RemainDailyLabel", new Vector2(left, -76), UIStyle.TextSmall, UIStyle.Cloud);
        card.RewardTitle = Left(t, "RewardTitle", new Vector2(-150, 76), UIStyle.TextSmall, UIStyle.Cloud);
        var slots = new SceneObject?[RewardSlots];
        for (var i = 0; i < RewardSlots; i++)
        {
            // Slots lie 84 apart, at x -110, -26, 58 and 142.
            slots[i] = UIBuild.Child(t, "Reward" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-110 + (i * 84), 10));
        }
        // Must be in place before the card's first SetData, which walks the slots once to load
        // their icons and does not look at them again.
        card.RewardParents = slots;
        card.RewardMoneyLabel = Currency(t, "RewardMoney", "Icon_Coin", new Vector2(-140, -70));
        (card.RewardExpObj, card.RewardExpLabel) = Group(t, "RewardExpObj", "Icon_EXP", new Vector2(-10, -70));
        (card.RewardDiamondObj, card.RewardDiamondLabel) = Group(t, "RewardDiamondObj", "Icon_Gem", new Vector2(120, -70));
        card.StartButton = UIBuild.Button(t, "StartButton", "button_orange1", string.Empty, new Vector2(380, 0), 220, 80, null, 4);
        // The button's caption is a separate label, raised to y 18 to leave room for the price
        // beneath it. The stamina and diamond groups take nearly the same spot because SetData
        // shows at most one of them.
        card.StartButtonLabel = FrameBuild.Outlined(UIBuild.Label(card.StartButton.Transform, "Label", string.Empty, new Vector2(0, 18), UIStyle.TextSmall, Color.White, 6));
        (card.PowerObj, card.PowerLabel) = Group(card.StartButton.Transform, "PowerObj", "Icon_Stamina", new Vector2(-20, -6));
        (card.DiamondObj, card.DiamondLabel) = Group(card.StartButton.Transform, "DiamondObj", "Icon_Gem", new Vector2(-20, -10));
        var clear = UIBuild.Sprite(t, "ClearIcon", "button_green", new Vector2(220, 70), 120, 36, 5);
        FrameBuild.Outlined(UIBuild.Label(clear.Transform, "Label", FrameTexts.Id(InstanceConst.ClearedText), Vector2.Zero, UIStyle.TextSmall, Color.White, 6));
        card.ClearIcon = clear.SceneObject;
        // Covers the whole card at depth 8, above the start button's contents and the cleared mark
        // at 4 to 6; the padlock and its word go on top at 9. SetData shows it for a stage the
        // player has not reached.
        var mask = UIBuild.Sprite(t, "Mask", "panel_dark", Vector2.Zero, StageWidth, StageHeight, 8);
        mask.Alpha = 0.75f;
        // The padlock and its word sit side by side inside the start button, where a locked stage shows no price.
        UIBuild.Sprite(mask.Transform, "Lock", "Icon_lock", new Vector2(320, 0), 44, 44, 9, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(mask.Transform, "Label", FrameTexts.Id(InstanceConst.LockedText), new Vector2(404, 0), UIStyle.TextSmall, UIStyle.Cloud, 9));
        card.Mask = mask.SceneObject;
        return face.SceneObject;
    }

    /// <summary>
    /// The face is the lowest layer at depth 0, so the children can count their depths up from
    /// there.
    /// </summary>
    private static UISprite Root(string name, string sprite, float width, float height)
    {
        var face = FrameBuild.Cell(name, sprite, width, height, 0);
        face.Alpha = 0.95f;
        return face;
    }

    /// <summary>
    /// The left pivot makes the given position the start of the text, so texts of different length
    /// line up in a column.
    /// </summary>
    private static UILabel Left(Transform parent, string name, Vector2 at, int size, Color color)
    {
        var label = UIBuild.Label(parent, name, string.Empty, at, size, color, 3);
        label.Pivot = UIPivot.Left;
        return label;
    }

    /// <summary>
    /// Icon and label are placed directly under the parent with no object around them, so this pair
    /// cannot be hidden as one; it serves the money reward, which the card shows for every stage.
    /// </summary>
    private static UILabel Currency(Transform parent, string name, string icon, Vector2 at)
    {
        UIBuild.Sprite(parent, name + "Icon", icon, at, 30, 30, 4, UISpriteType.Simple);
        return FrameBuild.Outlined(Left(parent, name + "Label", at + new Vector2(22, 0), UIStyle.TextSmall, Color.White));
    }

    /// <summary>
    /// Wraps icon and number in one object and returns both, so the card can switch the pair with a
    /// single SetActive and still write the number.
    /// </summary>
    private static (SceneObject, UILabel) Group(Transform parent, string name, string icon, Vector2 at)
    {
        var group = UIBuild.Child(parent, name, at);
        UIBuild.Sprite(group.Transform, "Icon", icon, Vector2.Zero, 30, 30, 6, UISpriteType.Simple);
        var label = FrameBuild.Outlined(Left(group.Transform, "Label", new Vector2(22, 0), UIStyle.TextSmall, Color.White));
        // Left gives depth 3, which would fall behind the start button's face at 4 when the group
        // sits on that button.
        label.Depth = 6;
        return (group, label);
    }
}
