using System.Numerics;
using Courtside.Client.Practice;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Practice;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The practice court from the club court's practice building: the hero walks with the stick and sprints, shoots with
/// a tap on the timing bar, a mercenary fetches the ball, the hero passes to a mercenary and gets it back, uses an
/// active skill when the account has one, and the back button returns to the club court.
/// </summary>
public static class PracticeSteps
{
    public const string Name = "practice";
    private const string PracticeButton = "UIGym/Window/Center/0";
    private const string Stick = "UIStadium/" + UIStadium.JoystickPath;
    private const string PassMe = "UIStadium/" + UIStadium.PassMePath;
    private const string Back = "UIStadium/" + UIStadium.BackPath;
    private const string SkillButtons = "UIStadium/TopRight/";

    /// <summary>Pixels the stick is pulled for a walk: well inside half its reach.</summary>
    private const float WalkPull = 22f;

    private const int WalkFrames = 40;
    private const int SprintFrames = 30;
    private const int RangeStepFrames = 4;
    private const int RangeSettleFrames = 12;

    /// <summary>
    /// Real seconds the shoot key is held, as a player's thumb would: the press arms the shot, and the release comes
    /// before the jump opens the timing bar, which either edge of the key would stop at once.
    /// </summary>
    private const float ShootHoldSeconds = 0.2f;

    private const float BarFromY = 0f;
    private const float BarToY = 12f;
    private const float FetchTimeoutSeconds = 60f;
    private const float MoveSettleSeconds = 0.1f;

    /// <summary>Within the reach of the basket skills.</summary>
    private const float NearBasket = 3.5f;

    /// <summary>Real seconds of the frame-rate measure.</summary>
    private const double MeasureSeconds = 10d;

    private static readonly System.Diagnostics.Stopwatch measure = new();
    private static int measuredFrames;
    private static double lastFrameAt;
    private static double slowestFrame;
    private static KeyCode towardBasket;
    private static StadiumPlayer? fetcher;
    private static long lastShotPress;

    /// <summary>The number of the first timing bar the road saw run after its shot; -1 before one runs.</summary>
    private static int firstBarRun = -1;

    /// <summary>Real seconds after which a shot that did not start is asked for again.</summary>
    private const double ShotRetrySeconds = 3d;
    private static int skillSlot;
    private static int skillUses;
    private static Vector3 heroStart;
    private static float staminaBefore;

