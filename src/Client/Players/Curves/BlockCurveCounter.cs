using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Players.Curves;

/// <summary>
/// The block jump: on the spot with a short drift forward, or as a skill a flight to the target point whose curve
/// value 3 lifts the top of the body (the feet for a dunk block) to the target's height.
/// </summary>
public sealed class BlockCurveCounter : CurveCounter
{
    public const float DriftPerStep = 0.03f;
    public const float MoveEndTime = 1f;
    public const float SkillHeightScale = 3f;

    private TBlockCurve? playerBlockCurve;
    private Vector3 skillMoveTarget;
    private bool isDunkBlock;

    public float BodyHeight { get; private set; }

    public void Init(int index, SceneObject self, Vector3 skillmoveTarget, bool isdunkblock)
    {
        player = self.Transform;
        playerBlockCurve = Find(playerBlockCurve, Asset.Block, EAnimatorState.Block, index);
        curveTime = 0f;
        isplaying = true;
        BodyHeight = BodyHeightOf(player);
        skillMoveTarget = skillmoveTarget;
        isDunkBlock = isdunkblock;
    }

    public void CalculationBlock()
    {
        if (!CanStep || playerBlockCurve is not { } curve)
        {
            return;
        }
        Advance();
        var position = player!.Position;
        if (curve.isSkill)
        {
            FaceAtOnce(player, skillMoveTarget);
            var k = (isDunkBlock ? skillMoveTarget.Y : skillMoveTarget.Y - BodyHeight) / SkillHeightScale;
            var y = MathF.Max(0f, curve.aniCurve.Evaluate(curveTime) * k);
            player.Position = curveTime < MoveEndTime ? Flat(position, skillMoveTarget, curveTime, y) : position with { Y = y };
        }
        else
        {
            var drift = curveTime < MoveEndTime ? FlatForward(player) * (DriftPerStep * timeScale) : Vector3.Zero;
            player.Position = (position + drift) with { Y = curve.Height(curveTime) };
        }
        if (curveTime >= curve.LifeTime)
        {
            isplaying = false;
        }
    }
}
