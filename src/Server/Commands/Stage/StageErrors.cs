/*
 * Holds the fixed refusal texts that the stage handlers pass to CommandReply.Error, kept together
 * so that handlers refusing for the same reason answer with the same words.
 */
namespace Courtside.Server.Commands.Stage;

/// <summary>The messages of refused stage commands.</summary>
public static class StageErrors
{
    /// <summary>
    /// ActionStartCommand answers this when the player's level is below 1, its sign that no role
    /// exists.
    /// </summary>
    public const string NoRole = "The role is not created.";
    /// <summary>
    /// Also the answer of ActionStartCommand when the stage table holds no action stage to choose
    /// from.
    /// </summary>
    public const string UnknownStage = "Unknown stage.";
    public const string WrongKind = "This command does not play that kind of stage.";
    public const string UnsupportedCost = "The stage's cost kind is not supported.";
    public const string OnlyOnce = "The stage can be won only once.";
    public const string NotOpen = "The stage is not open yet.";
    public const string NoPlaysLeft = "No plays of the stage are left today.";
    /// <summary>
    /// The reverse of NoPlaysLeft: a reset is refused until the day's count reaches the stage's
    /// limit.
    /// </summary>
    public const string PlaysLeft = "Plays of the stage are still left today.";
    public const string NoResetsLeft = "No resets of the stage are left today.";
    /// <summary>
    /// Covers both an absent price row and a price that is not above zero.
    /// </summary>
    public const string NoResetPrice = "The reset has no price.";
    public const string NoPower = "Not enough stamina.";
    public const string NoDiamond = "Not enough diamonds.";
    public const string NotAWin = "The score does not meet the stage's score goal.";
    public const string Unreachable = "The score could not have been reached in the time since the match started.";
    /// <summary>
    /// StageContinueCommand also gives this for a run that is already won or belongs to another
    /// stage.
    /// </summary>
    public const string NotStarted = "The stage was not started.";
    public const string NotWon = "The stage was not won.";
    public const string NoDraw = "The stage has no lucky draw.";
    public const string NoPicksLeft = "No picks are left.";
    public const string UnknownChapter = "Unknown chapter.";
    public const string NoStarReward = "The chapter has no such star reward.";
    public const string StarRewardReceived = "The star reward is already received.";
    public const string NotEnoughStars = "Not enough stars.";
    /// <summary>
    /// Given once today's ActionCount has reached DailyActions, which is 1.
    /// </summary>
    public const string ActionUsed = "Today's extreme action is used.";
    public const string ActionByStart = "Action stages are started by the daily extreme action.";
    public const string UnknownItem = "The reward names an item the item table lacks.";
}
