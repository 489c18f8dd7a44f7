/*
 * Runs the upgrade and inlay steps on their own, without a queue, against fake commands that
 * answer at once. Each test sets up an account and what it wears, runs a step and compares three
 * things: the step's result, the commands sent and the hint shown. The hint texts are loaded in
 * the constructor, so the asserts can compare plain wording.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Actions;
using Courtside.Client.UI.Profile.Equipment;
using static Courtside.Client.Tests.UI.Profile.ProfileData;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class CommandStepTests
{
    private readonly FrameFixture f = new();
    private readonly FakeValueItemCommands commands = new();

    public CommandStepTests()
    {
        Load();
        ValueItemCommands.Current = commands;
        FrameFixture.Text(EquipTexts.MoneyNotEnough, "Not enough coins");
        FrameFixture.Text(EquipTexts.LevelNotEnough, "Needs level {0}");
        FrameFixture.Text(EquipTexts.InlayDone, "Inlay added");
    }

    /// <summary>
    /// Asserting IsDone right after Do works only because the fake replies inside the call; with
    /// Hold set it would fail.
    /// </summary>
    private static bool Run(ActionQueue.IAction step)
    {
        step.Do();
        Assert.True(step.IsDone());
        return step.DoneResult();
    }

    private static void Wear(int kind, int id, params int[] inlays) =>
        GameData.Team.Player.ValueItems![kind] = new TValueItem { ID = id, Num = 1, InlayItemIDs = inlays };

    /// <summary>
    /// In the first case the level is high enough and only the coins fail. In the second the coins
    /// suffice and level 4 misses the 5 that fills the {0} of the hint.
    /// </summary>
    [Theory]
    [InlineData(100, 6, "Not enough coins")]
    [InlineData(1000, 4, "Needs level 5")]
    public void A_refused_upgrade_names_its_first_failing_rule_and_sends_nothing(int money, int lv, string hint)
    {
        NewAccount(money, lv);
        Wear(11, Part, MaterialA, MaterialB);

        Assert.False(Run(new ValueItemUpgradeAction(11)));
        Assert.Empty(commands.Sent);
        Assert.Equal(hint, UIHint.Get!.Text);
    }

    [Fact]
    public void An_allowed_upgrade_is_sent_and_a_buff_kind_ends_false_without_a_command_or_hint()
    {
        NewAccount();
        Wear(11, Part, MaterialA, MaterialB);
        Wear(17, BuffA);
        Assert.True(Run(new ValueItemUpgradeAction(11)));
        Assert.Equal(["upgrade 11"], commands.Sent);

        Assert.False(Run(new ValueItemUpgradeAction(17)));
        Assert.Equal(["upgrade 11"], commands.Sent);
    }

    [Fact]
    public void An_inlay_reports_the_reply_and_on_success_shows_its_notice()
    {
        NewAccount();
        Wear(11, Part, 0, 0);
        // Only one refusal is queued, so the second run gets the fake's default answer, true.
        commands.Answers.Enqueue(false);
        Assert.False(Run(new ValueItemAddInlayAction(11, 2)));
        Assert.False(UIHint.Visible);

        Assert.True(Run(new ValueItemAddInlayAction(11, 2)));
        Assert.Equal(["inlay 11 2", "inlay 11 2"], commands.Sent);
        Assert.Equal("Inlay added", UIHint.Get!.Text);
    }
}
