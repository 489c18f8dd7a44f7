namespace Courtside.Client.Data.Account;

/// <summary>A group of players, with its members by account identifier.</summary>
public struct TGroup
{
    public string? Name;
    public string? Explain;
    public DateTime BuildTime;
    public int ID;
    public int Apply;
    public int Area;
    public int Lv;
    public int Logo;
    public int Score;
    public Dictionary<string, TGroupMember>? Members;
}
