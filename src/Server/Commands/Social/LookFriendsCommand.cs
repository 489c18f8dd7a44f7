namespace Courtside.Server.Commands.Social;

/// <summary>"lookfriends": the account's friend entries, as "freshfriends" refreshes them but without counting a refresh; compressed <c>{Friends}</c>.</summary>
public sealed class LookFriendsCommand : ICommandHandler
{
    public string Word => "lookfriends";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (await FriendEntries.CurrentAsync(context).ConfigureAwait(false) is not { } friends)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        return CommandReply.Compressed(new { Friends = friends });
    }
}
