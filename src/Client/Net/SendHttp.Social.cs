/*
 * Keeps the logged-in account's social data current by polling the server through coroutines.
 * StartSocialPolls gives each chain a new number; a wait then runs a look request, whose reply
 * handler stores the events and starts the next wait. The number travels with every step, and a
 * step whose number is no longer current does not continue the chain. Watch replies also fill the
 * queue of accounts to confirm, and waitConfirm works through it by sending the next request from
 * the reply to the last. Results go into GameData and Settings, and the screens that are open are
 * refreshed.
 */
using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.Storage;
using Newtonsoft.Json;

namespace Courtside.Client.Net;

/// <summary>
/// The social-event and watched-friend polls after login, each a chain of one-shot waits re-armed by its reply, and
/// the confirmation of accounts that accepted a friend request, one at a time. A new login restarts both chains and a
/// logout stops them, so there is never more than one chain of each poll.
/// </summary>
public sealed partial class SendHttp
{
    /// <summary>
    /// Both periods are counted from the moment a reply has been handled, not from request to
    /// request. A social reply that takes 2 s therefore puts 21 s between two requests.
    /// </summary>
    public const float SocialEventPollSeconds = 19f;
    public const float WatchFriendPollSeconds = 23f;
    /// <summary>
    /// The look methods test for a kind above FirstPoll, so 0 sends the form without a time and 1
    /// sends it with one.
    /// </summary>
    public const int FirstPoll = 0;
    public const int LaterPoll = 1;

    private const int TextWatchedYou = 5029;
    private const int TextBecameFriends = 5035;
    private const string AskField = "1";

    /// <summary>
    /// An account leaves the queue when its request is sent, not when the answer arrives.
    /// </summary>
    private readonly Queue<string> confirmFriends = new();
    /// <summary>
    /// Number of the current chain. Raising it is what cancels a chain: the old coroutine still
    /// wakes up, finds another number and ends.
    /// </summary>
    private int socialChain;
    private int watchChain;
    private bool confirmInFlight;

    /// <summary>Accounts waiting to be confirmed as friends, first in first out.</summary>
    public IReadOnlyCollection<string> ConfirmFriends => confirmFriends;

    /// <summary>Starts both poll chains afresh with their first-time form; chains already running end at their next reply.</summary>
    public void StartSocialPolls()
    {
        // The raised number is handed to the coroutine as its own copy. If it goes from 4 to 5, a
        // wait started with 4 finds 5 on waking and sends nothing.
        var social = ++socialChain;
        var watch = ++watchChain;
        StartCoroutine(longPollingSocialEvent(FirstPoll, social));
        StartCoroutine(longPollingWatchFriends(FirstPoll, watch));
    }

    /// <summary>Ends both poll chains (at logout).</summary>
    public void StopSocialPolls()
    {
        // Raising the numbers without starting a coroutine leaves no wait that matches. The queue
        // is emptied too, as its accounts were waiting for the account that is logging out.
        socialChain++;
        watchChain++;
        confirmFriends.Clear();
    }

    public void lookSocialEvent(int kind) => lookSocialEvent(kind, socialChain);

    public void lookWatchFriends(int kind) => lookWatchFriends(kind, watchChain);

    public void confirmFriend(string id)
    {
        // The flag is set before the request goes out, and waitConfirm clears it. This method does
        // not test it, so a caller must first make sure that no confirmation is running.
        confirmInFlight = true;
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        form.AddField("FriendID", id);
        form.AddField("Name", GameData.Team.Player.Name ?? string.Empty);
        form.AddField("Ask", AskField);
        Command(URLConst.ConfirmMakeFriend, waitConfirm, form, true);
    }

    private IEnumerator longPollingSocialEvent(int kind, int chain)
    {
        yield return new WaitForSeconds(SocialEventPollSeconds);
        // The number is compared after the wait, because a logout or a new login can happen during
        // those seconds.
        if (chain == socialChain)
        {
            lookSocialEvent(kind, chain);
        }
    }

    private IEnumerator longPollingWatchFriends(int kind, int chain)
    {
        yield return new WaitForSeconds(WatchFriendPollSeconds);
        if (chain == watchChain)
        {
            lookWatchFriends(kind, chain);
        }
    }

    private void lookSocialEvent(int kind, int chain)
    {
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        // Later polls send the time noted when a social reply was last handled, converted to UTC
        // and split into six fields down to whole seconds.
        if (kind > FirstPoll)
        {
            var time = TTeam.ToUtc(GameData.Team.SocialEventTime);
            form.AddField("UTCYear", time.Year);
            form.AddField("UTCMonth", time.Month);
            form.AddField("UTCDay", time.Day);
            form.AddField("UTCHour", time.Hour);
            form.AddField("UTCMinute", time.Minute);
            form.AddField("UTCSecond", time.Second);
        }
        // The lambda carries the chain number to the reply handler, which needs it to decide
        // whether to poll again.
        Command(URLConst.LookSocialEvent, (ok, reply) => waitLookSocialEvent(ok, reply, chain), form, false);
    }

