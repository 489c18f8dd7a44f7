using System.Numerics;
using Courtside.Client.Players.Curves;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Players;

/// <summary>
/// Drives a player's animator: turns a family and state number into parameters, triggers and direct plays, and
/// turns the animator's event strings into calls of the bound callbacks. It owns the player's motion-curve counters:
/// playing a jumping family starts its curve, and every physics step advances them all.
/// </summary>
public sealed class AnimatorController : Component
{
    public const string StateNoParameter = "StateNo";
    public const string MoveSpeedParameter = "MoveSpeed";
    public const string TriggerSuffix = "Trigger";
    public const string HeightParameter = "CrtHight";
    private const float LayupFrontAngle = 60f;
    private const float LayupSideAngle = 90f;
    private const float LayupBackAngle = 150f;

    private static readonly string[] FlagNames =
        [nameof(EActionFlag.IsRun), nameof(EActionFlag.IsDefence), nameof(EActionFlag.IsDribble), nameof(EActionFlag.IsHoldBall)];

    private readonly Dictionary<string, Action> clipEvents = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<EAnimatorState>> endEvents = new(StringComparer.Ordinal);
    private readonly List<AnimatorClipInfo> clipBuffer = new(1);
    private float speedWithoutAnimator = 1f;
    private float timescale = 1f;

    public readonly BlockCurveCounter blockCurveCounter = new();
    public readonly DunkCurveCounter dunkCurveCounter = new();
    public readonly SharedCurveCounter fallCurveCounter = new();
    public readonly SharedCurveCounter pushCurveCounter = new();
    public readonly SharedCurveCounter pickCurveCounter = new();
    public readonly StealCurveCounter stealCurveCounter = new();
    public readonly ShootCurveCounter shootCurveCounter = new();
    public readonly LayupCurveCounter layupCurveCounter = new();
    public readonly ReboundCurveCounter mReboundCurve = new();

    /// <summary>The body height last given to the rebound curve.</summary>
    public float headHeight { get; private set; }

    public Animator? Controler { get; private set; }

    /// <summary>The state number last played; -1 before the first play.</summary>
    public int StateNo { get; private set; } = -1;

    /// <summary>The family last played; for tests and the log.</summary>
    public EAnimatorState LastFamily { get; private set; } = EAnimatorState.Idle;

    /// <summary>The court whose anchors (hoop, shoot, lay-up and dunk points) a player without a match reads.</summary>
    public IPlayerMatch? Court;

    public Action<float>? ZoomInDel;
    public Action<float>? ZoomOutDel;
    public Action<AnimationEvent>? SkillDel;

    public float Speed
    {
        get => Controler?.Speed ?? speedWithoutAnimator;
        set
        {
            if (Controler is null)
            {
                speedWithoutAnimator = value;
            }
            else
            {
                Controler.Speed = value;
            }
            TimeScaleTime = Speed;
        }
    }

    /// <summary>The time scale of all curve counters: 1 in play, the paused look's 0.03 and 0 stop them.</summary>
    public float TimeScaleTime
    {
        get => timescale;
        set
        {
            timescale = value;
            blockCurveCounter.Timer = value;
            dunkCurveCounter.Timer = value;
            fallCurveCounter.Timer = value;
            pushCurveCounter.Timer = value;
            pickCurveCounter.Timer = value;
            stealCurveCounter.Timer = value;
            shootCurveCounter.Timer = value;
            layupCurveCounter.Timer = value;
            mReboundCurve.Timer = value;
        }
    }

    /// <summary>The dunk's block window is open.</summary>
    public bool IsCanBlock => dunkCurveCounter.IsCanBlock;

    public void Init(Animator? animator) => Controler = animator;

    /// <summary>Binds a clip-event string to its handler.</summary>
    public void BindClipEvent(string eventName, Action handler) => clipEvents[eventName] = handler;

    /// <summary>The length in seconds of the clip the base layer plays now; 0 without animator or clip.</summary>
    public float CurrentClipLength => Controler?.GetCurrentAnimatorClipInfo(0) is [var clip, ..] ? clip.Clip.Length : 0f;

    /// <summary>Binds a family end-event string to its handler.</summary>
    public void BindEndEvent(string eventName, Action<EAnimatorState> handler) => endEvents[eventName] = handler;

    public void Play(EPlayerState state, int team)
    {
        var item = AnimatorMgr.Get.GetAnimatorState(state);
        Play(item.AnimatorState, item.StateNo, team);
    }

    public void Play(EAnimatorState state, int stateNo, int team) => Play(state, stateNo, team, false, Vector3.Zero, Vector3.Zero);

