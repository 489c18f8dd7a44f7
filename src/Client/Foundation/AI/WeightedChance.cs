using System.Globalization;

namespace Courtside.Client.Foundation.AI;

/// <summary>One symbol of the AI picker with its raw weight.</summary>
public sealed class WeightedChance<T>
{
    public T Symbol = default!;
    public float Value;

    public void Clear() => Value = 0f;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}:{1}", Symbol, Value);
}
