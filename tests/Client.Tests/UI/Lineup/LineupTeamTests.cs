/*
 * Tests how LineupTeam picks candidates, partners and opponents, on the tables and account that
 * LineupData.Load puts into static state. A test first adjusts GameData, then calls TeamFor, which
 * seats the own role in slot 0. Next it gathers candidates with FromMercenaries, FromFriends or
 * FromRecords, and only then fills or selects slots, because slots are taken from the candidates.
 * One test covers PlayerRecordCopy, which must give a record that shares no array or map with its
 * source.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Lineup;

/// <summary>The line-up's candidate roads, slots, opponents and mercenary pair, without the screen.</summary>
public sealed class LineupTeamTests
{
    private readonly HeadlessHost host = new();

    public LineupTeamTests() => LineupData.Load();

    /// <summary>
    /// The stage must be in the loaded table, so a test that loads other tables has to do so before
    /// this call.
    /// </summary>
    private static LineupTeam TeamFor(int stageID)
    {
        var team = new LineupTeam(StageTable.Ins.GetByID(stageID));
        team.SetOwn(ref GameData.Team);
        return team;
    }

    private static void MercenaryRoad(LineupTeam team)
    {
        ref var account = ref GameData.Team;
        // An account whose mercenary map is null gets the default players instead. An empty map is
        // not null and would take the account's own, empty list.
        team.FromMercenaries(account.Player, account.MercenaryIDs is null ? LineupTeam.SelectRoleID : account.Mercenaries);
    }

    [Fact]
    public void Without_a_stored_pair_or_owned_mercenaries_the_candidates_are_the_default_players_once_each_and_the_first_two_play()
    {
        var team = TeamFor(LineupData.CampaignStage);
        MercenaryRoad(team);
        team.FillPve();

        Assert.Equal(new[] { 50, 60, 70 }, team.Candidates.Select(c => c.ID));
        // RoleIndex is the place in the candidate list. The own role carries OwnRoleIndex instead,
        // which tells it apart from a chosen candidate.
        Assert.Equal(new[] { 0, 1, 2 }, team.Candidates.Select(c => c.RoleIndex));
        Assert.Equal(new[] { 1, 50, 60 }, team.Slots.Select(s => s.ID));
        Assert.Equal(LineupTeam.OwnRoleIndex, team.Slots[0].RoleIndex);
    }

    /// <summary>
    /// The size counts the own role: 1 leaves no partner, 2 leaves one and 3 leaves two. A size of
    /// 0 gives the full team, as 3 does.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 0, 0 })]
    [InlineData(2, new[] { 1, 50, 0 })]
    [InlineData(3, new[] { 1, 50, 60 })]
    [InlineData(0, new[] { 1, 50, 60 })]
    public void The_stage_team_size_decides_how_many_partners_play(int friendNumber, int[] slots)
    {
        // This replaces the tables the constructor loaded and must come before TeamFor looks the
        // stage up.
        LineupData.Load(friendNumber);
        var team = TeamFor(102);
        MercenaryRoad(team);
        team.FillPve();

        Assert.Equal(slots, team.Slots.Select(s => s.ID));
    }

    [Fact]
    public void The_hero_pair_leads_the_owned_mercenaries_and_unknown_or_repeated_identifiers_are_left_out()
    {
        // The pair gives 80 and the map adds 60. The second 80 is a repeat, and 4242 and 777 are
        // unknown players, so 80, 60 remain.
        GameData.Team.Player.MercenaryIDs = new[] { 80, 4242 };
        GameData.Team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [60] = new(), [80] = new(), [777] = new() };
        var team = TeamFor(LineupData.CampaignStage);
        MercenaryRoad(team);

        Assert.Equal(new[] { 80, 60 }, team.Candidates.Select(c => c.ID));
    }

    [Fact]
    public void Choosing_a_partner_copies_the_candidate_so_no_other_record_changes_with_the_slot()
    {
        var team = TeamFor(LineupData.CampaignStage);
        MercenaryRoad(team);
        team.FillPve();
        // FillPve has already put candidate 0 in slot 1, so this makes the same player stand in
        // two slots, which Select allows.
        Assert.True(team.Select(2, 0));
        // The candidates have indexes 0 to 2, so 3 is refused with false and slot 2 keeps its
        // player.
        Assert.False(team.Select(2, 3));

        var slot1 = team.Slots[1];
        var slot2 = team.Slots[2];
        // Both slots hold candidate 0; what one slot's record gains reaches neither the other slot nor the candidate.
        Assert.Equal((50, 50), (slot1.ID, slot2.ID));
        // Each skill goes into the list its slot holds. If Select shared one list between the
        // slots, 77 would turn up in slot 1 as well.
        slot2.ActiveSkills!.Add(new TSkill { ID = 77 });
        slot1.ActiveSkills!.Add(new TSkill { ID = 78 });

        var candidate = team.Candidates[0];
        Assert.DoesNotContain(candidate.ActiveSkills!, s => s.ID is 77 or 78);
        Assert.DoesNotContain(team.Slots[1].ActiveSkills!, s => s.ID == 77);
        Assert.DoesNotContain(team.Slots[2].ActiveSkills!, s => s.ID == 78);
    }

    [Fact]
    public void A_record_copy_owns_every_array_and_map()
    {
        // Every container here can be changed in place, and some lie one level down, such as SNs
        // inside a card page and InlayItemIDs inside a value item. Potential is left as the
        // constructor makes it, an empty map.
        var source = new TPlayer(0)
        {
            MercenaryIDs = new[] { 50, 60 },
            SkillCards = new[] { new TSkill { ID = 1 } },
            Items = new[] { new TItem { ID = 2 } },
            SkillCardPages = new[] { new TSkillCardPage { SNs = new[] { 3 } } },
            ValueItems = new Dictionary<int, TValueItem> { [17] = new() { ID = 4, InlayItemIDs = new[] { 5 } } },
            StageStars = new Dictionary<int, bool[]> { [101] = new[] { true, false, false } },
        };
        var copy = PlayerRecordCopy.Of(source);
        copy.MercenaryIDs![0] = 0;
        copy.SkillCards![0].ID = 0;
        copy.Items![0].ID = 0;
        copy.SkillCardPages![0].SNs[0] = 0;
        copy.ValueItems![17].InlayItemIDs![0] = 0;
        // TValueItem is a class, or this assignment through the map would not compile. Copying the
        // map alone would therefore still share the item and change the source's ID 4.
        copy.ValueItems[17].ID = 0;
        copy.StageStars![101][1] = true;
        copy.Potential![EAttribute.Dunk] = 3;

        Assert.Equal(50, source.MercenaryIDs[0]);
        Assert.Equal(1, source.SkillCards[0].ID);
        Assert.Equal(2, source.Items[0].ID);
        Assert.Equal(3, source.SkillCardPages[0].SNs[0]);
        Assert.Equal((4, 5), (source.ValueItems[17].ID, source.ValueItems[17].InlayItemIDs![0]));
        Assert.False(source.StageStars[101][1]);
        Assert.Empty(source.Potential!);
    }

    /// <summary>
    /// Each tuple holds an identifier, the kind, the fights left and the player ID. In the second
    /// case the friends give 80 and 50, the default player 60 takes the third place, and the
    /// ordering puts it between them.
    /// </summary>
    public static TheoryData<(string, EFriendKind, int, int)[], int[]> FriendCases() => new()
    {
        // One friend: the recommended players join in; the default players fill up to three, strongest first.
        { new[] { ("f1", EFriendKind.Friend, 1, 80), ("a1", EFriendKind.Advice, 2, 60), ("a2", EFriendKind.Advice, 1, 50) }, new[] { 80, 60, 50 } },
        // Two friends: recommended players stay out and the default players fill the third place.
        { new[] { ("f1", EFriendKind.Friend, 1, 80), ("f2", EFriendKind.Friend, 1, 50), ("a1", EFriendKind.Advice, 1, 70) }, new[] { 80, 60, 50 } },
        // A friend who cannot fight any more, and the account itself, are never candidates.
        { new[] { ("f1", EFriendKind.Friend, 0, 80), ("me", EFriendKind.Friend, 3, 60) }, new[] { 70, 60, 50 } },
    };

    [Theory]
    [MemberData(nameof(FriendCases))]
    public void The_friends_road_takes_fighting_friends_and_orders_the_candidates_by_combat_power((string, EFriendKind, int, int)[] friends, int[] ids)
    {
        LineupData.SetFriends(friends);
        var team = TeamFor(LineupData.FriendlyStage);
        team.FromFriends(GameData.Team, LineupData.EmptySide());

        Assert.Equal(ids, team.Candidates.Select(c => c.ID));
        // The indexes must be numbered after the sorting, so that they still point at the right
        // candidate.
        Assert.Equal(Enumerable.Range(0, ids.Length), team.Candidates.Select(c => c.RoleIndex));
    }

    [Fact]
    public void A_friend_who_is_the_league_opponent_is_no_partner()
    {
        LineupData.SetFriends(("f1", EFriendKind.Friend, 1, 80));
        var enemies = LineupData.EmptySide();
        // The match goes by account identifier, not by player ID, which stays untouched on this
        // opponent.
        enemies[0].Identifier = "f1";
        var team = TeamFor(LineupData.LeagueStage);
        team.FromFriends(GameData.Team, enemies);

        Assert.DoesNotContain(team.Candidates, c => c.Identifier == "f1");
    }

    [Fact]
    public void A_league_line_up_puts_the_hero_mercenaries_in_the_order_of_his_pair_without_drawing()
    {
        GameData.Team.Player.MercenaryIDs = new[] { 70, 50 };
        var team = TeamFor(LineupData.LeagueStage);
        // The 60 passed in is not part of the pair and must not reach a slot. The pair 70, 50
        // fills both partner slots in its own order, so nothing is left for the random draw.
        team.FromMercenaries(GameData.Team.Player, new[] { 60 });
        team.FillPvp(GameData.Team.Player, new Random(1));

        Assert.Equal(new[] { 1, 70, 50 }, team.Slots.Select(s => s.ID));
    }

    [Fact]
    public void Recommended_opponents_come_first_without_the_partners_then_the_stage_players_the_table_knows()
    {
        LineupData.SetFriends(("a1", EFriendKind.Advice, 1, 80), ("a2", EFriendKind.Advice, 1, 60), ("f1", EFriendKind.Friend, 1, 70));
        var team = TeamFor(LineupData.AdviceStage);
        team.FromRecords(new[] { GameData.Team.Friends!["a2"].Player });
        // The recommended player a2 becomes partner in slot 1, which bars him from the opponents
        // chosen next.
        team.Select(1, 0);
        var enemies = LineupData.EmptySide();
        team.InitEnemy(GameData.Team, enemies);

        // Only a1 is left of the recommended players, since a2 is a partner and f1 a friend. His
        // 80 comes first, and the stage's 1011 and 1012 fill the other two places.
        Assert.Equal(new[] { 80, 1011, 1012 }, enemies.Select(e => e.Player.ID));
        Assert.Equal("Foe A", enemies[1].Player.Name);
    }

    [Fact]
    public void The_mercenary_pair_is_sent_only_when_a_partner_is_another_owned_mercenary()
    {
        GameData.Team.Player.MercenaryIDs = new[] { 50, 60 };
        GameData.Team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [50] = new(), [60] = new(), [80] = new() };
        var team = TeamFor(LineupData.CampaignStage);
        var members = TTeam.Blanks(3);
        members[1].Player.ID = 50;
        members[2].Player.ID = 60;
        // Null means that there is nothing to send, here because both partners match the stored
        // pair.
        Assert.Null(team.ChangedMercenaryPair(GameData.Team, members));

        members[1].Player.ID = 80;
        // Both IDs are returned in slot order, although only the first has changed.
        Assert.Equal(new[] { 80, 60 }, team.ChangedMercenaryPair(GameData.Team, members));

        // 70 differs from the stored 50 but is not among the owned mercenaries, so the stored pair
        // must stay as it is.
        members[1].Player.ID = 70;
        Assert.Null(team.ChangedMercenaryPair(GameData.Team, members));
    }
}
