using Courtside.Client.AI;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    private EDoubleType doubleType;

    /// <summary>
    /// The grade of the last timing-bar press. A good or perfect press with a controlled player counts in his record
    /// and the goal display follows the new count.
    /// </summary>
    public EDoubleType DoubleClickType
    {
        get => doubleType;
        set
        {
            doubleType = value;
            if (value is EDoubleType.Good or EDoubleType.Perfect && Joysticker is { } me)
            {
                RecordOf(me).DoubleClickPerfact++;
                RefreshGoals();
            }
        }
    }

    /// <summary>The counters or the scores may have moved: the goal display re-checks its lines.</summary>
    private static void RefreshGoals()
    {
        if (AIController.IsExist)
        {
            AIController.Get.Display.RefreshGoals();
        }
    }
}
