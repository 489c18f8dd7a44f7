/*
 * Holds the numeric keys that the recharge code passes to TextConst.S or TextConst.Format to get
 * the displayed wording. Some are formats that take arguments, such as RealPrice with the price
 * text, so a changed number must point to a text with the same arguments.
 */
namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The text identifiers of the recharge screen, the VIP and first-buy screens and the events window.</summary>
public static class RechargeTexts
{
    public const int TabDiamond = 14160;
    public const int TabCoin = 14161;
    public const int TabStamina = 14162;
    public const int TabBundle = 14163;
    public const int StaminaGain = 14173;
    public const int Vip = 14166;
    public const int Svip = 14167;
    public const int FirstBuyTitle = 14168;
    public const int GoRecharge = 14169;
    public const int WindowTitle = 14170;
    public const int DiamondsOnPurchase = 14171;
    public const int TapOutside = 14172;
    public const int Claim = 14174;
    public const int RealPrice = 14175;
    public const int NotSoldHere = 14176;

    public const int SpendDiamonds = 250;
    public const int SpendCoins = 251;
    /// <summary>
    /// Not shown by itself: TItemRecharge.getSaleText adds the card's badge number, so badge 1
    /// reads text 4200 and badge 4 reads 4203, the identifier SoldOut also uses.
    /// </summary>
    public const int SaleBase = 4199;
    public const int SoldOut = 4203;
    public const int OnSale = 4931;
    public const int BoughtInMatch = 535;

    public const int VipBonus = 14002;
    public const int VipDaily = 14003;
    public const int VipRate = 14004;
    public const int VipSale = 14005;
    public const int VipHelpTitle = 14010;
    public const int VipHelpContent = 14011;
    public const int VipEndsIn = 14012;

    public const int PeriodNotBegun = 14102;
    public const int PeriodOver = 14103;
    public const int RechargeTotal = 14104;
    public const int RechargeNeeds = 14105;
    public const int ExchangeButton = 14106;
    public const int Exchanged = 14107;
}
