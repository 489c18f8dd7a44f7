using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;

namespace Courtside.Client.Foundation.Layers;

/// <summary>Puts scene objects on the client's layers and tags, and switches collisions between layers.</summary>
public sealed class LayerMgr : TSingleton<LayerMgr>
{
    private const string RangeName = "Range";

    /// <summary>The layers that objects moved by <see cref="SetLayerRecursively"/> had before, until they are put back.</summary>
    private readonly Dictionary<SceneObject, int> layersBefore = new(ReferenceEqualityComparer.Instance);

    /// <summary>The object and everything below it, inactive objects included.</summary>
    public void SetLayerAllChildren(SceneObject? obj, ELayer layer)
    {
        if (obj is null || Known(GameLayers.Of(layer), layer.ToString()) is not { } index)
        {
            return;
        }
        Walk(obj, o => o.Layer = index);
    }

    public void SetLayer(SceneObject obj, ELayer layer)
    {
        if (Known(GameLayers.Of(layer), layer.ToString()) is { } index && obj.Layer != index)
        {
            obj.Layer = index;
        }
    }

    public void SetTag(SceneObject obj, ETag tag) => obj.Tag = tag.ToString();

    public void SetLayerAndTag(SceneObject obj, ELayer layer, ETag tag)
    {
        SetLayer(obj, layer);
        SetTag(obj, tag);
    }

    public bool CheckLayer(SceneObject obj, ELayer layer) => obj.Layer == GameLayers.Of(layer);

    public void IgnoreLayerCollision(ELayer transform, ELayer target, bool isIgnore) =>
        Physics.IgnoreLayerCollision(GameLayers.Of(transform), GameLayers.Of(target), isIgnore);

    /// <summary>A named layer onto every object whose name contains either text, except objects named like a range.</summary>
    public void SetLayerRecursively(SceneObject? obj, string layer, string containName1 = "", string containName2 = "")
    {
        if (obj is null || Known(GameLayers.Of(layer), layer) is not { } index)
        {
            return;
        }
        Walk(obj, o =>
        {
            if (Chosen(o, containName1, containName2) && !o.Name.Contains(RangeName, StringComparison.Ordinal))
            {
                layersBefore.TryAdd(o, o.Layer);
                o.Layer = index;
            }
        });
    }

    /// <summary>
    /// Puts chosen objects back onto a named layer, or onto the layer named like their tag when they have one. A tag
    /// that names no layer (the players' and the ball's trigger volumes) is no layer request: the object gets back the
    /// layer it had before it was moved, or stays where it is.
    /// </summary>
    public void ReSetLayerRecursively(SceneObject? obj, string layer, string containName1 = "", string containName2 = "")
    {
        if (obj is null)
        {
            return;
        }
        Walk(obj, o =>
        {
            if (!Chosen(o, containName1, containName2))
            {
                return;
            }
            var before = layersBefore.Remove(o, out var previous) ? previous : (int?)null;
            if (o.Tag == SceneObject.Untagged)
            {
                if (Known(GameLayers.Of(layer), layer) is { } named)
                {
                    o.Layer = named;
                }
            }
            else if (GameLayers.Of(o.Tag) is var tagged && tagged >= 0)
            {
                o.Layer = tagged;
            }
            else if (before is { } kept)
            {
                o.Layer = kept;
            }
        });
    }

    private static bool Chosen(SceneObject o, string containName1, string containName2) =>
        o.Name.Contains(containName1, StringComparison.Ordinal) || o.Name.Contains(containName2, StringComparison.Ordinal);

    private static int? Known(int index, string name)
    {
        if (index >= 0)
        {
            return index;
        }
        Log.Warning($"No engine layer is named \"{name}\".");
        return null;
    }

    private static void Walk(SceneObject o, Action<SceneObject> visit)
    {
        visit(o);
        foreach (var child in o.Transform.Children)
        {
            Walk(child.SceneObject, visit);
        }
    }
}
