/*
 * Exercises scene helper components on small hand-built objects: a sector mesh, a stepping panel,
 * a model turned by dragging and a coloured player ring. The mesh and ring tests call the
 * component and read the result at once; the panel and drag tests advance host, since the movement
 * happens over frames. Heading and Yaw both turn a direction into degrees but from different axes,
 * so their results must not be mixed: straight forward, +Z, is 90 for Heading and 0 for Yaw.
 */
using System.Numerics;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.Tests.Foundation;

public sealed class SceneHelperComponentTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Measured from +X towards +Z, which puts the forward axis at 90 degrees.
    /// </summary>
    private static float Heading(Vector3 v) => MathF.Atan2(v.Z, v.X) * Rotations.RadToDeg;

    /// <summary>
    /// The sector is centred on 90 and cut every 5 degrees, with a shorter last piece. For 7
    /// degrees it starts at 90 - 3.5 = 86.5, cuts at 91.5 and ends at 93.5. The cut appears twice
    /// because each segment has its own two rim vertices. A negative angle runs the other way, and
    /// 0 gives no segments.
    /// </summary>
    [Theory]
    [InlineData(7f, 2, new[] { 86.5f, 91.5f, 91.5f, 93.5f })]
    [InlineData(10f, 2, new[] { 85f, 90f, 90f, 95f })]
    [InlineData(-7f, 2, new[] { 93.5f, 88.5f, 88.5f, 86.5f })]
    [InlineData(0f, 0, new float[0])]
    public void A_sector_is_cut_into_segments_of_the_interval_around_the_forward_axis(float degrees, int segments, float[] rimHeadings)
    {
        var sector = new SceneObject("Range").AddComponent<CircularSectorMeshRenderer>();
        sector.ChangeValue(degrees, 3f);
        var mesh = sector.SceneObject.GetComponent<MeshFilter>()!.SharedMesh!;

        Assert.Same(sector.Mesh, mesh);
        Assert.Equal(CircularSectorMeshRenderer.MeshName, mesh.Name);
        Assert.Equal(3 * segments, mesh.Triangles.Length);
        // Vertex 0 is the centre, so only the vertices after it lie on the rim.
        var rim = mesh.Vertices.Skip(1).ToArray();
        Assert.Equal(rimHeadings.Length, rim.Length);
        for (var i = 0; i < rim.Length; i++)
        {
            Assert.Equal(rimHeadings[i], Heading(rim[i]), 3);
            Assert.Equal(3f, rim[i].Length(), 3);
        }
        Assert.Equal(-degrees / 2f, sector.beginOffsetDegree);
    }

    [Fact]
    public void Winding_follows_the_sign_of_the_angle_and_a_full_circle_rebuilt_with_another_radius_keeps_its_mesh()
    {
        var sector = new SceneObject("Range").AddComponent<CircularSectorMeshRenderer>();
        sector.ChangeValue(10f, 2f);
        var forward = sector.Mesh!.GetTriangles(0)[..3];
        sector.ChangeValue(-10f, 2f);
        var backward = sector.Mesh!.GetTriangles(0)[..3];
        // A negative sweep places its rim vertices in the opposite direction, so the last two
        // indices swap and the triangle keeps facing the same side.
        Assert.Equal(new[] { 0, 2, 1 }, forward);
        Assert.Equal(new[] { 0, 1, 2 }, backward);

        sector.ChangeValue(360f, 2f);
        var mesh = sector.Mesh;
        // 360 / 5 gives 72 segments of three indices each.
        Assert.Equal(72 * 3, mesh!.Triangles.Length);
        sector.ChangeValue(360f, 4f);
        // The same angle with a new radius must keep the Mesh object and change its vertices, so a
        // holder of the old reference sees the new size.
        Assert.Same(mesh, sector.Mesh);
        Assert.Equal(4f, sector.Mesh!.Vertices[1].Length(), 3);
    }

    [Fact]
    public void An_auto_show_steps_at_its_interval_and_keeps_the_clip_window_still()
    {
        var content = new SceneObject("Content");
        var panel = content.AddComponent<UIPanel>();
        // The object stays inactive until the fields are set, so AutoShow starts with its full
        // configuration.
        content.SetActive(false);
        var show = content.AddComponent<AutoShow>();
        show.Panel = panel;
        show.OriginalPosition = 0f;
        show.ItemPixels = -40f;
        show.MoveTimeOfSecond = 0.25f;
        show.Delaytime = 1f;
        content.SetActive(true);

        host.RunSeconds(0.5f);
        // One step of -40 is done by 0.5 s and a second by 1.5 s. The clip offset is the negated
        // position, and the two cancel out to hold the window in place.
        Assert.Equal(-40f, content.Transform.LocalPosition.X, 3);
        Assert.Equal(new Vector2(40f, 0f), panel.ClipOffset);
        host.RunSeconds(1f);
        Assert.Equal(-80f, content.Transform.LocalPosition.X, 3);

        // Switching off and on starts again from OriginalPosition, so half a second later the
        // panel is at -40 and not further along.
        content.SetActive(false);
        content.SetActive(true);
        host.RunSeconds(0.5f);
        Assert.Equal(-40f, content.Transform.LocalPosition.X, 3);

        show.Movement = EMovement.Vertical;
        content.SetActive(false);
        host.RunSeconds(3f);
        // Three seconds while inactive add no step.
        Assert.Equal(-40f, content.Transform.LocalPosition.X, 3);
        content.SetActive(true);
        host.RunSeconds(0.5f);
        Assert.Equal(-40f, content.Transform.LocalPosition.Y, 3);
        Assert.Equal(new Vector2(0f, 40f), panel.ClipOffset);
    }

    [Fact]
    public void Dragging_a_model_turns_it_and_after_release_it_runs_on_and_stops()
    {
        var eye = new SceneObject("ModelCamera");
        eye.Transform.Position = new Vector3(0f, 1f, -5f);
        var camera = eye.AddComponent<Camera>();
        eye.AddComponent<ColliderEventCamera>();
        var model = new SceneObject("Model");
        model.Transform.Position = new Vector3(0f, 1f, 0f);
        model.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 1f);
        var turner = model.AddComponent<DragRotateObject>();
        turner.speed = 1f;
        var onModel = camera.WorldToScreenPoint(model.Transform.Position);
        var start = new Vector2(onModel.X, onModel.Y);

        // The first press lands 300 pixels beside the model's centre. A drag that begins off the
        // model must not turn it, wherever the pointer goes next.
        host.Input.MoveMouse(start + new Vector2(300f, 0f));
        host.RunFrame();
        host.Input.SetMouseButton(0, true);
        host.RunFrame();
        host.Input.MoveMouse(start + new Vector2(200f, 0f));
        host.RunFrames(5);
        host.Input.SetMouseButton(0, false);
        host.RunFrame();
        Assert.Equal(0f, model.Transform.EulerAngles.Y, 3);

        host.Input.MoveMouse(start);
        // A frame follows each change of input so that hovering, pressing, moving and releasing
        // arrive as separate steps.
        host.RunFrame();
        host.Input.SetMouseButton(0, true);
        host.RunFrame();
        for (var i = 0; i < 15; i++)
        {
            host.Input.MoveMouse(start - new Vector2(10f * (i + 1), 0f));
            host.RunFrame();
        }
        Assert.True(turner.IsDragging);
        Assert.Equal(turner.speed, turner.TurningFactor);
        var turned = Yaw(model);
        Assert.True(turned > 5f, $"turned {turned}");

        host.Input.SetMouseButton(0, false);
        host.RunFrame();
        Assert.False(turner.IsDragging);
        // The factor runs down from full speed in 1 s, so the model still turns at 0.5 s and has
        // stopped at 1.1 s.
        host.RunSeconds(0.5f);
        var coasting = Yaw(model);
        Assert.True(coasting > turned);
        host.RunSeconds(0.6f);
        Assert.Equal(0f, turner.TurningFactor);
        var stopped = Yaw(model);
        host.RunSeconds(0.5f);
        Assert.Equal(stopped, Yaw(model), 3);
    }

    /// <summary>
    /// Measured from +Z towards +X within -180 to 180, so comparing two yaws works only while the
    /// model has turned less than half a circle.
    /// </summary>
    private static float Yaw(SceneObject o)
    {
        var forward = o.Transform.Forward;
        return MathF.Atan2(forward.X, forward.Z) * Rotations.RadToDeg;
    }

    /// <summary>
    /// While dragging the factor gains 5 * speed * dt, so 0 becomes 5 * 3 * 0.1 = 1.5. Otherwise it
    /// loses speed * dt, so 3 becomes 3 - 6 * 0.1 = 2.4. The rows at 5.5 and 0.2 would overshoot
    /// and are held at 6 and 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, true, 0.1f, 1.5f)]
    [InlineData(5.5f, 6f, true, 0.1f, 6f)]
    [InlineData(6f, 6f, true, 0.1f, 6f)]
    [InlineData(3f, 6f, false, 0.1f, 2.4f)]
    [InlineData(0.2f, 6f, false, 0.1f, 0f)]
    [InlineData(0f, 6f, false, 0.1f, 0f)]
    public void The_turning_factor_speeds_up_five_times_faster_than_it_runs_down_and_stays_within_0_and_the_speed(float current, float speed, bool dragging, float dt, float next)
    {
        Assert.Equal(next, DragRotateObject.NextTurningFactor(current, speed, dragging, dt), 4);
    }

    [Fact]
    public void The_controlled_player_ring_turns_grey_for_the_ai_and_back_only_when_the_control_changes()
    {
        var ring = new SceneObject("SelectMe");
        var view = new SceneObject("View");
        view.Transform.SetParent(ring.Transform, false);
        var one = new SceneObject("1");
        one.Transform.SetParent(view.Transform, false);
        var particles = one.AddComponent<ParticleSystem>();
        particles.StartColor = Color.Red;
        var follower = ring.AddComponent<FollowGameObject>();

        // The follower starts out as not AI-controlled, so this call is no change and the red
        // survives. Going back from AI later gives HandRingColor, not the colour the system began
        // with.
        follower.SetParticleColor(false);
        Assert.Equal(Color.Red, particles.StartColor);
        follower.SetParticleColor(true);
        Assert.Equal(FollowGameObject.AiRingColor, particles.StartColor);
        Assert.True(particles.IsPlaying);
        follower.SetParticleColor(false);
        Assert.Equal(FollowGameObject.HandRingColor, particles.StartColor);

        // Without a View/1 child there is nothing to colour; p1 stays null and the call must still
        // return normally.
        var bare = new SceneObject("Bare").AddComponent<FollowGameObject>();
        bare.SetParticleColor(true);
        Assert.Null(bare.p1);
    }
}
