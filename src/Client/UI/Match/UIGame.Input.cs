using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

public sealed partial class UIGame
{
    /// <summary>Hold time that turns a shoot press into a shot; a shorter tap fakes.</summary>
    public const float ButtonBTime = 0.08f;
    public const int EventPassA = 1201;
    public const int EventPassB = 1202;
    public const int EventCallForBall = 1203;
    public const int EventShoot = 1204;
    public const int EventSteal = 1205;
    public const int EventBlock = 1206;
    public const int EventElbow = 1207;
    public const int EventPush = 1208;
    public const float CallForBallManualTime = 1f;

    public float shootBtnTime = ButtonBTime;
    public bool isPressShootBtn;
    public bool isShootAvailable = true;
    public bool isButtonOut;

    /// <summary>The controlled player is pushing, stealing or elbowing.</summary>
    public bool IsPlayerAttack => PlayerMe is { } me && (me.IsPush || me.IsSteal || me.IsElbow);

    public bool canDoElbow => PlayerMe is { IsFall: false } me && Match!.IsPlayerSituation && me.CanUseState(EPlayerState.Elbow0);

    public bool canDoPush => PlayerMe is { IsFall: false } me && IsGameAttack && me.CanUseState(EPlayerState.Push0);

    public bool canDoBlock => PlayerMe is { IsFall: false } && Match!.IsNPCSituation;

    public bool canDoSteal => PlayerMe is { IsFall: false } me && Match!.IsNPCSituation && Match.StealBtnLiftTime <= 0f
        && me.CanUseState(EPlayerState.Steal0);

    public bool canDoShoot => PlayerMe is { IsFall: false, IsBallOwner: true } && Match!.IsPlayerSituation;

    public void DoShoot(SceneObject? go, bool state) => UIControllerState(EUIControl.Shoot, go, state);

    /// <summary>Call for the ball: the holder is asked on the press and again on the release.</summary>
    public void DoPassChoose(SceneObject? go, bool state) => UIControllerState(EUIControl.Pass, go, state);

    public void DoPassTeammateA(SceneObject? go, bool state) => UIControllerState(EUIControl.PassA, go, state);

    public void DoPassTeammateB(SceneObject? go, bool state) => UIControllerState(EUIControl.PassB, go, state);

    public void DoBlock() => UIControllerState(EUIControl.Block, null, false);

    /// <summary>Push, or elbow with the ball: the range shows while held, the action goes on the release.</summary>
    public void DoAttack(SceneObject? go, bool state)
    {
        if (PlayerMe is not { } me || IsPlayerAttack)
        {
            return;
        }
        showRange(me.IsBallOwner ? EUIRangeType.Elbow : EUIRangeType.Push, state);
        if (!state)
        {
            UIControllerState(EUIControl.Attack, go, false);
        }
    }

    public void DoSteal(SceneObject? go, bool state)
    {
        if (IsPlayerAttack)
        {
            return;
        }
        showRange(EUIRangeType.Steal, state);
        if (!state)
        {
            UIControllerState(EUIControl.Steal, go, false);
        }
    }

    /// <summary>A drag off a held button cancels its press.</summary>
    public void DoButtonOut(SceneObject? go)
    {
        isButtonOut = true;
        ResetRange();
    }

    /// <summary>The one judge of every press: only in play, outside close-ups, in an attack situation.</summary>
    public void UIControllerState(EUIControl controllerState, SceneObject? go, bool state)
    {
        ReleaseTutorialHold();
        if (IsShowSituation || PlayerMe is not { } me || me.TimeScale != 1f)
        {
            return;
        }
        if (IsGameAttack && !Judge(controllerState, me, state))
        {
            return;
        }
        isButtonOut = false;
    }

    /// <summary>Reshapes the button set after an action or a change of possession.</summary>
    public void UIMaskState(EUIControl controllerState)
    {
        joystickController?.UIMaskState((int)controllerState);
        bottomRight.SetUIController(controllerState);
        switch (controllerState)
        {
            case EUIControl.Attack:
                bottomRight.SetUIController(EUIControl.Attack);
                break;
            case EUIControl.Block:
                ResetRange();
                break;
            case EUIControl.AttackA or EUIControl.AttackB:
                shootBtnTime = ButtonBTime;
                SetPassButton();
                break;
        }
    }

    /// <summary>Runs one control; false only when the shoot gesture ends the call early.</summary>
    private bool Judge(EUIControl control, PlayerBehaviour me, bool state)
    {
        var m = Match!;
        switch (control)
        {
            case EUIControl.Attack:
                if (isButtonOut)
                {
                    break;
                }
                if (me.IsBallOwner)
                {
                    if (canDoElbow && m.DoElbow())
                    {
                        Succeeded(EUIControl.Attack, EventElbow, me, 0f);
                    }
                }
                else if (canDoPush && m.DoPush(m.NpcSelectMe))
                {
                    Succeeded(EUIControl.Attack, EventPush, me, 0f);
                }
                break;
            case EUIControl.Block:
                if (canDoBlock && m.DoBlock())
                {
                    Succeeded(EUIControl.Block, EventBlock, me, 0f);
                }
                break;
            case EUIControl.Steal:
                if (!isButtonOut && canDoSteal && m.DoSteal())
                {
                    Succeeded(EUIControl.Steal, EventSteal, me, 0f);
                }
                break;
            case EUIControl.Skill:
                if (!isButtonOut && topRight.ActiveSkills.Count > 0 && !me.isSkillShow && m.OnSkill(ActiveSkillUsedTemp))
                {
                    UIMaskState(EUIControl.Skill);
                }
                break;
            case EUIControl.Shoot:
                return ShootGesture(me, state);
            case EUIControl.Pass:
                if (!me.IsBallOwner && !ShotBlocksPass(m) && m.DoPass(me.PlayerIndex))
                {
                    Succeeded(EUIControl.Pass, EventCallForBall, me, CallForBallManualTime);
                }
                break;
            case EUIControl.PassA or EUIControl.PassB:
                var mate = control == EUIControl.PassA ? 1 : 2;
                var target = GetPlayerIndex(me.Team, mate);
                if (MyBallOwnerTeamIndex != mate && !ShotBlocksPass(m) && target >= 0 && m.DoPass(target))
                {
                    UIMaskState(control);
                    LogPress(control == EUIControl.PassA ? EventPassA : EventPassB);
                }
                break;
        }
        return true;
    }

