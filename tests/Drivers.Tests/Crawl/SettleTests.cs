/*
 * Checks the two conditions for a press to have settled: the commands it sent have been answered
 * or have waited too long, and two looks at the screen agree. The reply tests turn a clock of
 * their own by setting a variable, so no real time passes. The look tests compare snapshots built
 * by hand.
 */
using Courtside.Drivers.Crawl;

namespace Courtside.Drivers.Tests.Crawl;

public class SettleTests
{
    private const string Lobby = "UIMainLobby";
    private const string Clock = "UI2D/UIMainLobby/Top/ClockLabel";
    private const string Mark = "UI2D/UISetting/Window/Pages/0/Effect/0/Select";

    private static ScreenSnapshot Shot(params (string Path, string Look)[] looks) =>
        new([Lobby], looks.ToDictionary(l => l.Path, l => l.Look), []);

    [Fact]
    public void A_press_settles_only_when_every_command_sent_since_has_its_reply_or_has_outwaited_its_time()
    {
        var now = 0d;
        using var replies = new ReplyWatch(() => now, limitSeconds: 120);
        var answered = false;

        replies.Restart();
        replies.Sent(() => answered);
        now = 30;
        Assert.False(replies.Settled);

        answered = true;
        Assert.True(replies.Settled);

        // Sent at 30 s, so its own 120 s end at 150. At exactly 150 it is still waited for, and at
        // 151 it is given up; time is counted from the sending and not from the restart at 0.
        replies.Sent(() => false);
        now = 150;
        Assert.False(replies.Settled);
        now = 151;
        Assert.True(replies.Settled);
    }

    [Fact]
    public void A_restart_forgets_what_the_press_before_sent()
    {
        var now = 0d;
        using var replies = new ReplyWatch(() => now, limitSeconds: 120);
        replies.Sent(() => false);

        replies.Restart();

        // The reply never came and no time has passed, so only the restart can have cleared it.
        Assert.True(replies.Settled);
    }

    [Fact]
    public void Two_looks_agree_while_only_the_widgets_that_change_by_themselves_differ()
    {
        var restless = PressJudge.Restless(Shot((Clock, "label \"1:00\"")), Shot((Clock, "label \"0:59\"")));

        Assert.True(PressJudge.Agree(Shot((Clock, "label \"0:58\"")), Shot((Clock, "label \"0:57\"")), restless));
        // The clock is equal in both looks, so the mark that appears in the second is what parts
        // them.
        Assert.False(PressJudge.Agree(Shot((Clock, "label \"0:58\"")), Shot((Clock, "label \"0:58\""), (Mark, "sprite select 8,8,8")), restless));
        // No widget is drawn in either look; a different screen is enough to disagree.
        Assert.False(PressJudge.Agree(Shot(), new ScreenSnapshot(["UISetting"], new Dictionary<string, string>(), []), restless));
    }
}
