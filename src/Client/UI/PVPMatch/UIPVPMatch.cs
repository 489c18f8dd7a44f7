using System.Globalization;
using System.Text;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Net.RealTime;
using Courtside.Client.UI.Frame;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>
/// The league's matchmaking screen in its plain form: it opens the real-time channel, lists the live lobby,
/// challenges the first free player, and starts the live match both clients are told of; a search that runs too long
/// falls back to the server's opponent search.
/// </summary>
public sealed class UIPVPMatch : UIBase
{
    public const string UIName = "UIPVPMatch";
    public const string ListPath = "LobbyList";
    public const string StatePath = "State";
    public const string ExitPath = "ExitButton";

    /// <summary>The league level from which live matches are searched.</summary>
    public const int LiveLeagueLevel = 2;

    /// <summary>How long a live search may run, in seconds, before the server search takes over.</summary>
    public const float RTSearch = 30f;

    /// <summary>The slow-down between the live start and the court.</summary>
    public const float StartDelay = 3f;

    private static readonly ScreenSlot<UIPVPMatch> Slot = new(UIName);

    private readonly List<TFriend> lobby = [];
    private UILabel? listLabel;
    private UILabel? stateLabel;
    private bool challengePending;
    private bool liveStarting;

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
        }
    }

    /// <summary>The lobby as listed now.</summary>
    public IReadOnlyList<TFriend> LobbyPlayers => lobby;

    protected override void InitCom()
    {
        listLabel = Transform.Find("Window/" + ListPath)?.SceneObject.GetComponent<UILabel>();
        stateLabel = Transform.Find("Window/" + StatePath)?.SceneObject.GetComponent<UILabel>();
        SetBtnFun(Transform.Find("Window/" + ExitPath)?.SceneObject.GetComponent<UIButton>(), OnExit);
        if (stateLabel is not null)
        {
            stateLabel.Text = TextConst.S(PVPMatchTexts.Searching);
        }
    }

    /// <summary>Connects for a live search when the league level allows it, with the time-out when a ticket is held; otherwise the server search.</summary>
    public void findOpponent()
    {
        if (GameData.Team.PVPLV >= LiveLeagueLevel && RTSearch >= 1f)
        {
            GSocket.Get.Connect();
            if (GameData.Team.PVPTicket > 0)
            {
                Invoke(waitTooLong, RTSearch);
            }
            return;
        }
        searchThroughServer();
    }

    /// <summary>The live search ran too long without an opponent: the channel closes and the server searches.</summary>
    public void waitTooLong()
    {
        if (liveStarting || challengePending)
        {
            return;
        }
        NotCloseSocket = false;
        GSocket.Get.Close();
        GameData.StageID = -1;
        searchThroughServer();
    }

    /// <summary>Challenges the first listed player who is not this account and in no room, unless a challenge is pending.</summary>
    public void findRTEnemy()
    {
        if (challengePending)
        {
            return;
        }
        var own = GameData.Team.Identifier;
        foreach (var player in lobby)
        {
            if (player.Identifier != own && player.RoomIndex < 0 && !string.IsNullOrEmpty(player.Identifier))
            {
                GSocket.Get.Send002_005(player.Identifier);
                challengePending = true;
                return;
            }
        }
    }

    public void OnExit()
    {
        NotCloseSocket = false;
        Visible = false;
        GameData.ClearBattlePlayerData();
        ScreenServices.Lobby.ShowMainLobby();
    }

    public void Rec_AddPlayer(TFriend player)
    {
        if (lobby.Exists(p => p.Identifier == player.Identifier))
        {
            return;
        }
        lobby.Add(player);
        DrawList();
        findRTEnemy();
    }

    public void Rec_DelPlayer(string identifier)
    {
        lobby.RemoveAll(p => p.Identifier == identifier);
        DrawList();
    }

    public void Rec_ChangeState(string identifier, int roomIndex)
    {
        var at = lobby.FindIndex(p => p.Identifier == identifier);
        if (at >= 0)
        {
            var player = lobby[at];
            player.RoomIndex = roomIndex;
            lobby[at] = player;
            DrawList();
        }
    }

    public void Rec_PlayerList(TFriend[] players)
    {
        lobby.Clear();
        lobby.AddRange(players);
        DrawList();
        if (!liveStarting)
        {
            findRTEnemy();
        }
    }

    /// <summary>
    /// The own challenge is answered: paired or refused (the other was taken meanwhile), it is no longer pending, so
    /// a refused one does not block the next change of the lobby from trying another player.
    /// </summary>
    public void Rec_ChallengeResult(int result) => challengePending = false;

    /// <summary>Both clients fill the two sides the same way from the start message, then the court of the live stage loads.</summary>
    public void Rec_RTStart(TRec2_6 start)
    {
        liveStarting = true;
        CancelInvoke(waitTooLong);
        GameData.TeamMembers[0].DataFromFriend(start.DefenderTeam);
        GameData.EnemyMembers[0].DataFromFriend(start.OffenderTeam);
        GameData.SetPlayerMercenaries();
        Invoke(EnterLiveMatch, StartDelay);
    }

    private void EnterLiveMatch()
    {
        GameData.StageID = RealTimeGroups.LiveStage;
        Visible = false;
        SceneMgr.Get.ChangeLevel(StageTable.Ins.GetByID(RealTimeGroups.LiveStage).CourtNo);
    }

    private void searchThroughServer() =>
        new PVPGetEnemyProtocol().Send(0, (ok, lv) =>
        {
            if (ok && GameData.DPVPData.TryGetValue(lv, out var league))
            {
                Visible = false;
                ScreenServices.Lineup.LoadStage(league.Stage);
            }
            else
            {
                OnExit();
            }
        });

    private void DrawList()
    {
        if (listLabel is null)
        {
            return;
        }
        var text = new StringBuilder();
        foreach (var player in lobby)
        {
            text.Append(player.Player.Name).Append("  ").Append(TextConst.Format(PVPMatchTexts.LeagueLevel, player.PVPLv.ToString(CultureInfo.InvariantCulture)));
            text.AppendLine();
        }
        listLabel.Text = text.ToString();
    }
}
