/*
 * Drives the after-image effect and the `AutoHide` fade in a headless world, using a small
 * two-bone figure that the constructor builds for each test. A test poses the figure, asks
 * `EffectManager` for a trail, runs the clock past the capture times and then inspects
 * `CloneObjects`. Baked meshes are compared with the skin's own world positions, so the renderer
 * serves as the reference. `CloneLiveTime` is set before each run whose result depends on how long
 * images last.
 */
using System.Numerics;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Tests.Foundation;

public sealed class AfterImageTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject figure;
    private readonly SkinnedMeshRenderer skin;
    private readonly Transform arm;

    /// <summary>
    /// The figure stands off the origin and is turned by 90 degrees, so a bake that mixes up local
    /// and world space misses the expected positions. The arm hangs under the hip, which makes its
    /// pose depend on a chain of transforms.
    /// </summary>
    public AfterImageTests()
    {
        figure = new SceneObject("Figure");
        figure.Transform.Position = new Vector3(2f, 0f, 3f);
        figure.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var hip = new SceneObject("Hip").Transform;
        hip.SetParent(figure.Transform, false);
        arm = new SceneObject("Arm").Transform;
        arm.SetParent(hip, false);
        arm.LocalPosition = new Vector3(0f, 1f, 0f);
        // The body box follows bone 0 and the arm box bone 1, in two sub-meshes, so both the
        // skinning and the merge into one sub-mesh have something to get wrong.
        var b = new MeshBuilder { Bone = 0 };
        b.AddBox(new Vector3(0f, 0.5f, 0f), new Vector3(0.4f, 1f, 0.3f));
        b.BeginSubMesh();
        b.Bone = 1;
        b.AddBox(new Vector3(0.3f, 1.4f, 0f), new Vector3(0.1f, 0.8f, 0.1f));
        var mesh = b.ToMesh("Figure", withBoneWeights: true);
        var toWorld = figure.Transform.LocalToWorld;
        // The vertices are written in the figure's space. Each bind pose therefore goes from there
        // to world space and on into the bone's space, read left to right, and must be taken
        // before a test rotates the arm. The order matches `Bones` below: hip first, then arm.
        mesh.BindPoses = new[] { toWorld * hip.WorldToLocal, toWorld * arm.WorldToLocal };
        skin = figure.AddComponent<SkinnedMeshRenderer>();
        skin.SharedMesh = mesh;
        skin.Bones = new[] { hip, arm };
    }

    [Fact]
    public void An_after_image_is_the_pose_at_its_moment_in_one_sub_mesh_and_stays_when_the_figure_moves_on()
    {
        var effects = EffectManager.Get;
        effects.CloneLiveTime = 10f;
        arm.LocalEulerAngles = new Vector3(0f, 0f, 60f);
        effects.CloneMesh(figure, deltaTime: 0.5f, count: 1);
        // Runs just past the single capture at 0.5 s. Nothing moves between that capture and the
        // next line, so the skin's positions are still those of the captured moment.
        host.RunSeconds(0.52f);
        var pose = skin.SkinnedWorldPositions.ToArray();
        arm.LocalEulerAngles = Vector3.Zero;
        figure.Transform.Position += Vector3.UnitX;
        // Gives the image two frames in which it would follow the figure if it were still tied to
        // it.
        host.RunFrames(2);

        var image = Assert.Single(effects.CloneObjects);
        Assert.Equal("CloneMesh0", image.Name);
        var baked = image.GetComponent<MeshFilter>()!.SharedMesh!;
        Assert.Equal(1, baked.SubMeshCount);
        // The whole triangle list must survive in its order, although two source sub-meshes became
        // one.
        Assert.Equal(skin.SharedMesh!.Triangles, baked.Triangles);
        // Baked vertices are local to the image object, so they go through its transform before
        // the comparison in world space.
        var world = baked.Vertices.Select(v => image.Transform.TransformPoint(v)).ToArray();
        Assert.Equal(pose.Length, world.Length);
        for (var i = 0; i < pose.Length; i++)
        {
            Assert.True(Vector3.Distance(pose[i], world[i]) < 1e-4f, $"vertex {i}: {pose[i]} vs {world[i]}");
        }
        Assert.Equal(EffectTemplates.CloneColor.RGB(), image.GetComponent<MeshRenderer>()!.SharedMaterial!.Color.RGB());
    }

    [Fact]
    public void A_trail_of_four_takes_one_image_every_interval_starting_one_interval_late()
    {
        var effects = EffectManager.Get;
        effects.CloneLiveTime = 10f;
        effects.CloneMesh(figure);
        var counts = new List<int>();
        // The times lie 0.05 s either side of the expected captures at 0.5, 1, 1.5 and 2 s. The
        // last two show that no fifth image follows.
        foreach (var time in new[] { 0.45f, 0.55f, 0.95f, 1.05f, 1.45f, 1.55f, 1.95f, 2.05f, 2.5f, 3f })
        {
            host.RunUntil(() => host.World.Clock.Time >= time);
            counts.Add(effects.CloneObjects.Count);
        }
        Assert.Equal(new[] { 0, 1, 1, 2, 2, 3, 3, 4, 4, 4 }, counts);
    }

    [Fact]
    public void After_images_fade_out_over_their_life_and_freed_ones_are_reused()
    {
        var effects = EffectManager.Get;
        effects.CloneLiveTime = 1f;
        effects.CloneMesh(figure, deltaTime: 0.2f, count: 1);
        host.RunSeconds(0.25f);
        var image = Assert.Single(effects.CloneObjects);
        var material = image.GetComponent<MeshRenderer>()!.SharedMaterial!;
        host.RunSeconds(0.5f);
        // The image was taken at about 0.2 s and the clock is now near 0.75 s, so about 0.55 of
        // its one-second life is gone and roughly 0.45 of the starting alpha is left.
        Assert.InRange(material.Color.A, EffectTemplates.CloneColor.A * 0.35f, EffectTemplates.CloneColor.A * 0.6f);
        host.RunSeconds(0.6f);
        Assert.False(image.ActiveSelf);

        effects.CloneMesh(figure, deltaTime: 0.2f, count: 1);
        host.RunSeconds(0.25f);
        // The same object comes back, and `Single` shows that the list didn't grow.
        Assert.Same(image, Assert.Single(effects.CloneObjects));
        Assert.True(image.ActiveSelf);
    }

    [Fact]
    public void A_faded_images_mesh_taken_by_the_next_image_shows_the_new_pose_not_the_old_one()
    {
        var effects = EffectManager.Get;
        effects.CloneLiveTime = 0.3f;
        arm.LocalEulerAngles = new Vector3(0f, 0f, 60f);
        effects.CloneMesh(figure, deltaTime: 0.1f, count: 1);
        host.RunSeconds(0.12f);
        var first = Assert.Single(effects.CloneObjects);
        var mesh = first.GetComponent<MeshFilter>()!.SharedMesh!;
        // Kept for the last checks, which can only tell the poses apart if the later bake doesn't
        // write into this array.
        var oldPose = mesh.Vertices;
        host.RunSeconds(0.4f);
        Assert.False(first.ActiveSelf);

        arm.LocalEulerAngles = new Vector3(0f, 0f, -45f);
        figure.Transform.Position += new Vector3(0f, 0f, 2f);
        // A long life keeps the second image active, so the filter on `ActiveSelf` finds it.
        effects.CloneLiveTime = 10f;
        effects.CloneMesh(figure, deltaTime: 0.1f, count: 1);
        host.RunSeconds(0.12f);
        var pose = skin.SkinnedWorldPositions.ToArray();

        var image = Assert.Single(effects.CloneObjects, o => o.ActiveSelf);
        // Having the same mesh object is what makes the vertex check below a test of reuse: stale
        // vertices from the first pose would show here.
        Assert.Same(mesh, image.GetComponent<MeshFilter>()!.SharedMesh);
        var world = mesh.Vertices.Select(v => image.Transform.TransformPoint(v)).ToArray();
        for (var i = 0; i < pose.Length; i++)
        {
            Assert.True(Vector3.Distance(pose[i], world[i]) < 1e-4f, $"vertex {i}: {pose[i]} vs {world[i]}");
        }
        Assert.NotEqual(oldPose, mesh.Vertices);
        Assert.Equal(skin.SharedMesh!.Triangles, mesh.Triangles);
    }

    [Fact]
    public void A_trail_whose_figure_is_gone_draws_nothing_and_ends()
    {
        var effects = EffectManager.Get;
        effects.CloneMesh(figure, deltaTime: 0.1f, count: 2);
        // Destroyed before the first capture is due, so both captures of the trail come up without
        // a figure.
        EngineObject.Destroy(figure);
        host.RunSeconds(0.5f);
        Assert.Empty(effects.CloneObjects);
    }

    [Fact]
    public void An_object_that_fades_keeps_its_colour_and_deactivates_when_its_time_is_up()
    {
        var ghost = new SceneObject("Ghost");
        ghost.AddComponent<MeshFilter>();
        var material = new Material(Shader.Unlit) { Color = new Engine.Mathematics.Color(0.2f, 0.4f, 0.6f, 0.8f) };
        ghost.AddComponent<MeshRenderer>().SharedMaterial = material;
        ghost.AddComponent<AutoHide>().HideTime = 2f;
        host.RunSeconds(1f);
        // Half of the two seconds has passed, so alpha has gone from 0.8 to about 0.4.
        Assert.InRange(material.Color.A, 0.38f, 0.42f);
        Assert.Equal((0.2f, 0.4f, 0.6f), (material.Color.R, material.Color.G, material.Color.B));

        // Setting the time again restarts the fade from the first alpha. Had it gone on from the
        // faded 0.4, the range just under 0.8 would fail after this one frame.
        ghost.GetComponent<AutoHide>()!.HideTime = 2f;
        host.RunFrames(1);
        Assert.InRange(material.Color.A, 0.78f, 0.8f);
        host.RunSeconds(2.05f);
        Assert.False(ghost.ActiveSelf);
    }
}

internal static class ColorParts
{
    /// <summary>
    /// Leaves alpha out, because an image that has started to fade no longer has the template's
    /// alpha.
    /// </summary>
    public static (float, float, float) RGB(this Engine.Mathematics.Color c) => (c.R, c.G, c.B);
}
