using System.Numerics;
using Courtside.Engine.Input;
using Courtside.Engine.UI.Controls;

namespace Courtside.App.Smoke;

/// <summary>The road of a new player, screen by screen.</summary>
public static class RoadSteps
{
    private const string Joystick = "UIGame/BottomLeft/GameJoystick";
    private const string AIButton = "UIGame/Bottom/ButtonAI";
    private const string SpeedButton = "UIGame/Bottom/ButtonSpeed";

    /// <summary>The match by hand for a few seconds, with the stick and the keys, then handed to the AI at the highest speed.</summary>
    private static IEnumerable<RoadStep> MatchSteps()
    {
        yield return new RoadStep("match under way", "the joystick " + Joystick, c => c.CanPress(Joystick))
        {
            Shot = "12-match-hud",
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
            Shot = "13-match-joystick",
            SettleSeconds = 1f,
            Act = c =>
            {
                var centre = c.Centre(Joystick)!.Value;
                c.Input.DragTo(centre + new Vector2(-90f, 20f), 30).Wait(60).Release()
                    .KeyDown(KeyCode.LeftShift).HoldKey(KeyCode.D, 60).HoldKey(KeyCode.W, 40).KeyUp(KeyCode.LeftShift).HoldKey(KeyCode.J, 6);
                return true;
            },
        };
        yield return RoadStep.Press("AI on", AIButton, "14-match-keys");
        yield return new RoadStep("AI button answered", "the AI button's answer", _ => true) { Shot = "15-match-ai", SettleSeconds = 0.5f };
        yield return RoadStep.Press("pause", "UIGame/TopLeft/Pause");
        yield return RoadStep.Press("tutorial left", "UIGamePause/Window/Bottom/Return", "16-match-pause");
    }

    public static IReadOnlyList<RoadStep> All() =>
    [
        RoadStep.Press("login", "UILogin/Center/UI/Login", "01-first-start"),
        RoadStep.Press("role position", "UICreateRole/PositionView/Positions/CenterToggle", "02-role-position") with { SettleSeconds = 2f },
        RoadStep.Press("role position chosen", "UICreateRole/PositionView/StartButton", "03-role-center"),
        RoadStep.Press("role style part", "UICreateRole/StyleView/Tabs/HairBtn", "04-role-style"),
        RoadStep.Press("role style at random", "UICreateRole/StyleView/RandomStyleButton", "05-role-hair"),
        RoadStep.Press("role created", "UICreateRole/StyleView/StartButton", "06-role-random-style"),
        RoadStep.Press("role ready", "UICreateRole/StyleView/GamePlayButton", "07-role-created"),
        RoadStep.Press("story mode", "UIGameMode/Center/Window/ButtonStory", "08-game-modes"),
        RoadStep.Press("stage chosen", "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement97", "09-campaign-map") with { SettleSeconds = 1.5f },
        RoadStep.Press("stage started", "UIMainStage/ScrollView/ChapterParent/Chapter1/Window/StartButtonGroup/StartButton", "10-stage-panel"),
        RoadStep.Press("line-up start", "UISelectRole/BottomRight/StartBtn", "11-line-up") with { SettleSeconds = 1.5f },
        .. MatchSteps(),
        new RoadStep("explore", "nothing", _ => false) { TimeoutSeconds = 40 },
    ];
}
