using Courtside.Client.Match;

namespace Courtside.Client.AI;

/// <summary>What the player AI reads of the match set-up.</summary>
public static class AIMatch
{
    /// <summary>The stage runs a game clock: the first entry of its goal numbers is positive.</summary>
    public static bool HasGameClock => GameController.Get.StageData.BitNum[0] > 0;

    /// <summary>The shot clock of the attack is nearly out.</summary>
    public static bool IsShotClockOut => GameController.Get.AttackTime < PlayerAIConst.ShotClockShootTime;

    /// <summary>The clock of a timed stage is nearly out.</summary>
    public static bool IsBuzzerTime => HasGameClock && GameController.Get.GameWinTime < PlayerAIConst.BuzzerBeaterClock;
}
