using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Triangles built in code: vertex positions with optional normals, texture coordinates (UV (0, 0) is the top-left
/// of the texture), colours and bone weights, split into sub-meshes that draw with one material each. Front faces
/// wind clockwise when seen from the front. The GPU copy is made before the first draw that needs it.
/// </summary>
public sealed class Mesh : IDisposable
{
    private readonly List<int[]> subMeshes = new() { Array.Empty<int>() };
    private Vector3[] vertices = Array.Empty<Vector3>();
    private Vector3[] normals = Array.Empty<Vector3>();
    private Vector2[] uv = Array.Empty<Vector2>();
    private Color32[] colors = Array.Empty<Color32>();
    private BoneWeight[] boneWeights = Array.Empty<BoneWeight>();
    private Matrix4x4[] bindPoses = Array.Empty<Matrix4x4>();
    private int boxVersion = -1;
    private (Vector3 Min, Vector3 Max) box;

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    /// <summary>The box around the vertices, in the mesh's own space; kept by <see cref="RecalculateBounds"/>.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>A mesh rewritten often (skinning, particles): its GPU copy is updated in place.</summary>
    public bool IsDynamic { get; private set; }

    public int VertexCount => vertices.Length;

    public int SubMeshCount
    {
        get => subMeshes.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            while (subMeshes.Count > value)
            {
                subMeshes.RemoveAt(subMeshes.Count - 1);
            }
            while (subMeshes.Count < value)
            {
                subMeshes.Add(Array.Empty<int>());
            }
            TopologyChanged();
        }
    }

    /// <summary>Grows with every change of the triangles or the vertex count.</summary>
    internal int TopologyVersion { get; private set; }

    /// <summary>Grows with every change of any vertex attribute.</summary>
    internal int DataVersion { get; private set; }

    internal GpuMesh? Gpu { get; set; }

    /// <summary>The positions (a copy); setting them keeps the other attributes only when the count is unchanged.</summary>
    public Vector3[] Vertices
    {
        get => (Vector3[])vertices.Clone();
        set => SetVertices(value);
    }

    public Vector3[] Normals
    {
        get => (Vector3[])normals.Clone();
        set => normals = CheckedCopy(value, nameof(Normals));
    }

    public Vector2[] UV
    {
        get => (Vector2[])uv.Clone();
        set => uv = CheckedCopy(value, nameof(UV));
    }

    public Color32[] Colors
    {
        get => (Color32[])colors.Clone();
        set => colors = CheckedCopy(value, nameof(Colors));
    }

    public BoneWeight[] BoneWeights
    {
        get => (BoneWeight[])boneWeights.Clone();
        set => boneWeights = CheckedCopy(value, nameof(BoneWeights));
    }

    /// <summary>For each bone, the matrix from the mesh's space into the bone's space at binding time.</summary>
    public Matrix4x4[] BindPoses
    {
        get => (Matrix4x4[])bindPoses.Clone();
        set => bindPoses = (Matrix4x4[])value.Clone();
    }

    /// <summary>The triangles of every sub-mesh, in sub-mesh order; setting them leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => subMeshes.SelectMany(s => s).ToArray();
        set
        {
            subMeshes.Clear();
            subMeshes.Add(Array.Empty<int>());
            SetTriangles(value, 0);
        }
    }

    internal ReadOnlySpan<Vector3> VertexSpan => vertices;

    internal ReadOnlySpan<Vector3> NormalSpan => normals;

    internal ReadOnlySpan<Vector2> UVSpan => uv;

    internal ReadOnlySpan<Color32> ColorSpan => colors;

    internal ReadOnlySpan<BoneWeight> BoneWeightSpan => boneWeights;

    internal ReadOnlySpan<Matrix4x4> BindPoseSpan => bindPoses;

    internal ReadOnlySpan<int> TriangleSpan(int subMesh) => subMeshes[subMesh];

    public int[] GetTriangles(int subMesh) => (int[])subMeshes[subMesh].Clone();

    public void SetTriangles(ReadOnlySpan<int> triangles, int subMesh)
    {
        if (subMesh < 0 || subMesh >= subMeshes.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(subMesh), subMesh, $"The mesh {Name} has {subMeshes.Count} sub-meshes.");
        }
        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"Triangle lists hold three indices per triangle, not {triangles.Length}.", nameof(triangles));
        }
        foreach (var index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
            {
                throw new ArgumentException($"Vertex index {index} is outside the {vertices.Length} vertices of {Name}.", nameof(triangles));
            }
        }
        if (triangles.SequenceEqual(subMeshes[subMesh]))
        {
            return;
        }
        subMeshes[subMesh] = triangles.ToArray();
        TopologyChanged();
    }

    public void SetVertices(ReadOnlySpan<Vector3> positions)
    {
        var countChanged = positions.Length != vertices.Length;
        if (countChanged)
        {
            foreach (var list in subMeshes)
            {
                foreach (var index in list)
                {
                    if (index >= positions.Length)
                    {
                        throw new ArgumentException($"The triangles of {Name} use vertex {index}; give the triangles first or clear the mesh.", nameof(positions));
                    }
                }
            }
            vertices = positions.ToArray();
            normals = Fit(normals);
            uv = Fit(uv);
            colors = Fit(colors);
            boneWeights = Fit(boneWeights);
            TopologyChanged();
            return;
        }
        positions.CopyTo(vertices);
        DataVersion++;
    }

    /// <summary>Rewrites positions and normals in place, keeping everything else: the fast path of skinning.</summary>
    internal void OverwritePositionsAndNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> newNormals)
    {
        positions.CopyTo(vertices);
        if (normals.Length != vertices.Length)
        {
            normals = new Vector3[vertices.Length];
        }
        newNormals.CopyTo(normals);
        DataVersion++;
    }

    /// <summary>Rewrites positions and colours in place (the vertex count must not change): the fast path of effects.</summary>
    internal void OverwritePositionsAndColors(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Color32> newColors)
    {
        positions.CopyTo(vertices);
        if (colors.Length != vertices.Length)
        {
            colors = new Color32[vertices.Length];
        }
        newColors.CopyTo(colors);
        DataVersion++;
    }

    public void MarkDynamic() => IsDynamic = true;

    /// <summary>Removes every vertex, attribute and triangle; the mesh keeps one empty sub-mesh.</summary>
    public void Clear()
    {
        vertices = Array.Empty<Vector3>();
        normals = Array.Empty<Vector3>();
        uv = Array.Empty<Vector2>();
        colors = Array.Empty<Color32>();
        boneWeights = Array.Empty<BoneWeight>();
        bindPoses = Array.Empty<Matrix4x4>();
        subMeshes.Clear();
        subMeshes.Add(Array.Empty<int>());
        Bounds = default;
        TopologyChanged();
    }

    /// <summary>The box around the vertices as they are now, whatever <see cref="Bounds"/> was set to.</summary>
    internal (Vector3 Min, Vector3 Max) VertexBox()
    {
        if (boxVersion != DataVersion)
        {
            boxVersion = DataVersion;
            box = (Vector3.Zero, Vector3.Zero);
            if (vertices.Length > 0)
            {
                box = (vertices[0], vertices[0]);
                foreach (var v in vertices)
                {
                    box = (Vector3.Min(box.Min, v), Vector3.Max(box.Max, v));
                }
            }
        }
        return box;
    }

    public void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        var min = vertices[0];
        var max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        foreach (var list in subMeshes)
        {
            for (var i = 0; i + 2 < list.Length; i += 3)
            {
                var a = list[i];
                var b = list[i + 1];
                var c = list[i + 2];
                var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }
        for (var i = 0; i < sums.Length; i++)
        {
            sums[i] = sums[i].LengthSquared() > 1e-20f ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
        }
        normals = sums;
        DataVersion++;
    }

    /// <summary>
    /// Replaces this mesh with the merge of the given sub-meshes: one sub-mesh per entry, or a single one when
    /// merging. With matrices each entry's positions and normals are placed by its transform; without, they stay as
    /// they are. Bone weights and bind poses are kept when every source has them, each source's bone indices
    /// offset by the bind poses of the sources before it. The mesh's arrays are written again in place where their
    /// sizes fit, and its GPU copy keeps its buffers when the triangles come out the same.
    /// </summary>
    public void CombineMeshes(IReadOnlyList<CombineInstance> sources, bool mergeSubMeshes = true, bool useMatrices = true)
    {
        for (var k = 0; k < sources.Count; k++)
        {
            if (ReferenceEquals(sources[k].Mesh, this))
            {
                var merged = new Mesh(Name);
                merged.CombineMeshes(sources, mergeSubMeshes, useMatrices);
                TakeArrays(merged);
                return;
            }
        }
        var vertexCount = 0;
        var bindPoseCount = 0;
        var allNormals = true;
        var allUv = true;
        var allColors = true;
        var allWeights = sources.Count > 0;
        for (var k = 0; k < sources.Count; k++)
        {
            var mesh = sources[k].Mesh;
            vertexCount += mesh.vertices.Length;
            bindPoseCount += mesh.bindPoses.Length;
            allNormals &= mesh.normals.Length == mesh.VertexCount;
            allUv &= mesh.uv.Length == mesh.VertexCount;
            allColors &= mesh.colors.Length == mesh.VertexCount;
            allWeights &= mesh.boneWeights.Length == mesh.VertexCount && mesh.bindPoses.Length > 0;
        }
        var topologyChanged = vertices.Length != vertexCount;
        vertices = Sized(vertices, vertexCount);
        normals = Sized(normals, allNormals ? vertexCount : 0);
        uv = Sized(uv, allUv ? vertexCount : 0);
        colors = Sized(colors, allColors ? vertexCount : 0);
        boneWeights = Sized(boneWeights, allWeights ? vertexCount : 0);
        bindPoses = Sized(bindPoses, allWeights ? bindPoseCount : 0);
        var listCount = mergeSubMeshes ? Math.Min(1, sources.Count) : sources.Count;
        topologyChanged |= KeepSubMeshes(Math.Max(1, listCount));
        for (var list = 0; list < listCount; list++)
        {
            var length = 0;
            for (var k = mergeSubMeshes ? 0 : list; k < (mergeSubMeshes ? sources.Count : list + 1); k++)
            {
                length += sources[k].Mesh.subMeshes[sources[k].SubMeshIndex].Length / 3 * 3;
            }
            topologyChanged |= SizeSubMesh(list, length);
        }
        if (listCount == 0)
        {
            topologyChanged |= SizeSubMesh(0, 0);
        }
        var baseIndex = 0;
        var boneOffset = 0;
        var written = 0;
        for (var k = 0; k < sources.Count; k++)
        {
            var source = sources[k];
            var mesh = source.Mesh;
            var normalMatrix = NormalMatrix(source.Transform);
            for (var i = 0; i < mesh.vertices.Length; i++)
            {
                var at = baseIndex + i;
                vertices[at] = useMatrices ? Vector3.Transform(mesh.vertices[i], source.Transform) : mesh.vertices[i];
                if (allNormals)
                {
                    normals[at] = useMatrices ? SafeNormalize(Vector3.TransformNormal(mesh.normals[i], normalMatrix)) : mesh.normals[i];
                }
                if (allUv)
                {
                    uv[at] = mesh.uv[i];
                }
                if (allColors)
                {
                    colors[at] = mesh.colors[i];
                }
            }
            if (allWeights)
            {
                var offset = boneOffset;
                for (var i = 0; i < mesh.vertices.Length; i++)
                {
                    boneWeights[baseIndex + i] = mesh.boneWeights[i].Remap(b => b + offset);
                }
                mesh.bindPoses.CopyTo(bindPoses, boneOffset);
            }
            if (!mergeSubMeshes)
            {
                written = 0;
            }
            var target = subMeshes[mergeSubMeshes ? 0 : k];
            var flip = useMatrices && source.Transform.GetDeterminant() < 0f;
            var tris = mesh.subMeshes[source.SubMeshIndex];
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                topologyChanged |= Store(target, written++, baseIndex + tris[i]);
                topologyChanged |= Store(target, written++, baseIndex + (flip ? tris[i + 2] : tris[i + 1]));
                topologyChanged |= Store(target, written++, baseIndex + (flip ? tris[i + 1] : tris[i + 2]));
            }
            baseIndex += mesh.vertices.Length;
            boneOffset += mesh.bindPoses.Length;
        }
        RecalculateBounds();
        VerticesRewritten(topologyChanged);
    }

    /// <summary>
    /// Makes this mesh a static copy of <paramref name="source"/> in a pose: the given world positions and normals
    /// taken into the space <paramref name="toLocal"/> leads to, the source's texture coordinates and colours, and
    /// all its triangles in one sub-mesh. The mesh's arrays are written again in place where their sizes fit.
    /// </summary>
    internal void BakePose(Mesh source, ReadOnlySpan<Vector3> worldPositions, ReadOnlySpan<Vector3> worldNormals, Matrix4x4 toLocal)
    {
        var count = worldPositions.Length;
        var topologyChanged = vertices.Length != count;
        var normalToLocal = NormalMatrix(toLocal);
        vertices = Sized(vertices, count);
        normals = Sized(normals, count);
        for (var i = 0; i < count; i++)
        {
            vertices[i] = Vector3.Transform(worldPositions[i], toLocal);
            var n = Vector3.TransformNormal(worldNormals[i], normalToLocal);
            normals[i] = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
        }
        uv = Sized(uv, source.uv.Length == count ? count : 0);
        source.uv.AsSpan(0, uv.Length).CopyTo(uv);
        colors = Sized(colors, source.colors.Length == count ? count : 0);
        source.colors.AsSpan(0, colors.Length).CopyTo(colors);
        boneWeights = Array.Empty<BoneWeight>();
        bindPoses = Array.Empty<Matrix4x4>();
        topologyChanged |= KeepSubMeshes(1);
        var length = 0;
        foreach (var list in source.subMeshes)
        {
            length += list.Length;
        }
        topologyChanged |= SizeSubMesh(0, length);
        var target = subMeshes[0];
        var written = 0;
        foreach (var list in source.subMeshes)
        {
            foreach (var index in list)
            {
                topologyChanged |= Store(target, written++, index);
            }
        }
        RecalculateBounds();
        VerticesRewritten(topologyChanged);
    }

    /// <summary>A copy with its own arrays, sharing nothing with this mesh.</summary>
    public Mesh Clone(string? name = null)
    {
        var copy = new Mesh(name ?? Name)
        {
            vertices = (Vector3[])vertices.Clone(),
            normals = (Vector3[])normals.Clone(),
            uv = (Vector2[])uv.Clone(),
            colors = (Color32[])colors.Clone(),
            boneWeights = (BoneWeight[])boneWeights.Clone(),
            bindPoses = (Matrix4x4[])bindPoses.Clone(),
            Bounds = Bounds,
        };
        copy.subMeshes.Clear();
        copy.subMeshes.AddRange(subMeshes.Select(s => (int[])s.Clone()));
        return copy;
    }

    public void Dispose()
    {
        Gpu?.Release();
        Gpu = null;
        GC.SuppressFinalize(this);
    }

    ~Mesh()
    {
        if (Gpu is { } gpu)
        {
            GpuLedger.Drop(gpu.Release);
        }
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {SubMeshCount} sub-meshes)";

    internal static Matrix4x4 NormalMatrix(Matrix4x4 m)
    {
        Matrix4x4.Invert(m, out var inverse);
        return Matrix4x4.Transpose(inverse);
    }

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : v;

    private T[] CheckedCopy<T>(T[] value, string what)
    {
        if (value.Length != 0 && value.Length != vertices.Length)
        {
            throw new ArgumentException($"{what} of {Name} needs one entry per vertex ({vertices.Length}), not {value.Length}.", nameof(value));
        }
        DataVersion++;
        return (T[])value.Clone();
    }

    private T[] Fit<T>(T[] attribute) => attribute.Length == 0 ? attribute : attribute.Length == vertices.Length ? attribute : Array.Empty<T>();

    private static T[] Sized<T>(T[] array, int length) => array.Length == length ? array : length == 0 ? Array.Empty<T>() : new T[length];

    private static bool Store(int[] list, int at, int index)
    {
        var changed = list[at] != index;
        list[at] = index;
        return changed;
    }

    /// <summary>Leaves exactly <paramref name="count"/> sub-meshes; whether their number changed.</summary>
    private bool KeepSubMeshes(int count)
    {
        var changed = subMeshes.Count != count;
        while (subMeshes.Count > count)
        {
            subMeshes.RemoveAt(subMeshes.Count - 1);
        }
        while (subMeshes.Count < count)
        {
            subMeshes.Add(Array.Empty<int>());
        }
        return changed;
    }

    /// <summary>Gives a sub-mesh a list of the length, keeping its own when that fits; whether it had to change.</summary>
    private bool SizeSubMesh(int subMesh, int length)
    {
        if (subMeshes[subMesh].Length == length)
        {
            return false;
        }
        subMeshes[subMesh] = Sized(subMeshes[subMesh], length);
        return true;
    }

    private void TakeArrays(Mesh other)
    {
        vertices = other.vertices;
        normals = other.normals;
        uv = other.uv;
        colors = other.colors;
        boneWeights = other.boneWeights;
        bindPoses = other.bindPoses;
        subMeshes.Clear();
        subMeshes.AddRange(other.subMeshes);
        Bounds = other.Bounds;
        TopologyChanged();
    }

    private void VerticesRewritten(bool topologyChanged)
    {
        if (topologyChanged)
        {
            TopologyChanged();
        }
        else
        {
            DataVersion++;
        }
    }

    private void TopologyChanged()
    {
        TopologyVersion++;
        DataVersion++;
    }
}
