using System.Globalization;
using System.Text;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Net.RealTime;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>
/// The league's matchmaking screen: from league level 2, with a live search time, it waits in the live lobby of the
/// real-time channel and challenges the first free player, and a pairing loads the live stage's court on both
/// clients; otherwise, or once the live search has run too long with a ticket, the server picks an opponent
/// ("pvpgetenemy"), the match is booked ("pvpstart") and the league stage's court loads.
/// </summary>
public sealed class UIPVPMatch : UIBase
{
    public const string UIName = "UIPVPMatch";
    public const string ListPath = "LobbyList";
    public const int OpponentFaces = 5;

    /// <summary>The league level from which live matches are searched.</summary>
    public const int LiveLeagueLevel = 2;

    /// <summary>The live stages are the defender's league level above this.</summary>
    public const int LiveStageBase = 60;

    /// <summary>The league stage booked for a level the league table lacks.</summary>
    public const int DefaultLeagueStage = 10;

    public const float DotsInterval = 0.3f;
    public const float LiveIntroDelay = 3f;
    public const float LiveCourtDelay = 2f;
    public const float ServerIntroDelay = 0.5f;
    public const float ServerBookDelay = 3f;
    public const int NotFoundText = 255;
    private static readonly string[] Dots = [".", "..", "..."];
    private const string Side = "Center/Window/";

    private static readonly ScreenSlot<UIPVPMatch> Slot = new(UIName);

    private readonly List<TFriend> realtimePlayerList = [];
    private readonly UISprite?[] spriteOpponentFace = new UISprite?[OpponentFaces];
    private float loadingTimer;
    private int textCount;
    private int pvpLv = 1;
    private bool isChallenge;
    private UIButton? backButton;
    private UILabel? listLabel;
    private UILabel? searchLabel;
    private readonly UILabel?[] names = new UILabel?[2];
    private readonly UILabel?[] combats = new UILabel?[2];
    private readonly SceneObject?[] combatGroups = new SceneObject?[2];
    private readonly UISprite?[] positions = new UISprite?[2];
    private UISprite? ownFace;

    /// <summary>Keep the real-time channel open when the screen closes: a live match is starting.</summary>
    public bool NotCloseSocket;

    public static UIPVPMatch? Get => Slot.Get;

