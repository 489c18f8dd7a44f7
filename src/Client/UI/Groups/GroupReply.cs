using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// Reads a group screen's server reply as JSON; a reply that does not decode is logged. A refusal the server gives in
/// words (a taken name, a full group) is shown to the player as a red hint.
/// </summary>
public static class GroupReply
{
    public static bool TryDecode<T>(string text, out T value)
    {
        try
        {
            value = JsonConvertWrapper.DeserializeObject<T>(text)!;
            return value is not null;
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning("A group screen could not read a reply: " + e.Message);
            value = default!;
            return false;
        }
    }

    /// <summary>Shows the server's words of a refused command; nothing for a failed transfer, whose recovery the command channel runs.</summary>
    public static void ShowRefusal(string reply)
    {
        if (ServerReply.IsError(reply))
        {
            UIHint.ShowHint(TextMarkup.Escape(ServerReply.ErrorMessage(reply)), UIHint.Red, true);
        }
    }
}
