/*
 * Checks how a player's match numbers are computed and how his anger behaves. The attribute tests
 * load two base rows, fill in card values, call InitAttr and compare Attr with the formulas; timed
 * effects, extra values and court effects are then applied on top. Card and AI level values must
 * be set before InitAttr, because it does the computing. The anger tests call the anger methods
 * directly and follow the value, its cap, the record and the display callback.
 */
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Players;

public sealed class PlayerAttributeTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    /// <summary>Two base rows: level 0 empty, level 1 with a few base values and an auto-follow time.</summary>
    private const string BaseRows =
        "[{}, {\"PointRate2\": 20, \"StealRate\": 10, \"FaketBlockRate\": 15, \"ReboundHeadDistance\": 5, \"SpeedValue\": 50," +
        " \"ResistSpeed\": -40, \"AutoFollowTime\": 1.5, \"ShootingRate\": 7, \"APMax\": 30, \"APBegin\": 4, \"APGrowth\": 0.5}]";

    /// <summary>
    /// The table is a shared instance, so it is loaded anew for each test case; xUnit constructs
    /// the class every time.
    /// </summary>
    public PlayerAttributeTests() => BaseAttrTable.Ins.Load(BaseRows);

    /// <summary>
    /// Level 1 brings in the filled base row. Tests that want the card values alone pass 0, whose
    /// row is empty.
    /// </summary>
    private PlayerBehaviour Player(int aiLevel = 1)
    {
        var p = PlayerFixture.Create(match);
        p.Attribute.AILevel = aiLevel;
        return p;
    }

    [Fact]
    public void The_rates_come_from_card_extra_and_base_values_through_their_formulas()
    {
        var p = Player();
        p.Attribute.Point2 = 60f;
        p.Attribute.Steal = 40f;
        p.Attribute.Block = 23f;
        p.Attribute.Rebound = 30f;
        p.Attribute.Speed = 100f;
        p.SpecialAttribute.Point2 = 20f;
        p.SpecialAttribute.Steal = 10f;
        p.InitAttr();
        var a = p.Attr;
        // Card, extra and base are summed before scaling: (60 + 20 + 20) × 0.5 = 50. The steal
        // rate likewise uses 40 + 10 + 10 = 60, but the steal distance and angle below use 50,
        // without the base value.
        Assert.Equal(50f, a.PointRate2, 4);
        Assert.Equal(60f * 0.13f, a.StealRate, 4);
        Assert.Equal(100f - (38f / 1.15f), a.FaketBlockRate, 4);
        Assert.Equal(35f, a.ReboundHeadDistance, 4);
        Assert.Equal(23f, a.BlockDistance, 4);
        Assert.Equal(150f * 0.004f + 0.5f, a.SpeedValue, 4);
        Assert.Equal(50f * 0.005f + 3f, a.StealDistance, 4);
        Assert.Equal(50f * 0.5f + 30f, a.StealExtraAngle, 4);
        Assert.Equal(180f, a.PushExtraAngle, 4);
        Assert.Equal(30f, a.ResistSpeed, 4);
        Assert.Equal(1.5f, a.AutoFollowTime, 4);
        Assert.Equal(7f, a.ShootingRate, 4);
        Assert.Equal(4f, a.PunishTime);
        // The row's APGrowth of 0.5 comes out as 1.5, while the other two anger values are taken
        // over unchanged.
        Assert.Equal((30, 4, 1.5f), (p.apMax, p.apBegin, p.apGrowth));
    }

    [Fact]
    public void A_missing_base_row_is_logged_and_falls_back_to_level_zero()
    {
        var p = Player(aiLevel: 7);
        p.Attribute.Speed = 100f;
        using var log = Log.Capture();
        p.initAttr();
        // The first number in the message is the count of loaded rows, the second the level asked
        // for. After the fall-back to the empty row, speed is 100 × 0.004 + 0.5 = 0.9.
        Assert.Contains(log.Errors, l => l.Text == "initialize attributes fail, BaseAttr:2, AILevel:7.");
        Assert.Equal(0, p.Attribute.AILevel);
        Assert.Equal(0.9f, p.Attr.SpeedValue, 4);
    }

    [Theory]
    [InlineData(100f, 0f, 3, 3)]
    [InlineData(200f, 0f, 2, 6)]
    [InlineData(100f, 100f, 3, 4)]
    [InlineData(10f, 0f, 34, 0)]
    [InlineData(4f, 0f, 50, 0)]
    public void The_streak_limits_follow_the_eleven_metre_chance(float point2, float point3, int noScoreLimit, int scoreLimit)
    {
        var p = Player(aiLevel: 0);
        p.Attribute.Point2 = point2;
        p.Attribute.Point3 = point3;
        p.InitAttr();
        Assert.Equal((noScoreLimit, scoreLimit), (p.shootNoScoreLimit, p.shootScoreLimit));
        // Nine scored shots exceed every limit in the rows, so only a limit of 0 can keep the
        // answer false: zero switches the rule off.
        p.ShootScore = 9;
        Assert.Equal(scoreLimit > 0, p.IsNeedNoScore);
    }

    [Fact]
    public void Skill_effects_change_the_card_values_and_their_ends_take_off_exactly_what_they_added()
    {
        var p = Player(aiLevel: 0);
        p.Attribute.Speed = 100f;
        p.Attribute.Pass = 10f;
        p.InitAttr();
        Assert.Equal(6.5f, p.Attr.ResistPass, 4);

        // Kind 3 is speed. The lowering lands whole, 100 - 26 = 74, and Attr is recomputed at
        // once. The end call is given the amount with its sign reversed, so a caller that passes
        // the original sign would apply the effect twice.
        p.attrStartCD(3, -26f);
        Assert.Equal(74f, p.Attribute.Speed);
        Assert.Equal(74f * 0.004f + 0.5f, p.Attr.SpeedValue, 4);
        p.attrFinishCD(0, 3, 26f);
        Assert.Equal(100f, p.Attribute.Speed);

        p.attrStartCD(3, 10f);
        p.attrFinishCD(0, 3, -10f);
        Assert.Equal(100f, p.Attribute.Speed);
    }

    [Fact]
    public void Without_any_pass_resistance_a_lowering_ends_whole()
    {
        var p = Player(aiLevel: 0);
        p.Attribute.Speed = 50f;
        p.InitAttr();
        p.attrStartCD(3, -20f);
        p.attrFinishCD(0, 3, 20f);
        Assert.Equal(50f, p.Attribute.Speed);
    }

    [Fact]
    public void Anger_effects_set_their_numbers_and_their_ends_reset_them()
    {
        var p = Player();
        p.InitAttr();
        // The percentage must start before the instant anger, since it multiplies it: 10 × 2 = 20.
        p.attrStartCD(PlayerBehaviour.AngerPercentKind, 2f);
        p.attrStartCD(PlayerBehaviour.ExtraReviveKind, 3f);
        p.attrStartCD(PlayerBehaviour.InstantAngerKind, 10f);
        Assert.Equal(20f, p.AngerPower);
        Assert.Equal(1.5f + 3f, p.ReviveAngerValue, 4);
        p.attrFinishCD(0, PlayerBehaviour.InstantAngerKind, -10f);
        p.attrFinishCD(0, PlayerBehaviour.AngerPercentKind, -2f);
        p.attrFinishCD(0, PlayerBehaviour.ExtraReviveKind, -3f);
        // Anger already gained stays when the instant effect ends; only the multiplier and the
        // extra revival go back, to 1 and 1.5.
        Assert.Equal(20f, p.AngerPower);
        Assert.Equal(1f, p.apExtraPercent);
        Assert.Equal(1.5f, p.ReviveAngerValue, 4);
    }

    [Fact]
    public void Extra_values_are_cut_by_the_pass_resistance_and_cleared_together()
    {
        var p = Player(aiLevel: 0);
        p.Attribute.Pass = 40f;
        p.InitAttr();
        p.attrExtraValue(1, 10f);
        // A Pass of 40 cuts the extra 10 to 7, and the rate uses the cut value: 7 × 0.5 = 3.5.
        Assert.Equal(7f, p.SpecialAttribute.Point2);
        Assert.Equal(3.5f, p.Attr.PointRate2, 4);
        Assert.Equal(7f, p.FinalAttribute.Point2);
        p.resumeSpecialAttr();
        Assert.Equal(0f, p.SpecialAttribute.Point2);
    }

    [Fact]
    public void Item_bonuses_round_anger_values_half_to_even()
    {
        var p = Player();
        p.SetAttribute(23, 2.5f);
        p.SetAttribute(20, 3.5f);
        p.SetAttribute(99, 10f);
        // Both inputs lie halfway: 2.5 goes down to 2 and 3.5 up to 4, each to the even neighbour.
        // Kind 99 changes neither value.
        Assert.Equal((2, 4), (p.Attribute.APMax, p.Attribute.APBegin));
    }

    [Fact]
    public void The_match_set_up_clears_the_counters_keeps_a_snapshot_and_sets_stamina()
    {
        var p = Player(aiLevel: 0);
        p.Attribute.ID = 42;
        p.Attribute.Stamina = 80f;
        p.GameRecord.Steal = 3;
        p.angerValue = 50f;
        p.InitAttr();
        Assert.Equal((42, 0), (p.GameRecord.ID, p.GameRecord.Steal));
        Assert.Equal(0f, p.AngerPower);
        Assert.Equal((80f, 80f), (p.mMovePower, p.mMaxMovePower));
        // The card value is spoilt after set-up, so getting 80 back proves that it comes from the
        // snapshot.
        p.Attribute.Stamina = 10f;
        p.resumeBaseAttr();
        Assert.Equal(80f, p.Attribute.Stamina);
    }

    [Theory]
    [InlineData(ETeamKind.Self, 5f, true)]
    [InlineData(ETeamKind.Self, -5f, false)]
    [InlineData(ETeamKind.Self, 0f, false)]
    [InlineData(ETeamKind.Self, 12f, false)]
    [InlineData(ETeamKind.Npc, -5f, false)]
    public void The_other_sides_court_effects_hold_by_half_and_distance_to_the_hoop(ETeamKind team, float z, bool expected)
    {
        // For Self the hoop is at z 16, so z 5 is 11 away and counts, 12 is too near, and 0 or -5
        // isn't in the right half. The Npc row mirrors the first but fails, because only the
        // left-hand effect object is in the pool.
        match.Hoop = new Vector3(0f, 3f, team == ETeamKind.Self ? 16f : -16f);
        var pool = new SceneObject("ObjPool");
        pool.Transform.SetParent(new SceneObject("EffectManager").Transform, false);
        new SceneObject(PlayerBehaviour.ShootingBoundaryLeft).Transform.SetParent(pool.Transform, false);
        var p = PlayerFixture.Create(match, team: team, position: new Vector3(0f, 0f, z));
        Assert.Equal(expected, p.IsShootBoundary);
        Assert.False(p.IsPaintTrap);
        new SceneObject(PlayerBehaviour.PaintTrapLeft).Transform.SetParent(pool.Transform, false);
        // The trap takes effect as soon as its object joins the pool, and it works close in, under
        // 10.6 from the hoop. At z 12 it therefore holds where the shooting boundary doesn't.
        Assert.Equal(team == ETeamKind.Self && MathF.Abs(16f - z) < 10.6f, p.IsPaintTrap);
    }
}

