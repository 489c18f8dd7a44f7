using System.Text.Json.Nodes;
using Courtside.Wire.Accounts;

namespace Courtside.Server.Accounts.Records;

/// <summary>
/// The account record, stored as one JSON document per account and answered by "devicelogin". Its fields are the
/// wire fields shared with the client (<see cref="TTeamFields{TRole, TMailList}"/>), so the client decodes it field by field. The
/// client's own work fields (change-handler lists, card counts, the statistics work area, the sync flag) are not part
/// of the server's record.
/// </summary>
public sealed class TTeam : TTeamFields<TPlayer, JsonArray>
{
    /// <summary>An account with empty texts and lists and a fresh role; a stored document overwrites what it names.</summary>
    public TTeam()
    {
        Identifier = string.Empty;
        sessionID = string.Empty;
        FBName = string.Empty;
        FBID = string.Empty;
        SuitCardCost = [];
        TutorialFlags = [];
        Achievements = [];
        GotItemCount = [];
        GotAvatar = [];
        MissionLv = [];
        LifetimeRecord = new();
        DailyCount = new();
        DailyRecord = new();
        WeeklyRecord = new();
        MonthlyRecord = new();
        Player = new();
        Items = [];
        ShopItems1 = [];
        ShopItems2 = [];
        ShopItems3 = [];
        ValueItems = [];
        MaterialItems = [];
        SkillCards = [];
        PlayerBank = [];
        Mails = [];
        Friends = [];
        EnemyIDs = [];
        DailyLoginNums = [];
        ReceivedDailyLoginNums = [];
        MercenaryIDs = [];
        FragmentItems = [];
        GymBuild = [];
        GymQueue = [];
        GymOwn = [];
        LeagueName = string.Empty;
    }
}
