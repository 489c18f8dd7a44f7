/*
 * Sends the stage and, on a readable reply, copies the match's new totals into the account, logs
 * the start and calls back with true. Any other reply leaves the account untouched, may show a
 * hint and calls back with false.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Protocols;

/// <summary>"pvpstart": starts a league match; the reply's points, tickets, cool-down and, where present, the role's value items replace the account's.</summary>
public sealed class PVPStartProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(int stageID, Action<bool>? callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("StageID", stageID);
        Send(URLConst.PVPStart, waitPVPStart, form);
    }

    private void waitPVPStart(bool ok, HttpReply reply)
    {
        if (!TryRead<TPVPStart>(URLConst.PVPStart, ok, reply, out var start))
        {
            // The account still holds its count from before the request: with 0 tickets the
            // no-ticket text is chosen, with 1 or more the search-failed text.
            FailureHint(ok, reply, TextConst.S(GameData.Team.PVPTicket < 1 ? ProtocolConst.TextLeagueNoTicket : ProtocolConst.TextLeagueSearchFailed));
            mCallback?.Invoke(false);
            return;
        }
        ref var team = ref GameData.Team;
        team.PVPIntegral = start.PVPIntegral;
        team.PVPTicket = start.PVPTicket;
        team.PVPCD = start.PVPCD;
        // A null collection means the reply did not carry it, so the role keeps its own; an empty
        // one still replaces it.
        team.Player.ValueItems = start.Player.ValueItems ?? team.Player.ValueItems;
        team.Player.ConsumeValueItems = start.Player.ConsumeValueItems ?? team.Player.ConsumeValueItems;
        LogEvent(ProtocolConst.EventLeagueStart, team.Player.Lv);
        mCallback?.Invoke(true);
    }
}
