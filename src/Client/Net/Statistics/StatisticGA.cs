namespace Courtside.Client.Net.Statistics;

/// <summary>A service kept for a web analytics provider; it reports nothing.</summary>
public sealed class StatisticGA : IStatisticService
{
    public void LogScreen(int id, string name)
    {
    }

    public void LogEvent(int id, string category, string action, string label, int value)
    {
    }
}
