using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The base-attribute rows; the row at index n serves players of AI level n.</summary>
public sealed class BaseAttrTable
{
    private static readonly WorldLocal<BaseAttrTable> INSTANCE = new(() => new BaseAttrTable());

    private BaseAttrTable()
    {
    }

    public static BaseAttrTable Ins => INSTANCE.Value;

    /// <summary>The decoded rows in file order; none before the load and after an empty text.</summary>
    public TPlayerAttribute[]? BaseAttr { get; private set; }

    /// <summary>Replaces the rows with those of "baseattr"; an empty text leaves none; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        BaseAttr = RowDecoding.RowsOrNone<TPlayerAttribute>(jsonText);
        Log.Message("[BaseAttr parsed finished.] ");
    }

    /// <summary>The row of an AI level, or none when the file has no such row.</summary>
    public TPlayerAttribute? GetByAILevel(int aiLevel) =>
        BaseAttr is { } rows && aiLevel >= 0 && aiLevel < rows.Length ? rows[aiLevel] : null;
}
