namespace Courtside.Client.Data.Tables;

/// <summary>An offer of the shop page that sells money, stamina and league tickets, priced by today's purchase count.</summary>
public struct TRechargeItem
{
    public const int KindMoney = 0;
    public const int KindStamina = 1;
    public const int KindPVPTicket = 2;

    public int ID;
    public int Index;
    public int Kind;
    public int SpendKind;
    public int Price;
    public int[]? Limit;
    public int Sale;
    public int ItemID;
    public int Pic;
    public int Order;
    public int Bonus;
    public int StartTimeYear;
    public int StartTimeMonth;
    public int StartTimeDay;
    public int FinishTimeYear;
    public int FinishTimeMonth;
    public int FinishTimeDay;
}
