using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Account;

/// <summary>The diamond price of finishing a club building's running upgrade at once (the shared ladder).</summary>
public static class GymUpgradePrice
{
    public const int TimeDiamondD2 = GymUpgradeLadder.TimeDiamondD2;
    public const int TimeDiamondD3 = GymUpgradeLadder.TimeDiamondD3;
    public const int TimeDiamondD4 = GymUpgradeLadder.TimeDiamondD4;
    public const int TimeDiamondD5 = GymUpgradeLadder.TimeDiamondD5;

    extension(TGymBuild build)
    {
        /// <summary>The diamonds that finish the running upgrade now; a finished upgrade still costs one.</summary>
        public int UpgradeDiamond => GymUpgradeLadder.Price(build.Time, WallClock.UtcNow);
    }

    extension(TGymBuild)
    {
        /// <summary>Whole minutes, rounded up; 0 below one second.</summary>
        public static int secToMin(int Sec) => GymUpgradeLadder.WholeMinutes(Sec);

        /// <summary>The diamond price of <paramref name="time"/> minutes of remaining upgrade, growing by steps between the marks.</summary>
        public static int computeTimeDiamond(int time) => GymUpgradeLadder.ForMinutes(time);
    }
}
