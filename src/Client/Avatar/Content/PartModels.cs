/*
 * Builds the skinned mesh of one part by appending ellipsoids, limbs and ring lofts to a
 * FigureMesh that holds the bones and rest positions of the body type. Build picks a builder by
 * slot letter, the builder places its shapes relative to the bones, and ToMesh turns the result
 * into a mesh. Clothes stay outside the skin because they reuse the ring lists of the body (Trunk,
 * Arm, Leg) with a larger grow value. Arm and Leg describe the limb as shares from 0 to 1, which
 * Span cuts to the stretch wanted. Texture rectangles come from PartLayout, so the painted
 * features land on the matching shapes.
 */
using System.Numerics;
using Courtside.Engine.Rendering;
using static Courtside.Client.Avatar.Content.AvatarSkeleton;

namespace Courtside.Client.Avatar.Content;

/// <summary>
/// The skinned part meshes of a body type at its rest pose: the body itself and the models of hair, hand dress,
/// cloth, pants and shoes. Model numbers past the last design wrap round to the first.
/// </summary>
public static class PartModels
{
    /// <summary>
    /// These counts are the divisors in Design, so raising one lets a new design number through. A
    /// number without its own branch in the builder falls back to that builder's default shape.
    /// </summary>
    public const int HairDesigns = 5;
    public const int HandDressDesigns = 4;
    public const int ClothDesigns = 4;
    public const int PantsDesigns = 4;
    public const int ShoeDesigns = 4;

    /// <summary>
    /// Base gap between skin and clothes, in the same units as the bone positions. Sleeves and
    /// pants add to it so that they sit further out than the trunk of the jersey.
    /// </summary>
    private const float Layer = 0.014f;

    /// <summary>
    /// The letters B, H, M, C and P select their part and any other letter gives shoes. The body
    /// takes no model number, so its shape depends on the build alone.
    /// </summary>
    public static Mesh Build(BodyBuild build, char slot, int model, string name)
    {
        var m = new FigureMesh(Bones(build), RestPositions(build));
        switch (slot)
        {
            case 'B':
                Body(m, build);
                break;
            case 'H':
                Hair(m, build, Design(model, HairDesigns));
                break;
            case 'M':
                HandDress(m, build, Design(model, HandDressDesigns));
                break;
            case 'C':
                Cloth(m, build, Design(model, ClothDesigns));
                break;
            case 'P':
                Pants(m, build, Design(model, PantsDesigns));
                break;
            default:
                Shoes(m, build, Design(model, ShoeDesigns));
                break;
        }
        return m.ToMesh(name);
    }

    /// <summary>The centre of the head ball, which hair and head pieces are fitted to.</summary>
    public static Vector3 HeadCenter(IReadOnlyDictionary<string, Vector3> rest) => rest[Head] + new Vector3(0f, 0.85f * HeadSize.Radius, 0.01f);

    /// <summary>
    /// Turns a model number counted from 1 into a design counted from 0. With four designs, model 1
    /// gives 0, model 4 gives 3 and model 5 gives 0 again; zero and negative numbers are raised to
    /// 0 before the remainder is taken.
    /// </summary>
    private static int Design(int model, int designs) => Math.Max(0, model - 1) % designs;

