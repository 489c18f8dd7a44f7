namespace Courtside.Client.UI.Lobby;

/// <summary>How a locked feature button is drawn: greyed by a tint, or with a lock picture over it.</summary>
public enum ELockType
{
    Color = 0,
    GameObj = 1,
}
