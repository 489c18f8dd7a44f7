namespace Courtside.Client.Data.Account;

/// <summary>How the client completes a friend entry it has decoded, and the empty entries of places no reply has filled.</summary>
public static class FriendSetup
{
    /// <summary>An entry with an empty player, as a place holds it before a reply fills it.</summary>
    public static TFriend Blank() => new() { Player = new TPlayer() };

    public static TFriend[] Blanks(int count) => Enumerable.Range(0, count).Select(_ => Blank()).ToArray();

    /// <summary>The thrones of the ladder before "lookking" has answered: every one vacant.</summary>
    public static TKing[] VacantThrones(int count) => Enumerable.Range(0, count).Select(_ => new TKing { Player = Blank() }).ToArray();

    extension(ref TFriend friend)
    {
        /// <summary>Completes a decoded friend: name, attributes and avatar (suit bonuses come with the team record).</summary>
        public void PlayerInit()
        {
            friend.Player.Name ??= string.Empty;
            friend.Player.SetAttribute(ESkillType.Player);
            friend.Player.SetAvatar();
        }
    }
}
