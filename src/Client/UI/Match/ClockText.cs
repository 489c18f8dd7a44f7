using System.Globalization;

namespace Courtside.Client.UI.Match;

/// <summary>The texts of the game clock and the shot clock, in the invariant culture.</summary>
public static class ClockText
{
    public const string Infinite = "∞";
    public const float ShortClock = 10f;
    public const int ShotClockRed = 4;
    public const int BackCourtRed = 19;
    public const int SecondsPerMinute = 60;

    /// <summary>The running game clock: "0" at the end, two decimals under ten seconds, else minutes and two-digit seconds.</summary>
    public static string Game(float time)
    {
        var t = MathF.Max(time, 0f);
        if (t <= 0f)
        {
            return "0";
        }
        if (t < ShortClock)
        {
            return t.ToString("F2", CultureInfo.InvariantCulture);
        }
        return MinutesSeconds(t);
    }

    /// <summary>The clock shown before play: minutes and two-digit seconds of a timed stage, else the infinite mark.</summary>
    public static string Opening(float time, bool timed) => timed ? MinutesSeconds(MathF.Max(time, 0f)) : Infinite;

    /// <summary>The shot clock: whole seconds, red under four or, in the back court, at nineteen or less.</summary>
    public static string Shot(float time, bool backCourt, out bool red)
    {
        var whole = (int)time;
        red = whole < ShotClockRed || (backCourt && whole <= BackCourtRed);
        return whole.ToString(CultureInfo.InvariantCulture);
    }

    private static string MinutesSeconds(float t)
    {
        var minutes = (int)(t / SecondsPerMinute);
        var seconds = (int)(t % SecondsPerMinute);
        return minutes.ToString(CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture);
    }
}
