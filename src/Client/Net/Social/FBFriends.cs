namespace Courtside.Client.Net.Social;

/// <summary>The identities of the account's friends, as the stand-in's "me/friends" lists them.</summary>
public sealed class FBFriends
{
    private readonly List<FBProfile> mProfileList;

    public FBFriends(List<FBProfile> profiles) => mProfileList = profiles;

    public int GetFriendCount() => mProfileList.Count;

    public FBProfile GetFriend(int index) => mProfileList[index];

    /// <summary>The friends of a decoded reply ({"data": [{"id", "name"}, ...]}); none when it is not of that shape.</summary>
    public static FBFriends? From(object? decoded) =>
        decoded is Dictionary<string, object?> map && map.GetValueOrDefault("data") is List<object?> data
            ? new FBFriends(data.OfType<Dictionary<string, object?>>().Select(f => new FBProfile(f)).Where(p => p.id is not null && p.name is not null).ToList())
            : null;
}