    private static void Body(FigureMesh m, BodyBuild b)
    {
        var k = b.Breadth;
        var r = HeadSize.Radius;
        var head = HeadCenter(m.Rest);
        // A tiny patch at 0.56 of the head region's height, between the painted eyes (0.47) and
        // mouth (0.63). Nose and ears use it so that they don't each show a small copy of the
        // whole face.
        var skinSpot = new UvRect(0.5f * PartLayout.BodyHead.Width, 0.56f * PartLayout.BodyHead.Height, 0.01f, 0.01f);
        m.Ellipsoid(head, new Vector3(0.86f * r, r, 0.95f * r), m.On(AvatarSkeleton.Head), PartLayout.BodyHead, 10, 16);
        m.Ellipsoid(head + new Vector3(0f, -0.12f * r, 0.9f * r), new Vector3(0.12f * r, 0.2f * r, 0.16f * r), m.On(AvatarSkeleton.Head), skinSpot, 3, 6);
        foreach (var side in Sides)
        {
            m.Ellipsoid(head + new Vector3(SideSign(side) * 0.84f * r, -0.08f * r, -0.02f), new Vector3(0.1f * r, 0.22f * r, 0.15f * r), m.On(AvatarSkeleton.Head), skinSpot, 3, 6);
        }
        // The upper end is 0.35 r above the head bone while the underside of the head ball is 0.15
        // r below it (0.85 r - r), so the open end of the neck is hidden inside the head.
        m.Limb(Neck, AvatarSkeleton.Head, m[AvatarSkeleton.Head] + new Vector3(0f, 0.35f * r, -0.01f), m[Neck] - new Vector3(0f, 0.02f, 0f), 0.42f * r, 0.5f * r * k, PartLayout.BodyTrunk, 2, 10);
        m.Loft(Trunk(m, b, 0f), PartLayout.BodyTrunk, 16, capFirst: true, capLast: true);
        foreach (var side in Sides)
        {
            // This ball covers the joint of arm and trunk. It has the same clavicle and upper arm
            // weights as the first ring of Arm, so the two move together when the arm is raised.
            m.Ellipsoid(m[UpperArm(side)] + new Vector3(SideSign(side) * -0.005f, 0.005f, 0f), new Vector3(0.064f, 0.06f, 0.062f) * k, m.Between(Clavicle(side), UpperArm(side), 0.7f), PartLayout.BodyArms, 5, 10);
            m.Loft(Arm(m, side, k, 0f, 1f), PartLayout.BodyArms, 10, capLast: true);
            Hand(m, side);
            // The leg has no caps: its lower ring ends at the ankle, where the foot ellipsoid
            // reaches 0.07 ankle heights above the bone and hides the opening.
            m.Loft(Leg(m, b, side, 0f, 1f, 0f), PartLayout.BodyLegs, 10);
            m.Ellipsoid(FootCenter(m, b, side), FootRadii(b, 0f), m.Between(Foot(side), Toe(side), 0.3f), PartLayout.BodyLegs, 5, 10, floor: 0f);
        }
    }

    private static void Hand(FigureMesh m, char side)
    {
        // The class name is needed here because the Hand method of this class hides the member
        // imported by the static using.
        var hand = AvatarSkeleton.Hand(side);
        m.Ellipsoid(m[hand] + new Vector3(0f, -0.045f, 0.004f), new Vector3(0.022f, 0.05f, 0.042f), m.On(hand), PartLayout.BodyArms, 4, 8);
        foreach (var finger in new[] { 0, 1, 2 })
        {
            var bone = Finger(side, finger);
            var tip = FingerTip(side, finger);
            // The finger runs past its tip bone by half the distance from bone to tip. A tip 2
            // units from its bone gives an end 3 units away.
            var end = m[tip] + ((m[tip] - m[bone]) * 0.5f);
            m.Limb(tip, bone, m[bone], end, finger == 0 ? 0.013f : 0.014f, 0.01f, PartLayout.BodyArms, 2, 6);
        }
    }

