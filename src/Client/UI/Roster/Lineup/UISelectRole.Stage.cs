/*
 * Takes a stage from its selection to the match. LoadStage records the stage in GameData and Team,
 * then either starts directly or shows the screen with partners taken from team records, friends
 * or mercenaries. The partner choice lives in Team.Slots, and the figures are drawn from there.
 * OnStart sends the start command the stage kind needs, and its successful reply leads to
 * enterGame, which copies the slots to GameData.TeamMembers, prepares the opponents and changes
 * the scene. OnExit leads back to the screen that fits the stage.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Roster.Lineup;

public sealed partial class UISelectRole
{
    public const int CampaignStartEvent = 62;
    public const int InstanceStartEvent = 112;
    /// <summary>
    /// Each partner event takes two numbers: this one for a friend or mercenary and the next one up
    /// for any other partner, as ReportPartners shows.
    /// </summary>
    public const int CampaignPartnerEvent = 57;
    public const int InstancePartnerEvent = 106;
    public const int PvpPartnerEvent = 18;
    public const int FirstRecordedStageID = 101;
    public const int KingDailyCount = 3;

    /// <summary>
    /// One generator serves the screen; the first league or live fill and the king start both pass
    /// it to FillPvp.
    /// </summary>
    private readonly Random draws = new();

    /// <summary>
    /// The entry of every stage start. A direct-start stage starts at once without the screen; any other stage shows
    /// the line-up of its kind with both teams.
    /// </summary>
    public void LoadStage(int stageID)
    {
        // The id is stored before anything else because the start commands and OnExit read it from
        // GameData, not from a parameter.
        GameData.StageID = stageID;
        GameData.TeamMembers[0] = GameData.Team.Copy();
        GameData.TeamMembers[0].Player = PlayerRecordCopy.Of(GameData.Team.Player);
        var stage = StageTable.Ins.GetByID(stageID);
        var team = new LineupTeam(stage);
        // Set before any start or reply can run: enterGame, the friend reply and the team builders
        // return without doing anything while Team is null.
        Team = team;
        var pvp = stage.IDKind == TStageData.EKind.PVP;
        if (stage.FriendKind == LineupRoads.DirectStart)
        {
            // The own role plays even without the screen; the match controller completes the empty partner slots.
            team.SetOwn(ref GameData.Team);
            if (!pvp)
            {
                // The match opens only from the server's reply, and this road ends here without
                // the title and panel work of FinishLoad.
                mainStageStart(stage.ID);
                return;
            }
            // Friendly and live stages need no start command and enter at once; the other PVP
            // kinds wait for the server's answer.
            if (stage.SubKind is TStageData.EKind.Friendly or TStageData.EKind.RealTimePVP)
            {
                enterGame();
            }
            else
            {
                SendPVPStart();
            }
            FinishLoad(stage);
            return;
        }
        Visible = true;
        // The line-up brings its own stage: a lobby left shown under the game modes (the map's back way) goes, menu and all.
        ScreenServices.Lobby.HideMainLobby(true);
        var king = stage.SubKind == TStageData.EKind.King;
        // The stage kind picks the 3D scene. A live stage gives false, true, false; a king stage,
        // whose IDKind is PVP, gives false, false, true.
        UI3DSelectRole.Visible = !pvp;
        UI3DPVP.Visible = pvp && !king;
        UI3DKing.Visible = king;
        // King matches start from the buttons on the thrones, so the common start button and the
        // partner bar are hidden.
        startButton?.SetActive(!king);
        teamBar?.SetActive(!king);
        team.SetOwn(ref GameData.Team);
        ShowPartner(0);
        switch (stage.SubKind)
        {
            case TStageData.EKind.RealTimePVP:
                // A live team's partners already stand in TeamMembers. The first entry is skipped
                // because it is the own role, set above.
                team.FromRecords(GameData.TeamMembers.Skip(1).Select(m => m.Player));
                initPVPTeammate();
                break;
            case TStageData.EKind.King:
                // Must come before the next line, which reads the partners out of TeamMembers.
                GameData.SetPlayerMercenaries();
                team.FromRecords(GameData.TeamMembers.Skip(1).Select(m => m.Player));
                OpenKing();
                break;
            default:
                if (stage.IsOnlineFriend)
                {
                    // SpecifyKind only labels the stored time as UTC and converts nothing. A time
                    // equal to now counts as expired and fetches the friends; a later one uses the
                    // list already held through the same handler.
                    if (DateTime.SpecifyKind(GameData.Team.FreshFriendTime, DateTimeKind.Utc) <= WallClock.UtcNow)
                    {
                        SendHttp.Get.FreshFriends(waitLookFriends, true);
                    }
                    else
                    {
                        waitLookFriends(true);
                    }
                }
                else
                {
                    MercenaryRoad();
                }
                break;
        }
        FinishLoad(stage);
    }

    /// <summary>The start button: the start command of the stage kind.</summary>
    public void OnStart()
    {
        if (Team is not { } team)
        {
            return;
        }
        // Outside PVP the start is always asked of the server. PVP stages are told apart by
        // SubKind below.
        if (!GameData.IsPVP)
        {
            mainStageStart(GameData.StageID);
            return;
        }
        switch (team.Stage.SubKind)
        {
            case TStageData.EKind.Friendly or TStageData.EKind.RealTimePVP:
                enterGame();
                break;
            case TStageData.EKind.PVP:
                SendPVPStart();
                break;
            // A king stage gets no start from here, only the hint once the daily limit is reached;
            // challenges go through OnKingStart.
            case TStageData.EKind.King when GameData.Team.DailyCount.KingCount >= KingDailyCount:
                UIHint.ShowHint(TextConst.S(LineupTexts.NoKingChallenge), UIHint.Red, true);
                break;
        }
    }

    /// <summary>The back button: the line-up closes and the screen the stage came from opens again.</summary>
    public void OnExit()
    {
        // Without a loaded team the stage is looked up again from the stored id, so the way back
        // is still known.
        var stage = Team?.Stage ?? StageTable.Ins.GetByID(GameData.StageID);
        Visible = false;
        if (!CourtScenes.SameScene(SceneMgr.Get.CurrentScene, SceneMgr.Lobby))
        {
            // Outside the lobby its screens cannot be opened yet, so the choice is left in
            // UILoading.OpenUI before the scene change. It goes by IDKind, which sends league,
            // friendly, live and king stages alike to the PVP entry.
            UILoading.OpenUI = stage.IDKind switch
            {
                TStageData.EKind.Instance => UILoading.OpenInstanceUI,
                TStageData.EKind.PVP => UILoading.OpenPVPUI,
                _ => UILoading.OpenStageUI,
            };
            SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
            return;
        }
        switch (stage.SubKind)
        {
            case TStageData.EKind.Instance:
                ScreenServices.Lobby.ShowInstanceByStageID(GameData.StageID);
                break;
            case TStageData.EKind.Friendly or TStageData.EKind.RealTimePVP:
                ScreenServices.Features.ShowSocial();
                break;
            case TStageData.EKind.PVP:
                ScreenServices.Features.ShowPVP(true);
                break;
            case TStageData.EKind.King:
                ScreenServices.Lobby.ShowMainLobby();
                break;
            default:
                ScreenServices.Lobby.ShowMainStage(GameData.StageID);
                break;
        }
    }

    private void FinishLoad(TStageData stage)
    {
        initTitle(stage);
        Partner.LineupPartners.Restore(this);
        showPVPUI(stage);
        ScreenServices.Features.ShowPVP(false);
        if (stage.SubKind == TStageData.EKind.King)
        {
            // Challenges are paid in diamonds, so the king face shows that balance; on other
            // stages a resource bar still open is hidden.
            UIResource.Get?.Show(UIResource.Diamond, null);
        }
        else if (UIResource.Visible)
        {
            UIResource.Get?.Hide();
        }
    }

    private void MercenaryRoad()
    {
        if (Team is not { } team)
        {
            return;
        }
        ref var account = ref GameData.Team;
        // An account without mercenary ids has no partners of its own to offer, so
        // LineupTeam.SelectRoleID supplies the candidates.
        team.FromMercenaries(account.Player, account.MercenaryIDs is null ? LineupTeam.SelectRoleID : account.Mercenaries);
        BuildTeam();
    }

    private void waitLookFriends(bool ok)
    {
        if (Team is not { } team || IsDestroyed)
        {
            return;
        }
        if (!ok)
        {
            // When the friend list cannot be fetched, the line-up falls back to mercenaries
            // instead of staying without partners.
            MercenaryRoad();
            return;
        }
        // InitFriends has to run before FromFriends builds the candidates from the account's
        // friends.
        GameData.Team.InitFriends();
        team.FromFriends(GameData.Team, GameData.EnemyMembers);
        BuildTeam();
    }

    private void BuildTeam()
    {
        if (Team is { IsPVP: true })
        {
            initPVPTeammate();
        }
        else
        {
            initPVETeammate();
        }
    }

    private void initPVETeammate()
    {
        if (Team is not { } team || figures is null)
        {
            return;
        }
        // FillPve returns how many slots the stage fields. With 2, slots 0 and 1 are drawn if
        // occupied, the group of slot 2 is hidden, and ShowStands hides the stands from index 2
        // on.
        var n = team.FillPve();
        for (var slot = 0; slot < LineupTeam.PlayerNum; slot++)
        {
            if (slot < n && team.HasPlayer(slot))
            {
                ShowPartner(slot);
                BuildFigure(slot, team.Slots[slot]);
            }
            else
            {
                groups[slot]?.SetActive(false);
            }
        }
        LayoutGroups();
        UI3DSelectRole.Get?.ShowStands(n);
        figures.PlayPveEntrance();
    }

    private void initPVPTeammate()
    {
        if (Team is not { } team || figures is null)
        {
            return;
        }
        // A figure in place 0 means the own team has been drawn. Later calls, such as after an
        // opponent refresh, then leave the own slots alone and play no entrance.
        var firstBuild = !figures.HasFigure(0);
        if (firstBuild)
        {
            // Without candidates the slots stay as they are, and the empty ones have their group
            // hidden below.
            if (team.Candidates.Count > 0)
            {
                team.FillPvp(GameData.Team.Player, draws);
            }
            for (var slot = 0; slot < LineupTeam.PlayerNum; slot++)
            {
                if (team.HasPlayer(slot))
                {
                    ShowPartner(slot);
                    BuildFigure(slot, team.Slots[slot]);
                }
                else
                {
                    groups[slot]?.SetActive(false);
                }
            }
            LayoutGroups();
        }
        if (UI3DPVP.Get is { } stage)
        {
            for (var i = 0; i < LineupTeam.PlayerNum; i++)
            {
                if (GameData.EnemyMembers[i].Player.ID > 0)
                {
                    // Opponents follow the own team in both figure and anchor numbering: opponent
                    // 1 becomes 3 + 1 = 4.
                    figures.Build(LineupTeam.PlayerNum + i, GameData.EnemyMembers[i].Player, stage.PlayerAnchor[LineupTeam.PlayerNum + i]);
                }
            }
        }
        if (firstBuild)
        {
            figures.PlayPvpEntrance();
        }
    }

    private void mainStageStart(int stageID)
    {
        new StageStartProtocol().Send(stageID, (ok, _) =>
        {
            if (!ok)
            {
                UIHint.ShowHint(TextConst.S(LineupTexts.StartFailed), UIHint.Red, true);
                return;
            }
            var kind = StageTable.Ins.GetByID(stageID).IDKind;
            var label = GameData.Team.Player.Lv.ToString(CultureInfo.InvariantCulture);
            if (kind == TStageData.EKind.MainStage)
            {
                // Logged only after the server has accepted the start, with the player's level as
                // label, so refused starts are not counted.
                ScreenServices.Server.LogEvent(CampaignStartEvent, label);
            }
            else if (kind == TStageData.EKind.Instance)
            {
                ScreenServices.Server.LogEvent(InstanceStartEvent, label);
            }
            enterGame();
        });
    }

    private void SendPVPStart() => new PVPStartProtocol().Send(GameData.StageID, ok =>
    {
        if (ok)
        {
            // A refused start leaves the line-up open, so the player can try again or go back.
            enterGame();
        }
    });

    /// <summary>Hands the team and the opponents to the match and changes to the stage's court.</summary>
    private void enterGame()
    {
        if (Team is not { } team)
        {
            return;
        }
        if (UIResource.Visible)
        {
            UIResource.Get?.Hide();
        }
        Visible = false;
        ref var account = ref GameData.Team;
        account.needForSyncRecord = true;
        for (var i = 0; i < LineupTeam.PlayerNum; i++)
        {
            // The chosen slots reach the match through TeamMembers. ReportPartners and
            // updateMercenary read that array, so this loop has to run before them.
            GameData.TeamMembers[i].Player = PlayerRecordCopy.Of(team.Slots[i]);
        }
        team.InitEnemy(account, GameData.EnemyMembers);
        ReportPartners(team.Stage);
        // The partner pair is saved for campaign, instance and friendly stages; league, live and
        // king line-ups leave the saved mercenaries untouched.
        if (!team.IsPVP || team.Stage.SubKind == TStageData.EKind.Friendly)
        {
            updateMercenary(team);
        }
        SceneMgr.Get.ChangeLevel(team.Stage.CourtNo);
        // Stages below 101 do not change the player's recorded stage: 100 is skipped, 101 is
        // stored.
        if (team.Stage.ID >= FirstRecordedStageID)
        {
            account.Player.NowStageID = team.Stage.ID;
        }
    }

    private static void ReportPartners(TStageData stage)
    {
        var kind = stage.IDKind;
        if (kind == TStageData.EKind.PVP)
        {
            // Only the partner in slot 1 uses up a friend's fight. A count of 1 drops to 0 and a
            // count of 0 stays, so it cannot turn negative.
            var partner = GameData.TeamMembers[1].Player.Identifier;
            if (!string.IsNullOrEmpty(partner) && GameData.Team.Friends is { } friends
                && friends.TryGetValue(partner, out var friend) && friend.FightCount >= 1)
            {
                friend.FightCount--;
                // The lowered value is stored back under its key, so that the dictionary holds it
                // whether or not the local is a copy.
                friends[partner] = friend;
            }
        }
        int? eventBase = kind switch
        {
            TStageData.EKind.MainStage => CampaignPartnerEvent,
            TStageData.EKind.Instance => InstancePartnerEvent,
            TStageData.EKind.PVP => PvpPartnerEvent,
            _ => null,
        };
        if (eventBase is not { } first)
        {
            return;
        }
        // Slot 0 is the own role and is not reported. On an instance stage a mercenary logs event
        // 106 and a partner of another kind 107.
        for (var slot = 1; slot < LineupTeam.PlayerNum; slot++)
        {
            var player = GameData.TeamMembers[slot].Player;
            var own = (EFriendKind)player.FriendKind is EFriendKind.Friend or EFriendKind.Mercenary;
            ScreenServices.Server.LogEvent(own ? first : first + 1, player.ID.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void updateMercenary(LineupTeam team)
    {
        // No pair comes back when there is nothing to save, and then no request is sent.
        if (team.ChangedMercenaryPair(GameData.Team, GameData.TeamMembers) is { } pair)
        {
            new ChangeMercenaryProtocol().Send(pair[0], pair[1], null);
        }
    }

    private void initTitle(TStageData stage)
    {
        // Only PVP needs the second look at SubKind, where league is the fallback. A stage kind
        // not listed gives null and leaves the title as it was.
        int? id = stage.IDKind switch
        {
            TStageData.EKind.MainStage => LineupTexts.CampaignTitle,
            TStageData.EKind.Instance => LineupTexts.InstanceTitle,
            TStageData.EKind.PVP => stage.SubKind switch
            {
                TStageData.EKind.King => LineupTexts.KingTitle,
                TStageData.EKind.Friendly => LineupTexts.FriendlyTitle,
                _ => LineupTexts.LeagueTitle,
            },
            _ => null,
        };
        if (id is { } text && titleLabel is not null)
        {
            titleLabel.Text = TextConst.S(text);
        }
    }
}
