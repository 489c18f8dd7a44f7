/*
 * Checks how a lottery draw is revealed on screen, driven by simulated frame time. Present and
 * PresentFrom lay the drawn rows into the store, hand it the counts and mercenaries of a reply and
 * start the draw; the tests then move time on and read cells, pause flags and windows. The account
 * takes over the reply's counts late, at the end of the reveal or on leaving, so two tests read it
 * before and after. MercenaryWindows stands in for the lineup screens and records which mercenary
 * windows were asked for.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Lottery;
using Courtside.Client.UI.SkillCards.Reveal;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;
using F = Courtside.Client.Tests.UI.Shop.LotteryFixture;

namespace Courtside.Client.Tests.UI.Shop;

/// <summary>The draw presentation headless: the reveal's pauses, the fragments shown for owned series, and the held counts.</summary>
public sealed class DrawPresentationTests
{
    /// <summary>
    /// Counts the account should hold once the reply is applied, not amounts to add. PresentFrom
    /// hands over a copy, so this shared dictionary stays the same for the next test.
    /// </summary>
    private static readonly Dictionary<int, int> ReplyCounts = new() { [F.OwnedCard] = 1, [F.NewCard] = 2, [F.Material] = 1 };

    private readonly LotteryFixture f = new();
    private readonly MercenaryWindows mercenaries = new();

    /// <summary>
    /// Runs after the field initialisers, so it replaces whatever lineup screens the fixture's
    /// setup left in place.
    /// </summary>
    public DrawPresentationTests() => ScreenServices.Lineup = mercenaries;

    private UIBuyStore Present(params int[] drawn) => PresentFrom(1, drawn);

    private UIBuyStore PresentFrom(int box, params int[] drawn)
    {
        var store = UIBuyStore.Get!;
        // The draw kind follows from the number of rows: 1 gives 1, 5 gives 2 and any other count,
        // such as 10, gives 3.
        store.ShowView(GameData.DPickCost![box], box, drawn.Length == 1 ? 1 : drawn.Length == 5 ? 2 : 3, F.Rows(drawn));
        store.SetNewSkillCard(new Dictionary<int, int>(ReplyCounts), new Dictionary<int, TMercenaryItems> { [50] = default, [80] = default });
        UI3DBuyStore.Show();
        // Lets the tap delay run out, with 0.1 s to spare, before the draw is started.
        f.Frame.Seconds(UIBuyStore.TapDelay + 0.1f);
        store.StartDrawLottery();
        return store;
    }

    /// <summary>Runs physics steps until the reveal pauses, ends, or the time is up; the number of cells shown.</summary>
    private static int Shown(GetManyItems reveal) => reveal.itemAwardGroups.Count(c => c is { SceneObject.ActiveSelf: true });

    /// <summary>
    /// Advances 0.02 s at a time and tests the condition before each step. When the time runs out
    /// it returns without failing, so the caller must assert the outcome itself.
    /// </summary>
    private void RunUntil(Func<bool> done, float seconds = 5f)
    {
        for (var t = 0f; t < seconds && !done(); t += 0.02f)
        {
            f.Frame.Seconds(0.02f);
        }
    }

    [Fact]
    public void A_new_card_twice_in_a_draw_pauses_once_and_a_card_the_window_cannot_show_does_not_stall_the_reveal()
    {
        var store = Present(F.Material, F.NewCard, F.OwnedCard, F.NewCard, F.NoSkillCard);
        var five = store.FiveItem!;
        // Only the first NewCard pauses; its repeat at index 3 does not. The card without a skill
        // is flagged too, since the account does not own it.
        Assert.Equal([false, true, false, false, true], five.isNeedPause);

        RunUntil(() => UIGetSkillCard.Visible);
        Assert.True(UIGetSkillCard.Visible);
        // A further second must not uncover a third cell while the card window is open.
        f.Frame.Seconds(1f);
        Assert.Equal((2, true), (Shown(five), five.isShowPause));
        Assert.False(GameData.Team.IsGetItem(F.NewCard));

        // Closing the window resumes the reveal. The flagged fifth cell opens no window that could
        // be closed, so the reveal has to pass it unaided.
        UIGetSkillCard.Instance!.OnClose();
        RunUntil(() => five.isShowFin);
        Assert.True(five.isShowFin);
        Assert.Equal(5, Shown(five));
        Assert.False(UIGetSkillCard.Visible);
        Assert.True(store.PickButtons.PickButton.All(b => b!.ActiveSelf));
        Assert.Equal(2, GameData.Team.GotItemCount![F.NewCard]);
    }

    [Fact]
    public void A_mercenary_of_an_owned_series_shows_as_fragments_and_a_new_one_drawn_twice_pauses_only_at_the_first()
    {
        var store = Present(F.OwnedSeries, F.NewMercenary, F.Material, F.NewMercenary, F.Material, F.Material, F.Material, F.Material, F.Material, F.Material);
        var ten = store.TenItem!;
        Assert.Equal(1, ten.isNeedPause.Count(p => p));
        Assert.True(ten.isNeedPause[1]);
        // Cell 0 belongs to a series owned through mercenary 50, and cell 3 repeats the mercenary
        // of cell 1; both therefore show the fragment amount.
        Assert.Equal([ItemAwardGroup.DuplicateAmount, ItemAwardGroup.DuplicateAmount], new[] { ten.itemAwardGroups[0]!.AmountText, ten.itemAwardGroups[3]!.AmountText });
        Assert.NotEqual(ItemAwardGroup.DuplicateAmount, ten.itemAwardGroups[1]!.AmountText);

        RunUntil(() => ten.isShowFin);
        Assert.Equal([F.NewMercenary], mercenaries.Shown);
        Assert.Equal(10, Shown(ten));
    }

    [Fact]
    public void Leaving_before_the_reveal_ends_puts_the_replys_counts_into_the_account_at_once_and_brings_the_lottery_bar_back()
    {
        Present(F.NewCard, F.Material, F.Material, F.Material, F.Material);
        UIResource.Get!.Hide();
        Assert.False(GameData.Team.IsGetItem(F.NewCard));

        FrameFixture.Click("UIBuyStore/BottomLeft/BackBtn");
        Assert.False(UIBuyStore.Visible);
        Assert.False(UI3DBuyStore.Visible);
        Assert.Equal(UIMall.ResourceMode, UIResource.Get!.CurrentMode);
        // The reply's counts replace the old ones: OwnedCard stays at 1, as in the reply, and is
        // not added up to 2.
        Assert.Equal(ReplyCounts, GameData.Team.GotItemCount);
        Assert.True(GameData.Team.HasSameSeriesMercenary(80));
    }

    [Fact]
    public void A_single_draw_opens_the_new_card_window_then_offers_a_free_draw_again_and_a_failed_one_brings_the_bar_back()
    {
        var store = PresentFrom(2, F.NewCard);
        f.Frame.Seconds(UIBuyStore.OneNewAt + 0.05f);
        Assert.True(UIGetSkillCard.Visible);
        // Brings the time since the draw started to OneFinishAt + 0.05 s, when the pick buttons
        // are due.
        f.Frame.Seconds(UIBuyStore.OneFinishAt - UIBuyStore.OneNewAt);
        Assert.True(store.PickButtons.PickButton[0]!.ActiveSelf);
        UIGetSkillCard.Visible = false;

        // Box 2 has a free interval, so a time one second in the past makes its next draw free.
        GameData.Team.LotteryFreeTime![2] = DateTime.UtcNow.AddSeconds(-1);
        SceneObject.Find("UIBuyStore/BottomLeft/0")!.GetComponent<UIButton>()!.Click();
        var form = f.Server.Forms[^1]!;
        Assert.Equal(("1", "2", "1"), (form["Type"], form["Index"], form["Free"]));
        // The bar's mode is 0 while the draw waits for its reply; the failed reply below restores
        // it.
        Assert.Equal(0, UIResource.Get!.CurrentMode);

        f.Reply(false, string.Empty);
        Assert.Equal(UIBuyStore.ResourceMode, UIResource.Get!.CurrentMode);
        Assert.True(store.PickButtons.PickButton[0]!.ActiveSelf);
    }

    private sealed class MercenaryWindows : ILineupScreens
    {
        public List<int> Shown { get; } = new();

        public bool ShowGetMercenary(int itemID)
        {
            Shown.Add(itemID);
            return true;
        }
    }
}
