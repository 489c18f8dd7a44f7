using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Draws a mesh bent by a skeleton of bones (transforms). The mesh is skinned on the CPU once per drawn frame, and
/// only when a camera sees the renderer's box; <see cref="BakeMesh"/> takes the current pose as a static mesh.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private const float DefaultBoundsGrowth = 1.5f;

    private Transform[] bones = Array.Empty<Transform>();
    private Matrix4x4[] boneMatrices = Array.Empty<Matrix4x4>();
    private Vector3[] positions = Array.Empty<Vector3>();
    private Vector3[] normals = Array.Empty<Vector3>();
    private Mesh? skinned;
    private Mesh? skinnedSource;
    private int skinnedSourceTopology = -1;
    private int skinnedFrame = -1;

    public Mesh? SharedMesh { get; set; }

    /// <summary>Bone i of the mesh's weights is entry i of this list.</summary>
    public Transform[] Bones
    {
        get => (Transform[])bones.Clone();
        set => bones = (Transform[])value.Clone();
    }

    /// <summary>The transform the culling box moves with; the renderer's own when not set.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>The culling box in the space of <see cref="RootBone"/>; when empty, the mesh's box grown by half.</summary>
    public Bounds LocalBounds { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            var anchor = RootBone is { IsDestroyed: false } root ? root : Transform;
            var local = LocalBounds.Extents != Vector3.Zero ? LocalBounds : SharedMesh is { } m ? m.Bounds with { Extents = m.Bounds.Extents * DefaultBoundsGrowth } : default;
            return TransformBounds(local, anchor.LocalToWorld);
        }
    }

    /// <summary>The mesh's vertices in their current pose, in world space. Skins now unless this frame already did.</summary>
    public ReadOnlySpan<Vector3> SkinnedWorldPositions
    {
        get
        {
            SkinNow(-1);
            return positions;
        }
    }

    /// <summary>Writes the current pose into a mesh in this renderer's own space: one sub-mesh, no bone weights.</summary>
    public void BakeMesh(Mesh target)
    {
        if (SharedMesh is not { } source)
        {
            target.Clear();
            return;
        }
        SkinPositions();
        target.BakePose(source, positions, normals, Transform.WorldToLocal);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        skinned = null;
        skinnedSource = null;
        skinnedSourceTopology = -1;
        skinnedFrame = -1;
    }

    protected internal override void Collect(RenderView view, DrawQueue queue)
    {
        if (SharedMesh is null)
        {
            return;
        }
        if (skinnedFrame != view.FrameCount)
        {
            SkinNow(view.FrameCount);
            World.FindSystem<RenderSystem>()?.CountSkinning();
        }
        QueueMesh(view, queue, skinned!, Matrix4x4.Identity, WorldBounds.Center);
    }

    /// <summary>Skins the mesh's positions and normals into world space; the mesh skinned, or none.</summary>
    private Mesh? SkinPositions()
    {
        if (SharedMesh is not { } source)
        {
            return null;
        }
        var bind = source.BindPoseSpan;
        if (boneMatrices.Length != bind.Length)
        {
            boneMatrices = new Matrix4x4[bind.Length];
        }
        var fallback = Transform.LocalToWorld;
        for (var i = 0; i < bind.Length; i++)
        {
            boneMatrices[i] = i < bones.Length && bones[i] is { IsDestroyed: false } bone ? bind[i] * bone.LocalToWorld : fallback;
        }
        if (positions.Length != source.VertexCount)
        {
            positions = new Vector3[source.VertexCount];
            normals = new Vector3[source.VertexCount];
        }
        Skinning.Skin(source, boneMatrices, fallback, positions, normals);
        return source;
    }

    private void SkinNow(int frame)
    {
        if (SkinPositions() is not { } source)
        {
            return;
        }
        if (skinned is null || !ReferenceEquals(skinnedSource, source) || skinnedSourceTopology != source.TopologyVersion)
        {
            skinned ??= new Mesh(source.Name + " (skinned)");
            skinned.MarkDynamic();
            CopyTopology(source, skinned);
            skinnedSource = source;
            skinnedSourceTopology = source.TopologyVersion;
        }
        skinned.OverwritePositionsAndNormals(positions, normals);
        skinned.RecalculateBounds();
        skinnedFrame = frame;
    }

    private static void CopyTopology(Mesh source, Mesh target)
    {
        target.Clear();
        target.SetVertices(source.VertexSpan);
        target.UV = source.UVSpan.ToArray();
        target.Colors = source.ColorSpan.ToArray();
        target.SubMeshCount = source.SubMeshCount;
        for (var s = 0; s < source.SubMeshCount; s++)
        {
            target.SetTriangles(source.TriangleSpan(s), s);
        }
    }
}
