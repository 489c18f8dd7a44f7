/*
 * Collects quads in arrays and hands them to one reused mesh. Callers go through Begin, then any
 * number of Add or AddBillboard calls, then End; the mesh and Bounds match the new quads only
 * after End. Grow sizes the arrays at four vertices per quad and rewrites the parts of the mesh
 * that depend on capacity alone.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// A dynamic mesh of camera-facing quads rebuilt every draw: particles, line segments. Its capacity only grows (by
/// doubling) and unused quads collapse to nothing, so most frames only rewrite vertex data on the GPU.
/// </summary>
internal sealed class QuadBatch
{
    private const int InitialCapacity = 16;

    private Vector3[] positions = Array.Empty<Vector3>();
    private Color32[] colors = Array.Empty<Color32>();
    private int capacity;
    private int count;

    public QuadBatch(string name)
    {
        Mesh = new Mesh(name);
        Mesh.MarkDynamic();
    }

    public Mesh Mesh { get; }

    public int Count => count;

    public Bounds Bounds { get; private set; }

    public void Begin(int expected)
    {
        count = 0;
        // Growing once up front spares Add from rebuilding the mesh midway.
        if (expected > capacity)
        {
            Grow(expected);
        }
    }

    /// <summary>A quad from four corners given clockwise from the bottom-left, as seen from the camera.</summary>
    public void Add(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color32 color)
    {
        if (count == capacity)
        {
            Grow(capacity + 1);
        }
        var v = count * 4;
        positions[v] = bottomLeft;
        positions[v + 1] = topLeft;
        positions[v + 2] = topRight;
        positions[v + 3] = bottomRight;
        colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = color;
        count++;
    }

    public void AddBillboard(Vector3 center, Vector3 right, Vector3 up, float size, Color32 color)
    {
        var r = right * (size * 0.5f);
        var u = up * (size * 0.5f);
        Add(center - r - u, center - r + u, center + r + u, center + r - u, color);
    }

    /// <summary>Collapses the unused quads and hands the data to the mesh.</summary>
    public void End()
    {
        var used = count * 4;
        // The triangles always cover the full capacity, so unused corners are all moved to one
        // point, where their triangles have no area. Using the first real corner keeps them inside
        // the bounds.
        Array.Fill(positions, used > 0 ? positions[0] : Vector3.Zero, used, positions.Length - used);
        if (used > 0)
        {
            var min = positions[0];
            var max = positions[0];
            for (var i = 1; i < used; i++)
            {
                min = Vector3.Min(min, positions[i]);
                max = Vector3.Max(max, positions[i]);
            }
            Bounds = Bounds.FromMinMax(min, max);
        }
        else
        {
            Bounds = default;
        }
        Mesh.OverwritePositionsAndColors(positions, colors);
        Mesh.Bounds = Bounds;
    }

    private void Grow(int needed)
    {
        var newCapacity = Math.Max(InitialCapacity, capacity);
        // Starting from 16, a need of 50 goes through 32 to 64.
        while (newCapacity < needed)
        {
            newCapacity *= 2;
        }
        // Resizing keeps the quads already added, which matters when Add grows the batch between
        // Begin and End.
        Array.Resize(ref positions, newCapacity * 4);
        Array.Resize(ref colors, newCapacity * 4);
        // Texture coordinates, normals and triangles are the same for every quad, so they are set
        // here once and End sends only positions and colours.
        var uv = new Vector2[newCapacity * 4];
        var normals = new Vector3[newCapacity * 4];
        var triangles = new int[newCapacity * 6];
        for (var q = 0; q < newCapacity; q++)
        {
            var v = q * 4;
            // The corners follow the order of Add, from the bottom-left clockwise; v is 1 at the
            // bottom and 0 at the top.
            uv[v] = new Vector2(0f, 1f);
            uv[v + 1] = new Vector2(0f, 0f);
            uv[v + 2] = new Vector2(1f, 0f);
            uv[v + 3] = new Vector2(1f, 1f);
            normals[v] = normals[v + 1] = normals[v + 2] = normals[v + 3] = -Vector3.UnitZ;
            // Six indices make two triangles that share the diagonal from bottom-left to
            // top-right.
            var t = q * 6;
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (v, v + 1, v + 2);
            (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (v, v + 2, v + 3);
        }
        capacity = newCapacity;
        Mesh.Clear();
        Mesh.SetVertices(positions);
        Mesh.UV = uv;
        Mesh.Normals = normals;
        Mesh.Colors = colors;
        Mesh.SetTriangles(triangles, 0);
    }
}
