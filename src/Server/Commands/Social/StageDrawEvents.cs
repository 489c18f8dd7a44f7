using Courtside.Server.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// The social event of an item of quality 3 or more drawn after a won stage, recorded in the draw's own transaction;
/// commoner items are no news to friends.
/// </summary>
public static class StageDrawEvents
{
    public const int NewsQuality = 3;

    public static void Record(Content.Tables.GameTables tables, WriteScope scope, long accountId, int itemId, DateTime now)
    {
        if (itemId > 0 && tables.Item(itemId)?.Quality >= NewsQuality)
        {
            SocialEventStore.Record(scope, accountId, new SocialEventEntry(SocialEventKinds.Item, SocialEventKinds.StageDrawCause, itemId, 1), now);
        }
    }
}
