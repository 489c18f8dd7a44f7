namespace Courtside.Client.Match;

/// <summary>What a match-tutorial event does.</summary>
public enum ETutorialEventKind
{
    Situation = 1,
    BallToPlayer = 2,
    Attribute = 3,
    Moves = 4,
    HudElements = 5,
    Message = 6,
    AISwitch = 7,
    MoveToArea = 8,
    AreaReward = 9,
    LooseBall = 10,
    ScriptedAI = 11,
    Joystick = 12,
    GoalChange = 13,
    Skill = 14,
}

/// <summary>How a match-tutorial event starts, or what follows it.</summary>
public enum ETutorialCondition
{
    AtLoad = 0,
    Chained = 1,
    WaitForSituation = 2,
    WaitForBall = 3,
    PerfectWindow = 7,
    GoalChange = 8,
    ShootingPause = 9,
}
