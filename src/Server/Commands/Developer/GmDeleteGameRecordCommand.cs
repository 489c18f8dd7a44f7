/*
 * Implements ICommandHandler directly, as it works on the record store and not on the account, and
 * replies empty once the deletion for the session's account has completed.
 */
namespace Courtside.Server.Commands.Developer;

/// <summary>"gmdeletegamerecord": deletes the caller's stored match records.</summary>
public sealed class GmDeleteGameRecordCommand : ICommandHandler
{
    public string Word => "gmdeletegamerecord";

    public CommandAccess Access => CommandAccess.Developer;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        await context.Services.GameRecords.DeleteAllAsync(context.Session.AccountId, context.Cancellation).ConfigureAwait(false);
        return CommandReply.Empty;
    }
}
