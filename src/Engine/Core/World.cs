using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Courtside.Engine.Resources;
using Courtside.Engine.Routines;
using Courtside.Engine.Scenes;
using Courtside.Engine.Storage;
using Courtside.Engine.Timing;

namespace Courtside.Engine.Core;

/// <summary>
/// One running engine: its scenes and objects, clock, input, resources, stored settings, routines and systems.
/// The host makes it current on its thread; the static front doors (<see cref="Time"/>, <see cref="SceneObject.Find"/>)
/// read the current world.
/// </summary>
public sealed partial class World
{
    [ThreadStatic] private static World? current;

    private readonly HookList fixedHooks = new(c => c.fixedSlot, (c, s) => c.fixedSlot = s);
    private readonly HookList updateHooks = new(c => c.updateSlot, (c, s) => c.updateSlot = s);
    private readonly HookList lateHooks = new(c => c.lateSlot, (c, s) => c.lateSlot = s);
    private readonly List<Component> pendingStarts = new();
    private readonly List<EngineObject> pendingDestroys = new();
    private readonly List<EngineSystem> systems = new();

    // The frame walks this copy, so a system created by another system's hook joins from the next walk on.
    private EngineSystem[] systemOrder = Array.Empty<EngineSystem>();
    private readonly List<IDrawable> drawables = new();
    private readonly List<IDrawable> drawOrder = new();
    private int templateDepth;

    public World(SettingsStore? settings = null)
    {
        Settings = settings ?? SettingsStore.InMemory();
        Clock = new GameClock();
        Input = new InputState();
        Routines = new RoutineScheduler(this);
        TimedCalls = new TimedCallScheduler(this);
        Resources = new ResourceRegistry(this);
        Scenes = new SceneManager(this);
    }

    // The failure is raised apart so that this getter, asked everywhere, stays small enough to be inlined.
    public static World Current => current ?? NoneCurrent();

    public static World? CurrentOrNull => current;

    private static World NoneCurrent() => throw new InvalidOperationException("No engine world is current on this thread; start a host first.");

    public GameClock Clock { get; }

    public InputState Input { get; }

    public SceneManager Scenes { get; }

    public ResourceRegistry Resources { get; }

    public SettingsStore Settings { get; }

    public RoutineScheduler Routines { get; }

    public TimedCallScheduler TimedCalls { get; }

    /// <summary>The drawing surface size in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    /// <summary>When set, an exception thrown by a component's hook stops the frame instead of being logged and skipped.</summary>
    public bool ThrowHookExceptions { get; set; }

    /// <summary>Set by <see cref="Application.Quit"/>; the host ends its loop after the frame.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>The frames a second the window holds itself to; 0 or less draws as fast as it can.</summary>
    public int TargetFrameRate { get; set; }

    public void MakeCurrent() => current = this;

    public static void ClearCurrent() => current = null;

    /// <summary>The system of a kind, created and registered on first use.</summary>
    public T GetSystem<T>()
        where T : EngineSystem, new()
    {
        foreach (var s in systems)
        {
            if (s is T found)
            {
                return found;
            }
        }
        var created = new T();
        Register(created);
        return created;
    }

    // Kept apart from the lookup: a closure over the new system would otherwise be allocated on every lookup.
    private void Register(EngineSystem created)
    {
        created.Attach(this);
        var index = systems.FindLastIndex(s => s.Order <= created.Order) + 1;
        systems.Insert(index, created);
        systemOrder = systems.ToArray();
        if (created is IDrawable drawable)
        {
            drawables.Add(drawable);
        }
    }

