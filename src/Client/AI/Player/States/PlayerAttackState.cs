/*
 * Runs a nested state machine for the time the player is attacking, with sub-states that work on
 * the same player. Entry switches the machine to General and resets the skill action; exit
 * switches it to None, a sub-state that decides nothing, so no attack decision outlives the
 * attack. Updates and messages are passed down to the machine.
 */
using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>The player's side has the ball: a nested machine of attack sub-states decides on its own 0.2 s tick.</summary>
public sealed class PlayerAttackState : AIState<EPlayerAIState>
{
    private readonly StateMachine<EPlayerAttackState, EGameMsg> mFSM = new(AIConst.DecisionInterval);
    private readonly ISkillFiringAction mAttackAction;
    private readonly PlayerAttackGeneralState mGeneral;

    public PlayerAttackState(PlayerAI playerAI, PlayerBehaviour player, ISkillFiringAction attackAction)
    {
        mAttackAction = attackAction;
        // Kept in a field as well as in the machine, so that it can be reached whichever sub-state
        // is current.
        mGeneral = new PlayerAttackGeneralState(playerAI, player, attackAction);
        mFSM.AddState(new PlayerAttackNoneState());
        mFSM.AddState(new PlayerAttackAvoidPushState(player));
        mFSM.AddState(new PlayerAttackBuzzerBeaterState(player));
        mFSM.AddState(mGeneral);
        mFSM.AddState(new PlayerAttackFastBreakState(playerAI, player, attackAction));
        mFSM.ChangeState(EPlayerAttackState.None);
    }

    public override EPlayerAIState ID => EPlayerAIState.Attack;

    public EPlayerAttackState SubState => mFSM.CurrentState?.ID ?? EPlayerAttackState.None;

    public PlayerAttackGeneralState General => mGeneral;

    public void Init(PlayerBehaviour[]? players) => mGeneral.Init(players);

    public override void Enter(object? extraInfo)
    {
        mFSM.ChangeState(EPlayerAttackState.General);
        mAttackAction.Reset();
    }

    public override void Exit() => mFSM.ChangeState(EPlayerAttackState.None);

    /// <summary>
    /// Driven from Update and not from UpdateAI, because the nested machine was given a decision
    /// interval of its own.
    /// </summary>
    public override void Update() => mFSM.Update();

    public override void HandleMessage(Telegram<EGameMsg> msg) => mFSM.HandleMessage(msg);

    public override string ToString() => string.Format("{0}", mFSM);
}
