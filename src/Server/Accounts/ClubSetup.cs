using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>
/// The club of an account: nine buildings and three build queues. An account without buildings (a new one, or one
/// stored before the club existed) gets the starting club.
/// </summary>
public static class ClubSetup
{
    public const int BuildingCount = 9;
    public const int QueueCount = 3;
    public const int StartLevel = 1;

    /// <summary>The free skin of each building: the first model of its kind (51 + building).</summary>
    public const int FirstSkin = 96001;
    public const int SkinStep = 10;

    public static int FreeSkin(int building) => FirstSkin + SkinStep * building;

    /// <summary>
    /// Gives an account without its nine buildings the starting club: every building at level 1 in its free skin
    /// (owned), the collector's clock at <paramref name="now"/>, queue 0 open, queues 1 and 2 closed. A club that is
    /// there is left as it is.
    /// </summary>
    public static void Ensure(TTeam team, DateTime now)
    {
        if (team.GymBuild is { Length: BuildingCount } && team.GymQueue is { Length: QueueCount })
        {
            return;
        }
        team.GymBuild = Enumerable.Range(0, BuildingCount)
            .Select(b => new TGymBuild { LV = StartLevel, ItemID = FreeSkin(b), Time = now })
            .ToArray();
        team.GymQueue = Enumerable.Range(0, QueueCount)
            .Select(q => new TGymQueue { Index = q, IsOpen = q == 0, BuildIndex = TGymQueue.Free })
            .ToArray();
        team.GymOwn = (team.GymOwn ?? []).Union(Enumerable.Range(0, BuildingCount).Select(FreeSkin)).ToArray();
    }
}
