using Courtside.Server.Accounts;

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

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(TimeField, 0, AccountRules.MaxGameTimeReportSeconds, out var reported))
        {
            return CommandReply.Error(ServerErrors.BadField(TimeField));
        }
        var allowance = await context.Services.Sessions
            .TakeGameTimeAllowanceAsync(context.Session.SessionId, context.Now, context.Cancellation)
            .ConfigureAwait(false);
        var credited = (int)Math.Min(reported, allowance);
        if (credited == 0)
        {
            return CommandReply.Empty;
        }
        return await context.UpdateAccountAsync(team =>
        {
            var record = team.LifetimeRecord;
            record.GameTime = (int)Math.Min((long)record.GameTime + credited, int.MaxValue);
            return CommandReply.Empty;
        }).ConfigureAwait(false);
    }
}
