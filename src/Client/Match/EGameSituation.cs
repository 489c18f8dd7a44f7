namespace Courtside.Client.Match;

/// <summary>The referee's match situation; compared as signed numbers (the opening shows are below <see cref="JumpBall"/>).</summary>
public enum EGameSituation
{
    Presentation = -3,
    CameraMovement = -2,
    InitCourt = -1,
    None = 0,
    Opening = 1,
    JumpBall = 2,
    GamerAttack = 3,
    NPCAttack = 4,
    GamerPickBall = 5,
    GamerInbounds = 6,
    NPCPickBall = 7,
    NPCInbounds = 8,
    End = 9,
    SpecialAction = 10,
    GamingPickBall = 11,
}
