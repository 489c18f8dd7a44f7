using Courtside.Engine.Core;

namespace Courtside.Engine.UI.DragDrop;

/// <summary>A drop surface: items released over it (or over any widget below it) move under it, or under the reparent target.</summary>
public class UIDragDropContainer : Component
{
    /// <summary>Where dropped items go; this object unless set.</summary>
    public Transform? ReparentTarget { get; set; }

    protected internal override void OnCloned(CloneMap map) => ReparentTarget = ReparentTarget is null ? null : map.Map(ReparentTarget);
}
