/*
 * Turns a page's copy of the goods into visible rows. initList walks the copy in ascending order
 * and hands each good to addItem, which refills the row already at that index or has NewRow build
 * one from the template. A good's position in the copy, its row's position in shopItemList and its
 * place on the grid are the same index, and the code depends on that. Rows are hidden rather than
 * destroyed when a page shrinks, so each fill has to reset whatever the previous good left behind.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;
using Courtside.Wire;

namespace Courtside.Client.UI.Shop.Store;

public sealed partial class UIShop
{
    /// <summary>Two rows per column, columns this far apart, the first column at <see cref="FirstColumnX"/>.</summary>
    private const int ColumnStep = 190;
    private const int FirstColumnX = -327;
    private const int TopRowY = 135;
    private const int RowStep = 270;

    /// <summary>Item kinds below this are avatar parts (tried on); kind 21 is a skill card.</summary>
    private const int FirstNonAvatarKind = ItemAwardGroup.FirstNonWardrobeKind;

    private const string SuitCardSprite = "SuitLight";
    private const string LockedBuySprite = "button_gray";
    private static readonly Color NotOwned = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Rebuilds a page's rows from its copy: the refresh price's colour, the rows, and the rows past the copy hidden.</summary>
    private void initList(int page)
    {
        ref var team = ref GameData.Team;
        var price = GameData.FreshShopDiamond;
        var enough = team.CoinEnough((int)ECoinKind.Diamond, price);
        if (labelFreshDiamond is not null)
        {
            labelFreshDiamond.Color = GameData.CoinEnoughTextColor(enough, (int)ECoinKind.Diamond);
        }
        if (buttonFresh is not null)
        {
            buttonFresh.NormalSprite = GameData.CoinEnoughSprite(enough, (int)ECoinKind.Money);
        }
        // The list is created on the page's first showing, and addItem and NewRow rely on it being
        // there.
        var rows = shopItemList[page] ??= [];
        // Without a copy the method stops here, leaving existing rows as they are.
        if (copies.Numbered(page) is not { } copy)
        {
            return;
        }
        for (var i = 0; i < copy.Length; i++)
        {
            addItem(page, i, copy[i]);
        }
        // With five rows built and a copy of three, rows 3 and 4 are hidden and stay in the list
        // for a later, longer copy.
        for (var i = copy.Length; i < rows.Count; i++)
        {
            rows[i].Item?.SetActive(false);
        }
    }

    private void addItem(int page, int index, TSellItem data)
    {
        var rows = shopItemList[page]!;
        if (!GameData.DItemData.TryGetValue(data.ID, out var item))
        {
            Log.Error("Shop item id error " + data.ID.ToString(CultureInfo.InvariantCulture));
            if (index >= rows.Count)
            {
                // An empty placeholder keeps the list in step with the copy, so the next good
                // still lands at its own index. Its Item is null, so a later known good at this
                // index gets a real row from NewRow.
                rows.Add(new TShopItemObj());
            }
            else
            {
                rows[index].Item?.SetActive(false);
            }
            return;
        }
        // A row is reused only while its scene object is alive; a placeholder or a destroyed
        // object leads to a new row.
        var row = index < rows.Count && rows[index].Item is { IsDestroyed: false } ? rows[index] : NewRow(page, index);
        row.Item!.SetActive(true);
        row.Index = index;
        // The click handlers capture the row and not the good, so replacing Data is enough to make
        // them act on the new one.
        row.Data = data;
        SetText(row.LabelName, item.Name);
        row.UISoldout?.SetActive(data.Num < 1);
        row.UISuit?.SetActive(false);
        SetText(row.LabelPrice, NumFormater.Convert(data.Price));
        if (row.SpriteSpendKind is not null)
        {
            row.SpriteSpendKind.SpriteName = GameFunction.SpendKindTexture((ECoinKind)data.SpendKind);
        }
        if (row.ButtonSuit is not null)
        {
            // The object's name carries the item ID: OnSuitItem parses it back to find the suit to
            // open.
            row.ButtonSuit.SceneObject.Name = data.ID.ToString(CultureInfo.InvariantCulture);
        }
        if (row.ButtonAwardGroup is not null)
        {
            // A reused row may change from an avatar part to a card, so the old handler is removed
            // first; otherwise one click would run both.
            row.ButtonAwardGroup.OnClick.Clear();
            row.ButtonAwardGroup.OnClick.Add(item.Kind < FirstNonAvatarKind ? () => OnSuit(row)
                : item.Kind == ItemAwardGroup.KindSkillCard ? () => OnSkillInfo(row) : () => OnBuy(row));
        }
        ref var team = ref GameData.Team;
        var locked = ShopRules.IsLocked(page, data, team);
        var enough = team.CoinEnough(data.SpendKind, data.Price);
        if (row.ButtonBuy is not null)
        {
            row.ButtonBuy.NormalSprite = locked ? LockedBuySprite : GameData.CoinEnoughSprite(enough, (int)ECoinKind.Money);
        }
        if (row.LabelPrice is not null)
        {
            row.LabelPrice.Color = locked ? UIStyle.Gray : GameData.CoinEnoughTextColor(enough, data.SpendKind);
        }
        SetSuitItem(item, row.ButtonSuit, row.SpriteSuit, row.LabelSuitCount);
        row.AwardGroup?.Show(item, false);
        // Default text, replaced below when the row is locked.
        SetText(row.LabelHint, TextConst.S(ShopTexts.LimitedOffer));
        if (data.Num > 1)
        {
            row.AwardGroup?.SetAmountText("X" + data.Num.ToString(CultureInfo.InvariantCulture));
        }
        if (locked)
        {
            var text = page == ShopRules.GeneralPage ? ShopTexts.NeedsLevel : ShopTexts.NeedsLeagueLevel;
            SetText(row.LabelHint, TextConst.Format(text, ShopRules.RequiredLevel(page, data)));
            // The hint label is a child of the sold-out icon, so the icon must be active for the
            // required level to be seen, even with stock left.
            row.UISoldout?.SetActive(true);
        }
    }

    private TShopItemObj NewRow(int page, int index)
    {
        var template = World.Current.Resources.Load<SceneObject>(ShopTemplates.RowTemplate)!;
        var obj = World.Current.Instantiate(template);
        obj.Name = index.ToString(CultureInfo.InvariantCulture);
        var t = obj.Transform;
        if (obj.GetComponent<UIDragScrollView>() is { } drag)
        {
            // The page's transform is the grid, and the scroll view is looked up on its parent, so
            // that dragging on a row scrolls the list.
            drag.ScrollView = pageScrollViews[page]?.Parent?.SceneObject.GetComponent<UIScrollView>();
        }
        initDefaultText(obj);
        // A part the template lacks stays null, which is why addItem tests each one before using
        // it.
        var row = new TShopItemObj
        {
            Item = obj,
            UISuit = t.Find("FittingIcon")?.SceneObject,
            UISoldout = t.Find("SoldOutIcon")?.SceneObject,
            AwardGroup = t.Find("ItemAwardGroup")?.SceneObject.GetComponent<ItemAwardGroup>(),
            ButtonAwardGroup = t.Find("ItemAwardGroup")?.SceneObject.GetComponent<UIButton>(),
            LabelName = t.Find("ItemName")?.SceneObject.GetComponent<UILabel>(),
            LabelPrice = t.Find("BuyBtn/PriceLabel")?.SceneObject.GetComponent<UILabel>(),
            LabelSuitCount = t.Find("SuitItem/CountLabel")?.SceneObject.GetComponent<UILabel>(),
            LabelHint = t.Find("SoldOutIcon/Label")?.SceneObject.GetComponent<UILabel>(),
            SpriteSpendKind = t.Find("BuyBtn/Icon")?.SceneObject.GetComponent<UISprite>(),
            SpriteSuit = t.Find("SuitItem")?.SceneObject.GetComponent<UISprite>(),
            ButtonSuit = t.Find("SuitItem")?.SceneObject.GetComponent<UIButton>(),
            ButtonBuy = t.Find("BuyBtn")?.SceneObject.GetComponent<UIButton>(),
        };
        SetText(t.Find("FittingIcon/Label")?.SceneObject.GetComponent<UILabel>(), TextConst.S(ShopTexts.TryOn));
        // Wired once per row, unlike the cell button, because buying is the action whatever the
        // good's kind.
        SetBtnFun(row.ButtonBuy, () => OnBuy(row));
        var suitButton = row.ButtonSuit;
        SetBtnFun(suitButton, () => OnSuitItem(suitButton));
        t.SetParent(pageScrollViews[page], false);
        // Integer division picks the column and the remainder the upper or lower row. Index 0 sits
        // at (-327, 135); index 3 is in column 1, lower row, at (-327 + 190, 135 - 270) = (-137,
        // -135).
        t.LocalPosition = new Vector3(((index / 2) * ColumnStep) + FirstColumnX, TopRowY - ((index % 2) * RowStep), 0);
        t.LocalScale = Vector3.One;
        var rows = shopItemList[page]!;
        // Replaces a placeholder or a row whose object is gone; otherwise the index equals the
        // count, since initList fills in order, and adding puts the row at its index.
        if (index < rows.Count)
        {
            rows[index] = row;
        }
        else
        {
            rows.Add(row);
        }
        return row;
    }

    /// <summary>The suit counter of a row: owned pieces of the item's suit, or card groups of the card's suit; hidden otherwise.</summary>
    private static void SetSuitItem(TItemData item, UIButton? button, UISprite? sprite, UILabel? label)
    {
        if (button is null || sprite is null || label is null)
        {
            return;
        }
        var shown = false;
        ref var team = ref GameData.Team;
        // While the suit feature is not visible, shown stays false and the counter is hidden for
        // both kinds.
        if (GameData.IsOpenUIVisible(EOpenID.SuitItem))
        {
            if (item.Kind < FirstNonAvatarKind && GameData.DSuitItem.TryGetValue(item.SuitItem, out var suit))
            {
                // Reads as owned/total, such as "2/5" for two pieces of a five-piece suit.
                label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", team.SuitItemCompleteCount(item.SuitItem), suit.ItemLength);
                shown = true;
            }
            else if (item.Kind == ItemAwardGroup.KindSkillCard && GameData.DSuitCard.TryGetValue(item.SuitCard, out var cards))
            {
                sprite.SpriteName = SuitCardSprite;
                label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", team.SuitCardCompleteCount(item.SuitCard), cards.ItemCount);
                shown = true;
            }
        }
        // Set on both outcomes, because a reused row may still show the counter of its previous
        // good.
        button.SceneObject.SetActive(shown);
        if (shown)
        {
            // The counter leads to the suit album, and only where the client has one.
            button.IsEnabled = LobbyRoutes.ScreenExists(LobbyRoutes.SuitAlbum);
            // The tint tells whether the account has this very item, not whether the suit is
            // complete. All three button states get it, so hovering or pressing does not change
            // the colour.
            var colour = team.IsGetItem(item.ID) ? Color.White : NotOwned;
            button.DefaultColor = colour;
            button.HoverColor = colour;
            button.PressedColor = colour;
        }
    }
}
