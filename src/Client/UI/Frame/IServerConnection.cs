namespace Courtside.Client.UI.Frame;

/// <summary>
/// What the shared screens ask of the server connection: commands, the tutorial flag command, analytics, the
/// real-time channel and the log-in screen. Until the connection registers itself every call does nothing.
/// </summary>
public interface IServerConnection
{
    /// <summary>Posts a command; the callback gets (success, reply) when the reply comes.</summary>
    void Command(string word, Action<bool, string>? callback, IReadOnlyDictionary<string, string>? form, bool waiting)
    {
    }

    /// <summary>Marks the tutorial of row id × 100 + line as seen, in the account at once and on the server.</summary>
    void SendTotorialID(int id, int line)
    {
    }

    void LogScreen(int id)
    {
    }

    /// <summary>Reports a screen by the caller's own identifier and name, which the statistics screen table need not hold.</summary>
    void LogScreen(int id, string name)
    {
    }

    void LogEvent(int id, string? label = null, int? value = null)
    {
    }

    /// <summary>Closes the real-time socket when it is connected.</summary>
    void CloseRealTime()
    {
    }

    /// <summary>The social-network identity of the next log-in.</summary>
    string OpenID
    {
        set
        {
        }
    }

    /// <summary>Shows (true) or removes (false) the log-in screen.</summary>
    void ShowLogin(bool show)
    {
    }
}
