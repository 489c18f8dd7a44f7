namespace Courtside.Client.Data.Tables;

/// <summary>An achievement definition; the account's achievements themselves are flags by number.</summary>
public struct TAchieve
{
    public int ID;
    public int Kind1;
    public int Value1;
    public int Kind2;
    public int Value2;
}
