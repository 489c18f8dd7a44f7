namespace Courtside.Server.Commands.Social;

/// <summary>The bounds of following, friendship and likes, and the refusals the client shows by text identifier.</summary>
public static class SocialRules
{
    /// <summary>How many follows, and how many friends, an account may have (the client's base friend limit).</summary>
    public const int MaxEntries = 30;

    public const int EventsKeptDays = 7;
    public const int MaxDailyLikes = 50;
    public const int CoinsPerLike = 2;

    public const int FollowKind = 2;
    public const int FriendKind = 4;

    /// <summary>"That is you!"</summary>
    public const string SelfText = "5042";

    /// <summary>"Your follower list is full."</summary>
    public const string FollowsFullText = "5048";

    /// <summary>"Your friend list is full."</summary>
    public const string FriendsFullText = "5049";

    /// <summary>The oldest moment whose social events are still answered.</summary>
    public static DateTime KeptSince(DateTime now) => now.AddDays(-EventsKeptDays);

    public static int Count(Dictionary<string, TFriend>? friends, int kind) => friends?.Values.Count(f => f.Kind == kind) ?? 0;
}
