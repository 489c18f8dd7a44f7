using Courtside.Client.Data;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Groups;

/// <summary>Reads a group screen's server reply as JSON; a reply that does not decode is logged.</summary>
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
}
