/*
 * Carries out the effect of one tutorial event by switching on its kind, so the meaning of the
 * event's value fields depends on that kind. Most effects go straight to the match, the screens or
 * the goal checker; messages under a loading screen and joystick changes run as coroutines and
 * land later. The move-to circle links events together: showing it stores the event to run and the
 * awaited player, and its trigger asks the tutorial to check that event when a player touches it.
 */
using System.Collections;
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

public sealed partial class GamePlayTutorial
{
    public const string MoveToTemplate = EffectManager.EffectFolder + "MoveTo";
    public const string MoveToName = "HintArea";
    public const float MoveToRadius = 1f;
    public const float MoveToHeight = 0.1f;

    /// <summary>A situation of 1 in the second value holds the situation; 2 shows the start button.</summary>
    public const int HoldSituation = 1;
    public const int ShowStartButton = 2;

    /// <summary>
    /// The player is used only by the area reward and may be null for other kinds. Cases guarded by
    /// a game check do nothing when there is no game, because no later case takes them over.
    /// </summary>
    private void ApplyEffect(TGamePlayEvent e, SceneObject? player)
    {
        var game = Game;
        var screens = MatchSeams.Screens;
        switch ((ETutorialEventKind)e.Kind)
        {
            case ETutorialEventKind.Situation when game is not null:
                var situation = (EGameSituation)e.Value1;
                game.InitIngameAnimator();
                game.SetBornPositions();
                game.ChangeSituation(situation);
                // Holding and the start button share Value2, so one event can ask for only one of
                // them.
                if (e.Value2 == HoldSituation)
                {
                    game.alwaysSituation = situation;
                }
                if (game.IsStart)
                {
                    AIController.Get.ChangeState(situation);
                }
                // A jump ball brings up the start button whatever Value2 says. Otherwise the play
                // view appears only for situations ordered after the jump ball; earlier ones get
                // neither.
                if (situation == EGameSituation.JumpBall || e.Value2 == ShowStartButton)
                {
                    screens.OpenStartButton(true);
                }
                else if (situation > EGameSituation.JumpBall)
                {
                    screens.ShowPlayView();
                }
                if (CameraMgr.IsExist)
                {
                    CameraMgr.Get.ShowEnd();
                    CameraMgr.Get.ShowPlayerInfoCamera(true);
                    CameraMgr.Get.ShowCourtCamera(true);
                }
                break;
            case ETutorialEventKind.BallToPlayer when game is not null:
                BallOwnerTeam = e.Value1;
                BallOwnerIndex = e.Value2;
                // Giving a player the ball also starts a match that is not yet running, and this
                // comes before the ball is handed over.
                if (!game.IsStart)
                {
                    game.BeginPlay();
                    game.StartGame(false);
                }
                screens.CloseStartButton();
                game.SetBall(BallOwnerTeam, BallOwnerIndex);
                if (CourtMgr.IsExist)
                {
                    CourtMgr.Get.RealBall.ShowBallSFX(-1f);
                }
                break;
            case ETutorialEventKind.Attribute:
                game?.SetAttribute(e.Value1, e.Value2, e.Value3, e.ConditionValue2);
                break;
            case ETutorialEventKind.Moves when game is not null:
                moveActions = e.Actions;
                // An event without actions is treated as an empty list.
                foreach (var action in moveActions ?? Array.Empty<TToturialAction>())
                {
                    game.SetPlayerAppear(action);
                }
                moveActions = null;
                break;
            case ETutorialEventKind.HudElements:
                screens.ShowTutorialElements(e.Value1);
                break;
            // This guarded case must stay above the plain message case, which would otherwise take
            // each message at once.
            case ETutorialEventKind.Message when screens.LoadingVisible:
                StartCoroutine(ShowMessageAfterLoading(e));
                break;
            case ETutorialEventKind.Message:
                ShowMessage(e);
                break;
            case ETutorialEventKind.AISwitch when game is not null:
                // Zero and negative values switch the AI off and also drop its states and
                // auto-follow times; 1 or more only switches it on.
                if (e.Value1 < 1)
                {
                    game.SetAllPlayerAI(false);
                    game.ClearAllPlayerAIStates();
                    game.ClearAutoFollowTime();
                }
                else
                {
                    game.SetAllPlayerAI(true);
                }
                break;
            case ETutorialEventKind.MoveToArea:
                ShowMoveToArea(e);
                break;
            case ETutorialEventKind.AreaReward:
                if (player?.GetComponent<PlayerBehaviour>() is { } reached)
                {
                    reached.SetAnger(e.Value1, MoveToArea?.SceneObject);
                }
                // The circle is hidden even when no player was passed or the object has no player
                // behaviour, in which case no anger is given.
                MoveToArea?.SceneObject.SetActive(false);
                break;
            case ETutorialEventKind.LooseBall when game is not null:
                game.SetBall(null, true);
                if (CourtMgr.IsExist)
                {
                    var ball = CourtMgr.Get.RealBall;
                    ball.SetBallState(EPlayerState.Idle);
                    ball.Transform.Position = new Vector3(e.Value1, e.Value2, e.Value3);
                }
                break;
            case ETutorialEventKind.ScriptedAI:
                game?.SetTutorialAI(e.Value1, e.Value2, e.Value3, e.ConditionValue, e.ConditionValue2);
                break;
            case ETutorialEventKind.Joystick:
                StartCoroutine(ShowJoystickAtFrameEnd(e.Value1 == 1));
                break;
            case ETutorialEventKind.GoalChange:
                MissionChecker.Get.ChangeCondition(e.Value1, e.Value2);
                break;
            case ETutorialEventKind.Skill:
                game?.SetSkill(e.Value1, e.Value2, e.Value3);
                break;
        }
    }

