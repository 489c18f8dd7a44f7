using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Social;

/// <summary>
/// Pages 1 to 3: following, accepting, declining and removing players one by one or all old ones at once, the search,
/// the paid advice refresh with its countdown to the free one, and the friendly match.
/// </summary>
public sealed partial class UISocial
{
    public const int RefreshEvent = 205;
    private const string RemovedReply = "1";

    /// <summary>The row's main button: like an event, accept or undo a follow, follow a found player, or meet a friend.</summary>
    public void OnGood(Row row)
    {
        ref var team = ref GameData.Team;
        switch (row.Page)
        {
            case SocialLists.FeedPage:
                Like(row);
                break;
            case SocialLists.FriendPage:
                Friendly(row.Friend);
                break;
            default:
                if (row.Friend.Identifier == team.Identifier)
                {
                    Hint(SocialTexts.ThatIsYou);
                }
                else if (row.Friend.Kind == (int)EFriendKind.Ask)
                {
                    Accept(row.Friend);
                }
                else if (team.FollowersCount < team.MaxFriendsCount || (row.Friend.Kind != (int)EFriendKind.Advice && row.Page == SocialLists.FollowerPage))
                {
                    SendHttp.Get.MakeFriend(() => AfterFollow(row), row.Friend.Identifier ?? string.Empty);
                }
                else
                {
                    Hint(SocialTexts.FriendsFull);
                }
                break;
        }
    }

    /// <summary>After a follow or its undoing: a new follow is told (it becomes a friendship once followed back), the row's model acts it out, then the page is built again.</summary>
    private void AfterFollow(Row row)
    {
        var followed = (GameData.Team.Friends ?? []).TryGetValue(row.Friend.Identifier ?? string.Empty, out var entry) && entry.Kind == (int)EFriendKind.Follow;
        if (followed)
        {
            UIHint.ShowHint(TextConst.Format(SocialTexts.NowFollowing, TextMarkup.Escape(GameFunction.GetPlayerName(entry.Player.Name))), UIStyle.Blue, false);
            UIHint.ShowHint(TextConst.S(SocialTexts.FollowBackHint), UIHint.Black, false);
        }
        var moves = actionName[followed ? 0 : 1];
        row.Model.Loader?.Play(moves[Random.Shared.Next(moves.Length)]);
        FreshFriend(nowPage);
    }

    private void Accept(TFriend friend)
    {
        ref var team = ref GameData.Team;
        if (team.FriendsCount >= team.MaxFriendsCount)
        {
            Hint(SocialTexts.FollowersFull);
            return;
        }
        SendHttp.Get.confirmFriend(friend.Identifier ?? string.Empty);
    }

    /// <summary>Declines a request ("confirmmakefriend" with "Ask" 0); the connection's own confirmation accepts one.</summary>
    private static void Decline(string identifier, Action? done, bool waiting = true)
    {
        var form = new Dictionary<string, string>
        {
            ["Identifier"] = GameData.Team.Identifier ?? string.Empty,
            ["FriendID"] = identifier,
            ["Name"] = GameData.Team.Player.Name ?? string.Empty,
            ["Ask"] = DeclineAnswer,
        };
        ScreenServices.Server.Command(URLConst.ConfirmMakeFriend, (ok, reply) =>
        {
            if (!ok)
            {
                return;
            }
            StoreEntry(identifier, reply);
            done?.Invoke();
        }, form, waiting);
    }

    /// <summary>A relation reply: the entry it answers, dropped when it is no relation any more.</summary>
    private static void StoreEntry(string identifier, string reply)
    {
        ref var team = ref GameData.Team;
        var friends = team.Friends ??= [];
        if (!SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TFriend?>(reply) is not { } entry || entry.Kind == (int)EFriendKind.None)
        {
            friends.Remove(identifier);
            return;
        }
        entry.PlayerInit();
        friends[identifier] = entry;
    }

