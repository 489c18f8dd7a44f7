/*
 * Moves a player through a dunk, one step per call. Init stores the target, looks up the record
 * and starts the clock; CalculationDunkMove then runs the inherited Step, which calls BeforeMove
 * ahead of placing the body and OnStopped when the record runs out or is missing. Init must come
 * first, because it sets the player and start position that Step reads.
 */
using System.Numerics;
using Courtside.Client.Foundation.Effects;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Players.Curves;

/// <summary>The dunk: the lay-up's path toward the dunk point, a facing turn as the move starts, and a block window.</summary>
public sealed class DunkCurveCounter : ToBasketCurveCounter
{
    private TDunkCurve? Curve;
    private Vector3 dunkPoint;
    private bool isAnimatorMove;
    private bool iscanblock;

    protected override THeightCurveRecord? Record => Curve;

    /// <summary>
    /// Step reads this only after it has found Record non-null, so the forced access holds there.
    /// </summary>
    protected override float StartMoveTime => Curve!.StartMoveTime;

    protected override float ToBasketTime => Curve!.ToBasketTime;

    protected override Vector3 Target => dunkPoint;

    public bool IsCanBlock => iscanblock;

    public bool IsAnimatorMove
    {
        get => isAnimatorMove;
        set => isAnimatorMove = value;
    }

    public void Init(int index, SceneObject self, Vector3 dunkpos)
    {
        player = self.Transform;
        dunkPoint = dunkpos;
        Curve = Find(Curve, Asset.Dunk, EAnimatorState.Dunk, index);
        curveTime = 0f;
        isplaying = true;
        recordPlayerPosition = player.Position;
        isAnimatorMove = false;
    }

    public void CalculationDunkMove()
    {
        // Step may end the dunk and clear the window through OnStopped, so isplaying is tested
        // afterwards to keep the last step from reopening it. With the record's defaults, 1.06
        // lies outside the window and 1.15 inside.
        if (Step() && isplaying && Curve is { } curve)
        {
            iscanblock = curveTime > curve.BlockMomentStartTime && curveTime <= curve.BlockMomentEndTime;
        }
    }

    public void CloneMesh()
    {
        if (Curve is { } curve && player is not null)
        {
            EffectManager.Get.CloneMesh(player.SceneObject, curve.CloneMaterial, curve.CloneDeltaTime, curve.CloneCount);
        }
    }

    protected override void BeforeMove(Transform body)
    {
        // Once set, the flag keeps later steps from restarting the turn.
        if (!isAnimatorMove && curveTime >= StartMoveTime && curveTime <= ToBasketTime)
        {
            isAnimatorMove = true;
            Tween.LookAt(body, new Vector3(dunkPoint.X, 0f, dunkPoint.Z), ToBasketTime, true);
        }
    }

    protected override void OnStopped()
    {
        if (player is not null)
        {
            Tween.Kill(player);
        }
        iscanblock = false;
        isAnimatorMove = false;
    }
}
