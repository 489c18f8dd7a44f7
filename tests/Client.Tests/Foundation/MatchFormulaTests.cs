/*
 * Pins down the numeric rules of a match and its surroundings: shot rates, launch velocities,
 * attribute conversions, skills, league levels, prices, accrued amounts and court names. Most
 * tests are tables of inputs with their expected results, calling static methods of GameFunction
 * directly. Some of those methods also read shared state, namely Physics.Gravity, SkillTable.Ins,
 * PVPTable.Ins and GameData.Setting, so a test that needs such state sets it before the call.
 * FakePlayer records what a skill or dialog does to a player.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Physics;

namespace Courtside.Client.Tests.Foundation;

public sealed class MatchFormulaTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The rate drops by 6% of the base per unit beyond 4, starting at distance 5, so 11 gives 60 *
    /// (1 - 7 * 0.06) = 34.8. At 12 a further factor of 0.4 applies: 60 * 0.58 * 0.4 = 13.92. The
    /// three-point rate then returns its percentage of the loss: 13.92 + 50% of 46.08 = 36.96. A
    /// negative distance costs nothing, and 2 is the lowest result.
    /// </summary>
    [Theory]
    [InlineData(0f, 60f, 4.9f, 60f)]
    [InlineData(0f, 60f, 5f, 56.4f)]
    [InlineData(0f, 60f, 11f, 34.8f)]
    [InlineData(0f, 60f, 12f, 13.92f)]
    [InlineData(50f, 60f, 12f, 36.96f)]
    [InlineData(50f, 60f, 11f, 47.4f)]
    [InlineData(100f, 60f, 12f, 60f)]
    [InlineData(0f, 60f, 20f, 2f)]
    [InlineData(0f, 60f, -1f, 60f)]
    [InlineData(0f, -10f, 3f, 2f)]
    public void A_shot_loses_rate_with_distance_and_the_three_point_rate_wins_part_of_it_back(float pointRate3, float baseRate, float distance, float expected)
    {
        Assert.Equal(expected, GameFunction.ShootingCalculate(pointRate3, baseRate, 0f, 0f, distance), 3);
    }

    [Fact]
    public void Score_rates_add_after_the_distance_effect_and_the_rate_never_falls_below_two()
    {
        // The two score rates are added to the reduced 34.8 and are not scaled by distance
        // themselves, giving 41.3.
        Assert.Equal(34.8f + 5f + 1.5f, GameFunction.ShootingCalculate(0f, 60f, 5f, 1.5f, 11f), 3);
        // 1 - 3 would be -2, so the lower limit has to be applied after the score rates are added.
        Assert.Equal(2f, GameFunction.ShootingCalculate(0f, 1f, -3f, 0f, 2f));
    }

    [Fact]
    public void The_launch_velocity_at_45_degrees_reaches_the_target_on_the_worlds_gravity()
    {
        Physics.Gravity = new Vector3(0f, -9.81f, 0f);
        var velocity = GameFunction.GetVelocity(Vector3.Zero, new Vector3(10f, 0f, 0f), 45f, 0f);

        // On level ground the launch speed is the root of gravity * distance / sin(2 * angle). At
        // 45 degrees the sine is 1, which leaves the root of 9.81 * 10.
        Assert.Equal(MathF.Sqrt(98.1f), velocity.Length(), 3);
        Assert.Equal(velocity.X, velocity.Y, 3);
        Assert.Equal(0f, velocity.Z);

        // Flight time follows from the horizontal part alone, about 10 / 7.0 = 1.43 seconds. The
        // height after that time must be back at zero, which checks the velocity independently of
        // the speed formula.
        var time = 10f / velocity.X;
        Assert.Equal(0f, (velocity.Y * time) - (0.5f * 9.81f * time * time), 2);
    }

    /// <summary>
    /// At angle 0 the sine is zero and the speed would be infinite, so a unit speed along the
    /// ground is used. At 120 degrees sin(240) is negative and its root is not a number, which
    /// gives (1, 1, 1); a target at no horizontal distance gives the same.
    /// </summary>
    [Theory]
    [InlineData(4f, 0f, 1f, 0f, 0f)]
    [InlineData(10f, 120f, 1f, 1f, 1f)]
    [InlineData(0f, 45f, 1f, 1f, 1f)]
    public void A_launch_without_a_finite_answer_falls_back_and_a_flat_angle_has_speed_one(float targetX, float angle, float x, float y, float z)
    {
        Assert.Equal(new Vector3(x, y, z), GameFunction.GetVelocity(Vector3.Zero, new Vector3(targetX, 0f, 0f), angle, 0f, 9.81f));
    }

    [Fact]
    public void Flight_and_trajectory_steps_need_a_horizontal_velocity()
    {
        Physics.Gravity = new Vector3(0f, -10f, 0f);
        var source = new Vector3(1f, 2f, 3f);

        // Without horizontal velocity this method answers with the zero vector, not with the
        // source, whereas calculateTrajectory below returns the source unchanged.
        Assert.Equal(Vector3.Zero, GameFunction.CalculateNextPosition(source, new Vector3(0f, 5f, 0f), 1f));
        // After one second X is 1 + 2 = 3, and Y is 2 + 5 - 0.5 * 10 = 2, so the climb and the
        // fall cancel out.
        Assert.Equal(new Vector3(3f, 2f, 3f), GameFunction.CalculateNextPosition(source, new Vector3(2f, 5f, 0f), 1f));
        Assert.Equal(source, GameFunction.calculateTrajectory(source, Vector3.Zero, new Vector3(0f, 3f, 0f), 10f));
        // The step runs along the horizontal direction of the velocity, here 144 / 48 = 3 along X
        // and in the next case 4 along Z. The vertical speed of 9 leaves Y as it was.
        Assert.Equal(source + new Vector3(12f * 12f / 48f, 0f, 0f), GameFunction.calculateTrajectory(source, Vector3.Zero, new Vector3(12f, 9f, 0f), 12f));
        Assert.Equal(source + new Vector3(0f, 0f, 4f), GameFunction.calculateTrajectory(source, Vector3.Zero, new Vector3(0f, 9f, 1f), 60f));
    }

    /// <summary>
    /// Each attribute has its own conversion; stamina, for one, passes through unchanged. The cast
    /// values 35 and -1 show that an attribute without a conversion gives 0, and the ResistSpeed
    /// row that a negative input can end at 0 too.
    /// </summary>
    [Theory]
    [InlineData(EPlayerAttributeRate.SpeedValue, 50f, 0.2f)]
    [InlineData(EPlayerAttributeRate.StaminaValue, 50f, 50f)]
    [InlineData(EPlayerAttributeRate.ResistPass, 20f, 13f)]
    [InlineData(EPlayerAttributeRate.BlockRate, 10f, 9f)]
    [InlineData(EPlayerAttributeRate.AlleyOopPassRate, 10f, 6f)]
    [InlineData(EPlayerAttributeRate.StealDistance, 100f, 0.5f)]
    [InlineData(EPlayerAttributeRate.ReboundHandDistance, 100f, 1f)]
    [InlineData(EPlayerAttributeRate.FakeBlockrate, 23f, 80f)]
    [InlineData(EPlayerAttributeRate.DefDistance, 30f, 3f)]
    [InlineData(EPlayerAttributeRate.PushingRate, 10f, 8f)]
    [InlineData(EPlayerAttributeRate.StealRate, 100f, 13f)]
    [InlineData(EPlayerAttributeRate.PassRate, 10f, 12f)]
    [InlineData(EPlayerAttributeRate.BlockShowRate, 20f, 23f)]
    [InlineData(EPlayerAttributeRate.ResistDefence, 10f, 4f)]
    [InlineData(EPlayerAttributeRate.ResistSpeed, -10f, 0f)]
    [InlineData(EPlayerAttributeRate.Point3Rate, 30f, 15f)]
    [InlineData((EPlayerAttributeRate)35, 30f, 0f)]
    [InlineData((EPlayerAttributeRate)(-1), 30f, 0f)]
    public void Attribute_values_convert_into_match_rates(EPlayerAttributeRate attr, float value, float expected)
    {
        Assert.Equal(expected, GameFunction.GetAttributeFormula(attr, value), 4);
    }

    [Fact]
    public void A_distance_skill_changes_the_target_and_other_skills_do_nothing()
    {
        // Skill 10010 is used at level 2 below, so its value is 2 + 2 * 1 = 4 and its lifetime 5 +
        // 2 * 0.5 = 6. Skill 10011 differs in its TargetKind and must leave the target alone.
        SkillTable.Ins.Load("""
            [{"ID":10010,"Kind":170,"TargetKind":6,"AttrKind":3,"valueBase":2,"valueAdd":1,"lifeTime":5,"lifeTimeAdd":0.5},
             {"ID":10011,"TargetKind":4,"valueBase":9}]
            """);
        var target = new FakePlayer(null);

        GameFunction.SetDistanceAttribute(new FakePlayer((10010, 2)), target);
        GameFunction.SetDistanceAttribute(new FakePlayer((10011, 1)), target);
        // No skill 404 is loaded. An unknown skill, a player who used none and a null target must
        // all pass without an exception and without a recorded call.
        GameFunction.SetDistanceAttribute(new FakePlayer((404, 1)), target);
        GameFunction.SetDistanceAttribute(new FakePlayer(null), target);
        GameFunction.SetDistanceAttribute(new FakePlayer((10010, 2)), null);
        GameFunction.ShowDialog(target, 3, 1);
        GameFunction.ShowDialog(null, 3, 1);

        Assert.Equal(new[] { "skill 10010 kind 170 attr 3 value 4 for 6", "dialog 3 1" }, target.Calls);
    }

    /// <summary>
    /// The potential index and the bonus kind are separate numberings: Steal is 5 in one and 10 in
    /// the other. An unknown attribute gives -1 and 0, so a caller has to check the index before
    /// using it to address an array.
    /// </summary>
    [Theory]
    [InlineData(EAttribute.Point2, 0, 1)]
    [InlineData(EAttribute.Steal, 5, 10)]
    [InlineData(EAttribute.Speed, 10, 3)]
    [InlineData(EAttribute.Strength, 11, 5)]
    [InlineData(EAttribute.Stamina, 6, 4)]
    [InlineData(EAttribute.Pass, 9, 12)]
    [InlineData((EAttribute)12, -1, 0)]
    public void Attributes_map_to_their_potential_index_and_bonus_kind(EAttribute att, int index, int bonus)
    {
        Assert.Equal(index, GameFunction.GetAttributeIndex(att));
        Assert.Equal(bonus, GameFunction.GetEBounsIndexByAttribute(att));
    }

    [Fact]
    public void Attribute_kinds_skill_kinds_and_expiry_follow_their_bounds()
    {
        // Indexes 0 to 11 map to attributes; anything outside, such as 12 or -3, falls back to
        // Point2.
        Assert.Equal(new[] { EAttribute.Point2, EAttribute.Point3, EAttribute.Pass, EAttribute.Point2, EAttribute.Point2 }, new[] { 0, 1, 11, 12, -3 }.Select(GameFunction.GetAttributeKind));
        Assert.Equal((false, true), (GameFunction.IsActiveSkill(9999), GameFunction.IsActiveSkill(10000)));
        Assert.True(GameFunction.CheckItemIsExpired(DateTime.UtcNow.AddSeconds(-1)));
        Assert.False(GameFunction.CheckItemIsExpired(DateTime.UtcNow.AddHours(1)));
        // This time is local, not UTC. Comparing it unconverted with the UTC clock would make it
        // look expired in zones behind UTC: at UTC-5, five past noon would be set against 17:00.
        Assert.False(GameFunction.CheckItemIsExpired(DateTime.Now.AddMinutes(5)));
    }

    /// <summary>
    /// A score no row covers gives level 1, as with an empty table, a gap between rows, or 5000
    /// against a table ending at 1999. Only the full nine-level table turns a score above its top,
    /// 9500, into level 9.
    /// </summary>
    [Theory]
    [InlineData("", 500, 1)]
    [InlineData("full", -5, 1)]
    [InlineData("full", 0, 1)]
    [InlineData("full", 1500, 2)]
    [InlineData("full", 8999, 9)]
    [InlineData("full", 9500, 9)]
    [InlineData("two", 5000, 1)]
    [InlineData("two", 1500, 2)]
    [InlineData("gap", 1500, 1)]
    public void A_league_score_gives_its_level(string table, int score, int expected)
    {
        // In the full table level n covers (n - 1) * 1000 to n * 1000 - 1, so level 2 is 1000 to
        // 1999 and both ends belong to it.
        var rows = table switch
        {
            "full" => Enumerable.Range(1, 9).Select(lv => $$"""{"Lv":{{lv}},"LowScore":{{(lv - 1) * 1000}},"HighScore":{{(lv * 1000) - 1}}}"""),
            "two" => new[] { """{"Lv":1,"LowScore":0,"HighScore":999}""", """{"Lv":2,"LowScore":1000,"HighScore":1999}""" },
            "gap" => new[] { """{"Lv":1,"LowScore":0,"HighScore":999}""", """{"Lv":2,"LowScore":2000,"HighScore":2999}""" },
            _ => Array.Empty<string>(),
        };
        PVPTable.Ins.Load("[" + string.Join(",", rows) + "]");

        Assert.Equal(expected, GameFunction.GetPVPLv(score));
    }

    /// <summary>
    /// The Taiwan rows convert one to one and so expose the rounding: 2.5 becomes 2 and 3.5 becomes
    /// 4, halves going to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.CN, 100f, 22)]
    [InlineData(ELanguage.TW, 100f, 100)]
    [InlineData(ELanguage.EN, 100f, 3)]
    [InlineData(ELanguage.JP, 150f, 5)]
    [InlineData(ELanguage.TW, 2.5f, 2)]
    [InlineData(ELanguage.TW, 3.5f, 4)]
    public void Prices_convert_into_the_local_currency_of_the_language(ELanguage language, float value, int expected)
    {
        Assert.Equal(expected, CurrencyConversion.ToLocal(value, language));
        // The overload without a language reads it from the settings, so the setting has to be
        // assigned before that call.
        GameData.Setting.Language = language;
        Assert.Equal(expected, CurrencyConversion.ToLocal(value));
    }

    [Theory]
    [InlineData(-95, 10f, 9)]
    [InlineData(-95, 0f, 0)]
    [InlineData(-95, -2f, 0)]
    [InlineData(95, 10f, -9)]
    public void Accrued_amounts_divide_the_elapsed_seconds_and_a_speed_of_zero_accrues_nothing(int secondsFromNow, float speed, int expected)
    {
        // The extra 300 ms push the start further from now, so time lost before the call does not
        // bring a future start under 95 seconds. About 95.3 / 10 is cut to 9, and a future start
        // gives -9, not -10, because the fraction is dropped toward zero.
        Assert.Equal(expected, GameFunction.TimeMoney(DateTime.UtcNow.AddSeconds(secondsFromNow).AddMilliseconds(secondsFromNow < 0 ? -300 : 300), speed));
    }

    [Fact]
    public void A_span_of_no_length_is_done_once_reached_instead_of_dividing_by_zero()
    {
        var past = DateTime.UtcNow.AddMinutes(-1);
        var future = DateTime.UtcNow.AddMinutes(1);

        // With equal ends the share depends only on whether that moment has passed: 1 if it has, 0
        // if it has not.
        Assert.Equal((1f, 0f), (GameFunction.SpanShare(past, past), GameFunction.SpanShare(future, future)));
        Assert.Equal(0.5f, GameFunction.SpanShare(past, future), 2);
    }

    /// <summary>
    /// A failed lookup also reports number 0, the same as the valid Court_0, so callers must go by
    /// the returned bool. Missing digits, letters and a minus sign all fail, and so does a null
    /// name.
    /// </summary>
    [Theory]
    [InlineData("court_3", true, 3)]
    [InlineData("Court_0", true, 0)]
    [InlineData("COURT_12", true, 12)]
    [InlineData("court_", false, 0)]
    [InlineData("court_x", false, 0)]
    [InlineData("court_-1", false, 0)]
    [InlineData("Lobby", false, 0)]
    [InlineData(null, false, 0)]
    public void Court_scenes_are_found_by_name_whatever_the_letter_case(string? scene, bool isCourt, int courtNo)
    {
        Assert.Equal(isCourt, CourtScenes.TryGetCourtNo(scene, out var number));
        Assert.Equal(courtNo, number);
        Assert.True(CourtScenes.SameScene(GameConst.SceneGamePlay, CourtScenes.Name(0)));
    }

    /// <summary>
    /// Test double that has used one given skill, or none, and writes each call as a line of text,
    /// so one comparison covers arguments, order and number of calls.
    /// </summary>
    private sealed class FakePlayer : ISkillPlayer
    {
        public FakePlayer((int ID, int Lv)? used) => ActiveSkillUsed = used;

        public (int ID, int Lv)? ActiveSkillUsed { get; }

        public List<string> Calls { get; } = new();

        public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) =>
            Calls.Add($"skill {skillID} kind {kind} attr {attrKind} value {value} for {lifetime}");

        public void ShowDialog(int textid, int kind) => Calls.Add($"dialog {textid} {kind}");
    }
}
