namespace Courtside.Client.Data.Account;

/// <summary>A member of a group; <see cref="Kind"/> 0 is no member.</summary>
public struct TGroupMember
{
    public DateTime JoinTime;
    public string? ID;
    public string? Name;
    public int Lv;
    public int Kind;
    public int Score;
    public int Donated;
}
