using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"addchat": one chat line to everyone, to a group or to one player; sent without the overlay, its reply is not read.</summary>
public sealed class AddChatProtocol : Protocol
{
    public void Send(string? context) => Send(context, form => { });

    public void Send(string? context, int groupID) => Send(context, form => form.AddField("GroupID", groupID));

    public void Send(string? context, string toName) => Send(context, form => form.AddField("ToName", toName));

    private static void Send(string? context, Action<WWWForm> addressee)
    {
        if (string.IsNullOrEmpty(context))
        {
            Log.Error(ProtocolConst.EmptyContext);
            return;
        }
        var form = new WWWForm();
        form.AddField("Context", context);
        addressee(form);
        Send(URLConst.AddChat, waitAddChat, form, waiting: false);
    }

    private static void waitAddChat(bool ok, HttpReply reply)
    {
    }
}
