namespace Courtside.Client.Match;

/// <summary>
/// The match's way to the game server beside the live messages: the commands it posts (the live start, a league or
/// king end), its analytics, and the closing of the live channel. A world without a server keeps the stand-in, which
/// posts nothing.
/// </summary>
public interface IMatchServer
{
    /// <summary>Posts a command; the callback gets (success, reply) when the reply comes.</summary>
    void Command(string word, Action<bool, string>? callback, IReadOnlyDictionary<string, string>? form, bool waiting)
    {
    }

    void LogScreen(int id)
    {
    }

    void LogEvent(int id, string? label = null, int? value = null)
    {
    }

    /// <summary>The live channel closes.</summary>
    void CloseLive()
    {
    }
}