    public T? FindSystem<T>()
        where T : EngineSystem
    {
        foreach (var s in systems)
        {
            if (s is T found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Runs a whole frame: fixed steps, updates, routines, late updates, drawing and the end of the frame.</summary>
    public void Frame(float realDelta, IRenderer renderer)
    {
        MakeCurrent();
        Clock.BeginFrame(realDelta);
        Advance();
        Present(renderer);
    }

    /// <summary>
    /// Runs one step of exactly <paramref name="gameDelta"/> game seconds, without drawing: its fixed steps, updates,
    /// routines and late updates, as a frame of that length would.
    /// </summary>
    public void Step(float gameDelta)
    {
        MakeCurrent();
        Clock.BeginStep(gameDelta);
        Advance();
    }

    /// <summary>Draws what the last frame or step left, then ends the frame.</summary>
    public void Present(IRenderer renderer)
    {
        MakeCurrent();
        renderer.Render(this);
        Routines.Resume(ResumePoint.EndOfFrame);
        FlushDestroys();
    }

    private void Advance()
    {
        foreach (var s in systemOrder)
        {
            s.BeginFrame();
        }

        var steps = Clock.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Clock.EnterFixedStep();
            RunPendingStarts();
            fixedHooks.ForEach(static c => c.FixedUpdate(), this);
            foreach (var s in systemOrder)
            {
                s.FixedStep();
            }
            Routines.Resume(ResumePoint.FixedStep);
            Clock.ExitFixedStep();
        }

        RunPendingStarts();
        updateHooks.ForEach(static c => c.Update(), this);
        foreach (var s in systemOrder)
        {
            s.Update();
        }
        TimedCalls.Run();
        Routines.Resume(ResumePoint.Frame);
        Scenes.AdvanceLoading();

        RunPendingStarts();
        lateHooks.ForEach(static c => c.LateUpdate(), this);
        foreach (var s in systemOrder)
        {
            s.LateUpdate();
        }
        FlushDestroys();
    }

    /// <summary>Whether one of this frame's drawables paints the whole screen, so the screen needs no clear of its own.</summary>
    public bool ScreenCovered() => OrderDrawables() >= 0;

    /// <summary>
    /// Draws every enabled drawable of the live scenes and every drawing system, lowest order first; those under one
    /// that paints the whole screen are left out, as nothing of theirs would show.
    /// </summary>
    public void Draw()
    {
        for (var i = Math.Max(OrderDrawables(), 0); i < drawOrder.Count; i++)
        {
            var d = drawOrder[i];
            try
            {
                d.Draw();
            }
            catch (Exception e) when (!ThrowHookExceptions)
            {
                Log.Exception(e, $"Drawing {d}");
            }
        }
    }

    /// <summary>Fills the list with what <see cref="Draw"/> would draw now, in drawing order.</summary>
    public void ListDrawn(List<IDrawable> into)
    {
        into.Clear();
        for (var i = Math.Max(OrderDrawables(), 0); i < drawOrder.Count; i++)
        {
            into.Add(drawOrder[i]);
        }
    }

    /// <summary>Lists the enabled drawables in drawing order and returns the index of the last that covers the screen, or -1.</summary>
    private int OrderDrawables()
    {
        drawOrder.Clear();
        foreach (var d in drawables)
        {
            if (d is not Component c || c.IsActiveAndEnabled)
            {
                drawOrder.Add(d);
            }
        }
        drawOrder.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        return drawOrder.FindLastIndex(static d => d.CoversScreen);
    }

    public void NotifyApplicationPause(bool paused) => Broadcast(c => c.OnApplicationPause(paused));

    public void NotifyApplicationFocus(bool focused) => Broadcast(c => c.OnApplicationFocus(focused));

    public void NotifyApplicationQuit()
    {
        Broadcast(c => c.OnApplicationQuit());
        foreach (var s in systemOrder)
        {
            s.ApplicationQuit();
        }
    }

    internal void RequestQuit() => QuitRequested = true;

    internal void RunHook(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e) when (!ThrowHookExceptions)
        {
            Log.Exception(e, $"In {c}");
        }
    }

    private void Broadcast(Action<Component> call)
    {
        var targets = new List<Component>();
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.roots)
            {
                CollectActive(root, targets);
            }
        }
        foreach (var c in targets)
        {
            if (!c.destroyed)
            {
                RunHook(c, call);
            }
        }
    }

    private static void CollectActive(SceneObject o, List<Component> into)
    {
        if (!o.activeInHierarchy)
        {
            return;
        }
        foreach (var c in o.components)
        {
            if (c.awakened)
            {
                into.Add(c);
            }
        }
        foreach (var child in o.Transform.children)
        {
            CollectActive(child.SceneObject, into);
        }
    }

    private void RunPendingStarts()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            c.startQueued = false;
            if (c.started || !c.running || c.destroyed)
            {
                continue;
            }
            c.started = true;
            RunHook(c, static x => x.Start());
            if (c.running && !c.destroyed)
            {
                RegisterHooks(c);
            }
        }
        pendingStarts.Clear();
    }

    private void RegisterHooks(Component c)
    {
        var mask = HookMasks.Of(c.GetType());
        if ((mask & HookMask.FixedUpdate) != 0)
        {
            fixedHooks.Add(c);
        }
        if ((mask & HookMask.Update) != 0)
        {
            updateHooks.Add(c);
        }
        if ((mask & HookMask.LateUpdate) != 0)
        {
            lateHooks.Add(c);
        }
    }

    private void UnregisterHooks(Component c)
    {
        fixedHooks.Remove(c);
        updateHooks.Remove(c);
        lateHooks.Remove(c);
    }
}
