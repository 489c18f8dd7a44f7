/*
 * Pairs the role list with the current role's index, which tells which entry is in play.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Team;

/// <summary>The reply of "lookplayerbank".</summary>
public sealed class LookupPlayerBanksReply
{
    public int SelectedRoleIndex;
    public TPlayerBank[] PlayerBank = [];
}
