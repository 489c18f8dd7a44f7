using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.King;
using Courtside.Server.Commands.League;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Match;

/// <summary>
/// A new run replaces the account's current one, and whatever match the account leaves by it counts as left: a league
/// match still open is lost, as the pause screen's leave would report it; a throne fight still open is lost and frees
/// its throne, so an account holds at most one throne at a time; a live match the account is in is left, a forfeit
/// once it has started (its result then comes from the live channel, whatever the new run is).
/// </summary>
public static class RunStarts
{
    /// <summary>Makes <paramref name="next"/> the account's run, after settling the match it leaves.</summary>
    public static void Replace(ServerServices services, TTeam team, WriteScope scope, long accountId, StageRun next, DateTime now)
    {
        if (StageRunStore.Find(scope, accountId) is { Won: false } open)
        {
            Leave(services, team, scope, accountId, open, now);
        }
        if (StageKinds.Of(next.StageId) != StageKind.RealTimePvp)
        {
            services.RealTime?.Abandon(accountId);
        }
        StageRunStore.Put(scope, accountId, next);
    }

    /// <summary>
    /// For a start that writes its run beside the account's document without changing the account: puts the run and
    /// answers true when the current run leaves no match to settle; false, writing nothing, when it does, and the start
    /// must then go through <see cref="Replace"/>.
    /// </summary>
    public static bool TryReplaceAlone(ServerServices services, WriteScope scope, long accountId, StageRun next)
    {
        if (StageRunStore.Find(scope, accountId) is { Won: false } open && Settles(open))
        {
            return false;
        }
        services.RealTime?.Abandon(accountId);
        StageRunStore.Put(scope, accountId, next);
        return true;
    }

    private static bool Settles(StageRun run) => StageKinds.Of(run.StageId) is StageKind.Pvp or StageKind.King;

    private static void Leave(ServerServices services, TTeam team, WriteScope scope, long accountId, StageRun open, DateTime now)
    {
        switch (StageKinds.Of(open.StageId))
        {
            case StageKind.Pvp:
                LeagueResults.Apply(team, services.Tables, MatchOutcome.Forfeit, 0);
                team.EnemyIDs = [];
                StageRunStore.Put(scope, accountId, open.Decided(MatchOutcome.Forfeit));
                break;
            case StageKind.King when KingStore.Find(scope, open.StageId - KingRules.FirstKingStage) is { } throne && throne.ChallengerId == accountId:
                KingFights.Leave(scope, team, accountId, throne, now);
                break;
        }
    }
}
