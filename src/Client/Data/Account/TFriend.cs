namespace Courtside.Client.Data.Account;

/// <summary>Another player as the account sees it: friend, follower, suggestion, live-lobby player or mercenary owner.</summary>
public struct TFriend
{
    public string Identifier;
    public int GroupID;
    public int Kind;
    public int RoomIndex;
    public int FightCount;
    public int PVPLv;
    public int PVPIntegral;
    public DateTime VIPCD;
    public DateTime SVIPCD;
    public int RandomValue;
    public DateTime Time;
    public TPlayer Player;
    public int[] SuitCardCost;
    public TGymBuild[] GymBuild;
    public Dictionary<int, int> GotAvatar;

    /// <summary>Completes a decoded friend: name, attributes and avatar (suit bonuses come with the team record).</summary>
    public void PlayerInit()
    {
        Player.Name ??= string.Empty;
        Player.SetAttribute(ESkillType.Player);
        Player.SetAvatar();
    }
}
