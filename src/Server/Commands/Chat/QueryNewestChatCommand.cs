namespace Courtside.Server.Commands.Chat;

/// <summary>"querynewestchat": the newest 20 chat lines the account sees, oldest first.</summary>
public sealed class QueryNewestChatCommand : ICommandHandler
{
    public string Word => "querynewestchat";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) => ChatReplies.VisibleAsync(context, null, ChatErrors.NewestLimit);
}
