/*
 * Holds the texts the suit-card commands pass to CommandReply.Error when a check fails: launching
 * uses all but NotLaunched, which removal returns for an index past the launched list.
 */
namespace Courtside.Server.Commands.SuitCards;

/// <summary>The messages of refused suit-card commands.</summary>
public static class SuitCardErrors
{
    public const string FeatureLocked = "Suit cards are not open yet.";
    public const string NoSuitCard = "No suit card at that position.";
    public const string AlreadyLaunched = "The suit card is launched already.";
    public const string NotComplete = "A group of the suit card holds no obtained card.";
    public const string OverBudget = "The launched suit cards would cost more than the budget.";
    public const string NotLaunched = "No launched suit card at that position.";
}