    /// <summary>The trunk rings from the shoulders to below the hips, grown by a layer for clothes.</summary>
    private static List<LoftRing> Trunk(FigureMesh m, BodyBuild b, float grow, float hemDrop = 0.09f, float neck = 0f)
    {
        // Rings are listed from top to bottom, which is why capFirst closes the shoulders and
        // capLast the hips. The grow value widens both half axes of each ring except the neck
        // ring, whose caller has to include the clearance in the neck value.
        var k = b.Breadth;
        // The right clavicle alone sets the height, so the rest pose must have level shoulders.
        var shoulderY = m[Clavicle('R')].Y + 0.02f;
        var spine1 = m[Spine1].Y;
        var rings = new List<LoftRing>();
        // Only the jersey asks for this collar ring. The body leaves neck at 0 and starts with the
        // shoulder ring.
        if (neck > 0f)
        {
            rings.Add(new LoftRing(new Vector3(0f, shoulderY + 0.045f, -0.01f), neck, neck * 0.9f, m.Between(Spine1, Neck, 0.5f)));
        }
        rings.Add(new LoftRing(new Vector3(0f, shoulderY, 0f), b.ShoulderHalfWidth - 0.025f + grow, (0.092f * k) + grow, m.Between(Spine1, Neck, 0.2f)));
        rings.Add(new LoftRing(new Vector3(0f, spine1 + (b.UpperTrunk * 0.5f), 0.012f), (0.168f * k) + grow, (0.122f * k) + grow, m.On(Spine1)));
        rings.Add(new LoftRing(new Vector3(0f, spine1 + 0.02f, 0.006f), (0.15f * k) + grow, (0.11f * k) + grow, m.Between(Spine, Spine1, 0.5f)));
        rings.Add(new LoftRing(new Vector3(0f, m[Spine].Y + (b.LowerTrunk * 0.4f), 0f), (0.135f * k) + grow, (0.1f * k) + grow, m.On(Spine)));
        rings.Add(new LoftRing(new Vector3(0f, m[Root].Y, -0.004f), (0.15f * k) + grow, (0.106f * k) + grow, m.Between(Spine, Pelvis, 0.6f)));
        rings.Add(new LoftRing(new Vector3(0f, m[Root].Y - hemDrop, -0.004f), (0.135f * k) + grow, (0.1f * k) + grow, m.On(Pelvis)));
        return rings;
    }

    /// <summary>Arm rings from a share of the way down the upper arm to a share of the way down the forearm.</summary>
    private static List<LoftRing> Arm(FigureMesh m, char side, float k, float grow, float reach, float from = 0f)
    {
        var shoulder = m[UpperArm(side)];
        var elbow = m[Forearm(side)];
        var wrist = m[AvatarSkeleton.Hand(side)];
        // The shares cover the whole arm: 0 is the shoulder, 0.48 the elbow and 1 the wrist. They
        // must rise strictly, because Span takes the first segment that reaches a share and
        // divides by the difference between neighbours.
        var all = new List<(float At, Vector3 Point, float Radius, Courtside.Engine.Rendering.BoneWeight Weight)>
        {
            (0f, shoulder, 0.054f * k, m.Between(Clavicle(side), UpperArm(side), 0.7f)),
            (0.22f, Vector3.Lerp(shoulder, elbow, 0.45f), 0.05f * k, m.On(UpperArm(side))),
            (0.48f, elbow, 0.038f * k, m.Between(UpperArm(side), Forearm(side), 0.5f)),
            (0.62f, Vector3.Lerp(elbow, wrist, 0.3f), 0.042f * k, m.On(Forearm(side))),
            (1f, wrist, 0.028f * k, m.Between(Forearm(side), AvatarSkeleton.Hand(side), 0.3f)),
        };
        return Span(all, from, reach, grow);
    }

    /// <summary>
    /// Shares work as in Arm, with the knee at 0.5. The first ring is 0.03 above the hip bone, so
    /// the top of the leg starts inside the trunk or the waist of the pants.
    /// </summary>
    private static List<LoftRing> Leg(FigureMesh m, BodyBuild b, char side, float from, float reach, float grow)
    {
        var k = b.Breadth;
        var hip = m[Thigh(side)];
        var knee = m[Calf(side)];
        var ankle = m[Foot(side)];
        var all = new List<(float At, Vector3 Point, float Radius, Courtside.Engine.Rendering.BoneWeight Weight)>
        {
            (0f, hip + new Vector3(0f, 0.03f, 0f), 0.09f * k, m.Between(Pelvis, Thigh(side), 0.7f)),
            (0.22f, Vector3.Lerp(hip, knee, 0.45f), 0.078f * k, m.On(Thigh(side))),
            (0.5f, knee, 0.052f * k, m.Between(Thigh(side), Calf(side), 0.5f)),
            (0.65f, Vector3.Lerp(knee, ankle, 0.3f), 0.06f * k, m.On(Calf(side))),
            (1f, ankle, 0.034f * k, m.Between(Calf(side), Foot(side), 0.3f)),
        };
        return Span(all, from, reach, grow);
    }

