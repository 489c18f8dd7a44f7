using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The statistics board of the result screens: six player rows (own team 0-2, opponents 3-5) and seven columns of
/// match counters, each column one label with every row's value on its own line.
/// </summary>
public sealed class PlayerStats : Component
{
    public const int Slots = 6;
    public const int Columns = 7;
    public const string LikeSprite = "IconLike";
    public const string InfoButton = "Info";

    public SceneObject?[] PlayerNameView = new SceneObject?[Slots];
    public UILabel?[] PlayerName = new UILabel?[Slots];
    public UISprite?[] AddFriendBtn = new UISprite?[Slots];
    public UISprite?[] PlayerIcon = new UISprite?[Slots];

    /// <summary>The hair laid over a created role's own portrait, in the colour its figure wears.</summary>
    public UISprite?[] PlayerHair = new UISprite?[Slots];
    public UISprite?[] PositionIcon = new UISprite?[Slots];
    public UILabel?[] LabelStats = Array.Empty<UILabel?>();
    public readonly string[] tempID = Enumerable.Repeat(string.Empty, Slots).ToArray();
    public readonly TTeam[] teams = TTeam.Blanks(Slots);

    /// <summary>The seven counters of a record in column order: goals, threes, dunks, rebounds, steals, assists, blocks.</summary>
    public static int Counter(in TGamePlayerRecord r, int column) => column switch
    {
        0 => r.FGIn,
        1 => r.FG3In,
        2 => r.Dunk,
        3 => r.Rebound,
        4 => r.Steal,
        5 => r.Assist,
        _ => r.Block,
    };

    public void PlayerViewVisible(int index, bool isShow)
    {
        if (index is >= 0 and < Slots)
        {
            PlayerNameView[index]?.SetActive(isShow);
        }
    }

    public void SetID(int index, string identifier, TTeam team)
    {
        if (index is >= 0 and < Slots)
        {
            tempID[index] = identifier;
            teams[index] = team.Copy();
        }
    }

    public void SetPlayerName(int index, string name)
    {
        if (index is >= 0 and < Slots && PlayerName[index] is { } label)
        {
            label.Text = Engine.UI.Text.TextMarkup.Escape(name);
        }
    }

    public void SetPlayerIcon(int index, string sprite)
    {
        if (index is >= 0 and < Slots && PlayerIcon[index] is { } icon)
        {
            icon.SpriteName = sprite;
        }
    }

    public void SetPositionIcon(int index, string sprite)
    {
        if (index is >= 0 and < Slots && PositionIcon[index] is { } icon)
        {
            icon.SpriteName = sprite;
        }
    }

    /// <summary>
    /// Fills the board from the match's players, own side first: every row cleared, then own player i in row i and the
    /// opponents from row 3 on whatever the team size, each with its team member's record and the match's box score, and
    /// the friend buttons marked. With <paramref name="hideAbsentOpponents"/>, an opponent whose figure is not on the
    /// court in a 1-on-1 or 2-on-2 match keeps its row hidden.
    /// </summary>
    public void ShowPlayers(IReadOnlyList<PlayerBehaviour> players, bool hideAbsentOpponents) =>
        ShowPlayers(players, GameController.IsExist ? GameController.Get.BoxScores() : Array.Empty<TGamePlayerRecord>(), hideAbsentOpponents);

    /// <summary>As <see cref="ShowPlayers(IReadOnlyList{PlayerBehaviour}, bool)"/>, with the match's records given.</summary>
    public void ShowPlayers(IReadOnlyList<PlayerBehaviour> players, IReadOnlyList<TGamePlayerRecord> records, bool hideAbsentOpponents)
    {
        for (var i = 0; i < Slots; i++)
        {
            SetPlayerStat(new TTeam(), i, string.Empty, null, players.Count, false);
        }
        var half = players.Count / 2;
        for (var i = 0; i < players.Count; i++)
        {
            var record = players[i].PlayerIndex < records.Count ? records[players[i].PlayerIndex] : default;
            var own = i < half;
            var members = own ? GameData.TeamMembers : GameData.EnemyMembers;
            var at = own ? i : i - half;
            if (members is null || at >= members.Length)
            {
                continue;
            }
            var slot = own ? i : players.Count switch { 2 => i + 2, 4 => i + 1, _ => i };
            var shown = own || !hideAbsentOpponents || players.Count is not (2 or 4) || players[i].SceneObject.ActiveSelf;
            SetPlayerStat(members[at], slot, members[at].Identifier ?? string.Empty, record, players.Count, shown);
        }
        CheckFriend();
    }

