using System.Diagnostics;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.Skills;
using Courtside.Client.UI.Match.Timing;
using Courtside.Client.UI.Naming;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The tutorial stages a new player plays one after the other: each stage's match with its script, whose lines the
/// driver reads and presses on; the circle of the first stage walked into with the stick, the bar held at its perfect
/// window and pressed, the skill handed out in the last stage fired; each match's win and its screens up to the
/// next-stage bar, whose next starts the following stage.
/// </summary>
public static class TutorialStageSteps
{
    public const int FirstStage = 97;
    public const int LastStage = 100;

    /// <summary>The lesson whose win leads back to the lobby, where the first naming waits.</summary>
    public const int NamingStage = 98;

    private const string Joystick = LessonPlayer.Joystick;
    private const string WinNext = "UIGameResult/BottomRight/StatsNextLabel";
    private const string NextBarNext = "UIGameNext/Bottom/Next";
    private const string NextBarExit = "UIGameNext/Bottom/Exit";

    private const float StageStartSeconds = 90f;

    /// <summary>Real seconds between two presses on the way to the next stage, for each screen to answer.</summary>
    private const double PressGapSeconds = 1.5;

    /// <summary>Game seconds of a tutorial match, its script's pauses included, up to its result.</summary>
    private const float MatchSeconds = 180f;

    private const float CircleSeconds = 60f;

    /// <summary>Game seconds the last lesson takes at most to hand its skill over.</summary>
    private const float SkillWaitSeconds = 30f;
    private const float SkillShowWaitSeconds = 10f;

    /// <summary>The win screens' phases the road taps through at most before the next-stage bar.</summary>
    private const int WinPhases = 8;

    /// <summary>Every tutorial stage, from the first match's start to the last one's next-stage bar.</summary>
    public static IEnumerable<RoadStep> All()
    {
        for (var stage = FirstStage; stage <= LastStage; stage++)
        {
            foreach (var step in Stage(stage))
            {
                yield return step;
            }
        }
    }

    private static IEnumerable<RoadStep> Stage(int stage)
    {
        var name = stage.ToString(CultureInfo.InvariantCulture);
        yield return new RoadStep("stage " + name + " under way", $"the match of stage {name} and the joystick {Joystick}", c => MatchOf(stage) && c.CanPress(Joystick))
        {
            Shot = "match-" + name,
            SettleSeconds = 1f,
            TimeoutSeconds = StageStartSeconds,
            Act = c => c.Note($"stage {name} plays its tutorial script."),
        };
        var extra = stage switch
        {
            FirstStage => CircleSteps().Concat(PerfectBarSteps()),
            LastStage => HandedSkillSteps(),
            _ => [],
        };
        foreach (var step in extra)
        {
            yield return step;
        }
        // A lesson's script leads a new player to its win whatever the machine's speed: a lost lesson is a fault.
        yield return new RoadStep("stage " + name + " result", "the win screen's " + WinNext + ", the lose screen or the next-stage bar",
            c => c.CanPress(WinNext) || UIGameLoseResult.Visible || c.CanPress(NextBarExit))
        {
            Shot = "result-" + name,
            TimeoutSeconds = MatchSeconds,
            TimedInGame = true,
            SettleSeconds = 1f,
            While = LessonPlayer.Play,
            Act = c =>
            {
                LessonPlayer.Finish(c);
                return UIGameLoseResult.Visible
                    ? c.Refuse($"the tutorial stage {name} was lost {RoadSteps.Score()} ({OwnPlay()}); its script must lead a new player to a win")
                    : c.Note($"the tutorial stage {name} was won.") && (!c.CanPress(WinNext) || c.Click(WinNext));
            },
        };
        for (var phase = 1; phase <= WinPhases; phase++)
        {
            yield return RoadSteps.WinPhase(phase, name + "-");
        }
        if (stage == NamingStage)
        {
            foreach (var step in NamingSteps())
            {
                yield return step;
            }
        }
        if (stage < LastStage)
        {
            yield return NextStage(stage);
        }
    }

