namespace Courtside.Server.Commands.Stage;

/// <summary>The reply of "resetstagedailychallenge": the diamonds left and the role's plays and resets of the day.</summary>
public sealed class ResetStageDailyChallengeReply
{
    public int Diamond;
    public Dictionary<int, int> StageDailyChallengeNums = [];
    public Dictionary<int, int> ResetStageDailyChallengeNums = [];
}
