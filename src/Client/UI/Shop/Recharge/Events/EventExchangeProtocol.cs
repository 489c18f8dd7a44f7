/*
 * Posts an event row's identifier under the command the caller names and passes the parsed reply
 * to the caller's callback.
 */
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;

namespace Courtside.Client.UI.Shop.Recharge.Events;

/// <summary>"rechargeexchange" and "eventitemexchange": claims an event row by its identifier.</summary>
public sealed class EventExchangeProtocol : Protocol
{
    public const string IdField = "id";

    private Action<bool, TEventResult?>? mCallback;
    private string word = string.Empty;

    public void Send(string command, int id, Action<bool, TEventResult?> callback)
    {
        (word, mCallback) = (command, callback);
        var form = new WWWForm();
        form.AddField(IdField, id);
        Send(command, waitExchange, form);
    }

    private void waitExchange(bool ok, HttpReply reply)
    {
        // Reading needs the command again, which is why Send keeps it in word. A failed read
        // reaches the callback as false with null.
        var read = TryRead<TEventResult>(word, ok, reply, out var data);
        mCallback?.Invoke(read, read ? data : null);
    }
}
