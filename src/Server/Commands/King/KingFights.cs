using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.King;

/// <summary>The end of a fight for a throne, whether reported or left.</summary>
public static class KingFights
{
    /// <summary>
    /// The throne after the challenger's fight: a win makes the challenger the king (the award is what the win earns),
    /// a loss counts a defence for a held throne; the throne is no longer busy.
    /// </summary>
    public static Throne Ended(Throne throne, long challengerId, bool won, DateTime now, out int award)
    {
        award = won ? KingRules.ChallengerAward(throne, now) : 0;
        var after = won
            ? throne with { HolderId = challengerId, BecomeAt = now, WinCount = 0 }
            : throne with { WinCount = throne.HolderId is null ? throne.WinCount : throne.WinCount + 1 };
        return after with { ChallengerId = null, FightUntil = now };
    }

    /// <summary>
    /// The challenger left its fight for the throne (or began another run): the fight is lost and counted so, the
    /// throne is free again, and the fight's run, when it is still the account's, ends with that loss.
    /// </summary>
    public static void Leave(WriteScope scope, TTeam team, long challengerId, Throne throne, DateTime now)
    {
        KingStore.Put(scope, Ended(throne, challengerId, won: false, now, out _));
        League.LeagueResults.Count(team, MatchOutcome.Forfeit);
        if (StageRunStore.Find(scope, challengerId) is { Won: false } run && run.StageId == KingRules.FirstKingStage + throne.Index)
        {
            StageRunStore.Put(scope, challengerId, run.Decided(MatchOutcome.Forfeit));
        }
    }
}
