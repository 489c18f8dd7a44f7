/*
 * Drives StillScenePlan one frame at a time in a headless world and checks which pass it picks,
 * which screen box it reports as changed and which draws it holds in the still picture. Frame()
 * builds a view and a queue from the shared camera and hands them to the shared plan, so the
 * answer depends on the frames asked for before. Scene tests therefore place their cubes, call
 * Settle() to reach a built still picture, and then change something and look at the next frame.
 * The last two tests check the PixelBox projection and rectangle arithmetic that such boxes rest
 * on, without running the plan.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class StillScenePlanTests
{
    /// <summary>
    /// Used both as the world's screen size and as the box given to the plan, so projected points
    /// and changed boxes share one scale.
    /// </summary>
    private static readonly PixelBox Screen = new(0, 0, 1280, 720);

    private readonly HeadlessHost host = new();
    private readonly RenderSystem system;
    private readonly Camera camera;
    private readonly StillScenePlan plan = new();

    public StillScenePlanTests()
    {
        system = host.World.GetSystem<RenderSystem>();
        host.World.ScreenWidth = Screen.Width;
        host.World.ScreenHeight = Screen.Height;
        camera = new SceneObject("Eye").AddComponent<Camera>();
    }

    /// <summary>
    /// Gives the cube its own material, so a test can recolour one cube without touching another.
    /// </summary>
    private static MeshRenderer Cube(string name, Vector3 position, RenderMode mode = RenderMode.Opaque)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMaterial = new Material(Shader.Lit) { Mode = mode };
        return r;
    }

    /// <summary>
    /// Advances the plan by one frame on each call, so a call inside an assertion also counts
    /// towards settling.
    /// </summary>
    private (StillPass Pass, PixelBox Changed) Frame() =>
        plan.Next(new RenderView(camera), system.BuildQueue(camera), Screen, system.Settings, system.MainLight);

    /// <summary>
    /// Takes SettleFrames + 1 frames: the unchanged view is drawn directly until the count is
    /// reached, and the next frame builds the still picture. It passes only if the plan starts
    /// counting from zero, which makes it a check for a full restart as well.
    /// </summary>
    private void Settle()
    {
        for (var i = 0; i < StillScenePlan.SettleFrames; i++)
        {
            Assert.Equal(StillPass.Direct, Frame().Pass);
        }
        Assert.Equal(StillPass.Rebuild, Frame().Pass);
    }

    /// <summary>
    /// Finds the draw by its mesh, so it can tell two cubes apart only while they have different
    /// meshes. It reads the draws of the latest Frame().
    /// </summary>
    private bool Kept(MeshRenderer r) => plan.Draws.Any(d => d.State.Mesh == r.GetComponent<MeshFilter>()!.SharedMesh && plan.IsKept(d.State));

    [Fact]
    public void AStillViewIsDrawnDirectlyUntilItSettlesThenKeptAndNothingIsDrawnAgain()
    {
        var wall = Cube("wall", new Vector3(0f, 0f, 10f));

        Settle();
        Assert.True(Kept(wall));
        // Patch with an empty box means the still picture is reused and no area needs drawing.
        Assert.Equal((StillPass.Patch, PixelBox.Empty), Frame());
        Assert.Equal((StillPass.Patch, PixelBox.Empty), Frame());
    }

    [Fact]
    public void AMovingFigureRedrawsWhereItWasAndWhereItIsAndOnlyThere()
    {
        var wall = Cube("wall", new Vector3(0f, 0f, 20f));
        var figure = Cube("figure", new Vector3(-2f, 0f, 8f));
        Settle();
        Assert.True(Kept(wall));

        // The figure is still part of the kept picture here, so its first move forces a rebuild
        // that leaves it out. Only the second move can be a patch.
        figure.Transform.Position = new Vector3(-1.5f, 0f, 8f);
        var before = Frame();
        Assert.Equal(StillPass.Rebuild, before.Pass);
        Assert.False(Kept(figure));
        // Must be read before the next move, because it stands for the place the figure has to be
        // erased from.
        var wasAt = camera.WorldToScreenPoint(figure.Transform.Position);
        figure.Transform.Position = new Vector3(-1f, 0f, 8f);
        var (pass, changed) = Frame();
        var isAt = camera.WorldToScreenPoint(figure.Transform.Position);

        Assert.Equal(StillPass.Patch, pass);
        Assert.True(Contains(changed, wasAt) && Contains(changed, isAt));
        // At least one pixel and at most a quarter of the screen, 1280 * 720 / 4 = 230400, so a
        // full redraw would fail.
        Assert.InRange(changed.Width * changed.Height, 1, Screen.Width * Screen.Height / 4);
        Assert.True(Kept(wall));
    }

    [Fact]
    public void AKeptDrawThatChangesOrGoesRedrawsTheStillPicture()
    {
        var wall = Cube("wall", new Vector3(0f, 0f, 20f));
        var crate = Cube("crate", new Vector3(2f, 0f, 10f));
        Settle();
        Assert.True(Kept(crate));

        // The recoloured crate drops out of the still picture while the untouched wall stays in
        // it.
        crate.SharedMaterial!.Color = Color.Red;
        Assert.Equal(StillPass.Rebuild, Frame().Pass);
        Assert.False(Kept(crate));
        Assert.True(Kept(wall));

        // The crate is no longer kept, so hiding it costs a patch; hiding the kept wall below
        // costs a rebuild.
        crate.SceneObject.SetActive(false);
        Assert.Equal(StillPass.Patch, Frame().Pass);
        wall.SceneObject.SetActive(false);
        Assert.Equal(StillPass.Rebuild, Frame().Pass);
    }

    [Fact]
    public void ADrawThatSettlesAfterTheStillPictureJoinsIt()
    {
        Cube("wall", new Vector3(0f, 0f, 20f));
        var figure = Cube("figure", new Vector3(0f, 0f, 8f));
        Settle();
        figure.Transform.Position = new Vector3(0.5f, 0f, 8f);
        Assert.Equal(StillPass.Rebuild, Frame().Pass);

        // ToList runs the frames here, once and in order. Left lazy, each later look at the
        // sequence would advance the plan again.
        var passes = Enumerable.Range(0, StillScenePlan.SettleFrames).Select(_ => Frame().Pass).ToList();

        // The figure has now held still for SettleFrames frames, so the last of them rebuilds the
        // picture with it included; the frames before it are patches.
        Assert.Equal(StillPass.Rebuild, passes[^1]);
        Assert.All(passes.SkipLast(1), p => Assert.Equal(StillPass.Patch, p));
        Assert.True(Kept(figure));
    }

    [Fact]
    public void BlendedDrawsAreNeverKeptAndRedrawWhenTheyChange()
    {
        Cube("wall", new Vector3(0f, 0f, 20f));
        var glow = Cube("glow", new Vector3(0f, 0f, 10f), RenderMode.Additive);
        Settle();
        Assert.False(Kept(glow));
        // A blended draw that does not change adds nothing to the changed area, even though it is
        // not kept.
        Assert.Equal((StillPass.Patch, PixelBox.Empty), Frame());

        glow.SharedMaterial!.Color = new Color(1f, 1f, 1f, 0.5f);
        var (pass, changed) = Frame();

        Assert.Equal(StillPass.Patch, pass);
        Assert.True(Contains(changed, camera.WorldToScreenPoint(glow.Transform.Position)));
    }

    [Fact]
    public void AMovedCameraOrAChangedLightDrawsDirectlyAgainUntilTheViewSettles()
    {
        Cube("wall", new Vector3(0f, 0f, 20f));
        Settle();

        // After each of the three changes Settle() demands the whole run of direct frames again.
        // Forget() has the same effect with nothing in the scene changed.
        camera.Transform.Position = new Vector3(0f, 1f, 0f);
        Settle();

        system.Settings.AmbientColor = Color.White;
        Settle();

        plan.Forget();
        Settle();
    }

    /// <summary>
    /// The box reaches 0.5 each way from its centre. At z = 10 it lies wholly in front of the
    /// camera, at 0.1 it spans -0.4 to 0.6 and crosses the camera's plane, and at -5 it is wholly
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, false)]
    [InlineData(0f, 0f, 0.1f, true)]
    [InlineData(0f, 0f, -5f, true)]
    public void ABoxIsProjectedWithAMarginOrCoversTheScreenWhenItReachesBehindTheCamera(float x, float y, float z, bool wholeScreen)
    {
        var box = PixelBox.Covering(new Bounds(new Vector3(x, y, z), new Vector3(0.5f)), camera.WorldToCameraMatrix * camera.ProjectionMatrix, Screen);

        if (wholeScreen)
        {
            Assert.Equal(Screen, box);
            return;
        }
        var centre = camera.WorldToScreenPoint(new Vector3(x, y, z));
        Assert.True(Contains(box, centre));
        // The near face, at z = 9.5, looks largest in perspective, so its right side sets the
        // box's right edge.
        var edge = camera.WorldToScreenPoint(new Vector3(x + 0.5f, y, z - 0.5f));
        // With the margin taken off, the edge may be rounded outwards by up to one pixel but not
        // inwards.
        Assert.InRange(box.XMax - PixelBox.Margin, edge.X, edge.X + 1f);
    }

    [Fact]
    public void BoxesUniteAndIntersectAsRectangles()
    {
        // a spans 10 to 30 both ways; b spans 25 to 35 across and 0 to 15 up. Together they span
        // 10 to 35 and 0 to 30, and they share 25 to 30 and 10 to 15.
        var a = new PixelBox(10, 10, 20, 20);
        var b = new PixelBox(25, 0, 10, 15);

        Assert.Equal(new PixelBox(10, 0, 25, 30), a.Union(b));
        Assert.Equal(a, a.Union(PixelBox.Empty));
        Assert.Equal(new PixelBox(25, 10, 5, 5), a.Intersect(b));
        // The boxes touch at x = 30, and a shared edge is not an overlap.
        Assert.False(a.Overlaps(new PixelBox(30, 10, 5, 5)));
        Assert.True(PixelBox.Empty.Union(PixelBox.Empty).IsEmpty);
    }

    /// <summary>Whether a screen point (from the top-left) lies in a box counted from the bottom-left.</summary>
    private static bool Contains(PixelBox box, Vector3 screen)
    {
        // A point 100 pixels below the top becomes 620 above the bottom. Points on the box's edges
        // count as inside.
        var y = Screen.Height - screen.Y;
        return screen.X >= box.X && screen.X <= box.XMax && y >= box.Y && y <= box.YMax;
    }
}
