namespace Courtside.Server.Commands.Developer;

/// <summary>"gmdeleteteam": deletes the caller's account, so the device's next login starts a new one.</summary>
public sealed class GmDeleteTeamCommand : ICommandHandler
{
    public string Word => "gmdeleteteam";

    public CommandAccess Access => CommandAccess.Developer;

    public async Task<CommandReply> HandleAsync(CommandContext context) =>
        await context.Services.Accounts.DeleteAsync(context.Session.AccountId, context.Cancellation).ConfigureAwait(false)
            ? CommandReply.Empty
            : CommandReply.Error(ServerErrors.TeamNotFound);
}
