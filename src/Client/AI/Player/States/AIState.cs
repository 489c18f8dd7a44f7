using Courtside.Client.Foundation.AI;

namespace Courtside.Client.AI;

/// <summary>A state of a player's machines whose operations do nothing unless a state says otherwise.</summary>
public abstract class AIState<TEnum> : State<TEnum, EGameMsg>
    where TEnum : struct, Enum
{
    public override void Enter(object? extraInfo)
    {
    }

    public override void Exit()
    {
    }

    public override void UpdateAI()
    {
    }

    public override void Update()
    {
    }

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
    }
}
