/*
 * Assembles the 3D club court as a tree of scene objects and returns its root. Build lays the
 * floor, makes a holder and an anchor for each building slot, hangs the models and the billboard
 * on the anchors, and then sets up the light, the camera and its flight poses. The finished pieces
 * are handed to UI3DMainLobbyView, and the layer is set last, over the whole tree. The slot number
 * of EBildsType indexes the stand tables, the anchors and the view's buildings alike, so their
 * order has to agree.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// The club court's template: a floor with its court lines, ten stands round it (each a holder with a box collider
/// and an anchor named after its slot), two mercenary spots by the player's stand (a bench at the first), the
/// billboard's video surface, a light and the court camera with its flight poses. The store and the calendar models
/// come with it.
/// </summary>
public static class ClubCourtTemplate
{
    private const float FieldOfView = 42f;

    /// <summary>Just in front of the billboard frame's face, which looks toward the court camera.</summary>
    private const float BillboardFront = 0.14f;

    /// <summary>
    /// Used as the scale of the movie quad; 3.3 / 1.86 is about 1.77, close to a 16:9 picture.
    /// </summary>
    private static readonly Vector3 BillboardSize = new(3.3f, 1.86f, 1f);
    /// <summary>
    /// The camera stands back and to the right of the court's middle, so the buildings sit between the menu's left
    /// column and its column of mode cards, under its top row and above its bottom row.
    /// </summary>
    private static readonly Vector3 CameraHome = new(3.1f, 17.6f, -16.1f);

    /// <summary>
    /// Shares its x of 3.1 with the camera's home, so the view runs straight along z without
    /// turning sideways. It drops 16 over 21.3 forward, a tilt of about 37 degrees.
    /// </summary>
    private static readonly Vector3 CameraLook = new(3.1f, 1.6f, 5.2f);
    private static readonly Color Sky = new(0.043f, 0.067f, 0.125f);
    private static readonly Color FloorColor = new(0.55f, 0.36f, 0.2f);
    private static readonly Color LineColor = new(0.95f, 0.93f, 0.88f);
    private static readonly Color Ground = new(0.1f, 0.14f, 0.24f);

    /// <summary>The bench the first mercenary sits on: seat height, and how far behind his spot its middle is.</summary>
    private static readonly Vector3 BenchSize = new(1.3f, 0.42f, 0.45f);

    private const float BenchBehind = 0.12f;

    /// <summary>The player's stand: a club-blue disc with a thin painted rim, under his feet.</summary>
    private const float StandRadius = 0.75f;

    private const float StandRimWidth = 0.08f;
    private static readonly Color StandColor = new(0.12f, 0.24f, 0.5f);
    private static readonly Color BenchColor = new(0.16f, 0.36f, 0.78f);

    /// <summary>Stand positions and turns by slot.</summary>
    private static readonly (Vector3 At, float Yaw)[] Stands =
    [
        (new(0f, 0f, -1.2f), 180f), (new(0f, 0f, 8f), 180f), (new(-4.8f, 0f, 9.6f), 180f), (new(-7.4f, 0f, 6.4f), 90f),
        (new(8.4f, 0f, 4.5f), -90f), (new(4.8f, 0f, 10.2f), 180f), (new(-2.4f, 0f, 11.6f), 180f), (new(-6f, 0f, 1f), 90f),
        (new(6.2f, 0f, 0.6f), -90f), (new(2.2f, 0f, 11.8f), 180f),
    ];

    /// <summary>
    /// Collider sizes by slot, in the order of Stands. Both tables need an entry for each slot up
    /// to BuildCount, or the loop in Build runs past their end.
    /// </summary>
    private static readonly Vector3[] StandSizes =
    [
        new(1.4f, 2.2f, 1.4f), new(2f, 3.6f, 1.4f), new(3.8f, 3.8f, 1f), new(2.8f, 2.4f, 2.4f), new(3.8f, 3f, 2.8f),
        new(3.2f, 3.2f, 1f), new(2f, 3f, 1f), new(3.4f, 1.4f, 2.2f), new(1.6f, 2.4f, 1f), new(1.2f, 1.8f, 1.2f),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject(UI3DMainLobby.UIName);
        root.AddComponent<UI3DMainLobby>();
        var events = Child(root.Transform, "EventBuild", Vector3.Zero);
        // The flat pieces lie at slightly different heights, from -0.02 for the ground to 0.01 for
        // the key and the line, because surfaces at the same height would flicker through each
        // other.
        Piece(events.Transform, "Ground", Primitives.Plane(40f, 40f, "ClubGround"), new Vector3(0f, -0.02f, 5f), Ground);
        Piece(events.Transform, "Court", Primitives.Plane(11f, 9f, "ClubFloor"), new Vector3(0f, 0f, 4f), FloorColor);
        Piece(events.Transform, "Key", Primitives.Box(new Vector3(3.6f, 0.01f, 4.6f), "ClubKey"), new Vector3(0f, 0.01f, 5.7f), new Color(0.8f, 0.3f, 0.15f));
        Piece(events.Transform, "MidLine", Primitives.Box(new Vector3(11f, 0.015f, 0.08f), "ClubMidLine"), new Vector3(0f, 0.01f, -0.4f), LineColor);
        var standAt = Stands[(int)EBildsType.Player].At;
        var standRim = Piece(events.Transform, "StandRim", Primitives.Cylinder(StandRadius + StandRimWidth, 0.012f, 28, "ClubStandRim"), standAt + new Vector3(0f, 0.01f, 0f), LineColor);
        // The disc stands 0.001 higher than the rim and is 0.002 thicker, so its top covers the
        // rim's middle and only the outer ring, from radius 0.75 to 0.83, stays visible.
        var stand = Piece(events.Transform, "Stand", Primitives.Cylinder(StandRadius, 0.014f, 28, "ClubStand"), standAt + new Vector3(0f, 0.011f, 0f), StandColor);
        var anchors = new Transform[UI3DMainLobbyView.BuildCount];
        for (var s = 0; s < anchors.Length; s++)
        {
            var (at, yaw) = Stands[s];
            var holder = Child(events.Transform, ((EBildsType)s).ToString(), at);
            // The turn is set on the holder, so the collider, the anchor and whatever is attached
            // to the anchor later all take it over.
            holder.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            var box = holder.AddComponent<BoxCollider>();
            box.Size = StandSizes[s];
            // Raised by half its height, the box rests on the floor: a size of 2.2 puts the centre
            // at 1.1.
            box.Center = new Vector3(0f, StandSizes[s].Y / 2f, 0f);
            box.IsTrigger = true;
            anchors[s] = Child(holder.Transform, (EBildsType)s + UI3DMainLobbyView.PosSuffix, Vector3.Zero).Transform;
        }
        // These models have to be the first children of their anchors, because the view's Builds
        // entries are read from Children[0] further down.
        Attach(anchors[(int)EBildsType.Store], ClubModels.Build(EBildsType.Store, ClubModels.FirstSkin));
        Attach(anchors[(int)EBildsType.Calendar], ClubModels.Build(EBildsType.Calendar, ClubModels.FirstSkin));
        var mercenaries = new[] { Child(events.Transform, "Mercenary0", new Vector3(-2.2f, 0f, 0.4f)).Transform, Child(events.Transform, "Mercenary1", new Vector3(2.2f, 0f, 0.4f)).Transform };
        foreach (var spot in mercenaries)
        {
            spot.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        }
        // The spots are turned by 180 degrees and face negative z, so behind means a larger z. For
        // the first spot at (-2.2, 0, 0.4) the bench's middle comes to (-2.2, 0.21, 0.52).
        var bench = mercenaries[0].LocalPosition + new Vector3(0f, BenchSize.Y / 2f, BenchBehind);
        var benchPiece = Piece(events.Transform, "Bench", Primitives.Box(BenchSize, "ClubBench"), bench, BenchColor);
        var video = BillboardSurface(anchors[(int)EBildsType.Advertisement]);
        var light = Child(root.Transform, "Light", Vector3.Zero);
        light.Transform.LocalEulerAngles = new Vector3(48f, -30f, 0f);
        var sun = light.AddComponent<Light>();
        sun.Intensity = 0.85f;
        var cameraObject = Child(root.Transform, "CourtCamera", CameraHome);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.BackgroundColor = Sky;
        // The camera draws a single layer, so a piece outside UI3D would not appear in its
        // picture.
        camera.CullingMask = 1 << GameLayers.Of(ELayer.UI3D);
        cameraObject.AddComponent<ColliderEventCamera>();
        var flight = cameraObject.AddComponent<ClubCamera>();
        // ClubCamera rewrites the camera's angle from this value on each update, so a new angle
        // must be set here too; on the camera alone it would not last.
        flight.BaseFieldOfView = FieldOfView;
        flight.Home = CameraHome;
        flight.HomeLook = CameraLook;
        for (var s = 0; s < anchors.Length; s++)
        {
            var target = Stands[s].At + new Vector3(0f, 1.2f, 0f);
            // The close view looks at a point 1.2 above the stand from 3.4 higher and 6.5 nearer
            // the front, shifted outward by a quarter of the stand's x. The stand at (8.4, 0, 4.5)
            // gives the target (8.4, 1.2, 4.5) and the camera place (10.5, 4.6, -2).
            flight.Focus[(EBildsType)s] = (target + new Vector3(target.X * 0.25f, 3.4f, -6.5f), target);
        }
        // Needs Home and HomeLook set first. It also records the home look point, from which the
        // first flight starts turning.
        flight.PlaceHome();
        var view = root.AddComponent<UI3DMainLobbyView>();
        view.BuildPos = anchors;
        view.MercenaryPos = mercenaries;
        view.EventBuild = events;
        view.LobbyPieces = [standRim, stand, benchPiece];
        view.CameraObject = cameraObject;
        view.cameraControl = flight;
        view.PlayVideo = video;
        view.Builds[(int)EBildsType.Store] = anchors[(int)EBildsType.Store].Children[0].SceneObject;
        view.Builds[(int)EBildsType.Calendar] = anchors[(int)EBildsType.Calendar].Children[0].SceneObject;
        // Comes after all pieces are attached, since it can only reach objects already in the
        // tree. Anything added later needs its layer set separately.
        LayerMgr.Get.SetLayerAllChildren(root, ELayer.UI3D);
        return root;
    }

    private static UI3DPlayVideo BillboardSurface(Transform anchor)
    {
        var holder = Child(anchor, "PlayVideo", Vector3.Zero);
        var movie = new SceneObject("Movie");
        movie.Transform.SetParent(holder.Transform, false);
        movie.Transform.LocalPosition = new Vector3(0f, 2.6f, BillboardFront);
        // The half turn makes the quad face the same way as the front of the billboard, and the
        // small z offset keeps it clear of the frame.
        movie.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        movie.Transform.LocalScale = BillboardSize;
        movie.AddComponent<MeshFilter>().SharedMesh = Primitives.Quad("BillboardSurface");
        // Unlit, so the court's light doesn't darken or tint the video.
        movie.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, "BillboardSurface");
        var video = holder.AddComponent<UI3DPlayVideo>();
        video.Movie = movie;
        return video;
    }

    /// <summary>
    /// With false the model keeps its local pose and so takes on the anchor's place and turn,
    /// instead of staying where it was in the world.
    /// </summary>
    private static void Attach(Transform anchor, SceneObject model) => model.Transform.SetParent(anchor, false);

    private static SceneObject Child(Transform parent, string name, Vector3 at)
    {
        var child = new SceneObject(name);
        // The parent is set before the position, so the given point is measured in the parent's
        // space.
        child.Transform.SetParent(parent, false);
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>
    /// Gives the new child its mesh and a material of its own in the given colour, so recolouring
    /// one piece leaves the others as they are.
    /// </summary>
    private static SceneObject Piece(Transform parent, string name, Mesh mesh, Vector3 at, Color color)
    {
        var piece = Child(parent, name, at);
        piece.AddComponent<MeshFilter>().SharedMesh = mesh;
        piece.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(color, name: name);
        return piece;
    }
}
