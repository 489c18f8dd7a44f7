using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Players.Curves;

/// <summary>
/// The skill steal: from its start time a lunge over the record's life time to just before the ball's holder (the
/// owner, else the catcher, else the shooter). Its life time is the lunge's length, so the counter waits for its start
/// time however long that is; without a match it waits until it is started again.
/// </summary>
public sealed class StealCurveCounter : CurveCounter
{
    public static readonly Vector3 LungeOffset = new(0f, 0f, -2f);

    private TStealCurve? Curve;

    public void Init(int index, SceneObject self)
    {
        player = self.Transform;
        Curve = Find(Curve, Asset.Steal, EAnimatorState.Steal, index);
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
        if (curveTime < curve.StartTime || player!.SceneObject.GetComponent<PlayerBehaviour>()?.Match is not { } match)
        {
            return;
        }
        isplaying = false;
        if ((match.BallOwner ?? match.Catcher ?? match.Shooter) is not { } target)
        {
            return;
        }
        var goal = target.Transform.Position;
        Tween.Move(player, goal + LungeOffset, curve.LifeTime);
        FaceAtOnce(player, goal);
    }
}
