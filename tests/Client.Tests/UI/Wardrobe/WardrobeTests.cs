/*
 * Plays the fitting screen through its buttons and cells and checks the commands and forms that
 * reach the recording server. A test sets the worn and backpack items, opens the screen, presses
 * cells, then leaves or sells and answers the command by hand. A save sends backpack indexes in
 * AddField and part numbers in RemoveField, while a sale puts backpack indexes in RemoveField. The
 * replies carry new item lists, which the later assertions read back from the team data or the
 * shown cells.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Wardrobe.Fitting;
using Courtside.Engine.Storage;
using static Courtside.Client.Tests.UI.Wardrobe.WardrobeFixture;

namespace Courtside.Client.Tests.UI.Wardrobe;

/// <summary>What the wardrobe sends when the player leaves, its try-on rules, the filter, buying again and selling.</summary>
public sealed class WardrobeTests
{
    /// <summary>
    /// Tabs count from 0 with hair first, so the hand tab is 1 although the hand dress part is 2.
    /// </summary>
    private const string HandsTab = UIAvatarFitted.TabPath + "1";
    private const string BuyOne = UIItemHint.Center + "BuyItem/One/Buy";
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so each one starts from a
    /// freshly reset world.
    /// </summary>
    private readonly WardrobeFixture f = new();

    /// <summary>
    /// The state after the hand dress is taken off: 10201 has moved to the backpack behind 10202,
    /// and the worn list has no hand dress.
    /// </summary>
    private static readonly string SaveReplyWithoutHand =
        """{"Items":[{"ID":10202,"UseKind":0},{"ID":10201,"UseKind":0}],"Player":{"Items":[{"ID":10001},{"ID":10101},{"ID":10301},{"ID":10401},{"ID":10501}]}}""";

    [Fact]
    public void Leaving_without_a_change_sends_nothing_and_returns_to_the_lobby()
    {
        Backpack(Worn(CentreHair));
        var screen = f.Open();
        Assert.Equal(EAvatarMode.Normal, screen.CurrentMode);
        Click(UIAvatarFitted.BackPath);
        // With nothing to save there is no reply to wait for, so the screen is already gone on the
        // next line.
        Assert.Empty(f.Server.Commands);
        Assert.False(UIAvatarFitted.Visible);
    }

    [Fact]
    public void Taking_off_the_worn_hand_dress_sends_its_part_to_empty()
    {
        Backpack(Worn(PricedHand));
        var screen = f.Open();
        Click(HandsTab);
        // The same item could sit in the backpack too, so the worn cell is picked by its
        // BackageSort of -1.
        var worn = Cell(screen, WornHand, worn: true);
        Assert.True(worn.Equip);
        f.Press(worn);
        Assert.False(worn.Equip);
        Assert.Equal(0, screen.DressedAvatar.MHandDress);

        Click(UIAvatarFitted.BackPath);
        var (word, _) = Assert.Single(f.Server.Commands);
        Assert.Equal(URLConst.ChangeAvatar, word);
        Assert.Equal("[]", f.LastForm[UIAvatarFitted.AddField]);
        // The 2 is the Kind of the hand dress, not an index: the part is emptied and nothing takes
        // its place.
        Assert.Equal("[2]", f.LastForm[UIAvatarFitted.RemoveField]);
        // The screen waits for the server: it closes once the reply below reports success.
        Assert.True(UIAvatarFitted.Visible);
        f.Reply(true, SaveReplyWithoutHand);
        Assert.False(UIAvatarFitted.Visible);
        Assert.DoesNotContain(GameData.Team.Player.Items!, i => i.ID == WornHand);
        Assert.Equal(TextConst.S(WardrobeTexts.Saved), UIHint.Get!.Text);
    }

    [Fact]
    public void Putting_on_the_backpack_item_at_index_five_sends_that_index()
    {
        // Other kinds are mixed in so that the two ways of counting differ: 10102 is at index 5 in
        // the whole backpack but would be at index 2 among the hairs.
        Backpack(Worn(Head), Worn(PricedHand), Worn(GuardHair), Worn(FreeHand), Worn(SecondHair), Worn(CentreHair));
        var screen = f.Open();
        f.Press(Cell(screen, CentreHair));
        Assert.Equal(1002, screen.DressedAvatar.Hair);
        Click(UIAvatarFitted.BackPath);
        Assert.Equal("[5]", f.LastForm[UIAvatarFitted.AddField]);
        // Replacing the worn hair does not list part 1 as emptied; the added item alone says what
        // changed.
        Assert.Equal("[]", f.LastForm[UIAvatarFitted.RemoveField]);
    }

    [Fact]
    public void Hair_clothes_and_pants_stay_on_and_choosing_the_worn_hair_again_leaves_nothing_to_send()
    {
        // A second hair is needed, because a part with a single one ignores presses anyway and the
        // first press would prove nothing.
        Backpack(Worn(CentreHair));
        var screen = f.Open();
        var worn = Cell(screen, WornHair, worn: true);
        f.Press(worn);
        Assert.True(worn.Equip);

        f.Press(Cell(screen, CentreHair));
        Assert.False(worn.Equip);
        // Pressing the worn hair puts it back, and the save then compares the final choice with
        // what was worn, so two presses that cancel out send nothing.
        f.Press(worn);
        Assert.True(worn.Equip);
        Assert.Equal(1001, screen.DressedAvatar.Hair);
        Click(UIAvatarFitted.BackPath);
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void A_part_with_a_single_hair_ignores_presses()
    {
        var screen = f.Open();
        // The backpack is empty, so the worn hair is the one item that can be chosen for this
        // part.
        Assert.Equal(1, screen.EnableCount);
        f.Press(Cell(screen, WornHair, worn: true));
        Assert.Equal(WornHair, screen.Selection[1].ID);
    }

    [Fact]
    public void An_item_of_another_body_type_is_refused_and_one_for_every_body_type_fits()
    {
        Backpack(Worn(GuardHair), Worn(AnyHair));
        var screen = f.Open();
        // The player has body type 0 and this hair has Position 2, so the press leaves the choice
        // as it was and shows a hint.
        f.Press(Cell(screen, GuardHair));
        Assert.Equal(WornHair, screen.Selection[1].ID);
        Assert.Equal(TextConst.S(WardrobeTexts.OtherPosition), UIHint.Get!.Text);

        // Position 3 fits any body type, and its cell carries no position icon.
        f.Press(Cell(screen, AnyHair));
        Assert.Equal(AnyHair, screen.Selection[1].ID);
        Assert.False(Cell(screen, AnyHair).PositionIconShown);
        Assert.True(Cell(screen, GuardHair).PositionIconShown);
    }

    [Fact]
    public void A_part_with_nothing_on_show_says_so_and_the_word_goes_with_the_first_cell()
    {
        Courtside.Client.Tests.UI.Frame.FrameFixture.Text(WardrobeTexts.EmptyPart, "Nothing of this kind yet.");
        var screen = f.Open();
        Assert.False(screen.EmptyShown);

        // The tab is found by its name, so the test holds if the tabs are reordered. Nothing worn
        // or in the backpack belongs to this part.
        screen.ChooseTab(UIAvatarFitted.TabNames.ToList().IndexOf("BacksBtn"));
        Assert.Empty(screen.ShownCells);
        Assert.True(screen.EmptyShown);
        Assert.Equal("Nothing of this kind yet.", Courtside.Client.Tests.UI.Frame.FrameFixture.Label(UIAvatarFitted.LeftPath + UIAvatarFitted.EmptyLabelName).Text);

        screen.ChooseTab(0);
        Assert.NotEmpty(screen.ShownCells);
        Assert.False(screen.EmptyShown);
    }

    [Fact]
    public void The_position_filter_keeps_one_position_and_is_stored_for_the_next_opening()
    {
        Backpack(Worn(GuardHair), Worn(AnyHair), Worn(CentreHair));
        var screen = f.Open();
        Assert.Equal(UIAvatarFitted.AllPositions, screen.PositionMask);
        // Three hairs from the backpack and the worn one.
        Assert.Equal(4, screen.ShownCells.Count());

        // The filter buttons are toggles that start switched on, so turning off 0 and 1 leaves the
        // guard position. The two centre hairs disappear, while 19101 stays because it fits any
        // position.
        Click(UIAvatarFitted.KindPath + "0");
        Click(UIAvatarFitted.KindPath + "1");
        Assert.Equal(UIAvatarFitted.kindGuard, screen.PositionMask);
        Assert.Equal([GuardHair, AnyHair], screen.ShownCells.Select(c => c.ID).Order());
        // Switching off the last remaining position is refused, so the mask can not become empty
        // this way.
        Click(UIAvatarFitted.KindPath + "2");
        Assert.Equal(UIAvatarFitted.kindGuard, screen.PositionMask);
        // The mask is already stored here, before the screen closes, and the second opening reads
        // it back.
        Assert.Equal(UIAvatarFitted.kindGuard, Settings.GetInt(nameof(Client.Data.GameStruct.ESave.AvatarPosition)));

        Click(UIAvatarFitted.BackPath);
        var again = f.Open();
        Assert.Equal(UIAvatarFitted.kindGuard, again.PositionMask);
        Assert.Equal([GuardHair, AnyHair], again.ShownCells.Select(c => c.ID).Order());
    }

    [Fact]
    public void A_worn_item_whose_time_has_passed_is_taken_off_at_once_and_emptied_at_the_save()
    {
        // Kind 1 with an end one minute ago: the item still counts as timed in the data, but its
        // time is over when the screen opens.
        Wear(Worn(10001), Worn(WornHair), Worn(WornHand, 1, DateTime.UtcNow.AddMinutes(-1)), Worn(10301), Worn(10401), Worn(10501));
        Backpack(Worn(PricedHand));
        var screen = f.Open();
        Assert.Equal(0, screen.DressedAvatar.MHandDress);
        // An ID of 0 in Selection stands for an empty part.
        Assert.Equal(0, screen.Selection[2].ID);
        Click(HandsTab);
        Assert.False(Cell(screen, WornHand, worn: true).Equip);

        // No cell was pressed, yet leaving sends a save, because the emptied part differs from the
        // worn list.
        Click(UIAvatarFitted.BackPath);
        Assert.Equal("[]", f.LastForm[UIAvatarFitted.AddField]);
        Assert.Equal("[2]", f.LastForm[UIAvatarFitted.RemoveField]);
    }

    [Fact]
    public void An_expired_backpack_item_is_not_put_on()
    {
        // Kind 2 marks the item as expired whatever its time says, so the press keeps the worn
        // hand dress and leaves nothing to save.
        Backpack(Worn(PricedHand, 2));
        var screen = f.Open();
        Click(HandsTab);
        f.Press(Cell(screen, PricedHand));
        Assert.Equal(WornHand, screen.Selection[2].ID);
        Click(UIAvatarFitted.BackPath);
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void After_a_save_the_taken_off_items_are_forgotten()
    {
        Backpack(Worn(PricedHand));
        var screen = f.Open();
        Click(HandsTab);
        f.Press(Cell(screen, WornHand, worn: true));
        // With an unsaved change, the sell button first sends the save. The 2 checked next is
        // therefore a part number and not the index of something sold.
        Click(UIAvatarFitted.SellPath);
        Assert.Equal("[2]", f.LastForm[UIAvatarFitted.RemoveField]);
        f.Reply(true, SaveReplyWithoutHand);
        Assert.Empty(screen.TakenOff);

        Click(UIAvatarFitted.CancelSellPath);
        f.Press(Cell(screen, PricedHand));
        f.Press(Cell(screen, PricedHand));
        Click(UIAvatarFitted.BackPath);
        // The newest form held [2] before, so an empty list shows that leaving sent a new form and
        // that the part emptied by the first save was not repeated.
        Assert.Equal("[]", f.LastForm[UIAvatarFitted.RemoveField]);
    }

    /// <summary>
    /// The offer needs both a use kind of 1 or 2 and a Buy price above 0. Item 10202 costs 80 and
    /// passes with either kind, while 10203 has price 0 and fails even when timed.
    /// </summary>
    [Theory]
    [InlineData(PricedHand, 0, false)]
    [InlineData(PricedHand, -1, false)]
    [InlineData(PricedHand, 1, true)]
    [InlineData(PricedHand, 2, true)]
    [InlineData(FreeHand, 1, false)]
    public void Buying_again_is_offered_only_on_timed_and_expired_items_with_a_price(int id, int useKind, bool offered)
    {
        // The end lies an hour ahead, so the row with kind 1 tests an item that is still running.
        Backpack(Worn(id, useKind, DateTime.UtcNow.AddHours(1)));
        var screen = f.Open();
        Click(HandsTab);
        var cell = Cell(screen, id);
        Assert.Equal(offered, cell.BuyShown);
        f.PressBuy(cell);
        Assert.Equal(offered, UIItemHint.Visible);
    }

    [Fact]
    public void A_timed_cell_turns_expired_when_its_time_runs_out_and_can_be_bought_again()
    {
        var clock = new Tests.Net.ManualClock(DateTimeOffset.UtcNow);
        // The end is taken from the manual clock, which starts at the real time, so the item is
        // running both at opening and after the clock is swapped in.
        Backpack(Worn(PricedHand, 1, clock.GetUtcNow().UtcDateTime.AddMinutes(10)));
        var screen = f.Open();
        screen.Clock = clock;
        Click(HandsTab);
        var cell = Cell(screen, PricedHand);
        f.Frame.Host.RunFrames(2);
        Assert.True(cell.TimeShown);
        Assert.False(cell.ExpiredStripShown);
        // Nine of the ten minutes leave the cell timed. One more brings the clock exactly to the
        // end, and that moment already counts as expired.
        clock.Advance(TimeSpan.FromMinutes(9));
        f.Frame.Host.RunFrames(2);
        Assert.Equal(1, cell.UseKind);
        clock.Advance(TimeSpan.FromMinutes(1));
        f.Frame.Host.RunFrames(2);
        Assert.Equal(2, cell.UseKind);
        Assert.Equal(TextConst.S(WardrobeTexts.Expired), cell.TimeText);
        Assert.True(cell.ExpiredStripShown);
        Assert.True(cell.BuyShown);

        f.PressBuy(cell);
        Click(BuyOne);
        Assert.Equal(URLConst.BuyAvatarItem, f.Server.Commands[^1].Word);
        // For an item in the backpack, FromField is 0 and IndexField is its backpack index; the
        // next test shows the worn form, -1 with the part number.
        Assert.Equal("0", f.LastForm[UIAvatarFitted.FromField]);
        Assert.Equal("0", f.LastForm[UIAvatarFitted.IndexField]);
        // Three dollar signs are needed because the JSON itself ends in two closing braces, which
        // must stay text. The diamonds become 1000 - 80 = 920.
        f.Reply(true, $$$"""{"Items":[{"ID":{{{PricedHand}}},"UseKind":0}],"mDiamond":{{{1000 - HandPrice}}},"GotAvatar":{"{{{PricedHand}}}":1}}""");
        Assert.Equal(1000 - HandPrice, GameData.Team.Diamond);
        Assert.False(Cell(screen, PricedHand).BuyShown);
    }

    [Fact]
    public void Buying_a_worn_item_again_names_its_part()
    {
        Wear(Worn(10001), Worn(WornHair), Worn(WornHand, 2), Worn(10301), Worn(10401), Worn(10501));
        Backpack(Worn(FreeHand));
        var screen = f.Open();
        Click(HandsTab);
        f.PressBuy(Cell(screen, WornHand, worn: true));
        Click(BuyOne);
        Assert.Equal("-1", f.LastForm[UIAvatarFitted.FromField]);
        Assert.Equal("2", f.LastForm[UIAvatarFitted.IndexField]);
    }

    [Fact]
    public void Sell_mode_lists_what_can_be_sold_and_a_refused_sale_shows_the_cells_again()
    {
        // Two of these must be missing from the sale list: 10104 because it sells for 0, and 19101
        // because of its use kind -1, although its price is 20. The worn hair has a price as well
        // but is not listed.
        Backpack(Worn(CentreHair), Worn(SecondHair), Worn(ThirdHair), Worn(AnyHair, -1));
        var screen = f.Open();
        Click(UIAvatarFitted.SellPath);
        Assert.Equal(EAvatarMode.Sell, screen.CurrentMode);
        Assert.Equal([CentreHair, SecondHair], screen.ShownCells.Select(c => c.ID).Order());
        Assert.All(screen.ShownCells, c => Assert.True(c.SellPlateShown && !c.BuyShown));

        // Chosen in the order 1, 0, yet the form below lists the indexes in ascending order. The
        // total is 30 + 20 = 50.
        f.Press(Cell(screen, SecondHair));
        f.Press(Cell(screen, CentreHair));
        Assert.Equal(50, screen.TotalPrice);
        // In sell mode with items chosen, this button asks first; the command goes out when the
        // message box is confirmed.
        Click(UIAvatarFitted.SellPath);
        Click("UIMessage/Window/CheckBtn");
        Assert.Equal(URLConst.SellItem, f.Server.Commands[^1].Word);
        Assert.Equal("[0,1]", f.LastForm[UIAvatarFitted.RemoveField]);
        Assert.Empty(screen.ShownCells);

        // A refusal brings back the hidden cells with their choice intact, so the sale can be
        // repeated without choosing again.
        f.Reply(false, string.Empty);
        Assert.Equal([CentreHair, SecondHair], screen.ShownCells.Select(c => c.ID).Order());
        Assert.Equal(50, screen.TotalPrice);

        Click(UIAvatarFitted.SellPath);
        Click("UIMessage/Window/CheckBtn");
        // The backpack and the money come from the reply: the two unsold items remain, and 50 is
        // the new balance.
        f.Reply(true, """{"Items":[{"ID":10104},{"ID":19101,"UseKind":-1}],"mMoney":50}""");
        Assert.Equal(EAvatarMode.Normal, screen.CurrentMode);
        Assert.Equal(50, GameData.Team.Money);
        Assert.Equal([WornHair, ThirdHair, AnyHair], screen.ShownCells.Select(c => c.ID).Order());
    }

    [Fact]
    public void The_sell_button_with_nothing_chosen_goes_back_to_trying_on()
    {
        Backpack(Worn(CentreHair));
        var screen = f.Open();
        Click(UIAvatarFitted.SellPath);
        Click(UIAvatarFitted.SellPath);
        Assert.Equal(EAvatarMode.Normal, screen.CurrentMode);
        // The title is checked along with visibility, so a message box about something else would
        // not fail the test.
        Assert.False(UIMessage.Visible && UIMessage.Get!.Title == TextConst.S(WardrobeTexts.SellTitle));
        Assert.Empty(f.Server.Commands);
    }
}