    private void lookWatchFriends(int kind, int chain)
    {
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        if (kind > FirstPoll)
        {
            form.AddField("Time", StoredDate.Format(GameData.Team.WatchFriendsTime));
        }
        Command(URLConst.LookWatchFriend, (ok, reply) => waitLookWatchFriends(ok, reply, chain), form, false);
    }

    /// <summary>Stores the events of the account and its friends; friends' events newer than the player was told of become blue hints.</summary>
    private void waitLookSocialEvent(bool ok, HttpReply reply, int chain)
    {
        GameData.Team.SocialEventTime = WallClock.UtcNow;
        try
        {
            if (ok && reply.Text.Length > 0 && TryDecode<TSocialEvent[]>(URLConst.LookSocialEvent, reply.Text, out var events))
            {
                StoreSocialEvents(events);
            }
        }
        finally
        {
            // Standing in the finally block, this continues the chain after a failed request, an
            // undecodable reply or an exception while storing. Without it one bad reply would end
            // polling until the next login.
            if (chain == socialChain)
            {
                StartCoroutine(longPollingSocialEvent(LaterPoll, chain));
            }
        }
    }

    private static void StoreSocialEvents(TSocialEvent[] events)
    {
        ref var team = ref GameData.Team;
        var screens = NetFeatureScreens.Current;
        var news = false;
        foreach (var socialEvent in events)
        {
            var e = socialEvent;
            // The account's own events are stored under its current name and raise no hint.
            if (e.Identifier == team.Identifier)
            {
                e.Player.Name = team.Player.Name;
                GameData.SocialEvents.TryAdd(e._id ?? string.Empty, e);
                continue;
            }
            // Only accounts in the friend map get further. The friend's entry also supplies the
            // name shown, replacing the one in the event.
            if (string.IsNullOrEmpty(e.Identifier) || team.Friends is null || !team.Friends.TryGetValue(e.Identifier, out var friend))
            {
                continue;
            }
            e.Player.Name = friend.Player.Name;
            GameData.SocialEvents.TryAdd(e._id ?? string.Empty, e);
            // The stored time moves only after the loop, so every newer event in one reply gets
            // its hint. With 12:00:00 stored, an event at 12:00:00 stays silent and one at
            // 12:00:01 is shown.
            if (GameData.Setting.SocialEventTime < TTeam.ToUtc(e.Time))
            {
                ClientScreens.Current.ShowNewsHint(e.Player.Name + TextConst.GetSocialText(e, team.Identifier ?? string.Empty, team.Friends));
                if (screens.LobbyVisible)
                {
                    screens.SetSocialNotice(true);
                }
                news = true;
            }
        }
        if (screens.SocialVisible)
        {
            screens.FreshSocialEvent(0);
        }
        // Moving the time to now keeps the events just announced from being announced again by a
        // later poll. Memory and Settings are changed together, and one Save covers both values.
        if (news)
        {
            ref var setting = ref GameData.Setting;
            setting.ShowEvent = true;
            Settings.SetInt(nameof(ESave.ShowEvent), 1);
            setting.SocialEventTime = WallClock.UtcNow;
            StoredDate.Write(nameof(ESave.SocialEventTime), setting.SocialEventTime);
            Settings.Save();
        }
    }

    /// <summary>Other accounts' relation to this one: requests become pending entries (black hints when new), acceptances wait for confirmation; a friend stays a friend.</summary>
    private void waitLookWatchFriends(bool ok, HttpReply reply, int chain)
    {
        GameData.Team.WatchFriendsTime = WallClock.UtcNow;
        try
        {
            if (ok && reply.Text.Length > 0 && TryDecode<TSocialEvent[]>(URLConst.LookWatchFriend, reply.Text, out var events) && events.Length > 0)
            {
                StoreWatchEvents(events);
            }
        }
        finally
        {
            if (chain == watchChain)
            {
                StartCoroutine(longPollingWatchFriends(LaterPoll, chain));
            }
        }
    }

