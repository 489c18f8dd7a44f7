/*
 * Tests how TAvatarLoader builds a figure from an outfit: skinned parts merged into one renderer,
 * rigid pieces hung on the skeleton, and a shadow, capsule and animator on the model. Most tests
 * load through AvatarFixture, then inspect the model and its loader; passing the same model to a
 * second load exercises the update path, where parts are kept, replaced or torn down. Step-wise
 * loads finish only while the fixture's host runs frames, so those tests must drive it before they
 * check the result. Item numbers read as model times 1000 plus texture: cloth 4005 uses texture
 * 0_C_4_5 on body type 0.
 */
using System.Numerics;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Avatar;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.Tests.Avatar;

public class AvatarAssemblyTests
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test, so no test receives
    /// another's fixture object.
    /// </summary>
    private readonly AvatarFixture fixture = new();

    [Fact]
    public void A_figure_merges_its_skinned_parts_in_slot_order_with_one_material_each()
    {
        SceneObject? loaded = null;
        var (model, loader) = fixture.Load(1, AvatarFixture.Outfit(body: 0, head: 1002), AvatarFixture.Options(onLoaded: m => loaded = m));

        var renderer = AvatarFixture.Renderer(model);
        Assert.Same(model, loaded);
        Assert.Equal(5, renderer.SharedMesh!.SubMeshCount);
        // The order of the names is the order of the submeshes, and the leading 1 is the body
        // type. The body item goes in as 0 and reads back as 1, in line with the texture 1_B_0_1.
        Assert.Equal(new[] { "1_B_0_1", "1_H_2_1", "1_C_1_2", "1_P_3_3", "1_S_4_4" }, renderer.SharedMaterials.Select(m => m.MainTexture!.Name));
        Assert.Equal(1, loader.Avatars.Body);
        Assert.Equal(1, loader.BodyType);
        // The head piece is rigid: it hangs under a skeleton node and adds no submesh. Its name
        // starts with 3, not with the body type.
        Assert.NotNull(model.Transform.Find(AvatarSkeleton.HeadDressPath + "/3_A_1"));
        Assert.NotNull(model.Transform.FindChild(AvatarSkeleton.DummyBall));
        Assert.True(loader.Animator!.HasController);
    }

    [Fact]
    public void A_figure_placed_away_from_the_origin_casts_its_shadow_under_its_feet_on_what_it_stands_on()
    {
        var pedestal = new SceneObject("Pedestal");
        pedestal.Transform.Position = new Vector3(5f, 0.3f, 2f);
        SceneObject? model = null;
        TAvatarLoader.Load(1, AvatarFixture.Outfit(), ref model, pedestal, new TLoadParameter(ELayer.Default, shadow: true));

        // The pedestal stands at (5, 0.3, 2), so a shadow placed from the world origin would miss
        // on all three values. The last argument compares to three decimals.
        var shadow = model!.GetComponentInChildren<BlobShadow>()!;
        Assert.Equal(5f, shadow.Transform.Position.X, 3);
        Assert.Equal(2f, shadow.Transform.Position.Z, 3);
        Assert.Equal(0.3f, shadow.FloorHeight, 3);
    }

    [Fact]
    public void Merged_bones_are_the_figures_own_skeleton_nodes_named_as_each_vertex_bone_of_its_part()
    {
        var avatar = AvatarFixture.Outfit(hand: 2001);
        var (model, _) = fixture.Load(2, avatar, AvatarFixture.Options());
        var renderer = AvatarFixture.Renderer(model);
        var skeleton = model.Transform.FindChild(TAvatarLoader.bip01Text)!;
        var merged = renderer.SharedMesh!;
        var bones = renderer.Bones;
        var weights = merged.BoneWeights;

        // Bones must belong to this figure's skeleton; one still pointing into a part's template
        // would not move with it.
        Assert.All(bones, b => Assert.True(b == skeleton || b.IsChildOf(skeleton)));
        var slots = AvatarSlots.From(avatar);
        // Parts lie one after another in slot order, so vertex v of a part is merged vertex offset
        // + v. If the first part has 100 vertices, vertex 0 of the second is merged vertex 100.
        var offset = 0;
        // Slots from FirstRigidSlot on are left out because their pieces aren't merged into the
        // skinned mesh.
        for (var slot = 0; slot < AvatarResourceNames.FirstRigidSlot; slot++)
        {
            var template = fixture.Host.World.Resources.Load<SceneObject>(AvatarResourceNames.ModelPath(2, slot, slots[slot])!)!;
            var part = template.GetComponentInChildren<SkinnedMeshRenderer>()!;
            var partWeights = part.SharedMesh!.BoneWeights;
            for (var v = 0; v < partWeights.Length; v++)
            {
                for (var i = 0; i < 2; i++)
                {
                    // An entry with no weight doesn't move the vertex, so its bone index need not
                    // match.
                    if (partWeights[v].GetWeight(i) > 0f)
                    {
                        // Bone indices may differ between the part and the merged mesh, so the
                        // test follows each index to its bone and compares names.
                        Assert.Equal(part.Bones[partWeights[v].GetIndex(i)].Name, bones[weights[offset + v].GetIndex(i)].Name);
                    }
                }
            }
            offset += partWeights.Length;
        }
        // Shows that the walk covered the whole merged mesh, with no vertices left over from an
        // unexpected part.
        Assert.Equal(merged.VertexCount, offset);
    }

    [Fact]
    public void A_part_with_a_bone_the_skeleton_lacks_is_left_out_with_a_warning()
    {
        var resources = fixture.Host.World.Resources;
        // Must be registered before the load. Hair 8001 means model 8, so body type 0 asks for
        // 0_H_8 and gets this part, whose vertices all hang on Tail, a bone missing from the
        // skeleton.
        resources.RegisterTemplate("Character/PlayerModel_0/Model/0_H_8", () =>
        {
            var part = new SceneObject("0_H_8");
            var tail = new SceneObject("Tail");
            tail.Transform.SetParent(part.Transform, false);
            var renderer = part.AddComponent<SkinnedMeshRenderer>();
            var mesh = Primitives.Box(System.Numerics.Vector3.One);
            mesh.BoneWeights = Enumerable.Repeat(BoneWeight.Single(0), mesh.VertexCount).ToArray();
            mesh.BindPoses = new[] { System.Numerics.Matrix4x4.Identity };
            renderer.SharedMesh = mesh;
            renderer.Bones = new[] { tail.Transform };
            return part;
        });
        // Opened before the load so that the warning is captured.
        using var log = Log.Capture();

        var (model, _) = fixture.Load(0, AvatarFixture.Outfit(hair: 8001), AvatarFixture.Options());

        Assert.Contains(log.Warnings, l => l.Text.Contains("0_H_8") && l.Text.Contains("Tail"));
        // Four of the usual five submeshes remain: the part is dropped, but the figure is still
        // built.
        Assert.Equal(4, AvatarFixture.Renderer(model).SharedMesh!.SubMeshCount);
    }

    [Fact]
    public void A_missing_texture_drops_its_slot_and_leaves_no_instance_behind()
    {
        // Cloth 1050 asks for texture 50 of model 1, and head 2060 for texture 60 of model 2. One
        // is a skinned slot and the other a rigid piece, so both ways of dropping a slot are
        // covered.
        var (model, _) = fixture.Load(0, AvatarFixture.Outfit(cloth: 1050, head: 2060), AvatarFixture.Options());

        Assert.Equal(4, AvatarFixture.Renderer(model).SharedMesh!.SubMeshCount);
        // A dropped slot must not leave the object made from its model in the world under the
        // model's name.
        Assert.Null(fixture.Host.World.Find("0_C_1"));
        Assert.Null(fixture.Host.World.Find("3_A_2"));
        Assert.Empty(model.GetComponent<TAvatarLoader>()!.DressList);
        Assert.DoesNotContain(AvatarFixture.Renderer(model).SharedMaterials, m => m.MainTexture!.Name.StartsWith("0_C", StringComparison.Ordinal));
    }

    [Fact]
    public void A_part_change_rebuilds_only_that_slot_and_keeps_skeleton_renderer_and_pieces()
    {
        var first = AvatarFixture.Outfit(head: 1001, back: 2001);
        var (model, loader) = fixture.Load(0, first, AvatarFixture.Options());
        var skeleton = model.Transform.FindChild(TAvatarLoader.bip01Text);
        var holder = model.Transform.FindChild(TAvatarLoader.avatarText);
        var materials = AvatarFixture.Renderer(model).SharedMaterials;
        var head = model.Transform.Find(AvatarSkeleton.HeadDressPath)!.GetChild(0).SceneObject;
        var back = model.Transform.Find(AvatarSkeleton.BackEquipPath)!.GetChild(0).SceneObject;

        var changed = first;
        changed.Cloth = 4005;
        changed.ZBackEquip = 3002;
        // Passing the existing model makes this an update. Only cloth and back equipment differ
        // from the first outfit.
        fixture.Load(0, changed, AvatarFixture.Options(), model);

        var after = AvatarFixture.Renderer(model).SharedMaterials;
        // Counts the cloth and the back piece; a full rebuild would load more slots.
        Assert.Equal(2, loader.SlotsLoaded);
        Assert.Same(skeleton, model.Transform.FindChild(TAvatarLoader.bip01Text));
        Assert.Same(holder, model.Transform.FindChild(TAvatarLoader.avatarText));
        Assert.Equal(materials.Length, after.Length);
        // Compares the materials by identity. Index 2 is the cloth, third in slot order, and the
        // other four must be the very same objects.
        Assert.Equal(new[] { true, true, false, true, true }, materials.Zip(after, ReferenceEquals));
        Assert.Equal("0_C_4_5", after[2].MainTexture!.Name);
        // The head item is unchanged, so its object survives, while the back piece goes from model
        // 2 to model 3 and its old object is destroyed. The dress list ends with two pieces again.
        Assert.False(head.IsDestroyed);
        Assert.True(back.IsDestroyed);
        Assert.Equal(2, loader.DressList.Count);
        Assert.Equal(4005, loader.Avatars.Cloth);
    }

    [Fact]
    public void A_new_body_type_tears_the_figure_down_and_builds_it_anew()
    {
        var (model, loader) = fixture.Load(0, AvatarFixture.Outfit(), AvatarFixture.Options());
        var skeleton = model.Transform.FindChild(TAvatarLoader.bip01Text);

        // Only the body type changes from 0 to 2, which is enough to replace the skeleton and all
        // the materials.
        fixture.Load(2, AvatarFixture.Outfit(), AvatarFixture.Options(), model);

        Assert.True(skeleton!.IsDestroyed);
        Assert.Equal(2, loader.BodyType);
        Assert.All(AvatarFixture.Renderer(model).SharedMaterials, m => Assert.StartsWith("2_", m.MainTexture!.Name, StringComparison.Ordinal));
        // Exactly one skeleton may remain, so the old one must be gone from the children and not
        // merely joined by the new one.
        Assert.Single(model.Transform.Children, c => c.Name == TAvatarLoader.bip01Text);
    }

    [Fact]
    public void A_step_wise_load_finishes_frames_later_and_a_new_load_cancels_the_running_one()
    {
        var calls = new List<string>();
        var (model, loader) = fixture.Load(1, AvatarFixture.Outfit(cloth: 2002), AvatarFixture.Options(asyncLoad: true, onLoaded: _ => calls.Add("first")));
        // No frame has run since the call, so neither the callback nor the merged holder can be
        // there yet.
        Assert.Empty(calls);
        Assert.Null(model.Transform.FindChild(TAvatarLoader.avatarText));

        fixture.Load(1, AvatarFixture.Outfit(cloth: 3004), AvatarFixture.Options(asyncLoad: true, onLoaded: _ => calls.Add("second")), model);
        fixture.Host.RunUntil(() => !loader.IsAssembling, 200);
        // Extra frames after the second load is done, to give the first a chance to report if it
        // had not really been cancelled.
        fixture.Host.RunFrames(3);

        Assert.Equal(new[] { "second" }, calls);
        Assert.Equal(3004, loader.Avatars.Cloth);
        Assert.Single(model.Transform.Children, c => c.Name == TAvatarLoader.avatarText);
    }

    [Fact]
    public void A_trigger_asked_before_a_step_wise_figure_exists_is_played_once_it_does()
    {
        var (model, loader) = fixture.Load(0, AvatarFixture.Outfit(), AvatarFixture.Options(asyncLoad: true));
        // No frame has run, so the loader has to remember the trigger until the figure can play
        // it.
        loader.SetTrigger("DunkTrigger");

        // The animator may still be null during the wait; comparing with true counts that as not
        // yet.
        fixture.Host.RunUntil(() => loader.Animator?.GetCurrentAnimatorStateInfo(0).IsName("Dunk0") == true, 300);

        Assert.True(loader.Animator!.GetCurrentAnimatorStateInfo(0).IsName("Dunk0"));
        Assert.Equal("DunkTrigger", loader.AnimationName);
    }

    [Fact]
    public void A_trigger_asked_while_a_figure_is_rebuilt_for_another_body_is_played_once_it_stands()
    {
        var (model, loader) = fixture.Load(0, AvatarFixture.Outfit(), AvatarFixture.Options(animator: EAnimatorType.TalkControl));
        // Opened after the first load, so only the rebuild and the trigger can add warnings.
        using var log = Log.Capture();

        fixture.Load(2, AvatarFixture.Outfit(), AvatarFixture.Options(asyncLoad: true, animator: EAnimatorType.TalkControl), model);
        // The old figure had a working animator, unlike in the test above, so the trigger arrives
        // between two figures and must reach the new one.
        loader.SetTrigger("Show");
        fixture.Host.RunUntil(() => loader.Animator?.GetCurrentAnimatorStateInfo(0).IsName("Show1") == true, 300);

        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Warning);
        Assert.True(loader.Animator!.GetCurrentAnimatorStateInfo(0).IsName("Show1"));
    }

    [Fact]
    public void A_new_figure_takes_its_name_layer_capsule_and_later_loads_leave_them()
    {
        SceneObject? model = null;
        TAvatarLoader.Load(2, AvatarFixture.Outfit(), ref model, null, new TLoadParameter(ELayer.Player));
        var capsule = model!.GetComponent<CapsuleCollider>()!;

        model.Name = "Renamed";
        // Asks for another layer and another name on a model that already exists; neither may take
        // effect, and the rename made by the caller must stay.
        TAvatarLoader.Load(2, AvatarFixture.Outfit(), ref model, null, new TLoadParameter(ELayer.UI, "Other"));

        Assert.Equal("Renamed", model!.Name);
        Assert.Equal(GameLayers.Of(ELayer.Player), model.Layer);
        Assert.Equal(3.0f, capsule.Height);
        Assert.Equal(TAvatarLoader.CapsuleRadius, capsule.Radius);
        // A model that exists but carries no TAvatarLoader can't be updated, and Load answers
        // null.
        Assert.Null(TAvatarLoader.Load(0, AvatarFixture.Outfit(), ref Unloaded(), null, new TLoadParameter(ELayer.UI)));
    }

    [Fact]
    public void A_figure_asked_to_spin_turns_while_a_drag_on_its_capsule_moves_sideways()
    {
        var eye = new SceneObject("3DCamera");
        eye.Transform.Position = new Vector3(0f, 1.5f, -6f);
        var camera = eye.AddComponent<Camera>();
        eye.AddComponent<ColliderEventCamera>();
        SceneObject? model = null;
        TAvatarLoader.Load(1, AvatarFixture.Outfit(), ref model, null, new TLoadParameter(ELayer.Default, addSpin: true));
        Assert.NotNull(model!.GetComponent<CapsuleCollider>());
        Assert.NotNull(model.GetComponent<DragRotateObject>());

        // Aims one unit above the figure's feet, well inside a capsule 3.2 high, and converts the
        // point to screen coordinates for the mouse.
        var onFigure = camera.WorldToScreenPoint(model.Transform.Position + new Vector3(0f, 1f, 0f));
        var start = new Vector2(onFigure.X, onFigure.Y);
        var input = fixture.Host.Input;
        // The pointer rests on the figure for a frame before the button goes down, so the press
        // begins on the capsule.
        input.MoveMouse(start);
        fixture.Host.RunFrame();
        input.SetMouseButton(0, true);
        fixture.Host.RunFrame();
        // Moves 10 pixels to the left per frame, 150 in all, at constant height. Running a frame
        // after each step lets the drag arrive as many small moves.
        for (var i = 1; i <= 15; i++)
        {
            input.MoveMouse(start - new Vector2(10f * i, 0f));
            fixture.Host.RunFrame();
        }
        input.SetMouseButton(0, false);
        fixture.Host.RunFrame();

        // Accepts a turn of at least 5 degrees either way, since a turn of -10 degrees reads as
        // 350. A figure that didn't turn has 0 and fails.
        Assert.InRange(model.Transform.EulerAngles.Y, 5f, 355f);
    }

    [Theory]
    [InlineData(0, 3.5f)]
    [InlineData(1, 3.2f)]
    [InlineData(2, 3.0f)]
    public void Capsule_heights_follow_the_build(int body, float height) => Assert.Equal(height, TAvatarLoader.CapsuleHeight(body));

    [Fact]
    public void A_combined_figure_draws_with_one_atlas_material()
    {
        var (model, _) = fixture.Load(0, AvatarFixture.Outfit(hand: 1001), AvatarFixture.Options(combine: true));

        // The same kind of outfit gives five materials without the combine option; here the
        // submeshes are joined as well, so that one material can draw them.
        var renderer = AvatarFixture.Renderer(model);
        var atlas = Assert.IsType<Texture2D>(Assert.Single(renderer.SharedMaterials).MainTexture);
        Assert.Equal(1, renderer.SharedMesh!.SubMeshCount);
        Assert.True(atlas.Width <= 2048 && atlas.Height <= 2048);
        Assert.Single(model.Transform.Children, c => c.Name == TAvatarLoader.avatarText);
    }

    private SceneObject? unloaded;

    /// <summary>
    /// Load takes the model by ref, which needs a storage location. A local can't be returned by
    /// reference, so the object is kept in the field above.
    /// </summary>
    private ref SceneObject? Unloaded()
    {
        unloaded = new SceneObject("NoLoader");
        return ref unloaded;
    }
}
