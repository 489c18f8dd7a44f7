namespace Courtside.Wire.Replies;

/// <summary>The reply of "ActionStart": today's counters and the action stage the server picked.</summary>
public sealed class TActionResult
{
    public TDailyCount DailyCount;
    public int StageID;
}
