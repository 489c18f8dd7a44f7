/*
 * Builds the ordered steps that drive the shop through its real buttons, each step waiting on a
 * condition and then clicking what the next one needs. All resets the static fields and returns
 * the list; the lambdas read those fields only when a step runs, because the rows to buy are not
 * known until the shop has dealt its pages. Dealt picks the two row indexes, TriedOn records the
 * item ID, and the sold-out step stores the diamond balance that the refresh step compares with.
 * These conditions therefore have side effects, and the steps must keep their order.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Store;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The shop: a new role given a level, money and diamonds by the developer words opens the shop from the lobby (its
/// first opening deals the three pages), tries an avatar good on the model, buys it while tried on (the shop then
/// asks for it to be put on), buys all of a stacked good, refreshes the general page for diamonds, looks at the league
/// and social pages and goes back to the lobby.
/// </summary>
public static class ShopSteps
{
    public const string Name = "shop";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyShop = "UIMainLobby/FeatureBar/ShopButton";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string BuyOne = UIItemHint.Center + "BuyItem/One/Buy";
    private const string BuyAll = UIItemHint.Center + "BuyItem/All/Buy";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";

    /// <summary>Every general row is open from this level (the highest quality sold needs level 40).</summary>
    private const int ShopLevel = 40;

    private const int PastTutorials = 101;
    private const int AddedMoney = 200_000;
    /// <summary>
    /// Has to cover the tried-on good, which the road reports as bought for diamonds, and the 20
    /// diamonds of the paid refresh.
    /// </summary>
    private const int AddedDiamonds = 5_000;

    /// <summary>
    /// Row indexes on page 0, chosen by Dealt; -1 means no fitting row was found. Later steps build
    /// their button paths from them.
    /// </summary>
    private static int triedOn = -1;
    private static int stacked = -1;
    /// <summary>
    /// Item ID of the tried-on row, written by TriedOn and later looked for among the player's
    /// items by Bought.
    /// </summary>
    private static int triedOnItem;
    /// <summary>
    /// Diamond balance just before the refresh is asked for, so the refresh step can check the
    /// exact price.
    /// </summary>
    private static int diamondsBefore;

    /// <summary>
    /// Scene path of one shop row: Row(0, 3) is UIShop.PagePath followed by "0/ItemList/Grid/3".
    /// The index from the row list doubles as the object's name in the grid, so the two must stay
    /// in step.
    /// </summary>
    private static string Row(int page, int index) =>
        UIShop.PagePath + page.ToString(CultureInfo.InvariantCulture) + "/ItemList/Grid/" + index.ToString(CultureInfo.InvariantCulture);

    private static string Tab(int page) => UIShop.TabPath + page.ToString(CultureInfo.InvariantCulture);

    public static IReadOnlyList<RoadStep> All()
    {
        // Clears what an earlier run left in the static fields, so no step can act on old row
        // indexes.
        triedOn = stacked = -1;
        triedOnItem = diamondsBefore = 0;
        var advance = new AccountAdvance(ShopLevel, PastTutorials, addedMoney: AddedMoney, addedDiamonds: AddedDiamonds);
        return
        [
            .. advance.ForNewRole(c => c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton) with { SettleSeconds = 1.5f },
            RoadStep.Press("lobby's shop button", LobbyShop, "shop-lobby"),
            new RoadStep("shop dealt", "the general page's rows after the free refresh", c => Dealt() && c.CanPress(Row(0, triedOn) + "/ItemAwardGroup"))
            {
                // The condition calls Dealt before it builds the row path, because Dealt sets
                // triedOn; the other way round the first check would look for row -1.
                Shot = "shop",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the general page deals {Rows(0)}; the next free refresh in {UIShop.Instance!.FreshTimeText}.")
                    && c.Click(Row(0, triedOn) + "/ItemAwardGroup"),
            },
            new RoadStep("good tried on", "the try-on mark and the model wearing the part", c => TriedOn() && c.CanPress(Row(0, triedOn) + "/BuyBtn"))
            {
                // TriedOn has stored triedOnItem by the time this note is written, as it runs
                // first in the condition.
                Shot = "shop-try-on",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"item {triedOnItem} tried on: the model wears {UIShop.Instance!.EquipAvatar}.") && c.Click(Row(0, triedOn) + "/BuyBtn"),
            },
            new RoadStep("buying popup", "the popup's buy-one button", c => UIItemHint.Visible && c.CanPress(BuyOne)) { Shot = "shop-buy-popup", Act = c => c.Click(BuyOne) },
            new RoadStep("tried-on good bought", "the good bought and worn, the outfit saved", c => Bought() && UIHint.Visible && UIHint.Get!.Text == Client.Foundation.TextConst.S(ShopTexts.OutfitSaved))
            {
                Shot = "shop-bought",
                Act = c => c.Note($"bought item {triedOnItem} for diamonds ({GameData.Team.Diamond} left) and wore it: \"{UIHint.Get!.Text}\".")
                    && c.Click(Row(0, stacked) + "/BuyBtn"),
            },
            new RoadStep("stacked good's popup", "the popup's buy-all button", c => UIItemHint.Visible && c.CanPress(BuyAll)) { Shot = "shop-buy-all", Act = c => c.Click(BuyAll) },
            new RoadStep("stacked good sold out", "the row's sold-out cover", c => !UIItemHint.Visible && UIShop.Instance!.Rows(0)[stacked].Data.Num == 0 && c.IsShown(Row(0, stacked) + "/SoldOutIcon"))
            {
                Shot = "shop-sold-out",
                Act = c =>
                {
                    // Must be read before the click that leads to the refresh. With 4,900 diamonds
                    // here, the refresh step passes only at 4,880.
                    diamondsBefore = GameData.Team.Diamond;
                    return c.Note($"bought all of row {stacked}: {GameData.Team.Money} money left.") && c.Click(UIShop.ResetPath);
                },
            },
            RoadStep.Press("refresh confirmed", ConfirmYes, "shop-refresh-ask"),
            new RoadStep("page refreshed", "the day's first paid refresh", c => GameData.Team.DailyCount.FreshShop == 1 && GameData.Team.Diamond == diamondsBefore - 20 && c.CanPress(Tab(1)))
            {
                // Passes only while the day's paid refresh count is exactly 1, so the role must
                // not have paid for a refresh earlier that day.
                Shot = "shop-refreshed",
                SettleSeconds = 1f,
                Act = c => c.Note($"refreshed for 20 diamonds: {Rows(0)}.") && c.Click(Tab(1)),
            },
            new RoadStep("league page", "the league page on show", c => UIShop.Instance is { NowPage: 1 } && c.CanPress(Tab(2)))
            {
                Shot = "shop-league",
                SettleSeconds = 1f,
                Act = c => c.Note($"the league page: {Rows(1)}.") && c.Click(Tab(2)),
            },
            new RoadStep("social page", "the social page on show", c => UIShop.Instance is { NowPage: 2 } && c.CanPress(UIShop.BackPath))
            {
                Shot = "shop-social",
                SettleSeconds = 1f,
                Act = c => c.Note($"the social page: {Rows(2)}.") && c.Click(UIShop.BackPath),
            },
            new RoadStep("back in the lobby", "the lobby's start button", c => !UIShop.Visible && c.CanPress(LobbyStart)) { Shot = "shop-closed" },
        ];
    }

    /// <summary>The general page is built; picks the first avatar good to try on and the first stacked good to buy whole.</summary>
    private static bool Dealt()
    {
        // False keeps the step waiting until the shop exists and page 0 has rows.
        if (UIShop.Instance is not { } shop || shop.Rows(0).Count == 0)
        {
            return false;
        }
        var rows = shop.Rows(0);
        // Kinds below FirstNonWardrobeKind are the ones that can be worn; Num above 0 leaves out
        // rows already sold out.
        triedOn = Find(rows, (kind, row) => kind < ItemAwardGroup.FirstNonWardrobeKind && row.Num > 0);
        // Num above 1 makes this a real stack for the buy-all button. The kind ranges do not
        // overlap, so this is never the tried-on row.
        stacked = Find(rows, (kind, row) => kind >= ItemAwardGroup.FirstNonWardrobeKind && row.Num > 1);
        // Both goods are needed: a deal lacking either one leaves the step waiting.
        return triedOn >= 0 && stacked >= 0;
    }

    /// <summary>
    /// Returns the index of the first row that fits, or -1. Rows whose ID is not in the item table
    /// are passed over, which lets TriedOn index that table directly.
    /// </summary>
    private static int Find(IReadOnlyList<TShopItemObj> rows, Func<int, Wire.TSellItem, bool> fits)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (GameData.DItemData.TryGetValue(rows[i].Data.ID, out var item) && fits(item.Kind, rows[i].Data))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Checks the row's try-on mark and also that the model's part for this kind equals the item's
    /// avatar, so a mark without the worn part does not pass.
    /// </summary>
    private static bool TriedOn()
    {
        var row = UIShop.Instance!.Rows(0)[triedOn];
        triedOnItem = row.Data.ID;
        var item = GameData.DItemData[triedOnItem];
        return row.UISuit is { ActiveSelf: true } && UIShop.Instance.EquipAvatar.Part(item.Kind) == item.Avatar;
    }

    /// <summary>
    /// Needs both sides of the purchase: the item among the player's items, where a null list
    /// counts as empty, and the shop row down to 0.
    /// </summary>
    private static bool Bought() =>
        (GameData.Team.Player.Items ?? []).Any(i => i.ID == triedOnItem) && UIShop.Instance!.Rows(0)[triedOn].Data.Num == 0;

    /// <summary>
    /// Text for the notes, listing only rows whose object is active. A row with ID 7, count 3 and
    /// price 50 reads "7×3 for 50", followed by its spend kind in brackets.
    /// </summary>
    private static string Rows(int page) =>
        string.Join(", ", UIShop.Instance!.Rows(page).Where(r => r.Item is { ActiveSelf: true })
            .Select(r => $"{r.Data.ID}×{r.Data.Num} for {r.Data.Price} ({r.Data.SpendKind})"));
}
