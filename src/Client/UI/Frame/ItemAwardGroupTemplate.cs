/*
 * Builds the object tree of one award cell and stores its pieces in the ItemAwardGroup component
 * that fills them later. Build makes the root, hangs the square's content under Window and calls a
 * helper for each of the four sub-views, which share the centre of the square. Nothing is switched
 * off here: ItemAwardGroup hides the sub-views in Awake or at the start of a fill, then updates
 * the one that suits the content. Positions are measured from the cell's centre, with positive y
 * upward.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The award cell: a tinted square in a quality frame with the four sub-views, amount, kind, name and hint.</summary>
public static class ItemAwardGroupTemplate
{
    public const float Size = 112f;
    /// <summary>
    /// Leaves a margin of 16 on each side of the 112 square.
    /// </summary>
    private const float Picture = 80f;

    public static SceneObject Build()
    {
        var root = new SceneObject("ItemAwardGroup");
        var hit = root.AddComponent<UIWidget>();
        hit.SetSize(Size, Size);
        hit.Depth = 2;
        root.AddComponent<UIButton>();
        // Added after the button because the cell's Awake looks for a UIButton on the same object
        // to attach its click handler. Awake also tolerates the fields below being unset, since
        // each access checks for null.
        var cell = root.AddComponent<ItemAwardGroup>();
        var window = UIBuild.Child(root.Transform, "Window").Transform;

        // At 1.7 times Size the glow is about 190 wide, so it reaches some 39 past each edge, and
        // its depth of 1 is the lowest in the cell.
        var glow = UIBuild.Sprite(window, "SpecialEffect", "glow", Vector2.Zero, Size * 1.7f, Size * 1.7f, 1, UISpriteType.Simple);
        glow.Color = UIStyle.Gold.WithAlpha(0.55f);
        cell.SpecialEffect = glow.SceneObject;
        cell.QualityBG = UIBuild.Sprite(window, "QualityBG", "BtnEmpty", Vector2.Zero, Size - 8, Size - 8, 2);
        cell.AwardAvatarView = AvatarView(window);
        cell.AwardInlayView = InlayView(window);
        cell.AwardSkillView = SkillView(window);
        cell.AwardMercenaryView = MercenaryView(window);
        // Depth 6 puts the frame above the pictures at 4 but below the corner marks and stars at 7
        // and the texts at 8; a new piece needs a depth that fits this order.
        cell.QualitySquare = UIBuild.Sprite(window, "QualitySquare", "MercenaryTrim_1", Vector2.Zero, Size, Size, 6);
        var amount = UIBuild.Label(window, "AmountLabel", string.Empty, new Vector2((Size / 2f) - 10, -(Size / 2f) + 16), UIStyle.TextSmall, Color.White, 8);
        // The right pivot fixes the text's end at x = 46, 10 inside the edge, so longer amounts
        // grow leftward into the cell.
        amount.Pivot = UIPivot.Right;
        cell.AmountLabel = FrameBuild.Outlined(amount);
        // Kind, name and hint hang on the root, not on Window, and lie outside the square at y =
        // 72, -74 and -96. A list of cells spaced by Size alone has no room for them.
        var kind = UIBuild.Label(root.Transform, "LabelKind", string.Empty, new Vector2(0, (Size / 2f) + 16), UIStyle.TextCaption, UIStyle.Mist, 8);
        cell.LabelKind = kind;
        cell.LabelName = FrameBuild.Outlined(UIBuild.Label(root.Transform, "LabelName", string.Empty, new Vector2(0, -(Size / 2f) - 18), UIStyle.TextCaption, Color.White, 8));
        var hint = UIBuild.Label(root.Transform, "LabelHint", string.Empty, new Vector2(0, -(Size / 2f) - 40), UIStyle.TextCaption, UIStyle.Gold, 8);
        cell.LabelHint = hint;
        var suit = UIBuild.Sprite(window, "UISuit", "SuitItemBg3", new Vector2(-(Size / 2f) + 14, (Size / 2f) - 14), 28, 28, 8, UISpriteType.Simple);
        cell.UISuit = suit.SceneObject;
        Attributes(root.Transform, cell);
        return root;
    }

    private static AwardAvatarView AvatarView(Transform window)
    {
        var o = UIBuild.Child(window, "AwardAvatarView");
        var view = o.AddComponent<AwardAvatarView>();
        view.ItemPic = UIBuild.Sprite(o.Transform, "ItemPic", "Item_1", Vector2.Zero, Picture, Picture, 4, UISpriteType.Simple);
        view.Money = Currency(o.Transform, "Money", "Icon_Coin");
        view.Gem = Currency(o.Transform, "Gem", "Icon_Gem");
        view.EXP = Currency(o.Transform, "EXP", "Icon_EXP");
        view.PVPCoin = Currency(o.Transform, "PVPCoin", "Icon_TokenPvp");
        view.SocialCoin = Currency(o.Transform, "SocialCoin", "Icon_TokenSocial");
        view.Stamina = Currency(o.Transform, "Stamina", "Icon_Stamina");
        view.SpritePosition = UIBuild.Sprite(o.Transform, "SpritePosition", "IconGuard", new Vector2((Size / 2f) - 18, (Size / 2f) - 18), 28, 28, 7, UISpriteType.Simple);
        return view;
    }

    /// <summary>
    /// Raises the picture by 6, away from the amount at the bottom. Every currency gets the same
    /// spot and depth, so two active at once would cover each other.
    /// </summary>
    private static SceneObject Currency(Transform parent, string name, string sprite) =>
        UIBuild.Sprite(parent, name, sprite, new Vector2(0, 6), Picture, Picture, 4, UISpriteType.Simple).SceneObject;

    private static AwardInlayView InlayView(Transform window)
    {
        var o = UIBuild.Child(window, "AwardInlayView");
        var view = o.AddComponent<AwardInlayView>();
        view.ItemPic = UIBuild.Sprite(o.Transform, "ItemPic", "Item_1", Vector2.Zero, Picture, Picture, 4, UISpriteType.Simple);
        return view;
    }

    private static AwardSkillView SkillView(Transform window)
    {
        var o = UIBuild.Child(window, "AwardSkillView");
        var view = o.AddComponent<AwardSkillView>();
        view.CardFrame = UIBuild.Sprite(o.Transform, "CardFrame", "SkillCard3", new Vector2(0, 4), 70, 92, 3);
        view.SkillItemPic = UIBuild.Sprite(o.Transform, "SkillItemPic", "Item_1", new Vector2(0, 10), 54, 54, 4, UISpriteType.Simple);
        var stars = new UISprite[5];
        for (var i = 0; i < stars.Length; i++)
        {
            // Centres run -32, -16, 0, 16, 32; with a width of 16 the five stars touch and stay
            // centred. Another star count needs a new starting x.
            stars[i] = UIBuild.Sprite(o.Transform, "Star" + i.ToString(CultureInfo.InvariantCulture), "Staricon3", new Vector2(-32 + (i * 16), -34), 16, 16, 7, UISpriteType.Simple);
        }
        view.SkillStars = stars;
        return view;
    }

    private static AwardMercenaryView MercenaryView(Transform window)
    {
        var o = UIBuild.Child(window, "AwardMercenaryView");
        var view = o.AddComponent<AwardMercenaryView>();
        view.MercenaryPic = UIBuild.Sprite(o.Transform, "MercenaryPic", "1s", Vector2.Zero, Picture + 8, Picture + 8, 4, UISpriteType.Simple);
        var mark = UIBuild.Sprite(o.Transform, "ItemKind", "PassiveIcon", new Vector2((Size / 2f) - 20, (Size / 2f) - 20), 30, 30, 7, UISpriteType.Simple);
        view.ItemKind = mark.SceneObject;
        return view;
    }

    private static void Attributes(Transform root, ItemAwardGroup cell)
    {
        var attr = UIBuild.Child(root, "UIAttr", new Vector2(0, -(Size / 2f) - 30));
        cell.UIAttr = attr;
        // All three arrays take their length from AttrNum because ShowAttr uses one index for the
        // logo, name and value of a row.
        var logos = new UISprite[ItemAwardGroup.AttrNum];
        var names = new UILabel[ItemAwardGroup.AttrNum];
        var values = new UILabel[ItemAwardGroup.AttrNum];
        for (var i = 0; i < ItemAwardGroup.AttrNum; i++)
        {
            // Rows step down by 26, giving y = 0, -26 and -52 below the group's own -86; the
            // 22-high logos keep a gap of 4.
            var y = -i * 26f;
            logos[i] = UIBuild.Sprite(attr.Transform, "LogoAttr" + i.ToString(CultureInfo.InvariantCulture), "AttrKind_1", new Vector2(-54, y), 22, 22, 4, UISpriteType.Simple);
            var name = UIBuild.Label(attr.Transform, "LabelAttrName" + i.ToString(CultureInfo.InvariantCulture), string.Empty, new Vector2(-38, y), UIStyle.TextCaption, UIStyle.Cloud, 4);
            name.Pivot = UIPivot.Left;
            names[i] = name;
            var value = UIBuild.Label(attr.Transform, "LabelAttrValue" + i.ToString(CultureInfo.InvariantCulture), string.Empty, new Vector2(140, y), UIStyle.TextCaption, UIStyle.Green, 4);
            // Values end at x = 140 whatever their length, which is 84 past the square's right
            // edge, so the attribute block is much wider than the cell.
            value.Pivot = UIPivot.Right;
            values[i] = value;
        }
        cell.LogoAttr = logos;
        cell.LabelAttrName = names;
        cell.LabelAttrValue = values;
    }
}
