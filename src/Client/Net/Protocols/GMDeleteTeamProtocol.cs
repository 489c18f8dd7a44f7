using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmdeleteteam" (developer): deletes the account on the server; the application then quits.</summary>
public sealed class GMDeleteTeamProtocol : Protocol
{
    public void Send(string identifier)
    {
        var form = new WWWForm();
        form.AddField("Identifier", identifier);
        Send(URLConst.GMDeleteTeam, waitDeleteTeam, form);
    }

    private static void waitDeleteTeam(bool ok, HttpReply reply)
    {
        Log.Message($"waitDeleteTeam, ok:{ok}");
        if (ok)
        {
            Application.Quit();
        }
    }
}
