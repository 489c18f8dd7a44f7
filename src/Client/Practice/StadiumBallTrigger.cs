/*
 * Turns the engine's trigger callbacks on the ball into calls to StadiumController. A touch is
 * tested as a player touch first, and only if that fails as floor or wall. StadiumBall switches
 * the volume on and off through SetBoxColliderEnable, so a carried ball reports nothing. Spin is a
 * separate flag, set through IsAutoRotate and cleared by the floor.
 */
using System.Numerics;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Practice;

/// <summary>The ball's trigger child: reports touches of players, the floor and the walls to the controller, and spins the ball in flight.</summary>
public sealed class StadiumBallTrigger : Component
{
    public const float SpinDegrees = -10f;
    public const string WallEffect = "BallTouchWall";

    public Rigidbody? ParentRigidbody;
    public BoxCollider? box;
    private bool isAutoRotate;

    public bool IsAutoRotate
    {
        get => isAutoRotate;
        set => isAutoRotate = value;
    }

    public void SetBoxColliderEnable(bool enable)
    {
        if (box is not null)
        {
            box.Enabled = enable;
        }
    }

    protected override void Update()
    {
        // Pins the volume to the ball's centre each frame, so the two cannot drift apart.
        Transform.LocalPosition = Vector3.Zero;
        if (isAutoRotate && Transform.Parent is { } ball)
        {
            ball.Rotate(ball.Forward * SpinDegrees);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (touchPlayer(other))
        {
            return;
        }
        if (other.SceneObject.CompareTag(BallTrigger.FloorTag))
        {
            AudioMgr.Get.PlaySound(SoundType.SD_Dribble);
            StadiumController.Get.BallTouchFloor();
            // Landing ends the spin; touching a wall or a player leaves the flag as it is.
            isAutoRotate = false;
        }
        else if (other.SceneObject.CompareTag(BallTrigger.WallTag))
        {
            EffectManager.Get.PlayEffect(WallEffect, Transform.Position);
        }
    }

    /// <summary>
    /// Repeats the report while the overlap lasts, so a player refused on entry is offered the ball
    /// again. BallTouchPlayer must therefore cope with repeated calls for one player.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => touchPlayer(other);

    /// <summary>A player's body volume with a practice player above it; the controller decides whether he takes the ball.</summary>
    public static bool IsPlayerVolume(SceneObject volume) =>
        volume.Name is PlayerTriggerTemplates.TopName or PlayerTriggerTemplates.FrontName or PlayerTriggerTemplates.BackName or PlayerTriggerTemplates.StealName
        || volume.Name.Contains(PlayerTriggerTemplates.FingerName, StringComparison.Ordinal)
        || volume.Name.Contains(PlayerTriggerTemplates.ReboundName, StringComparison.Ordinal)
        || LayerMgr.Get.CheckLayer(volume, ELayer.Intercept);

    /// <summary>
    /// The volume must lie at least two levels below a root and have a StadiumPlayer above it. True
    /// means the touch was reported, not that the player took the ball.
    /// </summary>
    private static bool touchPlayer(Collider other)
    {
        var o = other.SceneObject;
        if (!IsPlayerVolume(o) || o.Transform.Parent?.Parent is null || o.GetComponentInParent<StadiumPlayer>() is not { } player)
        {
            return false;
        }
        StadiumController.Get.BallTouchPlayer(player);
        return true;
    }
}
