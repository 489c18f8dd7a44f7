using Courtside.Client.Foundation;

namespace Courtside.Client.Match;

/// <summary>
/// The timing bars of each world. The heads-up display puts its own here when it is built; until then, and in worlds
/// without a screen, no bar opens and no grade comes back.
/// </summary>
public static class TimingBar
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static ITimingBar Current
    {
        get => Holders.Value.Bars;
        set => Holders.Value.Bars = value;
    }

    private sealed class Holder
    {
        public ITimingBar Bars = new NoBars();
    }

    private sealed class NoBars : ITimingBar;
}
