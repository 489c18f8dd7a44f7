using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;

namespace Courtside.Client.UI.Social;

/// <summary>The answer of "lookavatar" for a friend entry: the player's look joins the entry, whose relation and time stay.</summary>
public static class SocialLooks
{
    /// <summary>True when the reply was a player of the friend list and his entry now holds the look.</summary>
    public static bool Store(string reply)
    {
        if (!SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TFriend?>(reply) is not { } looked
            || string.IsNullOrEmpty(looked.Identifier) || GameData.Team.Friends is not { } friends || !friends.TryGetValue(looked.Identifier, out var held))
        {
            return false;
        }
        looked.PlayerInit();
        looked.Kind = held.Kind;
        looked.Time = held.Time;
        friends[looked.Identifier] = looked;
        return true;
    }
}
