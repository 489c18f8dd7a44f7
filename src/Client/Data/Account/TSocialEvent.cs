namespace Courtside.Client.Data.Account;

/// <summary>One entry of the social feed.</summary>
public struct TSocialEvent
{
    public string _id;
    public string Identifier;
    public string TargetID;
    public string Name;
    public TPlayer Player;
    public DateTime Time;
    public Dictionary<string, string?> Good;
    public int Kind;
    public int Cause;
    public int Value;
    public int Num;
    public int Order;
    public int mGoodCount;

    /// <summary>The likes: entries of <see cref="Good"/> that are neither null nor empty; reading caches the count.</summary>
    public int GoodCount
    {
        get
        {
            mGoodCount = Good?.Values.Count(v => !string.IsNullOrEmpty(v)) ?? 0;
            return mGoodCount;
        }
        set => mGoodCount = value;
    }
}
