/*
 * Holds one calendar month's login rewards as 28 numbered pairs of properties, which Slots gathers
 * into one array for code that walks the days in order. The array is built anew on each call from
 * the current property values, so changing an element of it leaves the row as it was. Nothing here
 * checks the month, the items or the counts: a pair that was never set stays at 0 and still takes
 * its place in the array.
 */
namespace Courtside.Wire;

/// <summary>A row of the "daily" data file: the login rewards of one calendar month, an item and a count for each of up to 28 login days.</summary>
public class DailyLoginRow
{
    /// <summary>
    /// Equals the number of pairs Slots lists, but nothing ties the two together: a further slot
    /// needs its two properties, its entry in Slots and a new value here.
    /// </summary>
    public const int SlotCount = 28;

    public int Year { get; set; }

    public int Month { get; set; }

    /// <summary>
    /// Slot numbers start at 1 and the array from Slots at 0, so this pair is element 0 and
    /// ItemID15 with ItemNum15 is element 14.
    /// </summary>
    public int ItemID1 { get; set; }

    public int ItemNum1 { get; set; }

    public int ItemID2 { get; set; }

    public int ItemNum2 { get; set; }

    public int ItemID3 { get; set; }

    public int ItemNum3 { get; set; }

    public int ItemID4 { get; set; }

    public int ItemNum4 { get; set; }

    public int ItemID5 { get; set; }

    public int ItemNum5 { get; set; }

    public int ItemID6 { get; set; }

    public int ItemNum6 { get; set; }

    public int ItemID7 { get; set; }

    public int ItemNum7 { get; set; }

    public int ItemID8 { get; set; }

    public int ItemNum8 { get; set; }

    public int ItemID9 { get; set; }

    public int ItemNum9 { get; set; }

    public int ItemID10 { get; set; }

    public int ItemNum10 { get; set; }

    public int ItemID11 { get; set; }

    public int ItemNum11 { get; set; }

    public int ItemID12 { get; set; }

    public int ItemNum12 { get; set; }

    public int ItemID13 { get; set; }

    public int ItemNum13 { get; set; }

    public int ItemID14 { get; set; }

    public int ItemNum14 { get; set; }

    public int ItemID15 { get; set; }

    public int ItemNum15 { get; set; }

    public int ItemID16 { get; set; }

    public int ItemNum16 { get; set; }

    public int ItemID17 { get; set; }

    public int ItemNum17 { get; set; }

    public int ItemID18 { get; set; }

    public int ItemNum18 { get; set; }

    public int ItemID19 { get; set; }

    public int ItemNum19 { get; set; }

    public int ItemID20 { get; set; }

    public int ItemNum20 { get; set; }

    public int ItemID21 { get; set; }

    public int ItemNum21 { get; set; }

    public int ItemID22 { get; set; }

    public int ItemNum22 { get; set; }

    public int ItemID23 { get; set; }

    public int ItemNum23 { get; set; }

    public int ItemID24 { get; set; }

    public int ItemNum24 { get; set; }

    public int ItemID25 { get; set; }

    public int ItemNum25 { get; set; }

    public int ItemID26 { get; set; }

    public int ItemNum26 { get; set; }

    public int ItemID27 { get; set; }

    public int ItemNum27 { get; set; }

    /// <summary>
    /// The last pair: element 27 of Slots, which is SlotCount - 1.
    /// </summary>
    public int ItemID28 { get; set; }

    public int ItemNum28 { get; set; }

    /// <summary>The item and count of every slot, in slot order, empty slots included.</summary>
    public (int ItemID, int ItemNum)[] Slots() => new[]
    {
        (ItemID1, ItemNum1), (ItemID2, ItemNum2), (ItemID3, ItemNum3), (ItemID4, ItemNum4), (ItemID5, ItemNum5), (ItemID6, ItemNum6), (ItemID7, ItemNum7), (ItemID8, ItemNum8), (ItemID9, ItemNum9), (ItemID10, ItemNum10), (ItemID11, ItemNum11), (ItemID12, ItemNum12), (ItemID13, ItemNum13), (ItemID14, ItemNum14), (ItemID15, ItemNum15), (ItemID16, ItemNum16), (ItemID17, ItemNum17), (ItemID18, ItemNum18), (ItemID19, ItemNum19), (ItemID20, ItemNum20), (ItemID21, ItemNum21), (ItemID22, ItemNum22), (ItemID23, ItemNum23), (ItemID24, ItemNum24), (ItemID25, ItemNum25), (ItemID26, ItemNum26), (ItemID27, ItemNum27), (ItemID28, ItemNum28),
    };
}
