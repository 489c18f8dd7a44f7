using System.Collections;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Routines;
using Courtside.Client.Foundation.Scene;

namespace Courtside.Client.Avatar;

/// <summary>
/// Builds and owns one 3D player figure from a body type and eight part identifiers: the skeleton, one skinned
/// renderer merging the body and its skinned parts (or one atlas material with the combine option), the rigid head
/// and back pieces, the animator with its state machine, and on request a collision capsule, a drag spin, an event
/// receiver and a drop shadow. A later load on the same object rebuilds in place.
/// </summary>
public sealed partial class TAvatarLoader : Component
{
    public const string bip01Text = AvatarSkeleton.Root;
    public const string avatarText = "PlayerModel";

    public const float CapsuleRadius = 0.7f;
    public const int QualityWithShadows = 1;

    private static readonly Color32 Opaque = new(255, 255, 255);

    private int mBodyType = -1;
    private TAvatar mAvatars;
    private EAnimatorType mAnimatorType;
    private string mAnimationName = string.Empty;
    private bool triggerPending;
    private Color32 mMaterialColor = Opaque;
    private Material? mGrayMaterial;
    private SkinnedMeshRenderer? mSkinnedMeshRenderer;
    private Material? headMaterial;
    private Material? backMaterial;
    private Animator? aniController;
    private SceneObject? playerShadow;
    private readonly List<SceneObject> dressList = new();
    private Coroutine? assembly;

    public int BodyType => mBodyType;

    public TAvatar Avatars => mAvatars;

    public EAnimatorType AnimatorType => mAnimatorType;

    public string AnimationName => mAnimationName;

    public Animator? Animator => aniController;

    /// <summary>The rigid pieces attached now.</summary>
    public IReadOnlyList<SceneObject> DressList => dressList;

    /// <summary>True while a step-wise assembly has not finished.</summary>
    public bool IsAssembling => assembly is { IsDone: false };

    /// <summary>The tint of every material of the figure.</summary>
    public Color32 MaterialColor
    {
        set
        {
            mMaterialColor = value;
            var tint = (Color)value;
            if (mSkinnedMeshRenderer is { IsDestroyed: false } renderer)
            {
                foreach (var material in renderer.SharedMaterials)
                {
                    material.Color = tint;
                }
            }
            if (headMaterial is not null)
            {
                headMaterial.Color = tint;
            }
            if (backMaterial is not null)
            {
                backMaterial.Color = tint;
            }
        }
    }

    /// <summary>A material the step-wise assembly draws the body with instead of the body texture.</summary>
    public Material BodyMaterial
    {
        set => mGrayMaterial = value;
    }

    /// <summary>
    /// Builds a figure, or rebuilds the one on the given object. An empty reference gets a new object; an object
    /// without a loader gives nothing.
    /// </summary>
    public static TAvatarLoader? Load(int bodyType, TAvatar avatars, ref SceneObject? model, SceneObject? anchor, TLoadParameter options)
    {
        if (anchor is { ActiveInHierarchy: false })
        {
            anchor.SetActive(true);
        }
        TAvatarLoader? loader;
        if (model is null || model.IsDestroyed)
        {
            model = Create(bodyType, anchor, options);
            loader = model.AddComponent<TAvatarLoader>();
        }
        else
        {
            loader = model.GetComponent<TAvatarLoader>();
        }
        if (options.Layer == ELayer.Player && GameData.Setting.Quality == QualityWithShadows)
        {
            options.Shadow = true;
        }
        if (loader is null)
        {
            return null;
        }
        loader.loadAvatar(model, bodyType, avatars, options);
        return loader;
    }

    /// <summary>Forgets the cached part templates and textures of the current world.</summary>
    public static void Release() => World.Current.GetSystem<AvatarCaches>().Release();

    /// <summary>Fires the trigger now, or once the figure's state machine is in place when it is being built or rebuilt.</summary>
    public void SetTrigger(string name)
    {
        mAnimationName = name;
        triggerPending = aniController is not { HasController: true };
        if (!triggerPending)
        {
            aniController!.SetTrigger(name);
        }
    }

    public void Play(string name)
    {
        mAnimationName = name;
        if (aniController is null)
        {
            return;
        }
        for (var layer = 0; layer < aniController.LayerCount; layer++)
        {
            if (aniController.HasState(layer, Animator.StringToHash(name)))
            {
                aniController.Play(name, layer, 0f);
                return;
            }
        }
    }

    /// <summary>A routine that swaps the animator state machine of a built figure; it calls back when it did.</summary>
    public IEnumerator ChangeAnimator(int bodyType, EAnimatorType animatorType, CallbackLoaded? callback)
    {
        if (aniController is null || animatorType == mAnimatorType)
        {
            yield break;
        }
        var caches = World.GetSystem<AvatarCaches>();
        var key = ControllerKey(animatorType, bodyType);
        if (caches.Controller(key) is { } cached)
        {
            aniController.RuntimeAnimatorController = cached;
            mAnimatorType = animatorType;
            callback?.Invoke(SceneObject);
            yield break;
        }
        yield return null;
        if (loadController(bodyType, animatorType) is { } loaded)
        {
            aniController.RuntimeAnimatorController = loaded;
            mAnimatorType = animatorType;
            callback?.Invoke(SceneObject);
        }
    }

    protected override void Awake()
    {
        var caches = World.GetSystem<AvatarCaches>();
        if (!World.Resources.Exists(AvatarResourceNames.PlayerMaterial))
        {
            AvatarContent.Register(World.Resources);
        }
        caches.EnsureMaterials();
    }

    protected override void OnDestroy()
    {
        mAnimationName = string.Empty;
        clearLoaded();
        Destroy(playerShadow);
        if (!SceneObject.IsDestroyed)
        {
            Destroy(SceneObject);
        }
    }

