/*
 * Turns a request into a finished figure through one iterator, Assemble, which SetAvatar drains at
 * once and loadAvatar runs as a coroutine by way of AsyncSetAvatar. For each slot it keeps the
 * earlier result or loads model and texture; then BuildRenderer merges the skinned parts, while
 * rigid pieces hang on the skeleton's nodes as objects of their own. The outcome is stored in
 * keptSlots, mBodyType and mAvatars, which the next assembly compares with. loadAvatar must first
 * stop a running assembly and clear a figure of another body type.
 */
using System.Collections;
using System.Numerics;
using Courtside.Client.Avatar.Atlavorn;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Routines;

namespace Courtside.Client.Avatar;

/// <summary>
/// The assembly of a figure, at once or step by step. A rebuild on the same body type keeps the skeleton, the
/// renderer object and every slot whose identifier did not change, and loads only the changed slots.
/// </summary>
public sealed partial class TAvatarLoader
{
    /// <summary>
    /// Set as the renderer's local bounds for all body types and part choices, instead of bounds
    /// taken from the merged mesh.
    /// </summary>
    private static readonly Bounds FigureBounds = new(new Vector3(0f, 0.2f, 0f), new Vector3(1.1f, 1.6f, 1.1f));

    /// <summary>
    /// Indexed by slot and replaced at the end of Assemble; clearDress and clearLoaded reset
    /// entries to default, which counts as not built.
    /// </summary>
    private readonly KeptSlot[] keptSlots = new KeptSlot[AvatarResourceNames.SlotCount];

    /// <summary>How many slots the last assembly loaded anew rather than kept from the build before it.</summary>
    public int SlotsLoaded { get; private set; }

    private void SetAvatar(AssemblyRequest request)
    {
        // Each yield return in Assemble is guarded by stepwise, so with false the first MoveNext
        // already runs to the end.
        var steps = Assemble(request, stepwise: false);
        while (steps.MoveNext())
        {
        }
    }

    private IEnumerator AsyncSetAvatar(AssemblyRequest request) => Assemble(request, stepwise: true);

    private IEnumerator Assemble(AssemblyRequest request, bool stepwise)
    {
        if (stepwise)
        {
            // No slot is touched before this wait, so an assembly stopped here leaves the figure
            // as loadAvatar left it.
            yield return WaitForEndOfFrame.Instance;
        }
        var caches = World.GetSystem<AvatarCaches>();
        var parent = request.Parent;
        var options = request.Options;
        var source = (options.IsNPC ? caches.NpcMaterialSource : caches.MaterialSource) ?? new Material(Shader.Lit, "Figure");
        // False on a first build and after clearLoaded, which sets mBodyType to -1; each filled
        // slot is then loaded anew.
        var sameBody = mBodyType == request.BodyType;
        var skeleton = parent.Transform.FindChild(bip01Text);
        var kept = new KeptSlot[AvatarResourceNames.SlotCount];
        var loaded = 0;
        for (var slot = 0; slot < AvatarResourceNames.SlotCount; slot++)
        {
            var value = request.Slots[slot];
            var before = keptSlots[slot];
            if (value < 1)
            {
                DropPiece(before);
                continue;
            }
            // The body slot also needs the skeleton to be there, since the body's model is what
            // supplies it. If one filled slot changes its identifier and the others are still
            // built, one slot is loaded.
            if (sameBody && before.Value == value && before.IsBuilt && (slot != AvatarResourceNames.BodySlot || skeleton is not null))
            {
                kept[slot] = before;
                continue;
            }
            // The old piece goes before the new one is loaded, so a failed load leaves the slot
            // empty.
            DropPiece(before);
            var modelPath = AvatarResourceNames.ModelPath(request.BodyType, slot, value)!;
            var texturePath = AvatarResourceNames.TexturePath(request.BodyType, slot, value)!;
            // Waits a frame just before a load that the cache can't answer; cached slots pass
            // without a pause.
            if (stepwise && !caches.HasModel(modelPath))
            {
                yield return null;
            }
            var model = caches.Model(modelPath);
            if (model is null)
            {
                continue;
            }
            if (stepwise && !caches.HasTexture(texturePath))
            {
                yield return null;
            }
            var texture = caches.Texture(texturePath);
            // The figure may have been destroyed during a wait, so nothing more is attached to it.
            if (texture is null || parent.IsDestroyed)
            {
                continue;
            }
            // Counted once model and texture are there, even if the piece is then left out for a
            // missing bone or node.
            loaded++;
            if (slot == AvatarResourceNames.BodySlot)
            {
                skeleton = TakeSkeleton(parent, model, skeleton, options.AddDummyBall);
            }
            kept[slot] = slot < AvatarResourceNames.FirstRigidSlot
                ? SkinnedSlot(model, texture, value, modelPath, skeleton, stepwise && slot == AvatarResourceNames.BodySlot ? mGrayMaterial : null, source)
                : RigidSlot(parent, slot, model, texture, value, source, options.Layer);
        }
        // Leaves keptSlots and SlotsLoaded as they were and skips the callback.
        if (parent.IsDestroyed)
        {
            yield break;
        }
        SlotsLoaded = loaded;
        var skinned = kept.Take(AvatarResourceNames.FirstRigidSlot).Where(k => k.Part is not null).ToList();
        // Without a skinned part or a skeleton, the renderer, animator and mBodyType stay
        // untouched, yet the slots are still stored and OnLoaded still runs.
        if (skinned.Count > 0 && skeleton is not null)
        {
            BuildRenderer(parent, skeleton, skinned, source, options, stepwise);
            // Must come before mBodyType is updated: initAnimator compares the two body types to
            // decide whether to load a state machine.
            initAnimator(parent, request.BodyType, options.AnimatorType);
            mBodyType = request.BodyType;
            mAvatars = AvatarSlots.ToAvatar(request.Slots);
        }
        Array.Copy(kept, keptSlots, kept.Length);
        options.OnLoaded?.Invoke(parent);
    }

