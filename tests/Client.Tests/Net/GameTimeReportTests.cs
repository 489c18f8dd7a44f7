using System.Globalization;
using Courtside.Client.Net;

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
        h.RunUntil(() => h.Server.Of(URLConst.GameTime).Count >= count && !SendHttp.Get.GameTimeReportPending);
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
        Assert.True(reported[1] >= (int)kept + reported[0], $"the second report carries {reported[1]} s after {kept} s kept");
        Assert.True(SendHttp.Get.GameTime < kept);
    }
}
