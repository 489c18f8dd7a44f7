using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.UI.Widgets;
using Animator = Courtside.Engine.Animation.Animator;

namespace Courtside.Client.Practice;

/// <summary>The shot release or dunk moment of a practice player; isActive when it comes from a skill's animation event.</summary>
public delegate void CallbackPlayerAction(StadiumPlayer player, bool isActive);

/// <summary>A moment carrying the animator's state number.</summary>
public delegate void CallbackIndex(int stateNo);

/// <summary>The timing-bar moment with the player's confirmed state.</summary>
public delegate void CallbackPlayerState(StadiumPlayer player, EPlayerState state);

/// <summary>The anger display: maximum, value and change.</summary>
public delegate void CallbackAnger(float max, float anger, int count);

/// <summary>
/// One of the three players of the practice court on his model: the hero under the joystick or a mercenary under
/// the practice AI. A reduced player without opponents, clock or server: his record and derived rates, the objects
/// built round his model, the state road (request, permission table, animator, confirmation), movement, sprint
/// stamina, anger, animation moments and skills. The match's animator layer, clips and curves play his states.
/// </summary>
public sealed partial class StadiumPlayer : Component, IConfirmedState, IRangeOwner
{
    public const float canDunkDis = 30f;
    public const float MoveMinSpeed = 0.5f;
    public const float MoveCheckValue = 0.3f;
    public const float baseAPGrowth = AngerMeter.BaseAPGrowth;
    public const float BodyMass = 100f;
    public const float LightMass = 5f;
    public const float InAirHeight = 0.03f;
    public const float JumpHeight = 0.1f;
    public const float ReboundReach = 3f;
    public const float BodyHeightLift = 0.2f;
    public const string DummyBallName = "DummyBall";
    public const string BodyHeightName = "BodyHeight";
    public const string PelvisName = "Bip01";
    public const string FingerBonePath = "Bip01/Bip01 Spine/Bip01 Spine1/Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/Bip01 R Hand/Bip01 R Finger2/Bip01 R Finger21/";
    public const string DashSmokeEffect = "DashSmoke";
    public const int LayupSpecialKind = 233;
    private const string BallOwnerParameter = "IsBallOwner";

    public bool isMoving;
    public bool isSpeedup;
    public float animationSpeed;
    public float yAxizOffset;
    public float mMovePower;
    public float mMaxMovePower;
    public float mMovePowerTime;
    public bool isSpeedStay = true;
    public UISprite? SpeedUpView;
    public Animator? SpeedAnimator;
    public readonly Queue<TMoveData> moveQueue = new();
    public int shootNoScore;
    public int shootNoScoreLimit;
    public int shootScore;
    public int shootScoreLimit;
    public bool mStateChangable = true;
    public bool mIsPassAirMoment;
    public bool CanUseTipIn;
    public bool isUsePass;
    public bool isCanCatchBall = true;
    public bool firstDribble = true;
    public int skillKind;
    public Transform? CameraPosition;
    public Transform? ShootPosition;
    public Transform? BallPosition;
    public Rigidbody? mRigidbody;
    public AnimatorController? animatorControl;
    public EPlayerState currentState = EPlayerState.Idle;
    public SceneObject? DefPoint;
    public SceneObject? TopPoint;
    public SceneObject? dashSmoke;
    public SceneObject? bodyTrigger;
    public SceneObject? blockTrigger;
    public SceneObject? pushThroughTigger;
    public SceneObject? interceptTrigger;
    public SceneObject? reboundTrigger;
    public BlockCatchTrigger? blockCatchTrigger;
    public SceneObject? SkillDCTarget;
    public SceneObject? DoubleClickDCBorn;
    public SceneObject? CatchBallPoint;
    public SceneObject? CatchFloorBallPoint;
    public SceneObject? ShowWord;
    public SceneObject? DummyBall;
    public SceneObject? BodyHeight;
    public Transform? Pelvis;
    public EPlayerPostion Postion;
    public TPlayer Data = new();
    public TScoreRate ScoreRate = new(1);
    public TPlayerAttribute Attr = new();
    public RangeMagager? RangeMgr;
    public StadiumSkill? PlayerSkillController;
    public StadiumSkillAttribute? PlayerSkillAttribute;
    public StadiumDoubleClick? DoubleClick;
    public CallbackPlayerAction? OnShooting;
    public CallbackPlayerAction? OnDumkJump;
    public CallbackIndex? OnDunkBasketStart;
    public CallbackPlayerAction? OnDunkFallBall;
    public CallbackIndex? OnPassing;
    public CallbackPlayerState? OnDoubleClick;
    public CallbackAnger? OnUIAnger;
    public CallbackAnger? OnReviveAnger;

    private bool isBallOwner;

