namespace Courtside.Client.Data.Account;

/// <summary>Players online and players in a live match.</summary>
public struct TOnlineInfo
{
    public int Online;
    public int Battle;
}
