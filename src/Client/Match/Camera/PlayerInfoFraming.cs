using System.Numerics;
using Courtside.Engine.Core;
using EngineCamera = Courtside.Engine.Rendering.Camera;

namespace Courtside.Client.Match;

/// <summary>
/// Keeps the player-information camera in front of the controlled player, framing him from the chest up. It frames
/// his body, not only where he stands: a lean, a jump or a dunk carries the body away from his feet, and a camera set
/// by the feet alone would end up inside him. In a match nobody controls the inset has nobody to frame, so its camera
/// draws nothing until somebody takes control.
/// </summary>
public sealed class PlayerInfoFraming : Component
{
    /// <summary>The eye in the player's own frame: ahead of him, a little above the chest, seen from the front.</summary>
    public static readonly Vector3 Eye = new(0f, 1.55f, 2.6f);

    /// <summary>The point looked at over his feet: the chest.</summary>
    public static readonly Vector3 Aim = new(0f, 1.35f, 0f);

    private EngineCamera? inset;

    protected override void Awake() => inset = GetComponent<EngineCamera>();

    protected override void LateUpdate()
    {
        var player = GameController.IsExist ? GameController.Get.Joysticker : null;
        if (inset is { } camera && camera.Enabled != player is not null)
        {
            camera.Enabled = player is not null;
        }
        if (player is null)
        {
            return;
        }
        var body = player.Transform;
        var feet = body.Position;
        if (player.Pelvis is { } pelvis)
        {
            var hips = pelvis.Transform.Position;
            feet = new Vector3(hips.X, feet.Y, hips.Z);
        }
        var facing = body.Rotation;
        Transform.Position = feet + Vector3.Transform(Eye, facing);
        Transform.LookAt(feet + Aim);
    }
}
