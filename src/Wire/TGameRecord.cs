namespace Courtside.Wire;

/// <summary>The record of one match as the client posts it when it ends ("gamerecord") and as stage rankings list it ("sortgame").</summary>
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

    public override readonly string ToString() => $"{Score1}:{Score2}";
}
