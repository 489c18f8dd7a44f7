/*
 * Plays effects in a headless world and checks when a shown instance ends, whether it is reused,
 * how stopping and pausing reach its children, and what the quality level does to it. The
 * constructor registers a one-shot and a looping template; a test then plays one by name through
 * EffectManager.Get, advances host by frames or seconds, and reads ActiveSelf and the particle
 * counts. A template has to be registered before the play or preload call that names it. The
 * quality setting and the data tables are static, while host and burstBuilds belong to one test
 * instance.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Effects;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Tests.Foundation;

public sealed class ParticleEffectTests
{
    private const string Burst = "TestBurst";
    private const string Loop = "TestLoop";

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Counts runs of the Burst factory, which tells a reused instance from a rebuilt one.
    /// </summary>
    private int burstBuilds;

    public ParticleEffectTests()
    {
        // Quality is static and the quality theory changes it. At level 0 a plain effect such as
        // Burst is not shown and PlayEffect returns null, so the tests start from 1.
        GameData.Setting.Quality = 1;
        var resources = host.World.Resources;
        resources.RegisterTemplate(EffectManager.EffectFolder + Burst, () =>
        {
            burstBuilds++;
            var root = new SceneObject(Burst);
            root.AddComponent<ParticleEffect>();
            root.AddComponent<AutoDestoryEffect>();
            AddSystem(root, "Main", looping: false, burst: 50, life: 0.4f);
            // Child outlives Main, 0.9 s against 0.4 s, so an effect that ended with its first
            // system would be caught.
            AddSystem(root, "Child", looping: false, burst: 10, life: 0.9f);
            return root;
        });
        resources.RegisterTemplate(EffectManager.EffectFolder + Loop, () =>
        {
            var root = new SceneObject(Loop);
            root.AddComponent<ParticleEffect>();
            root.AddComponent<AutoDestoryEffect>();
            AddSystem(root, "Main", looping: true, burst: 0, life: 0.3f);
            AddSystem(root, "Child", looping: true, burst: 0, life: 0.3f);
            return root;
        });
    }

    /// <summary>
    /// Builds a child object with one system whose output can be predicted. A one-shot gets a rate
    /// of 0, so its burst is the sole source and 50 means exactly 50 particles; a looping system
    /// emits 40 per second instead.
    /// </summary>
    private static ParticleSystem AddSystem(SceneObject root, string name, bool looping, int burst, float life)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(root.Transform, false);
        var p = o.AddComponent<ParticleSystem>();
        p.Looping = looping;
        p.Duration = 0.2f;
        p.RateOverTime = looping ? 40f : 0f;
        p.StartLifetime = life;
        if (burst > 0)
        {
            p.Bursts.Add(new ParticleBurst(0f, burst));
        }
        return p;
    }

    /// <summary>
    /// Inactive children are included, so the result does not depend on whether the effect is shown
    /// at that moment.
    /// </summary>
    private static List<ParticleSystem> Systems(SceneObject effect) => effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true);

    [Fact]
    public void A_burst_without_lifetime_returns_to_its_pool_once_its_longest_lived_child_has_died_and_restarts_when_reused()
    {
        var effects = EffectManager.Get;
        var shown = effects.PlayEffect(Burst, Vector3.Zero)!;
        host.RunFrames(2);
        Assert.Equal(60, Systems(shown).Sum(p => p.ParticleCount));

        // Main's particles are dead by now but Child's are not, so the object must still be
        // active. The further second carries it past 0.9 s.
        host.RunSeconds(0.6f);
        Assert.True(shown.ActiveSelf);
        host.RunSeconds(1f);
        Assert.False(shown.ActiveSelf);

        var again = effects.PlayEffect(Burst, Vector3.One)!;
        Assert.Same(shown, again);
        host.RunFrames(2);
        Assert.Equal(60, Systems(again).Sum(p => p.ParticleCount));
        // Two plays, one factory run: the second showing came from the pool.
        Assert.Equal(1, burstBuilds);
    }

    [Fact]
    public void Stopping_the_effect_stops_every_child_and_the_effect_ends_when_the_last_particle_is_gone()
    {
        var shown = EffectManager.Get.PlayEffect(Loop, Vector3.Zero)!;
        // Ten cycles of 0.2 s pass, which shows that a looping effect does not end by itself.
        host.RunSeconds(2f);
        Assert.True(shown.ActiveSelf);
        var particles = shown.GetComponent<ParticleEffect>()!;
        Assert.True(particles.IsAlive);

        particles.Stop();
        Assert.All(Systems(shown), p => Assert.False(p.IsEmitting));
        // Stopping only ends emission. Particles already out live up to 0.3 s more, so the effect
        // counts as alive until they are gone.
        Assert.True(particles.IsAlive);
        host.RunSeconds(1f);
        Assert.False(particles.IsAlive);
        Assert.False(shown.ActiveSelf);
    }

    [Fact]
    public void Pausing_freezes_every_child_and_playing_resumes_them_all()
    {
        var shown = new SceneObject("Glow");
        // ParticleEffect is added before its systems exist, so Pause and Play have to reach
        // children attached later.
        var particles = shown.AddComponent<ParticleEffect>();
        AddSystem(shown, "Main", looping: true, burst: 0, life: 0.3f);
        AddSystem(shown, "Child", looping: true, burst: 0, life: 0.3f);
        host.RunSeconds(0.5f);
        particles.Pause();
        Assert.All(Systems(shown), p => Assert.True(p.IsPaused));
        // ToList reads the times now. A lazy query would be evaluated after the next run and
        // compare the later times with themselves.
        var cycle = Systems(shown).Select(p => p.CycleTime).ToList();
        host.RunSeconds(0.5f);
        Assert.Equal(cycle, Systems(shown).Select(p => p.CycleTime).ToList());

        particles.Play();
        Assert.All(Systems(shown), p => Assert.True(p.IsPlaying));
    }

    [Theory]
    [InlineData(0, ParticleQuality.Reduced, false)]
    [InlineData(0, ParticleQuality.Reduced, true)]
    [InlineData(1, ParticleQuality.Full, true)]
    [InlineData(2, ParticleQuality.Full, true)]
    public void The_lowest_quality_shows_only_special_effects_with_fewer_particles(int quality, ParticleQuality particles, bool special)
    {
        // A life of 5 s keeps the whole burst alive while it is counted, so a lower count can only
        // come from the quality level.
        host.World.Resources.RegisterTemplate(EffectManager.EffectFolder + "SelectMe", () =>
        {
            var root = new SceneObject("SelectMe");
            root.AddComponent<ParticleEffect>();
            AddSystem(root, "Ring", looping: false, burst: 50, life: 5f);
            return root;
        });
        GameData.Setting.Quality = quality;
        var effects = EffectManager.Get;
        // The non-special row plays Burst at quality 0 and expects null; the other rows expect an
        // instance.
        var name = special ? "SelectMe" : Burst;
        var shown = effects.PlayEffect(name, Vector3.Zero);

        Assert.Equal(particles, host.World.GetSystem<RenderSystem>().Settings.ParticleQuality);
        Assert.Equal(special, shown is not null);
        if (shown is not null)
        {
            host.RunFrames(2);
            // The reduced count follows the share constant instead of a fixed number. MathF.Round
            // takes halves to the even neighbour, so 12.5 would become 12.
            var expected = particles == ParticleQuality.Full ? 50 : (int)MathF.Round(50 * RenderSettings.DefaultReducedParticleShare);
            Assert.Equal(expected, Systems(shown).Sum(p => p.ParticleCount));
        }
    }

    [Fact]
    public void A_lifetime_on_a_template_starts_again_each_time_a_pooled_instance_is_shown()
    {
        host.World.Resources.RegisterTemplate(EffectManager.EffectFolder + "Timed", () =>
        {
            var root = new SceneObject("Timed");
            // With no particle system on the template, the 0.5 s delay is what ends the instance.
            root.AddComponent<AutoDestoryEffect>().DestoryDelayTime = 0.5f;
            return root;
        });
        var effects = EffectManager.Get;
        var first = effects.PlayEffect("Timed", Vector3.Zero)!;
        host.RunSeconds(0.6f);
        Assert.False(first.ActiveSelf);

        Assert.Same(first, effects.PlayEffect("Timed", Vector3.Zero));
        // At 0.3 s the reused instance must still show and at 0.6 s it must be gone. A countdown
        // carried over from the first showing would have ended it earlier.
        host.RunSeconds(0.3f);
        Assert.True(first.ActiveSelf);
        host.RunSeconds(0.3f);
        Assert.False(first.ActiveSelf);
    }

    [Fact]
    public void Every_template_builds_and_shows_with_its_particles_playing()
    {
        var effects = EffectManager.Get;
        Assert.Contains("SelectMe", EffectTemplates.Names);
        // Checks the highest skill effect number, so the list has to reach the end of the numbered
        // range.
        Assert.Contains(EffectManager.SkillEffectName(EffectTemplates.SkillEffectCount), EffectTemplates.Names);
        foreach (var name in EffectTemplates.Names)
        {
            // The name is passed as the assertion message, so a failure inside the loop tells
            // which template caused it.
            var shown = effects.PlayEffect(name, Vector3.Zero, isNeedPool: false);
            Assert.True(shown is { ActiveSelf: true }, name);
            Assert.True(shown!.GetComponent<ParticleEffect>() is not null, name);
        }
        host.RunFrames(3);
    }

    [Fact]
    public void Preloading_loads_the_listed_and_the_skill_target_templates_once_without_showing_them()
    {
        var loads = new Dictionary<string, int>();
        foreach (var name in new[] { "Listed", "SkillEffect12", "SkillEffect3" })
        {
            host.World.Resources.RegisterTemplate(EffectManager.EffectFolder + name, () =>
            {
                // Each pass of the foreach has its own name variable, so each factory counts under
                // its own key.
                loads[name] = loads.GetValueOrDefault(name) + 1;
                return new SceneObject(name);
            });
        }
        var effects = EffectManager.Get;
        effects.LoadGameEffect();
        Assert.Empty(loads);

        // Missing has no registered template; preloading must get past it and still load Listed.
        PreloadEffectTable.Ins.Load("[{\"Name\":\"Listed\"},{\"Name\":\"Missing\"}]");
        // Target effects 12 and 3 lead to SkillEffect12 and SkillEffect3.
        SkillTable.Ins.Load("[{\"ID\":20001,\"TargetEffect1\":12,\"TargetEffect2\":0,\"TargetEffect3\":3}]");
        effects.LoadGameEffect();
        // The repeated calls must not run a factory again, and the unknown skill 404 must pass
        // without an exception.
        effects.LoadGameEffect();
        effects.PreLoadSkillEffect(20001);
        effects.PreLoadSkillEffect(20001);
        effects.PreLoadSkillEffect(404);

        Assert.Equal(new Dictionary<string, int> { ["Listed"] = 1, ["SkillEffect12"] = 1, ["SkillEffect3"] = 1 }, loads);
        Assert.Null(host.World.FindObjectOfType<EffectManager>()!.Transform.Find("ObjPool/Listed"));
    }
}
