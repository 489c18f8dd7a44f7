/*
 * Runs the mode-choice screen through a static slot, so other code opens and closes it by setting
 * Visible. InitCom ties the cards to their handlers and hides those whose target screen the client
 * lacks; InitData settles the tutorial stage, draws locks and counts, then arranges the cards. The
 * mode handlers check a feature lock where there is one, start the next screen through
 * ScreenServices or UIGameLobby, and close this one last. The league card instead hands
 * PVPTicketRoad two callbacks, updateBattleButton to redraw and OnMatchmaking to move on. Account
 * state comes from GameData, which the lobby reads too.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// The screen behind the lobby's start button: one card per way to play. Story and tutorial open the campaign map,
/// the league card runs the ticket road into matchmaking, the king card the king ladder, the instance card the instance
/// map. Destroyed when it closes.
/// </summary>
public sealed class UIGameMode : UIBase
{
    public const string UIName = "UIGameMode";
    public const string WindowPath = "Center/Window";
    public const int FirstStage = 97;
    public const int TutorialStageCap = 100;
    public const int TutorialEvent = 50;
    public const int StoryEvent = 51;
    /// <summary>
    /// About 0.47, used alike for red, green and blue, which gives a mid grey; the float operands
    /// keep the division from truncating to 0.
    /// </summary>
    private const float LockedChannel = 120f / 255f;

    private static readonly ScreenSlot<UIGameMode> Slot = new(UIName);
    private static readonly Color Locked = new(LockedChannel, LockedChannel, LockedChannel, 1f);

    private UIGameModeView? mView;

    public static UIGameMode? Get => Slot.Get;

    public static UIGameMode? Instance => Slot.Instance;

    /// <summary>True builds and shows it; false destroys it.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        // The two directions are not mirror images: true also hides the resource bar, while false
        // only destroys the screen. UIMainLobby.Show is what brings the bar back.
        set
        {
            if (!value)
            {
                Slot.Destroy();
                return;
            }
            Slot.SetVisible(true);
            UIResource.Get?.Hide();
        }
    }

    /// <summary>
    /// Looked up on first use and then kept; while the lookup yields null, the next read tries
    /// again.
    /// </summary>
    public UIGameModeView View => mView ??= GetComponent<UIGameModeView>()!;

    public void OnExit()
    {
        // While role creation is up the lobby must stay down, so closing then only destroys this
        // screen.
        if (!ScreenServices.Lineup.CreateRoleVisible)
        {
            ScreenServices.Lobby.ShowMainLobby();
        }
        Visible = false;
    }

    public void OnTutorial()
    {
        // Written before ShowMainStage, so whatever that call runs already sees the choice;
        // OnStory writes false at the same point.
        GameData.TutorialStageSelected = true;
        ScreenServices.Lobby.ShowMainStage(true, true);
        ScreenServices.Server.LogEvent(TutorialEvent);
        Visible = false;
    }

    public void OnStory()
    {
        GameData.TutorialStageSelected = false;
        ScreenServices.Lobby.ShowMainStage(true, false);
        ScreenServices.Server.LogEvent(StoryEvent);
        Visible = false;
    }

    public void OnPVP()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.PVP))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.PVP), UIHint.Red, true);
            return;
        }
        PVPTicketRoad.Run(this, updateBattleButton, OnMatchmaking);
    }

    /// <summary>The king card's help: what the ladder is and what a throne pays.</summary>
    public void OnKingHelp() => ScreenServices.Features.ShowHelp(LobbyTexts.KingHelpTitle, LobbyTexts.KingHelpContent);

    public void OnKing()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.King))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.King), UIHint.Red, true);
            return;
        }
        GameData.ClearBattlePlayerData();
        ScreenServices.Lineup.LoadStage(UIMainLobby.KingStage);
        Visible = false;
    }

    public void OnInstance()
    {
        // A false result means the map did not open, and the player then stays on this screen.
        if (UIGameLobby.OpenInstanceMap())
        {
            Visible = false;
        }
    }

    public void OnRank()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.PVP))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.PVP), UIHint.Red, true);
            return;
        }
        ScreenServices.Features.ShowPVP(true);
    }

    /// <summary>The league card: its lock, mark, ticket count and the price of the next press.</summary>
    public void updateBattleButton()
    {
        var view = View;
        ref var team = ref GameData.Team;
        // The play card needs more than the rank button: the feature must be open and the
        // account's league level must have a row. With the feature open but no row for PVPLV, this
        // card is grey and locked while the rank button stays white.
        var open = GameData.IsOpenUIEnable(EOpenID.PVP) && GameData.DPVPData.ContainsKey(team.PVPLV);
        view.LockPVP?.SetActive(!open);
        if (view.SpritePVP is not null)
        {
            view.SpritePVP.Color = open ? Color.White : Locked;
        }
        // The mark shows for 1, 2 or 3 tickets; at 0 or at 4 and above it is off.
        view.RedPointPVP?.SetActive(open && team.PVPTicket is >= 1 and <= 3);
        var leagueOpen = GameData.IsOpenUIEnable(EOpenID.PVP);
        view.LockRank?.SetActive(!leagueOpen);
        if (view.ButtonRank is { } rank)
        {
            // All three state colours take the same tint, otherwise a locked button would change
            // colour under the pointer or when pressed.
            var tint = leagueOpen ? Color.White : Locked;
            (rank.DefaultColor, rank.HoverColor, rank.PressedColor) = (tint, tint, tint);
        }
        if (view.LabelPVPCount is { } count)
        {
            count.Text = team.PVPTicket >= 1 ? team.PVPTicket.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }
        TicketPrice.Draw(view.SpritePVPCharge, view.LabelPVPPrice);
    }

    protected override void InitCom()
    {
        var view = View;
        SetBtnFun(view.ButtonExit, OnExit);
        SetBtnFun(view.ButtonStory, OnStory);
        SetBtnFun(view.ButtonToturial, OnTutorial);
        SetBtnFun(view.ButtonPVP, OnPVP);
        SetBtnFun(view.ButtonKind, OnKing);
        // Story and tutorial lead to the same campaign screen, so one check decides both cards.
        var campaign = LobbyRoutes.ScreenExists(LobbyRoutes.MainStage);
        view.ButtonStory?.SceneObject.SetActive(campaign);
        view.ButtonToturial?.SceneObject.SetActive(campaign);
        view.ButtonPVP?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.Matchmaking));
        view.ButtonKind?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.KingLadder));
        SetBtnFun(view.ButtonKingHelp, OnKingHelp);
        view.ButtonKingHelp?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.Help));
        view.ButtonRank?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.League));
        SetBtnFun(view.ButtonRank, OnRank);
        UIGameLobby.Unlock(view.ButtonInstance, OnInstance, LobbyRoutes.Instance);
    }

    protected override void InitData()
    {
        ref var player = ref GameData.Team.Player;
        if (GameData.TutorialStageID == 0)
        {
            // Zero counts as not chosen yet, so a stage set earlier is kept. A current stage below
            // 1 gives 97, stage 98 gives 98, and stage 150 is capped to 100.
            GameData.TutorialStageID = player.NowStageID < 1 ? FirstStage : Math.Min(player.NowStageID, TutorialStageCap);
        }
        updateBattleButton();
        DrawKing();
        var view = View;
        if (Transform.Find(WindowPath)?.SceneObject.GetComponent<UIWidget>() is { } window)
        {
            // Missing cards go in as null entries, and the rank button is passed apart from the
            // five mode cards. Without a window widget the cards keep their places.
            ModeLayout.Arrange(window, new[] { view.ButtonStory?.SceneObject, view.ButtonToturial?.SceneObject, view.ButtonPVP?.SceneObject, view.ButtonKind?.SceneObject, view.ButtonInstance?.SceneObject },
                view.ButtonRank?.SceneObject);
        }
    }

    /// <summary>
    /// With the ladder open and tries left, only the count is written and the mark stays as it was.
    /// Otherwise the mark goes off and the count is left alone; the grey tint is for a closed
    /// ladder, not for used-up tries.
    /// </summary>
    private void DrawKing()
    {
        var view = View;
        var open = GameData.IsOpenUIEnable(EOpenID.King);
        view.LockKing?.SetActive(!open);
        var left = GameConst.Daily_KingCount - GameData.Team.DailyCount.KingCount;
        if (open && left > 0)
        {
            if (view.LabelKingCount is { } count)
            {
                count.Text = left.ToString(CultureInfo.InvariantCulture);
            }
            return;
        }
        view.RedPointKing?.SetActive(false);
        if (!open && view.SpriteKing is not null)
        {
            view.SpriteKing.Color = Locked;
        }
    }

    private void OnMatchmaking()
    {
        ScreenServices.Features.ShowPVPMatch();
        UIResource.Get?.Hide();
        Visible = false;
    }
}
