using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Input;
using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>
/// The developer's quick start with nobody at the keyboard: the match of the test start, and a key script that plays
/// the controlled player's first possession through the keyboard (sprint up the court, stop, shoot). It checks in a
/// real window that keys, figures, ball and baskets work together.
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
        new SceneObject("PossessionScript").AddComponent<PossessionScript>();
    }
}

/// <summary>
/// Hands the controlled player the tip-off when no one answers it, then plays the possession's keys; in the window a
/// developer line shows the score, the situation and the controlled player's state.
/// </summary>
public sealed class PossessionScript : Component, IDrawable
{
    private const int LineX = 16;
    private const int LineY = 12;
    private const int LineSize = 24;
    private static readonly Raylib_cs.Color LineColour = new(255, 255, 255, 255);
    private static readonly Raylib_cs.Color Backdrop = new(0, 0, 0, 150);

    /// <summary>Seconds after the toss at which the controlled player takes the ball when no one has caught it.</summary>
    public const float TipOffTake = 1.2f;
    public const float RunStart = 0.3f;
    public const float RunSeconds = 2.4f;
    public const float ShootPause = 0.3f;

    public static readonly KeyCode TowardHoop = KeyCode.A;

    private bool started;

    protected override void Update()
    {
        if (started || !GameController.IsExist)
        {
            return;
        }
        var game = GameController.Get;
        if (Engine.Timing.Time.GameTime < TipOffTake || game.Joysticker is not { } joy)
        {
            return;
        }
        if (!game.HasBallOwner)
        {
            game.SetBall(joy);
        }
        started = true;
        World.GetSystem<KeyScript>().Play(Script());
    }

    public int DrawOrder => 2000;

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

    public static IEnumerable<KeyScript.Step> Script() =>
    [
        .. KeyScript.Hold(KeyCode.LeftShift, RunStart, RunSeconds),
        .. KeyScript.Hold(TowardHoop, RunStart, RunSeconds),
        .. KeyScript.Hold(KeyboardPlayer.ShootKey, RunStart + RunSeconds + ShootPause, 0.1f),
    ];
}
