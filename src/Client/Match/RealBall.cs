using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Match;

/// <summary>The match ball: held by a player's hand point, dribbled, freed, launched and tossed.</summary>
public sealed partial class RealBall : Component
{
    public const string TemplatePath = "Prefab/Stadium/RealBall";
    public const string BallTag = "RealBall";
    public const float Radius = 0.12f;

    public const float TriggerSize = 0.5f;

    /// <summary>The layer of the ball's trigger child, the one layer a defence range touches.</summary>
    public static int TriggerLayer => GameLayers.Of(ELayer.Default);

    /// <summary>The body's weight: a missed shot's release impulse off the rim (70 and 2 per metre) leaves at 3.5 to 5 m/s.</summary>
    public const float Mass = 20f;

    private SphereCollider? collider;
    private BoxCollider? triggerBox;

    public Rigidbody Body { get; private set; } = null!;

    public BallTrigger? Trigger { get; private set; }

    /// <summary>The body falls under gravity; without it the body is kinematic.</summary>
    public bool Gravity
    {
        get => Body.UseGravity && !Body.IsKinematic;
        set
        {
            Body.UseGravity = value;
            Body.IsKinematic = !value;
        }
    }

    public bool ColliderEnable
    {
        set
        {
            if (collider is not null)
            {
                collider.Enabled = value;
            }
        }
    }

    public bool TriggerEnable
    {
        set
        {
            if (triggerBox is not null)
            {
                triggerBox.Enabled = value;
            }
        }
    }

    /// <summary>The ball's parent; a parent given takes the ball at its origin, none keeps the world placement.</summary>
    public Transform? Parent
    {
        get => Transform.Parent;
        set
        {
            if (value is null)
            {
                Transform.SetParent(null, true);
                return;
            }
            Holder = null;
            Transform.SetParent(value, false);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalRotation = Quaternion.Identity;
            Transform.LocalScale = Vector3.One;
        }
    }

    public Vector3 MoveVelocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    public PlayerBehaviour? Holder { get; private set; }

    /// <summary>The last holder state given to <see cref="SetBallState"/>.</summary>
    public EPlayerState State { get; private set; }

    public bool IsBallSFXEnabled { get; private set; }

    /// <summary>The lob curves carried by the ball.</summary>
    public BallCurve? Curves { get; private set; }

    /// <summary>Builds a ball under the parent: a sphere collider tagged "RealBall" with a rigid body.</summary>
    public static RealBall Create(SceneObject? parent)
    {
        var ballObject = new SceneObject("RealBall") { Tag = BallTag, Layer = GameLayers.Of(ELayer.RealBall) };
        if (parent is not null)
        {
            ballObject.Transform.SetParent(parent.Transform, false);
        }
        var ball = ballObject.AddComponent<RealBall>();
        ball.collider = ballObject.AddComponent<SphereCollider>();
        ball.collider.Radius = Radius;
        ball.Body = ballObject.AddComponent<Rigidbody>();
        ball.Body.Mass = Mass;
        ball.Curves = ballObject.AddComponent<BallCurve>();
        var trigger = new SceneObject(BallTrigger.TriggerTag) { Tag = BallTrigger.TriggerTag, Layer = TriggerLayer };
        trigger.Transform.SetParent(ballObject.Transform, false);
        ball.triggerBox = trigger.AddComponent<BoxCollider>();
        ball.triggerBox.IsTrigger = true;
        ball.triggerBox.Size = new Vector3(TriggerSize, TriggerSize, TriggerSize);
        ball.Trigger = trigger.AddComponent<BallTrigger>();
        return ball;
    }

