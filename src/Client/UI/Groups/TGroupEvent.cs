namespace Courtside.Client.UI.Groups;

/// <summary>
/// One event of a group's feed as the server sends it: kind 0 a member (the member page only), 1 group news, 2 a role
/// change, 3 an item request; what <see cref="Cause"/>, <see cref="Value"/> and <see cref="Num"/> hold depends on the kind.
/// </summary>
public struct TGroupEvent
{
    public DateTime Time;
    public string? _id;
    public string? PlayerID;
    public string? Name;
    public string? Name2;
    public int Kind;
    public int Cause;
    public int Value;
    public int Num;
    public Dictionary<string, int>? DonateID;
}

/// <summary>What the reply of "donateitem" carries beside the request: the donor's new balances and lists.</summary>
public struct TDonateBalances
{
    public int SocialCoin;
    public int Money;
    public Wire.TSkill[]? SkillCards;
    public Dictionary<int, int>? FragmentItems;
}

/// <summary>The founder's or editor's diamonds after the price, on the group record "buildgroup" and "editgroup" answer.</summary>
public struct TGroupBalance
{
    public int? Diamond;
}

/// <summary>One requestable item of the request window: what the player has, what is needed, and its quality.</summary>
public struct TRequestItem
{
    public int ID;
    public int Num;
    public int Max;
    public int Quality;
}

/// <summary>The reply of a request: the earliest time of the player's next request.</summary>
public struct TRequestResult
{
    public DateTime RequestTime;
}
