namespace Courtside.Client.UI.Frame;

/// <summary>The pages of the recharge screen; 3 opens its sale-bundle tab.</summary>
public enum ERechargeType
{
    Diamond = 0,
    Coin = 1,
    Power = 2,
}
