/*
 * Gathers the numbers by which the friends screen asks for its wording, so no text stands in the
 * code. Templates pass them to the frame's builders, while UISocial turns them into text through
 * TextConst, some with a value filled in or appended.
 */
namespace Courtside.Client.UI.Social;

/// <summary>The text identifiers of the friends screen.</summary>
public static class SocialTexts
{
    public const int FeedTab = 8555;

    /// <summary>What each page says when it has no rows, in page order.</summary>
    public static readonly int[] EmptyPages = [91300, 91301, 91302, 91303];
    public const int FollowersTab = 5024;
    public const int FindTab = 8556;
    public const int FriendsTab = 5025;
    public const int Search = 8557;
    public const int Follow = 8558;
    public const int Unfollow = 8564;
    public const int Accept = 8559;
    public const int Decline = 8565;
    public const int Refresh = 8560;
    public const int Like = 8561;
    public const int RemoveOld = 8562;
    public const int FriendlyMatch = 5045;
    public const int RemoveFriend = 5033;
    public const int Level = 8566;
    public const int Local = 5064;
    public const int LikesToday = 16123;
    /// <summary>
    /// Formatted with the daily maximum of likes.
    /// </summary>
    public const int TooManyLikes = 5044;
    /// <summary>
    /// Shown when a request is accepted while FriendsCount is at the maximum; the next one when a
    /// follow meets a full FollowersCount.
    /// </summary>
    public const int FollowersFull = 5048;
    public const int FriendsFull = 5049;
    public const int ThatIsYou = 5042;
    public const int FreeRefresh = 4510;
    public const int Received = 10327;
    public const int Bought = 5036;
    public const int WantsFriend = 5032;
    public const int RemoveFollowerAsk = 5051;
    public const int RemoveFriendAsk = 5052;
    public const int RemoveNamedFriendAsk = 254;
    public const int NothingOld = 5053;
    public const int NowFollowing = 5027;
    public const int FollowBackHint = 5028;
    /// <summary>
    /// The price is appended directly to this text.
    /// </summary>
    public const int RefreshAsk = 4511;
}
