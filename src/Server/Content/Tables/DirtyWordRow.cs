namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "dirtywords" data file: a word (a pattern) no name may contain.</summary>
public sealed class DirtyWordRow
{
    public string Word = string.Empty;
}
