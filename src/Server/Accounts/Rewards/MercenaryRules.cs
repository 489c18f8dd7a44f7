using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts.Rewards;

/// <summary>Mercenary series: a definition identifier divided by 10; an account owns at most one mercenary per series.</summary>
public static class MercenaryRules
{
    public const int SeriesDivisor = 10;

    public static int SeriesOf(int mercenaryId) => mercenaryId / SeriesDivisor;

    public static bool OwnsSeries(TTeam team, int mercenaryId) =>
        (team.MercenaryIDs ?? []).Keys.Any(owned => SeriesOf(owned) == SeriesOf(mercenaryId));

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
