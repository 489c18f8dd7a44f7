namespace Courtside.Client.AI;

/// <summary>The figures of the player AI's choices: weights, ranges and times.</summary>
public static class PlayerAIConst
{
    public const float IdleWeight = 30f;
    public const float IdleMinTime = 0.5f;
    public const float IdleMaxTime = 1.5f;

    public const float TacticalWeight = 100f;
    public const float TacticalMinTime = 1.5f;
    public const float TacticalMaxTime = 3f;

    public const float TacticBonusWeight = 2000f;
    public const float PassMinClock = 3f;
    public const float Shoot2MaxDistance = 10.5f;
    public const float Shoot3MinDistance = 10.7f;
    public const float Shoot3MaxDistance = 12.6f;

    public const float FakeShootWeight = 40f;
    public const float FakeShootMaxDistance = 11.6f;
    public const float FakeShootDefenderDistance = 2.2f;
    public const float FakeShootDefenderAngle = 40f;

    public const float ElbowDefenderDistance = 3f;
    public const float ElbowDefenderAngle = 160f;
    public const float PushDistance = 3f;

    /// <summary>
    /// The share of a player's pushing rate that weighs a push among his other choices. The rate is a percentage
    /// meant for the chance of the push itself; weighed whole against the marking actions it drew a push from
    /// every defender about every three seconds.
    /// </summary>
    public const float PushWeightShare = 0.03f;
    public const float StealDistance = 3f;

    public const float CloseDefWeight = 30f;
    public const float PlayerCloseDis = 1f;
    public const float CloseRangeDis = 13f;
    public const float NearBasketDis = 3.5f;
    public const float BehindElbowShorten = 0.5f;
    public const int CloseDefSpeedSkillID = 12102;
    public const int CloseDefSpeedKind = 210;
    public const int CloseDefSpeedAttrKind = 3;
    public const float CloseDefSpeedValue = 300f;
    public const float CloseDefSpeedLifetime = 3f;

    public const float MarkSwitchInterval = 0.2f;

    public const float BuzzerBeaterClock = 2f;
    public const float AvoidPushDistance = 3f;
    public const float FastBreakShootDistance = 6f;
    public const float SideStepLength = 3f;
    public const float SideStepEdgeX = 8f;
    public const float StepBackLength = 3f;

    public const float ShotClockShootTime = 1.5f;
    public const float FrontCourtEntryDepth = 3f;

    public const float HomeArriveDistance = 1.3f;

    public const int DebugPassFirstNpcIndex = 3;
}
