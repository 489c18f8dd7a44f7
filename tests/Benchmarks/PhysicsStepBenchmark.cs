/*
 * Times the physics engine on a scene built from plain colliders, without any game code. Run
 * builds the court, the players and the ball, lets them move for a while, and then times a fixed
 * number of frames. The Box helper makes the box colliders, both solid and trigger. RunInCircles
 * moves the players on every fixed update, while the ball is left to the simulation. The shared
 * Step constant sets both the host's frame time and the players' advance, so the two stay in
 * agreement.
 */
using System.Diagnostics;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;

namespace Courtside.Benchmarks;

/// <summary>
/// A court's worth of physics: floor, walls, two boards and rims, the court's trigger volumes, six kinematic
/// players with a capsule and eight trigger volumes each running circles, and a bouncing ball with its trigger
/// child. One frame is one physics step; the figure is the whole frame, physics being nearly all of it.
/// </summary>
public sealed class PhysicsStepBenchmark : IBenchmark
{
    private const int Players = 6;
    private const int TriggersPerPlayer = 8;
    private const float Step = 0.02f;
    /// <summary>
    /// A player turns 0.8 * 0.02 = 0.016 radians a step, so a lap takes about 393 steps. The
    /// warm-up therefore covers more than one full lap, and the measured 6000 steps about 15.
    /// </summary>
    private const int WarmUpSteps = 500;
    private const int MeasuredSteps = 50 * 60 * 2;

    public string Name => "physics-step";

    public void Run(TextWriter output)
    {
        var host = new HeadlessHost(frameTime: Step);
        Log.ConsoleEnabled = false;
        BuildCourt();
        for (var i = 0; i < Players; i++)
        {
            BuildPlayer(i);
        }
        BuildBall();
        var physics = host.World.GetSystem<PhysicsWorld>();
        host.RunFrames(WarmUpSteps);

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.RunFrames(MeasuredSteps);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        output.WriteLine($"colliders: {physics.ColliderCount}, bodies: {physics.BodyCount}, steps: {MeasuredSteps}");
        output.WriteLine($"us per step: {clock.Elapsed.TotalMilliseconds * 1000.0 / MeasuredSteps:F1}");
        output.WriteLine($"bytes allocated per step: {(double)allocated / MeasuredSteps:F1}");
    }

    private static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, Transform? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null)
        {
            // The parent is set before the local position, so the position given is relative to
            // the parent. Without a parent it is the world position.
            o.Transform.SetParent(parent, worldPositionStays: false);
        }
        o.Transform.LocalPosition = position;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    private static void BuildCourt()
    {
        // Centred half a unit down with a height of 1, the floor has its top at y = 0, the height
        // at which the players move.
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 40f)).Material = new PhysicsMaterial(0.8f, 0.5f);
        Box("WallL", new Vector3(-10f, 2f, 0f), new Vector3(1f, 4f, 40f));
        Box("WallR", new Vector3(10f, 2f, 0f), new Vector3(1f, 4f, 40f));
        Box("WallA", new Vector3(0f, 2f, -18f), new Vector3(20f, 4f, 1f));
        Box("WallB", new Vector3(0f, 2f, 18f), new Vector3(20f, 4f, 1f));
        // The sign mirrors one basket to both ends. For side 1 the hoop is at z = 15.5 and the
        // board behind it at 15.9, while AirBall at 14 and Paint at 12.5 lie towards the centre.
        foreach (var side in new[] { -1f, 1f })
        {
            var z = side * 15.5f;
            Box("Board", new Vector3(0f, 3.5f, z + (side * 0.4f)), new Vector3(1.8f, 1.05f, 0.05f));
            var hoop = new SceneObject("Hoop");
            hoop.Transform.Position = new Vector3(0f, 3.05f, z);
            RingColliderBuilder.Build(hoop.Transform, 0.23f, 0.01f);
            Box("Entra", new Vector3(0f, 3.0f, z), new Vector3(0.3f, 0.05f, 0.3f), trigger: true);
            Box("Sale", new Vector3(0f, 2.7f, z), new Vector3(0.3f, 0.05f, 0.3f), trigger: true);
            Box("AirBall", new Vector3(0f, 2.5f, z - (side * 1.5f)), new Vector3(1f, 1f, 1f), trigger: true);
            Box("Paint", new Vector3(0f, 0.5f, z - (side * 3f)), new Vector3(5f, 1f, 6f), trigger: true);
        }
        // Five triggers along each side wall, centred at z = -16, -8, 0, 8 and 16. Each is 8 long,
        // so neighbours meet without a gap.
        for (var i = 0; i < 10; i++)
        {
            var x = i < 5 ? -9.5f : 9.5f;
            Box("WallTrigger", new Vector3(x, 1f, -16f + ((i % 5) * 8f)), new Vector3(1f, 2f, 8f), trigger: true);
        }
    }

    private static void BuildPlayer(int index)
    {
        var player = new SceneObject($"Player{index}") { Tag = "Player" };
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 1f, 0f);
        capsule.Radius = 0.4f;
        // Kinematic, so forces and contacts do not push the player off the path that RunInCircles
        // sets.
        player.AddComponent<Rigidbody>().IsKinematic = true;
        // Spreads the six players evenly, 60 degrees apart, along the same path.
        player.AddComponent<RunInCircles>().Phase = index * MathF.Tau / Players;
        var body = new SceneObject("BodyTrigger");
        body.Transform.SetParent(player.Transform, worldPositionStays: false);
        for (var i = 0; i < TriggersPerPlayer; i++)
        {
            // Eight boxes 45 degrees apart on a circle of radius 0.5. Neighbouring centres are
            // about 0.38 apart and the boxes are 0.5 wide, so the ring has overlapping volumes.
            var angle = i * MathF.Tau / TriggersPerPlayer;
            Box("PlayerTrigger", new Vector3(MathF.Cos(angle) * 0.5f, 1f, MathF.Sin(angle) * 0.5f), new Vector3(0.5f, 1f, 0.5f), trigger: true, parent: body.Transform)
                .SceneObject.Tag = "PlayerTrigger";
        }
    }

    private static void BuildBall()
    {
        var ball = new SceneObject("RealBall") { Tag = "RealBall" };
        ball.Transform.Position = new Vector3(0f, 3f, 0f);
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.Radius = 0.12f;
        sphere.Material = new PhysicsMaterial(0.8f, 0.1f);
        var body = ball.AddComponent<Rigidbody>();
        // The starting speed is about 13 units a second, or 0.26 a step, while a board is only
        // 0.05 thick. Continuous detection keeps such a ball from skipping over thin colliders
        // between two steps.
        body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        body.Velocity = new Vector3(7f, 0f, 11f);
        Box("BallTrigger", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f), trigger: true, parent: ball.Transform).SceneObject.Tag = "RealBallTrigger";
    }

    private sealed class RunInCircles : Component
    {
        private const float Radius = 6f;
        private const float AngularSpeed = 0.8f;

        private float angle;

        public float Phase { get; set; }

        protected override void FixedUpdate()
        {
            // Phase is added only where the position is computed, so it can be set after the
            // component is created. The doubled z makes the path an ellipse reaching 6 in x and 12
            // in z, inside the walls.
            angle += AngularSpeed * Step;
            Transform.Position = new Vector3(MathF.Cos(angle + Phase) * Radius, 0f, MathF.Sin(angle + Phase) * Radius * 2f);
        }
    }
}
