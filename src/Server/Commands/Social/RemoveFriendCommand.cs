/*
 * Deletes one entry from the caller's own friend dictionary and stores the new entry count; the
 * other account's entry is not touched here.
 */
namespace Courtside.Server.Commands.Social;

/// <summary>"removefriend" ("FriendID"): drops the account's entry of another account; answers the text "1".</summary>
public sealed class RemoveFriendCommand : ICommandHandler
{
    public const string Removed = "1";
    public const string NotAFriend = "The account has no such friend entry.";

    public string Word => "removefriend";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(MakeFriendCommand.FriendIdField, out var friendId, MakeFriendCommand.FieldLimit) || friendId.Length == 0)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MakeFriendCommand.FriendIdField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            // A null dictionary yields null and an absent key yields false; neither equals true,
            // so both are refused, and below this test Friends is known to be non-null.
            if (team.Friends?.Remove(friendId) != true)
            {
                return CommandReply.Error(NotAFriend);
            }
            // Counts follows and friends together, as MakeFriendCommand does, so removing one of 3
            // entries stores 2.
            team.LifetimeRecord.FriendCount = team.Friends.Count;
            return CommandReply.Text(Removed);
        });
    }
}
