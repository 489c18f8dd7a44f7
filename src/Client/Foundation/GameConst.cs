/*
 * Supplies shared numbers and names that callers read directly; the class has no methods and
 * checks nothing, so relations between values must be kept by hand. GameFunction takes from here
 * its card test, chart scale, potential count, league bounds and frame names. The const entries
 * are compiled into the code that uses them, so another assembly sees a changed value only after
 * it is rebuilt. The static readonly entries are filled once by the type initializer and read at
 * run time. Their arrays are shared by all callers, and readonly protects only the reference, not
 * the elements.
 */
namespace Courtside.Client.Foundation;

/// <summary>
/// The client's tuning values and fixed limits. Lengths are court units, durations game seconds, angles degrees.
/// </summary>
public static class GameConst
{
    // Movement and sprint power.
    public const float SpeedValueMin = 0.5f;
    /// <summary>
    /// The speed pairs are ranked together: 11.8 here against 9.5 for BallOwnerSpeedup leaves a gap
    /// of 2.3, and 8.8 against 6.5 leaves the same, so changing one pair alone shifts that balance.
    /// </summary>
    public const float DefSpeedup = 11.8f;
    public const float DefSpeedNormal = 8.8f;
    public const float BallOwnerSpeedup = 9.5f;
    public const float BallOwnerSpeedNormal = 6.5f;
    public const float WalkSpeed = 5.7f;
    public const float AttackSpeedup = 11f;
    public const float AttackSpeedNormal = 8f;
    public const float SpecialSpeed = 0.04f;
    public const float MovePowerCheckTime = 0.14f;
    public const float MovePowerMoving = 3.6f;
    public const float MovePowerRevive = 3f;
    public const float DefMoveTime = 0.2f;
    public const float SlowDownValue = 0f;
    public const float SlowDownValueMin = 0.2f;
    public const float SlowDownTime = 0.4f;
    public const int SlowDownAngle = 90;
    public const float CrossTimeX = 0.5f;
    public const float CrossTimeZ = 1f;

    // Shooting and action distances.
    public const float LongShootDistance = 15f;
    public const float Point3Distance = 10.6f;
    public const float Point2Distance = 7f;
    /// <summary>
    /// Lies inside LayupDistance (7) and outside DunkDistanceNoMove (3); a distance of 5, for
    /// example, is within this limit but beyond the no-move one.
    /// </summary>
    public const float DunkDistance = 6f;
    public const float DunkDistanceNoMove = 3f;
    public const float LayupDistance = 7f;
    public const float ShortShootDistance = 3f;
    public const float PickBallDistance = 2.5f;
    public const float StealPushDistance = 3f;
    public const float StealFanAngle = 30f;
    public const float PushFanAngle = 180f;
    public const float ElbowFanAngle = 180f;
    public const float BlockDistance = 5f;
    public const float CrossOverDistance = 2.5f;
    public const float ThreatDistance = 2.2f;
    public const float ThreatAngle = 40f;
    public const float ReboundDistance = 3f;
    /// <summary>
    /// Being static readonly, the four distances from here on cannot serve where C# demands a
    /// constant, such as a case label, an attribute argument or a default parameter value.
    /// </summary>
    public static readonly float FastPassDistance = 2.5f;
    public static readonly float CloseDistance = 4f;
    public static readonly float MiddleDistance = 12f;
    public static readonly float DefDistance = 3.5f;

    // Rebound and push boxes: half sizes per court position (G guard, F forward, C centre).
    public const float ReboundBlockXG = 0.5f;
    public const float ReboundBlockYG = 1f;
    public const float ReboundBlockZG = 0.5f;
    /// <summary>
    /// Half sizes reach both ways from the centre, so 0.5, 1 and 0.5 span a full box of 1 by 2 by
    /// 1. The three positions hold equal numbers but separate constants, so a change meant for all
    /// must be made three times.
    /// </summary>
    public const float ReboundBlockXF = 0.5f;
    public const float ReboundBlockYF = 1f;
    public const float ReboundBlockZF = 0.5f;
    public const float ReboundBlockXC = 0.5f;
    public const float ReboundBlockYC = 1f;
    public const float ReboundBlockZC = 0.5f;
    /// <summary>
    /// Wide and flat where the block box is narrow and tall: half sizes 2, 0.5 and 2 span 4 by 1 by
    /// 4.
    /// </summary>
    public const float ReboundHeadXG = 2f;
    public const float ReboundHeadYG = 0.5f;
    public const float ReboundHeadZG = 2f;
    public const float ReboundHeadXF = 2f;
    public const float ReboundHeadYF = 0.5f;
    public const float ReboundHeadZF = 2f;
    public const float ReboundHeadXC = 2f;
    public const float ReboundHeadYC = 0.5f;
    public const float ReboundHeadZC = 2f;
    public const float PushThroughX = 1f;
    public const float PushThroughY = 3f;
    public const float PushThroughZ = 1f;

