using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Avatar.Content;

/// <summary>A place in a part texture: left, top, width and height in texture units (v grows downward).</summary>
public readonly record struct UvRect(float X, float Y, float Width, float Height)
{
    public static readonly UvRect Whole = new(0f, 0f, 1f, 1f);

    public Vector2 At(float u, float v) => new(X + (Width * u), Y + (Height * v));
}

/// <summary>One cross-section of a lofted surface: its centre, its half widths across (x) and through (z), its bones.</summary>
public readonly record struct LoftRing(Vector3 Center, float RadiusX, float RadiusZ, BoneWeight Weight);

/// <summary>
/// Builds the skinned surface of one figure part at the rest pose: lofted tubes through elliptic rings and ellipsoids,
/// each vertex bound to up to two bones of the shared skeleton.
/// </summary>
public sealed class FigureMesh
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<BoneWeight> weights = new();
    private readonly List<int> triangles = new();
    private readonly Dictionary<string, int> boneIndex;

    public FigureMesh(IReadOnlyList<SkeletonBone> bones, IReadOnlyDictionary<string, Vector3> rest)
    {
        Bones = bones;
        Rest = rest;
        boneIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < bones.Count; i++)
        {
            boneIndex[bones[i].Name] = i;
        }
    }

    public IReadOnlyList<SkeletonBone> Bones { get; }

    public IReadOnlyDictionary<string, Vector3> Rest { get; }

    public Vector3 this[string bone] => Rest[bone];

    public BoneWeight On(string bone) => BoneWeight.Single(boneIndex[bone]);

    /// <summary>A weight shared by two bones, the given share on the second.</summary>
    public BoneWeight Between(string first, string second, float secondShare) =>
        new(boneIndex[first], 1f - secondShare, boneIndex[second], secondShare);

    /// <summary>
    /// A tube through the rings, top ring first; u runs round with the front (+z) at <paramref name="frontU"/>, v runs
    /// from the first ring to the last. Closed ends get a flat cap.
    /// </summary>
    public void Loft(IReadOnlyList<LoftRing> rings, UvRect uv, int segments = 12, float frontU = 0.5f, bool capFirst = false, bool capLast = false)
    {
        var axis = rings[^1].Center - rings[0].Center;
        var d = axis.LengthSquared() > 1e-10f ? Vector3.Normalize(axis) : -Vector3.UnitY;
        var e1 = Vector3.UnitX - (Vector3.Dot(Vector3.UnitX, d) * d);
        e1 = e1.LengthSquared() > 1e-6f ? Vector3.Normalize(e1) : Vector3.UnitZ;
        var e2 = Vector3.Cross(d, e1);
        var front = MathF.Atan2(Vector3.Dot(Vector3.UnitZ, e2), Vector3.Dot(Vector3.UnitZ, e1));
        var start = positions.Count;
        for (var r = 0; r < rings.Count; r++)
        {
            var ring = rings[r];
            var v = rings.Count == 1 ? 0f : (float)r / (rings.Count - 1);
            for (var s = 0; s <= segments; s++)
            {
                var u = (float)s / segments;
                var a = front + (MathF.Tau * (u - frontU));
                var (sin, cos) = MathF.SinCos(a);
                var offset = (e1 * cos * ring.RadiusX) + (e2 * sin * ring.RadiusZ);
                var normal = (e1 * cos / MathF.Max(ring.RadiusX, 1e-4f)) + (e2 * sin / MathF.Max(ring.RadiusZ, 1e-4f));
                Add(ring.Center + offset, normal, uv.At(u, v), ring.Weight);
            }
        }
        var row = segments + 1;
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = start + (r * row) + s;
                var b = a + row;
                Triangle(a, a + 1, b + 1);
                Triangle(a, b + 1, b);
            }
        }
        if (capFirst)
        {
            Cap(rings[0], -d, uv.At(0.5f, 0f), segments, e1, e2, front, frontU, reverse: false);
        }
        if (capLast)
        {
            Cap(rings[^1], d, uv.At(0.5f, 1f), segments, e1, e2, front, frontU, reverse: true);
        }
    }

    /// <summary>
    /// An ellipsoid, or the band of it between two polar angles (0 at the top, π at the bottom). u runs round with the
    /// front at u = 0.5; v from top to bottom. A floor height flattens whatever lies below it.
    /// </summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, BoneWeight weight, UvRect uv, int rings = 8, int segments = 12,
        float fromPolar = 0f, float toPolar = MathF.PI, float floor = float.NegativeInfinity)
    {
        var start = positions.Count;
        for (var r = 0; r <= rings; r++)
        {
            var v = (float)r / rings;
            var polar = fromPolar + ((toPolar - fromPolar) * v);
            for (var s = 0; s <= segments; s++)
            {
                var u = (float)s / segments;
                var azimuth = (MathF.Tau * u) - (MathF.PI / 2f);
                var n = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                var p = center + (n * radii);
                var normal = n / radii;
                if (p.Y < floor)
                {
                    p.Y = floor;
                    normal = -Vector3.UnitY;
                }
                Add(p, normal, uv.At(u, v), weight);
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = start + (r * row) + s;
                var b = a + row;
                Triangle(a, a + 1, b + 1);
                Triangle(a, b + 1, b);
            }
        }
    }

    /// <summary>A limb tube from one bone's rest point to another's, with its start shared with the parent bone.</summary>
    public void Limb(string bone, string parent, Vector3 from, Vector3 to, float radiusFrom, float radiusTo, UvRect uv, int rings = 3, int segments = 10)
    {
        var list = new List<LoftRing>();
        for (var i = 0; i < rings; i++)
        {
            var t = (float)i / (rings - 1);
            var weight = i == 0 ? Between(parent, bone, 0.5f) : On(bone);
            var radius = radiusFrom + ((radiusTo - radiusFrom) * t);
            list.Add(new LoftRing(Vector3.Lerp(from, to, t), radius, radius, weight));
        }
        Loft(list, uv, segments);
    }

    /// <summary>The skinned mesh, with one bind pose per skeleton bone (the mesh's space is the figure's own).</summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(positions.ToArray());
        mesh.Normals = normals.ToArray();
        mesh.UV = uvs.ToArray();
        mesh.Colors = Enumerable.Repeat(new Color32(255, 255, 255), positions.Count).ToArray();
        mesh.BoneWeights = weights.ToArray();
        mesh.BindPoses = Bones.Select(b => Matrix4x4.CreateTranslation(-Rest[b.Name])).ToArray();
        mesh.SetTriangles(triangles.ToArray(), 0);
        mesh.RecalculateBounds();
        return mesh;
    }

    private void Cap(LoftRing ring, Vector3 outward, Vector2 centerUv, int segments, Vector3 e1, Vector3 e2, float front, float frontU, bool reverse)
    {
        var center = Add(ring.Center, outward, centerUv, ring.Weight);
        var first = positions.Count;
        for (var s = 0; s <= segments; s++)
        {
            var u = (float)s / segments;
            var a = front + (MathF.Tau * (u - frontU));
            var (sin, cos) = MathF.SinCos(a);
            Add(ring.Center + (e1 * cos * ring.RadiusX) + (e2 * sin * ring.RadiusZ), outward, centerUv, ring.Weight);
        }
        for (var s = 0; s < segments; s++)
        {
            if (reverse)
            {
                Triangle(center, first + s, first + s + 1);
            }
            else
            {
                Triangle(center, first + s + 1, first + s);
            }
        }
    }

    private int Add(Vector3 position, Vector3 normal, Vector2 uv, BoneWeight weight)
    {
        positions.Add(position);
        normals.Add(normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY);
        uvs.Add(uv);
        weights.Add(weight);
        return positions.Count - 1;
    }

    private void Triangle(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
