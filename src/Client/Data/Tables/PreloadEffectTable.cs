using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The effects the effect pool loads once, in file order.</summary>
public sealed class PreloadEffectTable
{
    private static readonly WorldLocal<PreloadEffectTable> INSTANCE = new(() => new PreloadEffectTable());

    private PreloadEffectTable()
    {
    }

    public static PreloadEffectTable Ins => INSTANCE.Value;

    /// <summary>The decoded rows; none before the load and after an empty text.</summary>
    public TPreloadEffect[]? PreloadEffect { get; private set; }

    /// <summary>Replaces the rows with those of "preloadeffect"; an empty text leaves none; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        PreloadEffect = RowDecoding.RowsOrNone<TPreloadEffect>(jsonText);
        Log.Message("[parsePreloadEffect finished.] ");
    }
}
