/*
 * Gives the physics tests a world of their own and the bodies they share. The constructor starts a
 * headless host whose frame time equals Step, and the builders then create scene objects without
 * naming a world, so the fixture has to exist before they or a test's own objects are made.
 * Nothing moves until Run or Highest advances the host.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

/// <summary>A headless world where one frame is exactly one physics step, with builders for common bodies.</summary>
public sealed class PhysicsFixture
{
    /// <summary>
    /// Seconds per step; tests turn step counts into time with it, so 50 steps are one second.
    /// </summary>
    public const float Step = 0.02f;
    public const float BallRadius = 0.12f;

    public PhysicsFixture() => Host = new HeadlessHost(frameTime: Step);

    public HeadlessHost Host { get; }

    public PhysicsWorld Physics => Host.World.GetSystem<PhysicsWorld>();

    /// <summary>A floor box whose top is at y = 0.</summary>
    public BoxCollider Floor(float bounciness = 0f, int layer = 0)
    {
        // The box is 1 high and centred at y = -0.5, which puts its top at 0.
        var floor = new SceneObject("Floor") { Tag = "Floor", Layer = layer };
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(40f, 1f, 40f);
        box.Material = new PhysicsMaterial(bounciness, 0.5f);
        return box;
    }

    public Rigidbody Ball(Vector3 position, float bounciness = 0f, CollisionDetectionMode mode = CollisionDetectionMode.Continuous, int layer = 0)
    {
        var ball = new SceneObject("Ball") { Tag = "RealBall", Layer = layer };
        ball.Transform.Position = position;
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.Radius = BallRadius;
        sphere.Material = new PhysicsMaterial(bounciness, 0.1f);
        var body = ball.AddComponent<Rigidbody>();
        body.CollisionDetectionMode = mode;
        return body;
    }

    /// <summary>
    /// Adds no Rigidbody, so the box stays where it is placed.
    /// </summary>
    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public void Run(int steps) => Host.RunFrames(steps);

    /// <summary>Runs steps and returns the highest value a probe reads after each.</summary>
    public float Highest(int steps, Func<float> probe)
    {
        // Any reading replaces this start value, negative ones included; with zero steps it is
        // returned as it is. The state before the first step is not sampled.
        var best = float.NegativeInfinity;
        for (var i = 0; i < steps; i++)
        {
            Host.RunFrame();
            best = MathF.Max(best, probe());
        }
        return best;
    }
}