    /// <summary>
    /// The way on to the next tutorial stage, whichever screen the win left the player on: the next-stage bar's next;
    /// or, when a level-up notice led off the court or the bar offers no next, the lobby's start, story mode, the stage
    /// on the map, its start and the line-up's start. One press at a time, each given time to answer.
    /// </summary>
    private static RoadStep NextStage(int stage)
    {
        var next = stage + 1;
        var chosen = false;
        var pressed = Stopwatch.StartNew();
        return new RoadStep("stage " + next.ToString(CultureInfo.InvariantCulture) + " started", $"the loading screen of stage {next} or its match",
            _ => (UILoading.Visible && GameData.StageID == next) || MatchOf(next))
        {
            Shot = "next-stage-" + next.ToString(CultureInfo.InvariantCulture),
            SettleSeconds = 0f,
            TimeoutSeconds = StageStartSeconds,
            While = c =>
            {
                if (pressed.Elapsed.TotalSeconds < PressGapSeconds)
                {
                    return;
                }
                var path = c.CanPress(NextBarNext) ? NextBarNext
                    : c.CanPress(RoadSteps.LineupStart) ? RoadSteps.LineupStart
                    : chosen && c.CanPress(RoadSteps.StagePanelStart) ? RoadSteps.StagePanelStart
                    : c.CanPress(RoadSteps.StageButton(next)) ? RoadSteps.StageButton(next)
                    : c.CanPress(RoadSteps.StoryMode) ? RoadSteps.StoryMode
                    : c.CanPress(RoadSteps.LobbyStart) ? RoadSteps.LobbyStart
                    : c.CanPress(NextBarExit) ? NextBarExit
                    : null;
                if (path is not null && c.Click(path))
                {
                    chosen |= path == RoadSteps.StageButton(next);
                    pressed.Restart();
                    c.Notes.Add($"on to stage {next}: pressed {path}.");
                }
            },
        };
    }

    /// <summary>The first stage's circle: shown by the script, then walked into with the stick.</summary>
    private static IEnumerable<RoadStep> CircleSteps()
    {
        yield return new RoadStep("circle shown", "the script's move-to circle", _ => Circle() is { SceneObject.ActiveSelf: true })
        {
            Shot = "tutorial-circle",
            TimeoutSeconds = CircleSeconds,
            TimedInGame = true,
        };
        yield return new RoadStep("circle walked into", "the controlled player in the circle", _ => Circle() is { SceneObject.ActiveSelf: false })
        {
            Shot = "tutorial-circle-reached",
            TimeoutSeconds = CircleSeconds,
            TimedInGame = true,
            While = SteerToCircle,
            Act = c =>
            {
                LessonPlayer.LetGo(c);
                return c.Note("the controlled player walked into the circle with the stick.");
            },
        };
    }

    /// <summary>
    /// The circle reached, the first stage hands a teammate the ball and he shoots: his bar holds at its perfect
    /// window while its line explains it; once the line is read, the shoot key stops the bar there. A match that ends
    /// first passes it by.
    /// </summary>
    private static IEnumerable<RoadStep> PerfectBarSteps()
    {
        var held = false;
        // The lesson's goal needs this bar, so the road waits for it as long as the match goes on, however slowly a
        // busy machine plays it.
        yield return new RoadStep("bar held at the perfect window", "the timing bar held by the tutorial", _ => UIDoubleClick.Instance is { eventPause: true })
        {
            Shot = "timing-bar-held",
            SettleSeconds = 0.3f,
            TimeoutSeconds = MatchSeconds,
            TimedInGame = true,
            Skip = MatchOver,
            Act = c =>
            {
                held = true;
                c.Input.HoldKey(KeyCode.J, 2);
                return true;
            },
        };
        yield return new RoadStep("held bar graded", "the pressed timing bar graded", _ => UIDoubleClick.Instance is { eventPause: false, Lv: >= 0 })
        {
            Shot = "timing-bar-perfect",
            SettleSeconds = 0.15f,
            Skip = c => !held || MatchOver(c),
            Act = c => c.Note("the held bar was pressed and graded " + UIDoubleClick.Instance!.Lv.ToString(CultureInfo.InvariantCulture) + "."),
        };
    }

