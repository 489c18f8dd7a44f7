using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// The server's decided end of a match of the league's kinds for one account, in one place: the league points and
/// coins it moves, and the count of the match in the lifetime, daily, weekly and monthly records, which the league
/// row, the missions and the social events all read. The match record the client posts later counts none of these.
/// </summary>
public static class LeagueResults
{
    public static bool IsWin(MatchOutcome outcome) => outcome == MatchOutcome.Win;

    /// <summary>The outcome of a side that scored <paramref name="own"/> to <paramref name="other"/> and played to the end.</summary>
    public static MatchOutcome FromScores(int own, int other) =>
        own > other ? MatchOutcome.Win : own == other ? MatchOutcome.Draw : MatchOutcome.Loss;

    /// <summary>
    /// By the league row of the points before the match: a win adds its <c>BasicScore</c> (and its <c>Calculate</c>
    /// for a win by <see cref="LeagueRules.ClearWinMargin"/> or more) and its <c>PVPCoin</c>; any other outcome takes
    /// <c>Calculate</c> points, never below 0. The level follows the points, and the match is counted. Gives the points added.
    /// </summary>
    public static int Apply(TTeam team, GameTables tables, MatchOutcome outcome, int margin)
    {
        var league = tables.LeagueOf(team.PVPIntegral);
        var before = team.PVPIntegral;
        if (IsWin(outcome))
        {
            var added = (league?.BasicScore ?? 0) + (margin >= LeagueRules.ClearWinMargin ? league?.Calculate ?? 0 : 0);
            team.PVPIntegral = Wallet.Clamp((long)team.PVPIntegral + added);
            team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + (league?.PVPCoin ?? 0));
        }
        else
        {
            team.PVPIntegral = Wallet.Clamp((long)team.PVPIntegral - (league?.Calculate ?? 0));
        }
        team.PVPLv = tables.LeagueOf(team.PVPIntegral)?.Lv ?? team.PVPLv;
        team.LifetimeRecord.PVPIntegral = team.PVPIntegral;
        Count(team, outcome);
        return team.PVPIntegral - before;
    }

    /// <summary>Counts the match in every record: one more league match, and a win with its streak, or the streak's end.</summary>
    public static void Count(TTeam team, MatchOutcome outcome)
    {
        var won = IsWin(outcome);
        MissionCounters.Count(team, (ref TTeamRecord record) =>
        {
            record.PVPCount++;
            record.PVPWin += won ? 1 : 0;
            record.PVPKeepWin = won ? record.PVPKeepWin + 1 : 0;
        });
    }
}