    /// <summary>The counters a shown row reads, column by column, as its lines of the column labels hold them; empty for a hidden row.</summary>
    public IReadOnlyList<string> RowCounters(int slot)
    {
        if (slot is < 0 or >= Slots || PlayerNameView[slot] is not { ActiveSelf: true })
        {
            return [];
        }
        var line = Enumerable.Range(0, slot).Count(s => PlayerNameView[s] is { ActiveSelf: true });
        return [.. LabelStats.Select(label => (label?.Text ?? string.Empty).Split('\n', StringSplitOptions.RemoveEmptyEntries) is { } lines
            && line < lines.Length ? lines[line] : string.Empty)];
    }

    /// <summary>A friend button shows only for another account that is not a friend yet.</summary>
    public void CheckFriend()
    {
        for (var i = 0; i < Slots; i++)
        {
            var id = tempID[i];
            var show = id.Length > 0 && !GameData.Team.CheckFriend(id) && id != GameData.Team.Identifier;
            if (AddFriendBtn[i] is { } button)
            {
                button.SceneObject.SetActive(show);
                button.SpriteName = LikeSprite;
            }
        }
    }

    /// <summary>Fills one row: hidden without a player; the counters go on the row's lines of every column.</summary>
    public void SetPlayerStat(TTeam team, int index, string identifier, in TGamePlayerRecord? record, int matchPlayers, bool isShow)
    {
        PlayerViewVisible(index, isShow);
        if (!isShow || record is not { } r)
        {
            return;
        }
        SetID(index, identifier, team);
        SetPlayerName(index, GameFunction.GetPlayerName(team.Player.Name));
        SetPlayerIcon(index, team.Player.FacePicture);
        PortraitHair.Apply(PlayerHair[index], team.Player);
        SetPositionIcon(index, team.Player.PositionPicture);
        if (LabelStats.Length != Columns)
        {
            return;
        }
        foreach (var label in LabelStats)
        {
            if (label is null)
            {
                continue;
            }
            if (index == 0)
            {
                label.Text = string.Empty;
            }
            if (index == 3)
            {
                label.Text += matchPlayers switch { 2 => "\n\n\n\n\n", 4 => "\n\n\n", _ => string.Empty };
            }
        }
        for (var j = 0; j < Columns; j++)
        {
            if (LabelStats[j] is { } label)
            {
                label.Text += Counter(r, j).ToString(CultureInfo.InvariantCulture) + "\n\n";
            }
        }
        if (index == 2)
        {
            foreach (var label in LabelStats)
            {
                if (label is not null)
                {
                    label.Text += "\n";
                }
            }
        }
    }

    /// <summary>A shown row's name: the card of that player's team record.</summary>
    public void OnShowPlayerInfo(int slot)
    {
        if (slot is >= 0 and < Slots && PlayerNameView[slot] is { ActiveSelf: true })
        {
            ScreenServices.Features.ShowPlayerCard(teams[slot], false);
        }
    }

    /// <summary>A row's like button: a friend request while the friend list has room.</summary>
    public void OnMakeFriend(int slot)
    {
        if (slot is < 0 or >= Slots || tempID[slot].Length == 0)
        {
            return;
        }
        if (GameData.Team.FollowersCount >= GameData.Team.MaxFriendsCount)
        {
            UIHint.ShowHint(TextConst.S(MatchTexts.FriendsFull), UIHint.Red, false);
            return;
        }
        var name = PlayerName[slot]?.Text ?? string.Empty;
        Net.SendHttp.Get.MakeFriend(() =>
        {
            UIHint.ShowHint(TextConst.Format(MatchTexts.FriendAsked, name), Engine.UI.UIStyle.Blue, false);
            CheckFriend();
        }, tempID[slot]);
    }
}
