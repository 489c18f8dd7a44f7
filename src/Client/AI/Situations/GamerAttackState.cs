/*
 * Entry prepares the players, camera and control, then lets the base draw the first tactic. Later
 * draws follow the base's message handling, using the kind that UpdateAI last copied from the
 * controller.
 */
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI.Situations;

/// <summary>The local side attacks with the tactic kind of its strategy.</summary>
public sealed class GamerAttackState : AttackerState
{
    public GamerAttackState(AIController controller)
        : base(controller)
    {
    }

    public override EGameSituation ID => EGameSituation.GamerAttack;

    protected override ETeamKind AttackSide => ETeamKind.Self;

    public override void Enter(object? extraInfo)
    {
        // Must precede base.Enter, which resets the moves of this list; on first entry it would
        // still be empty.
        FillPlayers();
        MatchCamera.Follow(ECameraSituation.Self, false);
        StartManualWindow();
        setPlayerStates();
        var game = GameController.Get;
        if (Controller.AIRemainTime > 0f && game.Joysticker is { } joysticker)
        {
            joysticker.SetAITime(Controller.AIRemainTime);
            // Zeroed so that the time SpecialActionState saved is handed back only once.
            Controller.AIRemainTime = 0f;
            if (game.BallOwner != joysticker)
            {
                joysticker.AniState(EPlayerState.Idle, true);
            }
        }
        base.Enter(extraInfo);
    }

    public override void UpdateAI() => Tactical = Controller.PlayerAttackTactical;
}
