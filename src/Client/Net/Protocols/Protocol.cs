using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Net.Statistics;
using Courtside.Engine.Logging;
using Newtonsoft.Json;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// The shared steps of the command wrappers: send through the channel, and read a reply into a record. A reply that
/// is a short text identifier, empty, or does not decode counts as a failure, so the wrapper still calls back.
/// </summary>
public abstract class Protocol
{
    protected static void Send(string word, BoolWWWCallback step, WWWForm? form = null, bool waiting = true) =>
        SendHttp.Get.Command(word, step, form, waiting);

    /// <summary>The reply's record; false (with the text shown or logged) for a reply that holds none.</summary>
    protected static bool TryRead<T>(string word, HttpReply reply, out T record)
    {
        record = default!;
        if (!SendHttp.CheckServerMessage(reply.Text))
        {
            return false;
        }
        try
        {
            var decoded = JsonConvertWrapper.DeserializeObject<T>(reply.Text);
            if (decoded is null)
            {
                return false;
            }
            record = decoded;
            return true;
        }
        catch (JsonException e)
        {
            Log.Error($"Protocol:{word}, the reply does not decode: {e.Message}");
            return false;
        }
    }

    /// <summary>Reads a successful reply; false for a failed command or a reply that holds no record.</summary>
    protected static bool TryRead<T>(string word, bool ok, HttpReply reply, out T record)
    {
        record = default!;
        return ok && TryRead(word, reply, out record);
    }

    /// <summary>A red hint line that replaces any queued ones; an empty text shows nothing.</summary>
    protected static void RedHint(string text)
    {
        if (text.Length > 0)
        {
            ClientScreens.Current.ShowHint(text, red: true, force: true);
        }
    }

    /// <summary>
    /// A failed command's red hint, unless the server answered with a text identifier, which has been shown already
    /// and says more (the forced hint would replace it).
    /// </summary>
    protected static void FailureHint(bool ok, HttpReply reply, string text)
    {
        if (!(ok && ServerReply.TryShortTextId(reply.Text, out var id) && id != NetConst.SilentTextId))
        {
            RedHint(text);
        }
    }

    /// <summary>A number as the label of an analytics event.</summary>
    protected static string Label(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected static void LogEvent(int id, int label) => Statistic.Ins.LogEvent(id, Label(label));

    protected static void LogEvent(int id, int label, int value) => Statistic.Ins.LogEvent(id, Label(label), value);
}
