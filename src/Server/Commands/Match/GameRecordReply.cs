using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Match;

/// <summary>The reply of "gamerecord": a partial account record with the lifetime counters and the role.</summary>
public sealed class GameRecordReply
{
    public TTeamRecord LifetimeRecord = new();
    public TPlayer Player = new();
}
