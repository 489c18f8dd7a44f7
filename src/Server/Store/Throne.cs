namespace Courtside.Server.Store;

/// <summary>One throne of the king ladder: its holder (none when vacant), since when, its defences, and the fight on it.</summary>
public sealed record Throne(int Index, long? HolderId, DateTime BecomeAt, int WinCount, long? ChallengerId, DateTime FightUntil)
{
    public bool IsBusy(DateTime now) => ChallengerId is not null && FightUntil > now;
}
