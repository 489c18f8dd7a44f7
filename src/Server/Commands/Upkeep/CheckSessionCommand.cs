namespace Courtside.Server.Commands.Upkeep;

/// <summary>"checksession": the session the server holds for the account, as {"sessionID": ...}.</summary>
public sealed class CheckSessionCommand : ICommandHandler
{
    public string Word => "checksession";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        Task.FromResult(CommandReply.Json(new TSessionResult { sessionID = context.Session.SessionId }));
}
