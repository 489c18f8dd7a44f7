using Courtside.Engine.Core;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// The particles of an effect object: every particle system of the object and of its children, played, paused and
/// stopped together. Each time the object is shown again (a pooled effect reused) its systems start afresh.
/// </summary>
public sealed class ParticleEffect : Component, IEffectParticles
{
    private readonly List<ParticleSystem> systems = new();

    /// <summary>Some system still has living particles or is still emitting.</summary>
    public bool IsAlive
    {
        get
        {
            foreach (var system in Systems())
            {
                if (system.IsAlive(withChildren: false))
                {
                    return true;
                }
            }
            return false;
        }
    }

    public bool IsPaused
    {
        get
        {
            foreach (var system in Systems())
            {
                if (system.IsPaused)
                {
                    return true;
                }
            }
            return false;
        }
    }

    public void Pause()
    {
        foreach (var system in Systems())
        {
            system.Pause(withChildren: false);
        }
    }

    public void Play()
    {
        foreach (var system in Systems())
        {
            system.Play(withChildren: false);
        }
    }

    /// <summary>Stops every emission; living particles fade out as usual, or vanish at once when <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Systems())
        {
            system.Stop(withChildren: false, clear: clear);
        }
    }

    /// <summary>Starts from nothing: old particles removed, the systems that play on showing started again.</summary>
    public void Restart()
    {
        foreach (var system in Systems())
        {
            system.Stop(withChildren: false, clear: true);
            if (system.PlayOnAwake)
            {
                system.Play(withChildren: false);
            }
        }
    }

    protected override void OnEnable() => Restart();

    private List<ParticleSystem> Systems()
    {
        systems.Clear();
        SceneObject.GetComponentsInChildren(systems, includeInactive: true);
        return systems;
    }
}
