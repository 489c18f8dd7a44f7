namespace Courtside.Server.Commands.League;

/// <summary>Numbers of the league rules.</summary>
public static class LeagueRules
{
    /// <summary>The recharge row kind of the league ticket offer.</summary>
    public const int TicketOfferKind = 2;

    /// <summary>The kings of the daily ladder (indexes 0 to 4).</summary>
    public const int KingCount = 5;

    /// <summary>How many nearest accounts an opponent search picks from.</summary>
    public const int SearchPool = 10;
}
