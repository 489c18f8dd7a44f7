/*
 * Projects the feet and head of each player through the practice camera after three seconds and
 * requires both points inside the picture, at least 5% from each edge.
 */
using System.Numerics;
using Courtside.Client.Practice;

namespace Courtside.Client.Tests.Practice;

public sealed class PracticeViewTests
{
    private const float HeadHeight = 1.9f;
    private const float Margin = 0.05f;

    [Fact]
    public void The_first_view_of_the_practice_court_shows_all_three_players_from_head_to_foot()
    {
        using var court = new PracticeFixture();
        court.Seconds(3f);
        var camera = court.Controller.mCamera!.MainCamera!;

        foreach (var player in court.Players)
        {
            var feet = player!.Transform.Position;
            foreach (var point in new[] { feet, feet + new Vector3(0f, HeadHeight, 0f) })
            {
                var view = camera.WorldToViewportPoint(point);
                // Checked first because a point behind the camera can still project to X and Y
                // values inside the picture.
                Assert.True(view.Z > 0f, player.SceneObject.Name + " stands behind the camera");
                Assert.InRange(view.X, Margin, 1f - Margin);
                Assert.InRange(view.Y, Margin, 1f - Margin);
            }
        }
    }
}
