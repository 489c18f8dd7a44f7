using System.Globalization;

namespace Courtside.Client.Foundation.AI;

/// <summary>
/// One symbol of the picker: its raw weight, its share of all raw weights, and the cumulative share that the draw
/// maps a random number onto (valid after the picker's last recalculation).
/// </summary>
public sealed class WeightedChance<T>
{
    public T Symbol = default!;
    public float Value;
    public float Weight;
    public float AdjustedWeight;

    public void Clear()
    {
        Value = 0f;
        Weight = 0f;
        AdjustedWeight = 0f;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}:{1}", Symbol, Value);
}
