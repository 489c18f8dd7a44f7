/*
 * Runs particle systems frame by frame on a headless host and checks particle counts, play state
 * and bounds against simple rate-times-time sums. Emitter makes a seeded system on a new scene
 * object; it joins the host's world without being passed to it, and RunFrames then advances it.
 * Tests set their options before the first frame, since emission starts with the frames.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class ParticleTests
{
    // 0.05 s per frame: 20 frames are one second.
    private readonly HeadlessHost host = new(frameTime: 0.05f);

    /// <summary>
    /// With the defaults the count settles at rate times lifetime, 10 x 1 = 10. The fixed seed
    /// makes random draws repeat from run to run.
    /// </summary>
    private static ParticleSystem Emitter(string name = "Dust", float rate = 10f, float lifetime = 1f, Transform? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null)
        {
            o.Transform.SetParent(parent, false);
        }
        var p = o.AddComponent<ParticleSystem>();
        p.RateOverTime = rate;
        p.StartLifetime = lifetime;
        p.SetRandomSeed(1);
        return p;
    }

    [Theory]
    [InlineData(1f, false, 5, 10)]
    [InlineData(0f, false, 0, 0)]
    [InlineData(0f, true, 5, 10)]
    [InlineData(0.5f, false, 2, 10)]
    public void EmissionAndLifetimeFollowTheTimeScaleUnlessOnRealTime(float timeScale, bool unscaled, int afterHalfSecond, int steady)
    {
        host.World.Clock.TimeScale = timeScale;
        var dust = Emitter();
        dust.UseUnscaledTime = unscaled;

        host.RunFrames(10);
        // One particle fewer is accepted because births and deaths fall on frame boundaries.
        Assert.InRange(dust.ParticleCount, afterHalfSecond - 1, afterHalfSecond);
        host.RunFrames(60);
        Assert.InRange(dust.ParticleCount, steady - 1, steady);
        Assert.Equal(timeScale == 0f && !unscaled, dust.CycleTime == 0f);
    }

    /// <summary>
    /// Expected confetti from bursts of 30 and 20: all 50 at full quality, 12 + 8 = 20 when
    /// reduced.
    /// </summary>
    public static TheoryData<ParticleQuality, int> Qualities => new()
    {
        { ParticleQuality.Full, 50 },
        { ParticleQuality.Reduced, 20 },
        { ParticleQuality.Off, 0 },
    };

    [Theory]
    [MemberData(nameof(Qualities))]
    public void TheQualitySettingScalesBurstsAndSteadyEmission(ParticleQuality quality, int expected)
    {
        host.World.GetSystem<RenderSystem>().Settings.ParticleQuality = quality;
        var confetti = Emitter("Confetti", rate: 0f, lifetime: 10f);
        confetti.Bursts.Add(new ParticleBurst(0f, 30));
        confetti.Bursts.Add(new ParticleBurst(0.5f, 20));
        var sparks = Emitter("Sparks", rate: 20f, lifetime: 10f);

        host.RunFrames(20);

        Assert.Equal(expected, confetti.ParticleCount);
        // Sparks emit 20 in the second against 50 confetti, hence the factor 0.4: 20 at full
        // quality and 8 when reduced. Nothing dies within the run, as lifetimes are 10 s.
        Assert.InRange(sparks.ParticleCount, (int)(expected * 0.4f) - 1, (int)(expected * 0.4f));
    }

    [Fact]
    public void MaxParticlesCapsEmissionAndALoopRepeatsItsBursts()
    {
        var glow = Emitter("Glow", rate: 0f, lifetime: 100f);
        glow.Duration = 1f;
        glow.MaxParticles = 25;
        glow.Bursts.Add(new ParticleBurst(0f, 10));

        host.RunFrames(10);
        Assert.Equal(10, glow.ParticleCount);
        host.RunFrames(20);
        Assert.Equal(20, glow.ParticleCount);
        // By 3.5 s the loop has begun four times, which would make 40 particles, but the third
        // burst only has room for 5 of its 10.
        host.RunFrames(40);
        Assert.Equal(25, glow.ParticleCount);
    }

    [Fact]
    public void AOneShotStopsEmittingAfterItsDurationAndEndsWhenItsParticlesDie()
    {
        var puff = Emitter("Puff", rate: 20f, lifetime: 0.5f);
        puff.Looping = false;
        puff.Duration = 1f;

        host.RunFrames(20);
        Assert.False(puff.IsEmitting);
        Assert.True(puff.IsAlive());
        // Twelve frames are 0.6 s, just over the 0.5 s lifetime, so the last particle emitted has
        // died.
        host.RunFrames(12);
        Assert.Equal(0, puff.ParticleCount);
        Assert.False(puff.IsAlive());
        Assert.True(puff.IsStopped);

        puff.Play();
        host.RunFrames(4);
        Assert.True(puff.ParticleCount > 0);
    }

    [Fact]
    public void ChildSystemsPauseStopAndClearWithTheirParent()
    {
        var parent = Emitter("Effect");
        var child = Emitter("Sparks", parent: parent.Transform);
        host.RunFrames(10);
        Assert.True(child.ParticleCount > 0);

        parent.Pause();
        var frozen = (parent.ParticleCount, child.ParticleCount);
        host.RunFrames(10);
        Assert.True(parent.IsPaused && child.IsPaused);
        Assert.Equal(frozen, (parent.ParticleCount, child.ParticleCount));

        parent.Play();
        // Play resumed the child along with the parent, so the child still emitting shows that
        // this stop reached the parent alone.
        parent.Stop(withChildren: false);
        host.RunFrames(2);
        Assert.False(parent.IsEmitting);
        Assert.True(child.IsEmitting);

        // The parent has already stopped but still has live particles, so a second stop must still
        // clear them, and by default it reaches the child too.
        parent.Stop(clear: true);
        Assert.Equal((0, 0), (parent.ParticleCount, child.ParticleCount));
        Assert.True(parent.IsStopped && child.IsStopped);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void ParticlesFlyFromTheEmitterAlongItsShapeAndFallWithGravity()
    {
        var fountain = Emitter("Fountain", rate: 40f, lifetime: 5f);
        fountain.Transform.Position = new Vector3(3f, 0f, 0f);
        // Turning -90 degrees about X points forward (+z) straight up. Zero angle and radius then
        // make a single vertical line of particles at x = 3.
        fountain.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        fountain.ShapeAngle = 0f;
        fountain.ShapeRadius = 0f;
        fountain.StartSpeed = 10f;
        fountain.GravityModifier = 1f;
        host.RunFrames(20);

        var box = fountain.WorldBounds;
        Assert.InRange(box.Center.X, 2.9f, 3.1f);
        // Under Earth gravity the oldest particle is near 10 - 4.9 = 5.1 m after one second,
        // between the two limits.
        Assert.True(box.Max.Y > 4f, "the particles rise along the emitter's forward, here straight up");
        Assert.True(box.Max.Y < 10f, "gravity slows them: without it the first would be 10 m up after a second");
    }
}
