using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI;

namespace Courtside.Client.Foundation.Scene;

/// <summary>
/// Turns its object about its own vertical axis while a touch that went down on it (its widget, or its collider seen
/// by an event camera) is dragged sideways; after release the turn runs on in the last direction and slows to a stop.
/// </summary>
public sealed class DragRotateObject : Component, IUIEventReceiver
{
    /// <summary>The pointer's horizontal axis per window pixel moved.</summary>
    public const float PointerAxisPerPixel = 0.1f;

    /// <summary>How many times faster the turn speeds up while dragging than it slows after release.</summary>
    public const float SpeedUpFactor = 5f;

    private const int PrimaryButton = 0;

    public float speed = 6f;
    private bool onDrag;
    private float tempSpeed;
    private float axisX;
    private bool pressed;

    public bool IsDragging => onDrag;

    /// <summary>The current turning factor: degrees per frame for one unit of pointer axis.</summary>
    public float TurningFactor => tempSpeed;

    void IUIEventReceiver.OnPress(bool isPressed) => pressed = isPressed;

    protected override void Update()
    {
        var input = World.Input;
        var held = input.GetMouseButton(PrimaryButton);
        if (pressed && held)
        {
            onDrag = true;
            axisX = -input.MouseDelta.X * PointerAxisPerPixel;
        }
        tempSpeed = NextTurningFactor(tempSpeed, speed, onDrag, Time.DeltaTime);
        Transform.Rotate(new Vector3(0f, axisX * tempSpeed, 0f));
        if (!held)
        {
            onDrag = false;
            pressed = false;
        }
    }

    /// <summary>Speeds up to the full speed within a fifth of a second while dragging, runs down to 0 within a second after.</summary>
    public static float NextTurningFactor(float current, float speed, bool dragging, float deltaTime)
    {
        if (dragging)
        {
            return current < speed ? MathF.Min(speed, current + (speed * deltaTime * SpeedUpFactor)) : speed;
        }
        return current > 0f ? MathF.Max(0f, current - (speed * deltaTime)) : 0f;
    }
}
