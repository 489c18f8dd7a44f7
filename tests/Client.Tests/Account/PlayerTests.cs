/*
 * Checks what a TPlayer derives from its definition, level, equipment, skills, potential and stage
 * progress. The constructor runs the shared fixtures, and the expected numbers rest on the
 * definitions they provide. Most derived values appear only after a call such as SetAttribute,
 * SetSkill, SetAvatar or SetID, so the tests fill the inputs first, make that call and then read
 * the results.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Account;

public sealed class PlayerTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the
    /// fixtures run, and both happen anew for each case.
    /// </summary>
    public PlayerTests()
    {
        AccountFixture.Players();
        AccountFixture.Items();
        AccountFixture.Skills();
        AccountFixture.Potential();
    }

    /// <summary>
    /// The cases fit 11 + (lv - 1) / 5 in whole division: levels 1 and 5 give 11, level 6 gives 12,
    /// and 41 to 45 give 19.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(5, 11)]
    [InlineData(6, 12)]
    [InlineData(41, 19)]
    [InlineData(45, 19)]
    public void The_own_role_takes_the_AI_level_of_its_level(int lv, int aiLevel)
    {
        var player = new TPlayer(0) { Lv = lv };
        player.SetAttribute(ESkillType.Player);

        Assert.Equal(aiLevel, player.AILevel);
    }

    [Fact]
    public void Equipment_in_slots_11_to_16_adds_its_attribute_bonuses_only()
    {
        var player = new TPlayer(0);
        player.ValueItems![11] = new TValueItem { ID = 1100 };
        // Slot 17 lies just past the equipment range, so nothing of this item may show in the
        // attributes: Point2 stays at 10 + 5 and APBegin at 0.
        player.ValueItems[17] = new TValueItem { ID = 1700 };
        player.SetAttribute(ESkillType.Player);

        Assert.Equal(10f + 5f, player.Point2);
        Assert.Equal(0, player.APBegin);
        Assert.Equal(4, player.AISkillLv);
    }

    /// <summary>
    /// Kind 20 goes to APBegin and 23 to APMax; 21 touches neither. Both 2.5 and 3.5 are ties and
    /// go to the even neighbour, 2 and 4, where rounding away from zero would turn 2.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(20, 2.5f, 2, 0)]
    [InlineData(20, 3.5f, 4, 0)]
    [InlineData(23, 3.5f, 0, 4)]
    [InlineData(23, 2.5f, 0, 2)]
    [InlineData(21, 9f, 0, 0)]
    public void Anger_bonuses_round_half_to_even(int kind, float value, int apBegin, int apMax)
    {
        var player = new TPlayer(0);
        player.AddAttribute(kind, value);

        Assert.Equal((apBegin, apMax), (player.APBegin, player.APMax));
    }

    /// <summary>
    /// Three Point3 points cost 6. The level gives 10 points for each level above the first, so
    /// level 11 has 100 and keeps 94. At level 1 there are none: the remainder goes to -6 and the
    /// uncovered 6 count as avatar potential. Speed costs nothing, and a negative Point2 counts as
    /// nothing spent.
    /// </summary>
    [Theory]
    [InlineData(1, "Point3", 3, 6, -6, 6)]
    [InlineData(11, "Point3", 3, 6, 94, 0)]
    [InlineData(11, "Speed", 4, 0, 100, 0)]
    [InlineData(11, "Point2", -5, 0, 100, 0)]
    public void Spent_potential_points_are_never_negative(int lv, string attribute, int points, int used, int now, int avatar)
    {
        var player = new TPlayer(0) { Lv = lv, BodyType = 1 };
        player.Potential![Enum.Parse<EAttribute>(attribute)] = points;

        Assert.Equal((used, now, avatar), (player.UsePotentialPoint, player.NowPotentialPoint, player.UseAvatarPotential));
    }

    [Fact]
    public void A_body_type_without_potential_rules_spends_nothing()
    {
        var player = new TPlayer(0) { Lv = 2, BodyType = 9 };
        player.Potential![EAttribute.Dunk] = 7;

        // With no rule for body type 9 the rule lookup gives -1, the 7 Dunk points cost 0, and the
        // 10 points of level 2 remain.
        Assert.Equal((0, 10, -1), (player.UsePotentialPoint, player.NowPotentialPoint, player.GetPotentialRule(0)));
    }

    [Fact]
    public void Anger_needs_of_active_skills_and_the_gauge()
    {
        var player = new TPlayer(0) { SkillCards = new[] { new TSkill { ID = 10001 }, new TSkill { ID = 10002 } } };
        // Before SetSkill has built the active skills, the card alone gives no anger need, so the
        // answer is 0.
        Assert.Equal(0, player.MaxAngerOne(10001, 2));
        player.SetSkill(ESkillType.Player);

        Assert.Equal(120, player.MaxAngerOne(10001, 2));
        // Exactly the needed 120 is enough, and half of it fills the gauge to 0.5.
        Assert.True(player.CheckIfMaxAnger(10001, 120f, 2));
        Assert.False(player.CheckIfMaxAnger(10001, 119f, 2));
        Assert.Equal(0.5f, player.MaxAngerPercent(10001, 60f, 2));
        Assert.Equal(1f, player.MaxAngerPercent(10002, 5f, 0));
    }

    [Fact]
    public void Own_cards_index_the_active_skills_among_themselves_and_a_repeat_enters_once()
    {
        var player = new TPlayer(0)
        {
            SkillCards = new[] { new TSkill { ID = 101 }, new TSkill { ID = 10001 }, new TSkill { ID = 10002 }, new TSkill { ID = 10002 } },
        };
        player.SetSkill(ESkillType.Player);

        // The active cards count from 0 among themselves. The two cards that don't enter the
        // active list, 101 and the repeated 10002, show their positions in SkillCards, 0 and 3.
        Assert.Equal(new[] { 0, 0, 1, 3 }, player.SkillCards!.Select(c => c.Index));
        Assert.Equal(new[] { 10001, 10002 }, player.ActiveSkills!.Select(c => c.ID));
        Assert.Equal(2, player.ActiveSkills![0].UseCount);
    }

    [Fact]
    public void Worn_items_override_parts_and_expired_ones_show_a_plain_part()
    {
        // A UseTime one day back makes all three items expired whatever time the test runs.
        var yesterday = DateTime.UtcNow.AddDays(-1);
        var player = new TPlayer(0)
        {
            HeadTextureNo = 5,
            Items = new[]
            {
                new TItem { ID = 500, UseKind = 1, UseTime = yesterday },
                new TItem { ID = 501, UseKind = 1, UseTime = yesterday },
                new TItem { ID = 502, UseKind = 1, UseTime = yesterday },
            },
        };
        player.SetAvatar();

        Assert.Equal((99001, 0, 1100, 3003), (player.Avatar.Hair, player.Avatar.ZBackEquip, player.Avatar.Body, player.Avatar.Cloth));
        Assert.Equal((5, 1), (player.HeadTextureNo, player.BodyType));
        // The ID is 0 here, so the 5 in the picture name comes from HeadTextureNo.
        Assert.Equal("5s", player.FacePicture);
        Assert.Equal("IconForward", player.PositionPicture);
    }

    [Fact]
    public void An_unknown_definition_keeps_the_requested_id_and_changes_nothing_else()
    {
        var player = new TPlayer(0) { Name = "kept" };

        // The false result is how a caller learns that the id has no definition; the name set
        // before the call survives.
        Assert.False(player.SetID(0, false));
        Assert.Equal((0, "kept"), (player.ID, player.Name));
        Assert.Equal("0s", player.FacePicture);
        Assert.Equal("IconCenter", player.PositionPicture);
    }

    [Fact]
    public void An_own_mercenary_takes_the_group_bonus_of_the_other_mercenaries_of_its_group()
    {
        GameData.DPlayerGroup[7] = default;
        GameData.Team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [123] = default, [130] = default };
        var own = new TPlayer(0);
        var enemy = new TPlayer(0);

        Assert.True(own.SetID(123, true));
        enemy.SetID(123, false);

        // Both players take the same definition while the team holds 123 and 130. Passing true
        // adds 4 to the base of 1; passing false leaves the enemy at 1.
        Assert.Equal((1f + 4f, 1f), (own.Point2, enemy.Point2));
        Assert.Equal("Merc", own.Name);
    }

    [Fact]
    public void Inlays_grow_to_the_material_list_and_count_towards_the_total_points()
    {
        var item = new TValueItem { ID = 1100, InlayItemIDs = new[] { 1901 } };

        // Reading RevisionInlayItemIDs stores the grown array back in the item. The write to index
        // 1 below depends on this read, since the array started with one entry. The 0 marks an
        // empty place, so the item is not full yet.
        Assert.Equal(new[] { 1901, 0 }, item.RevisionInlayItemIDs);
        Assert.Same(item.InlayItemIDs, item.RevisionInlayItemIDs);
        Assert.False(item.IsInlayFull());
        Assert.Equal(5 + 3 + 6, item.GetTotalPoint());
        item.InlayItemIDs[1] = 1900;
        Assert.True(item.IsInlayFull());
    }

    [Fact]
    public void Stage_progress_reads_make_their_entries_and_instances_default_to_the_chapter_start()
    {
        var player = new TPlayer();

        // The read itself adds the missing entry for the stage, so the dictionary changes even
        // though only a number was asked for.
        Assert.Equal(0, player.GetStageChallengeNum(101));
        Assert.True(player.StageDailyChallengeNums!.ContainsKey(101));
        Assert.Equal(2131, player.GetNextInstanceID(3));
        // Stage 31 has three stars, but the main stage total must stay at the 2 of stage 101.
        player.StageStars = new Dictionary<int, bool[]> { [101] = new[] { true, false, true }, [31] = new[] { true, true, true } };
        Assert.Equal((2, 2, true, false), (player.GetAllMainStageStars(), player.GetStageStarNum(101), player.HasDiffStar(101), player.HasLostStar(101)));
    }

    [Fact]
    public void Combat_power_is_the_mean_rounded_half_to_even()
    {
        // The mean is exactly 55.25, which a float holds without error, so this is a true tie: to
        // even gives 55.2, away from zero would give 55.3.
        var player = new TPlayer(0) { Point2 = 55.25f * 12 };

        Assert.Equal(55.2f, player.CombatPower(1));
    }
}