    /// <summary>The holds-the-ball flag, kept in the animator bool; clearing it lets the next catch dribble first and asks for Idle.</summary>
    public bool IsBallOwner
    {
        get => isBallOwner;
        set
        {
            isBallOwner = value;
            animatorControl?.SetBool(BallOwnerParameter, value);
            if (!value)
            {
                firstDribble = true;
                AniState(EPlayerState.Idle, true);
            }
        }
    }

    /// <summary>Copies the record (its lists too, so nothing here reaches the account) and derives the rates, limits and stamina.</summary>
    public void InitAttr(TPlayer data)
    {
        Data = PlayerRecordCopy.Of(data);
        var table = GameData.BaseAttr;
        var row = table is { Length: > 0 } ? table[Data.AILevel >= 0 && Data.AILevel < table.Length ? Data.AILevel : 0] : new TPlayerAttribute();
        PlayerBehaviour.DeriveRates(Attr, Data, new TPlayer(), row);
        var sc = GameFunction.ShootingCalculate(Attr.PointRate3, Attr.PointRate2, 0f, 0f, PlayerBehaviour.StreakDistance);
        shootNoScoreLimit = sc > 0f ? (int)MathF.Round(100f / sc, MidpointRounding.ToEven) : 0;
        shootScoreLimit = (int)MathF.Round(sc / 10f, MidpointRounding.ToEven);
        mMaxMovePower = mMovePower = Attr.StaminaValue;
        PlayerSkillAttribute?.Rename(Data.Name);
    }

    /// <summary>The body, the animator layer with its moments, and the skill and attribute components.</summary>
    public void InitAnimator(Animator? ani, IPlayerMatch? court)
    {
        mRigidbody = GetComponent<Rigidbody>() ?? SceneObject.AddComponent<Rigidbody>();
        mRigidbody.Mass = BodyMass;
        mRigidbody.Constraints = RigidbodyConstraints.FreezeRotation;
        setKinematic(true);
        animatorControl = GetComponent<AnimatorController>() ?? SceneObject.AddComponent<AnimatorController>();
        animatorControl.Init(ani);
        animatorControl.Court = court;
        BindMoments(animatorControl);
        PlayerSkillController = GetComponent<StadiumSkill>() ?? SceneObject.AddComponent<StadiumSkill>();
        PlayerSkillController.DoPassive = DoPassive;
        InitPassiveSkill();
        PlayerSkillAttribute = GetComponent<StadiumSkillAttribute>() ?? SceneObject.AddComponent<StadiumSkillAttribute>();
        PlayerSkillAttribute.Init(this, attrStartCD, attrFinishCD);
        var now = WallClock.UtcNow;
        PlayerSkillAttribute.SetVIPIcon(Data.SVIPCD.ToUniversalTime() > now ? 2 : Data.VIPCD.ToUniversalTime() > now ? 1 : 0);
    }

    public void InitPassiveSkill() => PlayerSkillController?.initSkillController(this);

