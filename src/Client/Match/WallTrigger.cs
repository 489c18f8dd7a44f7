/*
 * While a player or the ball stays inside the volume, each callback stops its body, moves it to
 * the line that PutBack picks for WallType, and restores the body's kinematic flag.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

/// <summary>A volume along an edge of the court that puts players and the ball back on the edge line, stopped.</summary>
public sealed class WallTrigger : Component
{
    public const float EdgeX = 9f;
    public const float EdgeZ = 17f;
    public const string PlayerTag = "Player";

    public SaveWall WallType;

    protected override void OnTriggerStay(Collider other)
    {
        var target = other.SceneObject;
        // Objects with the player tag on the UI3D layer are left where they are; the ball's tag is
        // accepted on any layer.
        var isPlayer = target.Tag == PlayerTag && target.Layer != GameLayers.Of(ELayer.UI3D);
        if (!isPlayer && target.Tag != RealBall.BallTag)
        {
            return;
        }
        var body = other.AttachedRigidbody;
        // A missing body counts as kinematic, so only a dynamic one is stopped and switched below.
        var wasKinematic = body?.IsKinematic ?? true;
        if (body is not null && !wasKinematic)
        {
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
        }
        // The collider may sit on a child of the body, so the body's own transform is moved when
        // there is one.
        var moved = body?.Transform ?? target.Transform;
        moved.Position = PutBack(moved.Position, WallType);
        if (body is not null)
        {
            body.IsKinematic = wasKinematic;
        }
    }

    /// <summary>The position on the guarded edge line, never below the floor.</summary>
    public static Vector3 PutBack(Vector3 p, SaveWall wall)
    {
        p.Y = MathF.Max(p.Y, 0f);
        // Coordinates are set, not clamped: with WallR, (8.5, -0.2, 3) becomes (9, 0, 3), although
        // X was still inside the edge.
        return wall switch
        {
            SaveWall.WallA => p with { Z = -EdgeZ },
            SaveWall.WallB => p with { Z = EdgeZ },
            SaveWall.WallR => p with { X = EdgeX },
            SaveWall.WallL => p with { X = -EdgeX },
            SaveWall.WallD => p with { Y = 0f },
            SaveWall.WallC1 => p with { X = EdgeX, Z = EdgeZ },
            SaveWall.WallC2 => p with { X = -EdgeX, Z = EdgeZ },
            SaveWall.WallC3 => p with { X = -EdgeX, Z = -EdgeZ },
            SaveWall.WallC4 => p with { X = EdgeX, Z = -EdgeZ },
            _ => p,
        };
    }
}
