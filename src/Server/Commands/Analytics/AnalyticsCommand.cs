using Courtside.Server.Store;

namespace Courtside.Server.Commands.Analytics;

/// <summary>An analytics report: counts the identifier ("ID", not negative) for the account under one kind.</summary>
public abstract class AnalyticsCommand : ICommandHandler
{
    public const string IdField = "ID";

    public abstract string Word { get; }

    public CommandAccess Access => CommandAccess.Session;

    protected abstract string Kind { get; }

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IdField, 0, int.MaxValue, out var id))
        {
            return CommandReply.Error(ServerErrors.BadField(IdField));
        }
        await context.Services.Analytics.RecordAsync(context.Session.AccountId, Kind, id, context.Now, context.Cancellation).ConfigureAwait(false);
        await ReportedAsync(context, id).ConfigureAwait(false);
        return CommandReply.Empty;
    }

    /// <summary>What the report also does once counted; nothing unless a report means more than a count.</summary>
    protected virtual Task ReportedAsync(CommandContext context, int id) => Task.CompletedTask;
}
