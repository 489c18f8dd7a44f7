using Courtside.Engine.Core;
using Courtside.Engine.Input;

namespace Courtside.Client.Players;

/// <summary>
/// Plays a timed sequence of key presses and releases into the frame's input, as if a person held the keys: every
/// frame, right after the device was read, the keys the script holds are written down. It serves developer runs
/// that drive the controlled player from the keyboard without anyone at it, in the window as headless.
/// </summary>
public sealed class KeyScript : EngineSystem
{
    /// <summary>At <see cref="At"/> seconds of game time after the start, <see cref="Key"/> goes down or up.</summary>
    public readonly record struct Step(float At, KeyCode Key, bool Down);

    private readonly List<Step> steps = [];
    private readonly HashSet<KeyCode> held = [];
    private int next;
    private float start;

    /// <summary>All steps have been played and no key is held.</summary>
    public bool Finished => next >= steps.Count && held.Count == 0;

    /// <summary>Starts a script now, replacing any running one.</summary>
    public void Play(IEnumerable<Step> script)
    {
        steps.Clear();
        steps.AddRange(script.OrderBy(s => s.At));
        held.Clear();
        next = 0;
        start = World.Clock.Time;
    }

    /// <summary>A press of the key from <paramref name="at"/> for <paramref name="seconds"/>.</summary>
    public static IEnumerable<Step> Hold(KeyCode key, float at, float seconds) =>
        [new Step(at, key, true), new Step(at + seconds, key, false)];

    protected override void BeginFrame()
    {
        var elapsed = World.Clock.Time - start;
        while (next < steps.Count && steps[next].At <= elapsed)
        {
            var step = steps[next++];
            if (step.Down)
            {
                held.Add(step.Key);
            }
            else
            {
                held.Remove(step.Key);
            }
        }
        var keys = World.Input.Now.Keys;
        foreach (var key in held)
        {
            keys[(int)key] = true;
        }
    }
}