    /// <summary>A friendly match against the friend, through the line-up of a friendly stage.</summary>
    private static void Friendly(TFriend friend)
    {
        Visible = false;
        GameData.EnemyMembers[0].DataFromFriend(friend);
        GameData.SetPlayerMercenaries();
        ScreenServices.Lineup.LoadStage(Random.Shared.Next(FirstFriendlyStage, LastFriendlyStage + 1));
    }

    /// <summary>The cancel button: decline a request, or remove a friend after asking.</summary>
    public void OnCancelWatch(Row row)
    {
        var id = row.Friend.Identifier ?? string.Empty;
        if (row.Page == SocialLists.FollowerPage && row.Friend.Kind == (int)EFriendKind.Ask)
        {
            Decline(id, () => FreshFriend(nowPage));
        }
        else if (row.Page == SocialLists.FriendPage)
        {
            UIMessage.ShowMessage(TextConst.S(SocialTexts.FriendsTab), TextConst.Format(SocialTexts.RemoveNamedFriendAsk, TextMarkup.Escape(GameFunction.GetPlayerName(row.Friend.Player.Name))), () => RemoveFriend(id, () => FreshFriend(nowPage)), null);
        }
    }

    /// <summary>Removes a friend; once the server has taken it, the friend's events leave the feed too.</summary>
    private static void RemoveFriend(string identifier, Action? done, bool waiting = true)
    {
        var form = new Dictionary<string, string> { ["Identifier"] = GameData.Team.Identifier ?? string.Empty, ["FriendID"] = identifier };
        ScreenServices.Server.Command(URLConst.RemoveFriend, (ok, reply) =>
        {
            // The server answers "1" for a removal it took; anything else is its message, shown here.
            if (ok && reply == RemovedReply)
            {
                GameData.Team.Friends?.Remove(identifier);
                foreach (var key in GameData.SocialEvents.Where(e => e.Value.Identifier == identifier).Select(e => e.Key).ToList())
                {
                    GameData.SocialEvents.Remove(key);
                }
            }
            else if (ok)
            {
                SendHttp.CheckServerMessage(reply);
            }
            done?.Invoke();
        }, form, waiting);
    }

    /// <summary>Undoes a follow: "makefriend" again for a followed player answers the entry with no relation.</summary>
    private static void Unfollow(string identifier, Action? done)
    {
        var form = new Dictionary<string, string>
        {
            ["Identifier"] = GameData.Team.Identifier ?? string.Empty,
            ["Name"] = GameData.Team.Player.Name ?? string.Empty,
            ["FriendID"] = identifier,
        };
        ScreenServices.Server.Command(URLConst.MakeFriend, (ok, reply) =>
        {
            if (ok && SendHttp.CheckServerMessage(reply))
            {
                StoreEntry(identifier, reply);
            }
            done?.Invoke();
        }, form, true);
    }

    /// <summary>
    /// Removes every old entry of a page: follows undone ("makefriend"), requests declined, friends removed. Each entry
    /// leaves the page when the server has taken its removal, so a refused one stays listed.
    /// </summary>
    public void OnRemoveAll(int page)
    {
        var now = WallClock.UtcNow;
        var old = SocialLists.Friends((GameData.Team.Friends ?? []).Values, page).Where(f => SocialLists.IsLongtimeAgo(f.Time, now)).ToList();
        if (old.Count == 0)
        {
            Hint(SocialTexts.NothingOld);
            return;
        }
        var ask = page == SocialLists.FriendPage ? SocialTexts.RemoveFriendAsk : SocialTexts.RemoveFollowerAsk;
        UIMessage.ShowMessage(TextConst.S(SocialTexts.FriendsTab), TextConst.S(ask), () =>
        {
            foreach (var entry in old)
            {
                (entry.Kind == (int)EFriendKind.Ask ? removeAskQueue : page == SocialLists.FriendPage ? removeFriendQueue : removeFollowerQueue)
                    .Enqueue(entry.Identifier ?? string.Empty);
            }
            NextRemoval(removeFollowerQueue, id => Unfollow(id, () => AfterRemoval(removeFollowerQueue)));
            NextRemoval(removeAskQueue, id => Decline(id, () => AfterRemoval(removeAskQueue), false));
            NextRemoval(removeFriendQueue, id => RemoveFriend(id, () => AfterRemoval(removeFriendQueue), false));
        }, null);
    }

