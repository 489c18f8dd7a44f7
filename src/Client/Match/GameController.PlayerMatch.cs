using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>What each player on court reads of the referee and the court.</summary>
public sealed partial class GameController : IPlayerMatch
{
    bool IPlayerMatch.IsStart => IsStart;

    PlayerBehaviour? IPlayerMatch.Shooter => Shooter;

    PlayerBehaviour? IPlayerMatch.Joysticker => Joysticker;

    bool IPlayerMatch.CanDunkBlock
    {
        get => ballState == EBallState.CanDunkBlock;
        set
        {
            if (value)
            {
                ballState = EBallState.CanDunkBlock;
            }
        }
    }

    Vector3 IPlayerMatch.BallPosition => CourtMgr.IsExist ? CourtMgr.Get.RealBall.Transform.Position : Vector3.Zero;

    Vector3 IPlayerMatch.GetShootPoint(ETeamKind team) => CourtMgr.IsExist ? CourtMgr.Get.GetShootPoint(team) : Vector3.Zero;

    Vector3 IPlayerMatch.GetDunkPoint(ETeamKind team) =>
        CourtMgr.IsExist && CourtMgr.Get.DunkPoint[CourtMgr.Get.SideIndex((int)team)] is { } point ? point.Transform.Position : Vector3.Zero;

    Vector3 IPlayerMatch.GetBasketHoop(ETeamKind team) =>
        CourtMgr.IsExist && CourtMgr.Get.BasketHoop[CourtMgr.Get.SideIndex((int)team)] is { } hoop ? hoop.Position : Vector3.Zero;

    void IPlayerMatch.SetBallState(EPlayerState state, PlayerBehaviour? holder)
    {
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.SetBallState(state, holder);
        }
    }

    void IPlayerMatch.TakeBall() => SetBall(null);
}
