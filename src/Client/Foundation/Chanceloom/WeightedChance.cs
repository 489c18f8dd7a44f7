namespace Courtside.Client.Foundation.Chanceloom;

/// <summary>One symbol of the inner picker with its normalised and its cumulative weight.</summary>
public sealed class WeightedChance<T>
{
    public T Symbol { get; set; } = default!;

    public float Weight { get; set; }

    public float AdjustedWeight { get; set; }

    public void Clear()
    {
        Weight = 0f;
        AdjustedWeight = 0f;
    }
}
