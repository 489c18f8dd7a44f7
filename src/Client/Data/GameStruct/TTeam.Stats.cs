using Courtside.Client.Foundation;

namespace Courtside.Client.Data.GameStruct;

public partial struct TTeam
{
    /// <summary>
    /// The career sheet of the player-information screen: the account's lifetime counters at the current player's
    /// level, with the current player's lifetime counters and the collections held now. Reading it fills the work record
    /// <see cref="GroupRecord"/>.
    /// </summary>
    public string StatsText
    {
        get
        {
            GroupRecord.TeamRecord = LifetimeRecord;
            GroupRecord.TeamRecord.Lv = Player.Lv;
            GroupRecord.PlayerRecord = Player.LifetimeRecord;
            GroupRecord = WithCollections(GroupRecord);
            return TextConst.StatsText(ref GroupRecord);
        }
    }

    /// <summary>The weekly sheet: this week's counters, with the collections held now.</summary>
    public readonly string WeeklyStatsText
    {
        get
        {
            var week = WithCollections(WeeklyRecord);
            return TextConst.StatsText(ref week);
        }
    }
}
