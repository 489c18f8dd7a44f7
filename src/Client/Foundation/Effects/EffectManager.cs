using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// Shows the visual effects: each effect is a template "Effect/" + name, loaded once and pooled per name; an
/// instance is placed at a point, under a parent or following an object, and may be given a lifetime. At the
/// lowest quality only the special effects show, with fewer particles. It also draws after-image trails: frozen
/// copies of a posed model that fade one after another. The manager lives and dies with its scene.
/// </summary>
public sealed class EffectManager : Component
{
    public const string EffectFolder = "Effect/";
    public const string PoolName = "ObjPool";
    public const string ManagerName = "EffectManager";
    public const string SkillEffectPrefix = "SkillEffect";
    public const string CloneMaterialFolder = "Effect/Materials/CloneMesh";
    public const string CloneObjectPrefix = "CloneMesh";
    public const float DefaultCloneInterval = 0.5f;
    public const int DefaultCloneCount = 4;

    private static readonly WorldLocal<Registration> Registrations = new(() => new Registration());

    private static readonly string[] SpecialEffects =
    {
        "FX_SelectDown", "SelectTarget", "SelectMe", "SelectA", "SelectB", "MoveTo", "BallHolder", "SkillSign",
        "SkillSign01", "PassMe", "PassA", "PassB", "UseSkillEffect_0", "SkillSign1", "SkillSign2", "SkillSign101",
        "SkillSign201", "PassiveFX", "ShowWord_Block", "ShowWord_Dunk", "ShowWord_NiceShot", "ShowWord_Punch",
        "ShowWord_Steal", "GetScoreThree", "GetScoreTwo", "ShootingBoundaryFX_L", "ShootingBoundaryFX_R",
        "PaintTrapFX_L", "PaintTrapFX_R",
    };

    public float CloneLiveTime = 1f;
    private SceneObject? ObjPool;
    private bool GameEffectLoaded;
    private readonly List<TCloneMesh> cloneMeshs = new();
    private readonly List<Material> materials = new();
    private readonly List<SceneObject> cloneObjects = new();
    private readonly List<SkinnedMeshRenderer> skins = new();
    private readonly List<Mesh> poses = new();
    private readonly List<Mesh> freeMeshes = new();
    private readonly List<CombineInstance> baked = new();
    private readonly Dictionary<string, SceneObject> effectList = new();
    private readonly Dictionary<string, List<SceneObject>> pooledObjects = new();
    private readonly Dictionary<string, bool> specialEffect = new();

    /// <summary>The scene's manager, created on first use.</summary>
    public static EffectManager Get
    {
        get
        {
            var registration = Registrations.Value;
            if (registration.instance is { IsDestroyed: false } live)
            {
                return live;
            }
            return new SceneObject(ManagerName).AddComponent<EffectManager>();
        }
    }

    /// <summary>Shows an effect; none when the quality filters it out or it has no template.</summary>
    public SceneObject? PlayEffect(string effectName, Vector3 position, SceneObject? parent = null, SceneObject? followObj = null,
        float lifeTime = 0f, bool isNeedPause = true, bool isNeedPool = true, bool checkSame = false)
    {
        if (Usable(effectName) is not { } template)
        {
            return null;
        }
        var obj = !isNeedPool
            ? World.Instantiate(template)
            : (checkSame && pooledObjects.ContainsKey(effectName) ? getSamePoolObject(effectName) : null) ?? getPooledObject(effectName, template);
        obj.Transform.Position = position;
        obj.SetActive(true);
        obj.Name = effectName;
        if (lifeTime > 0f)
        {
            var lifetime = obj.GetComponentInChildren<AutoDestoryEffect>(includeInactive: true) ?? obj.AddComponent<AutoDestoryEffect>();
            lifetime.SetDestoryTime = lifeTime;
            lifetime.IsNeedPause = isNeedPause;
        }
        if (followObj is not null)
        {
            var follower = obj.GetComponent<FollowGameObject>() ?? obj.AddComponent<FollowGameObject>();
            follower.SetTarget(followObj);
            obj.Transform.LocalPosition = position;
        }
        else if (parent is not null)
        {
            obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
            obj.Transform.LocalPosition = position;
        }
        else
        {
            obj.Transform.SetParent(ObjPool!.Transform, worldPositionStays: false);
            obj.Transform.Position = position;
        }
        obj.Transform.LocalScale = Vector3.One;
        return obj;
    }

    /// <summary>Whether the effect has a template, whether or not the quality lets it show.</summary>
    public bool HasTemplate(string effectName) => LoadEffect(effectName) is not null;

