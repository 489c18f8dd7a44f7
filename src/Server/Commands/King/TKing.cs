using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.King;

/// <summary>One throne as "lookking" answers it; a vacant throne has a player with an empty identifier.</summary>
public sealed class TKing
{
    public int Index;
    public TFriend Player = new();

    /// <summary>The account identifier of the challenger fighting for the throne; empty when none is.</summary>
    public string BeatID = string.Empty;

    public DateTime BecomeTime;
    public DateTime FightTime;
    public int WinCount;
}
