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

    /// <summary>The take-off of a dunk: the dunker becomes the shooter from where he left the floor.</summary>
    public bool OnDunkJump(PlayerBehaviour player)
    {
        if (BallOwner != player)
        {
            return false;
        }
        Shooter = player;
        ShootDistance = DistanceToShootPoint(player);
        RecordOf(player).DunkLaunch++;
        return true;
    }

    /// <summary>
    /// The rim moment of a dunk: counts the attempt, the dunk and the basket, and frees the ball. An alley-oop is
    /// always worth two.
    /// </summary>
    public bool OnDunkBasket(PlayerBehaviour player)
    {
        if (BallOwner != player)
        {
            return false;
        }
        Shooter = player;
        ref var record = ref RecordOf(player);
        if (player.CurrentState == EPlayerState.Alleyoop)
        {
            record.Alleyoop++;
            ShootDistance = 0f;
        }
        else
        {
            ShowWord(EShowWordType.Dunk, (int)player.Team, null);
        }
        record.ShotError++;
        record.Dunk++;
        if (ShotRules.IsThreePointer(ShootDistance))
        {
            record.FG3++;
        }
        else
        {
            record.FG++;
        }
        SetBall(null);
        PlusScore(player.Team, false, true);
        return true;
    }

    /// <summary>
    /// The scoring moment of an animation that scores without a ball flight. A dunk's basket is counted at its rim a
    /// moment later: counted here as well, a skill's dunk gave four points (and in a live match two reports).
    /// </summary>
    public bool OnOnlyScore(PlayerBehaviour player)
    {
        if (BallOwner != player || player.IsDunk)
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
