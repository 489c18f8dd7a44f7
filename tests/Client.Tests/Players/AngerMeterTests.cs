/*
 * Checks the anger arithmetic through static calls, without a player or a match. RecoveryDue
 * counts a caller-owned delay down through a ref, while Changed and Revived return a new amount
 * limited by the cap from TotalMaxAnger.
 */
using Courtside.Client.Players;

namespace Courtside.Client.Tests.Players;

/// <summary>The anger meter's rules that the match player and the practice player share.</summary>
public sealed class AngerMeterTests
{
    [Fact]
    public void Regeneration_waits_a_second_then_gives_a_quantum_every_step()
    {
        var recoverTime = AngerMeter.FirstRecoverDelay;
        var due = Enumerable.Range(0, 53).Select(_ => AngerMeter.RecoveryDue(ref recoverTime, 0.02f, true, 0f, 150)).ToList();

        // The fiftieth step of 0.02 s ends the second, give or take the float sum's rounding.
        var first = due.IndexOf(true);
        Assert.InRange(first, 49, 50);
        // Once the first delay is over, no step may be skipped.
        Assert.All(due.Skip(first), Assert.True);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 150f)]
    [InlineData(true, 151f)]
    public void Regeneration_stops_without_active_skills_or_at_the_cap(bool hasActiveSkill, float anger)
    {
        // Less than one 0.02 s step remains, so recovery would be due if it were not stopped. The
        // delay must also stay untouched.
        var recoverTime = 0.01f;

        Assert.False(AngerMeter.RecoveryDue(ref recoverTime, 0.02f, hasActiveSkill, anger, 150));
        Assert.Equal(0.01f, recoverTime);
    }

    /// <summary>
    /// In turn: 180 is cut to 150, 100 + 30 * 2 = 160 is cut to 150, -10 is raised to 0, and 20 +
    /// 10 * 0.5 = 25 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(100f, 80f, 1f, 150f)]
    [InlineData(100f, 30f, 2f, 150f)]
    [InlineData(20f, -30f, 1f, 0f)]
    [InlineData(20f, 10f, 0.5f, 25f)]
    public void A_change_is_multiplied_and_kept_within_zero_and_the_cap(float anger, float value, float percent, float expected) =>
        Assert.Equal(expected, AngerMeter.Changed(anger, value, percent, AngerMeter.TotalMaxAnger(0)));

    [Fact]
    public void A_refill_is_capped_from_above_only_and_not_multiplied()
    {
        Assert.Equal(160f, AngerMeter.Revived(150f, 10f, AngerMeter.TotalMaxAnger(10)));
        Assert.Equal(160f, AngerMeter.Revived(150f, 40f, AngerMeter.TotalMaxAnger(10)));
        // -10 + 5 stays at -5, since a refill has no lower limit, unlike a change.
        Assert.Equal(-5f, AngerMeter.Revived(-10f, 5f, AngerMeter.TotalMaxAnger(10)));
    }
}
