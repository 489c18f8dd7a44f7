/*
 * Checks which renderers a camera sees and in what order their draws are queued. The constructor
 * sets up a camera at the origin looking along +z, and tests put named cubes in front of it.
 * Visible asks the render system for the culled renderers, while BuildQueue goes further and gives
 * the sorted solid and blended draws. Nothing reaches a GPU, because the host is headless.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class DrawListTests
{
    private readonly HeadlessHost host = new();
    private readonly RenderSystem system;
    private readonly Camera camera;

    public DrawListTests()
    {
        system = host.World.GetSystem<RenderSystem>();
        var eye = new SceneObject("Eye");
        camera = eye.AddComponent<Camera>();
        // Puts the cube at z = 150 outside the view while those up to z = 20 stay well inside.
        camera.FarClipPlane = 100f;
    }

    /// <summary>
    /// Without a material each cube gets one of its own, which carries the name "Material" that the
    /// sorting test looks for.
    /// </summary>
    private static MeshRenderer Cube(string name, Vector3 position, int layer = 0, Material? material = null)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        o.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMaterial = material ?? Material.Create(Color.White);
        return r;
    }

    /// <summary>
    /// Sorted by name because culling is tested here as a set, so the order in which renderers are
    /// collected does not matter.
    /// </summary>
    private List<string> Visible()
    {
        var list = new List<Renderer>();
        system.CollectVisible(camera, list);
        return list.Select(r => r.Name).OrderBy(n => n, StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void TheCullingMaskPicksLayersByBit()
    {
        Cube("default", new Vector3(0f, 0f, 5f));
        Cube("player", new Vector3(0f, 0f, 5f), layer: 7);
        Cube("ui3d", new Vector3(0f, 0f, 5f), layer: 3);
        // Layer 31 is the sign bit of an int, so a check that asked for a positive result instead
        // of a nonzero one would lose this cube.
        Cube("last", new Vector3(0f, 0f, 5f), layer: 31);

        Assert.Equal(new[] { "default", "last", "player", "ui3d" }, Visible());
        camera.CullingMask = 1 << 7;
        Assert.Equal(new[] { "player" }, Visible());
        // Clearing two bits from the full mask hides just those layers, here "ui3d" and "last".
        camera.CullingMask = Camera.AllLayers & ~(1 << 3) & ~(1 << 31);
        Assert.Equal(new[] { "default", "player" }, Visible());
        camera.CullingMask = 0;
        Assert.Empty(Visible());
    }

    [Fact]
    public void OnlyRenderersInsideTheViewAreDrawn()
    {
        Cube("ahead", new Vector3(0f, 0f, 10f));
        Cube("behind", new Vector3(0f, 0f, -10f));
        Cube("far left", new Vector3(-60f, 0f, 10f));
        Cube("beyond far plane", new Vector3(0f, 0f, 150f));
        // The cube spans z from -0.3 to 0.7, partly behind the camera. It must be kept, because
        // culling goes by the whole box and not by its centre.
        Cube("straddling near plane", new Vector3(0f, 0f, 0.2f));
        var hidden = Cube("disabled", new Vector3(0f, 0f, 10f));
        hidden.Enabled = false;

        Assert.Equal(new[] { "ahead", "straddling near plane" }, Visible());
    }

    [Fact]
    public void SolidDrawsGoNearToFarAndBlendedOnesAfterThemFarToNear()
    {
        var glass = new Material(Shader.Unlit, "glass") { Mode = RenderMode.Transparent };
        var glow = new Material(Shader.Unlit, "glow") { Mode = RenderMode.Additive };
        Cube("near glass", new Vector3(0f, 0f, 3f), material: glass);
        Cube("wall", new Vector3(0f, 0f, 20f));
        Cube("far glass", new Vector3(0f, 0f, 15f), material: glass);
        Cube("middle glow", new Vector3(0.5f, 0f, 8f), material: glow);
        Cube("fence", new Vector3(1f, 0f, 6f), material: new Material(Shader.Lit, "fence") { Mode = RenderMode.Cutout });

        var queue = system.BuildQueue(camera);

        // The cutout fence is nearest at 6 but still comes after the wall at 20, so near-to-far
        // order holds within a group and not across all solid draws.
        Assert.Equal(new[] { "Material", "fence" }, queue.Solid.Select(d => d.Material.Name));
        Cube("near wall", new Vector3(0f, 0f, 10f));
        // The two walls sort 10 before 20, and the fence at 6 stays last. Rounding hides the small
        // difference a sideways offset may make to the depth.
        Assert.Equal(new[] { 10f, 20f, 6f }, system.BuildQueue(camera).Solid.Select(d => MathF.Round(d.Depth)));
        // Transparent and additive draws share one far-to-near order, so the glow at 8 falls
        // between the two panes.
        Assert.Equal(new[] { 15f, 8f, 3f }, queue.Blended.Select(d => MathF.Round(d.Depth)));
        // Two solid and three blended draws. The second build saw six, so it must not have
        // refilled the queue returned earlier.
        Assert.Equal(5, queue.Count);
    }

    [Fact]
    public void EachSubMeshDrawsWithItsMaterialAndTheLastMaterialCoversTheRest()
    {
        var builder = new MeshBuilder();
        builder.AddBox(Vector3.Zero, Vector3.One);
        // The first box goes into submesh 0 without a call, so two calls make three submeshes.
        builder.BeginSubMesh();
        builder.AddBox(Vector3.UnitY, Vector3.One);
        builder.BeginSubMesh();
        builder.AddBox(Vector3.UnitY * 2f, Vector3.One);
        var o = new SceneObject("tower");
        o.Transform.Position = new Vector3(0f, 0f, 10f);
        o.AddComponent<MeshFilter>().SharedMesh = builder.ToMesh("tower");
        var r = o.AddComponent<MeshRenderer>();
        // Two materials for three submeshes: index 2 has none of its own and takes the last, blue.
        r.SharedMaterials = new[] { Material.Create(Color.Red, name: "red"), Material.Create(Color.Blue, name: "blue") };

        var draws = system.BuildQueue(camera).Solid.OrderBy(d => d.SubMesh).ToList();

        Assert.Equal(new[] { (0, "red"), (1, "blue"), (2, "blue") }, draws.Select(d => (d.SubMesh, d.Material.Name)));
    }

    /// <summary>
    /// The cube is in view, so the zero counts after a direct Draw and three frames come from the
    /// headless host and not from an empty scene.
    /// </summary>
    [Fact]
    public void TheSceneDrawsBeforeTheInterfaceAndHeadlessFramesDrawNothing()
    {
        Cube("ahead", new Vector3(0f, 0f, 10f));
        Assert.True(system.DrawOrder < 1000);
        host.World.Draw();
        host.RunFrames(3);
        Assert.Equal(0, system.Stats.DrawCalls);
        Assert.Equal(0, system.Stats.CamerasDrawn);
    }
}
