using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The two legs of the kill check. The first: a new player advanced past the tutorials starts stage 102 and lets the
/// AI play until the running match has been saved, then waits to be killed (a killed process runs no hook, so only
/// the saves made as the match goes survive). The second, on the same data folder: the next start's login offers the
/// resume, which is accepted; the match comes back with its saved clock and score, stands still, plays on with the AI
/// and ends, and the server counts its record.
/// </summary>
public static class ResumeSteps
{
    public const string KillLeg = "resume-kill";
    public const string FinishLeg = "resume-finish";

    /// <summary>The line the second leg logs with the clock and score it resumed at, for the check to compare with the save.</summary>
    public const string ResumedLine = "Resume check: resumed at";

    private const int SavedStage = GameController.FirstSavedStage;
    private const int AdvancedLevel = 4;
    private const string LoginButton = "UILogin/Center/UI/Login";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string StagePanelStart = "UIMainStage/ScrollView/ChapterParent/Chapter1/Window/StartButtonGroup/StartButton";
    private const string LineupStart = "UISelectRole/BottomRight/StartBtn";
    private const string Joystick = "UIGame/BottomLeft/GameJoystick";
    private const string AIButton = "UIGame/Bottom/ButtonAI";
    private const string SpeedButton = "UIGame/Bottom/ButtonSpeed";
    private const string WinNext = "UIGameResult/BottomRight/StatsNextLabel";

    /// <summary>Real seconds the killed leg waits for its kill before it counts as failed.</summary>
    private const float KillWaitSeconds = 120f;

    /// <summary>
    /// Seconds of game time the AI gets to finish the resumed match: its clock's time left and the dead balls' stoppages,
    /// which run on game time while the clock stands, about half as much again.
    /// </summary>
    private const float FinishSeconds = 360f;

    /// <summary>Game seconds the match is played before the kill, so that a save was made during play.</summary>
    private const float PlayedBeforeKill = 2f * GameController.SaveIntervalSeconds;

    private static string StageButton(int stage) =>
        "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement" + stage.ToString(CultureInfo.InvariantCulture);

    private static GameController? Match => GameController.IsExist ? GameController.Get : null;

    public static IReadOnlyList<RoadStep> Kill()
    {
        var advance = new AccountAdvance(AdvancedLevel, SavedStage);
        return
        [
            .. RoadSteps.NewRole(),
            new RoadStep("account advanced", "the game modes", c => c.CanPress(StoryMode)) { Act = _ => Started(advance) },
            new RoadStep("advanced account taken", "the server's replies to the developer words", _ => advance.Done || advance.Failure is not null)
            {
                Act = c => advance.Failure is { } failure ? c.Refuse(failure) : true,
            },
            RoadStep.Press("story mode", StoryMode),
            RoadStep.Press("saved stage chosen", StageButton(SavedStage)) with { SettleSeconds = 1.5f },
            RoadStep.Press("saved stage started", StagePanelStart),
            RoadStep.Press("line-up start", LineupStart) with { SettleSeconds = 1.5f },
            new RoadStep("match under way", "the joystick " + Joystick + " and the AI button", c => c.CanPress(Joystick) && c.CanPress(AIButton))
            {
                SettleSeconds = 1f,
                TimeoutSeconds = 60f,
                Act = c => GameData.Setting.AIAuto || c.Click(AIButton),
            },
            .. HighestSpeed("match"),
            new RoadStep("match saved", $"stage {SavedStage} played for {PlayedBeforeKill} s and saved", _ => Saved())
            {
                Shot = "match-before-kill",
                TimeoutSeconds = 90f,
                Act = c => c.Note($"the match of stage {SavedStage} is saved at {Clock()} s, {Score()}; waiting for the kill."),
            },
            new RoadStep("killed", "the kill", _ => false) { TimeoutSeconds = KillWaitSeconds },
        ];
    }

