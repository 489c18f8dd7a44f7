namespace Courtside.Wire;

/// <summary>
/// The diamond price of finishing a club building's running upgrade at once, by the minutes left: one diamond up to
/// a minute, 20 at an hour, 260 at a day, 1000 at seven days, rising linearly between the marks and on past the last.
/// Client and server price the same ladder.
/// </summary>
public static class GymUpgradeLadder
{
    public const int TimeDiamondD2 = 1;
    public const int TimeDiamondD3 = 20;
    public const int TimeDiamondD4 = 260;
    public const int TimeDiamondD5 = 1000;

    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;
    private const float RateToHour = 0.00536723155528307f;
    private const float RateToDay = 0.0028985508251935244f;
    private const float RateToWeek = 0.0014274691930040717f;

    /// <summary>The price of an upgrade that ends at <paramref name="end"/>, seen at <paramref name="now"/>; a finished upgrade still costs one.</summary>
    public static int Price(DateTime end, DateTime now)
    {
        var left = (ToUtc(end) - ToUtc(now)).TotalSeconds;
        var seconds = left >= int.MaxValue ? int.MaxValue : left <= int.MinValue ? int.MinValue : (int)left;
        return ForMinutes(WholeMinutes(seconds));
    }

    /// <summary>Whole minutes, rounded up; 0 below one second.</summary>
    public static int WholeMinutes(int seconds) => seconds < 1 ? 0 : (int)Math.Ceiling(seconds / (decimal)SecondsPerMinute);

    /// <summary>The price of <paramref name="minutes"/> minutes of remaining upgrade.</summary>
    public static int ForMinutes(int minutes)
    {
        var s = (float)minutes * SecondsPerMinute;
        float price;
        if (s <= SecondsPerMinute)
        {
            price = TimeDiamondD2;
        }
        else if (s <= SecondsPerHour)
        {
            price = TimeDiamondD2 + (s - SecondsPerMinute) * RateToHour;
        }
        else if (s <= SecondsPerDay)
        {
            price = TimeDiamondD3 + (s - SecondsPerHour) * RateToDay;
        }
        else
        {
            price = TimeDiamondD4 + (s - SecondsPerDay) * RateToWeek;
        }
        return (int)MathF.Round(price, MidpointRounding.ToEven);
    }

    private static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;
}
