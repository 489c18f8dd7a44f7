namespace Courtside.Client.Data.Account;

/// <summary>How the client completes a friend entry it has decoded.</summary>
public static class FriendSetup
{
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