    /// <summary>
    /// The shoot button: a press first stops the timing bar of the shot, lay-up or rebound under way; then a tap
    /// fakes, a hold of <see cref="ButtonBTime"/> shoots; off the ball it asks for the rebound or the teammate's shot.
    /// While the tutorial's perfect-moment hook waits, a press does nothing at all.
    /// </summary>
    private bool ShootGesture(PlayerBehaviour me, bool state)
    {
        var m = Match!;
        if (state && Timing.TimingPress.Stop(m) == Timing.TimingPress.EResult.Waiting)
        {
            return false;
        }
        if (canDoShoot)
        {
            if (state)
            {
                if (me.IsFakeShoot && isShootAvailable)
                {
                    isShootAvailable = false;
                }
            }
            else if (!isShootAvailable)
            {
                isShootAvailable = true;
            }
            else if (shootBtnTime > 0f)
            {
                if (m.BallOwner is not null)
                {
                    if (me.IsBallOwner)
                    {
                        UIMaskState(EUIControl.Shoot);
                    }
                    shootBtnTime = ButtonBTime;
                }
                if (m.DoShoot(false))
                {
                    LogPress(EventShoot);
                }
            }
            isPressShootBtn = state;
            return true;
        }
        if (me.IsBallOwner || m.UsingDoubleClick)
        {
            return true;
        }
        if (m.DoShoot(false))
        {
            LogPress(EventShoot);
        }
        return true;
    }

    /// <summary>One physics step of the shoot hold: when it runs out while the button is down, the holder shoots.</summary>
    private void ShootHoldStep(float dt)
    {
        if (!isPressShootBtn || shootBtnTime <= 0f)
        {
            return;
        }
        shootBtnTime -= dt;
        if (shootBtnTime > 0f)
        {
            return;
        }
        isPressShootBtn = false;
        if (PlayerMe is not { IsBallOwner: true } me || Match is not { } m)
        {
            return;
        }
        if (m.DoShoot(true))
        {
            me.SetManually(0f);
            bottomRight.AttackBtnVisible = false;
            LogPress(EventShoot);
        }
        else
        {
            shootBtnTime = ButtonBTime;
        }
        if (m.IsCanPassAir)
        {
            SetPassButton();
        }
    }

    private static bool ShotBlocksPass(IHudMatch m) => m.IsShooting && !m.IsCanPassAir;

    private void Succeeded(EUIControl control, int eventId, PlayerBehaviour me, float manualTime)
    {
        UIMaskState(control);
        LogPress(eventId);
        me.SetManually(manualTime);
    }

    private void LogPress(int eventId)
    {
        if (GameController.IsExist)
        {
            ScreenServices.Server.LogEvent(eventId, GameData.StageID.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The place in the player list of a team's player by his index in the team; -1 when there is none.</summary>
    public int GetPlayerIndex(ETeamKind team, int index)
    {
        if (Match is not { } m)
        {
            return -1;
        }
        foreach (var p in m.PlayerList)
        {
            if (p.Team == team && p.Index == index)
            {
                return p.PlayerIndex;
            }
        }
        return -1;
    }

    /// <summary>A held button's floor range: only on the ground, outside a skill in use, in an attack situation; a release clears it.</summary>
    private void showRange(EUIRangeType type, bool state)
    {
        if (!state || PlayerMe is not { IsInGround: true } me || me.PlayerSkillController.IsActiveUse || !IsGameAttack || Match is not { } m)
        {
            ResetRange();
            return;
        }
        HeldButtonRange.Show(me, type, ActiveSkillUsedTemp, m, TestMode);
    }

    private void BindPresses(Transform root)
    {
        Press(root, HudPaths.ButtonShoot, DoShoot);
        Press(root, HudPaths.ButtonPass, DoPassChoose);
        Press(root, HudPaths.ButtonObjectA, DoPassTeammateA);
        Press(root, HudPaths.AlleyoopA, DoPassTeammateA);
        Press(root, HudPaths.ButtonObjectB, DoPassTeammateB);
        Press(root, HudPaths.AlleyoopB, DoPassTeammateB);
        Press(root, HudPaths.ButtonAttack, DoAttack, true);
        Press(root, HudPaths.ButtonSteal, DoSteal, true);
    }

    private void Press(Transform root, string path, Action<SceneObject?, bool> handler, bool cancelOnDrag = false)
    {
        if (Obj(root, path) is not { } obj || obj.GetComponent<TouchButton>() is not { } button)
        {
            return;
        }
        button.OnDown.Add(() => handler(obj, true));
        button.OnUp.Add(() => handler(obj, false));
        if (cancelOnDrag)
        {
            UIEventListener.Get(obj).DragStart = DoButtonOut;
        }
    }
}
