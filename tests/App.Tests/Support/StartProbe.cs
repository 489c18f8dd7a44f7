using System.Diagnostics;
using Courtside.Engine.Core;

namespace Courtside.App.Tests.Support;

/// <summary>
/// Ends a headless run of the game's start-up once its condition holds, looked at every frame; a run that does not get
/// there within the limit ends as well, marked as such.
/// </summary>
public sealed class StartProbe : EngineSystem
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    private readonly Stopwatch clock = Stopwatch.StartNew();

    public Func<bool> Condition { get; set; } = static () => false;

    public bool Reached { get; private set; }

    protected override void Update()
    {
        if (Reached || World.QuitRequested)
        {
            return;
        }
        Reached = Condition();
        if (Reached || clock.Elapsed > Limit)
        {
            Application.Quit();
        }
    }
}

/// <summary>A driver that starts the game's own first scene and hands the world to a probe.</summary>
public sealed class ProbeDriver(Action<World, StartProbe> arrange, bool developerServer = false) : IStartDriver
{
    public StartProbe? Probe { get; private set; }

    public bool DeveloperServer => developerServer;

    public string? FirstScene => AppOptions.DefaultScene;

    public void PrepareFirstScene(World world)
    {
        Probe = world.GetSystem<StartProbe>();
        arrange(world, Probe);
    }
}
