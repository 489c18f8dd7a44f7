using Newtonsoft.Json;
using G = Courtside.Client.Net.RealTime.RealTimeGroups;

namespace Courtside.Client.Net.RealTime;

/// <summary>
/// The handlers of the real-time messages. The channel answers the login group itself; the lobby's and the match's
/// messages are handled by the layers that own what they change (the matchmaking screen, the referee, the heads-up
/// display), which add their handlers to every channel as it is made. Each handler decodes its record whole (a
/// message that does not fit its record fails before anything is done).
/// </summary>
public sealed partial class GSocket
{
    private static readonly List<Action<GSocket>> Routes = [];

    /// <summary>Adds handlers to every channel made from now on.</summary>
    public static void RouteWith(Action<GSocket> install) => Routes.Add(install);

    public static T? Decode<T>(string data) => JsonConvert.DeserializeObject<T>(data);

    private void InitHandlers()
    {
        NetMsgProcs[G.Login, G.LoginCommand] = netmsg_001_001;
        NetMsgProcs[G.Login, G.Heartbeat] = netmsg_001_020;
        foreach (var install in Routes)
        {
            install(this);
        }
    }

    private void netmsg_001_001(string data)
    {
    }

    private void netmsg_001_020(string data) => Send(G.Login, G.Heartbeat);
}
