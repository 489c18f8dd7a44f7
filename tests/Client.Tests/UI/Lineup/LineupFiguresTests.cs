/*
 * Follows the line-up's 3D figures through their life: where they are placed, when each move
 * starts and what remains after closing. Tests load a stage, advance the headless host by seconds
 * or frames, and read the last move from the figure's loader through Move. Time passes only when
 * the host is run, so the waits within a test add up to one timeline. Two tests point the host at
 * the repository's content to run real animator controllers and capture the log to catch warnings.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Animation;
using Courtside.Client.Avatar;
using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.UI.Lineup;

/// <summary>The line-up's figures on their 3D stages: which are built, where they stand and the moves on their timings.</summary>
public sealed class LineupFiguresTests
{
    private readonly HeadlessHost host = new();

    public LineupFiguresTests()
    {
        // Makes stage 102 a team of one; the campaign and league stages still have three.
        LineupData.Load(sizedStageFriendNumber: 1);
        LineupScreens.Install();
    }

    /// <summary>
    /// Looked up anew at each use, and valid only while a line-up is open.
    /// </summary>
    private static LineupFigures Figures => UISelectRole.Instance!.Figures!;

    private static string Move(int slot) => Figures.Loaders[slot]!.AnimationName;

    [Fact]
    public void A_team_of_one_shows_only_the_own_figure_which_drops_in_with_its_marker_and_idles_from_four_seconds()
    {
        ScreenServices.Lineup.LoadStage(102);
        Assert.True(Figures.HasFigure(0));
        Assert.False(Figures.HasFigure(1));
        Assert.False(Figures.HasFigure(2));
        Assert.False(UISelectRole.Instance!.GroupVisible(1));
        Assert.False(UISelectRole.Instance.GroupVisible(2));
        Assert.Same(SceneObject.Find(LineupFigures.PoolName)!.Transform, Figures.Figures[0]!.Transform.Parent);

        Assert.Equal(LineupFigures.PvePlace(0, 0f), Figures.Figures[0]!.Transform.LocalPosition);
        // The waits add up: no move at 0.9 seconds, the drop and the marker at 1.0, still the drop
        // at 4.0, and an idle move by 4.2.
        host.RunSeconds(0.9f);
        Assert.Equal(string.Empty, Move(0));

        host.RunSeconds(0.1f);
        Assert.Equal(LineupFigures.SelectDownTrigger, Move(0));
        Assert.NotNull(SceneObject.Find(LineupFigures.OwnMarker));

        host.RunSeconds(0.2f);
        // The figure has dropped in, yet its position is unchanged, so the entrance is played by
        // the animation and not by moving the transform.
        Assert.Equal(LineupFigures.PvePlace(0, 0f), Figures.Figures[0]!.Transform.LocalPosition);

        host.RunSeconds(2.8f);
        Assert.Equal(LineupFigures.SelectDownTrigger, Move(0));
        host.RunSeconds(0.2f);
        Assert.Contains(Move(0), LineupFigures.actionNamePVE);
    }

    [Fact]
    public void Every_figure_stands_on_its_place_at_once_and_the_partners_land_before_the_own_player()
    {
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);
        Assert.All(Enumerable.Range(0, 3), slot => Assert.Equal(LineupFigures.PvePlace(slot, 0f), Figures.Figures[slot]!.Transform.LocalPosition));
        // At 0.45 seconds nobody has moved; at 0.55 both partners have their trigger and the own
        // player is still waiting.
        host.RunSeconds(0.45f);
        Assert.Equal(new[] { string.Empty, string.Empty, string.Empty }, new[] { Move(0), Move(1), Move(2) });

        host.RunSeconds(0.1f);
        Assert.Equal(new[] { string.Empty, LineupFigures.SelectDownTrigger, LineupFigures.SelectDownTrigger }, new[] { Move(0), Move(1), Move(2) });
        Assert.All(Enumerable.Range(0, 3), slot => Assert.Equal(LineupFigures.PvePlace(slot, 0f), Figures.Figures[slot]!.Transform.LocalPosition));
    }

    [Fact]
    public void The_figures_of_a_line_up_play_their_entrance_and_idle_moves_without_a_warning()
    {
        // Set before the stage is loaded, so that the figures are built with the real content.
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        using var log = Log.Capture();
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);
        host.RunSeconds(2f);
        foreach (var move in LineupFigures.actionNamePVE.Distinct())
        {
            Assert.All(Enumerable.Range(0, 3), slot => Figures.SetTrigger(slot, move));
            host.RunSeconds(2.5f);
        }

        // Guards the check below: without animators there would be nothing to raise a warning, and
        // an empty log would prove nothing.
        Assert.All(Enumerable.Range(0, 3), slot => Assert.NotNull(Figures.Loaders[slot]!.Animator));
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_move_a_line_up_asks_of_a_figure_is_a_trigger_of_its_state_machine_that_reaches_its_state(int body)
    {
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        using var log = Log.Capture();
        var animator = new SceneObject("Figure").AddComponent<Animator>();
        animator.RuntimeAnimatorController = AnimatorController.Load(AvatarResourceNames.Controller(body, EAnimatorType.TalkControl));
        host.RunFrames(2);
        var moves = new[] { LineupFigures.ShowTrigger, LineupFigures.WalkTrigger, LineupFigures.SelectDownTrigger }
            .Concat(LineupFigures.actionNamePVP).Concat(LineupFigures.actionNamePVE).Distinct();

        foreach (var move in moves)
        {
            animator.SetTrigger(move);
            // Twelve frames give the transition time to finish before the state is read.
            host.RunFrames(12);
            // A trigger leads to a state of the same name except for ShowTrigger, whose state is
            // Show1. The last argument names the failing move in the test output.
            Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(move == LineupFigures.ShowTrigger ? "Show1" : move), move);
        }
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_league_line_up_stands_six_figures_on_the_anchors_that_walk_show_and_strike_one_pose()
    {
        for (var i = 0; i < 3; i++)
        {
            // The opponents get their players before the stage is loaded, since three of the six
            // figures are theirs.
            GameData.EnemyMembers[i].Player.SetID(1011 + i, false);
        }
        ScreenServices.Lineup.LoadStage(LineupData.LeagueStage);

        Assert.True(UI3DPVP.Visible);
        Assert.False(UI3DSelectRole.Visible);
        var anchors = UI3DPVP.Get!.PlayerAnchor;
        for (var slot = 0; slot < LineupFigures.FigureCount; slot++)
        {
            Assert.Same(anchors[slot]!.Transform, Figures.Figures[slot]!.Transform.Parent);
            Assert.Equal(LineupFigures.WalkTrigger, Move(slot));
        }
        // The figures walk from the start, show themselves by 1.15 seconds and have taken a pose
        // from the PVP list by 3.15.
        host.RunSeconds(1.15f);
        Assert.All(Enumerable.Range(0, 6), slot => Assert.Equal(LineupFigures.ShowTrigger, Move(slot)));
        host.RunSeconds(2f);
        Assert.All(Enumerable.Range(0, 6), slot => Assert.Contains(Move(slot), LineupFigures.actionNamePVP));
    }

    [Fact]
    public void Closing_the_line_up_destroys_its_figures_stages_and_effects()
    {
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);
        host.RunSeconds(1.2f);
        // Copied, together with the marker, while the line-up is open, because both are checked
        // after it has closed. The 1.2 seconds before this are needed for the marker to exist.
        var figures = Figures.Figures.Take(3).ToArray();
        var marker = SceneObject.Find(LineupFigures.OwnMarker)!;

        UISelectRole.Visible = false;
        // One frame has to run for the destruction to take effect. The marker is only switched
        // off, so it is checked by ActiveSelf and not by IsDestroyed.
        host.RunFrame();

        Assert.All(figures, f => Assert.True(f!.IsDestroyed));
        Assert.False(UI3DSelectRole.Visible);
        Assert.False(marker.ActiveSelf);
    }
}
