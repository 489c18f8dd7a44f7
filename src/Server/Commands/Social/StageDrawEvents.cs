using Courtside.Server.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>The social event of an item drawn after a won stage, recorded in the draw's own transaction.</summary>
public static class StageDrawEvents
{
    public static void Record(WriteScope scope, long accountId, int itemId, DateTime now)
    {
        if (itemId > 0)
        {
            SocialEventStore.Record(scope, accountId, new SocialEventEntry(SocialEventKinds.Item, SocialEventKinds.StageDrawCause, itemId, 1), now);
        }
    }
}
