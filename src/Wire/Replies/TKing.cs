namespace Courtside.Wire.Replies;

/// <summary>
/// One throne of the king ladder as "lookking" answers it; entry 0 is the reigning king, and a vacant throne has a
/// player with an empty identifier. <typeparamref name="TRole"/> is each side's own record of a player role.
/// </summary>
public struct TKing<TRole>
{
    public int Index;
    public TFriend<TRole> Player;

    /// <summary>The account identifier of the challenger fighting for the throne; empty when none is.</summary>
    public string? BeatID;

    public DateTime BecomeTime;
    public DateTime FightTime;
    public int WinCount;
}
