using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Animation;

/// <summary>How a track gives the rotation of its bone.</summary>
public enum RotationChannels
{
    None,

    /// <summary>Four curves, x, y, z and w of a quaternion, normalised after sampling.</summary>
    Quaternion,

    /// <summary>Three curves of Euler angles in degrees, in the engine's order (z, then x, then y).</summary>
    Euler,
}

/// <summary>
/// The curves of one bone of a clip, addressed by its path under the animator's object ("Bip01/Bip01 Spine";
/// empty for the animator's own object). A channel without a curve keeps the bone's bind value.
/// </summary>
public sealed class BoneTrack
{
    public BoneTrack(string path) => Path = path;

    public string Path { get; }

    /// <summary>Local position x, y, z; null entries are not animated.</summary>
    public AnimationCurve?[] Position { get; } = new AnimationCurve?[3];

    /// <summary>x, y, z (and w for quaternions) of the local rotation.</summary>
    public AnimationCurve?[] Rotation { get; } = new AnimationCurve?[4];

    public RotationChannels RotationKind { get; set; }

    public AnimationCurve?[] Scale { get; } = new AnimationCurve?[3];

    public bool HasPosition => Position[0] is not null || Position[1] is not null || Position[2] is not null;

    public bool HasRotation => RotationKind != RotationChannels.None;

    public bool HasScale => Scale[0] is not null || Scale[1] is not null || Scale[2] is not null;

    internal float EndTime
    {
        get
        {
            var end = 0f;
            foreach (var set in new[] { Position, Rotation, Scale })
            {
                foreach (var curve in set)
                {
                    if (curve is { Length: > 0 })
                    {
                        end = MathF.Max(end, curve[curve.Length - 1].Time);
                    }
                }
            }
            return end;
        }
    }

    internal Vector3 SamplePosition(float time, Vector3 bind) => Sample(Position, time, bind);

    internal Vector3 SampleScale(float time, Vector3 bind) => Sample(Scale, time, bind);

    internal Quaternion SampleRotation(float time, Quaternion bind, Vector3 bindEuler)
    {
        if (RotationKind == RotationChannels.Euler)
        {
            return Rotations.Euler(SampleEuler(time, bindEuler));
        }
        var q = new Quaternion(
            Rotation[0]?.Evaluate(time) ?? bind.X,
            Rotation[1]?.Evaluate(time) ?? bind.Y,
            Rotation[2]?.Evaluate(time) ?? bind.Z,
            Rotation[3]?.Evaluate(time) ?? bind.W);
        var length = q.Length();
        return length < 1e-6f ? bind : Quaternion.Multiply(q, 1f / length);
    }

    /// <summary>The Euler angles of an Euler track, in degrees; axes without a curve keep the bind angles.</summary>
    internal Vector3 SampleEuler(float time, Vector3 bindEuler) => Sample(Rotation, time, bindEuler);

    private static Vector3 Sample(AnimationCurve?[] curves, float time, Vector3 bind) => new(
        curves[0]?.Evaluate(time) ?? bind.X,
        curves[1]?.Evaluate(time) ?? bind.Y,
        curves[2]?.Evaluate(time) ?? bind.Z);
}
