using System.Numerics;
using Courtside.Engine.Core;
using EngineCamera = Courtside.Engine.Rendering.Camera;

namespace Courtside.Client.Match;

/// <summary>
/// Keeps the player-information camera in front of the controlled player, framing him from the chest up. In a match
/// nobody controls the inset has nobody to frame, so its camera draws nothing until somebody takes control.
/// </summary>
public sealed class PlayerInfoFraming : Component
{
    public static readonly Vector3 Eye = new(0f, 1.55f, -2.2f);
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
        Transform.Position = body.TransformPoint(Eye);
        Transform.LookAt(body.Position + Aim);
    }
}
