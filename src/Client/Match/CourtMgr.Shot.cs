using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class CourtMgr
{
    public const float MadeShotRise = 0.4f;
    public const float MissOffset = 0.35f;

    /// <summary>The hoop path of the current shot; kept between shots.</summary>
    public string BasketAnimationName { get; set; } = HoopActionTimeline.NamePrefix + 1;

    /// <summary>
    /// Launches the shooter's ball for the outcome the referee decided: an air ball towards the air-ball volume past
    /// the hoop, a swish straight at the shoot point with the rim let through, a made or missed shot at the hoop's
    /// arrival point, where the hoop path takes the ball over.
    /// </summary>
    public void RealBallShoot(PlayerBehaviour player, float angle, EBasketSituation outcome)
    {
        var side = SideIndex((int)player.Team);
        var shootPoint = GetShootPointPosition(side);
        Vector3 target;
        switch (outcome)
        {
            case EBasketSituation.AirBall:
                LayerMgr.Get.IgnoreLayerCollision(ELayer.IgnoreRaycast, ELayer.RealBall, true);
                target = BasketAirBall[side]?.Transform.Position ?? shootPoint + new Vector3(MissOffset, 0f, 0f);
                break;
            case EBasketSituation.Swish:
                LayerMgr.Get.IgnoreLayerCollision(ELayer.BasketCollider, ELayer.RealBall, true);
                target = shootPoint;
                break;
            default:
                target = HoopArrivalPoint(side) ?? shootPoint + new Vector3(0f, MadeShotRise, 0f);
                break;
        }
        RealBall.Launch(target, angle, ArrivalOffset(RealBall.Transform.Position, target, angle));
    }

    /// <summary>
    /// The range offset with which the launch formula's arc passes through the target itself: the formula alone
    /// comes down at the target's height only past it, so a shot aimed at the rim would drop short of it.
    /// </summary>
    public static float ArrivalOffset(Vector3 from, Vector3 to, float angle)
    {
        var range = MathUtils.Find2DDis(from, to);
        var rise = to.Y - from.Y;
        var tan = MathF.Tan(angle / MathUtils.Rad2Deg);
        var climb = range * tan;
        if (range <= 0f || tan <= 0f || climb <= rise)
        {
            return 0f;
        }
        return (range / (1f - (rise / climb))) - range - (rise / tan);
    }
}
