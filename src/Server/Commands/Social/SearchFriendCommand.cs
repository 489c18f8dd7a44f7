using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "searchfriend" ("Name": a role name): the other account whose current role has that name, as a friend entry; its
/// kind is the caller's relation to it (0 when none). Nothing is stored.
/// </summary>
public sealed class SearchFriendCommand : ICommandHandler
{
    public const string NameField = "Name";
    public const string NotFound = "No player has that name.";

    public string Word => "searchfriend";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(NameField, out var name, MakeFriendCommand.FieldLimit) || name.Length == 0)
        {
            return CommandReply.Error(ServerErrors.BadField(NameField));
        }
        if (await context.Services.Accounts.FindByNameAsync(name, context.Cancellation).ConfigureAwait(false) is not { } found
            || found.AccountId == context.Session.AccountId || found.Team.Player.Lv < 1)
        {
            return CommandReply.Error(NotFound);
        }
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } team)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        var known = team.Friends is { } friends && friends.TryGetValue(found.Team.Identifier, out var entry) ? entry : new TFriend { Time = context.Now };
        return CommandReply.Json(FriendEntries.Refreshed(known, found.Team));
    }
}
