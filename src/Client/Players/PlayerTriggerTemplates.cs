using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Resources;

namespace Courtside.Client.Players;

/// <summary>
/// The player's trigger templates built in code: the body trigger of each body type ("Prefab/Player/BodyTrigger_n"),
/// the defence points ("Prefab/Player/DefPoint") and the head-top timing bar ("Effect/DoubleClick"). The body trigger
/// is placed under the player's object, so its volumes sit two levels below it; the player faces +z.
/// Sizes are only a start: every attribute derivation rescales the defence range, top, block, push-through and rebound
/// volumes.
/// </summary>
public static class PlayerTriggerTemplates
{
    public const string BodyTriggerPathFormat = "Prefab/Player/BodyTrigger_{0}";
    public const string DefPointPath = "Prefab/Player/DefPoint";
    public const string DoubleClickPath = "Effect/DoubleClick";
    public const int BodyTypeCount = 3;

    public const string BodyTriggerName = "BodyTrigger";
    public const string DefPointName = "DefPoint";
    public const string DoubleClickName = "DoubleClick";
    public const string InterceptName = "Intercept";
    public const string BlockName = "Block";
    public const string PushThroughName = "TriggerPushThrough";
    public const string ReboundName = "TriggerRebound";
    public const string ShowWordName = "ShowWord";
    public const string DefRangeName = "DefRange";
    public const string TopName = "TriggerTop";
    public const string CatchBallName = "CatchBall";
    public const string CatchFloorBallName = "CatchFloorBall";
    public const string FingerName = "TriggerFinger";
    public const string FrontName = "TriggerFR";
    public const string BackName = "TriggerBR";
    public const string StealName = "TriggerSteal";
    public const string QTEGroupPath = "Scale/Billboard/QTEGroup";

    /// <summary>The contact directions of the body parts: front and back contacts, and the push-through contact.</summary>
    public const int FrontDirection = 1;
    public const int BackDirection = 2;
    public const int PushThroughDirection = 3;

    private const float BodyWidth = 0.9f;
    private const float BodyHalfDepth = 0.4f;
    private const float StealReach = 0.7f;
    private const float StealHeight = 1f;
    private const float StealDepth = 0.6f;
    private const float InterceptReach = 0.8f;
    private const float InterceptWidth = 2f;
    private const float InterceptHeight = 1.2f;
    private const float InterceptDepth = 0.8f;
    private const float BlockReach = 0.3f;
    private const float BlockLift = 0.4f;
    private const float ReboundLift = 0.2f;
    private const float ReboundReach = 0.2f;
    private const float TopLift = 0.25f;
    private const float PushThroughReach = 0.5f;
    private const float PushThroughHeight = 1.5f;
    private const float DefRangeHeight = 1f;
    private const float ShowWordLift = 1f;
    private const float CatchBallShare = 0.45f;
    private const float CatchReach = 0.6f;
    private const float CatchFloorHeight = 0.4f;
    private const float CatchFloorReach = 0.7f;
    private const float FingerSize = 0.25f;
    private const float UnitVolume = 1f;
    private const float DefRangeRadius = 0.5f;
    private const float DefPointNear = 0.8f;
    private const float DefPointFar = 1.5f;
    private const float TimingBarHeight = 0.6f;

    /// <summary>The defence points in the order of <see cref="EDefPointKind"/>, each with its place around the player.</summary>
    private static readonly (EDefPointKind Kind, Vector3 Position)[] DefPoints =
    [
        (EDefPointKind.Front, new Vector3(0f, 0f, DefPointFar)),
        (EDefPointKind.Back, new Vector3(0f, 0f, -DefPointFar)),
        (EDefPointKind.Right, new Vector3(DefPointFar, 0f, 0f)),
        (EDefPointKind.Left, new Vector3(-DefPointFar, 0f, 0f)),
        (EDefPointKind.FrontSteal, new Vector3(0f, 0f, DefPointNear)),
        (EDefPointKind.BackSteal, new Vector3(0f, 0f, -DefPointNear)),
        (EDefPointKind.RightSteal, new Vector3(DefPointNear, 0f, 0f)),
        (EDefPointKind.LeftSteal, new Vector3(-DefPointNear, 0f, 0f)),
    ];

