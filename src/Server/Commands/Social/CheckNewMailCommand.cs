namespace Courtside.Server.Commands.Social;

/// <summary>"checknewmail": the unread counts of the two mail boxes. Mail has no store yet, so both are 0.</summary>
public sealed class CheckNewMailCommand : ICommandHandler
{
    public string Word => "checknewmail";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) => Task.FromResult(CommandReply.Json(new TMailState()));
}
