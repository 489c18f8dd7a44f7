/*
 * Tests merging a skinned figure's materials into one atlas texture, from the rectangle packer
 * through the combiner to the tiling step. Figure builds a skinned object from plain inputs made
 * by Solid and Textured, and the result is judged mainly by reading atlas pixels at the remapped
 * coordinates. Cases that could loop for very long are timed against a shared limit, which is
 * checked only after the call returns.
 */
using System.Diagnostics;
using System.Numerics;
using Courtside.Client.Avatar.Atlavorn;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Tests.Avatar;

public class MaterialCombinerTests
{
    /// <summary>A runaway loop takes minutes; the real work takes milliseconds, and a loaded machine may stretch that many times over.</summary>
    private static readonly TimeSpan Bounded = TimeSpan.FromSeconds(20);

    private readonly HeadlessHost host = new();

    [Fact]
    public void The_packer_places_equal_squares_in_rows_and_covers_only_what_it_uses()
    {
        // Three 256 squares fill a 768 side exactly. The order is pinned too: the fourth and fifth
        // squares go down the left column before the sixth lands at (256, 256). At 752 a side
        // holds only two squares, so at most four of the six fit and the packer returns null.
        var six = Atlasser.TryPack(768, Enumerable.Repeat((256, 256), 6).ToList())!;
        Assert.Equal(new[] { (0, 0), (256, 0), (512, 0), (0, 256), (0, 512), (256, 256) }, six.TexturePositions.Select(r => (r.X, r.Y)));
        Assert.Equal((768, 768), (six.AtlasWidth, six.AtlasHeight));
        Assert.Null(Atlasser.TryPack(752, Enumerable.Repeat((256, 256), 6).ToList()));

        // The limit is 130, but the reported size is the extent used: two 64 squares side by side
        // take 128 by 64.
        var two = Atlasser.TryPack(130, new List<(int, int)> { (64, 64), (64, 64) })!;
        Assert.Equal((128, 64), (two.AtlasWidth, two.AtlasHeight));
    }

    [Theory]
    [InlineData(512, 256, 512, 256)]
    [InlineData(64, 64, 128, 64)]
    public void Combining_grows_the_atlas_until_the_textures_fit(int width, int height, int atlasWidth, int atlasHeight)
    {
        // A lone 512 by 256 texture needs an atlas of just its own size; the 64 case uses two
        // textures, which end up side by side in 128 by 64.
        var count = width == 64 ? 2 : 1;
        var target = Figure(Enumerable.Range(0, count).Select(_ => Textured(Solid(width, height, new Color32(10, 200, 30)))).ToArray());

        var combined = new MaterialCombiner(target, true).CombineMaterial(new Material(Shader.Lit))!;

        var atlas = (Texture2D)Assert.Single(combined.GetComponent<SkinnedMeshRenderer>()!.SharedMaterials).MainTexture!;
        Assert.Equal((atlasWidth, atlasHeight), (atlas.Width, atlas.Height));
        Assert.Equal("Part.CombinedObj", combined.Name);
    }

    [Fact]
    public void Every_remapped_coordinate_lies_in_its_parts_rectangle()
    {
        var colors = new[] { new Color32(255, 0, 0), new Color32(0, 255, 0), new Color32(0, 0, 255) };
        var target = Figure(Textured(Solid(64, 64, colors[0])), Textured(Solid(128, 32, colors[1])), Textured(Solid(32, 32, colors[2])));
        var source = target.GetComponent<SkinnedMeshRenderer>()!.SharedMesh!;

        var combined = new MaterialCombiner(target, true).CombineMaterial(new Material(Shader.Lit))!;

        var renderer = combined.GetComponent<SkinnedMeshRenderer>()!;
        var atlas = (Texture2D)renderer.SharedMaterials[0].MainTexture!;
        var uv = renderer.SharedMesh!.UV;
        for (var k = 0; k < colors.Length; k++)
        {
            // Sub-mesh k of the source lists the vertices of part k. Using those indices on the
            // combined mesh works only if combining keeps the vertex order.
            foreach (var v in source.GetTriangles(k).Distinct())
            {
                // The cast rounds down, so a coordinate exactly on a rectangle's far edge would
                // read the pixel beyond it. The colour check therefore requires edge coordinates
                // to be pulled inside.
                var x = (int)(uv[v].X * atlas.Width);
                var y = (int)(uv[v].Y * atlas.Height);
                Assert.Equal(colors[k], atlas.GetPixel(x, y));
            }
        }
        Assert.Equal(source.BoneWeights, renderer.SharedMesh.BoneWeights);
        Assert.Equal(source.Triangles.Length, renderer.SharedMesh.Triangles.Length);
    }

