using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The ranking boards in file order, and grouped by tab in file order.</summary>
public sealed class RankTable
{
    private static readonly WorldLocal<RankTable> INSTANCE = new(() => new RankTable());

    private RankTable()
    {
    }

    public static RankTable Ins => INSTANCE.Value;

    /// <summary>Every board in file order, each with its file position as <see cref="TRank.Index"/>; none before the first load.</summary>
    public TRank[]? DRankArray { get; private set; }

    public int RankCount { get; private set; }

    /// <summary>The boards of each tab, in file order.</summary>
    public Dictionary<int, List<TRank>> DRank { get; } = new();

    /// <summary>Rebuilds the boards from "rank"; fails when the text holds no array or does not decode.</summary>
    public void Load(string jsonText)
    {
        DRank.Clear();
        var rows = RowDecoding.Rows<TRank>(jsonText);
        DRankArray = rows;
        RankCount = rows.Length;
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Index = i;
            if (!DRank.TryGetValue(rows[i].Kind, out var group))
            {
                group = new List<TRank>();
                DRank[rows[i].Kind] = group;
            }
            group.Add(rows[i]);
        }
        Log.Message("[ParseRank parsed finished.] ");
    }
}
