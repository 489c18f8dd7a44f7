/*
 * Checks which rectangles the match display reports as obstacles for the names over the players'
 * heads. The tests open the goal panel on a stage with two goals, gather the obstacles in the
 * names' layer, and look for boxes that contain the centre of a known widget. Folding the panel
 * must take its rows out of the next gathering.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Match.Skills;

/// <summary>What the display draws over the names, as the names' layer sees it.</summary>
public sealed class HeadTopObstaclesTests
{
    private const int TwoGoals = 501;

    private readonly HudFixture f = new();
    private readonly Transform layer = FrameBuild.DisplayLayer(PlayerInfoTemplate.LayerName, PlayerInfoTemplate.LayerDepth);
    private readonly Camera camera = new SceneObject("Eye").AddComponent<Camera>();

    public HeadTopObstaclesTests()
    {
        HudFixture.Stages("[{\"ID\":501,\"Hint\":\"0320\",\"Bit1Num\":11,\"Bit2Num\":4}]");
    }

    [Fact]
    public void The_goal_panel_s_shown_rows_are_obstacles_as_drawn_without_their_flash_and_none_once_folded()
    {
        var panel = UIInGameMission.Get!;
        panel.InitView(TwoGoals, 0);
        // Changing the goal's text switches on the row's flash, so the size check below proves
        // that the box follows the backing alone.
        panel.missionViews[0].RefreshMission("a changed goal");
        Assert.True(panel.missionViews[0].AddTarget!.ActiveSelf);

        var obstacles = Gathered();
        foreach (var row in panel.missionViews.Take(2))
        {
            var back = Backing(row);
            var box = Assert.Single(obstacles, o => o.Contains(Centre(back)));
            Assert.Equal(back.Width, box.Width, 0.01f);
            Assert.Equal(back.Height, box.Height, 0.01f);
        }
        // The stage has only two goals, so the third row is not shown and must not block a name.
        Assert.DoesNotContain(obstacles, o => o.Contains(Centre(Backing(panel.missionViews[2]))));
        Assert.Contains(obstacles, o => o.Contains(Centre(panel.Transform.Find(UIInGameMission.FoldButtonPath)!.SceneObject.GetComponent<UIWidget>()!)));

        // The panel is open at this point, so this call folds it.
        panel.ShowView();
        Assert.DoesNotContain(Gathered(), o => o.Contains(Centre(Backing(panel.missionViews[0]))));
    }

    private List<UIRectangle> Gathered()
    {
        var into = new List<UIRectangle>();
        // The mapping passed in returns each point unchanged, so positions are compared without
        // any conversion by the caller.
        new HeadTopObstacles().Gather(into, layer, camera, p => p);
        return into;
    }

    private static UIWidget Backing(UIInGameMissionView row) => row.UIAction!.Transform.FindChild("Back")!.SceneObject.GetComponent<UIWidget>()!;

    /// <summary>
    /// Brings the widget's centre into the layer's space, where the gathered boxes lie; its local
    /// centre could not be compared with them.
    /// </summary>
    private Vector2 Centre(UIWidget widget) => Vector2.Transform(widget.LocalRect.Center, UIMath.Relative(widget.Transform, layer));
}
