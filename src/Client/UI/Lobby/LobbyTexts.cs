namespace Courtside.Client.UI.Lobby;

/// <summary>The text identifiers of the lobby, the unlock buttons and the game-mode screens.</summary>
public static class LobbyTexts
{
    public const int OpensAtLevel = 9156;

    /// <summary>The name shown for a role that has none yet.</summary>
    public const int RookieName = 3404;
    public const int KingTickets = 9728;
    public const int BuyTicketAsk = 9751;
    public const int StagesFirst = 100009;
}
