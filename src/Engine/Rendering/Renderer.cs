using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>A component that draws its object: it tells the cameras its world box and queues its draws.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = Array.Empty<Material>();

    /// <summary>The first material; setting it leaves only that one.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => materials = value is null ? Array.Empty<Material>() : new[] { value };
    }

    /// <summary>The same as <see cref="SharedMaterial"/>: materials are shared, copy one to change it alone.</summary>
    public Material? Material
    {
        get => SharedMaterial;
        set => SharedMaterial = value;
    }

    /// <summary>One material per sub-mesh; the last one also draws any further sub-meshes.</summary>
    public Material[] SharedMaterials
    {
        get => (Material[])materials.Clone();
        set => materials = (Material[])value.Clone();
    }

    public Material[] Materials
    {
        get => SharedMaterials;
        set => SharedMaterials = value;
    }

    /// <summary>Orders blended draws before distance: higher orders draw later, on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>True when a camera drew this renderer in the last drawn frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds WorldBounds { get; }

    internal ReadOnlySpan<Material> MaterialSpan => materials;

    /// <summary>Queues this renderer's draws for one camera that passed the layer and view tests.</summary>
    protected internal abstract void Collect(RenderView view, DrawQueue queue);

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().AddRenderer(this);

    protected internal override void OnDisable()
    {
        IsVisible = false;
        World.FindSystem<RenderSystem>()?.RemoveRenderer(this);
    }

    /// <summary>The material of a sub-mesh, or none when the renderer has no materials.</summary>
    protected Material? MaterialFor(int subMesh) => materials.Length == 0 ? null : materials[Math.Min(subMesh, materials.Length - 1)];

    /// <summary>Queues every sub-mesh of a mesh with its material.</summary>
    protected void QueueMesh(RenderView view, DrawQueue queue, Mesh mesh, Matrix4x4 model, Vector3 center)
    {
        var depth = view.DepthOf(center);
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            if (MaterialFor(i) is { } material)
            {
                queue.Add(mesh, i, material, model, depth, SortingOrder);
            }
        }
    }

    /// <summary>The world box of a local box under a matrix.</summary>
    protected static Bounds TransformBounds(Bounds local, Matrix4x4 m)
    {
        var center = Vector3.Transform(local.Center, m);
        var e = local.Extents;
        var extents = new Vector3(
            (MathF.Abs(m.M11) * e.X) + (MathF.Abs(m.M21) * e.Y) + (MathF.Abs(m.M31) * e.Z),
            (MathF.Abs(m.M12) * e.X) + (MathF.Abs(m.M22) * e.Y) + (MathF.Abs(m.M32) * e.Z),
            (MathF.Abs(m.M13) * e.X) + (MathF.Abs(m.M23) * e.Y) + (MathF.Abs(m.M33) * e.Z));
        return new Bounds(center, extents);
    }
}
