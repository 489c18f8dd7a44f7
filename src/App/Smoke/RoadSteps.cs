using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Input;
using Courtside.Engine.UI.Controls;

namespace Courtside.App.Smoke;

/// <summary>
/// The road of a new player, screen by screen: the device login, role creation (a position, a part, a random style,
/// the role created on the server), game-mode selection, the campaign map and the panel of the only open stage, the
/// first tutorial stage, the line-up and the loading screen, the match by hand with the stick and the keys, the AI
/// and speed buttons (a new team meets their locks), the pause screen, whose leave counts a first tutorial stage as
/// won, the win screen and its rewards, the map again with the server's money and the next stage open, the lobby.
/// </summary>
public static class RoadSteps
{
    private const int FirstStage = 97;
    private const string WinNext = "UIGameResult/BottomRight/StatsNextLabel";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string NextStage = "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement98";
    private const string Joystick = "UIGame/BottomLeft/GameJoystick";
    private const string Pause = "UIGame/TopLeft/Pause";
    private const string AIButton = "UIGame/Bottom/ButtonAI";
    private const string SpeedButton = "UIGame/Bottom/ButtonSpeed";

    /// <summary>The match by hand for a few seconds, with the stick and the keys, then handed to the AI at the highest speed.</summary>
    private static IEnumerable<RoadStep> MatchSteps()
    {
        yield return new RoadStep("match under way", "the joystick " + Joystick, c => c.CanPress(Joystick))
        {
            Shot = "match-hud",
            SettleSeconds = 2f,
            TimeoutSeconds = 60f,
            Act = c =>
            {
                var centre = c.Centre(Joystick)!.Value;
                c.Input.PressAt(centre).DragTo(centre + new Vector2(90f, -30f), 20);
                return true;
            },
        };
        yield return new RoadStep("joystick held", "the joystick " + Joystick + " to move", c => c.Find(Joystick)?.GetComponent<TouchJoystick>() is { IsMoving: true })
        {
            Shot = "match-joystick",
            SettleSeconds = 1f,
            Act = c =>
            {
                var centre = c.Centre(Joystick)!.Value;
                c.Input.DragTo(centre + new Vector2(-90f, 20f), 30).Wait(60).Release()
                    .KeyDown(KeyCode.LeftShift).HoldKey(KeyCode.D, 60).HoldKey(KeyCode.W, 40).KeyUp(KeyCode.LeftShift).HoldKey(KeyCode.J, 6);
                return true;
            },
        };
        yield return RoadStep.Press("AI on", AIButton, "match-keys");
        yield return new RoadStep("AI button answered", "the AI button's answer", _ => true)
        {
            Shot = "match-ai",
            SettleSeconds = 0.5f,
            Act = c =>
            {
                c.Notes.Add(UIHint.Visible ? "the AI button answered: " + UIHint.Get?.Text : "the AI button switched the AI on.");
                return true;
            },
        };
        yield return new RoadStep("highest speed", "the speed button", _ => true)
        {
            Act = c =>
            {
                if (!c.CanPress(SpeedButton))
                {
                    c.Notes.Add("the speed button is not shown to this team yet (level " + GameData.Team.HighestLv + ").");
                    return true;
                }
                return c.Click(SpeedButton);
            },
        };
        yield return new RoadStep("pause", "the hint gone and the pause button", c => !UIHint.Visible && c.CanPress(Pause)) { Act = c => c.Click(Pause) };
        yield return RoadStep.Press("tutorial left", "UIGamePause/Window/Bottom/Return", "match-pause");
    }

    /// <summary>The first stage's money came with the server's reply to the win, and the map offers the next stage.</summary>
    private static bool MapAfterMatch(RoadContext c) =>
        GameData.Team.Money >= StageTable.Ins.GetByID(FirstStage).Money
        && GameData.Team.Player.NextMainStageID == FirstStage + 1
        && c.CanPress(NextStage)
        && c.CanPress(HomeButton);

    public static IReadOnlyList<RoadStep> All() =>
    [
        RoadStep.Press("login", "UILogin/Center/UI/Login", "first-start"),
        RoadStep.Press("role position", "UICreateRole/PositionView/Positions/CenterToggle", "role-position") with { SettleSeconds = 2f },
        RoadStep.Press("role position chosen", "UICreateRole/PositionView/StartButton", "role-center"),
        RoadStep.Press("role style part", "UICreateRole/StyleView/Tabs/HairBtn", "role-style"),
        RoadStep.Press("role style at random", "UICreateRole/StyleView/RandomStyleButton", "role-hair"),
        RoadStep.Press("role created", "UICreateRole/StyleView/StartButton", "role-random-style"),
        RoadStep.Press("role ready", "UICreateRole/StyleView/GamePlayButton", "role-created"),
        RoadStep.Press("story mode", "UIGameMode/Center/Window/ButtonStory", "game-modes"),
        RoadStep.Press("stage chosen", "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement97", "campaign-map") with { SettleSeconds = 1.5f },
        RoadStep.Press("stage started", "UIMainStage/ScrollView/ChapterParent/Chapter1/Window/StartButtonGroup/StartButton", "stage-panel"),
        RoadStep.Press("line-up start", "UISelectRole/BottomRight/StartBtn", "line-up") with { SettleSeconds = 1.5f },
        new RoadStep("loading", "the loading screen UILoading", c => c.IsShown("UILoading")) { Shot = "loading", SettleSeconds = 0.2f },
        .. MatchSteps(),
        new RoadStep("match result", "the win screen's " + WinNext + " or the lose screen", c => c.CanPress(WinNext) || UIGameLoseResult.Visible)
        {
            Shot = "result",
            TimeoutSeconds = 60f,
            SettleSeconds = 1f,
            Act = c =>
            {
                var record = UIGame.Instance?.Match?.GameRecord ?? default;
                var score = record.Score1.ToString(CultureInfo.InvariantCulture) + ":" + record.Score2.ToString(CultureInfo.InvariantCulture);
                if (UIGameLoseResult.Visible)
                {
                    return c.Refuse("the match was lost " + score + " and the lose screen came; the road needs the won first stage");
                }
                c.Notes.Add("the match was won " + score + ".");
                return c.Click(WinNext);
            },
        },
        RoadStep.Press("back from the court", "UIGameNext/Bottom/Exit", "result-rewards") with { SettleSeconds = 1.5f },
        new RoadStep("map after the match", "the map with the stage's money granted by the server, stage 98 open and the home button", MapAfterMatch)
        {
            Shot = "campaign-map-after",
            SettleSeconds = 1.5f,
            TimeoutSeconds = 60f,
            Act = c =>
            {
                c.Notes.Add($"back on the map with {GameData.Team.Money} money and stage {GameData.Team.Player.NextMainStageID} open.");
                return c.Click(HomeButton);
            },
        },
        new RoadStep("lobby", "the main lobby's start button " + LobbyStart, c => c.CanPress(LobbyStart)) { Shot = "lobby", SettleSeconds = 1.5f },
    ];
}
