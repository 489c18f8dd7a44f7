using Courtside.Server.Store;

namespace Courtside.Server.Commands.Analytics;

/// <summary>"lastscreenid": a screen was shown.</summary>
public sealed class LastScreenIdCommand : AnalyticsCommand
{
    public override string Word => "lastscreenid";

    protected override string Kind => AnalyticsStore.ScreenKind;
}
