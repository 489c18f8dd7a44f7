namespace Courtside.Server.Seeding;

/// <summary>How many computer-run accounts a server seeds on its first start, and the seed their draws come from.</summary>
public sealed class SeedingOptions
{
    public const int DefaultSeed = 20261228;

    /// <summary>The computer-run players of the game's own servers (the embedded one and the stand-alone program).</summary>
    public const int GameAccounts = 60;

    /// <summary>The accounts seeded into a store that holds none yet; 0 seeds none.</summary>
    public int Accounts { get; init; }

    /// <summary>The fixed seed: the same seed and count give the same players.</summary>
    public int Seed { get; init; } = DefaultSeed;

    /// <summary>How often the running server looks whether a new day of the seeded players' life is due.</summary>
    public TimeSpan LifeCheckInterval { get; init; } = TimeSpan.FromMinutes(10);
}
