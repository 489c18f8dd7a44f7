using System.Reflection;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// One box score for a live match: each client counts its own side's players and reports their counters to the other
/// (3-15) when they change and once more at its end, and shows the other side's players as the other client counted
/// them. The pause's team tabs and the result screens read the same counters.
/// </summary>
public sealed partial class GameController
{
    /// <summary>How often, in game seconds, this side's changed counters are reported.</summary>
    public const float BoxScoreReportInterval = 1f;

    /// <summary>The highest count a reported counter may hold; a report above it, or below 0, is ignored.</summary>
    public const int MaxReportedCount = 9999;

    private static readonly FieldInfo[] CountFields =
        typeof(TGamePlayerRecord).GetFields().Where(f => f.FieldType == typeof(int)).ToArray();

    /// <summary>The counters the other client last reported for each of its players, by list place.</summary>
    private readonly TGamePlayerRecord?[] reportedBoxScores = new TGamePlayerRecord?[MaxPlayers];

    /// <summary>This side's counters as last reported, to send only what changed.</summary>
    private TGamePlayerRecord[] sentBoxScores = [];

    /// <summary>
    /// A player's counters as the box score shows them: for a player of the other client, as it reported them (while
    /// it plays him); for any other, as counted here.
    /// </summary>
    public TGamePlayerRecord BoxScoreOf(PlayerBehaviour player)
    {
        if (player.rtKind == ERTPlayerKind.ServerControl && reportedBoxScores[player.PlayerIndex] is { } reported)
        {
            return reported;
        }
        var r = GoalRecordOf(player);
        r.ShotError = Math.Max(0, r.ShotError - r.BeBlock);
        r.Score = (3 * r.FG3In) + (2 * r.FGIn);
        return r;
    }

    /// <summary>Every player's counters as the box score shows them, by list place.</summary>
    public TGamePlayerRecord[] BoxScores()
    {
        var scores = new TGamePlayerRecord[PlayerRecords.Length];
        foreach (var player in PlayerList)
        {
            scores[player.PlayerIndex] = BoxScoreOf(player);
        }
        return scores;
    }

    private void ResetBoxScores()
    {
        Array.Clear(reportedBoxScores);
        sentBoxScores = [];
    }

    /// <summary>This side's players in list order, the order the other client takes their counters in.</summary>
    private List<PlayerBehaviour> LiveSidePlayers(ETeamKind team) =>
        [.. PlayerList.Where(p => p.Team == team).OrderBy(p => p.PlayerIndex)];

    /// <summary>Reports this side's counters when they changed since the last report, or always when <paramref name="final"/>.</summary>
    private void ReportBoxScore(bool final)
    {
        if (Joysticker is not { } me || !GSocket.IsExist)
        {
            return;
        }
        var records = LiveSidePlayers(me.Team).Select(BoxScoreOf).ToArray();
        if (!final && records.SequenceEqual(sentBoxScores))
        {
            return;
        }
        sentBoxScores = records;
        GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.BoxScore, new TSend3_15 { Side = (int)me.Team, Records = records });
    }

    /// <summary>
    /// 3-15: the other client's counters of its own side's players, taken for the players it plays; a report for this
    /// side, for more players than its side has, or with a count out of bounds changes nothing.
    /// </summary>
    public void Rec_BoxScore(TSend3_15 r)
    {
        if (Joysticker is not { } me || r.Side == (int)me.Team || r.Side is not ((int)ETeamKind.Self or (int)ETeamKind.Npc)
            || r.Records is not { } records)
        {
            return;
        }
        var players = LiveSidePlayers((ETeamKind)r.Side);
        if (records.Length > players.Count || !records.All(InBounds))
        {
            return;
        }
        for (var i = 0; i < records.Length; i++)
        {
            if (players[i].rtKind == ERTPlayerKind.ServerControl)
            {
                var record = records[i];
                record.Identifier = players[i].Attribute.Identifier ?? string.Empty;
                record.Score = (3 * record.FG3In) + (2 * record.FGIn);
                reportedBoxScores[players[i].PlayerIndex] = record;
            }
        }
    }

    private static bool InBounds(TGamePlayerRecord record)
    {
        object boxed = record;
        return CountFields.All(f => f.GetValue(boxed) is int count && count is >= 0 and <= MaxReportedCount);
    }
}
