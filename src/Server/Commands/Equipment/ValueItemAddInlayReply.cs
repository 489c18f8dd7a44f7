/*
 * Carries the role, the material stacks and the lifetime record, where the upgrade command answers
 * with the whole account.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Equipment;

/// <summary>The reply of "valueitemaddinlay".</summary>
public sealed class ValueItemAddInlayReply
{
    public TPlayer Player = new();
    public TMaterialItem[] MaterialItems = [];
    public TTeamRecord LifetimeRecord = new();
}
