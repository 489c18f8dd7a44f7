using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>The floor ring under the chosen candidate: it springs open from a smaller ring each time it starts, then turns slowly.</summary>
public sealed class SelectRing : Component
{
    public const float StartScale = 0.55f;
    public const float OpenSeconds = 0.35f;
    public const float TurnDegreesPerSecond = 40f;

    public void Play()
    {
        Transform.LocalScale = new Vector3(StartScale);
        Tween.Scale(Transform, 1f, OpenSeconds);
    }

    protected override void Update()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Y = (e.Y + (TurnDegreesPerSecond * World.Clock.DeltaTime)) % 360f };
    }
}