    /// <summary>The skeleton already on the figure, or the body's, moved onto it; the hand point too when asked.</summary>
    private Transform? TakeSkeleton(SceneObject parent, SceneObject model, Transform? skeleton, bool addDummyBall)
    {
        var needsBall = addDummyBall && parent.Transform.FindChild(AvatarSkeleton.DummyBall) is null;
        // A new body on the same type usually ends here, so the bones in use stay in place.
        if (skeleton is not null && !needsBall)
        {
            return skeleton;
        }
        // The whole body is instantiated just to take the skeleton and hand point out of it; both
        // must be moved before the rest is destroyed below.
        var body = World.Instantiate(model, parent.Transform);
        if (skeleton is null && body.Transform.FindChild(bip01Text) is { } bip)
        {
            bip.SetParent(parent.Transform, false);
            bip.LocalPosition = Vector3.Zero;
            bip.LocalScale = Vector3.One;
            skeleton = bip;
        }
        if (needsBall && body.Transform.FindChild(AvatarSkeleton.DummyBall) is { } ball)
        {
            ball.SetParent(parent.Transform, true);
        }
        DestroyImmediate(body);
        return skeleton;
    }

    private static KeptSlot SkinnedSlot(SceneObject model, Engine.Graphics.Texture2D texture, int value, string path, Transform? skeleton, Material? bodyMaterial, Material source)
    {
        if (model.GetComponentInChildren<SkinnedMeshRenderer>() is not { SharedMesh: not null } renderer)
        {
            return default;
        }
        var part = SkinnedPart.From(renderer);
        // Bones are matched to the figure's skeleton by name. With no skeleton yet, the check is
        // skipped.
        if (skeleton is not null && MissingBone(part, skeleton) is { } missing)
        {
            Log.Warning($"Avatar: the part {path} has the bone \"{missing}\" that the skeleton lacks; the part is left out.");
            return default;
        }
        // A material of its own lets MaterialColor tint this figure without colouring the shared
        // source.
        var material = bodyMaterial is not null
            ? new Material(bodyMaterial)
            : new Material(source) { MainTexture = texture, Name = texture.Name };
        return new KeptSlot(value, part, material, null);
    }

    private KeptSlot RigidSlot(SceneObject parent, int slot, SceneObject model, Engine.Graphics.Texture2D texture, int value, Material source, ELayer layer)
    {
        var path = slot == AvatarResourceNames.HeadDressSlot ? AvatarSkeleton.HeadDressPath : AvatarSkeleton.BackEquipPath;
        if (parent.Transform.Find(path) is not { } node)
        {
            Log.Warning($"Avatar: {parent.Name} has no \"{path}\" to hang its {AvatarResourceNames.SlotLetters[slot]} piece on; the piece is left out.");
            return default;
        }
        var piece = World.Instantiate(model, node);
        piece.Transform.LocalPosition = Vector3.Zero;
        piece.Transform.LocalRotation = Quaternion.Identity;
        piece.Transform.LocalScale = Vector3.One;
        Material? material = null;
        if (piece.GetComponent<MeshRenderer>() is { } renderer)
        {
            // Takes the current tint here because a piece may be built after MaterialColor was
            // set; the setter reaches it later through headMaterial or backMaterial.
            material = new Material(source) { MainTexture = texture, Name = texture.Name, Color = mMaterialColor };
            renderer.SharedMaterial = material;
        }
        if (slot == AvatarResourceNames.HeadDressSlot)
        {
            headMaterial = material;
        }
        else
        {
            backMaterial = material;
        }
        LayerMgr.Get.SetLayerAllChildren(piece, layer);
        dressList.Add(piece);
        return new KeptSlot(value, null, material, piece);
    }

