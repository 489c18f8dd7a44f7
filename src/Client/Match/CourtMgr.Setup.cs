/*
 * Brings the court of a given number into the scene and fills the per-side arrays that the rest of
 * CourtMgr reads. InitCourtScene swaps the basket model through ChangeBasket when the number
 * changes, and has checkCollider load the anchors once, to be kept across courts. Both look
 * objects up by path below a spawned root, leave null where nothing is found, and tie the events
 * of what they find to the score and animation handlers. A false result means that a model could
 * not be spawned and the camera was not set up.
 */
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Match;

public sealed partial class CourtMgr
{
    public const int EndSpots = 6;
    public const int ThreePointMarks = 5;

    public SceneObject?[] MissPoint = new SceneObject?[SideCount];
    public SceneObject?[] DunkJumpPoint = new SceneObject?[SideCount];
    public SceneObject?[] CameraHood = new SceneObject?[SideCount];
    public SceneObject?[] BasketRangeCenter = new SceneObject?[SideCount];
    public SceneObject?[] EndPlayerPosition = new SceneObject?[EndSpots];
    public SceneObject?[,] Distance3Pos = new SceneObject?[SideCount, ThreePointMarks];
    public SceneObject?[] pveBasketAy = new SceneObject?[SideCount];
    public BasketAnimation?[] basketAnimation = new BasketAnimation?[SideCount];
    public BasketAnimation?[] basketActionAnimation = new BasketAnimation?[SideCount];

    /// <summary>
    /// Court number of the spawned basket. It starts at -1, which differs from a real court number,
    /// so the first call builds a model.
    /// </summary>
    private int crtBasketIndex = -1;
    private SceneObject? crtBasket;
    private SceneObject? crtCollider;

    /// <summary>Builds the physical court of a court number: the basket model, once the anchors, and the hoop paths.</summary>
    public bool InitCourtScene(int courtNo)
    {
        CourtTemplates.EnsureRegistered(World.Resources);
        // The swish guide starts inside a physics step, where no engine service may be created.
        _ = Tween.System;
        if (!ChangeBasket(courtNo) || !checkCollider())
        {
            return false;
        }
        _ = RealBall;
        // The players' body capsules reach above the rim, so a solid ball would come to rest on a head under the
        // basket; the ball meets the players through their body volumes and its own trigger instead.
        LayerMgr.Get.IgnoreLayerCollision(ELayer.Player, ELayer.RealBall, true);
        LayerMgr.Get.IgnoreLayerCollision(ELayer.Shooter, ELayer.RealBall, true);
        var camera = CameraMgr.Get;
        camera.CourtMode = (int)CourtMode;
        camera.CourtNo = courtNo;
        camera.InitCamera(ECameraSituation.Loading);
        return true;
    }

    private bool ChangeBasket(int courtNo)
    {
        foreach (var basket in pveBasketAy)
        {
            basket?.SetActive(true);
        }
        // The same court keeps its model, which also keeps BindBasketEvents from subscribing to
        // the same forwarders twice and doubling their events.
        if (courtNo == crtBasketIndex)
        {
            return true;
        }
        var path = string.Format(CourtTemplates.BasketPathFormat, courtNo);
        // The new model is spawned before the old one is destroyed, so a failed load leaves the
        // former basket, its index and its references in place.
        if (World.Resources.Spawn(path, Transform) is not { } model)
        {
            Log.Error("Can't find basket: " + path);
            return false;
        }
        if (crtBasket is not null)
        {
            EngineObject.Destroy(crtBasket);
        }
        crtBasket = model;
        crtBasketIndex = courtNo;
        for (var side = 0; side < SideCount; side++)
        {
            var end = side == 0 ? "Left" : "Right";
            pveBasketAy[side] = model.Transform.Find(end + "/Basket")?.SceneObject;
            BasketAnimator[side] = pveBasketAy[side]?.GetComponent<Animator>();
            var hoop = model.Transform.Find(end + "/BasketballAction");
            BasketHoop[side] = hoop;
            BasketHoopDummy[side] = hoop?.Find("DummyHoop");
            BasketHoopAnimator[side] = hoop?.SceneObject.GetComponent<HoopActionTimeline>();
            basketAnimation[side] = pveBasketAy[side]?.GetComponent<BasketAnimation>();
            basketActionAnimation[side] = hoop?.SceneObject.GetComponent<BasketAnimation>();
            EffectPoint[side] = pveBasketAy[side];
            foreach (var forwarder in new[] { basketAnimation[side], basketActionAnimation[side] })
            {
                if (forwarder is not null)
                {
                    BindBasketEvents(forwarder);
                }
            }
        }
        // Has to follow the loop, because HoopClipNames reads the animator just stored for side 0.
        // The zone lists filled from it serve both sides.
        InitBasketAnimator(HoopClipNames());
        return true;
    }

