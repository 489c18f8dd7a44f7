using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Net.RealTime;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Match;

/// <summary>The match's commands and analytics through the command channel, and the closing of the live channel.</summary>
public sealed class MatchServerConnection : IMatchServer
{
    public void Command(string word, Action<bool, string>? callback, IReadOnlyDictionary<string, string>? form, bool waiting) =>
        ScreenServices.Server.Command(word, callback, form, waiting);

    public void LogScreen(int id) => ScreenServices.Server.LogScreen(id);

    public void LogEvent(int id, string? label = null, int? value = null) => ScreenServices.Server.LogEvent(id, label, value);

    public void CloseLive()
    {
        if (GSocket.IsExist)
        {
            GSocket.Get.Close();
        }
    }
}
