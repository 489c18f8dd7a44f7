using Courtside.Engine.Logging;

namespace Courtside.Engine.Animation;

public sealed partial class Animator
{
    private HashSet<string>? warnedEvents;

    /// <summary>
    /// Fires the events of a state's clip whose times the state passed, from <paramref name="from"/> (included) to
    /// <paramref name="to"/> (excluded) in seconds of state time, in time order. An event at the very end of the clip
    /// fires when the time reaches the end. A looping clip fires each lap passed, up to a few laps per update.
    /// </summary>
    private void FireEvents(int layer, AnimatorState state, float from, float to)
    {
        if (state.Clip is not { Events.Count: > 0 } clip || to <= from)
        {
            return;
        }
        var length = clip.Length;
        if (!clip.IsLooping)
        {
            FireSpan(layer, state, clip, from, MathF.Min(to, length), from < length && to >= length, from);
            return;
        }
        var firstLap = MathF.Floor(from / length);
        var lastLap = MathF.Floor(to / length);
        var run = generation;
        for (var lap = 0; lap < AnimationConstants.MaxEventLapsPerUpdate && firstLap + lap <= lastLap; lap++)
        {
            var offset = (firstLap + lap) * length;
            var lo = MathF.Max(from - offset, 0f);
            var end = to - offset;
            FireSpan(layer, state, clip, lo, MathF.Min(end, length), lo < length && end >= length, offset);
            if (run != generation || destroyed)
            {
                return;
            }
        }
    }

    private void FireSpan(int layer, AnimatorState state, AnimationClip clip, float lo, float hi, bool includeEnd, float lapOffset)
    {
        var events = clip.EventList;
        var length = clip.Length;
        var run = generation;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var passed = e.Time >= lo && e.Time < hi && e.Time < length;
            if (passed || (includeEnd && e.Time >= length))
            {
                Dispatch(layer, e, state, lapOffset + MathF.Min(e.Time, length));
                if (run != generation || destroyed)
                {
                    return;
                }
            }
        }
    }

    /// <summary>Calls the event's method on every component of this object that has one; one warning per name when none has.</summary>
    private void Dispatch(int layer, AnimationEvent e, AnimatorState state, float time)
    {
        var components = SceneObject.components;
        var found = false;
        var run = generation;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed || c is Animator || AnimationEventReceivers.Find(c.GetType(), e.FunctionName) is not { } receiver)
            {
                continue;
            }
            found = true;
            var record = receiver.TakesRecord ? e.WithState(Info(state, time)) : e;
            try
            {
                receiver.Call(c, record);
            }
            catch (Exception error) when (!World.ThrowHookExceptions)
            {
                Log.Exception(error, $"Animation event {e.FunctionName} of layer {layer} in {c}");
            }
            if (run != generation || destroyed)
            {
                return;
            }
        }
        if (!found && (warnedEvents ??= new HashSet<string>()).Add(e.FunctionName))
        {
            Log.Warning($"Animator on {SceneObjectName}: no component has a method '{e.FunctionName}' for an event of the clip {state.Clip?.Name}.");
        }
    }
}
