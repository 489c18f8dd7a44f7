using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Match;

/// <summary>
/// A friendly match is started by the client alone (it picks one of the friendly stages and sends no start command);
/// the one thing it reports when play begins is the friendly match's screen ("lastscreenid" 41). That report opens the
/// account's run, so the match's record counts once, as a record of a match the server saw start.
/// </summary>
public static class FriendlyMatchStart
{
    /// <summary>The analytics screen the client reports when a friendly match's play begins.</summary>
    public const int Screen = 41;

    /// <summary>
    /// The automatic jump ball's wait before play begins: the client's match record starts before it, at the team
    /// set-up, and the report comes after it, so the run starts this much before the report.
    /// </summary>
    public static readonly TimeSpan ReadyWait = TimeSpan.FromSeconds(5);

    /// <summary>Makes a friendly match the account's run, replacing any earlier run.</summary>
    public static void Open(WriteScope scope, long accountId, DateTime now) =>
        StageRunStore.Put(scope, accountId, StageRun.Started(StageKinds.FirstFriendly, now - ReadyWait));

    /// <summary>Whether a record of <paramref name="stageId"/> is of the run: its stage, or any friendly stage for a friendly run.</summary>
    public static bool IsOfRun(StageRun run, int stageId) =>
        run.StageId == stageId
        || (StageKinds.Of(run.StageId) == StageKind.Friendly && StageKinds.Of(stageId) == StageKind.Friendly);
}
