/*
 * Fills and routes the lobby menu, reading account state from GameData and drawing it through
 * UIMainLobbyView. InitCom binds the buttons once their widgets exist; Show then redraws
 * everything, and UpdateUI, UpdateButtonStatus and updateBattleButton can each be called again
 * when the account changes. Most feature presses go through HideThen, which folds the menu before
 * the next screen opens, while the league press goes through PVPTicketRoad. Two states are kept
 * apart: MenuShown tells whether another screen has hidden the menu, and the view's IsZoomIn
 * whether the player has zoomed out to the club court.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Social.Chat;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// The hub screen: the player block, the currencies, the notice marks and the buttons into every feature screen;
/// it buys league tickets. Other screens hide it before they open and show it again when they close; it is never
/// destroyed by its own operations.
/// </summary>
public sealed partial class UIMainLobby : UIBase
{
    public const string UIName = "UIMainLobby";
    /// <summary>
    /// The three currencies joined into one mode value; Show and OnZoom pass the same one, so the
    /// bar looks alike by either path.
    /// </summary>
    public const int ResourceMode = UIResource.Diamond | UIResource.Money | UIResource.Power;
    public const int AnalyticsScreen = 2;
    public const int RaceEvent = 51;
    public const int PlayHintKind = 1;
    public const int MissionHintKind = 6;
    public const int KingStage = 31;
    public const int NameTutorial = 34;
    public const int RankFirstPage = 0;
    public const string SVIPIcon = "SVIP";
    public const string SVIPLight = "SVIP_light";

    private static readonly ScreenSlot<UIMainLobby> Slot = new(UIName);

    private UIMainLobbyView? mView;

    public static UIMainLobby? Get => Slot.Get;

    public static UIMainLobby? Instance => Slot.Instance;

    /// <summary>Built and active; stays true while the menu is only slid away.</summary>
    public static bool Visible => Slot.Visible;

    public UIMainLobbyView View => mView ??= GetComponent<UIMainLobbyView>()!;

    /// <summary>
    /// Searched for on every read and null when no child has that name, hence the null-conditional
    /// calls on it.
    /// </summary>
    private SceneObject? ClubCourt => Transform.Find(LobbyBuild.ClubCourtName)?.SceneObject;

    /// <summary>False while another screen has hidden the menu.</summary>
    public bool MenuShown { get; private set; }

    public void Show()
    {
        base.Show(true);
        UpdateUI();
        MenuShown = true;
        ClubCourt?.SetActive(true);
        // SetMenu combines this true with IsZoomIn, so a lobby left zoomed out comes back zoomed
        // out, with its groups still hidden.
        View.SetMenu(true);
        // SetMenu does not touch the zoom button, and Hide(true) switches it off, so it has to be
        // restored here by hand.
        View.ZoomInOutButton?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.ClubCourt));
        View.Show();
        updateBattleButton();
        UpdateButtonStatus();
        UIResource.Get?.Show(ResourceMode, null);
        // The bar was just shown for the normal case; zoomed out, it must end up hidden like the
        // rest of the menu, so this has to come after that call.
        if (!View.IsZoomIn)
        {
            UIResource.Get?.Hide();
        }
        if (GameData.Team.NeedForSyncRecord)
        {
            SendHttp.Get.SyncDailyRecord(false);
        }
        ScreenServices.Server.LogScreen(AnalyticsScreen);
    }

    /// <summary>
    /// Slides the menu away (or leaves it for the caller to cover) and hides the club court, which would otherwise
    /// be drawn over the 3D stages of the line-up and role creation.
    /// </summary>
    public void Hide(bool playAnimation)
    {
        // Only the court, the settings button and, with the animation, the menu are switched off.
        // The lobby's own object stays active, which is why Visible remains true and MenuShown
        // exists.
        ClubCourt?.SetActive(false);
        View.Hide();
        if (playAnimation)
        {
            View.SetMenu(false);
            View.ZoomInOutButton?.SceneObject.SetActive(false);
        }
        MenuShown = false;
    }

    public void UpdateUI()
    {
        UpdateExp();
        ref var player = ref GameData.Team.Player;
        View.PlayerName = TextMarkup.Escape(GameFunction.OwnPlayerName(player.Name));
        View.PlayerIcon = player.FacePicture;
        PortraitHair.Apply(View.PlayerHairSprite, player);
        View.PlayerPosition = player.PositionPicture;
        View.PlayHint = GameData.IsShowHintButton(PlayHintKind);
        View.MissionHint = GameData.IsShowHintButton(MissionHintKind);
        var mercenaries = player.Mercenaries;
        // The loop index is also the slot on screen. An id without a player row is logged and its
        // slot keeps what it showed before; SetMercenary ignores an index beyond the head icons
        // the view holds.
        for (var i = 0; i < mercenaries.Length; i++)
        {
            if (GameData.DPlayers.TryGetValue(mercenaries[i], out var row))
            {
                View.SetMercenary(i, row.HeadTexture, row.PosIcon, row.Lv, row.Quality);
            }
            else
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Can't find Player({0})", mercenaries[i]));
            }
        }
    }

    public void UpdateExp()
    {
        ref var player = ref GameData.Team.Player;
        View.Level = player.Lv;
        // A missing row, or one that asks for no experience, means the top level; testing for more
        // than 0 also keeps the division below from dividing by zero. With 150 of 600 the text is
        // "150 / 600" and the bar stands at 0.25, the cast keeping the fraction.
        if (GameData.DExpData.TryGetValue(player.Lv, out var row) && row.LvUpExp > 0)
        {
            View.ExpText = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", player.Exp, row.LvUpExp);
            View.Exp = (float)player.Exp / row.LvUpExp;
        }
        else
        {
            View.ExpText = TextConst.S(LobbyTexts.ExpMax);
            View.Exp = 1f;
        }
    }

    /// <summary>Rechecks the feature buttons and recomputes the notice marks; other screens call it after changing the account.</summary>
    public void UpdateButtonStatus()
    {
        ref var team = ref GameData.Team;
        var view = View;
        // This only ever hides the button. Its first visibility comes from Plain in InitCom, which
        // looks at the route and not at the purchase, so this check has to run after it.
        if (GameData.DGameEvent.TryGetValue(TEvent.FirstPurchaseID, out var firstBuy) && team.HaveAchievement(firstBuy.Flag))
        {
            view.FirstBuyVisible = false;
        }
        // Both sides are in UTC, so the player's time zone does not shift the moment at which the
        // period ends.
        if (TTeam.ToUtc(team.SVIPCD) > WallClock.UtcNow)
        {
            SetSprite(view.VIPIcon, SVIPIcon);
            SetSprite(view.VIPLight, SVIPLight);
        }
        view.EventNotice = GameData.EventDone(0);
        // HasByID guards the GetByID on its right: when there is no next stage, the lookup is
        // skipped and the mark is off. Otherwise the mark means there is enough power to pay for
        // that stage.
        view.StoryNotice = StageTable.Ins.HasByID(team.Player.NextMainStageID) && team.Power >= StageTable.Ins.GetByID(team.Player.NextMainStageID).CostValue;
        // Must run before the marks below, because IsOpen reads the IsEnable state that this
        // recheck refreshes. The battle button is not in this list; updateBattleButton rechecks
        // it.
        foreach (var button in view.UnlockButtons)
        {
            button.CheckEnable();
        }
        // A closed feature shows no mark. Once open, any one of three reasons is enough: an item
        // to inlay, a better item than one worn, or an item to upgrade.
        view.EquipmentNotice = IsOpen(view.EquipButton) && (team.HasInlayableValueItem || !team.IsPlayerAllBestValueItem || team.HasUpgrableValueItem);
        view.AvatarNotice = IsOpen(view.AvatarButton) && GameData.AvatarNoticeEnable();
        view.SocialNotice = GameData.Setting.ShowEvent || GameData.Setting.ShowWatchFriend;
        // With the feature open, the mark shows for an account whose GroupID is 0, and also once
        // RequestTime has been reached.
        view.GroupNotice = GameData.IsOpenUIEnable(EOpenID.Group) && (team.GroupID == 0 || TTeam.ToUtc(team.RequestTime) <= WallClock.UtcNow);
        view.SkillNotice = team.IsSurplusCost || team.IsAnyCardReinEvo;
        view.MissionNotice = team.Player.Lv >= LimitTable.Ins.GetLv(EOpenID.Mission) && HasMissionAward(ref team);
        view.MallNotice = team.IsMallFree && GameData.IsOpenUIEnable(EOpenID.Mall);
        view.AlbumNotice = GameData.IsOpenUIEnable(EOpenID.Album) && team.SuitCardRedPoint;
        view.PotentialNotice = team.PotentialNoticeEnable && IsOpen(view.PotentialButton);
        view.MercenaryNotice = GameData.IsOpenUIEnable(EOpenID.Mencenary) && ScreenServices.Lineup.MercenaryNotice;
        view.DailyAwardNotice = IsOpen(view.DailyAwardButton) && (ScreenServices.Shop.HasTodayDailyLoginReward || ScreenServices.Shop.HasLifetimeLoginReward);
        // Comes last because it packs only the buttons that are active, and the recheck above may
        // have changed which ones are.
        view.LayoutFeatures();
    }

    /// <summary>The battle button: its lock, mark, ticket count and the price of what a press costs.</summary>
    public void updateBattleButton()
    {
        var view = View;
        view.BattleButton?.CheckEnable();
        ref var team = ref GameData.Team;
        var open = GameData.IsOpenUIEnable(EOpenID.PVP);
        // Needs only the open feature and a ticket; OnBattle also asks for a league row, so the
        // mark alone does not promise that a press will go through.
        view.BattleNotice = open && team.PVPTicket > 0;
        if (view.BattleCountLabel is { } count)
        {
            count.Text = team.PVPTicket >= 1 ? team.PVPTicket.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }
        TicketPrice.Draw(view.PVPSprite, view.PVPLabel);
        DrawKing();
    }

    /// <summary>The battle button's press: the ticket road when the league is open and has a row for the account's league level.</summary>
    public void OnBattle()
    {
        // A press that cannot lead anywhere is dropped without a hint. Beyond this point
        // updateBattleButton serves as the redraw callback and OnMatchmaking as the way on.
        if (!GameData.IsOpenUIEnable(EOpenID.PVP) || !GameData.DPVPData.ContainsKey(GameData.Team.PVPLV))
        {
            return;
        }
        PVPTicketRoad.Run(this, updateBattleButton, OnMatchmaking);
    }

    public void OnStart()
    {
        // UIGameMode is built first and hides the resource bar itself, so only the menu is left to
        // fold away here.
        UIGameMode.Visible = true;
        Hide(true);
    }

    /// <summary>Zoomed in, leaves the club court nearly bare; zoomed out, brings the whole menu back.</summary>
    public void OnZoom()
    {
        var view = View;
        // The branch reads the state before the change: a whole menu is folded and the gym view
        // told false, a folded one is restored and told true. The view flips IsZoomIn itself, and
        // SetMenu obeys it from then on.
        if (view.IsZoomIn)
        {
            view.PlayZoomOutAnimation();
            UIResource.Get?.Hide();
            ScreenServices.Features.ShowGym(false);
            return;
        }
        view.PlayZoomInAnimation();
        UIResource.Get?.Show(ResourceMode, null);
        ScreenServices.Features.ShowGym(true);
    }

    /// <summary>The league card's help opens the league screen, or says at which level the league opens.</summary>
    public void OnBattleHelp()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.PVP))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.PVP), UIHint.Red, true);
            return;
        }
        ScreenServices.Features.ShowPVP(true);
    }

    /// <summary>A player without a name is first taught to choose one; otherwise his player information opens.</summary>
    public void OnPlayerInfo()
    {
        // Being nameless is not enough: tutorials must be on, the server version must equal the
        // client's, and no tutorial may be showing. If any of these fails, the information screen
        // opens even without a name.
        if (GameData.OpenTutorial && GameData.ServerVersion == BundleVersion.Version && !ScreenServices.Tutorial.Visible && NeedsName)
        {
            ScreenServices.Tutorial.ShowTutorial(NameTutorial, 1);
            return;
        }
        HideThen(() => ScreenServices.Features.ShowPlayerInfo(GameData.Team));
    }

    public void OnRace()
    {
        Hide(true);
        ScreenServices.Lobby.ShowMainStage(false, false);
        ScreenServices.Server.LogEvent(RaceEvent);
    }

    /// <summary>The player card, the feature buttons' level captions and the chat ticker's lines, in the new language.</summary>
    protected override void OnLanguageChanged()
    {
        // UpdateUI reaches the experience text through UpdateExp, and UpdateButtonStatus reaches
        // the level captions through the buttons' recheck, so no text needs its own handling here.
        UpdateUI();
        UpdateButtonStatus();
        updateBattleButton();
        View.ChatBox?.Transform.Parent?.SceneObject.GetComponent<ChatView>()?.Refresh();
    }

    protected override void InitCom()
    {
        var view = View;
        SetBtnFun(view.StartButton, OnStart);
        SetBtnFun(view.RaceButton, OnRace);
        // Unlike the routed buttons, this one has its visibility set by the view's Show and Hide,
        // which also check that the settings screen exists.
        SetBtnFun(view.Settings?.GetComponent<UIButton>(), ScreenServices.Features.ShowSetting);
        Route(view.BattleButton, OnBattle, LobbyRoutes.Matchmaking);
        Route(view.KingButton, OnKing, LobbyRoutes.KingLadder);
        Route(view.PotentialButton, () => ScreenServices.Features.ShowPotential(), LobbyRoutes.Potential);
        Route(view.SkillButton, () => HideThen(() => ScreenServices.Features.ShowSkillFormation(true)), LobbyRoutes.Skill);
        Route(view.AvatarButton, () => HideThen(() => ScreenServices.Features.ShowAvatarFitted(true)), LobbyRoutes.Avatar);
        Route(view.EquipButton, () => HideThen(ScreenServices.Features.ShowEquipment), LobbyRoutes.Equipment);
        Route(view.SocialButton, () => NamedThen(ScreenServices.Features.ShowSocial), LobbyRoutes.Social);
        Route(view.GroupButton, () => NamedThen(ScreenServices.Features.ShowGroup), LobbyRoutes.Group);
        Route(view.RankButton, () => HideThen(() => ScreenServices.Features.ShowRank(RankFirstPage)), LobbyRoutes.Rank);
        Route(view.AlbumButton, ScreenServices.Features.ShowSuitAlbum, LobbyRoutes.SuitAlbum);
        Route(view.GymButton, OpenGym, LobbyRoutes.Gym);
        Route(view.ShopButton, () => HideThen(() => ScreenServices.Shop.ShowShop(true)), LobbyRoutes.Shop);
        Route(view.MallButton, () => HideThen(() => ScreenServices.Shop.ShowMall()), LobbyRoutes.Mall);
        Route(view.MissionButton, () => ScreenServices.Shop.ShowMission(), LobbyRoutes.Mission);
        Route(view.DailyAwardButton, ScreenServices.Shop.ShowDailyLogin, LobbyRoutes.DailyLogin);
        Route(view.EventButton, () => ScreenServices.Shop.ShowEvent(), LobbyRoutes.Event);
        for (var i = 0; i < view.MercenaryButtons.Length; i++)
        {
            // The lambda needs its own copy. A for loop has a single i shared by all the lambdas,
            // so with three buttons every press would otherwise ask for slot 3, one past the last.
            var slot = i;
            Route(view.MercenaryButtons[i], () => HideThen(() => ScreenServices.Lineup.ShowMercenary(slot)), LobbyRoutes.Mercenary);
        }
        Plain(view.FirstBuy?.GetComponent<UIButton>(), () => ScreenServices.Shop.ShowFirstBuy(), LobbyRoutes.FirstBuy);
        Plain(view.VIP?.GetComponent<UIButton>(), ScreenServices.Shop.ShowVIP, LobbyRoutes.VIP);
        // Plain shows the button whenever the club court exists; Show and Hide later switch the
        // same object, so a new rule for its visibility must be added there as well.
        Plain(view.ZoomInOutButton, OnZoom, LobbyRoutes.ClubCourt);
        Plain(view.PlayerInfoButton, OnPlayerInfo, LobbyRoutes.PlayerInfo);
        Plain(view.BattleHelpButton, OnBattleHelp, LobbyRoutes.League);
        Plain(view.KingHelpButton, () => ScreenServices.Features.ShowHelp(LobbyTexts.KingHelpTitle, LobbyTexts.KingHelpContent), LobbyRoutes.Help);
        view.StartButton?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.GameMode));
        view.RaceButton?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.MainStage));
    }

    private static bool NeedsName => string.IsNullOrEmpty(GameData.Team.Player.Name);

    /// <summary>A plain button acts whenever pressed; it is hidden while the screen it leads to is not part of the client.</summary>
    private void Plain(UIButton? button, Action action, string screen)
    {
        // An unwired button is skipped, so a layout may leave out buttons without breaking
        // InitCom.
        if (button is null)
        {
            return;
        }
        SetBtnFun(button, action);
        button.SceneObject.SetActive(LobbyRoutes.ScreenExists(screen));
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }

    /// <summary>
    /// For buttons with a level lock. Plain sets visibility directly, whereas here the button
    /// receives its action and whether its screen exists, and decides its own state; CheckEnable
    /// comes last so that it sees both.
    /// </summary>
    private static void Route(UIUnlockButton? button, Action? action, string screen)
    {
        if (button is null)
        {
            return;
        }
        button.Event = action;
        button.HasScreen = LobbyRoutes.ScreenExists(screen);
        button.CheckEnable();
    }

    /// <summary>
    /// A button missing from the layout counts as closed, so its notice mark is off too.
    /// </summary>
    private static bool IsOpen(UIUnlockButton? button) => button is not null && button.IsEnable;

    private static bool HasMissionAward(ref TTeam team)
    {
        // MissionData may be null, which is treated as an empty list and gives no mark. The search
        // stops at the first mission with an award, as one is enough.
        foreach (var mission in GameData.MissionData ?? Array.Empty<TMission>())
        {
            if (team.HaveMissionAward(mission))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Hides first and opens second, so that anything the new screen does to the lobby while
    /// opening is not undone by a late Hide.
    /// </summary>
    private void HideThen(Action open)
    {
        Hide(true);
        open();
    }

    /// <summary>A player without a name is taught to choose one first; a refused tutorial leaves the press without effect.</summary>
    private void NamedThen(Action open)
    {
        // Stricter than OnPlayerInfo: here a missing name blocks the press whatever the tutorial
        // setting or the versions, and the menu stays up because HideThen is not reached.
        if (NeedsName)
        {
            ScreenServices.Tutorial.ShowTutorial(NameTutorial, 1);
            return;
        }
        HideThen(open);
    }

    private void OnKing()
    {
        // A locked ladder is ignored silently here, while the king card in UIGameMode shows a
        // hint. Both load the same KingStage after clearing the battle player data.
        if (!GameData.IsOpenUIEnable(EOpenID.King))
        {
            return;
        }
        GameData.ClearBattlePlayerData();
        ScreenServices.Lineup.LoadStage(KingStage);
        Hide(true);
    }

    /// <summary>
    /// Handed to PVPTicketRoad by OnBattle as the step into matchmaking. Hide does not touch the
    /// resource bar, so it is hidden separately.
    /// </summary>
    private void OnMatchmaking()
    {
        View.SettingsVisible = false;
        ScreenServices.Features.ShowPVPMatch();
        UIResource.Get?.Hide();
        Hide(true);
    }

    private void DrawKing()
    {
        var view = View;
        // Tries left today. If the daily limit were 5 with 2 used, 3 would be shown; with 5 or
        // more used the result is 0 or less, and both the number and the mark disappear.
        var left = GameConst.Daily_KingCount - GameData.Team.DailyCount.KingCount;
        var open = GameData.IsOpenUIEnable(EOpenID.King);
        view.KingNotice = open && left > 0;
        if (view.KingCountLabel is { } label)
        {
            // Does not look at open, so a closed ladder still shows its remaining tries, only
            // without the mark.
            label.Text = left > 0 ? left.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }
    }
}
