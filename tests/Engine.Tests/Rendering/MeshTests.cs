/*
 * Checks mesh building, normals, bounds, argument checks and combining by comparing vertex, normal
 * and index arrays, with no host or graphics device set up. Meshes come from Primitives, from
 * MeshBuilder through Build, or from raw arrays. Several tests read an array, call a method that
 * rewrites the mesh and then compare, so the order of read and call matters. TopologyVersion shows
 * whether a refill changed the triangle list or could leave it alone.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class MeshTests
{
    public static TheoryData<string> Shapes => new() { "box", "plane", "cylinder", "disc", "torus", "floor line", "floor arc" };

    /// <summary>
    /// Each name in Shapes needs a case here, because an unmatched name reaches ToMesh with nothing
    /// added. The plane returns early since Primitives hands back a finished mesh.
    /// </summary>
    private static Mesh Build(string shape)
    {
        var b = new MeshBuilder();
        switch (shape)
        {
            case "box": b.AddBox(new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 4f)); break;
            case "plane": return Primitives.Plane(3f, 5f);
            case "cylinder": b.AddCylinder(Vector3.Zero, 0.5f, 2f, 16); break;
            case "disc": b.AddDisc(Vector3.Zero, 1f, 12, up: false); break;
            case "torus": b.AddTorus(Vector3.Zero, 0.45f, 0.02f, 24, 8); break;
            case "floor line": b.AddFlatLine(new Vector3(-3f, 0f, 2f), new Vector3(4f, 0f, -1f), 0.05f); break;
            // The last two arguments fall from 200 to -20, which covers an arc swept backwards,
            // where winding could easily flip.
            case "floor arc": b.AddFlatArc(Vector3.Zero, 6.75f, 0.05f, 200f, -20f); break;
        }
        return b.ToMesh(shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void RecomputedNormalsAgreeWithTheBuiltOnesSoEveryFaceWindsTheSameWay(string shape)
    {
        var mesh = Build(shape);
        // Read before RecalculateNormals, which replaces these normals with ones derived from the
        // triangle winding.
        var built = mesh.Normals;
        mesh.RecalculateNormals();
        var recomputed = mesh.Normals;
        for (var i = 0; i < built.Length; i++)
        {
            // For unit vectors 0.7 allows about 45 degrees, enough for smoothing on curved shapes,
            // while a face wound backwards gives a negative value.
            Assert.True(Vector3.Dot(built[i], recomputed[i]) > 0.7f, $"{shape}: vertex {i} was built facing {built[i]} but its faces wind toward {recomputed[i]}");
        }
    }

    [Fact]
    public void SharedVerticesGetTheAverageOfTheirFacesAndBoundsHugTheVertices()
    {
        var mesh = new Mesh("roof");
        mesh.SetVertices(new[] { new Vector3(-1f, 0f, 0f), new Vector3(0f, 1f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, 1f, 2f), new Vector3(-1f, 0f, 2f), new Vector3(1f, 0f, 2f) });
        // Vertices 1 and 3 form the ridge. Vertex 1 belongs to one left triangle (0, 3, 1) and one
        // right triangle (1, 3, 2) of equal area, so the X parts of their normals cancel and
        // straight up remains.
        mesh.SetTriangles(new[] { 0, 4, 3, 0, 3, 1, 1, 3, 2, 3, 5, 2 }, 0);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();

        var n = mesh.Normals;
        Assert.Equal(0f, n[1].X, 4);
        Assert.Equal(1f, n[1].Y, 4);
        Assert.True(n[0].X < 0f && n[0].Y > 0f, "the left eave faces up and left");
        Assert.True(n[2].X > 0f && n[2].Y > 0f, "the right eave faces up and right");
        Assert.Equal(new Vector3(-1f, 0f, 0f), mesh.Bounds.Min);
        Assert.Equal(new Vector3(1f, 1f, 2f), mesh.Bounds.Max);
    }

    [Fact]
    public void BadTrianglesAndShrinkingBelowTheTrianglesAreRefused()
    {
        var mesh = Primitives.Box(Vector3.One);
        // Assert.Throws wants the exact exception type. The refused inputs are an index count not
        // divisible by three, index 24 when the last vertex is 23, fewer vertices than the
        // triangles use, a UV count other than 24, and a submesh that does not exist.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles(new[] { 0, 1 }, 0));
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles(new[] { 0, 1, 24 }, 0));
        Assert.Throws<ArgumentException>(() => mesh.SetVertices(new Vector3[3]));
        Assert.Throws<ArgumentException>(() => mesh.UV = new Vector2[5]);
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.SetTriangles(new[] { 0, 1, 2 }, 1));
        // The refused calls must leave the box as it was, with 24 vertices and 36 indices.
        Assert.Equal(24, mesh.VertexCount);
        Assert.Equal(36, mesh.Triangles.Length);
    }

    [Fact]
    public void CombiningWithMatricesPlacesAndMirrorsPartsKeepingThemOutwardFacing()
    {
        var box = Primitives.Box(Vector3.One);
        var combined = new Mesh("pair");
        // With System.Numerics the left matrix applies first, so the box is mirrored about its own
        // centre and then moved to x = -3. The other order would land it at +3. Mirroring reverses
        // winding, which the combine has to undo.
        var mirrored = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(-3f, 0f, 0f);
        combined.CombineMeshes(new[] { new CombineInstance(box, 0, Matrix4x4.CreateTranslation(3f, 0f, 0f)), new CombineInstance(box, 0, mirrored) });

        Assert.Equal(1, combined.SubMeshCount);
        Assert.Equal(48, combined.VertexCount);
        Assert.Equal(new Vector3(-3.5f, -0.5f, -0.5f), combined.Bounds.Min);
        Assert.Equal(new Vector3(3.5f, 0.5f, 0.5f), combined.Bounds.Max);
        var placed = combined.Normals;
        var v = combined.Vertices;
        combined.RecalculateNormals();
        var wound = combined.Normals;
        for (var i = 0; i < v.Length; i++)
        {
            // The boxes span x from 2.5 to 3.5 and from -3.5 to -2.5, so the sign of x tells which
            // centre a vertex belongs to.
            var centre = new Vector3(v[i].X > 0f ? 3f : -3f, 0f, 0f);
            Assert.True(Vector3.Dot(placed[i], v[i] - centre) > 0f, $"normal {i} points into its box");
            Assert.True(Vector3.Dot(wound[i], placed[i]) > 0.99f, $"triangle winding of vertex {i} was not kept outward");
        }
    }

    [Fact]
    public void CombiningWithoutMatricesKeepsPartsInTheirOwnSpaceOneSubMeshEach()
    {
        var a = Primitives.Box(Vector3.One);
        var b = Primitives.Plane(2f, 2f);
        var c = new Mesh("parts");
        // The translation by 9 is there to be ignored, as useMatrices is false; applying it would
        // break the plain vertex comparison below.
        c.CombineMeshes(new[] { new CombineInstance(a, 0, Matrix4x4.CreateTranslation(9f, 9f, 9f)), new CombineInstance(b) }, mergeSubMeshes: false, useMatrices: false);

        Assert.Equal(2, c.SubMeshCount);
        Assert.Equal(a.Vertices.Concat(b.Vertices), c.Vertices);
        Assert.Equal(a.Triangles, c.GetTriangles(0));
        // The second part's indices move up by the box's 24 vertices.
        Assert.Equal(b.Triangles.Select(i => i + 24), c.GetTriangles(1));
        Assert.Equal(a.UV.Concat(b.UV), c.UV);
    }

    [Fact]
    public void CombiningSkinnedPartsOffsetsEachPartsBonesPastThePartsBefore()
    {
        Mesh Part(int bones)
        {
            var m = Primitives.Box(Vector3.One);
            m.BoneWeights = Enumerable.Range(0, m.VertexCount).Select(i => new BoneWeight(i % bones, 0.75f, (i + 1) % bones, 0.25f)).ToArray();
            // The bone count goes into Y, so the first part's poses (Y = 2) differ from the
            // second's (Y = 3) and a wrong order or a mix-up shows.
            m.BindPoses = Enumerable.Range(0, bones).Select(i => Matrix4x4.CreateTranslation(i, bones, 0f)).ToArray();
            return m;
        }
        var first = Part(2);
        var second = Part(3);
        var c = new Mesh("skin");
        c.CombineMeshes(new[] { new CombineInstance(first), new CombineInstance(second) }, mergeSubMeshes: false, useMatrices: false);

        Assert.Equal(first.BindPoses.Concat(second.BindPoses), c.BindPoses);
        var weights = c.BoneWeights;
        Assert.Equal(first.BoneWeights, weights.Take(24));
        // The first part has two bones, so the second part's indices 0 to 2 become 2 to 4.
        Assert.Equal(second.BoneWeights.Select(w => w with { BoneIndex0 = w.BoneIndex0 + 2, BoneIndex1 = w.BoneIndex1 + 2 }), weights.Skip(24));
    }

    public static TheoryData<string> EarlierContents => new() { "empty", "same size, other triangles", "smaller", "larger", "skinned parts", "one of the sources" };

    [Theory]
    [MemberData(nameof(EarlierContents))]
    public void CombiningIntoAMeshUsedBeforeGivesWhatAFreshMeshGets(string earlier)
    {
        var box = Primitives.Box(Vector3.One);
        var plane = Primitives.Plane(2f, 2f);
        var sources = new List<CombineInstance> { new(box, 0, Matrix4x4.CreateTranslation(1f, 2f, 3f)), new(plane, 0, Matrix4x4.CreateScale(-1f, 1f, 1f)) };
        var fresh = new Mesh("fresh");
        fresh.CombineMeshes(sources);
        var reused = new Mesh("reused");
        // "empty" has no case and keeps the new mesh as it is.
        switch (earlier)
        {
            case "same size, other triangles":
                // The same parts in reverse order give equal counts but different indices, so
                // comparing sizes alone is not enough to detect the change.
                reused.CombineMeshes(new[] { new CombineInstance(plane), new CombineInstance(box) });
                break;
            case "smaller":
                reused.CombineMeshes(new[] { new CombineInstance(plane) });
                break;
            case "larger":
                reused.CombineMeshes(new[] { new CombineInstance(box), new CombineInstance(box), new CombineInstance(plane) }, mergeSubMeshes: false);
                break;
            case "skinned parts":
                reused.CombineMeshes(sources);
                // Combining unskinned sources must clear these leftover weights and bind poses.
                reused.BoneWeights = new BoneWeight[reused.VertexCount];
                reused.BindPoses = new[] { Matrix4x4.Identity };
                break;
            case "one of the sources":
                reused = box.Clone("reused");
                // The target is now also a source, so its data must be read before it is
                // overwritten. The expected result was already built from the untouched box.
                sources[0] = sources[0] with { Mesh = reused };
                break;
        }
        var topology = reused.TopologyVersion;
        reused.CombineMeshes(sources);

        Assert.Equal(fresh.Vertices, reused.Vertices);
        Assert.Equal(fresh.Normals, reused.Normals);
        Assert.Equal(fresh.UV, reused.UV);
        Assert.Equal(fresh.SubMeshCount, reused.SubMeshCount);
        Assert.Equal(fresh.Triangles, reused.Triangles);
        Assert.Empty(reused.BoneWeights);
        Assert.Empty(reused.BindPoses);
        Assert.Equal(fresh.Bounds, reused.Bounds);
        // Only the skinned case already holds the very same triangles, so its version stays; the
        // other cases go up by exactly one, however many arrays were refilled.
        Assert.Equal(earlier == "skinned parts" ? topology : topology + 1, reused.TopologyVersion);
    }

    /// <summary>
    /// Columns are degrees, step, expected segments and expected angle covered. A part step counts
    /// as a segment, so 100 / 30 gives 4, and a negative angle spans its absolute size.
    /// </summary>
    public static TheoryData<float, float, int, float> Sectors => new()
    {
        { 180f, 5f, 36, 180f },
        { 360f, 5f, 72, 360f },
        { 100f, 30f, 4, 100f },
        { 0f, 5f, 0, 0f },
        { -90f, 5f, 18, 90f },
    };

    [Theory]
    [MemberData(nameof(Sectors))]
    public void CircularSectorsOpenAroundForwardWithOneSegmentPerStep(float degrees, float step, int segments, float spanned)
    {
        var mesh = Primitives.CircularSector(degrees, 3f, step);

        Assert.Equal("CircularSectorMesh", mesh.Name);
        // One shared centre plus two rim vertices per segment: 36 segments give 73 vertices and
        // 108 indices. Zero segments leave the centre alone.
        Assert.Equal((2 * segments) + 1, mesh.VertexCount);
        Assert.Equal(3 * segments, mesh.Triangles.Length);
        if (segments == 0)
        {
            return;
        }
        var v = mesh.Vertices;
        Assert.Equal(Vector3.Zero, v[0]);
        Assert.All(v.Skip(1), p => Assert.Equal(3f, p.Length(), 4));
        var total = 0f;
        var middle = Vector3.Zero;
        for (var i = 0; i < segments; i++)
        {
            var a = Vector3.Normalize(v[(2 * i) + 1]);
            var b = Vector3.Normalize(v[(2 * i) + 2]);
            // The clamp keeps rounding from pushing the dot product past 1, where Acos returns
            // NaN.
            total += MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f)) * Rotations.RadToDeg;
            middle += a + b;
        }
        Assert.Equal(spanned, total, 2);
        // A full circle is left out because its rim directions cancel and point nowhere.
        if (spanned < 360f)
        {
            Assert.True(middle.Z > 0f, "the sector opens toward forward (+z)");
        }
        // When the step does not divide the angle, as with 30 into 100, the segments need not be
        // equal, so the sum may lean to one side.
        if (spanned < 360f && degrees % step == 0f)
        {
            Assert.Equal(0f, middle.X, 3);
        }
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Y, 4));
    }

    [Fact]
    public void RebuildingASectorOfTheSameSegmentCountReusesTheMesh()
    {
        var mesh = Primitives.CircularSector(90f, 2f);
        var topology = mesh.TopologyVersion;
        // 88 degrees must round up to as many segments as 90; with 5-degree steps both give 18.
        // The radius still changes, as the bounds show.
        Primitives.FillCircularSector(mesh, 88f, 4f);
        Assert.Equal(topology, mesh.TopologyVersion);
        Assert.Equal(4f, mesh.Bounds.Max.Z, 2);
    }
}
