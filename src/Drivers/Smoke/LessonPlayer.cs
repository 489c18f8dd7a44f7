using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Tutorial;
using Courtside.Engine.Input;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The road's thumb and fingers in a lesson's match, as a player plays it. The thumb stays on the stick and turns it
/// every frame; the shoot key goes down where a shot on the sprint can only be a dunk (inside a lay-up's least
/// distance, beyond a near shot's), the steal key once the holder is within a steal's reach, the block key when the
/// holder near him goes up to shoot. One input a frame, so that a slow frame delays a press by one frame, not three.
/// </summary>
public static class LessonPlayer
{
    public const string Joystick = "UIGame/BottomLeft/GameJoystick";
    private const string CallButton = "UIGame/" + HudPaths.ButtonPass;

    /// <summary>Metres between the controlled player and the holder within which he reaches in for the ball.</summary>
    private const float StealReach = 1.5f;

    /// <summary>Metres between the controlled player and a shooter within which he jumps to block.</summary>
    private const float BlockReach = 2.5f;

    /// <summary>Seconds of play a key is held: longer than the tap of a fake shot.</summary>
    private const float KeySeconds = 0.13f;

    /// <summary>Window pixels the stick is pushed from its centre: all the way, for a sprint.</summary>
    private const float StickReach = 80f;

    /// <summary>Window pixels between the controlled player and where he is steered below which the road stops steering.</summary>
    private const float SteerNear = 4f;

    /// <summary>
    /// Fixed steps a drawn frame may run while the road plays a lesson: at most a tenth of a second of play between
    /// two of its looks, as at ten frames a second. A slower machine slows the lesson's match instead of letting a
    /// shooter rise and release between two frames, which no thumb could answer.
    /// </summary>
    public const int LessonStepsPerFrame = 5;

    /// <summary>Shoot presses in a row that started no shot, after which the road passes instead.</summary>
    private const int UnansweredShots = 2;

    private static KeyCode? heldKey;
    private static int unanswered;
    private static float keyDownAt;
    private static float stealAt = float.NegativeInfinity;
    private static readonly RunToRim Run = new();

    /// <summary>One input of a frame of the lesson: the key held let go once held long enough, else a press that is due, else the stick.</summary>
    public static void Play(RoadContext c)
    {
        c.World.Clock.MaxFixedStepsPerFrame = LessonStepsPerFrame;
        if (UITutorial.Visible || !GameController.IsExist || GameController.Get is not { Joysticker: { } me } game)
        {
            LetGo(c);
            return;
        }
        if (heldKey is { } key)
        {
            if (Time.GameTime - keyDownAt >= KeySeconds)
            {
                c.Input.KeyUp(key);
                heldKey = null;
                return;
            }
        }
        var at = me.Transform.Position;
        switch (game.BallOwner)
        {
            case { } owner when owner == me:
                var rim = CourtMgr.IsExist ? CourtMgr.Get.GetShootPoint(me.Team) : at;
                var floor = new Vector3(rim.X, 0f, rim.Z);
                if (heldKey is null && !me.IsAllShoot && c.Input.IsButtonDown(0) && Run.ShotDue(FloorDistance(at, floor), Time.GameTime, me.isSpeedup, HeldFor.FrameSeconds))
                {
                    // Shots the game would not take one after the other: the ball goes to a teammate, to be called back.
                    var passing = unanswered == UnansweredShots;
                    unanswered = passing ? 0 : unanswered + 1;
                    Press(c, passing ? KeyCode.K : KeyCode.J);
                    return;
                }
                if (me.IsAllShoot)
                {
                    unanswered = 0;
                }
                Steer(c, floor);
                break;
            case { } owner when owner.Team != me.Team:
                Run.Forget();
                unanswered = 0;
                var apart = FloorDistance(at, owner.Transform.Position);
                if (heldKey is null && owner.IsAllShoot && apart <= BlockReach)
                {
                    Press(c, KeyCode.J);
                    return;
                }
                if (heldKey is null && apart <= StealReach && Time.GameTime - stealAt > GameController.StealButtonLock)
                {
                    stealAt = Time.GameTime;
                    Press(c, KeyCode.K);
                    return;
                }
                Steer(c, owner.Transform.Position);
                break;
            case not null:
                Run.Forget();
                unanswered = 0;
                if (!LetGo(c))
                {
                    CallForTheBall(c);
                }
                break;
            default:
                Run.Forget();
                if (CourtMgr.IsExist)
                {
                    Steer(c, CourtMgr.Get.RealBall.Transform.Position);
                }
                break;
        }
    }

    /// <summary>A teammate holds the ball: the controlled player calls for it, as the second lesson taught.</summary>
    public static void CallForTheBall(RoadContext c)
    {
        if (GameController.IsExist && GameController.Get is { Joysticker: { } me, BallOwner: { } owner } && owner != me && owner.Team == me.Team
            && c.CanPress(CallButton))
        {
            c.Click(CallButton);
        }
    }

    /// <summary>
    /// Turns the stick towards the direction, on the screen, from the controlled player to a point of the court: the
    /// thumb comes down pushed out, then stays and slides round as the way turns.
    /// </summary>
    public static void Steer(RoadContext c, Vector3 point)
    {
        if (!GameController.IsExist || GameController.Get.Joysticker is not { } me || Camera.Main is not { } camera || c.Centre(Joystick) is not { } centre)
        {
            return;
        }
        var from = camera.WorldToScreenPoint(me.Transform.Position);
        var to = camera.WorldToScreenPoint(point);
        var way = new Vector2(to.X - from.X, to.Y - from.Y);
        if (way.Length() < SteerNear)
        {
            return;
        }
        var thumb = centre + (Vector2.Normalize(way) * StickReach);
        if (c.Input.IsButtonDown(0))
        {
            c.Input.MoveTo(thumb);
        }
        else
        {
            c.Input.PressAt(thumb);
        }
    }

    /// <summary>The lesson's match is over: hands let go, and drawn frames run as many steps as the game lets them again.</summary>
    public static void Finish(RoadContext c)
    {
        LetGo(c);
        c.World.Clock.MaxFixedStepsPerFrame = GameClock.DefaultMaxFixedStepsPerFrame;
    }

    /// <summary>Lifts the thumb and lets go of the key held; false when nothing was held.</summary>
    public static bool LetGo(RoadContext c)
    {
        Run.Forget();
        var held = false;
        if (heldKey is { } key)
        {
            c.Input.KeyUp(key);
            heldKey = null;
            held = true;
        }
        if (c.Input.IsButtonDown(0))
        {
            c.Input.Release();
            held = true;
        }
        return held;
    }

    private static void Press(RoadContext c, KeyCode key)
    {
        c.Input.KeyDown(key);
        heldKey = key;
        keyDownAt = Time.GameTime;
    }

    private static float FloorDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
