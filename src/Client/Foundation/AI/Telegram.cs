namespace Courtside.Client.Foundation.AI;

/// <summary>One message of a bus; pooled, so a receiver must not keep it after handling it.</summary>
public sealed class Telegram<TMsg>
    where TMsg : struct, Enum
{
    public ITelegraph<TMsg>? Sender;
    public ITelegraph<TMsg>? Receiver;
    public TMsg Msg;
    public object? ExtraInfo;

    public void Clear()
    {
        Sender = null;
        Receiver = null;
        ExtraInfo = null;
    }

    public override string ToString() => string.Format("Msg:{0}, Sender:{1}, Receiver:{2}, ExtraInfo:{3}", Msg, Sender, Receiver, ExtraInfo);
}
