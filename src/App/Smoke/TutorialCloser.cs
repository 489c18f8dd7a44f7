using System.Diagnostics;
using Courtside.Client.UI.Tutorial;

namespace Courtside.App.Smoke;

/// <summary>
/// Plays the tutorials a new player meets as a player would: a line is looked at, then its click copy or its "Next"
/// button is pressed, one press at a time with a pause between, so that every line is seen and photographed.
/// </summary>
public sealed class TutorialCloser
{
    public const string NextButton = "UITutorial/Center/Next";
    public const double LineSeconds = 1.2;

    private readonly Stopwatch lineClock = Stopwatch.StartNew();
    private int shownLine = -1;

    public int LinesClosed { get; private set; }

    /// <summary>A line to photograph, once per line shown; none when no tutorial line is new.</summary>
    public string? NewLine()
    {
        if (UITutorial.Instance is not { } overlay || !UITutorial.Visible || overlay.NowMessageIndex == shownLine)
        {
            return null;
        }
        shownLine = overlay.NowMessageIndex;
        lineClock.Restart();
        return "tutorial-" + shownLine;
    }

    /// <summary>Presses the tutorial on when one is shown and its line has been looked at; true when it pressed.</summary>
    public bool Advance(RoadContext context)
    {
        if (!UITutorial.Visible || !context.Input.Idle || lineClock.Elapsed.TotalSeconds < LineSeconds || UITutorial.Instance is not { } overlay)
        {
            return false;
        }
        lineClock.Restart();
        var pressed = overlay.ClickProxy is { } proxy
            ? context.Click("UITutorial/Hint/Click/" + proxy.Name)
            : context.Click(NextButton);
        if (!pressed)
        {
            overlay.OnTutorial();
        }
        LinesClosed++;
        return true;
    }
}
