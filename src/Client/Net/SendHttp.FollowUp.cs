using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net;

/// <summary>The account's follow-up commands: the daily-record sync, the friend list (fetch, refresh, request), the new-mail check and the tutorial steps.</summary>
public sealed partial class SendHttp
{
    private const int TutorialLines = 100;

    /// <summary>Runs after each friend fetch that decoded; it stays set.</summary>
    public Action? LookFriendsEvent;

    /// <summary>Runs once after the next friend refresh with its success flag, then is cleared.</summary>
    public Action<bool>? FreshFriendsEvent;

    /// <summary>Runs after each friend request that the server answered with the new entry; it stays set.</summary>
    public Action? MakeFriendEvent;

    public void SyncDailyRecord(bool waiting)
    {
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        Command(URLConst.SyncDailyRecord, waitSyncDailyRecord, form, waiting);
    }

    public void LookFriends(Action? callback, string id, bool waiting)
    {
        LookFriendsEvent = callback;
        var form = new WWWForm();
        form.AddField("Identifier", id);
        Command(URLConst.LookFriends, waitLookFriends, form, waiting);
    }

    public void FreshFriends(Action<bool>? callback, bool waiting)
    {
        FreshFriendsEvent = callback;
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        Command(URLConst.FreshFriends, waitFreshFriends, form, waiting);
    }

    public void MakeFriend(Action? callback, string friendID)
    {
        MakeFriendEvent = callback;
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        form.AddField("Name", GameData.Team.Player.Name ?? string.Empty);
        form.AddField("FriendID", friendID);
        Command(URLConst.MakeFriend, waitMakeFriend, form, true);
    }

    /// <summary>Asks for unread mail, only for a known account with the mail feature unlocked.</summary>
    public void CheckNewMail(string? myid)
    {
        if (string.IsNullOrEmpty(myid) || !GameData.IsOpenUIEnable(EOpenID.OperateMail))
        {
            return;
        }
        var form = new WWWForm();
        form.AddField("Identifier", myid);
        Command(URLConst.CheckNewMail, waitCheckNewMail, form, true);
    }

    /// <summary>Reports a tutorial step once: the flag is set on the account at once and sent without the overlay.</summary>
    public void SendTotorialID(int id, int line)
    {
        if (!GameData.DTutorial.TryGetValue(id * TutorialLines + line, out var row))
        {
            Log.Warning($"Tutorial step {id}, line {line} is not in the tutorial table.");
            return;
        }
        if (GameData.Team.HaveTutorialFlag(row.ID))
        {
            return;
        }
        GameData.Team.AddTutorialFlag(row.ID);
        var form = new WWWForm();
        form.AddField("ID", row.ID);
        Command(URLConst.AddTutorialFlag, waitAddTutorialFlag, form, false);
    }

    /// <summary>The login's follow-up: the daily records, the friend list, both polls and the mail check.</summary>
    private void SendLoginFollowUp()
    {
        var id = GameData.Team.Identifier ?? string.Empty;
        SyncDailyRecord(false);
        LookFriends(null, id, false);
        StartSocialPolls();
        CheckNewMail(id);
    }

    private void waitSyncDailyRecord(bool ok, HttpReply reply)
    {
        if (!ok || !TryDecode<TDailyRecordResult>(URLConst.SyncDailyRecord, reply.Text, out var records))
        {
            return;
        }
        ref var team = ref GameData.Team;
        team.DailyRecord = records.DailyRecord;
        team.WeeklyRecord = records.WeeklyRecord;
        team.MonthlyRecord = records.MonthlyRecord;
        team.needForSyncRecord = false;
        team.Player.NeedForSyncRecord = false;
        if (NetFeatureScreens.Current.LobbyVisible)
        {
            NetFeatureScreens.Current.UpdateLiveRedPoint();
        }
    }

    private void waitLookFriends(bool ok, HttpReply reply)
    {
        if (!ok || reply.Text.Length == 0 || CompressedText.OnHttpText(reply.Text) is not { } json)
        {
            return;
        }
        if (json.Length > 0)
        {
            if (!TryDecode<TTeam>(URLConst.LookFriends, json, out var listed) || !TryDecode<FriendListMembers>(URLConst.LookFriends, json, out var present))
            {
                return;
            }
            listed.InitFriends();
            if (present.Friends is not null)
            {
                GameData.Team.Friends = listed.Friends;
            }
        }
        LookFriendsEvent?.Invoke();
    }

