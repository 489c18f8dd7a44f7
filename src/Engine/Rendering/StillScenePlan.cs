namespace Courtside.Engine.Rendering;

/// <summary>
/// Decides, frame by frame, what of a camera's picture has to be drawn again. Once the view has held still for a few
/// frames, the solid draws that have not changed for as long are kept in a still picture (colour and depth); each
/// frame then draws again only the rectangle covered by the draws that appeared, changed or went since the last
/// frame: the still picture is copied into it and the other draws are drawn over it. A kept draw that changes or goes
/// has its pixels in the still picture, so that picture is drawn again; so is it when further draws have settled.
/// </summary>
internal sealed class StillScenePlan
{
    /// <summary>Frames a view or a draw has to stay the same before it counts as still.</summary>
    public const int SettleFrames = 10;

    private readonly HashSet<DrawItemState> kept = new();
    private Dictionary<DrawItemState, Seen> previous = new();
    private Dictionary<DrawItemState, Seen> current = new();
    private StillView view;
    private int viewSince;
    private int frame;
    private int lastRebuild;
    private bool pictureValid;

    /// <summary>Whether the draw is in the still picture, so it is not drawn again over it.</summary>
    public bool IsKept(DrawItemState state) => kept.Contains(state);

    /// <summary>The frame was drawn another way: nothing kept from before can be trusted.</summary>
    public void Forget()
    {
        pictureValid = false;
        viewSince = frame;
        kept.Clear();
        previous.Clear();
        current.Clear();
    }

    /// <summary>Takes this frame's view and draws, each with the pixels it covers, and says how to draw the frame and which rectangle changed.</summary>
    public (StillPass Pass, PixelBox Changed) Next(StillView nextView, IReadOnlyList<(DrawItemState State, PixelBox Box)> draws)
    {
        frame++;
        (previous, current) = (current, previous);
        current.Clear();
        foreach (var (state, box) in draws)
        {
            var since = previous.TryGetValue(state, out var seen) ? seen.Since : frame;
            current[state] = new Seen(since, box);
        }
        if (nextView != view)
        {
            view = nextView;
            viewSince = frame;
            pictureValid = false;
            kept.Clear();
        }
        if (frame - viewSince < SettleFrames)
        {
            return (StillPass.Direct, PixelBox.Empty);
        }
        if (!pictureValid || KeptChanged() || (frame - lastRebuild >= SettleFrames && NewlySettled()))
        {
            kept.Clear();
            foreach (var (state, seen) in current)
            {
                if (state.IsSolid && Settled(seen))
                {
                    kept.Add(state);
                }
            }
            pictureValid = true;
            lastRebuild = frame;
            return (StillPass.Rebuild, view.Target);
        }
        var changed = PixelBox.Empty;
        foreach (var (state, seen) in current)
        {
            if (!previous.ContainsKey(state))
            {
                changed = changed.Union(seen.Box);
            }
        }
        foreach (var (state, seen) in previous)
        {
            if (!current.ContainsKey(state))
            {
                changed = changed.Union(seen.Box);
            }
        }
        return (StillPass.Patch, changed.Intersect(view.Target));
    }

    private bool KeptChanged()
    {
        foreach (var state in kept)
        {
            if (!current.ContainsKey(state))
            {
                return true;
            }
        }
        return false;
    }

    private bool NewlySettled()
    {
        foreach (var (state, seen) in current)
        {
            if (state.IsSolid && Settled(seen) && !kept.Contains(state))
            {
                return true;
            }
        }
        return false;
    }

    private bool Settled(Seen seen) => frame - seen.Since >= SettleFrames;

    private readonly record struct Seen(int Since, PixelBox Box);
}
