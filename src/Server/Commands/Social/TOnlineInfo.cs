namespace Courtside.Server.Commands.Social;

/// <summary>The reply of "lookonlineinfo".</summary>
public sealed class TOnlineInfo
{
    public int Online;
    public int Battle;
}
