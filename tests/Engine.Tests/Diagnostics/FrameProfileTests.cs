/*
 * Feeds invented frame times to a profile and checks which frames it lists as the slowest
 * hundredth: 3 of 300, 1 of 100, and 30 at most. Only what happens between Begin and End counts.
 * Notes are made through a static method and end up on the frame added next, so a test has to note
 * first and add afterwards.
 */
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Diagnostics;

public class FrameProfileTests
{
    private const long TicksPerMillisecond = TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// The same time goes into the first two places and zero into the rest, so 90 is printed both
    /// as the frame's 90.0 ms and as its update time.
    /// </summary>
    private static FramePhases Frame(int milliseconds) =>
        new(milliseconds * TicksPerMillisecond, milliseconds * TicksPerMillisecond, 0, 0, 0, 0);

    [Fact]
    public void TheSlowestHundredthIsListedSlowestFirstWithWhatItsOwnFrameMade()
    {
        var profile = new FrameProfile();
        profile.Begin();
        for (var frame = 1; frame <= 300; frame++)
        {
            // The note is made before frame 120 is added and must show on that frame's line alone.
            if (frame == 120)
            {
                FrameProfile.Note("texture uploaded", "Badge");
            }
            profile.Add(frame, Frame(frame switch { 120 => 90, 200 => 40, 250 => 60, _ => 16 }));
        }
        profile.End();

        var lines = profile.SlowestFrames().ToList();

        Assert.Equal(3, lines.Count);
        Assert.StartsWith(FrameProfile.SlowFramePrefix + "120: 90.0 ms (update 90.0,", lines[0]);
        Assert.EndsWith("; texture uploaded 'Badge'", lines[0]);
        Assert.StartsWith(FrameProfile.SlowFramePrefix + "250: 60.0 ms", lines[1]);
        Assert.StartsWith(FrameProfile.SlowFramePrefix + "200: 40.0 ms", lines[2]);
        Assert.DoesNotContain("'Badge'", lines[1] + lines[2]);
    }

    [Fact]
    public void NothingIsCountedOrNotedBeforeTheCountBegins()
    {
        var profile = new FrameProfile();
        FrameProfile.Note("mesh built", "Ring");
        // At 500 ms this frame would top the list if it were counted. Frames 2 to 101 make exactly
        // 100, so one line is left, for frame 50.
        profile.Add(1, Frame(500));
        profile.Begin();
        for (var frame = 2; frame <= 101; frame++)
        {
            profile.Add(frame, Frame(frame == 50 ? 30 : 16));
        }
        profile.End();

        var slowest = Assert.Single(profile.SlowestFrames());
        Assert.StartsWith(FrameProfile.SlowFramePrefix + "50: 30.0 ms", slowest);
        Assert.DoesNotContain("Ring", slowest);
    }

    [Fact]
    public void ACollectionBetweenTwoFramesIsNamedOnTheLaterOneAndCounted()
    {
        var profile = new FrameProfile();
        profile.Begin();
        for (var frame = 1; frame <= 100; frame++)
        {
            if (frame == 60)
            {
                // A full collection forced after frame 59 was added and before frame 60 is. Frame
                // 60 is also the slowest, so the single line listed is the one that must name it.
                GC.Collect();
            }
            profile.Add(frame, Frame(frame == 60 ? 50 : 16));
        }
        profile.End();

        Assert.Contains("a gen-2 collection", Assert.Single(profile.SlowestFrames()));
        Assert.DoesNotContain("gen 2: 0", profile.CollectionSummary());
    }

    [Fact]
    public void ALongRunListsThirtyFramesAtMost()
    {
        var profile = new FrameProfile();
        profile.Begin();
        for (var frame = 1; frame <= 10_000; frame++)
        {
            // Every 500th frame is slow, with a time that tells them apart: frame 500 takes 101 ms
            // and frame 10000 takes 120 ms, 20 frames in all.
            profile.Add(frame, Frame(frame % 500 == 0 ? 100 + (frame / 500) : 16));
        }
        profile.End();

        var lines = profile.SlowestFrames().ToList();

        Assert.Equal(30, lines.Count);
        Assert.StartsWith(FrameProfile.SlowFramePrefix + "10000: 120.0 ms", lines[0]);
        Assert.StartsWith(FrameProfile.SlowFramePrefix + "500: 101.0 ms", lines[19]);
        // A hundredth of 10,000 would be 100 lines, but the list stops at 30. The 20 slow frames
        // fill the first places and ordinary 16 ms frames the last ten.
        Assert.All(lines.Skip(20), l => Assert.Contains(": 16.0 ms", l));
    }
}
