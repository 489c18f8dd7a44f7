using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The shooting point of every basket animation, in file order.</summary>
public sealed class BasketShootPositionTable
{
    private static readonly WorldLocal<BasketShootPositionTable> INSTANCE = new(() => new BasketShootPositionTable());

    private BasketShootPositionTable()
    {
    }

    public static BasketShootPositionTable Ins => INSTANCE.Value;

    /// <summary>The decoded rows; none before the load and after an empty text.</summary>
    public TBasketShootPositionData[]? BasketShootPosition { get; private set; }

    /// <summary>Replaces the rows with those of "ballposition"; an empty text leaves none; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        BasketShootPosition = RowDecoding.RowsOrNone<TBasketShootPositionData>(jsonText);
        Log.Message("[ballposition parsed finished.] ");
    }
}
