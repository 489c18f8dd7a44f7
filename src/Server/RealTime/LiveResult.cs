using System.Text.Json.Nodes;
using Courtside.Server.Commands;
using Courtside.Server.Commands.League;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.RealTime;

/// <summary>
/// The end of a live match for one account, by the league table as a league match ends (<see cref="LeagueResults"/>).
/// A side whose client left before its end, or began another run, forfeits: a loss whatever the score, and the side
/// that stayed wins. Otherwise the server's totals decide: more points win, equal points draw (a draw moves the points
/// as a loss does). The result moves the account whatever run it began since; its live run, while still its current
/// one, ends with the outcome, which the match record it posts then follows.
/// </summary>
public static class LiveResult
{
    /// <summary>The 3-14 member naming the outcome: "Win", "Draw", "Loss" or "Forfeit", the word of the server's log.</summary>
    public const string OutcomeField = "Outcome";

    /// <summary>The 3-14 member with the league points the result added (less than 0 for a loss), as "pvpend" answers them.</summary>
    public const string AddIntegralField = "AddIntegral";

    public static MatchOutcome Outcome(int side, int[] totals, bool[] forfeited) =>
        forfeited[side] ? MatchOutcome.Forfeit
            : forfeited[LiveSides.Other(side)] ? MatchOutcome.Win
            : LeagueResults.FromScores(totals[side], totals[LiveSides.Other(side)]);

    /// <summary>
    /// The 3-14 message for the account on that side, with the match's totals; null when the account is gone.
    /// <paramref name="liveStartAt"/> is when the account's live start made the match its run, if it did.
    /// </summary>
    public static async Task<JsonObject?> ApplyAsync(ServerServices services, long accountId, int side, int[] totals, bool[] forfeited,
        DateTime? liveStartAt, DateTime now)
    {
        var own = totals[side];
        var opponent = totals[LiveSides.Other(side)];
        var outcome = Outcome(side, totals, forfeited);
        var (found, message) = await services.Accounts.UpdateAsync(accountId, (team, scope) =>
        {
            var added = LeagueResults.Apply(team, services.Tables, outcome, own - opponent);
            if (StageRunStore.Find(scope, accountId) is { Won: false } run && StageKinds.Of(run.StageId) == StageKind.RealTimePvp
                && liveStartAt is { } startedAt && StoreTime.ToStored(run.StartedAt) == StoreTime.ToStored(startedAt))
            {
                StageRunStore.Put(scope, accountId, run.Decided(outcome));
            }
            var message = RealTimeMessages.Of(RealTimeMessages.MatchGroup, RealTimeMessages.Result);
            message["ItemID"] = 0;
            message["PVPLv"] = team.PVPLv;
            message["PVPCoin"] = team.mPVPCoin;
            message["PVPIntegral"] = team.PVPIntegral;
            message["RTScore"] = own;
            message["S1"] = totals[LiveSides.Defender];
            message["S2"] = totals[LiveSides.Offender];
            message[OutcomeField] = outcome.ToString();
            message[AddIntegralField] = added;
            return message;
        }, _ => true, now).ConfigureAwait(false);
        return found ? message : null;
    }
}
