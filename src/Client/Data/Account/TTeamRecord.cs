/*
 * Holds an account's running totals as plain int fields and answers two questions about them.
 * NeedForSync compares this value with a second record field by field and stops at the first
 * difference, while OutScore turns a winning margin into the field that counts it. Both are
 * readonly and use no tables or shared state. Since the struct holds only ints, assigning it
 * copies every counter, so a kept earlier value does not follow later changes and can be compared
 * with a newer one.
 */
namespace Courtside.Client.Data.Account;

/// <summary>The lifetime counters of an account: currencies, matches by mode, collections and feats.</summary>
public struct TTeamRecord
{
    /// <summary>
    /// From here to GroupID no field takes part in NeedForSync, so a change in currency, power or
    /// play time alone leaves its answer false.
    /// </summary>
    public int TotalAddDiamond;
    public int TotalDelDiamond;
    public int Recharge;
    public int BuyDiamond;
    public int TotalAddMoney;
    public int TotalDelMoney;
    public int BuyMoney;
    public int TotalAddPower;
    public int TotalDelPower;
    public int BuyPower;
    public int GameTime;
    public int GamePlayTime;
    public int GroupID;
    public int Lv;
    /// <summary>
    /// Not compared by NeedForSync: going from 100 to 150 at an unchanged Lv does not count as a
    /// difference.
    /// </summary>
    public int Exp;
    public int PVPLv;
    public int StatiumLv;
    public int OccupyLv;
    public int AvatarCount;
    public int SkillCount;
    public int FriendCount;
    public int GoodCount;
    public int LiveCount;
    public int RenameCount;
    public int PVECount;
    public int PVEWin;
    public int PVEKeepWin;
    public int PVPCount;
    public int PVPWin;
    public int PVPKeepWin;
    public int PVPIntegral;
    public int PVPTicket;
    public int PickupScore;
    public int InstanceCount;
    public int InstanceWin;
    public int InstanceKeepWin;
    /// <summary>
    /// The three Action counters are left out of NeedForSync, unlike the Count, Win and KeepWin
    /// fields of PVE, PVP, Instance and Occupy.
    /// </summary>
    public int ActionCount;
    public int ActionWin;
    public int ActionKeepWin;
    public int OccupyCount;
    public int OccupyWin;
    public int OccupyKeepWin;
    public int SkillEvolution;
    public int SkillReinforce;
    /// <summary>
    /// Not compared by NeedForSync, though the diamond and coin quantities that follow are.
    /// </summary>
    public int BuyStaminaQuantity;
    public int BuyDiamondQuantity;
    public int BuyCoinQuantity;
    public int ValueItemInlayNum;
    public int ValueItemUpgradeNum;
    public int LoginNum;
    public int ReceivedLoginNum;
    public int DoubleDouble;
    public int TripleDouble;
    public int QuarterDouble;
    public int GameWinShot;
    public int LoseZeroPoint;
    /// <summary>
    /// OutScore(int) reads this field and the nine below by exact margin, so a new step needs both
    /// a field and a switch arm.
    /// </summary>
    public int OutScore10;
    public int OutScore20;
    public int OutScore30;
    public int OutScore40;
    public int OutScore50;
    public int OutScore60;
    public int OutScore70;
    public int OutScore80;
    public int OutScore90;
    public int OutScore100;

    /// <summary>The counters the daily synchronisation reports differ from <paramref name="newRecord"/>.</summary>
    public readonly bool NeedForSync(TTeamRecord newRecord) =>
        Lv != newRecord.Lv
        || PVPLv != newRecord.PVPLv
        || StatiumLv != newRecord.StatiumLv
        || OccupyLv != newRecord.OccupyLv
        || AvatarCount != newRecord.AvatarCount
        || SkillCount != newRecord.SkillCount
        || FriendCount != newRecord.FriendCount
        || GoodCount != newRecord.GoodCount
        || PVECount != newRecord.PVECount
        || PVEWin != newRecord.PVEWin
        || PVEKeepWin != newRecord.PVEKeepWin
        || PVPCount != newRecord.PVPCount
        || PVPWin != newRecord.PVPWin
        || PVPKeepWin != newRecord.PVPKeepWin
        || InstanceCount != newRecord.InstanceCount
        || InstanceWin != newRecord.InstanceWin
        || InstanceKeepWin != newRecord.InstanceKeepWin
        || OccupyCount != newRecord.OccupyCount
        || OccupyWin != newRecord.OccupyWin
        || OccupyKeepWin != newRecord.OccupyKeepWin
        || SkillEvolution != newRecord.SkillEvolution
        || SkillReinforce != newRecord.SkillReinforce
        || BuyCoinQuantity != newRecord.BuyCoinQuantity
        || BuyDiamondQuantity != newRecord.BuyDiamondQuantity;

    /// <summary>The games won by at least <paramref name="points"/> points (10, 20 … 100); 0 for any other margin.</summary>
    public readonly int OutScore(int points) => points switch
    {
        10 => OutScore10,
        20 => OutScore20,
        30 => OutScore30,
        40 => OutScore40,
        50 => OutScore50,
        60 => OutScore60,
        70 => OutScore70,
        80 => OutScore80,
        90 => OutScore90,
        100 => OutScore100,
        _ => 0,
    };
}
