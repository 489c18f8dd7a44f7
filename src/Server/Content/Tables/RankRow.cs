namespace Courtside.Server.Content.Tables;

/// <summary>
/// A board of the "rank" data file. A board's number is its row's position in the file; <see cref="CompeteKind"/> is
/// what it measures and <see cref="TimeKind"/> over which period (0 lifetime, 1 day, 2 week, 3 month).
/// </summary>
public sealed class RankRow
{
    public int Kind;
    public int SubKind;
    public int CompeteKind;
    public int TimeKind;
}
