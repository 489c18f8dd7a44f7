using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.UI;

/// <summary>
/// Put beside a 3D camera: touches that miss every widget go on to the colliders this camera sees (club buildings,
/// figures), which then get the widget kit's events through their <see cref="IUIEventReceiver"/> components.
/// </summary>
public sealed class ColliderEventCamera : Component, IUIHitProvider
{
    private Camera? view;

    /// <summary>The layers whose colliders take touches; all layers the camera draws when left at -1.</summary>
    public int EventMask { get; set; } = -1;

    public float MaxDistance { get; set; } = 500f;

    public int HitOrder { get; set; }

    public SceneObject? HitTest(Vector2 screenPixel)
    {
        if (view is not { IsActiveAndEnabled: true })
        {
            return null;
        }
        var rect = view.PixelRect;
        if (screenPixel.X < rect.X || screenPixel.Y < rect.Y || screenPixel.X > rect.X + rect.Width || screenPixel.Y > rect.Y + rect.Height)
        {
            return null;
        }
        var mask = EventMask == -1 ? view.CullingMask : EventMask;
        return Physics.Physics.Raycast(view.ScreenPointToRay(screenPixel), out var hit, MaxDistance, mask, QueryTriggerInteraction.Collide)
            ? hit.Collider.SceneObject
            : null;
    }

    protected internal override void OnEnable()
    {
        view = GetComponent<Camera>();
        World.GetSystem<UISystem>().AddHitProvider(this);
    }

    protected internal override void OnDisable() => World.GetSystem<UISystem>().RemoveHitProvider(this);
}
