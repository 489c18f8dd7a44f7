using System.Globalization;
using Courtside.Client.Data;
using Courtside.Engine.Logging;
using Newtonsoft.Json;

namespace Courtside.Client.Net.Protocols;

/// <summary>"querychat": the chat lines sent since a universal time; without the overlay. The callback gets the lines in the order of the reply.</summary>
public sealed class QueryChatProtocol : Protocol
{
    private Action<bool, Data[]?>? mCallback;

    public void Send(DateTime time, Action<bool, Data[]?>? callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("UTCYear", time.Year);
        form.AddField("UTCMonth", time.Month);
        form.AddField("UTCDay", time.Day);
        form.AddField("UTCHour", time.Hour);
        form.AddField("UTCMinute", time.Minute);
        form.AddField("UTCSecond", time.Second);
        Send(URLConst.QueryChat, waitQueryChat, form, waiting: false);
    }

    private void waitQueryChat(bool ok, HttpReply reply) => Deliver(URLConst.QueryChat, ok, reply, mCallback);

    /// <summary>
    /// Decodes a chat reply and calls back exactly once: the lines for a non-empty success, none otherwise; a reply
    /// that does not decode is logged and reported as a failure. A fault inside the callback is logged.
    /// </summary>
    internal static void Deliver(string word, bool ok, HttpReply reply, Action<bool, Data[]?>? callback)
    {
        Data[]? lines = null;
        if (ok && reply.Text.Length > 0)
        {
            try
            {
                lines = JsonConvertWrapper.DeserializeObject<Data[]>(reply.Text);
            }
            catch (JsonException e)
            {
                Log.Error($"Protocol:{word}, the reply does not decode: {e.Message}");
                ok = false;
            }
        }
        try
        {
            callback?.Invoke(ok, lines);
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }

    /// <summary>One chat line: its sender, text, sender's portrait, addressee or group, and when it was sent (universal time).</summary>
    public sealed class Data
    {
        public string? Name;
        public string? Context;
        public int HeadTextureNo;
        public string? ToID;
        public int GroupID;
        public DateTime UTCSendTime;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "UTCSendTime: {2}, Name: {0}, Context: {1}", Name, Context, UTCSendTime);
    }
}
