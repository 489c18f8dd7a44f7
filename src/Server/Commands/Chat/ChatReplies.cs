namespace Courtside.Server.Commands.Chat;

/// <summary>The reply of the chat queries: the lines the caller sees, as a JSON array.</summary>
internal static class ChatReplies
{
    public static async Task<CommandReply> VisibleAsync(CommandContext context, DateTime? after, int limit)
    {
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } team)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        var lines = await context.Services.Chats
            .VisibleAsync(context.Session.AccountId, team.Identifier, team.GroupID, after, limit, context.Cancellation)
            .ConfigureAwait(false);
        return CommandReply.Json(lines);
    }
}
