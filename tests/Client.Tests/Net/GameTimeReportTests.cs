using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Wire;

namespace Courtside.Client.Tests.Net;

/// <summary>The play-time report keeps its seconds until the server has answered it.</summary>
public sealed class GameTimeReportTests : IDisposable
{
    private readonly WrapperHarness h = new();

    public void Dispose() => h.Dispose();

    private int[] Reported() =>
        h.Server.Of(URLConst.GameTime).Select(c => int.Parse(c.Field("Time")!, CultureInfo.InvariantCulture)).ToArray();

    private void PlayUntilReports(int count)
    {
        h.RunUntil(() => h.Server.Of(URLConst.GameTime).Count >= count);
        // The answer is awaited with the game clock standing, so that what is left afterwards is what was kept.
        var frameTime = h.Host.FrameTime;
        h.Host.FrameTime = 0f;
        h.RunUntil(() => !SendHttp.Get.GameTimeReportPending);
        h.Host.FrameTime = frameTime;
    }

    [Fact]
    public void A_refused_report_keeps_its_seconds_for_the_next_one_and_an_answered_one_takes_them_off()
    {
        _ = SendHttp.Get;
        PlayUntilReports(1);
        var kept = SendHttp.Get.GameTime;
        Assert.True(kept >= SendHttp.GameTimeReportSeconds);

        h.Server.Serve(URLConst.GameTime, string.Empty);
        PlayUntilReports(2);
        var reported = Reported();
        Assert.Equal(13, reported[0]);
        // The second report goes a period after the first and carries both periods: the refused one was kept.
        Assert.InRange(reported[1], (2 * reported[0]) - 1, 2 * reported[0]);
        Assert.True(SendHttp.Get.GameTime < reported[0], $"{SendHttp.Get.GameTime} s left after the answered report");
    }

    [Fact]
    public void Time_gathered_past_the_most_one_report_may_carry_goes_out_an_hour_at_a_time()
    {
        GameData.Team.Identifier = string.Empty;
        _ = SendHttp.Get;
        h.Server.Serve(URLConst.GameTime, string.Empty);
        h.Host.RunUntil(() => SendHttp.Get.GameTime > GameTimeReport.MaxSeconds + 60f, 1_000_000);
        GameData.Team.Identifier = "team";

        PlayUntilReports(2);

        var reported = Reported();
        Assert.Equal(GameTimeReport.MaxSeconds, reported[0]);
        Assert.InRange(reported[1], 60, GameTimeReport.MaxSeconds);
    }
}
