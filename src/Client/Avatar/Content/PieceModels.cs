/*
 * Makes the unskinned meshes of head and back pieces by adding simple shapes to one MeshBuilder.
 * Build chooses the group by slot and the design by model number, then converts the builder to a
 * mesh. The builder's Transform is shared state that acts on the shapes added while it is set, so
 * code that changes it puts the identity back before other shapes follow. Head pieces are measured
 * in head radii from a centre below their origin, back pieces in fixed sizes from the back point.
 */
using System.Numerics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Avatar.Content;

/// <summary>
/// The rigid head and back pieces, shared by every body type. Head pieces are placed from the head point above the
/// head, back pieces from the back point between the shoulder blades.
/// </summary>
public static class PieceModels
{
    public const int HeadDressDesigns = 4;
    public const int BackEquipDesigns = 4;

    /// <summary>
    /// Distance from head centre to attachment point in head radii, just above the crown at 1. It
    /// must agree with where the head point is placed, or head pieces float or sink.
    /// </summary>
    private const float HeadPointAboveCenter = 1.05f;

    public static Mesh Build(char slot, int model, string name)
    {
        var b = new MeshBuilder();
        if (slot == 'A')
        {
            // Models count from 1 and wrap: 1 and 5 both give design 0, as do zero and negative
            // numbers.
            HeadDress(b, Math.Max(0, model - 1) % HeadDressDesigns);
        }
        else
        {
            BackEquip(b, Math.Max(0, model - 1) % BackEquipDesigns);
        }
        return b.ToMesh(name);
    }

    private static void HeadDress(MeshBuilder b, int design)
    {
        var r = HeadSize.Radius;
        // The head's centre as seen from the attachment point: 1.05 times 0.112 is about 0.118
        // below it. The 0.01 forward matches PartModels.HeadCenter.
        var head = new Vector3(0f, -HeadPointAboveCenter * r, 0.01f);
        switch (design)
        {
            case 0:
                Scaled(b, new Vector3(0.92f, 1f, 1.02f), () => b.AddTorus(Vector3.Zero, r * 0.84f, r * 0.13f, 24, 6), head + new Vector3(0f, 0.62f * r, 0f));
                break;
            case 1:
                Scaled(b, new Vector3(0.95f, 0.62f, 1.02f), () => b.AddSphere(Vector3.Zero, r * 1.08f, 6, 16), head + new Vector3(0f, 0.22f * r, -0.02f));
                // A ball flattened to 0.06 of its height and centred 0.82 r forward forms the
                // brim, reaching about 1.52 r in front of the head's centre.
                Scaled(b, new Vector3(0.75f, 0.06f, 0.7f), () => b.AddSphere(Vector3.Zero, r, 4, 12), head + new Vector3(0f, 0.25f * r, 0.82f * r));
                break;
            case 2:
                Scaled(b, new Vector3(0.93f, 1f, 1.02f), () => b.AddTorus(Vector3.Zero, r * 0.98f, r * 0.09f, 24, 5), head + new Vector3(0f, 0.12f * r, 0f));
                foreach (var side in new[] { -1f, 1f })
                {
                    Scaled(b, new Vector3(1f, 0.7f, 0.45f), () => b.AddSphere(Vector3.Zero, r * 0.3f, 5, 10), head + new Vector3(side * 0.32f * r, 0.1f * r, 0.9f * r));
                }
                break;
            default:
                b.AddCylinder(head + new Vector3(0f, 0.55f * r, 0f), r * 0.86f, r * 0.38f, 16, caps: false, topRadius: r * 0.95f);
                for (var i = 0; i < 5; i++)
                {
                    // Five points stand 72 degrees apart. Sine goes to x and cosine to z, so the
                    // first one is at the front.
                    var a = MathF.Tau * i / 5f;
                    var at = head + new Vector3(MathF.Sin(a) * r * 0.9f, 0.95f * r, MathF.Cos(a) * r * 0.9f);
                    b.AddCylinder(at, r * 0.12f, r * 0.3f, 6, caps: false, topRadius: 0.01f);
                }
                break;
        }
    }

    private static void BackEquip(MeshBuilder b, int design)
    {
        switch (design)
        {
            case 0:
                foreach (var side in new[] { -1f, 1f })
                {
                    // The order matters: the ball is squashed along its own axes, then tilted by
                    // half a radian and last moved outward. Using side in both tilt and shift
                    // makes the pair mirror images.
                    var place = Matrix4x4.CreateScale(0.28f, 0.1f, 0.018f) * Matrix4x4.CreateRotationZ(side * 0.5f) * Matrix4x4.CreateTranslation(side * 0.2f, 0.12f, -0.04f);
                    b.Transform = place;
                    b.AddSphere(Vector3.Zero, 1f, 6, 12);
                }
                // The identity is restored once after the loop, because each pass sets a complete
                // transform of its own.
                b.Transform = Matrix4x4.Identity;
                break;
            case 1:
                b.AddBox(new Vector3(0f, -0.08f, -0.06f), new Vector3(0.26f, 0.32f, 0.1f));
                foreach (var side in new[] { -1f, 1f })
                {
                    b.AddCylinder(new Vector3(side * 0.1f, -0.3f, -0.14f), 0.055f, 0.38f, 10);
                }
                break;
            case 2:
                b.AddBox(new Vector3(0f, -0.36f, -0.03f), new Vector3(0.44f, 0.78f, 0.02f));
                break;
            default:
                b.AddCylinder(new Vector3(0.12f, -0.3f, -0.06f), 0.012f, 0.95f, 6);
                b.AddBox(new Vector3(0.3f, 0.48f, -0.06f), new Vector3(0.34f, 0.22f, 0.01f));
                break;
        }
    }

    /// <summary>Adds a shape made round the origin, squashed by a scale and moved to a point.</summary>
    private static void Scaled(MeshBuilder b, Vector3 scale, Action add, Vector3 at)
    {
        // Scaling comes before moving, so the target point is not scaled itself. The reset
        // afterwards keeps shapes added directly, such as the cylinders of the default head
        // design, from inheriting the squash.
        b.Transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at);
        add();
        b.Transform = Matrix4x4.Identity;
    }
}
