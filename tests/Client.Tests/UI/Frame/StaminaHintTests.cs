/*
 * Checks what a player short of stamina is told: the refill arithmetic, the sentence built from
 * it, and the places that show it, namely the stamina gate, the stamina purchase and the resource
 * bar. The constructor loads the text formats and turns the shop's recharge off, so each test
 * starts without a recharge screen and the last one turns it on. Tests that call StaminaHint
 * directly pass a fixed time, while those that go through the screens run on the real clock and
 * match a pattern.
 */
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>A player short of stamina learns when it comes back while nothing can sell it, and no currency is a dead button.</summary>
public sealed class StaminaHintTests
{
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture exists by the time the
    /// texts are set.
    /// </summary>
    private readonly FrameFixture f = new();

    public StaminaHintTests()
    {
        FrameFixture.Text(230, "Not enough stamina");
        FrameFixture.Text(241, "{0}: the next point comes in {1}, full stamina in {2}.");
        FrameFixture.Text(242, "Stamina {0}");
        FrameFixture.Text(244, "{0}h {1}m");
        FrameFixture.Text(245, "{0}m {1}s");
        FrameFixture.Text(267, "{0}m");
        FrameFixture.Text(268, "{0}h");
        f.Shop.HasRecharge = false;
    }

    /// <summary>
    /// A point takes 600 seconds and 20 is full, so 15 points with a fresh timer need 5 * 600 =
    /// 3000. A timer overdue at 700 seconds counts as 1 second left, which makes 1 + 14 * 600 =
    /// 8401 from 5 points. At 20 or above both times are 0.
    /// </summary>
    [Theory]
    [InlineData(19, 30, 570, 570)]
    [InlineData(15, 0, 600, 3000)]
    [InlineData(0, 599, 1, 11401)]
    [InlineData(5, 700, 1, 8401)]
    [InlineData(20, 30, 0, 0)]
    [InlineData(25, 30, 0, 0)]
    public void The_next_point_and_full_stamina_follow_the_ten_minute_refill(int power, int secondsAgo, int next, int full) =>
        Assert.Equal((next, full), StaminaHint.SecondsToRefill(power, Now.AddSeconds(-secondsAgo), Now));

    [Fact]
    public void The_hint_names_the_shortage_or_the_amount_and_both_times()
    {
        GameData.Team.Power = 3;
        GameData.Team.PowerCD = Now.AddSeconds(-100);

        // 500 seconds are left to the next point, and 16 more points bring the total to 10100
        // seconds, shown as 2h 48m with the last 20 seconds dropped.
        Assert.Equal("Not enough stamina: the next point comes in 8m 20s, full stamina in 2h 48m.", StaminaHint.Text(true, Now));
        Assert.Equal("Stamina 3/20: the next point comes in 8m 20s, full stamina in 2h 48m.", StaminaHint.Text(false, Now));
        GameData.Team.Power = 20;
        Assert.Equal("Stamina 20/20", StaminaHint.Text(false, Now));
    }

    [Fact]
    public void Without_a_recharge_screen_the_stamina_gate_and_the_stamina_purchase_give_the_hint_instead_of_a_dead_prompt()
    {
        GameData.Team.Power = 4;
        GameData.Team.PowerCD = DateTime.UtcNow;

        Assert.False(UIBase.CheckPower(5, true));
        Assert.False(UIMessage.Visible);
        // The clock may move on between setting PowerCD and building the hint, so both 10m and 9m
        // 59s must pass.
        Assert.Matches("^Not enough stamina: the next point comes in (10m|9m \\d+s), full", UIHint.Get!.Text);

        UIHint.UIShow(false);
        UIBase.OnBuyPower();
        Assert.StartsWith("Not enough stamina: the next point", UIHint.Get!.Text);
        Assert.Empty(f.Shop.Recharges);
    }

    [Fact]
    public void Without_a_recharge_screen_coins_and_diamonds_are_plain_amounts_and_stamina_gives_the_hint()
    {
        GameData.Team.Power = 10;
        GameData.Team.PowerCD = DateTime.UtcNow;
        var bar = UIResource.Get!;
        bar.Show(1048849, null);
        var view = bar.View!;

        foreach (var group in new[] { view.MoneyObj!, view.DiamondObj! })
        {
            // No button component means that a click on the amount has nothing to trigger.
            Assert.Null(group.GetComponent<UIButton>());
            Assert.False(group.Transform.Find(UIResourceTemplate.AddSignName)!.SceneObject.ActiveSelf);
        }
        view.PowerObj!.GetComponent<UIButton>()!.Click();
        Assert.Matches("^Stamina 10/20: the next point comes in (10m|9m \\d+s), full", UIHint.Get!.Text);
        Assert.Empty(f.Shop.Recharges);
    }

    [Fact]
    public void With_a_recharge_screen_each_currency_opens_its_page()
    {
        f.Shop.HasRecharge = true;
        var bar = UIResource.Get!;
        bar.Show(1048849, null);
        var view = bar.View!;

        foreach (var group in new[] { view.MoneyObj!, view.DiamondObj!, view.PowerObj! })
        {
            group.GetComponent<UIButton>()!.Click();
        }

        // The pages are compared in order, which is the order of the clicks in the loop above.
        Assert.Equal(new[] { ((int)ERechargeType.Coin, false, false), ((int)ERechargeType.Diamond, false, false), ((int)ERechargeType.Power, false, false) }, f.Shop.Recharges);
        Assert.True(view.MoneyObj!.Transform.Find(UIResourceTemplate.AddSignName)!.SceneObject.ActiveSelf);
    }
}
