using System.Numerics;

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
    private readonly List<(DrawItemState State, PixelBox Box)> draws = new();
    private Dictionary<DrawItemState, Seen> previous = new();
    private Dictionary<DrawItemState, Seen> current = new();
    private StillView view;
    private int viewSince;
    private int frame;
    private int lastRebuild;
    private bool pictureValid;

    /// <summary>This frame's draws, the solid ones first, each with the pixels it covers.</summary>
    public IReadOnlyList<(DrawItemState State, PixelBox Box)> Draws => draws;

    /// <summary>Whether the draw is in the still picture, so it is not drawn again over it.</summary>
    public bool IsKept(DrawItemState state) => kept.Contains(state);

    /// <summary>The frame was drawn another way: nothing kept from before can be trusted.</summary>
    public void Forget()
    {
        pictureValid = false;
        view = default;
        kept.Clear();
        previous.Clear();
        current.Clear();
    }

    /// <summary>Takes a camera's frame on a target of this size and says how to draw it and which rectangle changed.</summary>
    public (StillPass Pass, PixelBox Changed) Next(RenderView renderView, DrawQueue queue, PixelBox target, RenderSettings settings, Light? light)
    {
        var viewProjection = renderView.View * renderView.Camera.DrawProjectionMatrix;
        draws.Clear();
        foreach (var item in queue.Solid)
        {
            draws.Add((DrawItemState.Of(item), Covering(item, viewProjection, target)));
        }
        foreach (var item in queue.Blended)
        {
            draws.Add((DrawItemState.Of(item), Covering(item, viewProjection, target)));
        }
        return Next(StillView.Of(renderView, target, settings, light));
    }

    private static PixelBox Covering(DrawItem item, Matrix4x4 viewProjection, PixelBox target) =>
        PixelBox.Covering(Renderer.TransformBounds(item.Mesh.Bounds, item.Model), viewProjection, target);

    private (StillPass Pass, PixelBox Changed) Next(StillView nextView)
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
