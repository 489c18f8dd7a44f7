/*
 * Offers the synchronisation check and the winning-margin lookup as extension members on a
 * TTeamRecord, computed purely from the record's public fields. NeedForSync chains its
 * inequalities with ||, so one differing counter is enough for true and false means that all the
 * listed ones match. OutScore selects a single counter by its margin. Nothing is stored or changed
 * between calls, so they can be made in any order.
 */
namespace Courtside.Client.Data.Account;

/// <summary>What the client reads from an account's lifetime counters.</summary>
public static class TeamRecordQueries
{
    /// <summary>
    /// The receiver is a struct taken by value, so these members read a copy and could not update
    /// the caller's record. With PVEWin at 4 here and 5 in newRecord the check gives true; if only
    /// Exp or LoginNum differs it gives false. Margins are not rounded: 30 returns OutScore30,
    /// while 35 falls to the default arm and returns 0.
    /// </summary>
    extension(TTeamRecord record)
    {
        /// <summary>The counters the daily synchronisation reports differ from <paramref name="newRecord"/>.</summary>
        public bool NeedForSync(TTeamRecord newRecord) =>
            record.Lv != newRecord.Lv
            || record.PVPLv != newRecord.PVPLv
            || record.StatiumLv != newRecord.StatiumLv
            || record.OccupyLv != newRecord.OccupyLv
            || record.AvatarCount != newRecord.AvatarCount
            || record.SkillCount != newRecord.SkillCount
            || record.FriendCount != newRecord.FriendCount
            || record.GoodCount != newRecord.GoodCount
            || record.PVECount != newRecord.PVECount
            || record.PVEWin != newRecord.PVEWin
            || record.PVEKeepWin != newRecord.PVEKeepWin
            || record.PVPCount != newRecord.PVPCount
            || record.PVPWin != newRecord.PVPWin
            || record.PVPKeepWin != newRecord.PVPKeepWin
            || record.InstanceCount != newRecord.InstanceCount
            || record.InstanceWin != newRecord.InstanceWin
            || record.InstanceKeepWin != newRecord.InstanceKeepWin
            || record.OccupyCount != newRecord.OccupyCount
            || record.OccupyWin != newRecord.OccupyWin
            || record.OccupyKeepWin != newRecord.OccupyKeepWin
            || record.SkillEvolution != newRecord.SkillEvolution
            || record.SkillReinforce != newRecord.SkillReinforce
            || record.BuyCoinQuantity != newRecord.BuyCoinQuantity
            || record.BuyDiamondQuantity != newRecord.BuyDiamondQuantity;

        /// <summary>The games won by at least <paramref name="points"/> points (10, 20 … 100); 0 for any other margin.</summary>
        public int OutScore(int points) => points switch
        {
            10 => record.OutScore10,
            20 => record.OutScore20,
            30 => record.OutScore30,
            40 => record.OutScore40,
            50 => record.OutScore50,
            60 => record.OutScore60,
            70 => record.OutScore70,
            80 => record.OutScore80,
            90 => record.OutScore90,
            100 => record.OutScore100,
            _ => 0,
        };
    }
}
