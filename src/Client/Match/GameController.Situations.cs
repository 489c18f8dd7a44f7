using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const string ThrowInLineEffect = "ThrowInLineEffect";

    /// <summary>The walls behind the end lines the sides take the ball out from: Self's behind -z, Npc's behind +z.</summary>
    public const int SelfInboundWall = 1;
    public const int NpcInboundWall = 0;

    /// <summary>The side that lost the ball on a turnover runs faster for a moment to get back.</summary>
    public const int TurnoverSpeedSkillID = 12102;
    public const int TurnoverSpeedKind = 210;
    public const int TurnoverSpeedAttrKind = 3;
    public const float TurnoverSpeedValue = 200f;
    public const float TurnoverSpeedSeconds = 2f;

    public bool IsFinish;

    /// <summary>Sets the match situation with its side effects: the shot clock, the walls and every player's copy.</summary>
    public void ChangeSituation(EGameSituation situation, object? extraInfo = null)
    {
        _ = extraInfo;
        if ((Situation == EGameSituation.End && situation is not (EGameSituation.None or EGameSituation.Opening))
            || TutorialHoldsSituation(situation))
        {
            return;
        }
        // A new situation starts the ball's hold count afresh: a ball lit in the last one invites no steal in this one.
        if (situation != Situation && CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.HideBallSFX();
        }
        // Every change starts a fresh shot clock, the same situation again and a loose ball regained included; only
        // the ball that comes loose in an attack keeps the clock of that attack.
        if (!(IsAttack(Situation) && situation == EGameSituation.GamingPickBall))
        {
            ResetAttackTime();
        }
        OldSituation = Situation;
        Situation = situation;
        foreach (var player in PlayerList)
        {
            player.situation = (int)situation;
        }
        SetWalls(true);
        switch (situation)
        {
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
            case EGameSituation.GamerInbounds or EGameSituation.NPCInbounds:
                StartInbounds(situation == EGameSituation.GamerInbounds ? ETeamKind.Self : ETeamKind.Npc);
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
            case EGameSituation.JumpBall:
                ChangeAll(attack);
                break;
            case EGameSituation.GamerAttack or EGameSituation.NPCAttack when Situation != attack:
                ShowPossession(newOwner.Team);
                ChangeAll(attack);
                foreach (var player in PlayerList)
                {
                    if (player.Team != newOwner.Team)
                    {
                        player.PlayerSkillController.AddSkillAttribute(TurnoverSpeedSkillID, TurnoverSpeedKind, TurnoverSpeedAttrKind,
                            TurnoverSpeedValue, TurnoverSpeedSeconds);
                    }
                }
                break;
            case EGameSituation.GamingPickBall:
                // An offensive rebound keeps the ball with the side that had it: no banner for that.
                var regained = OldSituation == attack;
                ChangeAll(attack);
                if (!regained)
                {
                    ShowPossession(newOwner.Team);
                }
                break;
            case EGameSituation.GamerInbounds or EGameSituation.NPCInbounds:
                ChangeAll(Situation == EGameSituation.GamerInbounds ? EGameSituation.GamerAttack : EGameSituation.NPCAttack);
                break;
            case EGameSituation.GamerPickBall or EGameSituation.NPCPickBall:
                ChangeAll(newOwner.Team == ETeamKind.Self ? EGameSituation.GamerInbounds : EGameSituation.NPCInbounds);
                break;
        }
    }

    /// <summary>The referee's situation and the AI's situation machine move together.</summary>
    private void ChangeAll(EGameSituation situation)
    {
        ChangeSituation(situation);
        AIController.Get.ChangeState(situation);
    }

    /// <summary>The possession banner, read from the controlled player's side.</summary>
    private void ShowPossession(ETeamKind ballSide) => AIController.Get.Display.ShowTransition(JoystickSide == ballSide);

    private static bool IsAttack(EGameSituation situation) => situation is EGameSituation.GamerAttack or EGameSituation.NPCAttack;

    /// <summary>
    /// A side takes the ball out: the wall behind its own end line opens so that the thrower can stand out of bounds,
    /// the throw-in line lights up with the whistle and the banner tells whose ball it is.
    /// </summary>
    private void StartInbounds(ETeamKind side)
    {
        SetWall(side == ETeamKind.Self ? SelfInboundWall : NpcInboundWall, false);
        EffectManager.Get.PlayEffect(ThrowInLineEffect, Vector3.Zero);
        AudioMgr.Get.PlaySound(SoundType.SD_Line);
        ShowPossession(side);
        Joysticker?.GetComponent<RangeMagager>()?.Reset();
    }

    private static void SetWall(int index, bool on)
    {
        if (CourtMgr.IsExist && CourtMgr.Get.Walls[index] is { } wall)
        {
            wall.SetActive(on);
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
