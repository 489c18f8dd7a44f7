using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>
/// What other players may see of an account: its identity, role, league, group, club and records; never its session,
/// currencies, storage, friends, mail or social-network identity, nor the currency totals of its records, from whose
/// gains and spendings its balances would follow.
/// </summary>
public static class PublicTeam
{
    /// <summary>The account's lifetime counters without the currencies gained, spent and bought, and the purchases.</summary>
    public static TTeamRecord Record(TTeamRecord record)
    {
        var shown = record;
        shown.TotalAddDiamond = 0;
        shown.TotalDelDiamond = 0;
        shown.Recharge = 0;
        shown.BuyDiamond = 0;
        shown.TotalAddMoney = 0;
        shown.TotalDelMoney = 0;
        shown.BuyMoney = 0;
        shown.TotalAddPower = 0;
        shown.TotalDelPower = 0;
        shown.BuyPower = 0;
        shown.BuyStaminaQuantity = 0;
        shown.BuyDiamondQuantity = 0;
        shown.BuyCoinQuantity = 0;
        return shown;
    }

    public static TTeam Of(TTeam team) => new()
    {
        Identifier = team.Identifier,
        GroupID = team.GroupID,
        IdentifierTime = team.IdentifierTime,
        LoginTime = team.LoginTime,
        VIPCD = team.VIPCD,
        SVIPCD = team.SVIPCD,
        StatiumLv = team.StatiumLv,
        OccupyLv = team.OccupyLv,
        SuitCardCost = team.SuitCardCost,
        GotAvatar = team.GotAvatar,
        LifetimeRecord = Record(team.LifetimeRecord),
        Player = team.Player,
        PlayerBank = team.PlayerBank,
        MercenaryIDs = team.MercenaryIDs,
        GymBuild = team.GymBuild,
        PVPLv = team.PVPLv,
        PVPIntegral = team.PVPIntegral,
        Local = team.Local,
        HighestRank = team.HighestRank,
        LeagueName = team.LeagueName,
        LeagueIcon = team.LeagueIcon,
        MaxPlayerBank = team.MaxPlayerBank,
        PowerCD = default,
        Items = [],
        ShopItems1 = [],
        ShopItems2 = [],
        ShopItems3 = [],
        ValueItems = [],
        MaterialItems = [],
        SkillCards = [],
        Mails = [],
        Friends = [],
        EnemyIDs = [],
        DailyLoginNums = [],
        ReceivedDailyLoginNums = [],
        FragmentItems = [],
        MissionLv = [],
        GotItemCount = [],
        TutorialFlags = [],
        Achievements = [],
        GymQueue = [],
        GymOwn = [],
    };
}
