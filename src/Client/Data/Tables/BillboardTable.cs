using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The notice and channel texts by key.</summary>
public sealed class BillboardTable : KeyedRowTable<TBillboard>
{
    private static readonly WorldLocal<BillboardTable> INSTANCE = new(() => new BillboardTable());

    private BillboardTable()
    {
    }

    public static BillboardTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "billboard"; the first row of a key stays, repeats are skipped quietly.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TBillboard>(jsonText))
        {
            mRows.TryAdd(row.ChannelID, row);
        }
        Log.Message("[ParseBillboard parsed finished.] ");
    }

    /// <summary>The text of a key in the chosen language; empty without a row.</summary>
    public string GetText(int key) => TryGet(key, out var row) ? row.Text ?? string.Empty : string.Empty;

    /// <summary>
    /// The text identifier that titles a chat line of a special sender: 680 - k when the name equals the text of key
    /// -101 - k (k from 0 to 8); 0 for any other sender.
    /// </summary>
    public int GetSpecialSenderTextID(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return 0;
        }
        for (var k = 0; k < TBillboard.SpecialSenderCount; k++)
        {
            if (GetText(TBillboard.FirstSpecialSenderKey - k) == name)
            {
                return TBillboard.FirstSpecialSenderText - k;
            }
        }
        return 0;
    }
}
