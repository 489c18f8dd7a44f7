using Courtside.Server.Content.Tables;

namespace Courtside.Server.Accounts;

/// <summary>
/// The parts a new role may wear: in each of the slots body, hair, cloth, pants and shoes exactly one part that the
/// role-creation table offers for the role's court position, of that slot's item kind and known to the item table;
/// nothing in the other slots (head dress, hand dress, back).
/// </summary>
public static class RoleCreationParts
{
    /// <summary>The avatar slots role creation dresses; an item's kind is the slot it fits.</summary>
    public static readonly IReadOnlyList<int> DressedSlots = [0, 1, 3, 4, 5];

    public static bool Allowed(GameTables tables, int position, IReadOnlyList<int> parts)
    {
        var suits = tables.RoleCreationSuits();
        for (var slot = 0; slot < parts.Count; slot++)
        {
            var part = parts[slot];
            if (!DressedSlots.Contains(slot))
            {
                if (part != 0)
                {
                    return false;
                }
                continue;
            }
            if (part <= 0 || tables.Item(part)?.Kind != slot || !suits.Any(s => s.Part(slot, position) == part))
            {
                return false;
            }
        }
        return true;
    }
}
