/*
 * Moves a player through a jump shot. Apply looks up the record by name, starts the clock and
 * turns the player towards the given point; calculation then advances one step per call, adds any
 * slide and sets the height from the curve. Slide is shared with SharedCurveCounter.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Players.Curves;

/// <summary>The jump shot: the height curve, and a drift forward or back inside the record's offset window.</summary>
public sealed class ShootCurveCounter : CurveCounter
{
    public const float FaceTime = 0.5f;
    private const string NotFoundFormat = "Can't Found Curve: {0}";

    private TShootCurve? mCurve;

    public void Apply(int index, Transform controlPlayer, Vector3 lookAt)
    {
        player = controlPlayer;
        var name = Name(EAnimatorState.Shoot, index);
        mCurve = Asset.FindShootCurve(name);
        curveTime = 0f;
        // A missing record leaves the counter stopped, so the error is logged once here and no
        // turn begins.
        isplaying = mCurve is not null;
        if (mCurve is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, NotFoundFormat, name));
            return;
        }
        Tween.LookAt(controlPlayer, lookAt, FaceTime, true);
    }

    public void calculation()
    {
        if (!CanStep || mCurve is not { } curve)
        {
            return;
        }
        Advance();
        var position = player!.Position;
        // The end is excluded, so a record with equal start and end times, as the defaults of 1
        // and 1 are, never slides.
        if (curveTime >= curve.OffsetStartTime && curveTime < curve.OffsetEndTime)
        {
            position += Slide(FlatForward(player), curve.Dir, curve.DirVaule * timeScale);
        }
        player.Position = position with { Y = curve.Height(curveTime) };
        if (curveTime >= curve.LifeTime)
        {
            isplaying = false;
            curveTime = 0f;
        }
    }

    /// <summary>
    /// A direction other than Forward or Back gives no movement, so callers need not filter None
    /// out.
    /// </summary>
    internal static Vector3 Slide(Vector3 forward, AniCurveDirection dir, float distance) => dir switch
    {
        AniCurveDirection.Forward => forward * distance,
        AniCurveDirection.Back => -forward * distance,
        _ => Vector3.Zero,
    };
}