    /// <summary>The floor marks, the hand point with its block-catch box, the head marker and the body trigger of his body type.</summary>
    public void InitTrigger(SceneObject? trigger)
    {
        if (PlayerSkillController is { } skills)
        {
            skills.ShootPoint = ShootPosition;
            skills.RealBall = BallPosition;
        }
        if (RangeMgr is null)
        {
            RangeMgr = SceneObject.AddComponent<RangeMagager>();
            RangeMgr.InitLocalRange(this);
        }
        DummyBall = Transform.Find(DummyBallName)?.SceneObject;
        if (DummyBall is not null)
        {
            blockCatchTrigger = DummyBall.GetComponent<BlockCatchTrigger>() ?? DummyBall.AddComponent<BlockCatchTrigger>();
            blockCatchTrigger.SetEnable(false);
        }
        BodyHeight = Transform.FindChild(BodyHeightName)?.SceneObject ?? new SceneObject(BodyHeightName);
        BodyHeight.Transform.SetParent(Transform, false);
        BodyHeight.Transform.LocalPosition = new Vector3(0f, Avatar.TAvatarLoader.CapsuleHeight(Data.BodyType) + BodyHeightLift, 0f);
        Pelvis ??= Transform.Find(PelvisName);
        if (trigger is null)
        {
            return;
        }
        var body = World.Instantiate(trigger);
        body.Transform.Position = Vector3.Zero;
        var t = body.Transform;
        interceptTrigger = t.Find(PlayerTriggerTemplates.InterceptName)?.SceneObject;
        blockTrigger = t.Find(PlayerTriggerTemplates.BlockName)?.SceneObject;
        pushThroughTigger = t.Find(PlayerTriggerTemplates.PushThroughName)?.SceneObject;
        reboundTrigger = t.Find(PlayerTriggerTemplates.ReboundName)?.SceneObject;
        ShowWord = t.Find(PlayerTriggerTemplates.ShowWordName)?.SceneObject;
        DefPoint = t.Find(PlayerTriggerTemplates.DefRangeName)?.SceneObject;
        TopPoint = t.Find(PlayerTriggerTemplates.TopName)?.SceneObject;
        CatchBallPoint = t.Find(PlayerTriggerTemplates.CatchBallName)?.SceneObject;
        CatchFloorBallPoint = t.Find(PlayerTriggerTemplates.CatchFloorBallName)?.SceneObject;
        body.Name = PlayerTriggerTemplates.BodyTriggerName;
        t.SetParent(Transform, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One;
        bodyTrigger = body;
        if (t.Find(PlayerTriggerTemplates.FingerName) is { } finger && Transform.Find(FingerBonePath.TrimEnd('/')) is { } hand)
        {
            finger.SetParent(hand, false);
            finger.LocalPosition = Vector3.Zero;
            finger.LocalScale = Vector3.One;
        }
    }

    public bool IsInAir => Transform.LocalPosition.Y >= InAirHeight;
    public bool IsInGround => !IsInAir;
    public bool IsJump => Transform.LocalPosition.Y > JumpHeight;
    public EPlayerState CurrentState => currentState;
    public bool CanMove => (animatorControl?.Speed ?? 1f) > 0f
        && (StadiumStates.IsDribble(currentState) || currentState == EPlayerState.Idle || StadiumStates.IsRun(currentState)
            || StadiumStates.IsDef(currentState) || (currentState == EPlayerState.HoldBall && firstDribble));
    public bool IsShooting => currentState is >= EPlayerState.Shoot0 and <= EPlayerState.Shoot7 or EPlayerState.Shoot20 or EPlayerState.TipIn;
    public bool IsDunk => StadiumStates.IsDunk(currentState);
    public bool IsLayup => currentState is >= EPlayerState.Layup0 and <= EPlayerState.Layup3;
    public bool IsAllShoot => IsShooting || IsDunk || IsLayup;
    public bool IsPass => StadiumStates.IsPass(currentState);
    public bool IsTipIn => currentState == EPlayerState.TipIn;
    public bool IsAlleyoop => currentState == EPlayerState.Alleyoop;
    public bool InReboundDistance => BallPosition is { } ball && Vector3.Distance(Transform.Position, ball.Position) <= ReboundReach;
    public float MoveSpeed => Engine.Timing.Time.DeltaTime * Attr.SpeedValue;
    public bool HaveActiveSkill => Data.ActiveSkills?.Exists(s => s.UseCount > 0) ?? false;
    public bool IsUseActiveSkill => PlayerSkillController?.IsActiveUse ?? false;
    public bool SkillInUse => PlayerSkillController is { } skills && (skills.IsActiveUse || skills.IsPassiveUse);
    public float PushThroughWidth => GetPushThroughW;
    public float GetPushThroughW => pushThroughTigger?.Transform.LocalScale.X ?? 1f;

    /// <summary>The shot counts as a streak reset; a true answer puts the counter back to 0.</summary>
    public bool IsNeedScore
    {
        get
        {
            if (shootNoScore < shootNoScoreLimit)
            {
                return false;
            }
            shootNoScore = 0;
            return true;
        }
    }

    public bool IsNeedNoScore
    {
        get
        {
            if (shootScore < shootScoreLimit)
            {
                return false;
            }
            shootScore = 0;
            return true;
        }
    }

    public void SetAttribute(int kind, float value)
    {
        Data.AddAttribute(kind, value);
        InitAttr(Data);
    }

    /// <summary>The pass-target and timing-bar effects and the dash smoke live as the player's children.</summary>
    public void DashEffectEnable(bool show)
    {
        dashSmoke ??= EffectManager.Get.PlayEffect(DashSmokeEffect, Vector3.Zero, SceneObject);
        if (dashSmoke is null)
        {
            return;
        }
        dashSmoke.Transform.SetParent(Transform, false);
        dashSmoke.Transform.LocalPosition = Vector3.Zero;
        dashSmoke.Transform.LocalRotation = Quaternion.Identity;
        dashSmoke.Transform.LocalScale = Vector3.One;
        dashSmoke.SetActive(show);
    }

    /// <summary>
    /// The body's kinematic flag as the state asks; it never falls under gravity, since the figures, like the match's,
    /// are carried by the code and the motion curves and the club court has no floor under them.
    /// </summary>
    private void setKinematic(bool kinematic)
    {
        if (mRigidbody is not null)
        {
            mRigidbody.IsKinematic = kinematic;
            mRigidbody.UseGravity = false;
        }
    }

    private void SetMass(float mass)
    {
        if (mRigidbody is not null)
        {
            mRigidbody.Mass = mass;
        }
    }

    protected override void FixedUpdate()
    {
        RecoverAnger(Engine.Timing.Time.FixedDeltaTime);
        calculateSpeedUp();
        coulateMove();
        PlayerSkillAttribute?.UpdateSkillAttribute(Engine.Timing.Time.FixedDeltaTime);
    }
}
