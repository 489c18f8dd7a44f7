using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>Keeps the player-information camera in front of the controlled player, framing him from the chest up.</summary>
public sealed class PlayerInfoFraming : Component
{
    public static readonly Vector3 Eye = new(0f, 1.55f, -2.2f);
    public static readonly Vector3 Aim = new(0f, 1.35f, 0f);

    protected override void LateUpdate()
    {
        if (!GameController.IsExist || GameController.Get.Joysticker is not { } player)
        {
            return;
        }
        var body = player.Transform;
        Transform.Position = body.TransformPoint(Eye);
        Transform.LookAt(body.Position + Aim);
    }
}
