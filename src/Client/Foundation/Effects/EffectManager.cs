using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// Shows the visual effects: each effect is a template "Effect/" + name, loaded once and pooled per name; an
/// instance is placed at a point, under a parent or following an object, and may be given a lifetime. At the
/// lowest quality only the special effects show. The manager lives and dies with its scene.
/// </summary>
public sealed class EffectManager : Component
{
    public const string EffectFolder = "Effect/";
    public const string PoolName = "ObjPool";
    public const string ManagerName = "EffectManager";

    private static readonly WorldLocal<Registration> Registrations = new(() => new Registration());

    private static readonly string[] SpecialEffects =
    {
        "FX_SelectDown", "SelectTarget", "SelectMe", "SelectA", "SelectB", "MoveTo", "BallHolder", "SkillSign",
        "SkillSign01", "PassMe", "PassA", "PassB", "UseSkillEffect_0", "SkillSign1", "SkillSign2", "SkillSign101",
        "SkillSign201", "PassiveFX", "ShowWord_Block", "ShowWord_Dunk", "ShowWord_NiceShot", "ShowWord_Punch",
        "ShowWord_Steal", "GetScoreThree", "GetScoreTwo", "ShootingBoundaryFX_L", "ShootingBoundaryFX_R",
        "PaintTrapFX_L", "PaintTrapFX_R",
    };

    private SceneObject? ObjPool;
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
        if (GameData.Setting.Quality <= 0 && !specialEffect.ContainsKey(effectName))
        {
            return null;
        }
        if (LoadEffect(effectName) is not { } template)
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
        ObjPool = new SceneObject(PoolName);
        ObjPool.Transform.SetParent(Transform, worldPositionStays: false);
        InitData();
    }

    protected override void OnDestroy()
    {
        foreach (var obj in pooledObjects.Values.SelectMany(pool => pool))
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
