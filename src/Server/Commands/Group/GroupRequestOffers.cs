using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// What a player may ask the group for, as the request window lists it: experience items of the bag's skill cards
/// that have a next level, and fragments of the player's mercenaries; items of a quality above 4 are never offered.
/// Keyed by item, with what the player has and what is needed.
/// </summary>
public static class GroupRequestOffers
{
    public const int FirstSkill = 15;

    /// <summary>A skill card is asked for as its level-1 card item, which the item table numbers 200000 + skill id.</summary>
    public const int SkillItemOffset = 200000;

    /// <summary>A mercenary's fragments are the item 81000 + the first id of its series (of ten ids).</summary>
    public const int FragmentBase = 81000;
    public const int SeriesSize = 10;
    public const int DefinitionsPerItem = 1000;
    public const int MaxQuality = 4;
    public const int CardItemKind = Accounts.Rewards.ItemKinds.SkillCard;
    public const int FragmentKind = Accounts.Rewards.ItemKinds.MercenaryFragment;

    public static Dictionary<int, (int Have, int Need)> For(TTeam team, GameTables tables)
    {
        var offers = new Dictionary<int, (int Have, int Need)>();
        foreach (var card in team.SkillCards ?? [])
        {
            if (card.ID >= FirstSkill && tables.Skill(card.ID) is { UpgradeExp: { } steps } && card.Lv < steps.Length)
            {
                Add(offers, tables, card.ID + SkillItemOffset, card.Exp, steps[Math.Max(0, card.Lv)]);
            }
        }
        if (team.FragmentItems is { } fragments && team.MercenaryIDs is { } mercenaries)
        {
            foreach (var (itemId, count) in fragments)
            {
                var need = UpgradeNum(team, tables, itemId);
                if (need > 0)
                {
                    Add(offers, tables, itemId, count, need);
                }
            }
            foreach (var mercenary in mercenaries.Keys)
            {
                if (tables.Player(mercenary) is not { } row)
                {
                    continue;
                }
                var fragment = mercenary / SeriesSize * SeriesSize + FragmentBase;
                if (fragments.GetValueOrDefault(fragment) == 0)
                {
                    Add(offers, tables, fragment, 0, row.UpgradeItemNum);
                }
            }
        }
        return offers;
    }

    /// <summary>The fragments a mercenary item needs: to upgrade the owned mercenary of its series, else to buy it.</summary>
    public static int UpgradeNum(TTeam team, GameTables tables, int itemId)
    {
        if (tables.Player(itemId % DefinitionsPerItem) is not { } row)
        {
            return 0;
        }
        foreach (var owned in (team.MercenaryIDs ?? []).Keys)
        {
            if (tables.Player(owned) is { } ownedRow && ownedRow.ID / SeriesSize == row.ID / SeriesSize)
            {
                return ownedRow.UpgradeItemNum;
            }
        }
        return row.BuyItemNum;
    }

    /// <summary>How many of the item a request asks for.</summary>
    public static int Asked(TItemData item, (int Have, int Need) offer) =>
        item.Kind == FragmentKind ? Math.Clamp(offer.Need - offer.Have, 1, GroupRules.MaxFragmentsAsked)
        : item.Kind == CardItemKind ? GroupRules.CardsAsked
        : 1;

    private static void Add(Dictionary<int, (int Have, int Need)> offers, GameTables tables, int itemId, int have, int need)
    {
        if (tables.Item(itemId) is not { } item || offers.ContainsKey(itemId))
        {
            return;
        }
        var quality = item.Kind == CardItemKind ? tables.Skill(item.Avatar)?.MaxStar ?? 0 : item.Quality;
        if (quality <= MaxQuality)
        {
            offers[itemId] = (have, need);
        }
    }
}
