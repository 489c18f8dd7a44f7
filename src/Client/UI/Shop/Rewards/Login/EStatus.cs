namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>The state of a day cell or a lifetime row.</summary>
public enum EStatus
{
    Received = 0,
    Receivable = 1,
    NoReceive = 2,
}
