using System.Numerics;

namespace Courtside.Client.Players;

/// <summary>
/// What a player on court reads of the match and the court, and the moments it reports back. The match controller
/// gives each player one; without one a player plays its animations but touches no match.
/// </summary>
public interface IPlayerMatch
{
    bool IsStart { get; }

    PlayerBehaviour? BallOwner { get; }

    PlayerBehaviour? Shooter { get; }

    PlayerBehaviour? Joysticker { get; }

    /// <summary>The player a pass flies to; none unless the match says so.</summary>
    PlayerBehaviour? Catcher => null;

    bool IsPlayerSituation { get; }

    bool IsNPCSituation { get; }

    /// <summary>The ball may be blocked on a dunk.</summary>
    bool CanDunkBlock { get; set; }

    Vector3 BallPosition { get; }

    /// <summary>The shoot point of the basket that side <paramref name="team"/> attacks.</summary>
    Vector3 GetShootPoint(ETeamKind team);

    Vector3 GetDunkPoint(ETeamKind team);

    /// <summary>The lay-up point of the basket side <paramref name="team"/> attacks, in the column of <see cref="AnimatorController.LayupSector"/> for the player's place; the dunk point unless the court has its own.</summary>
    Vector3 GetLayupPoint(ETeamKind team, Vector3 playerPosition) => GetDunkPoint(team);

    /// <summary>The hoop that side <paramref name="team"/> attacks, for facing.</summary>
    Vector3 GetBasketHoop(ETeamKind team);

    bool OnStealMoment(PlayerBehaviour player, float dis, float angle);

    void PushCalculate(PlayerBehaviour player, float dis, float angle);

    /// <summary>Puts the ball into the holder state named by the player state (none frees it).</summary>
    void SetBallState(EPlayerState state, PlayerBehaviour? holder);

    /// <summary>Takes the ball from its owner.</summary>
    void TakeBall();

    /// <summary>A body part of <paramref name="player1"/> touched one of <paramref name="player2"/>; <paramref name="dir"/> is the part's direction.</summary>
    void PlayerTouchPlayer(PlayerBehaviour player1, PlayerBehaviour player2, int dir)
    {
    }
}
