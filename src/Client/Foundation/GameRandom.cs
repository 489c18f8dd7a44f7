namespace Courtside.Client.Foundation;

/// <summary>
/// The game's uniform random source, one per world. It starts from a clock seed; tests and replays seed it to
/// draw the same numbers again.
/// </summary>
public static class GameRandom
{
    private const int Resolution = (1 << 24) - 1;

    private static readonly WorldLocal<Source> Sources = new(() => new Source(Environment.TickCount));

    public static void Seed(int seed) => Sources.Value.Generator = new Random(seed);

    /// <summary>A uniform number from 0 to 1, both ends possible.</summary>
    public static float Value => Sources.Value.Generator.Next(0, Resolution + 1) / (float)Resolution;

    /// <summary>A uniform number from min to max, both ends possible.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    private sealed class Source
    {
        public Source(int seed) => Generator = new Random(seed);

        public Random Generator { get; set; }
    }
}
