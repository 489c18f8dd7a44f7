/*
 * Holds delayed calls and delayed destructions as entries with a due time in game seconds. Run
 * collects the due entries first, then carries them out and finally removes the cancelled ones.
 * Cancelling only sets a flag, so it can be done from inside a call while Run is looping.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Engine.Routines;

/// <summary>Delayed and repeating calls by delegate, on game time; they die with their component.</summary>
public sealed class TimedCallScheduler
{
    private readonly World world;
    private readonly List<Entry> entries = new();
    private readonly List<Entry> due = new();

    internal TimedCallScheduler(World world) => this.world = world;

    /// <summary>
    /// A negative delay counts as 0. A rate above 0 repeats the call; any other rate makes it run
    /// once.
    /// </summary>
    internal void Schedule(Component owner, Action call, float delay, float rate) =>
        entries.Add(new Entry(owner, call, null, world.Clock.Time + Math.Max(0f, delay), rate));

    internal void ScheduleDestroy(EngineObject target, float delay) =>
        entries.Add(new Entry(null, null, target, world.Clock.Time + delay, -1f));

    /// <summary>
    /// Delegates are compared with Equals, so a new delegate for the same method and target matches
    /// the scheduled one.
    /// </summary>
    internal void Cancel(Component owner, Action call)
    {
        foreach (var e in entries)
        {
            if (ReferenceEquals(e.Owner, owner) && Equals(e.Call, call))
            {
                e.Cancelled = true;
            }
        }
    }

    internal void CancelAll(Component owner)
    {
        foreach (var e in entries)
        {
            if (ReferenceEquals(e.Owner, owner))
            {
                e.Cancelled = true;
            }
        }
    }

    internal bool IsScheduled(Component owner, Action call) =>
        entries.Exists(e => !e.Cancelled && ReferenceEquals(e.Owner, owner) && Equals(e.Call, call));

    internal bool IsScheduled(Component owner) => entries.Exists(e => !e.Cancelled && ReferenceEquals(e.Owner, owner));

    internal void Run()
    {
        if (entries.Count == 0)
        {
            return;
        }
        var now = world.Clock.Time;
        due.Clear();
        // Calls may schedule more entries, which would break a loop over entries; the new ones
        // wait for the next Run.
        foreach (var e in entries)
        {
            if (!e.Cancelled && e.At <= now + GameClock.TimeTolerance)
            {
                due.Add(e);
            }
        }
        foreach (var e in due)
        {
            // An earlier call in this pass may have cancelled this entry.
            if (e.Cancelled)
            {
                continue;
            }
            if (e.Rate > 0f)
            {
                // Counts from the due time, not from now, so late frames cause no drift: due at
                // 1.0 with rate 0.5 and run at 1.2, it is next due at 1.5. An entry runs at most
                // once per Run, even when several periods have passed.
                e.At += e.Rate;
            }
            else
            {
                // Marked before the call, so within it IsScheduled no longer counts this entry and
                // the call may schedule itself anew.
                e.Cancelled = true;
            }
            if (e.DestroyTarget is not null)
            {
                world.Destroy(e.DestroyTarget);
            }
            else if (e.Owner is { destroyed: false } owner)
            {
                world.RunHook(owner, _ => e.Call!());
            }
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    /// <summary>
    /// Either Owner and Call are set, or DestroyTarget alone.
    /// </summary>
    private sealed class Entry
    {
        public Entry(Component? owner, Action? call, EngineObject? destroyTarget, double at, float rate)
        {
            Owner = owner;
            Call = call;
            DestroyTarget = destroyTarget;
            At = at;
            Rate = rate;
        }

        public Component? Owner { get; }

        public Action? Call { get; }

        public EngineObject? DestroyTarget { get; }

        public double At { get; set; }

        public float Rate { get; }

        public bool Cancelled { get; set; }
    }
}
