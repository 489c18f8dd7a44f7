namespace Courtside.Drivers;

/// <summary>The machine's clock moved to read a chosen moment at the start and running on from there at its own pace.</summary>
public sealed class MovedClock(DateTimeOffset start) : TimeProvider
{
    private readonly TimeSpan offset = start - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + offset;
}
