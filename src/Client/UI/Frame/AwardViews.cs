/*
 * Fills the interchangeable pictures of an award cell: an item or currency, an inlay material, a
 * skill card or a mercenary. Each view shares the base class's switching of its own object, sprite
 * naming and star row, and an update call normally shows the view as it fills it. No view hides
 * its siblings, so whoever owns the cell must hide the one shown before.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>A sub-view of the award cell: shown and hidden with its object.</summary>
public abstract class AwardView : Component
{
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// An item with a null or empty icon gets the fixed sprite Item_999999 instead of a bare
    /// "Item_" name.
    /// </summary>
    protected static string ItemSprite(TItemData item) => string.IsNullOrEmpty(item.Icon) ? "Item_999999" : "Item_" + item.Icon;

    /// <summary>
    /// Shows max stars and lights the first lv of them. With five sprites, lv 2 and max 4, the
    /// first two are lit, the next two are unlit and the fifth is hidden. The same max goes to the
    /// centring, so the row is laid out for the visible stars.
    /// </summary>
    protected static void Stars(UISprite[] stars, int lv, int max)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].SceneObject.SetActive(i < max);
            stars[i].SpriteName = i < lv ? "Staricon3" : "Staricon0";
        }
        StarRowLayout.Centre(stars.Select(s => s.Transform).ToArray(), max);
    }
}

/// <summary>An item picture with its court position; or one currency icon.</summary>
public sealed class AwardAvatarView : AwardView
{
    public SceneObject? EXP;
    public SceneObject? Money;
    public SceneObject? Gem;
    public SceneObject? PVPCoin;
    public SceneObject? SocialCoin;
    public SceneObject? Stamina;
    public UISprite? ItemPic;
    public UISprite? SpritePosition;

    /// <summary>The currency icon on show, or none.</summary>
    public SceneObject? ShownCurrency { get; private set; }

    public void UpdateUI(TItemData itemData)
    {
        // Clears first, because a reused cell may still show a currency icon from its last award.
        HideAll();
        Show();
        if (ItemPic is not null)
        {
            ItemPic.SceneObject.SetActive(true);
            ItemPic.SpriteName = ItemSprite(itemData);
        }
        if (SpritePosition is not null)
        {
            // Kinds below FirstNonWardrobeKind are wardrobe items, and only these can carry a
            // position mark. One whose position is NoPosition keeps the mark hidden, although its
            // sprite name is still set below.
            var wardrobe = itemData.Kind < ItemAwardGroup.FirstNonWardrobeKind;
            SpritePosition.SceneObject.SetActive(wardrobe && itemData.Position != ItemAwardGroup.NoPosition);
            if (wardrobe)
            {
                SpritePosition.SpriteName = GameFunction.PositionIcon(itemData.Position);
            }
        }
    }

    public void UpdateOther(int kind, int value)
    {
        HideAll();
        Show();
        // The cast accepts any number. A kind outside the list gives null, so the view is shown
        // with no icon in it.
        ShownCurrency = (ECoinKind)kind switch
        {
            ECoinKind.Diamond => Gem,
            ECoinKind.Money => Money,
            ECoinKind.PVP => PVPCoin,
            ECoinKind.Social => SocialCoin,
            ECoinKind.Exp => EXP,
            ECoinKind.Stamina => Stamina,
            _ => null,
        };
        ShownCurrency?.SetActive(true);
        SpritePosition?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Switches off each currency icon, the item picture and the position mark, but not the view's
    /// own object. Unassigned widgets are skipped, so a template may leave some out.
    /// </summary>
    private void HideAll()
    {
        ShownCurrency = null;
        foreach (var o in new[] { EXP, Money, Gem, PVPCoin, SocialCoin, Stamina, ItemPic?.SceneObject, SpritePosition?.SceneObject })
        {
            o?.SetActive(false);
        }
    }
}

/// <summary>The picture of an inlay material.</summary>
public sealed class AwardInlayView : AwardView
{
    public UISprite? ItemPic;

    public void UpdateUI(TItemData itemData)
    {
        Show();
        if (ItemPic is not null)
        {
            ItemPic.SpriteName = ItemSprite(itemData);
        }
    }
}

/// <summary>A skill card's small picture and its stars.</summary>
public sealed class AwardSkillView : AwardView
{
    public UISprite? SkillItemPic;
    public UISprite? CardFrame;
    public UISprite[] SkillStars = Array.Empty<UISprite>();

    /// <summary>
    /// For a skill card item, Avatar holds the skill's ID and LV its star level.
    /// </summary>
    public void UpdateUI(TItemData itemData) => Fill(itemData.Avatar, itemData.LV);

    public void UpdateUI(TSkill skill) => Fill(skill.ID, skill.Lv);

    private void Fill(int skillID, int lv)
    {
        // An unknown skill returns before Show, so the view keeps its earlier visibility, picture
        // and stars.
        if (!GameData.DSkillData.TryGetValue(skillID, out var card))
        {
            return;
        }
        Show();
        if (SkillItemPic is not null)
        {
            SkillItemPic.SpriteName = "Item_" + card.PictureNo.ToString(CultureInfo.InvariantCulture);
        }
        if (CardFrame is not null)
        {
            CardFrame.SpriteName = "SkillCard" + card.Quality.ToString(CultureInfo.InvariantCulture);
        }
        // The card's MaxStar decides how many stars are visible, and lv how many of those are lit.
        Stars(SkillStars, lv, card.MaxStar);
    }
}

/// <summary>A mercenary's portrait, with the fragment mark for fragments.</summary>
public sealed class AwardMercenaryView : AwardView
{
    public UISprite? MercenaryPic;
    public SceneObject? ItemKind;

    public void UpdateUI(TItemData itemData)
    {
        Show();
        if (MercenaryPic is not null)
        {
            // The portrait's sprite is the icon name with an "s" added, without the "Item_" prefix
            // the other pictures use.
            MercenaryPic.SpriteName = itemData.Icon + "s";
        }
        ItemKind?.SetActive(itemData.Kind == ItemAwardGroup.KindFragment);
    }

    /// <summary>A mercenary the team already has of this series, or one met earlier in the same draw, counts as fragments.</summary>
    public bool CheckMercenarySame(TItemData itemData, bool isBeforeGet)
    {
        var same = itemData.Kind == ItemAwardGroup.KindMercenary && GameData.DPlayers.ContainsKey(itemData.Avatar)
            && (GameData.Team.HasSameSeriesMercenary(itemData.Avatar) || isBeforeGet);
        if (same)
        {
            ItemKind?.SetActive(true);
        }
        return same;
    }
}