    /// <summary>A pooled effect placed at a point where it is, without parent, follower or lifetime.</summary>
    public SceneObject? PlayEffectFollowBallOwner(string effectName, Vector3 position)
    {
        if (Usable(effectName) is not { } template)
        {
            return null;
        }
        var obj = getPooledObject(effectName, template);
        obj.Transform.Position = position;
        obj.Transform.LocalPosition = position;
        obj.SetActive(true);
        obj.Name = effectName;
        obj.Transform.LocalScale = Vector3.One;
        return obj;
    }

    /// <summary>Loads the templates of the preload list once, as soon as the list is there; nothing is shown.</summary>
    public void LoadGameEffect()
    {
        if (GameEffectLoaded || GameData.PreloadEffect is not { } rows)
        {
            return;
        }
        foreach (var row in rows)
        {
            if (!string.IsNullOrEmpty(row.Name))
            {
                LoadEffect(row.Name);
            }
        }
        GameEffectLoaded = true;
    }

    /// <summary>Warms a skill card's picture and loads the templates of its target effects.</summary>
    public void PreLoadSkillEffect(int id)
    {
        if (!GameData.DSkillData.TryGetValue(id, out var skill))
        {
            return;
        }
        if (GameFunction.IsActiveSkill(id))
        {
            TextureManager.Get.CardTexture(id);
        }
        else
        {
            TextureManager.Get.CardItemTexture(id);
        }
        foreach (var number in skill.TargetEffects)
        {
            if (number > 0)
            {
                LoadEffect(SkillEffectName(number));
            }
        }
    }

    /// <summary>Starts an after-image trail: <paramref name="count"/> copies of the source's pose, one every <paramref name="deltaTime"/> seconds.</summary>
    public void CloneMesh(SceneObject? source, int materialKind = 0, float deltaTime = DefaultCloneInterval, int count = DefaultCloneCount)
    {
        if (source is not null)
        {
            cloneMeshs.Add(new TCloneMesh { Source = source, MaterialKind = materialKind, DeltaTime = deltaTime, Timer = 0f, Count = count });
        }
    }

    /// <summary>The after-images made so far, showing or freed.</summary>
    public IReadOnlyList<SceneObject> CloneObjects => cloneObjects;

    public static string SkillEffectName(int number) => SkillEffectPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Frees every pooled instance.</summary>
    public void Reset()
    {
        foreach (var pool in pooledObjects.Values)
        {
            foreach (var obj in pool)
            {
                if (!obj.IsDestroyed)
                {
                    obj.SetActive(false);
                }
            }
        }
    }

    public void InitData()
    {
        specialEffect.Clear();
        foreach (var name in SpecialEffects)
        {
            specialEffect[name] = true;
        }
    }

    protected override void Awake()
    {
        Registrations.Value.instance = this;
        EffectTemplates.EnsureRegistered(World.Resources);
        var firstMaterial = CloneMaterialFolder + "0";
        if (World.Resources.Exists(firstMaterial) && World.Resources.Load<Material>(firstMaterial) is { } material)
        {
            materials.Add(material);
        }
        ObjPool = new SceneObject(PoolName);
        ObjPool.Transform.SetParent(Transform, worldPositionStays: false);
        InitData();
    }

    protected override void FixedUpdate()
    {
        for (var i = cloneMeshs.Count - 1; i >= 0; i--)
        {
            var trail = cloneMeshs[i];
            if (trail.Count < 1)
            {
                cloneMeshs.RemoveAt(i);
                continue;
            }
            trail.Timer += Time.FixedDeltaTime;
            if (trail.Timer >= trail.DeltaTime)
            {
                cloneMesh(trail.Source, trail.MaterialKind);
                trail.Timer -= trail.DeltaTime;
                trail.Count--;
            }
            cloneMeshs[i] = trail;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var obj in cloneObjects.Concat(pooledObjects.Values.SelectMany(pool => pool)))
        {
            if (!obj.IsDestroyed)
            {
                Destroy(obj);
            }
        }
        if (ObjPool is { IsDestroyed: false })
        {
            Destroy(ObjPool);
        }
        pooledObjects.Clear();
        effectList.Clear();
        cloneObjects.Clear();
        cloneMeshs.Clear();
        foreach (var mesh in freeMeshes)
        {
            mesh.Dispose();
        }
        freeMeshes.Clear();
        skins.Clear();
        poses.Clear();
        baked.Clear();
        materials.Clear();
    }

    /// <summary>The template of an effect that the quality lets show; the quality also sets how many particles effects emit.</summary>
    private SceneObject? Usable(string effectName)
    {
        var lowest = GameData.Setting.Quality <= 0;
        World.GetSystem<RenderSystem>().Settings.ParticleQuality = lowest ? ParticleQuality.Reduced : ParticleQuality.Full;
        return lowest && !specialEffect.ContainsKey(effectName) ? null : LoadEffect(effectName);
    }

