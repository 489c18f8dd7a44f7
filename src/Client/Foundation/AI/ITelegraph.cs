namespace Courtside.Client.Foundation.AI;

/// <summary>A receiver of the telegrams of a message bus over the message kinds <typeparamref name="TMsg"/>.</summary>
public interface ITelegraph<TMsg>
    where TMsg : struct, Enum
{
    void HandleMessage(Telegram<TMsg> msg);
}
