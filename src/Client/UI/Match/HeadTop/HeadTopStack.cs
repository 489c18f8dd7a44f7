using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>
/// Keeps the names over the players' heads apart: each frame the views are placed one after the other, and a name
/// that would lie over one placed before it is lifted by whole rows until it lies clear, so two players side by side
/// show two readable names. The first frame of a new count starts an empty stack.
/// </summary>
public sealed class HeadTopStack
{
    /// <summary>Room kept between two stacked names.</summary>
    public const float Gap = 2f;

    /// <summary>At most this many rows up: a crowd of players under the basket stacks no higher.</summary>
    public const int MaxRows = 5;

    private static readonly WorldLocal<HeadTopStack> Current = new(() => new HeadTopStack());

    private readonly List<UIRectangle> placed = [];
    private int frame = -1;

    public static HeadTopStack Get => Current.Value;

    /// <summary>How far up the name whose box is <paramref name="box"/> (in the layer's units, y up) goes in frame <paramref name="now"/>.</summary>
    public float Lift(int now, UIRectangle box)
    {
        if (now != frame)
        {
            frame = now;
            placed.Clear();
        }
        var step = box.Size.Y + Gap;
        var lift = 0f;
        for (var row = 0; row < MaxRows && placed.Any(p => p.Overlaps(Moved(box, lift))); row++)
        {
            lift += step;
        }
        placed.Add(Moved(box, lift));
        return lift;
    }

    private static UIRectangle Moved(UIRectangle box, float up) => new(box.Min + new Vector2(0f, up), box.Max + new Vector2(0f, up));
}
