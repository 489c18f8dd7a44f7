using Courtside.Client.Data;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Popups;

/// <summary>Reads a popup's server reply as JSON; a reply that does not decode is logged with what read it.</summary>
public static class PopupReply
{
    public static bool TryDecode<T>(string text, string reader, out T value)
    {
        try
        {
            value = JsonConvertWrapper.DeserializeObject<T>(text)!;
            return value is not null;
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning(reader + " could not read a reply: " + e.Message);
            value = default!;
            return false;
        }
    }
}
