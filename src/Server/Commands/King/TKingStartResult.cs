/*
 * Carries plain reply values; DailyCount starts as a new record, not null.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.King;

/// <summary>The reply of "kingstart".</summary>
public sealed class TKingStartResult
{
    public TDailyCount DailyCount = new();
    public int Diamond;
    public int NowStageID;
}
