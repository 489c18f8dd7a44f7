using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI;

/// <summary>
/// Lets touches that miss every widget reach something else, such as 3D objects with colliders seen by an event
/// camera. Providers are asked in order of <see cref="HitOrder"/>, lowest first; the first hit wins. The hit object gets
/// the same events as a widget, through its <see cref="IUIEventReceiver"/> components.
/// </summary>
public interface IUIHitProvider
{
    int HitOrder { get; }

    /// <summary>The object under a window pixel, or none.</summary>
    SceneObject? HitTest(Vector2 screenPixel);
}
