/*
 * Carries the balances, owned mercenaries and fragments as they stand after the recruitment, with
 * the identifier just added.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Mercenary;

/// <summary>The reply of "buymercenary".</summary>
public sealed class BuyMercenaryReply
{
    public int Diamond;
    public int Money;
    public Dictionary<int, TMercenaryItems> MercenaryIDs = [];
    public Dictionary<int, int> FragmentItems = [];
    public int NewGreatPlayerID;
}
