/*
 * Returns the owned mercenaries, the role's pair and what is left of the money and fragments paid.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Mercenary;

/// <summary>The reply of "upgrademercenary".</summary>
public sealed class UpgradeMercenaryReply
{
    public Dictionary<int, TMercenaryItems> TeamMercenaryIDs = [];
    public int[] PlayerMercenaryIDs = [];
    public int Money;
    public Dictionary<int, int> FragmentItems = [];
}