    /// <summary>Shown; setting false closes the real-time channel unless a live match is starting, then removes the screen.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (!value && Slot.Instance is { NotCloseSocket: false } && GSocket.IsExist)
            {
                GSocket.Get.Close();
            }
            Slot.SetVisible(value);
            if (!value && Social.Chat.UIChat.Visible)
            {
                Social.Chat.UIChat.Get!.Hide();
            }
        }
    }

    /// <summary>The lobby as listed now.</summary>
    public IReadOnlyList<TFriend> LobbyPlayers => realtimePlayerList;

    /// <summary>A challenge was sent and not answered yet.</summary>
    public bool Challenging => isChallenge;

    /// <summary>The back button leads out (it is off once an opponent is fixed, and on again when the booking fails).</summary>
    public bool CanLeave => backButton?.IsEnabled ?? false;

    /// <summary>The live stage of a pairing: the defender's league level above <see cref="LiveStageBase"/> when the stage table has it as a live stage, else the first live stage.</summary>
    public static int LiveStageFor(int defenderLv)
    {
        var stage = LiveStageBase + defenderLv;
        return StageTable.Ins.HasByID(stage) && StageTable.Ins.GetByID(stage).SubKind == TStageData.EKind.RealTimePVP ? stage : RealTimeGroups.LiveStage;
    }

    /// <summary>The league stage booked at a league level: its row's stage, or <see cref="DefaultLeagueStage"/>.</summary>
    public static int LeagueStageFor(int pvpLv) => GameData.DPVPData.TryGetValue(pvpLv, out var row) ? row.Stage : DefaultLeagueStage;

    /// <summary>Whether the live lobby is tried first: league level 2 or more and a live search time.</summary>
    public static bool SearchesLive(TTeam team) => team.PVPLv >= LiveLeagueLevel && team.RTSearch >= 1;

    protected override void InitCom()
    {
        backButton = Find<UIButton>(Side + "BackBtn");
        SetBtnFun(backButton, OnExit);
        listLabel = Find<UILabel>(Side + ListPath);
        searchLabel = Find<UILabel>(Side + "Background/SearchLabel");
        string[] sides = ["PlayerRight", "PlayerLeft"];
        for (var i = 0; i < sides.Length; i++)
        {
            names[i] = Find<UILabel>(Side + sides[i] + "/PlayerNameLabel");
            combats[i] = Find<UILabel>(Side + sides[i] + "/CombatGroup/Label");
            combatGroups[i] = Transform.Find(Side + sides[i] + "/CombatGroup")?.SceneObject;
            positions[i] = Find<UISprite>(Side + sides[i] + "/PositionIcon");
        }
        ownFace = Find<UISprite>(Side + "PlayerRight/PlayerIcon");
        for (var i = 0; i < OpponentFaces; i++)
        {
            spriteOpponentFace[i] = Find<UISprite>(Side + "PlayerLeft/RandomIcon/" + i.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void InitData()
    {
        GameData.ClearBattlePlayerData();
        var own = GameData.Team.Player;
        setHead(0, own.Name, own.PositionPicture, Combat(own), own.FacePicture);
        combatGroups[1]?.SetActive(false);
        if (names[1] is { } name)
        {
            name.Text = string.Empty;
        }
        if (positions[1] is { } position)
        {
            position.SpriteName = string.Empty;
        }
    }

    protected override void FixedUpdate()
    {
        loadingTimer += Engine.Timing.Time.DeltaTime;
        if (loadingTimer < DotsInterval)
        {
            return;
        }
        loadingTimer = 0f;
        if (searchLabel is not null)
        {
            searchLabel.Text = Dots[textCount];
        }
        textCount = (textCount + 1) % Dots.Length;
    }

    /// <summary>The way to an opponent: the live lobby (with the time-out when a ticket is held), or the server search at once.</summary>
    public void findOpponent()
    {
        ref var team = ref GameData.Team;
        if (SearchesLive(team))
        {
            GSocket.Get.Connect();
            if (team.PVPTicket >= 1)
            {
                Invoke(waitTooLong, team.RTSearch);
            }
            return;
        }
        searchEnemy();
    }

    /// <summary>The live search ran its time: unless a live event runs or an opponent is set, the channel closes and the server searches.</summary>
    public void waitTooLong()
    {
        if (GameData.DuringRealTimeEvent || !string.IsNullOrEmpty(GameData.EnemyMembers[0].Identifier))
        {
            return;
        }
        NotCloseSocket = false;
        GSocket.Get.Close();
        GameData.StageID = -1;
        searchEnemy();
    }

    /// <summary>Challenges the first listed player who is not this account and in no room, unless a challenge is pending.</summary>
    public void findRTEnemy()
    {
        if (isChallenge)
        {
            return;
        }
        var own = GameData.Team.Identifier;
        foreach (var player in realtimePlayerList)
        {
            if (player.Identifier != own && player.RoomIndex < 0 && !string.IsNullOrEmpty(player.Identifier))
            {
                GSocket.Get.Send002_005(player.Identifier);
                isChallenge = true;
                return;
            }
        }
    }

    /// <summary>
    /// Leaves matchmaking: the channel closes, both sides are cleared, and in the lobby scene the lobby comes back unless
    /// the league screen is open beneath; opened from a court's after-match bar, the bar stays.
    /// </summary>
    public void OnExit()
    {
        NotCloseSocket = false;
        Visible = false;
        GameData.ClearBattlePlayerData();
        if (!League.UIPVP.Visible && CourtScenes.SameScene(SceneMgr.Get.CurrentScene, SceneMgr.Lobby))
        {
            ScreenServices.Lobby.ShowMainLobby();
        }
    }

    public void Rec_AddPlayer(TFriend player)
    {
        if (!realtimePlayerList.Exists(p => p.Identifier == player.Identifier))
        {
            realtimePlayerList.Add(player);
            DrawList();
        }
        findRTEnemy();
    }

    public void Rec_DelPlayer(string identifier)
    {
        realtimePlayerList.RemoveAll(p => p.Identifier == identifier);
        DrawList();
    }

    public void Rec_ChangeState(string identifier, int roomIndex)
    {
        for (var i = 0; i < realtimePlayerList.Count; i++)
        {
            if (realtimePlayerList[i].Identifier == identifier)
            {
                var player = realtimePlayerList[i];
                player.RoomIndex = roomIndex;
                realtimePlayerList[i] = player;
            }
        }
        DrawList();
    }

    /// <summary>The whole lobby; during the daily live event a list starts no challenge (a single arrival still does).</summary>
    public void Rec_PlayerList(TFriend[] players)
    {
        realtimePlayerList.Clear();
        realtimePlayerList.AddRange(players);
        DrawList();
        if (!GameData.DuringRealTimeEvent)
        {
            findRTEnemy();
        }
    }

    /// <summary>
    /// The own challenge is answered: paired or refused (the other was taken meanwhile), it is no longer pending, so
    /// a refused one does not block the next change of the lobby from trying another player.
    /// </summary>
    public void Rec_ChallengeResult(int result) => isChallenge = false;

    /// <summary>Both clients fill the two sides the same way from the start message, show the opponent, then load the live stage's court.</summary>
    public void Rec_RTStart(TRec2_6 start)
    {
        CancelInvoke(waitTooLong);
        GameData.TeamMembers[0].DataFromFriend(start.DefenderTeam);
        GameData.EnemyMembers[0].DataFromFriend(start.OffenderTeam);
        NameSide(ref GameData.TeamMembers[0]);
        NameSide(ref GameData.EnemyMembers[0]);
        GameData.SetPlayerMercenaries();
        Invoke(ShowLiveOpponent, LiveIntroDelay);
    }

    /// <summary>
    /// A role nobody has named goes by the name this client shows for it everywhere, before the match fills a nameless
    /// opponent from his definition: one's own by the lobby's, the other's by the lists' and the matchmaking screen's.
    /// </summary>
    private static void NameSide(ref TTeam side) => side.Player.Name = ShownName(side.Identifier, side.Player.Name);

    /// <summary>The name a role goes by on this client: one's own as the lobby shows it, another's as the lists show it.</summary>
    private static string ShownName(string? identifier, string? name) =>
        identifier == GameData.Team.Identifier ? GameFunction.OwnPlayerName(name) : GameFunction.GetPlayerName(name);

    private void ShowLiveOpponent()
    {
        var own = GameData.Team.Player;
        setHead(0, own.Name, own.PositionPicture, Combat(own), own.FacePicture);
        var opponent = GameData.TeamMembers[0].Identifier == GameData.Team.Identifier ? GameData.EnemyMembers[0].Player : GameData.TeamMembers[0].Player;
        setHead(1, opponent.Name, opponent.PositionPicture, Combat(opponent), opponent.FacePicture);
        OpponentFixed();
        Invoke(EnterLiveMatch, LiveCourtDelay);
    }

    private void EnterLiveMatch()
    {
        GameData.StageID = LiveStageFor(GameData.TeamMembers[0].PVPLv);
        Visible = false;
        SceneMgr.Get.ChangeLevel(StageTable.Ins.GetByID(GameData.StageID).CourtNo);
    }

    /// <summary>The server search: an opponent for the search fee, shown, then the match booked.</summary>
    public void searchEnemy() =>
        new PVPGetEnemyProtocol().Send(string.IsNullOrEmpty(GameData.EnemyMembers[0].Identifier) ? 1 : 0, (ok, lv) =>
        {
            if (!Visible)
            {
                return;
            }
            if (!ok)
            {
                UIHint.Get?.Hide();
                Invoke(NotFound, Random.Shared.Next(2));
                return;
            }
            pvpLv = lv;
            for (var i = 0; i < Math.Min(GameData.EnemyMembers.Length, OpponentFaces); i++)
            {
                if (spriteOpponentFace[i] is { } face)
                {
                    face.SpriteName = GameData.EnemyMembers[i].Player.FacePicture;
                }
            }
            Invoke(ShowServerOpponent, ServerIntroDelay);
        });

    private void NotFound()
    {
        UIHint.ShowHint(TextConst.S(NotFoundText), UIHint.Red, true);
        OnExit();
    }

    private void ShowServerOpponent()
    {
        var opponent = GameData.EnemyMembers[0].Player;
        setHead(1, opponent.Name, opponent.PositionPicture, Combat(opponent), string.Empty);
        OpponentFixed();
        Invoke(sendStart, ServerBookDelay);
    }

    /// <summary>Books the league stage of the found level; a refused booking gives the way back again.</summary>
    public void sendStart()
    {
        GameData.StageID = LeagueStageFor(pvpLv);
        new PVPStartProtocol().Send(GameData.StageID, ok =>
        {
            if (!ok)
            {
                if (backButton is not null)
                {
                    backButton.IsEnabled = true;
                }
                return;
            }
            Visible = false;
            SceneMgr.Get.ChangeLevel(StageTable.Ins.GetByID(GameData.StageID).CourtNo);
        });
    }

    private void OpponentFixed()
    {
        if (backButton is not null)
        {
            backButton.IsEnabled = false;
        }
        spriteOpponentFace[0]?.SceneObject.SetActive(true);
    }

    /// <summary>Fills a side (0 own, 1 opponent): name (the own one as the lobby shows it), combat power, position and, when given, the face.</summary>
    private void setHead(int kind, string? name, string position, string combat, string face)
    {
        if (names[kind] is { } label)
        {
            label.Text = TextMarkup.Escape(kind == 0 ? GameFunction.OwnPlayerName(name) : GameFunction.GetPlayerName(name));
        }
        combatGroups[kind]?.SetActive(true);
        if (combats[kind] is { } power)
        {
            power.Text = combat;
        }
        if (positions[kind] is { } icon)
        {
            icon.SpriteName = position;
        }
        if (face.Length == 0)
        {
            return;
        }
        var target = kind == 0 ? ownFace : spriteOpponentFace[0];
        if (target is not null)
        {
            target.SpriteName = face;
        }
    }

    private static string Combat(TPlayer player) => Profile.CombatPowerText.Of(player);

    private void DrawList()
    {
        if (listLabel is null)
        {
            return;
        }
        var text = new StringBuilder();
        foreach (var player in realtimePlayerList)
        {
            text.Append(TextMarkup.Escape(ShownName(player.Identifier, player.Player.Name))).Append("  ")
                .Append(TextConst.Format(PVPMatchTexts.LeagueLevel, player.PVPLv.ToString(CultureInfo.InvariantCulture))).AppendLine();
        }
        listLabel.Text = text.ToString();
    }

    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();
}
