using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Social;

/// <summary>The feed's rows (page 0): an event's author, its line and picture, how long ago, its likes, and the like itself.</summary>
public sealed partial class UISocial
{
    public const int MissionFallbackItem = 93301;
    public const int LikeEvent = 207;
    public const int LikeEventValue = 2;

    /// <summary>The social coins a like's fly-in shows, whatever the reply's balance rose by.</summary>
    public const int LikeCoinFly = 2;
    public const string LikeButton = "button_green";
    public const string LikedButton = "button_gray";

    private void addEvent(int index, TSocialEvent e)
    {
        var row = addItem(SocialLists.FeedPage, index);
        row.Event = e;
        row.Friend = default;
        var author = e.Player;
        author.SetAvatar();
        row.Model.Show(e.Identifier ?? string.Empty, author.BodyType, author.Avatar);
        row.Name.Text = TextMarkup.Escape(GameFunction.GetPlayerName(e.Player.Name ?? e.Name));
        row.Time.Text = TextConst.AfterTimeString(e.Time);
        showAuthorRank(row, e.Identifier);
        setGoodSprite(row);
        row.ButtonGood.SceneObject.SetActive(e.Identifier != GameData.Team.Identifier);
        row.SetCancel(null);
        setEventContent(row);
    }

    /// <summary>
    /// An event carries no league level of its author: the badge shows the one the friends list (or the account, for
    /// its own events) holds, as the friend rows do, and stays hidden for an author the account does not know.
    /// </summary>
    private static void showAuthorRank(Row row, string? author)
    {
        ref var team = ref GameData.Team;
        int? level = author == team.Identifier ? team.PVPLv
            : author is not null && team.Friends is { } friends && friends.TryGetValue(author, out var friend) ? friend.PVPLv
            : null;
        row.Rank.SceneObject.SetActive(level is not null);
        if (level is { } known)
        {
            row.Rank.SpriteName = GameFunction.PVPRankIconName(Math.Max(1, known));
        }
    }

    /// <summary>The like count and the like button's look: liked events show the filled heart and no caption.</summary>
    private static void setGoodSprite(Row row)
    {
        var e = row.Event;
        row.Detail.Text = e.Good is null ? string.Empty : e.GoodCount.ToString(CultureInfo.InvariantCulture) + " ♥";
        var liked = e.Good is { } good && good.ContainsKey(GameData.Team.Identifier ?? string.Empty);
        row.SetGood(liked ? string.Empty : TextConst.S(SocialTexts.Like), liked ? "IconLike" : "IconDislike");
        // A like is given once: the liked event's button looks spent before it is pressed again.
        SetBtnStrite(row.ButtonGood, liked ? LikedButton : LikeButton);
    }

    /// <summary>The event's line (the name stands on its own label) and the picture of its item or its mission's award.</summary>
    private static void setEventContent(Row row)
    {
        var e = row.Event;
        row.HidePicture();
        row.Text.Text = TextConst.GetSocialText(e, GameData.Team.Identifier ?? string.Empty, GameData.Team.Friends).TrimStart('\n');
        switch (e.Kind)
        {
            case SocialLists.ItemKind:
                setItemPic(e.Value, row);
                break;
            case SocialLists.MissionKind when GameData.DMissionData.TryGetValue(e.Value, out var mission):
                var award = mission.AwardID is { Length: > 0 } awards ? awards[^1] : 0;
                if (GameData.DItemData.ContainsKey(award))
                {
                    setItemPic(award, row);
                }
                else if (mission.Diamond is { Length: > 0 } amounts)
                {
                    row.UIAward.SetActive(true);
                    row.AwardGroup.ShowOther(mission.SpendKind, amounts[^1]);
                }
                else
                {
                    setItemPic(MissionFallbackItem, row);
                }
                break;
        }
    }

    /// <summary>An item on the row: a skill card known to the skill table as a card whose press opens it, anything else as an award cell.</summary>
    private static void setItemPic(int itemId, Row row)
    {
        if (!GameData.DItemData.TryGetValue(itemId, out var item))
        {
            return;
        }
        if (item.Kind == ItemAwardGroup.KindSkillCard && GameData.DSkillData.ContainsKey(item.Avatar))
        {
            row.UISkill.SetActive(true);
            row.SkillCard.UpdateView(row.Index, new TSkill { ID = item.Avatar, Lv = item.LV });
            return;
        }
        row.UIAward.SetActive(true);
        row.AwardGroup.Show(item, false);
    }

    /// <summary>The skill card of a feed row opens the card's view, read-only.</summary>
    public void OnSkillInfo(Row row)
    {
        if (row.Page == SocialLists.FeedPage && row.Item.ActiveSelf && row.UISkill.ActiveSelf)
        {
            ScreenServices.Features.ShowSkillInfo(row.SkillCard.Skill.ID, row.SkillCard.Skill.Lv);
        }
    }

    private void Like(Row row)
    {
        var e = row.Event;
        var own = GameData.Team.Identifier ?? string.Empty;
        if (e.Identifier == own || (e.Good is { } good && good.ContainsKey(own)))
        {
            return;
        }
        if (GameData.Team.DailyCount.GiveGood >= GameConst.Max_DailyGood)
        {
            UIHint.ShowHint(TextConst.Format(SocialTexts.TooManyLikes, GameConst.Max_DailyGood), UIHint.Red, true);
            return;
        }
        var form = new Dictionary<string, string> { ["Identifier"] = own, ["Name"] = GameData.Team.Player.Name ?? string.Empty, ["_id"] = e._id ?? string.Empty };
        ScreenServices.Server.Command(URLConst.Good, (ok, reply) => waitGood(ok, reply, row), form, true);
    }

    private void waitGood(bool ok, string reply, Row row)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TSocialEvent?>(reply) is not { } liked)
        {
            return;
        }
        ref var team = ref GameData.Team;
        team.DailyCount.GiveGood++;
        team.LifetimeRecord.GoodCount = liked.GoodCount;
        team.NeedForSyncRecord = true;
        var before = team.SocialCoin;
        team.SocialCoin = liked.Num;
        SetLikes();
        if (liked.Good is not { } likes)
        {
            return;
        }
        var e = row.Event;
        e.Good = likes;
        row.Event = e;
        if (!string.IsNullOrEmpty(e._id) && GameData.SocialEvents.ContainsKey(e._id))
        {
            GameData.SocialEvents[e._id] = e;
        }
        setGoodSprite(row);
        ScreenServices.Server.LogEvent(LikeEvent, null, LikeEventValue);
        if (liked.Num - before >= 1 && UIResource.Get is { } bar)
        {
            var coin = (UIResourceAnimation.ERes)(int)GameFunction.GetResourceType(ECoinKind.Social);
            bar.PlayAnimation([new ResDiff { WorldStartPoint = row.ButtonGood.Transform.Position, Res = coin, DiffValue = LikeCoinFly }]);
        }
    }

    private void SetLikes()
    {
        if (labelLike is not null)
        {
            labelLike.Text = TextConst.S(SocialTexts.LikesToday) + $"{GameData.Team.DailyCount.GiveGood} / {GameConst.Max_DailyGood}";
        }
    }
}
