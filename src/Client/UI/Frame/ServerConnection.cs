using Courtside.Client.Net;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Net.Statistics;
using Courtside.Client.UI.Login;

namespace Courtside.Client.UI.Frame;

/// <summary>The command channel as the shared screens use it (commands, analytics, the login screen).</summary>
public sealed class ServerConnection : IServerConnection
{
    public string OpenID
    {
        set => SendHttp.Get.OpenID = value;
    }

    public void Command(string word, Action<bool, string>? callback, IReadOnlyDictionary<string, string>? form, bool waiting)
    {
        var fields = new WWWForm();
        foreach (var (name, value) in form ?? new Dictionary<string, string>())
        {
            fields.AddField(name, value);
        }
        SendHttp.Get.Command(word, callback is null ? null : (ok, reply) => callback(ok, reply.Text), fields, waiting);
    }

    public void SendTotorialID(int id, int line) => SendHttp.Get.SendTotorialID(id, line);

    public void LogScreen(int id) => Statistic.Ins.LogScreen(id);

    public void LogScreen(int id, string name) => Statistic.Ins.LogScreen(id, name);

    public void LogEvent(int id, string? label = null, int? value = null) => Statistic.Ins.LogEvent(id, label, value);

    public void ShowLogin(bool show) => UILogin.Visible = show;

    /// <summary>
    /// A live match's socket is closed once its match is over: the server keeps an account whose socket stays open in
    /// the match it played, so it could not be met in matchmaking again.
    /// </summary>
    public void CloseRealTime()
    {
        if (GSocket.IsExist)
        {
            GSocket.Get.Close();
        }
    }
}
