/*
 * Mirrors a mesh into Raylib buffers, one part per sub-mesh. Callers go through Sync, which
 * compares the stored version numbers with the mesh's and then rebuilds all parts, rewrites the
 * vertex buffers in place, or leaves them alone. Build picks the vertices each sub-mesh uses and
 * keeps that list in sourceIndices; Write follows it to copy vertex data, at the first upload and
 * at each later update. The arrays parts and sourceIndices therefore belong to the same build, and
 * Update holds only while the topology version is unchanged.
 */
using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Raylib_cs;

namespace Courtside.Engine.Rendering;

/// <summary>
/// The GPU copy of a <see cref="Mesh"/>: one Raylib mesh per sub-mesh holding only the vertices it uses (16-bit
/// indices; a sub-mesh with more vertices than they can reach is sent unindexed). Vertex data changes are written
/// into the existing buffers; topology changes build them again.
/// </summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>
    /// Indices run from 0 to 65535, so 65536 vertices is the most a 16-bit index can reach.
    /// </summary>
    private const int MaxIndexedVertices = ushort.MaxValue + 1;

    private Raylib_cs.Mesh[] parts = Array.Empty<Raylib_cs.Mesh>();
    /// <summary>
    /// Per sub-mesh, entry i is the mesh vertex that GPU vertex i is copied from.
    /// </summary>
    private int[][] sourceIndices = Array.Empty<int[]>();
    private int topologyVersion = -1;
    private int dataVersion = -1;

    /// <summary>The GPU copy of a mesh, made or refreshed now. Only call it while a window exists.</summary>
    public static GpuMesh Sync(Mesh mesh)
    {
        var gpu = mesh.Gpu ??= new GpuMesh();
        if (gpu.topologyVersion != mesh.TopologyVersion)
        {
            gpu.Release();
            gpu.Build(mesh);
            FrameProfile.Note("mesh built", mesh.Name);
        }
        else if (gpu.dataVersion != mesh.DataVersion)
        {
            gpu.Update(mesh);
        }
        // Both versions are stored whichever branch ran: a build also writes the current vertex
        // data, so no update is owed after it.
        gpu.topologyVersion = mesh.TopologyVersion;
        gpu.dataVersion = mesh.DataVersion;
        return gpu;
    }

    public Raylib_cs.Mesh Part(int subMesh) => parts[subMesh];

    /// <summary>
    /// Without a graphics device the unloading is skipped, but the arrays are still emptied and the
    /// version set to -1, so the stored state no longer claims the parts just dropped.
    /// </summary>
    public void Release()
    {
        if (GraphicsDevice.Available)
        {
            foreach (var part in parts)
            {
                Raylib.UnloadMesh(part);
            }
        }
        parts = Array.Empty<Raylib_cs.Mesh>();
        sourceIndices = Array.Empty<int[]>();
        topologyVersion = -1;
    }

    private void Build(Mesh mesh)
    {
        parts = new Raylib_cs.Mesh[mesh.SubMeshCount];
        sourceIndices = new int[mesh.SubMeshCount][];
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var triangles = mesh.TriangleSpan(s);
            var local = new Dictionary<int, int>();
            var order = new List<int>();
            foreach (var index in triangles)
            {
                // A vertex gets the next free local number when first met. Triangles 7 8 9 and 9 8
                // 12 give order 7, 8, 9, 12 and local indices 0 1 2 and 2 1 3.
                if (local.TryAdd(index, order.Count))
                {
                    order.Add(index);
                }
            }
            var indexed = order.Count <= MaxIndexedVertices;
            // Unindexed, each triangle corner becomes a vertex of its own, so the triangle list
            // itself serves as the source list.
            var used = indexed ? order.ToArray() : triangles.ToArray();
            var part = new Raylib_cs.Mesh(used.Length, triangles.Length / 3);
            part.AllocVertices();
            part.AllocTexCoords();
            part.AllocNormals();
            part.AllocColors();
            if (indexed && triangles.Length > 0)
            {
                part.AllocIndices();
                for (var i = 0; i < triangles.Length; i++)
                {
                    part.Indices[i] = (ushort)local[triangles[i]];
                }
            }
            sourceIndices[s] = used;
            parts[s] = part;
            Write(mesh, s);
            // An empty sub-mesh keeps its slot so that part numbers match sub-mesh numbers. The
            // upload takes the array element by reference because it stores the buffer ids in the
            // struct; a local copy would lose them.
            if (used.Length > 0)
            {
                Raylib.UploadMesh(ref parts[s], mesh.IsDynamic);
            }
        }
    }

    private void Update(Mesh mesh)
    {
        for (var s = 0; s < parts.Length; s++)
        {
            if (sourceIndices[s].Length == 0)
            {
                continue;
            }
            Write(mesh, s);
            var part = parts[s];
            var count = part.VertexCount;
            // The second argument is Raylib's buffer slot: 0 positions, 1 texture coordinates, 2
            // normals, 3 colours. Sizes are in bytes, a colour taking four.
            Raylib.UpdateMeshBuffer(part, 0, part.Vertices, count * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(part, 1, part.TexCoords, count * 2 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(part, 2, part.Normals, count * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(part, 3, part.Colors, count * 4, 0);
        }
    }

    private void Write(Mesh mesh, int subMesh)
    {
        var part = parts[subMesh];
        var used = sourceIndices[subMesh];
        var positions = mesh.VertexSpan;
        var normals = mesh.NormalSpan;
        var uvs = mesh.UVSpan;
        var colors = mesh.ColorSpan;
        // An optional array counts only when it has one entry per position; otherwise each vertex
        // gets an upward normal, a zero UV or white.
        var hasNormals = normals.Length == positions.Length;
        var hasUv = uvs.Length == positions.Length;
        var hasColors = colors.Length == positions.Length;
        var white = new Color32(255, 255, 255);
        for (var i = 0; i < used.Length; i++)
        {
            var source = used[i];
            var p = positions[source];
            part.Vertices[i * 3] = p.X;
            part.Vertices[(i * 3) + 1] = p.Y;
            part.Vertices[(i * 3) + 2] = p.Z;
            var n = hasNormals ? normals[source] : Vector3.UnitY;
            part.Normals[i * 3] = n.X;
            part.Normals[(i * 3) + 1] = n.Y;
            part.Normals[(i * 3) + 2] = n.Z;
            var uv = hasUv ? uvs[source] : Vector2.Zero;
            part.TexCoords[i * 2] = uv.X;
            part.TexCoords[(i * 2) + 1] = uv.Y;
            var c = hasColors ? colors[source] : white;
            part.Colors[i * 4] = c.R;
            part.Colors[(i * 4) + 1] = c.G;
            part.Colors[(i * 4) + 2] = c.B;
            part.Colors[(i * 4) + 3] = c.A;
        }
    }
}
