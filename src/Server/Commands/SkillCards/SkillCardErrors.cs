/*
 * Gathers the fixed texts that skill-card handlers pass to CommandReply.Error, so that different
 * commands refuse the same condition in the same words.
 */
namespace Courtside.Server.Commands.SkillCards;

/// <summary>The messages of refused skill-card commands.</summary>
public static class SkillCardErrors
{
    public const string BadPosition = "A card position is out of range, repeated or not ascending.";
    public const string OtherRolesCard = "The card is in a page of another role.";
    public const string OverBudget = "The deck costs more than the role's card space.";
    public const string TooManyActive = "The deck holds more active cards than the role's active slots.";
    public const string PageLocked = "That card page is not open yet.";
    /// <summary>
    /// Reinforcing also answers this for a card without a table row.
    /// </summary>
    public const string StarFull = "The card is at its highest star.";
    public const string NotAMaterial = "A material cannot feed that card.";
    public const string MaterialInUse = "A material is in a card page, equipped or the card itself.";
    public const string NoMaterial = "No material is named.";
    public const string NoMoney = "Not enough money.";
    /// <summary>
    /// Given when either the card's own row or the row its EvolutionSkill points to is absent.
    /// </summary>
    public const string NoEvolution = "The card cannot evolve.";
    public const string NotAtTopStar = "The card is below its highest star.";
    /// <summary>
    /// Also covers surplus: an extra card, or a position named for a slot that takes no item.
    /// </summary>
    public const string MaterialMissing = "An evolution material is missing.";
    public const string FeatureLocked = "The feature is not open yet.";
}
