using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The item catalogue by identifier, with the start-point items and the building skins in file order.</summary>
public sealed class ItemTable : KeyedRowTable<TItemData>
{
    private static readonly WorldLocal<ItemTable> INSTANCE = new(() => new ItemTable());

    private ItemTable()
    {
    }

    public static ItemTable Ins => INSTANCE.Value;

    /// <summary>The identifiers of the start-point items, in file order.</summary>
    public List<int> DStartPointData { get; } = new();

    /// <summary>The club building skins in file order, each with its file position as <see cref="TItemData.Index"/>.</summary>
    public List<TItemData> DBuildData { get; } = new();

    /// <summary>Rebuilds the catalogue from "item"; fails when the text holds no array or does not decode.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        DStartPointData.Clear();
        DBuildData.Clear();
        var rows = RowDecoding.Rows<TItemData>(jsonText);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (row.Kind == TItemData.KindStartPoint)
            {
                DStartPointData.Add(row.ID);
            }
            if (row.ID < 1 || !mRows.TryAdd(row.ID, row))
            {
                Log.Error("GameData.DItemData is ContainsKey:" + row.ID);
            }
            if (row.IsBuilding)
            {
                row.Index = i;
                DBuildData.Add(row);
            }
        }
        Log.Message("[item parsed finished.] ");
    }
}
