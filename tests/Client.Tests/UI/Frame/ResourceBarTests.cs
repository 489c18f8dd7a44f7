/*
 * Tests the resource bar: which groups a mode shows, how it steps back to the previous mode, when
 * a changed balance pulses, the stamina countdown and the flying icons. A mode is a set of bits
 * passed to Show together with the home button's action. Balances live in the shared game data,
 * and changes the bar has not yet shown are marked by keys in the settings, so the constructor
 * clears those keys before each case.
 */
using Courtside.Client.Net.Power;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.UI.Frame;

public sealed class ResourceBarTests
{
    private readonly FrameFixture f = new();

    public ResourceBarTests()
    {
        FrameFixture.Text(245, "{0}m {1}s");
        // A key left by an earlier case would make a label pulse on the first Show and upset the
        // pulse counts.
        foreach (var key in new[] { ESave.MoneyChange, ESave.DiamondChange, ESave.PowerChange, ESave.PVPCoinChange, ESave.SocialCoinChange })
        {
            Settings.DeleteKey(key.ToString());
        }
        GameData.Team.Power = 20;
    }

    private static UIResource Bar => UIResource.Get!;

    private static UIResourceView View => Bar.View!;

    /// <summary>
    /// Modes are sums of bits: 273 is 256 + 16 + 1, and 1048849 adds 1048576 to it, which in the
    /// expected values adds just the home button.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false, false, false, false)]
    [InlineData(UIResource.Power, false, false, true, false, false, false)]
    [InlineData(UIResource.Diamond | UIResource.Money, true, true, false, false, false, false)]
    [InlineData(273, true, true, true, false, false, false)]
    [InlineData(1048849, true, true, true, false, false, true)]
    [InlineData(1118225, true, true, false, true, true, true)]
    public void A_mode_shows_the_groups_of_its_bits_stamina_included(int mode, bool diamond, bool money, bool power, bool pvp, bool social, bool home)
    {
        GameData.Team.Money = 12500;
        GameData.Team.Power = 7;
        Bar.Show(mode, null);

        Assert.Equal(diamond, View.DiamondVisible);
        Assert.Equal(money, View.MoneyVisible);
        Assert.Equal(power, View.PowerObj!.ActiveSelf);
        Assert.Equal(pvp, View.PVPObj!.ActiveSelf);
        Assert.Equal(social, View.SocialObj!.ActiveSelf);
        Assert.Equal(home, View.HomeButton!.SceneObject.ActiveSelf);
        // The labels are filled even in mode 0, where their groups are hidden, so a group is up to
        // date when it appears.
        Assert.Equal("12,500", View.MoneyLabel!.Text);
        Assert.Equal("7/20", View.PowerLabel!.Text);
        Assert.True(ResetCommands.Ins.IsRunning);
    }

    [Fact]
    public void With_no_account_the_shown_bar_asks_the_server_for_nothing_however_low_the_power()
    {
        // Without an identifier the reset commands keep running but must send no request, even
        // with stamina at 0.
        GameData.Team.Identifier = string.Empty;
        GameData.Team.Power = 0;
        Bar.Show(UIResource.Power, null);
        f.Host.RunFrames(3);

        Assert.True(ResetCommands.Ins.IsRunning);
        Assert.False(Client.Net.SendHttp.IsExist);
    }

    [Fact]
    public void The_shown_groups_close_up_from_the_right_whatever_the_mode()
    {
        Bar.Show(1118225, null);
        var wide = new[] { View.DiamondObj!, View.MoneyObj!, View.PVPObj!, View.SocialObj! }.Select(g => g.Transform.LocalPosition.X).ToArray();
        Bar.Show(273, null);
        var lobby = new[] { View.DiamondObj!, View.MoneyObj!, View.PowerObj! }.Select(g => g.Transform.LocalPosition.X).ToArray();

        // Stamina in the second mode stands exactly where the PVP group stood in the first: places
        // go by order among the shown groups, not by kind.
        Assert.Equal(wide[..3], lobby);
        Assert.Equal(wide.OrderByDescending(x => x), wide);
        // Equal gaps show that the groups are spaced by one fixed step.
        Assert.Equal(wide[0] - wide[1], wide[2] - wide[3]);
    }

    [Fact]
    public void The_bar_remembers_one_previous_mode_and_hiding_keeps_it_visible()
    {
        Action a = () => { };
        Action b = () => { };
        Bar.Show(17, a);
        Bar.Show(273, b);
        // Stepping back swaps the two slots, mode and action together, so a second step returns to
        // 273.
        Bar.ShowPreviousMode();
        Assert.Equal((17, a, 273, b), (Bar.CurrentMode, Bar.CurrentHomeClick, Bar.PreviousMode, Bar.PreviousHomeClick));
        Bar.ShowPreviousMode();
        Assert.Equal(273, Bar.CurrentMode);

        // Hiding works as a change to mode 0: 273 moves into the previous slot and 17 is lost,
        // while the bar itself stays visible.
        Bar.Hide();
        Assert.True(UIResource.Visible);
        Assert.Equal((0, 273), (Bar.CurrentMode, Bar.PreviousMode));
        Assert.False(ResetCommands.Ins.IsRunning);
        Bar.ShowPreviousMode();
        Assert.Equal((273, b), (Bar.CurrentMode, Bar.CurrentHomeClick));
    }