    /// <summary>
    /// The refreshed list replaces the friend map, keeping the player's own pending requests that it no longer holds;
    /// members the reply leaves out keep their values. A short text reply completes with false.
    /// </summary>
    private void waitFreshFriends(bool ok, HttpReply reply)
    {
        var success = ok && (reply.Text.Length == 0 || CheckServerMessage(reply.Text));
        if (success && CompressedText.OnHttpText(reply.Text) is { Length: > 0 } json
            && TryDecode<TTeam>(URLConst.FreshFriends, json, out var listed) && TryDecode<FriendListMembers>(URLConst.FreshFriends, json, out var present))
        {
            listed.InitFriends();
            ref var team = ref GameData.Team;
            if (present.FreshFriendTime is not null)
            {
                team.FreshFriendTime = listed.FreshFriendTime;
            }
            if (present.DailyCount?.FreshFriend is not null)
            {
                team.DailyCount.FreshFriend = listed.DailyCount.FreshFriend;
            }
            var fresh = present.Friends is null ? new Dictionary<string, TFriend>(team.Friends ?? new Dictionary<string, TFriend>()) : listed.Friends ?? new Dictionary<string, TFriend>();
            if (team.Friends is not null && present.Friends is not null)
            {
                foreach (var (id, friend) in team.Friends)
                {
                    if (friend.Kind == (int)EFriendKind.Ask)
                    {
                        fresh.TryAdd(id, friend);
                    }
                }
            }
            team.Friends = fresh;
            if (TryDecode<DiamondCount>(URLConst.FreshFriends, json, out var count) && (count.mDiamond ?? count.Diamond) is { } diamond && diamond != team.Diamond)
            {
                team.Diamond = diamond;
            }
        }
        var completion = FreshFriendsEvent;
        FreshFriendsEvent = null;
        completion?.Invoke(success);
    }

    private void waitMakeFriend(bool ok, HttpReply reply)
    {
        if (!ok || !CheckServerMessage(reply.Text) || !TryDecode<TFriend>(URLConst.MakeFriend, reply.Text, out var friend)
            || string.IsNullOrEmpty(friend.Identifier))
        {
            return;
        }
        ref var team = ref GameData.Team;
        team.Friends ??= new Dictionary<string, TFriend>();
        friend.PlayerInit();
        team.Friends[friend.Identifier] = friend;
        MakeFriendEvent?.Invoke();
    }

    private void waitCheckNewMail(bool ok, HttpReply reply)
    {
        if (!ok)
        {
            Log.Error("text:" + reply.Text);
            return;
        }
        if (reply.Text.Length == 0 || !TryDecode<TMailState>(URLConst.CheckNewMail, reply.Text, out var state))
        {
            return;
        }
        var screens = NetFeatureScreens.Current;
        screens.SetNewMail(state.NewMail01 > 0, state.NewMail02 > 0);
        if (screens.GymVisible)
        {
            screens.RefreshGymBuild();
        }
    }

    private void waitAddTutorialFlag(bool ok, HttpReply reply)
    {
        if (ok && reply.Text.Length > 0 && TryDecode<TTeam>(URLConst.AddTutorialFlag, reply.Text, out var team) && team.TutorialFlags is not null)
        {
            var seen = GameData.Team.TutorialFlags;
            GameData.Team.TutorialFlags = team.TutorialFlags;
            GameData.Team.MergeTutorialFlags(seen);
        }
    }

    /// <summary>Which members of the friend list a reply carries: a member it leaves out keeps the account's value.</summary>
    private sealed class FriendListMembers
    {
        public object? Friends { get; set; }

        public DateTime? FreshFriendTime { get; set; }

        public DailyCountMembers? DailyCount { get; set; }
    }

    private sealed class DailyCountMembers
    {
        public int? FreshFriend { get; set; }
    }

    /// <summary>The diamonds of a friend refresh, when the reply carries them; a reply without them leaves the account's as they are.</summary>
    private sealed class DiamondCount
    {
        public int? mDiamond { get; set; }

        public int? Diamond { get; set; }
    }
}