    /// <summary>
    /// Acts on rigid slots alone, as skinned ones hold no Piece; their old mesh is replaced in
    /// BuildRenderer. The material fields are cleared only when they refer to this slot's material.
    /// </summary>
    private void DropPiece(KeptSlot slot)
    {
        if (slot.Piece is not { } piece)
        {
            return;
        }
        dressList.Remove(piece);
        if (ReferenceEquals(headMaterial, slot.Material))
        {
            headMaterial = null;
        }
        if (ReferenceEquals(backMaterial, slot.Material))
        {
            backMaterial = null;
        }
        DestroyImmediate(piece);
    }

    private void BuildRenderer(SceneObject parent, Transform skeleton, List<KeptSlot> skinned, Material source, TLoadParameter options, bool stepwise)
    {
        var holder = parent.Transform.FindChild(avatarText)?.SceneObject ?? new SceneObject(avatarText);
        var renderer = holder.GetComponent<SkinnedMeshRenderer>() ?? holder.AddComponent<SkinnedMeshRenderer>();
        // Parts and materials are both taken from skinned in slot order, and that order must stay
        // the same in both.
        var (mesh, bones) = SkinnedMeshMerger.Merge(skinned.Select(k => k.Part!).ToList(), skeleton, avatarText);
        var old = renderer.SharedMesh;
        renderer.SharedMesh = mesh;
        // Disposed after the new mesh is assigned, so the renderer never points at a disposed one.
        old?.Dispose();
        var materials = skinned.Select(k => k.Material!).ToArray();
        if (stepwise && mMaterialColor != Opaque)
        {
            // Index 0 exists because Assemble calls this with at least one skinned slot.
            materials[0].Color = mMaterialColor;
        }
        renderer.SharedMaterials = materials;
        renderer.Bones = bones;
        renderer.RootBone = skeleton;
        renderer.LocalBounds = FigureBounds;
        Place(holder, parent, options.Layer);
        mSkinnedMeshRenderer = renderer;
        if (!options.Combine)
        {
            return;
        }
        // If combining gives nothing, the uncombined holder, already placed and stored, remains
        // the result.
        if (new MaterialCombiner(holder, true).CombineMaterial(source) is not { } combined)
        {
            return;
        }
        // Takes the holder's name so that the next build and clearLoaded find it by avatarText.
        combined.Name = avatarText;
        Place(combined, parent, options.Layer);
        DestroyImmediate(holder);
        // The renderer stored above went with the holder, and MaterialColor skips a destroyed one,
        // so the field must move to the combined object.
        mSkinnedMeshRenderer = combined.GetComponent<SkinnedMeshRenderer>();
    }

    private static void Place(SceneObject holder, SceneObject parent, ELayer layer)
    {
        holder.Transform.SetParent(parent.Transform, false);
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalRotation = Quaternion.Identity;
        holder.Transform.LocalScale = Vector3.One;
        LayerMgr.Get.SetLayer(holder, layer);
    }

    /// <summary>
    /// Returns the first bone name the skeleton lacks, "(none)" for an empty bone entry, or null
    /// when all are found. The comparison is case-sensitive.
    /// </summary>
    private static string? MissingBone(SkinnedPart part, Transform skeleton)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        Collect(skeleton, names);
        foreach (var bone in part.Bones)
        {
            if (bone is null || !names.Contains(bone.Name))
            {
                return bone?.Name ?? "(none)";
            }
        }
        return null;
    }

    private static void Collect(Transform node, HashSet<string> names)
    {
        names.Add(node.Name);
        foreach (var child in node.Children)
        {
            Collect(child, names);
        }
    }

    /// <summary>What one slot of the last build left: its identifier and its merged part, material or rigid piece.</summary>
    private readonly record struct KeptSlot(int Value, SkinnedPart? Part, Material? Material, SceneObject? Piece)
    {
        /// <summary>
        /// A rigid piece can be destroyed while its entry remains, for example when an assembly is
        /// stopped after DropPiece; the slot then counts as unbuilt and is loaded again.
        /// </summary>
        public bool IsBuilt => Part is not null || Piece is { IsDestroyed: false };
    }

    /// <summary>
    /// Slots is indexed by slot number and needs SlotCount entries; a value below 1 means an empty
    /// slot.
    /// </summary>
    private sealed record AssemblyRequest(SceneObject Parent, int BodyType, int[] Slots, TLoadParameter Options);
}
