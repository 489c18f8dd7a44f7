/*
 * Gathers geometry in growing lists and copies it into a mesh on request. Each shape method works
 * out positions, normals and texture coordinates, passes them through AddVertex, which applies the
 * current transform, colour and bone, and joins the returned indices with AddTriangle. Those
 * settings are read at the moment of each call, so they must be set before the shape they are
 * meant for. Triangles go into the newest sub-mesh. Fill writes the lists into a mesh and leaves
 * them as they are, so a builder can go on growing and fill again.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Collects triangles for a mesh: boxes, spheres, cylinders, rings and flat floor marks, placed by the current
/// <see cref="Transform"/>, painted with the current <see cref="Color"/> and, for skinned meshes, bound to the
/// current <see cref="Bone"/>. Angles on the ground run from +x toward +z.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// The five vertex lists run in parallel: AddVertex adds one entry to each, so an index means
    /// the same vertex in all of them.
    /// </summary>
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color32> colors = new();
    private readonly List<BoneWeight> weights = new();
    /// <summary>
    /// Never empty, and only the last list can be without triangles, because BeginSubMesh adds a
    /// list only after a filled one.
    /// </summary>
    private readonly List<List<int>> subMeshes = new() { new List<int>() };

    /// <summary>
    /// Keep it unchanged between adding a shape's vertices and its triangles: AddVertex places by
    /// it and AddTriangle takes the winding from it.
    /// </summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Color32 Color { get; set; } = new(255, 255, 255);

    /// <summary>The bone new vertices follow; negative for none.</summary>
    public int Bone { get; set; } = -1;

    public int VertexCount => positions.Count;

    /// <summary>Starts a new sub-mesh; later triangles go into it.</summary>
    public void BeginSubMesh()
    {
        // An open sub-mesh without triangles is reused, so repeated calls leave no gaps in the
        // material order.
        if (subMeshes[^1].Count > 0)
        {
            subMeshes.Add(new List<int>());
        }
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(Vector3.Transform(position, Transform));
        // The inverse transpose keeps normals perpendicular to their surface under uneven scale,
        // where the plain transform would tilt them.
        var n = Vector3.TransformNormal(normal, Mesh.NormalMatrix(Transform));
        // A zero or NaN normal, as from a flat transform or a face without area, fails this test
        // and becomes straight up.
        normals.Add(n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(Color);
        // A negative bone is stored as bone 0 so that the lists stay equal in length; the weights
        // reach a mesh only if Fill is asked for them.
        weights.Add(BoneWeight.Single(Math.Max(Bone, 0)));
        return positions.Count - 1;
    }

    /// <summary>A triangle wound clockwise as seen from its front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var list = subMeshes[^1];
        // A mirroring transform turns the winding round, so two corners are swapped to keep the
        // front in front. With scale (-1, 1, 1) the determinant is -1 and triangle 0, 1, 2 is
        // stored as 0, 2, 1.
        if (Transform.GetDeterminant() < 0f)
        {
            (b, c) = (c, b);
        }
        list.Add(a);
        list.Add(b);
        list.Add(c);
    }

    /// <summary>A flat four-cornered face with the corners given clockwise as seen from the front.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // With clockwise corners this cross product points out of the front. The four vertices
        // belong to this face alone, which keeps its edges hard.
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var i0 = AddVertex(a, normal, new Vector2(0f, 1f));
        var i1 = AddVertex(b, normal, new Vector2(0f, 0f));
        var i2 = AddVertex(c, normal, new Vector2(1f, 0f));
        var i3 = AddVertex(d, normal, new Vector2(1f, 1f));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
    }

    public void AddBox(Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        // Turns signs into a corner: for size (2, 4, 6) around the origin, P(-1, 1, 1) is (-1, 2,
        // 3).
        Vector3 P(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        AddQuad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1));
        AddQuad(P(-1, -1, 1), P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1));
        AddQuad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1));
        AddQuad(P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1));
        AddQuad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1));
        AddQuad(P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1));
    }

    /// <summary>A sphere of latitude rings and longitude segments, smooth shaded.</summary>
    public void AddSphere(Vector3 center, float radius, int rings = 8, int segments = 12)
    {
        var start = positions.Count;
        for (var r = 0; r <= rings; r++)
        {
            var polar = MathF.PI * r / rings;
            // The last column repeats the first position with u = 1 instead of 0, so the texture
            // does not run backwards across the seam.
            for (var s = 0; s <= segments; s++)
            {
                var azimuth = 2f * MathF.PI * s / segments;
                var n = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                AddVertex(center + (n * radius), n, new Vector2((float)s / segments, (float)r / rings));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                // Vertex a lies on one ring and b right below it on the next. With 12 segments a
                // row is 13 long, so the first cell joins 0, 1, 14 and 0, 14, 13.
                var a = start + (r * row) + s;
                var b = a + row;
                AddTriangle(a, a + 1, b + 1);
                AddTriangle(a, b + 1, b);
            }
        }
    }

    /// <summary>An upright cylinder (or cone when the radii differ) from the base centre up by its height.</summary>
    public void AddCylinder(Vector3 baseCenter, float radius, float height, int segments = 12, bool caps = true, float topRadius = -1f)
    {
        var top = topRadius < 0f ? radius : topRadius;
        // Leans the side normals up as the cone narrows: radius 2, top 1 and height 4 give 0.25.
        // Equal radii give 0, so the normals stay level.
        var slope = (radius - top) / height;
        var start = positions.Count;
        for (var s = 0; s <= segments; s++)
        {
            var angle = 2f * MathF.PI * s / segments;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var normal = Vector3.Normalize(dir + new Vector3(0f, slope, 0f));
            AddVertex(baseCenter + (dir * radius), normal, new Vector2((float)s / segments, 1f));
            AddVertex(baseCenter + (dir * top) + new Vector3(0f, height, 0f), normal, new Vector2((float)s / segments, 0f));
        }
        for (var s = 0; s < segments; s++)
        {
            // Vertices come in pairs, even at the bottom and odd at the top, so a + 2 and a + 3
            // are the next pair round.
            var a = start + (s * 2);
            AddTriangle(a, a + 1, a + 3);
            AddTriangle(a, a + 3, a + 2);
        }
        if (caps)
        {
            // The caps get their own rims, since their normals point straight up or down and the
            // side's point outward.
            AddDisc(baseCenter + new Vector3(0f, height, 0f), top, segments, up: true);
            AddDisc(baseCenter, radius, segments, up: false);
        }
    }

    /// <summary>A flat filled circle in the ground plane, facing up or down.</summary>
    public void AddDisc(Vector3 center, float radius, int segments = 24, bool up = true)
    {
        var normal = up ? Vector3.UnitY : -Vector3.UnitY;
        var middle = AddVertex(center, normal, new Vector2(0.5f, 0.5f));
        var first = positions.Count;
        for (var s = 0; s <= segments; s++)
        {
            var angle = 2f * MathF.PI * s / segments;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            AddVertex(center + (dir * radius), normal, new Vector2(0.5f + (dir.X * 0.5f), 0.5f + (dir.Z * 0.5f)));
        }
        for (var s = 0; s < segments; s++)
        {
            // The rim runs from +x toward +z, so an upward face takes it in reverse and a downward
            // face in order.
            if (up)
            {
                AddTriangle(middle, first + s + 1, first + s);
            }
            else
            {
                AddTriangle(middle, first + s, first + s + 1);
            }
        }
    }

    /// <summary>A ring of tube around the vertical axis.</summary>
    public void AddTorus(Vector3 center, float radius, float tubeRadius, int segments = 24, int sides = 6)
    {
        var start = positions.Count;
        for (var s = 0; s <= segments; s++)
        {
            var angle = 2f * MathF.PI * s / segments;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            for (var t = 0; t <= sides; t++)
            {
                var tube = 2f * MathF.PI * t / sides;
                var normal = (dir * MathF.Cos(tube)) + new Vector3(0f, MathF.Sin(tube), 0f);
                // The radius reaches the middle of the tube: radius 2 and tube radius 0.5 span 1.5
                // to 2.5 from the axis.
                AddVertex(center + (dir * radius) + (normal * tubeRadius), normal, new Vector2((float)s / segments, (float)t / sides));
            }
        }
        var row = sides + 1;
        for (var s = 0; s < segments; s++)
        {
            for (var t = 0; t < sides; t++)
            {
                var a = start + (s * row) + t;
                var b = a + row;
                AddTriangle(a, a + 1, b + 1);
                AddTriangle(a, b + 1, b);
            }
        }
    }

    /// <summary>A flat strip on the ground from one point to another, facing up: a painted line.</summary>
    public void AddFlatLine(Vector3 from, Vector3 to, float width)
    {
        var along = to - from;
        // Only the direction is levelled, to find the sideways step; the end points keep their own
        // heights.
        along.Y = 0f;
        // Points with the same place on the ground give no direction, and normalizing zero would
        // yield NaN corners.
        if (along.LengthSquared() < 1e-12f)
        {
            return;
        }
        var side = Vector3.Normalize(new Vector3(along.Z, 0f, -along.X)) * (width * 0.5f);
        AddQuad(from - side, to - side, to + side, from + side);
    }

    /// <summary>A flat band along a circular arc on the ground, facing up; angles in degrees from +x toward +z.</summary>
    public void AddFlatArc(Vector3 center, float radius, float width, float fromDegrees, float toDegrees, int segments = 32)
    {
        if (segments <= 0 || radius <= 0f)
        {
            return;
        }
        // A band wider than twice its radius would cross the centre, so the inner edge stops
        // there: radius 1 and width 3 run from 0 to 2.5.
        var inner = MathF.Max(0f, radius - (width * 0.5f));
        var outer = radius + (width * 0.5f);
        var start = positions.Count;
        for (var s = 0; s <= segments; s++)
        {
            var angle = (fromDegrees + ((toDegrees - fromDegrees) * s / segments)) * Rotations.DegToRad;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var u = (float)s / segments;
            AddVertex(center + (dir * inner), Vector3.UnitY, new Vector2(u, 1f));
            AddVertex(center + (dir * outer), Vector3.UnitY, new Vector2(u, 0f));
        }
        // A sweep toward smaller angles lays the vertex pairs down in the other order, so its
        // triangles are reversed to face up as well.
        var clockwise = toDegrees >= fromDegrees;
        for (var s = 0; s < segments; s++)
        {
            var a = start + (s * 2);
            if (clockwise)
            {
                AddTriangle(a, a + 2, a + 3);
                AddTriangle(a, a + 3, a + 1);
            }
            else
            {
                AddTriangle(a, a + 3, a + 2);
                AddTriangle(a, a + 1, a + 3);
            }
        }
    }

    /// <summary>A new mesh of everything added, with bounds; bone weights only when a bone was set.</summary>
    public Mesh ToMesh(string name, bool withBoneWeights = false)
    {
        var mesh = new Mesh(name);
        Fill(mesh, withBoneWeights);
        return mesh;
    }

    public void Fill(Mesh mesh, bool withBoneWeights = false)
    {
        // Clearing comes first, as SetVertices rejects a count too small for triangles still in
        // the mesh. It also drops the bind poses, so a skinned mesh needs them set after filling.
        mesh.Clear();
        // Positions must precede the attributes and triangles, whose lengths and indices are
        // checked against the vertex count.
        mesh.SetVertices(positions.ToArray());
        mesh.Normals = normals.ToArray();
        mesh.UV = uvs.ToArray();
        mesh.Colors = colors.ToArray();
        // The flag alone decides this, whatever Bone was set to.
        if (withBoneWeights)
        {
            mesh.BoneWeights = weights.ToArray();
        }
        var lists = subMeshes.Where(l => l.Count > 0).ToList();
        // A mesh needs at least one sub-mesh, so an empty builder leaves a single empty one.
        mesh.SubMeshCount = Math.Max(1, lists.Count);
        for (var i = 0; i < lists.Count; i++)
        {
            mesh.SetTriangles(lists[i].ToArray(), i);
        }
        mesh.RecalculateBounds();
    }
}
