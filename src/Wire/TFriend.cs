namespace Courtside.Wire;

/// <summary>
/// Another player as the account sees it: friend, follower, suggestion, live-lobby player or mercenary owner.
/// <typeparamref name="TRole"/> is each side's own record of a player role, which carries the same wire members.
/// </summary>
public struct TFriend<TRole>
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
    public TRole Player;
    public int[]? SuitCardCost;
    public TGymBuild[]? GymBuild;
    public Dictionary<int, int>? GotAvatar;

    /// <summary>The other account is run by the local server.</summary>
    public bool Local;
}
