using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The shop offers of money, stamina and league tickets, in file order and by identifier.</summary>
public sealed class RechargeTable : KeyedRowTable<TRechargeItem>
{
    private static readonly WorldLocal<RechargeTable> INSTANCE = new(() => new RechargeTable());

    private RechargeTable()
    {
    }

    public static RechargeTable Ins => INSTANCE.Value;

    /// <summary>Every row in file order; none before the first load.</summary>
    public TRechargeItem[]? RechargeItems { get; private set; }

    /// <summary>
    /// Rebuilds the table from "recharge": the array keeps the rows as the file gives them; the rows by identifier
    /// carry their file position as <see cref="TRechargeItem.Index"/>, and the first row of an identifier stays.
    /// </summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        var rows = RowDecoding.Rows<TRechargeItem>(jsonText);
        RechargeItems = rows;
        for (var i = 0; i < rows.Length; i++)
        {
            if (mRows.ContainsKey(rows[i].ID))
            {
                Log.Error("Recahrge id repeat " + rows[i].ID);
                continue;
            }
            var offer = rows[i];
            offer.Index = i;
            mRows[offer.ID] = offer;
        }
        Log.Message("[Shop parsed finished.]");
    }
}
