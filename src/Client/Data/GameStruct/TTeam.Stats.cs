using Courtside.Client.Foundation;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    /// <summary>
    /// The career sheet of the player-information screen: the account's lifetime counters at the current player's
    /// level, with the current player's lifetime counters and the collections held now.
    /// </summary>
    public string StatsText
    {
        get
        {
            var career = new TDailyRecord { TeamRecord = LifetimeRecord, PlayerRecord = Player.LifetimeRecord };
            career.TeamRecord.Lv = Player.Lv;
            career = WithCollections(career);
            return TextConst.StatsText(ref career);
        }
    }

    /// <summary>The weekly sheet: this week's counters, with the collections held now.</summary>
    public string WeeklyStatsText
    {
        get
        {
            var week = WithCollections(WeeklyRecord);
            return TextConst.StatsText(ref week);
        }
    }
}
