namespace Courtside.Server.Commands.League;

/// <summary>Numbers of the league rules.</summary>
public static class LeagueRules
{
    /// <summary>The recharge row kind of the league ticket offer.</summary>
    public const int TicketOfferKind = 2;

    /// <summary>The "pvpbuyticket" shop index that buys the end of a running cool-down instead of tickets.</summary>
    public const int SkipCoolDownIndex = -1;

    /// <summary>The price of ending a running cool-down, in diamonds.</summary>
    public const int SkipCoolDownPrice = 50;

    /// <summary>How many nearest accounts an opponent search picks from.</summary>
    public const int SearchPool = 10;

    /// <summary>
    /// The cool-down a booked league match starts, in seconds. It starts with the match rather than after it, so the
    /// start's reply tells the client when the next match may begin.
    /// </summary>
    public const int CoolDownSeconds = 300;

    /// <summary>How long a league search waits in the live lobby before the server search takes over, in seconds.</summary>
    public const int LiveSearchTime = 15;

    /// <summary>
    /// The <c>RTSearch</c> a login answers: <see cref="LiveSearchTime"/> while the real-time channel listens, else 0,
    /// so that no client waits in a lobby nobody can reach.
    /// </summary>
    public static int LiveSearchSeconds(ServerServices services) => services.RealTime is null ? 0 : LiveSearchTime;

    /// <summary>A win by at least this many points adds the league row's <c>Calculate</c> points on top of its <c>BasicScore</c>.</summary>
    public const int ClearWinMargin = 10;
}
