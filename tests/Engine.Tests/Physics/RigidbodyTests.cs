/*
 * Checks how a Rigidbody turns forces, gravity, drag and constraints into motion over fixed steps
 * of 0.02 s. Most tests start from a body without gravity or collider, set it moving, run steps
 * and compare its velocity or pose with a value worked out by hand. The last one attaches a small
 * component to check the order of scripts and physics within a step.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

using Physics = Courtside.Engine.Physics.Physics;

public class RigidbodyTests
{
    private readonly PhysicsFixture fixture = new();

    /// <summary>
    /// Without gravity and angular drag, a change in motion comes from what the test itself
    /// applies.
    /// </summary>
    private Rigidbody FloatingBody(float mass = 1f)
    {
        var body = new SceneObject("Body").AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.AngularDrag = 0f;
        body.Mass = mass;
        return body;
    }

    /// <summary>
    /// With a force of 2 and a mass of 2, Force gives 2 / 2 * 0.02 = 0.02, Acceleration leaves out
    /// the mass, Impulse leaves out the time, and VelocityChange leaves out both. The second step
    /// shows that a force acts for one step: if it lasted, the first row would reach 0.04.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.02f)]
    [InlineData(ForceMode.Acceleration, 0.04f)]
    [InlineData(ForceMode.Impulse, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f)]
    public void EachForceModeChangesVelocityByItsRule(ForceMode mode, float expected)
    {
        var body = FloatingBody(mass: 2f);

        body.AddForce(new Vector3(2f, 0f, 0f), mode);
        fixture.Run(2);

        Assert.Equal(expected, body.Velocity.X, 1e-5f);
    }

    [Fact]
    public void ARelativeForceActsAlongTheBodysOwnAxes()
    {
        var body = FloatingBody();
        body.Transform.Rotation = Rotations.FromYaw(90f);

        body.AddRelativeForce(new Vector3(0f, 0f, 3f), ForceMode.VelocityChange);

        // No step has run, so a VelocityChange must show in the velocity at once; a yaw of 90
        // degrees turns the body's z axis onto the world's x.
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 0f), body.Velocity) < 1e-5f, $"{body.Velocity}");
    }

    [Fact]
    public void GravityFollowsTheWorldSettingAndAKinematicBodyIgnoresItAndForces()
    {
        Physics.Gravity = new Vector3(0f, -2f, 0f);
        var falling = new SceneObject("Falling").AddComponent<Rigidbody>();
        var held = new SceneObject("Held").AddComponent<Rigidbody>();
        held.IsKinematic = true;
        held.AddForce(Vector3.One, ForceMode.VelocityChange);

        fixture.Run(50);

        Assert.Equal(-2f, falling.Velocity.Y, 1e-4f);
        // Exact motion gives -1 after one second; adding up 50 steps with velocity updated first
        // gives -1.02, which the tolerance allows.
        Assert.Equal(-1f, falling.Position.Y, 0.03f);
        Assert.Equal(Vector3.Zero, held.Position);
    }

    [Fact]
    public void FrozenAxesNeitherMoveNorTurn()
    {
        var body = FloatingBody();
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        body.Velocity = new Vector3(1f, 1f, 0f);
        body.AngularVelocity = new Vector3(0f, 3f, 0f);
        body.AddForce(new Vector3(5f, 0f, 0f), ForceMode.VelocityChange);

        fixture.Run(50);

        // Both the velocity set along x and the push along x must be without effect, while the
        // free y axis still covers 1 unit in the second.
        Assert.Equal(0f, body.Position.X);
        Assert.Equal(1f, body.Position.Y, 1e-3f);
        Assert.Equal(Quaternion.Identity, body.Rotation);
        Assert.True(body.FreezeRotation);
    }

    [Fact]
    public void AngularVelocityTurnsTheBodyAndDragSlowsIt()
    {
        var spinning = FloatingBody();
        spinning.AngularVelocity = new Vector3(0f, MathF.PI / 2f, 0f);
        var sliding = FloatingBody();
        sliding.Drag = 1f;
        sliding.Velocity = new Vector3(10f, 0f, 0f);

        fixture.Run(50);

        Assert.Equal(90f, spinning.Transform.EulerAngles.Y, 0.5f);
        // Continuous drag would leave 10 / e, about 3.68, and losing 2% in each of 50 steps leaves
        // about 3.64; the range admits either.
        Assert.InRange(sliding.Velocity.X, 3.5f, 3.8f);
    }

    [Fact]
    public void TheStepRunsAfterTheFixedUpdatesOfTheSameStep()
    {
        var body = FloatingBody();
        body.SceneObject.AddComponent<Launcher>();

        fixture.Run(1);

        // The velocity of 5 set in FixedUpdate already moves the body 5 * 0.02 = 0.1 in this
        // single step. If physics ran first, the body would still be at 0.
        Assert.Equal(0.1f, body.Position.X, 1e-5f);
    }

    private sealed class Launcher : Component
    {
        protected internal override void FixedUpdate() => GetComponent<Rigidbody>()!.Velocity = new Vector3(5f, 0f, 0f);
    }
}
