using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation.Scene;

/// <summary>Keeps its object just above the floor under a target, every physics step.</summary>
public sealed class FollowGameObject : Component
{
    public const float FloorOffset = 0.05f;

    private SceneObject? target;

    public void SetTarget(SceneObject? obj) => target = obj;

    protected override void FixedUpdate()
    {
        if (target is { IsDestroyed: false } followed)
        {
            var p = followed.Transform.Position;
            Transform.Position = new Vector3(p.X, FloorOffset, p.Z);
        }
    }
}
