namespace Courtside.Server.Content.Tables;

/// <summary>A level row of the "exp" data file: the experience needed to rise from the level.</summary>
public sealed class ExpRow
{
    public int Lv;
    public int LvUpExp;
    public int AddCost;
}
