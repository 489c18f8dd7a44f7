/*
 * Builds the list of steps that opens the shared popups of a new player one after another and then
 * those of a match's pause screen. All joins the new role's steps with four groups, and each group
 * starts on the screen where the one before it ended. A step's condition waits for the result of
 * the previous action, often for a popup to be gone, before its own action opens the next. The
 * account's advance is the one object shared between steps: one starts it and a later one waits
 * for its outcome.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Net.Social;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Preferences;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The shared popups of a new player: the naming dialog opened by name as the tutorial road opens it, the account
/// moved past the tutorials, the settings from the lobby, the quit dialog on the back key (cancelled), the notice,
/// the billboard of the day and the player's own card with its model; then a campaign match whose pause screen opens a player's card from its rows and the
/// settings in their pause form, and is left.
/// </summary>
public static class ScreenSteps
{
    public const string Name = "screens";

    private const int AdvancedLevel = 4;
    /// <summary>
    /// The next stage given to the advance, and the one StageButton names as StageElement101, so
    /// both change together.
    /// </summary>
    private const int PlayedStage = 101;

    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string LobbySettings = "UIMainLobby/TopLeftGroup/Settings";
    private const string ModesExit = "UIGameMode/Center/Window/ButtonExit";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string StageButton = "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement101";
    private const string StagePanelStart = "UIMainStage/ScrollView/ChapterParent/Chapter1/Window/StartButtonGroup/StartButton";
    private const string LineupStart = "UISelectRole/BottomRight/StartBtn";
    private const string Pause = "UIGame/TopLeft/Pause";
    private const string PauseHome = "UIGamePause/Window/Tabs/Home";
    private const string PauseFirstRow = "UIGamePause/Window/Stats/Row0/0";
    private const string PauseOption = "UIGamePause/Window/Bottom/Option";
    private const string PauseReturn = "UIGamePause/Window/Bottom/Return";
    private const string LeaveConfirm = "UIMessage/Window/CheckBtn";
    /// <summary>
    /// The tab and close paths are joined straight onto UISetting.Window, which therefore has to
    /// end with a slash.
    /// </summary>
    private const string SettingClose = UISetting.Window + "Close";
    private const string SettingLanguageTab = UISetting.Window + "Tabs/1";
    private const string SettingAccountTab = UISetting.Window + "Tabs/2";
    /// <summary>
    /// Typed with the passphrase into the sign-in dialog. The linked name noted later is read from
    /// the team's data, not from here.
    /// </summary>
    private const string SocialName = "Road Runner";
    private const string SocialPassphrase = "a road of a new player";
    private const string SettingGameTab = UISetting.Window + "Tabs/3";

    /// <summary>
    /// A call builds a new list with its own AccountAdvance, so the outcome of an earlier road is
    /// not carried over.
    /// </summary>
    public static IReadOnlyList<RoadStep> All() =>
    [
        .. RoadSteps.NewRole(),
        .. NamingSteps(),
        .. AdvanceSteps(),
        .. LobbySteps(),
        .. PauseSteps(),
    ];

    private static IEnumerable<RoadStep> NamingSteps()
    {
        // The story button shows that the game modes are up, but it is not pressed: the dialog is
        // opened by name over them, and they are still needed for the steps that follow.
        yield return new RoadStep("naming opened", "the game modes after the created role", c => c.CanPress(StoryMode))
        {
            Act = _ => UI2D.OpenUI(UINamed.UIName),
        };
        // The pattern is false for an absent dialog and for an empty name, so the check button is
        // not pressed before a name has been diced.
        yield return new RoadStep("named", "the naming dialog with a diced name", c => c.CanPress(UINamed.CheckPath) && UINamed.Get is { PlayerName.Length: > 0 })
        {
            // The dialog must be in its tutorial form. Otherwise the step is refused with a reason
            // instead of confirming the name.
            Shot = "named",
            SettleSeconds = 1f,
            Act = c => UINamed.Get is { FromTutorial: true }
                ? c.Click(UINamed.CheckPath)
                : c.Refuse("the naming dialog opened by name should be the first naming, which cannot be cancelled"),
        };
        // Two conditions, because the name and the closing of the dialog are separate results. The
        // note quotes the name held in the team's data.
        yield return new RoadStep("name taken", "the server's new name and the dialog closed", _ => UINamed.IsNamed && !UINamed.Visible)
        {
            Act = c => c.Note("the player was named \"" + GameData.Team.Player.Name + "\" by the server."),
        };
    }

    private static IEnumerable<RoadStep> AdvanceSteps()
    {
        // Captured by the two steps below; the second reads Done and Failure of the very object
        // the first has started.
        var advance = new AccountAdvance(AdvancedLevel, PlayedStage);
        // Start does not wait for the replies, so the action reports success at once and the
        // outcome is left to the next step.
        yield return new RoadStep("account advanced", "the game modes", c => c.CanPress(StoryMode))
        {
            Act = _ =>
            {
                advance.Start();
                return true;
            },
        };
        // A failure ends the waiting as well as success does, so that it is reported with its own
        // text and not as a step that timed out.
        yield return new RoadStep("advanced account taken", "the server's replies to the developer words", _ => advance.Done || advance.Failure is not null)
        {
            Act = c =>
            {
                // Looked at before the click, since the condition is also met by a failed advance.
                // Closing the game modes then would carry the road on with an account that was not
                // advanced.
                if (advance.Failure is { } failure)
                {
                    return c.Refuse(failure);
                }
                return c.Click(ModesExit);
            },
        };
        // The lobby is drawn again once the exit button of the game modes can no longer be
        // pressed; the lobby steps start from its settings button.
        yield return new RoadStep("lobby drawn again", "the game modes closed", c => !c.CanPress(ModesExit))
        {
            Act = _ => RoadSteps.ShowLobbyAgain(),
        };
    }

    private static IEnumerable<RoadStep> LobbySteps()
    {
        yield return RoadStep.Press("lobby settings", LobbySettings, "lobby") with { SettleSeconds = 1.5f };
        // A picture belongs to the page open before the press, so its name is one page behind the
        // tab: the press of the account tab below gives "settings-language".
        yield return RoadStep.Press("settings language page", SettingLanguageTab, "settings-lobby");
        yield return RoadStep.Press("settings account page", SettingAccountTab, "settings-language");
        yield return RoadStep.Press("social link", UISetting.LinkPath, "settings-account") with { SettleSeconds = 1f };
        // The fields are filled before the sign-in button is clicked. The condition has found the
        // dialog visible, which the action relies on when it reads Get.
        yield return new RoadStep("social sign-in", "the local account's sign-in dialog " + UISocialLogin.SignInPath, c => UISocialLogin.Visible && c.CanPress(UISocialLogin.SignInPath))
        {
            Shot = "social-sign-in",
            Act = c =>
            {
                UISocialLogin.Get!.Fill(SocialName, SocialPassphrase);
                return c.Click(UISocialLogin.SignInPath);
            },
        };
        // The dialog closing is not proof of a link, so the identity in the team's data and the
        // picture on the page are awaited too, for up to 30 seconds.
        yield return new RoadStep("social linked", "the linked name and its picture " + UISetting.LinkPicturePath,
            c => !UISocialLogin.Visible && !string.IsNullOrEmpty(GameData.Team.FBID) && c.IsShown(UISetting.LinkPicturePath))
        {
            Shot = "settings-linked",
            SettleSeconds = 1f,
            TimeoutSeconds = 30f,
            Act = c =>
            {
                c.Notes.Add($"the account is linked to the local identity {GameData.Team.FBName}.");
                return true;
            },
        };
        yield return RoadStep.Press("settings game page", SettingGameTab);
        yield return RoadStep.Press("settings closed", SettingClose, "settings-game");
        // The settings must be closed before Escape is held, because the next step expects the key
        // to bring up the quit dialog over the lobby.
        yield return new RoadStep("back key", "the lobby with the settings closed", c => !UISetting.Visible && c.CanPress(LobbyStart))
        {
            Act = c =>
            {
                c.Input.HoldKey(KeyCode.Escape, 2);
                return true;
            },
        };
        // No is chosen, so the client keeps running for the rest of the road.
        yield return RoadStep.Press("quit cancelled", UIExit.NoPath, "exit") with { SettleSeconds = 1f };
        // The notice, the billboard and the player's card are opened by calls instead of clicks,
        // each after the popup before it has closed.
        yield return new RoadStep("notice", "the quit dialog closed", _ => !UIExit.Visible)
        {
            Act = _ =>
            {
                ClientScreens.Current.OpenNotice();
                return true;
            },
        };
        yield return RoadStep.Press("notice closed", UINotice.ExitPath, "notice") with { SettleSeconds = 1f };
        yield return new RoadStep("billboard", "the notice closed", _ => !UINotice.Visible)
        {
            Act = OpenBillboard,
        };
        yield return RoadStep.Press("billboard closed", UIHelp.ClosePath, "billboard") with { SettleSeconds = 1f };
        yield return new RoadStep("own card", "the billboard closed", _ => !UIHelp.Visible)
        {
            Act = _ =>
            {
                ScreenServices.Features.ShowPlayerCard(GameData.Team, true);
                return true;
            },
        };
        // The card and its model are checked separately: the close button alone would allow a
        // picture without the avatar.
        yield return new RoadStep("own card shown", "the player card with its model " + UIGamePlayerInfo.ClosePath, c => c.CanPress(UIGamePlayerInfo.ClosePath) && UIPlayerAvatar.Visible)
        {
            Shot = "player-card",
            SettleSeconds = 1.5f,
            Act = c => c.Click(UIGamePlayerInfo.ClosePath),
        };
    }

    /// <summary>
    /// Checks the billboard directly after asking for it, so it has to open within the call. If it
    /// does not, the step is refused with the reason, where a plain wait would only run out of
    /// time.
    /// </summary>
    private static bool OpenBillboard(RoadContext c)
    {
        ClientScreens.Current.OpenDailyNotice();
        return UIHelp.Visible || c.Refuse("the billboard of the day did not open after the log-in");
    }

    private static IEnumerable<RoadStep> PauseSteps()
    {
        // The player's card must be gone first, as it was opened over the lobby whose start button
        // is pressed here.
        yield return new RoadStep("lobby start", "the lobby with the popups closed", c => !UIGamePlayerInfo.Visible && c.CanPress(LobbyStart)) { Act = c => c.Click(LobbyStart) };
        yield return RoadStep.Press("story mode", StoryMode);
        yield return RoadStep.Press("stage chosen", StageButton) with { SettleSeconds = 1.5f };
        yield return RoadStep.Press("stage started", StagePanelStart);
        yield return RoadStep.Press("line-up start", LineupStart) with { SettleSeconds = 1.5f };
        // The loading of the match gets 60 seconds. The match then runs for 2 more before it is
        // paused.
        yield return new RoadStep("match under way", "the pause button " + Pause, c => c.CanPress(Pause))
        {
            SettleSeconds = 2f,
            TimeoutSeconds = 60f,
            Act = c => c.Click(Pause),
        };
        yield return RoadStep.Press("pause home side", PauseHome, "pause");
        // The first row of the home side's table opens a player's card over the pause screen.
        yield return RoadStep.Press("player card", PauseFirstRow, "pause-stats") with { SettleSeconds = 1f };
        // The card's own close button is not used here: the option button of the pause screen is
        // clicked with the card still up, and the settings follow from it.
        yield return new RoadStep("player card shown", "the player card " + UIGamePlayerInfo.ClosePath, c => UIGamePlayerInfo.Visible && c.IsShown(UIGamePlayerInfo.ForcebarPath))
        {
            Shot = "pause-player-card",
            SettleSeconds = 1.5f,
            Act = c => c.Click(PauseOption),
        };
        // The pause form is told from the lobby's by its tabs: the close button can be pressed
        // while the language tab cannot.
        yield return new RoadStep("pause settings", "the settings in their pause form", c => c.CanPress(SettingClose) && !c.CanPress(SettingLanguageTab))
        {
            Shot = "settings-pause",
            SettleSeconds = 1f,
            Act = c => c.Click(SettingClose),
        };
        // Return waits for the settings to close, and the message dialog after it has to be
        // confirmed before the match is left.
        yield return new RoadStep("match left", "the pause screen with the settings closed", c => !UISetting.Visible && c.CanPress(PauseReturn)) { Act = c => c.Click(PauseReturn) };
        yield return RoadStep.Press("match left for good", LeaveConfirm, "match-leave-ask");
        // The last step has no action: the stage's button on the map shows that the match was
        // left, and the picture ends the road.
        yield return new RoadStep("back on the map", "the campaign map", c => c.CanPress(StageButton)) { Shot = "map-after-pause", TimeoutSeconds = 60f, SettleSeconds = 1.5f };
    }
}
