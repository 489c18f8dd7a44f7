using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>A state of the match situation machine; every operation does nothing unless the situation needs it.</summary>
public abstract class SituationState : State<EGameSituation, EGameMsg>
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
