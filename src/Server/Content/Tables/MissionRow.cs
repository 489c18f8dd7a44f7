namespace Courtside.Server.Content.Tables;

/// <summary>
/// A row of the "mission" data file: the counter it measures (<c>Kind</c>) in its period (<c>TimeKind</c>), the
/// player level it needs, the mission before it, and per level a threshold and the rewards of that level.
/// </summary>
public sealed class MissionRow
{
    public int ID;
    public int Kind;
    public int Lv;
    public int PrivousID;
    public int Final;
    public int TimeKind;
    public int TimeValue;
    public int SpendKind;
    public int[]? Value;
    public int[]? Money;
    public int[]? Exp;
    public int[]? Diamond;
    public int[]? AwardID;
    public int[]? AwardNum;

    public int Levels => Value?.Length ?? 0;

    /// <summary>The entry of a per-level list; 0 when the list is absent or shorter.</summary>
    public static int At(int[]? list, int level) => list is not null && level >= 0 && level < list.Length ? list[level] : 0;
}
