/*
 * Covers the message box and the checks that stand before spending coins, diamonds or stamina. A
 * check answers true when the caller may go on by itself, and false when the balance is short or a
 * confirmation box has taken over the action. The tests set balances in the shared game data, call
 * a check or open the box directly, press buttons by path, and then look at the counters and the
 * fixture's recorders.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Audio;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

public sealed class DialogAndGateTests
{
    private readonly FrameFixture f = new();
    /// <summary>
    /// Counts runs of the confirmed action, which tells "refused" apart from "waiting for yes",
    /// since both return false.
    /// </summary>
    private int actions;

    public DialogAndGateTests()
    {
        FrameFixture.Text(237, "Not enough coins");
        FrameFixture.Text(233, "Not enough diamonds");
        FrameFixture.Text(249, "Confirm");
        FrameFixture.Text(212, "Confirm purchase");
    }

    private static UISimple Screen => UISimple.Get!;

    /// <summary>
    /// Lets one theory cover both currencies with the same action and arguments.
    /// </summary>
    private bool Gate(string kind, int cost, string? message, Action? refresh = null) => kind == "money"
        ? Screen.CheckMoney(cost, true, message, () => actions++, refresh)
        : Screen.CheckDiamond(cost, true, message, () => actions++, refresh);

    [Theory]
    [InlineData("money", "Not enough coins", (int)ERechargeType.Coin)]
    [InlineData("diamond", "Not enough diamonds", (int)ERechargeType.Diamond)]
    public void A_shortage_opens_the_buy_prompt_keeps_the_refresh_and_refuses(string kind, string title, int page)
    {
        // One below the cost of 100, the nearest balance that must still be refused.
        GameData.Team.Money = 99;
        GameData.Team.Diamond = 99;
        Action refresh = () => { };

        Assert.False(Gate(kind, 100, "Buy it?", refresh));

        var box = UIMessage.Get!;
        Assert.Equal(title, box.Title);
        Assert.True(box.GoRechargeVisible);
        Assert.False(box.YesVisible);
        // The refresh is already with the shop before the recharge button is pressed, and it is
        // the very same delegate.
        Assert.Same(refresh, f.Shop.Fresh);
        FrameFixture.Click(UIMessage.GoRechargePath);
        Assert.Equal(new[] { (page, true, true) }, f.Shop.Recharges);
        Assert.False(UIMessage.Visible);
        Assert.Equal(0, actions);
    }

    [Theory]
    [InlineData("money", "Confirm")]
    [InlineData("diamond", "Confirm purchase")]
    public void Enough_with_a_confirmation_runs_the_action_once_on_yes_and_not_on_no(string kind, string title)
    {
        GameData.Team.Money = 100;
        GameData.Team.Diamond = 100;

        // A balance equal to the cost is enough; the answer is still false because the action now
        // waits for the yes button.
        Assert.False(Gate(kind, 100, "Spend 100?"));
        Assert.Equal(title, UIMessage.Get!.Title);
        Assert.Equal(0, actions);
        FrameFixture.Click(UIMessage.YesPath);
        Assert.Equal(1, actions);
        Assert.False(UIMessage.Visible);

        // The second round ends with no, so the counter must stay at the 1 left by the first.
        Assert.False(Gate(kind, 100, "Spend 100?"));
        FrameFixture.Click(UIMessage.NoPath);
        Assert.Equal(1, actions);
        Assert.False(UIMessage.Visible);
    }

    [Fact]
    public void Enough_without_a_confirmation_lets_the_caller_act_and_opens_nothing()
    {
        GameData.Team.Diamond = 100;

        Assert.True(Gate("diamond", 100, null));
        Assert.False(UIMessage.Visible);
        Assert.Equal(0, actions);
    }

    [Fact]
    public void The_stamina_gate_has_no_box_without_a_message_and_passes_an_equal_cost()
    {
        GameData.Team.Power = 4;

        // The flag decides only whether a box opens: 4 against 5 is refused either way, and 4
        // against 4 passes.
        Assert.False(UIBase.CheckPower(5, false));
        Assert.False(UIMessage.Visible);
        Assert.False(UIBase.CheckPower(5, true));
        Assert.True(UIMessage.Get!.GoRechargeVisible);
        Assert.True(UIBase.CheckPower(4, true));
    }

    [Fact]
    public void The_second_form_hands_its_value_to_yes_and_no_only_closes()
    {
        object? got = null;
        var noes = 0;
        UIMessage.ShowMessage("t", "m", v => got = v, () => noes++, 7);
        FrameFixture.Click(UIMessage.YesPath);
        Assert.Equal(7, got);
        Assert.False(UIMessage.Visible);

        UIMessage.ShowMessage("t", "m", v => got = v, () => noes++, 8);
        // The value 8 goes with yes alone, so after no the variable still holds the 7 from the
        // first box.
        FrameFixture.Click(UIMessage.NoPath);
        Assert.Equal(1, noes);
        Assert.Equal(7, got);
    }

    [Fact]
    public void A_box_asked_for_again_while_open_answers_only_its_latest_caller()
    {
        var first = 0;
        var second = 0;
        UIMessage.ShowMessage("t", "first", () => first++, null);
        // The second call replaces the callback of the first, so a single yes must not run both.
        UIMessage.ShowMessage("t", "second", () => second++, null);

        FrameFixture.Click(UIMessage.YesPath);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    [Fact]
    public void Buttons_of_a_built_screen_sound_when_pressed()
    {
        UIMessage.UIShow(true);
        var yes = SceneObject.Find(UIMessage.YesPath)!;
        var sound = yes.GetComponent<UISound>()!;

        ((Courtside.Engine.UI.IUIEventReceiver)sound).OnPress(true);

        // The audio manager keeps a child named after the sound type, and its source shows whether
        // the press was heard.
        var click = AudioMgr.Get.Transform.Find(SoundType.SD_Click_Btn.ToString())!.SceneObject.GetComponent<AudioSource>()!;
        Assert.True(click.IsPlaying);
        Assert.Equal(AudioGroup.Sound, click.Group);
    }
}