    // Cool-downs and timings.
    public const float CoolDownPushTime = 2f;
    public const float CoolDownElbowTime = 3f;
    public const float CoolDownStealTime = 1.2f;
    public const float CoolDownPassTime = 2f;
    public const float DefaultPunishTime = 4f;
    public const float AlleyoopPassTime = 0.5f;
    public const float PlayerShineTime = 0.5f;
    public const int PlayerShineCount = 3;
    public const float HintLongPressTime = 0.3f;
    public const float Min_TimePause = 0.03f;
    public const int GameEndWait = 3;

    // Anger meter.
    public const int BaseMaxAnger = 150;
    public const float AngerReviveTime = 0.02f;
    public const int AddAnger_PlusScore = 5;
    public const int AddAnger_Block = 10;
    public const int AddAnger_Steal = 5;
    public const int AddAnger_Push = 5;
    public const int AddAnger_Rebound = 10;
    public const int AddAnger_Perfect = 5;
    /// <summary>
    /// The DelAnger values are already negative, so they are applied by adding: 150 + (-50) gives
    /// 100, while subtracting would raise the meter.
    /// </summary>
    public const int DelAnger_Blocked = -50;
    public const int DelAnger_Fall1 = -40;
    public const int DelAnger_Stealed = -40;
    public const int DelAnger_Fall2 = -30;
    public const int DelAnger_Tov = -30;

    // Match AI.
    public const float AIIdleRate = 30f;
    /// <summary>
    /// Keep each minimum at or below its maximum, here 0.5 to 1.5 and below 1.5 to 3, so that the
    /// pair still describes a range.
    /// </summary>
    public const float AIMinIdleTime = 0.5f;
    public const float AIMaxIdleTime = 1.5f;
    public const float AITacticalRate = 100f;
    public const float AIMinTacticalTime = 1.5f;
    public const float AIMaxTacticalTime = 3f;
    public const float AICloseDefPlayerRate = 30f;
    public const float AIFastBreakThreshold = 3f;
    public const float TaticalShoot3Addition = 2000f;
    public const float TaticalShoot2Addition = 2000f;
    public const int FakeShootRate = 40;

    /// <summary>Seconds of manual control after joystick input, by the stored AIChangeTimeLv; the last outlasts any match.</summary>
    public static readonly float[] AITime = { 1f, 3f, 5f, 15f, 30f, 999999f };

    // Account limits, rules and prices.
    public const int Max_RoleNum = 3;
    public const int Default_RoleNum = 2;
    public const int Max_Money = 1000000;
    public const int Max_Power = 20;
    public const int AddPowerTimeInSeconds = 600;
    public const int Max_DailyGood = 50;
    public const int Default_MainStageID = 97;
    public const int Max_ActiveSkill = 3;
    public const int Max_CostSpace = 20;
    public const int ID_PVPTicket = 10;
    /// <summary>
    /// First identifier of the active cards, inclusive: IsActiveSkill answers true for 10000 and
    /// false for 9999.
    /// </summary>
    public const int ID_LimitActive = 10000;
    public const int Max_FreshShop = 10;
    public const int MaxLotteryFreeTime = 10;
    /// <summary>
    /// Divisor that turns an attribute into a chart value: 85 plus an addition of 5 gives 0.9.
    /// SetAttrHexagon does not clamp, so a sum above 100 passes a value above 1 to the chart.
    /// </summary>
    public const float AttributeMax = 100f;
    /// <summary>
    /// A float, so dividing an integer sum by it keeps the fraction: 906 / 12 gives 75.5. It
    /// matches the twelve entries of AttributeIndexOrder.
    /// </summary>
    public const float AttributeCount = 12f;
    /// <summary>
    /// Exclusive bound on the index from GetAttributeIndex: Point2 to Steal hold 0 to 5 and can
    /// have a limit, while Stamina at 6 gets TPotentital.NoRule. Reordering AttributeIndexOrder
    /// would therefore change which attributes take points.
    /// </summary>
    public static readonly int PotentialCount = 6;
    public static readonly int PreLvPotential = 10;
    public static readonly int PotentialResetPrice = 100;
    public const int Max_DailyAction = 1;
    public const int Max_Extreme = 9;
    public const int Diamond_DailyAction = 100;
    public const int Diamond_RentPlayer = 50;
    public const int Daily_KingCount = 3;
    public const int Stage3Pick1Diamond2 = 20;
    public const int Stage3Pick1Diamond3 = 100;
    public const int Diamond_StageContinue = 20;
    public const int Diamond_CreateGroup = 300;
    public const int Max_GroupMember = 40;
    public const int Kind_Leader = 100;
    public const int Kind_CoLeader = 99;

