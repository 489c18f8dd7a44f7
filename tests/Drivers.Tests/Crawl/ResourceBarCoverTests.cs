/*
 * Checks when a button under the resource bar is reported. A league screen and the bar stand side
 * by side, each test adds widgets at chosen places and depths, and Read settles the layout before
 * the cover looks at it. The cover remembers what it has named in each leg, so a test that starts
 * clean needs a new one. A popup between the button and the bar changes the answer only if it
 * takes the touch at the button's middle.
 */
using System.Numerics;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Tests.Crawl;

/// <summary>The resource bar drawn over a screen's buttons: a league screen's close button under a strip the shop left.</summary>
public sealed class ResourceBarCoverTests
{
    private readonly CrawlScreens screens = new();
    private readonly Transform league;
    private readonly Transform bar;

    public ResourceBarCoverTests()
    {
        league = screens.Screen("UIPVP");
        bar = screens.Screen("UIResource");
    }

    /// <summary>
    /// ToList carries the read through to its end here, so what it has named is remembered before
    /// the next read begins.
    /// </summary>
    private IReadOnlyList<string> Read(ResourceBarCover cover, string leg = "social") => cover.Read(screens.Settle(), leg).ToList();

    [Fact]
    public void A_button_under_the_bars_strip_is_named_once_a_leg_and_one_clear_of_it_or_drawn_over_it_is_not()
    {
        UIBuild.Button(league, "NoBtn", "button_red", "X", new Vector2(560, 310), 60, 60, depth: 2);
        UIBuild.Button(league, "Start", "button_green", "Start", new Vector2(0, -200), 200, 60, depth: 2);
        // The strip spans x 370 to 670 and y 293 to 343, so it lies over the close button's middle
        // at 560, 310 and is drawn above it, 10 against 2. Start lies far below the strip.
        UIBuild.Button(bar, "Diamond", "panel", "1,000", new Vector2(520, 318), 300, 50, depth: 10);
        // The tab shares its place with the bar's Money sprite but is drawn over it, 20 against
        // 10, so it stays in sight and is not named.
        UIBuild.Button(league, "Tab", "button_blue1", "Shop", new Vector2(-560, 318), 100, 50, depth: 20);
        UIBuild.Sprite(bar, "Money", "panel", new Vector2(-560, 318), 300, 50, 10);
        var cover = new ResourceBarCover();

        var found = Assert.Single(Read(cover));
        Assert.StartsWith(ResourceBarCover.Fault + ": screen UIPVP, widget UI2D/UIPVP/NoBtn", found);
        // The same cover and leg give nothing the second time, while another leg names the button
        // again.
        Assert.Empty(Read(cover));
        Assert.Single(Read(cover, "club"));
    }

    [Fact]
    public void A_button_under_a_popups_cover_is_the_popups_to_hide_and_not_named()
    {
        UIBuild.Button(league, "NoBtn", "button_red", "X", new Vector2(560, 310), 60, 60, depth: 2);
        var shop = screens.Screen("UIShop");
        // Depth 5 lies between the button at 2 and the bar at 10. The bar still hides the button,
        // but the shade would take the touch anyway.
        var shade = UIBuild.Sprite(shop, "Cover", "panel", Vector2.Zero, 1280, 720, 5);
        shade.CatchesInput = true;
        UIBuild.Button(bar, "Diamond", "panel", "1,000", new Vector2(520, 318), 300, 50, depth: 10);

        Assert.Empty(Read(new ResourceBarCover()));
    }

    /// <summary>
    /// A popup's window far smaller than the screen, a cover over the button's middle and not all of it, a cover that
    /// closes its popup on a tap, one beside the button's middle.
    /// </summary>
    [Theory]
    [InlineData(560f, 310f, 400f, 300f, false, false)]
    [InlineData(-55f, 0f, 1280f, 720f, false, false)]
    [InlineData(0f, 0f, 1280f, 720f, true, false)]
    [InlineData(-90f, 0f, 1280f, 720f, false, true)]
    public void A_button_is_the_popups_to_hide_where_the_popup_takes_the_touch_at_its_middle_and_named_where_it_does_not(
        float x, float y, float width, float height, bool closesOnTap, bool named)
    {
        // The button spans x 530 to 590 with its middle at 560. A cover 1280 wide centred at -55
        // ends at 585, past the middle though short of the button's edge, so the button is not
        // named. Centred at -90 it ends at 550, short of the middle, and the button is named.
        UIBuild.Button(league, "NoBtn", "button_red", "X", new Vector2(560, 310), 60, 60, depth: 2);
        var shop = screens.Screen("UIShop");
        var window = UIBuild.Sprite(shop, "Window", "panel", new Vector2(x, y), width, height, 5);
        window.CatchesInput = true;
        // A button on the cover makes it close its popup on a tap. It still takes the touch, so
        // the league's button is not named in that case either.
        if (closesOnTap)
        {
            window.SceneObject.AddComponent<UIButton>();
        }
        UIBuild.Button(bar, "Diamond", "panel", "1,000", new Vector2(520, 318), 300, 50, depth: 10);

        Assert.Equal(named, Read(new ResourceBarCover()).Count == 1);
    }
}