    private void StoreWatchEvents(TSocialEvent[] events)
    {
        // The reference makes the assignments below reach GameData's own team, including a friend
        // map created here.
        ref var team = ref GameData.Team;
        team.Friends ??= new Dictionary<string, TFriend>();
        var screens = NetFeatureScreens.Current;
        var news = false;
        var changed = false;
        foreach (var e in events)
        {
            if (string.IsNullOrEmpty(e.TargetID))
            {
                continue;
            }
            switch ((EFriendKind)e.Value)
            {
                case EFriendKind.Waiting:
                case EFriendKind.Ask:
                    // The break leaves only the switch, so a request from an existing friend is
                    // passed over and the loop goes on.
                    if (team.Friends.TryGetValue(e.TargetID, out var known) && known.Kind == (int)EFriendKind.Friend)
                    {
                        break;
                    }
                    // Both kinds are stored as Ask, and a newer entry replaces an older pending
                    // one for the same account.
                    var entry = new TFriend { Identifier = e.TargetID, Kind = (int)EFriendKind.Ask, Time = e.Time, Player = new TPlayer { Name = e.Name } };
                    team.Friends[e.TargetID] = entry;
                    changed = true;
                    if (GameData.Setting.WatchFriendTime < TTeam.ToUtc(e.Time))
                    {
                        ClientScreens.Current.ShowHint(TextConst.AfterName(e.Name, TextWatchedYou), red: false, force: false);
                        if (screens.LobbyVisible)
                        {
                            screens.SetSocialNotice(true);
                        }
                        news = true;
                    }
                    break;
                case EFriendKind.Friend:
                    // An acceptance does not touch the friend map here; the account enters it as a
                    // friend only in waitConfirm. An account already waiting is not queued twice.
                    if (!confirmFriends.Contains(e.TargetID))
                    {
                        confirmFriends.Enqueue(e.TargetID);
                    }
                    break;
            }
        }
        if (news)
        {
            ref var setting = ref GameData.Setting;
            setting.ShowWatchFriend = true;
            Settings.SetInt(nameof(ESave.ShowWatchFriend), 1);
            setting.WatchFriendTime = WallClock.UtcNow;
            StoredDate.Write(nameof(ESave.WatchFriendTime), setting.WatchFriendTime);
            Settings.Save();
        }
        // Starts a run only when no request is out. While one is, waitConfirm takes the next
        // account itself.
        if (!confirmInFlight && confirmFriends.Count > 0)
        {
            confirmFriend(confirmFriends.Dequeue());
        }
        if (changed && screens.SocialVisible)
        {
            screens.FreshFriend(1);
        }
    }

    /// <summary>A confirmed friend joins the friend map (any other answer removes the account); then the next waiting account is confirmed.</summary>
    private void waitConfirm(bool ok, HttpReply reply)
    {
        // Cleared before any return, so that a failed confirmation does not block later ones.
        confirmInFlight = false;
        if (!ok || !CheckServerMessage(reply.Text) || !TryDecode<TFriend>(URLConst.ConfirmMakeFriend, reply.Text, out var friend))
        {
            // The run stops here, and accounts still queued wait until StoreWatchEvents starts it
            // again.
            return;
        }
        ref var team = ref GameData.Team;
        team.Friends ??= new Dictionary<string, TFriend>();
        if (friend.Kind == (int)EFriendKind.Friend && !string.IsNullOrEmpty(friend.Identifier))
        {
            team.LifetimeRecord.FriendCount++;
            team.needForSyncRecord = true;
            friend.PlayerInit();
            team.Friends[friend.Identifier] = friend;
            ClientScreens.Current.ShowHint(TextConst.Format(TextBecameFriends, friend.Player.Name), red: false, force: false);
            if (NetFeatureScreens.Current.SocialVisible)
            {
                NetFeatureScreens.Current.FreshFriend(3);
            }
            var form = new WWWForm();
            form.AddField("Identifier", team.Identifier ?? string.Empty);
            form.AddField("FriendID", friend.Identifier);
            // Fetches this friend's events at once, without a time in the form. Chain numbers
            // start at 0 and are only raised, so -1 matches none and the reply is stored without
            // starting another poll.
            Command(URLConst.LookSocialEvent, (o, r) => waitLookSocialEvent(o, r, chain: -1), form, false);
        }
        else if (!string.IsNullOrEmpty(friend.Identifier))
        {
            team.Friends.Remove(friend.Identifier);
        }
        // Reached whether the friend was added or removed, so one refusal does not hold up the
        // accounts behind it.
        if (confirmFriends.Count > 0)
        {
            confirmFriend(confirmFriends.Dequeue());
        }
    }

    /// <summary>Decodes a reply; a reply that does not decode is logged and holds nothing.</summary>
    private static bool TryDecode<T>(string word, string text, out T value)
    {
        value = default!;
        try
        {
            var decoded = JsonConvertWrapper.DeserializeObject<T>(text);
            // The text "null" is valid JSON and throws nothing, so it is caught here and reported
            // as no value, without a log entry.
            if (decoded is null)
            {
                return false;
            }
            value = decoded;
            return true;
        }
        catch (JsonException e)
        {
            Log.Error($"The reply of \"{word}\" does not decode: {e.Message}");
            return false;
        }
    }
}
