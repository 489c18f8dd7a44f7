using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice court seen through the match's player interface, for the shared animator layer only: the hoop, the
/// shoot point and the lay-up and dunk points of the practice basket. No match lives behind it.
/// </summary>
public sealed class PracticeCourtAnchors(StadiumCourt court) : IPlayerMatch
{
    public bool IsStart => true;

    public PlayerBehaviour? BallOwner => null;

    public PlayerBehaviour? Shooter => null;

    public PlayerBehaviour? Joysticker => null;

    public bool IsPlayerSituation => true;

    public bool IsNPCSituation => false;

    public bool CanDunkBlock { get; set; }

    public Vector3 BallPosition => court.mBall?.Transform.Position ?? Vector3.Zero;

    public Vector3 GetShootPoint(ETeamKind team) => court.ShootPointPosition;

    public Vector3 GetDunkPoint(ETeamKind team) => court.DunkPoint?.Transform.Position ?? court.ShootPointPosition;

    /// <summary>The lay-up point of the column the player stands in, seen from the hoop.</summary>
    public Vector3 GetLayupPoint(ETeamKind team, Vector3 playerPosition)
    {
        if (court.Hood is not { } hood)
        {
            return GetDunkPoint(team);
        }
        var sector = AnimatorController.LayupSector(MathUtils.FindAngle(hood.Transform, playerPosition));
        return court.LayupPoint[sector]?.Transform.Position ?? GetDunkPoint(team);
    }

    public Vector3 GetBasketHoop(ETeamKind team) => court.Hood?.Transform.Position ?? Vector3.Zero;

    public bool OnStealMoment(PlayerBehaviour player, float dis, float angle) => false;

    public void PushCalculate(PlayerBehaviour player, float dis, float angle)
    {
    }

    public void SetBallState(EPlayerState state, PlayerBehaviour? holder)
    {
    }

    public void TakeBall()
    {
    }
}
