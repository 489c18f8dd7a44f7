using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "freshfriends": refreshes the account's friend entries from the other accounts as they stand now (league, group,
/// role); entries of accounts that no longer exist are dropped. Counts the refresh of the day. Answers, compressed,
/// a partial account: <c>Friends</c>, <c>FreshFriendTime</c>, <c>DailyCount</c> and the diamonds.
/// </summary>
public sealed class FreshFriendsCommand : ICommandHandler
{
    public string Word => "freshfriends";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } current)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        var others = new Dictionary<string, TTeam>(StringComparer.Ordinal);
        foreach (var identifier in (current.Friends ?? []).Keys)
        {
            if (await context.Services.Accounts.FindByIdentifierAsync(identifier, context.Cancellation).ConfigureAwait(false) is { } found)
            {
                others[identifier] = found.Team;
            }
        }
        return await context.UpdateAccountAsync(team =>
        {
            var friends = new Dictionary<string, TFriend>(StringComparer.Ordinal);
            foreach (var (identifier, entry) in team.Friends ?? [])
            {
                if (others.TryGetValue(identifier, out var other))
                {
                    friends[identifier] = FriendEntries.Refreshed(entry, other);
                }
            }
            team.Friends = friends;
            team.FreshFriendTime = context.Now;
            team.DailyCount.FreshFriend++;
            return CommandReply.Compressed(new FreshFriendsReply
            {
                Friends = friends,
                FreshFriendTime = team.FreshFriendTime,
                DailyCount = team.DailyCount,
                mDiamond = team.mDiamond,
            });
        }).ConfigureAwait(false);
    }
}
