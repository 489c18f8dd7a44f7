/*
 * Stores quads as four consecutive vertices each beside a run-length list of textures, so quad q
 * owns vertices 4q to 4q + 3 and the batches cover the quads in order without gaps. Add grows both
 * lists together and Clear empties both, which keeps them in step.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Rendering;

/// <summary>A frame's quads in screen pixels (y down), grouped into batches of one texture each, in draw order.</summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> vertices = new();
    private readonly List<UIBatch> batches = new();

    public IReadOnlyList<UIVertex> Vertices => vertices;

    public IReadOnlyList<UIBatch> Batches => batches;

    public int QuadCount => vertices.Count / 4;

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(IUITextureSource texture, in UIVertex a, in UIVertex b, in UIVertex c, in UIVertex d)
    {
        // Looks at the last batch alone, so textures A, B, A give three batches and the painting
        // order holds.
        if (batches.Count > 0 && ReferenceEquals(batches[^1].Texture, texture))
        {
            var last = batches[^1];
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            // Runs before the vertices are stored, so QuadCount is still the new quad's index: 8
            // stored vertices give FirstQuad 2.
            batches.Add(new UIBatch(texture, QuadCount, 1));
        }
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>
    /// Channels are cut to whole numbers, so 0 to 255 at t = 0.5 gives 127.
    /// </summary>
    public static UIVertex Lerp(in UIVertex a, in UIVertex b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t),
        Vector2.Lerp(a.UV, b.UV, t),
        new Color32(
            (byte)(a.Color.R + ((b.Color.R - a.Color.R) * t)),
            (byte)(a.Color.G + ((b.Color.G - a.Color.G) * t)),
            (byte)(a.Color.B + ((b.Color.B - a.Color.B) * t)),
            (byte)(a.Color.A + ((b.Color.A - a.Color.A) * t))));
}

/// <summary>Consecutive quads that share a texture: one draw call.</summary>
public readonly record struct UIBatch(IUITextureSource Texture, int FirstQuad, int QuadCount);