    private static void ShowMessage(TGamePlayEvent e)
    {
        // Checked at the moment of showing, so a message that waited out the loading screen is
        // still dropped if the match has ended meanwhile.
        if (Game is { Situation: EGameSituation.End })
        {
            return;
        }
        MatchSeams.Screens.ReplaceTutorial(e.Value1, e.NextEventID);
    }

    /// <summary>The script starts while the loading screen still covers the court: its first message waits for the court.</summary>
    private static IEnumerator ShowMessageAfterLoading(TGamePlayEvent e)
    {
        while (MatchSeams.Screens.LoadingVisible)
        {
            yield return null;
        }
        ShowMessage(e);
    }

    private static IEnumerator ShowJoystickAtFrameEnd(bool show)
    {
        // The joystick changes only after the rest of the frame has run, so it has not yet changed
        // when the effect call returns.
        yield return WaitForEndOfFrame.Instance;
        MatchSeams.Screens.ShowJoystick(show);
    }

    /// <summary>The move-to circle at (Value1, Value2), scaled by Value3, waiting for player ConditionValue × 3 + ConditionValue2.</summary>
    private void ShowMoveToArea(TGamePlayEvent e)
    {
        // The circle is built on first use and kept in MoveToArea; later events only move, rescale
        // and re-arm it.
        if (MoveToArea is not { } area)
        {
            EffectTemplates.EnsureRegistered(World.Resources);
            var template = World.Resources.Exists(MoveToTemplate) ? World.Resources.Load<SceneObject>(MoveToTemplate) : null;
            // Without the template resource a bare object stands in: it has no visuals, but the
            // trigger still works because the components are added in code.
            var item = template is not null ? Instantiate(template) : new SceneObject(MoveToName);
            item.Name = MoveToName;
            item.Transform.SetParent(Transform, false);
            area = item.AddComponent<EventTrigger>();
            var sphere = item.AddComponent<SphereCollider>();
            sphere.IsTrigger = true;
            sphere.Radius = MoveToRadius;
            var body = item.AddComponent<Rigidbody>();
            // Kinematic and without gravity, the body stays where it is placed instead of falling
            // or being pushed.
            body.IsKinematic = true;
            body.UseGravity = false;
            MoveToArea = area;
        }
        // A reused circle may have been switched off by an earlier touch or reward, so it is
        // switched on again each time.
        area.SceneObject.SetActive(true);
        area.NextEventID = e.NextEventID;
        area.Transform.LocalScale = new Vector3(e.Value3, e.Value3, e.Value3);
        // Value2 is the court's z coordinate, not a height: values 4 and 9 place the circle at (4,
        // 0.1, 9).
        area.Transform.Position = new Vector3(e.Value1, MoveToHeight, e.Value2);
        // Packs two condition values into one number: 1 and 2 give 1 × 3 + 2 = 5.
        EventValue = (e.ConditionValue * 3) + e.ConditionValue2;
    }
}
