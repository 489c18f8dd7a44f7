using System.Numerics;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Players;

/// <summary>
/// Drives a player's animator: turns a family and state number into parameters, triggers and direct plays, and
/// turns the animator's event strings into calls of the bound callbacks.
/// </summary>
public sealed class AnimatorController : Component
{
    public const string StateNoParameter = "StateNo";
    public const string MoveSpeedParameter = "MoveSpeed";
    public const string TriggerSuffix = "Trigger";

    private static readonly string[] FlagNames =
        [nameof(EActionFlag.IsRun), nameof(EActionFlag.IsDefence), nameof(EActionFlag.IsDribble), nameof(EActionFlag.IsHoldBall)];

    private readonly Dictionary<string, Action> clipEvents = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<EAnimatorState>> endEvents = new(StringComparer.Ordinal);
    private float speedWithoutAnimator = 1f;

    public Animator? Controler { get; private set; }

    /// <summary>The state number last played; -1 before the first play.</summary>
    public int StateNo { get; private set; } = -1;

    /// <summary>The family last played; for tests and the log.</summary>
    public EAnimatorState LastFamily { get; private set; } = EAnimatorState.Idle;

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
                return;
            }
            Controler.Speed = value;
        }
    }

    public void Init(Animator? animator) => Controler = animator;

    /// <summary>Binds a clip-event string to its handler.</summary>
    public void BindClipEvent(string eventName, Action handler) => clipEvents[eventName] = handler;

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

    public void SetTrigger(string name) => Controler?.SetTrigger(name);

    public void SetSpeed(float value, int dir = 0) => Controler?.SetFloat(MoveSpeedParameter, value);

    public void SetBool(string name, bool value) => Controler?.SetBool(name, value);

    /// <summary>Stops the family's motion curve.</summary>
    public void Reset(EAnimatorState state)
    {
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
