/*
 * Gives players a narrow view of the match through explicit interface members, which are reachable
 * only through an IPlayerMatch reference. Match state is read straight from the controller's own
 * members, while ball and basket queries go to the court singleton. Position queries return the
 * zero vector when no court exists, and ball effects are then skipped.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>What each player on court reads of the referee and the court.</summary>
public sealed partial class GameController : IPlayerMatch
{
    bool IPlayerMatch.IsStart => IsStart;

    bool IPlayerMatch.PlayHeld => TutorialHoldsPlay;

    PlayerBehaviour? IPlayerMatch.Shooter => Shooter;

    PlayerBehaviour? IPlayerMatch.Catcher => Catcher;

    PlayerBehaviour? IPlayerMatch.Joysticker => Joysticker;

    /// <summary>
    /// This flag and CanBlock are two views of the single ballState field, so raising one lowers
    /// the other: after CanBlock = true, setting CanDunkBlock = true makes CanBlock read false.
    /// Assigning false changes nothing; a flag drops only when ballState takes another value.
    /// </summary>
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

    bool IPlayerMatch.CanBlock
    {
        get => ballState == EBallState.CanBlock;
        set
        {
            if (value)
            {
                ballState = EBallState.CanBlock;
            }
        }
    }

    void IPlayerMatch.ShowBallSFX(float seconds)
    {
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.ShowBallSFX(seconds);
        }
    }

    Vector3 IPlayerMatch.BallPosition => CourtMgr.IsExist ? CourtMgr.Get.RealBall.Transform.Position : Vector3.Zero;

    Vector3 IPlayerMatch.GetShootPoint(ETeamKind team) => CourtMgr.IsExist ? CourtMgr.Get.GetShootPoint(team) : Vector3.Zero;

    Vector3 IPlayerMatch.GetDunkPoint(ETeamKind team) =>
        CourtMgr.IsExist && CourtMgr.Get.DunkPoint[CourtMgr.Get.SideIndex((int)team)] is { } point ? point.Transform.Position : Vector3.Zero;

    /// <summary>
    /// The lay-up point of the side for where the player comes from: in front of the hoop or behind it the centre
    /// point, from either side the point on that side. Without the points, the dunk point.
    /// </summary>
    Vector3 IPlayerMatch.GetLayupPoint(ETeamKind team, Vector3 playerPosition)
    {
        if (!CourtMgr.IsExist)
        {
            return Vector3.Zero;
        }
        var court = CourtMgr.Get;
        var side = court.SideIndex((int)team);
        if (court.Hood[side] is not { } hood)
        {
            // The cast is required because an explicitly implemented member cannot be called by
            // its plain name, even from inside the class.
            return ((IPlayerMatch)this).GetDunkPoint(team);
        }
        // The angle is measured from the hoop's transform, so the sector depends on where the
        // player stands, not on where he faces.
        var sector = AnimatorController.LayupSector(MathUtils.FindAngle(hood.Transform, playerPosition));
        return court.LayupPoint[side, sector] is { } point ? point.Transform.Position : ((IPlayerMatch)this).GetDunkPoint(team);
    }

    Vector3 IPlayerMatch.GetBasketHoop(ETeamKind team) =>
        CourtMgr.IsExist && CourtMgr.Get.BasketHoop[CourtMgr.Get.SideIndex((int)team)] is { } hoop ? hoop.Position : Vector3.Zero;

    void IPlayerMatch.SetBallState(EPlayerState state, PlayerBehaviour? holder)
    {
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.SetBallState(state, holder);
        }
    }

    /// <summary>
    /// Passing null leaves the ball without an owner, as OnDunkBasket does; the result of SetBall
    /// is dropped.
    /// </summary>
    void IPlayerMatch.TakeBall() => SetBall(null);
}
