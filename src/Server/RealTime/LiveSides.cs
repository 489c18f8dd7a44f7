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

    /// <summary>The states a player's own client reports when he begins a shot that may score: shots, lay-ups, dunks, tip-ins and alley-oops.</summary>
    public static readonly IReadOnlySet<string> ShotStates = new HashSet<string>(StringComparer.Ordinal)
    {
        "Alleyoop", "TipIn", "Layup0", "Layup1", "Layup2", "Layup3",
        "Dunk0", "Dunk1", "Dunk2", "Dunk3", "Dunk4", "Dunk5", "Dunk6", "Dunk7", "Dunk20", "Dunk21", "Dunk22",
        "Shoot0", "Shoot1", "Shoot2", "Shoot3", "Shoot4", "Shoot5", "Shoot6", "Shoot7", "Shoot20",
    };

    /// <summary>The points a basket may be worth.</summary>
    public static readonly IReadOnlySet<int> BasketPoints = new HashSet<int> { 2, 3 };

    /// <summary>The players a side as the clients count them from the stage's friend number.</summary>
    public static int PlayersPerSide(int friendNumber) => friendNumber < 1 ? MaxPlayersPerSide : Math.Min(friendNumber, MaxPlayersPerSide);

    public static bool IsPlayer(int index, int perSide) => index >= 0 && index < 2 * perSide;

    public static bool IsOnSide(int index, int side, int perSide) => IsPlayer(index, perSide) && index / perSide == side;

    public static int Other(int side) => 1 - side;

    /// <summary>The side of a player index; only for an index <see cref="IsPlayer"/> accepts.</summary>
    public static int SideOf(int index, int perSide) => index / perSide;
}
