namespace Courtside.Client.Data.Account;

/// <summary>One team of the king ladder; entry 0 of the ladder is the reigning king.</summary>
public struct TKing
{
    public int Index;
    public TFriend Player;
    public string? BeatID;
    public DateTime BecomeTime;
    public DateTime FightTime;
    public int WinCount;
}
