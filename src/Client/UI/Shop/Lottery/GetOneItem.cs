using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The single draw's one item cell, and the new-card or new-mercenary window its item calls for.</summary>
public sealed class GetOneItem : Component
{
    public ItemAwardGroup? itemAwardGroup;
    public TItemData mItemData;

    public void Reset()
    {
        itemAwardGroup?.Hide();
        mItemData = default;
    }

    public void Show(TItemData row)
    {
        mItemData = row;
        if (itemAwardGroup is not { } cell)
        {
            return;
        }
        cell.Show(row, false);
        cell.ShowName();
        cell.CheckMercenarySame(false);
        if (row.Kind == ItemAwardGroup.KindFragment)
        {
            cell.SetAmountText(UIMall.FragmentAmount);
        }
    }

    /// <summary>The new-item window of the item, judged against the account as it stood before the draw.</summary>
    public void ShowNew(TTeam before) => DrawNewness.Present(mItemData, before);
}
