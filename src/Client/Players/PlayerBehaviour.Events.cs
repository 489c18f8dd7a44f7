/*
 * Turns the animator's clip and end events into changes of the player's flags, triggers, match
 * calls and rest state. BindAnimationEvents registers the handlers; those wrapped in Live or
 * LiveEnd do nothing before the jump ball. Clip events open and close short windows such as
 * IsStealCalculate, which FixedUpdate polls, while end events release mStateChangable, reset the
 * skill in use and choose the next state through AniState. InitFlag and RestHoldingOrIdle are the
 * clean-up these handlers share. The firstDribble flag set here is read by the movement code,
 * where it lets a player in HoldBall walk off although CanMove is false.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    private const float PassEndHeight = 0.2f;
    private const float FaceSector = 45f;
    private const float HalfFaceSector = 22.5f;
    private const float FullTurn = 360f;
    private const float HalfTurn = 180f;
    /// <summary>
    /// Passed to PassBall in the place of an animator state number, so a pass state numbered 99
    /// would be taken for the alley-oop feed.
    /// </summary>
    private const int AlleyoopPassKind = 99;
    public const int RollRange = 100;

    /// <summary>The draws of the block window and the skill moments; tests give it a seed.</summary>
    public Random EventRandom = new();

    /// <summary>Handlers act on the match only from the jump ball on; the opening shows just animate.</summary>
    private bool IsLive => situation >= PlayerSituation.JumpBall;

    /// <summary>
    /// Each handler reads the player's fields when its event fires, not when it is bound, so a
    /// change of ball owner during a clip decides which branch runs at its end.
    /// </summary>
    private void BindAnimationEvents()
    {
        var c = AnimatorControl;
        // The steal is counted against the player only when the callback confirms it with true;
        // without a subscriber the result is null and nothing is counted.
        c.BindClipEvent("GotStealing", Live(() => { if (OnGotSteal?.Invoke(this) == true) { GameRecord.BeSteal++; } }));
        c.BindClipEvent("FakeShootBlockMoment", Live(() => { if (!IsAllShoot) { OnFakeShootBlockMoment?.Invoke(this); } }));
        c.BindClipEvent("BlockMoment", Live(() => OnBlockMoment?.Invoke(this)));
        c.BindClipEvent("AirPassMoment", Live(() => mIsPassAirMoment = true));
        c.BindClipEvent("DoubleClickMoment", Live(() => OnDoubleClickMoment?.Invoke(this, CurrentState)));
        c.BindClipEvent("BlockCatchMomentStart", Live(() => blockCatchTrigger?.SetEnable(true)));
        c.BindClipEvent("BlockCatchMomentEnd", Live(() =>
        {
            mStateChangable = true;
            IsPerfectBlockCatch = false;
            ResetUseSkill();
        }));
        c.BindClipEvent("BlockJump", Live(() => OnBlockJump?.Invoke(this)));
        c.BindClipEvent("BlockCatchingEnd", Live(() =>
        {
            mStateChangable = true;
            RestHoldingOrIdle();
            IsPerfectBlockCatch = false;
        }));
        c.BindClipEvent("Shooting", Live(Shooting));
        c.BindClipEvent("Passing", Live(Passing));
        c.BindClipEvent("PickUp", Live(() => { if (OnPickUpBall?.Invoke(this) == true) { GameRecord.SaveBall++; } }));
        // This only opens the window. FixedUpdate calls OnStealMoment on each step while the flag
        // is up, and StealingEnd lowers it. A skill in active use keeps the ordinary steal closed.
        c.BindClipEvent("Stealing", Live(() => { if (!PlayerSkillController.IsActiveUse) { IsStealCalculate = true; } }));
        c.BindClipEvent("StealingEnd", Live(() =>
        {
            ResetUseSkill();
            IsStealCalculate = false;
            mStateChangable = true;
        }));
        // Works like the steal window, but FixedUpdate tests it only when no steal window is open.
        c.BindClipEvent("PushCalculateStart", Live(() => { if (!PlayerSkillController.IsActiveUse) { IsPushCalculate = true; } }));
        c.BindClipEvent("PushCalculateEnd", Live(() => IsPushCalculate = false));
        c.BindClipEvent("ElbowCalculateStart", Live(() => IsElbowCalculate = true));
        // Bound without Live, so the flag drops even if the situation falls below the jump ball
        // between the start and the end of the clip; an elbow window left open would keep calling
        // PushCalculate once play resumes.
        c.BindClipEvent("ElbowCalculateEnd", () => IsElbowCalculate = false);
        c.BindClipEvent("BlockCalculateStart", Live(BlockCalculateStart));
        c.BindClipEvent("BlockCalculateEnd", Live(() => blockTrigger?.SetActive(false)));
        c.BindClipEvent("ReboundCalculateStart", () => reboundTrigger?.SetActive(true));
        c.BindClipEvent("ReboundCalculateEnd", () => reboundTrigger?.SetActive(false));
        c.BindClipEvent("CloneMesh", Live(() => { if (!isBallOwner) { c.PlayDunkCloneMesh(); } }));
        c.BindClipEvent("DunkBasketStart", Live(() => Match?.PlayDunk(Team, c.StateNo)));
        // The score event marks the ball as offensive and DunkFallBall takes the mark away again,
        // so the two bracket that phase of the dunk.
        c.BindClipEvent("OnlyScore", Live(() =>
        {
            OnOnlyScore?.Invoke(this);
            SetBallOffensive(true);
        }));
        // Runs in any situation, so the offensive mark is cleared and OnDunkBasket raised even
        // when play has already left the live phase.
        c.BindClipEvent("DunkFallBall", () =>
        {
            OnUI?.Invoke(this);
            ResetUseSkill();
            OnDunkBasket?.Invoke(this);
            SetBallOffensive(false);
        });
        c.BindClipEvent("FakeShootEnd", Live(() =>
        {
            ResetUseSkill();
            isFakeShoot = false;
            mStateChangable = true;
            AniState(isBallOwner ? S.HoldBall : S.Idle, true);
            OnUI?.Invoke(this);
            Match?.ShowBallSFX(Attr.PunishTime);
        }));
        c.BindClipEvent("TipInStart", Live(() => CanUseTipIn = true));
        c.BindClipEvent("TipInEnd", Live(() =>
        {
            CanUseTipIn = false;
            ResetUseSkill();
        }));
        c.BindClipEvent("Show", () => AniState(isBallOwner ? S.HoldBall : S.Idle, true));

        c.BindEndEvent(GamePlayerEvents.AllAnimationEnd, _ =>
        {
            OnUI?.Invoke(this);
            ResetRange();
        });
        c.BindEndEvent(FamilyEndEvents.AnimationEnd, LiveEnd(animationEnd));
        c.BindEndEvent(FamilyEndEvents.CatchEnd, LiveEnd(catchEnd));
        c.BindEndEvent(FamilyEndEvents.ElbowEnd, LiveEnd(_ =>
        {
            mStateChangable = true;
            ResetUseSkill();
            OnUI?.Invoke(this);
            RestHoldingOrIdle(false);
        }));
        c.BindEndEvent(FamilyEndEvents.FallEnd, LiveEnd(_ =>
        {
            ResetUseSkill();
            mStateChangable = true;
            showDunkCamera(false);
            OnUI?.Invoke(this);
            InitFlag();
            AniState(S.Idle, true);
        }));
        // A dodge leads its ball owner straight into the dribble, where the other endings that use
        // RestHoldingOrIdle put him in HoldBall.
        c.BindEndEvent(FamilyEndEvents.MoveDodgeEnd, LiveEnd(_ =>
        {
            mStateChangable = true;
            OnUI?.Invoke(this);
            ResetUseSkill();
            AniState(isBallOwner ? S.Dribble0 : S.Idle, true);
        }));
        c.BindEndEvent(FamilyEndEvents.PickEnd, LiveEnd(_ =>
        {
            ResetUseSkill();
            mStateChangable = true;
            RestHoldingOrIdle();
        }));
        c.BindEndEvent(FamilyEndEvents.PassEnd, LiveEnd(_ =>
        {
            ResetUseSkill();
            mStateChangable = true;
            OnUI?.Invoke(this);
            // Only a player without the ball and lower than 0.2 is sent to Idle: at a height of
            // 0.5 he keeps his airborne state, and a player who has the ball again keeps his own.
            if (!isBallOwner && LocalHeight < PassEndHeight)
            {
                AniState(S.Idle, true);
            }
        }));
        c.BindEndEvent(FamilyEndEvents.BuffEnd, LiveEnd(_ =>
        {
            mStateChangable = true;
            ResetUseSkill();
            RestHoldingOrIdle();
        }));
        c.BindEndEvent(FamilyEndEvents.ShowEnd, _ =>
        {
            mStateChangable = true;
            ResetUseSkill();
            OnUI?.Invoke(this);
            RestHoldingOrIdle(false);
        });
        c.ZoomInDel = t => Zoom(true, t);
        c.ZoomOutDel = t => Zoom(false, t);
        c.SkillDel = OnSkillEvent;
    }

    /// <summary>
    /// The situation is tested on every firing, not once at binding, so handlers bound before the
    /// jump ball start to act as soon as it comes.
    /// </summary>
    private Action Live(Action handler) => () =>
    {
        if (IsLive)
        {
            handler();
        }
    };

    /// <summary>
    /// The same gate for end events, passing on the family that ended.
    /// </summary>
    private Action<EAnimatorState> LiveEnd(Action<EAnimatorState> handler) => family =>
    {
        if (IsLive)
        {
            handler(family);
        }
    };

    /// <summary>
    /// Ends the air-pass moment in every case, but reports no shot while the player is in Pass4, so
    /// a pass made from a shooting clip does not count as one.
    /// </summary>
    private void Shooting()
    {
        mIsPassAirMoment = false;
        if (CurrentState != S.Pass4)
        {
            OnShooting?.Invoke(this, false);
        }
    }

    /// <summary>The pass leaves the hand: an alley-oop feed when the match says so, else the pass of the state number.</summary>
    private void Passing()
    {
        // The ball may have been lost between the start of the clip and this moment; then nothing
        // is passed and the skill is left as it is.
        if (!isBallOwner || Match is not { } match)
        {
            return;
        }
        match.PassBall(match.IsCatcherAlleyoop ? AlleyoopPassKind : AnimatorControl.StateNo);
        ResetUseSkill();
        // Cleared after PassBall has been given its kind, so one alley-oop mark serves one pass.
        match.IsCatcherAlleyoop = false;
    }

    /// <summary>The block window opens by the block-show rate, or by the defence resistance against a skill shot.</summary>
    private void BlockCalculateStart()
    {
        // The draw runs from 0 to 99, so a rate of 99 or more opens the window every time and a
        // negative one never does. It is drawn before the rate is chosen, so each call uses up one
        // number of the seeded sequence either way.
        var r = EventRandom.Next(RollRange);
        var rate = checkEnemyUseSkill ? Attr.ResistDefence : Attr.BlockShowRate;
        if (rate >= r)
        {
            blockTrigger?.SetActive(true);
        }
    }

    /// <summary>A player of the other team uses a shooting, lay-up or dunk skill.</summary>
    public bool checkEnemyUseSkill => GamePlayers.Exists(p => p.Team != Team && p.PlayerSkillController.IsShootDunk);

    private void SetBallOffensive(bool offensive)
    {
        if (Match is { } match)
        {
            match.IsBallOffensive = offensive;
        }
    }

    /// <summary>
    /// The general ending of an action: it releases the player, picks a rest state, restores the
    /// layer and then clears the flags.
    /// </summary>
    private void animationEnd(EAnimatorState family)
    {
        mStateChangable = true;
        showDunkCamera(false);
        OnUI?.Invoke(this);
        pushThroughTigger?.SetActive(false);
        isBlock = false;
        ResetUseSkill();
        // A ball owner still in a shooting state falls with the ball, and one who may start his
        // first dribble does so. With neither condition met he keeps his current state.
        if (!isBallOwner)
        {
            AniState(S.Idle, true);
        }
        else if (IsAllShoot)
        {
            AniState(S.Fall0, true);
        }
        else if (firstDribble)
        {
            AniState(S.Dribble0, true);
        }
        // Only the Shooter layer is turned back to Player; a player on another layer stays on it.
        if (LayerMgr.Get.CheckLayer(SceneObject, ELayer.Shooter))
        {
            LayerMgr.Get.SetLayer(SceneObject, ELayer.Player);
        }
        InitFlag();
        ResetRange();
    }

    /// <summary>
    /// The ending of a catch decides whether the new owner dribbles on or stands holding the ball.
    /// </summary>
    private void catchEnd(EAnimatorState family)
    {
        ResetUseSkill();
        mStateChangable = true;
        // The inbounds leave early: the owner dribbles at once, and neither OnUI is raised nor
        // firstDribble set.
        if (situation is PlayerSituation.GamerInbounds or PlayerSituation.NPCInbounds)
        {
            AniState(isBallOwner ? S.Dribble0 : S.Idle, true);
            return;
        }
        OnUI?.Invoke(this);
        if (isBallOwner)
        {
            // The AI goes straight into the dribble, while a user is left in HoldBall, from which
            // the stick can take him because firstDribble is raised below.
            AniState(AIing ? S.Dribble0 : S.HoldBall, true);
        }
        else
        {
            AniState(S.Idle, true);
        }
        firstDribble = true;
    }

    /// <summary>The clean-up after an action.</summary>
    public void InitFlag()
    {
        // Closes what an interrupted clip may have left open, since the clip event that would
        // close a trigger need not have fired. Calling it twice does no harm to these flags.
        isUsePass = false;
        CanUseTipIn = false;
        isCanCatchBall = true;
        mIsPassAirMoment = false;
        blockTrigger?.SetActive(false);
        pushThroughTigger?.SetActive(false);
        reboundTrigger?.SetActive(false);
        setKinematic(false);
        IsPerfectBlockCatch = false;
        // The wider reset runs only when it has been asked for through NeedResetFlag.
        if (NeedResetFlag)
        {
            ResetFlag(true);
        }
    }

    /// <summary>
    /// Gives the owner HoldBall and the others Idle. Callers that pass false, the elbow and show
    /// endings, leave firstDribble as it was, so they grant no new right to move out of HoldBall.
    /// </summary>
    private void RestHoldingOrIdle(bool setFirstDribble = true)
    {
        if (isBallOwner)
        {
            AniState(S.HoldBall, true);
            if (setFirstDribble)
            {
                firstDribble = true;
            }
            return;
        }
        AniState(S.Idle, true);
    }

    /// <summary>
    /// The direction in which a blocked shot is knocked, by the angle between blocker and shooter; the angle is read
    /// in -180..180 first so that a turn past the back is not taken for the back itself.
    /// </summary>
    public static Vector3 judgePlayerFace(float angle)
    {
        // An infinite or NaN angle has no sector and gives the zero vector, which callers can meet
        // as "no direction".
        if (!float.IsFinite(angle))
        {
            return Vector3.Zero;
        }
        // The remainder keeps the sign of the angle, so one correction by a full turn is enough:
        // 350 becomes -10 and -350 becomes 10.
        var a = angle % FullTurn;
        if (a > HalfTurn)
        {
            a -= FullTurn;
        }
        else if (a < -HalfTurn)
        {
            a += FullTurn;
        }
        var side = MathF.Sign(a);
        // Sectors are 45 degrees wide and centred on the eight directions. For 60, (60 - 22.5) /
        // 45 = 0.83 rounds up to 1, the front diagonal; for -100 it is 1.72, so 2 with side -1,
        // straight to the left. Up to 22.5 the result is 0 or less, the front.
        var sector = (int)MathF.Ceiling((MathF.Abs(a) - HalfFaceSector) / FaceSector);
        // The diagonals are not normalised: their length is about 1.41 against 1 for the straight
        // directions.
        return sector switch
        {
            <= 0 => new Vector3(0f, 0f, 1f),
            1 => new Vector3(side, 0f, 1f),
            2 => new Vector3(side, 0f, 0f),
            3 => new Vector3(side, 0f, -1f),
            _ => new Vector3(0f, 0f, -1f),
        };
    }
}
