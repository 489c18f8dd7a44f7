/*
 * Collapses a skinned object's materials into one, in a fixed order of steps driven by
 * CombineMaterial. Gather lists the sub-meshes that have a material, Pack finds a rectangle for
 * each texture, Bake draws the textures into those rectangles, and Remap moves the mesh
 * coordinates to match. The entry list and the atlas's TexturePositions run in parallel: entry i
 * owns rectangle i, so neither may be reordered or filtered between the steps. The source object,
 * its mesh and its textures are left as they were, and the result goes onto an instantiated copy.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Avatar.Atlavorn;

/// <summary>
/// Turns an object whose mesh draws each sub-mesh with its own material into a copy that draws everything with one
/// material: the main textures (their tiling baked in) are packed into one atlas, every sub-mesh's coordinates are
/// moved into its rectangle, and the sub-meshes become one. Vertices keep their places, so bone weights stay right
/// whatever the vertex order of the parts. Sub-meshes without a material are left out.
/// </summary>
public sealed class MaterialCombiner
{
    private readonly SceneObject objToCombine;
    private readonly Renderer? renderer;
    private readonly Material?[] objectMaterials;
    private string malformedWarned = string.Empty;

    public MaterialCombiner(SceneObject target, bool usesSkinnedRenderer)
    {
        objToCombine = target;
        // Either renderer kind serves GetAproxAtlasSize, but CombineMaterial accepts only the
        // skinned one and returns null for the other.
        renderer = usesSkinnedRenderer ? target.GetComponent<SkinnedMeshRenderer>() : target.GetComponent<MeshRenderer>();
        objectMaterials = renderer?.SharedMaterials ?? Array.Empty<Material?>();
    }

    public IReadOnlyList<Material?> ObjectMaterials => objectMaterials;

    /// <summary>The side of a square holding the area of every material's texture, a starting guess for packing.</summary>
    public int GetAproxAtlasSize()
    {
        // Summed as long, since a few large textures could overflow an int. A 256x256 texture plus
        // a material without one gives 65536 + 1024 = 66560, whose root rounds to 258.
        var area = 0L;
        foreach (var material in objectMaterials)
        {
            if (material is null)
            {
                continue;
            }
            area += material.MainTexture is Texture2D t ? (long)t.Width * t.Height : Constants.NullTextureSize * Constants.NullTextureSize;
        }
        return (int)MathF.Round(MathF.Sqrt(area));
    }

    /// <summary>The combined copy, a sibling named after the object with ".CombinedObj"; null when there is nothing to combine.</summary>
    public SceneObject? CombineMaterial(Material template)
    {
        if (renderer is not SkinnedMeshRenderer { SharedMesh: { } mesh } skinned)
        {
            Log.Warning($"Atlas: {objToCombine.Name} has no skinned mesh to combine.");
            return null;
        }
        var entries = Gather(mesh);
        if (entries.Count == 0)
        {
            Log.Warning($"Atlas: {objToCombine.Name} has no material to combine.");
            return null;
        }
        // Each check that can return null comes before Instantiate, so a failed combine leaves no
        // stray copy in the scene.
        if (Pack(entries) is not { } atlas)
        {
            Log.Warning($"Atlas: the textures of {objToCombine.Name} do not fit in {Constants.MaxAtlasSize}x{Constants.MaxAtlasSize}.");
            return null;
        }
        // Scale and offset are reset because Bake has already put the tiling into the pixels;
        // values carried over from the template would shift every coordinate off its rectangle.
        var material = new Material(template) { Name = objToCombine.Name + Constants.OptimizedObjIdentifier, MainTexture = Bake(entries, atlas), MainTextureScale = Vector2.One, MainTextureOffset = Vector2.Zero };
        var combinedMesh = Remap(mesh, entries, atlas);
        var copy = World.Current.Instantiate(objToCombine, objToCombine.Transform.Parent);
        copy.Name = objToCombine.Name + Constants.OptimizedObjIdentifier;
        var copyRenderer = copy.GetComponent<SkinnedMeshRenderer>()!;
        copyRenderer.SharedMesh = combinedMesh;
        copyRenderer.SharedMaterials = new[] { material };
        // The vertex weights refer to bones by their position in this array, so the copy needs the
        // source's array in the same order.
        copyRenderer.Bones = skinned.Bones;
        return copy;
    }

    private List<Entry> Gather(Mesh mesh)
    {
        var entries = new List<Entry>();
        // Materials and sub-meshes pair up by index; a surplus on either side has no partner and
        // is ignored.
        for (var k = 0; k < Math.Min(objectMaterials.Length, mesh.SubMeshCount); k++)
        {
            switch (objectMaterials[k])
            {
                case null:
                    break;
                case { MainTexture: Texture2D texture } m:
                    entries.Add(new Entry(k, texture, m.MainTextureScale, m.MainTextureOffset, Generated: false));
                    break;
                case var m:
                    entries.Add(new Entry(k, Utils.GenerateTexture(Utils.ToColor32(m.Color)), Vector2.One, Vector2.Zero, Generated: true));
                    break;
            }
        }
        return entries;
    }

    /// <summary>
    /// Packs from the estimated side, growing it in steps of 2.5 % of the first side (at least a pixel), never past the
    /// largest atlas; when even that fails the textures are halved and packing starts again.
    /// </summary>
    private Atlasser? Pack(List<Entry> entries)
    {
        // Ends because each round halves the sizes, down to at least one pixel, until they fit or
        // all are 1x1.
        for (var shrink = 1; ; shrink *= 2)
        {
            var sizes = entries.Select(e => (Math.Max(1, e.Texture.Width / shrink), Math.Max(1, e.Texture.Height / shrink))).ToList();
            var area = sizes.Sum(s => (long)s.Item1 * s.Item2);
            var first = Math.Max(1, (int)MathF.Round(MathF.Sqrt(area)));
            for (var attempt = 0; attempt <= Constants.MaxPackAttempts; attempt++)
            {
                // Taking at least the attempt number keeps small atlases growing: with a first
                // side of 10, attempt 1 rounds 0.25 down to 0 but still adds 1. With 512 it adds
                // 13, giving 525.
                var growth = Math.Max(attempt, (int)MathF.Round(Constants.AtlasResizeFactor * first * attempt));
                // The last attempt jumps straight to the largest side, so textures are never
                // halved before that side has been tried.
                var side = attempt == Constants.MaxPackAttempts ? Constants.MaxAtlasSize : Math.Min(first + growth, Constants.MaxAtlasSize);
                if (Atlasser.TryPack(side, sizes) is { } packed)
                {
                    return packed;
                }
                if (side == Constants.MaxAtlasSize)
                {
                    break;
                }
            }
            if (sizes.All(s => s.Item1 == 1 && s.Item2 == 1))
            {
                return null;
            }
        }
    }

    private static Texture2D Bake(List<Entry> entries, Atlasser atlas)
    {
        // Sized to the extent the packing covered, which may be smaller than the square tried and
        // need not be square. Remap divides by the same two numbers, so they must stay in step.
        var image = new Texture2D(atlas.AtlasWidth, atlas.AtlasHeight) { Name = "Atlas", KeepsPixels = false };
        image.Fill(default);
        for (var i = 0; i < entries.Count; i++)
        {
            var rect = atlas.TexturePositions[i];
            var tiled = TileManager.TileTexture(entries[i].Texture, entries[i].Scale, entries[i].Offset);
            // Tiling keeps a texture's size, so this differs only when Pack has halved the sizes.
            if (tiled.Width != rect.Width || tiled.Height != rect.Height)
            {
                Log.Warning($"Resizing texture: {tiled.Name} from {tiled.Width}x{tiled.Height} to {rect.Width}x{rect.Height} In order to make it fit in the atlas.");
                // TileTexture hands back the source texture itself when there is no tiling, and
                // Resize works in place, so it is copied first to keep the material's own texture
                // intact.
                tiled = ReferenceEquals(tiled, entries[i].Texture) ? Utils.CopyTexture(tiled) : tiled;
                tiled.Resize(rect.Width, rect.Height);
            }
            image.SetPixels(rect.X, rect.Y, rect.Width, rect.Height, tiled.Pixels);
        }
        image.Apply();
        return image;
    }

    private Mesh Remap(Mesh mesh, List<Entry> entries, Atlasser atlas)
    {
        var combined = mesh.Clone(mesh.Name + Constants.OptimizedObjIdentifier);
        var uv = mesh.UV;
        // A mesh without a full set of coordinates gets zeros, so each of its parts samples one
        // corner of its rectangle.
        if (uv.Length != mesh.VertexCount)
        {
            uv = new Vector2[mesh.VertexCount];
        }
        // Reads come from uv and writes go here, so a vertex used by two sub-meshes is not moved
        // twice; the later entry's rectangle stands.
        var remapped = (Vector2[])uv.Clone();
        var triangles = new List<int>();
        for (var i = 0; i < entries.Count; i++)
        {
            var subMesh = mesh.GetTriangles(entries[i].SubMesh);
            foreach (var index in subMesh.Distinct())
            {
                var source = uv[index];
                // Coordinates outside the range would land in a neighbour's rectangle, so they are
                // wrapped first: 1.25 becomes 0.25 and -0.25 becomes 0.75, while exactly 1 stays
                // 1.
                if (source.X is < 0f or > 1f || source.Y is < 0f or > 1f)
                {
                    WarnMalformed();
                    source = new Vector2(Utils.WrapCoordinate(source.X), Utils.WrapCoordinate(source.Y));
                }
                remapped[index] = Utils.ReMapUV(source, atlas.AtlasWidth, atlas.AtlasHeight, atlas.TexturePositions[i], entries[i].Generated);
            }
            // Indices are appended unchanged because the vertices keep their order; sub-meshes
            // without an entry add none and so are not drawn.
            triangles.AddRange(subMesh);
        }
        combined.UV = remapped;
        combined.Triangles = triangles.ToArray();
        return combined;
    }

    private void WarnMalformed()
    {
        // Remap can get here for every vertex, so the name last warned about is kept to log once
        // per object name.
        if (malformedWarned == objToCombine.Name)
        {
            return;
        }
        malformedWarned = objToCombine.Name;
        Log.Warning($"Malformed UV Map for '{objToCombine.Name}' some meshes might look bad when atlassed.");
    }

    /// <summary>
    /// SubMesh is stored because skipped materials make list and mesh indices differ: materials A,
    /// null, B give entries 0 and 1 for sub-meshes 0 and 2.
    /// </summary>
    private sealed record Entry(int SubMesh, Texture2D Texture, Vector2 Scale, Vector2 Offset, bool Generated);
}
