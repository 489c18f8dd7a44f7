/*
 * Exercises the reward popup, its cells and the item hint with its purchase sheet. Each test case
 * gets a new fixture, and the constructor then writes item, skill, player and text rows into the
 * static game tables. Tests feed the popup through its static add methods or open the hint
 * directly, and read back the texts, flags and positions the widgets ended up with. Rows must be
 * in place before an item is added or shown, since an id without a row, such as 404, opens
 * nothing.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

public sealed class RewardAndItemTests
{
    /// <summary>
    /// These ids are the keys of the rows the constructor writes. Tests use 404 as an id that has
    /// no row.
    /// </summary>
    private const int Shirt = 3101;
    private const int Card = 21001;
    private const int Mercenary = 25105;
    private const int Material = 19001;
    private const int Coins = 31001;
    private const int Diamonds = 32001;
    private const int LeagueCoins = 39001;
    private const int SocialCoins = 40001;

    /// <summary>
    /// The initializer runs before the constructor body, so the fixture is set up before the first
    /// row or text is written.
    /// </summary>
    private readonly FrameFixture f = new();

    public RewardAndItemTests()
    {
        Row(new TItemData { ID = Shirt, Kind = 2, Quality = 3, Icon = "21", Position = 1, Potential = 3, NameEN = "Jersey", ExplainEN = "A jersey." });
        // Avatar 1001 is the key of the skill row written below, which ties the card to its skill.
        Row(new TItemData { ID = Card, Kind = 21, Quality = 4, Avatar = 1001, LV = 2, NameEN = "Thunder Dunk", ExplainEN = "Card." });
        // Avatar 105 points at the player row that supplies the fragment count. ExplainEN takes
        // the name as {0} and that count as {1}.
        Row(new TItemData { ID = Mercenary, Kind = 25, Quality = 4, Avatar = 105, Icon = "7", NameEN = "Mercenary", ExplainEN = "{0} needs {1} fragments." });
        Row(new TItemData { ID = Material, Kind = 19, Quality = 2, Icon = "47", AttrKind1 = (EBonus)1, AttrValue1 = 8, NameEN = "Gem", ExplainEN = "Inlay." });
        // For the currency packs Value is the amount in one pack, so three of these make 1500.
        Row(new TItemData { ID = Coins, Kind = TItemData.KindMoneyPack, Value = 500, NameEN = "{0} Coins" });
        Row(new TItemData { ID = Diamonds, Kind = TItemData.KindDiamondPack, Value = 50, NameEN = "{0} Diamonds" });
        Row(new TItemData { ID = LeagueCoins, Kind = TItemData.KindPVPCoinPack, Value = 30, NameEN = "{0} League coins" });
        Row(new TItemData { ID = SocialCoins, Kind = TItemData.KindSocialCoinPack, Value = 9, NameEN = "{0} Social coins" });
        GameData.DSkillData[1001] = new TSkillData { ID = 1001, Quality = 4, MaxStar = 5, NameEN = "Thunder Dunk", ExplainEN = "Dunks." };
        // The two player rows differ in both counts, so an expected text shows which row was read:
        // 30 is the buying count of 105, while 16 is the upgrade count of 107.
        GameData.DPlayers[105] = new TGreatPlayer { ID = 105, BuyItemNum = 30, UpgradeItemNum = 12 };
        GameData.DPlayers[107] = new TGreatPlayer { ID = 107, BuyItemNum = 40, UpgradeItemNum = 16 };
        FrameFixture.Text(6110, "Owned: {0}");
        FrameFixture.Text(4521, "Buy {0}");
        FrameFixture.Text(4522, "Buy all {0}");
        FrameFixture.Text(9530, "Upgrade {0} with {1} fragments.");
        FrameFixture.Text(3207, "First time bonus: ");
        FrameFixture.Text(3202, "Potential");
        FrameFixture.Text(90001, "{0} Coins");
        FrameFixture.Text(90006, "You get {0} coins.");
        // Supplies the plain name "Coin" that the hint shows for money when the amount is zero.
        Row(new TItemData { ID = 93110, Kind = TItemData.KindMoneyPack, Value = 1, NameEN = "Coin", ExplainEN = "The coin." });
    }

    /// <summary>
    /// Assigning through the indexer replaces a row that is already there, so the constructor can
    /// run again for the next test case against the same static table.
    /// </summary>
    private static void Row(TItemData row) => GameData.DItemData[row.ID] = row;

    /// <summary>
    /// Needs a popup that already holds the cell. Cells keep the order in which they were added, so
    /// the index is the position of the add call.
    /// </summary>
    private static ItemAwardGroup Cell(int index) => UIGetItem.Get!.Cells[index].GetComponent<ItemAwardGroup>()!;

    /// <summary>
    /// The amount is the row's Value times the count, as in 500 × 3 = "1500" or 30 × 2 = "60",
    /// written without a thousands separator. OtherKind carries the currency as the enum's number.
    /// </summary>
    [Theory]
    [InlineData(Coins, 3, (int)ECoinKind.Money, "1500")]
    [InlineData(Diamonds, 1, (int)ECoinKind.Diamond, "50")]
    [InlineData(LeagueCoins, 2, (int)ECoinKind.PVP, "60")]
    [InlineData(SocialCoins, 1, (int)ECoinKind.Social, "9")]
    public void A_currency_item_becomes_a_currency_cell_of_its_amount_times_the_count(int id, int count, int kind, string amount)
    {
        UIGetItem.AddItem(id, count);

        var cell = Cell(0);
        Assert.Equal(kind, cell.OtherKind);
        Assert.Equal(amount, cell.AmountText);
    }

    /// <summary>
    /// A count of one leaves the amount text empty, and from two up it reads "X" and the count.
    /// OtherKind is -1 for a cell that holds an item instead of a currency.
    /// </summary>
    [Theory]
    [InlineData(Shirt, 1, "")]
    [InlineData(Shirt, 2, "X2")]
    [InlineData(Card, 1, "")]
    [InlineData(Mercenary, 3, "X3")]
    [InlineData(Material, 5, "X5")]
    public void An_item_becomes_an_item_cell_with_its_count_from_two_up(int id, int count, string amount)
    {
        UIGetItem.AddItem(id, count);

        var cell = Cell(0);
        Assert.Equal(-1, cell.OtherKind);
        Assert.Equal(id, cell.ItemData.ID);
        Assert.Equal(amount, cell.AmountText);
    }

    [Fact]
    public void Each_kind_shows_its_own_sub_view()
    {
        UIGetItem.AddItem(Shirt, 1);
        UIGetItem.AddItem(Card, 1);
        UIGetItem.AddItem(Mercenary, 1);
        UIGetItem.AddItem(Material, 1);
        // Experience has no item row, so it enters by its currency kind and amount.
        UIGetItem.AddExp((int)ECoinKind.Exp, 250, 1);

        // The property pattern is false for null, so a view that was not created counts as not
        // shown. ActiveSelf reads only the view's own flag and ignores its parents.
        bool Shown(Component? view) => view is { SceneObject.ActiveSelf: true };
        Assert.True(Shown(Cell(0).AwardAvatarView));
        Assert.True(Shown(Cell(1).AwardSkillView));
        Assert.True(Shown(Cell(2).AwardMercenaryView));
        Assert.True(Shown(Cell(3).AwardInlayView));
        // Experience reuses the avatar view and shows its currency sprite there.
        Assert.Equal("EXP", Cell(4).AwardAvatarView!.ShownCurrency!.Name);
        // Cells stand 150 units apart from -230, so index 4 lands at -230 + 4 × 150 = 370.
        Assert.Equal(new[] { -230f, -80f, 70f, 220f, 370f }, UIGetItem.Get!.Cells.Select(c => c.Transform.LocalPosition.X));
    }

    [Fact]
    public void A_cell_filled_under_a_hidden_parent_keeps_its_view_when_the_parent_is_shown()
    {
        var parent = new SceneObject("Hidden");
        // The parent is switched off before the cell is created, so the cell is filled while it is
        // inactive in the hierarchy. The choice of view must survive that.
        parent.SetActive(false);
        var cell = EngineObject.Instantiate(ItemAwardGroupTemplate.Build(), parent.Transform);
        var group = cell.GetComponent<ItemAwardGroup>()!;
        group.Show(GameData.DItemData[Card], false);

        parent.SetActive(true);

        // ActiveInHierarchy needs the view and its ancestors to be active, so this fails if
        // filling the cell under a hidden parent lost the view's own flag.
        Assert.True(group.AwardSkillView is { SceneObject.ActiveInHierarchy: true });
    }

    [Fact]
    public void Closing_flies_the_last_cell_of_each_currency_and_runs_the_callback_once()
    {
        // An id without a row is ignored, and the popup does not open for it.
        UIGetItem.AddItem(404, 1);
        Assert.False(UIGetItem.Visible);

        // Two money cells are added on purpose: closing must launch coins for the last of them
        // only.
        UIGetItem.AddExp((int)ECoinKind.Money, 20, 1);
        UIGetItem.AddExp((int)ECoinKind.Money, 40, 1);
        UIGetItem.AddExp((int)ECoinKind.Exp, 90, 1);
        UIGetItem.AddItem(Diamonds, 2);
        var calls = 0;
        UIGetItem.Get!.LevelupCallback = () => calls++;

        // Closing does its work within the call: the animation already plays, the callback has run
        // and the popup is gone when it returns, with no frame run in between.
        UIGetItem.Get.OnReturn();

        var anim = UIResource.Get!.Animation!;
        Assert.True(anim.IsPlaying);
        // Money had two cells and diamonds one, yet both pools hold four sprites, so a second cell
        // of the same currency does not enlarge the pool.
        Assert.Equal(4, anim.Pool(UIResourceAnimation.ERes.Money)!.Count);
        Assert.Equal(4, anim.Pool(UIResourceAnimation.ERes.Diamond)!.Count);
        Assert.Equal(1, calls);
        Assert.False(UIGetItem.Visible);
    }

    [Fact]
    public void The_purchase_sheet_centres_a_single_offer_and_prices_a_stack()
    {
        // 2000 pays for one piece at 1200 but not for five at 6000, which gives the second offer
        // one affordable and one unaffordable button.
        GameData.Team.Money = 2000;
        var hint = UIItemHint.Get!;
        // With Num 1 there is nothing to buy in bulk, so the second group is hidden and the first
        // moves to x = 0.
        hint.OpenBuyUI(new TSellItem { ID = Shirt, Num = 1, Price = 1200, SpendKind = (int)ECoinKind.Money }, null, null);
        Assert.False(hint.BuyAllShown);
        Assert.Equal(0f, hint.BuyOneGroup!.Transform.LocalPosition.X);
        Assert.Equal("1,200", hint.PriceOne!.Text);
        Assert.Equal("Buy 1", hint.CountOne!.Text);

        // The sheet is closed and fetched anew, so the second offer does not depend on the
        // reference used for the first.
        UIItemHint.Visible = false;
        var bought = 0;
        hint = UIItemHint.Get!;
        hint.OpenBuyUI(new TSellItem { ID = Shirt, Num = 5, Price = 1200, SpendKind = (int)ECoinKind.Money }, () => bought++, null);
        // The stack price is 1200 × 5, written with a thousands separator, unlike the amounts in
        // reward cells.
        Assert.Equal("6,000", hint.PriceAll!.Text);
        Assert.Equal("Buy all 5", hint.CountAll!.Text);
        Assert.Equal("X5", hint.Cell!.AmountText);
        Assert.Equal(GameData.CoinEnoughSprite(true, 1), hint.BuyOneButton!.NormalSprite);
        Assert.Equal(GameData.CoinEnoughSprite(false, 1), hint.BuyAllButton!.NormalSprite);
        Assert.Equal(GameData.CoinEnoughTextColor(false, 1), hint.PriceAll.Color);
        // The click reports the purchase once and leaves the sheet open. Closing is not part of
        // the button's own work.
        hint.BuyOneButton.Click();
        Assert.Equal(1, bought);
        Assert.True(UIItemHint.Visible);
    }

    [Fact]
    public void The_hint_explains_currencies_owned_counts_potential_and_mercenaries()
    {
        var hint = UIItemHint.Get!;
        // Amount zero asks about the currency itself and takes the name from its item row. A
        // positive amount takes the texts with {0} filled in.
        hint.OnShowOther(ECoinKind.Money, 0);
        Assert.Equal("Coin", hint.NameText);
        hint.OnShowOther(ECoinKind.Money, 500);
        Assert.Equal(("500 Coins", "You get 500 coins."), (hint.NameText, hint.ExplainText));

        hint.OnShow(Shirt);
        // The shirt is not yet in GotAvatar, so its Potential of 3 is appended after a blank line.
        // Once its id is recorded there, the explanation stands alone.
        Assert.EndsWith("\n\nFirst time bonus: Potential+3", hint.ExplainText);
        GameData.Team.GotAvatar = new Dictionary<int, int> { [Shirt] = 1 };
        hint.OnShow(Shirt);
        Assert.Equal("A jersey.", hint.ExplainText);

        // With no mercenary owned the hint names the buying count of player 105, which is 30.
        hint.OnShow(Mercenary);
        Assert.Equal("Mercenary needs 30 fragments.", hint.ExplainText);
        // Owning 107 switches the hint to the upgrade text with the count of 107, 16, although the
        // item's Avatar is 105, whose count is 12. Fragments are counted under the item id.
        GameData.Team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [107] = default };
        GameData.Team.FragmentItems = new Dictionary<int, int> { [Mercenary] = 4 };
        hint.OnShow(Mercenary);
        Assert.Equal(("Upgrade Mercenary with 16 fragments.", "Owned: 4"), (hint.ExplainText, hint.HaveText));

        // An unknown id leaves the hint on the item it showed before.
        hint.OnShow(404);
        Assert.Equal(Mercenary, hint.ItemID);
    }

    [Fact]
    public void Tapping_a_currency_cell_explains_the_currency_and_an_item_cell_opens_its_hint()
    {
        UIGetItem.AddExp((int)ECoinKind.Money, 500, 1);
        UIGetItem.AddItem(Shirt, 1);

        // The currency cell passes its kind and amount on, so the name is the filled text "500
        // Coins" and not the name of an item row.
        Cell(0).NotifyClick();
        Assert.Equal("500 Coins", UIItemHint.Get!.NameText);
        Cell(1).NotifyClick();
        Assert.Equal("Jersey", UIItemHint.Get!.NameText);
    }

    /// <summary>
    /// With the fixture's own feature screens in place, neither cell has a dedicated screen to
    /// open, so a tap falls back to the hint and shows the item's name there.
    /// </summary>
    [Fact]
    public void Without_the_card_view_or_the_player_card_a_card_and_a_mercenary_cell_explain_themselves_in_the_hint()
    {
        UIGetItem.AddItem(Card, 1);
        UIGetItem.AddItem(Mercenary, 1);

        Cell(0).NotifyClick();
        Assert.Equal("Thunder Dunk", UIItemHint.Get!.NameText);
        Cell(1).NotifyClick();
        Assert.Equal("Mercenary", UIItemHint.Get!.NameText);
    }

    [Fact]
    public void The_hints_own_cell_takes_a_press_only_in_player_mode_and_only_while_the_player_card_exists()
    {
        var hint = UIItemHint.Get!;
        var button = hint.Cell!.GetComponent<UIButton>()!;
        // The shirt fails because it is not a mercenary, and the mercenary fails because the
        // player card is absent. Both conditions must hold for the button to be enabled.
        hint.OnShow(Shirt);
        Assert.False(button.Enabled);
        hint.OnShow(Mercenary);
        Assert.False(button.Enabled);

        UIItemHint.Visible = false;
        // The service is swapped while the hint is closed, and the hint is then fetched again, so
        // the item is shown with the player card already available.
        ScreenServices.Features = new PlayerCardOnly();
        hint = UIItemHint.Get!;
        hint.OnShow(Mercenary);
        Assert.True(hint.Cell!.GetComponent<UIButton>()!.Enabled);
    }

    [Fact]
    public void The_hint_sits_above_every_screen_that_opens_it()
    {
        // The comparison is strict, so a screen at the same depth as the hint fails too. Add the
        // depth of a new screen here when it can open the hint.
        Assert.All(
            [ResultTemplates.ResultDepth, ResultTemplates.BasketDepth, ResultTemplates.NextDepth, UIGetItemTemplate.PanelDepth, UILevelUpTemplate.PanelDepth, UIAchievementTemplate.PanelDepth],
            depth => Assert.True(UIItemHintTemplate.PanelDepth > depth, depth + " covers the hint"));
    }

    /// <summary>
    /// Answers a single member of the interface. Any other member has to keep a default body there
    /// for this class to compile.
    /// </summary>
    private sealed class PlayerCardOnly : IFeatureScreens
    {
        public bool HasPlayerInfo => true;
    }
}
