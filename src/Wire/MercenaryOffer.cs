namespace Courtside.Wire;

/// <summary>
/// The mercenaries an account may recruit, in buy-index order, as the client lists them and the server hires them:
/// those of the campaign chapter that holds the role's next stage, then, by fragment item, the mercenary of every
/// fragment held whose series is neither owned nor in that chapter's list, so fragments bought in a shop or won
/// outside the chapter always lead to their mercenary.
/// </summary>
public static class MercenaryOffer
{
    /// <summary>A mercenary series: a definition identifier divided by this; an account owns at most one of each.</summary>
    public const int SeriesDivisor = 10;

    /// <param name="chapter">The chapter's mercenaries in its order.</param>
    /// <param name="fragments">The fragments held by item.</param>
    /// <param name="mercenaryOf">The mercenary a fragment item hires, or none for an item that is no known mercenary's fragment.</param>
    /// <param name="ownsSeries">Whether the account owns a mercenary of the series of a definition.</param>
    public static List<int> Of(IEnumerable<int> chapter, IReadOnlyDictionary<int, int>? fragments, Func<int, int?> mercenaryOf, Func<int, bool> ownsSeries)
    {
        var offer = chapter.ToList();
        foreach (var (itemId, held) in (fragments ?? new Dictionary<int, int>()).OrderBy(pair => pair.Key))
        {
            if (held > 0 && mercenaryOf(itemId) is { } mercenary && !ownsSeries(mercenary)
                && !offer.Exists(id => id / SeriesDivisor == mercenary / SeriesDivisor))
            {
                offer.Add(mercenary);
            }
        }
        return offer;
    }
}
