using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

/// <summary>The match ball: held by a player's hand point, dribbled, freed, launched and tossed.</summary>
public sealed partial class RealBall : Component
{
    public const string TemplatePath = "Prefab/Stadium/RealBall";
    public const string BallTag = "RealBall";
    public const float Radius = 0.12f;

    public const float TriggerSize = 0.5f;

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

    public EPlayerState HolderState { get; private set; }

    public bool IsBallSFXEnabled { get; private set; }

    /// <summary>Builds a ball under the parent: a sphere collider tagged "RealBall" with a rigid body.</summary>
    public static RealBall Create(SceneObject? parent)
    {
        var ballObject = new SceneObject("RealBall") { Tag = BallTag };
        if (parent is not null)
        {
            ballObject.Transform.SetParent(parent.Transform, false);
        }
        var ball = ballObject.AddComponent<RealBall>();
        ball.collider = ballObject.AddComponent<SphereCollider>();
        ball.collider.Radius = Radius;
        ball.Body = ballObject.AddComponent<Rigidbody>();
        var trigger = new SceneObject(BallTrigger.TriggerTag) { Tag = BallTrigger.TriggerTag };
        trigger.Transform.SetParent(ballObject.Transform, false);
        ball.triggerBox = trigger.AddComponent<BoxCollider>();
        ball.triggerBox.IsTrigger = true;
        ball.triggerBox.Size = new Vector3(TriggerSize, TriggerSize, TriggerSize);
        ball.Trigger = trigger.AddComponent<BallTrigger>();
        return ball;
    }

    /// <summary>Puts the ball into the holder state named by the player state: held by the player, or free.</summary>
    public void SetBallState(EPlayerState state, PlayerBehaviour? player = null)
    {
        HolderState = state;
        InShotFlight = false;
        if (state is EPlayerState.Steal0 or EPlayerState.Steal1 or EPlayerState.Steal2)
        {
            PopAfterSteal();
            return;
        }
        Holder = player;
        var held = player is not null && state is EPlayerState.Dribble0;
        Body.IsKinematic = held;
        if (held)
        {
            Body.Velocity = Vector3.Zero;
            Transform.Position = player!.Transform.Position + HeldOffset;
        }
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
            GameController.Get.IsPassing = false;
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

    /// <summary>Frees the ball: collider and trigger on, no parent, gravity on.</summary>
    public void SetBallOwnerNull()
    {
        Holder = null;
        ColliderEnable = true;
        TriggerEnable = true;
        Parent = null;
        Gravity = true;
    }

    public void ShowBallSFX(float seconds = 0f)
    {
        _ = seconds;
        IsBallSFXEnabled = true;
    }

    public void HideBallSFX() => IsBallSFXEnabled = false;

    public void AddForce(Vector3 force, ForceMode mode) => Body.AddRelativeForce(force, mode);

    private static readonly Vector3 HeldOffset = new(0f, 1f, 0.3f);

    protected override void FixedUpdate()
    {
        if (Holder is { } holder)
        {
            Transform.Position = holder.Transform.Position + HeldOffset;
        }
    }
}
