/*
 * Builds the cells of the mercenary screen's lists: the bare head, the recruit cell, the partner
 * cell and the skill cell. Each public method creates a root with FrameBuild.Cell, adds the
 * matching cell component and fills its fields with the widgets, so the component needs no lookups
 * by name. Texts, pictures and numbers are starting values that the cell's user replaces. Heads,
 * badges and bars come from MercenaryBuild, while Tag and Fit serve the captions here.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The mercenary screen's cell templates: the head, the recruit cell, the partner cell and the skill cell.</summary>
public static class MercenaryItemTemplates
{
    public const float BuyWidth = 320f;
    public const float BuyHeight = 166f;
    public const float PartnerWidth = 300f;
    public const float PartnerHeight = 132f;
    public const int StarCount = 5;
    private const float TagWidth = 170f;

    public static SceneObject Head()
    {
        // The cell's own sprite becomes the head, so the size and depth given to Dress repeat
        // those of the cell; otherwise the inner parts would miss its corners.
        var root = FrameBuild.Cell("UIMercenaryHead", UIMercenaryHead.QualityFrame + "3", MercenaryBuild.HeadSize, MercenaryBuild.HeadSize, 4);
        MercenaryBuild.Dress(root, MercenaryBuild.HeadSize, withName: false, 4);
        return root.SceneObject;
    }

    public static SceneObject Buy()
    {
        var root = FrameBuild.Cell("UIMercenaryBuy", "panel_dark", BuyWidth, BuyHeight, 2);
        var cell = root.SceneObject.AddComponent<UIMercenaryBuy>();
        // -160 + 62 = -98 as the centre: the 100-wide head starts 12 units inside the cell. It is
        // raised by 12 to make room for the name below it.
        var head = MercenaryBuild.Head(root.Transform, "Head", new Vector2(-(BuyWidth / 2f) + 62, 12), 100, withName: true);
        cell.mHead = head;
        // The head's own button, separate from the hire button, so the cell has two places to tap.
        cell.HeadButton = head.Button;
        // 160 - 100 = 60, and less 20 gives x 40 as the common centre of tags, bar and button. The
        // 160-wide button then starts at -40, just right of the mercenary's name, which ends at
        // -42.
        var right = (BuyWidth / 2f) - 100;
        // The three tags share one place and all start hidden. They state exclusive conditions, so
        // showing one means hiding the other two.
        cell.NoFragmentObj = Tag(root.Transform, "NoFragmentObj", MercenaryTexts.NoFragment, UIStyle.Red, new Vector2(right - 20, 52));
        cell.FragmentEnoughObj = Tag(root.Transform, "FragmentEnoughObj", MercenaryTexts.FragmentsReady, UIStyle.Green, new Vector2(right - 20, 52));
        cell.JoinedObj = Tag(root.Transform, "JoinedObj", MercenaryTexts.Joined, UIStyle.Blue, new Vector2(right - 20, 52));
        cell.Slider = MercenaryBuild.Bar(root.Transform, "Slider", new Vector2(right - 20, 10), 160, 4);
        // A child of the cell, not of the bar: hiding Slider leaves this text standing, so the two
        // must be switched together. Depth 7 keeps it above the fill at 5.
        cell.SliderLabel = FrameBuild.Outlined(UIBuild.Label(root.Transform, "SliderLabel", "0/0", new Vector2(right - 20, 10), UIStyle.TextCaption, Color.White, 7));
        cell.Button = FrameBuild.Button(root.Transform, "Button", UIMercenaryBuy.OtherButton, MercenaryTexts.Hire, new Vector2(right - 20, -44), 160, 52, 5);
        cell.ButtonBG = cell.Button.SceneObject.GetComponent<UISprite>();
        cell.ButtonLabel = cell.Button.SceneObject.GetComponentInChildren<UILabel>();
        if (cell.ButtonLabel is { } caption)
        {
            // Leaves 8 units at each side of the 160-wide button.
            Fit(caption, 144, 44);
        }
        // Attached to the button near its top-right corner (80, 26), so it moves and disappears
        // with the button.
        cell.RedPointObj = MercenaryBuild.Badge(cell.Button.Transform, new Vector2(72, 20));
        return root.SceneObject;
    }

    public static SceneObject Partner()
    {
        var root = FrameBuild.Cell("UIMercenaryPartner", "panel_dark", PartnerWidth, PartnerHeight, 2);
        var cell = root.SceneObject.AddComponent<UIMercenaryPartner>();
        // The whole cell is the button here, so the one that comes with the head is disabled
        // below.
        cell.mButton = root.SceneObject.AddComponent<UIButton>();
        // With y 8 and a size of 96 the name under the head ends at 8 - 74 = -66, exactly the
        // cell's lower edge. A larger head or a lower place would push it out.
        cell.mHead = MercenaryBuild.Head(root.Transform, "Head", new Vector2(-(PartnerWidth / 2f) + 62, 8), 96, withName: true);
        if (cell.mHead.Button is { } inner)
        {
            inner.IsEnabled = false;
        }
        var power = UIBuild.Sprite(root.Transform, "Power", "panel", new Vector2(60, 20), 150, 36, 3);
        UIBuild.Sprite(power.Transform, "Icon", "IconBattle", new Vector2(-54, 0), 28, 28, 4, UISpriteType.Simple);
        cell.CombatPowerLabel = FrameBuild.Outlined(UIBuild.Label(power.Transform, "CombatPowerLabel", "0", new Vector2(14, 0), UIStyle.TextBody, UIStyle.Gold, 5));
        var selected = UIBuild.Sprite(root.Transform, "SelectedObj", "frame", Vector2.Zero, PartnerWidth + 8, PartnerHeight + 8, 6);
        selected.Color = UIStyle.Orange;
        cell.SelectedObj = selected.SceneObject;
        cell.SelectedLabel = FrameBuild.Outlined(UIBuild.Label(root.Transform, "SelectedLabel", string.Empty, new Vector2(60, -28), UIStyle.TextBody, UIStyle.Orange, 7));
        // Called last, once SelectedObj and SelectedLabel are assigned, so that a new cell starts
        // unselected.
        cell.UnSelect();
        return root.SceneObject;
    }

    public static SceneObject Skill()
    {
        var root = FrameBuild.Cell("UIMercenarySkill", "panel_row", 300, 66, 2);
        var cell = root.SceneObject.AddComponent<UIMercenarySkill>();
        var picture = UIBuild.Sprite(root.Transform, "Card", "SkillCard1", new Vector2(-118, 0), 46, 60, 3, UISpriteType.Simple);
        // One sprite serves as card frame and as tap area; the item picture lies inside it.
        cell.CardFrame = picture;
        cell.CardPicture = UIBuild.Sprite(picture.Transform, "Picture", "Item_1", Vector2.Zero, 38, 38, 4, UISpriteType.Simple);
        cell.CardButton = picture.SceneObject.AddComponent<UIButton>();
        var name = UIBuild.Label(root.Transform, "NameLabel", string.Empty, new Vector2(-84, 12), UIStyle.TextSmall, Color.White, 4);
        // With the left pivot, names of different lengths begin at the same edge.
        name.Pivot = UIPivot.Left;
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(200, 26);
        cell.NameLabel = FrameBuild.Outlined(name);
        var stars = new SceneObject[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            // Stars are 20 wide in steps of 22, with centres from -74 to 14 for the five indexes.
            stars[i] = UIBuild.Sprite(root.Transform, "Star" + i.ToString(CultureInfo.InvariantCulture), "Staricon3", new Vector2(-74 + (i * 22), -14), 20, 20, 4, UISpriteType.Simple).SceneObject;
        }
        cell.StarObjs = stars;
        cell.CostLabel = UIBuild.Label(root.Transform, "CostLabel", string.Empty, new Vector2(120, 12), UIStyle.TextCaption, UIStyle.Cloud, 4);
        // As large as the cell and above its other parts, which end at depth 4. It is not hidden
        // here, so a new cell looks locked until LockObj is switched off. Its icon lies over the
        // card, and icon and label follow the cover as children.
        var lockCover = UIBuild.Sprite(root.Transform, "LockObj", "panel_dark", Vector2.Zero, 300, 66, 6);
        UIBuild.Sprite(lockCover.Transform, "Icon", "Icon_lock", new Vector2(-118, 0), 32, 32, 7, UISpriteType.Simple);
        cell.LockLabel = FrameBuild.Outlined(UIBuild.Label(lockCover.Transform, "LockLabel", string.Empty, new Vector2(24, 0), UIStyle.TextSmall, UIStyle.Cloud, 7));
        cell.LockObj = lockCover.SceneObject;
        return root.SceneObject;
    }

    /// <summary>
    /// Takes a text id, not a string. The plate is tinted, the caption stays white, and the tag
    /// starts hidden until the cell shows it.
    /// </summary>
    private static SceneObject Tag(Transform parent, string name, int text, Color color, Vector2 at)
    {
        var tag = UIBuild.Sprite(parent, name, "panel", at, TagWidth, 28, 4);
        tag.Color = color;
        // Clear of the tag's rounded ends and of the outline the caption draws around itself.
        Fit(FrameBuild.Outlined(UIBuild.Label(tag.Transform, "Label", FrameTexts.Id(text), Vector2.Zero, UIStyle.TextCaption, Color.White, 5)), TagWidth - 24, 24);
        tag.SceneObject.SetActive(false);
        return tag.SceneObject;
    }

    /// <summary>A caption that shrinks to stay inside its button or tag, whatever the language's wording.</summary>
    private static void Fit(UILabel label, float width, float height)
    {
        // Shrinking works against the box set in the next step, so both belong together.
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(width, height);
    }
}
