/*
 * Pairs a coin number, zero until set, with a ready-made daily count.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.League;

/// <summary>The reply of "pvpaward".</summary>
public sealed class TPVPReward
{
    public int PVPCoin;
    public TDailyCount DailyCount = new();
}