    /// <summary>
    /// Puts the ball into the holder state named by the player state: held at the player's hand, or freed and flown
    /// as the state asks. Before the match has started only the reset and start states act, unless a test mode runs.
    /// </summary>
    public void SetBallState(EPlayerState state, PlayerBehaviour? player = null)
    {
        var game = GameController.IsExist ? GameController.Get : null;
        if (state is not (EPlayerState.Reset or EPlayerState.Start) && game is { IsStart: false, TestMode: EGameTest.None })
        {
            return;
        }
        SetBallOwnerNull();
        InShotFlight = false;
        State = state;
        switch (state)
        {
            case EPlayerState.Block0 or EPlayerState.Block1 or EPlayerState.Block2 or EPlayerState.Block20
                or EPlayerState.KnockDown0 or EPlayerState.KnockDown1:
                game?.OnBallKnockedLoose();
                MoveVelocity = player is not null ? player.Transform.Forward * KnockSpeed : -Transform.Forward;
                ShowBallSFX();
                SpotLight = true;
                break;
            case >= EPlayerState.Dribble0 and <= EPlayerState.Dribble3:
            case EPlayerState.Dunk0 or EPlayerState.Dunk1 or EPlayerState.Dunk3 or EPlayerState.Dunk5 or EPlayerState.Dunk7:
                Hold(player, false);
                break;
            case EPlayerState.DunkBasket:
                if (player is not null)
                {
                    Transform.Position = HoldPoint(player);
                }
                AddForce(new Vector3(0f, -1f, 0f), ForceMode.VelocityChange);
                break;
            case EPlayerState.HoldBall or EPlayerState.Pick0 or EPlayerState.Pick1 or EPlayerState.Pick2:
                if (Hold(player, false))
                {
                    Tween.Kill(Transform);
                }
                break;
            case EPlayerState.Idle:
                SpotLight = true;
                Gravity = true;
                break;
            case (>= EPlayerState.Layup0 and <= EPlayerState.Layup3) or (>= EPlayerState.Shoot0 and <= EPlayerState.Shoot7)
                or EPlayerState.Shoot20 or EPlayerState.TipIn:
                Hold(player, true);
                break;
            case >= EPlayerState.Pass0 and <= EPlayerState.Pass9:
                Gravity = false;
                SpotLight = false;
                break;
            case EPlayerState.Reset:
                Gravity = false;
                Transform.Position = ResetPosition;
                ShowBallSFX();
                SpotLight = false;
                break;
            case EPlayerState.Start:
                Transform.LocalPosition = ResetPosition;
                SpotLight = false;
                break;
            case EPlayerState.Steal0 or EPlayerState.Steal1 or EPlayerState.Steal2:
                PopAfterSteal();
                break;
            case EPlayerState.JumpBall:
                TossToJumpBallReceiver(game, player);
                break;
            case EPlayerState.Shooting:
                SpotLight = false;
                break;
        }
    }

    /// <summary>Attaches the ball to the player's hand; a ball in a shot keeps the gravity flag of its collider.</summary>
    private bool Hold(PlayerBehaviour? player, bool keepCollider)
    {
        if (!keepCollider)
        {
            ColliderEnable = false;
            TriggerEnable = false;
            SpotLight = false;
        }
        Gravity = false;
        Body.Velocity = Vector3.Zero;
        if (player is null)
        {
            return false;
        }
        Holder = player;
        Transform.Position = HoldPoint(player);
        return true;
    }

    private void TossToJumpBallReceiver(GameController? game, PlayerBehaviour? player)
    {
        if (game is null || !game.TryTossJumpBall())
        {
            return;
        }
        var target = player is not null ? player.Transform.Position + HeldOffset : -Transform.Forward;
        Tween.Kill(Transform);
        MoveVelocity = ArcVelocity(Transform.Position, target, JumpBallTossAngle);
        ShowBallSFX();
        SpotLight = false;
    }

