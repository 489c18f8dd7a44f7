/*
 * Holds the refusal texts that league handlers pass to CommandReply.Error, so a failed check
 * answers with fixed wording. The opponent search and the match start share several of them.
 */
namespace Courtside.Server.Commands.League;

/// <summary>The messages of refused league commands.</summary>
public static class LeagueErrors
{
    public const string NoTicketOffer = "No ticket is sold at that shop index.";
    public const string NoTickets = "No league tickets are left.";
    public const string CoolingDown = "The league cool-down has not ended.";
    /// <summary>
    /// Answers both a search that draws nobody and a start with no remembered opponent.
    /// </summary>
    public const string NoOpponent = "No opponent was found.";
    public const string NoMoney = "Not enough money.";
    public const string NotALeagueStage = "The stage is not a league stage.";
    public const string NotTheLeagueStage = "The stage is not the stage of the account's league level.";
}
