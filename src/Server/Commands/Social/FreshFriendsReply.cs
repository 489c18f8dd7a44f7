using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Social;

/// <summary>The reply of "freshfriends": the members of the account record it changes.</summary>
public sealed class FreshFriendsReply
{
    public Dictionary<string, TFriend> Friends = [];
    public DateTime FreshFriendTime;
    public TDailyCount DailyCount = new();
    public int mDiamond;
}
