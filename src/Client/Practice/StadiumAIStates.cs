namespace Courtside.Client.Practice;

/// <summary>The practice AI's situations.</summary>
public enum EStadiumGameSituation
{
    None = 0,
    Practice = 1,
}

/// <summary>A mercenary's AI states.</summary>
public enum EStadiumPlayerAIState
{
    None = 0,
    PickBall = 1,
}

/// <summary>The steps of a fetch.</summary>
public enum EStadiumPickBallState
{
    None = 0,
    PickBall = 1,
}
