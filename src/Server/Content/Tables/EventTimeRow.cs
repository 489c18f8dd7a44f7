namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "eventtime" data file: the period of one page of events.</summary>
public sealed class EventTimeRow
{
    public int TimeKind;
    public int TimeValue;
    public int[]? StartTime;
    public int[]? EndTime;
}
