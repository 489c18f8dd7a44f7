using Courtside.App.Scenes;
using Courtside.Client.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Scenes;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// The developer's quick start with nobody at the keyboard: the match of the test start, and a key script that plays
/// the controlled player's first possession through the keyboard (sprint up the court, stop, shoot) against opponents
/// who do not defend. It checks in a real window that keys, figures, ball and baskets work together.
/// </summary>
public sealed class TestPossessionScene : IAppScene
{
    public const string SceneName = "test-possession";

    /// <summary>Every draw of the match is seeded so that the scripted possession plays the same way every run.</summary>
    public const int Seed = 7;

    /// <summary>A base rate above the highest roll of a shot.</summary>
    public const float SureShotRate = ShotRules.RollScale + 1f;

    /// <summary>A three-point rate that leaves the base rate whole at any distance.</summary>
    public const float FullThreeRate = 100f;

    public string Name => SceneName;

    public void Build(Scene scene)
    {
        new TestStartScene().Build(scene);
        var game = GameController.Get;
        TestStartScene.SeedDraws(game, Seed);
        // The controlled player's rates lie above every roll, so the scripted shot goes in whatever the draws.
        if (game.Joysticker is { } joy)
        {
            game.ShotRates[joy.PlayerIndex] = new PlayerShotRates(SureShotRate, FullThreeRate);
        }
        // A shoot-around: the opponents' own player AI is off, so they neither steal nor push, and they never jump at
        // the shot; the team-level moves and the controlled player's team-mates still play under the AI.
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
/// Skips the opening show with the developer start's skip key, waits for the jump ball, hands the controlled player
/// the tip-off when no one answers it, then plays the possession's keys in phases: Shift and the key towards hoop A
/// held until he is in shooting range, all keys up, and the shoot key, pressed until he shoots. The phases follow the
/// play, not the clock, so a slow window plays the same possession.
/// </summary>
public sealed class PossessionScript : Component
{
    /// <summary>Seconds after the jump ball begins at which the controlled player takes the ball when no one has caught it.</summary>
    public const float TipOffTake = 1.2f;

    /// <summary>The court depth at which the run stops: about five metres before hoop A.</summary>
    public const float ShootingSpotZ = 8.2f;
    public const float ShootPause = 0.4f;

    /// <summary>The skip key is held longer than the slowest frame, so that some frame sees it go down.</summary>
    public const float SkipHold = 0.2f;

    /// <summary>The shoot key is held this long: a shorter tap is the display's fake shot.</summary>
    public const float ShootHold = 0.3f;

    /// <summary>The longest frame the scene lets the clock count, so that a slow frame does not overshoot the spot.</summary>
    public const float MaxFrameSeconds = 0.05f;

    public static readonly KeyCode TowardHoop = KeyCode.A;

    /// <summary>The key of the display's shoot button.</summary>
    public static readonly KeyCode ShootKey = KeyCode.J;

    private enum Phase
    {
        Show,
        KickOff,
        TipOff,
        Run,
        Stop,
        Done,
    }

    private Phase phase;
    private float stoppedAt;
    private float tossedAt;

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
            case Phase.Show when game.Situation == EGameSituation.Presentation:
                keys.Play(KeyScript.Hold(TestStartKickOff.SkipKey, 0f, SkipHold));
                phase = Phase.KickOff;
                break;
            case Phase.Show or Phase.KickOff when game.Situation == EGameSituation.JumpBall:
                tossedAt = now;
                phase = Phase.TipOff;
                break;
            case Phase.TipOff when now >= tossedAt + TipOffTake:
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
}
