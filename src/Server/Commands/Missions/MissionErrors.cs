/*
 * Names the reasons a mission claim is refused: MissionFinishCommand.Refusal tests the first six
 * in the order declared here and returns the first that holds, while NoRewardItem comes later,
 * from a failed item grant.
 */
namespace Courtside.Server.Commands.Missions;

/// <summary>The messages of refused mission claims.</summary>
public static class MissionErrors
{
    public const string NotListed = "No such mission is offered.";
    public const string PeriodLocked = "Missions of that period are not open yet.";
    public const string LevelTooLow = "The role's level is too low for that mission.";
    public const string ChainOpen = "The mission before it is not complete.";
    public const string AllClaimed = "Every level of that mission is claimed.";
    public const string NotReached = "The mission's next level is not reached.";
    public const string NoRewardItem = "The mission's reward item is not in the item table.";
}