    [Fact]
    public void A_material_without_a_texture_becomes_a_colour_block_read_at_its_centre()
    {
        var target = Figure(Textured(Solid(32, 32, new Color32(0, 0, 255))), Material.Create(Color.Red));

        var combined = new MaterialCombiner(target, true).CombineMaterial(new Material(Shader.Lit))!;

        var renderer = combined.GetComponent<SkinnedMeshRenderer>()!;
        var atlas = (Texture2D)renderer.SharedMaterials[0].MainTexture!;
        // The quad's corners had different coordinates; after combining they must collapse to a
        // single point, since a plain colour needs just one sample.
        var second = target.GetComponent<SkinnedMeshRenderer>()!.SharedMesh!.GetTriangles(1).Distinct().Select(v => renderer.SharedMesh!.UV[v]).Distinct().ToList();
        var centre = Assert.Single(second);
        Assert.Equal(new Color32(255, 0, 0), atlas.GetPixel((int)(centre.X * atlas.Width), (int)(centre.Y * atlas.Height)));
    }

    [Fact]
    public void Only_empty_materials_give_no_combination_and_do_not_hang()
    {
        var target = Figure(null, null);
        var watch = Stopwatch.StartNew();

        Assert.Null(new MaterialCombiner(target, true).CombineMaterial(new Material(Shader.Lit)));
        Assert.True(watch.Elapsed < Bounded);
    }

    [Fact]
    public void Tiling_is_baked_as_copies_and_a_zero_or_negative_scale_stays_bounded()
    {
        var quarters = new Texture2D(4, 4);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                // Red marks columns 0 and 1, green marks rows 0 and 1, so each quarter has a
                // colour of its own and a misplaced sample shows.
                quarters.SetPixel(x, y, new Color32((byte)(x < 2 ? 255 : 0), (byte)(y < 2 ? 255 : 0), 0));
            }
        }

        // At scale 2 an output column x reads source column 2x modulo 4: column 1 reads 2, and
        // column 2 wraps round to 0.
        var twice = TileManager.TileTexture(quarters, new Vector2(2f, 2f), Vector2.Zero);
        Assert.Equal(quarters.GetPixel(0, 0), twice.GetPixel(0, 0));
        Assert.Equal(quarters.GetPixel(2, 0), twice.GetPixel(1, 0));
        Assert.Equal(quarters.GetPixel(0, 0), twice.GetPixel(2, 0));

        // A scale of -1 reads backwards, so output column 0 shows the colour of source column 3.
        var mirrored = TileManager.TileTexture(quarters, new Vector2(-1f, 1f), Vector2.Zero);
        Assert.Equal(quarters.GetPixel(3, 1), mirrored.GetPixel(0, 1));

        var watch = Stopwatch.StartNew();
        // A zero scale gives no step across the source, and the offset is negative as well; the
        // output must still keep the source size and finish in time.
        var flat = TileManager.TileTexture(Solid(256, 256, new Color32(1, 2, 3)), new Vector2(0f, 1f), new Vector2(-0.25f, 0f));
        Assert.Equal((256, 256), (flat.Width, flat.Height));
        Assert.True(watch.Elapsed < Bounded);
    }

    private static Texture2D Solid(int width, int height, Color32 color)
    {
        var texture = new Texture2D(width, height) { Name = $"{width}x{height}" };
        texture.Fill(color);
        return texture;
    }

    private static Material Textured(Texture2D texture) => new(Shader.Lit) { MainTexture = texture };

    /// <summary>One quad per material, each a sub-mesh on its own bone, coordinates across the whole texture.</summary>
    private static SceneObject Figure(params Material?[] materials)
    {
        var root = new SceneObject("Root");
        var target = new SceneObject("Part");
        target.Transform.SetParent(root.Transform, false);
        var builder = new MeshBuilder();
        var bones = new Transform[materials.Length];
        for (var k = 0; k < materials.Length; k++)
        {
            bones[k] = new SceneObject("Bone" + k).Transform;
            bones[k].SetParent(root.Transform, false);
            builder.BeginSubMesh();
            builder.Bone = k;
            builder.AddQuad(new Vector3(k, 0, 0), new Vector3(k, 1, 0), new Vector3(k + 1, 1, 0), new Vector3(k + 1, 0, 0));
        }
        var mesh = builder.ToMesh("Parts", withBoneWeights: true);
        // Skinning pairs each bone with a bind pose by index, so the two arrays need the same
        // length.
        mesh.BindPoses = bones.Select(_ => Matrix4x4.Identity).ToArray();
        var renderer = target.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        renderer.Bones = bones;
        renderer.SharedMaterials = materials!;
        return target;
    }
}
