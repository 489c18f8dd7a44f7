/*
 * Names the states a PlayerAI switches between; InitState adds six, the others need AddState
 * before ChangeState can enter them.
 */
namespace Courtside.Client.AI;

/// <summary>The states of a player's AI.</summary>
public enum EPlayerAIState
{
    None = 0,
    Attack = 1,
    Defense = 2,
    ReturnToHome = 3,
    DebugAlleyoop = 4,
    TutorialFeedBall = 5,
    PickBall = 6,
    LookBall = 7,
    TutorialPickBall = 8,
    TutorialDefance = 9,
    TutorialShoot = 10,
}
