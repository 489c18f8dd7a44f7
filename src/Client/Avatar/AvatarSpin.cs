using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Avatar;

/// <summary>
/// Turns a figure about its vertical axis while the user drags on it: a press that hits the figure's collision
/// volume starts the drag, sideways mouse motion turns it, releasing the button ends it.
/// </summary>
public sealed class AvatarSpin : Component
{
    public const float DefaultDegreesPerPixel = 0.5f;

    private bool dragging;

    public float DegreesPerPixel { get; set; } = DefaultDegreesPerPixel;

    /// <summary>Turns the figure as a drag of this many pixels to the right would.</summary>
    public void Spin(float pixels) => Transform.LocalRotation = Rotations.FromYaw(-pixels * DegreesPerPixel) * Transform.LocalRotation;

    protected override void Update()
    {
        var input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            dragging = HitsFigure(input.MousePosition);
        }
        else if (!input.GetMouseButton(0))
        {
            dragging = false;
        }
        if (dragging && input.MouseDelta.X != 0f)
        {
            Spin(input.MouseDelta.X);
        }
    }

    private bool HitsFigure(Vector2 screen)
    {
        if (Camera.Main is not { } camera || GetComponent<CapsuleCollider>() is not { } capsule)
        {
            return false;
        }
        return Physics.Raycast(camera.ScreenPointToRay(screen), out var hit) && hit.Collider == capsule;
    }
}