    /// <summary>
    /// One after-image: the source's skinned meshes baked in their pose, merged, placed where the source stands. Each
    /// image's mesh stays with its object while it shows and goes back to the free meshes when it has faded; a new
    /// image takes a free one of its size where there is one, so its arrays are written again in place.
    /// </summary>
    private void cloneMesh(SceneObject source, int materialKind)
    {
        if (source.IsDestroyed)
        {
            return;
        }
        skins.Clear();
        source.GetComponentsInChildren(skins);
        skins.RemoveAll(r => !r.IsActiveAndEnabled);
        if (skins.Count == 0)
        {
            return;
        }
        var vertexCount = 0;
        foreach (var skin in skins)
        {
            vertexCount += skin.SharedMesh?.VertexCount ?? 0;
        }
        freeFadedMeshes();
        var clone = getCloneObject();
        clone.Transform.Position = source.Transform.Position;
        clone.Transform.EulerAngles = source.Transform.EulerAngles;
        var mesh = takeMesh(vertexCount);
        clone.GetComponent<MeshFilter>()!.SharedMesh = mesh;
        if (skins.Count == 1)
        {
            // Merging one baked mesh gives that mesh again.
            skins[0].BakeMesh(mesh);
        }
        else
        {
            baked.Clear();
            for (var i = 0; i < skins.Count; i++)
            {
                if (poses.Count == i)
                {
                    poses.Add(new Mesh());
                }
                skins[i].BakeMesh(poses[i]);
                baked.Add(new CombineInstance(poses[i]));
            }
            mesh.CombineMeshes(baked, mergeSubMeshes: true, useMatrices: false);
        }
        if (materialKind >= 0 && materialKind < materials.Count)
        {
            clone.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(materials[materialKind]);
        }
    }

    /// <summary>The meshes of the images that have faded go back to the free ones.</summary>
    private void freeFadedMeshes()
    {
        foreach (var obj in cloneObjects)
        {
            if (!obj.IsDestroyed && !obj.ActiveInHierarchy && obj.GetComponent<MeshFilter>() is { SharedMesh: { } faded } filter)
            {
                freeMeshes.Add(faded);
                filter.SharedMesh = null;
            }
        }
    }

    /// <summary>A free mesh with that many vertices, or a new one: the figures on a court keep their vertex counts, so their images find theirs.</summary>
    private Mesh takeMesh(int vertexCount)
    {
        for (var i = 0; i < freeMeshes.Count; i++)
        {
            if (freeMeshes[i].VertexCount == vertexCount)
            {
                var free = freeMeshes[i];
                freeMeshes[i] = freeMeshes[^1];
                freeMeshes.RemoveAt(freeMeshes.Count - 1);
                return free;
            }
        }
        return new Mesh(CloneObjectPrefix);
    }

    private SceneObject getCloneObject()
    {
        foreach (var obj in cloneObjects)
        {
            if (!obj.IsDestroyed && !obj.ActiveInHierarchy)
            {
                obj.SetActive(true);
                obj.GetComponent<AutoHide>()!.HideTime = CloneLiveTime;
                return obj;
            }
        }
        var made = new SceneObject(CloneObjectPrefix + cloneObjects.Count.ToString(CultureInfo.InvariantCulture));
        made.AddComponent<AutoHide>().HideTime = CloneLiveTime;
        made.AddComponent<MeshFilter>();
        made.AddComponent<MeshRenderer>();
        cloneObjects.Add(made);
        return made;
    }

    private SceneObject? LoadEffect(string name)
    {
        if (effectList.TryGetValue(name, out var cached))
        {
            return cached;
        }
        var path = EffectFolder + name;
        if (World.Resources.Exists(path) && World.Resources.Load<SceneObject>(path) is { } template)
        {
            effectList[name] = template;
            return template;
        }
        return null;
    }

    private SceneObject getPooledObject(string name, SceneObject template)
    {
        if (!pooledObjects.TryGetValue(name, out var pool))
        {
            pool = new List<SceneObject>();
            pooledObjects[name] = pool;
        }
        foreach (var obj in pool)
        {
            if (!obj.IsDestroyed && !obj.ActiveInHierarchy)
            {
                return obj;
            }
        }
        var made = World.Instantiate(template);
        pool.Add(made);
        return made;
    }

    private SceneObject? getSamePoolObject(string name) =>
        pooledObjects.TryGetValue(name, out var pool) && pool.Count > 0 && !pool[0].IsDestroyed ? pool[0] : null;

    private sealed class Registration
    {
        public EffectManager? instance;
    }
}