public sealed class PlayerAngerTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    [Fact]
    public void Changes_are_multiplied_clamped_and_every_gain_is_counted_displayed_or_not()
    {
        var p = PlayerFixture.Create(match);
        Assert.Equal(150, p.TotalMaxAnger);
        p.apExtraPercent = 2f;
        p.SetAnger(30.5f);
        Assert.Equal(61f, p.AngerPower);
        // The record counts the raw 30.5 as 30, before doubling, and does so with no display
        // callback set.
        Assert.Equal(30, p.GameRecord.AngerAdd);
        var shown = new List<(float, float, int)>();
        p.OnUIAnger = (max, anger, n) => shown.Add((max, anger, n));
        p.SetAnger(-40f);
        p.SetAnger(200f);
        p.SetAnger(0f);
        // With the factor of 2, 61 - 80 stops at 0 and 400 stops at 150. Even a change of 0 is
        // reported to the display.
        Assert.Equal([(150f, 0f, 0), (150f, 150f, 0), (150f, 150f, 0)], shown);
        // 30 + 200: the gain counts in full although the cap swallowed part of it, and the loss
        // isn't subtracted.
        Assert.Equal(230, p.GameRecord.AngerAdd);
        p.SetPowerful(true);
        p.SetAnger(-100f);
        // While powerful is on, a loss leaves anger untouched.
        Assert.Equal(150f, p.AngerPower);
    }

    [Fact]
    public void The_cap_only_rises()
    {
        var p = PlayerFixture.Create(match);
        p.TotalMaxAnger = 200;
        p.TotalMaxAnger = 100;
        // The lower value is ignored, and apMax holds the part of the cap above the usual 150.
        Assert.Equal((200, 50), (p.TotalMaxAnger, p.apMax));
    }

    [Fact]
    public void Only_a_player_with_active_skill_cards_regains_anger_after_a_first_second()
    {
        var p = PlayerFixture.Create(match);
        // Without active skills these two seconds give nothing, and they don't count toward the
        // waiting second either: the first 0.5 below still yields zero.
        p.angerRecoveryUpdate(2f);
        Assert.Equal(0f, p.AngerPower);
        p.Attribute.ActiveSkills = [new TSkill { ID = 10001 }];
        p.apGrowth = 5f;
        p.angerRecoveryUpdate(0.5f);
        Assert.Equal(0f, p.AngerPower);
        p.angerRecoveryUpdate(0.5f);
        Assert.Equal(0.1f, p.AngerPower, 4);
        p.angerRecoveryUpdate(0.02f);
        // The gain is a fixed 0.1 per call at a growth of 5, whether the call covers 0.5 s or 0.02
        // s, so the result depends on how often the update runs.
        Assert.Equal(0.2f, p.AngerPower, 4);
    }
}
