using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>Ready-made meshes centred on their origin.</summary>
public static class Primitives
{
    public const float DefaultSectorSegmentDegrees = 5f;

    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, size);
        return b.ToMesh(name);
    }

    public static Mesh Sphere(float radius, int rings = 12, int segments = 18, string name = "Sphere")
    {
        var b = new MeshBuilder();
        b.AddSphere(Vector3.Zero, radius, rings, segments);
        return b.ToMesh(name);
    }

    /// <summary>An upright cylinder standing on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, string name = "Cylinder")
    {
        var b = new MeshBuilder();
        b.AddCylinder(Vector3.Zero, radius, height, segments);
        return b.ToMesh(name);
    }

    /// <summary>A flat rectangle on the ground facing up, UVs from 0 to 1 across it.</summary>
    public static Mesh Plane(float sizeX, float sizeZ, string name = "Plane")
    {
        var b = new MeshBuilder();
        var x = sizeX * 0.5f;
        var z = sizeZ * 0.5f;
        b.AddQuad(new Vector3(-x, 0f, -z), new Vector3(-x, 0f, z), new Vector3(x, 0f, z), new Vector3(x, 0f, -z));
        return b.ToMesh(name);
    }

    /// <summary>A unit square in the x-y plane facing -z (toward a camera looking along +z).</summary>
    public static Mesh Quad(string name = "Quad")
    {
        var b = new MeshBuilder();
        b.AddQuad(new Vector3(-0.5f, -0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(0.5f, -0.5f, 0f));
        return b.ToMesh(name);
    }

    /// <summary>A flat fan on the ground opening <paramref name="degrees"/> around the forward (+z) axis.</summary>
    public static Mesh CircularSector(float degrees, float radius, float segmentDegrees = DefaultSectorSegmentDegrees)
    {
        var mesh = new Mesh("CircularSectorMesh");
        FillCircularSector(mesh, degrees, radius, segmentDegrees);
        return mesh;
    }

    /// <summary>
    /// Rewrites a mesh as a flat fan: a centre vertex and one pair of rim vertices per segment of
    /// <paramref name="segmentDegrees"/> (the last one narrower when the angle does not divide evenly). A negative
    /// angle lays the segments out from the other side; a radius of 0 or less mirrors the texture coordinates.
    /// </summary>
    public static void FillCircularSector(Mesh mesh, float degrees, float radius, float segmentDegrees = DefaultSectorSegmentDegrees)
    {
        var step = MathF.Abs(segmentDegrees);
        if (step <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(segmentDegrees), "A sector needs segments wider than zero.");
        }
        var count = (int)(MathF.Abs(degrees) / step) + (degrees % segmentDegrees != 0f ? 1 : 0);
        if (degrees < 0f)
        {
            step = -step;
        }
        var vertices = new Vector3[(2 * count) + 1];
        var uvs = new Vector2[vertices.Length];
        var triangles = new int[3 * count];
        var center = new Vector2(0.5f, 0.5f);
        const float uvRadius = 0.5f;
        uvs[0] = center;
        var begin = (-degrees / 2f) + 90f;
        var limit = (-degrees / 2f) + degrees + 90f;
        for (var i = 0; i < count; i++)
        {
            var end = begin + step;
            if ((degrees > 0f && end > limit) || (degrees < 0f && end < limit))
            {
                end = limit;
            }
            var b = begin * Rotations.DegToRad;
            var e = end * Rotations.DegToRad;
            var beginDir = new Vector2(MathF.Cos(b), MathF.Sin(b));
            var endDir = new Vector2(MathF.Cos(e), MathF.Sin(e));
            vertices[(2 * i) + 1] = new Vector3(beginDir.X * radius, 0f, beginDir.Y * radius);
            vertices[(2 * i) + 2] = new Vector3(endDir.X * radius, 0f, endDir.Y * radius);
            if (degrees > 0f)
            {
                (triangles[3 * i], triangles[(3 * i) + 1], triangles[(3 * i) + 2]) = (0, (2 * i) + 2, (2 * i) + 1);
            }
            else
            {
                (triangles[3 * i], triangles[(3 * i) + 1], triangles[(3 * i) + 2]) = (0, (2 * i) + 1, (2 * i) + 2);
            }
            var sign = radius > 0f ? 1f : -1f;
            uvs[(2 * i) + 1] = center + (beginDir * uvRadius * sign);
            uvs[(2 * i) + 2] = center + (endDir * uvRadius * sign);
            begin += step;
        }
        if (mesh.VertexCount != vertices.Length)
        {
            mesh.Clear();
        }
        mesh.SetVertices(vertices);
        mesh.SetTriangles(triangles, 0);
        mesh.UV = uvs;
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        mesh.Name = "CircularSectorMesh";
    }
}
