/*
 * Holds the refusal texts shared by the daily and lifetime login reward commands, which tell apart
 * why nothing was given.
 */
namespace Courtside.Server.Commands.Rewards;

/// <summary>The messages of refused login-reward commands.</summary>
public static class LoginRewardErrors
{
    public const string NothingToReceive = "No login reward is due.";
    public const string NoRewardRow = "The reward table has no reward for that day.";
    public const string NotNext = "That lifetime reward is not the next one due.";
}