    public static IReadOnlyList<RoadStep> Finish() =>
    [
        new RoadStep("login", "the login button or the resume offer", c => c.CanPress(LoginButton))
        {
            Skip = c => c.CanPress(UIMessage.YesPath),
            TimeoutSeconds = 90f,
            Act = c => c.Click(LoginButton),
        },
        new RoadStep("resume offer", "the login's resume offer " + UIMessage.YesPath, c => c.CanPress(UIMessage.YesPath))
        {
            Shot = "resume-offer",
            SettleSeconds = 1f,
            TimeoutSeconds = 90f,
            Act = c => Offered(c) && c.Click(UIMessage.YesPath),
        },
        new RoadStep("match resumed", "the resumed match standing still", _ => Match is { IsResumeFreeze: true })
        {
            Shot = "resume-freeze",
            SettleSeconds = 1f,
            TimeoutSeconds = 60f,
            Act = c =>
            {
                Log.Message($"{ResumedLine} {Clock()} s, {Score()}.");
                return c.Note($"the match resumed at {Clock()} s, {Score()}, standing still.");
            },
        },
        new RoadStep("resumed match plays on", "the freeze over and the joystick", c => Match is { IsStart: true, IsResumeFreeze: false } && c.CanPress(Joystick))
        {
            Shot = "resume-playing",
            SettleSeconds = 1f,
            TimeoutSeconds = 30f,
            Act = c => GameData.Setting.AIAuto || c.Click(AIButton),
        },
        new RoadStep("AI on", "the AI switched on", _ => GameData.Setting.AIAuto),
        .. HighestSpeed("resumed match"),
        new RoadStep("resumed match result", "the win screen or the lose screen", c => c.CanPress(WinNext) || UIGameLoseResult.Visible)
        {
            Shot = "resume-result",
            SettleSeconds = 1f,
            TimeoutSeconds = FinishSeconds,
            TimedInGame = true,
            Act = c => c.Note($"the resumed match ended {Score()}."),
        },
        new RoadStep("result counted", "the server's reply to the match record", _ => GameData.Team.TeamRecord.PVECount >= 1)
        {
            TimeoutSeconds = 30f,
            Act = c => c.Note($"the server counted the resumed match: {GameData.Team.TeamRecord.PVECount} campaign match(es), stage {GameData.Team.Player.NextMainStageID} next."),
        },
    ];

    /// <summary>The match at its highest speed, so that the check stays short: the speed button pressed until it shows it.</summary>
    private static RoadStep[] HighestSpeed(string match) =>
    [
        new RoadStep(match + " sped up", "the speed button " + SpeedButton, c => c.CanPress(SpeedButton))
        {
            Act = c => Time.TimeScale == UIGame.FastSpeed || c.Click(SpeedButton),
        },
        new RoadStep(match + " at the highest speed", "the time scale x" + UIGame.FastSpeed.ToString(CultureInfo.InvariantCulture), _ => Time.TimeScale == UIGame.FastSpeed)
        {
            TimeoutSeconds = 5f,
        },
    ];

    private static bool Started(AccountAdvance advance)
    {
        advance.Start();
        return true;
    }

    /// <summary>The match has been played a while and its state stored, with the stage it was saved for.</summary>
    private static bool Saved() =>
        Match is { IsStart: true } match
        && match.StageData.ID == SavedStage
        && match.GameWinTime < match.StageData.BitNum[0] - PlayedBeforeKill
        && Settings.HasKey(SendHttp.GameSaveKey);

    /// <summary>The offer is the resume of the stage the killed start saved, for this account.</summary>
    private static bool Offered(RoadContext c) =>
        SendHttp.Get.GameSave is { } save && save.StageID == SavedStage && save.Identifier == GameData.Team.Identifier
            ? c.Note($"the login offers the resume of stage {save.StageID} at {Format(save.Time)} s.")
            : c.Refuse("the message shown is not the resume offer of the saved match");

    private static string Clock() => Format(Match?.GameWinTime ?? 0f);

    private static string Format(float seconds) => seconds.ToString("0.0", CultureInfo.InvariantCulture);

    private static string Score() => Match is { } match
        ? match.Score.Scores[0].ToString(CultureInfo.InvariantCulture) + ":" + match.Score.Scores[1].ToString(CultureInfo.InvariantCulture)
        : "no score";
}
