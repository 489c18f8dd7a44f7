/*
 * Checks the equipment page of the level-up screen, which compares an item before and after its
 * upgrade. Each test puts two items into the shared item table, passes them to ShowEquip and reads
 * the rows from the scene tree by child order and label path. Rows follow the three bonus slots of
 * the item before, and the item after supplies the second value.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>The level-up notice of an upgraded value item: one row per bonus the item had, its values before and after.</summary>
public sealed class EquipmentLevelUpTests
{
    private const int Before = 11001;
    private const int After = 11002;

    private readonly FrameFixture f = new();

    public EquipmentLevelUpTests()
    {
        FrameFixture.Text(TEquipmentGroup.KindText + 1, "Two points");
        FrameFixture.Text(TEquipmentGroup.KindText + 3, "Speed");
    }

    /// <summary>
    /// Stores the item in the table as well as returning it, because ShowEquip does not fill the
    /// rows for an item the table lacks. A repeated id overwrites the earlier entry.
    /// </summary>
    private static TItemData Row(int id, (EBonus Kind, int Value) a, (EBonus Kind, int Value) b, (EBonus Kind, int Value) c)
    {
        var row = new TItemData
        {
            ID = id, Kind = 11, Quality = 2, NameEN = "Band " + id,
            AttrKind1 = a.Kind, AttrValue1 = a.Value, AttrKind2 = b.Kind, AttrValue2 = b.Value, AttrKind3 = c.Kind, AttrValue3 = c.Value,
        };
        GameData.DItemData[id] = row;
        return row;
    }

    private static Transform Attr(int row) => UILevelUp.Get!.Transform.Find("Window/Bottom/Page1/EquipmentGroup/")!
        .Children.ElementAt(row);

    private static string Text(int row, string label) => Attr(row).Find(label)!.SceneObject.GetComponent<UILabel>()!.Text;

    /// <summary>
    /// Looks at the whole parent chain, so a label inside a row that is switched off counts as
    /// hidden.
    /// </summary>
    private static bool Shown(int row, string part) => Attr(row).Find(part)!.SceneObject.ActiveInHierarchy;

    [Fact]
    public void Each_bonus_of_the_item_before_shows_its_values_and_the_after_value_only_when_it_changed()
    {
        // One slot for each outcome: 10 to 12 shows both values, 0 hides the row, and an unchanged
        // 5 shows the first value alone.
        var before = Row(Before, (EBonus.Point2, 10), (EBonus.Speed, 0), (EBonus.Speed, 5));
        var after = Row(After, (EBonus.Point2, 12), (EBonus.Speed, 0), (EBonus.Speed, 5));

        UILevelUp.Get!.ShowEquip(before, after);

        Assert.Equal(1, UILevelUp.Get.ShownPage);
        Assert.Equal(("10", "12", "Two points"), (Text(0, "ValueLabel0"), Text(0, "ValueLabel1"), Text(0, "AttrKind/KindLabel")));
        Assert.True(Shown(0, "ValueLabel1"));
        Assert.False(Attr(1).SceneObject.ActiveSelf);
        Assert.Equal(("5", "Speed"), (Text(2, "ValueLabel0"), Text(2, "AttrKind/KindLabel")));
        Assert.False(Shown(2, "ValueLabel1"));
        Assert.Equal(TEquipmentGroup.KindSprite + (int)EBonus.Speed, Attr(2).Find("AttrKind")!.SceneObject.GetComponent<UISprite>()!.SpriteName);
    }

    [Fact]
    public void A_row_takes_its_kind_from_the_item_before_and_a_tap_on_it_opens_that_kinds_hint()
    {
        // The first slot changes from Speed to Point2, so the label and the hint reveal which item
        // the row took its kind from.
        var before = Row(Before, (EBonus.Speed, 4), (EBonus.Point2, 0), (EBonus.Point2, 0));
        var after = Row(After, (EBonus.Point2, 6), (EBonus.Speed, 0), (EBonus.Speed, 0));

        UILevelUp.Get!.ShowEquip(before, after);
        UIEventListener.Get(Attr(0).SceneObject).Click!(Attr(0).SceneObject);

        Assert.Equal("Speed", Text(0, "AttrKind/KindLabel"));
        Assert.Equal(new[] { (int)EBonus.Speed }, f.Features.AttributeHints);
    }

    [Fact]
    public void An_item_the_table_does_not_know_leaves_the_rows_as_they_were()
    {
        var before = Row(Before, (EBonus.Point2, 10), (EBonus.Speed, 0), (EBonus.Speed, 0));
        var after = Row(After, (EBonus.Point2, 12), (EBonus.Speed, 0), (EBonus.Speed, 0));
        UILevelUp.Get!.ShowEquip(before, after);
        GameData.DItemData.Remove(After);

        // The copy keeps its id, so the lookup fails; had the rows been filled again, the label
        // would read 99 instead of 12.
        UILevelUp.Get.ShowEquip(before, after with { AttrValue1 = 99 });

        Assert.Equal("12", Text(0, "ValueLabel1"));
        // A zero bonus hides this row in a normal showing, yet it is on after the unknown item:
        // the texts stay, the hidden state does not.
        Assert.True(Attr(1).SceneObject.ActiveSelf);
    }
}
