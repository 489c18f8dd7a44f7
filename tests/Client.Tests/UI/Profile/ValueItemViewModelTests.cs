/*
 * Tests how an item row, its inlays and the account become the record that the equipment screen
 * shows. UIValueItemDataBuilder makes the record, with summed bonuses, material states and an
 * upgrade status, and UIEquipChecker supplies the rules on full inlays and status. Each test
 * replaces the account first, because the stored materials, money and level are read from it while
 * the record is built. No screen is opened; the results are read from the record alone.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Profile.Equipment;
using static Courtside.Client.Tests.UI.Profile.ProfileData;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class ValueItemViewModelTests
{
    private readonly FrameFixture f = new();

    public ValueItemViewModelTests()
    {
        Load();
        FrameFixture.Text(EquipTexts.LevelNotEnough, "Needs level {0}");
        // The name of a bonus is text 10500 + kind, here for kind 6.
        FrameFixture.Text(10506, "Dunk");
    }

    /// <summary>
    /// The jersey needs 2 of the first material and 1 of the second. An inlaid material shows the
    /// needed count, not the stored one: in the third case none is stored and 2 is shown. In the
    /// fourth, the first material's id lies at the second position, so the second counts as inlaid
    /// and the first is judged by its store.
    /// </summary>
    [Theory]
    [InlineData(2, 1, null, UIEquipMaterialItemData.EStatus.Enough, UIEquipMaterialItemData.EStatus.Enough, 2, 1)]
    [InlineData(1, 0, null, UIEquipMaterialItemData.EStatus.Lack, UIEquipMaterialItemData.EStatus.Lack, 1, 0)]
    [InlineData(0, 5, new[] { MaterialA, 0 }, UIEquipMaterialItemData.EStatus.Inlayed, UIEquipMaterialItemData.EStatus.Enough, 2, 5)]
    [InlineData(2, 0, new[] { 0, MaterialA }, UIEquipMaterialItemData.EStatus.Enough, UIEquipMaterialItemData.EStatus.Inlayed, 2, 1)]
    public void Materials_are_enough_lacking_or_inlaid_by_the_stored_count_and_their_own_inlay_position(
        int storedA, int storedB, int[]? inlays, UIEquipMaterialItemData.EStatus first, UIEquipMaterialItemData.EStatus second, int shownA, int shownB)
    {
        // The store lists the second material first, so the expected storage indexes are 1 and 0
        // and cannot be mistaken for the positions in the record.
        NewAccount(materials: [new TMaterialItem(MaterialB, storedB), new TMaterialItem(MaterialA, storedA)]);
        var record = UIValueItemDataBuilder.Build(Row(Part), inlays, 1);

        Assert.Equal([first, second], record.Materials.Select(m => m.Status));
        Assert.Equal([shownA, shownB], record.Materials.Select(m => m.RealValue));
        Assert.Equal([2, 1], record.Materials.Select(m => m.NeedValue));
        Assert.Equal([1, 0], record.Materials.Select(m => m.StorageIndex));
        Assert.Equal(first == UIEquipMaterialItemData.EStatus.Enough || second == UIEquipMaterialItemData.EStatus.Enough, record.HasInlayMaterial);
    }

    /// <summary>
    /// The upgrade needs full inlays, 300 money and level 5. The level is named just when it is the
    /// one thing missing: with 100 money, or with an inlay open, level 4 is refused without a text.
    /// </summary>
    [Theory]
    [InlineData(1000, 6, true, UIValueItemData.EStatus.Upgradeable, false)]
    [InlineData(1000, 4, true, UIValueItemData.EStatus.CannotUpgrade, true)]
    [InlineData(100, 4, true, UIValueItemData.EStatus.CannotUpgrade, false)]
    [InlineData(1000, 4, false, UIValueItemData.EStatus.CannotUpgrade, false)]
    public void The_status_follows_the_checkers_order_and_only_a_level_short_upgrade_names_the_level(int money, int lv, bool full, UIValueItemData.EStatus status, bool levelText)
    {
        NewAccount(money, lv);
        // A material inlaid at the other's position still fills the item: the check is membership, not position.
        var record = UIValueItemDataBuilder.Build(Row(Part), full ? [MaterialB, MaterialA] : [MaterialA, 0], 1);

        Assert.Equal(status, record.Status);
        Assert.Equal(levelText ? "Needs level 5" : string.Empty, record.LevelNotEnoughText);
    }

    [Fact]
    public void Buff_items_can_be_taken_off_whatever_the_rules_and_the_empty_records_are_not_valid()
    {
        NewAccount(money: 0, lv: 1);
        // No money and level 1 would block an upgrade, yet a buff item is given the status for
        // taking it off.
        Assert.Equal(UIValueItemData.EStatus.Demount, UIValueItemDataBuilder.Build(Row(BuffA), null, 3).Status);

        var empty = UIValueItemDataBuilder.BuildEmpty();
        var demount = UIValueItemDataBuilder.BuildDemount();
        // The two placeholder records differ in their storage index, -2 for the empty one and -1
        // for taking off, so neither can be confused with a real index from 0 upwards.
        Assert.Equal((false, "MercenaryTrim_1", -2, UIValueItemData.EStatus.CannotDemount, 0), (empty.IsValid, empty.Frame, empty.StorageIndex, empty.Status, empty.GetTotalPoints()));
        Assert.Equal((false, "MercenaryTrim_", -1), (demount.IsValid, demount.Frame, demount.StorageIndex));
        // The frame's number is the quality of the row, 3 for the jersey.
        Assert.Equal("MercenaryTrim_3", UIValueItemDataBuilder.Build(Row(Part), null, 1).Frame);
    }

    [Fact]
    public void Bonuses_of_one_kind_are_summed_and_inlays_add_their_own_and_totals_count_every_material()
    {
        NewAccount();
        var record = UIValueItemDataBuilder.Build(Row(Part), [MaterialA, 0], 1);

        var dunk = record.Values[EAttribute.Dunk];
        // The jersey lists kind 6 twice, with 5 and 3, and the record joins them into one entry of
        // 8.
        Assert.Equal((8, "AttrKind_6", "Dunk", EBonus.Dunk), (dunk.Value, dunk.Icon, dunk.Name, dunk.Bonus));
        Assert.Equal([EAttribute.Dunk, EAttribute.Speed], record.Values.Keys);
        Assert.Equal(3, record.GetInlayValue(EAttribute.Dunk));
        // Values holds the item's own 8 and AllValues adds the inlaid thread's 3, which makes 11.
        Assert.Equal(11, record.AllValues[EAttribute.Dunk].Value);
        // Speed is the jersey's 4 plus the button's 1, though the button is not inlaid: the sum
        // counts materials that are still to come.
        Assert.Equal(5, record.GetSumValue(EAttribute.Speed));
        // Own 8 + 4, materials 3 + 1, inlaid or not.
        Assert.Equal(16, record.GetTotalPoints());
        Assert.Equal(16, UIValueItemDataBuilder.Build(Row(Part), null, 1).GetTotalPoints());
        Assert.Equal([true, false], record.Inlay);
    }

    [Fact]
    public void A_bonus_kind_that_raises_no_attribute_is_left_out_and_the_rest_of_the_row_still_shows()
    {
        NewAccount();
        var record = UIValueItemDataBuilder.Build(Row(BadBonusPart), null, 1);

        Assert.True(record.IsValid);
        // Kind 15 is dropped without spoiling the record, and Rebound from kind 7 remains with its
        // 2 points.
        Assert.Equal([EAttribute.Rebound], record.Values.Keys);
        Assert.Equal(2, record.GetTotalPoints());
    }

    [Fact]
    public void An_item_without_materials_is_full_and_its_status_rests_on_the_upgrade_money_and_level()
    {
        NewAccount(money: 0, lv: 1);
        var record = UIValueItemDataBuilder.Build(Row(PlainPart), null, 1);

        Assert.Empty(record.Materials);
        // With no materials to inlay, a null inlay list counts as full; for the jersey, which has
        // two, the same null counts as not full.
        Assert.True(UIEquipChecker.IsInlayFull(Row(PlainPart), null));
        Assert.False(record.HasInlayMaterial);
        Assert.Equal(UIValueItemData.EStatus.Upgradeable, record.Status);
        Assert.False(UIEquipChecker.IsInlayFull(Row(Part), null));
        // A material is not an item to be worn or upgraded, so it has no status at all.
        Assert.Null(UIEquipChecker.FindStatus(Row(MaterialA), null));
    }
}
