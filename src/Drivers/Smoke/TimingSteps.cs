using Courtside.Client.Match;
using Courtside.Client.UI.Match.Timing;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The timing bar in the played match with the AI on: the road waits for a bar to climb over a player's head, presses
/// the shoot key once its marker nears the perfect window, and keeps the graded bar with its effect.
/// </summary>
public static class TimingSteps
{
    /// <summary>Seconds of game time a match may take to show the timing bar, sped-up play included.</summary>
    public const float BarTimeoutSeconds = 240f;
    public const float PressFromY = 0f;
    public const float PressToY = 25f;
    public const float GradedSettleSeconds = 0.15f;

    public static IEnumerable<RoadStep> All()
    {
        yield return new RoadStep("timing bar climbing", "a timing bar near its perfect window", _ => RunningBar(PressFromY, PressToY))
        {
            Shot = "timing-bar-climbing",
            SettleSeconds = 0f,
            TimeoutSeconds = BarTimeoutSeconds,
            TimedInGame = true,
            Skip = _ => MatchOver,
            Act = c =>
            {
                c.Input.HoldKey(KeyCode.J, 2);
                return true;
            },
        };
        yield return new RoadStep("timing bar graded", "the pressed timing bar graded", _ => GradedBar)
        {
            Shot = "timing-bar",
            SettleSeconds = GradedSettleSeconds,
            TimeoutSeconds = BarTimeoutSeconds,
            TimedInGame = true,
            Skip = _ => MatchOver,
            // A press that a busy frame let pass leaves the bar to run out ungraded: the next bar near its window is
            // pressed again, as a player tries again.
            While = c =>
            {
                if (RunningBar(PressFromY, PressToY))
                {
                    c.Input.HoldKey(KeyCode.J, 2);
                }
            },
            Act = c =>
            {
                c.Notes.Add("the timing bar was graded " + UIDoubleClick.Instance!.Lv + ", combo " + UIDoubleClick.Instance.Combo + ".");
                return true;
            },
        };
    }

    private static bool MatchOver => !GameController.IsExist || GameController.Get.IsFinish;

    /// <summary>The bar the shoot key stops (the controlled side's shooter's or ball holder's) runs within the heights.</summary>
    private static bool RunningBar(float fromY, float toY)
    {
        if (UIDoubleClick.Instance is not { } bars || !GameController.IsExist || GameController.Get is not { IsCanUseShootDoubleClick: true } game)
        {
            return false;
        }
        var slot = Math.Max(game.Shooter?.PlayerIndex ?? -1, game.BallOwner?.PlayerIndex ?? -1);
        return slot >= 0 && slot < UIDoubleClick.Slots && bars.DoubleClicks[slot] is { Enable: true, IsStart: true } bar && bar.BarY >= fromY && bar.BarY <= toY;
    }

    private static bool GradedBar =>
        UIDoubleClick.Instance is { Lv: >= 0 } bars && bars.DoubleClicks.Any(s => s.Enable && !s.IsStart);
}
