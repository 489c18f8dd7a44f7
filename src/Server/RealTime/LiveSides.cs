namespace Courtside.Server.RealTime;

/// <summary>
/// The two sides of a live match and the players of each. Both clients build the line-ups in the same order, the
/// defender's side first, so a player's index names the same player on both and tells his side.
/// </summary>
public static class LiveSides
{
    /// <summary>The side of the challenged account, which defends.</summary>
    public const int Defender = 0;

    /// <summary>The side of the challenger.</summary>
    public const int Offender = 1;

    public const int PlayersPerSide = 3;

    public const int PlayerCount = 2 * PlayersPerSide;

    /// <summary>The states the other client may put on any player: falls, knock-downs and intercepts.</summary>
    public static readonly IReadOnlySet<string> OpponentSyncStates =
        new HashSet<string>(StringComparer.Ordinal) { "Fall0", "Fall1", "Fall2", "KnockDown0", "KnockDown1", "Intercept0", "Intercept1" };

    /// <summary>The points a basket may be worth.</summary>
    public static readonly IReadOnlySet<int> BasketPoints = new HashSet<int> { 2, 3 };

    public static bool IsPlayer(int index) => index is >= 0 and < PlayerCount;

    public static bool IsOnSide(int index, int side) => IsPlayer(index) && index / PlayersPerSide == side;

    public static int Other(int side) => 1 - side;
}
