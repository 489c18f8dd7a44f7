/*
 * Tests the equipment screen from slot clicks down to the commands it sends. Choices made in the
 * lists and the detail panel change only the screen's own data; GetExchangeData compares that with
 * the start, and the difference is sent on leaving or before an inlay. The constructor gives the
 * player a part in slot 0 and a buff in slot 6, with two more buffs in storage. A test that needs
 * other items replaces the storage before Open, which reads it.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Profile;
using Courtside.Client.UI.Profile.Actions;
using Courtside.Client.UI.Profile.Equipment;
using static Courtside.Client.Tests.UI.Profile.ProfileData;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class EquipmentTests
{
    private readonly FrameFixture f = new();
    private readonly FakeValueItemCommands commands = new();

    public EquipmentTests()
    {
        Load();
        GreatPlayerTable.Ins.Load("""[{"ID":1,"NameEN":"Centre","Lv":1,"BodyType":0,"Dunk":30}]""");
        ValueItemCommands.Current = commands;
        NewAccount(materials: [new TMaterialItem(MaterialA, 2), new TMaterialItem(MaterialB, 1)]);
        GameData.Team.Player.ID = 1;
        // Kind 11 is slot 0; the zeros are two free inlay places, which the inlay tests fill.
        GameData.Team.Player.ValueItems![11] = new TValueItem { ID = Part, Num = 1, InlayItemIDs = [0, 0] };
        GameData.Team.Player.ValueItems![17] = new TValueItem { ID = BuffA, Num = 2 };
        GameData.Team.ValueItems = [new TValueItem { ID = BuffB, Num = 3 }, new TValueItem { ID = BuffA, Num = 4 }];
    }

    private static UIEquipmentMain Open()
    {
        ProfileScreens.ShowEquipment();
        return UIEquipment.Get!.Main!;
    }

    /// <summary>
    /// Builds the expected exchange when only the buff slots 6 and 7 may change. -2 leaves a slot
    /// as it was, -1 takes its item off, and zero or more is the storage index of the item put on.
    /// </summary>
    private static int[] Keep(int six, int seven) => [-2, -2, -2, -2, -2, -2, six, seven];

    [Fact]
    public void Putting_on_a_storage_item_and_picking_the_worn_one_back_leaves_nothing_to_send()
    {
        var main = Open();
        main.OnSlotClick(6);
        Assert.Equal([BuffB, BuffA], main.ListItems[6].Select(r => r.Name == "Gold badge" ? BuffB : BuffA));
        Assert.True(main.ExchangeList!.Buttons[0].RedPointShown);

        main.ExchangeList.NotifyClick(0);
        Assert.Equal(Keep(0, -2), main.GetExchangeData());
        // The worn badge takes over the row of the item put on, so a second click on row 0 swaps
        // them back and no change remains.
        Assert.Equal("Badge", main.ListItems[6][0].Name);
        main.ExchangeList.NotifyClick(0);
        Assert.False(main.IsDataChanged());
    }

    [Fact]
    public void Taking_off_a_worn_buff_sends_minus_one_and_one_put_on_in_an_empty_slot_and_taken_off_sends_nothing()
    {
        GameData.Team.ValueItems = [new TValueItem { ID = BuffB, Num = 3 }, new TValueItem { ID = 1800, Num = 1 }];
        var main = Open();
        // The take-off button acts on the slot the detail panel holds, so the panel is set to slot
        // 6 first.
        main.Detail!.Set(6, main.PlayerValueItems[6]);
        main.OnSlotClick(6);
        main.Detail.DemountButton!.Click();
        Assert.Equal(Keep(-1, -2), main.GetExchangeData());
        // Storage has no stack of the buff taken off, and both stack entries are -1.
        Assert.Equal(new[] { -1, -1 }, main.getStackData());

        // Slot 7 was empty when the data was set.
        main.PlayerValueItems[7] = main.ListItems[6][0];
        main.OnSlotClick(7);
        main.Detail.DemountButton.Click();
        // A slot that was empty at the start goes back to -2 and not to -1, since there is no worn
        // item for the server to take off.
        Assert.Equal(-2, main.PlayerValueItems[7].StorageIndex);
    }

    [Fact]
    public void Leaving_with_an_exchange_sends_it_and_returns_to_the_lobby_even_when_it_fails()
    {
        var main = Open();
        main.OnSlotClick(6);
        main.ExchangeList!.NotifyClick(0);
        commands.Answers.Enqueue(false);
        main.OnBackClick();
        Assert.Equal(["exchange"], commands.Sent);
        Assert.Equal(Keep(0, -2), commands.Exchanges[0].Exchange);
        // The first entry is 1 because storage already holds BuffA, the buff coming off slot 6, at
        // index 1. Slot 7 is untouched and gives -1.
        Assert.Equal(new[] { 1, -1 }, commands.Exchanges[0].Stacks);
        Assert.Null(UIEquipment.Instance);
    }

    [Fact]
    public void An_inlay_sends_the_pending_exchange_first_and_a_failed_exchange_stops_before_the_inlay()
    {
        var main = Open();
        main.OnSlotClick(6);
        main.ExchangeList!.NotifyClick(0);
        main.OnSlotClick(0);
        // The one refusal goes to the exchange, which is sent first; the inlay behind it is then
        // never sent.
        commands.Answers.Enqueue(false);
        main.MaterialList!.Items[0].NotifyClick();
        Assert.Equal(["exchange"], commands.Sent);

        main = UIEquipment.Get!.Main!;
        main.OnSlotClick(0);
        main.MaterialList!.Items[0].NotifyClick();
        // The second try sends only the inlay, so the refused exchange is no longer pending.
        Assert.Equal(["exchange", "inlay 11 0"], commands.Sent);
    }

    [Fact]
    public void A_second_sequence_is_refused_while_the_inlay_flight_of_the_first_runs()
    {
        var main = Open();
        main.OnSlotClick(0);
        main.MaterialList!.Items[0].NotifyClick();
        // The fake has already answered the inlay, so what keeps the queue busy is the flight of
        // the material.
        Assert.True(UIEquipment.Get!.Queue!.IsRunning);
        main.MaterialList.Items[1].NotifyClick();
        UIEquipment.Get.OnUpgrade(0);
        Assert.Equal(["inlay 11 0"], commands.Sent);

        // Half a second is enough for the flight to end and free the queue.
        f.Host.RunSeconds(0.5f);
        Assert.False(UIEquipment.Get.Queue.IsRunning);
    }

    [Fact]
    public void A_slot_equal_to_the_best_storage_item_shows_no_red_dot_for_it()
    {
        // The stored buff is the same as the one worn in slot 6, and a tie counts as wearing the
        // best.
        GameData.Team.ValueItems = [new TValueItem { ID = BuffA, Num = 1 }];
        var main = Open();
        Assert.True(main.IsBestValueItem(6));
        Assert.False(main.IsBestValueItem(7) && main.ListItems[7].Count > 0);
        // Slots run from 0 to 7; an index past the end gives false and doesn't throw.
        Assert.False(main.IsBestValueItem(8));
    }

    [Fact]
    public void The_touched_slot_is_marked_the_large_icon_opens_its_list_and_the_detail_offers_only_what_it_can_do()
    {
        var main = Open();
        var slots = main.PlayerPanel!.Slots;
        // Slot 0 is selected on opening, before any touch, with its list still closed.
        Assert.True(slots[0].Selected);
        Assert.False(main.ExchangeList!.Visible);
        main.Detail!.Item!.Button!.Click();
        Assert.True(main.ExchangeList.Visible);

        slots[7].Item!.Button!.Click();
        // Comparing the whole set of selected slots shows that the mark moved and did not stay on
        // slot 0 as well.
        Assert.Equal([7], slots.Where(s => s.Selected).Select(s => s.Index));
        Assert.True(main.Detail.Item.Button.Enabled);
        // Slot 7 is empty: its icon can still open the list, but there is nothing to take off.
        Assert.False(main.Detail.DemountButton!.IsEnabled);

        slots[6].Item!.Button!.Click();
        Assert.Equal([6], slots.Where(s => s.Selected).Select(s => s.Index));
        Assert.True(main.Detail.DemountButton.IsEnabled);
    }

    [Fact]
    public void Every_slot_names_its_kind_and_an_empty_part_slot_lists_and_puts_on_the_stored_item_of_its_kind()
    {
        string[] kinds = ["Jersey", "Wrist guard", "Necklace", "Elbow pad", "Knee pad", "Ankle brace", "Badge", "Ring"];
        for (var i = 0; i < kinds.Length; i++)
        {
            // The slot names are texts 13011 to 13018 in slot order, loaded before the screen is
            // opened.
            FrameFixture.Text(13011 + i, kinds[i]);
        }
        GameData.Team.ValueItems = [new TValueItem { ID = BuffB, Num = 3 }, new TValueItem { ID = PlainPart, Num = 1 }];
        var main = Open();
        for (var i = 0; i < kinds.Length; i++)
        {
            Assert.Equal(kinds[i], FrameFixture.Label(UIEquipment.UIName + "/" + UIEquipPlayer.RootPath + "Slots/" + EquipmentTemplates.SlotCaptionName + i).Text);
        }

        main.PlayerPanel!.Slots[1].Item!.Button!.Click();
        Assert.True(main.ExchangeList!.Visible);
        Assert.Equal("Wrist guard", main.ExchangeList.Title!.Text);
        Assert.Equal(["Band"], main.ListItems[1].Select(r => r.Name));
        Assert.False(main.ExchangeList.EmptyLabel!.ActiveSelf);

        main.ExchangeList.NotifyClick(0);
        Assert.Equal("Band", main.PlayerValueItems[1].Name);
        // Slot 1 takes the item at storage index 1; that both are 1 is chance, as the gold badge
        // fills index 0.
        Assert.Equal([-2, 1, -2, -2, -2, -2, -2, -2], main.GetExchangeData());

        main.PlayerPanel.Slots[2].Item!.Button!.Click();
        Assert.Equal("Necklace", main.ExchangeList.Title!.Text);
        // No stored item fits slot 2, so its list opens with the empty label in place of rows.
        Assert.True(main.ExchangeList.EmptyLabel!.ActiveSelf);
    }
}
