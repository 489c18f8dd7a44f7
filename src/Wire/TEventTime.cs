namespace Courtside.Wire;

/// <summary>The time window of a page of events: from the account's creation for a number of days, or between two dates.</summary>
public struct TEventTime
{
    public const int KindFromCreation = 1;

    public int TimeKind;
    public int TimeValue;
    public int[]? StartTime;
    public int[]? EndTime;
    public string TitleTW;
    public string TitleCN;
    public string TitleEN;
    public string ExplainTW;
    public string ExplainCN;
    public string ExplainEN;
}
