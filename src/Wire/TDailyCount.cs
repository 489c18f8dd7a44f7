/*
 * Holds one day's tallies as a mutable struct, which StaminaLadder.Count takes by ref to raise the
 * caller's own copy.
 */
namespace Courtside.Wire;

/// <summary>The counters of the current day.</summary>
public struct TDailyCount
{
    public int FreshShop;
    public int FreshFriend;
    /// <summary>
    /// Offer slot 0: at 2, the next purchase costs limit[2], the third price.
    /// </summary>
    public int BuyPowerFree;
    public int BuyPowerOne;
    public int BuyPowerTwo;
    public int BuyPVPCDCount;
    public int BuyPVPTicketCount;
    public int PVPReaward;
    public int GiveGood;
    public int ActionCount;
    public int KingCount;
    public int ExtremeNo;
}
