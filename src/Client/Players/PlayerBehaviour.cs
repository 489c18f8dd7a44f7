using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.AI;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Players;

/// <summary>A player on court with one argument: its own component.</summary>
public delegate bool OnPlayerAction(PlayerBehaviour player);

/// <summary>The shot release: the player and whether it comes from an active skill.</summary>
public delegate void OnPlayerAction1(PlayerBehaviour player, bool isActive);

/// <summary>A timing-window moment with the player's current state.</summary>
public delegate bool OnPlayerAction4(PlayerBehaviour player, EPlayerState state);

/// <summary>The anger bar: maximum, value and change.</summary>
public delegate void OnPlayerAction5(float max, float anger, int count);

/// <summary>
/// One player on court: identity and side, the requested and confirmed states, move orders, timers and action
/// windows, and the callbacks through which it reports game moments to the match.
/// </summary>
public sealed partial class PlayerBehaviour : Component, IConfirmedState
{
    public const float MoveCheckValue = 1.2f;
    public const float DefaultCanDunkDis = 30f;
    public const float DefaultJumpHight = 450f;
    private const float MoveScaleMin = 1f;
    private const float MoveScaleMax = 4f;
    private const float InAirHeight = 0.03f;
    private const float JumpHeight = 0.1f;
    private const float DunkMass = 5f;
    private const float RequestMass = 0.1f;
    private const float UnderivedSpeedValue = 1f;

    public OnPlayerAction1? OnShooting;
    public OnPlayerAction? OnBlockJump;
    public OnPlayerAction? OnDunkBasket;
    public OnPlayerAction? OnDunkJump;
    public OnPlayerAction? OnBlockMoment;
    public OnPlayerAction? OnFakeShootBlockMoment;
    public Action<PlayerBehaviour>? OnFallStart;
    public OnPlayerAction? OnPickUpBall;
    public OnPlayerAction? OnGotSteal;
    public OnPlayerAction? OnOnlyScore;
    public OnPlayerAction? OnUI;
    public OnPlayerAction? OnUICantUse;
    public OnPlayerAction5? OnUIAnger;
    public OnPlayerAction5? OnReviveAnger;
    public OnPlayerAction4? OnDoubleClickMoment;

    public int TestMode;
    public bool IsDebugAnimation;
    public bool IsJumpBallPlayer;
    public int ShowPos = -1;
    public string TacticalName = "";
    public ETeamKind Team;
    public int Index;
    public int Postion;
    public int PlayerIndex;
    public int MoveIndex = -1;

    /// <summary>The player's copy of the match situation, compared as a signed number.</summary>
    public int situation;
    public List<PlayerBehaviour> GamePlayers = [];

    /// <summary>The match the player plays in, as the player sees it; only the referee that takes him on sets it.</summary>
    public IPlayerMatch? Match { get; internal set; }

    public string? DefPlayerName;

    public EPlayerState todoState = EPlayerState.Idle;
    private EPlayerState currentState = EPlayerState.Idle;

    /// <summary>The last accepted request is a shot, lay-up or dunk, and no state has been confirmed since.</summary>
    private bool isShotPending;

    /// <summary>The confirmed state: the one the animator has entered. Confirming any state ends a pending shot.</summary>
    public EPlayerState CurrentState
    {
        get => currentState;
        set
        {
            currentState = value;
            isShotPending = false;
        }
    }
    public EAnimatorState CurrentAnimatorState = EAnimatorState.Idle;
    public bool NeedResetFlag;
    public bool CanUseTipIn;
    public bool firstDribble = true;
    public bool isCanCatchBall = true;
    public bool NeedShooting;
    public int skillKind;
    public bool isSkillShow;
    public bool IsPushCalculate;
    public bool IsElbowCalculate;
    public bool IsStealCalculate;
    public bool isStealSuccess;
    public bool isAddPushRecord;
    public float JumpHight = DefaultJumpHight;
    public float canDunkDis = DefaultCanDunkDis;
    public bool IsGameJoysticker;
    public bool isSpeedup;
    public bool isMoving;
    public float DribbleTime;
    public float CoolDownCrossover;
    public float TimeScale = 1f;
    public Vector3 skillMoveTarget;
    public Vector3 skillFaceTarget;

