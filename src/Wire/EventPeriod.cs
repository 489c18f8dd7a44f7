namespace Courtside.Wire;

/// <summary>
/// The period of a page of events, in UTC: from the day of the account's creation for a number of days (time kind
/// 1), or from 00:00 of a first date to 00:00 of an end date. Client and server read the same period.
/// </summary>
public readonly record struct EventPeriod(DateTime Start, DateTime End)
{
    public const int KindFromCreation = 1;

    private const int DateParts = 3;

    /// <summary>The period of a page; an empty period (never open) when its dates are missing or impossible.</summary>
    public static EventPeriod Of(int timeKind, int timeValue, int[]? startTime, int[]? endTime, DateTime created)
    {
        if (timeKind == KindFromCreation)
        {
            var first = Utc(created).Date;
            return new EventPeriod(first, first.AddDays(Math.Max(0, timeValue)));
        }
        return DateOf(startTime) is { } start && DateOf(endTime) is { } end ? new EventPeriod(start, end) : default;
    }

    public bool HasBegun(DateTime now) => Utc(now) >= Start;

    public bool IsOver(DateTime now) => Utc(now) >= End;

    public bool IsOpen(DateTime now) => HasBegun(now) && !IsOver(now);

    /// <summary>A moment as UTC; a moment of unknown kind is taken as UTC already (as the server writes them).</summary>
    public static DateTime Utc(DateTime moment) => moment.Kind switch
    {
        DateTimeKind.Local => moment.ToUniversalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(moment, DateTimeKind.Utc),
        _ => moment,
    };

    private static DateTime? DateOf(int[]? parts)
    {
        if (parts is not { Length: >= DateParts } || parts[0] is < 1 or > 9999 || parts[1] is < 1 or > 12
            || parts[2] < 1 || parts[2] > DateTime.DaysInMonth(parts[0], parts[1]))
        {
            return null;
        }
        return new DateTime(parts[0], parts[1], parts[2], 0, 0, 0, DateTimeKind.Utc);
    }
}
