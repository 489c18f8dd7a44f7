using Courtside.Client.Match;

namespace Courtside.Client.UI.Match;

/// <summary>The running values the goal lists compare with: the clock, both scores as the controlled side sees them, the counters.</summary>
public readonly record struct GoalProgress(bool Running, float Clock, int Own, int Opponent, Func<int, int> Counter, int WinScore)
{
    public static readonly GoalProgress None = new(false, 0f, 0, 0, _ => 0, 0);

    /// <summary>The court's match when one runs; else nothing to compare with.</summary>
    public static GoalProgress Current
    {
        get
        {
            if (!GameController.IsExist)
            {
                return None;
            }
            var game = GameController.Get;
            var mission = MissionChecker.Get;
            var scores = game.Score.Scores;
            return new GoalProgress(true, game.GameWinTime, scores[mission.myTeam], scores[mission.opponentTeam],
                mission.GetSelfTeamCondition, game.GameWinScore);
        }
    }
}
