using System.Numerics;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Client.Match;

/// <summary>
/// A player's indicators on the floor: the action sector of a push, steal or elbow, the skill circle, the basket
/// circle and the push-through arrow. Each sits 0.1 above its parent: the player while it follows him, the basket
/// anchor for the basket circle, and nothing after a global call, which leaves a skill's circle or arrow where the
/// skill began. It decides nothing: the player and the heads-up display say what shows.
/// </summary>
public sealed class RangeMagager : Component
{
    public const string RangePath = EffectManager.EffectFolder + "RangeOfAction";
    public const string ArrowPath = EffectManager.EffectFolder + "SkillArea_Arrow";
    public const string EnemySuffix = "_Enemy";
    public const string ArrowPicturePath = "Scale/SpriteSkillAreaArrow";

    /// <summary>Widget units of the arrow's picture per court unit of its length and per unit of the push-through width.</summary>
    public const float ArrowLengthUnits = 100f;
    public const float ArrowWidthUnits = 200f;

    private const float FullCircle = 360f;

    public PlayerBehaviour? executePlayer;
    public CircularSectorMeshRenderer? skillRange;
    public CircularSectorMeshRenderer? normalRange;
    public readonly Vector3 localzero = new(0f, 0.1f, 0f);
    public SceneObject? skillArrow;
    public Transform? textureArrow;
    public SceneObject? arrowTarget;
    public CircularSectorMeshRenderer? skillRangeBasket;

    private SceneObject? skillRangeObject;
    private SceneObject? normalRangeObject;
    private SceneObject? skillRangeBasketObject;

    /// <summary>The world position of the arrow's far end.</summary>
    public Vector3 GetArrowTarget => arrowTarget?.Transform.Position ?? Transform.Position;

    /// <summary>Builds the indicators, in the opponents' looks for a player of the other side; all start hidden.</summary>
    public void InitLocalRange(PlayerBehaviour player, bool isEnemy)
    {
        executePlayer = player;
        Build(isEnemy);
    }

    /// <summary>The same indicators for a player who is not the match's (the practice court's).</summary>
    public void InitLocalRange(IRangeOwner owner)
    {
        Owner = owner;
        Build(false);
    }

    /// <summary>The owner that is not a match player, asked what the match player would be asked.</summary>
    public IRangeOwner? Owner { get; private set; }

    private bool OwnerSkillInUse => executePlayer?.PlayerSkillController is { } skills ? skills.IsActiveUse || skills.IsPassiveUse : Owner?.SkillInUse ?? false;

    private void Build(bool isEnemy)
    {
        EffectTemplates.EnsureRegistered(World.Resources);
        arrowTarget = new SceneObject("arrowTarget");
        arrowTarget.Transform.SetParent(Transform, false);
        var suffix = isEnemy ? EnemySuffix : string.Empty;
        skillRangeObject = Sector(RangePath + suffix, "skillRange", out skillRange);
        Attach(skillRangeObject, Transform, 0f);
        skillRangeObject?.SetActive(false);
        normalRangeObject = Sector(RangePath + suffix, "normalRange", out normalRange);
        Attach(normalRangeObject, Transform, 0f);
        normalRangeObject?.SetActive(false);
        skillRangeBasketObject = Sector(RangePath + suffix, "skillRangeBasket", out skillRangeBasket);
        skillRangeBasketObject?.Transform.SetParent(Transform, false);
        skillRangeBasketObject?.SetActive(false);
        skillArrow = World.Resources.Spawn(ArrowPath + suffix);
        if (skillArrow is not null)
        {
            skillArrow.Name = "skillArrow";
            Attach(skillArrow, Transform, 0f);
            textureArrow = skillArrow.Transform.Find(ArrowPicturePath);
            skillArrow.SetActive(false);
        }
    }

    /// <summary>The action sector on the player, of an opening in degrees and a reach, turned by yaw degrees from his facing.</summary>
    public void ShowRange(bool isShow, float degree, float distance, float yaw)
    {
        if (normalRangeObject is null)
        {
            return;
        }
        OnDefaultLayer(normalRangeObject);
        Attach(normalRangeObject, Transform, yaw);
        normalRange?.ChangeValue(degree, distance);
        normalRangeObject.SetActive(isShow);
    }

    /// <summary>The action sector straight ahead of the player, as his push, steal or elbow begins.</summary>
    public void SetRangeGlobal(float degree, float distance)
    {
        Reset();
        if (normalRangeObject is null)
        {
            return;
        }
        normalRange?.ChangeValue(degree, distance);
        Attach(normalRangeObject, Transform, 0f);
        normalRangeObject.SetActive(true);
    }

