using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>The release of a shot by the ball owner: the ball leaves his hand towards the basket.</summary>
    public bool OnShooting(PlayerBehaviour player, bool isActive)
    {
        if (BallOwner != player)
        {
            return false;
        }
        Shooter = player;
        if (!isActive)
        {
            ballState = EBallState.CanBlock;
        }
        ReleaseShot(player);
        return true;
    }

    public bool OnDoubleClickMoment(PlayerBehaviour player, EPlayerState state)
    {
        _ = state;
        return player == Joysticker && IsPlayerSituation;
    }

    /// <summary>The rim moment of a dunk: counts the dunk and the basket, and frees the ball.</summary>
    public bool OnDunkBasket(PlayerBehaviour player)
    {
        if (BallOwner != player)
        {
            return false;
        }
        RecordOf(player).Dunk++;
        Shooter = player;
        ShootDistance = 0f;
        SetBall(null);
        PlusScore(player.Team, false, true);
        return true;
    }

    public bool OnOnlyScore(PlayerBehaviour player)
    {
        if (BallOwner != player)
        {
            return false;
        }
        RecordOf(player).Dunk++;
        Shooter = player;
        PlusScore(player.Team, true, false);
        ShowWord(EShowWordType.Dunk, (int)player.Team, null);
        return true;
    }

    public bool OnPickUpBall(PlayerBehaviour player)
    {
        if (HasBallOwner)
        {
            return false;
        }
        return SetBall(player);
    }
}