    public void Play(EAnimatorState state, int stateNo, int team, Vector3 skillMoveTarget, Vector3 reboundMove) =>
        Play(state, stateNo, team, false, skillMoveTarget, reboundMove);

    public void Play(EAnimatorState state, int stateNo, int team, bool isDunkBlock, Vector3 skillMoveTarget) =>
        Play(state, stateNo, team, isDunkBlock, skillMoveTarget, Vector3.Zero);

    private void Play(EAnimatorState state, int stateNo, int team, bool isDunkBlock, Vector3 skillMoveTarget, Vector3 reboundMove)
    {
        StateNo = stateNo;
        LastFamily = state;
        Controler?.SetInteger(StateNoParameter, stateNo);
        StartCurve(state, stateNo, (ETeamKind)team, isDunkBlock, skillMoveTarget, reboundMove);
        switch (state)
        {
            case EAnimatorState.Defence:
                SetFlags(EActionFlag.IsDefence);
                break;
            case EAnimatorState.Dribble:
                SetFlags(EActionFlag.IsDribble);
                break;
            case EAnimatorState.HoldBall:
                SetFlags(EActionFlag.IsHoldBall);
                break;
            case EAnimatorState.Run:
                SetFlags(EActionFlag.IsRun);
                break;
            case EAnimatorState.Idle:
                SetFlags(EActionFlag.None);
                break;
            case EAnimatorState.Fall or EAnimatorState.Pass or EAnimatorState.KnockDown:
                SetFlags(EActionFlag.None);
                Controler?.Play(state + stateNo.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case EAnimatorState.Alleyoop:
                break;
            default:
                SetFlags(EActionFlag.None);
                Controler?.SetTrigger(state + TriggerSuffix);
                break;
        }
    }

    public void Play(string name) => Controler?.Play(name);

    /// <summary>
    /// The base layer shows what the name (with its hash) names: its current or next state has the name, or its
    /// current clip's name contains it. True without an animator or a state played, when there is nothing to compare.
    /// </summary>
    public bool IsEqual(string name, int hash)
    {
        if (Controler is not { } animator || animator.GetCurrentAnimatorStateInfo(0) is not { IsValid: true } current)
        {
            return true;
        }
        if (current.ShortNameHash == hash || current.FullPathHash == hash)
        {
            return true;
        }
        var next = animator.GetNextAnimatorStateInfo(0);
        if (next.IsValid && (next.ShortNameHash == hash || next.FullPathHash == hash))
        {
            return true;
        }
        animator.GetCurrentAnimatorClipInfo(0, clipBuffer);
        foreach (var clip in clipBuffer)
        {
            if (clip.Clip.Name.Contains(name, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The name of the clip the base layer plays now; empty without one.</summary>
    public string CurrentClipName => Controler?.GetCurrentAnimatorClipInfo(0) is [var clip, ..] ? clip.Clip.Name : string.Empty;

    public void SetTrigger(string name) => Controler?.SetTrigger(name);

    public void SetSpeed(float value, int dir = 0) => Controler?.SetFloat(MoveSpeedParameter, value);

    public void SetBool(string name, bool value) => Controler?.SetBool(name, value);

    /// <summary>Stops the dunk and fall curves.</summary>
    public void Reset()
    {
        dunkCurveCounter.IsPlaying = false;
        fallCurveCounter.IsPlaying = false;
    }

    /// <summary>Stops the push or dunk curve; any other family has nothing to stop.</summary>
    public void Reset(EAnimatorState state)
    {
        switch (state)
        {
            case EAnimatorState.Push:
                pushCurveCounter.IsPlaying = false;
                break;
            case EAnimatorState.Dunk:
                dunkCurveCounter.IsPlaying = false;
                break;
        }
    }

    public void InitBlockCurve(int stateNo, Vector3 skillmovetarget, bool isdunkblock) =>
        blockCurveCounter.Init(stateNo, SceneObject, skillmovetarget, isdunkblock);

    public void InitDunkCurve(int stateNo, Vector3 dunkPoint) => dunkCurveCounter.Init(stateNo, SceneObject, dunkPoint);

    public void InitLayupCurve(int stateNo, Vector3 layupPoint) => layupCurveCounter.Init(stateNo, SceneObject, layupPoint);

    public void InitShootCurve(int stateNo, Vector3 rotateto) => shootCurveCounter.Apply(stateNo, Transform, rotateto);

    public void ApplyReboundCurve(int stateNo, Vector3 skillmovetarget, Vector3 reboundMove)
    {
        headHeight = (SceneObject.GetComponent<Engine.Physics.CapsuleCollider>()?.Height ?? 0f) + CurveCounter.BodyHeightMargin;
        mReboundCurve.Apply(Transform, stateNo, skillmovetarget, headHeight, reboundMove);
    }

    /// <summary>Starts the pick-up, push or fall curve of that family; any other family starts nothing.</summary>
    public void InitSharedCurve(EAnimatorState state, int stateNo)
    {
        var counter = state switch
        {
            EAnimatorState.Pick => pickCurveCounter,
            EAnimatorState.Push => pushCurveCounter,
            EAnimatorState.Fall => fallCurveCounter,
            _ => null,
        };
        counter?.Init(state, stateNo, SceneObject);
    }

    public void InitPushCurve(int stateNo) => InitSharedCurve(EAnimatorState.Push, stateNo);

    public void InitPickCurve(int stateNo) => InitSharedCurve(EAnimatorState.Pick, stateNo);

    public void InitFallCurve(int stateNo) => InitSharedCurve(EAnimatorState.Fall, stateNo);

    public void InitStealCurve(int stateNo) => stealCurveCounter.Init(stateNo, SceneObject);

    public void PlayDunkCloneMesh() => dunkCurveCounter.CloneMesh();

    /// <summary>
    /// The lay-up column for the player's horizontal angle seen from the hoop, in (-180, 180]: 0 in front of the hoop
    /// (under 60 degrees) and behind it (over 150), else 2 on the positive side and 1 on the negative.
    /// </summary>
    public static int LayupSector(float angle)
    {
        var a = MathF.Abs(angle) - LayupSideAngle;
        if (a > LayupBackAngle - LayupSideAngle || a < LayupFrontAngle - LayupSideAngle)
        {
            return 0;
        }
        return angle > 0f ? 2 : 1;
    }

    protected override void FixedUpdate()
    {
        Controler?.SetFloat(HeightParameter, Transform.LocalPosition.Y);
        blockCurveCounter.CalculationBlock();
        shootCurveCounter.calculation();
        mReboundCurve.Calculation();
        layupCurveCounter.Calculation();
        pushCurveCounter.Calculation();
        fallCurveCounter.Calculation();
        pickCurveCounter.Calculation();
        stealCurveCounter.Calculation();
        dunkCurveCounter.CalculationDunkMove();
    }

    /// <summary>A clip event: an exact match calls the bound handler, anything else does nothing.</summary>
    public void AnimationEvent(string animationName)
    {
        if (clipEvents.TryGetValue(animationName, out var handler))
        {
            handler();
        }
    }

    /// <summary>A family end event.</summary>
    public void AnimatorEndEvent(EAnimatorState state, string animationName)
    {
        if (endEvents.TryGetValue(animationName, out var handler))
        {
            handler(state);
        }
    }

    public void ZoomIn(float t) => ZoomInDel?.Invoke(t);

    public void ZoomOut(float t) => ZoomOutDel?.Invoke(t);

    public void SkillEvent(AnimationEvent record) => SkillDel?.Invoke(record);

    private void StartCurve(EAnimatorState state, int stateNo, ETeamKind team, bool isDunkBlock, Vector3 skillMoveTarget, Vector3 reboundMove)
    {
        var match = SceneObject.GetComponent<PlayerBehaviour>()?.Match ?? Court;
        switch (state)
        {
            case EAnimatorState.Block:
                InitBlockCurve(stateNo, skillMoveTarget, isDunkBlock);
                break;
            case EAnimatorState.Dunk:
                InitDunkCurve(stateNo, match?.GetDunkPoint(team) ?? Vector3.Zero);
                break;
            case EAnimatorState.Fall:
                InitSharedCurve(EAnimatorState.Fall, stateNo);
                break;
            case EAnimatorState.Layup:
                InitLayupCurve(stateNo, match?.GetLayupPoint(team, Transform.Position) ?? Vector3.Zero);
                break;
            case EAnimatorState.Rebound:
                ApplyReboundCurve(stateNo, skillMoveTarget, reboundMove);
                break;
            case EAnimatorState.Shoot:
                InitShootCurve(stateNo, match?.GetShootPoint(team) ?? Vector3.Zero);
                break;
        }
    }

    private void SetFlags(EActionFlag only)
    {
        if (Controler is null)
        {
            return;
        }
        for (var i = 0; i < FlagNames.Length; i++)
        {
            Controler.SetBool(FlagNames[i], (int)only == i + 1);
        }
    }
}
