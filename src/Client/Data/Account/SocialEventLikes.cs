namespace Courtside.Client.Data.Account;

/// <summary>What the social feed shows of an entry's likes.</summary>
public static class SocialEventLikes
{
    extension(TSocialEvent feed)
    {
        /// <summary>The likes: entries of <see cref="TSocialEvent{TRole}.Good"/> that are neither null nor empty.</summary>
        public int GoodCount => feed.Good?.Values.Count(v => !string.IsNullOrEmpty(v)) ?? 0;
    }
}
