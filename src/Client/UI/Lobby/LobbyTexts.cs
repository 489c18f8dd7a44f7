namespace Courtside.Client.UI.Lobby;

/// <summary>The text identifiers of the lobby, the unlock buttons and the game-mode screens.</summary>
public static class LobbyTexts
{
    public const int OpensAtLevel = 9156;
    public const int KingTickets = 9728;
    public const int BuyTicketAsk = 9751;
    public const int StagesFirst = 100009;
}
