/*
 * Builds the basket objects for both ends of a court in code, as one tree under a single root. For
 * each side Build makes an end object, hangs the basket with its net at the rim centre and the
 * hoop-action object a little above it, and gives each its own animator and event forwarder. Child
 * places the objects and Animate loads their controllers, while AddNet and NetPattern make the
 * net's mesh and texture. The side number, 0 or 1, decides name, position and rotation, and is
 * stored as Team so that events tell which end they come from.
 */
using System.Numerics;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Material = Courtside.Engine.Rendering.Material;

namespace Courtside.Client.Match;

/// <summary>
/// The basket model of a court, "Prefab/Stadium/Basket/Basket_{n}": at each end the basket object with its net,
/// whose animator plays the net's moves, and the hoop-action object, whose animator carries the ball along the hoop
/// paths. Both forward their animation events to the court through <see cref="BasketAnimation"/>.
/// </summary>
public static class BasketTemplate
{
    public const string BasketName = "Basket";
    public const string HoopActionName = "BasketballAction";
    public const string NetName = "Net";
    public const string NetController = "Animation/Basket/BasketNet";
    public const float NetDepth = 0.42f;
    public const float NetBottomShare = 0.6f;
    public const int NetSegments = 16;
    public const float NetTiling = 6f;
    /// <summary>
    /// A multiple of NetCell, which lets the strands run on unbroken where the texture repeats.
    /// </summary>
    public const int NetPixels = 32;
    public const int NetCell = 8;

    public static SceneObject Build(CourtLook look)
    {
        var root = new SceneObject("Basket");
        for (var side = 0; side < CourtMgr.SideCount; side++)
        {
            var end = Child(root, side == 0 ? "Left" : "Right", Vector3.Zero);
            var basket = Child(end, BasketName, CourtTemplates.RimCentre(side));
            basket.AddComponent<BasketAnimation>().Team = side;
            AddNet(basket, look);
            Animate(basket, NetController);
            var action = Child(end, HoopActionName, CourtTemplates.RimCentre(side) + new Vector3(0f, CourtTemplates.EntryLift, 0f));
            // The paths are written for hoop A, with +z toward the board; hoop B sees them turned round.
            action.Transform.Rotation = side == 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            action.AddComponent<BasketAnimation>().Team = side;
            Child(action, HoopActionTimeline.DummyName, Vector3.Zero);
            Animate(action, HoopActionTimeline.ControllerPath);
            action.AddComponent<HoopActionTimeline>();
        }
        return root;
    }

    private static void AddNet(SceneObject basket, CourtLook look)
    {
        var net = Child(basket, NetName, Vector3.Zero);
        net.Layer = CourtModelBuilder.CourtObjectLayer;
        var mesh = new MeshBuilder { Color = look.Line };
        // The tube starts NetDepth below the rim centre and widens from 0.6 of the rim radius to
        // the full radius at the top, where it meets the rim. Without caps it stays open at both
        // ends.
        mesh.AddCylinder(new Vector3(0f, -NetDepth, 0f), CourtGeometry.RimRadius * NetBottomShare, NetDepth, NetSegments, caps: false, topRadius: CourtGeometry.RimRadius);
        net.AddComponent<MeshFilter>().SharedMesh = mesh.ToMesh(NetName);
        // Cutout drops the transparent texels between the strands, and drawing both sides keeps
        // the far wall of the net visible through the gaps.
        net.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit, NetName)
        {
            MainTexture = NetPattern(),
            Mode = RenderMode.Cutout,
            DoubleSided = true,
            MainTextureScale = new Vector2(NetTiling, 1f),
        };
    }

    private static Texture2D NetPattern()
    {
        var texture = new Texture2D(NetPixels, NetPixels) { Name = NetName, Bilinear = false };
        for (var y = 0; y < NetPixels; y++)
        {
            for (var x = 0; x < NetPixels; x++)
            {
                // Two sets of diagonals cross into diamonds. Pixel (3, 5) is strand because its
                // sum is 8, (5, 5) because its difference plus 32 is 32; (3, 4) gives 7 and 31 and
                // stays a gap.
                var strand = (x + y) % NetCell == 0 || (x - y + NetPixels) % NetCell == 0;
                texture.SetPixel(x, y, strand ? new Color32(255, 255, 255) : new Color32(255, 255, 255, 0));
            }
        }
        texture.Apply();
        return texture;
    }

    private static void Animate(SceneObject o, string controllerPath) =>
        o.AddComponent<Animator>().RuntimeAnimatorController = AnimatorController.Load(controllerPath);

    private static SceneObject Child(SceneObject parent, string name, Vector3 local)
    {
        var child = new SceneObject(name);
        // Attached without keeping the world position, so the offset set next is read in the
        // parent's frame.
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = local;
        return child;
    }
}
