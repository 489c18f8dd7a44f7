using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "freshfriends": refreshes the friend list. The advice (entries of kind 0 or 1) is replaced by up to five other
/// accounts with a role, nearest in league points: first those the list does not hold, then, to fill the five, those
/// advised already; every other entry takes the other account as it stands now (entries of accounts that are gone
/// are dropped). A refresh before <c>FreshFriendTime</c> costs 50 + 50 × the refreshes of the day in diamonds, and
/// is refused uncharged when no account outside the list is left to advise; each refresh counts and moves
/// <c>FreshFriendTime</c> an hour on.
/// Answers, compressed, a partial account: <c>Friends</c>, <c>FreshFriendTime</c>, <c>DailyCount</c> and the diamonds.
/// </summary>
public sealed class FreshFriendsCommand : ICommandHandler
{
    public const int AdviceCount = 5;
    public const int AdviceKind = 1;
    public const int BasePrice = 50;
    public const int PricePerRefresh = 50;
    public const string NoOtherAdvice = "No other players to suggest right now.";
    public static readonly TimeSpan PaidWindow = TimeSpan.FromHours(1);

    public string Word => "freshfriends";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } current)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        var accounts = context.Services.Accounts;
        var others = await accounts.ListedByIdentifierAsync((current.Friends ?? []).Keys, context.Cancellation).ConfigureAwait(false);
        var candidates = await accounts
            .NearestByLeagueAsync(context.Session.AccountId, current.PVPIntegral, AdviceCount + (current.Friends?.Count ?? 0), context.Cancellation)
            .ConfigureAwait(false);
        return await context.UpdateAccountAsync(team =>
        {
            var price = context.Now < team.FreshFriendTime ? BasePrice + PricePerRefresh * team.DailyCount.FreshFriend : 0;
            var held = team.Friends ?? [];
            var fresh = candidates.Where(c => !held.ContainsKey(c.Team.Identifier)).ToList();
            if (price > 0 && fresh.Count == 0)
            {
                return CommandReply.Error(NoOtherAdvice);
            }
            if (!Wallet.SpendDiamond(team, price))
            {
                return CommandReply.Error(Stage.StageErrors.NoDiamond);
            }
            var friends = new Dictionary<string, TFriend>(StringComparer.Ordinal);
            foreach (var (identifier, entry) in held)
            {
                if (entry.Kind > AdviceKind && others.TryGetValue(identifier, out var other))
                {
                    friends[identifier] = FriendEntries.Refreshed(entry, other);
                }
            }
            var advisedAgain = candidates.Where(c => held.TryGetValue(c.Team.Identifier, out var entry) && entry.Kind <= AdviceKind);
            foreach (var (_, advised) in fresh.Concat(advisedAgain).Take(AdviceCount))
            {
                friends[advised.Identifier] = FriendEntries.Refreshed(new TFriend { Kind = AdviceKind, Time = context.Now }, advised);
            }
            team.Friends = friends;
            team.FreshFriendTime = context.Now + PaidWindow;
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
