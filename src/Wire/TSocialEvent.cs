namespace Courtside.Wire;

/// <summary>
/// One entry of the social feed, or a watch event: what happened between the account and another one.
/// <typeparamref name="TRole"/> is each side's own record of a player role, which carries the same wire members.
/// </summary>
public struct TSocialEvent<TRole>
{
    public string _id;
    public string Identifier;
    public string TargetID;
    public string Name;
    public TRole Player;
    public DateTime Time;

    /// <summary>The likes, by the identifier of who gave them; an empty or missing value is no like.</summary>
    public Dictionary<string, string?> Good;

    public int Kind;
    public int Cause;

    /// <summary>In a watch event, the relation: 3 waiting, 4 friend, 5 asks to be a friend.</summary>
    public int Value;

    public int Num;
    public int Order;
}
