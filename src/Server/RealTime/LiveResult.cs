using System.Text.Json.Nodes;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands;
using Courtside.Server.Commands.League;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.RealTime;

/// <summary>
/// The end of a live match for one account, by the league table as a league match ends: a win adds the row's
/// <c>BasicScore</c> (and its <c>Calculate</c> for a clear win) and its coins, a loss or a draw takes <c>Calculate</c>
/// points. A side whose client left before its end loses whatever the score; the side that stayed wins when ahead and
/// draws otherwise. Only an account whose run is the live match it started moves; the run is then closed.
/// </summary>
public static class LiveResult
{
    public static LiveOutcome Outcome(int side, int[] totals, bool[] forfeited)
    {
        var own = totals[side];
        var opponent = totals[LiveSides.Other(side)];
        return forfeited[side] ? LiveOutcome.Forfeit
            : own > opponent ? LiveOutcome.Win
            : own == opponent || forfeited[LiveSides.Other(side)] ? LiveOutcome.Draw
            : LiveOutcome.Loss;
    }

    /// <summary>The 3-14 message for the account on that side, with the match's totals; null when the account is gone.</summary>
    public static async Task<JsonObject?> ApplyAsync(ServerServices services, long accountId, int side, int[] totals, bool[] forfeited, DateTime now)
    {
        var own = totals[side];
        var opponent = totals[LiveSides.Other(side)];
        var won = Outcome(side, totals, forfeited) == LiveOutcome.Win;
        var (found, result) = await services.Accounts.UpdateAsync(accountId, (team, scope) =>
        {
            var run = StageRunStore.Find(scope, accountId);
            var counts = run is { Won: false } && StageKinds.Of(run.StageId) == StageKind.RealTimePvp;
            if (counts)
            {
                var league = services.Tables.LeagueOf(team.PVPIntegral);
                if (won)
                {
                    var added = (league?.BasicScore ?? 0) + (own - opponent >= LeagueRules.ClearWinMargin ? league?.Calculate ?? 0 : 0);
                    team.PVPIntegral = Wallet.Clamp((long)team.PVPIntegral + added);
                    team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + (league?.PVPCoin ?? 0));
                }
                else
                {
                    team.PVPIntegral = Wallet.Clamp((long)team.PVPIntegral - (league?.Calculate ?? 0));
                }
                team.PVPLv = services.Tables.LeagueOf(team.PVPIntegral)?.Lv ?? team.PVPLv;
                team.LifetimeRecord.PVPIntegral = team.PVPIntegral;
                StageRunStore.Put(scope, accountId, run! with { Won = true });
            }
            var message = RealTimeMessages.Of(RealTimeMessages.MatchGroup, RealTimeMessages.Result);
            message["ItemID"] = 0;
            message["PVPLv"] = team.PVPLv;
            message["PVPCoin"] = team.mPVPCoin;
            message["PVPIntegral"] = team.PVPIntegral;
            message["RTScore"] = own;
            message["S1"] = totals[LiveSides.Defender];
            message["S2"] = totals[LiveSides.Offender];
            return (counts, message);
        }, r => r.counts, now).ConfigureAwait(false);
        return found ? result.message : null;
    }
}
