/*
 * Snapshot of a match in progress, with arrays sized for two scores and six players.
 */
namespace Courtside.Client.Data.Account;

/// <summary>The state of an interrupted match, stored until the next login offers to resume it.</summary>
public struct TGameSave
{
    public const int ScoreCount = 2;
    public const int PlayerCount = 6;

    public string Identifier;
    public int StageID;
    public float Time;
    public int[] Scores;
    public int BallIndex;
    public TPosition BallPosition;
    public TPosition[] PlayerPosition;
    public float[] PlayerAnger;
    public int[][] PlayerSkillCount;
    public TGamePlayerRecord[] PlayerRecords;

    /// <summary>
    /// Runs for new TGameSave() but not for default or array elements, whose arrays stay null.
    /// </summary>
    public TGameSave()
    {
        Identifier = string.Empty;
        Scores = new int[ScoreCount];
        PlayerPosition = new TPosition[PlayerCount];
        PlayerAnger = new float[PlayerCount];
        // Only the outer array exists here: its six rows are null until assigned.
        PlayerSkillCount = new int[PlayerCount][];
        PlayerRecords = new TGamePlayerRecord[PlayerCount];
    }
}
