/*
 * Queues the mesh of the object's filter and places its bounds in the world. Both go through
 * MeshOf, so an object without a filter or mesh queues nothing and reports empty bounds at its
 * position.
 */
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> at the object's placement.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    public override Bounds WorldBounds => MeshOf() is { } mesh ? TransformBounds(mesh.Bounds, Transform.LocalToWorld) : new Bounds(Transform.Position, default);

    protected internal override void Collect(RenderView view, DrawQueue queue)
    {
        if (MeshOf() is { } mesh)
        {
            var model = Transform.LocalToWorld;
            QueueMesh(view, queue, mesh, model, TransformBounds(mesh.Bounds, model).Center);
        }
    }

    private Mesh? MeshOf()
    {
        // A failed lookup is repeated on the next call, so a filter added later is found.
        if (filter is null || filter.IsDestroyed)
        {
            filter = GetComponent<MeshFilter>();
        }
        return filter?.SharedMesh;
    }
}
