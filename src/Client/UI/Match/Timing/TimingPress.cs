namespace Courtside.Client.UI.Match.Timing;

/// <summary>The shoot button's press on the timing bars: it stops the bar of the shooter or ball holder while one may be stopped.</summary>
public static class TimingPress
{
    public enum EResult
    {
        /// <summary>No bar was stopped.</summary>
        None,

        /// <summary>The tutorial's perfect-moment hook waits; the press is not taken at all.</summary>
        Waiting,

        /// <summary>A shown bar was stopped and graded.</summary>
        Stopped,
    }

    public static EResult Stop(IHudMatch match)
    {
        if (UIDoubleClick.Instance is not { } bars)
        {
            return EResult.None;
        }
        if (bars.WaitPauseEvent)
        {
            return EResult.Waiting;
        }
        if (!match.IsCanUseShootDoubleClick)
        {
            return EResult.None;
        }
        var slot = match.GetShootPlayerIndex();
        if (slot is < 0 or >= UIDoubleClick.Slots || !bars.DoubleClicks[slot].Enable)
        {
            return EResult.None;
        }
        bars.ClickStop(slot);
        return EResult.Stopped;
    }
}
