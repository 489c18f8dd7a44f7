/*
 * Keeps tweens and callbacks in a list sorted by start time and moves a playhead over it. The
 * building methods go through Place, which keeps the order and stretches Duration; tweens must
 * first pass Adopt, which refuses them once the sequence has started. During play, Apply turns
 * eased progress into a time and calls MoveForward or MoveBackward, which seek the child tweens
 * and fire or re-arm callbacks. Playhead and playheadLoop carry the position from one Apply to the
 * next.
 */
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tweens;

/// <summary>
/// A timeline of tweens, intervals and callbacks, played as one tween. Items that meet in one frame are played in
/// time order, so a callback appended after a move runs after that move's completion. A tween in a sequence reads
/// its start value when the playhead first reaches it. Callbacks fire when the playhead passes them going forward.
/// </summary>
public sealed class Sequence : Tweener
{
    /// <summary>
    /// Lies below every possible start time, so rewinding to it re-arms even a callback at 0.
    /// </summary>
    private const float BeforeStart = -1f;

    private readonly List<SequenceItem> items = new();
    private float lastAppendStart;
    private float playhead = BeforeStart;
    private int playheadLoop = -1;

    internal Sequence()
        : base(0f) => Ease = Ease.Linear;

    /// <summary>Plays a tween after everything already in the sequence.</summary>
    public Sequence Append(Tweener tween)
    {
        // Must be read before Add stretches Duration, so that Join lines up with this tween.
        // Appending 2 s and then 1 s puts the second at 2; joining 4 s also starts at 2 and makes
        // Duration 6.
        lastAppendStart = Duration;
        return Add(Duration, tween);
    }

    /// <summary>Plays a tween at the same time as the last appended one.</summary>
    public Sequence Join(Tweener tween) => Add(lastAppendStart, tween);

    /// <summary>Plays a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float atSeconds, Tweener tween) => Add(Math.Max(0f, atSeconds), tween);

    /// <summary>Plays a tween before everything already in the sequence, which moves later by its length.</summary>
    public Sequence Prepend(Tweener tween)
    {
        // Adoption comes first, so a refused tween shifts nothing and an endless one has its loops
        // cut before its length is measured. Shifting precedes placing, or the new item would move
        // too.
        if (!Adopt(tween))
        {
            return this;
        }
        Shift(PlacedLength(tween));
        Place(new SequenceItem(0f, tween, null));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // An interval is only extra Duration, not an item; lastAppendStart stays, so a later Join
        // still goes with the last appended tween.
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        Place(new SequenceItem(Math.Max(0f, atSeconds), null, callback));
        return this;
    }

    protected override void Startup()
    {
    }

    protected override void Apply(float eased, int loop)
    {
        var time = eased * Duration;
        // Except with Yoyo, a new loop starts by rewinding all that was played, which re-arms the
        // callbacks and returns started tweens to their beginnings. Yoyo needs no jump, since its
        // time runs back by itself.
        if (playheadLoop != loop && LoopType != LoopType.Yoyo && playhead >= 0f)
        {
            MoveBackward(playhead, BeforeStart);
            playhead = BeforeStart;
        }
        playheadLoop = loop;
        if (time >= playhead)
        {
            MoveForward(playhead, time);
        }
        else
        {
            MoveBackward(playhead, time);
        }
        playhead = time;
    }

    private protected override void ResetPlayback()
    {
        MoveBackward(playhead, BeforeStart);
        // The playhead below 0 also keeps Apply from rewinding a second time when the loop number
        // changes.
        playhead = BeforeStart;
    }

    private protected override void KillChildren()
    {
        foreach (var item in items)
        {
            item.Tween?.KillSilently();
        }
    }

    private void MoveForward(float from, float time)
    {
        foreach (var item in items)
        {
            // The list is sorted by start, so nothing further on has been reached either.
            if (item.Start > time)
            {
                break;
            }
            if (item.Callback is { } callback)
            {
                if (!item.Fired)
                {
                    // Set before the call, so the callback cannot be fired again from within
                    // itself.
                    item.Fired = true;
                    callback();
                }
                continue;
            }
            var tween = item.Tween!;
            // Skips tweens that ended before the last position. One that ended within this step
            // still gets its Seek, with a time past its length, so a long frame does not leave it
            // short of its end.
            if (item.End < from)
            {
                continue;
            }
            if (tween.TargetIsGone)
            {
                // Only this child is dropped; the rest of the timeline plays on.
                tween.KillSilently();
            }
            if (tween.IsActive)
            {
                tween.Seek(time - item.Start);
            }
        }
    }

    private void MoveBackward(float from, float time)
    {
        // Goes from last to first, so where several tweens drive one value, the earliest writes
        // last and its value stands.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Callback is not null)
            {
                // Re-arms a callback once the playhead is before it: one at 1 s is armed again at
                // 0.9 s, but not at exactly 1 s.
                if (item.Start > time)
                {
                    item.Fired = false;
                }
                continue;
            }
            var tween = item.Tween!;
            // A tween that has not started has no start value to go back to, so it is left alone.
            if (item.Start <= from && tween.IsStarted && tween.IsActive && !tween.TargetIsGone)
            {
                tween.Seek(Math.Max(0f, time - item.Start));
            }
        }
    }

    private Sequence Add(float start, Tweener tween)
    {
        if (Adopt(tween))
        {
            Place(new SequenceItem(start, tween, null));
        }
        return this;
    }

    private bool Adopt(Tweener tween)
    {
        if (ReferenceEquals(tween, this) || tween.Owner is not null || !tween.IsActive || IsStarted)
        {
            Log.Warning("Tweens: a sequence takes only fresh tweens of its own, before it starts.");
            return false;
        }
        // An endless tween has no length to place on the timeline.
        if (tween.Loops < 0)
        {
            Log.Warning("Tweens: a tween that loops for ever plays once inside a sequence.");
            tween.Loops = 1;
        }
        tween.Owner = this;
        return true;
    }

    private void Place(SequenceItem item)
    {
        var index = items.Count;
        // Stops at an equal start, so items with the same start play in the order they were added.
        while (index > 0 && items[index - 1].Start > item.Start)
        {
            index--;
        }
        items.Insert(index, item);
        Duration = Math.Max(Duration, item.End);
    }

    private void Shift(float seconds)
    {
        // Moving all items by the same amount keeps the list sorted.
        foreach (var item in items)
        {
            item.Start += seconds;
        }
        lastAppendStart += seconds;
        Duration += seconds;
    }

    /// <summary>
    /// The delay counts once, before the loops: delay 0.5, duration 2 and 3 loops take 6.5 s.
    /// </summary>
    private static float PlacedLength(Tweener tween) => tween.Delay + (tween.Duration * Math.Max(1, tween.Loops));

    /// <summary>
    /// Holds either a tween or a callback; the move methods tell them apart by Callback.
    /// </summary>
    private sealed class SequenceItem
    {
        public SequenceItem(float start, Tweener? tween, Action? callback)
        {
            Start = start;
            Tween = tween;
            Callback = callback;
        }

        public float Start { get; set; }

        /// <summary>
        /// Worked out from the tween at each read, whereas the sequence's Duration is fixed when
        /// the item is placed, so change a tween's delay, duration or loops before adding it.
        /// </summary>
        public float End => Start + (Tween is null ? 0f : PlacedLength(Tween));

        public Tweener? Tween { get; }

        public Action? Callback { get; }

        public bool Fired { get; set; }
    }
}