    // League.
    public const int PVPMinLv = 1;
    /// <summary>
    /// Must stay the number of the highest league row. GetPVPLv returns it for a score above this
    /// row's HighScore before it scans the bands, so a tenth row would not be reached while this is
    /// 9.
    /// </summary>
    public const int PVPMaxLv = 9;
    public const int PVPMaxSort = 20;
    public const int Max_PVPTicket = 9;
    public const int PVPCD_Price = 50;

    // Names.
    public const string SceneLobby = "Lobby";
    /// <summary>
    /// Comes from a method call and so cannot be const. If that call throws, the type initializer
    /// fails and the other static readonly fields become unusable too, while the constants still
    /// work.
    /// </summary>
    public static readonly string SceneGamePlay = CourtScenes.Name(0);
    /// <summary>
    /// Prefix completed by CardLevelName with the star count: 3 stars give "MercenaryTrim_3" for
    /// the small frame and "MercenaryTrim_L3" for the large one.
    /// </summary>
    public const string Pic_ItemQuality = "MercenaryTrim_";

    // Basket animation numbers kept per shot angle zone and distance band, for made and missed shots.
    public static readonly string[] AngleScoreRightWing = { "0", "3", "10" };
    /// <summary>
    /// Made shots use 0 to 11, missed ones 100 to 112. "0" and "3" occur in every made list, so any
    /// angle list and any distance list have an entry in common; keep that when editing.
    /// </summary>
    public static readonly string[] AngleScoreRight = { "0", "3", "4", "6", "8", "11" };
    public static readonly string[] AngleScoreCenter = { "0", "1", "2", "3", "4" };
    /// <summary>
    /// Differs from the right zone in its middle entries: 5, 7 and 9 here, 4, 6 and 8 there.
    /// </summary>
    public static readonly string[] AngleScoreLeft = { "0", "3", "5", "7", "9", "11" };
    public static readonly string[] AngleScoreLeftWing = { "0", "3", "10" };
    public static readonly string[] DistanceScoreShort = { "0", "1", "2", "3", "4", "5", "6", "11" };
    public static readonly string[] DistanceScoreMedium = { "0", "2", "3", "4", "5", "6", "7", "8", "9", "10" };
    public static readonly string[] DistanceScoreLong = { "0", "2", "3", "4" };
    /// <summary>
    /// "103" is the one number found in all the missed lists; without it, some angle and distance
    /// pairs could end up sharing nothing.
    /// </summary>
    public static readonly string[] AngleNoScoreRightWing = { "103", "104", "110", "112" };
    public static readonly string[] AngleNoScoreRight = { "101", "102", "103", "106", "108", "110", "112" };
    public static readonly string[] AngleNoScoreCenter = { "100", "101", "102", "103", "104" };
    public static readonly string[] AngleNoScoreLeft = { "101", "102", "103", "105", "107", "109", "111" };
    public static readonly string[] AngleNoScoreLeftWing = { "103", "104", "109", "111" };
    public static readonly string[] DistanceNoScoreShort = { "100", "101", "102", "103", "104", "105", "106", "112" };
    public static readonly string[] DistanceNoScoreMedium = { "101", "102", "103", "104", "105", "106", "107", "108", "109", "110", "111", "112" };
    public static readonly string[] DistanceNoScoreLong = { "101", "102", "103", "104" };
}