    [Fact]
    public void Changes_made_while_the_bar_was_away_pulse_on_show_and_those_while_it_listens_pulse_at_once()
    {
        GameData.Team.Money = 10;
        GameData.Team.PVPCoin = 10;
        Assert.True(Settings.HasKey("MoneyChange"));

        // Showing the bar pulses the money label and uses up its key; the PVP change is not pulsed
        // in this mode, so its key stays for later.
        Bar.Show(4113, null);
        Assert.Equal(1, View.PulseCount(View.MoneyLabel));
        Assert.False(Settings.HasKey("MoneyChange"));
        Assert.Equal(0, View.PulseCount(View.PVPLabel));
        Assert.True(Settings.HasKey("PVPCoinChange"));

        // The bar is listening now, so the label changes and pulses at once and no key is left
        // behind.
        GameData.Team.Diamond = 999;
        Assert.Equal("999", View.DiamondLabel!.Text);
        Assert.Equal(1, View.PulseCount(View.DiamondLabel));
        Assert.False(Settings.HasKey("DiamondChange"));
    }

    [Theory]
    [InlineData(19, 30, true, "9m 30s")]
    [InlineData(20, 30, false, "9m 30s")]
    [InlineData(19, 660, true, "")]
    public void The_stamina_countdown_counts_to_the_next_point_and_shows_below_the_maximum(int power, int secondsAgo, bool shown, string text)
    {
        var now = new DateTime(2026, 12, 31, 12, 0, 0, DateTimeKind.Utc);
        GameData.Team.Power = power;
        // The extra half second keeps the result off a second boundary. With 30, the mark lies
        // 29.5 s back, and 570.5 s of the ten minutes remain, shown as "9m 30s"; with 660 the ten
        // minutes have passed and the text is empty.
        GameData.Team.PowerCD = now.AddSeconds(0.5 - secondsAgo);
        ScreenServices.Server = new RecordingServer();
        // The clock must be fixed before Show, which fills the countdown.
        Bar.UtcNow = () => now;

        Bar.Show(UIResource.Money, null);

        Assert.Equal(shown, View.PowerCountDownVisible);
        Assert.Equal(text, View.PowerCountDownLabel!.Text);
    }

    /// <summary>
    /// For money one icon stands for 10: 11 rounds up to 2, and 201 would give 21 but is capped at
    /// 20. Zero and negative values give none.
    /// </summary>
    [Theory]
    [InlineData(UIResourceAnimation.ERes.Money, 10, 1)]
    [InlineData(UIResourceAnimation.ERes.Money, 11, 2)]
    [InlineData(UIResourceAnimation.ERes.Money, 200, 20)]
    [InlineData(UIResourceAnimation.ERes.Money, 201, 20)]
    [InlineData(UIResourceAnimation.ERes.Diamond, 31, 2)]
    [InlineData(UIResourceAnimation.ERes.Social, 5, 5)]
    [InlineData(UIResourceAnimation.ERes.PVP, 0, 0)]
    [InlineData(UIResourceAnimation.ERes.PVP, -3, 0)]
    public void One_icon_flies_per_unit_rounded_up_and_at_most_twenty(UIResourceAnimation.ERes res, int value, int icons) =>
        Assert.Equal(icons, UIResourceAnimation.IconCount(res, value));

    [Fact]
    public void A_flight_blocks_new_ones_for_its_length_and_reuses_its_pooled_icons()
    {
        var anim = Bar.Animation!;
        Bar.Show(UIResource.Money, null);
        anim.Play(new[] { Coins(120) });
        var pool = anim.Pool(UIResourceAnimation.ERes.Money)!;
        Assert.Equal(12, pool.Count);

        f.Seconds(0.5f);
        // The first flight is still running, so this call is ignored and the 12 icons for 120
        // coins stay active.
        anim.Play(new[] { Coins(30) });
        Assert.Equal(12, pool.Icons.Count(i => i.ActiveSelf));

        // At 1.3 s in total the flight is over; the next one lights 3 of the 12 pooled icons and
        // creates no new ones.
        f.Seconds(0.8f);
        Assert.False(anim.IsPlaying);
        anim.Play(new[] { Coins(30) });
        Assert.Equal(12, pool.Count);
        Assert.Equal(3, pool.Icons.Count(i => i.ActiveSelf));
    }

    /// <summary>
    /// Start and end points are fixed, so the tests differ only in the amount, which sets the
    /// number of icons.
    /// </summary>
    private static UIResourceAnimation.Resource Coins(int value) => new()
    {
        Res = UIResourceAnimation.ERes.Money,
        Value = value,
        WorldStartPoint = Vector2.Zero,
        WorldEndPoint = new Vector2(300, 300),
    };
}