    /// <summary>
    /// The launch velocity at the angle whose arc passes exactly through the target under the world's gravity; the
    /// shared launch formula where no such arc exists.
    /// </summary>
    public static Vector3 ArcVelocity(Vector3 from, Vector3 to, float angle)
    {
        var flat = new Vector3(to.X - from.X, 0f, to.Z - from.Z);
        var range = flat.Length();
        var a = angle / MathUtils.Rad2Deg;
        var cos = MathF.Cos(a);
        var denominator = 2f * cos * cos * ((range * MathF.Tan(a)) - (to.Y - from.Y));
        if (range <= 0f || denominator <= 0f)
        {
            return GameFunction.GetVelocity(from, to, angle, 0f);
        }
        var speed = MathF.Sqrt(Physics.Gravity.Length() * range * range / denominator);
        return (flat / range * speed * cos) + (Vector3.UnitY * speed * MathF.Sin(a));
    }

    /// <summary>Tosses the ball up to the jump-ball height at the start of play.</summary>
    public void SetJumpBallPathUp()
    {
        Gravity = false;
        Tween.MoveY(Transform, JumpBallHeight, JumpBallRiseSeconds).SetEase(Ease.OutQuad);
    }

    public const float KnockSpeed = 10f;
    public const float JumpBallHeight = 6f;
    public const float JumpBallRiseSeconds = 0.55f;
    public const float JumpBallTossAngle = 60f;
    public const float LongHoldSeconds = 8f;
    public const float ReviseBallInterval = 3f;
    public const float LostHeight = -100f;
    public const float FrozenTimeScale = 0.03f;

    public static readonly Vector3 ResetPosition = new(0f, 3.5f, 0f);

    /// <summary>Shows or hides the shadow's spotlight; the court draws no spotlight yet, so only the flag is kept.</summary>
    public bool SpotLight { get; set; }

    private bool stop;

    /// <summary>The ball is frozen: no gravity, no watchdog.</summary>
    public bool Stop
    {
        get => stop;
        set => stop = value;
    }

    public const float StealPopSpeed = 10f;

    /// <summary>Draws the pop directions of stolen balls.</summary>
    public Random PopRandom = new();

    /// <summary>A flat direction of length 1 drawn evenly on the whole circle.</summary>
    public static Vector3 StealPopDirection(Random random)
    {
        var angle = random.NextSingle() * MathF.Tau;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }

    /// <summary>A stolen ball pops loose along the floor in a drawn direction, lit up to be chased.</summary>
    private void PopAfterSteal()
    {
        SetBallOwnerNull();
        if (GameController.IsExist)
        {
            GameController.Get.ClearPass();
        }
        Body.Velocity = StealPopDirection(PopRandom) * StealPopSpeed;
        ShowBallSFX();
    }

    /// <summary>The ball flies as a shot until it touches something or is held again.</summary>
    public bool InShotFlight { get; private set; }

    /// <summary>Frees the ball and flies it on an arc of the given angle to the target.</summary>
    public void Launch(Vector3 target, float angle, float offset = 0f)
    {
        SetBallOwnerNull();
        InShotFlight = true;
        Body.Velocity = GameFunction.GetVelocity(Transform.Position, target, angle, offset);
    }

    public void EndShotFlight() => InShotFlight = false;

    /// <summary>Below this speed a free ball counts as at rest.</summary>
    public const float StallSpeed = 0.05f;

    /// <summary>A shot whose ball has rested this long, on the rim or anywhere short of the score volumes, is a miss.</summary>
    public const float StallSeconds = 0.5f;

    /// <summary>A free ball at rest higher than this rests on something above the floor: the rim or the top of a board.</summary>
    public const float FloorRestHeight = 0.5f;

    /// <summary>The speed at which a ball at rest above the floor is sent off it, towards the middle of the court.</summary>
    public const float RollOffSpeed = 2f;

    private float stalledFor;

