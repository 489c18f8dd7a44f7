/*
 * Runs each layer's state machine for one step and tells game code what was entered, updated and
 * left. Advance takes the layers in order, and AdvanceLayer starts a layer, applies a waiting
 * request, moves its times, fires events, then ends a fade or looks for a transition. A chosen
 * transition is resolved to a state by Destination and entered through Switch (at once) or
 * StartFade (blended). Events and behaviours run in the middle of this, so the code saves
 * generation beforehand and abandons the rest of its work when the number has changed.
 */
namespace Courtside.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Machines can lead into one another in a circle through entry, exit and default links. Past
    /// this depth Entry and Exit return null, so the transition has no destination and the
    /// recursion ends.
    /// </summary>
    private const int MaxResolveDepth = 16;

    /// <summary>
    /// The trail of transitions followed by the latest resolution. Destination restarts it, Entry
    /// and Exit add to it, and Consume must read it before another candidate is resolved.
    /// </summary>
    private readonly List<AnimatorStateTransition> resolvedThrough = new();

    /// <summary>
    /// Advances every layer by a delta in seconds (scaled by <see cref="Speed"/>) and writes the pose. The animation
    /// system calls this each frame; call it directly only for an animator that is not enabled.
    /// </summary>
    public void Advance(float deltaTime)
    {
        if (controller is null || destroyed)
        {
            return;
        }
        // A negative product becomes 0, so a Speed of -1 holds the layers still. A step of 0 still
        // starts layers, applies requests and writes the pose.
        var step = MathF.Max(0f, deltaTime * Speed);
        var run = generation;
        for (var i = 0; i < layers.Length; i++)
        {
            AdvanceLayer(i, step);
            // A new generation or a destroyed animator ends the whole call: later layers are not
            // advanced and no pose is written.
            if (run != generation || destroyed)
            {
                return;
            }
        }
        WritePose();
    }

    private void AdvanceLayer(int index, float step)
    {
        var layer = layers[index];
        var run = generation;
        if (!layer.Started)
        {
            // Set before Switch calls any behaviour, so an advance made from inside one does not
            // start the layer a second time.
            layer.Started = true;
            if (Entry(layer.Layer.StateMachine, 0) is { } first)
            {
                Consume();
                Switch(index, first, 0f);
            }
        }
        // Comes after the start, so a request made before the first step still finds the entry
        // state playing and can fade out of it.
        if (layer.HasRequest)
        {
            ApplyRequest(index);
        }
        // With no time to pass, the layer fires no events, tests no transitions and updates no
        // behaviours. The generation test covers callbacks made by the start or the request above.
        if (step <= 0f || layer.Current is not { } current || run != generation || destroyed)
        {
            return;
        }
        // During a fade both times run, but only the incoming state fires events, and no
        // transition is tested until the fade is over.
        if (layer.Next is { } next)
        {
            var from = layer.NextTime;
            layer.NextTime += step * Rate(next);
            layer.CurrentTime += step * Rate(current);
            FireEvents(index, next, from, layer.NextTime);
            if (run != generation || destroyed)
            {
                return;
            }
            // Counts the step without the states' own rates, so a fast state does not shorten its
            // fade. With a duration of 0.25 and steps of 0.1, the fade ends on the third step.
            layer.FadeElapsed += step;
            if (layer.FadeElapsed >= layer.FadeDuration && ReferenceEquals(layer.Next, next))
            {
                FinishFade(index);
            }
        }
        else
        {
            var from = layer.CurrentTime;
            layer.CurrentTime += step * Rate(current);
            FireEvents(index, current, from, layer.CurrentTime);
            if (run != generation || destroyed)
            {
                return;
            }
            // An event may have asked for another state; that request is left for the next step's
            // ApplyRequest, and a transition taken now would only get in its way.
            if (!layer.HasRequest && ReferenceEquals(layer.Current, current))
            {
                // Transitions work in laps of the state: on a length of 2 s, going from 1.9 s to
                // 2.1 s is passed as 0.95 to 1.05.
                TryTransitions(index, current, from / current.Length, layer.CurrentTime / current.Length);
            }
        }
        if (run == generation && !destroyed)
        {
            // Runs after the transitions, so a state entered in this step also gets its first
            // update in it.
            UpdateBehaviours(index);
        }
    }

    private float Rate(AnimatorState state) => state.Speed * SpeedMultiplier(state);

    private void ApplyRequest(int index)
    {
        var layer = layers[index];
        var state = layer.RequestState!;
        // Cleared before any behaviour is called, so a request made from one is kept for the next
        // step.
        layer.HasRequest = false;
        layer.RequestState = null;
        // Negative infinity marks a request without a start time: a state already playing alone
        // just carries on, any other starts at 0. Otherwise the time is in laps, so 0.5 of a 2 s
        // state is 1 s.
        var keep = float.IsNegativeInfinity(layer.RequestNormalizedTime);
        if (keep && ReferenceEquals(layer.Current, state) && layer.Next is null)
        {
            return;
        }
        var seconds = keep ? 0f : layer.RequestNormalizedTime * state.Length;
        if (layer.RequestFade <= 0f || layer.Current is null)
        {
            Switch(index, state, seconds);
            return;
        }
        // A layer holds one fade at a time. The running one is ended early, and its incoming state
        // becomes the one the new fade leaves.
        if (layer.Next is not null)
        {
            FinishFade(index);
        }
        StartFade(index, state, seconds, layer.RequestFade);
    }

    /// <summary>
    /// Takes the first transition that passes, any-state transitions first. A list of transitions that test only
    /// conditions and all failed is not tested again until a parameter changes (or, for a state's own, the state).
    /// </summary>
    private void TryTransitions(int index, AnimatorState current, float from, float to)
    {
        var layer = layers[index];
        // The versions match only after a pass in which each transition failed on conditions
        // alone, so testing the list again with the same values would give the same answer.
        if (layer.AnyStateMissedAt != valuesVersion)
        {
            var any = layer.Layer.AnyStateTransitionList;
            var missedAll = true;
            for (var i = 0; i < any.Count; i++)
            {
                var t = any[i];
                if (!Passes(t, current, from, to))
                {
                    // A transition with an exit time can pass later through time alone, so its
                    // failure must not be remembered.
                    missedAll &= !t.HasExitTime;
                    continue;
                }
                missedAll = false;
                // A transition that passes but leads nowhere, or back to the current state without
                // leave to do so, is skipped and the next one is tried.
                if (Destination(t, current.Machine) is { } target && (t.CanTransitionToSelf || !ReferenceEquals(target, current)))
                {
                    Take(index, t, target);
                    return;
                }
            }
            layer.AnyStateMissedAt = missedAll ? valuesVersion : -1;
        }
        // The state is compared as well as the version, since each state has its own list.
        if (layer.OwnMissedAt == valuesVersion && ReferenceEquals(layer.OwnMissedState, current))
        {
            return;
        }
        var own = current.TransitionList;
        var ownMissed = true;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (!Passes(t, current, from, to))
            {
                ownMissed &= !t.HasExitTime;
                continue;
            }
            ownMissed = false;
            if (Destination(t, current.Machine) is { } target)
            {
                Take(index, t, target);
                return;
            }
        }
        layer.OwnMissedAt = ownMissed ? valuesVersion : -1;
        layer.OwnMissedState = ownMissed ? current : null;
    }

    private bool Passes(AnimatorStateTransition t, AnimatorState source, float from, float to)
    {
        // Without this, an empty condition list would count as holding and the transition would be
        // taken on the first test.
        if (!t.HasExitTime && t.ConditionList.Count == 0)
        {
            return false;
        }
        if (t.HasExitTime && !ExitTimeReached(t.ExitTime, source.Loop, from, to))
        {
            return false;
        }
        return ConditionsHold(t);
    }

    /// <summary>
    /// Below 1 on a looping state, the exit time comes round on every lap; otherwise the transition may go once the
    /// normalised time has reached it.
    /// </summary>
    private static bool ExitTimeReached(float exitTime, bool loop, float from, float to)
    {
        if (!loop || exitTime >= 1f)
        {
            // Stays true once reached, so conditions that come to hold later can still let the
            // transition go. An exit time of 2.5 on a looping state means two and a half laps.
            return to >= exitTime;
        }
        // Shifting by the exit time puts each lap's exit point on a whole number. For 0.75 and a
        // step from 1.7 to 2.1, the floors are 0 and 1, so the point was crossed although the new
        // lap is only at 0.1. The second test keeps the transition open for the rest of the lap.
        var crossed = MathF.Floor(to - exitTime) > MathF.Floor(from - exitTime);
        return crossed || to - MathF.Floor(to) >= exitTime;
    }

    private bool ConditionsHold(AnimatorStateTransition t)
    {
        // All conditions must hold, and an empty list does, which is how an entry or exit
        // transition without conditions is taken. A negative parameter index makes the condition
        // fail.
        var conditions = t.ConditionList;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            if (c.ParameterIndex < 0 || !c.Holds(values[c.ParameterIndex]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The state a transition ends in; the entry and exit transitions passed on the way are remembered for consumption.</summary>
    private AnimatorState? Destination(AnimatorStateTransition t, AnimatorStateMachine sourceMachine)
    {
        // Drops what an earlier candidate left behind, so that its triggers are not reset along
        // with this one's.
        resolvedThrough.Clear();
        resolvedThrough.Add(t);
        return Target(t, sourceMachine, 0);
    }

    private AnimatorState? Target(AnimatorStateTransition t, AnimatorStateMachine exitOf, int depth)
    {
        if (t.DestinationState is { } state)
        {
            return state;
        }
        if (t.DestinationStateMachine is { } machine)
        {
            return Entry(machine, depth + 1);
        }
        return t.IsExit ? Exit(exitOf, depth + 1) : null;
    }

    private AnimatorState? Entry(AnimatorStateMachine machine, int depth)
    {
        if (depth > MaxResolveDepth)
        {
            return null;
        }
        var entries = machine.EntryTransitions;
        for (var i = 0; i < entries.Count; i++)
        {
            var t = entries[i];
            // The first entry transition that holds decides, even if it resolves to null; the
            // defaults are used only when none holds.
            if (ConditionsHold(t))
            {
                resolvedThrough.Add(t);
                return Target(t, machine.Parent ?? machine, depth);
            }
        }
        if (machine.ResolvedDefault is { } state)
        {
            return state;
        }
        return machine.ResolvedDefaultMachine is { } sub ? Entry(sub, depth + 1) : null;
    }

    private AnimatorState? Exit(AnimatorStateMachine machine, int depth)
    {
        if (depth > MaxResolveDepth)
        {
            return null;
        }
        var exits = machine.ExitTransitions;
        for (var i = 0; i < exits.Count; i++)
        {
            var t = exits[i];
            if (ConditionsHold(t))
            {
                resolvedThrough.Add(t);
                return Target(t, machine.Parent ?? machine, depth);
            }
        }
        // With no exit transition holding, the parent is entered afresh by its own entry rules.
        // The root has no parent, so it enters itself again.
        return Entry(machine.Parent ?? machine, depth + 1);
    }

    private void Take(int index, AnimatorStateTransition t, AnimatorState target)
    {
        // Done before the state changes, so behaviours called by the change already see the
        // triggers reset.
        Consume();
        // The offset is a fraction of the target's length: 0.25 of a 2 s state starts at 0.5 s.
        var start = t.Offset * target.Length;
        if (t.Duration <= 0f)
        {
            Switch(index, target, start);
        }
        else
        {
            StartFade(index, target, start, t.Duration);
        }
    }

    /// <summary>Resets the triggers tested by the transitions just taken.</summary>
    private void Consume()
    {
        foreach (var t in resolvedThrough)
        {
            var conditions = t.Conditions;
            for (var i = 0; i < conditions.Count; i++)
            {
                var c = conditions[i];
                if (c.ParameterIndex >= 0 && controller!.Parameters[c.ParameterIndex].Type == AnimatorControllerParameterType.Trigger)
                {
                    // Values are shared by the layers, so a trigger used by one is already off for
                    // those after it. The new version makes remembered failures be tested again.
                    values[c.ParameterIndex] = 0f;
                    valuesVersion++;
                }
            }
        }
        resolvedThrough.Clear();
    }

    /// <summary>Plays a state at once: whatever played stops, then the sub-state machines left and entered are told.</summary>
    private void Switch(int index, AnimatorState state, float seconds)
    {
        var layer = layers[index];
        // The old states and times are saved and the new ones set before any callback, so
        // behaviours that look at the layer find the new state.
        var oldCurrent = layer.Current;
        var oldNext = layer.Next;
        var oldNextTime = layer.NextTime;
        var oldTime = layer.CurrentTime;
        layer.ClearFade();
        layer.Current = state;
        layer.CurrentTime = seconds;
        var run = generation;
        if (oldNext is not null)
        {
            StateExit(index, oldNext, oldNextTime);
        }
        if (oldCurrent is not null && run == generation)
        {
            StateExit(index, oldCurrent, oldTime);
        }
        if (run == generation)
        {
            MachineExits(oldNext?.Machine, state.Machine, null);
        }
        if (run == generation)
        {
            // Passing the incoming state's machine keeps a machine that held both old states from
            // being told twice.
            MachineExits(oldCurrent?.Machine, state.Machine, oldNext?.Machine);
        }
        if (run == generation)
        {
            MachineEnters(state.Machine, oldCurrent?.Machine, oldNext?.Machine);
        }
        // A callback may have moved the layer on already; a state that is no longer current gets
        // no enter call.
        if (run == generation && ReferenceEquals(layer.Current, state))
        {
            StateEnter(index, state, seconds);
        }
    }

    private void StartFade(int index, AnimatorState state, float seconds, float duration)
    {
        // Current stays in place and gets its exit call only in FinishFade. Callers make sure no
        // other fade is running, since Next is overwritten here.
        var layer = layers[index];
        layer.Next = state;
        layer.NextTime = seconds;
        layer.FadeDuration = duration;
        layer.FadeElapsed = 0f;
        var run = generation;
        MachineEnters(state.Machine, layer.Current?.Machine, null);
        if (run == generation && ReferenceEquals(layer.Next, state))
        {
            StateEnter(index, state, seconds);
        }
    }

    private void FinishFade(int index)
    {
        var layer = layers[index];
        var old = layer.Current!;
        var oldTime = layer.CurrentTime;
        var next = layer.Next!;
        layer.Current = next;
        // The incoming state keeps the time it has reached, read before ClearFade. It gets no
        // enter call, because StartFade already made it.
        layer.CurrentTime = layer.NextTime;
        layer.ClearFade();
        var run = generation;
        StateExit(index, old, oldTime);
        if (run == generation)
        {
            MachineExits(old.Machine, next.Machine, null);
        }
    }

    private void StateEnter(int index, AnimatorState state, float seconds)
    {
        // The entry is null for a state without behaviours. Once begun, the whole set is called
        // with the same info; callers check the generation afterwards.
        if (stateBehaviours[state.Index] is { } set)
        {
            var info = Info(state, seconds);
            foreach (var b in set)
            {
                b.OnStateEnter(this, info, index);
            }
        }
    }

    private void StateExit(int index, AnimatorState state, float seconds)
    {
        if (stateBehaviours[state.Index] is { } set)
        {
            var info = Info(state, seconds);
            foreach (var b in set)
            {
                b.OnStateExit(this, info, index);
            }
        }
    }

    private void UpdateBehaviours(int index)
    {
        var layer = layers[index];
        var run = generation;
        if (layer.Current is { } current && stateBehaviours[current.Index] is { } set)
        {
            var info = Info(current, layer.CurrentTime);
            foreach (var b in set)
            {
                b.OnStateUpdate(this, info, index);
            }
        }
        // In a fade both states are updated, the outgoing one first.
        if (run == generation && layer.Next is { } next && stateBehaviours[next.Index] is { } nextSet)
        {
            var info = Info(next, layer.NextTime);
            foreach (var b in nextSet)
            {
                b.OnStateUpdate(this, info, index);
            }
        }
    }

    /// <summary>Tells the machines around <paramref name="left"/>, innermost first, that hold neither of the other two.</summary>
    private void MachineExits(AnimatorStateMachine? left, AnimatorStateMachine now, AnimatorStateMachine? alreadyDone)
    {
        var run = generation;
        // The root machine has no parent and so is never told.
        for (var m = left; m?.Parent is not null && run == generation; m = m.Parent)
        {
            // A machine that still holds the new state is itself held by its parents, so none
            // further out has been left either.
            if (now.IsWithin(m) || (alreadyDone is not null && alreadyDone.IsWithin(m)))
            {
                break;
            }
            if (machineBehaviours[m.Index] is { } set)
            {
                foreach (var b in set)
                {
                    b.OnStateMachineExit(this, m.FullPathHash);
                }
            }
        }
    }

    /// <summary>Tells the machines around <paramref name="entered"/>, outermost first, that held none of the states before.</summary>
    private void MachineEnters(AnimatorStateMachine entered, AnimatorStateMachine? before, AnimatorStateMachine? alsoBefore)
    {
        var depth = 0;
        for (var m = entered; m.Parent is not null; m = m.Parent)
        {
            depth++;
        }
        var run = generation;
        // Walks up from the innermost machine again for each level to go outermost first without a
        // list. For root/A/B the depth is 2: level 2 climbs one step to A, level 1 stays at B.
        for (var level = depth; level > 0 && run == generation; level--)
        {
            var m = entered;
            for (var i = 0; i < level - 1; i++)
            {
                m = m.Parent!;
            }
            if ((before is not null && before.IsWithin(m)) || (alsoBefore is not null && alsoBefore.IsWithin(m)))
            {
                // Goes on rather than stopping, since a machine inside one already held may still
                // be new.
                continue;
            }
            if (machineBehaviours[m.Index] is { } set)
            {
                foreach (var b in set)
                {
                    b.OnStateMachineEnter(this, m.FullPathHash);
                }
            }
        }
    }
}
