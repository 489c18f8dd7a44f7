using Courtside.Client.Match;
using Courtside.Drivers.Smoke;
using Courtside.Engine.Hosting;

namespace Courtside.Drivers.Tests;

/// <summary>
/// The road's run at the rim lets its shot go where it scores, whatever the frames last: on the sprint the shot leaves
/// between a near shot's reach and a lay-up's least distance, where it can only be a dunk; without the sprint, within a
/// near shot's reach. At 4 frames a second a frame is eight steps and a stride of most of a metre.
/// </summary>
public sealed class RunToRimTests
{
    private const float StartMetres = 12f;
    private const float Frame = 0.1f;

    [Theory]
    [InlineData(1f / 60f, 3f)]
    [InlineData(1f / 60f, 5f)]
    [InlineData(1f / 15f, 5f)]
    [InlineData(FixedStepLoop.MaxStepsPerFrame * FixedStepLoop.StepSeconds, 3f)]
    [InlineData(FixedStepLoop.MaxStepsPerFrame * FixedStepLoop.StepSeconds, 5f)]
    public void The_shot_leaves_where_it_scores_at_any_frame_length(float frameSeconds, float metresASecond)
    {
        foreach (var phase in new[] { 0f, 0.3f, 0.55f })
        {
            Assert.InRange(ShotLeavesAt(frameSeconds, metresASecond, phase, sprinting: true), ShotRules.NearShotDistance + 0.01f, ShotRules.LayupMinDistance);
            Assert.InRange(ShotLeavesAt(frameSeconds, metresASecond, phase, sprinting: false), 0f, ShotRules.NearShotDistance);
        }
    }

    [Fact]
    public void A_run_broken_off_measures_no_speed_from_the_frame_before_it()
    {
        var run = new RunToRim();
        Assert.False(run.ShotDue(6f, 10f, sprinting: true, Frame));
        run.Forget();
        Assert.False(run.ShotDue(ShotRules.LayupMinDistance, 10.1f, sprinting: true, Frame));
        Assert.True(run.ShotDue(ShotRules.LayupMinDistance - RunToRim.DunkMargin, 10.2f, sprinting: true, Frame));
    }

    /// <summary>Plays a run at an even speed frame by frame: the distance at which the shot leaves once the key is down.</summary>
    private static float ShotLeavesAt(float frameSeconds, float metresASecond, float phase, bool sprinting)
    {
        var run = new RunToRim();
        var at = 0f;
        for (var distance = StartMetres + phase; distance > 0f; distance -= metresASecond * frameSeconds)
        {
            at += frameSeconds;
            if (run.ShotDue(distance, at, sprinting, frameSeconds))
            {
                return distance - (metresASecond * RunToRim.ShotLead(frameSeconds));
            }
        }
        return float.NaN;
    }
}
