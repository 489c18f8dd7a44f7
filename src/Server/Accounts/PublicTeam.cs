using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>
/// What other players may see of an account: its identity, role, league, group, club and records; never its session,
/// currencies, storage, friends, mail or social-network identity.
/// </summary>
public static class PublicTeam
{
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
        LifetimeRecord = team.LifetimeRecord,
        Player = team.Player,
        PlayerBank = team.PlayerBank,
        MercenaryIDs = team.MercenaryIDs,
        GymBuild = team.GymBuild,
        PVPLv = team.PVPLv,
        PVPIntegral = team.PVPIntegral,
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
