namespace Courtside.Server.RealTime;

/// <summary>
/// The two sides of a live match and the players of each. Both clients build the line-ups in the same order, the
/// defender's side first, with as many players a side as the live stage's <c>FriendNumber</c> (1 to 3; 3 when it
/// names none), so a player's index names the same player on both and tells his side.
/// </summary>
public static class LiveSides
{
    /// <summary>The side of the challenged account, which defends.</summary>
    public const int Defender = 0;

    /// <summary>The side of the challenger.</summary>
    public const int Offender = 1;

    public const int MaxPlayersPerSide = 3;

    /// <summary>The first live stage, the one a live match plays.</summary>
    public const int LiveStage = 61;

    /// <summary>The states the other client may put on any player: falls, knock-downs and intercepts.</summary>
    public static readonly IReadOnlySet<string> OpponentSyncStates =
        new HashSet<string>(StringComparer.Ordinal) { "Fall0", "Fall1", "Fall2", "KnockDown0", "KnockDown1", "Intercept0", "Intercept1" };

    /// <summary>The points a basket may be worth.</summary>
    public static readonly IReadOnlySet<int> BasketPoints = new HashSet<int> { 2, 3 };

    /// <summary>The players a side as the clients count them from the stage's friend number.</summary>
    public static int PlayersPerSide(int friendNumber) => friendNumber < 1 ? MaxPlayersPerSide : Math.Min(friendNumber, MaxPlayersPerSide);

    public static bool IsPlayer(int index, int perSide) => index >= 0 && index < 2 * perSide;

    public static bool IsOnSide(int index, int side, int perSide) => IsPlayer(index, perSide) && index / perSide == side;

    public static int Other(int side) => 1 - side;
}
