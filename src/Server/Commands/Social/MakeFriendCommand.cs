using Courtside.Server.Accounts.Records;
using Courtside.Server.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "makefriend" ("Identifier" and "Name": the caller's own account and role name; "FriendID": the other account):
/// the caller follows the other account, or, when it already follows it or is its friend, stops following it (the
/// other's friendship falls back to a follow). The entry is a friend (kind 4) when the other account follows the
/// caller too, else a follow (kind 2); a new follow or friendship is a relation event of the caller. An account has at most
/// <see cref="SocialRules.MaxEntries"/> follows and as many friends; the refusals are the client's text identifiers
/// (5042 the caller itself, 5048 the follows full, 5049 the friends full). Answers the entry (kind 0 once undone).
/// </summary>
public sealed class MakeFriendCommand : ICommandHandler
{
    public const string FriendIdField = "FriendID";
    public const string NameField = "Name";
    public const string NoSuchPlayer = "No such player.";
    public const int FieldLimit = 64;

    public string Word => "makefriend";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) => FollowAsync(context, undoFollow: true);

    /// <summary>Follows the form's "FriendID"; with <paramref name="undoFollow"/>, an existing follow or friendship is undone instead.</summary>
    public static async Task<CommandReply> FollowAsync(CommandContext context, bool undoFollow)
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
            return CommandReply.Text(SocialRules.SelfText);
        }
        if (await context.Services.Accounts.FindByIdentifierAsync(friendId, context.Cancellation).ConfigureAwait(false) is not { } other
            || other.Team.Player.Lv < 1)
        {
            return CommandReply.Error(NoSuchPlayer);
        }
        var undone = false;
        var reply = await context.UpdateAccountWithWritesAsync((team, writes) =>
        {
            undone = false;
            var friends = team.Friends ??= [];
            var held = friends.TryGetValue(friendId, out var existing) ? existing.Kind : ConfirmMakeFriendCommand.NoneKind;
            if (undoFollow && held is SocialRules.FollowKind or SocialRules.FriendKind)
            {
                friends.Remove(friendId);
                team.LifetimeRecord.FriendCount = friends.Count;
                undone = true;
                return CommandReply.Json(new TFriend { Identifier = friendId, Kind = ConfirmMakeFriendCommand.NoneKind, Player = new TPlayer() });
            }
            var mutual = (other.Team.Friends ?? []).ContainsKey(team.Identifier);
            var kind = mutual ? SocialRules.FriendKind : SocialRules.FollowKind;
            if (held != kind && SocialRules.Count(friends, kind) >= SocialRules.MaxEntries)
            {
                return CommandReply.Text(mutual ? SocialRules.FriendsFullText : SocialRules.FollowsFullText);
            }
            var entry = FriendEntries.Refreshed(new TFriend { Kind = kind, Time = context.Now }, other.Team);
            friends[friendId] = entry;
            team.LifetimeRecord.FriendCount = friends.Count;
            if (held != kind)
            {
                var news = new SocialEventEntry(SocialEventKinds.Relation, 0,
                    mutual ? SocialEventKinds.BecameFriendsValue : SocialEventKinds.FollowedValue, TargetID: friendId);
                writes.Add(scope => SocialEventStore.Record(scope, context.Session.AccountId, news, context.Now));
            }
            return CommandReply.Json(entry);
        }).ConfigureAwait(false);
        if (undone && !reply.IsError)
        {
            await context.Services.Accounts.UpdateAsync(other.AccountId, (them, _) =>
            {
                if (them.Friends is not { } theirs || !theirs.TryGetValue(context.Session.Identifier, out var mine) || mine.Kind != SocialRules.FriendKind)
                {
                    return false;
                }
                theirs[context.Session.Identifier] = mine with { Kind = SocialRules.FollowKind };
                return true;
            }, changed => changed, context.Now, context.Cancellation).ConfigureAwait(false);
        }
        return reply;
    }
}
