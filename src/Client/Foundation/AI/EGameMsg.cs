namespace Courtside.Client.Foundation.AI;

/// <summary>The kinds of the global game message bus.</summary>
public enum EGameMsg
{
    UISkipClickOnGaming = 0,
    CoachOrderAttackTactical = 1,
    GamePlayersCreated = 2,
    PlayerTouchBallWhenJumpBall = 3,
    PlayerTacticalDone = 4,
    StadiumPlayerCreated = 5,
}
