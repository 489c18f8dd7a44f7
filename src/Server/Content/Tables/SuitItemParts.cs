namespace Courtside.Server.Content.Tables;

/// <summary>The avatar items of a "suititem" row, as the suit bonus counts them.</summary>
public static class SuitItemParts
{
    extension(TSuitItem suit)
    {
        /// <summary>The suit's items, empty slots left out.</summary>
        public IEnumerable<int> Parts() => new[] { suit.Item1, suit.Item2, suit.Item3, suit.Item4, suit.Item5, suit.Item6, suit.Item7 }.Where(id => id > 0);
    }
}
