using System.Numerics;
using Courtside.Client.Avatar.Content;
using Courtside.Engine.Mathematics;
using static Courtside.Client.Avatar.Content.AvatarSkeleton;

namespace Courtside.Tools.AvatarGen;

/// <summary>Places the skeleton of a build in a pose, to stand it on the floor and to find where its hands are.</summary>
public sealed class Kinematics
{
    private readonly BodyBuild build;
    private readonly IReadOnlyList<SkeletonBone> bones;
    private readonly float restAnkle;

    public Kinematics(BodyBuild build)
    {
        this.build = build;
        bones = Bones(build);
        restAnkle = RestPositions(build)[Foot('L')].Y;
    }

    /// <summary>The world matrix of every bone with the root at a height.</summary>
    public Dictionary<string, Matrix4x4> Place(Pose pose, float rootHeight)
    {
        var world = new Dictionary<string, Matrix4x4>(StringComparer.Ordinal);
        foreach (var bone in bones)
        {
            var angles = pose.Angles.GetValueOrDefault(bone.Name);
            if (bone.Name == Root)
            {
                angles.Y += pose.Yaw;
            }
            var local = bone.Name == Root ? new Vector3(pose.Drift.X, rootHeight, pose.Drift.Z) : bone.Local;
            var matrix = Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) * Matrix4x4.CreateTranslation(local);
            world[bone.Name] = bone.Parent.Length == 0 ? matrix : matrix * world[bone.Parent];
        }
        return world;
    }

    /// <summary>The root height of a pose: on the floor the lower ankle stands where it stands at rest.</summary>
    public float RootHeight(Pose pose)
    {
        if (!pose.Grounded)
        {
            return build.HipHeight + pose.Rise;
        }
        var placed = Place(pose, build.HipHeight);
        var lowest = MathF.Min(placed[Foot('L')].Translation.Y, placed[Foot('R')].Translation.Y);
        return build.HipHeight + (restAnkle - lowest) + pose.Rise;
    }

    /// <summary>The ball point of a pose, in the figure's own space.</summary>
    public Vector3 Ball(Pose pose, Vector3 previous)
    {
        var placed = Place(pose, RootHeight(pose));
        Vector3 Palm(char side) => Vector3.Transform(new Vector3(SideSign(side) * -0.06f, -0.07f, 0.06f), placed[AvatarSkeleton.Hand(side)]);
        var forward = Vector3.TransformNormal(Vector3.UnitZ, placed[Spine1]);
        return pose.Ball switch
        {
            BallHold.RightHand => Palm('R') + new Vector3(0f, -0.05f, 0f),
            BallHold.LeftHand => Palm('L') + new Vector3(0f, -0.05f, 0f),
            BallHold.BothHands => ((Palm('L') + Palm('R')) * 0.5f) + (forward * 0.06f),
            BallHold.Overhead => ((Palm('L') + Palm('R')) * 0.5f) + new Vector3(0f, 0.08f, 0f),
            BallHold.Floor => new Vector3(Palm('R').X, BallRadius, Palm('R').Z + 0.05f),
            _ => previous + new Vector3(0f, 1.2f, 2.5f),
        };
    }

    public const float BallRadius = 0.12f;
}
