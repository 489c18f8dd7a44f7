using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>Turns its object toward a target every frame, after the target moved.</summary>
public sealed class CameraLookAt : Component
{
    public Transform? Target;

    protected override void LateUpdate()
    {
        if (Target is { IsDestroyed: false } target)
        {
            Transform.LookAt(target.Position);
        }
    }
}
