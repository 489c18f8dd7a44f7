/*
 * Holds a match's identity, counters, score and one entry per player. Init overwrites the running
 * values in place, so a reused record starts clean there, while fields it does not assign, such as
 * StageID and GameKind, keep what the caller set.
 */
namespace Courtside.Client.Data.Account;

/// <summary>The record of one match, posted when it ends.</summary>
public struct TGameRecord
{
    public string Identifier;
    public string Name;
    public float Version;
    public DateTime Start;
    public DateTime End;
    public int ID;
    public int Lv;
    public int Face;
    public int Position;
    public int GameKind;
    public int GamePlayTime;
    public int ExitCount;
    public int PauseCount;
    public int ContinueCount;
    public bool HaveFriend;
    public bool Done;
    public bool IsWin;
    public int StageID;
    public int Score1;
    public int Score2;
    public bool IsGameWinShot;
    public TGamePlayerRecord[] PlayerRecords;

    /// <summary>Prepares the record for a new match of <paramref name="playerNumber"/> players; the match's identity fields stay.</summary>
    public void Init(int playerNumber)
    {
        Version = 0;
        Identifier = string.Empty;
        Start = DateTime.UtcNow;
        GamePlayTime = 0;
        ExitCount = 0;
        PauseCount = 0;
        HaveFriend = false;
        Done = false;
        IsWin = false;
        Score1 = 0;
        Score2 = 0;
        // A new array drops the previous match's entries and zeroes every counter; 0 players gives
        // an empty array, a negative number throws.
        PlayerRecords = new TGamePlayerRecord[playerNumber];
        for (var i = 0; i < playerNumber; i++)
        {
            // Strings in a fresh struct array are null, so each is set to empty, written straight
            // into the element.
            PlayerRecords[i].Identifier = string.Empty;
        }
    }

    public override readonly string ToString() => $"{Score1}:{Score2}";
}
