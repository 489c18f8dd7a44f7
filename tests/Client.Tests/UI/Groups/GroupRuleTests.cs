/*
 * Pins down the rules behind the group screens by calling GroupFeed, GroupDonation,
 * RequestGathering, GroupSettings and TextConst directly, with no screen opened. The inputs are
 * hand-made events, teams and groups, and the results are texts, flags, prices or lists. Rules
 * that look up names or items read shared tables, so the constructor sets the common texts and
 * single tests load the item, skill and player rows they need before calling.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Groups;
using Courtside.Wire;

namespace Courtside.Client.Tests.UI.Groups;

/// <summary>The group screens' rules: card lines, tools by role, donation checks, the request lists, dialog prices and the slider.</summary>
public sealed class GroupRuleTests
{
    private readonly FrameFixture f = new();

    public GroupRuleTests()
    {
        // The trailing spaces matter, because the feed joins these words directly to the title or
        // name that follows.
        FrameFixture.Text(GroupTexts.Promoted, "Up ");
        FrameFixture.Text(GroupTexts.Demoted, "Down ");
        FrameFixture.Text(GroupTexts.ViceLeader, "Vice");
        FrameFixture.Text(GroupTexts.NewMember, "Newbie");
        FrameFixture.Text(GroupTexts.By, "By ");
    }

    [Theory]
    [InlineData(1, 99, "[0099ff]Up Vice[-]")]
    [InlineData(99, 1, "[ff0000]Down Newbie[-]")]
    public void A_role_change_is_blue_upwards_and_red_downwards_with_the_new_title(int before, int after, string line)
    {
        var e = new TGroupEvent { Kind = GroupConst.RoleChangeKind, Num = before, Value = after, Name2 = "[b]Boss" };

        var lines = GroupFeed.Lines(e, canManage: true, DateTime.Now);

        // Name2 contains a markup tag, so the feed must escape it; unescaped, a player's name
        // could restyle the line.
        Assert.Equal("\nBy " + Engine.UI.Text.TextMarkup.Escape("[b]Boss") + "\n" + line, lines);
    }

    /// <summary>
    /// Kind 3 is hidden once the received number reaches the asked one, so 5 of 5 and 6 of 5 go and
    /// 4 of 5 stays. Kind 1 stays although 9 exceeds 0, because the comparison does not apply to
    /// it.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5, false)]
    [InlineData(3, 5, 6, false)]
    [InlineData(3, 5, 4, true)]
    [InlineData(1, 0, 9, true)]
    public void Only_a_fulfilled_request_is_kept_off_the_feed(int kind, int asked, int received, bool shown) =>
        Assert.Equal(shown, GroupFeed.EnableEvent(new TGroupEvent { Kind = kind, Cause = asked, Num = received }));

    /// <summary>
    /// Role 100 gets no role list and no kick on a card that is also 100. Role 99 may kick another
    /// 99 but not itself, which is why the player's identifier is passed as well. Roles 1 and 0 get
    /// no tools.
    /// </summary>
    [Theory]
    [InlineData(100, 1, "x", true, true, true)]
    [InlineData(100, 100, "x", true, false, false)]
    [InlineData(99, 99, "x", true, true, true)]
    [InlineData(99, 99, "me", true, true, false)]
    [InlineData(1, 1, "x", false, false, false)]
    [InlineData(0, 1, "x", false, false, false)]
    public void Tools_follow_the_own_role(int own, int card, string cardPlayer, bool answers, bool roleList, bool kick)
    {
        Assert.Equal(answers, GroupFeed.ShowAnswerButtons(own));
        Assert.Equal(roleList, GroupFeed.ShowRoleList(own, card));
        Assert.Equal(kick, GroupFeed.ShowKick(own, card, cardPlayer, "me"));
    }

    [Fact]
    public void Donation_checks_refuse_the_own_request_no_stock_and_the_limit()
    {
        // Two fragments in stock, so a refusal of 81050 below has some cause other than an empty
        // stock.
        var team = new TTeam { Identifier = "me", FragmentItems = new Dictionary<int, int> { [81050] = 2 } };
        var request = new TGroupEvent { PlayerID = "other", Value = 81050, Cause = 9 };

        Assert.Equal(GroupTexts.CannotDonate, GroupDonation.Refusal(team, request with { PlayerID = "me" }, stale: false, GroupConst.FragmentKind, 50));
        Assert.Equal(GroupTexts.CannotDonate, GroupDonation.Refusal(team, request, stale: true, GroupConst.FragmentKind, 50));
        Assert.Equal(GroupTexts.NotDonatable, GroupDonation.Refusal(team, request, stale: false, 11, 50));
        // The team holds no 81060, and a missing entry counts as no stock.
        Assert.Equal(GroupTexts.NotDonatable, GroupDonation.Refusal(team, request with { Value = 81060 }, stale: false, GroupConst.FragmentKind, 60));
        // Zero is the answer for a donation that may go ahead; the other results are text
        // identifiers to show.
        Assert.Equal(0, GroupDonation.Refusal(team, request, stale: false, GroupConst.FragmentKind, 50));
        // Three fragments already given by this player reach the limit. Usable must then agree
        // with Refusal and say no.
        var given = request with { DonateID = new Dictionary<string, int> { ["me"] = 3 } };
        Assert.Equal(GroupTexts.DonateLimit, GroupDonation.Refusal(team, given, stale: false, GroupConst.FragmentKind, 50));
        Assert.False(GroupDonation.Usable(team, given, GroupConst.FragmentKind, 50));
        team.SkillBagCounts = new Dictionary<int, int> { [1101] = 1 };
        // A copy is in the bag, so stock is no obstacle; for cards a single one given already
        // reaches the limit.
        var card = new TGroupEvent { PlayerID = "other", Value = 201101, Cause = 3, DonateID = new Dictionary<string, int> { ["me"] = 1 } };
        Assert.Equal(GroupTexts.DonateLimit, GroupDonation.Refusal(team, card, stale: false, GroupConst.CardItemKind, 1101));
    }

    /// <summary>
    /// Of two copies at 200 the first wins, and 1000 itself is already too much, so the last row
    /// gives -1. The appended skill 7 has the least experience of all but another identifier, so
    /// picking it would show that the identifier was ignored.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1500, 200, 200 }, 1)]
    [InlineData(new[] { 1500, 300, 200 }, 2)]
    [InlineData(new[] { 1000, 1500, 1000 }, -1)]
    public void The_given_card_is_the_first_copy_with_the_least_experience_below_1000(int[] exps, int index) =>
        Assert.Equal(index, GroupDonation.ChooseSkillIndex([.. exps.Select(e => new TSkill { ID = 1101, Exp = e }), new TSkill { ID = 7, Exp = 0 }], 1101));

    [Fact]
    public void The_request_lists_filter_by_quality_order_4_2_4_and_offer_the_series_fragment()
    {
        ItemTable.Ins.Load("""
            [{"ID":30,"Kind":26,"Quality":4},{"ID":10,"Kind":26,"Quality":2},{"ID":20,"Kind":26,"Quality":4},{"ID":40,"Kind":26,"Quality":5},
             {"ID":201115,"Kind":21,"Avatar":1115},{"ID":201116,"Kind":21,"Avatar":1116},{"ID":81120,"Kind":26,"Quality":3}]
            """);
        SkillTable.Ins.Load("""[{"ID":1115,"MaxStar":4,"UpgradeExp":[100,200]},{"ID":1116,"MaxStar":5,"UpgradeExp":[100,200]}]""");
        GreatPlayerTable.Ins.Load("""[{"ID":123,"UpgradeItemNum":30}]""");
        var page = new List<TRequestItem>();
        foreach (var id in new[] { 30, 10, 20, 40 })
        {
            // Item 40 has quality 5 and is left out of the page; the other three have quality 4 or
            // 2.
            RequestGathering.Add(page, id, 0, 5);
        }
        // The test does the sorting here, by quality downwards and then by identifier, so this
        // line proves which items were let in and what quality they carry.
        Assert.Equal([20, 30, 10], page.OrderByDescending(i => i.Quality).ThenBy(i => i.ID).Select(i => i.ID));
        RequestGathering.Add(page, 201115, 7, 100);
        // Adding the same card again makes no second entry, and the count ends at 8 instead of 9
        // or the sum of 16.
        RequestGathering.Add(page, 201115, 9, 100);
        RequestGathering.Add(page, 201116, 0, 100);
        Assert.Equal(8, page.Single(i => i.ID == 201115).Num);
        // The two cards' skills differ in MaxStar, 4 against 5, and the one with 5 is kept out
        // like the quality 5 item.
        Assert.DoesNotContain(page, i => i.ID == 201116);

        var pages = RequestGathering.Gather(new TTeam
        {
            FragmentItems = new Dictionary<int, int>(),
            MercenaryIDs = new Dictionary<int, TMercenaryItems> { [123] = default },
        });
        var fragment = Assert.Single(pages[1]);
        // Player 123 leads to fragment 81120, shared by his series, and not to one numbered after
        // him. The 0 reflects the empty FragmentItems, and 30 is his UpgradeItemNum.
        Assert.Equal((81120, 0, 30), (fragment.ID, fragment.Num, fragment.Max));
        // A team with none of its maps filled in gives an empty page and no exception.
        Assert.Empty(RequestGathering.Gather(new TTeam())[0]);
    }

    [Fact]
    public void Edit_prices_count_each_changed_name_area_and_logo()
    {
        var group = new TGroup { Name = "Owls", Area = 0, Logo = 3, Explain = "a", Lv = 10 };

        Assert.Equal(0, GroupSettings.EditPrice(group, group with { Explain = "b", Lv = 30, Apply = 1 }));
        // Three paid changes cost 1500 and two cost 1000, so each adds 500, while the explanation,
        // level and apply setting above are free.
        Assert.Equal(1500, GroupSettings.EditPrice(group, group with { Name = "Hawks", Area = 1, Logo = 4 }));
        Assert.Equal(1000, GroupSettings.EditPrice(group, group with { Area = 1, Logo = 4 }));
    }

    /// <summary>
    /// Levels 10 to 40 map to 0 to 1 by (level - 10) / 30, so 25 gives 15 / 30 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0f)]
    [InlineData(25, 0.5f)]
    [InlineData(40, 1f)]
    public void The_slider_and_the_join_level_share_one_scale(int level, float slider)
    {
        Assert.Equal(slider, GroupSettings.SliderOf(level), 4);
        Assert.Equal(level, GroupSettings.LevelOf(slider));
        // Covers all 31 levels from 10 to 40. A level must survive the trip through a float, where
        // cutting off the fraction instead of rounding could lose one level.
        Assert.All(Enumerable.Range(10, 31), lv => Assert.Equal(lv, GroupSettings.LevelOf(GroupSettings.SliderOf(lv))));
    }

    [Fact]
    public void The_popup_orders_by_score_keeping_the_map_order_of_equal_scores()
    {
        var members = new Dictionary<string, TGroupMember>
        {
            ["a"] = new() { ID = "a", Score = 300 },
            ["b"] = new() { ID = "b", Score = 500 },
            ["c"] = new() { ID = "c", Score = 500 },
            ["d"] = new() { ID = "d", Score = 100 },
        };

        // b and c tie at 500 and keep the order in which they were added, so the sort has to be
        // stable.
        Assert.Equal(["b", "c", "a", "d"], GroupSettings.ByScore(members).Select(m => m.ID));
        Assert.Empty(GroupSettings.ByScore(null));
    }

    /// <summary>
    /// The last name has four chars, but each e forms one visible character with its combining
    /// accent, giving 2. The length is a plain count with no cap, as 23 shows.
    /// </summary>
    [Theory]
    [InlineData("A", 1)]
    [InlineData("abcdefghijklmnopqrstuv", 22)]
    [InlineData("abcdefghijklmnopqrstuvw", 23)]
    [InlineData("e\u0301e\u0301", 2)]
    public void Name_lengths_count_text_elements(string name, int length) => Assert.Equal(length, GroupSettings.NameLength(name));

    [Fact]
    public void The_identity_of_a_member_depends_on_role_and_join_time()
    {
        FrameFixture.Text(5094, "Leader");
        FrameFixture.Text(5096, "Member");
        Assert.Equal("Leader", TextConst.GroupIdentity(100, DateTime.UtcNow));
        // Role 1 is a new member one day after joining and a plain member after 20 days, so the
        // join time decides between the two titles. The leader above has only just joined and
        // keeps his title.
        Assert.Equal("Newbie", TextConst.GroupIdentity(1, DateTime.UtcNow.AddDays(-1)));
        Assert.Equal("Member", TextConst.GroupIdentity(1, DateTime.UtcNow.AddDays(-20)));
    }
}
