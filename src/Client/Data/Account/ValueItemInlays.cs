using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Account;

/// <summary>What an equipment piece is worth and which inlays it holds, from the item table.</summary>
public static class ValueItemInlays
{
    extension(TValueItem item)
    {
        /// <summary>The inlays sized to the item's material list; a short stored list is lengthened and kept.</summary>
        public int[] RevisionInlayItemIDs
        {
            get
            {
                if (!GameData.DItemData.TryGetValue(item.ID, out var row))
                {
                    return Array.Empty<int>();
                }
                var length = row.ReviseMaterials.Length;
                if (item.InlayItemIDs is null || item.InlayItemIDs.Length < length)
                {
                    var revised = new int[length];
                    item.InlayItemIDs?.CopyTo(revised, 0);
                    item.InlayItemIDs = revised;
                }
                return item.InlayItemIDs;
            }
        }

        public bool IsInlayFull()
        {
            var inlays = item.RevisionInlayItemIDs;
            return inlays.Length > 0 && inlays.All(GameData.DItemData.ContainsKey);
        }

        public bool HasInlay(int itemID) => item.RevisionInlayItemIDs.Contains(itemID);

        /// <summary>All bonus values of the item's row and of every stored inlay; unknown items count 0.</summary>
        public int GetTotalPoint()
        {
            var total = PointsOf(item.ID);
            if (item.InlayItemIDs is not null)
            {
                foreach (var inlay in item.InlayItemIDs)
                {
                    total += PointsOf(inlay);
                }
            }
            return total;
        }

        /// <summary>The bonus of one kind summed over the item's row and its stored inlays; unknown items are logged and count 0.</summary>
        public int GetSumBonusValue(EBonus kind)
        {
            var total = SumOf(item.ID, kind);
            if (item.InlayItemIDs is not null)
            {
                foreach (var inlay in item.InlayItemIDs.Where(id => id != 0))
                {
                    total += SumOf(inlay, kind);
                }
            }
            return total;
        }
    }

    private static int PointsOf(int itemID) =>
        GameData.DItemData.TryGetValue(itemID, out var row) ? row.BonusValues.Sum() : 0;

    private static int SumOf(int itemID, EBonus kind)
    {
        if (GameData.DItemData.TryGetValue(itemID, out var row))
        {
            return row.GetSumBonusValue(kind);
        }
        Log.Error($"Can't find TItemData: {itemID}");
        return 0;
    }
}
