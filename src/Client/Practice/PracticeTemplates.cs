/*
 * Assembles the practice court's camera rig, ball, ball shadow and timing bar from engine
 * primitives and registers a builder for each under its resource path. EnsureRegistered has to run
 * before something spawns one of those paths; StadiumBall.Init, for one, spawns the shadow that
 * way. Each builder makes a root, hangs named children under it through Child and returns the
 * root. Child names and the object a component sits on matter, because other code finds them by
 * name or by GetComponent.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Resources;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice court's objects built in code: the camera rig "Prefab/Camera/StadiumCamera", the ball
/// "Prefab/Stadium/StadiumBall" with its trigger, body and lob curves, its shadow with the spotlight of a free ball,
/// and the timing bar "Effect/StadiumDoubleClick" put over every player.
/// </summary>
public static class PracticeTemplates
{
    public const float CameraFieldOfView = 50f;
    /// <summary>
    /// Shrinks what hangs below the Offset object, but not RigOffset itself, which is a position in
    /// the root's space.
    /// </summary>
    public const float RigScale = 0.5f;
    public static readonly Vector3 RigOffset = new(5f, -2f, 0f);
    public const float ShadowRadius = 0.3f;
    public const float SpotRadius = 0.45f;
    /// <summary>
    /// Serves twice: as the thickness of the spot disc and as its lift above the shadow's origin.
    /// </summary>
    public const float SpotHeight = 0.01f;
    public const float BarHeight = 4.2f;
    public const float TriggerSize = RealBall.TriggerSize;
    private static readonly Color BallColor = new(0.93f, 0.45f, 0.12f);
    private static readonly Color SpotColor = new(1f, 0.95f, 0.5f, 0.6f);

    public static void EnsureRegistered(ResourceRegistry resources)
    {
        // The ball's path stands for all four: once it is registered the whole set is skipped, so
        // repeated calls are harmless. A template registered elsewhere under the ball's path would
        // also keep the other three from being registered here.
        if (resources.Exists(StadiumBall.TemplatePath))
        {
            return;
        }
        resources.RegisterTemplate(StadiumCamera.TemplatePath, BuildCamera);
        resources.RegisterTemplate(StadiumBall.TemplatePath, BuildBall);
        resources.RegisterTemplate(StadiumBall.ShadowPath, BuildShadow);
        resources.RegisterTemplate(StadiumDoubleClick.TemplatePath, BuildDoubleClick);
    }

    private static SceneObject BuildCamera()
    {
        var root = new SceneObject(StadiumCamera.InstanceName);
        var offset = Child(root, "Offset", RigOffset);
        offset.Transform.LocalScale = new Vector3(RigScale);
        var rotate = Child(offset, "Rotate", Vector3.Zero);
        var cameraObject = Child(rotate, "Camera", Vector3.Zero);
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = CameraFieldOfView;
        // These anchors move with the camera and inherit the rig's half scale, so a local distance
        // of 4 ahead comes out as 2 units while the root is unscaled.
        var anchors = Child(cameraObject, "DC_Pos", Vector3.Zero);
        Child(anchors, "End_Point", new Vector3(1.5f, 1f, 4f));
        Child(anchors, "DC_Point", new Vector3(0f, 0f, 4f));
        root.AddComponent<StadiumCamera>();
        return root;
    }

    private static SceneObject BuildBall()
    {
        var ballObject = new SceneObject("StadiumBall") { Tag = RealBall.BallTag, Layer = GameLayers.Of(ELayer.RealBall) };
        var solid = ballObject.AddComponent<SphereCollider>();
        solid.Radius = RealBall.Radius;
        var body = ballObject.AddComponent<Rigidbody>();
        body.Mass = RealBall.Mass;
        // Has to sit on the ball object itself, since StadiumBall.Init fetches it with
        // GetComponent.
        ballObject.AddComponent<BallCurve>();
        ballObject.AddComponent<MeshFilter>().SharedMesh = Primitives.Sphere(RealBall.Radius, name: "StadiumBall");
        ballObject.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(BallColor, name: "StadiumBall");
        // The trigger volume is a child of its own, apart from the solid sphere, so StadiumBall
        // can switch the two colliders separately.
        var trigger = Child(ballObject, "StadiumBallTrigger", Vector3.Zero);
        trigger.Tag = BallTrigger.TriggerTag;
        var box = trigger.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(TriggerSize);
        var ballTrigger = trigger.AddComponent<StadiumBallTrigger>();
        ballTrigger.box = box;
        ballTrigger.ParentRigidbody = body;
        // The references are wired by hand. StadiumBall guards its uses of them against null, so a
        // forgotten one raises no error: without RigidbodyCom, for example, setting Gravity simply
        // does nothing.
        var ball = ballObject.AddComponent<StadiumBall>();
        ball.Trigger = ballTrigger;
        ball.realBallCollider = solid;
        ball.RigidbodyCom = body;
        return ballObject;
    }

    private static SceneObject BuildShadow()
    {
        var shadow = new SceneObject("BallShadow");
        shadow.AddComponent<BlobShadow>().Radius = ShadowRadius;
        // Must stay a direct child under this name, because StadiumBall.Init looks it up there and
        // hides it until the ball is free.
        var spot = Child(shadow, StadiumBall.SpotLightName, new Vector3(0f, SpotHeight, 0f));
        spot.AddComponent<MeshFilter>().SharedMesh = Primitives.Cylinder(SpotRadius, SpotHeight, 24, "BallSpot");
        spot.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(SpotColor, name: "BallSpot");
        return shadow;
    }

    private static SceneObject BuildDoubleClick()
    {
        var root = new SceneObject("StadiumDoubleClick");
        var scale = Child(root, "Scale", Vector3.Zero);
        var billboard = Child(scale, "Billboard", new Vector3(0f, BarHeight, 0f));
        billboard.AddComponent<StadiumBillboard>();
        var group = Child(billboard, "QTEGroup", Vector3.Zero);
        Child(group, StadiumDoubleClick.BarSpriteName, Vector3.Zero);
        // The bar and the combo both start hidden, so a freshly spawned timing bar shows neither.
        group.SetActive(false);
        var combo = Child(billboard, "Combo", Vector3.Zero);
        Child(combo, StadiumDoubleClick.HitSpriteName, Vector3.Zero);
        combo.SetActive(false);
        return root;
    }

    /// <summary>
    /// Places the child in its parent's local space. The parent's layer is not passed on, so the
    /// ball's trigger child does not get the RealBall layer from here.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name, Vector3 at)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = at;
        return child;
    }
}
