/*
 * Switches the ball between carried and free by setting its parent, rigid body, two colliders and
 * spotlight together. SetBallState is the main entry: it first frees the ball through
 * SetBallOwnerNull, then takes back what the new state does not want. The collider, trigger and
 * body are wired by PracticeTemplates, while Init must run once to find the curves and spawn the
 * shadow. Until then the spotlight is null and switching it has no effect.
 */
using System.Numerics;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice court's one ball: carried in a player's hand or free, its physics following the ball state named
/// after the player state that caused it. Gravity and the kinematic flag always go together.
/// </summary>
public sealed class StadiumBall : Component
{
    public const string TemplatePath = "Prefab/Stadium/StadiumBall";
    public const string ShadowPath = "Prefab/Stadium/BallShadow";
    public const string SpotLightName = "SpotLight";
    public const float StealPush = 10f;

    /// <summary>
    /// The last state given to SetBallState; calling SetBallOwnerNull alone frees the ball but
    /// leaves this value as it was.
    /// </summary>
    public EPlayerState State;
    public StadiumBallTrigger? Trigger;
    public Collider? realBallCollider;
    public Rigidbody? RigidbodyCom;
    public SceneObject? RealBallSFX;
    public BallCurve? Curve;
    private SceneObject? ballShadow;
    private SceneObject? spotlight;

    /// <summary>The draws of a knocked-away ball; the controller hands its own.</summary>
    public Random Random = new();

    /// <summary>At creation: the curves, the hidden effect and the shadow that follows the ball along the floor.</summary>
    public void Init()
    {
        Curve = GetComponent<BallCurve>();
        RealBallSFX?.SetActive(false);
        // The shadow is optional: when the spawn gives nothing, the ball works on without shadow
        // or spotlight.
        ballShadow = World.Resources.Spawn(ShadowPath, null);
        if (ballShadow is not null)
        {
            var follow = ballShadow.GetComponent<AutoFollowGameObject>() ?? ballShadow.AddComponent<AutoFollowGameObject>();
            follow.Target = SceneObject;
            // Height is left out on purpose of the floor: the shadow tracks x and z while the ball
            // rises and falls above it.
            follow.FollowPosition_X = follow.FollowPosition_Z = true;
            spotlight = ballShadow.Transform.Find(SpotLightName)?.SceneObject;
            spotlight?.SetActive(false);
        }
    }

    /// <summary>
    /// The shadow is spawned without a parent, so it would outlive the ball if it were not
    /// destroyed here. The check skips one that is already gone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (ballShadow is { IsDestroyed: false } shadow)
        {
            Destroy(shadow);
        }
    }

    public Transform? Parent
    {
        get => Transform.Parent;
        set
        {
            // When freed, the ball keeps its world position and so drops from where the hand held
            // it. When given a parent, it is snapped onto that parent's origin, rotation and scale
            // below.
            Transform.SetParent(value, value is null);
            if (value is not null)
            {
                Transform.LocalPosition = Vector3.Zero;
                Transform.LocalRotation = Quaternion.Identity;
                Transform.LocalScale = Vector3.One;
            }
        }
    }

    /// <summary>
    /// On means the physics moves the body; off makes it kinematic, so it can follow a hand or be
    /// moved by code. Reads false when there is no body.
    /// </summary>
    public bool Gravity
    {
        get => RigidbodyCom is { UseGravity: true };
        set
        {
            if (RigidbodyCom is { } body)
            {
                body.UseGravity = value;
                body.IsKinematic = !value;
            }
        }
    }

    public bool TriggerEnable
    {
        set => Trigger?.SetBoxColliderEnable(value);
    }

    public bool ColliderEnable
    {
        set
        {
            if (realBallCollider is not null)
            {
                realBallCollider.Enabled = value;
            }
        }
    }

    public Vector3 MoveVelocity
    {
        get => RigidbodyCom?.Velocity ?? Vector3.Zero;
        set
        {
            if (RigidbodyCom is { } body)
            {
                body.Velocity = value;
            }
        }
    }

    /// <summary>
    /// The force is read in the ball's own axes, not the world's.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode) => RigidbodyCom?.AddRelativeForce(force, mode);

    public bool SpotLight
    {
        set => spotlight?.SetActive(value);
    }

    /// <summary>Free: solid collider and trigger on, no parent, gravity on.</summary>
    public void SetBallOwnerNull()
    {
        ColliderEnable = true;
        TriggerEnable = true;
        Parent = null;
        Gravity = true;
    }

    /// <summary>Into the player's hand point, when he has one.</summary>
    public void setToHand(StadiumPlayer? player)
    {
        // Without a hand point it leaves both the parent and a running tween untouched.
        if (player?.DummyBall is not { } hand)
        {
            return;
        }
        Parent = hand.Transform;
        // A tween still running on the ball would go on moving it away from the hand.
        Tween.Kill(Transform);
    }

    public void SetBallState(EPlayerState state, StadiumPlayer? player = null)
    {
        // Starting from the free ball keeps leftovers of the previous state out, so each case
        // lists only its differences. A state without a case leaves the ball free and its
        // spotlight unchanged.
        SetBallOwnerNull();
        State = state;
        switch (state)
        {
            case EPlayerState.Dribble0:
            case EPlayerState.Dunk0:
                ColliderEnable = false;
                Gravity = false;
                SpotLight = false;
                TriggerEnable = false;
                setToHand(player);
                break;
            case EPlayerState.DunkBasket:
                if (player?.DummyBall is { } hand)
                {
                    // The ball has just been unparented, so it is put at the hand point before it
                    // is pushed off.
                    Transform.Position = hand.Transform.Position;
                }
                AddForce(-Vector3.UnitY, ForceMode.VelocityChange);
                break;
            case EPlayerState.Pass0:
                // The body turns kinematic, but both colliders stay on from the reset, so the
                // trigger can still report whom the pass reaches.
                Gravity = false;
                SpotLight = false;
                break;
            case EPlayerState.Shooting:
                SpotLight = false;
                break;
            case EPlayerState.Steal0:
                // Each axis draws 0 or -1. A draw of (-1, 0, -1) is normalized to about -0.71 on
                // both axes and gives -7.1 each, a speed of 10 in total. One draw in four is zero
                // and leaves the ball without speed; it is handled apart because a zero vector
                // cannot be normalized.
                var push = new Vector3(-Random.Next(2), 0f, -Random.Next(2));
                MoveVelocity = push == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(push) * StealPush;
                SpotLight = true;
                break;
        }
    }
}
