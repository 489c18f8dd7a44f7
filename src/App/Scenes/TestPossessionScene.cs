using Courtside.Client.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Input;
using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>
/// The developer's quick start with nobody at the keyboard: the match of the test start, and a key script that plays
/// the controlled player's first possession through the keyboard (sprint up the court, stop, shoot) against standing
/// opponents. It checks in a real window that keys, figures, ball and baskets work together.
/// </summary>
public sealed class TestPossessionScene : IAppScene
{
    public const string SceneName = "test-possession";

    /// <summary>The referee's draws are seeded so that the scripted possession plays the same way every run.</summary>
    public const int Seed = 7;

    public string Name => SceneName;

    public void Build(Scene scene)
    {
        new TestStartScene().Build(scene);
        var game = GameController.Get;
        game.ShotRandom = new Random(Seed);
        game.RuleRandom = new Random(Seed);
        // A shoot-around: the opponents stand where they are and neither steal, push nor jump at the shot, while the
        // controlled player's team-mates play under the AI.
        foreach (var opponent in game.PlayerList.FindAll(p => p.Team == ETeamKind.Npc))
        {
            if (opponent.GetComponent<PlayerAI>() is { } ai)
            {
                ai.Enabled = false;
            }
            opponent.Attr.BlockRate = 0f;
            opponent.Attr.FaketBlockRate = 0f;
        }
        new SceneObject("PossessionScript").AddComponent<PossessionScript>();
    }
}

/// <summary>
/// Hands the controlled player the tip-off when no one answers it, then plays the possession's keys in phases: Shift
/// and the key towards hoop A held until he is in shooting range, all keys up, and the shoot key, pressed until he shoots. The
/// phases follow the play, not the clock, so a slow window plays the same possession; in the window a developer line
/// shows the score, the situation and the controlled player's state.
/// </summary>
public sealed class PossessionScript : Component, IDrawable
{
    /// <summary>Seconds after the toss at which the controlled player takes the ball when no one has caught it.</summary>
    public const float TipOffTake = 1.2f;

    /// <summary>The court depth at which the run stops: about five metres before hoop A.</summary>
    public const float ShootingSpotZ = 8.2f;
    public const float ShootPause = 0.4f;
    /// <summary>The shoot key is held this long: a shorter tap is the display's fake shot.</summary>
    public const float ShootHold = 0.3f;

    /// <summary>The longest frame the scene lets the clock count, so that a slow frame does not overshoot the spot.</summary>
    public const float MaxFrameSeconds = 0.05f;

    public static readonly KeyCode TowardHoop = KeyCode.A;

    /// <summary>The key of the display's shoot button.</summary>
    public static readonly KeyCode ShootKey = KeyCode.J;

    private const int LineX = 16;
    private const int LineY = 12;
    private const int LineSize = 24;
    private static readonly Raylib_cs.Color LineColour = new(255, 255, 255, 255);
    private static readonly Raylib_cs.Color Backdrop = new(0, 0, 0, 150);

    private enum Phase
    {
        TipOff,
        Run,
        Stop,
        Done,
    }

    private Phase phase;
    private float stoppedAt;

    public int DrawOrder => 2000;

    protected override void Awake() => World.Clock.MaximumDeltaTime = MaxFrameSeconds;

    protected override void Update()
    {
        if (!GameController.IsExist || GameController.Get.Joysticker is not { } joy)
        {
            return;
        }
        var game = GameController.Get;
        var now = Engine.Timing.Time.GameTime;
        var keys = World.GetSystem<KeyScript>();
        switch (phase)
        {
            case Phase.TipOff when now >= TipOffTake:
                if (!game.HasBallOwner)
                {
                    game.SetBall(joy);
                }
                keys.Play([new KeyScript.Step(0f, KeyCode.LeftShift, true), new KeyScript.Step(0f, TowardHoop, true)]);
                phase = Phase.Run;
                break;
            case Phase.Run when joy.Transform.Position.Z >= ShootingSpotZ:
                keys.Play([]);
                stoppedAt = now;
                phase = Phase.Stop;
                break;
            case Phase.Stop when joy.IsShooting:
                phase = Phase.Done;
                break;
            case Phase.Stop when now >= stoppedAt + ShootPause && keys.Finished:
                // A press the player cannot take yet (he is still settling from the run) is pressed again a moment later.
                keys.Play(KeyScript.Hold(ShootKey, 0f, ShootHold));
                stoppedAt = now;
                break;
        }
    }

    public void Draw()
    {
        if (!GraphicsDevice.Available || !GameController.IsExist)
        {
            return;
        }
        var game = GameController.Get;
        var text = $"Self {game.Score.Scores[0]} : {game.Score.Scores[1]} Npc   {game.Situation}   {game.Joysticker?.CurrentState}   t {Engine.Timing.Time.GameTime:F1}";
        var width = Raylib_cs.Raylib.MeasureText(text, LineSize);
        Raylib_cs.Raylib.DrawRectangle(LineX - 6, LineY - 4, width + 12, LineSize + 8, Backdrop);
        Raylib_cs.Raylib.DrawText(text, LineX, LineY, LineSize, LineColour);
    }
}
