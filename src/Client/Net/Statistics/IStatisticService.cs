namespace Courtside.Client.Net.Statistics;

/// <summary>One analytics service: a screen shown, or an event worth counting.</summary>
public interface IStatisticService
{
    void LogScreen(int id, string name);

    void LogEvent(int id, string category, string action, string label, int value);
}
