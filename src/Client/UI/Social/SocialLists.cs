using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.UI.Social;

/// <summary>
/// What each page of the friends screen lists, in its order: events not yet liked first, then newest (at most 101);
/// requests before follows, then newest; advice and friends by league level, then newest. An entry is old from 30 days.
/// </summary>
public static class SocialLists
{
    public const int FeedPage = 0;
    public const int FollowerPage = 1;
    public const int FindPage = 2;
    public const int FriendPage = 3;
    public const int MaxEvents = 101;
    public const int MissionKind = 3;
    public const int ItemKind = 4;
    public static readonly TimeSpan OldAfter = TimeSpan.FromDays(30);

    public static List<TSocialEvent> Events(IEnumerable<TSocialEvent> events, string ownIdentifier) =>
        events.OrderBy(e => e.Good is { } good && good.ContainsKey(ownIdentifier) ? 1 : 0).ThenByDescending(e => e.Time).Take(MaxEvents).ToList();

    public static List<TFriend> Friends(IEnumerable<TFriend> entries, int page) => page switch
    {
        FollowerPage => entries.Where(f => f.Kind is (int)EFriendKind.Follow or (int)EFriendKind.Ask)
            .OrderByDescending(f => f.Kind).ThenByDescending(f => f.Time).ToList(),
        FindPage => entries.Where(f => f.Kind <= (int)EFriendKind.Advice)
            .OrderByDescending(f => f.PVPLv).ThenByDescending(f => f.Time).ToList(),
        FriendPage => entries.Where(f => f.Kind == (int)EFriendKind.Friend)
            .OrderByDescending(f => f.PVPLv).ThenByDescending(f => f.Time).ToList(),
        _ => [],
    };

    /// <summary>The entry is 30 days old or more.</summary>
    public static bool IsLongtimeAgo(DateTime time, DateTime nowUtc) => nowUtc - TTeam.ToUtc(time) >= OldAfter;

    /// <summary>The price of refreshing the advice: free once the paid window has passed, else 50 and 50 more for each refresh of the day.</summary>
    public static int RefreshPrice(TTeam team, DateTime nowUtc) =>
        nowUtc > TTeam.ToUtc(team.FreshFriendTime) ? 0 : FirstRefreshPrice + (FirstRefreshPrice * team.DailyCount.FreshFriend);

    public const int FirstRefreshPrice = 50;
}
