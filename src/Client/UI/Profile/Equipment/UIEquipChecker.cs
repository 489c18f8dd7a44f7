using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The upgrade rules of a value item's row, against the account's money and level.</summary>
public static class UIEquipChecker
{
    private const int FirstBuffKind = 17;

    /// <summary>
    /// Part items are upgradeable when every check holds, buff items can be taken off; null for a kind outside the
    /// value items (logged), which no screen can offer anything for.
    /// </summary>
    public static UIValueItemData.EStatus? FindStatus(TItemData item, int[]? playerInlayItemIDs)
    {
        if (item.Kind is >= TPlayer.MinValueItemKind and < FirstBuffKind)
        {
            return HasUpgradeItem(item) && IsInlayFull(item, playerInlayItemIDs) && HasUpgradeMoney(item) && IsLevelEnough(item)
                ? UIValueItemData.EStatus.Upgradeable
                : UIValueItemData.EStatus.CannotUpgrade;
        }
        if (item.Kind is >= FirstBuffKind and <= TPlayer.MaxValueItemKind)
        {
            return UIValueItemData.EStatus.Demount;
        }
        Engine.Logging.Log.Error(string.Format("ItemID:{0}, Kind:{1}", item.ID, item.Kind));
        return null;
    }

    public static bool HasUpgradeItem(TItemData item) => GameData.DItemData.ContainsKey(item.UpgradeItem);

    /// <summary>Every required material occurs among the inlays, at any position.</summary>
    public static bool IsInlayFull(TItemData item, int[]? playerInlayItemIDs) =>
        item.ReviseMaterials.All(m => playerInlayItemIDs is not null && Array.IndexOf(playerInlayItemIDs, m.ID) >= 0);

    public static bool HasUpgradeMoney(TItemData item) => GameData.Team.Money >= item.UpgradeMoney;

    public static bool IsLevelEnough(TItemData item) => GameData.Team.Player.Lv >= item.UpgradeLv;
}
