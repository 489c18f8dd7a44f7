/*
 * Sends a command with no form fields and leaves the answer to QueryChatProtocol.Deliver, so
 * decoding, empty replies and callback faults follow the same rules as the timed chat query.
 */
namespace Courtside.Client.Net.Protocols;

/// <summary>"querynewestchat": the newest chat lines; without the overlay.</summary>
public sealed class QueryNewestChatProtocol : Protocol
{
    private Action<bool, QueryChatProtocol.Data[]?>? mCallback;

    public void Send(Action<bool, QueryChatProtocol.Data[]?>? callback)
    {
        mCallback = callback;
        Send(URLConst.QueryNewestChat, waitQueryNewestChat, waiting: false);
    }

    private void waitQueryNewestChat(bool ok, HttpReply reply) => QueryChatProtocol.Deliver(URLConst.QueryNewestChat, ok, reply, mCallback);
}
