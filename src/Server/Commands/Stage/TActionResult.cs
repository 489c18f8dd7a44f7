using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Stage;

/// <summary>The reply of "ActionStart": today's counters and the action stage the server picked.</summary>
public sealed class TActionResult
{
    public TDailyCount DailyCount = new();
    public int StageID;
}
