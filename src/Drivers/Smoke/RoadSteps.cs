using System.Diagnostics;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.Skills;
using Courtside.Client.UI.Naming;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The road of a new player, screen by screen: the device login, role creation (a position, a part, a random style,
/// the role created on the server), game-mode selection, the campaign map and the panel of the only open stage, the
/// line-up and the loading screen, the four tutorial stages with their scripts, the win screens and the next-stage
/// bar between them, the map again with the server's money and the first stage with stars open, the lobby; then,
/// advanced, a campaign stage won by the AI, its next stage started from the next-stage bar and left from the pause
/// screen. The tutorials of the screens it meets on the way are read and pressed on as they come.
/// </summary>
public static class RoadSteps
{
    private const string WinNext = "UIGameResult/BottomRight/StatsNextLabel";
    internal const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string Joystick = "UIGame/BottomLeft/GameJoystick";
    private const string Pause = "UIGame/TopLeft/Pause";
    private const string AIButton = "UIGame/Bottom/ButtonAI";

    /// <summary>Times a lost first match with stars is played again: the AI on both sides wins it most times, not every time.</summary>
    private const int Replays = 3;
    private const string TipOffStart = "UIGame/" + HudPaths.ButtonStart;
    private const string SpeedButton = "UIGame/Bottom/ButtonSpeed";
    private const string AIOn = "UIGame/Bottom/ButtonAI/AIOpen";
    private const string SpeedUp = "UIGame/Bottom/ButtonSpeed/SpeedOpen";
    internal const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    internal const string StagePanelStart = "UIMainStage/ScrollView/ChapterParent/Chapter1/Window/StartButtonGroup/StartButton";
    internal const string LineupStart = "UISelectRole/BottomRight/StartBtn";
    private const string NextBarExit = "UIGameNext/Bottom/Exit";

    /// <summary>The win screen's way back to the lobby, shown in place of the next-stage bar while the stage's end tutorial waits there.</summary>
    internal const string ReturnLabel = "UIGameResult/BottomRight/AwardSkipLabel";
    private const string NextBarAgain = "UIGameNext/Bottom/Again";
    private const string NextBarNext = "UIGameNext/Bottom/Next";
    private const string BasketTip = "UIGameResult/ThreeAward/ClickLabel";
    private const string LevelUpNext = "UILevelUp/Window/BottomRight/NextBtn";
    private const string NewCardNext = "UIGetSkillCard/BottomRight/NextLabel";
    private const string FreeBasket = "UI3DGameResult/UI3DGameResultCamera/ShowAward/1";

    /// <summary>The level the account is advanced to: auto play and speed-up are open from it.</summary>
    private const int AdvancedLevel = 4;

    /// <summary>The first campaign stage with stars, right after the tutorials.</summary>
    private const int PlayedStage = 101;

    /// <summary>The win screens' phases the road taps through at most before the next-stage bar.</summary>
    private const int WinPhases = 8;

    /// <summary>Game seconds a match played by the AI takes at most, its shows and overtime included.</summary>
    private const float PlayedMatchSeconds = 240f;

    /// <summary>The skill buttons of the match's top-right panel, each named by its slot number.</summary>
    private const string SkillButtons = "UIGame/" + HudPaths.TopRight;

    /// <summary>Game seconds the road gives the controlled player to gather the anger of a skill by hand.</summary>
    private const float SkillWaitSeconds = 150f;

    /// <summary>
    /// Game seconds the road waits for a card's moment: the rest of the match with its stoppages, since the step
    /// passes over once the match ends; the limit only meets a match that stands.
    /// </summary>
    private const float SkillMomentWaitSeconds = 600f;

    /// <summary>Real seconds a pressed card has to show its close-up or card.</summary>
    private const float SkillShowWaitSeconds = 10f;

    internal static string StageButton(int stage) => "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The last tutorial stage's money came with the server's reply to the win, stage 101 is next, and the road is
    /// back in the lobby (the stage's end tutorial waits there) or on the map that offers that stage.
    /// </summary>
    private static bool BackAfterTutorials(RoadContext c) =>
        GameData.Team.Money >= StageTable.Ins.GetByID(TutorialStageSteps.LastStage).Money
        && GameData.Team.Player.NextMainStageID == PlayedStage
        && (c.CanPress(LobbyStart) || (c.CanPress(StageButton(PlayedStage)) && c.CanPress(HomeButton)));

    /// <summary>Real seconds the first start may take to show its login: it reads the whole data, slowly on a busy machine.</summary>
    private const float FirstStartSeconds = 120f;

    /// <summary>A new player's first start up to his created role: the device login, the position and a random style.</summary>
    public static IReadOnlyList<RoadStep> NewRole() =>
    [
        RoadStep.Press("login", "UILogin/Center/UI/Login", "first-start") with { TimeoutSeconds = FirstStartSeconds },
        RoadStep.Press("role position", "UICreateRole/PositionView/Positions/CenterToggle", "role-position") with { SettleSeconds = 2f },
        RoadStep.Press("role position chosen", "UICreateRole/PositionView/StartButton", "role-center"),
        RoadStep.Press("role style part", "UICreateRole/StyleView/Tabs/HairBtn", "role-style"),
        RoadStep.Press("role style at random", "UICreateRole/StyleView/RandomStyleButton", "role-hair"),
        RoadStep.Press("role created", "UICreateRole/StyleView/StartButton", "role-random-style"),
        RoadStep.Press("role ready", "UICreateRole/StyleView/GamePlayButton", "role-created"),
    ];

    public static IReadOnlyList<RoadStep> All() =>
    [
        .. NewRole(),
        RoadStep.Press("story mode", StoryMode, "game-modes"),
        RoadStep.Press("stage chosen", StageButton(TutorialStageSteps.FirstStage), "campaign-map") with { SettleSeconds = 1.5f },
        RoadStep.Press("stage started", StagePanelStart, "stage-panel"),
        RoadStep.Press("line-up start", LineupStart, "line-up") with { SettleSeconds = 1.5f },
        new RoadStep("loading", "the loading screen UILoading", c => c.IsShown("UILoading")) { Shot = "loading", SettleSeconds = 0.2f },
        .. TutorialStageSteps.All(),
        new RoadStep("back from the court", $"the next-stage bar's {NextBarExit} or the win screen's {ReturnLabel}", c => c.CanPress(NextBarExit) || c.CanPress(ReturnLabel))
        {
            Shot = "back-from-" + TutorialStageSteps.LastStage,
            SettleSeconds = 1.5f,
            Act = c => c.Click(c.CanPress(ReturnLabel) ? ReturnLabel : NextBarExit),
        },
        new RoadStep("back after the tutorials", $"the lobby, or the map with its home button, with the last tutorial's money granted by the server and stage {PlayedStage} next", BackAfterTutorials)
        {
            Shot = "back-after-tutorials",
            SettleSeconds = 1.5f,
            TimeoutSeconds = 60f,
            Act = c =>
            {
                c.Notes.Add($"back from the tutorials with {GameData.Team.Money} money and stage {GameData.Team.Player.NextMainStageID} open.");
                return c.CanPress(LobbyStart) || c.Click(HomeButton);
            },
        },
        new RoadStep("lobby", "the main lobby's start button " + LobbyStart, c => c.CanPress(LobbyStart)) { Shot = "lobby", SettleSeconds = 1.5f },
        .. PlayedStageSteps(),
    ];

    /// <summary>The account past the tutorials, the first stage with stars played out by the AI at the highest speed and won.</summary>
    private static IEnumerable<RoadStep> PlayedStageSteps()
    {
        var advance = new AccountAdvance(AdvancedLevel, PlayedStage);
        yield return new RoadStep("account advanced", "the main lobby", c => c.CanPress(LobbyStart))
        {
            Act = _ =>
            {
                advance.Start();
                return true;
            },
        };
        yield return new RoadStep("advanced account taken", "the server's replies to the developer words", _ => advance.Done || advance.Failure is not null)
        {
            Act = c => advance.Failure is { } failure ? c.Refuse(failure)
                : !AccountAdvance.Reached(AdvancedLevel, PlayedStage)
                    ? c.Refuse($"after the developer words the account has level {GameData.Team.Player.Lv} and stage {GameData.Team.Player.NextMainStageID} next")
                    : c.Note($"the account was advanced past the tutorials by the server's developer words: level {AdvancedLevel}, stage {PlayedStage} next.") && ShowLobbyAgain(),
        };
        yield return RoadStep.Press("lobby start", LobbyStart, "lobby-advanced") with { SettleSeconds = 1.5f };
        yield return RoadStep.Press("story mode again", StoryMode, "game-modes-again");
        yield return RoadStep.Press("played stage chosen", StageButton(PlayedStage), "campaign-map-" + PlayedStage) with { SettleSeconds = 1.5f };
        yield return RoadStep.Press("played stage started", StagePanelStart, "stage-panel-" + PlayedStage);
        yield return RoadStep.Press("played line-up start", LineupStart, "line-up-" + PlayedStage) with { SettleSeconds = 1.5f };
        yield return new RoadStep("played loading", "the loading screen UILoading", c => c.IsShown("UILoading")) { Shot = "loading-" + PlayedStage, SettleSeconds = 0.2f };
        yield return new RoadStep("played match under way", "the joystick " + Joystick, c => c.CanPress(Joystick) && c.CanPress(AIButton))
        {
            SettleSeconds = 1f,
            TimeoutSeconds = 60f,
            Act = _ => true,
        };
        foreach (var step in SkillSteps())
        {
            yield return step;
        }
        yield return new RoadStep("AI on in the played match", "the AI button " + AIButton, c => c.CanPress(AIButton))
        {
            Skip = MatchOver,
            Act = c => GameData.Setting.AIAuto || c.Click(AIButton),
        };
        foreach (var step in TimingSteps.All())
        {
            yield return step;
        }
        yield return new RoadStep("AI playing", "the AI button lit " + AIOn, c => GameData.Setting.AIAuto && c.IsShown(AIOn) && c.CanPress(SpeedButton))
        {
            Skip = MatchOver,
            Act = c => c.Click(SpeedButton),
        };
        yield return new RoadStep("highest speed", "the speed button lit " + SpeedUp + " at x" + UIGame.FastSpeed.ToString(CultureInfo.InvariantCulture), c => Time.TimeScale == UIGame.FastSpeed && c.IsShown(SpeedUp))
        {
            Shot = "match-ai-speed",
            SettleSeconds = 1f,
            Skip = MatchOver,
            Act = c => c.Note("the match is played by the AI on both sides at x" + Time.TimeScale.ToString(CultureInfo.InvariantCulture) + "."),
        };
        var lost = false;
        yield return new RoadStep("played match result", "the win screen's " + WinNext + " or the lose screen", c => c.CanPress(WinNext) || UIGameLoseResult.Visible)
        {
            Shot = "result-" + PlayedStage,
            TimeoutSeconds = PlayedMatchSeconds,
            TimedInGame = true,
            SettleSeconds = 1f,
            Act = c =>
            {
                if (!UIGameLoseResult.Visible)
                {
                    return WonOrRefuse(c, "the first stage with stars") && c.Click(WinNext);
                }
                lost = true;
                return c.Note("the first match of stage " + PlayedStage + " was lost " + Score() + "; the stage is played again, as a player would.");
            },
        };
        for (var attempt = 1; attempt <= Replays; attempt++)
        {
            foreach (var step in ReplaySteps(attempt, attempt == Replays, won => lost = !won))
            {
                yield return step with { Skip = _ => !lost };
            }
        }
        for (var phase = 1; phase <= WinPhases; phase++)
        {
            yield return WinPhase(phase);
        }
        yield return RoadStep.Press("next-stage bar", NextBarNext, "next-stage-bar") with { SettleSeconds = 1f };
        yield return new RoadStep("next stage under way", $"the match of stage {PlayedStage + 1} with its clock running", NextStagePlaying)
        {
            Shot = "match-" + (PlayedStage + 1).ToString(CultureInfo.InvariantCulture),
            SettleSeconds = 1f,
            TimeoutSeconds = 60f,
            Act = c => c.Note($"NEXT STAGE started stage {GameData.StageID} on the same court; its clock runs at {ClockOf()} s.") && c.Click(Pause),
        };
        yield return RoadStep.Press("next stage left", "UIGamePause/Window/Bottom/Return", "match-" + (PlayedStage + 1).ToString(CultureInfo.InvariantCulture) + "-pause");
        yield return RoadStep.Press("next stage left for good", "UIMessage/Window/CheckBtn", "match-" + (PlayedStage + 1).ToString(CultureInfo.InvariantCulture) + "-leave-ask");
        yield return new RoadStep("map with the stars", $"the map with stage {PlayedStage}'s stars granted by the server and stage {PlayedStage + 1} open", StarsGranted)
        {
            Shot = "campaign-map-stars",
            SettleSeconds = 1.5f,
            TimeoutSeconds = 60f,
            Act = c => c.Note($"back on the map with {GameData.Team.Player.GetStageStarNum(PlayedStage)} star(s) of stage {PlayedStage} from the server and stage {GameData.Team.Player.NextMainStageID} open."),
        };
    }

    /// <summary>
    /// The role's starting deck in the match: the road lets the controlled player gather anger by hand, hands him to
    /// the AI once it pays a card so that he gets the ball, waits for the card's button to glow (the moment right),
    /// fires it, and keeps the close-up with its card banner (if the AI fires it first, its close-up is kept). From the
    /// match's start on, the first passive card that slides in, with the buff icons over the players, is photographed
    /// whenever it comes.
    /// </summary>
    private static IEnumerable<RoadStep> SkillSteps()
    {
        yield return new RoadStep("passive card watched", "nothing: a passive card fires by chance, whenever it comes", _ => true)
        {
            SettleSeconds = 0f,
            Act = c =>
            {
                c.Watches.Add(new RoadWatch("match-passive-card", () => UIPassiveEffect.Visible, "a passive skill fired: its card slid in."));
                return true;
            },
        };
        var usedBefore = 0;
        yield return new RoadStep("anger for a skill", "the controlled player's anger paying a card of his deck", _ => AngerPaysACard())
        {
            Shot = "match-anger-full",
            TimeoutSeconds = SkillWaitSeconds,
            TimedInGame = true,
            Act = c =>
            {
                usedBefore = SkillsUsed();
                return c.Note("the controlled player's anger pays a card: the AI takes him on, to get him the ball.") && c.Click(AIButton);
            },
        };
        string? glowing = null;
        var momentMissed = false;
        // The AI playing for him may fire the card itself, with its close-up or its small card: the skill was used.
        // A card's moment (the ball, a mark in reach, nobody else's skill running) is the match's to give: a match that
        // ends before it comes has shown no card, which is how a player would meet it too.
        yield return new RoadStep("skill ready", "a glowing skill button under " + SkillButtons, c => (glowing = ReadySkill(c)) is not null)
        {
            SettleSeconds = 0f,
            TimeoutSeconds = SkillMomentWaitSeconds,
            TimedInGame = true,
            Skip = c => UISkillEffect.Visible
                || (SkillsUsed() > usedBefore && c.Note("the AI playing for the controlled player fired the card itself."))
                || (MatchOver(c) && (momentMissed = c.Note("the match ended before a card's moment came: no card was fired in it."))),
            Act = c => c.Click(glowing!),
        };
        var shownWait = new Stopwatch();
        yield return new RoadStep("skill shown", "the skill's card banner UISkillEffect or its small card UIPassiveEffect", _ => UISkillEffect.Visible || UIPassiveEffect.Visible)
        {
            Shot = "match-skill-close-up",
            SettleSeconds = 0.3f,
            Skip = c => momentMissed || (Waited(shownWait, SkillShowWaitSeconds) && c.Note("the press came as the moment passed: no close-up followed it.")),
            Act = c => c.Note(UISkillEffect.Visible ? "the skill shows: its close-up and card banner." : "the skill shows with its small card (the close-up is off)."),
        };
    }

    /// <summary>Starts the clock on the first call; true once it has run the seconds.</summary>
    internal static bool Waited(Stopwatch clock, float seconds)
    {
        if (!clock.IsRunning)
        {
            clock.Start();
        }
        return clock.Elapsed.TotalSeconds > seconds;
    }

    /// <summary>The played match has ended while the road waited for its skills: its result screen is up.</summary>
    private static bool MatchOver(RoadContext c) => c.CanPress(WinNext) || UIGameLoseResult.Visible;

    private static int SkillsUsed() =>
        GameController.IsExist && GameController.Get.Joysticker is { } me ? GameController.Get.RecordOf(me).Skill : 0;

    private static bool AngerPaysACard() =>
        GameController.IsExist && GameController.Get.Joysticker is { Attribute.ActiveSkills: { } cards } me
        && cards.Exists(card => card.UseCount > 0 && me.IsAngerFull(card));

    /// <summary>The first skill button of the controlled player whose ready glow shows.</summary>
    internal static string? ReadySkill(RoadContext c) =>
        Enumerable.Range(0, TGameTopRight.SlotCount)
            .Select(i => SkillButtons + "/" + i.ToString(CultureInfo.InvariantCulture))
            .FirstOrDefault(path => c.CanPress(path) && c.IsShown(path + "/" + HudPaths.SkillFull));

    /// <summary>After a lost match: the next-stage bar's again, the match restarted with the AI on at the highest speed, its result.</summary>
    private static IEnumerable<RoadStep> ReplaySteps(int attempt, bool last, Action<bool> played)
    {
        var again = attempt == 1 ? string.Empty : "-" + attempt.ToString(CultureInfo.InvariantCulture);
        yield return RoadStep.Press("stage played again" + again, NextBarAgain, "lose-" + PlayedStage + again) with { SettleSeconds = 1f };
        yield return new RoadStep("replayed match under way" + again, "the restarted match's AI button " + AIButton,
            c => !UIGameNext.Visible && !UIGameLoseResult.Visible && c.CanPress(Joystick) && c.CanPress(AIButton))
        {
            // The restarted match may wait at its tip-off for the start button, as a player would press it.
            While = c =>
            {
                if (c.CanPress(TipOffStart))
                {
                    c.Click(TipOffStart);
                }
            },
            SettleSeconds = 1f,
            TimeoutSeconds = 60f,
            Act = c => GameData.Setting.AIAuto || c.Click(AIButton),
        };
        yield return new RoadStep("replayed at the highest speed" + again, "the AI button lit " + AIOn + " and the speed button",
            c => GameData.Setting.AIAuto && c.IsShown(AIOn) && c.CanPress(SpeedButton))
        {
            Act = c => Time.TimeScale == UIGame.FastSpeed || c.Click(SpeedButton),
        };
        yield return new RoadStep("replayed match result" + again, "the win screen's " + WinNext + " or the lose screen", c => c.CanPress(WinNext) || UIGameLoseResult.Visible)
        {
            Shot = "result-" + PlayedStage + "-again" + again,
            TimeoutSeconds = PlayedMatchSeconds,
            TimedInGame = true,
            SettleSeconds = 1f,
            Act = c =>
            {
                if (UIGameLoseResult.Visible && !last)
                {
                    played(false);
                    return c.Note("the replayed match of stage " + PlayedStage + " was lost " + Score() + " too; it is played once more.");
                }
                played(true);
                return WonOrRefuse(c, "the first stage with stars, played again") && c.Click(WinNext);
            },
        };
    }

    /// <summary>
    /// One phase of the win screens: the free lucky pick while the baskets wait for it, else the continue label.
    /// Passed over once the next-stage bar is up.
    /// </summary>
    internal static RoadStep WinPhase(int phase, string shotPrefix = "") =>
        new("win screens " + shotPrefix + phase.ToString(CultureInfo.InvariantCulture), "the win screen's continue label, its baskets, the level-up screen, a new card's reveal, the unlock notice or the next-stage bar",
            c => FreePickOpen(c) || c.CanPress(WinNext) || c.CanPress(LevelUpNext) || c.CanPress(NewCardNext) || UIAchievement.Visible)
        {
            Skip = c => c.CanPress(NextBarExit) || c.CanPress(ReturnLabel) || UIMainStage.Visible || c.CanPress(LobbyStart) || UINamed.Visible,
            Shot = "win-" + shotPrefix + phase.ToString(CultureInfo.InvariantCulture),
            SettleSeconds = 1f,
            Act = c =>
            {
                if (FreePickOpen(c))
                {
                    c.Notes.Add("the free lucky pick was taken.");
                    return c.Click(FreeBasket);
                }
                if (UIAchievement.Visible && c.Centre(UIAchievement.NextPath) is { } tap)
                {
                    c.Notes.Add("the unlock notice came and was tapped away.");
                    c.Input.Click(tap);
                    return true;
                }
                if (c.CanPress(LevelUpNext))
                {
                    c.Notes.Add($"the level-up screen came at level {GameData.Team.Player.Lv} and was closed.");
                    return c.Click(LevelUpNext);
                }
                if (c.CanPress(NewCardNext))
                {
                    c.Notes.Add("a card won for the first time was revealed and closed.");
                    return c.Click(NewCardNext);
                }
                // The screen may have moved on while it settled; the next phase waits for what comes.
                return !c.CanPress(WinNext) || c.Click(WinNext);
            },
        };

    private static bool FreePickOpen(RoadContext c) =>
        UIGameResult.Instance is { resultThree.ChooseCount: 0 } && c.IsShown(BasketTip) && c.CanPress(FreeBasket);

    /// <summary>The next stage's match is on: its stage loaded, the stick up, the ball won and the clock come down from full.</summary>
    private static bool NextStagePlaying(RoadContext c) =>
        UIGame.Instance?.Match is { } match
        && match.StageData.ID == PlayedStage + 1
        && match.IsStart
        && match.GameWinTime < match.StageData.BitNum[0] - 1f
        && c.CanPress(Joystick)
        && c.CanPress(Pause);

    private static string ClockOf() =>
        (UIGame.Instance?.Match?.GameWinTime ?? 0f).ToString("0.0", CultureInfo.InvariantCulture);

    private static bool StarsGranted(RoadContext c) =>
        GameData.Team.Player.GetStageStarNum(PlayedStage) > 0
        && GameData.Team.Player.NextMainStageID == PlayedStage + 1
        && c.CanPress(StageButton(PlayedStage + 1));

    internal static string Score()
    {
        var record = UIGame.Instance?.Match?.GameRecord ?? default;
        return record.Score1.ToString(CultureInfo.InvariantCulture) + ":" + record.Score2.ToString(CultureInfo.InvariantCulture);
    }

    private static bool WonOrRefuse(RoadContext c, string stage)
    {
        var score = Score();
        if (UIGameLoseResult.Visible)
        {
            return c.Refuse("the match was lost " + score + " and the lose screen came; the road needs " + stage + " won");
        }
        c.Notes.Add("the match of " + stage + " was won " + score + ".");
        return true;
    }

    /// <summary>
    /// The lobby drew the account before the developer words changed it; shown again, it draws the advanced one. A
    /// player would have left the role creation through a stage; the road leaves it here.
    /// </summary>
    internal static bool ShowLobbyAgain()
    {
        ScreenServices.Lineup.HideCreateRole();
        ScreenServices.Lobby.ShowMainLobby();
        return true;
    }
}