    private static SceneObject Create(int bodyType, SceneObject? anchor, TLoadParameter options)
    {
        var model = new SceneObject(string.IsNullOrEmpty(options.Name) ? avatarText : options.Name);
        LayerMgr.Get.SetLayer(model, options.Layer);
        // A screen figure's shows carry the events written for match players: it takes them, whatever it was asked.
        if (options.AddEvent || options.AnimatorType == EAnimatorType.TalkControl)
        {
            model.AddComponent<SelectEvent>();
        }
        if (options.AddSpin)
        {
            model.AddComponent<DragRotateObject>();
            initCapsuleCollider(model, bodyType);
        }
        else if (options.AddEvent || options.Layer == ELayer.Player)
        {
            initCapsuleCollider(model, bodyType);
        }
        if (anchor is not null)
        {
            model.Transform.SetParent(anchor.Transform, false);
            model.Transform.LocalPosition = default;
            model.Transform.LocalScale = System.Numerics.Vector3.One;
            model.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        }
        return model;
    }

    /// <summary>The collision capsule of a figure, as tall as its body type's build asks.</summary>
    public static void initCapsuleCollider(SceneObject model, int bodyType)
    {
        var capsule = model.GetComponent<CapsuleCollider>() ?? model.AddComponent<CapsuleCollider>();
        var height = CapsuleHeight(bodyType);
        capsule.Radius = CapsuleRadius;
        capsule.Height = height;
        capsule.Center = new System.Numerics.Vector3(0f, height / 2f, 0f);
    }

    /// <summary>How tall a standing figure of the body type is: the top of its head over its feet.</summary>
    public static float FigureHeight(int bodyType) => BodyBuild.Of(bodyType).Height;

    public static float CapsuleHeight(int bodyType) => bodyType switch
    {
        BodyBuild.Guard => 3.0f,
        BodyBuild.Forward => 3.2f,
        _ => 3.5f,
    };

    private static string ControllerKey(EAnimatorType type, int bodyType) => type.ToString() + bodyType.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void loadAvatar(SceneObject parent, int bodyType, TAvatar avatars, TLoadParameter options)
    {
        StopAssembly();
        if (mBodyType >= 0 && bodyType != mBodyType)
        {
            clearLoaded();
        }
        if (options.Shadow && playerShadow is null)
        {
            if (World.GetSystem<AvatarCaches>().ShadowTemplate() is { } template)
            {
                // Under the figure's feet, on whatever it stands on (a pedestal's top in the lobby's stages).
                playerShadow = World.Instantiate(template, parent.Transform, worldPositionStays: false);
                if (playerShadow.GetComponent<BlobShadow>() is { } blob)
                {
                    blob.FloorHeight = parent.Transform.Position.Y;
                }
            }
        }
        var request = new AssemblyRequest(parent, bodyType, AvatarSlots.From(avatars), options);
        if (options.AsyncLoad)
        {
            assembly = StartCoroutine(AsyncSetAvatar(request));
        }
        else
        {
            SetAvatar(request);
        }
    }

    private void StopAssembly()
    {
        if (assembly is { IsDone: false })
        {
            StopCoroutine(assembly);
        }
        assembly = null;
    }

    private void clearDress()
    {
        foreach (var dress in dressList)
        {
            DestroyImmediate(dress);
        }
        dressList.Clear();
        headMaterial = null;
        backMaterial = null;
        keptSlots[AvatarResourceNames.HeadDressSlot] = default;
        keptSlots[AvatarResourceNames.BackEquipSlot] = default;
    }

    private void clearLoaded()
    {
        if (mSkinnedMeshRenderer is { IsDestroyed: false } renderer)
        {
            renderer.SharedMaterials = Array.Empty<Material>();
        }
        mSkinnedMeshRenderer = null;
        clearDress();
        Array.Fill(keptSlots, default);
        World.GetSystem<AvatarCaches>().ForgetControllers();
        DestroyImmediate(playerShadow);
        playerShadow = null;
        if (aniController is { IsDestroyed: false })
        {
            aniController.RuntimeAnimatorController = null;
        }
        if (!SceneObject.IsDestroyed)
        {
            DestroyImmediate(SceneObject.Transform.FindChild(avatarText)?.SceneObject);
            DestroyImmediate(SceneObject.Transform.FindChild(bip01Text)?.SceneObject);
        }
        mBodyType = -1;
    }

    private AnimatorController? loadController(int bodyType, EAnimatorType animatorType)
    {
        var caches = World.GetSystem<AvatarCaches>();
        var key = ControllerKey(animatorType, bodyType);
        if (caches.Controller(key) is { } cached)
        {
            return cached;
        }
        var path = AvatarResourceNames.Controller(bodyType, animatorType);
        if (!World.Resources.Exists(path) || AnimatorController.Load(path) is not { } loaded)
        {
            return null;
        }
        caches.KeepController(key, loaded);
        return loaded;
    }

    private void initAnimator(SceneObject model, int bodyType, EAnimatorType animatorType)
    {
        var isNew = aniController is null || aniController.IsDestroyed;
        if (isNew)
        {
            aniController = model.GetComponent<Animator>() ?? model.AddComponent<Animator>();
        }
        var animator = aniController!;
        if (!animator.HasController || animatorType != mAnimatorType || bodyType != mBodyType)
        {
            animator.RuntimeAnimatorController = loadController(bodyType, animatorType);
        }
        if ((isNew || triggerPending) && mAnimationName.Length > 0 && animator.HasController)
        {
            animator.SetTrigger(mAnimationName);
            triggerPending = false;
        }
        mAnimatorType = animatorType;
    }
}
