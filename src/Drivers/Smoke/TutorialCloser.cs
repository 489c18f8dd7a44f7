using System.Diagnostics;
using System.Globalization;
using Courtside.Client.UI.Tutorial;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// Plays the tutorials a new player meets as a player would: a line is read once it is fully written (or after a
/// while for lines that write nothing), photographed, then its click copy or its "Next" button is pressed, one press
/// at a time with a pause between.
/// </summary>
public sealed class TutorialCloser
{
    public const string NextButton = "UITutorial/Center/Next";
    public const string ClickCopies = "UITutorial/Hint/Click/";

    /// <summary>Real seconds a line is looked at before it is photographed, and between two presses.</summary>
    public const double LineSeconds = 1.2;

    /// <summary>Real seconds after which a line that is still not written is photographed anyway.</summary>
    public const double WriteSeconds = 6.0;

    /// <summary>Real seconds a line may stay without going on before the road gives up.</summary>
    public const double LineTimeoutSeconds = 30.0;

    private readonly Stopwatch lineClock = Stopwatch.StartNew();
    private readonly Stopwatch pressClock = Stopwatch.StartNew();
    private int shownLine = -1;
    private bool photographed;

    /// <summary>A tutorial overlay is up.</summary>
    public bool Shown => UITutorial.Visible && UITutorial.Instance is not null;

    public int Line => shownLine;

    /// <summary>Real seconds the line shown has waited since it came.</summary>
    public double StuckSeconds => lineClock.Elapsed.TotalSeconds;

    /// <summary>The name of a line to photograph now, once per line and once it is written; none otherwise.</summary>
    public string? LineToPhotograph()
    {
        if (UITutorial.Instance is not { } overlay)
        {
            return null;
        }
        if (overlay.NowMessageIndex != shownLine)
        {
            shownLine = overlay.NowMessageIndex;
            photographed = false;
            lineClock.Restart();
        }
        var written = !overlay.MessageShown || overlay.TextFinish;
        if (photographed || lineClock.Elapsed.TotalSeconds < LineSeconds || (!written && lineClock.Elapsed.TotalSeconds < WriteSeconds))
        {
            return null;
        }
        photographed = true;
        pressClock.Restart();
        return "tutorial-" + shownLine.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Presses the photographed line on (its click copy, else "Next"); true when it pressed.</summary>
    public bool Advance(RoadContext context)
    {
        if (!photographed || !context.Input.Idle || pressClock.Elapsed.TotalSeconds < LineSeconds || UITutorial.Instance is not { } overlay)
        {
            return false;
        }
        // A thumb left on the stick or a finger on a key would turn the press into a drag.
        if (LessonPlayer.LetGo(context))
        {
            return false;
        }
        pressClock.Restart();
        var pressed = overlay.ClickProxy is { } proxy
            ? context.Click(ClickCopies + proxy.Name)
            : context.Click(NextButton);
        if (!pressed)
        {
            overlay.OnTutorial();
        }
        return true;
    }
}
