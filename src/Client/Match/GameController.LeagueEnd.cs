using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;

namespace Courtside.Client.Match;

/// <summary>
/// The end of a league or king match reported to the server as the match ends; its reply becomes the account's new
/// standing and the before and after snapshots the result screens show.
/// </summary>
public sealed partial class GameController
{
    public const int LeagueCoinEvent = 20;

    public readonly TPVPResult beforeTeam = new();
    public readonly TPVPResult afterTeam = new();

    /// <summary>How many end replies were taken in this court scene; a screen that opened earlier refills when it grows.</summary>
    public int LeagueResultCount { get; private set; }

    /// <summary>Posts "pvpend" for a league stage or "kingend" (with the waiting overlay) for a king stage; nothing for others.</summary>
    private void PostLeagueEnd()
    {
        var king = StageData.SubKind == TStageData.EKind.King;
        if (!king && StageData.SubKind != TStageData.EKind.PVP)
        {
            return;
        }
        var form = new Dictionary<string, string>();
        if (king)
        {
            form["Identifier"] = GameData.Team.Identifier ?? string.Empty;
            form["Index"] = Number(GameData.BeatKingIndex);
            form["StageID"] = Number(GameData.StageID);
        }
        form["Score1"] = Number(Score.Scores[0]);
        form["Score2"] = Number(Score.Scores[1]);
        MatchSeams.Server.Command(king ? URLConst.KingEnd : URLConst.PVPEnd, waitPVPEnd, form, king);
    }

    /// <summary>
    /// The pause screen's leave of a league match not yet ended: its end goes to the server as nothing scored against
    /// the opponent's points, the loss the leave announces, and the reply brings the account's new standing.
    /// </summary>
    public void PostLeagueLeave()
    {
        if (IsFinish || StageData.SubKind != TStageData.EKind.PVP)
        {
            return;
        }
        var form = new Dictionary<string, string> { ["Score1"] = Number(0), ["Score2"] = Number(Score.Scores[1]) };
        MatchSeams.Server.Command(URLConst.PVPEnd, waitPVPEnd, form, false);
    }

    /// <summary>
    /// The end reply: the points before are the reply's new points less the points it added (the account's points as
    /// held were never changed by the match, so taking the added points from them again would show the change twice);
    /// the league level after comes from the new points; diamonds only ever rise here. A failed reply keeps the snapshots.
    /// </summary>
    internal void waitPVPEnd(bool ok, string reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TPVPResult>(reply) is not { } r)
        {
            return;
        }
        ref var team = ref GameData.Team;
        beforeTeam.PVPLv = team.PVPLV;
        beforeTeam.PVPIntegral = r.PVPIntegral - r.AddIntegral;
        beforeTeam.PVPCoin = team.PVPCoin;
        beforeTeam.Diamond = team.Diamond;
        team.PVPIntegral = r.PVPIntegral;
        team.PVPLv = GameFunction.GetPVPLv(r.PVPIntegral);
        team.PVPCoin = r.PVPCoin;
        if (team.Diamond < r.Diamond)
        {
            team.Diamond = r.Diamond;
        }
        team.LifetimeRecord = r.LifetimeRecord;
        afterTeam.PVPLv = team.PVPLV;
        afterTeam.PVPIntegral = team.PVPIntegral;
        afterTeam.PVPCoin = team.PVPCoin;
        afterTeam.Diamond = team.Diamond;
        afterTeam.ItemID = r.ItemID;
        r.PutListsInto(ref team);
        r.PutObtainedInto(ref team);
        LeagueResultCount++;
        if (r.PVPCoin >= 1)
        {
            MatchSeams.Server.LogEvent(LeagueCoinEvent, Number(team.PVPLV), r.PVPCoin);
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
