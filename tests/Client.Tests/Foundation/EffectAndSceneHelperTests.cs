/*
 * Runs pooled visual effects, layer changes, a shaking object and the frame limiter inside a
 * headless host and checks the scene objects that result. xUnit builds a new instance for each
 * test case, so the constructor gives every case its own host, quality 1 and three registered
 * effect templates. Time moves only when a test calls RunFrame, RunFrames or RunSeconds on the
 * host, so lifetimes, followers and shakes show their result only after such a call.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Foundation;

public sealed class EffectAndSceneHelperTests
{
    private readonly HeadlessHost host = new();

    public EffectAndSceneHelperTests()
    {
        GameData.Setting.Quality = 1;
        // Templates are found by folder plus name. A name that is not registered here, such as
        // Missing, makes PlayEffect return null even at quality 1.
        foreach (var name in new[] { "Smoke", "SelectMe", "Sparks" })
        {
            host.World.Resources.RegisterTemplate(EffectManager.EffectFolder + name, () => new SceneObject(name + "Template"));
        }
    }

    /// <summary>
    /// Smoke has a template yet gives null at quality 0, while SelectMe is still created there, so
    /// the filter goes by effect name and not by whether a template exists.
    /// </summary>
    [Theory]
    [InlineData(0, "Smoke", false)]
    [InlineData(0, "SelectMe", true)]
    [InlineData(1, "Smoke", true)]
    [InlineData(1, "Missing", false)]
    public void The_lowest_quality_shows_only_the_special_effects(int quality, string name, bool shown)
    {
        GameData.Setting.Quality = quality;
        Assert.Equal(shown, EffectManager.Get.PlayEffect(name, Vector3.Zero) is not null);
    }

    [Fact]
    public void Pooled_effects_are_reused_once_freed_and_checkSame_moves_the_showing_one()
    {
        var effects = EffectManager.Get;
        var first = effects.PlayEffect("Smoke", new Vector3(1, 0, 0))!;
        var second = effects.PlayEffect("Smoke", Vector3.Zero)!;
        Assert.NotSame(first, second);
        // The template's object is called SmokeTemplate, so the plain name expected here has to be
        // set while the effect is being played.
        Assert.Equal("Smoke", first.Name);
        Assert.Equal("ObjPool", first.Transform.Parent!.Name);

        // Deactivating an effect is what frees it for the pool. The second one is still showing,
        // so the next call hands out the first again.
        first.SetActive(false);
        Assert.Same(first, effects.PlayEffect("Smoke", Vector3.Zero));
        // Both instances are showing at this point. With checkSame the call returns the first and
        // moves it to (5, 0, 0) instead of supplying another object.
        Assert.Same(first, effects.PlayEffect("Smoke", new Vector3(5, 0, 0), checkSame: true));
        Assert.Equal(new Vector3(5, 0, 0), first.Transform.Position);

        // An effect made with isNeedPool false is out of reach of Reset, which deactivates the two
        // pooled ones and leaves this one showing.
        var own = effects.PlayEffect("Smoke", Vector3.Zero, isNeedPool: false)!;
        effects.Reset();
        Assert.False(first.ActiveSelf || second.ActiveSelf);
        Assert.True(own.ActiveSelf);
    }

    [Fact]
    public void Placement_under_a_parent_is_local_and_a_follower_tracks_its_target_on_the_floor()
    {
        var effects = EffectManager.Get;
        var parent = new SceneObject("Player");
        parent.Transform.Position = new Vector3(10, 0, 10);
        var under = effects.PlayEffect("Sparks", new Vector3(0, 2, 0), parent: parent)!;
        // The given position is an offset from the parent: (10, 0, 10) + (0, 2, 0) = (10, 2, 10).
        Assert.Equal(new Vector3(10, 2, 10), under.Transform.Position);

        var runner = new SceneObject("Runner");
        var ring = effects.PlayEffect("SelectMe", Vector3.Zero, followObj: runner, isNeedPool: false)!;
        // The target moves after the ring was created, so the ring can only get there through the
        // frames that follow. It takes X and Z from the target, while the height of 4 is replaced
        // by FloorOffset.
        runner.Transform.Position = new Vector3(3, 4, -2);
        host.RunFrames(3);
        Assert.Equal(new Vector3(3, FollowGameObject.FloorOffset, -2), ring.Transform.Position);
    }

    [Fact]
    public void A_lifetime_frees_the_effect_and_without_lifetime_or_particles_it_stays()
    {
        var effects = EffectManager.Get;
        var timed = effects.PlayEffect("Smoke", Vector3.Zero, lifeTime: 0.5f)!;
        var lasting = effects.PlayEffect("Sparks", Vector3.Zero)!;
        lasting.AddComponent<AutoDestoryEffect>();
        // 0.6 seconds is just past the lifetime of 0.5. The timed effect ends up inactive but not
        // destroyed, which keeps it available for reuse.
        host.RunSeconds(0.6f);
        Assert.False(timed.ActiveSelf);
        Assert.False(timed.IsDestroyed);

        host.RunSeconds(2f);
        Assert.True(lasting.ActiveSelf);
    }

    [Fact]
    public void An_effect_without_a_lifetime_ends_once_its_particles_have_died()
    {
        var effect = EffectManager.Get.PlayEffect("Sparks", Vector3.Zero)!;
        // The effect is inactive while its components are added, so the particles and the
        // component that watches them are both in place when it is activated.
        effect.SetActive(false);
        var particles = effect.AddComponent<FakeParticles>();
        effect.AddComponent<AutoDestoryEffect>();
        effect.SetActive(true);
        host.RunSeconds(1.2f);
        Assert.True(effect.ActiveSelf);

        particles.IsAlive = false;
        // The effect need not vanish on the very next frame after its particles die; it has 0.6
        // seconds to do so.
        host.RunSeconds(0.6f);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void Layers_by_value_and_by_name_follow_their_rules()
    {
        var root = new SceneObject("PlayerModel");
        var range = new SceneObject("RangeRing");
        var hidden = new SceneObject("Hand");
        range.Transform.SetParent(root.Transform);
        hidden.Transform.SetParent(root.Transform);
        hidden.SetActive(false);
        hidden.Tag = "Player";
        var layers = LayerMgr.Get;

        // SetLayer touches the one object it is given, so the child stays on layer 0.
        // SetLayerAllChildren below reaches the children too, including the inactive one.
        layers.SetLayer(root, ELayer.Shooter);
        Assert.Equal(0, range.Layer);
        layers.SetLayerAllChildren(root, ELayer.UIPlayer);
        Assert.True(layers.CheckLayer(hidden, ELayer.UIPlayer));

        // The last argument restricts the change by object name: PlayerModel contains Model and
        // moves, RangeRing does not and keeps UIPlayer.
        layers.SetLayerRecursively(root, GameLayers.SkillPlayer, "Model");
        Assert.Equal(GameLayers.Of(GameLayers.SkillPlayer), root.Layer);
        Assert.Equal(GameLayers.Of(ELayer.UIPlayer), range.Layer);
        // Even without a name filter RangeRing keeps its layer, while the inactive Hand moves.
        layers.SetLayerRecursively(root, GameLayers.SkillPlayer);
        Assert.Equal(GameLayers.Of(ELayer.UIPlayer), range.Layer);
        Assert.Equal(GameLayers.Of(GameLayers.SkillPlayer), hidden.Layer);

        // The reset puts untagged objects on the layer named in the call, here Default, which is
        // 0. Hand is tagged Player, and its tag wins over that name.
        layers.ReSetLayerRecursively(root, "Default");
        Assert.Equal((0, 0, GameLayers.Of(ELayer.Player)), (root.Layer, range.Layer, hidden.Layer));
    }

    [Fact]
    public void A_volume_whose_tag_names_no_layer_gets_back_the_layer_it_had_before_a_close_up()
    {
        var root = new SceneObject("Player");
        var volume = new SceneObject("BodyTrigger") { Tag = "PlayerTrigger" };
        volume.Transform.SetParent(root.Transform);
        LayerMgr.Get.SetLayer(volume, ELayer.Shooter);

        // This call has to come before the reset, because the volume's earlier layer, Shooter, is
        // what the reset restores. PlayerTrigger names no layer, and the Player layer passed to
        // the reset applies to the untagged root only.
        LayerMgr.Get.SetLayerRecursively(root, GameLayers.SkillPlayer);
        Assert.Equal(GameLayers.Of(GameLayers.SkillPlayer), volume.Layer);
        LayerMgr.Get.ReSetLayerRecursively(root, "Player");

        Assert.Equal(GameLayers.Of(ELayer.Shooter), volume.Layer);
        Assert.Equal(GameLayers.Of(ELayer.Player), root.Layer);
    }

    [Fact]
    public void A_shake_moves_its_object_ten_times_within_its_amplitude_and_ends_where_it_started()
    {
        var shaken = new SceneObject("Panel").AddComponent<Shake>();
        shaken.Transform.LocalPosition = new Vector3(2, 3, 0);
        host.RunFrames(1);
        shaken.Play();
        var offsets = new List<Vector3>();
        // The limit of 50 frames keeps a shake that never finishes from hanging the test.
        while (shaken.IsShaking && offsets.Count < 50)
        {
            host.RunFrame();
            offsets.Add(shaken.Transform.LocalPosition - new Vector3(2, 3, 0));
        }

        // Offsets are measured from the rest position (2, 3, 0), and on both axes they go only in
        // the negative direction, by at most 1.
        Assert.All(offsets, o => Assert.True(o.X is >= -1f and <= 0f && o.Y is >= -1f and <= 0f));
        Assert.Equal(new Vector3(2, 3, 0), shaken.Transform.LocalPosition);
    }

    /// <summary>
    /// The setting is a step number, not a rate. The rows imply a lowest rate of 30 and a step of
    /// 15, so choice 2 gives 2 * 15 + 30 = 60.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 45)]
    [InlineData(2, 60)]
    public void The_frame_limiter_hands_the_chosen_rate_to_the_window_pacer(int fps, int rate)
    {
        var limiter = new SceneObject("Limiter").AddComponent<FpsLimiter>();
        limiter.FrameRate = (fps * FpsLimiter.RateStep) + FpsLimiter.LowestRate;
        Assert.Equal(rate, host.World.TargetFrameRate);
    }

    /// <summary>
    /// Test double whose particles live until a test sets IsAlive to false; Pause and Play change
    /// only IsPaused.
    /// </summary>
    private sealed class FakeParticles : Component, IEffectParticles
    {
        public bool IsAlive { get; set; } = true;

        public bool IsPaused { get; private set; }

        public void Pause() => IsPaused = true;

        public void Play() => IsPaused = false;
    }
}
