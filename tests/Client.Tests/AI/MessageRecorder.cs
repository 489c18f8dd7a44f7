using Courtside.Client.Foundation.AI;

namespace Courtside.Client.Tests.MatchAI;

/// <summary>Listens to one kind of the global game bus and keeps the extra information of every message.</summary>
public sealed class MessageRecorder : ITelegraph<EGameMsg>
{
    public MessageRecorder(EGameMsg msg) => GameMsgDispatcher.Ins.AddListener(this, msg);

    public List<object?> Received { get; } = new();

    public void HandleMessage(Telegram<EGameMsg> msg) => Received.Add(msg.ExtraInfo);
}
