/*
 * Binds one leaderboard row's widgets and fills them from a TTeamRank entry. Init has to succeed
 * first, because both update methods return at once until isInit is set. UpdateView draws a league
 * row, including its place from the entry's index; UpdateViewForRanking draws a row of a player or
 * group board and leaves the place to the PlayerRanking setter. Both share Column for the values
 * and PlayerName for the name, and compare the entry with GameData.Team to colour the player's own
 * row. A row can be filled again with another entry, so text and colours are written in their
 * "off" state too.
 */
using System.Globalization;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.League;

/// <summary>One leaderboard row: place and badge, the player's head, name and league icon, two value columns, and a "local" tag for a computer-run player.</summary>
public sealed class TItemRankGroup
{
    public const string Template = UIBase.UIPath + "Items/ItemPVPRank";
    /// <summary>
    /// Column 1's offset within the detail group. Column 0 stays at 0, so the second column stands
    /// to the left of the first.
    /// </summary>
    public const float SecondColumnX = -130f;
    public static readonly Color OwnRow = new Color32(0, 230, 255, 255);
    /// <summary>
    /// Indexed by place minus one, so its length has to match the range 1 to 3 that Badge tests.
    /// </summary>
    public static readonly Color[] PlaceColors = [new Color32(0, 100, 200, 255), new Color32(200, 50, 0, 255), new Color32(100, 200, 0, 255)];

    private SceneObject? self;
    private UIButton? btn;
    private UISprite? bg;
    private UISprite? uiNo;
    private UILabel? playerIndex;
    private UILabel? playerName;
    private UISprite? pvpRankIcon;
    private UILabel? localTag;
    private PlayerHead? head;
    /// <summary>
    /// The three arrays run in parallel, with the column as index: 0 for the main value, 1 for the
    /// second. The length of this one bounds the loops over columns.
    /// </summary>
    private readonly SceneObject?[] groupObj = new SceneObject?[2];
    private readonly UILabel?[] groupWord = new UILabel?[2];
    private readonly UILabel?[] groupValue = new UILabel?[2];

    /// <summary>
    /// Set at the end of a successful Init. The update methods rely on it when they use the
    /// required labels and icon without a null check.
    /// </summary>
    public bool isInit { get; private set; }

    public TTeam MTeam { get; private set; } = new();

    public UIButton? Button => btn;

    public UIButton? ButtonPlayerInGame { get; private set; }

    public SceneObject? Self => self;

    /// <summary>
    /// Looks the widgets up by path; a null object or a missing step yields null instead of
    /// throwing. The row itself, its button, name, head object, league icon and place label are
    /// required, and lacking one logs an error and returns false. Background, badge, local tag and
    /// the value columns are optional, and later code skips them when null.
    /// </summary>
    public bool Init(SceneObject? obj)
    {
        self = obj;
        var t = obj?.Transform;
        btn = obj?.GetComponent<UIButton>();
        bg = t?.Find("Window/RankBG")?.SceneObject.GetComponent<UISprite>();
        uiNo = t?.Find("Window/PVPPlaceLabel/BG")?.SceneObject.GetComponent<UISprite>();
        playerName = t?.Find("Window/PlayerName/NameLabel")?.SceneObject.GetComponent<UILabel>();
        var headObj = t?.Find("Window/PlayerInGameBtn")?.SceneObject;
        pvpRankIcon = t?.Find("Window/PvPRankIcon")?.SceneObject.GetComponent<UISprite>();
        playerIndex = t?.Find("Window/PVPPlaceLabel")?.SceneObject.GetComponent<UILabel>();
        localTag = t?.Find("Window/PlayerName/LocalTag")?.SceneObject.GetComponent<UILabel>();
        for (var i = 0; i < groupObj.Length; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            groupObj[i] = t?.Find("Window/DetailGroup/" + n)?.SceneObject;
            groupWord[i] = t?.Find("Window/DetailGroup/" + n + "/SearchWord")?.SceneObject.GetComponent<UILabel>();
            groupValue[i] = t?.Find("Window/DetailGroup/" + n + "/SearchValue")?.SceneObject.GetComponent<UILabel>();
        }
        if (self is null || btn is null || playerName is null || headObj is null || pvpRankIcon is null || playerIndex is null)
        {
            Log.Error("Error : Init TItemRankGroup");
            return false;
        }
        ButtonPlayerInGame = headObj.GetComponent<UIButton>();
        head = headObj.GetComponent<PlayerHead>();
        isInit = true;
        return true;
    }

    /// <summary>The league leaderboard row of an entry.</summary>
    public void UpdateView(TTeamRank entry)
    {
        if (!isInit)
        {
            return;
        }
        var team = entry.Team;
        team.PlayerInit();
        MTeam = team;
        // Names are escaped so that markup characters in them show as text instead of being read
        // as formatting.
        playerName!.Text = TextMarkup.Escape(PlayerName(team));
        if (localTag is not null)
        {
            // Written in both cases, so a row that showed a computer-run player before loses the
            // tag when it is filled with another.
            localTag.Text = team.Local ? TextConst.S(LeagueTexts.Local) : string.Empty;
        }
        if (bg is not null)
        {
            bg.Color = team.Identifier == GameData.Team.Identifier ? OwnRow : Color.White;
        }
        head?.UpdateView(team.Player);
        pvpRankIcon!.SpriteName = GameFunction.PVPRankIconName(team.PVPLV);
        Column(0, TextConst.S(LeagueTexts.PointsColumn), team.PVPIntegral);
        Column(1, TextConst.S(LeagueTexts.WinsColumn), team.LifetimeRecord.PVPWin);
        // Places count from 1: index 2 gives "2." and the second badge colour. Zero or less means
        // the place is not known and shows UnknownPlace.
        if (entry.Index > 0)
        {
            playerIndex!.Text = entry.Index.ToString(CultureInfo.InvariantCulture) + ".";
            Badge(entry.Index);
        }
        else
        {
            playerIndex!.Text = LeagueTexts.UnknownPlace;
        }
    }

