/*
 * Holds the refusal texts that the potential and rental commands pass to CommandReply.Error.
 */
namespace Courtside.Server.Commands.Profile;

/// <summary>The messages of refused potential and partner-rental commands.</summary>
public static class ProfileErrors
{
    /// <summary>
    /// Also the answer when the role's ID has no row in the player table.
    /// </summary>
    public const string NoPotentialRule = "The role's body type takes no potential.";
    public const string UnknownAttribute = "An attribute takes no potential.";
    public const string OverCap = "An attribute would pass 40 points.";
    public const string Lowered = "Saved points cannot be taken back.";
    public const string OverBudget = "Not enough potential points.";
    public const string NothingSaved = "No potential point is saved.";
    /// <summary>
    /// Shared by the potential reset and the partner rental.
    /// </summary>
    public const string NoDiamond = "Not enough diamonds.";
    public const string RentRunning = "A rental is still running.";
}
