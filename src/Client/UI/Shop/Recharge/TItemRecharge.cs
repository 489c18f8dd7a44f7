/*
 * Drives one card of the recharge tabs. After init has found the widgets, UpdateViewForMall fills
 * a card priced in real money, while UpdateView fills a coin or stamina card and ends in
 * RefreshPrice. The stored offer and mPrice then serve later repricing, recolouring and the
 * exchange code in UIRecharge. Being a struct, it must be updated in its array element, as changes
 * to a copy's fields do not reach the original.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>One card of the diamond, coin or stamina tab: its widgets, its offer and its current price.</summary>
public struct TItemRecharge
{
    public const float RowStep = 275;
    public const float RowStart = -400;
    public const int StaminaItemKind = 34;
    private const string SaleOn = "SaleLabel";

    public SceneObject? mSelf;
    public int mIndex;
    public TRechargeItem mShop;
    public int mPrice;
    public UIButton? PriceButton;
    public UILabel? PriceLabel;
    public UISprite? PriceIcon;
    public UISprite? ItemIcon;
    public UILabel? ItemNameLabel;
    public UILabel? SaleLabel;
    public UILabel? ValueLabel;
    public UISprite? ValueIcon;
    public UILabel? BonusLabel;
    /// <summary>
    /// Kept as a reference because Place renames the object; afterwards a search for "BuyBtn" would
    /// no longer find it.
    /// </summary>
    private SceneObject? priceObject;

    /// <summary>The sale badge's text: text 4199 plus the badge number.</summary>
    public static string getSaleText(int sale) => TextConst.S(RechargeTexts.SaleBase + sale);

    /// <summary>
    /// Cards run left to right, 275 apart: order 0 lies at x = -400, order 1 at -125 and order 2 at
    /// 150.
    /// </summary>
    public static float RowX(int order) => (order * RowStep) + RowStart;

    /// <summary>Parents the row and finds its widgets; logs when a needed one is missing.</summary>
    public void init(SceneObject row, Transform parent)
    {
        mSelf = row;
        row.Transform.SetParent(parent, false);
        row.Transform.LocalScale = Vector3.One;
        var t = row.Transform;
        // These path lookups have to come before Place, which replaces the name "BuyBtn" with the
        // order number.
        priceObject = t.Find("BuyBtn")?.SceneObject;
        PriceButton = priceObject?.GetComponent<UIButton>();
        PriceLabel = t.Find("BuyBtn/PriceLabel")?.SceneObject.GetComponent<UILabel>();
        PriceIcon = t.Find("BuyBtn/Icon")?.SceneObject.GetComponent<UISprite>();
        ItemIcon = t.Find("ItemIcon")?.SceneObject.GetComponent<UISprite>();
        ItemNameLabel = t.Find("ItemNameLabel")?.SceneObject.GetComponent<UILabel>();
        SaleLabel = t.Find(SaleOn)?.SceneObject.GetComponent<UILabel>();
        ValueLabel = t.Find("GetLabel")?.SceneObject.GetComponent<UILabel>();
        ValueIcon = t.Find("GetLabel/Icon")?.SceneObject.GetComponent<UISprite>();
        BonusLabel = t.Find("BonusLabel")?.SceneObject.GetComponent<UILabel>();
        // Only these five labels and icons are reported. The button, item icon, price icon and
        // bonus label may be absent without a log entry, and the card stays usable either way
        // because later writes check for null.
        if (PriceLabel is null || ItemNameLabel is null || SaleLabel is null || ValueLabel is null || ValueIcon is null)
        {
            Log.Error("TItemRecharge Init Fail.");
        }
    }

    /// <summary>
    /// Adds to the handlers already present, so calling it again on the same card makes a press run
    /// the action more than once.
    /// </summary>
    public readonly void UpdateBtn(Action onClick) => PriceButton?.OnClick.Add(onClick);

    /// <summary>Fills a diamond-pack card: its name, diamonds, badges and picture.</summary>
    public void UpdateViewForMall(int index, TMall mall)
    {
        mIndex = index;
        Place(mall.Order);
        Set(ItemNameLabel, mall.Name);
        Set(ValueLabel, "[FF00FFFF]" + mall.Diamonds.ToString(CultureInfo.InvariantCulture) + "[-]");
        // The price is plain text in real money: mPrice and mShop are not set on this path, so
        // RefreshPrice and RefreshTextColor have no offer to work from on such a card.
        Set(PriceLabel, RealMoneyOffer.PriceText(mall.Price));
        ShowSale(mall.Sale);
        ShowBonus(mall.Bonus);
        if (ItemIcon is not null)
        {
            // Picture names count from 1, so index 0 takes "MallGem1". The index is used here, not
            // the order that places the card.
            ItemIcon.SpriteName = "MallGem" + (index + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Fills a coin or stamina card from its offer, then prices it.</summary>
    public void UpdateView(int index, int order, TRechargeItem shop)
    {
        mIndex = index;
        mShop = shop;
        Place(order);
        if (PriceIcon is not null)
        {
            PriceIcon.SpriteName = CoinSprites.SpendKindTexture(shop.SpendKind);
        }
        // Must come before RefreshPrice below, as the sale badge and the sold-out text share
        // SaleLabel and the last write is the one seen.
        ShowSale(shop.Sale);
        // An offer with a known item takes its name and amount from the item table, whatever the
        // offer's kind. Only when the identifier is below 1 or unknown does a stamina offer fall
        // back to its own Value; any other kind then keeps the texts it had.
        if (shop.ItemID >= 1 && GameData.DItemData.TryGetValue(shop.ItemID, out var item))
        {
            Set(ItemNameLabel, item.Name);
            Set(ValueLabel, NumFormater.Convert(item.Value));
            if (ValueIcon is not null)
            {
                ValueIcon.SpriteName = item.Kind switch
                {
                    TItemData.KindMoneyPack => "Icon_Coin",
                    TItemData.KindDiamondPack => "Icon_Gem",
                    StaminaItemKind => "Icon_Stamina",
                    _ => string.Empty,
                };
            }
        }
        else if (shop.Kind == TRechargeItem.KindStamina)
        {
            Set(ItemNameLabel, TextConst.Format(RechargeTexts.StaminaGain, shop.Value));
            Set(ValueLabel, NumFormater.Convert(shop.Value));
            if (ValueIcon is not null)
            {
                ValueIcon.SpriteName = "Icon_Stamina";
            }
        }
        if (shop.Kind == TRechargeItem.KindMoney && ItemIcon is not null)
        {
            ItemIcon.SpriteName = "MallCoin" + shop.Pic.ToString(CultureInfo.InvariantCulture);
        }
        ShowBonus(shop.Bonus);
        RefreshPrice();
    }

    /// <summary>Prices the card from today's counters and colours the price by the offer's own currency.</summary>
    public void RefreshPrice()
    {
        // A coin offer returns its fixed price, while a stamina offer's price moves with today's
        // count, so this has to be run again whenever DailyCount changes.
        var (price, soldOut) = RechargePrice.Of(mShop, GameData.Team.DailyCount);
        mPrice = price;
        // This only switches the sold-out text on. Putting the normal badge back is the work of
        // ShowSale, through UpdateView.
        if (soldOut)
        {
            showSoldOut();
        }
        Set(PriceLabel, NumFormater.Convert(mPrice));
        RefreshTextColor();
    }

    public readonly void RefreshTextColor()
    {
        if (PriceLabel is not null)
        {
            // Uses mPrice as last computed, so after a change of balance alone this can be called
            // without repricing the card.
            PriceLabel.Color = GameData.CoinEnoughTextColor(GameData.Team.CoinEnough(mShop.SpendKind, mPrice), mShop.SpendKind);
        }
    }

    public readonly void showSoldOut()
    {
        if (SaleLabel is not null)
        {
            // ShowSale may have hidden the label for an offer without a badge, so it is activated
            // again before the text is set.
            SaleLabel.SceneObject.SetActive(true);
            SaleLabel.Text = TextConst.S(RechargeTexts.SoldOut);
        }
    }

    private void Place(int order)
    {
        var name = order.ToString(CultureInfo.InvariantCulture);
        if (mSelf is not null)
        {
            mSelf.Name = name;
            mSelf.Transform.LocalPosition = new Vector3(RowX(order), 0, 0);
        }
        if (priceObject is not null)
        {
            // The button carries the order as its name because the press handlers in UIRecharge
            // parse that name to find the row; renaming it otherwise would break the lookup.
            priceObject.Name = name;
        }
    }

    private readonly void ShowSale(int sale)
    {
        if (SaleLabel is null)
        {
            return;
        }
        SaleLabel.SceneObject.SetActive(sale >= 1);
        if (sale >= 1)
        {
            SaleLabel.Text = getSaleText(sale);
        }
    }

    private readonly void ShowBonus(int bonus)
    {
        if (BonusLabel is null)
        {
            return;
        }
        // A bonus of 0 hides the label; the "+0%" written next is then not seen. A bonus of 20
        // shows "+20%".
        BonusLabel.SceneObject.SetActive(bonus > 0);
        BonusLabel.Text = "+" + bonus.ToString(CultureInfo.InvariantCulture) + "%";
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
