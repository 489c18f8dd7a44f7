using Courtside.Server.Store;

namespace Courtside.Server.Commands.Analytics;

/// <summary>"lasteventid": the player did something worth counting.</summary>
public sealed class LastEventIdCommand : AnalyticsCommand
{
    public override string Word => "lasteventid";

    protected override string Kind => AnalyticsStore.EventKind;
}
