/*
 * Moves a player through a lay-up: Init sets the target, start position and clock, and each
 * Calculation call hands one step to the inherited Step, which reads the record and target through
 * the overrides here.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Players.Curves;

public sealed class LayupCurveCounter : ToBasketCurveCounter
{
    public const float FaceTime = 0.5f;

    private TLayupCurve? Curve;
    private Vector3 layupPoint;

    protected override THeightCurveRecord? Record => Curve;

    protected override float StartMoveTime => Curve!.StartMoveTime;

    protected override float ToBasketTime => Curve!.ToBasketTime;

    protected override Vector3 Target => layupPoint;

    public void Init(int index, SceneObject self, Vector3 layuppoint)
    {
        player = self.Transform;
        layupPoint = layuppoint;
        Curve = Find(Curve, Asset.Layup, EAnimatorState.Layup, index);
        curveTime = 0f;
        isplaying = true;
        // Without a record there is no turn, yet the counter still starts; the first step that
        // runs then logs the error and stops it.
        if (Curve is not null)
        {
            Tween.LookAt(player, layuppoint, FaceTime, true);
        }
        recordPlayerPosition = player.Position;
    }

    public void Calculation() => Step();
}
