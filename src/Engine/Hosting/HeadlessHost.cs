using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Storage;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Runs the frame loop with no window and no GPU: a clock that advances by a fixed frame time as fast as it can,
/// scripted input and a renderer that draws nothing. Tests and benchmarks use it.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameTime = 1f / 60f;

    private IInputSource? inputSource;

    public HeadlessHost(SettingsStore? settings = null, float frameTime = DefaultFrameTime)
    {
        World = new World(settings) { ThrowHookExceptions = true };
        FrameTime = frameTime;
        World.MakeCurrent();
    }

    public World World { get; }

    public ScriptedInput Input { get; } = new();

    /// <summary>Where each frame's input comes from: <see cref="Input"/> unless another source is set.</summary>
    public IInputSource InputSource
    {
        get => inputSource ?? Input;
        set => inputSource = value;
    }

    /// <summary>The real seconds each frame pretends to take.</summary>
    public float FrameTime { get; set; }

    /// <summary>When set, each frame plays whole steps of game time as the window does, instead of one update of the frame's length.</summary>
    public FixedStepLoop? Steps { get; set; }

    public void RunFrame()
    {
        World.MakeCurrent();
        if (Steps is { } steps)
        {
            steps.Run(World, InputSource, FrameTime, NullRenderer.Instance);
            return;
        }
        World.Input.Poll(InputSource);
        World.Frame(FrameTime, NullRenderer.Instance);
    }

    /// <summary>Runs frames; stops early when a component asked to quit. Returns the frames run.</summary>
    public int RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
            if (World.QuitRequested)
            {
                return i + 1;
            }
        }
        return count;
    }

    public int RunSeconds(float realSeconds) => RunFrames((int)MathF.Ceiling(realSeconds / FrameTime));

    /// <summary>Runs frames until the condition holds; false when it still fails after the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            RunFrame();
        }
        return condition();
    }

    public void Quit()
    {
        World.MakeCurrent();
        World.NotifyApplicationQuit();
    }
}
