using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Players.Curves;

/// <summary>The motion-curve asset: one array of records per curve kind.</summary>
public sealed class AniCurve : Component
{
    public TDunkCurve[] Dunk = [];
    public TBlockCurve[] Block = [];
    public TShootCurve[] Shoot = [];
    public TReboundCurve[] Rebound = [];
    public TLayupCurve[] Layup = [];
    public TSharedCurve[] Push = [];
    public TSharedCurve[] Fall = [];
    public TSharedCurve[] PickBall = [];
    public TStealCurve[] Steal = [];
    public AnimationCurve[] JumpBall = [];

    /// <summary>The first shot record of that name, or null.</summary>
    public TShootCurve? FindShootCurve(string curveName)
    {
        foreach (var curve in Shoot)
        {
            if (curve.Name == curveName)
            {
                return curve;
            }
        }
        return null;
    }

    /// <summary>The first jump-ball curve, or null; the ball's toss eases along it.</summary>
    public AnimationCurve? FindJumpCurve() => JumpBall.Length > 0 ? JumpBall[0] : null;

    /// <summary>The record array of a shared family: Fall, Push or Pick; none for any other.</summary>
    public TSharedCurve[] SharedArray(EAnimatorState family) => family switch
    {
        EAnimatorState.Fall => Fall,
        EAnimatorState.Push => Push,
        EAnimatorState.Pick => PickBall,
        _ => [],
    };

    /// <summary>The last record of the name: later records override earlier ones of the same name.</summary>
    public static T? FindLast<T>(T[] records, string curveName)
        where T : TCurveRecord
    {
        T? found = null;
        foreach (var record in records)
        {
            if (record.Name == curveName)
            {
                found = record;
            }
        }
        return found;
    }
}
