using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Account;

/// <summary>An equipment piece with its inlay slots (one entry per slot, 0 for an empty one).</summary>
public sealed class TValueItem
{
    public int ID;
    public int[]? InlayItemIDs;
    public int Num;

    /// <summary>The inlays sized to the item's material list; a short stored list is lengthened and kept.</summary>
    public int[] RevisionInlayItemIDs
    {
        get
        {
            if (!GameData.DItemData.TryGetValue(ID, out var row))
            {
                return Array.Empty<int>();
            }
            var length = row.ReviseMaterials.Length;
            if (InlayItemIDs is null || InlayItemIDs.Length < length)
            {
                var revised = new int[length];
                InlayItemIDs?.CopyTo(revised, 0);
                InlayItemIDs = revised;
            }
            return InlayItemIDs;
        }
    }

    public bool IsInlayFull()
    {
        var inlays = RevisionInlayItemIDs;
        return inlays.Length > 0 && inlays.All(GameData.DItemData.ContainsKey);
    }

    public bool HasInlay(int itemID) => RevisionInlayItemIDs.Contains(itemID);

    /// <summary>All bonus values of the item's row and of every stored inlay; unknown items count 0.</summary>
    public int GetTotalPoint()
    {
        var total = PointsOf(ID);
        if (InlayItemIDs is not null)
        {
            foreach (var inlay in InlayItemIDs)
            {
                total += PointsOf(inlay);
            }
        }
        return total;
    }

    /// <summary>The bonus of one kind summed over the item's row and its stored inlays; unknown items are logged and count 0.</summary>
    public int GetSumBonusValue(EBonus kind)
    {
        var total = SumOf(ID, kind);
        if (InlayItemIDs is not null)
        {
            foreach (var inlay in InlayItemIDs.Where(id => id != 0))
            {
                total += SumOf(inlay, kind);
            }
        }
        return total;
    }

    public override string ToString() => $"ID: {ID}, InlayItemIDs: {InlayItemIDs}";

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
