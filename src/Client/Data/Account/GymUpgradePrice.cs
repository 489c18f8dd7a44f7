namespace Courtside.Client.Data.Account;

/// <summary>The diamond price of finishing a club building's running upgrade at once.</summary>
public static class GymUpgradePrice
{
    /// <summary>Diamonds to finish an upgrade with one minute, one hour, one day and seven days left.</summary>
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

    extension(TGymBuild build)
    {
        /// <summary>The diamonds that finish the running upgrade now; a finished upgrade still costs one.</summary>
        public int UpgradeDiamond
        {
            get
            {
                var end = build.Time.Kind == DateTimeKind.Local ? build.Time.ToUniversalTime() : build.Time;
                var left = (end - DateTime.UtcNow).TotalSeconds;
                var seconds = left >= int.MaxValue ? int.MaxValue : left <= int.MinValue ? int.MinValue : (int)left;
                return computeTimeDiamond(secToMin(seconds));
            }
        }
    }

    extension(TGymBuild)
    {
        /// <summary>Whole minutes, rounded up; 0 below one second.</summary>
        public static int secToMin(int Sec) => Sec < 1 ? 0 : (int)Math.Ceiling(Sec / (decimal)SecondsPerMinute);

        /// <summary>The diamond price of <paramref name="time"/> minutes of remaining upgrade, growing by steps between the marks.</summary>
        public static int computeTimeDiamond(int time)
        {
            var s = (float)time * SecondsPerMinute;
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
    }
}
