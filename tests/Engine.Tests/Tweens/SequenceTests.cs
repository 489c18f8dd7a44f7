/*
 * Checks how a sequence places tweens, callbacks and gaps on one timeline and plays them. Several
 * tests build steps whose callbacks write to the journal through Note, so that order and clock
 * time can be compared as text. Frames last an eighth of a second, and xUnit makes a new instance
 * for each test, so the journal starts empty.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Tweens;

namespace Courtside.Engine.Tests.Tweens;

public class SequenceTests
{
    private const float Frame = 0.125f;

    private readonly HeadlessHost host = new(frameTime: Frame);
    private readonly Transform icon = new SceneObject("icon").Transform;
    private readonly List<string> journal = new();

    /// <summary>
    /// The timeline is 0.5 + 0.25 + 0.5 = 1.25 s long: the joined scale runs beside the second move
    /// and adds no time.
    /// </summary>
    private Sequence BuildIconPath() =>
        Tween.Sequence()
            .Append(Tween.LocalMoveX(icon, 2f, 0.5f).SetEase(Ease.Linear).OnStart(() => Note("out start")).OnComplete(() => Note("out done")))
            .AppendCallback(() => Note("middle"))
            .AppendInterval(0.25f)
            .Append(Tween.LocalMoveX(icon, 6f, 0.5f).SetEase(Ease.Linear).OnStart(() => Note("in start")).OnComplete(() => Note("in done")))
            .Join(Tween.Scale(icon, 2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => Note("end"))
            .OnComplete(() => Note("sequence done"));

    private void Note(string what) => journal.Add($"{what}@{host.World.Clock.Time:0.###}");

    [Fact]
    public void StepsRunInOrderAndEachMoveStartsWhereTheLastEnded()
    {
        var sequence = BuildIconPath();
        Assert.Equal(1.25f, sequence.Duration);

        // Frame five ends at 0.625 s, inside the gap from 0.5 to 0.75 s, so the icon rests at the
        // first move's end.
        host.RunFrames(5);
        Assert.Equal(2f, icon.LocalPosition.X, 4);
        // At 1 s the second move is halfway from 2 to 6, which gives 4, and the scale is halfway
        // from 1 to 2.
        host.RunFrames(3);
        Assert.Equal(4f, icon.LocalPosition.X, 4);
        Assert.Equal(1.5f, icon.LocalScale.X, 4);
        host.RunFrames(3);

        Assert.Equal(new[]
        {
            "out start@0.125", "out done@0.5", "middle@0.5", "in start@0.75", "in done@1.25", "end@1.25", "sequence done@1.25",
        }, journal);
        Assert.Equal(new Vector3(6f, 0f, 0f), icon.LocalPosition);
        Assert.False(Tween.IsTweening(icon));
    }

    [Fact]
    public void KillingWithCompletePlaysEveryStepInOrderAtOnce()
    {
        // SetTarget ties the whole sequence to the icon, so that a kill by icon reaches it.
        var sequence = BuildIconPath().SetTarget(icon);
        host.RunFrames(1);

        Tween.Kill(icon, complete: true);

        // The first entry comes from the one played frame and the others from inside Kill, so the
        // times are cut off and only the order is compared.
        Assert.Equal(new[] { "out start", "out done", "middle", "in start", "in done", "end", "sequence done" },
            journal.Select(j => j[..j.IndexOf('@')]));
        Assert.Equal(6f, icon.LocalPosition.X);
        Assert.Equal(Vector3.One * 2f, icon.LocalScale);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void InsertPrependAndIntervalsPlaceItemsOnTheTimeline()
    {
        var x = 0f;
        var sequence = Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 1f, 0.5f))
            .InsertCallback(0.25f, () => Note("inserted"))
            .PrependInterval(0.5f)
            .Prepend(Tween.To(() => x, v => x = v, -1f, 0.25f).SetEase(Ease.Linear));
        // Each prepend shifts what is already placed: the callback moves from 0.25 to 0.75 and
        // then to 1 s, and the length grows from 0.5 to 1 and then to 1.25 s.
        Assert.Equal(1.25f, sequence.Duration);

        host.RunFrames(2);
        Assert.Equal(-1f, x);
        host.RunFrames(10);

        Assert.Equal(new[] { "inserted@1" }, journal);
        Assert.Equal(1f, x);
    }

    [Theory]
    [InlineData(LoopType.Restart, 4f, 2)]
    [InlineData(LoopType.Yoyo, 0f, 1)]
    public void LoopedSequencesReplayTheirCallbacksAndEndByTheirKind(LoopType type, float expectedX, int expectedCallbacks)
    {
        var calls = 0;
        Tween.Sequence()
            .Append(Tween.LocalMoveX(icon, 4f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(2, type);

        host.RunFrames(6);
        // At 0.75 s both kinds are halfway through the second loop, one going from 0 to 4 and the
        // other from 4 back to 0, so both read 2.
        Assert.Equal(2f, icon.LocalPosition.X, 4);
        host.RunFrames(4);

        Assert.Equal(expectedX, icon.LocalPosition.X, 4);
        // The callback sits at the end of the loop; a yoyo's way back does not raise it again,
        // while a restart passes it twice.
        Assert.Equal(expectedCallbacks, calls);
    }

    [Fact]
    public void ASequenceSkipsAStepWhoseTargetWasDestroyed()
    {
        var other = new SceneObject("other").Transform;
        Tween.Sequence()
            .Append(Tween.LocalMoveX(icon, 1f, 0.25f))
            .Append(Tween.LocalMoveX(other, 1f, 0.25f))
            .OnComplete(() => Note("done"));
        // The target goes before the first frame, so the first step never has anything to move,
        // yet the second move and the completion must still come.
        EngineObject.DestroyImmediate(icon.SceneObject);

        host.RunFrames(5);

        Assert.Equal(1f, other.LocalPosition.X);
        Assert.Single(journal);
    }

    [Fact]
    public void ATweenInASequenceIsDrivenOnlyByThatSequence()
    {
        var move = Tween.LocalMoveX(icon, 1f, 0.25f);
        var sequence = Tween.Sequence().AppendInterval(0.5f).Append(move);

        host.RunFrames(2);
        Assert.Equal(0f, icon.LocalPosition.X);
        // The nested move is not counted by itself, neither in the active count nor as a tween of
        // the icon.
        Assert.Equal(1, Tween.System.ActiveCount);
        Assert.False(Tween.IsTweening(icon));

        using var log = Courtside.Engine.Logging.Log.Capture();
        // A tween that already belongs to a sequence is refused with a warning, and the first
        // sequence goes on driving it to its end at 0.75 s.
        Tween.Sequence().Append(move);
        Assert.Single(log.Warnings);
        host.RunFrames(4);
        Assert.Equal(1f, icon.LocalPosition.X);
        Assert.True(sequence.IsComplete);
    }
}
