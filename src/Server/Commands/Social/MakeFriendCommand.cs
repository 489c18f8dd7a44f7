using Courtside.Server.Accounts.Records;
using Courtside.Server.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "makefriend" ("Identifier" and "Name": the caller's own account and role name; "FriendID": the other account):
/// the caller follows the other account. The entry is a friend (kind 4) when the other account follows the caller
/// too, else a follow (kind 2), and is recorded as a relation event of the caller. An account follows at most 100
/// others. Answers the entry.
/// </summary>
public sealed class MakeFriendCommand : ICommandHandler
{
    public const string FriendIdField = "FriendID";
    public const string NameField = "Name";
    public const int FollowKind = 2;
    public const int FriendKind = 4;
    public const int MaxFriends = 100;
    public const string NoSuchPlayer = "No such player.";
    public const string Self = "An account cannot follow itself.";
    public const string TooMany = "The friend list is full.";
    public const int FieldLimit = 64;

    public string Word => "makefriend";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(FriendIdField, out var friendId, FieldLimit) || friendId.Length == 0)
        {
            return CommandReply.Error(ServerErrors.BadField(FriendIdField));
        }
        if (!context.Form.OptionalText(NameField, FieldLimit))
        {
            return CommandReply.Error(ServerErrors.BadField(NameField));
        }
        if (friendId == context.Session.Identifier)
        {
            return CommandReply.Error(Self);
        }
        if (await context.Services.Accounts.FindByIdentifierAsync(friendId, context.Cancellation).ConfigureAwait(false) is not { } other
            || other.Team.Player.Lv < 1)
        {
            return CommandReply.Error(NoSuchPlayer);
        }
        return await context.UpdateAccountAsync((team, scope) =>
        {
            var friends = team.Friends ??= [];
            if (!friends.ContainsKey(friendId) && friends.Count >= MaxFriends)
            {
                return CommandReply.Error(TooMany);
            }
            var mutual = (other.Team.Friends ?? []).ContainsKey(team.Identifier);
            var entry = FriendEntries.Refreshed(new TFriend { Kind = mutual ? FriendKind : FollowKind, Time = context.Now }, other.Team);
            friends[friendId] = entry;
            team.LifetimeRecord.FriendCount = friends.Count;
            SocialEventStore.Record(scope, context.Session.AccountId, new SocialEventEntry(SocialEventKinds.Relation, 0,
                mutual ? SocialEventKinds.BecameFriendsValue : SocialEventKinds.FollowedValue, TargetID: friendId), context.Now);
            return CommandReply.Json(entry);
        }).ConfigureAwait(false);
    }
}
