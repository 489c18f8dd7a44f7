using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Accounts.Rewards;

/// <summary>Mercenary series: a definition identifier divided by 10; an account owns at most one mercenary per series.</summary>
public static class MercenaryRules
{
    public const int SeriesDivisor = 10;

    public static int SeriesOf(int mercenaryId) => mercenaryId / SeriesDivisor;

    public static bool OwnsSeries(TTeam team, int mercenaryId) =>
        (team.MercenaryIDs ?? []).Keys.Any(owned => SeriesOf(owned) == SeriesOf(mercenaryId));

    /// <summary>
    /// The mercenaries the account may recruit, in buy-index order: those of the campaign chapter that holds the role's
    /// next stage, then, by fragment item, the mercenary of every fragment held whose series is neither owned nor in
    /// that chapter's list, so fragments bought in a shop or won outside the chapter always lead to their mercenary.
    /// </summary>
    public static IReadOnlyList<int> Offer(TTeam team, GameTables tables)
    {
        var chapter = tables.Stage(team.Player.NextMainStageID)?.Chapter ?? 0;
        var offer = (tables.MainChapter(chapter)?.MercenaryIDs ?? []).ToList();
        foreach (var (itemId, held) in (team.FragmentItems ?? []).OrderBy(pair => pair.Key))
        {
            if (held > 0 && tables.Item(itemId) is { Kind: ItemKinds.MercenaryFragment } item && tables.Player(item.Avatar) is not null
                && !OwnsSeries(team, item.Avatar) && !offer.Exists(id => SeriesOf(id) == SeriesOf(item.Avatar)))
            {
                offer.Add(item.Avatar);
            }
        }
        return offer;
    }

    /// <summary>A role's pair with each mercenary the account no longer owns replaced by the owned one of its series (after an upgrade).</summary>
    public static int[] FollowOwned(TTeam team, int[] pair)
    {
        var owned = (team.MercenaryIDs ?? []).Keys.ToList();
        return pair.Select(id => owned.Contains(id) ? id : owned.Where(o => SeriesOf(o) == SeriesOf(id)).DefaultIfEmpty(id).First()).ToArray();
    }

    /// <summary>Takes fragments of one item; false (nothing taken) when fewer are held.</summary>
    public static bool SpendFragments(TTeam team, int itemId, int num)
    {
        var held = (team.FragmentItems ?? []).GetValueOrDefault(itemId);
        if (num < 0 || held < num)
        {
            return false;
        }
        team.FragmentItems ??= [];
        team.FragmentItems[itemId] = held - num;
        return true;
    }
}
