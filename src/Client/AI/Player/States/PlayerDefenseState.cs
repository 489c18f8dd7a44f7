/*
 * Decides for a defender, taking the first that applies of a loose ball chase, a defence skill and
 * a weighted draw among close marking, pushing and stealing. Entry resets the player's moves, so
 * that a run left over from the state before does not carry on into the marking, and resets the
 * skill action.
 */
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Mark an opponent with the weighted defence actions (close marking, pushes, steals); run for a loose ball.</summary>
public sealed class PlayerDefenseState : AIState<EPlayerAIState>
{
    private readonly PlayerAI mPlayerAI;
    private readonly PlayerBehaviour mPlayer;
    private readonly ISkillFiringAction mDefSkillAction;
    private readonly ChangeDefPlayerInPaintAction mChangeDefPlayerInPaintAction;
    private readonly ActionRandomizer mActions = new();

    public PlayerDefenseState(PlayerAI playerAI, PlayerBehaviour player, ISkillFiringAction defSkillAction)
    {
        mPlayerAI = playerAI;
        mPlayer = player;
        mDefSkillAction = defSkillAction;
        mChangeDefPlayerInPaintAction = new ChangeDefPlayerInPaintAction(playerAI);
        mActions.Add(new CloseDefPlayerAction(playerAI, player));
        mActions.Add(new PushAction(playerAI, player));
        mActions.Add(new StealAction(playerAI, player));
    }

    public override EPlayerAIState ID => EPlayerAIState.Defense;

    public ActionRandomizer Actions => mActions;

    public void Init(PlayerBehaviour[]? players) => _ = players;

    public override void Enter(object? extraInfo)
    {
        mPlayer.ResetMove(true);
        mChangeDefPlayerInPaintAction.Clear();
        mDefSkillAction.Reset();
    }

    public override void UpdateAI()
    {
        // The order of the operands matters: Chase and Do act as well as answer, and a chase that
        // has started must keep the skill and the weighted actions from running in the same tick.
        if (mPlayer.AIing && !LooseBallChase.Chase(mPlayerAI, mPlayer) && !mDefSkillAction.Do())
        {
            mActions.Do();
        }
    }

    public override string ToString() => string.Format("{0}, {1}", ID, mActions);
}