    /// <summary>The rings between two shares of a limb, cut to those shares by interpolation.</summary>
    private static List<LoftRing> Span(List<(float At, Vector3 Point, float Radius, Courtside.Engine.Rendering.BoneWeight Weight)> all, float from, float to, float grow)
    {
        var rings = new List<LoftRing>();
        // Finds the segment holding t and blends point and radius linearly. For share 0.2 of an
        // arm the segment is 0 to 0.22, f is about 0.91 and the radius about 0.0504 k plus grow.
        // Bone weights are not blended: the nearer ring of the segment lends its own.
        LoftRing At(float t)
        {
            for (var i = 0; i + 1 < all.Count; i++)
            {
                if (t <= all[i + 1].At)
                {
                    var f = (t - all[i].At) / (all[i + 1].At - all[i].At);
                    var radius = all[i].Radius + ((all[i + 1].Radius - all[i].Radius) * f) + grow;
                    return new LoftRing(Vector3.Lerp(all[i].Point, all[i + 1].Point, f), radius, radius, f < 0.5f ? all[i].Weight : all[i + 1].Weight);
                }
            }
            var last = all[^1];
            return new LoftRing(last.Point, last.Radius + grow, last.Radius + grow, last.Weight);
        }
        rings.Add(At(from));
        foreach (var point in all)
        {
            // Both comparisons are strict because the two ends are added separately; a ring
            // exactly on an end would otherwise appear twice. A full limb gives five rings, and a
            // wristband from 0.84 to 0.97 only two.
            if (point.At > from && point.At < to)
            {
                rings.Add(new LoftRing(point.Point, point.Radius + grow, point.Radius + grow, point.Weight));
            }
        }
        rings.Add(At(to));
        return rings;
    }

    /// <summary>
    /// The centre is 0.24 foot lengths ahead of the ankle and FootRadii gives 0.55 as half length,
    /// so the foot reaches 0.79 lengths forward and 0.31 back.
    /// </summary>
    private static Vector3 FootCenter(FigureMesh m, BodyBuild b, char side) =>
        m[Foot(side)] + new Vector3(0f, -b.AnkleHeight * 0.55f, b.FootLength * 0.24f);

    /// <summary>
    /// Width follows the square root of Breadth, so feet widen less than the body: a Breadth of
    /// 1.21 makes them 1.1 times as wide. The half height of 0.62 ankle heights around a centre
    /// 0.55 below the ankle would reach 1.17 down, which is why callers also pass a floor.
    /// </summary>
    private static Vector3 FootRadii(BodyBuild b, float grow) =>
        new(0.046f * MathF.Sqrt(b.Breadth) + grow, (b.AnkleHeight * 0.62f) + grow, (b.FootLength * 0.55f) + grow);

