using System.Numerics;
using Courtside.Client.Match;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice hoop put on the club court's basket: the hoop "HoodA" with its shoot point and its entry, score and
/// air-ball volumes, the net's dummy chain, the dunk and lay-up points, the match's hoop-action object with its
/// paths, and the net animator on the basket itself. The hoop faces the court (its +z toward the board, as the
/// match's hoop A). A floor of its own lets the ball bounce, since the club court has none.
/// </summary>
public static class PracticeHoopTemplate
{
    public const string HoodName = "HoodA";
    public const string ShootPointPath = "HoodA/ShootPoint";
    public const string ScorePath = "HoodA/Score";
    public const string EntraPath = "HoodA/Entra";
    public const string AirBallPath = "HoodA/AirBall";
    public const string EffectPointPath = "DummyBasketRoot/DummyBasketIK/DummyBackBoard/DummyHoop/DummyNet";
    public const string DunkPointPath = "DunkL/Point";
    public static readonly string[] LayupPointPaths = ["LayupL/PointC", "LayupL/PointL", "LayupL/PointR"];
    public const string HoopActionName = BasketTemplate.HoopActionName;
    public const string FloorName = "PracticeFloor";

    /// <summary>How far in front of the club basket's pole the practice hoop hangs, toward the court.</summary>
    public const float HoopReach = 1.2f;
    public const float RimThickness = 0.04f;
    public const float BoardBehind = 0.35f;
    public const float BoardLift = 0.3f;
    public static readonly Vector3 BoardSize = new(1.8f, 1.05f, 0.05f);
    public const float FloorSize = 60f;
    private static readonly Color RimColor = new(1f, 0.45f, 0.1f);
    private static readonly Color BoardColor = new(0.92f, 0.94f, 0.98f);

    /// <summary>Builds the hoop under the basket; the basket object carries the net animator and its event forwarder.</summary>
    public static void Build(SceneObject basket)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var at = new Vector3(0f, 0f, HoopReach);
        var hood = Child(basket, HoodName, at, turn);
        Child(hood, "ShootPoint", new Vector3(0f, CourtTemplates.RimHeight, 0f));
        Volume(hood, "Score", new Vector3(0f, CourtTemplates.RimHeight - CourtTemplates.LowerDrop, 0f), new Vector3(CourtTemplates.LowerSize, CourtTemplates.EntryDepth, CourtTemplates.LowerSize));
        Volume(hood, "Entra", new Vector3(0f, CourtTemplates.RimHeight + CourtTemplates.EntryLift, 0f), new Vector3(CourtTemplates.EntrySize, CourtTemplates.EntryDepth, CourtTemplates.EntrySize));
        Volume(hood, "AirBall", new Vector3(CourtTemplates.AirBallSide, CourtTemplates.RimHeight - CourtTemplates.AirBallDrop, 0f), new Vector3(CourtTemplates.AirBallSize));
        Piece(hood, "Rim", Primitives.Cylinder(CourtGeometry.RimRadius, RimThickness, 20, "PracticeRim"), new Vector3(0f, CourtTemplates.RimHeight, 0f), RimColor);
        Piece(hood, "Board", Primitives.Box(BoardSize, "PracticeBoard"), new Vector3(0f, CourtTemplates.RimHeight + BoardLift, BoardBehind), BoardColor);
        var chain = basket;
        foreach (var name in EffectPointPath.Split('/'))
        {
            chain = Child(chain, name, chain == basket ? at + new Vector3(0f, CourtTemplates.RimHeight, 0f) : Vector3.Zero);
        }
        var dunk = Child(basket, "DunkL", at, turn);
        Child(dunk, "Point", new Vector3(0f, CourtTemplates.RimHeight, -CourtTemplates.DunkReach));
        var layup = Child(basket, "LayupL", at, turn);
        Child(layup, "PointC", new Vector3(0f, 0f, -CourtTemplates.LayupReach));
        Child(layup, "PointL", new Vector3(-CourtTemplates.LayupSpread, 0f, -CourtTemplates.LayupReach));
        Child(layup, "PointR", new Vector3(CourtTemplates.LayupSpread, 0f, -CourtTemplates.LayupReach));
        var action = Child(basket, HoopActionName, at + new Vector3(0f, CourtTemplates.RimHeight + CourtTemplates.EntryLift, 0f), turn);
        action.AddComponent<BasketAnimation>();
        Child(action, HoopActionTimeline.DummyName, Vector3.Zero);
        action.AddComponent<Animator>().RuntimeAnimatorController = Engine.Animation.AnimatorController.Load(HoopActionTimeline.ControllerPath);
        action.AddComponent<HoopActionTimeline>();
        basket.AddComponent<BasketAnimation>();
        (basket.GetComponent<Animator>() ?? basket.AddComponent<Animator>()).RuntimeAnimatorController = Engine.Animation.AnimatorController.Load(BasketTemplate.NetController);
    }

    /// <summary>The floor the practice ball bounces on: a root object tagged as the match's floor.</summary>
    public static SceneObject Floor()
    {
        var floor = new SceneObject(FloorName) { Tag = BallTrigger.FloorTag };
        floor.Transform.Position = new Vector3(0f, -CourtGeometry.FloorDepth / 2f, 0f);
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(FloorSize, CourtGeometry.FloorDepth, FloorSize);
        box.Material = new PhysicsMaterial(CourtGeometry.Bounciness, CourtGeometry.Friction);
        return floor;
    }

    private static void Volume(SceneObject parent, string name, Vector3 at, Vector3 size)
    {
        var volume = Child(parent, name, at);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        volume.AddComponent<StadiumBasketTrigger>();
    }

    private static void Piece(SceneObject parent, string name, Mesh mesh, Vector3 at, Color color)
    {
        var piece = Child(parent, name, at);
        piece.AddComponent<MeshFilter>().SharedMesh = mesh;
        piece.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(color, name: name);
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 at, Quaternion? rotation = null)
    {
        var child = new SceneObject(name) { Layer = parent.Layer };
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = at;
        child.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return child;
    }
}
