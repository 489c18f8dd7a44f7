using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Storage;

namespace Courtside.Client.UI.Social;

/// <summary>
/// What opening a page of the friends screen tells the polls: the feed page and the followers page stamp the time
/// the player last looked at them (the polls hint only later news) and clear their red point, stored for the next start.
/// </summary>
public static class SocialStamps
{
    public static void Stamp(int page, DateTime nowUtc)
    {
        ref var setting = ref GameData.Setting;
        switch (page)
        {
            case SocialLists.FeedPage:
                setting.SocialEventTime = nowUtc;
                Store(ESave.SocialEventTime, nowUtc, ref setting.ShowEvent, ESave.ShowEvent);
                break;
            case SocialLists.FollowerPage:
                setting.WatchFriendTime = nowUtc;
                Store(ESave.WatchFriendTime, nowUtc, ref setting.ShowWatchFriend, ESave.ShowWatchFriend);
                break;
        }
    }

    private static void Store(ESave timeKey, DateTime nowUtc, ref bool flag, ESave flagKey)
    {
        StoredDate.Write(timeKey.ToString(), nowUtc);
        if (flag)
        {
            flag = false;
            Settings.SetInt(flagKey.ToString(), 0);
        }
        Settings.Save();
    }
}
