using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class CourtMgr
{
    public const float MadeShotRise = 0.4f;
    public const float MissOffset = 0.35f;

    public string BasketAnimationName { get; private set; } = string.Empty;

    /// <summary>Launches the ball from the shooter towards his basket; a miss is aimed at the rim's edge.</summary>
    public void RealBallShoot(PlayerBehaviour player, float angle, EBasketSituation outcome)
    {
        var target = GetShootPoint(player.Team);
        if (outcome is EBasketSituation.NoScore or EBasketSituation.AirBall)
        {
            target += new Vector3(MissOffset, 0f, 0f);
        }
        else
        {
            target += new Vector3(0f, MadeShotRise, 0f);
        }
        RealBall.Launch(target, angle);
        BasketAnimationName = (outcome is EBasketSituation.Score or EBasketSituation.Swish ? "BasketballAction_0" : "BasketballAction_100");
    }
}