    public readonly StatusTimer Invincible = new();
    public readonly CountDownTimer StealCD = new(Foundation.GameConst.CoolDownStealTime);
    public readonly CountDownTimer PushCD = new(Foundation.GameConst.CoolDownPushTime);
    public readonly CountDownTimer ElbowCD = new(Foundation.GameConst.CoolDownElbowTime);

    public readonly PlayerMatchRecord GameRecord = new();
    /// <summary>The derived rates and reaches; a player whose attributes were never derived walks at speed 1.</summary>
    public TPlayerAttribute Attr = new() { SpeedValue = UnderivedSpeedValue };

    private const string BallOwnerParameter = "IsBallOwner";

    private bool mStateChangable = true;
    private bool isUsePass;
    private bool mIsPassAirMoment;
    private bool isBlock;
    private bool isDunkBlock;
    private bool isFakeShoot;
    private bool isPerfectBlockCatch;
    private bool isBallOwner;
    private float moveScale = 1f;
    private PlayerBehaviour? mDefPlayer;

    public AnimatorController AnimatorControl { get; private set; } = null!;

    public Rigidbody? PlayerRigidbody { get; private set; }

    public int rtKind { get; set; }

    public EPlayerState ToDoState => todoState;

    public bool StateChangable => mStateChangable;

    /// <summary>The holds-the-ball flag, kept in the animator bool "IsBallOwner"; clearing it also requests Idle.</summary>
    public bool IsBallOwner
    {
        get => isBallOwner;
        set
        {
            isBallOwner = value;
            AnimatorControl.SetBool(BallOwnerParameter, value);
            if (!value)
            {
                AniState(EPlayerState.Idle, true);
            }
        }
    }

    public float MoveScale
    {
        get => moveScale;
        set => moveScale = Math.Clamp(value, MoveScaleMin, MoveScaleMax);
    }

    public bool CanCatchBall
    {
        get => isCanCatchBall;
        set => isCanCatchBall = value;
    }

    public bool IsFirstDribble
    {
        get => firstDribble;
        set => firstDribble = value;
    }

    public bool IsPerfectBlockCatch
    {
        get => isPerfectBlockCatch;
        set
        {
            isPerfectBlockCatch = value;
            if (value)
            {
                OnDoubleClickMoment?.Invoke(this, CurrentState);
            }
            else
            {
                blockCatchTrigger?.SetEnable(false);
            }
        }
    }

    public PlayerBehaviour? DefPlayer
    {
        get => mDefPlayer;
        set
        {
            mDefPlayer = value;
            if (value is not null)
            {
                DefPlayerName = value.SceneObject.Name;
            }
        }
    }

    public bool IsBlocking => isBlock;

    public bool IsDunkBlock => isDunkBlock;

    public bool IsFakeShoot => isFakeShoot;

    public bool IsUsePass => isUsePass;

    public bool IsPassAirMoment => mIsPassAirMoment;

    protected override void Awake()
    {
        mManually.TimeUpListener += manuallyTimeUp;
        AnimatorControl = SceneObject.GetComponent<AnimatorController>() ?? SceneObject.AddComponent<AnimatorController>();
        AnimatorControl.Init(SceneObject.GetComponentInChildren<Animator>());
        BindAnimationEvents();
        PlayerRigidbody = SceneObject.GetComponent<Rigidbody>();
        if (PlayerRigidbody is not null)
        {
            PlayerRigidbody.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        }
    }

    /// <summary>Confirms a state: the animator has entered it.</summary>
    public void SetCurrentState(EPlayerState playerState, EAnimatorState animationState)
    {
        CurrentState = playerState;
        CurrentAnimatorState = animationState;
    }

    public bool CheckAnimatorSate(EPlayerState state) => CurrentState == state;

    private float LocalHeight => Transform.LocalPosition.Y;

    private void setKinematic(bool isKinematic)
    {
        if (PlayerRigidbody is null)
        {
            return;
        }
        PlayerRigidbody.IsKinematic = isKinematic;
        PlayerRigidbody.UseGravity = !isKinematic;
    }

    private void SetMass(float mass)
    {
        if (PlayerRigidbody is not null)
        {
            PlayerRigidbody.Mass = mass;
        }
    }
}
