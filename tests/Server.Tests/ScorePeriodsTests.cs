using System.Globalization;
using Courtside.Server.Accounts;
using Courtside.Server.Commands.League;

namespace Courtside.Server.Tests;

/// <summary>
/// The boards' periods a second either side of their resets: the year's last second, which ends a day, a month and a
/// year but not the ISO week (53 of 2026 runs to Sunday 3 January 2027), that Sunday into Monday, and a month whose
/// previous month is shorter.
/// </summary>
public class ScorePeriodsTests
{
    private static DateTime At(string utc) => DateTime.Parse(utc, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    private static long Day(string utc) => DailyRollover.DayOf(At(utc));

    [Theory]
    [InlineData(ScorePeriods.Week, "2026-12-31T23:59:59", 202653, "2026-12-28")]
    [InlineData(ScorePeriods.Week, "2027-01-01T00:00:00", 202653, "2026-12-28")]
    [InlineData(ScorePeriods.Week, "2027-01-03T23:59:59", 202653, "2026-12-28")]
    [InlineData(ScorePeriods.Week, "2027-01-04T00:00:00", 202701, "2027-01-04")]
    [InlineData(ScorePeriods.Month, "2026-12-31T23:59:59", 202612, "2026-12-01")]
    [InlineData(ScorePeriods.Month, "2027-01-01T00:00:00", 202701, "2027-01-01")]
    public void APeriodsKeyAndFirstDayChangeExactlyAtItsReset(int kind, string utc, long key, string firstDay) =>
        Assert.Equal((key, Day(firstDay)), ScorePeriods.Of(kind, At(utc)));

    [Fact]
    public void ADayIsItsOwnKeyAndTheLifetimeHasOne()
    {
        Assert.Equal(Day("2026-12-31T23:59:59") + 1, ScorePeriods.Of(ScorePeriods.Day, At("2027-01-01T00:00:00")).Key);
        Assert.Equal((0L, (long?)null), ScorePeriods.Of(ScorePeriods.Lifetime, At("2027-01-01T00:00:00")));
    }

    [Theory]
    [InlineData(ScorePeriods.Month, "2027-01-01T00:00:00", 202612)]
    [InlineData(ScorePeriods.Month, "2027-03-31T23:59:59", 202702)]
    [InlineData(ScorePeriods.Week, "2027-01-04T00:00:00", 202653)]
    [InlineData(ScorePeriods.Week, "2027-01-03T23:59:59", 202652)]
    public void ThePreviousPeriodIsTheOneBeforeAcrossTheYear(int kind, string utc, long key) =>
        Assert.Equal(key, ScorePeriods.PreviousKey(kind, At(utc)));

    [Fact]
    public void ThePreviousDayOfNewYearsDayIsTheYearsLast() =>
        Assert.Equal(Day("2026-12-31T12:00:00"), ScorePeriods.PreviousKey(ScorePeriods.Day, At("2027-01-01T00:00:00")));
}