    /// <summary>
    /// Designs 2 and 4 build their own shapes and return. Designs 0, 1 and 3 share the cap after
    /// the switch, to which 1 adds a tall block and 3 a narrow ridge.
    /// </summary>
    private static void Hair(FigureMesh m, BodyBuild b, int design)
    {
        var r = HeadSize.Radius;
        var head = HeadCenter(m.Rest);
        var bone = m.On(AvatarSkeleton.Head);
        // Slightly larger than the head ball in width and depth: 0.954 r against 0.86 r at the
        // sides. The height gains from the raised centre too, putting the top at 1.28 r.
        var crop = new Vector3(0.9f * r, r, 0.98f * r) * 1.06f;
        switch (design)
        {
            case 2:
                m.Ellipsoid(head + new Vector3(0f, 0.3f * r, -0.16f * r), new Vector3(1.3f, 1.2f, 1.26f) * r, bone, UvRect.Whole, 8, 16, 0f, 0.56f * MathF.PI);
                return;
            case 4:
                m.Ellipsoid(head + new Vector3(0f, 0.22f * r, -0.1f * r), crop, bone, UvRect.Whole, 7, 14, 0f, 0.46f * MathF.PI);
                m.Ellipsoid(head + new Vector3(0f, -0.45f * r, -0.92f * r), new Vector3(0.5f, 0.85f, 0.35f) * r, bone, UvRect.Whole, 5, 10);
                return;
        }
        m.Ellipsoid(head + new Vector3(0f, 0.22f * r, -0.1f * r), crop, bone, UvRect.Whole, 7, 14, 0f, 0.44f * MathF.PI);
        if (design == 1)
        {
            // Only the top is capped. The open lower ring is 0.82 r wide at a height of 0.7 r,
            // where the cap is about 0.85 r wide, so its edge stays hidden.
            m.Loft(new List<LoftRing>
            {
                new(head + new Vector3(0f, 1.38f * r, -0.06f * r), 0.74f * r, 0.8f * r, bone),
                new(head + new Vector3(0f, 0.7f * r, -0.06f * r), 0.82f * r, 0.88f * r, bone),
            }, UvRect.Whole, 14, capFirst: true);
        }
        else if (design == 3)
        {
            m.Ellipsoid(head + new Vector3(0f, 0.92f * r, -0.12f * r), new Vector3(0.16f, 0.45f, 0.98f) * r, bone, UvRect.Whole, 5, 10);
        }
    }

    private static void HandDress(FigureMesh m, BodyBuild b, int design)
    {
        var k = b.Breadth;
        foreach (var side in Sides)
        {
            var half = side == 'R' ? new UvRect(0.5f, 0f, 0.5f, 1f) : new UvRect(0f, 0f, 0.5f, 1f);
            // Design 3 has a sleeve on both arms and design 1 on the right arm only. An arm
            // without a sleeve gets a wristband, and design 2 adds a band around the elbow.
            var sleeve = design == 3 || (design == 1 && side == 'R');
            if (sleeve)
            {
                m.Loft(Arm(m, side, k, 0.008f, 0.97f, 0.2f), half, 10);
                continue;
            }
            m.Loft(Arm(m, side, k, 0.012f, 0.97f, 0.84f), half, 10);
            if (design == 2)
            {
                // The shares 0.41 to 0.56 enclose the elbow at 0.48, so this band has a middle
                // ring there and bends with the joint.
                m.Loft(Arm(m, side, k, 0.014f, 0.56f, 0.41f), half, 10);
            }
        }
    }

    private static void Cloth(FigureMesh m, BodyBuild b, int design)
    {
        var k = b.Breadth;
        var loose = design == 3 ? 0.012f : 0f;
        m.Loft(Trunk(m, b, Layer + loose, design == 3 ? 0.2f : 0.13f, 0.07f * k + 0.02f), PartLayout.ClothTrunk, 16, PartLayout.ClothFrontU);
        // Reach 0.2 or 0.14 ends on the upper arm and 0.97 just short of the wrist. Design 0 gets
        // 0 and leaves the method without sleeves.
        var sleeveReach = design switch { 1 => 0.2f, 2 => 0.97f, 3 => 0.14f, _ => 0f };
        if (sleeveReach <= 0f)
        {
            return;
        }
        foreach (var side in Sides)
        {
            var half = side == 'R' ? new UvRect(0.5f, PartLayout.ClothSleeves.Y, 0.5f, PartLayout.ClothSleeves.Height) : new UvRect(0f, PartLayout.ClothSleeves.Y, 0.5f, PartLayout.ClothSleeves.Height);
            // Sleeves grow by at least 0.026, more than the 0.014 that hand dress uses at most, so
            // a jersey sleeve covers an arm sleeve where they overlap.
            m.Loft(Arm(m, side, k, Layer + 0.012f + loose, sleeveReach), half, 10);
        }
    }

