/*
 * Names the resource paths of small UI templates and effects, and turns such a path into a placed
 * copy. The short LoadUI overloads fill in defaults and end in the four-argument one, which makes
 * sure the templates are registered, loads the template, instantiates it and sets its local pose.
 * It then lets the UIBase found above the parent set the default texts of the copy. A missing
 * template is logged and gives null, so callers have to check the result.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The resource paths of the templates screens instantiate many times (rows, cells, bar icons, effects), and the
/// instantiation of one under a parent.
/// </summary>
public static class UIPrefabPath
{
    /// <summary>
    /// Ends with a slash because the names are appended to it directly.
    /// </summary>
    private const string Items = "Prefab/UI/Items/";

    /// <summary>
    /// For the paths built with nameof, the field name is also the resource name: this one becomes
    /// Prefab/UI/Items/UIMainStageElement. Renaming such a field therefore changes the path that is
    /// looked up, and the template has to be renamed with it.
    /// </summary>
    public static readonly string UIMainStageElement = Items + nameof(UIMainStageElement);

    public static readonly string UIMainStageElement9 = Items + nameof(UIMainStageElement9);

    public static readonly string EquipPartSlot = Items + nameof(EquipPartSlot);

    public static readonly string UIEquipItem = Items + nameof(UIEquipItem);

    public static readonly string UIEquipListButton = Items + nameof(UIEquipListButton);

    public static readonly string UIInstanceStage0 = Items + nameof(UIInstanceStage0);

    public static readonly string UIInstanceStage9 = Items + nameof(UIInstanceStage9);

    public static readonly string UILifetimeReward = Items + nameof(UILifetimeReward);

    public static readonly string ItemSkillHint = Items + nameof(ItemSkillHint);

    public static readonly string ItemSkillCard = Items + nameof(ItemSkillCard);

    public static readonly string ItemCardEquipped = Items + nameof(ItemCardEquipped);

    public static readonly string ItemSuitCardGroup = Items + nameof(ItemSuitCardGroup);

    public static readonly string ItemSuitCardLaunch = Items + nameof(ItemSuitCardLaunch);

    public static readonly string ItemSuitAvatarGroup = Items + nameof(ItemSuitAvatarGroup);

    public static readonly string UICreateRoleStyleViewPartsWindowButton = Items + nameof(UICreateRoleStyleViewPartsWindowButton);

    public static readonly string ItemSourceElement = Items + nameof(ItemSourceElement);

    public static readonly string ItemAwardGroup = Items + nameof(ItemAwardGroup);

    public static readonly string ItemPlayerStats = Items + nameof(ItemPlayerStats);

    public static readonly string ItemRechargeGems = Items + nameof(ItemRechargeGems);

    public static readonly string ItemRechargeMoney = Items + nameof(ItemRechargeMoney);

    public static readonly string ItemRechargeStamina = Items + nameof(ItemRechargeStamina);

    public static readonly string ItemActionBtn = Items + nameof(ItemActionBtn);

    public static readonly string ItemMallKind0 = Items + nameof(ItemMallKind0);

    public static readonly string ItemMallKind1 = Items + nameof(ItemMallKind1);

    public static readonly string ItemMallKind2 = Items + nameof(ItemMallKind2);

    public static readonly string ItemMallKind21 = Items + nameof(ItemMallKind21);

    public static readonly string ItemGymEngage = Items + nameof(ItemGymEngage);

    public static readonly string UIMercenaryPartner = Items + nameof(UIMercenaryPartner);

    public static readonly string UIMercenarySkill = Items + nameof(UIMercenarySkill);

    public static readonly string UIMercenaryBuy = Items + nameof(UIMercenaryBuy);

    public static readonly string UIMercenaryHead = Items + nameof(UIMercenaryHead);

    public static readonly string ItemRankGroup = Items + nameof(ItemRankGroup);

    public static readonly string UIChatSentence = Items + nameof(UIChatSentence);

    public static readonly string UIResourceMoney = Items + nameof(UIResourceMoney);

    public static readonly string UIResourceDiamond = Items + nameof(UIResourceDiamond);

    public static readonly string UIResourcePVP = Items + nameof(UIResourcePVP);

    public static readonly string UIResourceSocial = Items + nameof(UIResourceSocial);

    /// <summary>
    /// From here on the paths are written out, because the template lies outside the Items folder
    /// or its name differs from the field's. These fields can be renamed without touching the
    /// resource, but the strings must stay as they are.
    /// </summary>
    public static readonly string AttriuteHexagon = "Prefab/UI/UIAttributeHexagon";

    public static readonly string EquipMaterialItem = "Prefab/UI/Items/MaterialItem";

    public static readonly string UIInstanceChapter = "Prefab/UI/UIInstanceChapter";

    /// <summary>
    /// The field and the template differ in name here: UIDailyReward loads UIDailyLoginReward.
    /// </summary>
    public static readonly string UIDailyReward = "Prefab/UI/Items/UIDailyLoginReward";

    public static readonly string UIDailyReward7 = "Prefab/UI/Items/UIDailyLoginReward7";

    public static readonly string UIStageHint = "Prefab/UI/UIStageHint";

    public static readonly string MainStageChapter = "Prefab/UI/UIMainStageChapter";

    public static readonly string ItemStageRank = "Prefab/UI/Items/ItemGameRank";

    public static readonly string ItemExit = "Prefab/UI/Items/ItemExitGroup";

    public static readonly string UIView = "Prefab/UI/UIView";

    public static readonly string ItemRankSubkind = "Prefab/UI/Items/ItemRankKindBtn";

    /// <summary>
    /// Effects lie under their own root folder, yet they load through the same LoadUI as the
    /// widgets.
    /// </summary>
    public static readonly string UIFXAddValueItemInlay = "Effect/UIFXAddValueItemInlay";

    public static readonly string UIFXAwardGetItem = "Effect/UIFXAwardGetItem";

    public static readonly string MercenaryLvUpFX = "Effect/MercenaryLvUpFX";

    /// <summary>A folder prefix; callers append a name.</summary>
    public static readonly string StadiumItem = "StadiumItem/Prefab/";

    /// <summary>
    /// Without a parent the copy gets no caption pass either, since that pass starts from the
    /// parent.
    /// </summary>
    public static SceneObject? LoadUI(string path) => LoadUI(path, null, Vector3.Zero, Vector3.One);

    public static SceneObject? LoadUI(string path, Transform? parent) => LoadUI(path, parent, Vector3.Zero, Vector3.One);

    /// <summary>
    /// The position is local to the parent, not a world position.
    /// </summary>
    public static SceneObject? LoadUI(string path, Transform? parent, Vector3 localPos) => LoadUI(path, parent, localPos, Vector3.One);

    /// <summary>
    /// An instance of the template at a full resource path, placed under the parent; none (and a log line) when missing.
    /// Its captions are translated by the screen it is placed in, which translates them again after a language change.
    /// </summary>
    public static SceneObject? LoadUI(string path, Transform? parent, Vector3 localPos, Vector3 localScale)
    {
        var resources = World.Current.Resources;
        // Runs on each call and has to come before the lookup, so that what it registers can be
        // found by Exists and Load.
        ScreenTemplates.EnsureRegistered(resources);
        // An unknown path and a resource that does not load as a SceneObject end the same way, in
        // a log line and null.
        if (!resources.Exists(path) || resources.Load<SceneObject>(path) is not { } template)
        {
            Log.Message("Prefab not found " + path);
            return null;
        }
        // The loaded template itself is left alone; the pose and texts below are set on the copy.
        var copy = World.Current.Instantiate(template, parent);
        var t = copy.Transform;
        // The pose is written after parenting, so it counts relative to the parent and replaces
        // whatever pose the copy came with. The rotation is reset too, as no overload takes one.
        t.LocalPosition = localPos;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = localScale;
        // The search goes up from the parent and not from the copy, so it is the surrounding
        // screen that handles the captions. With no parent, or no UIBase above it, the texts stay
        // as the template has them.
        parent?.SceneObject.GetComponentInParent<UIBase>(true)?.initDefaultText(copy);
        return copy;
    }
}