    /// <summary>Hides the sector and the basket circle; the skill circle and the arrow only while no skill of the player runs.</summary>
    public void Reset()
    {
        if (!OwnerSkillInUse)
        {
            skillRangeObject?.SetActive(false);
            skillArrow?.SetActive(false);
        }
        normalRangeObject?.SetActive(false);
        skillRangeBasketObject?.SetActive(false);
    }

    /// <summary>The skill circle around the player; while he is in a state that does not loop, nothing changes at all.</summary>
    public void ShowCircleRange(bool isShow, float distance)
    {
        if (skillRangeObject is null || (executePlayer?.CurrentState ?? Owner?.CurrentState) is not { } state || !AnimatorMgr.Get.IsLoopState(state))
        {
            return;
        }
        OnDefaultLayer(skillRangeObject);
        Attach(skillRangeObject, Transform, 0f);
        skillRange?.ChangeValue(FullCircle, distance);
        skillRangeObject.SetActive(isShow);
    }

    /// <summary>The skill circle left on the floor where the player stands as the skill begins.</summary>
    public void SetCircleGlobal(float distance)
    {
        Reset();
        if (skillRangeObject is null)
        {
            return;
        }
        skillRange?.ChangeValue(FullCircle, distance);
        Attach(skillRangeObject, Transform, 0f);
        skillRangeObject.Transform.SetParent(null, true);
        skillRangeObject.SetActive(true);
    }

    /// <summary>The push-through arrow ahead of the player, as wide as his push-through volume and as long as the distance.</summary>
    public void ShowArrowRange(bool isShow, float distance)
    {
        if (skillArrow is null)
        {
            return;
        }
        Attach(skillArrow, Transform, 0f);
        SizeArrow(distance);
        skillArrow.SetActive(isShow);
    }

    /// <summary>The arrow left on the floor where the skill began; its target stays on the player, the distance ahead of him.</summary>
    public void SetArrowGlobal(float distance)
    {
        Reset();
        if (arrowTarget is not null)
        {
            arrowTarget.Transform.LocalPosition = new Vector3(0f, 0f, distance);
        }
        if (skillArrow is null)
        {
            return;
        }
        Attach(skillArrow, Transform, 0f);
        SizeArrow(distance);
        skillArrow.Transform.SetParent(null, true);
        skillArrow.SetActive(true);
    }

    /// <summary>The basket circle of a skill's reach under a basket anchor.</summary>
    public void ShowBasketRange(bool isShow, Transform anchor, float distance)
    {
        if (skillRangeBasketObject is null)
        {
            return;
        }
        Attach(skillRangeBasketObject, anchor, 0f);
        skillRangeBasket?.ChangeValue(FullCircle, distance);
        skillRangeBasketObject.SetActive(isShow);
    }

    /// <summary>Detached indicators and the basket circle under an anchor would outlive the player: they go with him.</summary>
    protected override void OnDestroy()
    {
        foreach (var owned in new[] { skillRangeObject, normalRangeObject, skillRangeBasketObject, skillArrow, arrowTarget })
        {
            if (owned is { IsDestroyed: false })
            {
                DestroyImmediate(owned);
            }
        }
    }

    private SceneObject? Sector(string path, string name, out CircularSectorMeshRenderer? renderer)
    {
        var instance = World.Resources.Spawn(path);
        renderer = instance?.GetComponentInChildren<CircularSectorMeshRenderer>(true);
        if (instance is not null)
        {
            instance.Name = name;
        }
        return instance;
    }

    private void Attach(SceneObject? indicator, Transform parent, float yaw)
    {
        if (indicator is null)
        {
            return;
        }
        indicator.Transform.SetParent(parent, false);
        indicator.Transform.LocalPosition = localzero;
        indicator.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
    }

    private void SizeArrow(float distance)
    {
        if (textureArrow is null || (executePlayer?.GetPushThroughW ?? Owner?.PushThroughWidth) is not { } width)
        {
            return;
        }
        textureArrow.LocalScale = new Vector3(width * ArrowWidthUnits, 1f, distance * ArrowLengthUnits);
        textureArrow.LocalPosition = Vector3.Zero;
    }

    private static void OnDefaultLayer(SceneObject indicator)
    {
        if (!LayerMgr.Get.CheckLayer(indicator, ELayer.Default))
        {
            LayerMgr.Get.SetLayerAllChildren(indicator, ELayer.Default);
        }
    }
}
