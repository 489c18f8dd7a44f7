using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation.Scene;

/// <summary>Cancels its parent's vertical offset, so the object stays at its grandparent's height.</summary>
public sealed class AutoStickY : Component
{
    private SceneObject? parentObject;

    protected override void Start() => parentObject = Transform.Parent?.SceneObject;

    protected override void FixedUpdate()
    {
        if (parentObject is { IsDestroyed: false } parent)
        {
            Transform.LocalPosition = new Vector3(0f, -parent.Transform.LocalPosition.Y, 0f);
        }
    }
}
