/*
 * Builds the list of steps that takes a newly created, then advanced account through the mercenary
 * screens, an instance stage, a king challenge and a second role. All prepares the account's
 * grant, writes the mercenary steps itself and appends those of three iterators, which are run to
 * their end while the list is built, before a step is played. Values of the running game are
 * therefore read inside the lambdas. Order matters: one step's action opens the screen the next
 * step's condition waits for, and the groups hand over in the lobby. Diamond counts pass between
 * steps through captured locals.
 */
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Instance;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Client.UI.Roster.RoleSlots;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The roster of an advanced account (level of the king ladder, campaign chapter 1 passed, fragments, money and
/// diamonds from the developer words): a mercenary recruited and upgraded and the pair changed, instance chapter 1
/// opened and a stage started, a king challenged and his match left through the pause screen, a role slot bought, a
/// second role created and the first chosen again.
/// </summary>
public static class RosterSteps
{
    public const string Name = "roster";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    /// <summary>
    /// Pressed from the campaign map, from the instance map and again after the second role; each
    /// time it brings the road back to the lobby, where the following steps start.
    /// </summary>
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyMercenary = "UIMainLobby/TopLeftGroup/Mercenary0";
    private const string Mercenary = "UIMercenary/";
    private const string TabInfo = Mercenary + "TabInfo";
    private const string TabChange = Mercenary + "TabChange";
    private const string TabAll = Mercenary + "TabAll";
    private const string MercenaryBack = Mercenary + "BackButton";
    private const string Upgrade = Mercenary + "Pages/Info/UpgradeButton";
    /// <summary>
    /// Cell 0 has to offer Leon, because the step after its click waits until the team owns that
    /// mercenary.
    /// </summary>
    private const string FirstBuyCell = Mercenary + "Pages/All/ScrollView/Grid/UIMercenaryBuy0/Button";
    /// <summary>
    /// Head 1 stands for slot B, the same index that is read from the player's Mercenaries once the
    /// pair has changed.
    /// </summary>
    private const string HeadB = Mercenary + "HeadList/HeadParent/UIMercenaryHead1";
    /// <summary>
    /// The cells count from 0, so the third partner ends in 2, the number the "new pair" step
    /// expects in CurrentB.
    /// </summary>
    private const string ThirdPartner = Mercenary + "Pages/Change/MercenaryScrollView/Cells/UIMercenaryPartner2";
    private const string PresentationBack = "UIGetMercenary/TopLeft/BackButton";
    /// <summary>
    /// The stage number in this path is FirstInstanceStage, so the two must be changed together.
    /// </summary>
    private const string InstanceStart = "UIInstance/StageView/StageScrollView/StageParent/UIInstanceStage0(2111)/StartButton";
    private const string StageBack = "UIInstance/StageBackButton";
    private const string ChapterCard = "UIInstance/ChapterView/ChapterScrollView/ChapterParent/UIInstanceChapter(1)";
    private const string ChapterBack = "UIInstance/ChapterBackButton";
    private const string ModeLobbyInstance = "UIGameLobby/Center/Window/Modes/Instance";
    private const string LineupStart = "UISelectRole/BottomRight/StartBtn";
    private const string Pause = "UIGame/TopLeft/Pause";
    private const string PauseReturn = "UIGamePause/Window/Bottom/Return";
    private const int FirstInstanceStage = 2111;
    private const string LobbyKing = "UIMainLobby/BottomGroup/KingButton";
    /// <summary>
    /// The check button of the shared message dialog. The same path answers the throne's price, the
    /// bought slot, the switch of role and the leaving of a match, so the step that comes before
    /// decides what is being confirmed.
    /// </summary>
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";

    /// <summary>The cheapest throne, the road's challenge.</summary>
    private const int Throne = 4;

    private const string LobbySettings = "UIMainLobby/TopLeftGroup/Settings";
    private const string AccountTab = "UISetting/Window/Tabs/2";
    private const string SwitchRole = "UISetting/Window/Pages/2/Account/0";
    private const string Slots = "UICreateRole/FrameView/Slot";

    /// <summary>
    /// Relative to the line-up screen: Lineup puts the screen's name in front before the path is
    /// pressed. It is a readonly field since ThronePath is a method call, which a constant cannot
    /// hold.
    /// </summary>
    private static readonly string ThroneButton = KingBarTemplate.ThronePath(Throne) + "/4";

    /// <summary>The king ladder opens at this level.</summary>
    private const int RosterLevel = 15;

    /// <summary>The first stage of campaign chapter 2: chapter 1 is passed, so instance chapter 1 is open.</summary>
    private const int ChapterTwo = 107;

    private const int AddedMoney = 200_000;
    /// <summary>
    /// Has to cover both the throne challenge and the second role slot, whose prices the road
    /// reports as the drop in this balance.
    /// </summary>
    private const int AddedDiamonds = 10_000;
    private const int AddedStamina = 100;

    /// <summary>The fragments of Leon (80), offered by chapter 2, and of Marcus (50), owned from the start.</summary>
    private const int LeonFragments = 81080;
    /// <summary>
    /// Both item numbers are 81000 plus the mercenary's number: 81000 + 80 = 81080 for Leon and
    /// 81000 + 50 = 81050 for Marcus.
    /// </summary>
    private const int MarcusFragments = 81050;
    private const int FragmentCount = 60;
    /// <summary>
    /// The number at level 1. An upgrade moves a mercenary to the next number, so Marcus at level 2
    /// is looked up as 50 + 1 = 51.
    /// </summary>
    private const int Marcus = 50;
    private const int Leon = 80;

    /// <summary>
    /// Gives the whole road in playing order. A call builds a new grant and new captured locals, so
    /// two lists share no state from here.
    /// </summary>
    public static IReadOnlyList<RoadStep> All()
    {
        // The stage passed here is the next one to play, not the last one won: 107 leaves chapter
        // 1 passed. The two fragment grants have to be in place before the recruit and upgrade
        // steps.
        var advance = new AccountAdvance(RosterLevel, ChapterTwo, AddedStamina, AddedMoney, AddedDiamonds)
            .WithItem(LeonFragments, FragmentCount)
            .WithItem(MarcusFragments, FragmentCount);
        // The recruit comes before the change of pair, because Leon must be owned to be put in
        // slot B. Conditions check the team's data as well as the buttons, so a step waits for the
        // new state and not just for a screen that looks ready. In the actions the note stands
        // before the click, as the click leads away from the state it describes.
        return
        [
            .. advance.ForNewRole(c => c.Note($"the account was advanced: level {GameData.Team.Player.Lv}, next stage {GameData.Team.Player.NextMainStageID}, {GameData.Team.Diamond} diamonds.") && c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton),
            RoadStep.Press("lobby's mercenary", LobbyMercenary, "lobby-mercenaries") with { SettleSeconds = 2f },
            new RoadStep("mercenary info", "the Info page of the first mercenary", c => UIMercenary.Visible && c.CanPress(Upgrade))
            {
                Shot = "mercenary-info",
                SettleSeconds = 2f,
                Act = c => c.Click(TabAll),
            },
            new RoadStep("mercenary all", "the recruit cells", c => c.CanPress(FirstBuyCell))
            {
                Shot = "mercenary-all",
                SettleSeconds = 1f,
                Act = c => c.Click(FirstBuyCell),
            },
            new RoadStep("mercenary recruited", "the new-mercenary presentation", c => GameData.Team.HasMercenary(Leon) && c.CanPress(PresentationBack))
            {
                Shot = "mercenary-presented",
                SettleSeconds = 4f,
                Act = c => c.Note($"mercenary {Leon} was recruited.") && c.Click(PresentationBack),
            },
            new RoadStep("screen rebuilt", "the Info page after the presentation", c => !UIGetMercenary.Visible && c.CanPress(Upgrade))
            {
                Act = c => c.Click(Upgrade),
            },
            new RoadStep("mercenary upgraded", "Marcus at level 2", c => GameData.Team.HasMercenary(Marcus + 1) && c.CanPress(Upgrade))
            {
                Shot = "mercenary-upgraded",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"mercenary {Marcus} was upgraded to {Marcus + 1}.") && c.Click(TabChange),
            },
            new RoadStep("change page", "the partner cells", c => c.CanPress(ThirdPartner) && c.CanPress(HeadB))
            {
                Shot = "mercenary-change",
                Act = c => c.Click(HeadB),
            },
            RoadStep.Press("slot B chosen", ThirdPartner),
            new RoadStep("new pair", "the third mercenary marked for slot B", c => UIMercenary.Instance?.View?.mPageChange?.CurrentB == 2)
            {
                Shot = "mercenary-new-pair",
                Act = c => c.Click(MercenaryBack),
            },
            new RoadStep("pair changed", "the lobby after the new pair's reply", c => !UIMercenary.Visible && c.CanPress(LobbyMercenary) && GameData.Team.Player.Mercenaries[1] == Leon)
            {
                Shot = "lobby-new-pair",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the pair is now {string.Join(", ", GameData.Team.Player.Mercenaries)}.") && UI2D.OpenUI(LobbyRoutes.Instance),
            },
            .. InstanceSteps(),
            .. KingSteps(),
            .. RoleSlotSteps(),
        ];
    }

    /// <summary>
    /// The opener's instance map on the stage list of chapter 1, the chapter card, the mode lobby and its instance
    /// button, then the first stage through the line-up into its match, left through the pause screen.
    /// </summary>
    private static IEnumerable<RoadStep> InstanceSteps()
    {
        // The instance screen was opened by route in the last mercenary step and starts on the
        // stage list, not on the chapters. The back button then leads to the chapter card.
        yield return new RoadStep("instance stages", "the first instance stage's start", c => UIInstance.Visible && c.CanPress(InstanceStart))
        {
            Shot = "instance-stages",
            SettleSeconds = 1f,
            Act = c => c.Click(StageBack),
        };
        // Going back once more from the chapters leaves the instance screen for the mode lobby,
        // whose instance button the next step presses to come in by the player's own way.
        yield return new RoadStep("instance chapter", "chapter 1's card", c => c.CanPress(ChapterCard) && c.CanPress(ChapterBack))
        {
            Shot = "instance-chapter",
            SettleSeconds = 2f,
            Act = c => c.Click(ChapterBack),
        };
        yield return RoadStep.Press("mode lobby", ModeLobbyInstance, "mode-lobby");
        yield return RoadStep.Press("instance stage start", InstanceStart);
        // The line-up screen also serves the king ladder, so its start button alone does not tell
        // which mode is open. The stage number 2111 proves that the instance stage was taken.
        yield return new RoadStep("instance line-up", "the line-up of the instance stage", c => GameData.StageID == FirstInstanceStage && c.CanPress(LineupStart))
        {
            Shot = "instance-lineup",
            SettleSeconds = 2f,
            Act = c => c.Click(LineupStart),
        };
        // The match has to load first, hence the 60 seconds allowed until the pause button can be
        // pressed.
        yield return new RoadStep("instance match", "the instance match's pause button", c => c.CanPress(Pause))
        {
            Shot = "instance-match",
            TimeoutSeconds = 60f,
            SettleSeconds = 2f,
            Act = c => c.Note($"instance stage {GameData.StageID} was started.") && c.Click(Pause),
        };
        yield return RoadStep.Press("instance match left", PauseReturn);
        // Return on the pause screen only asks; the match is left once the message dialog is
        // confirmed.
        yield return RoadStep.Press("instance match left for good", ConfirmYes, "instance-leave-ask");
        // Leaving the match leads back to the instance map. Home is pressed from there because the
        // king steps start at a lobby button.
        yield return new RoadStep("instance map after the match", "the instance map's stage list", c => UIInstance.Visible && c.CanPress(HomeButton))
        {
            Shot = "instance-after-match",
            TimeoutSeconds = 60f,
            SettleSeconds = 1f,
            Act = c => c.Click(HomeButton),
        };
    }

    /// <summary>The lobby's king button, the five thrones, a challenge of the cheapest confirmed, its match left through the pause screen.</summary>
    private static IEnumerable<RoadStep> KingSteps()
    {
        // Shared by the lambdas below: the ladder step stores the balance and the match step
        // subtracts the new one from it. It is 0 while the list is built and means nothing before
        // the ladder's action has run.
        var diamonds = 0;
        yield return RoadStep.Press("lobby's king button", LobbyKing);
        // The throne's button may be there before the ladder's names, so the first king's name
        // must be filled too. Without a screen instance the comparison with null is false and the
        // step goes on waiting.
        yield return new RoadStep("king ladder", "the five thrones with their prices", c => c.CanPress(Lineup(ThroneButton)) && UISelectRole.Instance?.KingName(0).Length > 0)
        {
            Shot = "king-ladder",
            SettleSeconds = 3f,
            Act = c =>
            {
                // Stored before the click, so that the price is not yet taken. With 10000 here and
                // 9900 in the match, the note would say 100 diamonds.
                diamonds = GameData.Team.Diamond;
                return c.Click(Lineup(ThroneButton));
            },
        };
        yield return RoadStep.Press("king challenge confirmed", ConfirmYes, "king-confirm");
        // The diamonds are compared here, after the confirmed challenge has led into its match.
        yield return new RoadStep("king match", "the king match's pause button", c => c.CanPress(Pause))
        {
            Shot = "king-match",
            TimeoutSeconds = 60f,
            SettleSeconds = 2f,
            Act = c => c.Note($"throne {Throne} was challenged on stage {GameData.StageID} for {diamonds - GameData.Team.Diamond} diamonds.") && c.Click(Pause),
        };
        yield return RoadStep.Press("king match left", PauseReturn, "king-pause");
        yield return RoadStep.Press("king challenge given up", ConfirmYes, "king-leave-ask");
        // Has no action: it waits for the lobby and photographs it, and the role slot steps go on
        // from its settings button.
        yield return new RoadStep("lobby after the king match", "the lobby's king button", c => c.CanPress(LobbyKing))
        {
            Shot = "king-left",
            TimeoutSeconds = 60f,
            SettleSeconds = 1f,
        };
    }

    /// <summary>
    /// The settings' switch role, a second slot bought for diamonds, a role created in it (the new role's steps of a
    /// first start), then the role slots again and the first role chosen.
    /// </summary>
    private static IEnumerable<RoadStep> RoleSlotSteps()
    {
        // Holds the balance from before the purchase, in the same way as the king steps do with a
        // local of their own.
        var diamonds = 0;
        foreach (var step in OpenRoleSlots("first"))
        {
            yield return step;
        }
        // Both slots must be pressable before the locked one is clicked. That click brings up the
        // question about the price, which the next step confirms.
        yield return new RoadStep("role slots", "the locked second slot", c => c.CanPress(Slot(1)) && c.CanPress(Slot(0)))
        {
            Shot = "role-slots",
            SettleSeconds = 1.5f,
            Act = c =>
            {
                diamonds = GameData.Team.Diamond;
                return c.Click(Slot(1));
            },
        };
        yield return RoadStep.Press("role slot bought", ConfirmYes, "role-slot-ask");
        // Waits for the team's slot count to become 2, so the second click on the same slot opens
        // the role creation instead of asking for the purchase again.
        yield return new RoadStep("role slot open", "the second slot empty", c => GameData.Team.MaxPlayerBank == 2 && c.CanPress(Slot(1)))
        {
            Shot = "role-slot-bought",
            SettleSeconds = 1.5f,
            Act = c => c.Note($"a second role slot was bought for {diamonds - GameData.Team.Diamond} diamonds.") && c.Click(Slot(1)),
        };
        // The first step of the sequence is left out, as the click on the empty slot has already
        // led into the role creation.
        foreach (var step in RoadSteps.NewRole().Skip(1))
        {
            // The prefix keeps names and pictures apart from those of the first role. A step
            // without a picture must keep null, since joining the prefix to null would give it the
            // picture name "second-".
            yield return step with { Name = "second " + step.Name, Shot = step.Shot is null ? null : "second-" + step.Shot };
        }
        // The game modes also followed the first role, so the bank of two roles is what shows that
        // the second one exists. The pattern is false for a null bank, which lets the action read
        // its length.
        yield return new RoadStep("second role made", "the game modes after the second role", c => c.CanPress(StoryMode) && GameData.Team.PlayerBank is { Length: 2 })
        {
            Act = c => c.Note($"a second role was created: role {GameData.Team.Player.RoleIndex} of {GameData.Team.PlayerBank!.Length}.") && c.Click(StoryMode),
        };
        yield return RoadStep.Press("home from the map again", HomeButton);
        foreach (var step in OpenRoleSlots("second"))
        {
            yield return step;
        }
        // Counts the slots that hold a role, so the picture waits for both to be drawn. The click
        // on slot 0 then chooses the first role.
        yield return new RoadStep("role slots with two roles", "the first role's slot", c => c.CanPress(Slot(0)) && UICreateRoleFrameViewShows(2))
        {
            Shot = "role-slots-two",
            SettleSeconds = 1.5f,
            Act = c => c.Click(Slot(0)),
        };
        // Role index 0 is checked along with the lobby button, because the second role's lobby has
        // the same button.
        yield return new RoadStep("first role again", "the lobby with the first role", c => GameData.Team.Player.RoleIndex == 0 && c.CanPress(LobbySettings))
        {
            Shot = "first-role-again",
            TimeoutSeconds = 60f,
            SettleSeconds = 1.5f,
            Act = c => c.Note($"the first role is current again: level {GameData.Team.Player.Lv}."),
        };
    }

    /// <summary>
    /// Goes from the lobby through the settings' account page to the confirmed switch, where the
    /// role slots open. The word given starts each step's name, so the two passes can be told
    /// apart: "first settings", then "second settings".
    /// </summary>
    private static IEnumerable<RoadStep> OpenRoleSlots(string when)
    {
        yield return RoadStep.Press(when + " settings", LobbySettings);
        yield return RoadStep.Press(when + " account page", AccountTab);
        // The account page is photographed on the first pass; another word gives null and so no
        // picture.
        yield return RoadStep.Press(when + " switch role", SwitchRole, when == "first" ? "settings-account" : null);
        yield return RoadStep.Press(when + " switch confirmed", ConfirmYes);
    }

    /// <summary>
    /// False while the screen or its frame view is absent or hidden. The number must match exactly:
    /// with one role drawn, asking for 2 is still false.
    /// </summary>
    private static bool UICreateRoleFrameViewShows(int roles) =>
        UICreateRole.Get?.GetComponent<UICreateRoleFrameView>() is { Visible: true } view && view.Slots.Count(s => s.Shown.Status == UICreateRolePlayerSlot.Data.EStatus.Valid) == roles;

    /// <summary>
    /// Slot(1) gives "UICreateRole/FrameView/Slot1/Window"; the invariant culture keeps the digits
    /// the same on every machine.
    /// </summary>
    private static string Slot(int index) => Slots + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Window";

    /// <summary>
    /// Puts the line-up screen's name before a path that is relative to it, as ThroneButton is.
    /// </summary>
    private static string Lineup(string path) => UISelectRole.UIName + "/" + path;
}
