/*
 * Pins down the rules that say whether a mercenary can be upgraded or recruited, and the lists and
 * records the builder makes from them. No server or screen takes part: a test changes the static
 * account through MercenaryData or GameData and asks MercenaryVerification or UIMercenaryBuilder
 * directly. The constructor reloads tables and account before each test, so changes do not carry
 * over.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Engine.Hosting;
using static Courtside.Client.UI.Roster.Mercenary.MercenaryVerification;

namespace Courtside.Client.Tests.UI.Mercenary;

public class MercenaryRuleTests
{
    public MercenaryRuleTests()
    {
        // A world is made current first, before the tables and the account are loaded.
        new HeadlessHost().World.MakeCurrent();
        MercenaryData.Load();
    }

    /// <summary>
    /// The cases sit on the limits: 9 of 10 fragments fails whatever the money, 10 with 499 of 500
    /// money lacks only money, and 51 is the last level, so no amount helps.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 0, EUpgradeCode.DataError)]
    [InlineData(51, 99, 9999, EUpgradeCode.MaxLv)]
    [InlineData(50, 9, 9999, EUpgradeCode.NoFragment)]
    [InlineData(50, 10, 499, EUpgradeCode.HasFragmentsNoMoney)]
    [InlineData(50, 10, 500, EUpgradeCode.Pass)]
    public void An_upgrade_is_judged_by_its_row_the_next_level_the_fragments_and_the_money(int id, int fragments, int money, EUpgradeCode code)
    {
        MercenaryData.Fragments((81050, fragments));
        GameData.Team.Money = money;
        Assert.Equal(code, IsUpgradable(id));
    }

    /// <summary>
    /// Ownership comes first: 51 counts as joined because 50 of the same series is owned, even with
    /// 99 fragments. An owned 50 is upgradeable from 10 fragments on, with or without the money.
    /// Only an unowned one such as 70 is measured against the 20 for recruiting.
    /// </summary>
    [Theory]
    [InlineData(70, 19, 0, EBuyCode.NoFragment)]
    [InlineData(70, 20, 0, EBuyCode.Buyable)]
    [InlineData(90, 0, 0, EBuyCode.DataError)]
    [InlineData(99, 0, 0, EBuyCode.DataError)]
    [InlineData(50, 10, 0, EBuyCode.Upgradeable)]
    [InlineData(50, 10, 500, EBuyCode.Upgradeable)]
    [InlineData(50, 0, 500, EBuyCode.Joined)]
    [InlineData(51, 99, 9999, EBuyCode.Joined)]
    public void A_recruit_is_judged_by_the_owned_series_then_by_the_fragments(int id, int fragments, int money, EBuyCode code)
    {
        MercenaryData.Fragments((81050, fragments), (81070, fragments));
        GameData.Team.Money = money;
        Assert.Equal(code, IsBuyable(id));
    }

    [Fact]
    public void The_notices_ignore_an_offer_of_an_owned_series_and_an_upgrade_short_of_money()
    {
        // 50 fragments would cover both recruiting 51 (20) and upgrading 50 (10), but 51 is of an
        // owned series and the money is 0, so neither notice may show.
        MercenaryData.Fragments((81050, 50));
        Assert.Equal(EBuyCode.Joined, IsBuyable(51));
        Assert.False(HasBuyable());
        Assert.False(HasUpgradable());

        GameData.Team.Money = 500;
        Assert.True(HasUpgradable());
        // This also drops the 81050 fragments; the 20 of 81080 are just enough to recruit 80,
        // which chapter 2 offers.
        MercenaryData.Fragments((81080, 20));
        Assert.True(HasBuyable());

        // No stage row has this id, so no chapter and no offer can be found, and the fragments for
        // 80 no longer count.
        GameData.Team.Player.NextMainStageID = 4242;
        Assert.False(HasBuyable());
    }

    [Fact]
    public void An_account_without_fragments_or_a_pair_reads_as_no_fragments_and_the_default_pair()
    {
        GameData.Team.FragmentItems = null;
        GameData.Team.Player.MercenaryIDs = null;
        Assert.Equal(new[] { 50, 60 }, GameData.Team.Player.Mercenaries);
        Assert.Equal(EUpgradeCode.NoFragment, IsUpgradable(50));
    }

    [Fact]
    public void The_four_lists_filter_the_account_and_the_offer_and_keep_a_stable_quality_order()
    {
        // 70 and 50 both have quality 4, so the stored list keeps the order in which they are
        // owned here.
        MercenaryData.Own(60, 80, 70, 50);
        GameData.Team.Player.MercenaryIDs = new[] { 60, 80 };
        Assert.Equal(new[] { 60, 80 }, Ids(UIMercenaryBuilder.BuildUsingMercenaries(null, null, null)));
        Assert.Equal(new[] { 70, 50 }, Ids(UIMercenaryBuilder.BuildStorageMercenaries(null, null, null)));

        GameData.Team.Player.MercenaryIDs = new[] { 50, 60 };
        // Now 70 comes before 80 in the account, and 80 still leads by quality 5 against 4.
        MercenaryData.Own(50, 60, 70, 80);
        Assert.Equal(new[] { 80, 70 }, Ids(UIMercenaryBuilder.BuildStorageMercenaries(null, null, null)));

        MercenaryData.Own(50, 60);
        MercenaryData.Fragments((81080, 20), (81050, 99));
        var buyable = UIMercenaryBuilder.BuildBuyableMercenaries(null, null, null);
        var candidate = UIMercenaryBuilder.BuildCandidateMercenaries(null, null, null);
        // The buy index is the place in the chapter's offer [70, 80, 51, 90], not in the filtered
        // list: 80 is alone in its list yet keeps index 1. 51 is of an owned series and 90 has no
        // valid price, so neither list holds them.
        Assert.Equal(new[] { (80, 1) }, buyable.Select(m => (m.GreatPlayerID, m.Buy.BuyIndex)));
        Assert.Equal(new[] { (70, 0) }, candidate.Select(m => (m.GreatPlayerID, m.Buy.BuyIndex)));
    }

    [Fact]
    public void A_record_shows_whole_attributes_with_the_next_levels_gain_and_the_fragments_its_state_needs()
    {
        MercenaryData.Fragments((81050, 10), (81070, 3));
        GameData.Team.Money = 100;
        var wall = UIMercenaryBuilder.BuildMercenary(50, null, null, null, null, -1);
        // Both levels are cut to whole numbers before subtracting: 85 - 79 = 6.
        Assert.Equal((79, 6), (wall.Attrs[EAttribute.Point2].Value, wall.Attrs[EAttribute.Point2].DiffValue));
        Assert.Equal((10, 10, UIMercenaryBuy.EStatus.Upgradable), (wall.Buy.RequireFragmentNum, wall.Buy.HaveFragmentNum, (UIMercenaryBuy.EStatus)wall.Buy.BuyStatus));
        // 10 fragments suffice but 100 money does not reach 500: the head still gets its red
        // point, while the upgrade button stays gray without one.
        Assert.True(wall.HeadData.RedPointVisible);
        Assert.False(wall.Upgrade.RedPointVisible);
        Assert.Equal("button_gray", wall.Upgrade.ButtonSpriteName);

        var last = UIMercenaryBuilder.BuildMercenary(51, null, null, null, null, -1);
        Assert.Equal(("Max", false, 0), (last.Upgrade.Lv, last.Upgrade.SliderVisible, last.Attrs[EAttribute.Point2].DiffValue));

        // 70 is not owned, so the need shown is the 20 for recruiting, not the 10 for an upgrade.
        var ice = UIMercenaryBuilder.BuildMercenary(70, null, null, null, null, 0);
        Assert.Equal((20, 3, UIMercenaryBuy.EStatus.NoResource), (ice.Buy.RequireFragmentNum, ice.Buy.HaveFragmentNum, (UIMercenaryBuy.EStatus)ice.Buy.BuyStatus));
    }

    [Fact]
    public void Power_averages_the_shown_attributes_with_halves_to_even()
    {
        // 70.5 goes down to 70 and 71.5 up to 72, each to the even neighbour; 71.4 shows ordinary
        // rounding.
        Assert.Equal(70, UIMercenaryPageInfo.Power(70.5f * 12, 12));
        Assert.Equal(71, UIMercenaryPageInfo.Power(71.4f * 12, 12));
        Assert.Equal(72, UIMercenaryPageInfo.Power(71.5f * 12, 12));
    }

    private static int[] Ids(IEnumerable<UIMercenaryView.Mercenary> list) => list.Select(m => m.GreatPlayerID).ToArray();
}
