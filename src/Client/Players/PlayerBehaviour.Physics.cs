/*
 * Runs the player's fixed step and decides whether the user or the AI drives him. Once the match
 * has started, FixedUpdate advances the timers, tests the open steal, push or elbow window, walks
 * the queued orders if the AI is in control, and then settles sprint power, anger and skill
 * attributes. Control rests on two things, the mManually timer and the AIActiveHint marker:
 * SetManually and SetAITime start the timer and hide the marker, SetToAI does the reverse. AIing
 * reads both.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Engine.Core;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    private const float CloseAIExtraSeconds = 999f;
    public const float SlowDownSpeedValue = 0.2f;

    private readonly StatusTimer mManually = new();
    /// <summary>
    /// The game time before which StepMovePower does nothing.
    /// </summary>
    private float mMovePowerTime;
    /// <summary>
    /// Readers compare it with zero, so ClearAutoFollowTime ends the follow by writing 0.
    /// </summary>
    private float mAutoFollowEndTime;

    public bool isCloseAI;

    /// <summary>The head-top marker shown while the AI drives the joystick player; none for the others.</summary>
    public SceneObject? AIActiveHint;

    public float AIControlRemainTime => mManually.IsOn ? mManually.RemainTime : CountDownTimer.TimeUpTime;

    /// <summary>
    /// Either sign is enough for the AI: a shown marker counts even while the manual timer still
    /// runs.
    /// </summary>
    public bool AIing =>
        SceneObject.ActiveInHierarchy && (mManually.IsOff || AIActiveHint is { ActiveInHierarchy: true });

    public bool isAutoFollowing => mAutoFollowEndTime > 0f;

    /// <summary>The game time at which the running slow-down ends; 0 when none runs.</summary>
    public float slowDownTime { get; private set; }

    /// <summary>Slows the player to a crawl for <paramref name="seconds"/> of game time; a running slow-down is not extended.</summary>
    public void SetSlowDown(float seconds)
    {
        // With 3 seconds set at time 10 the end is 13; a second call at 12 changes nothing, so the
        // end is still 13.
        if (slowDownTime != 0f)
        {
            return;
        }
        slowDownTime = Engine.Timing.Time.GameTime + seconds;
        Attr.SpeedValue = SlowDownSpeedValue;
    }

    private void EndSlowDown(float now)
    {
        // Zero means that no slow-down runs, and the speed must not be restored then, since it
        // would overwrite a value set for other reasons.
        if (slowDownTime <= 0f || now < slowDownTime)
        {
            return;
        }
        slowDownTime = 0f;
        Attr.SpeedValue = RestoredSpeedValue();
    }

    protected override void FixedUpdate()
    {
        if (situation < PlayerSituation.JumpBall || Match is not { IsStart: true } match)
        {
            return;
        }
        var dt = Engine.Timing.Time.FixedDeltaTime;
        Invincible.Update(dt);
        StealCD.Update(dt);
        PushCD.Update(dt);
        ElbowCD.Update(dt);
        mManually.Update(dt);
        if (CoolDownCrossover > 0f)
        {
            CoolDownCrossover = MathF.Max(CoolDownCrossover - dt, 0f);
        }
        // Mirrored players are left out, so their steals and pushes are not judged here. At most
        // one window is tested per step, the steal first; an elbow uses the push calculation with
        // its own distance and angle.
        if (rtKind != ERTPlayerKind.ServerControl)
        {
            if (IsStealCalculate)
            {
                match.OnStealMoment(this, Attr.StealDistance, Attr.StealExtraAngle);
            }
            else if (IsPushCalculate)
            {
                match.PushCalculate(this, Attr.PushDistance, Attr.PushExtraAngle);
            }
            else if (IsElbowCalculate)
            {
                match.PushCalculate(this, Attr.ElbowDistance, Attr.ElbowExtraAngle);
            }
        }
        EndSlowDown(Engine.Timing.Time.GameTime);
        // Comes after the manual timer has advanced, so a window that runs out in this step lets
        // the AI walk at once.
        if (mManually.IsOff || AIActiveHint is { ActiveInHierarchy: true })
        {
            WalkOrders();
        }
        if (StepMovePower(Engine.Timing.Time.GameTime))
        {
            speedBarColor();
        }
        if (!match.PlayHeld)
        {
            angerRecoveryUpdate(dt);
        }
        PlayerSkillAttribute.UpdateSkillAttribute(dt);
        if (isMoving)
        {
            DribbleTime += dt;
        }
        tryReviseAnimation(dt);
        if (rtKind == ERTPlayerKind.ServerControl && !reachServerDest)
        {
            checkReachServerDest();
        }
    }

    /// <summary>Spends sprint power of a sprinting ball owner in play, else regains it, one step every 0.14 s; true on a step.</summary>
    private bool StepMovePower(float now)
    {
        // Limits spending and regaining alike to one step per MovePowerCheckTime, and the false
        // result spares the bar a recolouring in between.
        if (now < mMovePowerTime)
        {
            return false;
        }
        mMovePowerTime = now + GameConst.MovePowerCheckTime;
        // A sprinting owner who is falling or out of play spends nothing, but does not regain
        // anything either.
        if (isSpeedup && isBallOwner)
        {
            if (mMovePower > 0f && !IsFallState(CurrentState) && PlayerSituation.IsGameAttack(situation))
            {
                mMovePower = MathF.Max(mMovePower - GameConst.MovePowerMoving, 0f);
                // Max returns exactly 0 at the bottom, as Min below returns exactly the maximum,
                // so these comparisons of floats are reliable.
                if (mMovePower == 0f)
                {
                    canSpeedup = false;
                }
            }
            return true;
        }
        if (mMovePower <= mMaxMovePower)
        {
            mMovePower = MathF.Min(mMovePower + GameConst.MovePowerRevive, mMaxMovePower);
            if (mMovePower == mMaxMovePower)
            {
                canSpeedup = true;
            }
        }
        return true;
    }

    /// <summary>
    /// Without an order the player is put into the rest state of his role; this runs on each step
    /// while the AI is in control.
    /// </summary>
    private void WalkOrders()
    {
        if (moveQueue.Count > 0)
        {
            moveTo(moveQueue.Peek());
            return;
        }
        isMoving = false;
        if (IsDefence)
        {
            if (CurrentState != S.Defence0)
            {
                AniState(S.Defence0, true);
            }
        }
        else if (isBallOwner)
        {
            AniState(S.Dribble0, true);
            // In the special action the owner has no order to turn him, so he is faced to the hoop
            // here.
            if (situation == PlayerSituation.SpecialAction && Match is { } match)
            {
                var hoop = match.GetBasketHoop(Team);
                LookAt(hoop.X, hoop.Z);
            }
        }
        else
        {
            AniState(S.Idle, true);
        }
    }

    /// <summary>Opens or refreshes the joystick player's manual-control window where manual play is allowed.</summary>
    public void SetManually(float aiAddTime)
    {
        if (!IsGameJoysticker)
        {
            return;
        }
        if (PlayerSituation.IsGameAttack(situation) || situation < PlayerSituation.GamerAttack || TestMode != 0)
        {
            isJoystick = true;
            // The match's level goes before the user's setting, and the clamp keeps either inside
            // the AITime table.
            var level = Math.Clamp(Match?.MatchAIChangeTimeLv ?? GameData.Setting.AIChangeTimeLv, 0, GameConst.AITime.Length - 1);
            // Each call restarts the window, so steady use of the stick keeps the AI out. With
            // isCloseAI the 999 seconds replace aiAddTime, and the table's time is added in both
            // cases.
            mManually.StartCounting((isCloseAI ? CloseAIExtraSeconds : aiAddTime) + GameConst.AITime[level]);
            // The marker must go, because while it is shown AIing stays true and the orders are
            // walked. The rest state is set only on this change of hands, so that later calls do
            // not cut into a running animation.
            if (AIActiveHint is { ActiveInHierarchy: true } hint)
            {
                hint.SetActive(false);
                AniState(isBallOwner ? S.Dribble0 : S.Idle, true);
            }
            return;
        }
        SetToAI();
    }

    /// <summary>
    /// Opens the window for exactly the given time, without the checks on situation and joystick
    /// player that SetManually makes.
    /// </summary>
    public void SetAITime(float time)
    {
        mManually.StartCounting(time);
        AIActiveHint?.SetActive(false);
    }

    public void SetToAI()
    {
        mManually.Clear();
        AIActiveHint?.SetActive(true);
    }

    public void SetAutoFollowTime() => mAutoFollowEndTime = Engine.Timing.Time.GameTime + Attr.AutoFollowTime;

    public void ClearAutoFollowTime() => mAutoFollowEndTime = 0f;

    private void manuallyTimeUp()
    {
        // Old orders are dropped so that the AI does not begin by walking to a target from before
        // the user took over.
        clearMoveData();
        AIActiveHint?.SetActive(true);
    }
}
