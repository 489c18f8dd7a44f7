using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.DragDrop;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>
/// Picking up a list card of the deck screen and dropping it again: always a copy is dragged, and the copy is always
/// removed when it is let go, wherever that is, so dragging never changes the deck. A card in the deck is not picked
/// up unless <see cref="isDragItem"/> is set.
/// </summary>
public sealed class UISkillCardDrag : UIDragDropItem
{
    public bool isDragItem;

    public UISkillCardDrag()
    {
        CloneOnDrag = true;
        Restriction = UIDragRestriction.PressAndHold;
    }

    protected override void Update()
    {
        if (!IsClone)
        {
            Interactable = isDragItem || !(UISkillFormation.Instance?.CheckCardUsed(SceneObject.Name) ?? false);
        }
    }

    protected override void OnDragDropStart()
    {
        var view = new TActiveSkillCard();
        view.Init(SceneObject, null, false);
        view.DragCard = true;
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        if (IsClone)
        {
            World.Destroy(SceneObject);
        }
    }
}