    /// <summary>A ranking row: the board's captions over the entry's value (and its second value), the player or, on a group board, the group.</summary>
    public void UpdateViewForRanking(TTeamRank entry, TRank rank)
    {
        if (!isInit)
        {
            return;
        }
        // Shows the row again in case it was switched off through Enable. The entry's index is not
        // read in this method, so the caller sets PlayerRanking as well.
        Enable = true;
        var team = entry.Team;
        team.PlayerInit();
        MTeam = team;
        Identifier = team.Identifier ?? string.Empty;
        GroupID = team.GroupID;
        Score = entry.Score;
        // The number of captions decides the number of columns. With one caption, column 0 shows
        // the score and column 1 is hidden; captions past the second are ignored. The second value
        // is PVPWin, whatever its caption says.
        var words = rank.SearchWord;
        for (var i = 0; i < groupObj.Length; i++)
        {
            if (i < words.Length)
            {
                Column(i, words[i], i == 0 ? entry.Score : entry.PVPWin);
            }
            else
            {
                groupObj[i]?.SetActive(false);
            }
        }
        // The measure decides whom the row stands for: 199 is still a player board, 200 is a group
        // board. Name, tag, head, icon and own-row test all follow from this.
        var group = rank.CompeteKind >= RankPaths.FirstGroupMeasure;
        playerName!.Text = TextMarkup.Escape(group ? team.LeagueName : PlayerName(team));
        if (localTag is not null)
        {
            localTag.Text = !group && team.Local ? TextConst.S(LeagueTexts.Local) : string.Empty;
        }
        if (!group)
        {
            head?.UpdateView(team.Player);
        }
        // A group has no league level of its own here, so one is worked out from its score by
        // whole-number division: a score of 125 gives 20, the remainder is dropped, and GetPVPLv
        // turns 20 into a level. A player's icon uses the team's stored level.
        pvpRankIcon!.SpriteName = GameFunction.PVPRankIconName(group ? GameFunction.GetPVPLv(entry.Score / RankPaths.GroupScorePerLevel) : team.PVPLV);
        if (bg is not null)
        {
            // On a group board the highlighted row is the player's group, matched by GroupID; on a
            // player board it is the player, matched by Identifier.
            var own = group ? team.GroupID == GameData.Team.GroupID : team.Identifier == GameData.Team.Identifier;
            bg.Color = own ? OwnRow : Color.White;
        }
    }

    /// <summary>The place label: empty for 0, else the number with the badge of places 1 to 3.</summary>
    public int PlayerRanking
    {
        // Needs only the place label, not a complete Init. A value of 3 shows "3" with the third
        // badge, and 4 shows "4" with the badge hidden; unlike the league row, no dot follows the
        // number.
        set
        {
            if (playerIndex is null)
            {
                return;
            }
            playerIndex.Text = value == 0 ? string.Empty : value.ToString(CultureInfo.InvariantCulture);
            if (value != 0)
            {
                Badge(value);
            }
        }
    }

    public string Identifier { get; private set; } = string.Empty;

    /// <summary>The group of the row's entry: on a group board the group ranked, else the player's group (0 for none).</summary>
    public int GroupID { get; private set; }

    public int Score { get; private set; }

    /// <summary>
    /// Renames the head button's scene object itself. Init finds that object by the name
    /// PlayerInGameBtn, so binding has to come before the renaming.
    /// </summary>
    public string ButtonPlayerInGameName
    {
        set
        {
            if (ButtonPlayerInGame is not null)
            {
                ButtonPlayerInGame.SceneObject.Name = value;
            }
        }
    }

    /// <summary>
    /// Reads false while no object is bound, and setting it then does nothing.
    /// </summary>
    public bool Enable
    {
        get => self?.ActiveSelf ?? false;
        set => self?.SetActive(value);
    }

    /// <summary>
    /// Switches the column on first, because an earlier ranking with fewer captions may have hidden
    /// it. The position is set on every call, and each missing widget is skipped on its own.
    /// </summary>
    private void Column(int i, string word, int value)
    {
        groupObj[i]?.SetActive(true);
        if (groupObj[i] is { } column)
        {
            column.Transform.LocalPosition = new System.Numerics.Vector3(i == 0 ? 0 : SecondColumnX, 0, 0);
        }
        if (groupWord[i] is { } w)
        {
            w.Text = word;
        }
        if (groupValue[i] is { } v)
        {
            v.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The range test both hides the badge for places outside 1 to 3 and keeps the colour index
    /// valid: place 2 takes PlaceColors[1].
    /// </summary>
    private void Badge(int place)
    {
        if (uiNo is null)
        {
            return;
        }
        var shown = place is >= 1 and <= 3;
        uiNo.SceneObject.SetActive(shown);
        if (shown)
        {
            uiNo.Color = PlaceColors[place - 1];
        }
    }

    /// <summary>The own row goes by the name the lobby shows; another player's nameless role by the unnamed text.</summary>
    private static string PlayerName(TTeam team) =>
        team.Identifier == GameData.Team.Identifier ? GameFunction.OwnPlayerName(team.Player.Name) : GameFunction.GetPlayerName(team.Player.Name);
}
