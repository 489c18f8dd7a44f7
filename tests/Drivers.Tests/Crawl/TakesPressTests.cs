/*
 * Checks that an object takes a press only if it has a button that is switched on in both ways,
 * IsEnabled and Enabled. An object without a button takes none.
 */
using Courtside.Drivers.Crawl;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Tests.Crawl;

public class TakesPressTests
{
    [Fact]
    public void A_button_takes_a_press_only_while_it_is_enabled_and_not_showing_its_disabled_look_as_only_then_it_answers()
    {
        // Made only for what its construction sets up, and before the first scene object.
        _ = new HeadlessHost();
        var cell = new SceneObject("ItemAwardGroup");
        var button = cell.AddComponent<UIButton>();
        Assert.True(ScreenSnapshot.TakesPress(cell));

        button.IsEnabled = false;
        Assert.False(ScreenSnapshot.TakesPress(cell));

        // Switched back on first, so that the refusal below can come from Enabled alone.
        button.IsEnabled = true;
        button.Enabled = false;

        Assert.False(ScreenSnapshot.TakesPress(cell));
        Assert.False(ScreenSnapshot.TakesPress(new SceneObject("Label")));
    }
}
