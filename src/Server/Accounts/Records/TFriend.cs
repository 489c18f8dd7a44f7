/*
 * Plain data about another player; Player starts as a fresh role, while SuitCardCost, GymBuild and
 * GotAvatar start null, which AccountJson leaves out of the JSON.
 */
namespace Courtside.Server.Accounts.Records;

/// <summary>Another player as the account sees it.</summary>
public sealed class TFriend
{
    public string Identifier = string.Empty;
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
    public TPlayer Player = new();
    public int[]? SuitCardCost;
    public TGymBuild[]? GymBuild;
    public Dictionary<int, int>? GotAvatar;
}
