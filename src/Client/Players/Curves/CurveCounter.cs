using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;

namespace Courtside.Client.Players.Curves;

/// <summary>
/// What every motion-curve counter shares: the player it moves, the curve time, the playing flag and the time scale
/// that follows the animator's speed. A counter does not advance at or below the paused scale.
/// </summary>
public abstract class CurveCounter
{
    public const float PausedScale = 0.03f;
    public const float BodyHeightMargin = 0.2f;
    protected const string NotFoundLine = "Can not Find aniCurve: ";
    protected const string NullCurveLine = "playCurve is null";

    protected Transform? player;
    protected string curveName = string.Empty;
    protected float curveTime;
    protected float timeScale = 1f;
    protected bool isplaying;

    public bool IsPlaying
    {
        get => isplaying;
        set => isplaying = value;
    }

    public float Timer
    {
        set => timeScale = value;
    }

    public float CurveTime => curveTime;

    protected bool CanStep => isplaying && timeScale > PausedScale && player is not null;

    protected static AniCurve Asset => CurveManager.Get.AnimatorCurve;

    /// <summary>The record named family plus number: the kept one when the name matches, else the last of the array.</summary>
    protected T? Find<T>(T? kept, T[] records, EAnimatorState family, int index)
        where T : TCurveRecord
    {
        curveName = Name(family, index);
        if (kept is not null && kept.Name == curveName)
        {
            return kept;
        }
        var found = AniCurve.FindLast(records, curveName);
        if (found is null)
        {
            Log.Error(NotFoundLine + curveName);
        }
        return found;
    }

    protected void Advance() => curveTime += Engine.Timing.Time.FixedDeltaTime * timeScale;

    protected static string Name(EAnimatorState family, int index) => family + index.ToString(CultureInfo.InvariantCulture);

    protected static float BodyHeightOf(Transform body) =>
        (body.SceneObject.GetComponent<CapsuleCollider>()?.Height ?? 0f) + BodyHeightMargin;

    /// <summary>The facing on the floor plane, of unit length (forward along z when the player faces straight up or down).</summary>
    protected static Vector3 FlatForward(Transform body)
    {
        var forward = body.Forward;
        forward.Y = 0f;
        return forward.LengthSquared() > 0f ? Vector3.Normalize(forward) : Vector3.UnitZ;
    }

    /// <summary>Turns the player at once to face a point at his own height.</summary>
    protected static void FaceAtOnce(Transform body, Vector3 target)
    {
        var point = new Vector3(target.X, body.Position.Y, target.Z);
        if ((point - body.Position).LengthSquared() > 0f)
        {
            body.LookAt(point);
        }
    }

    protected static Vector3 Flat(Vector3 from, Vector3 to, float t, float y) =>
        new(from.X + (to.X - from.X) * t, y, from.Z + (to.Z - from.Z) * t);
}
