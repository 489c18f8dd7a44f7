namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "limit" data file: the team level that opens a feature, and its diamond price where it has one.</summary>
public sealed class LimitRow
{
    public int OpenID;
    public int Lv;
    public int Diamond;
}
