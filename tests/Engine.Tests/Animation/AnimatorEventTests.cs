/*
 * Checks when animation events fire and which method receives them. Figure builds an object with
 * an animator and an EventJournal side by side, the tests move time with Advance, and the
 * journal's list of calls is compared with the expected order. The cases pin down a window that
 * includes the start of a step and leaves out its end, which is why no event is lost or doubled
 * between steps.
 */
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Animation;

public class AnimatorEventTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so hosts are not shared between
    /// cases.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Walk is added first and is the state that plays without a call to Play; the tests rely on
    /// that.
    /// </summary>
    private (Animator Animator, EventJournal Journal) Figure(AnimationClip clip, AnimationClip? other = null)
    {
        var controller = new AnimatorController("Events");
        var root = controller.AddLayer("Base").StateMachine;
        root.AddState("Walk", clip);
        if (other is not null)
        {
            root.AddState("Other", other);
        }
        var o = new SceneObject("figure");
        var journal = o.AddComponent<EventJournal>();
        var animator = o.AddComponent<Animator>();
        // Advance works on a disabled animator too, so the tests choose the exact length of each
        // step.
        animator.Enabled = false;
        animator.RuntimeAnimatorController = controller;
        return (animator, journal);
    }

    private static float[] Steps(float step, int count) => Enumerable.Repeat(step, count).ToArray();

    // Events at 0, 0.25, 0.5 and at the clip's end (1). Steps are exact binary fractions.
    public static TheoryData<string, bool, float[], string[]> Passes => new()
    {
        { "small steps fire each event once", false, Steps(0.125f, 12), new[] { "Walk@0", "Walk@0.25", "Walk@0.5", "Walk@1" } },
        { "one big step fires all, in time order", false, new[] { 3f }, new[] { "Walk@0", "Walk@0.25", "Walk@0.5", "Walk@1" } },
        { "a big step and then more fire nothing again", false, new[] { 0.375f, 3f, 1f, 1f }, new[] { "Walk@0", "Walk@0.25", "Walk@0.5", "Walk@1" } },
        { "landing exactly on an event fires it once", false, new[] { 0.25f, 0.25f, 0.25f }, new[] { "Walk@0", "Walk@0.25", "Walk@0.5" } },
        {
            "a looping clip fires the passed events of each lap", true, Steps(0.125f, 20),
            new[] { "Walk@0", "Walk@0.25", "Walk@0.5", "Walk@1", "Walk@0", "Walk@0.25", "Walk@0.5", "Walk@1", "Walk@0", "Walk@0.25" }
        },
        {
            "a looping clip over a huge step fires at most four laps", true, new[] { 100f },
            Enumerable.Repeat(new[] { "Walk@0", "Walk@0.25", "Walk@0.5", "Walk@1" }, 4).SelectMany(x => x).ToArray()
        },
        { "zero steps fire nothing", false, new[] { 0f, 0f }, Array.Empty<string>() },
    };

    /// <summary>
    /// Twenty steps of 0.125 end at 2.5, exactly on the third lap's event at 0.5, which has not
    /// fired yet because the end of a step is left out. For the same reason a zero step fires
    /// nothing, though an event sits at 0. A step of 100 s is cut to four laps, 16 calls.
    /// </summary>
    [Theory]
    [MemberData(nameof(Passes))]
    public void EventsFireOncePerPass(string name, bool loop, float[] steps, string[] expected)
    {
        var (animator, journal) = Figure(Clips.WithHits("Walk", 1f, loop, 0f, 0.25f, 0.5f, 1f));
        foreach (var step in steps)
        {
            animator.Advance(step);
        }
        Assert.True(expected.SequenceEqual(journal.Calls), $"{name}: {string.Join(", ", journal.Calls)}");
    }

    [Fact]
    public void SpeedZeroFreezesTimeAndEvents()
    {
        var (animator, journal) = Figure(Clips.WithHits("Walk", 1f, false, 0.25f, 0.5f));
        animator.Advance(0.125f);
        animator.Speed = 0f;
        animator.Advance(5f);
        Assert.Empty(journal.Calls);
        Assert.Equal(0.125f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);

        // Time goes on from 0.125, not from where the frozen 5 s would have led: 0.125 + 2 * 0.125
        // = 0.375, which passes 0.25 but not 0.5.
        animator.Speed = 2f;
        animator.Advance(0.125f);
        Assert.Equal(new[] { "Walk@0.25" }, journal.Calls);
    }

    [Fact]
    public void EventsOfAClipLeftEarlyDoNotFire()
    {
        var (animator, journal) = Figure(Clips.WithHits("Walk", 1f, false, 0.25f, 0.75f), Clips.WithHits("Other", 1f, false, 0.5f));
        animator.Advance(0.375f);
        // Walk is left at 0.375, so its event at 0.75 must not appear although the later steps add
        // up to 0.75 s.
        animator.Play("Other");
        animator.Advance(0.25f);
        animator.Advance(0.5f);
        Assert.Equal(new[] { "Walk@0.25", "Other@0.5" }, journal.Calls);
    }

    [Fact]
    public void PlayFromANormalisedTimeSkipsTheEventsBeforeIt()
    {
        var (animator, journal) = Figure(Clips.WithHits("Walk", 2f, false, 0.5f, 1f, 1.5f));
        // The start time is a fraction of the clip: 0.5 of 2 s is 1 s. The event at 1 s lies on
        // the start of the step and fires; 0.75 s later the time is 1.75 s, or 0.875 of the clip.
        animator.Play("Walk", 0, 0.5f);
        animator.Advance(0.75f);
        Assert.Equal(new[] { "Walk@1", "Walk@1.5" }, journal.Calls);
        Assert.Equal(0.875f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
    }

    /// <summary>
    /// The receiving method decides what it gets: Bare drops the string it is given, Count and
    /// Amount take one number, and Record sees all three values. No Time is set, so the events fire
    /// in the first step.
    /// </summary>
    public static TheoryData<AnimationEvent, string> Signatures => new()
    {
        { new AnimationEvent { FunctionName = "Bare", StringParameter = "ignored" }, "bare" },
        { new AnimationEvent { FunctionName = "Count", IntParameter = 7 }, "int 7" },
        { new AnimationEvent { FunctionName = "Amount", FloatParameter = 0.5f }, "float 0.5" },
        { new AnimationEvent { FunctionName = "Record", StringParameter = "s", IntParameter = 2, FloatParameter = 1.5f }, "record s 2 1.5 True" },
    };

    [Theory]
    [MemberData(nameof(Signatures))]
    public void EventsReachMethodsByNameWithTheArgumentTheyTake(AnimationEvent e, string expected)
    {
        var clip = new AnimationClip("Walk", 1f);
        clip.AddEvent(e);
        var (animator, journal) = Figure(clip);
        animator.Advance(0.5f);
        Assert.Equal(new[] { expected }, journal.Calls);
    }

    [Fact]
    public void AnEventWithoutAReceiverWarnsOncePerNameAndDoesNotThrow()
    {
        var clip = new AnimationClip("Walk", 1f, loop: true);
        clip.AddEvent(new AnimationEvent { Time = 0.5f, FunctionName = "Nowhere" });
        var (animator, _) = Figure(clip);
        using var log = Log.Capture();
        // Eight half-second steps make four laps, so the missing method is looked for repeatedly
        // but may be reported only once.
        for (var i = 0; i < 8; i++)
        {
            animator.Advance(0.5f);
        }
        Assert.Single(log.Warnings, w => w.Text.Contains("'Nowhere'"));
    }

    [Fact]
    public void AReceiverThatDestroysTheFigureStopsTheRestOfTheEvents()
    {
        var (animator, journal) = Figure(Clips.WithHits("Walk", 1f, false, 0.25f, 0.5f));
        // The object is destroyed inside the first event's call, while the same step still has the
        // event at 0.5 to fire.
        journal.OnHit = _ => EngineObject.DestroyImmediate(journal.SceneObject);
        animator.Advance(1f);
        Assert.Equal(new[] { "Walk@0.25" }, journal.Calls);
    }
}
