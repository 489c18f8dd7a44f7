using Courtside.Server.Accounts;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Upkeep;

/// <summary>
/// "gametime": adds the reported seconds of play ("Time") to the account's lifetime game time. A report is credited
/// with at most the seconds that really passed since the session's previous report (or its login), so a client
/// cannot claim more time than it was connected.
/// </summary>
public sealed class GameTimeCommand : ICommandHandler
{
    public const string TimeField = "Time";

    public string Word => "gametime";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(TimeField, 0, AccountRules.MaxGameTimeReportSeconds, out var reported))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(TimeField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var allowance = SessionStore.TakeGameTimeAllowance(scope, context.Session.SessionId, context.Now);
            ref var record = ref team.LifetimeRecord;
            record.GameTime = (int)Math.Min((long)record.GameTime + Math.Min(reported, allowance), int.MaxValue);
            return CommandReply.Empty;
        });
    }
}
