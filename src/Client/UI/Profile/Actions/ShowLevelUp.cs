using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Profile.Actions;

/// <summary>Opens the level-up notice of an equipment upgrade with the item before and after; done at once.</summary>
public sealed class ShowLevelUp : ActionQueue.IAction
{
    private readonly TItemData before;
    private readonly TItemData after;

    public ShowLevelUp(TItemData before, TItemData after)
    {
        this.before = before;
        this.after = after;
    }

    public void Do() => UILevelUp.Get?.ShowEquip(before, after);

    public bool IsDone() => true;

    public bool DoneResult() => true;
}
