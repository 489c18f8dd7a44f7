using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;

namespace Courtside.Client.Foundation;

/// <summary>The match formulas: ball trajectories, shot success by distance, attribute rates and distance skills.</summary>
public static partial class GameFunction
{
    public const float ShotNoEffectDistance = 5f;
    public const float ShotLinearDistance = 11f;
    public const float MinShotRate = 2f;
    public const int TargetKindDistance = 6;

    private const float DegreesToRadians = 0.017453292f;
    private const float MinRangeTangent = 0.01f;
    private const float ShotDistanceBase = 4f;
    private const float ShotLinearFall = -0.06f;
    private const float ShotSquareFall = -0.008f;
    private const float PercentScale = 0.01f;
    private const float TrajectoryNearDistance = 13f;
    private const float TrajectoryNearDivisor = 48f;
    private const float TrajectoryFarDivisor = 12f;
    private const float TrajectoryMaxTime = 4f;

    private static readonly Vector3 FailedVelocity = Vector3.One;

    /// <summary>The launch velocity that carries a ball from source to target at the launch angle, under the world's gravity.</summary>
    public static Vector3 GetVelocity(Vector3 source, Vector3 target, float angle, float distOffset) =>
        GetVelocity(source, target, angle, distOffset, Physics.Gravity.Length());

    /// <summary>
    /// The launch velocity for a gravity of the given length. A launch that has no finite answer (source on target,
    /// an angle beyond 90 degrees) gives (1, 1, 1) and a log line instead of a velocity that is not a number.
    /// </summary>
    public static Vector3 GetVelocity(Vector3 source, Vector3 target, float angle, float distOffset, float gravity)
    {
        var d = target - source;
        var h = d.Y;
        d.Y = 0f;
        var range = d.Length() + distOffset;
        var a = angle * DegreesToRadians;
        var tan = MathF.Tan(a);
        d.Y = range * tan;
        if (MathF.Abs(tan) >= MinRangeTangent)
        {
            range += h / tan;
        }
        var s = MathF.Sin(2f * a);
        var speed = s == 0f ? 1f : MathF.Sqrt(MathF.Abs(range) * gravity / s);
        var velocity = Vector3.Normalize(d) * speed;
        if (!float.IsFinite(velocity.X) || !float.IsFinite(velocity.Y) || !float.IsFinite(velocity.Z))
        {
            Log.Message(string.Format("GetVelocity has no launch from {0} to {1} at {2} degrees.", source, target, angle));
            return FailedVelocity;
        }
        return velocity;
    }

    /// <summary>Where a body launched from source is after time seconds; the zero vector for a launch without a horizontal part.</summary>
    public static Vector3 CalculateNextPosition(Vector3 source, Vector3 velocity, float time) =>
        IsParabolicVelocity(velocity) ? source + (velocity * time) + (0.5f * Physics.Gravity * time * time) : Vector3.Zero;

    public static bool IsParabolicVelocity(Vector3 velocity) => velocity.X != 0f || velocity.Z != 0f;

    /// <summary>A point a short way along the horizontal part of the velocity; the source itself without one.</summary>
    public static Vector3 calculateTrajectory(Vector3 source, Vector3 target, Vector3 velocity, float distance)
    {
        if (!IsParabolicVelocity(velocity))
        {
            return source;
        }
        var divisor = distance <= TrajectoryNearDistance ? TrajectoryNearDivisor : TrajectoryFarDivisor;
        var t = MathF.Min(TrajectoryMaxTime, distance / divisor);
        return source + (new Vector3(velocity.X, 0f, velocity.Z) * t);
    }

    /// <summary>
    /// The success rate of a shot: from 5 court units on, the base rate falls with the distance, linearly up to 11 and
    /// with its square beyond; the shooter's three-point rate (percent) wins back part of the loss. Never below 2.
    /// </summary>
    public static float ShootingCalculate(float pointRate3, float originalRate, float scoreRate, float extraScoreRate, float distance)
    {
        var r = MathF.Max(0f, originalRate);
        if (distance >= ShotNoEffectDistance)
        {
            var f = distance <= ShotLinearDistance
                ? 1f + ((distance - ShotDistanceBase) * ShotLinearFall)
                : 1f + ((distance - ShotDistanceBase) * distance * ShotSquareFall);
            if (f != 0f)
            {
                r *= f + ((1f - f) * pointRate3 * PercentScale);
            }
        }
        return MathF.Max(MinShotRate, r + scoreRate + extraScoreRate);
    }

    /// <summary>A rate derived from an attribute value; 0 for a rate outside the enumeration.</summary>
    public static float GetAttributeFormula(EPlayerAttributeRate attr, float value) => attr switch
    {
        EPlayerAttributeRate.SpeedValue => value * 0.004f,
        EPlayerAttributeRate.StaminaValue => value,
        EPlayerAttributeRate.StrengthRate or EPlayerAttributeRate.ResistPass => value * 0.65f,
        EPlayerAttributeRate.BlockBePushRate or EPlayerAttributeRate.DunkRate or EPlayerAttributeRate.TipInRate
            or EPlayerAttributeRate.ReboundRate or EPlayerAttributeRate.BlockRate => value * 0.9f,
        EPlayerAttributeRate.ElbowingRate or EPlayerAttributeRate.AlleyOopRate or EPlayerAttributeRate.AlleyOopPassRate => value * 0.6f,
        EPlayerAttributeRate.ReboundHeadDistance or EPlayerAttributeRate.PushDistance or EPlayerAttributeRate.ElbowDistance
            or EPlayerAttributeRate.StealDistance => value * 0.005f,
        EPlayerAttributeRate.ReboundHandDistance => value * 0.01f,
        EPlayerAttributeRate.FakeBlockrate => 100f - (value / 1.15f),
        EPlayerAttributeRate.BlockDistance or EPlayerAttributeRate.DefDistance => value * 0.1f,
        EPlayerAttributeRate.PushingRate => value * 0.8f,
        EPlayerAttributeRate.StealRate => value * 0.13f,
        EPlayerAttributeRate.PassRate => value * 1.2f,
        EPlayerAttributeRate.BlockShowRate => value * 1.15f,
        EPlayerAttributeRate.ResistStamina or EPlayerAttributeRate.ResistDefence => value * 0.4f,
        EPlayerAttributeRate.ResistSpeed => MathF.Max(0f, value * 0.5f),
        >= EPlayerAttributeRate.Point2Rate and <= EPlayerAttributeRate.ResistDefence => value * 0.5f,
        _ => 0f,
    };

    /// <summary>Half of the value for kinds 1 and 2, else 0.</summary>
    public static float GetKindFormula(int index, float value) => index is 1 or 2 ? value * 0.5f : 0f;

    /// <summary>Applies the source's active skill in use to the target as a timed attribute change, when it is a distance skill.</summary>
    public static void SetDistanceAttribute(ISkillPlayer? source, ISkillPlayer? target)
    {
        if (source?.ActiveSkillUsed is not { } used || target is null)
        {
            return;
        }
        if (SkillTable.Ins.TryGet(used.ID, out var skill) && skill.TargetKind == TargetKindDistance)
        {
            target.AddSkillAttribute(skill.ID, skill.Kind, skill.AttrKind, skill.Value(used.Lv), skill.LifeTime(used.Lv));
        }
    }

    /// <summary>Shows a speech text over the player; a missing player is ignored.</summary>
    public static void ShowDialog(ISkillPlayer? player, int index, int kind) => player?.ShowDialog(index, kind);
}