    /// <summary>
    /// A ball at rest above the floor is out of every player's reach. A shot at rest on the rim never reaches the
    /// score volumes: after a moment the miss is let go as the hoop path would let it go, so the rebound follows and
    /// the clocks run on. Any other free ball at rest up there (a blocked shot on the top of a board) is sent off
    /// towards the court, so it comes down into play.
    /// </summary>
    private void ReleaseStalledBall(float dt, GameController? game)
    {
        var aloft = Transform.Position.Y > FloorRestHeight;
        if (!(InShotFlight || aloft) || Holder is not null || Parent is not null || !Gravity
            || Body.Velocity.LengthSquared() >= StallSpeed * StallSpeed)
        {
            stalledFor = 0f;
            return;
        }
        stalledFor += dt;
        if (stalledFor < StallSeconds)
        {
            return;
        }
        stalledFor = 0f;
        if (InShotFlight && game?.Shooter is { } shooter && CourtMgr.IsExist)
        {
            var court = CourtMgr.Get;
            court.SetBasketState(EPlayerState.BasketActionNoScoreEnd, court.SideIndex((int)shooter.Team));
            return;
        }
        EndShotFlight();
        if (aloft)
        {
            var inward = new Vector3(-Transform.Position.X, 0f, -Transform.Position.Z);
            Body.Velocity = inward == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(inward) * RollOffSpeed;
        }
    }

    /// <summary>Frees the ball: collider and trigger on, no parent, gravity on.</summary>
    public void SetBallOwnerNull()
    {
        Holder = null;
        ColliderEnable = true;
        TriggerEnable = true;
        Parent = null;
        Gravity = true;
    }

    private float holdBallTime;
    private float mRealBallSFXTimer;
    private float mReviseElapsedTime = ReviseBallInterval;

    /// <summary>Lights the ball up; with a time the light goes out after it.</summary>
    public void ShowBallSFX(float seconds = 0f)
    {
        IsBallSFXEnabled = true;
        mRealBallSFXTimer = seconds;
    }

    public void HideBallSFX()
    {
        holdBallTime = 0f;
        IsBallSFXEnabled = false;
        mRealBallSFXTimer = 0f;
    }

    public void AddForce(Vector3 force, ForceMode mode) => Body.AddRelativeForce(force, mode);

    public static readonly Vector3 HeldOffset = new(0f, 1f, 0.3f);

    /// <summary>Where a holder carries the ball: his hand point, or in front of his chest when he has none.</summary>
    public static Vector3 HoldPoint(PlayerBehaviour player) =>
        player.DummyBall?.Transform.Position ?? player.Transform.Position + HeldOffset;

    protected override void FixedUpdate()
    {
        var dt = Engine.Timing.Time.FixedDeltaTime;
        if (Holder is { } holder)
        {
            Transform.Position = HoldPoint(holder);
        }
        var game = GameController.IsExist ? GameController.Get : null;
        ReleaseStalledBall(dt, game);
        if (game is { HasBallOwner: true })
        {
            holdBallTime += dt;
            if (holdBallTime >= LongHoldSeconds)
            {
                ShowBallSFX();
            }
        }
        else
        {
            holdBallTime = 0f;
        }
        if (mRealBallSFXTimer > 0f)
        {
            mRealBallSFXTimer -= dt;
            if (mRealBallSFXTimer <= 0f)
            {
                HideBallSFX();
            }
        }
        tryReviseAnimation(game, dt);
    }

    /// <summary>A ball lost under the floor comes back to the centre; a free ball left hanging without gravity drops after 3 seconds.</summary>
    private void tryReviseAnimation(GameController? game, float dt)
    {
        if (game is not { IsStart: true })
        {
            mReviseElapsedTime = ReviseBallInterval;
            return;
        }
        if (Transform.Position.Y < LostHeight)
        {
            Transform.Position = Vector3.Zero;
        }
        if (!game.HasBallOwner && !Gravity && !stop && Engine.Timing.Time.TimeScale > FrozenTimeScale)
        {
            mReviseElapsedTime -= dt;
            if (mReviseElapsedTime <= 0f)
            {
                Gravity = true;
                mReviseElapsedTime = ReviseBallInterval;
            }
            return;
        }
        mReviseElapsedTime = ReviseBallInterval;
    }
}
