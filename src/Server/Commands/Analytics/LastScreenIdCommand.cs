using Courtside.Server.Commands.Match;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Analytics;

/// <summary>"lastscreenid": a screen was shown. The friendly match's screen also opens the account's friendly run.</summary>
public sealed class LastScreenIdCommand : AnalyticsCommand
{
    public override string Word => "lastscreenid";

    protected override string Kind => AnalyticsStore.ScreenKind;

    protected override Task ReportedAsync(CommandContext context, int id) =>
        id == FriendlyMatchStart.Screen ? FriendlyMatchStart.OpenAsync(context) : Task.CompletedTask;
}
