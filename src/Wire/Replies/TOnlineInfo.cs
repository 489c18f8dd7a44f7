namespace Courtside.Wire.Replies;

/// <summary>The reply of "lookonlineinfo": players online and players in a live match.</summary>
public struct TOnlineInfo
{
    public int Online;
    public int Battle;
}
