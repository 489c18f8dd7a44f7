using Courtside.Client.Data;

namespace Courtside.Client.Net.Statistics;

/// <summary>Reports the identifier (and, through the session, the account) to the game server; nothing else is sent.</summary>
public sealed class StatisticNodeJs : IStatisticService
{
    public void LogScreen(int id, string name) => Send(URLConst.LastScreenID, id);

    public void LogEvent(int id, string category, string action, string label, int value) => Send(URLConst.LastEventID, id);

    private static void Send(string word, int id)
    {
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        form.AddField("ID", id);
        SendHttp.Get.Command(word, null, form, false);
    }
}
