/*
 * Keeps the live routines of a world in one list and also in the routines list of their owning
 * component, so that they can be stopped by owner. Start runs a routine up to its first wait;
 * Resume is then called with a resume point and steps those waiting for it. Stopping only marks a
 * routine as done; Resume later drops it from the running list.
 */
using System.Collections;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Routines;

/// <summary>Runs the routines of a world and resumes each at the point of the frame its wait names.</summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Coroutine> running = new();
    private readonly List<Coroutine> resuming = new();

    internal RoutineScheduler(World world) => this.world = world;

    public int Count => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(world, owner, routine);
        if (owner.destroyed || owner.owner is not { activeInHierarchy: true })
        {
            Log.Error($"Cannot start a routine on {owner}: its object is inactive or destroyed.");
            coroutine.Stop();
            return coroutine;
        }
        (owner.routines ??= new List<Coroutine>()).Add(coroutine);
        // The owner's list already holds the routine, so a stop issued from its first stretch
        // finds it. A routine that ends here never enters the running list.
        coroutine.Advance();
        if (coroutine.IsDone)
        {
            owner.routines.Remove(coroutine);
        }
        else
        {
            running.Add(coroutine);
        }
        return coroutine;
    }

    internal void Stop(Component owner, IEnumerator routine)
    {
        if (owner.routines is null)
        {
            return;
        }
        foreach (var c in owner.routines)
        {
            if (ReferenceEquals(c.Root, routine))
            {
                c.Stop();
            }
        }
    }

    internal void StopAll(Component owner)
    {
        if (owner.routines is null)
        {
            return;
        }
        foreach (var c in owner.routines)
        {
            c.Stop();
        }
        owner.routines.Clear();
    }

    internal void Resume(ResumePoint point)
    {
        if (running.Count == 0)
        {
            return;
        }
        resuming.Clear();
        // Works on a copy because a resumed routine may start others, which adds to running; those
        // wait for a later Resume.
        resuming.AddRange(running);
        foreach (var c in resuming)
        {
            // A routine resumed earlier in this pass may have stopped this one.
            if (c.IsDone || c.Point != point)
            {
                continue;
            }
            c.Step(point);
        }
        running.RemoveAll(static c => c.IsDone);
        foreach (var c in resuming)
        {
            if (c.IsDone)
            {
                c.Owner.routines?.Remove(c);
            }
        }
    }
}
