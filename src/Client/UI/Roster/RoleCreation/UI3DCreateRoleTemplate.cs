/*
 * Builds the whole stage in code, with its meshes, materials and per-pixel painted textures, and
 * returns the root for use as a template. Build adds the three stage components to the root and
 * then the children through the helpers, most of which end in Piece. The components find their
 * children by name, so the names come from constants on those classes and have to stay the same on
 * both sides. The layer is set last, over the finished tree.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Color = Courtside.Engine.Mathematics.Color;
using Color32 = Courtside.Engine.Mathematics.Color32;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// The role-creation stage: a night court floor under a spotlight, a backdrop, three spots with their shadows, the
/// floor ring of the chosen spot, the ball templates, a light and the stage's own camera, all on the UI3D layer.
/// </summary>
public static class UI3DCreateRoleTemplate
{
    /// <summary>
    /// Turns an anchor about Y so that its figure looks toward negative Z, where the camera stands.
    /// </summary>
    private const float FacingCamera = 180f;
    private const float BallRadius = 0.12f;

    public static SceneObject Build()
    {
        var root = new SceneObject(UI3DCreateRole.UIName);
        root.AddComponent<UI3DCreateRoleCommon>();
        root.AddComponent<UI3DCreateRolePositionView>();
        root.AddComponent<UI3DCreateRoleStyleView>();
        Floor(root.Transform);
        Spot(root.Transform, UI3DCreateRoleCommon.GuardParentName, StageLayout.GuardX);
        Spot(root.Transform, UI3DCreateRoleCommon.ForwardParentName, StageLayout.ForwardX);
        Spot(root.Transform, UI3DCreateRoleCommon.CenterParentName, StageLayout.CenterX);
        Ring(root.Transform);
        Ball(root.Transform, UI3DCreateRoleCommon.SFXBallName);
        Ball(root.Transform, UI3DCreateRoleCommon.BallName);
        var light = new SceneObject("Light");
        light.Transform.SetParent(root.Transform, false);
        light.Transform.LocalEulerAngles = new Vector3(38f, -24f, 0f);
        var sun = light.AddComponent<Light>();
        sun.Color = new Color(1f, 0.96f, 0.9f);
        sun.Intensity = 0.85f;
        var cameraObject = new SceneObject(UI3DCreateRoleStyleView.CameraName);
        cameraObject.Transform.SetParent(root.Transform, false);
        cameraObject.Transform.LocalPosition = StageLayout.CameraHome;
        cameraObject.Transform.LocalEulerAngles = StageLayout.CameraHomeAngles;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = StageLayout.FieldOfView;
        camera.Depth = 5f;
        camera.BackgroundColor = new Color(0.043f, 0.067f, 0.125f);
        // A mask with the single bit of the UI3D layer, so this camera draws nothing from other
        // layers.
        camera.CullingMask = 1 << GameLayers.Of(ELayer.UI3D);
        cameraObject.AddComponent<ColliderEventCamera>();
        // Has to follow the last child: a piece added later would miss the layer and the stage
        // camera would not draw it.
        LayerMgr.Get.SetLayerAllChildren(root, ELayer.UI3D);
        return root;
    }

    private static void Floor(Transform parent)
    {
        Piece(parent, "Floor", Primitives.Plane(16f, 12f, "StageFloor"), new Vector3(0f, 0f, 2f), Vector3.Zero,
            new Material(Shader.Lit, "StageFloor") { MainTexture = FloorTexture(), MainTextureScale = new Vector2(1f, 1f) });
        Piece(parent, "Backdrop", Primitives.Plane(16f, 7f, "Backdrop"), new Vector3(0f, 3.2f, 6f), new Vector3(-90f, 0f, 0f),
            new Material(Shader.Unlit, "Backdrop") { MainTexture = BackdropTexture() });
        // Lifted 0.01 above the floor, with the spot shadows at 0.02, so that the flat surfaces
        // don't flicker through each other.
        Piece(parent, "Spotlight", Primitives.Plane(6.5f, 4.2f, "Spotlight"), new Vector3(0f, 0.01f, 0.2f), Vector3.Zero,
            new Material(Shader.Unlit, "Spotlight") { MainTexture = ProceduralTextures.SoftDisc(128, 0f, "StageSpot"), Color = new Color(1f, 0.62f, 0.25f, 0.22f), Mode = RenderMode.Additive });
    }

    private static void Spot(Transform parent, string name, float x)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.SetParent(parent, false);
        anchor.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        anchor.Transform.LocalEulerAngles = new Vector3(0f, FacingCamera, 0f);
        // Parented to the stage, not to the anchor: the drop raises the anchor by 10 m, and the
        // shadow has to stay on the floor.
        Piece(parent, name + UI3DCreateRoleCommon.ShadowName, Primitives.Plane(1.3f, 1.3f, "SpotShadow"), new Vector3(x, 0.02f, 0f), Vector3.Zero,
            new Material(Shader.Unlit, "SpotShadow") { MainTexture = ProceduralTextures.SoftDisc(64, 0.2f, "SpotShadow"), Color = new Color(0f, 0f, 0f, 0.55f), Mode = RenderMode.Transparent });
    }

    /// <summary>
    /// Starts at the middle spot; UI3DCreateRolePositionView.Select moves it under the chosen
    /// candidate and calls Play on the SelectRing added here.
    /// </summary>
    private static void Ring(Transform parent)
    {
        var ring = Piece(parent, UI3DCreateRolePositionView.SelectSFXName, Primitives.Plane(1.7f, 1.7f, "SelectRing"), new Vector3(0f, 0.03f, 0f), Vector3.Zero,
            new Material(Shader.Unlit, "SelectRing") { MainTexture = RingTexture(), Mode = RenderMode.Additive });
        ring.AddComponent<SelectRing>();
    }

    /// <summary>
    /// Called once for each template name. The position is left at zero because
    /// AvatarPlayer.SetBall resets the local transform of each instance at the hand.
    /// </summary>
    private static void Ball(Transform parent, string name)
    {
        var ball = Piece(parent, name, Primitives.Sphere(BallRadius, 10, 16, name), Vector3.Zero, Vector3.Zero,
            new Material(Shader.Lit, name) { MainTexture = BallTexture() });
        ball.SetActive(false);
    }

    /// <summary>
    /// The parent is set before the pose, so position and angles are local to the stage root.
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

    private static Texture2D FloorTexture()
    {
        const int size = 128;
        var texture = new Texture2D(size, size) { Name = "StageFloor", Mipmaps = true };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Planks are 8 pixels wide, which makes 16 across the texture.
                var plank = x / 8;
                // The plank number shifts the sine, so the grain of neighbouring planks doesn't
                // line up. The shade stays between 0.76 and 0.91, which keeps the products below
                // within a byte.
                var shade = 0.82f + (0.06f * MathF.Sin((y * 0.17f) + (plank * 1.9f))) + (plank % 2 == 0 ? 0.03f : 0f);
                // The first column of a plank is darkened as its joint. At x = 0, y = 0 the shade
                // is 0.85 and the factor 0.6375, giving the colour (36, 44, 66).
                var seam = x % 8 == 0 ? 0.75f : 1f;
                texture.SetPixel(x, y, new Color32((byte)(58 * shade * seam), (byte)(70 * shade * seam), (byte)(104 * shade * seam)));
            }
        }
        texture.Apply();
        return texture;
    }

    private static Texture2D BackdropTexture()
    {
        const int width = 64;
        const int height = 128;
        var texture = new Texture2D(width, height) { Name = "StageBackdrop" };
        for (var y = 0; y < height; y++)
        {
            // Divided by height - 1 so that the last row reaches exactly 1.
            var t = y / (float)(height - 1);
            for (var x = 0; x < width; x++)
            {
                // Slanted stripes, 2 pixels in 16, that move one pixel for every two rows: at y =
                // 4 they cover x = 14 and 15. The brightest blue is 96 * 1.12, about 107, so no
                // channel overflows.
                var stripe = (x + (y / 2)) % 16 < 2 ? 1.12f : 1f;
                texture.SetPixel(x, y, new Color32((byte)((18 + (24 * t)) * stripe), (byte)((26 + (30 * t)) * stripe), (byte)((46 + (50 * t)) * stripe)));
            }
        }
        texture.Apply();
        return texture;
    }

    private static Texture2D RingTexture()
    {
        const int size = 128;
        var texture = new Texture2D(size, size) { Name = "SelectRing" };
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance from the centre, scaled to 1 at the middle of an edge; the corners
                // reach about 1.41, where ring, glow and tick are all zero.
                var r = MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre))) / centre;
                // Peaks at 0.82 and fades to zero at 0.74 and 0.90; a radius of 0.86 gives 0.5.
                var ring = MathF.Max(0f, 1f - (MathF.Abs(r - 0.82f) / 0.08f));
                var glow = MathF.Max(0f, 1f - r) * 0.25f;
                // Counts the angle in steps of 30 degrees and keeps the fraction: 35 degrees gives
                // 0.17 and a tick, 45 degrees gives 0.5 and a gap. The remainder keeps the angle's
                // sign, hence the Abs below.
                var dash = MathF.Atan2(y - centre, x - centre) * 6f / MathF.PI % 1f;
                var tick = r is > 0.9f and < 0.97f && MathF.Abs(dash) < 0.35f ? 0.8f : 0f;
                // The sum can pass 1, for example 1.045 at the ring's peak where the glow adds to
                // it, and would overflow the byte casts.
                var a = Math.Clamp(ring + glow + tick, 0f, 1f);
                // Brightness is carried by the colour itself, since the material is additive and
                // black adds nothing to the floor.
                texture.SetPixel(x, y, new Color32((byte)(255 * a), (byte)(138 * a), (byte)(31 * a)));
            }
        }
        texture.Apply();
        return texture;
    }

    private static Texture2D BallTexture()
    {
        const int size = 64;
        var texture = new Texture2D(size, size) { Name = "StageBall" };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Dark seams run along the columns 0, 16, 32 and 48 and along row 32.
                var seam = x % 16 == 0 || y == size / 2;
                texture.SetPixel(x, y, seam ? new Color32(40, 24, 16) : new Color32(226, 110, 38));
            }
        }
        texture.Apply();
        return texture;
    }
}
