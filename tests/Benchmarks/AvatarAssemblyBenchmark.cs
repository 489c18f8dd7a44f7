/*
 * Measures building player figures through TAvatarLoader on a headless host. Run loads the
 * animator controllers first, builds six figures once for the cold figure, then hands two
 * repeatable rounds to Time for the warm averages: the same six figures, and one combined figure.
 * A last combined figure is built outside the timings to read its atlas and mesh sizes. The order
 * matters, because each stage leaves loaded resources behind for the next.
 */
using System.Diagnostics;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;

namespace Courtside.Benchmarks;

/// <summary>
/// Player figures with all eight parts: one assembled and combined into an atlas from warm caches, and the six
/// figures of a match assembled as the match builds them (cold caches, then warm).
/// </summary>
public sealed class AvatarAssemblyBenchmark : IBenchmark
{
    private const int Rounds = 20;

    public string Name => "avatar-assembly";

    public void Run(TextWriter output)
    {
        var host = new HeadlessHost();
        host.World.Resources.ContentRoot = ContentFolder();
        // Each outfit takes different item numbers from its index. For i = 5 the hair is 1001 +
        // 5000 + 5 = 6006, while the cloth wraps after four: 1001 + 1000 + 5 = 2006.
        var outfits = Enumerable.Range(0, 6).Select(i => new TAvatar
        {
            Body = 1 + i, Hair = 1001 + (i * 1000) + i, MHandDress = 2001 + i, Cloth = 1001 + ((i % 4) * 1000) + i,
            Pants = 3001 + i, Shoes = 4001 + i, AHeadDress = 1001 + i, ZBackEquip = 2001 + i,
        }).ToArray();

        // Timed apart and before the cold build, so that reading the controllers does not count as
        // figure assembly. Bodies 0 to 2 are the ones that i % 3 picks below.
        var controllers = Stopwatch.StartNew();
        for (var body = 0; body < 3; body++)
        {
            Courtside.Engine.Animation.AnimatorController.Load(AvatarResourceNames.Controller(body, EAnimatorType.AnimationControl));
        }
        controllers.Stop();
        var cold = Stopwatch.StartNew();
        var models = new List<SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            SceneObject? model = null;
            TAvatarLoader.Load(i % 3, outfits[i], ref model, null, new TLoadParameter(ELayer.Player, addDummyBall: true, isNPC: i >= 3));
            models.Add(model!);
        }
        cold.Stop();

        var warm = Time(() =>
        {
            for (var i = 0; i < 6; i++)
            {
                SceneObject? model = null;
                TAvatarLoader.Load(i % 3, outfits[i], ref model, null, new TLoadParameter(ELayer.Player, addDummyBall: true, isNPC: i >= 3));
                // Destroying the figure is inside the timed round, so the warm figure includes
                // teardown as well as assembly.
                EngineObject.DestroyImmediate(model);
            }
        });
        var combined = Time(() =>
        {
            SceneObject? model = null;
            TAvatarLoader.Load(1, outfits[1], ref model, null, new TLoadParameter(ELayer.UI3D, combine: true));
            EngineObject.DestroyImmediate(model);
        });
        SceneObject? sample = null;
        TAvatarLoader.Load(2, outfits[2], ref sample, null, new TLoadParameter(ELayer.UI3D, combine: true));
        var renderer = sample!.Transform.FindChild(TAvatarLoader.avatarText)!.SceneObject.GetComponent<SkinnedMeshRenderer>()!;
        var atlas = (Texture2D)renderer.SharedMaterials[0].MainTexture!;

        output.WriteLine($"reading the three match state machines and their clips: {controllers.Elapsed.TotalMilliseconds:F1} ms (once per world)");
        output.WriteLine($"six match figures, first build (meshes and textures made): {cold.Elapsed.TotalMilliseconds:F1} ms (goal under 200 ms)");
        output.WriteLine($"six match figures, warm caches: {warm:F2} ms per match (goal under 200 ms)");
        output.WriteLine($"one figure of eight parts, combined: {combined:F2} ms (goal under 30 ms)");
        // The triangle array holds three vertex indices per triangle, hence the division by 3.
        output.WriteLine($"atlas of a figure: {atlas.Width}x{atlas.Height} (goal at most 2048 square); {renderer.SharedMesh!.VertexCount} vertices, {renderer.SharedMesh.Triangles.Length / 3} triangles");
    }

    /// <summary>
    /// Returns the mean milliseconds of a round. One extra round runs before the watch starts, so
    /// first-call costs stay out of the mean.
    /// </summary>
    private static double Time(Action round)
    {
        round();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Rounds; i++)
        {
            round();
        }
        return watch.Elapsed.TotalMilliseconds / Rounds;
    }

    /// <summary>
    /// Climbs from the program's folder until one holds the solution file, and throws if the root
    /// is passed without a match. DeckScreenBenchmark finds its tables through it too.
    /// </summary>
    internal static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Courtside.sln")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("The repository's content folder was not found.");
    }
}
