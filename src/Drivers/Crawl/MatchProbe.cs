using Courtside.Client.UI.Match;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Crawl;

/// <summary>Reads the match the heads-up display follows, for the clock watch.</summary>
public static class MatchProbe
{
    /// <summary>None while no match display is up.</summary>
    public static MatchClockReading? Read()
    {
        if (!UIGame.Visible || UIGame.Instance?.Match is not { } match)
        {
            return null;
        }
        var waitingForTipOff = UIGame.Instance.viewStart is { ActiveInHierarchy: true };
        var paused = UIGamePause.Visible || waitingForTipOff || Time.TimeScale <= 0f;
        return new MatchClockReading(match.IsStart && !match.IsFinish, paused, match.GameWinTime, match.AttackTime);
    }
}
