using Courtside.Client.AI;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public bool IsFinish;

    /// <summary>Sets the match situation with its side effects: the shot clock, the walls and every player's copy.</summary>
    public void ChangeSituation(EGameSituation situation, object? extraInfo = null)
    {
        _ = extraInfo;
        if ((Situation == EGameSituation.End && situation != EGameSituation.None) || TutorialHoldsSituation(situation))
        {
            return;
        }
        // A new situation starts the ball's hold count afresh: a ball lit in the last one invites no steal in this one.
        if (situation != Situation && CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.HideBallSFX();
        }
        OldSituation = Situation;
        Situation = situation;
        foreach (var player in PlayerList)
        {
            player.situation = (int)situation;
        }
        switch (situation)
        {
            case EGameSituation.GamerAttack or EGameSituation.NPCAttack:
                // Every attack starts a fresh shot clock, a loose ball regained included; only the loose ball
                // itself keeps the clock of the attack that lost it.
                ResetAttackTime();
                SetWalls(true);
                break;
            case EGameSituation.SpecialAction:
                IsReboundOpen = false;
                AIController.Get.AIRemainTime = -1f;
                break;
            case EGameSituation.GamerPickBall or EGameSituation.NPCPickBall:
                PickBallPlayer = null;
                var fetching = situation == EGameSituation.GamerPickBall ? ETeamKind.Self : ETeamKind.Npc;
                foreach (var player in PlayerList)
                {
                    player.isCanCatchBall = player.Team == fetching;
                }
                break;
            case EGameSituation.End:
                IsFinish = true;
                break;
            case EGameSituation.CameraMovement when OldSituation != EGameSituation.CameraMovement:
                EnterCameraMovement();
                break;
        }
        TutorialSituationChanged(situation);
    }

    /// <summary>The situation that follows from giving the ball to a new owner, set before the owner changes.</summary>
    private void changeSituationForSetBall(PlayerBehaviour newOwner)
    {
        var attack = newOwner.Team == ETeamKind.Self ? EGameSituation.GamerAttack : EGameSituation.NPCAttack;
        switch (Situation)
        {
            case EGameSituation.JumpBall or EGameSituation.GamingPickBall or EGameSituation.GamerAttack or EGameSituation.NPCAttack:
                if (Situation != attack)
                {
                    ChangeSituation(attack);
                    AIController.Get.ChangeState(attack);
                }
                break;
            case EGameSituation.GamerInbounds or EGameSituation.NPCInbounds:
                var next = Situation == EGameSituation.GamerInbounds ? EGameSituation.GamerAttack : EGameSituation.NPCAttack;
                ChangeSituation(next);
                AIController.Get.ChangeState(next);
                break;
            case EGameSituation.GamerPickBall or EGameSituation.NPCPickBall:
                var inbounds = newOwner.Team == ETeamKind.Self ? EGameSituation.GamerInbounds : EGameSituation.NPCInbounds;
                ChangeSituation(inbounds);
                AIController.Get.ChangeState(inbounds);
                break;
        }
    }

    private static void SetWalls(bool on)
    {
        if (!CourtMgr.IsExist)
        {
            return;
        }
        foreach (var wall in CourtMgr.Get.Walls)
        {
            wall?.SetActive(on);
        }
    }

    public void handleSituation()
    {
        if (PlayerList.Count == 0 || TestMode >= EGameTest.AttackA)
        {
            return;
        }
        switch (Situation)
        {
            case EGameSituation.GamerPickBall:
                SituationPickBall(ETeamKind.Self);
                break;
            case EGameSituation.NPCPickBall:
                SituationPickBall(ETeamKind.Npc);
                break;
            case EGameSituation.GamerInbounds:
                SituationInbounds(ETeamKind.Self);
                break;
            case EGameSituation.NPCInbounds:
                SituationInbounds(ETeamKind.Npc);
                break;
        }
    }
}
