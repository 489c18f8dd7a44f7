/*
 * Checks which object a touch at a given point belongs to. Panels are compared by depth first,
 * then widgets within a panel, and clip regions, missing listeners and input blockers change which
 * widgets count. Only when no widget is hit are the added hit providers asked. Tests build
 * overlapping widgets under the fixture's root and ask HitAt for the winner.
 */
using System.Numerics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class HitTestTests
{
    private readonly UiFixture ui = new();

    [Fact]
    public void Panel_depth_wins_over_widget_depth_and_depth_orders_within_a_panel()
    {
        var low = UIBuild.ClipPanel(ui.RootTransform, "Low", Vector2.Zero, 400, 400, 1, UIClipping.None);
        var high = UIBuild.ClipPanel(ui.RootTransform, "High", Vector2.Zero, 400, 400, 2, UIClipping.None);
        var under = UIBuild.Button(high.Transform, "Under", "button_gray", "", Vector2.Zero, 100, 100, depth: 1);
        UIBuild.Button(low.Transform, "DeepButLow", "button_gray", "", Vector2.Zero, 100, 100, depth: 50);
        var over = UIBuild.Button(high.Transform, "Over", "button_gray", "", new Vector2(40, 0), 100, 100, depth: 2);

        // Under covers x from -50 to 50 and Over from -10 to 90, so both contain 20 and the deeper
        // number wins.
        Assert.Same(over.SceneObject, ui.HitAt(new Vector2(20, 0)));
        // Over does not reach -30, so the choice is between panels: depth 2 beats depth 1, even
        // though the other widget has depth 50.
        Assert.Same(under.SceneObject, ui.HitAt(new Vector2(-30, 0)));

        high.Depth = 0;
        Assert.Equal("DeepButLow", ui.HitAt(new Vector2(-30, 0))?.Name);
    }

    [Fact]
    public void Clipping_hides_widgets_from_touches_outside_the_clip_region()
    {
        var behind = UIBuild.Button(ui.RootTransform, "Behind", "button_gray", "", Vector2.Zero, 600, 600, depth: 0);
        var panel = UIBuild.ClipPanel(ui.RootTransform, "List", Vector2.Zero, 200, 100, 5, UIClipping.HardClip);
        var row = UIBuild.Button(panel.Transform, "Row", "button_gray", "", new Vector2(0, 80), 180, 60);

        // The clip region covers y from -50 to 50 and the row 50 to 110, so the touch at 80 falls
        // on the part that is cut away.
        Assert.Same(behind.SceneObject, ui.HitAt(new Vector2(0, 80)));

        // This moves only the window, to y from 30 to 130; the row stays where it is.
        panel.ClipOffset = new Vector2(0, 80);
        Assert.Same(row.SceneObject, ui.HitAt(new Vector2(0, 80)));
        Assert.Same(row.SceneObject, ui.HitAt(new Vector2(0, 55)));
        Assert.Same(behind.SceneObject, ui.HitAt(new Vector2(0, 20)));
        // The window includes 120 but the row ends at 110, so being inside the clip region is not
        // enough.
        Assert.Same(behind.SceneObject, ui.HitAt(new Vector2(0, 120)));
    }

    [Fact]
    public void Widgets_without_listeners_let_touches_through_unless_they_catch_input()
    {
        var button = UIBuild.Button(ui.RootTransform, "Button", "button_gray", "", Vector2.Zero, 100, 100, depth: 1);
        var label = UIBuild.Label(ui.RootTransform, "Caption", "WWWWWWWW", Vector2.Zero, 40, null, 10);

        // The label lies on top with depth 10 but has no listener, so the touch goes to the button
        // beneath.
        Assert.Same(button.SceneObject, ui.HitAt(Vector2.Zero));

        var blocker = UIBuild.Child(ui.RootTransform, "Blocker").AddComponent<UIInputBlocker>();
        blocker.Depth = 20;
        // The point is close to a screen corner, far from the other widgets, so the blocker must
        // cover the whole screen.
        Assert.Same(blocker.SceneObject, ui.HitAt(new Vector2(600, 340)));
        Assert.NotSame(label.SceneObject, ui.HitAt(Vector2.Zero));
    }

    [Fact]
    public void Misses_fall_through_to_hit_providers_in_order()
    {
        var far = new Provider(2, new Courtside.Engine.Core.SceneObject("Far"));
        var near = new Provider(1, new Courtside.Engine.Core.SceneObject("Building"));
        // The providers are added against their order, so the result shows that HitOrder decides
        // and not the order of adding.
        ui.Ui.AddHitProvider(far);
        ui.Ui.AddHitProvider(near);
        UIBuild.Button(ui.RootTransform, "Button", "button_gray", "", Vector2.Zero, 100, 100);

        Assert.Equal("Button", ui.HitAt(Vector2.Zero)?.Name);
        // The button ends at x = 50, so nothing catches 300 and the provider with the lowest order
        // answers.
        Assert.Equal("Building", ui.HitAt(new Vector2(300, 0))?.Name);
    }

    /// <summary>
    /// Reports the same object for every point, so the test depends only on when and in what order
    /// providers are asked.
    /// </summary>
    private sealed class Provider(int order, Courtside.Engine.Core.SceneObject hit) : IUIHitProvider
    {
        public int HitOrder => order;

        public Courtside.Engine.Core.SceneObject? HitTest(Vector2 screenPixel) => hit;
    }
}
