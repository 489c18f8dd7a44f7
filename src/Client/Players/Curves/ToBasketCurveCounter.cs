using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.Players.Curves;

/// <summary>A lay-up or dunk: up along the height curve, and from the start-move time across the floor to a point.</summary>
public abstract class ToBasketCurveCounter : CurveCounter
{
    protected Vector3 recordPlayerPosition;

    protected abstract THeightCurveRecord? Record { get; }

    protected abstract float StartMoveTime { get; }

    protected abstract float ToBasketTime { get; }

    protected abstract Vector3 Target { get; }

    /// <summary>One step; false when the counter did not move the player.</summary>
    protected bool Step()
    {
        if (!CanStep)
        {
            return false;
        }
        if (Record is not { } record)
        {
            isplaying = false;
            Log.Error(NullCurveLine);
            OnStopped();
            return false;
        }
        Advance();
        BeforeMove(player!);
        var position = player!.Position;
        var from = curveTime < StartMoveTime ? position : recordPlayerPosition;
        var to = curveTime < StartMoveTime ? position : Target;
        var span = ToBasketTime - StartMoveTime;
        var t = span > 0f ? Math.Clamp((curveTime - StartMoveTime) / span, 0f, 1f) : 1f;
        player.Position = Flat(from, to, t, record.Height(curveTime));
        if (curveTime >= record.LifeTime)
        {
            isplaying = false;
            OnStopped();
        }
        return true;
    }

    protected virtual void BeforeMove(Transform body)
    {
    }

    protected virtual void OnStopped()
    {
    }
}
