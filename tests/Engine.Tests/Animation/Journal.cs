/*
 * Supplies the recorders and the clip builder for animation tests. Clips.WithHits makes events
 * that name the function "Hit", and EventJournal has a method of that name that writes the event's
 * label into Calls. JournalBehaviour does the same for state callbacks, but writes into a list its
 * owner hands it, so several behaviours can share one order of calls.
 */
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Engine.Tests.Animation;

/// <summary>Receives the clip events of the test clips and writes every call into a shared list.</summary>
internal sealed class EventJournal : Component
{
    public List<string> Calls { get; } = new();

    public Action<string>? OnHit { get; set; }

    private void Hit(string label)
    {
        // The label is recorded before OnHit runs, so a callback that reads Calls already finds
        // this hit there.
        Calls.Add(label);
        OnHit?.Invoke(label);
    }

    private void Bare() => Calls.Add("bare");

    private void Count(int n) => Calls.Add($"int {n}");

    private void Amount(float f) => Calls.Add($"float {f}");

    private void Record(AnimationEvent e) => Calls.Add($"record {e.StringParameter} {e.IntParameter} {e.FloatParameter} {e.AnimatorStateInfo.IsName("Walk")}");

    /// <summary>
    /// Shares its name with the overload above; this text in Calls shows that the wrong one was
    /// chosen.
    /// </summary>
    private void Record(string s) => Calls.Add("the string overload must lose to the record");
}

/// <summary>Records what the animator tells the behaviours of states and sub-state machines.</summary>
internal sealed class JournalBehaviour : StateMachineBehaviour
{
    public string Label = "";
    /// <summary>
    /// While this is null the callbacks record nothing.
    /// </summary>
    public List<string>? Into;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Into?.Add($"enter {Label}");

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Into?.Add($"exit {Label}");

    public override void OnStateMachineEnter(Animator animator, int stateMachinePathHash) => Into?.Add($"machine enter {Label}");

    public override void OnStateMachineExit(Animator animator, int stateMachinePathHash) => Into?.Add($"machine exit {Label}");
}

internal static class Clips
{
    /// <summary>A clip with "Hit" events labelled by their times.</summary>
    public static AnimationClip WithHits(string name, float length, bool loop, params float[] times)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var t in times)
        {
            // The label joins clip name and time, so WithHits("Walk", 1f, true, 0f) gives "Walk@0"
            // and hits of different clips stay apart in one journal.
            clip.AddEvent(new AnimationEvent { Time = t, FunctionName = "Hit", StringParameter = $"{name}@{t}" });
        }
        return clip;
    }
}
