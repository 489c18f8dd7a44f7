using Courtside.Client.Foundation;
using Courtside.Client.Tests.Net;

namespace Courtside.Client.Tests.Support;

/// <summary>Tests that set the client's process-wide calendar clock run alone, so that no other test sees the moved hour.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WallClockSwitch
{
    public const string Name = "wall clock";

    /// <summary>The client's calendar stands at <paramref name="utc"/> until the returned scope ends.</summary>
    public static IDisposable At(DateTime utc)
    {
        var clock = new ManualClock(new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)));
        WallClock.Source = clock;
        return new Restore();
    }

    private sealed class Restore : IDisposable
    {
        public void Dispose() => WallClock.Source = TimeProvider.System;
    }
}
