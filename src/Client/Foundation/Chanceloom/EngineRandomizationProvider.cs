namespace Courtside.Client.Foundation.Chanceloom;

/// <summary>The game's random source (<see cref="GameRandom"/>): uniform in 0..1, both ends possible.</summary>
public sealed class EngineRandomizationProvider : IRandomizationProvider
{
    public static EngineRandomizationProvider Default => new();

    public double NextRandomValue() => GameRandom.Value;
}
