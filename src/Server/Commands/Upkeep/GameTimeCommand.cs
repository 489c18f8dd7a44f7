using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Upkeep;

/// <summary>
/// "gametime": adds the reported seconds of play ("Time") to the account's lifetime game time. A report is credited
/// with at most the seconds that really passed since the session's previous report (or its login), so a client
/// cannot claim more time than it was connected.
/// </summary>
/// <remarks>
/// The allowance is worked out from the session's stamp as its look-up read it, and the stamp moves with the account
/// only if it is still that one; otherwise (a second report of the session meanwhile) the report is worked out again
/// inside the write.
/// </remarks>
public sealed class GameTimeCommand : ICommandHandler
{
    public const string TimeField = "Time";

    public string Word => "gametime";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(TimeField, 0, AccountRules.MaxGameTimeReportSeconds, out var reported))
        {
            return CommandReply.Error(ServerErrors.BadField(TimeField));
        }
        var session = context.Session.SessionId;
        var stamp = context.Session.GameTimeStamp;
        CommandReply InWriter(TTeam team, WriteScope scope) => Credit(team, reported, SessionStore.TakeGameTimeAllowance(scope, session, context.Now));
        var allowance = SessionStore.GameTimeAllowance(stamp, context.Now);
        return await context.UpdateAccountAsync(team => Credit(team, reported, allowance),
            scope => SessionStore.MoveGameTimeStamp(scope, session, stamp, context.Now), InWriter).ConfigureAwait(false);
    }

    private static CommandReply Credit(TTeam team, int reported, long allowance)
    {
        ref var record = ref team.LifetimeRecord;
        record.GameTime = (int)Math.Min((long)record.GameTime + Math.Min(reported, allowance), int.MaxValue);
        return CommandReply.Empty;
    }
}
