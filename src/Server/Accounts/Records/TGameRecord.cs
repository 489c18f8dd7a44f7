namespace Courtside.Server.Accounts.Records;

/// <summary>The record of one match as the client posts it ("gamerecord") and as stage rankings list it ("sortgame").</summary>
public sealed class TGameRecord
{
    public string Identifier = string.Empty;
    public string Name = string.Empty;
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
    public TGamePlayerRecord[]? PlayerRecords;
}
