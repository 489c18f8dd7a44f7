using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The draw boxes of the lottery in file order; a box's position is its lottery identity.</summary>
public sealed class PickCostTable
{
    private static readonly WorldLocal<PickCostTable> INSTANCE = new(() => new PickCostTable());

    private PickCostTable()
    {
    }

    public static PickCostTable Ins => INSTANCE.Value;

    /// <summary>The boxes in file order; none before the first load.</summary>
    public TPickCost[]? DPickCost { get; private set; }

    public int Count => DPickCost?.Length ?? 0;

    /// <summary>
    /// How many free-draw times the account keeps: one per box position, and never fewer than the default count,
    /// so a table longer than the default still has an entry for every box.
    /// </summary>
    public int FreeTimeSlots => Math.Max(GameConst.MaxLotteryFreeTime, Count);

    /// <summary>Rebuilds the boxes from "pickcost"; fails (boxes unchanged) when the text holds no array or does not decode.</summary>
    public void Load(string jsonText)
    {
        var rows = RowDecoding.Rows<TPickCost>(jsonText);
        var boxes = new TPickCost[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            boxes[i] = rows[i];
            if (rows[i].Order > rows.Length)
            {
                Log.Message("PickCost order bigger " + rows[i].Order);
            }
        }
        DPickCost = boxes;
        Log.Message("[PickCost parsed finished.]");
    }

    /// <summary>The position of the first box with this order, else 0 (the first box); -1 without boxes.</summary>
    public int FindIndexByOrder(int order)
    {
        if (DPickCost is not { Length: > 0 } boxes)
        {
            return -1;
        }
        var index = Array.FindIndex(boxes, box => box.Order == order);
        return index < 0 ? 0 : index;
    }
}
