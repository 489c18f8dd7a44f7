/*
 * Drives the three draw-again buttons: it holds their widgets and the box they draw from, and
 * writes prices, icons, colours and the free state into them. UpdateView stores the box before
 * anything else and ends in RefreshText, which works only from the stored box, the account and the
 * clock, so RefreshText can later be called alone when the balance changes. This is a struct, so a
 * copy shares the widgets but keeps its own PickCost and Index; UpdateView must run on the owner's
 * field itself.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The presentation's three draw-again buttons with their prices, the free mark and the red point.</summary>
public struct TPickLotteryButton
{
    public const int Buttons = 3;

    public SceneObject?[] PickButton;
    public UISprite? OneIcon;
    public UILabel? OnePriceLabel;
    public SceneObject? FreeLabel;
    public SceneObject? RedPoint;
    public UISprite? FiveIcon;
    public UILabel? FivePriceLabel;
    public UISprite? TenIcon;
    public UILabel? TenPriceLabel;
    public UILabel? TenOpenLabel;
    public TPickCost PickCost;
    public int Index;

    /// <summary>
    /// Worked out again on every read from the account and the present time, so two reads can
    /// differ; RefreshText reads it once to keep its four marks in step.
    /// </summary>
    public readonly bool IsPickFree => LotteryRules.IsPickFree(GameData.Team, Index, PickCost, WallClock.UtcNow);

    public readonly bool Visible
    {
        set
        {
            // The array is null in a default struct, and its entries may be null too; both cases
            // are passed over.
            foreach (var button in PickButton ?? [])
            {
                button?.SetActive(value);
            }
        }
    }

    /// <summary>Stores the box, writes its plain prices and hint, and hides the buttons.</summary>
    public void UpdateView(int index, TPickCost row)
    {
        PickCost = row;
        Index = index;
        SetText(OnePriceLabel, row.OnePick.ToString(CultureInfo.InvariantCulture));
        SetText(FivePriceLabel, row.FivePick.ToString(CultureInfo.InvariantCulture));
        SetText(TenPriceLabel, row.TenPick.ToString(CultureInfo.InvariantCulture));
        SetText(TenOpenLabel, row.Hint);
        Visible = false;
        RefreshText();
    }

    public readonly void RefreshText()
    {
        // A free draw swaps the single price and its icon for the free label and the red point.
        // This touches parts of the first button only, so it does not show buttons that Visible
        // has hidden.
        var free = IsPickFree;
        OnePriceLabel?.SceneObject.SetActive(!free);
        OneIcon?.SceneObject.SetActive(!free);
        FreeLabel?.SetActive(free);
        RedPoint?.SetActive(free);
        ref var team = ref GameData.Team;
        var kind = PickCost.SpendKind;
        // Each price is checked on its own, so the single price can look affordable while the
        // ten-draw price does not.
        foreach (var (label, price) in new[] { (OnePriceLabel, PickCost.OnePick), (FivePriceLabel, PickCost.FivePick), (TenPriceLabel, PickCost.TenPick) })
        {
            if (label is not null)
            {
                label.Color = GameData.CoinEnoughTextColor(team.CoinEnough(kind, price), kind);
            }
        }
        var icon = GameFunction.SpendKindTexture(LotteryRules.Currency(PickCost));
        foreach (var sprite in new[] { OneIcon, FiveIcon, TenIcon })
        {
            if (sprite is not null)
            {
                sprite.SpriteName = icon;
            }
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
