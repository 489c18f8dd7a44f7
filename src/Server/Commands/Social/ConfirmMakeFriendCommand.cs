namespace Courtside.Server.Commands.Social;

/// <summary>
/// "confirmmakefriend" ("FriendID": the follower to answer, "Ask": "1" to accept, anything else to decline; "Name"
/// unused): accepting follows the follower back (as "makefriend" does for an account not yet followed; an existing follow stays); declining drops the account's entry of it and the
/// follower's entry of the account, so the request does not come again. Answers the entry (kind 4 once both follow
/// each other; kind 0 for a declined one).
/// </summary>
public sealed class ConfirmMakeFriendCommand : ICommandHandler
{
    public const string AskField = "Ask";
    public const string Accept = "1";
    public const int NoneKind = 0;

    public string Word => "confirmmakefriend";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.OptionalText(AskField, MakeFriendCommand.FieldLimit))
        {
            return CommandReply.Error(ServerErrors.BadField(AskField));
        }
        if (context.Form.Raw(AskField) is null or Accept)
        {
            return await MakeFriendCommand.FollowAsync(context, undoFollow: false).ConfigureAwait(false);
        }
        if (!context.Form.TryText(MakeFriendCommand.FriendIdField, out var friendId, MakeFriendCommand.FieldLimit) || friendId.Length == 0)
        {
            return CommandReply.Error(ServerErrors.BadField(MakeFriendCommand.FriendIdField));
        }
        var reply = await context.UpdateAccountAsync(team =>
        {
            team.Friends?.Remove(friendId);
            team.LifetimeRecord.FriendCount = team.Friends?.Count ?? 0;
            return CommandReply.Json(new TFriend { Identifier = friendId, Kind = NoneKind, Player = new Accounts.Records.TPlayer() });
        }).ConfigureAwait(false);
        if (!reply.IsError && await context.Services.Accounts.FindByIdentifierAsync(friendId, context.Cancellation).ConfigureAwait(false) is { } follower)
        {
            await context.Services.Accounts.UpdateAsync(follower.AccountId, (other, _) =>
            {
                var removed = other.Friends?.Remove(context.Session.Identifier) == true;
                other.LifetimeRecord.FriendCount = other.Friends?.Count ?? 0;
                return removed;
            }, removed => removed, context.Now, context.Cancellation).ConfigureAwait(false);
        }
        return reply;
    }
}
