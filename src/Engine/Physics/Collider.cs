using Courtside.Engine.Core;

namespace Courtside.Engine.Physics;

/// <summary>A volume of an object that touches other volumes; triggers report contacts without pushing back.</summary>
public abstract partial class Collider : Component
{
    public bool IsTrigger { get; set; }
}
