/*
 * Checks how rigid bodies respond to contacts: bounce height, settling, tunnelling, hoops,
 * kinematic bodies and momentum. A test places bodies through the shared fixture or as scene
 * objects, steps the simulation a fixed number of times or until a condition holds, and then
 * compares positions and velocities with ranges. xUnit makes a new instance for each test, so a
 * fixture is not shared between them.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

public class ContactResponseTests
{
    private const float DropHeight = 3f;

    private readonly PhysicsFixture fixture = new();

    /// <summary>
    /// Height of the ball's lowest point; with the floor's surface at zero this is the gap beneath
    /// the ball.
    /// </summary>
    private static float Bottom(Rigidbody ball) => ball.Position.Y - PhysicsFixture.BallRadius;

    /// <summary>Runs until the ball has hit the floor once and climbed to its next apex; returns that apex.</summary>
    private float ApexAfterFirstBounce(Rigidbody ball)
    {
        // Being close to the floor also ends the wait, because a ball without bounciness may never
        // get an upward velocity.
        Assert.True(fixture.Host.RunUntil(() => ball.Velocity.Y > 0f || Bottom(ball) < 0.01f, 200));
        // The wait can end just before the impact; two more steps let the contact be resolved
        // before the climb is measured.
        fixture.Run(2);
        return fixture.Highest(100, () => Bottom(ball));
    }

    /// <summary>
    /// Rebound speed scales with bounciness and height with its square: 0.8 keeps 0.64 of 3, which
    /// is 1.92. With 0.5 and 0.3 the larger counts, giving 0.25. The discrete row gets twice the
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0f, CollisionDetectionMode.Continuous, 0.64f, 0.06f)]
    [InlineData(0.8f, 0f, CollisionDetectionMode.Discrete, 0.64f, 0.12f)]
    [InlineData(0f, 0.8f, CollisionDetectionMode.Continuous, 0.64f, 0.06f)]
    [InlineData(0.5f, 0.3f, CollisionDetectionMode.Continuous, 0.25f, 0.06f)]
    public void ABallKeepsTheSquareOfTheLargerBouncinessOfItsHeight(float ballBounce, float floorBounce, CollisionDetectionMode mode, float kept, float tolerance)
    {
        fixture.Floor(floorBounce);
        var ball = fixture.Ball(new Vector3(0f, DropHeight + PhysicsFixture.BallRadius, 0f), ballBounce, mode);

        var apex = ApexAfterFirstBounce(ball);

        Assert.InRange(apex, (kept * DropHeight) - tolerance, (kept * DropHeight) + tolerance);
    }

    [Fact]
    public void WithoutBouncinessTheBallStopsOnTheFloorAndStaysThere()
    {
        fixture.Floor();
        var ball = fixture.Ball(new Vector3(0f, DropHeight + PhysicsFixture.BallRadius, 0f));

        var apex = ApexAfterFirstBounce(ball);
        fixture.Run(100);

        Assert.True(apex < 0.01f, $"rose to {apex}");
        Assert.InRange(Bottom(ball), -0.005f, 0.005f);
        Assert.True(ball.Velocity.Length() < 0.01f, $"still moving at {ball.Velocity}");
    }

    [Fact]
    public void ABouncyBallSettlesInsteadOfJitteringForever()
    {
        fixture.Floor(0.8f);
        var ball = fixture.Ball(new Vector3(0f, 1f, 0f), 0.8f);

        fixture.Run(600);
        // The highest point over 50 steps is used because a single reading could catch a ball that
        // still bounces at its lowest point.
        var rise = fixture.Highest(50, () => Bottom(ball));

        Assert.InRange(rise, -0.005f, 0.01f);
    }

    [Theory]
    [InlineData(CollisionDetectionMode.Continuous, false)]
    [InlineData(CollisionDetectionMode.Discrete, true)]
    public void OnlyAContinuousBallCannotTunnelThroughAThinBoard(CollisionDetectionMode mode, bool passesThrough)
    {
        fixture.Box("Board", new Vector3(0f, 0f, 0f), new Vector3(1.8f, 1.05f, 0.05f)).Material = new PhysicsMaterial(0.5f, 0.2f);
        var ball = fixture.Ball(new Vector3(0.1f, 0.03f, -2.2f), 0.6f, mode);
        ball.UseGravity = false;
        ball.Velocity = new Vector3(0f, 0f, 20f);

        fixture.Run(25);

        // The ball starts on the negative side of the board, so a positive Z means that it went
        // through.
        Assert.Equal(passesThrough, ball.Position.Z > 0f);
        if (!passesThrough)
        {
            // The ball's bounciness of 0.6 is larger than either material value of the board, so
            // 20 comes back as about 12.
            Assert.InRange(ball.Velocity.Z, -12.5f, -11.5f);
        }
    }

    [Fact]
    public void AFastBallBouncesOffTheThinTubeOfARim()
    {
        var hoop = new SceneObject("Hoop");
        hoop.Transform.Position = new Vector3(0f, 3.05f, 0f);
        RingColliderBuilder.Build(hoop.Transform, 0.23f, 0.01f);
        var ball = fixture.Ball(new Vector3(-3f, 3.05f, 0f), 0.6f);
        ball.UseGravity = false;
        ball.Velocity = new Vector3(20f, 0f, 0f);

        fixture.Run(25);

        // The ball comes from the left, so ending left of -0.23 and still moving left means it
        // rebounded from the near side of the rim instead of passing over it or stopping.
        Assert.True(ball.Position.X < -0.23f, $"ended at {ball.Position}");
        Assert.True(ball.Velocity.X < -5f, $"moving at {ball.Velocity}");
    }

    /// <summary>
    /// The first two offsets start inside the ring radius of 0.23; at 0.33 the centre is 0.10
    /// outside it.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.11f, true)]
    [InlineData(0.33f, false)]
    public void ABallDroppedOnAHoopFallsThroughOrGlancesOffOutside(float offset, bool throughTheRing)
    {
        const float ringRadius = 0.23f;
        var hoop = new SceneObject("Hoop");
        hoop.Transform.Position = new Vector3(0f, 3.05f, 0f);
        RingColliderBuilder.Build(hoop.Transform, ringRadius, 0.01f);
        var ball = fixture.Ball(new Vector3(offset, 4f, 0f), 0.6f);

        // The ball's top must be 0.02 below the hoop's centre line, more than the tube's 0.01, so
        // it has cleared the rim when its distance from the axis is measured.
        var belowTheRim = 3.05f - PhysicsFixture.BallRadius - 0.02f;
        Assert.True(fixture.Host.RunUntil(() => ball.Position.Y < belowTheRim, 300), $"stuck at {ball.Position}");

        var horizontal = new Vector2(ball.Position.X, ball.Position.Z).Length();
        Assert.Equal(throughTheRing, horizontal < ringRadius);
    }

    [Fact]
    public void ABallResponseAgainstAKinematicCapsuleLeavesTheCapsuleInPlace()
    {
        var player = new SceneObject("Player");
        player.Transform.Position = new Vector3(0f, 1f, 0f);
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        player.AddComponent<Rigidbody>().IsKinematic = true;
        var ball = fixture.Ball(new Vector3(-2f, 1f, 0f), 0.5f);
        ball.UseGravity = false;
        ball.Velocity = new Vector3(6f, 0f, 0f);

        fixture.Run(30);

        // Compared exactly, since a kinematic body must not be moved by a contact at all.
        Assert.Equal(new Vector3(0f, 1f, 0f), player.Transform.Position);
        // The capsule takes no speed from the ball, so 6 * 0.5 = 3 is left in the opposite
        // direction.
        Assert.InRange(ball.Velocity.X, -3.1f, -2.9f);
    }

    [Fact]
    public void AMovingKinematicCapsulePushesARestingBallAway()
    {
        fixture.Floor();
        var ball = fixture.Ball(new Vector3(0f, PhysicsFixture.BallRadius, 0f));
        var player = new SceneObject("Player");
        player.Transform.Position = new Vector3(-1f, 1f, 0f);
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        player.AddComponent<Rigidbody>().IsKinematic = true;
        // Lets the ball come to rest on the floor before the player starts to move.
        fixture.Run(5);

        for (var i = 0; i < 25; i++)
        {
            // The player is moved by its transform, one small move per step: 25 * 0.06 = 1.5 takes
            // it from -1 to 0.5, past the place where the ball lay.
            player.Transform.Position += new Vector3(0.06f, 0f, 0f);
            fixture.Run(1);
        }

        // Measured from the capsule's surface to the ball's centre, so anything under the ball's
        // radius is overlap; one centimetre is tolerated.
        var gap = Vector3.Distance(capsule.ClosestPoint(ball.Position), ball.Position);
        Assert.True(gap >= PhysicsFixture.BallRadius - 0.01f, $"ball overlaps the player: centre {gap} from the capsule");
        Assert.True(ball.Position.X > 0.5f, $"ball left behind at {ball.Position}");
        Assert.True(ball.Velocity.X > 0f);
    }

    [Fact]
    public void TwoDynamicBallsShareTheirPushByMass()
    {
        var heavy = fixture.Ball(new Vector3(-1f, 0f, 0f), 1f);
        var light = fixture.Ball(new Vector3(1f, 0f, 0f), 1f);
        heavy.Mass = 3f;
        // Gravity is off for both, so only the contact between the balls can change their
        // velocities.
        heavy.UseGravity = light.UseGravity = false;
        heavy.Velocity = new Vector3(5f, 0f, 0f);
        light.Velocity = new Vector3(-5f, 0f, 0f);

        fixture.Run(30);

        // Before the hit the momentum is 3 * 5 - 1 * 5 = 10, and the contact must preserve it. A
        // push that ignored mass would change the sum.
        var momentum = (heavy.Mass * heavy.Velocity.X) + (light.Mass * light.Velocity.X);
        Assert.InRange(momentum, 9.9f, 10.1f);
        // The light ball is on the right, so it must be the faster one to the right for the two to
        // separate.
        Assert.True(light.Velocity.X > heavy.Velocity.X, "they still move into each other");
    }
}