    /// <summary>
    /// The last stage hands the controlled player a skill with a full anger bar, then the ball in reach of the rim:
    /// the card's button glows and is pressed. Should he lose the ball, he calls for it.
    /// </summary>
    private static IEnumerable<RoadStep> HandedSkillSteps()
    {
        string? glowing = null;
        yield return new RoadStep("handed skill ready", "the handed-out skill's button glowing", c => (glowing = RoadSteps.ReadySkill(c)) is not null)
        {
            SettleSeconds = 0f,
            TimeoutSeconds = SkillWaitSeconds,
            TimedInGame = true,
            Skip = MatchOver,
            While = LessonPlayer.CallForTheBall,
            Act = c => c.Click(glowing!),
        };
        var shownWait = new Stopwatch();
        yield return new RoadStep("handed skill fired", "the skill's card banner UISkillEffect or its small card UIPassiveEffect", _ => UISkillEffect.Visible || UIPassiveEffect.Visible)
        {
            Shot = "tutorial-skill",
            SettleSeconds = 0.3f,
            Skip = c => RoadSteps.Waited(shownWait, SkillShowWaitSeconds) && c.Note("the handed-out skill was pressed as its moment passed: no close-up followed."),
            Act = c => c.Note("the skill handed out by the last tutorial stage was fired."),
        };
    }

    /// <summary>What the controlled player did in the match, for the message of a lost lesson.</summary>
    private static string OwnPlay()
    {
        if (!GameController.IsExist || GameController.Get is not { Joysticker: { } me } game)
        {
            return "no controlled player";
        }
        var record = game.RecordOf(me);
        return $"the controlled player shot {record.FG + record.FG3} times and scored {record.FGIn + record.FG3In}, was stolen from "
            + $"{record.BeSteal} times and blocked {record.BeBlock} times";
    }

    /// <summary>
    /// The first naming: the won lesson's return label leads to the lobby, whose end-of-stage tutorial opens the
    /// naming dialog by name; its diced name is confirmed.
    /// </summary>
    private static IEnumerable<RoadStep> NamingSteps()
    {
        yield return new RoadStep("back for the naming", $"the win screen's {RoadSteps.ReturnLabel}", c => c.CanPress(RoadSteps.ReturnLabel))
        {
            Shot = "naming-return",
            SettleSeconds = 1f,
            Skip = _ => UINamed.Visible,
            Act = c => c.Click(RoadSteps.ReturnLabel),
        };
        yield return new RoadStep("first naming", "the naming dialog opened by the tutorial with a diced name",
            c => UINamed.Get is { FromTutorial: true, PlayerName.Length: > 0 } && c.CanPress(UINamed.CheckPath))
        {
            Shot = "named",
            SettleSeconds = 1f,
            Act = c => c.Click(UINamed.CheckPath),
        };
        yield return new RoadStep("name taken", "the server's new name and the dialog closed", _ => UINamed.IsNamed && !UINamed.Visible)
        {
            Act = c => c.Note("the tutorial's naming named the player \"" + GameData.Team.Player.Name + "\"."),
        };
    }

    private static bool MatchOf(int stage) => UIGame.Instance?.Match is { } match && match.StageData.ID == stage;

    private static bool MatchOver(RoadContext c) => c.CanPress(WinNext) || UIGameLoseResult.Visible;

    private static EventTrigger? Circle() => GamePlayTutorial.IsExist ? GamePlayTutorial.Get.MoveToArea : null;

    private static void SteerToCircle(RoadContext c)
    {
        if (Circle() is { SceneObject.ActiveSelf: true } circle)
        {
            LessonPlayer.Steer(c, circle.Transform.Position);
        }
    }
}
