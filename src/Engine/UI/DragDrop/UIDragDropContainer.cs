using Courtside.Engine.Core;

namespace Courtside.Engine.UI.DragDrop;

/// <summary>
/// A drop surface: items released over its widget (or over a listening widget below it) move under it, or under the
/// reparent target. It takes touches, so its widget is hit even with nothing else listening.
/// </summary>
public class UIDragDropContainer : Component, IUIEventReceiver
{
    /// <summary>Where dropped items go; this object unless set.</summary>
    public Transform? ReparentTarget { get; set; }

    protected internal override void OnCloned(CloneMap map) => ReparentTarget = ReparentTarget is null ? null : map.Map(ReparentTarget);
}
