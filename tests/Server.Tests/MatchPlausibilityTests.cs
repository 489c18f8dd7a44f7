/*
 * Checks which finished matches MatchPlausibility.Unreachable accepts, where null means accepted
 * and a constant names the refusal. ForcedWin builds a record with one active and one idle player,
 * and the theory varies stage, time, team score and counters around the forced win's exact
 * figures.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Match;

namespace Courtside.Server.Tests;

public class MatchPlausibilityTests
{
    private const int Tutorial = 97;
    private const int Campaign = 101;

    /// <summary>The controlled player's record after the pause menu's forced win: ten of each counted action, 50 points.</summary>
    private static TGameRecord ForcedWin(int stage, int seconds, int score1 = TutorialForcedWin.OwnScore, int counter = TutorialForcedWin.Counter) => new()
    {
        StageID = stage,
        GamePlayTime = seconds,
        Score1 = score1,
        PlayerRecords =
        [
            new TGamePlayerRecord
            {
                // With the counter at 10 the player scores 20 + 30 = 50, equal to the default team
                // score. A counter of 11 gives 55, more than the team has.
                GamePlayTime = seconds,
                FGIn = counter,
                FG3In = counter,
                Dunk = counter,
                Steal = counter,
                Block = counter,
                Rebound = counter + 1,
                Score = (2 * counter) + (3 * counter),
            },
            new TGamePlayerRecord { GamePlayTime = seconds },
        ],
    };

    /// <summary>
    /// The tutorial stage passes after one second, but one extra point or action is refused. The
    /// campaign stage is refused even with the exact figures, and its last row sets the counter to
    /// 0 so that the team score alone decides.
    /// </summary>
    [Theory]
    [InlineData(Tutorial, 1, TutorialForcedWin.OwnScore, TutorialForcedWin.Counter, null)]
    [InlineData(Tutorial, 29, TutorialForcedWin.OwnScore, TutorialForcedWin.Counter, null)]
    [InlineData(Tutorial, 1, TutorialForcedWin.OwnScore + 1, TutorialForcedWin.Counter, MatchPlausibility.ScoresTooHigh)]
    [InlineData(Tutorial, 1, TutorialForcedWin.OwnScore, TutorialForcedWin.Counter + 1, MatchPlausibility.PlayerAboveTeam)]
    [InlineData(Tutorial, 3, TutorialForcedWin.OwnScore, 30, MatchPlausibility.PlayerAboveTeam)]
    [InlineData(Campaign, 29, TutorialForcedWin.OwnScore, TutorialForcedWin.Counter, MatchPlausibility.PlayerAboveTeam)]
    [InlineData(Campaign, 5, TutorialForcedWin.OwnScore, 0, MatchPlausibility.ScoresTooHigh)]
    public void OnlyTheFirstCampaignStagesMayReachTheForcedWinInAnyTime(int stage, int seconds, int score1, int counter, string? refused) =>
        Assert.Equal(refused, MatchPlausibility.Unreachable(ForcedWin(stage, seconds, score1, counter), TimeSpan.FromSeconds(seconds)));
}