    public static string BodyTriggerPath(int bodyType) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, BodyTriggerPathFormat, bodyType);

    /// <summary>Registers the templates in the resources of a world; later calls change nothing.</summary>
    public static void EnsureRegistered(ResourceRegistry resources)
    {
        if (resources.Exists(DefPointPath))
        {
            return;
        }
        for (var bodyType = 0; bodyType < BodyTypeCount; bodyType++)
        {
            var type = bodyType;
            resources.RegisterTemplate(BodyTriggerPath(type), () => BuildBodyTrigger(type));
        }
        resources.RegisterTemplate(DefPointPath, BuildDefPoint);
        resources.RegisterTemplate(DoubleClickPath, BuildDoubleClick);
    }

    /// <summary>
    /// The body trigger of a body type: the front and back body parts and the push-through volume carry
    /// <see cref="PlayerTrigger"/> with their contact directions; every volume is a trigger box tagged "PlayerTrigger"
    /// on the player layer, the intercept volume on the intercept layer, the defence range a sphere that touches only
    /// the ball's trigger layer. The block, push-through and rebound volumes start switched off.
    /// </summary>
    public static SceneObject BuildBodyTrigger(int bodyType)
    {
        var h = TAvatarLoader.CapsuleHeight(bodyType);
        var root = new SceneObject(BodyTriggerName);
        Contact(Volume(root, FrontName, new Vector3(0f, h / 2f, BodyHalfDepth / 2f), new Vector3(BodyWidth, h, BodyHalfDepth)), FrontDirection);
        Contact(Volume(root, BackName, new Vector3(0f, h / 2f, -BodyHalfDepth / 2f), new Vector3(BodyWidth, h, BodyHalfDepth)), BackDirection);
        var push = Volume(root, PushThroughName, new Vector3(0f, PushThroughHeight, PushThroughReach), Vector3.One);
        Contact(push, PushThroughDirection);
        push.SetActive(false);
        Volume(root, StealName, new Vector3(0f, StealHeight, StealReach), new Vector3(BodyWidth, StealHeight, StealDepth));
        var intercept = Volume(root, InterceptName, new Vector3(0f, h / 2f, InterceptReach), new Vector3(InterceptWidth, InterceptHeight, InterceptDepth));
        intercept.Layer = GameLayers.Of(ELayer.Intercept);
        Volume(root, BlockName, new Vector3(0f, h + BlockLift, BlockReach), Vector3.One).SetActive(false);
        Volume(root, ReboundName, new Vector3(0f, h + ReboundLift, ReboundReach), Vector3.One).SetActive(false);
        Volume(root, TopName, new Vector3(0f, h + TopLift, 0f), Vector3.One);
        Volume(root, FingerName, Vector3.Zero, new Vector3(FingerSize, FingerSize, FingerSize));
        var range = Child(root, DefRangeName, new Vector3(0f, DefRangeHeight, 0f));
        range.Layer = GameLayers.Of(ELayer.Player);
        var sphere = range.AddComponent<SphereCollider>();
        sphere.Radius = DefRangeRadius;
        sphere.IsTrigger = true;
        // The range waits for the ball's trigger; the players' volumes, on layers of their own, pass through it unheard.
        sphere.ExcludeLayers = ~(1 << RealBall.TriggerLayer);
        Child(root, ShowWordName, new Vector3(0f, h + ShowWordLift, 0f));
        Child(root, CatchBallName, new Vector3(0f, h * CatchBallShare, CatchReach));
        Child(root, CatchFloorBallName, new Vector3(0f, CatchFloorHeight, CatchFloorReach));
        return root;
    }

    /// <summary>The eight defence points around a player, named after <see cref="EDefPointKind"/>.</summary>
    public static SceneObject BuildDefPoint()
    {
        var root = new SceneObject(DefPointName);
        foreach (var (kind, position) in DefPoints)
        {
            Child(root, kind.ToString(), position);
        }
        return root;
    }

    /// <summary>The head-top timing bar: its group "Scale/Billboard/QTEGroup" is hidden until a timing prompt opens.</summary>
    public static SceneObject BuildDoubleClick()
    {
        var root = new SceneObject(DoubleClickName);
        var scale = Child(root, "Scale", Vector3.Zero);
        var billboard = Child(scale, "Billboard", new Vector3(0f, TAvatarLoader.CapsuleHeight(0) + TimingBarHeight, 0f));
        Child(billboard, "QTEGroup", Vector3.Zero).SetActive(false);
        return root;
    }

    private static SceneObject Volume(SceneObject parent, string name, Vector3 position, Vector3 size)
    {
        var volume = Child(parent, name, position);
        volume.Tag = PlayerTrigger.TriggerTag;
        volume.Layer = GameLayers.Of(ELayer.Player);
        volume.Transform.LocalScale = size;
        var box = volume.AddComponent<BoxCollider>();
        box.Size = new Vector3(UnitVolume, UnitVolume, UnitVolume);
        box.IsTrigger = true;
        return volume;
    }

    private static void Contact(SceneObject volume, int direction) => volume.AddComponent<PlayerTrigger>().Direction = direction;

    private static SceneObject Child(SceneObject parent, string name, Vector3 position)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = position;
        return child;
    }
}
