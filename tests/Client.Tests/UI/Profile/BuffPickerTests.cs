/*
 * Exercises the buff picker, a list that swaps stored buffs with the two buff slots of the
 * line-up. Open shows it for one slot and records each change it reports, while the fake commands
 * capture what closing sends. The picker works on its own copy of the choice, so nothing is sent
 * until OnClose, and then only if something differs from the start.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Profile.Actions;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Client.UI.Roster.Partner;
using static Courtside.Client.Tests.UI.Profile.ProfileData;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class BuffPickerTests
{
    private readonly FrameFixture f = new();
    private readonly FakeValueItemCommands commands = new();
    private readonly List<(int Index, string Name)> changes = new();

    public BuffPickerTests()
    {
        Load();
        ValueItemCommands.Current = commands;
        NewAccount();
        // The part at index 1 is no buff and gets no row, so the three rows keep storage indices
        // 0, 2 and 3.
        GameData.Team.ValueItems = [new TValueItem { ID = BuffB, Num = 3 }, new TValueItem { ID = Part, Num = 1 }, new TValueItem { ID = BuffB, Num = 1 }, new TValueItem { ID = BuffA, Num = 2 }];
    }

    private UIEquipList Open(int index = 0)
    {
        UIEquipList.Visible = true;
        var picker = UIEquipList.Get!;
        // Only the name is kept; an empty name reports an empty slot.
        picker.InitItemData(index, (i, data) => changes.Add((i, data.Name)));
        return picker;
    }

    [Fact]
    public void An_empty_slot_marks_every_row_and_the_rows_stand_210_apart()
    {
        var picker = Open();
        Assert.Equal([0f, 210f, 420f], picker.Rows.Select(r => r.Transform.LocalPosition.X));
        Assert.All(picker.Rows, r => Assert.True(r.RedPointShown));
        Assert.Equal([0, 2, 3], picker.Storage(0).Select(r => r.StorageIndex));
    }

    [Fact]
    public void Taking_off_the_worn_item_reports_it_and_closing_sends_minus_one_at_its_kind()
    {
        GameData.Team.Player.ValueItems![17] = new TValueItem { ID = BuffA, Num = 1 };
        var picker = Open();
        Assert.All(picker.Rows, r => Assert.False(r.RedPointShown));
        picker.OnDemount();
        Assert.Equal([(0, string.Empty)], changes);

        picker.OnClose();
        // One entry per slot: -2 leaves it alone and -1 takes its item off. Kind 17 sits at index
        // 6, since slot 0 is kind 11.
        Assert.Equal([-2, -2, -2, -2, -2, -2, -1, -2], commands.Exchanges.Single().Exchange);
        Assert.Equal([-2, -2], commands.Exchanges.Single().Stacks);
    }

    [Fact]
    public void Swapping_for_a_storage_item_and_back_sends_nothing_and_an_empty_slot_takes_nothing_off()
    {
        GameData.Team.Player.ValueItems![17] = new TValueItem { ID = BuffA, Num = 1 };
        var picker = Open();
        picker.OnEquip(0);
        Assert.Equal(0, picker.PlayerItems[0].StorageIndex);
        // The first click left the worn item in row 0, so the same click puts it back, and -2
        // marks it as unchanged.
        picker.OnEquip(0);
        Assert.Equal(-2, picker.PlayerItems[0].StorageIndex);

        var other = Open(1);
        // The equips above were reported too and would hide whether OnDemount reports anything.
        changes.Clear();
        other.OnDemount();
        Assert.Empty(changes);
        other.OnClose();
        Assert.Empty(commands.Sent);
        Assert.False(UIEquipList.Visible);
    }

    [Fact]
    public void Closing_waits_for_the_exchange_and_a_refusal_gives_the_line_up_the_worn_items_back()
    {
        var picker = Open();
        picker.OnEquip(1);
        // Must be set before OnClose, or the fake would answer inside the call and the picker
        // would never be seen waiting.
        commands.Hold = true;
        commands.Answers.Enqueue(false);
        picker.OnClose();
        Assert.True(UIEquipList.Visible);
        changes.Clear();

        commands.Answer();
        // The account wears no buffs, so going back to the worn items reports both slots as empty,
        // undoing the equip.
        Assert.Equal([(0, string.Empty), (1, string.Empty)], changes);
        Assert.False(UIEquipList.Visible);
    }
}
