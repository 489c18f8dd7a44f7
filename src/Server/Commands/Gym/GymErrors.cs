/*
 * Holds the refusal texts that the club handlers pass to CommandReply.Error, so handlers that
 * refuse for the same reason answer alike.
 */
namespace Courtside.Server.Commands.Gym;

/// <summary>The messages of refused club commands.</summary>
public static class GymErrors
{
    public const string NoClub = "The account has no club.";
    public const string UnknownBuilding = "No such building.";
    /// <summary>
    /// Also the answer for a queue number out of range.
    /// </summary>
    public const string QueueNotIdle = "That build queue is not open and idle.";
    public const string BuildingRunning = "The building is being upgraded already.";
    /// <summary>
    /// GymUpdateBuildCommand also sends this when the table's step has no positive time, a cost
    /// below 1 or an unknown currency.
    /// </summary>
    public const string TopLevel = "The building is at its top level.";
    public const string AboveGym = "A building may not rise above the gym's level.";
    public const string NoMaterial = "Not enough material.";
    public const string NoMoney = "Not enough money.";
    public const string NoDiamond = "Not enough diamonds.";
    public const string NoUpgrade = "No upgrade of that building is running there.";
    public const string UpgradeEnded = "The upgrade has ended.";
    /// <summary>
    /// Also covers a list that is missing, unreadable or longer than three entries.
    /// </summary>
    public const string BadQueueList = "The queue and building lists do not match.";
    public const string QueueOpen = "The queue is open already.";
    public const string QueueLevel = "The second queue opens at a higher level.";
    /// <summary>
    /// Also sent for an unknown item, or a skin of another building.
    /// </summary>
    public const string NotASkin = "Not a skin of a club building.";
    public const string SkinOwned = "The skin is owned already.";
    public const string SkinNotOwned = "The skin is not owned.";
    public const string SkinLevel = "The skin needs a higher level.";
    public const string NothingGathered = "The collector has gathered nothing.";
}
