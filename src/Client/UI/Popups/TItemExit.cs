/*
 * Binds one instantiated quit-dialog row to its widgets and writes a reward into them. UIExit
 * creates one for each row, calls Update once, and later removes the row through Root.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>The widgets of one reward row of the quit dialog: the award cell, the login day, the item's name and the reward's count.</summary>
public sealed class TItemExit
{
    public TItemExit(SceneObject root)
    {
        Root = root;
        // These paths must match the child names of the row template; a widget that is not found
        // stays null and Update skips it.
        itemAwardGroup = root.Transform.Find("ItemAwardGroup")?.SceneObject.GetComponent<ItemAwardGroup>();
        SystemTitle = root.Transform.Find("SystemTitle")?.SceneObject.GetComponent<UILabel>();
        ItemName = root.Transform.Find("ItemNameLabel")?.SceneObject.GetComponent<UILabel>();
        Count = root.Transform.Find("ItemAwardGroup/Window/AmountLabel")?.SceneObject.GetComponent<UILabel>();
    }

    public SceneObject Root { get; }

    public ItemAwardGroup? itemAwardGroup { get; }

    public UILabel? SystemTitle { get; }

    public UILabel? ItemName { get; }

    public UILabel? Count { get; }

    /// <summary>
    /// The amount is passed to the award cell's ShowReward; Count is not written here. The title is
    /// the ExitDay text formatted with the day.
    /// </summary>
    public void Update(int day, int num, TItemData data)
    {
        itemAwardGroup?.ShowReward(data, num);
        if (SystemTitle is not null)
        {
            SystemTitle.Text = TextConst.Format(PopupTexts.ExitDay, day);
        }
        if (ItemName is not null)
        {
            ItemName.Text = data.Name;
        }
    }
}
