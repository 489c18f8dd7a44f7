using System.Numerics;
using Courtside.Client.Avatar.Content;
using static Courtside.Client.Avatar.Content.AvatarSkeleton;

namespace Courtside.Tools.AvatarGen;

/// <summary>Where the ball point sits in a pose.</summary>
public enum BallHold
{
    RightHand,
    LeftHand,
    BothHands,
    Overhead,
    Floor,
    Away,
}

/// <summary>
/// One key pose of a clip: Euler angles per bone (degrees, the engine's order), whether the feet stand on the floor,
/// a drop or rise of the hips, a turn and drift of the whole body, and where the ball is.
/// </summary>
public sealed class Pose
{
    public Dictionary<string, Vector3> Angles { get; } = new(StringComparer.Ordinal);

    public bool Grounded { get; private set; } = true;

    public float Rise { get; private set; }

    public Vector3 Drift { get; private set; }

    public float Yaw { get; private set; }

    public BallHold Ball { get; private set; } = BallHold.RightHand;

    public Pose Copy()
    {
        var p = new Pose { Grounded = Grounded, Rise = Rise, Drift = Drift, Yaw = Yaw, Ball = Ball };
        foreach (var (k, v) in Angles)
        {
            p.Angles[k] = v;
        }
        return p;
    }

    public Pose Set(string bone, float x, float y = 0f, float z = 0f)
    {
        Angles[bone] = new Vector3(x, y, z);
        return this;
    }

    public Pose Trunk(float lean, float twist = 0f, float tilt = 0f) =>
        Set(Spine, lean * 0.5f, twist * 0.5f, tilt * 0.5f).Set(Spine1, lean * 0.5f, twist * 0.5f, tilt * 0.5f);

    public Pose Look(float nod, float turn = 0f) => Set(AvatarSkeleton.Head, nod * 0.6f, turn * 0.6f).Set(Neck, nod * 0.4f, turn * 0.4f);

    /// <summary>An arm: forward raise, sideways raise (outward positive for either side), elbow bend, upper-arm twist.</summary>
    public Pose Arm(char side, float forward, float outward, float elbow, float twist = 0f, float wrist = 0f)
    {
        var s = SideSign(side);
        Set(UpperArm(side), -forward, s * twist, s * outward);
        Set(Forearm(side), -elbow);
        Set(AvatarSkeleton.Hand(side), -wrist);
        return this;
    }

    /// <summary>A leg: hip flexion forward, knee bend, ankle (toes down positive), sideways spread (outward positive).</summary>
    public Pose Leg(char side, float hip, float knee, float ankle = 0f, float spread = 0f)
    {
        var s = SideSign(side);
        Set(Thigh(side), -hip, 0f, s * spread);
        Set(Calf(side), knee);
        Set(Foot(side), ankle);
        return this;
    }

    /// <summary>Both legs bent the same: a crouch of the given knee angle with the feet kept flat.</summary>
    public Pose Crouch(float knee, float spread = 6f) =>
        Leg('L', knee * 0.55f, knee, -knee * 0.45f, spread).Leg('R', knee * 0.55f, knee, -knee * 0.45f, spread);

    public Pose Fingers(float curl)
    {
        foreach (var side in Sides)
        {
            for (var f = 0; f < 3; f++)
            {
                Set(Finger(side, f), curl * (f == 0 ? 0.4f : 1f));
                Set(FingerTip(side, f), curl * 0.8f);
            }
        }
        return this;
    }

    public Pose Air(float rise = 0f)
    {
        Grounded = false;
        Rise = rise;
        return this;
    }

    public Pose Ground()
    {
        Grounded = true;
        Rise = 0f;
        return this;
    }

    public Pose Hips(float rise)
    {
        Rise = rise;
        return this;
    }

    public Pose Move(float x, float z)
    {
        Drift = new Vector3(x, 0f, z);
        return this;
    }

    public Pose Turn(float yaw)
    {
        Yaw = yaw;
        return this;
    }

    public Pose Holding(BallHold ball)
    {
        Ball = ball;
        return this;
    }

    /// <summary>A relaxed standing figure with a slight bend everywhere.</summary>
    public static Pose Stand() => new Pose()
        .Trunk(3f).Look(-2f)
        .Arm('L', 8f, 9f, 14f).Arm('R', 8f, 9f, 14f)
        .Crouch(8f, 4f).Fingers(20f);

    /// <summary>The ready stance of the game: knees bent, trunk forward, hands low in front.</summary>
    public static Pose Ready(float depth = 1f) => new Pose()
        .Trunk(14f * depth).Look(-10f * depth)
        .Arm('L', 30f * depth, 14f, 40f * depth).Arm('R', 30f * depth, 14f, 40f * depth)
        .Crouch(40f * depth, 9f).Fingers(25f);
}
