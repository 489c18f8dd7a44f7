/*
 * Builds the list of steps for the recharge, VIP, first-buy and events screens, which a driver
 * such as RoadDriver walks in order. Each step waits on its Ready condition, settles, saves its
 * shot if it has one, then runs its Act, whose click opens the screen the following step waits
 * for; moving or dropping a step therefore breaks the ones after it. Purchases and claims are
 * checked in the next step, by comparing GameData.Team with values remembered in two static
 * fields, or by a row's claimed mark. Widget paths are put together from the constants and the
 * Claim helper.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Recharge;
using Courtside.Client.UI.Shop.Recharge.Events;
using Courtside.Client.UI.SkillCards.Reveal;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The recharge screen and the offers: a new role given diamonds, a purchase total and two exchange materials by the
/// developer words buys coins from the resource bar's money button and stamina on the next tab, looks at the diamond
/// packs and at a bundle with its model, opens the VIP and first-buy screens (the latter leading to the recharge
/// screen), and in the events window claims a purchase-total reward and an item exchange.
/// </summary>
public static class RechargeSteps
{
    public const string Name = "recharge";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string MoneyChip = "UIResource/Top/Money";
    /// <summary>
    /// Both prefixes end in a slash and take a number that is also the RecordType the steps wait
    /// for: 0 diamonds, 1 coins, 2 stamina, 3 bundles. Clicking Tabs + "2" must thus lead to
    /// RecordType 2.
    /// </summary>
    private const string Tabs = "UIRecharge/Center/Window/Tabs/";
    private const string Pages = "UIRecharge/Center/Window/Pages/";
    private const string CoinPrice = Pages + "1/Vertical/ScrollView/0/0";
    private const string StaminaPrice = Pages + "2/Vertical/ScrollView/0/0";
    /// <summary>
    /// The last segment is the same position as SecondBundleIndex; change the two together, or the
    /// click selects one bundle while the next step waits for another.
    /// </summary>
    private const string SecondBundle = Pages + "3/LeftList/ScrollView/1";
    private const string RechargeBack = "UIRecharge/BottomLeft/BackBtn";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";
    private const string LobbyVIP = "UIMainLobby/TopLeftGroup/VIP";
    private const string LobbyFirstBuy = "UIMainLobby/TopLeftGroup/FirstBuy";
    private const string LobbyEvents = "UIMainLobby/LeftGroup/EventButton";
    /// <summary>
    /// Takes the page number too: tab "1" leads to NowPage 1, the page that Claim and Row are then
    /// asked about.
    /// </summary>
    private const string EventTabs = "UIEvent/Window/Center/Tabs/";
    /// <summary>
    /// Used for two popups, the purchase-total reward's and the exchange's, so both steps also
    /// check UIGetItem.Visible.
    /// </summary>
    private const string RewardClose = "UIGetItem/Window/Center/NoBtn";
    private const string RevealNext = "UIGetSkillCard/BottomRight/NextLabel";

    /// <summary>Past the tutorials, with the events open.</summary>
    private const int Level = 10;
    private const int PastTutorials = 101;
    private const int AddedDiamonds = 1000;

    /// <summary>The purchase-total reward claimed, the purchase total it needs, and the exchange claimed with its two materials.</summary>
    private const int RechargeReward = 11;
    private const int RechargeTotal = 300;
    private const int Exchange = 21;
    /// <summary>
    /// Pairs of item ID and amount, granted before the road opens the events window, so that the
    /// exchange's claim button can be pressed.
    /// </summary>
    private static readonly (int Item, int Num)[] Materials = [(30001, 5), (30002, 5)];

    /// <summary>
    /// Has to stay a constant, because the bundle step matches it inside a property pattern.
    /// </summary>
    private const int SecondBundleIndex = 1;

    /// <summary>
    /// Written by one step's Act and read by the next step's Ready and Act, which are separate
    /// lambdas, hence a static field. Every list built by All shares it.
    /// </summary>
    private static int moneyBefore;
    private static int powerBefore;

    /// <summary>
    /// Only builds the list: the lambdas run later, as the driver reaches their steps, so each
    /// reads the game's state at that moment.
    /// </summary>
    public static IReadOnlyList<RoadStep> All()
    {
        moneyBefore = 0;
        powerBefore = 0;
        // The purchase total goes in as one more developer word, gmaddrecharge with 300, after the
        // level, diamonds and materials.
        var advance = new AccountAdvance(Level, PastTutorials, addedDiamonds: AddedDiamonds, items: Materials)
            .Then("gmaddrecharge", (AccountAdvance.ValueField, RechargeTotal));
        // Note returns true whatever its text, so "Note && Click" records the line and hands back
        // the click's result. In a step's Act, a false from Click fails the road unless the step's
        // Skip applies.
        return
        [
            .. advance.ForNewRole(c => c.Note($"the account was advanced: {GameData.Team.Diamond} diamonds, purchase total {GameData.Team.LifetimeRecord.Recharge}.") && c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton) with { SettleSeconds = 1.5f },
            new RoadStep("lobby", "the lobby and the resource bar's money button", c => c.CanPress(LobbyStart) && c.CanPress(MoneyChip))
            {
                SettleSeconds = 1.5f,
                Act = c => c.Click(MoneyChip),
            },
            new RoadStep("coin tab", "the recharge screen's coin offers", c => UIRecharge.Instance is { RecordType: 1 } && c.CanPress(CoinPrice))
            {
                // The driver saves the shot before it runs Act, so the picture shows the offers as
                // they were before the purchase.
                Shot = "recharge-coins",
                SettleSeconds = 1f,
                Act = c =>
                {
                    // Must be read before the click. "Coins bought" asks for strictly more: with
                    // 500 here it keeps waiting while Money is 500 and goes on at 501 or above.
                    moneyBefore = GameData.Team.Money;
                    return c.Click(CoinPrice);
                },
            },
            RoadStep.Press("coins confirmed", ConfirmYes, "recharge-coins-confirm"),
            new RoadStep("coins bought", "the money the server returned and the stamina tab", c => GameData.Team.Money > moneyBefore && c.CanPress(Tabs + "2"))
            {
                Shot = "recharge-coins-bought",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"coins bought: money {moneyBefore} -> {GameData.Team.Money}, {GameData.Team.Diamond} diamonds left.") && c.Click(Tabs + "2"),
            },
            new RoadStep("stamina tab", "the stamina offers with today's prices", c => UIRecharge.Instance is { RecordType: 2 } && c.CanPress(StaminaPrice))
            {
                Shot = "recharge-stamina",
                Act = c =>
                {
                    // The same before-and-after check as for coins. The next step also wants
                    // BuyPowerFree to be exactly 1, which relies on the role being new: any other
                    // count keeps it waiting until it times out.
                    powerBefore = GameData.Team.Power;
                    return c.Click(StaminaPrice);
                },
            },
            RoadStep.Press("stamina confirmed", ConfirmYes),
            new RoadStep("stamina bought", "the stamina the server returned and the next price of the ladder", c => GameData.Team.Power > powerBefore && GameData.Team.DailyCount.BuyPowerFree == 1 && c.CanPress(Tabs + "0"))
            {
                Shot = "recharge-stamina-bought",
                SettleSeconds = 1f,
                Act = c => c.Note($"stamina bought: {powerBefore} -> {GameData.Team.Power}; the offer's next price is {UIRecharge.Instance!.StaminaRows[0].mPrice}.") && c.Click(Tabs + "0"),
            },
            new RoadStep("diamond packs", "the diamond packs and the bundles tab", c => UIRecharge.Instance is { RecordType: 0 } && c.CanPress(Tabs + "3"))
            {
                // Only the number of packs is read from the screen; the words about real money are
                // fixed text. No pack is clicked here, the step just moves on to tab 3.
                Shot = "recharge-diamonds",
                Act = c => c.Note($"{UIRecharge.Instance!.DiamondRows.Count} diamond packs shown, none sold for real money.") && c.Click(Tabs + "3"),
            },
            new RoadStep("bundles", "the bundle list", c => UIRecharge.Instance is { RecordType: 3 } && c.CanPress(SecondBundle))
            {
                Shot = "recharge-bundles",
                SettleSeconds = 2f,
                Act = c => c.Click(SecondBundle),
            },
            new RoadStep("bundle with its model", "the second bundle's view with its model built", c => UIRecharge.Instance is { CurrentActivityIndex: SecondBundleIndex } r
                && r.BundleVisible(SecondBundleIndex) && r.BundleModel(SecondBundleIndex) is { IsAssembling: false } && c.CanPress(RechargeBack))
            {
                // The pattern on BundleModel fails for null as well as for a model still
                // assembling, so the shot waits until a finished model exists, plus the settle
                // time.
                Shot = "recharge-bundle",
                SettleSeconds = 2.5f,
                Act = c => c.Click(RechargeBack),
            },
            new RoadStep("lobby after recharge", "the lobby's VIP button", c => !UIRecharge.Visible && c.CanPress(LobbyVIP)) { Act = c => c.Click(LobbyVIP) },
            new RoadStep("VIP", "the VIP screen's close button", c => UIVIP.Visible && c.CanPress(UIVIP.ClosePath)) { Shot = "vip", SettleSeconds = 1f, Act = c => c.Click(UIVIP.ClosePath) },
            new RoadStep("lobby after VIP", "the lobby's first-buy button", c => !UIVIP.Visible && c.CanPress(LobbyFirstBuy)) { Act = c => c.Click(LobbyFirstBuy) },
            new RoadStep("first buy", "the first-buy gift and its button", c => UIFirstBuy.Visible && c.CanPress(UIFirstBuy.BuyPath)) { Shot = "first-buy", SettleSeconds = 1f, Act = c => c.Click(UIFirstBuy.BuyPath) },
            new RoadStep("recharge from first buy", "the recharge screen on its diamond tab", c => !UIFirstBuy.Visible && UIRecharge.Instance is { RecordType: 0 } && c.CanPress(RechargeBack))
            {
                // The first-buy button opens the recharge screen on tab 0, whereas the money
                // button opened it on tab 1; the RecordType in Ready tells the two entries apart.
                Shot = "first-buy-recharge",
                Act = c => c.Click(RechargeBack),
            },
            new RoadStep("lobby before events", "the lobby's events button", c => !UIRecharge.Visible && c.CanPress(LobbyEvents)) { Act = c => c.Click(LobbyEvents) },
            new RoadStep("events", "the purchase-total reward's claim button", c => UIEvent.Visible && c.CanPress(Claim(0, RechargeReward)))
            {
                // Ready and Act use the same Claim path, so the claim is clicked only after that
                // very button was found pressable.
                Shot = "events",
                SettleSeconds = 1f,
                Act = c => c.Click(Claim(0, RechargeReward)),
            },
            new RoadStep("purchase-total reward", "the reward popup of what the server granted", c => UIGetItem.Visible && c.CanPress(RewardClose))
            {
                Shot = "events-reward",
                SettleSeconds = 1f,
                Act = c => c.Click(RewardClose),
            },
            new RoadStep("reward claimed", "the row's claimed mark and the exchange tab", c => !UIGetItem.Visible && Row(0, RechargeReward) is { Claimed: true } && c.CanPress(EventTabs + "1"))
            {
                // A null Achievements is noted as an empty list. The claimed mark was already
                // checked in Ready, so the flags are only reported.
                Shot = "events-claimed",
                Act = c => c.Note($"reward {RechargeReward} claimed; flags {string.Join(",", GameData.Team.Achievements ?? [])}.") && c.Click(EventTabs + "1"),
            },
            new RoadStep("exchanges", "the exchange's claim button with its materials owned", c => UIEvent.Instance is { NowPage: 1 } && c.CanPress(Claim(1, Exchange)))
            {
                // The exchange may bring up a card reveal first or go straight to the reward
                // popup. The next step's Skip, tested before its Ready, passes it over only when
                // the popup is up without a reveal; if both are visible, the reveal is handled
                // first.
                Shot = "events-exchanges",
                SettleSeconds = 1f,
                Act = c => c.Click(Claim(1, Exchange)),
            },
            new RoadStep("new card of the exchange", "the reveal of the card the exchange gave", c => UIGetSkillCard.Visible && c.CanPress(RevealNext))
            {
                Shot = "events-exchange-card",
                SettleSeconds = 1f,
                Skip = _ => UIGetItem.Visible && !UIGetSkillCard.Visible,
                Act = c => c.Click(RevealNext),
            },
            new RoadStep("exchange reward", "the reward popup of the exchange", c => UIGetItem.Visible && !UIGetSkillCard.Visible && c.CanPress(RewardClose))
            {
                Shot = "events-exchange-reward",
                SettleSeconds = 1f,
                Act = c => c.Click(RewardClose),
            },
            new RoadStep("exchanged", "the exchange's claimed mark and the window's close button", c => !UIGetItem.Visible && Row(1, Exchange) is { Claimed: true } && c.CanPress(UIEvent.ClosePath))
            {
                // Each material is written as ID, x and amount, so two left of item 30001 reads
                // 30001x2; null gives an empty list.
                Shot = "events-exchanged",
                Act = c => c.Note($"exchange {Exchange} done; materials left {string.Join(",", (GameData.Team.MaterialItems ?? []).Select(m => $"{m.ID}x{m.Num}"))}.") && c.Click(UIEvent.ClosePath),
            },
            new RoadStep("lobby at the end", "the lobby's start button", c => !UIEvent.Visible && c.CanPress(LobbyStart)) { Shot = "lobby-end" },
        ];
    }

    /// <summary>
    /// The row's ID appears twice, as the row and as the button inside its window: Claim(1, 21)
    /// gives PagesPath followed by 1/ScrollView/21/Window/21.
    /// </summary>
    private static string Claim(int page, int id) =>
        UIEvent.PagesPath + page.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/ScrollView/" + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Window/" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Null when the events window has no instance or the page has no row with that ID. Callers
    /// match on { Claimed: true }, which null fails, so the step simply keeps waiting.
    /// </summary>
    private static TEventItem? Row(int page, int id) => UIEvent.Instance?.Rows(page).FirstOrDefault(r => r.Data.ID == id);
}
