/*
 * Moves a player through a rebound jump, one fixed step per Calculation call. Apply must run
 * first: it looks up the record, limits the horizontal move and starts the clock only if a record
 * was found. Each step advances the clock, places the body by the skill or the plain branch, and
 * stops once the record's life time is reached.
 */
using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Players.Curves;

/// <summary>
/// The rebound jump: airborne it drifts toward the ball by a horizontal move of at most 4.5 units per second, or as a
/// skill it flies to the target point.
/// </summary>
public sealed class ReboundCurveCounter : CurveCounter
{
    public const float MaxHorizontalMoveLength = 4.5f;
    /// <summary>
    /// The square of MaxHorizontalMoveLength, compared with LengthSquared; the two must change
    /// together.
    /// </summary>
    public const float MaxHorizontalMoveLengthSqr = 20.25f;
    public const float AirborneHeight = 0.2f;
    public const float MoveEndTime = 0.7f;
    public const float DriftPerStep = 0.05f;
    public const float SkillHeightScale = 3f;

    private TReboundCurve? mCurve;
    private Vector3 skillMoveTarget;
    private Vector3 mHorizontalMove;

    public float BodyHeight { get; private set; }

    public Vector3 HorizontalMove => mHorizontalMove;

    public void Apply(Transform controller, int index, Vector3 skillmovetarget, float bodyHeight, Vector3 reboundMove)
    {
        player = controller;
        mCurve = Find(mCurve, Asset.Rebound, EAnimatorState.Rebound, index);
        skillMoveTarget = skillmovetarget;
        BodyHeight = bodyHeight;
        mHorizontalMove = new Vector3(reboundMove.X, 0f, reboundMove.Z);
        // Only the floor part counts. A move of (6, 0, 0) has a squared length of 36, above 20.25,
        // and becomes (4.5, 0, 0); a zero move stays below the limit and so never reaches
        // Normalize.
        if (mHorizontalMove.LengthSquared() > MaxHorizontalMoveLengthSqr)
        {
            mHorizontalMove = Vector3.Normalize(mHorizontalMove) * MaxHorizontalMoveLength;
        }
        curveTime = 0f;
        isplaying = mCurve is not null;
    }

    public void Calculation()
    {
        if (!CanStep || mCurve is not { } curve)
        {
            return;
        }
        var dt = Engine.Timing.Time.FixedDeltaTime;
        Advance();
        var position = player!.Position;
        if (curve.isSkill)
        {
            FaceAtOnce(player, skillMoveTarget);
            // A curve value of 3 lifts the feet by exactly the gap between body height and target:
            // with body height 2 and target 3.5, 3 * 1.5 / 3 gives 1.5. A target no higher than
            // the body leaves the height unchanged.
            var y = skillMoveTarget.Y > BodyHeight
                ? MathF.Max(0f, curve.aniCurve.Evaluate(curveTime) * (skillMoveTarget.Y - BodyHeight) / SkillHeightScale)
                : position.Y;
            player.Position = Flat(position, skillMoveTarget, Math.Clamp(curveTime, 0f, 1f), y);
        }
        else
        {
            // The height tested is the one the previous step left, since this step's is written
            // below.
            if (position.Y > AirborneHeight)
            {
                position += curveTime < MoveEndTime && mHorizontalMove != Vector3.Zero
                    ? mHorizontalMove * (dt * timeScale)
                    : FlatForward(player) * DriftPerStep;
            }
            player.Position = position with { Y = curve.Height(curveTime) };
        }
        if (curveTime >= curve.LifeTime)
        {
            isplaying = false;
        }
    }
}
