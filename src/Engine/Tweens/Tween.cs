using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Tweens;

/// <summary>
/// The front door of the current world's tweens: shortcuts for transforms, tweens of any value through a getter and
/// a setter, sequences, and kill, pause and queries by target. Transform shortcuts take the transform as target.
/// </summary>
public static class Tween
{
    public const int DefaultVibrato = 10;
    public const float DefaultElasticity = 1f;
    public const int DefaultPathResolution = 10;

    public static TweenSystem System => World.Current.GetSystem<TweenSystem>();

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        System.Add(new FloatTween(getter, setter, end, duration));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        System.Add(new Vector2Tween(getter, setter, end, duration));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        System.Add(new Vector3Tween(getter, setter, end, duration));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        System.Add(new ColorTween(getter, setter, end, duration));

    /// <summary>Turns along the shortest arc to a rotation.</summary>
    public static ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        System.Add(new QuaternionTween(getter, setter, end, duration));

    public static ValueTween<Color> Color(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        To(getter, setter, end, duration);

    /// <summary>Tweens only the alpha of a colour; the other channels keep whatever they are at each step.</summary>
    public static ValueTween<float> Fade(Func<Color> getter, Action<Color> setter, float alpha, float duration) =>
        To(() => getter().A, a => setter(getter().WithAlpha(a)), alpha, duration);

    public static PunchTween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration,
        int vibrato = DefaultVibrato, float elasticity = DefaultElasticity) =>
        System.Add(new PunchTween(getter, setter, punch, duration, vibrato, elasticity));

    public static PathTween Path(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> wayPoints, float duration,
        PathType pathType = PathType.Linear, int resolution = DefaultPathResolution) =>
        System.Add(new PathTween(getter, setter, wayPoints, duration, pathType, resolution));

    public static Sequence Sequence() => System.Add(new Sequence());

    public static ValueTween<Vector3> Move(Transform t, Vector3 end, float duration) =>
        To(() => t.Position, v => t.Position = v, end, duration).SetTarget(t);

    public static ValueTween<float> MoveX(Transform t, float end, float duration) =>
        To(() => t.Position.X, x => t.Position = t.Position with { X = x }, end, duration).SetTarget(t);

    public static ValueTween<float> MoveY(Transform t, float end, float duration) =>
        To(() => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, duration).SetTarget(t);

    public static ValueTween<float> MoveZ(Transform t, float end, float duration) =>
        To(() => t.Position.Z, z => t.Position = t.Position with { Z = z }, end, duration).SetTarget(t);

    public static ValueTween<Vector3> LocalMove(Transform t, Vector3 end, float duration) =>
        To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration).SetTarget(t);

    public static ValueTween<float> LocalMoveX(Transform t, float end, float duration) =>
        To(() => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, end, duration).SetTarget(t);

    public static ValueTween<float> LocalMoveY(Transform t, float end, float duration) =>
        To(() => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration).SetTarget(t);

    public static ValueTween<float> LocalMoveZ(Transform t, float end, float duration) =>
        To(() => t.LocalPosition.Z, z => t.LocalPosition = t.LocalPosition with { Z = z }, end, duration).SetTarget(t);

    /// <summary>Turns to Euler angles in degrees: the shortest way, or through the angles themselves (0 to 720 spins twice).</summary>
    public static Tweener Rotate(Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? To(() => t.Rotation, q => t.Rotation = q, Rotations.Euler(endEuler), duration).SetTarget(t)
            : EulerTween(() => t.EulerAngles, v => t.EulerAngles = v, endEuler, duration).SetTarget(t);

    /// <summary>As <see cref="Rotate"/>, in the parent's space.</summary>
    public static Tweener LocalRotate(Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? To(() => t.LocalRotation, q => t.LocalRotation = q, Rotations.Euler(endEuler), duration).SetTarget(t)
            : EulerTween(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, endEuler, duration).SetTarget(t);

    /// <summary>Moves the local Euler angles themselves, e.g. from (0, 0, 0) to (0, 720, 0): two whole turns.</summary>
    public static ValueTween<Vector3> LocalRotateEuler(Transform t, Vector3 endEuler, float duration) =>
        EulerTween(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, endEuler, duration).SetTarget(t);

    /// <summary>Turns to face a point, as seen from where the transform is now; with <paramref name="verticalAxisOnly"/> it turns about the up axis alone.</summary>
    public static ValueTween<Quaternion> LookAt(Transform t, Vector3 point, float duration, bool verticalAxisOnly = false)
    {
        var direction = point - t.Position;
        if (verticalAxisOnly)
        {
            direction.Y = 0f;
        }
        var end = direction.LengthSquared() > 0f ? Rotations.LookRotation(direction, Vector3.UnitY) : t.Rotation;
        return To(() => t.Rotation, q => t.Rotation = q, end, duration).SetTarget(t);
    }

    public static ValueTween<Vector3> Scale(Transform t, Vector3 end, float duration) =>
        To(() => t.LocalScale, v => t.LocalScale = v, end, duration).SetTarget(t);

    public static ValueTween<Vector3> Scale(Transform t, float end, float duration) => Scale(t, new Vector3(end), duration);

    public static PunchTween PunchPosition(Transform t, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = DefaultElasticity) =>
        Punch(() => t.LocalPosition, v => t.LocalPosition = v, punch, duration, vibrato, elasticity).SetTarget(t);

    /// <summary>Punches the local Euler angles in degrees and swings back to the rotation it had.</summary>
    public static PunchTween PunchRotation(Transform t, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = DefaultElasticity) =>
        Punch(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, punch, duration, vibrato, elasticity).SetTarget(t);

    public static PunchTween PunchScale(Transform t, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = DefaultElasticity) =>
        Punch(() => t.LocalScale, v => t.LocalScale = v, punch, duration, vibrato, elasticity).SetTarget(t);

    /// <summary>Moves through world way points from where the transform is when the tween starts.</summary>
    public static PathTween Path(Transform t, ReadOnlySpan<Vector3> wayPoints, float duration,
        PathType pathType = PathType.Linear, int resolution = DefaultPathResolution) =>
        Path(() => t.Position, v => t.Position = v, wayPoints, duration, pathType, resolution).SetTarget(t);

    public static PathTween LocalPath(Transform t, ReadOnlySpan<Vector3> wayPoints, float duration,
        PathType pathType = PathType.Linear, int resolution = DefaultPathResolution) =>
        Path(() => t.LocalPosition, v => t.LocalPosition = v, wayPoints, duration, pathType, resolution).SetTarget(t);

    /// <summary>Kills the target's tweens (a scene object and its transform count as one); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    public static int KillAll(bool complete = false) => System.KillAll(complete);

    public static int Complete(object target) => System.Complete(target);

    public static int Pause(object target) => System.Pause(target);

    public static int Resume(object target) => System.Resume(target);

    public static bool IsTweening(object target, bool playingOnly = false) => System.IsTweening(target, playingOnly);

    private static ValueTween<Vector3> EulerTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        System.Add(new Vector3Tween(getter, setter, end, duration));
}
