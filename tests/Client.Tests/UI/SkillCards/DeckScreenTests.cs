/*
 * Drives the deck screen against a recording server and checks the commands it sends, its slots
 * and its visible list. A test gives equipped cards and bag cards, opens the screen, edits the
 * deck, then answers the pending command with Reply. Edits stay on the client until the player
 * leaves or switches page, and the arrays in the reply then replace those in GameData. Tests look
 * cards up by SN through Key, because positions change with a save.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Views;
using static Courtside.Client.Tests.UI.SkillCards.CardFixture;

namespace Courtside.Client.Tests.UI.SkillCards;

/// <summary>The deck screen's edits as the save sends them, its slots, its list and its page switch.</summary>
public sealed class DeckScreenTests : IDisposable
{
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// An equip undone by an unequip counts as no edit. DoBack then closes the screen at once,
    /// since there is no reply to wait for.
    /// </summary>
    [Fact]
    public void Leaving_without_edits_or_after_on_then_off_sends_nothing()
    {
        Give([Card(10010, 1), Card(1010, 2)], [Card(1020, 3)]);
        f.Open().DoBack();
        Assert.Empty(f.Server.Commands);
        Assert.False(UISkillFormation.Visible);

        var deck = f.Open();
        var bagCard = deck.Cards[Key(deck, 3)];
        deck.DoEquipCard(bagCard);
        Assert.Contains(Key(deck, 3), deck.Deck);
        deck.DoUnEquipCard(deck.Cards[Key(deck, 3)]);
        deck.DoBack();
        Assert.Empty(f.Server.Commands);
        Assert.False(UISkillFormation.Visible);
    }

    [Fact]
    public void A_save_sends_both_position_lists_ascending_and_the_reply_rebuilds_the_list()
    {
        Give([Card(10010, 1), Card(1010, 2), Card(1020, 3), Card(10020, 4)], [Card(1010, 5), Card(10030, 6)], level: 3);
        var deck = f.Open();
        Assert.Equal("10/24", deck.CostText);
        // Card 4 comes off before card 1, so the expected [0,3] shows that positions are sorted
        // and not sent in click order.
        deck.DoUnEquipCard(deck.Cards[Key(deck, 4)]);
        deck.DoUnEquipCard(deck.Cards[Key(deck, 1)]);
        deck.DoEquipCard(deck.Cards[Key(deck, 6)]);
        deck.DoBack();

        var (word, _) = Assert.Single(f.Server.Commands);
        Assert.Equal(URLConst.EquipsSkillCard, word);
        // Positions refer to the arrays as they stood before the save: RemoveIndexs to the
        // equipped cards, AddIndexs to the bag, where card 6 is second.
        Assert.Equal("[0,3]", f.LastForm["RemoveIndexs"]);
        Assert.Equal("1", Key(deck, 6).Split('_')[0]);
        Assert.Equal("[1]", f.LastForm["AddIndexs"]);
        Assert.True(UISkillFormation.Visible);

        f.Reply(true, """{"SkillCards":[{"ID":1010,"Lv":1,"SN":5},{"ID":10010,"Lv":1,"SN":1},{"ID":10020,"Lv":1,"SN":4}],"PlayerCards":[{"ID":1010,"Lv":1,"SN":2},{"ID":1020,"Lv":1,"SN":3},{"ID":10030,"Lv":1,"SN":6}],"SkillCardPages":[{"SNs":[2,3,6]}],"Money":0}""");
        Assert.False(UISkillFormation.Visible);
        Assert.Equal(new[] { 2, 3, 6 }, GameData.Team.Player.SkillCards!.Select(c => c.SN));
        Assert.Equal(TextConst.S(533), UIHint.Get!.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_ways_out_save_the_edited_deck_before_the_screen_closes(bool byHome)
    {
        Give([Card(10010, 1), Card(1010, 2)], [Card(1020, 3)]);
        var deck = f.Open();
        deck.DoEquipCard(deck.Cards[Key(deck, 3)]);
        // Home and back are separate ways out, yet either must send the save and keep the screen
        // open until the reply.
        if (byHome)
        {
            UIResource.Get!.View!.HomeButton!.Click();
        }
        else
        {
            FrameFixture.Click(UISkillFormationTemplate.BackPath);
        }
        f.Frame.Host.RunFrames(1);

        var (word, _) = Assert.Single(f.Server.Commands);
        Assert.Equal(URLConst.EquipsSkillCard, word);
        Assert.Equal("[0]", f.LastForm["AddIndexs"]);
        Assert.True(UISkillFormation.Visible);

        f.Reply(true, """{"SkillCards":[],"PlayerCards":[{"ID":10010,"Lv":1,"SN":1},{"ID":1010,"Lv":1,"SN":2},{"ID":1020,"Lv":1,"SN":3}],"SkillCardPages":[{"SNs":[1,2,3]}],"Money":0}""");
        Assert.False(UISkillFormation.Visible);
        Assert.Equal(TextConst.S(533), UIHint.Get!.Text);
        Assert.Equal(new[] { 1, 2, 3 }, GameData.Team.Player.SkillCards!.Select(c => c.SN));
    }

    [Fact]
    public void The_list_shows_four_whole_columns_and_hides_the_fifth_behind_its_own_edge()
    {
        Give([Card(10010, 1)], []);
        f.Open();
        var list = Courtside.Engine.Core.SceneObject.Find(UISkillFormationTemplate.CardListPath)!.GetComponent<Courtside.Engine.UI.UIPanel>()!;
        var clip = list.FinalClipRegion;
        // The clip region holds its centre in X and Y and its size in Z and W.
        var (left, right) = (clip.X - (clip.Z / 2f), clip.X + (clip.Z / 2f));
        var half = CardTemplates.LargeWidth * UISkillFormation.ListScale / 2f;

        // Cards fill the list two to a column, so indexes 0 to 7 are the first four columns. The
        // soft border is taken off each side because a card reaching into it would be drawn faded.
        for (var c = 0; c < 8; c++)
        {
            var x = UISkillFormation.ListPosition(c).X;
            Assert.InRange(x - half, left + list.ClipSoftness.X, right - list.ClipSoftness.X);
            Assert.InRange(x + half, left + list.ClipSoftness.X, right - list.ClipSoftness.X);
        }
        // Index 8 starts the fifth column, whose left edge must lie past the window's right edge.
        Assert.True(UISkillFormation.ListPosition(8).X - half > right);
    }

    [Fact]
    public void Three_passive_cards_in_the_deck_show_whole_in_the_passive_column()
    {
        Give([Card(10010, 1), Card(1010, 2), Card(1020, 3), Card(1101, 4)], [], level: 3);
        f.Open();
        var list = Courtside.Engine.Core.SceneObject.Find(UISkillFormationTemplate.RightPath + "PassiveCardBase/PassiveList")!;
        var clip = list.GetComponent<Courtside.Engine.UI.UIPanel>()!.FinalClipRegion;
        var grid = list.Transform.Find("UIGrid")!;
        Assert.Equal(3, grid.ChildCount);
        for (var i = 0; i < grid.ChildCount; i++)
        {
            // Bounds are taken relative to the panel's transform, the space of its clip region, so
            // the two compare directly.
            var row = Courtside.Engine.UI.UIMath.CalculateRelativeWidgetBounds(list.Transform, grid.GetChild(i))!.Value;
            Assert.InRange(row.Min.Y, clip.Y - (clip.W / 2f), clip.Y + (clip.W / 2f));
            Assert.InRange(row.Max.Y, clip.Y - (clip.W / 2f), clip.Y + (clip.W / 2f));
        }
    }

    [Fact]
    public void A_card_that_replaces_the_last_open_slot_is_priced_without_the_card_it_replaces()
    {
        // Two active cards at 3 each and six passives at 2 each cost 18 of 20. Card 3 also costs
        // 3, so adding it with card 2 still counted would reach 21 and be over the limit; priced
        // as a swap it stays at 18.
        var passives = Enumerable.Range(0, 6).Select(i => Card(1010, 10 + i)).ToArray();
        Give([Card(10010, 1), Card(10020, 2), .. passives], [Card(10030, 3), Card(10090, 4)]);
        var deck = f.Open();
        Assert.Equal("18/20", deck.CostText);
        Assert.Equal(2, deck.ActiveFieldLimit);

        deck.DoEquipCard(deck.Cards[Key(deck, 3)]);
        Assert.Equal(new[] { Key(deck, 1), Key(deck, 3), string.Empty }, deck.SlotKeys);
        Assert.DoesNotContain(Key(deck, 2), deck.Deck);
        Assert.Equal("18/20", deck.CostText);

        // Card 4 is turned down, and the slots and cost keep the state of the first swap.
        deck.DoEquipCard(deck.Cards[Key(deck, 4)]);
        Assert.Equal(new[] { Key(deck, 1), Key(deck, 3), string.Empty }, deck.SlotKeys);
        Assert.Equal("18/20", deck.CostText);
    }

    [Fact]
    public void Taking_off_the_first_slot_moves_the_later_cards_forward()
    {
        // Slots keep no gap: with card 1 gone, 2 and 3 move to the first two places and the cost
        // drops from 9 to 6.
        Give([Card(10010, 1), Card(10020, 2), Card(10030, 3)], [], level: 3);
        var deck = f.Open();
        Assert.Equal(new[] { Key(deck, 1), Key(deck, 2), Key(deck, 3) }, deck.SlotKeys);
        deck.DoUnEquipCard(deck.Cards[Key(deck, 1)]);
        Assert.Equal(new[] { Key(deck, 2), Key(deck, 3), string.Empty }, deck.SlotKeys);
        Assert.Equal("6/24", deck.CostText);
    }

    [Fact]
    public void Cards_in_a_page_of_another_role_slot_are_not_listed_even_of_the_same_definition()
    {
        ref var team = ref GameData.Team;
        team.PlayerBank =
        [
            new TPlayerBank { RoleIndex = 0, ID = 1, SkillCardPages = [new TSkillCardPage { SNs = [7] }] },
            new TPlayerBank { RoleIndex = 1, ID = 1, SkillCardPages = [new TSkillCardPage { SNs = [8] }] },
        ];
        Give([], [Card(1010, 7), Card(1020, 8), Card(901, 9)]);
        var deck = f.Open();
        // The third part of a key is the SN. Card 8 is held back by the other role slot's page,
        // and 901 is not listed either.
        var listed = deck.Cards.Keys.Select(k => k.Split('_')[2]).ToArray();
        Assert.Equal(new[] { "7" }, listed);
        Assert.False(GameData.Team.IsSurplusCost && GameData.Team.CheckSkillCardisNew(1020));
    }

    [Fact]
    public void A_page_switch_with_edits_asks_first_then_saves_and_switches()
    {
        Give([Card(1010, 1)], [Card(1020, 2)]);
        var deck = f.Open();
        deck.DoEquipCard(deck.Cards[Key(deck, 2)]);
        deck.OnChangePage(1);
        Assert.Empty(f.Server.Commands);
        Assert.True(UIMessage.Visible);

        // Confirming starts two commands in sequence: the save goes first, and the switch is sent
        // only once the save is answered.
        FrameFixture.Click("UIMessage/Window/CheckBtn");
        Assert.Equal(URLConst.EquipsSkillCard, f.Server.Commands[^1].Word);
        f.Reply(true, """{"SkillCards":[],"PlayerCards":[{"ID":1010,"Lv":1,"SN":1},{"ID":1020,"Lv":1,"SN":2}],"SkillCardPages":[{"SNs":[1,2]}]}""");
        Assert.Equal(URLConst.ChangeSkillPage, f.Server.Commands[^1].Word);
        Assert.Equal("1", f.LastForm["Page"]);
        f.Reply(true, """{"SkillCards":[{"ID":1010,"Lv":1,"SN":1},{"ID":1020,"Lv":1,"SN":2}],"PlayerCards":[]}""");
        Assert.Equal(1, GameData.Team.Player.SkillPage);
        Assert.Empty(deck.Deck);
        Assert.Equal(2, deck.ListObjects.Count);
    }

    [Fact]
    public void A_refused_page_switch_shows_the_page_of_the_deck_on_screen_again()
    {
        Give([Card(1010, 1)], []);
        var deck = f.Open();
        deck.OnChangePage(1);
        Assert.Equal(URLConst.ChangeSkillPage, f.Server.Commands[^1].Word);
        // A refusal must restore both the page number and the toggles. The second attempt sends
        // another command, which shows that the screen is neither stuck on page 1 nor still
        // waiting.
        f.Reply(false, "{err: no}");

        Assert.Equal(0, deck.Page);
        Assert.True(Toggle(0));
        Assert.False(Toggle(1));
        deck.OnChangePage(1);
        Assert.Equal(2, f.Server.Commands.Count);
    }

    [Fact]
    public void After_a_save_the_list_holds_one_object_per_listed_card()
    {
        Give([Card(1010, 1)], [Card(1020, 2)]);
        var deck = f.Open();
        deck.DoEquipCard(deck.Cards[Key(deck, 2)]);
        deck.IsReinforce = false;
        deck.changePage(1);
        // Declining the question sends the switch straight away, with no save reply in between.
        FrameFixture.Click("UIMessage/Window/NoBtn");
        Assert.Equal(URLConst.ChangeSkillPage, f.Server.Commands[^1].Word);
        f.Reply(true, """{"SkillCards":[{"ID":1010,"Lv":1,"SN":1},{"ID":1020,"Lv":1,"SN":2}],"PlayerCards":[]}""");
        f.Frame.Host.RunFrames(2);
        var grid = Engine.Core.SceneObject.Find(UISkillFormationTemplate.GridPath)!;
        // Counting live components under the grid, besides ListObjects, catches objects left over
        // from an earlier fill of the list.
        Assert.Equal(2, grid.GetComponentsInChildren<UISkillCardDrag>(true).Count(d => !d.IsDestroyed));
        Assert.Equal(2, deck.ListObjects.Count);
    }

    [Fact]
    public void A_long_list_keeps_only_the_cards_near_its_window_active_and_scrolls_over_all_of_them()
    {
        Give([], [.. Enumerable.Range(0, 40).Select(i => Card(1010, 100 + i))]);
        var deck = f.Open();
        Assert.Equal(40, deck.ShownCards.Count);
        var active = deck.ShownCards.Count(o => o.ActiveSelf);
        // The four visible columns hold 8 cards; the upper bound of 16 leaves room for columns
        // kept active just outside the window.
        Assert.InRange(active, 8, 16);
        var scroll = Engine.Core.SceneObject.Find(UISkillFormationTemplate.CardListPath)!.GetComponent<Engine.UI.Layout.UIScrollView>()!;
        // Forty cards make 20 columns, and the bounds must span them even though many cards are
        // inactive, or the player could not scroll to the end.
        Assert.True(scroll.Bounds.Width > 19 * UISkillFormation.ListColumnStep);

        // Moving the content ten columns left brings card 20, the first of the eleventh column,
        // into the window and carries card 0 out.
        scroll.MoveRelative(new System.Numerics.Vector3(-10 * UISkillFormation.ListColumnStep, 0, 0));
        Assert.False(deck.ShownCards[0].ActiveSelf);
        Assert.True(deck.ShownCards[20].ActiveSelf);
    }

    /// <summary>
    /// Reads the toggle in the scene, named by its page number, to check what the player sees apart
    /// from deck.Page.
    /// </summary>
    private static bool Toggle(int page) =>
        Engine.Core.SceneObject.Find(UISkillFormationTemplate.RightPath + "DecksList/" + page.ToString(System.Globalization.CultureInfo.InvariantCulture))!
            .GetComponent<Engine.UI.Widgets.UIToggle>()!.Value;
}
