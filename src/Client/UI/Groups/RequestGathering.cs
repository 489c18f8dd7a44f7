using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// What the request window offers: page 0 experience items of the bag's skill cards that have a next level, page 1
/// fragments of the player's mercenaries; items of a quality above 4 are never offered, and each page is ordered by
/// quality from high to low, then by id.
/// </summary>
public static class RequestGathering
{
    public const int FirstSkill = 15;

    /// <summary>A skill card is asked for as its level-1 card item, which the item table numbers 200000 + skill id.</summary>
    public const int SkillItemOffset = 200000;

    /// <summary>A mercenary's fragments are the item 81000 + the first id of its series (of ten ids).</summary>
    public const int FragmentBase = 81000;
    public const int SeriesSize = 10;
    public const int MaxQuality = 4;

    public static List<TRequestItem>[] Gather(TTeam team)
    {
        List<TRequestItem>[] pages = [[], []];
        foreach (var card in team.SkillCards ?? [])
        {
            if (card.ID >= FirstSkill && GameData.DSkillData.TryGetValue(card.ID, out var skill) && skill.UpgradeExp is { } steps && card.Lv < steps.Length)
            {
                Add(pages[0], card.ID + SkillItemOffset, card.Exp, steps[Math.Max(0, card.Lv)]);
            }
        }
        if (team.FragmentItems is { } fragments && team.MercenaryIDs is not null)
        {
            foreach (var (itemId, count) in fragments)
            {
                var need = team.MercenaryUpgradeNum(itemId);
                if (need > 0)
                {
                    Add(pages[1], itemId, count, need);
                }
            }
            foreach (var mercenary in team.Mercenaries)
            {
                if (!GameData.DPlayers.TryGetValue(mercenary, out var row))
                {
                    continue;
                }
                var fragment = mercenary / SeriesSize * SeriesSize + FragmentBase;
                if (fragments.GetValueOrDefault(fragment) == 0)
                {
                    Add(pages[1], fragment, 0, row.UpgradeItemNum);
                }
            }
        }
        return [.. pages.Select(p => p.OrderByDescending(i => i.Quality).ThenBy(i => i.ID).ToList())];
    }

    /// <summary>Adds an item of the item table with its quality, once; a skill-card item already listed counts one more instead.</summary>
    public static void Add(List<TRequestItem> page, int itemId, int have, int need)
    {
        if (!GameData.DItemData.TryGetValue(itemId, out var item))
        {
            return;
        }
        int quality;
        if (item.Kind == GroupConst.CardItemKind)
        {
            if (!GameData.DSkillData.TryGetValue(item.Avatar, out var skill))
            {
                quality = 0;
            }
            else
            {
                var at = page.FindIndex(i => i.ID == itemId);
                if (at >= 0)
                {
                    page[at] = page[at] with { Num = page[at].Num + 1 };
                    return;
                }
                quality = skill.MaxStar;
            }
        }
        else
        {
            quality = item.Quality;
        }
        if (quality <= MaxQuality)
        {
            page.Add(new TRequestItem { ID = itemId, Num = have, Max = need, Quality = quality });
        }
    }
}
