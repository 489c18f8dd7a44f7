/*
 * Assembles the large and the small card as node trees in code and returns their roots without any
 * card data. LargeCard and SmallCard both call StarRow for the five star places, and the large
 * card adds a LockMark to each of its two suit badges. Most optional parts are built inactive,
 * ready for a view to switch on. Views find the parts by child name, so a rename here must be
 * matched where the name is bound.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation.Display;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Views;

/// <summary>
/// The two card templates every card screen instantiates: the large card ("ItemSkillCard") and the small card of
/// list rows ("ItemCardDeck"), with the child names the card views bind.
/// </summary>
public static class CardTemplates
{
    /// <summary>The small card of the deck's passive list and the reinforcement's material list.</summary>
    public const string ItemCardDeck = "Prefab/UI/Items/ItemCardDeck";

    public const float LargeWidth = 300f;
    public const float LargeHeight = 420f;
    public const float SmallWidth = 330f;
    public const float SmallHeight = 76f;
    /// <summary>
    /// Sets the number of places in each star row and is also the upper limit CardStars applies to
    /// a card's top star count.
    /// </summary>
    public const int Stars = 5;
    public const int SuitLights = 7;

    private const float StarSize = 34f;
    private const float StarStep = 36f;
    private const float SmallStarSize = 18f;

    public static SceneObject LargeCard()
    {
        var card = FrameBuild.ButtonCell("ItemSkillCard", "panel_dark", LargeWidth, LargeHeight, 1).SceneObject;
        var t = card.Transform;
        // Depth decides what draws on top: the picture at 2 lies under the frame at 3, and the
        // name and stars at 5 and above lie over both.
        UIBuild.Widget<UITexture>(t, "SkillPic", new Vector2(0, 34), LargeWidth - 40, LargeHeight - 150, 2);
        UIBuild.Sprite(t, "SkillCard", "MercenaryTrim_L1", Vector2.Zero, LargeWidth, LargeHeight, 3);
        var name = FrameBuild.Outlined(UIBuild.Label(t, "SkillName", string.Empty, new Vector2(0, -(LargeHeight / 2f) + 86), UIStyle.TextBody, Color.White, 5));
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(LargeWidth - 40, 34);
        StarRow(t, new Vector2(0, -(LargeHeight / 2f) + 46), StarSize, StarStep);
        var kind = UIBuild.Sprite(t, "SkillKind", "ActiveIcon", new Vector2(-(LargeWidth / 2f) + 36, (LargeHeight / 2f) - 36), 48, 48, 6, UISpriteType.Simple);
        // Although it is a child of the kind icon, its depth of 5 is below the icon's 6, so it
        // draws behind it as a backing.
        UIBuild.Sprite(kind.Transform, "KindBg", "APIcon3", Vector2.Zero, 56, 56, 5, UISpriteType.Simple);
        var suitCard = UIBuild.Sprite(t, "SuitCard", "Levelball3", new Vector2((LargeWidth / 2f) - 36, (LargeHeight / 2f) - 36), 48, 48, 6, UISpriteType.Simple);
        // With input and a button of its own, the badge takes taps that would otherwise reach the
        // card. A screen that wants the whole card to react must give the badge the same handler,
        // as UIGetSkillCard does.
        suitCard.CatchesInput = true;
        suitCard.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(suitCard.Transform, "SuitFinish", "SuitLight0", Vector2.Zero, 56, 56, 7, UISpriteType.Simple);
        LockMark(suitCard.Transform);
        suitCard.SceneObject.SetActive(false);
        var suitItem = UIBuild.Sprite(t, "SuitItem", "SuitItemBg3", new Vector2((LargeWidth / 2f) - 36, (LargeHeight / 2f) - 94), 48, 48, 6, UISpriteType.Simple);
        suitItem.CatchesInput = true;
        suitItem.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(suitItem.Transform, "ItemBottom", "SuitItem7LBg", new Vector2(0, -20), 48, 12, 7);
        // Seven lights at steps of 6 span 36, so starting at -18 centres the row on the badge,
        // from -18 to 18.
        var lights = UIBuild.Child(suitItem.Transform, "Light", new Vector2(-18, -20));
        for (var i = 0; i < SuitLights; i++)
        {
            UIBuild.Sprite(lights.Transform, Number(i), "Staricon3", new Vector2(i * 6f, 0), 8, 8, 8, UISpriteType.Simple);
        }
        LockMark(suitItem.Transform);
        suitItem.SceneObject.SetActive(false);
        var cost = UIBuild.Sprite(t, "Cost", "panel_glass", new Vector2(-(LargeWidth / 2f) + 44, -(LargeHeight / 2f) + 120), 72, 36, 6);
        // The InListCard strip below has a child of the same name, so this label must be looked up
        // through its parent.
        FrameBuild.Outlined(UIBuild.Label(cost.Transform, "InlistLabel", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 7));
        cost.SceneObject.SetActive(false);
        var inList = UIBuild.Sprite(t, "InListCard", "panel_glass", new Vector2(0, (LargeHeight / 2f) - 24), 160, 40, 8);
        inList.Color = UIStyle.Green;
        UIBuild.Label(inList.Transform, "InlistLabel", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 9);
        var shine = UIBuild.Child(inList.Transform, "SpriteAnim");
        // The strip sits 186 above the card's centre; the offset of -186 cancels that, so the
        // shine covers the whole card although it hangs under the strip.
        var light = UIBuild.Sprite(shine.Transform, "Shine", "SuitLight", new Vector2(0, -(LargeHeight / 2f) + 24), LargeWidth, LargeHeight, 9, UISpriteType.Simple);
        // Fully transparent at first, so switching the strip on does not show the shine until its
        // alpha is raised.
        light.Alpha = 0f;
        inList.SceneObject.SetActive(false);
        var mask = UIBuild.Sprite(t, "UnavailableMask", "panel_dark", Vector2.Zero, LargeWidth, LargeHeight, 10);
        mask.Alpha = 0.7f;
        UIBuild.Label(mask.Transform, "UnavailableLabel", string.Empty, Vector2.Zero, UIStyle.TextBody, UIStyle.Red, 11);
        mask.SceneObject.SetActive(false);
        var drag = UIBuild.Sprite(t, "DragMask", "panel_dark", Vector2.Zero, LargeWidth, LargeHeight, 10);
        drag.Alpha = 0.5f;
        drag.SceneObject.SetActive(false);
        var sell = UIBuild.Sprite(t, "SellSelect", "panel_glass", new Vector2(0, -(LargeHeight / 2f) + 24), 160, 40, 10);
        UIBuild.Label(sell.Transform, "SellLabel", string.Empty, Vector2.Zero, UIStyle.TextSmall, UIStyle.Gold, 11);
        // The offset of 186 undoes the strip's -186 and lays the cover over the whole card. Being
        // a child, it appears and disappears with the strip. Its label is also called SellLabel,
        // so the parent tells the two apart.
        var sellCover = UIBuild.Sprite(sell.Transform, "SellCover", "panel_dark", new Vector2(0, (LargeHeight / 2f) - 24), LargeWidth, LargeHeight, 10);
        UIBuild.Label(sellCover.Transform, "SellLabel", string.Empty, Vector2.Zero, UIStyle.TextBody, Color.White, 11);
        sell.SceneObject.SetActive(false);
        // Depth 12 keeps the point visible above the masks at 10 and their captions at 11.
        var red = UIBuild.Sprite(t, "RedPoint", "badge_red", new Vector2((LargeWidth / 2f) - 12, (LargeHeight / 2f) - 12), 28, 28, 12, UISpriteType.Simple);
        red.SceneObject.SetActive(false);
        return card;
    }

    public static SceneObject SmallCard()
    {
        // The root's name differs from the last part of ItemCardDeck, the path under which this
        // template is registered.
        var card = FrameBuild.ButtonCell("ItemCardEquipped", "panel_row", SmallWidth, SmallHeight, 3).SceneObject;
        var t = card.Transform;
        // The row's left edge, -165. The picture's centre is 52 in from it, and the name and cost
        // both start 110 in, at -55, clear of the frame, which ends at -65.
        var left = -(SmallWidth / 2f);
        UIBuild.Widget<UITexture>(t, "SkillTexture", new Vector2(left + 52, 0), 92, 62, 4);
        UIBuild.Sprite(t, "SkillCard", "MercenaryTrim_1", new Vector2(left + 52, 0), 96, 66, 5);
        var kind = UIBuild.Sprite(t, "SkillKind", "ActiveIcon", new Vector2(left + 14, 20), 24, 24, 7, UISpriteType.Simple);
        UIBuild.Sprite(kind.Transform, "KindBg", "APIcon3", Vector2.Zero, 28, 28, 6, UISpriteType.Simple);
        var name = UIBuild.Label(t, "SkillName", string.Empty, new Vector2(left + 110, 14), UIStyle.TextSmall, Color.White, 5);
        // With a left pivot the given position is the text's left edge, so names of different
        // lengths line up with the cost below.
        name.Pivot = UIPivot.Left;
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(120, 28);
        var cost = UIBuild.Label(t, "SkillCost", string.Empty, new Vector2(left + 110, -16), UIStyle.TextCaption, UIStyle.Mist, 5);
        cost.Pivot = UIPivot.Left;
        var stars = UIBuild.Child(t, "SkillStar", new Vector2((SmallWidth / 2f) - 56, -16));
        // Star places of 18 at steps of 20 around x 109 run from 60 to 158, inside the card's
        // right edge at 165.
        StarRow(stars.Transform.Parent!, stars, SmallStarSize, SmallStarSize + 2);
        var mark = UIBuild.Sprite(t, "ForReinforce", "panel_glass", new Vector2((SmallWidth / 2f) - 52, 16), 92, 28, 8);
        mark.Color = UIStyle.Orange;
        UIBuild.Label(mark.Transform, "SelectLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 9);
        var lockCover = UIBuild.Sprite(t, "Lock", "panel_dark", Vector2.Zero, SmallWidth, SmallHeight, 10);
        lockCover.Alpha = 0.7f;
        UIBuild.Label(lockCover.Transform, "LockLabel", string.Empty, Vector2.Zero, UIStyle.TextSmall, UIStyle.Red, 11);
        lockCover.SceneObject.SetActive(false);
        var remove = UIBuild.Sprite(t, "BtnRemove", "button_round_red", new Vector2((SmallWidth / 2f) - 22, 14), 34, 34, 9, UISpriteType.Simple);
        // Lets the remove button take its own tap instead of passing it to the row beneath.
        remove.CatchesInput = true;
        remove.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(remove.Transform, "Icon", "icon_close", Vector2.Zero, 20, 20, 10, UISpriteType.Simple);
        var cover = UIBuild.Sprite(t, "SuitCover", "panel_dark", Vector2.Zero, SmallWidth, SmallHeight, 10);
        cover.Alpha = 0.6f;
        cover.SceneObject.SetActive(false);
        return card;
    }

    /// <summary>Five star places under "SkillStar/StarBG0" … "StarBG4", each with its filled star and its two marks.</summary>
    public static SkillCardStar[] StarRow(Transform parent, Vector2 at, float size, float step) =>
        StarRow(parent, UIBuild.Child(parent, "SkillStar", at), size, step);

    /// <summary>
    /// The invariant culture keeps node names the same under every locale, so paths built from an
    /// index match here and where they are looked up.
    /// </summary>
    public static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Centres the star places a card shows on its row.</summary>
    public static void CentreStars(SkillCardStar?[] stars, int shown) =>
        StarRowLayout.Centre(stars.Select(s => s?.Transform).ToArray(), shown);

    /// <summary>
    /// Fills an existing row object and returns the places from left to right. Both cards share it
    /// and differ only in position, size and step.
    /// </summary>
    private static SkillCardStar[] StarRow(Transform parent, SceneObject row, float size, float step)
    {
        var stars = new SkillCardStar[Stars];
        for (var i = 0; i < Stars; i++)
        {
            // Subtracting 2, half of Stars - 1, centres the row: at a step of 36 the places lie at
            // -72, -36, 0, 36 and 72.
            var place = UIBuild.Sprite(row.Transform, "StarBG" + Number(i), "Staricon0", new Vector2((i - ((Stars - 1) / 2f)) * step, 0), size, size, 5, UISpriteType.Simple);
            var star = place.SceneObject.AddComponent<SkillCardStar>();
            // The component keeps references to its children, so code holding a SkillCardStar
            // needs no lookup by name. Depths rise from the empty place at 5 through star and
            // preview to the gain mark at 8, so each covers the one before.
            star.Star = UIBuild.Sprite(place.Transform, "Star", SkillCardStar.FilledSprite, Vector2.Zero, size, size, 6, UISpriteType.Simple);
            var preview = UIBuild.Sprite(place.Transform, "Preview", SkillCardStar.FilledSprite, Vector2.Zero, size, size, 7, UISpriteType.Simple);
            preview.Color = UIStyle.Green.WithAlpha(0.8f);
            // The preview and the gain mark start hidden, while the filled star starts active and
            // has to be switched off for a star the card lacks.
            preview.SceneObject.SetActive(false);
            star.GetStarPreview = preview.SceneObject;
            var gained = UIBuild.Sprite(place.Transform, "GetStar", "SuitLight", Vector2.Zero, size * 1.6f, size * 1.6f, 8, UISpriteType.Simple);
            gained.SceneObject.SetActive(false);
            star.GetStar = gained.SceneObject;
            stars[i] = star;
        }
        return stars;
    }

    /// <summary>The padlock a suit badge wears while its album is not open at the account's level.</summary>
    private static void LockMark(Transform badge) =>
        UIBuild.Sprite(badge, TActiveSkillCard.SuitLockName, "Icon_lock", new Vector2(14, -14), 26, 26, 9, UISpriteType.Simple).SceneObject.SetActive(false);
}
