using Courtside.Server.Commands.Match;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Analytics;

/// <summary>"lastscreenid": a screen was shown. The friendly match's screen also opens the account's friendly run.</summary>
public sealed class LastScreenIdCommand : AnalyticsCommand
{
    public override string Word => "lastscreenid";

    protected override string Kind => AnalyticsStore.ScreenKind;

    protected override Action<WriteScope>? Alongside(CommandContext context, int id) =>
        id == FriendlyMatchStart.Screen ? scope => FriendlyMatchStart.Open(scope, context.Session.AccountId, context.Now) : null;
}
