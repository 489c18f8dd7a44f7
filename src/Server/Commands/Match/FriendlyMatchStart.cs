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

    /// <summary>Makes a friendly match the caller's run, replacing any earlier run as every start does (<see cref="RunStarts"/>).</summary>
    public static Task OpenAsync(CommandContext context)
    {
        var accountId = context.Session.AccountId;
        var run = StageRun.Started(StageKinds.FirstFriendly, context.Now - ReadyWait);
        return context.UpdateAccountAsync(_ => CommandReply.Empty, scope => RunStarts.TryReplaceAlone(context.Services, scope, accountId, run),
            (team, scope) =>
            {
                RunStarts.Replace(context.Services, team, scope, accountId, run, context.Now);
                return CommandReply.Empty;
            });
    }

    /// <summary>Whether a record of <paramref name="stageId"/> is of the run: its stage, or any friendly stage for a friendly run.</summary>
    public static bool IsOfRun(StageRun run, int stageId) =>
        run.StageId == stageId
        || (StageKinds.Of(run.StageId) == StageKind.Friendly && StageKinds.Of(stageId) == StageKind.Friendly);
}
