using System.Numerics;

namespace Courtside.Client.Avatar.Content;

/// <summary>One bone of the figure skeleton: its name, its parent's name and its place under the parent at rest.</summary>
public readonly record struct SkeletonBone(string Name, string Parent, Vector3 Local);

/// <summary>
/// The one skeleton every body type shares: the same bone names and hierarchy, lengths scaled by the build. At rest
/// the figure stands facing +z with its arms hanging, every bone unrotated, the root "Bip01" at hip height.
/// </summary>
public static class AvatarSkeleton
{
    public const string Root = "Bip01";
    public const string Pelvis = "Bip01 Pelvis";
    public const string Spine = "Bip01 Spine";
    public const string Spine1 = "Bip01 Spine1";
    public const string Neck = "Bip01 Neck";
    public const string Head = "Bip01 Head";
    public const string DummyHead = "DummyHead";
    public const string DummyBack = "DummyBack";
    public const string DummyBall = "DummyBall";

    public const string HeadDressPath = "Bip01/Bip01 Spine/Bip01 Spine1/Bip01 Neck/Bip01 Head/DummyHead";
    public const string BackEquipPath = "Bip01/Bip01 Spine/Bip01 Spine1/DummyBack";

    public static string Clavicle(char side) => $"Bip01 {side} Clavicle";

    public static string UpperArm(char side) => $"Bip01 {side} UpperArm";

    public static string Forearm(char side) => $"Bip01 {side} Forearm";

    public static string Hand(char side) => $"Bip01 {side} Hand";

    public static string Finger(char side, int finger) => $"Bip01 {side} Finger{finger}";

    public static string FingerTip(char side, int finger) => $"Bip01 {side} Finger{finger}1";

    public static string Thigh(char side) => $"Bip01 {side} Thigh";

    public static string Calf(char side) => $"Bip01 {side} Calf";

    public static string Foot(char side) => $"Bip01 {side} Foot";

    public static string Toe(char side) => $"Bip01 {side} Toe0";

    /// <summary>The sides in bone names; the right side lies toward +x.</summary>
    public static readonly char[] Sides = { 'L', 'R' };

    public static float SideSign(char side) => side == 'R' ? 1f : -1f;

    /// <summary>The bones of a build, every parent before its children.</summary>
    public static IReadOnlyList<SkeletonBone> Bones(BodyBuild build)
    {
        var b = build;
        var bones = new List<SkeletonBone>
        {
            new(Root, "", new Vector3(0f, b.HipHeight, 0f)),
            new(Pelvis, Root, Vector3.Zero),
            new(Spine, Root, new Vector3(0f, b.SpineRise, 0f)),
            new(Spine1, Spine, new Vector3(0f, b.LowerTrunk, 0f)),
            new(Neck, Spine1, new Vector3(0f, b.UpperTrunk, 0f)),
            new(Head, Neck, new Vector3(0f, b.NeckLength, 0f)),
            new(DummyHead, Head, new Vector3(0f, b.HeadRadius * 1.9f, 0f)),
            new(DummyBack, Spine1, new Vector3(0f, b.UpperTrunk * 0.55f, -0.13f * b.Breadth)),
        };
        foreach (var side in Sides)
        {
            var s = SideSign(side);
            bones.Add(new(Clavicle(side), Spine1, new Vector3(s * 0.03f, b.UpperTrunk * 0.88f, 0f)));
            bones.Add(new(UpperArm(side), Clavicle(side), new Vector3(s * (b.ShoulderHalfWidth - 0.03f), 0f, 0f)));
            bones.Add(new(Forearm(side), UpperArm(side), new Vector3(0f, -b.UpperArmLength, 0f)));
            bones.Add(new(Hand(side), Forearm(side), new Vector3(0f, -b.ForearmLength, 0f)));
            bones.Add(new(Finger(side, 0), Hand(side), new Vector3(s * -0.012f, -0.025f, 0.03f)));
            bones.Add(new(FingerTip(side, 0), Finger(side, 0), new Vector3(0f, -0.035f, 0.012f)));
            bones.Add(new(Finger(side, 1), Hand(side), new Vector3(s * -0.006f, -b.HandLength, 0.012f)));
            bones.Add(new(FingerTip(side, 1), Finger(side, 1), new Vector3(0f, -0.04f, 0f)));
            bones.Add(new(Finger(side, 2), Hand(side), new Vector3(s * 0.01f, -b.HandLength, -0.012f)));
            bones.Add(new(FingerTip(side, 2), Finger(side, 2), new Vector3(0f, -0.04f, 0f)));
            bones.Add(new(Thigh(side), Pelvis, new Vector3(s * b.HipHalfWidth, -0.04f, 0f)));
            bones.Add(new(Calf(side), Thigh(side), new Vector3(0f, -(b.ThighLength - 0.04f), 0f)));
            bones.Add(new(Foot(side), Calf(side), new Vector3(0f, -b.CalfLength, 0f)));
            bones.Add(new(Toe(side), Foot(side), new Vector3(0f, -b.AnkleHeight * 0.8f, b.FootLength * 0.62f)));
        }
        return bones;
    }

    /// <summary>Where each bone stands at rest, in the figure's own space.</summary>
    public static Dictionary<string, Vector3> RestPositions(BodyBuild build)
    {
        var at = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        foreach (var bone in Bones(build))
        {
            at[bone.Name] = (bone.Parent.Length == 0 ? Vector3.Zero : at[bone.Parent]) + bone.Local;
        }
        return at;
    }

    /// <summary>The rest place of the ball point: in front of the right palm, a ball's radius from the hand.</summary>
    public static Vector3 BallRest(BodyBuild build)
    {
        var hand = RestPositions(build)[Hand('R')];
        return hand + new Vector3(0.05f, -build.HandLength - 0.08f, 0.06f);
    }
}
