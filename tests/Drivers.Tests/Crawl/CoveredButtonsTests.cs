/*
 * Checks how CoveredButtons reports a button that is hidden by another screen's picture but still
 * takes the touch. The constructor draws two buttons on one screen and leaves the popup screen
 * empty; each test then adds its own pictures to the popup. Read settles the screens before
 * reading them, so it has to be called after the pictures are added.
 */
using System.Numerics;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Tests.Crawl;

/// <summary>A popup drawn over a button that still takes the touch: the crawler's label reader fails on it, not on a popup that takes the touch itself.</summary>
public sealed class CoveredButtonsTests
{
    private readonly CrawlScreens screens = new();
    private readonly Transform bar;
    private readonly Transform popup;

    public CoveredButtonsTests()
    {
        bar = screens.Screen("UIGameNext");
        popup = screens.Screen("UINotice");
        // Again spans x -120 to 120 and Exit -420 to -180, so a picture 300 wide at x 0 covers the
        // first and misses the second.
        UIBuild.Button(bar, "Again", "button_orange", "AGAIN", new Vector2(0, -300), 240, 80, () => { });
        UIBuild.Button(bar, "Exit", "button_orange", "MAP", new Vector2(-300, -300), 240, 80, () => { });
    }

    private IReadOnlyList<LabelFinding> Read() => CoveredButtons.Read(screens.Settle());

    [Fact]
    public void A_popup_picture_over_a_button_that_still_takes_the_touch_is_a_fault()
    {
        UIBuild.Sprite(popup, "Speaker", "panel_dark", new Vector2(0, -300), 300, 120, depth: 10);

        var finding = Assert.Single(Read());

        Assert.Equal(LabelRule.ButtonCovered, finding.Rule);
        Assert.Equal("UI2D/UIGameNext/Again", finding.Path);
        Assert.Equal("AGAIN", finding.Text);
        Assert.Contains("UINotice", finding.Detail);
    }

    [Fact]
    public void A_popup_that_takes_the_touch_itself_and_a_picture_beside_the_buttons_are_not()
    {
        // This has the same place and size as the picture in the other test; catching input is
        // what makes the difference.
        UIBuild.Sprite(popup, "Window", "panel_dark", new Vector2(0, -300), 300, 120, depth: 10).CatchesInput = true;
        // Spans x 250 to 350 and y -50 to 50, clear of both buttons.
        UIBuild.Sprite(popup, "Badge", "panel_dark", new Vector2(300, 0), 100, 100, depth: 10);

        Assert.Empty(Read());
    }
}
