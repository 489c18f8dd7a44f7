namespace Courtside.Engine.Core;

/// <summary>
/// A world-wide service that runs in the frame loop after the components of each phase: physics after the
/// fixed updates, animation and tweens after the updates, and so on. Created on first use by <see cref="World.GetSystem{T}"/>.
/// </summary>
public abstract class EngineSystem
{
    private World? world;

    public World World => world ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a world.");

    /// <summary>Systems of lower order run first in each phase.</summary>
    public virtual int Order => 0;

    internal void Attach(World owner)
    {
        world = owner;
        OnAttached();
    }

    protected virtual void OnAttached()
    {
    }

    /// <summary>Before the frame's fixed steps, after input was read.</summary>
    protected internal virtual void BeginFrame()
    {
    }

    protected internal virtual void FixedStep()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>When the application quits, after the components heard of it; release devices here.</summary>
    protected internal virtual void ApplicationQuit()
    {
    }
}
