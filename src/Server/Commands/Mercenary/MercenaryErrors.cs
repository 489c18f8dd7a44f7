/*
 * Holds the refusal texts that the mercenary commands pass to CommandReply.Error; recruiting,
 * pairing and upgrading share NotOwned, NoFragments and NoDefinition where the same condition
 * arises, so changing a text changes several replies.
 */
namespace Courtside.Server.Commands.Mercenary;

/// <summary>The messages of refused mercenary commands.</summary>
public static class MercenaryErrors
{
    public const string NotOwned = "The mercenary is not owned.";
    public const string SamePair = "The two mercenaries must differ.";
    public const string NoOffer = "No mercenary is offered at that position.";
    public const string SeriesOwned = "A mercenary of that series is owned already.";
    public const string NoFragments = "Not enough fragments.";
    public const string NoMoney = "Not enough money.";
    public const string MaxLevel = "The mercenary is at its highest level.";
    public const string NoDefinition = "The mercenary has no definition.";
}
