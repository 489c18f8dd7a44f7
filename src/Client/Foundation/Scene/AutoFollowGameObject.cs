/*
 * Merges the target's world position and local rotation into two remembered vectors on each
 * physics step, axis by axis, then writes both to this object. Start seeds those vectors, and
 * without a live target nothing is written.
 */
using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation.Scene;

/// <summary>Copies the chosen axes of a target's position and rotation every physics step; the others keep their first values.</summary>
public sealed class AutoFollowGameObject : Component
{
    public const float DefaultHeight = 0.08f;

    public SceneObject? Target;
    public bool FollowPosition_X;
    public bool FollowPosition_Y;
    public bool FollowPosition_Z;
    public bool FollowRotation_X;
    public bool FollowRotation_Y;
    public bool FollowRotation_Z;
    private Vector3 followPos;
    private Vector3 followRot;

    public bool Enable
    {
        set => SceneObject.SetActive(value);
    }

    public void SetTarget(SceneObject? obj)
    {
        // Null leaves the current target in place.
        if (obj is not null)
        {
            Target = obj;
        }
    }

    protected override void Start()
    {
        // Unfollowed position axes start from this world point, not from where the object was
        // placed.
        followPos = new Vector3(0f, DefaultHeight, 0f);
        followRot = Transform.LocalEulerAngles;
    }

    protected override void FixedUpdate()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            return;
        }
        var p = target.Transform.Position;
        var r = target.Transform.LocalEulerAngles;
        // A cleared flag reuses the remembered value, so an axis switched off later holds its last
        // followed value. With only X followed and a target at (3, 1, 5), the first result is (3,
        // 0.08, 0).
        followPos = new Vector3(FollowPosition_X ? p.X : followPos.X, FollowPosition_Y ? p.Y : followPos.Y, FollowPosition_Z ? p.Z : followPos.Z);
        followRot = new Vector3(FollowRotation_X ? r.X : followRot.X, FollowRotation_Y ? r.Y : followRot.Y, FollowRotation_Z ? r.Z : followRot.Z);
        Transform.Position = followPos;
        Transform.LocalEulerAngles = followRot;
    }
}
