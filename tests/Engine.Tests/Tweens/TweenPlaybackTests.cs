/*
 * Checks single tweens from start to end: easing, delay, loops, pausing, killing, restarting,
 * rotation, failing callbacks and memory use. A test starts tweens through the static Tween
 * methods, steps the headless host by whole frames and then reads the transform, the captured
 * variable or the callback counts. The tweens advance only while the host runs frames, so values
 * can be worked out as frames times 0.125 s. xUnit makes a new instance for each test, which gives
 * each its own host, ball and journal.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Tweens;

namespace Courtside.Engine.Tests.Tweens;

public class TweenPlaybackTests
{
    // An eighth of a second adds up exactly in binary, so frame counts land on the times they name.
    private const float Frame = 0.125f;

    private readonly HeadlessHost host = new(frameTime: Frame);
    private readonly Transform ball = new SceneObject("ball").Transform;
    private readonly List<string> journal = new();

    [Fact]
    public void LinearMoveReachesHalfwayThenTheEndAndCompletesOnce()
    {
        var completions = 0;
        Tween.Move(ball, new Vector3(4f, 0f, 0f), 1f).SetEase(Ease.Linear).OnComplete(() => completions++);

        host.RunFrames(4);
        Assert.Equal(2f, ball.Position.X, 4);
        Assert.True(Tween.IsTweening(ball));

        // Two of these six frames run after the end at 1 s, and would show up a second completion.
        host.RunFrames(6);
        Assert.Equal(new Vector3(4f, 0f, 0f), ball.Position);
        Assert.Equal(1, completions);
        Assert.False(Tween.IsTweening(ball));
    }

    [Fact]
    public void AtTimeScaleZeroAScaledTweenStandsStillAndAnUnscaledOneFinishes()
    {
        var label = new SceneObject("label").Transform;
        var unscaledDone = false;
        Tween.MoveX(ball, 10f, 0.5f);
        // SetUpdate(true) puts this tween on unscaled time, so the zero time scale below does not
        // hold it.
        Tween.MoveX(label, 10f, 0.5f).SetUpdate(true).OnComplete(() => unscaledDone = true);
        host.World.Clock.TimeScale = 0f;

        host.RunFrames(8);

        Assert.Equal(0f, ball.Position.X);
        // A tween held only by the time scale still counts as playing, unlike a paused one.
        Assert.True(Tween.IsTweening(ball, playingOnly: true));
        Assert.Equal(10f, label.Position.X);
        Assert.True(unscaledDone);
    }

    [Fact]
    public void TheStartValueIsReadWhenTheDelayEnds()
    {
        Tween.MoveX(ball, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.RunFrames(2);
        Assert.Equal(0f, ball.Position.X);
        // This happens at 0.25 s, within the delay, so the move must start from 6 and not from the
        // 0 it had when it was created.
        ball.Position = new Vector3(6f, 0f, 0f);

        host.RunFrames(6);

        // After eight frames the delay has used 0.5 s and the move is halfway from 6 to 10. A
        // start value read at creation would give 5.
        Assert.Equal(8f, ball.Position.X, 4);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void KillStopsWhereItIsOrJumpsToTheEnd(bool complete, float expectedX, int expectedCompletions)
    {
        var completions = 0;
        var kills = 0;
        Tween.MoveX(ball, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++).OnKill(() => kills++);
        host.RunFrames(4);

        // The return value counts the tweens hit. OnKill runs once whether or not the tween is
        // completed first, while OnComplete runs only with complete set.
        Assert.Equal(1, Tween.Kill(ball.SceneObject, complete));
        host.RunFrames(8);

        Assert.Equal(expectedX, ball.Position.X, 4);
        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(1, kills);
        Assert.False(Tween.IsTweening(ball));
        // A tween that was killed is gone, so a second kill finds nothing.
        Assert.Equal(0, Tween.Kill(ball));
    }

    [Fact]
    public void KillAllWithCompleteFinishesEveryTweenIncludingEndlessOnes()
    {
        var other = new SceneObject("other").Transform;
        Tween.MoveX(ball, 3f, 1f);
        // An endless yoyo has no last loop; completing it puts the value at the far end, 2, and
        // not back at the start.
        Tween.MoveY(other, 2f, 1f).SetLoops(-1, LoopType.Yoyo);
        host.RunFrames(2);

        Assert.Equal(2, Tween.KillAll(complete: true));

        Assert.Equal(3f, ball.Position.X);
        Assert.Equal(2f, other.Position.Y);
        Assert.Equal(0, Tween.System.ActiveCount);
    }

    [Fact]
    public void PauseAndResumeByTarget()
    {
        Tween.MoveX(ball, 8f, 1f).SetEase(Ease.Linear);
        host.RunFrames(2);
        // After two frames the move stands at a quarter of 8, which is 2, and must stay there
        // through the four paused frames.
        Assert.Equal(1, Tween.Pause(ball));
        host.RunFrames(4);
        Assert.Equal(2f, ball.Position.X, 4);
        Assert.True(Tween.IsTweening(ball));
        Assert.False(Tween.IsTweening(ball, playingOnly: true));

        Assert.Equal(1, Tween.Resume(ball));
        // The pause used none of the tween's time, so 0.75 s is left, which is exactly six frames.
        host.RunFrames(6);
        Assert.Equal(8f, ball.Position.X);
    }

    /// <summary>
    /// An even number of yoyo loops ends at the start and an odd one at the target; incremental
    /// loops add up, 3 x 4 = 12. The step callback runs between loops and not after the last, hence
    /// one less than the loop count.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Restart, 4f, 1)]
    [InlineData(2, LoopType.Yoyo, 0f, 1)]
    [InlineData(3, LoopType.Yoyo, 4f, 2)]
    [InlineData(3, LoopType.Incremental, 12f, 2)]
    public void LoopsEndWhereTheirKindSays(int loops, LoopType type, float expectedEnd, int expectedSteps)
    {
        var steps = 0;
        Tween.MoveX(ball, 4f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnStepComplete(() => steps++);

        // One loop takes four frames; the two extra ones show that nothing moves after the end.
        host.RunFrames((4 * loops) + 2);

        Assert.Equal(expectedEnd, ball.Position.X, 4);
        Assert.Equal(expectedSteps, steps);
        Assert.False(Tween.IsTweening(ball));
    }

    [Fact]
    public void AYoyoComesBackHalfwayThroughItsSecondLoop()
    {
        Tween.MoveX(ball, 4f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        // At 1.5 s the second loop, which runs from 4 back to 0, is half done.
        host.RunFrames(12);

        Assert.Equal(2f, ball.Position.X, 4);
        host.RunFrames(80);
        Assert.True(Tween.IsTweening(ball));
    }

    [Fact]
    public void RelativeAndFromTweens()
    {
        var a = 1f;
        var b = 5f;
        var c = 0f;
        // SetRelative adds the given value to the start value, so this one ends at 1 + 2 = 3.
        Tween.To(() => a, v => a = v, 2f, 0.5f).SetRelative();
        // From without a value swaps the ends: b jumps to 1 and travels back to the 5 it held.
        Tween.To(() => b, v => b = v, 1f, 0.5f).From();
        Tween.To(() => c, v => c = v, 3f, 0.5f).From(-3f);
        // Both start values are written by the From call itself, before a frame has run.
        Assert.Equal(1f, b);
        Assert.Equal(-3f, c);

        host.RunFrames(5);

        Assert.Equal((3f, 5f, 3f), (a, b, c));
    }

    [Fact]
    public void AKeptTweenRestartsFromItsStartValue()
    {
        // With auto-kill off the tween stays registered after it completes, which is what lets
        // Restart work below and keeps IsTweening true.
        var tween = Tween.MoveX(ball, 2f, 0.5f).SetAutoKill(false);
        host.RunFrames(5);
        Assert.True(tween.IsComplete);
        Assert.True(Tween.IsTweening(ball));

        tween.Restart();
        // Restart puts the start value back at once, without waiting for a frame.
        Assert.Equal(0f, ball.Position.X);
        host.RunFrames(5);
        Assert.Equal(2f, ball.Position.X);
    }

    [Fact]
    public void AnEulerSpinPassesThroughTheFullTurns()
    {
        Tween.LocalRotateEuler(ball, new Vector3(0f, 720f, 0f), 1f).SetEase(Ease.Linear).From(Vector3.Zero);

        // After 0.375 s the spin has covered 0.375 x 720 = 270 degrees. The start and end are the
        // same rotation, so only a tween on the angles themselves can show this.
        host.RunFrames(3);
        Assert.Equal(270f, ball.LocalEulerAngles.Y, 2);

        host.RunFrames(6);
        Assert.True(MathF.Abs(Quaternion.Dot(ball.LocalRotation, Quaternion.Identity)) > 0.9999f);
    }

    [Fact]
    public void FastRotationTakesTheShortWay()
    {
        ball.EulerAngles = new Vector3(0f, 350f, 0f);
        Tween.Rotate(ball, new Vector3(0f, 10f, 0f), 1f).SetEase(Ease.Linear);

        host.RunFrames(4);

        // From 350 to 10 degrees the short way is 20 degrees and passes 0 at half time. Rounding
        // may leave the angle just under 360, so the distance to the nearer of 0 and 360 is taken.
        Assert.Equal(0f, MathF.Min(ball.EulerAngles.Y, 360f - ball.EulerAngles.Y), 2);
    }

    [Fact]
    public void FadeChangesOnlyTheAlpha()
    {
        var colour = new Color(1f, 0.5f, 0.25f, 1f);
        Tween.Fade(() => colour, c => colour = c, 0f, 0.5f).SetEase(Ease.Linear);
        host.RunFrames(2);
        // Red changes from outside while the fade runs; it must survive, so the fade may write the
        // alpha only.
        colour = colour with { R = 0f };

        host.RunFrames(3);

        Assert.Equal(new Color(0f, 0.5f, 0.25f, 0f), colour);
    }

    [Fact]
    public void ATweenOnADestroyedObjectIsDroppedSilently()
    {
        Tween.MoveX(ball, 5f, 1f).OnComplete(() => journal.Add("complete")).OnKill(() => journal.Add("kill"));
        host.RunFrames(2);

        EngineObject.DestroyImmediate(ball.SceneObject);
        host.RunFrames(10);

        // Neither callback runs when the target is destroyed, not even OnKill, yet the tween
        // leaves the active list.
        Assert.Empty(journal);
        Assert.Equal(0, Tween.System.ActiveCount);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndEndsOnlyItsTween()
    {
        // With this off, an exception from a callback goes to the log instead of out of RunFrames.
        host.World.ThrowHookExceptions = false;
        var other = new SceneObject("other").Transform;
        Tween.MoveX(ball, 1f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));
        Tween.MoveX(other, 1f, 0.5f);

        using var log = Log.Capture();
        host.RunFrames(6);

        Assert.Contains("boom", Assert.Single(log.Errors).Text);
        Assert.Equal(1f, other.Position.X);
    }

    [Fact]
    public void AThrowingCallbackSurfacesWhenHooksThrow()
    {
        // Here the host keeps its default setting, under which the exception leaves RunFrames and
        // reaches the caller.
        Tween.MoveX(ball, 1f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));

        var error = Assert.Throws<InvalidOperationException>(() => host.RunFrames(6));

        Assert.Equal("boom", error.Message);
    }

    [Fact]
    public void RunningTweensAllocateNothingPerFrame()
    {
        // The long durations keep the tweens running while the first measurement is taken, so it
        // covers updates and not completion.
        Tween.Move(ball, new Vector3(1f, 2f, 3f), 100f).SetLoops(-1, LoopType.Yoyo);
        Tween.PunchRotation(new SceneObject("p").Transform, new Vector3(0f, 0f, 720f), 100f);
        Tween.Path(new SceneObject("q").Transform, new[] { Vector3.One, Vector3.UnitX }, 100f, PathType.CatmullRom);
        var s = 0f;
        Tween.Sequence().Append(Tween.To(() => s, v => s = v, 1f, 50f)).AppendInterval(10f).Append(Tween.To(() => s, v => s = v, 0f, 50f));
        // The runtime moves the hot methods to their optimised code in the background, and each move allocates on
        // this thread when it lands; on a loaded machine that goes on for a while, so measure again until it is done.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        long allocated;
        do
        {
            // These frames are run but not measured, and the sleep gives the background compiler
            // time to finish before the count starts.
            host.RunFrames(60);
            Thread.Sleep(50);
            // The counter covers the current thread only, so the frames must run on the thread
            // that reads it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(100);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        while (allocated != 0 && DateTime.UtcNow < deadline);

        Assert.Equal(0, allocated);
    }
}
