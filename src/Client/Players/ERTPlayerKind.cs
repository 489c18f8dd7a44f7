namespace Courtside.Client.Players;

/// <summary>Who drives a player in a live match.</summary>
public static class ERTPlayerKind
{
    /// <summary>Not a live match, or the user who drove the player has left.</summary>
    public const int None = 0;

    /// <summary>The local user's own player.</summary>
    public const int Myself = 1;

    /// <summary>A player of the other side, driven by the other client's messages.</summary>
    public const int ServerControl = 2;

    /// <summary>A team-mate of the local user's player, driven by this client's AI.</summary>
    public const int MyAI = 3;
}
