namespace Courtside.Client.Match;

/// <summary>The score of both sides (index 0 side Self, 1 side Npc), kept by the referee for the match screens.</summary>
public sealed class MatchScore
{
    public readonly int[] Scores = new int[2];
    public readonly int[] MaxScores = new int[2];

    public bool IsScoreEqual => Scores[0] == Scores[1];

    public void PlusScore(int team, int points) => Scores[team] += points;

    /// <summary>A side's score as the display or the server has it.</summary>
    public void SetScore(int team, int score) => Scores[team] = score;

    public void Clear() => Array.Clear(Scores);
}
