namespace Courtside.Server.Accounts.Records;

/// <summary>A social or watch event: what happened between the account and another one.</summary>
public sealed class TSocialEvent
{
    public string _id = string.Empty;
    public string Identifier = string.Empty;
    public string TargetID = string.Empty;
    public string Name = string.Empty;
    public TPlayer Player = new();
    public DateTime Time;
    public int Kind;
    public int Cause;

    /// <summary>In a watch event, the relation: 3 waiting, 4 friend, 5 asks to be a friend.</summary>
    public int Value;

    public int Num;
    public int Order;
}
