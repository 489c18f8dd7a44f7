/*
 * Checks what an account answers from data it already holds: whether it is new, which features are
 * open, what cards, items and friends it has, how missions stand, and what suits, club buildings
 * and mercenaries add. Each test case gets a new HeadlessHost and freshly loaded fixture tables. A
 * test then builds its own TTeam or sets up GameData.Team, and adds the rules it needs as JSON
 * rows or directly in GameData's dictionaries. The expected numbers come from those rows, so a
 * change to AccountFixture can break tests here.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Account;

public sealed class AccountQueryTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// tables are loaded.
    /// </summary>
    private readonly HeadlessHost host = new();

    public AccountQueryTests()
    {
        AccountFixture.Players();
        AccountFixture.Items();
        AccountFixture.Skills();
    }

    /// <summary>
    /// A level above 1, any experience, or a banked role with a level is each enough to end being
    /// new. A banked role at level 0 is not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 97, null, true)]
    [InlineData(1, 0, 97, 0, true)]
    [InlineData(1, 0, 97, 3, false)]
    [InlineData(2, 0, 97, null, false)]
    [InlineData(1, 5, 97, null, false)]
    [InlineData(1, 0, 98, 3, false)]
    public void Only_an_account_that_has_not_played_is_new(int lv, int exp, int nextStage, int? bankLv, bool isNew)
    {
        var team = new TTeam { Player = new TPlayer(0) { Lv = lv, Exp = exp, NextMainStageID = nextStage } };
        if (bankLv is { } level)
        {
            team.PlayerBank = new[] { new TPlayerBank { Lv = level } };
        }

        Assert.Equal(isNew, team.IsNewHere);
    }

    [Fact]
    public void Features_open_by_the_highest_level_or_by_the_current_player()
    {
        // The highest level of the account is 12, from the bank, and just reaches Lv. The current
        // player's 5 is below both Lv 12 and VisibleLv 8, so the two checks by player fail.
        AccountFixture.Limits("""[{"OpenID":55,"Lv":12,"VisibleLv":8}]""");
        GameData.Team.Player = new TPlayer(0) { Lv = 5 };
        GameData.Team.PlayerBank = new[] { new TPlayerBank { Lv = 12 } };

        Assert.True(GameData.IsOpenUIEnable(EOpenID.OperateDoor));
        Assert.False(GameData.IsOpenUIEnableByPlayer(EOpenID.OperateDoor));
        Assert.False(GameData.IsOpenUIVisibleByPlayer(EOpenID.OperateDoor));
        // Mall has no row in these limits, so no level holds it back.
        Assert.True(GameData.IsOpenUIEnable(EOpenID.Mall));

        GameData.Team.PlayerBank[0].Lv = 11;
        Assert.False(GameData.IsOpenUIEnable(EOpenID.OperateDoor));
    }

    [Fact]
    public void Card_counts_cover_the_bag_the_other_roles_and_the_current_player()
    {
        var team = new TTeam
        {
            SkillCards = new[] { new TSkill { ID = 10001, SN = 1, Lv = 1 }, new TSkill { ID = 10001, SN = 2, Lv = 4 } },
            PlayerBank = new[]
            {
                new TPlayerBank { RoleIndex = 1, ID = 2, SkillCards = new[] { new TSkill { ID = 10001, SN = 3 } }, SkillCardPages = new[] { new TSkillCardPage { SNs = new[] { 2 } } } },
                new TPlayerBank { RoleIndex = 0, ID = 1, SkillCards = new[] { new TSkill { ID = 10001, SN = 9 } } },
            },
            Player = new TPlayer(0) { SkillCards = new[] { new TSkill { ID = 10001, SN = 4, Lv = 2 } } },
        };
        // Fills both count tables, so it must run before they are read. Skill 10001 counts 2 in
        // the bag, 1 for role 1 and 1 for the current player, 4 in all. The bank entry with
        // RoleIndex 0 is the current role's own, so its card SN 9 is left out; otherwise the total
        // would be 5.
        team.InitSkillCardCount();

        Assert.Equal((4, 2), (team.SkillCardCounts![10001], team.SkillBagCounts![10001]));
        // The star is the highest Lv among the counted cards, here 4 from SN 2.
        Assert.Equal(4, team.GetSkillCardStar(10001));
        Assert.False(team.CheckSkillCardisNew(10001));
        Assert.True(team.CheckSkillCardisNew(101));
        // SN 1 is on no card page, while SN 2 is on a page of the banked role, so pages of other
        // roles count as installed too.
        Assert.True(team.CheckNoInstallCard(1));
        Assert.False(team.CheckNoInstallCard(2));
        var others = team.GetCardList(team.SkillCards[1]);
        // The list holds the bag's other cards with the same ID, each with its index in the bag,
        // and leaves out the card asked about.
        Assert.Equal(new[] { (1, 0) }, others.Select(c => (c.SN, c.Index)));
    }

    /// <summary>
    /// Row 10001 asks for three of material 1900, so a stock of exactly 3 is enough.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Evolution_needs_the_card_rows_materials(int stored, bool enough)
    {
        var team = new TTeam { MaterialItems = new[] { new TMaterialItem(1900, stored) }, SkillCards = Array.Empty<TSkill>() };

        Assert.Equal(enough, team.IsEnoughMaterial(new TSkill { ID = 10001, Lv = 5 }));
        // Row 10002 names neither materials nor an evolution, and the answer is then false rather
        // than true for lack of needs.
        Assert.False(team.IsEnoughMaterial(new TSkill { ID = 10002 }));
    }

    [Fact]
    public void Value_items_are_compared_inlaid_and_upgraded_against_the_storage()
    {
        var team = new TTeam
        {
            mMoney = 500,
            Player = new TPlayer(0) { Lv = 10 },
            ValueItems = new[] { new TValueItem { ID = 1100, InlayItemIDs = new[] { 1900, 1901 } } },
            MaterialItems = new[] { new TMaterialItem(1900, 2) },
        };
        // The storage holds nothing for slot 12, and int.MinValue stands for no candidate, below
        // any real total.
        Assert.Equal(int.MinValue, team.getStorageBestValueItemTotalPoints(12));
        Assert.True(team.IsPlayerBestValueItem(11));

        team.Player.ValueItems![11] = new TValueItem { ID = 1100 };
        // The stock covers the two pieces of 1900 but has no 1901, so one material that can be
        // inlaid is enough.
        Assert.True(team.IsPlayerValueItemInlayable(11));
        Assert.False(team.HasUpgrableValueItem);
        // Upgrading waits for both inlays. Level 10 and money 500 exactly meet the row's UpgradeLv
        // and UpgradeMoney, so both limits are inclusive.
        team.Player.ValueItems[11].InlayItemIDs = new[] { 1900, 1901 };
        Assert.True(team.HasUpgrableValueItem);
        // The worn item and the stored one are now the same with the same inlays, so a tie still
        // counts as best.
        Assert.True(team.IsPlayerAllBestValueItem);
        // One piece in storage and one worn.
        Assert.Equal(2, team.GetAvatarCount(1100));
    }

    [Fact]
    public void Friends_and_followers_are_counted_by_kind_and_the_limit_grows_with_memberships()
    {
        var kinds = new[] { 4, 4, 2, 5, 3 };
        MallTable.Ins.Load("""[{"Kind":-1,"Sale":10},{"Kind":-2,"Sale":20}]""");
        var team = new TTeam
        {
            Friends = kinds.Select((k, i) => (k, i)).ToDictionary(p => "f" + p.i, p => new TFriend { Kind = p.k }),
            VIPCD = DateTime.UtcNow.AddSeconds(-1),
            SVIPCD = DateTime.UtcNow.AddDays(1),
        };

        Assert.Equal((2, 2, 50), (team.FriendsCount, team.FollowersCount, team.MaxFriendsCount));
        Assert.True(team.CheckFriend("f0"));
        Assert.False(team.CheckFriend(""));
    }

    [Fact]
    public void Flags_append_repeats_and_removal_marks_the_slot()
    {
        var team = new TTeam();
        team.AddTutorialFlag(7);
        team.AddTutorialFlag(7);
        // The argument is an index, not a flag. The slot becomes -1 and the list keeps its length,
        // so the second 7 stays in place and is still found.
        team.RemoveTutorialFlag(0);
        // There is no list yet; the call must not throw and leaves an empty one behind.
        team.RemoveAchievement(0);

        Assert.Equal(new[] { -1, 7 }, team.TutorialFlags);
        Assert.True(team.HaveTutorialFlag(7));
        Assert.Empty(team.Achievements!);
    }

    [Theory]
    [InlineData(0, 12, false, true)]
    [InlineData(0, 20, true, true)]
    [InlineData(3, 3, true, false)]
    public void Missions_finish_by_their_thresholds_and_offer_the_next_award(int lv, int collectedOrValue, bool finished, bool award)
    {
        var mission = new TMission { ID = 5, Kind = 12, Lv = lv, TimeKind = 0, Value = new[] { 5, 10, 20 } };
        var team = new TTeam { Player = new TPlayer(0) { Lv = 3 }, MissionLv = new Dictionary<int, int>() };
        // The second column has two uses: with lv 0 it is the number of wins, and with lv 3 it is
        // the count of steps already taken, while the wins are set to 100.
        if (lv > 0)
        {
            team.MissionLv[5] = collectedOrValue;
        }
        team.LifetimeRecord.PVEWin = lv > 0 ? 100 : collectedOrValue;

        // Finished means reaching the last threshold: 12 wins pass 5 and 10 but not 20, and 20
        // wins are just enough.
        Assert.Equal(finished, team.MissionFinished(mission));
        Assert.Equal(award && lv > 0, team.HaveMissionAward(mission));
    }

    [Fact]
    public void A_daily_mission_waits_for_its_feature_and_may_read_lifetime_values()
    {
        AccountFixture.Limits("""[{"OpenID":23,"Lv":8}]""");
        // TimeValue -1 makes this daily mission read the lifetime record, where PVPWin 2 meets its
        // threshold of 2. Only the feature's level 8 then holds the award back at level 7.
        var mission = new TMission { ID = 6, Kind = 17, Lv = 1, TimeKind = 1, TimeValue = -1, Value = new[] { 2 } };
        var team = new TTeam { Player = new TPlayer(0) { Lv = 7 } };
        team.LifetimeRecord.PVPWin = 2;

        Assert.False(team.HaveMissionAward(mission));
        team.Player.Lv = 8;
        Assert.True(team.HaveMissionAward(mission));
        // Steps taken in a daily mission are kept in the daily record; with its single step taken,
        // no award is left.
        team.DailyRecord.MissionLv = new Dictionary<int, int> { [6] = 1 };
        Assert.False(team.HaveMissionAward(mission));
        // Kind 21 adds up the steps of all missions in the record given: 1 + 2 + 4 = 7.
        Assert.Equal(7, team.getMissionValue(21, new TDailyRecord { MissionLv = new Dictionary<int, int> { [1] = 1, [2] = 2, [3] = 4 } }));
    }

    [Fact]
    public void Suit_stars_reach_bonus_levels_and_executed_cards_share_the_budget()
    {
        GameData.DSuitCard[1] = new TSuitCard { ID = 1, CardPower = 4 };
        GameData.DSuitCard[2] = new TSuitCard { ID = 2, CardPower = 5 };
        GameData.DSuitCard[3] = new TSuitCard { ID = 3, CardPower = 2, Item1 = new[] { 2100 }, Item2 = new[] { 2100 } };
        var team = new TTeam
        {
            SuitCardCost = new[] { 1, 2 },
            GotItemCount = new Dictionary<int, int> { [2100] = 1 },
            SkillCards = new[] { new TSkill { ID = 10001, Lv = 3 } },
        };
        var ladder = new TSuitCard { StarNum = new[] { 0, 5, 10 } };

        // The level is the last index whose star number is reached: 4 stays at 0, 5 reaches 1, and
        // 12 passes 10 for 2.
        Assert.Equal((0, 1, 2), (TTeam.GetStarLevel(4, ladder), TTeam.GetStarLevel(5, ladder), TTeam.GetStarLevel(12, ladder)));
        Assert.Equal(5, team.findSuitCardStars(new[] { 2100 }));
        // Suits 1 and 2 cost 4 + 5 = 9 and leave 1, which fits a budget of 10. Suit 3 costs 2, so
        // there is no red point until suit 2 is dropped and 6 are left.
        Assert.Equal(1, team.SuitCardExtraCost);
        Assert.False(team.SuitCardRedPoint);
        team.SuitCardCost = new[] { 1 };
        Assert.True(team.SuitCardRedPoint);
    }

    [Fact]
    public void Suit_items_add_one_bonus_per_owned_item_past_the_first_once_per_player_set_up()
    {
        GameData.DSuitItem[1] = new TSuitItem { ID = 1, Items = new[] { 500, 501, 502, 503 }, AttrKind = new[] { 1, 1, 1 }, Value = new[] { 1, 2, 4 } };
        var team = new TTeam
        {
            Player = new TPlayer(0),
            GotAvatar = new Dictionary<int, int> { [500] = 1, [501] = 1, [502] = 1 },
        };
        team.PlayerInit();
        // The second call shows that the bonus is worked out afresh and does not pile up.
        team.PlayerInit();

        // Three of the four items are owned, which gives two bonuses, 1 and 2, on a base of 10.
        // The third value, 4, would need the fourth item.
        Assert.Equal(10f + 1 + 2, team.Player.Point2);
        Assert.True(TTeam.IsGetAvatarFriend(new Dictionary<int, int> { [0] = 1 }, 0));
        // The account's own check refuses ID 0 even when the dictionary holds it, unlike the
        // static check for a friend.
        Assert.False(new TTeam { GotAvatar = new Dictionary<int, int> { [0] = 1 } }.IsGetAvatar(0));
    }

    /// <summary>
    /// 100 + 12.5 = 112.5 goes down to the even 112, and 113.5 goes up to the even 114. Rounding
    /// half up would give 113 for the first, and cutting off would give 113 for the second.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 112)]
    [InlineData(13.5f, 114)]
    public void The_chair_raises_the_anger_maximum_rounded_half_to_even(float bonus, int expected)
    {
        GameData.DArchitectureExp[2] = new TArchitectureExp { LV = 2, ChairAttrValue = bonus, LogoAttrKind = 21, LogoAttrValue = 9 };
        var club = new TGymBuild[9];
        club[6].LV = 2;
        club[5].LV = 2;
        var team = new TTeam { GymBuild = club, Player = new TPlayer(0) { APMax = 100, APBegin = 3 } };

        Assert.Equal(expected, team.GetAPMaxAdd);
        // The logo value 9 belongs to attribute kind 21 and is not added to APBegin, which stays
        // at 3.
        Assert.Equal(3, team.GetAPBeginAdd);
        // The first eight buildings still include building 6 at level 2, but a list shorter than
        // nine gives no bonus at all.
        Assert.Equal(100, new TTeam { GymBuild = club[..8], Player = team.Player }.GetAPMaxAdd);
        Assert.Equal(ETacticalAuto.AttackShoot3, new TTeam { Player = new TPlayer(0) { Strategy = 5 } }.AttackTactical);
    }

    [Fact]
    public void Mercenary_fragments_follow_the_owned_mercenary_of_the_series()
    {
        // 10123 is 10000 plus definition 123. With no mercenary of the series owned, the need is
        // that definition's BuyItemNum, 30.
        Assert.Equal(30, GameData.Team.MercenaryUpgradeNum(10123));
        GameData.Team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [124] = default };

        // Owning 124 switches the need to the UpgradeItemNum of the owned definition, 12, not the
        // 11 of definition 123.
        Assert.Equal(12, GameData.Team.MercenaryUpgradeNum(10123));
        Assert.True(GameData.Team.HasSameSeriesMercenary(123));
        // There is no definition 999, and the need is then 0 instead of an error.
        Assert.Equal(0, GameData.Team.MercenaryUpgradeNum(10999));
    }
}