    public static IReadOnlyList<RoadStep> All() =>
    [
        .. ClubSteps.ToClubCourt(),
        RoadStep.Press("practice building", PracticeButton),
        new RoadStep("practice court", "the practice screen with the hero holding the ball", c => UIStadium.Visible && Court.BallOwner is { } owner && owner == Court.mJoysticker && c.CanPress(Stick))
        {
            Shot = "practice-court",
            SettleSeconds = 2f,
            Act = c =>
            {
                heroStart = Hero.Transform.Position;
                var centre = c.Centre(Stick)!.Value;
                c.Input.PressAt(centre).DragTo(centre + new Vector2(0f, -WalkPull), 6).Wait(WalkFrames).Release();
                return c.Note($"the hero starts at {heroStart} holding the ball.");
            },
        },
        new RoadStep("walked", "the hero moved by the stick without sprinting", _ => Vector3.Distance(Hero.Transform.Position, heroStart) > 0.5f)
        {
            Shot = "walk",
            SettleSeconds = MoveSettleSeconds,
            Act = c =>
            {
                staminaBefore = Hero.mMovePower;
                c.Input.KeyDown(KeyCode.S).Wait(SprintFrames);
                return c.Note($"the hero walked to {Hero.Transform.Position} (sprinting: {Hero.isSpeedup}).");
            },
        },
        new RoadStep("sprinting", "the hero sprinting on the stick's full pull, his stamina going down", _ => Hero.isSpeedup && Hero.mMovePower < staminaBefore)
        {
            Shot = "sprint",
            SettleSeconds = 0f,
            Act = c =>
            {
                c.Input.KeyUp(KeyCode.S).Wait(30);
                return c.Note($"the hero sprinted: stamina {staminaBefore:0} to {Hero.mMovePower:0}.");
            },
        },
        new RoadStep("shot", "the hero holding the ball, still, in jump-shot range", _ => Court.BallOwner == Hero && !Hero.isMoving && Dribbling && InJumpShotRange)
        {
            While = StepIntoRange,
            Act = c =>
            {
                lastShotPress = System.Diagnostics.Stopwatch.GetTimestamp();
                firstBarRun = -1;
                c.Input.HoldKey(KeyCode.J, ShootHoldFrames);
                return true;
            },
        },
        new RoadStep("timing bar", "the shooter's timing bar near its perfect window", c => BarToPress() || ShootAgain(c))
        {
            // A bar that a slow frame carried past its window makes a missed shot: a mercenary fetches the ball and
            // passes it back wherever the hero caught it, so he steps into range again before the next try. On a
            // machine slow enough to miss the window once, any later bar is pressed before the window's top.
            While = StepIntoRange,
            TimeoutSeconds = FetchTimeoutSeconds,
            TimedInGame = true,
            Shot = "timing-bar",
            SettleSeconds = 0f,
            Act = c =>
            {
                c.Input.HoldKey(KeyCode.J, 2);
                return true;
            },
        },
        new RoadStep("timing bar graded", "the bar stopped and the combo counted", _ => Hero.DoubleClick is { Graded: true })
        {
            Shot = "timing-bar-graded",
            SettleSeconds = 0.1f,
            Act = c => c.Note($"the timing bar was graded {(Client.Match.EDoubleType)Court.doubleType}, combo {UIStadiumDoubleClick.Instance?.Combo}, bonus {Court.extraScoreRate}."),
        },
        new RoadStep("ball fetched", "a mercenary holding the shot's ball", _ => (fetcher = Court.BallOwner is { } owner && owner != Hero ? owner : null) is not null)
        {
            Shot = "fetch",
            SettleSeconds = 0f,
            TimeoutSeconds = FetchTimeoutSeconds,
            TimedInGame = true,
            Act = c => c.Note($"{fetcher!.SceneObject.Name} fetched the ball."),
        },
        new RoadStep("fetched ball passed back", "the hero dribbling the ball again", _ => Court.BallOwner == Hero && Hero.CurrentState is >= Client.Players.EPlayerState.Dribble0 and <= Client.Players.EPlayerState.Dribble3 or Client.Players.EPlayerState.HoldBall)
        {
            Shot = "fetch-returned",
            TimeoutSeconds = FetchTimeoutSeconds,
            TimedInGame = true,
            SettleSeconds = 1.5f,
            Act = c =>
            {
                c.Input.HoldKey(KeyCode.K, 2);
                return true;
            },
        },
        new RoadStep("pass to a mercenary", "a mercenary holding the ball after the hero's pass", _ => Court.BallOwner is { } owner && owner != Hero && owner.CurrentState is not Client.Players.EPlayerState.CatchFlat)
        {
            Shot = "pass-out",
            SettleSeconds = 1.5f,
            Act = c => c.Note($"the hero passed to {Court.BallOwner?.SceneObject.Name}.") && c.Click(PassMe),
        },
        new RoadStep("pass back", "the hero holding the mercenary's pass", _ => Court.BallOwner == Hero && Dribbling)
        {
            Shot = "pass-back",
            SettleSeconds = 1.5f,
            Act = c => c.Note("the mercenary passed the ball back to the hero."),
        },
        new RoadStep("practice frame rate", "ten seconds of the practice court measured", _ => Measured())
        {
            TimeoutSeconds = (float)MeasureSeconds * 3f,
            SettleSeconds = 0f,
            Act = c => c.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "the practice court drew {0} frames in {1:0.0} s: {2:0.0} fps, slowest frame {3:0} ms.", measuredFrames, measure.Elapsed.TotalSeconds,
                measuredFrames / measure.Elapsed.TotalSeconds, slowestFrame * 1000d)),
        },
        new RoadStep("toward the basket", "the hero dribbling the ball back", _ => Court.BallOwner == Hero && Dribbling)
        {
            Skip = _ => !Hero.HaveActiveSkill,
            Act = c =>
            {
                towardBasket = KeyTowardBasket();
                c.Input.KeyDown(towardBasket);
                return c.Note("the hero's skills: " + string.Join(", ", Hero.Data.ActiveSkills!.Select(k => k.ID)) + ".");
            },
        },
        new RoadStep("at the basket", "the hero close to the basket", _ => Client.Foundation.MathUtils.Find2DDis(Hero.Transform.Position, Court.mCourt!.ShootPointPosition) < NearBasket)
        {
            TimeoutSeconds = 10f,
            SettleSeconds = 0f,
            Skip = _ => !Hero.HaveActiveSkill,
            Act = c =>
            {
                c.Input.KeyUp(towardBasket).Wait(30);
                return true;
            },
        },
        new RoadStep("active skill", "a skill button the hero may use now", c => UsableSkill() is { } i && c.CanPress(SkillButton(i)))
        {
            Shot = "active-skill-ready",
            SettleSeconds = 0.3f,
            Skip = _ => !Hero.HaveActiveSkill || !(Hero.Data.ActiveSkills ?? []).Exists(UsableWithTheBall),
            Act = c =>
            {
                skillUses = Hero.Data.ActiveSkills![UsableSkill()!.Value].UseCount;
                skillSlot = UsableSkill()!.Value;
                return c.Click(SkillButton(skillSlot));
            },
        },
        new RoadStep("active skill used", "the skill's use spent and its card shown", _ => Hero.Data.ActiveSkills![skillSlot].UseCount < skillUses)
        {
            Shot = "active-skill",
            SettleSeconds = 0.2f,
            Skip = _ => !Hero.HaveActiveSkill || !(Hero.Data.ActiveSkills ?? []).Exists(UsableWithTheBall),
            Act = c => c.Note($"the hero used skill {Hero.Data.ActiveSkills![skillSlot].ID}: {Hero.Data.ActiveSkills[skillSlot].UseCount} uses left, anger {Hero.AngerValue:0}."),
        },
        new RoadStep("back to the club court", "the practice screen's back button", c => c.CanPress(Back))
        {
            Act = c => c.Note((Hero.Data.ActiveSkills ?? []).Exists(UsableWithTheBall) ? "an active skill was used." : "the account has no active skill the hero can use holding the ball; none was used.") && c.Click(Back),
        },
        new RoadStep("club court again", "the buildings overlay over the club court", c => !UIStadium.Visible && UI3DMainLobby.Visible && c.CanPress(PracticeButton))
        {
            Shot = "club-court-again",
            SettleSeconds = 1f,
            Act = c => c.Note($"back on the club court; the practice building's notice is {(UIGym.Instance!.Building(UIGym.Practice).RedPoint?.ActiveSelf == true ? "on" : "off")}.") && c.Click(PracticeButton),
        },
        new RoadStep("second visit", "the practice court again, anger full and every skill's uses back", c => UIStadium.Visible && c.CanPress(Back) && Refilled())
        {
            Shot = "practice-again",
            SettleSeconds = 1.5f,
            Act = c => c.Note($"the second visit found the hero at anger {Hero.AngerValue:0}/{Hero.TotalMaxAnger} with uses {string.Join(", ", (Hero.Data.ActiveSkills ?? []).Select(k => k.UseCount))}.") && c.Click(Back),
        },
        new RoadStep("club court at last", "the buildings overlay over the club court", c => !UIStadium.Visible && UI3DMainLobby.Visible && c.CanPress(PracticeButton))
        {
            SettleSeconds = 1f,
        },
    ];

    private static StadiumController Court => StadiumController.Get;

    private static string SkillButton(int slot) => SkillButtons + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The first of the hero's skill buttons that he may use in this situation.</summary>
    private static int? UsableSkill()
    {
        var skills = Hero.Data.ActiveSkills ?? [];
        for (var i = 0; i < skills.Count && i < Client.UI.Match.TGameTopRight.SlotCount; i++)
        {
            if (Hero.CanUseActiveSkill(skills[i]) && Court.CheckSkillBaseSituation(Hero, skills[i]))
            {
                return i;
            }
        }
        return null;
    }

    private static StadiumPlayer Hero => Court.mJoysticker!;

    /// <summary>
    /// The stick's frames carry the hero further on a slow machine, whose frames are longer: out of jump-shot range, he
    /// is stepped toward the basket (away from it when too close), a few frames at a time.
    /// </summary>
    private static void StepIntoRange(RoadContext c)
    {
        if (Court.BallOwner != Hero || InJumpShotRange)
        {
            return;
        }
        var key = KeyTowardBasket();
        if (Client.Foundation.MathUtils.Find2DDis(Hero.Transform.Position, Court.mCourt!.ShootPointPosition) <= Client.Match.ShotRules.LayupMinDistance)
        {
            key = key switch { KeyCode.W => KeyCode.S, KeyCode.S => KeyCode.W, KeyCode.A => KeyCode.D, _ => KeyCode.A };
        }
        c.Input.HoldKey(key, RangeStepFrames).Wait(RangeSettleFrames);
    }

    /// <summary>The stick key that walks the hero toward the basket along the longer way there; the camera looks along +x.</summary>
    private static KeyCode KeyTowardBasket()
    {
        var d = Court.mCourt!.ShootPointPosition - Hero.Transform.Position;
        return MathF.Abs(d.X) >= MathF.Abs(d.Z) ? (d.X > 0f ? KeyCode.W : KeyCode.S) : (d.Z > 0f ? KeyCode.A : KeyCode.D);
    }

    /// <summary>Counts the frames the court draws, one call a frame, until the measure's time is up.</summary>
    private static bool Measured()
    {
        if (!measure.IsRunning)
        {
            measure.Restart();
            measuredFrames = 0;
            lastFrameAt = 0d;
            slowestFrame = 0d;
            return false;
        }
        var now = measure.Elapsed.TotalSeconds;
        measuredFrames++;
        slowestFrame = Math.Max(slowestFrame, now - lastFrameAt);
        lastFrameAt = now;
        if (now < MeasureSeconds)
        {
            return false;
        }
        measure.Stop();
        return true;
    }

    private static bool BarToPress()
    {
        if (Hero.DoubleClick is not { Enable: true, FramSpeed: > 0f } bar)
        {
            return false;
        }
        if (firstBarRun < 0)
        {
            firstBarRun = bar.Run;
        }
        return bar.BarY is >= BarFromY and <= BarToY || (bar.Run > firstBarRun && bar.BarY < StadiumDoubleClick.PerfectHigh);
    }

    /// <summary>A shot that did not start (the press came while the hero could not shoot) is asked for again; never ready.</summary>
    private static bool ShootAgain(RoadContext c)
    {
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (Court.BallOwner == Hero && Dribbling && !Hero.isMoving && InJumpShotRange && c.Input.Idle
            && System.Diagnostics.Stopwatch.GetElapsedTime(lastShotPress, now).TotalSeconds > ShotRetrySeconds)
        {
            lastShotPress = now;
            c.Input.HoldKey(KeyCode.J, ShootHoldFrames);
        }
        return false;
    }

    /// <summary>The hold in frames at the present frame rate: a slow frame covers more of it.</summary>
    private static int ShootHoldFrames => Math.Min(HeldFor.Frames(ShootHoldSeconds, 2), 12);

    private static bool InJumpShotRange =>
        Client.Foundation.MathUtils.Find2DDis(Hero.Transform.Position, Court.mCourt!.ShootPointPosition) is > Client.Match.ShotRules.LayupMinDistance and < Client.Match.ShotRules.SwishLimit;

    /// <summary>The hero entered with a full meter and each skill's uses at its table value.</summary>
    private static bool Refilled() =>
        Hero.AngerValue >= Hero.TotalMaxAnger
        && (Hero.Data.ActiveSkills ?? []).TrueForAll(k => !Client.Data.GameData.DSkillData.TryGetValue(k.ID, out var row) || k.UseCount == row.UseCount);

    private static bool Dribbling => Hero.CurrentState is >= Client.Players.EPlayerState.Dribble0 and <= Client.Players.EPlayerState.Dribble3 or Client.Players.EPlayerState.HoldBall;

    /// <summary>A skill the hero can use holding the ball by the basket: the shots and dunks, and the ones any situation allows.</summary>
    private static bool UsableWithTheBall(Wire.TSkill skill) =>
        Client.Data.GameData.DSkillData.TryGetValue(skill.ID, out var row)
        && row.Kind is (>= Client.Match.ESkillKind.ShotFirst and <= Client.Match.ESkillKind.DunkLast) or Client.Match.ESkillKind.AnySituation
            or Client.Match.ESkillKind.Buff or Client.Match.ESkillKind.ShowOwnIn or Client.Match.ESkillKind.PaintTrap or Client.Match.ESkillKind.ShootingBoundary;
}
