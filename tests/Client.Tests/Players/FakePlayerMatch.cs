/*
 * Lets a player be tested without a real match: tests set the points, holders and flags, and the
 * player reads them back through IPlayerMatch. Ball states are the one kind of report that is
 * recorded.
 */
using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.Tests.Players;

/// <summary>A match that only answers the court points and the ball's holders; every report does nothing.</summary>
public sealed class FakePlayerMatch : IPlayerMatch
{
    public Vector3 DunkPoint;
    public Vector3 ShootPoint;
    public Vector3 LayupPoint;

    public bool IsStart { get; set; } = true;

    public PlayerBehaviour? BallOwner { get; set; }

    public PlayerBehaviour? Shooter { get; set; }

    public PlayerBehaviour? Catcher { get; set; }

    public PlayerBehaviour? Joysticker { get; set; }

    public bool IsPlayerSituation => true;

    public bool IsNPCSituation => false;

    public bool CanDunkBlock { get; set; }

    public Vector3 BallPosition { get; set; }

    /// <summary>
    /// Keeps the reported states in call order, repeats included, but not the holder passed with
    /// them.
    /// </summary>
    public List<EPlayerState> BallStates { get; } = [];

    public Vector3 GetShootPoint(ETeamKind team) => ShootPoint;

    public Vector3 GetDunkPoint(ETeamKind team) => DunkPoint;

    public Vector3 GetLayupPoint(ETeamKind team, Vector3 playerPosition) => LayupPoint;

    /// <summary>
    /// Shares ShootPoint, so a test cannot place the hoop and the shooting point apart.
    /// </summary>
    public Vector3 GetBasketHoop(ETeamKind team) => ShootPoint;

    /// <summary>
    /// A steal attempt is always answered with no success, whatever the distance and angle.
    /// </summary>
    public bool OnStealMoment(PlayerBehaviour player, float dis, float angle) => false;

    public void PushCalculate(PlayerBehaviour player, float dis, float angle)
    {
    }

    public void SetBallState(EPlayerState state, PlayerBehaviour? holder) => BallStates.Add(state);

    public void TakeBall()
    {
    }
}
