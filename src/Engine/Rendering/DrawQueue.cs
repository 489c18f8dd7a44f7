using System.Numerics;

namespace Courtside.Engine.Rendering;

/// <summary>One draw: a sub-mesh with a material at a placement.</summary>
internal readonly record struct DrawItem(Mesh Mesh, int SubMesh, Material Material, Matrix4x4 Model, float Depth, int Order);

/// <summary>The draws of one camera, split into solid and blended ones and sorted for drawing.</summary>
public sealed class DrawQueue
{
    private readonly List<DrawItem> solid = new();
    private readonly List<DrawItem> blended = new();

    internal List<DrawItem> Solid => solid;

    internal List<DrawItem> Blended => blended;

    public int Count => solid.Count + blended.Count;

    /// <summary>Queues a sub-mesh; <paramref name="depth"/> orders blended draws from far to near.</summary>
    public void Add(Mesh mesh, int subMesh, Material material, Matrix4x4 model, float depth, int order = 0)
    {
        if (mesh.VertexCount == 0 || subMesh >= mesh.SubMeshCount || mesh.TriangleSpan(subMesh).Length == 0)
        {
            return;
        }
        var item = new DrawItem(mesh, subMesh, material, model, depth, order);
        if (material.IsBlended)
        {
            blended.Add(item);
        }
        else
        {
            solid.Add(item);
        }
    }

    internal void Clear()
    {
        solid.Clear();
        blended.Clear();
    }

    /// <summary>
    /// Solid draws by mode, then from near to far so hidden pixels fail the depth test before they are shaded;
    /// blended ones by order, then from far to near.
    /// </summary>
    internal void Sort()
    {
        solid.Sort(static (a, b) =>
        {
            var byMode = ((int)a.Material.Mode).CompareTo((int)b.Material.Mode);
            return byMode != 0 ? byMode : a.Depth.CompareTo(b.Depth);
        });
        blended.Sort(static (a, b) =>
        {
            var byOrder = a.Order.CompareTo(b.Order);
            return byOrder != 0 ? byOrder : b.Depth.CompareTo(a.Depth);
        });
    }
}
