namespace Courtside.Client.Foundation.Chanceloom;

/// <summary>A generator of its own, seeded from the clock: uniform in [0, 1).</summary>
public sealed class SystemRandomizationProvider : IRandomizationProvider
{
    private readonly Random rand = new();

    public static SystemRandomizationProvider Default => new();

    public double NextRandomValue() => rand.NextDouble();
}
