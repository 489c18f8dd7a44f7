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

    public Rigidbody Body { get; private set; } = null!;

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
        ballObject.AddComponent<SphereCollider>().Radius = Radius;
        var ball = ballObject.AddComponent<RealBall>();
        ball.Body = ballObject.AddComponent<Rigidbody>();
        return ball;
    }

    /// <summary>Puts the ball into the holder state named by the player state: held by the player, or free.</summary>
    public void SetBallState(EPlayerState state, PlayerBehaviour? player = null)
    {
        HolderState = state;
        InShotFlight = false;
        Holder = player;
        var held = player is not null && state is EPlayerState.Dribble0;
        Body.IsKinematic = held;
        if (held)
        {
            Body.Velocity = Vector3.Zero;
            Transform.Position = player!.Transform.Position + HeldOffset;
        }
    }

    /// <summary>The ball flies as a shot until it touches something or is held again.</summary>
    public bool InShotFlight { get; private set; }

    /// <summary>Frees the ball and flies it on an arc of the given angle to the target.</summary>
    public void Launch(Vector3 target, float angle)
    {
        Holder = null;
        InShotFlight = true;
        Body.IsKinematic = false;
        Body.Velocity = GameFunction.GetVelocity(Transform.Position, target, angle, 0f);
    }

    public void EndShotFlight() => InShotFlight = false;

    public void SetBallOwnerNull()
    {
        Holder = null;
        Body.IsKinematic = false;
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
