using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Stage;

/// <summary>The reply of "stagecontinue": the diamonds and stamina after the continue and the lifetime counters.</summary>
public sealed class TContinueResult
{
    public int Diamond;
    public int Power;
    public TTeamRecord LifetimeRecord = new();
}
