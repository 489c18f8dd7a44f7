using System.Globalization;
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.UI.Widgets;
using T = Courtside.Client.Players.PlayerTriggerTemplates;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    public const string DummyBallName = "DummyBall";
    public const string PelvisName = "Bip01";
    public const string BodyHeightName = "BodyHeight";
    public const string FingerBonePath =
        "Bip01/Bip01 Spine/Bip01 Spine1/Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/Bip01 R Hand/Bip01 R Finger2/Bip01 R Finger21";
    public const string SelectMeTrigger = "SelectMe";
    public const string SelectMeStayTrigger = "SelectMeStay";

    private const float BodyHeightMargin = 0.2f;
    private const float SpeedStayFill = 0.2f;
    private const byte SprintBarRed = 255;
    private const float SprintBarGreen = 200f;
    private const float SprintBarBlue = 15f;
    private const float ByteScale = 255f;

    private static readonly EDefPointKind[] StealPoints =
        [EDefPointKind.FrontSteal, EDefPointKind.BackSteal, EDefPointKind.RightSteal, EDefPointKind.LeftSteal];

    public SceneObject? bodyTrigger;
    public SceneObject? interceptTrigger;
    public SceneObject? blockTrigger;
    public SceneObject? pushThroughTigger;
    public SceneObject? reboundTrigger;
    public SceneObject? ShowWord;
    public SceneObject? DefPoint;
    public SceneObject? TopPoint;
    public SceneObject? CatchBallPoint;
    public SceneObject? CatchFloorBallPoint;
    public SceneObject? defPointCopy;
    public readonly SceneObject?[] DefPointAy = new SceneObject?[StealPoints.Length * 2];
    public SceneObject? DummyBall;
    public BlockCatchTrigger? blockCatchTrigger;
    public SceneObject? BodyHeight;
    public SceneObject? Pelvis;
    public SceneObject? DoubleClick;
    public SceneObject? QTEGroup;
    private SceneObject? fingerTrigger;

    /// <summary>The ring under the player that shows while the controlled player marks him; set by the match.</summary>
    public SceneObject? SelectMe;

    /// <summary>The badge over the player's head (his pass icon); set by the match.</summary>
    public SceneObject? SpriteHeadPic;

    /// <summary>The controlled player's sprint bar and the animator of its selection marker; set by the match.</summary>
    public UISprite? SpeedUpView;
    public Animator? SpeedAnimator;
    public bool isSpeedStay;

    public bool IsKinematic => PlayerRigidbody?.IsKinematic ?? false;

    /// <summary>The width of the push-through volume, which the skill arrow takes.</summary>
    public float GetPushThroughW => pushThroughTigger?.Transform.LocalScale.X ?? 0f;

    /// <summary>The head-top timing bar is showing.</summary>
    public bool IsDoubleClick => QTEGroup is { ActiveSelf: true };

    /// <summary>
    /// Builds the player's trigger children from the defence-point and body-trigger templates; either may be absent,
    /// which skips its part, and a missing child leaves its field empty. Built again, a part replaces the earlier one.
    /// The figure's own volumes then do not touch each other: no hook acts on two volumes of one player, and the ball,
    /// which the hand point may hold later, keeps touching them.
    /// </summary>
    public void InitTrigger(SceneObject? defPoint, SceneObject? trigger)
    {
        SceneObject.GetComponent<RangeMagager>()?.InitLocalRange(this, Team == ETeamKind.Npc);
        DummyBall = FindDeep(Transform, DummyBallName)?.SceneObject;
        if (DummyBall is not null)
        {
            blockCatchTrigger = DummyBall.GetComponent<BlockCatchTrigger>() ?? DummyBall.AddComponent<BlockCatchTrigger>();
            blockCatchTrigger.SetEnable(false);
        }
        if (BodyHeight is null)
        {
            BodyHeight = new SceneObject(BodyHeightName);
            BodyHeight.Transform.SetParent(Transform, false);
            BodyHeight.Transform.LocalPosition = new Vector3(0f, (SceneObject.GetComponent<CapsuleCollider>()?.Height ?? 0f) + BodyHeightMargin, 0f);
        }
        Pelvis ??= Transform.FindChild(PelvisName)?.SceneObject;
        if (trigger is not null)
        {
            BuildBodyTrigger(trigger);
        }
        if (defPoint is not null)
        {
            DestroyImmediate(defPointCopy);
            defPointCopy = Place(World.Instantiate(defPoint), T.DefPointName);
            for (var i = 0; i < DefPointAy.Length; i++)
            {
                DefPointAy[i] = defPointCopy.Transform.FindChild(((EDefPointKind)i).ToString())?.SceneObject;
            }
        }
        Physics.IgnoreCollisionsWithin(SceneObject);
    }

    private void BuildBodyTrigger(SceneObject template)
    {
        DestroyImmediate(bodyTrigger);
        DestroyImmediate(fingerTrigger);
        var body = World.Instantiate(template);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Quaternion.Identity;
        bodyTrigger = body;
        interceptTrigger = Part(body, T.InterceptName);
        blockTrigger = Part(body, T.BlockName);
        pushThroughTigger = Part(body, T.PushThroughName);
        reboundTrigger = Part(body, T.ReboundName);
        ShowWord = Part(body, T.ShowWordName);
        DefPoint = Part(body, T.DefRangeName);
        TopPoint = Part(body, T.TopName);
        CatchBallPoint = Part(body, T.CatchBallName);
        CatchFloorBallPoint = Part(body, T.CatchFloorBallName);
        foreach (var part in body.GetComponentsInChildren<PlayerTrigger>(includeInactive: true))
        {
            part.Player = this;
        }
        foreach (var range in body.GetComponentsInChildren<DefTrigger>(includeInactive: true))
        {
            range.Player = this;
        }
        Place(body, T.BodyTriggerName);
        fingerTrigger = Part(body, T.FingerName);
        if (fingerTrigger is { } finger)
        {
            finger.Name = ((int)Team).ToString(CultureInfo.InvariantCulture) + Index.ToString(CultureInfo.InvariantCulture) + T.FingerName;
            if (Transform.Find(FingerBonePath) is { } bone)
            {
                finger.Transform.SetParent(bone, false);
                finger.Transform.LocalPosition = Vector3.Zero;
                finger.Transform.LocalScale = Vector3.One;
            }
        }
    }

    private SceneObject Place(SceneObject copy, string name)
    {
        copy.Name = name;
        copy.Transform.SetParent(Transform, false);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private static SceneObject? Part(SceneObject body, string name) => body.Transform.FindChild(name)?.SceneObject;

    private static Transform? FindDeep(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
            {
                return child;
            }
            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Resizes the volumes from the derived reaches and the body type.</summary>
    private void SetTriggerSizes()
    {
        if (DefPoint is not null)
        {
            DefPoint.Transform.LocalScale = new Vector3(Attr.DefDistance);
        }
        var sizes = TriggerSizes.For(Attribute.BodyType, Attr.ReboundHeadDistance, Attr.ReboundHandDistance, Attr.BlockDistance);
        SetScale(TopPoint, sizes.Top);
        SetScale(blockTrigger, sizes.Block);
        SetScale(pushThroughTigger, sizes.PushThrough);
        SetScale(reboundTrigger, sizes.Rebound);
    }

    private static void SetScale(SceneObject? volume, Vector3 scale)
    {
        if (volume is not null)
        {
            volume.Transform.LocalScale = scale;
        }
    }

    /// <summary>The position of the steal point nearest to <paramref name="source"/>; the first of equally near ones.</summary>
    public Vector3 FindNearBlockPoint(Vector3 source)
    {
        SceneObject? kept = null;
        var best = float.PositiveInfinity;
        foreach (var kind in StealPoints)
        {
            if (DefPointAy[(int)kind] is not { } point)
            {
                continue;
            }
            var d = Vector3.Distance(source, point.Transform.Position);
            if (d < best)
            {
                best = d;
                kept = point;
            }
        }
        return kept?.Transform.Position ?? source;
    }

    /// <summary>Creates the head-top timing bar, for the players whose timing prompts this client shows.</summary>
    public void InitDoubleClick()
    {
        if (DoubleClick is not null)
        {
            return;
        }
        var shown = (Team == ETeamKind.Self && rtKind == ERTPlayerKind.None) || rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI;
        if (!shown)
        {
            return;
        }
        T.EnsureRegistered(World.Resources);
        if (World.Resources.Spawn(T.DoubleClickPath) is not { } bar)
        {
            return;
        }
        DoubleClick = Place(bar, T.DoubleClickName);
        QTEGroup = bar.Transform.Find(T.QTEGroupPath)?.SceneObject;
    }

    /// <summary>Refreshes the controlled player's sprint bar: its fill, an orange-to-red colour, and the marker's look.</summary>
    public void speedBarColor()
    {
        if (SpeedUpView is null || !IsGameJoysticker)
        {
            return;
        }
        var fill = mMaxMovePower > 0f ? mMovePower / mMaxMovePower : 0f;
        SpeedUpView.FillAmount = fill;
        SpeedUpView.Color = new Engine.Mathematics.Color32(SprintBarRed, (byte)(fill * SprintBarGreen), (byte)(fill * SprintBarBlue), (byte)ByteScale);
        if (isSpeedStay && fill <= SpeedStayFill)
        {
            isSpeedStay = false;
            SpeedAnimator?.SetTrigger(SelectMeTrigger);
        }
        else if (!isSpeedStay && fill > SpeedStayFill)
        {
            isSpeedStay = true;
            SpeedAnimator?.SetTrigger(SelectMeStayTrigger);
        }
    }
}
