using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;
using Courtside.Wire;

namespace Courtside.Server.Accounts.Rewards;

/// <summary>Mercenary series: a definition identifier divided by 10; an account owns at most one mercenary per series.</summary>
public static class MercenaryRules
{
    public const int SeriesDivisor = MercenaryOffer.SeriesDivisor;

    public static int SeriesOf(int mercenaryId) => mercenaryId / SeriesDivisor;

    public static bool OwnsSeries(TTeam team, int mercenaryId) =>
        (team.MercenaryIDs ?? []).Keys.Any(owned => SeriesOf(owned) == SeriesOf(mercenaryId));

    /// <summary>The mercenaries the account may recruit, in buy-index order (<see cref="MercenaryOffer"/>).</summary>
    public static IReadOnlyList<int> Offer(TTeam team, GameTables tables)
    {
        var chapter = tables.Stage(team.Player.NextMainStageID)?.Chapter ?? 0;
        return MercenaryOffer.Of(tables.MainChapter(chapter)?.MercenaryIDs ?? [], team.FragmentItems,
            itemId => tables.Item(itemId) is { Kind: ItemKinds.MercenaryFragment } item && tables.Player(item.Avatar) is not null ? item.Avatar : null,
            id => OwnsSeries(team, id));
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
