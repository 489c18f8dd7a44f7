/*
 * Plays the floor actions that need no height curve: Init picks the record array by family and
 * restarts the clock, then each Calculation call advances it, slides the player while the window
 * is open, and stops at the record's life time.
 */
using Courtside.Engine.Core;

namespace Courtside.Client.Players.Curves;

/// <summary>A push, fall or pick-up: inside its window a slide along the facing that keeps the player on the floor.</summary>
public sealed class SharedCurveCounter : CurveCounter
{
    private TSharedCurve? Curve;

    public EAnimatorState state { get; private set; }

    public void Init(EAnimatorState family, int index, SceneObject self)
    {
        player = self.Transform;
        state = family;
        Curve = Find(Curve, Asset.SharedArray(family), family, index);
        curveTime = 0f;
        isplaying = true;
    }

    public void Calculation()
    {
        if (!CanStep || Curve is not { } curve)
        {
            return;
        }
        Advance();
        // Both window ends count. DirVaule is a distance per step, so at a time scale of 1 the
        // default moves 0.05 each step.
        if (curve.Dir != AniCurveDirection.None && curveTime >= curve.StartTime && curveTime <= curve.EndTime)
        {
            var moved = player!.Position + ShootCurveCounter.Slide(FlatForward(player), curve.Dir, curve.DirVaule * timeScale);
            player.Position = moved with { Y = 0f };
        }
        if (curveTime >= curve.LifeTime)
        {
            isplaying = false;
        }
    }
}
