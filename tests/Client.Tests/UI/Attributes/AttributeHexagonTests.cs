/*
 * Drives the attribute chart through its public calls and reads back what it draws. xUnit creates
 * the class anew for each case, so every case gets its own headless host and a chart freshly
 * loaded from the hexagon template under a parent object. A test sets values by attribute group,
 * steps the host when movement takes time, then compares drawn value, target, corner position or
 * triangle points.
 */
using System.Numerics;
using Courtside.Client.Foundation.Display;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Attributes;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Attributes;

/// <summary>The hexagon drawn from its template: first values at once, later ones gliding a point per physics step.</summary>
public sealed class AttributeHexagonTests
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);
    private readonly UIAttributes chart;

    public AttributeHexagonTests()
    {
        FrameStartup.Install();
        var parent = new SceneObject("Parent");
        chart = UIPrefabPath.LoadUI(UIPrefabPath.AttriuteHexagon, parent.Transform)!.GetComponent<UIAttributes>()!;
    }

    private static float Length(Vector3 v) => new Vector2(v.X, v.Y).Length();

    [Fact]
    public void Both_template_paths_reach_one_chart_whose_new_corners_stand_full()
    {
        Assert.NotNull(UIPrefabPath.LoadUI("Prefab/UI/UIattributeHexagon", null)?.GetComponent<UIAttributes>());
        foreach (var g in Enum.GetValues<EAttributeGroup>())
        {
            Assert.Equal(2f, Length(chart.Corner(g)), 3);
        }
        Assert.Equal(new Vector3(2f, 0f, 0f), chart.Corner(EAttributeGroup.Block));
        Assert.Equal(new Vector3(-2f, 0f, 0f), chart.Corner(EAttributeGroup.Point3));
    }

    [Theory]
    [InlineData(0.4f, 0.8f)]
    [InlineData(1.3f, 2f)]
    [InlineData(-0.2f, 0f)]
    public void A_first_value_is_clamped_and_drawn_at_once_on_both_triangles_of_its_corner(float value, float length)
    {
        // A corner's length is twice its clamped value: 0.4 gives 0.8, 1.3 is held to 1 and gives
        // 2, and -0.2 is held to 0.
        chart.SetValue(EAttributeGroup.Steal, value, false);

        Assert.Equal(length, Length(chart.Corner(EAttributeGroup.Steal)), 3);
        // Neighbouring triangles share a corner, so one value must move point 1 of the first and
        // point 2 of the second, or the outline would tear.
        var triangles = chart.Inside!.GetComponentsInChildren<UIAttributeTriangle>(true);
        var corner = new Vector2(chart.Corner(EAttributeGroup.Steal).X, chart.Corner(EAttributeGroup.Steal).Y) * UIAttributesTemplate.UnitScale;
        Assert.Equal(corner, triangles[0].Points[1]);
        Assert.Equal(corner, triangles[1].Points[2]);
        Assert.Equal(Vector2.Zero, triangles[1].Points[0]);
    }

    [Fact]
    public void A_later_value_glides_one_point_per_physics_step_and_stops_on_the_rounded_target()
    {
        chart.SetValue(EAttributeGroup.Dunk, 0.5f, false);
        chart.SetValue(EAttributeGroup.Dunk, 0.55f, false);
        Assert.Equal(0.5f, chart.Drawn(EAttributeGroup.Dunk));
        Assert.Equal(0.55f, chart.Target(EAttributeGroup.Dunk));

        // Three steps of 0.01 take 0.5 to about 0.53; the range leaves room for one step more or
        // less.
        host.RunFrames(3);
        Assert.InRange(chart.Drawn(EAttributeGroup.Dunk), 0.515f, 0.545f);
        host.RunFrames(10);
        Assert.Equal(0.55f, chart.Drawn(EAttributeGroup.Dunk), 3);
        Assert.Equal(1.1f, Length(chart.Corner(EAttributeGroup.Dunk)), 2);

        chart.SetValue(EAttributeGroup.Rebound, 0.5f, false);
        // The gap of 0.005 is under one point, so the drawn value must not move at all.
        chart.SetValue(EAttributeGroup.Rebound, 0.505f, false);
        host.RunFrames(5);
        Assert.Equal(0.5f, chart.Drawn(EAttributeGroup.Rebound));
    }

    [Fact]
    public void A_corner_set_to_zero_counts_as_unset_and_takes_the_next_value_at_once()
    {
        chart.SetValue(EAttributeGroup.Block, 0.3f, false);
        chart.SetValue(EAttributeGroup.Block, 0f, true);
        // No frame runs after this call, so a corner still counted as set would not have reached
        // 0.9 yet.
        chart.SetValue(EAttributeGroup.Block, 0.9f, false);

        Assert.Equal(0.9f, chart.Drawn(EAttributeGroup.Block));
    }

    [Fact]
    public void Play_grows_the_inside_from_nothing_and_a_delay_must_be_positive()
    {
        using var log = Courtside.Engine.Logging.Log.Capture();
        chart.SetVisible(false);
        chart.PlayScale(0f);
        Assert.Contains(log.Warnings, l => l.Text == "parameter delay(0) must be greater than zero.");

        chart.PlayScale(0.2f);
        // At 0.3 s the 0.2 s delay is over and the growth is under way; at 0.8 s it must have
        // ended at full scale.
        host.RunSeconds(0.3f);
        Assert.True(chart.Root!.ActiveSelf);
        Assert.True(chart.Inside!.Transform.LocalScale.X < 1f);
        host.RunSeconds(0.5f);
        Assert.Equal(1f, chart.Inside.Transform.LocalScale.X, 3);
    }
}
