/*
 * Assembles the draw stage from primitive meshes and wires it to the DrawStage component on its
 * root. Build creates the hall, platform, chest, light and camera, using Piece for whatever has a
 * mesh. It hands DrawStage the transforms that move, and DrawStage.Update then drives the lid,
 * bob, glow and platform turn. The layer is set last, over the finished tree.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The draw stage: a dark hall with a turning platform and, on it, a gold-trimmed chest whose lid hinges at the back
/// and whose light swells when it opens; a warm light and the stage's own camera, all on the UI3D layer.
/// </summary>
public static class DrawStageTemplate
{
    public static readonly Vector3 CameraAt = new(0f, 1.6f, -4.2f);
    public static readonly Vector3 CameraAngles = new(14f, 0f, 0f);
    public const float FieldOfView = 40f;
    public const float CameraDepth = 5f;
    public const float ChestWidth = 1.2f;
    public const float ChestDepth = 0.8f;
    public const float ChestHeight = 0.6f;
    public const float LidHeight = 0.25f;

    private static readonly Color Wood = new(0.45f, 0.22f, 0.1f);
    private static readonly Color Trim = new(1f, 0.79f, 0.24f);

    public static SceneObject Build()
    {
        var root = new SceneObject(UI3DBuyStore.UIName);
        var stage = root.AddComponent<DrawStage>();
        Piece(root.Transform, "Floor", Primitives.Plane(14f, 10f, "DrawFloor"), new Vector3(0f, 0f, 2f), Vector3.Zero, Material.Create(new Color(0.07f, 0.1f, 0.19f)));
        // Turned a quarter about x so that the plane stands upright behind the chest.
        Piece(root.Transform, "Backdrop", Primitives.Plane(14f, 7f, "DrawBackdrop"), new Vector3(0f, 3f, 4f), new Vector3(-90f, 0f, 0f),
            new Material(Shader.Unlit, "DrawBackdrop") { Color = new Color(0.05f, 0.07f, 0.14f) });
        var platform = Piece(root.Transform, "Platform", Primitives.Cylinder(1.4f, 0.2f, 24, "DrawPlatform"), new Vector3(0f, 0.1f, 0.6f), Vector3.Zero, Material.Create(new Color(0.2f, 0.27f, 0.45f)));
        // A child of the platform, so it turns along with it; its radius is 0.05 larger, which
        // makes the trim stand out.
        Piece(platform.Transform, "Rim", Primitives.Cylinder(1.45f, 0.06f, 24, "DrawRim"), new Vector3(0f, 0.1f, 0f), Vector3.Zero, Material.Create(Trim));
        var holder = new SceneObject("ChestHolder");
        holder.Transform.SetParent(root.Transform, false);
        // Carries the chest's place on the platform, because DrawStage overwrites the chest's own
        // local position on each update. The holder hangs under the root, not the platform, so the
        // chest does not turn.
        holder.Transform.LocalPosition = new Vector3(0f, 0.2f, 0.6f);
        var chest = new SceneObject("Chest");
        chest.Transform.SetParent(holder.Transform, false);
        Piece(chest.Transform, "Body", Primitives.Box(new Vector3(ChestWidth, ChestHeight, ChestDepth), "ChestBody"), new Vector3(0f, ChestHeight / 2f, 0f), Vector3.Zero, Material.Create(Wood));
        Piece(chest.Transform, "Band", Primitives.Box(new Vector3(ChestWidth + 0.04f, 0.08f, ChestDepth + 0.04f), "ChestBand"), new Vector3(0f, ChestHeight - 0.06f, 0f), Vector3.Zero, Material.Create(Trim));
        var hinge = new SceneObject("Lid");
        hinge.Transform.SetParent(chest.Transform, false);
        // The pivot lies on the body's top back edge, so turning this object swings the lid open
        // instead of spinning it about its middle.
        hinge.Transform.LocalPosition = new Vector3(0f, ChestHeight, ChestDepth / 2f);
        // Shifted forward by half the depth to undo the hinge's offset: 0.4 - 0.4 = 0 puts the
        // closed lid squarely over the body.
        Piece(hinge.Transform, "LidBox", Primitives.Box(new Vector3(ChestWidth, LidHeight, ChestDepth), "ChestLid"), new Vector3(0f, LidHeight / 2f, -ChestDepth / 2f), Vector3.Zero, Material.Create(Wood));
        // At z 0.4 - 0.82 = -0.42 in the chest's frame, just in front of the body's face at -0.4.
        // As a child of the hinge it lifts with the lid.
        Piece(hinge.Transform, "Lock", Primitives.Box(new Vector3(0.18f, 0.2f, 0.06f), "ChestLock"), new Vector3(0f, 0f, -ChestDepth - 0.02f), Vector3.Zero, Material.Create(Trim));
        var glow = Piece(chest.Transform, "Glow", Primitives.Sphere(0.4f, 12, 18, "ChestGlow"), new Vector3(0f, ChestHeight + 0.1f, 0f), Vector3.Zero,
            new Material(Shader.Unlit, "ChestGlow") { Color = new Color(1f, 0.8f, 0.35f, 0.35f), Mode = RenderMode.Additive, ReceivesFog = false });
        // Keeps the glow unseen until the first update, after which DrawStage scales it by how far
        // the chest is open.
        glow.Transform.LocalScale = Vector3.Zero;
        (stage.Lid, stage.Chest, stage.Glow, stage.Platform) = (hinge.Transform, chest.Transform, glow.Transform, platform.Transform);

        var light = new SceneObject("Light");
        light.Transform.SetParent(root.Transform, false);
        light.Transform.LocalEulerAngles = new Vector3(40f, -30f, 0f);
        var sun = light.AddComponent<Light>();
        sun.Color = new Color(1f, 0.95f, 0.85f);
        sun.Intensity = 0.9f;
        var cameraObject = new SceneObject("Camera");
        cameraObject.Transform.SetParent(root.Transform, false);
        cameraObject.Transform.LocalPosition = CameraAt;
        cameraObject.Transform.LocalEulerAngles = CameraAngles;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.Depth = CameraDepth;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.043f, 0.067f, 0.125f);
        // Draws the UI3D layer and nothing else, so an object added to the stage has to be on that
        // layer to appear.
        camera.CullingMask = 1 << GameLayers.Of(ELayer.UI3D);
        // Has to be set before DrawStage.Picture is first read, since the render target is given
        // to the camera only when the picture is created.
        stage.StageCamera = camera;
        // Comes after the last child is attached, so that the whole tree gets the layer the camera
        // draws.
        LayerMgr.Get.SetLayerAllChildren(root, ELayer.UI3D);
        return root;
    }

    /// <summary>
    /// Position and angles are local to the parent, so a piece under a moving parent follows it.
    /// </summary>
    private static SceneObject Piece(Transform parent, string name, Mesh mesh, Vector3 at, Vector3 euler, Material material)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(parent, false);
        piece.Transform.LocalPosition = at;
        piece.Transform.LocalEulerAngles = euler;
        piece.AddComponent<MeshFilter>().SharedMesh = mesh;
        piece.AddComponent<MeshRenderer>().SharedMaterial = material;
        return piece;
    }
}
