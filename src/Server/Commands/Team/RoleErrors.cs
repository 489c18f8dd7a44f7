/*
 * Holds the refusal texts shared by the commands that open, select and delete roles, so the same
 * refusal reads alike in each of them.
 */
namespace Courtside.Server.Commands.Team;

/// <summary>The messages of refused role-slot commands.</summary>
public static class RoleErrors
{
    public const string NoSuchRole = "The account has no role with that index.";
    public const string AlreadyCurrent = "That role is the current role.";
    public const string AllSlotsOpen = "Every role slot is open.";
    public const string LevelTooLow = "The team level is too low for another role slot.";
}