    private bool checkCollider()
    {
        // Anchors are looked up once, by the CourtMode of that moment; a later call under another
        // mode keeps these bindings.
        if (crtCollider is not null)
        {
            return true;
        }
        if (World.Resources.Spawn(CourtTemplates.StadiumColliderPath, Transform) is not { } anchors)
        {
            Log.Error("Can't find " + CourtTemplates.StadiumColliderPath);
            return false;
        }
        crtCollider = anchors;
        // The court's volumes hear only the ball and the players, never each other.
        Physics.IgnoreCollisionsWithin(anchors);
        for (var i = 0; i < EndSpots; i++)
        {
            // The number runs on across the two groups: i = 0 to 2 gives Win/1 to Win/3, and i = 3
            // to 5 gives Lose/4 to Lose/6.
            EndPlayerPosition[i] = Anchor(i < 3 ? "GameFinishPos/Win/" + (i + 1) : "GameFinishPos/Lose/" + (i + 1));
        }
        var half = CourtMode == ECourtMode.Half;
        for (var side = 0; side < SideCount; side++)
        {
            // On a half court both sides use the anchors of side 0, so side 1 gets WallA and
            // DunkL/Point where a full court gives it WallB and DunkR/Point. Either side index
            // then leads to the same volumes.
            var bound = half ? 0 : side;
            var letter = bound == 0 ? "A" : "B";
            var lr = bound == 0 ? "L" : "R";
            Walls[side] = Anchor("Wall/Wall/Wall" + letter);
            Hood[side] = Anchor("Hood" + letter);
            ShootPoint[side] = Anchor("Hood" + letter + "/ShootPoint");
            BasketRangeCenter[side] = half ? null : Anchor("RangeOfActionCenter" + lr);
            MissPoint[side] = Anchor("MissPos/" + letter);
            DunkPoint[side] = Anchor("Dunk" + lr + "/Point");
            DunkJumpPoint[side] = Anchor("Dunk" + lr + "/JumpPoint");
            LayupPoint[side, 0] = Anchor("Layup" + lr + "/PointC");
            LayupPoint[side, 1] = Anchor("Layup" + lr + "/PointL");
            LayupPoint[side, 2] = Anchor("Layup" + lr + "/PointR");
            CameraHood[side] = Anchor("CameraHood/" + letter);
            BasketEntra[side, ScoreTrigger.Entry] = Anchor("Hood" + letter + "/Entra")?.GetComponent<ScoreTrigger>();
            BasketEntra[side, ScoreTrigger.Lower] = Anchor("Hood" + letter + "/Sale")?.GetComponent<ScoreTrigger>();
            BasketAirBall[side] = Anchor("Hood" + letter + "/AirBall")?.GetComponent<AirBallTrigger>();
            for (var j = 0; j < ThreePointMarks; j++)
            {
                Distance3Pos[side, j] = Anchor("Distance3/" + bound + "/Distance3_" + j);
            }
        }
        foreach (var volume in BasketEntra)
        {
            if (volume is not null)
            {
                // Assigned, not added: on a half court the same volume sits in two slots, and
                // adding would make ScoreMgr run twice for one report.
                volume.ScoreDel = ScoreMgr;
            }
        }
        for (var side = 0; side < SideCount; side++)
        {
            if (BasketEntra[side, ScoreTrigger.Lower] is { } lower)
            {
                // ScoreMgr tells the two volumes of a hoop apart by this number.
                lower.IntTrigger = ScoreTrigger.Lower;
            }
            if (BasketAirBall[side] is { } air)
            {
                air.AirBallDel = AirBallMgr;
            }
        }
        return true;
    }

    /// <summary>
    /// Needs crtCollider to be set, which is why checkCollider stores the root before its first
    /// lookup. A path with no match gives null, not an error.
    /// </summary>
    private SceneObject? Anchor(string path) => crtCollider!.Transform.Find(path)?.SceneObject;
}
