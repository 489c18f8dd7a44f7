/*
 * Runs the mode lobby's window from opening to the press that leaves it. InitCom finds the widgets
 * by path and gives each button its route; Show sets marks and hints from the account and fits the
 * window around the active cards; a route asks for its target screen and then calls Hide, which
 * destroys the window. The lookups depend on the child names given in ModeTemplates.GameLobby, and
 * a missing widget leaves its field null, which Show and Unlock pass over. The instance route
 * alone can be refused, and the window then stays open.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// The mode lobby: the campaign, the league, the instances and the king ladder with their marks and level hints.
/// Each opening builds it anew; every route but a refused one destroys it.
/// </summary>
public sealed class UIGameLobby : UIBase
{
    public const string UIName = "UIGameLobby";
    public const int AnalyticsScreen = 3;
    public const int MainStageHintKind = 2;
    public const int PvpHintKind = 9;
    public const int InstanceHintKind = 8;
    public const int KingHintKind = 10;
    /// <summary>
    /// Ends in a slash so that a card's name can follow directly, as in
    /// Center/Window/Modes/Pvp/Reddot.
    /// </summary>
    public const string ModesPath = "Center/Window/Modes/";

    /// <summary>The instances open with the first instance chapter, once the first campaign chapter is passed.</summary>
    public const int FirstInstanceChapter = 1;

    /// <summary>
    /// Static, so Get and Visible can answer for the screen without the caller holding an instance.
    /// </summary>
    private static readonly ScreenSlot<UIGameLobby> Slot = new(UIName);

    public UIButton? BackButton;
    public UIButton? MainStageButton;
    public UIUnlockButton? PvpUnlockButton;
    public UIUnlockButton? InstanceUnlockButton;
    public UIUnlockButton? KingUnlockButton;
    public SceneObject? PVPReddot;
    public SceneObject? KingReddot;
    public SceneObject? MainStageHint;
    public SceneObject? PvpHint;
    public SceneObject? InstanceHint;
    public SceneObject? KingHint;

    public static UIGameLobby? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    public void Show()
    {
        base.Show(true);
        ref var team = ref GameData.Team;
        PVPReddot?.SetActive(GameData.IsOpenUIEnable(EOpenID.PVP) && team.PVPTicket > 0);
        // Lit while the day's king count is below its limit; a KingCount equal to Daily_KingCount
        // already turns it off.
        KingReddot?.SetActive(GameData.IsOpenUIEnable(EOpenID.King) && team.DailyCount.KingCount < GameConst.Daily_KingCount);
        // Read once for the four hints: a visible tutorial suppresses them all, whatever
        // IsShowHintButton answers.
        var tutorial = ScreenServices.Tutorial.Visible;
        MainStageHint?.SetActive(!tutorial && GameData.IsShowHintButton(MainStageHintKind));
        PvpHint?.SetActive(!tutorial && GameData.IsShowHintButton(PvpHintKind));
        InstanceHint?.SetActive(!tutorial && GameData.IsShowHintButton(InstanceHintKind));
        KingHint?.SetActive(!tutorial && GameData.IsShowHintButton(KingHintKind));
        if (Transform.Find(UIGameMode.WindowPath)?.SceneObject.GetComponent<UIWidget>() is { } window)
        {
            // Arrange counts only active cards, so their active state must be settled before this
            // call. Three active cards give a window of 1008 by 436 with the third centred in the
            // second row; a single one gives 560 by 276, the minimum width applying because 440
            // plus two margins is only 536. The null footer adds no height.
            ModeLayout.Arrange(window, new[] { MainStageButton?.SceneObject, PvpUnlockButton?.SceneObject, InstanceUnlockButton?.SceneObject, KingUnlockButton?.SceneObject }, null);
        }
        UIResource.Get?.Show(UIMainLobby.ResourceMode, null);
        ScreenServices.Server.LogScreen(AnalyticsScreen);
    }

    /// <summary>
    /// Destroys the window instead of keeping it hidden, so routes call this last, once the target
    /// screen has been asked for.
    /// </summary>
    public void Hide() => Slot.Destroy();

    public void GoBack()
    {
        ScreenServices.Lobby.ShowMainLobby();
        Hide();
    }

    public void GoToMainStage()
    {
        // Uses the constant of the game-mode screen, so changing it there changes what is logged
        // here too.
        ScreenServices.Server.LogEvent(UIGameMode.StoryEvent);
        ScreenServices.Lobby.ShowMainStage(false, false);
        Hide();
    }

    public void GoToPvp()
    {
        ScreenServices.Features.ShowPVP(true);
        ScreenServices.Lobby.HideMainLobby(false);
        Hide();
    }

    public void GoToInstance()
    {
        if (OpenInstanceMap())
        {
            Hide();
        }
    }

    /// <summary>
    /// The instance map at the last played instance stage once the first instance chapter is open; before that the
    /// hint naming the campaign stage that opens it. True when the map opened.
    /// </summary>
    public static bool OpenInstanceMap()
    {
        // Uses no widget of this window, so the method also works without an open mode lobby. With
        // the chapter constant at 1, a refusal names the stage that LastMainStage(1) returns.
        if (!ScreenServices.Lobby.IsChapterOpen(FirstInstanceChapter))
        {
            UIHint.ShowHint(StageLockText.ClearFirst(StageTable.Ins.LastMainStage(FirstInstanceChapter)), UIHint.Black, true);
            return false;
        }
        ScreenServices.Lobby.ShowPlayedInstance();
        return true;
    }

    public void GoToKing()
    {
        // Cleared before the king stage is loaded, so that loading does not start with data left
        // from an earlier battle.
        GameData.ClearBattlePlayerData();
        ScreenServices.Lineup.LoadStage(UIMainLobby.KingStage);
        ScreenServices.Lobby.HideMainLobby(false);
        Hide();
    }

    protected override void InitCom()
    {
        BackButton = Transform.Find(UIGameMode.WindowPath + "/ButtonExit")?.SceneObject.GetComponent<UIButton>();
        MainStageButton = Find<UIButton>("MainStage");
        PvpUnlockButton = Find<UIUnlockButton>("Pvp");
        InstanceUnlockButton = Find<UIUnlockButton>("Instance");
        KingUnlockButton = Find<UIUnlockButton>("King");
        PVPReddot = Transform.Find(ModesPath + "Pvp/Reddot")?.SceneObject;
        KingReddot = Transform.Find(ModesPath + "King/Reddot")?.SceneObject;
        MainStageHint = Transform.Find(ModesPath + "MainStage/Hint")?.SceneObject;
        PvpHint = Transform.Find(ModesPath + "Pvp/Hint")?.SceneObject;
        InstanceHint = Transform.Find(ModesPath + "Instance/Hint")?.SceneObject;
        KingHint = Transform.Find(ModesPath + "King/Hint")?.SceneObject;
        SetBtnFun(BackButton, GoBack);
        SetBtnFun(MainStageButton, GoToMainStage);
        // The campaign has no unlock button to carry a HasScreen flag, so its card is switched
        // here directly; when inactive, Arrange leaves it out and the other cards close up.
        MainStageButton?.SceneObject.SetActive(LobbyRoutes.ScreenExists(LobbyRoutes.MainStage));
        Unlock(PvpUnlockButton, GoToPvp, LobbyRoutes.League);
        Unlock(InstanceUnlockButton, GoToInstance, LobbyRoutes.Instance);
        Unlock(KingUnlockButton, GoToKing, LobbyRoutes.KingLadder);
    }

    /// <summary>Gives an unlock button its route and checks its lock against the account.</summary>
    public static void Unlock(UIUnlockButton? button, Action route, string screen)
    {
        if (button is null)
        {
            return;
        }
        // The route and the screen flag are set first, so both are in place when CheckEnable runs.
        button.Event = route;
        button.HasScreen = LobbyRoutes.ScreenExists(screen);
        button.CheckEnable();
    }

    /// <summary>
    /// Gives null both when the card is missing and when it lacks the component asked for, so a
    /// wrong name raises no error here.
    /// </summary>
    private T? Find<T>(string mode)
        where T : Component => Transform.Find(ModesPath + "" + mode)?.SceneObject.GetComponent<T>();
}