    private void AfterRemoval(Queue<string> queue)
    {
        FreshFriend(nowPage);
        Action<string> send = ReferenceEquals(queue, removeAskQueue) ? id => Decline(id, () => AfterRemoval(queue), false)
            : ReferenceEquals(queue, removeFollowerQueue) ? id => Unfollow(id, () => AfterRemoval(queue))
            : id => RemoveFriend(id, () => AfterRemoval(queue), false);
        NextRemoval(queue, send);
    }

    private static void NextRemoval(Queue<string> queue, Action<string> send)
    {
        if (queue.TryDequeue(out var id))
        {
            send(id);
        }
    }

    /// <summary>Looks a player up by the typed name; a found player is listed on page 2, a name nobody has is said in red.</summary>
    public void OnSearch()
    {
        var name = searchInput?.Value ?? string.Empty;
        if (name.Length == 0)
        {
            return;
        }
        ScreenServices.Server.Command(URLConst.SearchFriend, (ok, reply) =>
        {
            if (!ok)
            {
                if (ServerReply.IsError(reply))
                {
                    UIHint.ShowHint(TextMarkup.Escape(ServerReply.ErrorMessage(reply)), UIHint.Red, true);
                }
                return;
            }
            if (!SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TFriend?>(reply) is not { } found || string.IsNullOrEmpty(found.Identifier))
            {
                return;
            }
            ref var team = ref GameData.Team;
            var friends = team.Friends ??= [];
            if (!friends.ContainsKey(found.Identifier))
            {
                found.PlayerInit();
                friends[found.Identifier] = found;
            }
            FreshFriend(SocialLists.FindPage);
        }, new Dictionary<string, string> { ["Name"] = name }, true);
    }

    /// <summary>New advice: free after the paid window, else for diamonds, asked first with the price.</summary>
    public void OnFresh()
    {
        diamondFresh = SocialLists.RefreshPrice(GameData.Team, WallClock.UtcNow);
        if (diamondFresh < 1 || CheckDiamond(diamondFresh, true, TextConst.S(SocialTexts.RefreshAsk) + diamondFresh.ToString(CultureInfo.InvariantCulture), doFreshFriend, freshDiamond))
        {
            doFreshFriend();
        }
    }

    private void doFreshFriend() => SendHttp.Get.FreshFriends(ok =>
    {
        if (!ok)
        {
            return;
        }
        freshDiamond();
        FreshFriend(nowPage);
        ScreenServices.Server.LogEvent(RefreshEvent, null, diamondFresh);
    }, true);

    /// <summary>The refresh button's price, coloured by whether the diamonds cover it.</summary>
    private void freshDiamond()
    {
        var price = SocialLists.RefreshPrice(GameData.Team, WallClock.UtcNow);
        if (labelFreshDiamond is not null)
        {
            labelFreshDiamond.Text = price.ToString(CultureInfo.InvariantCulture);
            labelFreshDiamond.Color = GameData.CoinEnoughTextColor(GameData.Team.Diamond >= price, (int)ECoinKind.Diamond);
        }
    }

    /// <summary>While the advice page shows: the time left to the next free refresh, or that it is free.</summary>
    protected override void FixedUpdate()
    {
        if (nowPage != SocialLists.FindPage || labelFreshTime is null)
        {
            return;
        }
        var left = (int)(TTeam.ToUtc(GameData.Team.FreshFriendTime) - WallClock.UtcNow).TotalSeconds;
        if (left > 0)
        {
            labelFreshTime.Text = TextConst.SecondString(left);
            return;
        }
        labelFreshTime.Text = TextConst.S(SocialTexts.FreeRefresh);
        if (labelFreshDiamond is not null)
        {
            labelFreshDiamond.Text = "0";
        }
    }
}