    private static void Pants(FigureMesh m, BodyBuild b, int design)
    {
        var k = b.Breadth;
        var root = m[Root];
        // At Breadth 1 the waist is 0.1744 wide at the root, against 0.164 for jersey designs 0 to
        // 2, which are therefore tucked in there. The loose design 3 comes to 0.176 and hangs
        // outside.
        var grow = Layer * 1.6f;
        m.Loft(new List<LoftRing>
        {
            new(root + new Vector3(0f, 0.075f, 0f), (0.14f * k) + grow, (0.102f * k) + grow, m.On(Spine)),
            new(root, (0.152f * k) + grow, (0.108f * k) + grow, m.Between(Spine, Pelvis, 0.6f)),
            new(root + new Vector3(0f, -0.1f, 0f), (0.14f * k) + grow, (0.104f * k) + grow, m.On(Pelvis)),
        }, PartLayout.PantsWaist, 16, capLast: true);
        // With the knee at 0.5, reach 0.62 ends below it, 0.33 at mid thigh and 0.44 just above
        // it. The second value widens the legs beyond the waist's own grow.
        var (reach, baggy) = design switch { 1 => (0.62f, 0.03f), 2 => (0.33f, 0.01f), _ => (0.44f, 0.018f) };
        foreach (var side in Sides)
        {
            m.Loft(Leg(m, b, side, 0f, reach, grow + baggy), PartLayout.PantsLeg(side), 12);
            if (design == 3)
            {
                // A tight layer continues from the hem to share 0.8. Its grow of 0.006 is well
                // under that of the shorts, so its upper edge starts inside their leg.
                m.Loft(Leg(m, b, side, reach, 0.8f, 0.006f), PartLayout.PantsLeg(side), 10);
            }
        }
    }

    private static void Shoes(FigureMesh m, BodyBuild b, int design)
    {
        var k = b.Breadth;
        var chunky = design == 2 ? 0.012f : 0f;
        foreach (var side in Sides)
        {
            var uv = PartLayout.Shoe(side);
            var collarShare = PartLayout.ShoeCollarShare;
            // The shoe rectangle is split into a collar strip above and the foot below.
            // PartTextures.Shoes divides its painting by the same share, so sole and trim stay on
            // the foot.
            var footUv = new UvRect(uv.X, uv.Y + (uv.Height * collarShare), uv.Width, uv.Height * (1f - collarShare));
            var collarUv = new UvRect(uv.X, uv.Y, uv.Width, uv.Height * collarShare);
            // Uses the body's foot centre, radii and weights, so the shoe bends with the foot. The
            // growth of 0.014 exceeds the shift of 0.004 up and 0.006 forward, which keeps sole
            // and heel covered.
            m.Ellipsoid(FootCenter(m, b, side) + new Vector3(0f, 0.004f, 0.006f), FootRadii(b, 0.014f + chunky), m.Between(Foot(side), Toe(side), 0.3f), footUv, 6, 12, floor: 0f);
            var high = design switch { 1 => 0.13f, 3 => 0.07f, _ => 0.025f };
            var ankle = m[Foot(side)];
            m.Loft(new List<LoftRing>
            {
                new(ankle + new Vector3(0f, high, -0.005f), (0.04f * k) + 0.012f, (0.044f * k) + 0.012f, m.Between(Calf(side), Foot(side), 0.5f)),
                new(ankle + new Vector3(0f, -b.AnkleHeight * 0.5f, 0f), (0.048f * k) + 0.014f + chunky, (0.056f * k) + 0.014f + chunky, m.On(Foot(side))),
            }, collarUv, 12);
        }
    }
}

/// <summary>The head is the same size on every body, so the shared head pieces fit them all.</summary>
public static class HeadSize
{
    /// <summary>
    /// Head, neck thickness, hair and head pieces are measured as multiples of this radius, so a
    /// change scales them together.
    /// </summary>
    public const float Radius = 0.112f;
}
