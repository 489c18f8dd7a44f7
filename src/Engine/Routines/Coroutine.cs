/*
 * Runs one routine built from IEnumerator methods and holds it between waits. Advance calls the
 * enumerator on top of the stack until it yields something other than an enumerator; Wait.From
 * turns that value into a resume point and an end condition. Later, Step is called with the
 * current resume point and advances again only if the point matches and the wait is over. Both
 * rely on IsDone, which is set by Stop, by the end of the outermost enumerator, or by a logged
 * exception.
 */
using System.Collections;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Engine.Routines;

/// <summary>
/// A running step-wise routine. It yields null (next frame), a wait, a condition, another routine, a nested
/// enumerator (run in place) or a task (resumes once the task has finished).
/// </summary>
public sealed class Coroutine
{
    /// <summary>
    /// Nested enumerators, innermost on top; the routine is over when the last one is popped.
    /// </summary>
    private readonly Stack<IEnumerator> stack = new();
    private readonly World world;
    /// <summary>
    /// Starts as the default value, whose point is Frame; Advance replaces it at the first real
    /// wait.
    /// </summary>
    private Wait wait;

    internal Coroutine(World world, Component owner, IEnumerator routine)
    {
        this.world = world;
        Owner = owner;
        Root = routine;
        stack.Push(routine);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    internal IEnumerator Root { get; }

    internal ResumePoint Point => wait.Point;

    /// <summary>Ends the routine where it stands; it is never resumed again.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Moves the routine on when its wait is over; false once it has ended.</summary>
    internal bool Step(ResumePoint point)
    {
        if (IsDone)
        {
            return false;
        }
        // True here means "still alive, not yet due", so false is left for routines that have
        // ended.
        if (point != wait.Point || !wait.IsOver(world))
        {
            return true;
        }
        Advance();
        return !IsDone;
    }

    internal void Advance()
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e) when (!world.ThrowHookExceptions)
            {
                Logging.Log.Exception(e, $"In a routine of {Owner}");
                IsDone = true;
                return;
            }
            // The routine may have stopped itself during MoveNext; what it yielded is then
            // dropped.
            if (IsDone)
            {
                return;
            }
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    IsDone = true;
                    return;
                }
                // The parent goes on in the same pass, so finishing a nested enumerator costs no
                // frame.
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            wait = Wait.From(top.Current, world);
            return;
        }
    }

    private readonly struct Wait
    {

        private readonly object? target;
        private readonly double until;
        private readonly bool realTime;
        private readonly long since;

        private Wait(ResumePoint point, object? target, double until, bool realTime, World world)
        {
            Point = point;
            this.target = target;
            this.until = until;
            this.realTime = realTime;
            // Counts steps for fixed-step waits and frames for the others. A null yielded in frame
            // 7 stores 7, so IsOver is false in frame 7 and true from frame 8.
            since = point == ResumePoint.FixedStep ? world.Clock.FixedStepCount : world.Clock.FrameCount;
        }

        public ResumePoint Point { get; }

        public static Wait From(object? yielded, World world) => yielded switch
        {
            WaitForSeconds s => new Wait(ResumePoint.Frame, null, world.Clock.Time + s.Seconds, false, world),
            WaitForSecondsRealtime r => new Wait(ResumePoint.Frame, null, world.Clock.RealtimeSinceStartup + r.Seconds, true, world),
            WaitForEndOfFrame => new Wait(ResumePoint.EndOfFrame, null, 0, false, world),
            WaitForFixedUpdate => new Wait(ResumePoint.FixedStep, null, 0, false, world),
            _ => new Wait(ResumePoint.Frame, yielded, 0, false, world),
        };

        /// <summary>A wait never ends in the frame (or physics step) it began in, except the end-of-frame wait.</summary>
        public bool IsOver(World world) => Point switch
        {
            ResumePoint.Frame when world.Clock.FrameCount <= since => false,
            ResumePoint.FixedStep => world.Clock.FixedStepCount > since,
            _ => TargetReached(world),
        };

        /// <summary>
        /// Waiting 0.1 s from time 2 sets until to about 2.1, reached at about 2.09999 because of
        /// the tolerance. A failed or cancelled task also counts as completed, and an unknown
        /// yielded object acts like null.
        /// </summary>
        private bool TargetReached(World world) => target switch
        {
            null when until > 0 => (realTime ? world.Clock.RealtimeSinceStartup : world.Clock.Time) >= until - GameClock.TimeTolerance,
            null => true,
            Coroutine other => other.IsDone,
            CustomYieldInstruction custom => !custom.KeepWaiting,
            Task task => task.IsCompleted,
            _ => true,
        };
    }
}
