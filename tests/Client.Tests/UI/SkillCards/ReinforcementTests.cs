/*
 * Checks the experience arithmetic on its own, then drives the reinforcement screen from the deck
 * screen and a card's popup up to the commands it sends. Material choices change a preview and a
 * price on the client, and the cards themselves change only when the server replies with new
 * arrays. Commands name cards by position, while the screen has to find its target again after a
 * reply has shifted those positions. OpenReinforcement is the shared way in for most of the screen
 * tests.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reinforce;
using static Courtside.Client.Tests.UI.SkillCards.CardFixture;

namespace Courtside.Client.Tests.UI.SkillCards;

/// <summary>Reinforcement's preview, price and command; evolution's materials and command.</summary>
public sealed class ReinforcementTests : IDisposable
{
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Each level's need is taken from the sum until the rest no longer covers it or the need is 0.
    /// In the first case 30 + 300 = 330 pays 100 and 200 and leaves 30 at level 2. In the last,
    /// level 2 has a need of 0, so no step is taken and the 500 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 300, 2, 30)]
    [InlineData(0, 0, 99, 0, 99)]
    [InlineData(0, 0, 100, 1, 0)]
    [InlineData(1, 50, 150, 2, 0)]
    [InlineData(0, 30, 0, 0, 30)]
    [InlineData(2, 0, 500, 2, 500)]
    public void Fed_experience_reaches_the_previewed_level_and_keeps_the_rest(int lv, int exp, int added, int newLv, int finalExp)
    {
        int[] upgradeExp = [100, 200, 0];
        const int maxStar = 5;
        var reached = CardExperience.checkLvUp(upgradeExp, maxStar, lv, exp, added);
        Assert.Equal(newLv, reached);
        Assert.Equal(finalExp, CardExperience.getFinalExp(upgradeExp, maxStar, lv, exp, reached, added));
    }

    [Fact]
    public void The_experience_stops_at_the_top_star_where_its_need_is_shown()
    {
        int[] upgradeExp = [100, 100, 100];
        // Two steps use 200 of the 1000. At the top star the result is not the remaining 800 but
        // 100, the need at index 2.
        Assert.Equal(2, CardExperience.checkLvUp(upgradeExp, 2, 0, 0, 1000));
        Assert.Equal(100, CardExperience.getFinalExp(upgradeExp, 2, 0, 0, 2, 1000));
    }

    [Fact]
    public void Choosing_materials_previews_and_prices_them_and_the_command_names_them_ascending()
    {
        // The target is card 4 at bag position 2. Material keys read ID, SN and level, and neither
        // the target nor 1020 is offered.
        Give([Card(10010, 1)], [Card(901, 2, lv: 0), Card(1010, 3), Card(1101, 4, lv: 0, exp: 30), Card(1020, 5), Card(901, 6, lv: 0)]);
        var screen = OpenReinforcement(bagIndex: 2);
        Assert.Equal(new[] { "1010_3_1", "901_6_0", "901_2_0" }, screen.Materials);
        Assert.Equal(0, screen.Price);

        screen.ChooseItem("901_6_0");
        screen.ChooseItem("1010_3_1");
        Assert.Equal(2, screen.PreviewLv);
        Assert.Equal(20, screen.Price);
        Assert.Equal("20", screen.PriceText);
        // Choosing a chosen card again takes it out, so the price falls from 20 to 10.
        screen.ChooseItem("1010_3_1");
        Assert.Equal(10, screen.Price);
        screen.ChooseItem("901_2_0");
        screen.OnReinforce();

        Assert.Equal(URLConst.ReinforceSkillcard, f.Server.Commands[^1].Word);
        // Cards 6 and 2 were chosen in that order but lie at bag positions 4 and 0, so the sent
        // list is sorted. TargetIndex counts in the same bag, before the materials leave it.
        Assert.Equal("[0,4]", f.LastForm["RemoveIndexs"]);
        Assert.Equal("2", f.LastForm["TargetIndex"]);
        Assert.Equal("1", f.LastForm["Kind"]);

        f.Reply(true, """{"SkillCards":[{"ID":1010,"Lv":1,"SN":3},{"ID":1101,"Lv":2,"Exp":330,"SN":4},{"ID":1020,"Lv":1,"SN":5}],"PlayerSkillCards":[{"ID":10010,"Lv":1,"SN":1}],"Money":9980,"LifetimeRecord":{"SkillReinforce":1}}""");
        Assert.Equal(2, screen.Target.Lv);
        // Card 4 has moved from position 2 to 1 because the 901 in front of it is gone; the old
        // index would now point at card 5.
        Assert.Equal(1, screen.TargetIndex);
        Assert.Equal(9980, GameData.Team.Money);
        Assert.Equal(new[] { "1010_3_1" }, screen.Materials);
        Assert.False(UISkillFormation.Visible);
    }

    [Fact]
    public void A_long_material_list_keeps_the_rows_near_its_window_active()
    {
        Give([], [Card(1101, 1, lv: 0), .. Enumerable.Range(0, 30).Select(i => Card(901, 10 + i, lv: 0))]);
        var screen = OpenReinforcement(bagIndex: 0);
        Assert.Equal(30, screen.Materials.Count());
        var grid = Engine.Core.SceneObject.Find(UISkillReinforce.UIName + "/Window/Center/RightView/ScrollView/Grid")!;
        var rows = grid.GetComponent<UIReinForceGrid>()!.mChildren;
        Assert.InRange(rows.Count(r => r.ActiveSelf), 5, 10);
        Assert.False(rows[^1].ActiveSelf);

        var scroll = grid.Transform.Parent!.SceneObject.GetComponent<Engine.UI.Layout.UIScrollView>()!;
        // Moves the rows up by 25 steps; WrapContent then works out again which are active, so the
        // end of the list replaces its start.
        scroll.MoveRelative(new System.Numerics.Vector3(0, 25 * UISkillReinforce.MaterialStep, 0));
        grid.GetComponent<UIReinForceGrid>()!.WrapContent(false);
        Assert.True(rows[^1].ActiveSelf);
        Assert.False(rows[0].ActiveSelf);
    }

    [Fact]
    public void A_full_preview_refuses_more_materials_and_an_empty_choice_is_not_sent()
    {
        Give([], [Card(1101, 1, lv: 4, exp: 250), Card(901, 2, lv: 0), Card(901, 3, lv: 0)]);
        var screen = OpenReinforcement(bagIndex: 0);
        // With nothing chosen the player gets a hint and no command goes out.
        screen.OnReinforce();
        Assert.Equal(TextConst.S(557), UIHint.Get!.Text);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == URLConst.ReinforceSkillcard);

        // One 901 lifts the preview from 4 to 5, and from there a further card is refused and not
        // added to Chosen.
        screen.ChooseItem("901_2_0");
        Assert.Equal(5, screen.PreviewLv);
        screen.ChooseItem("901_3_0");
        Assert.Equal(TextConst.S(553), UIHint.Get!.Text);
        Assert.Single(screen.Chosen);
    }

    [Fact]
    public void Evolution_needs_material_num_free_cards_of_the_materials_own_skill_and_sends_them_with_the_store_position()
    {
        ref var team = ref GameData.Team;
        team.MaterialItems = [new TMaterialItem(93301, 1), new TMaterialItem(MaterialItem, 2)];
        // Card 9 is in one of the player's pages, so it may not be used up. That leaves only card
        // 3 of the two 1301 cards needed.
        team.Player.SkillCardPages = [new TSkillCardPage { SNs = [9] }];
        Give([Card(10010, 1), Card(1201, 7, lv: 2)], [Card(1201, 2, lv: 2), Card(1301, 3), Card(1301, 9)]);
        Assert.False(GameData.Team.IsEnoughMaterial(Card(1201, 7, lv: 2)));

        var screen = OpenReinforcement(bagIndex: 1, equipped: true, view: UISkillReinforce.EvolutionWindow);
        // The card after evolution is previewed at the basic star the server gives it.
        Assert.Equal((1202, 2), (screen.Evolution.NextSkill.ID, screen.Evolution.NextSkill.Lv));
        Assert.Equal("[FF0000]1[-]/2", screen.Evolution.skillCardMaterial.AmountText(1));
        screen.Evolution.OnEvolution();
        Assert.Equal(TextConst.S(7652), UIHint.Get!.Text);
        Assert.False(screen.Evolution.RedPointShown);

        // Card 10 is the second free 1301. The bag is replaced here without a server reply, so
        // Refresh is called to make the screen read it.
        GameData.Team.SkillCards = [Card(1201, 2, lv: 2), Card(1301, 3), Card(1301, 9), Card(1301, 10)];
        screen.Evolution.Refresh(screen.Target);
        Assert.True(screen.Evolution.RedPointShown);
        screen.Evolution.OnEvolution();
        Assert.Equal(URLConst.EvolutionSkillcard, f.Server.Commands[^1].Word);
        // The target is equipped, so RemoveIndex is its position among the player's cards and not
        // in the bag.
        Assert.Equal("1", f.LastForm["RemoveIndex"]);
        Assert.Equal("0", f.LastForm["Kind"]);
        // The material item is at position 1 of MaterialItems, and the two unused places are sent
        // as -1. SkillIndexs skips position 2, where the card held by a page lies.
        Assert.Equal("[1,-1,-1]", f.LastForm["MaterialIndexs"]);
        Assert.Equal("[1,3]", f.LastForm["SkillIndexs"]);
        Assert.False(screen.CanClick);

        f.Reply(true, """{"Money":9500,"SkillCards":[{"ID":1201,"Lv":2,"SN":2},{"ID":1301,"Lv":1,"SN":9}],"PlayerSkillCards":[{"ID":10010,"Lv":1,"SN":1},{"ID":1202,"Lv":2,"SN":7}],"MaterialItems":[{"ID":93301,"Num":1}],"LifetimeRecord":{"SkillEvolution":1},"GotItemCount":{"1202":1}}""");
        // Closing has no effect while the evolution is being shown; CanClick is back once
        // EvolutionShowSeconds have passed.
        screen.OnClose();
        Assert.True(UISkillReinforce.Visible);
        f.Frame.Seconds(UISkillReinforce.EvolutionShowSeconds + 0.5f);
        Assert.True(screen.CanClick);
        Assert.Equal(1202, screen.Target.ID);
        Assert.Equal(2, screen.Target.Lv);
        Assert.Equal(1, screen.TargetIndex);
    }

    [Fact]
    public void A_failed_evolution_lowers_the_busy_flag_and_changes_nothing()
    {
        ref var team = ref GameData.Team;
        team.MaterialItems = [new TMaterialItem(MaterialItem, 2)];
        Give([], [Card(1201, 2, lv: 2), Card(1301, 3), Card(1301, 4)]);
        var screen = OpenReinforcement(bagIndex: 0, view: UISkillReinforce.EvolutionWindow);
        screen.Evolution.OnEvolution();
        Assert.Equal("[1,2]", f.LastForm["SkillIndexs"]);
        // A refusal must release the screen, or CanClick would stay false with no further reply to
        // raise it.
        f.Reply(false, "{err: no}");
        Assert.True(screen.CanClick);
        Assert.Equal(3, GameData.Team.SkillCards!.Length);
    }

    [Fact]
    public void Unsaved_edits_are_saved_first_and_reinforcement_opens_on_the_card_found_again()
    {
        Give([Card(10010, 1)], [Card(1010, 2), Card(1101, 3, lv: 0)]);
        var deck = f.Open();
        deck.DoEquipCard(deck.Cards[Key(deck, 2)]);
        deck.OnCardDetailInfo(Key(deck, 3));
        UISkillInfo.Instance!.OnUpgrade();
        // Reinforcement waits for the save to be answered, because the save moves cards in the
        // bag. Card 3 goes from position 1 to 0 when card 2 leaves, and the screen must open with
        // the new position.
        Assert.Equal(URLConst.EquipsSkillCard, f.Server.Commands[^1].Word);
        Assert.False(UISkillReinforce.Visible);

        f.Reply(true, """{"SkillCards":[{"ID":1101,"Lv":0,"SN":3}],"PlayerCards":[{"ID":10010,"Lv":1,"SN":1},{"ID":1010,"Lv":1,"SN":2}],"SkillCardPages":[{"SNs":[1,2]}]}""");
        var screen = UISkillReinforce.Instance!;
        Assert.True(UISkillReinforce.Visible);
        Assert.Equal(3, screen.Target.SN);
        Assert.Equal(0, screen.TargetIndex);
        Assert.False(screen.IsEquiped);
        Assert.Equal(3, deck.ListObjects.Count);

        screen.OnClose();
        Assert.True(UISkillFormation.Visible);
        // Closing returns to the deck as the reply saved it, with card 2 now equipped.
        Assert.Equal(new[] { Key(deck, 1), Key(deck, 2) }, deck.Deck);
    }

    [Fact]
    public void A_card_with_every_value_shows_every_row_in_both_windows()
    {
        // Replaces the skill table before the screen opens, so that the row counts of 5 and 7 rest
        // on the figures given here.
        SkillTable.Ins.Load("""
            [{"ID": 10070, "Kind": 100, "UseCount": 2, "MaxStar": 3, "space": 3, "spaceAdd": 1, "rate": 10, "MaxAngerBase": 60, "aniRate": 5, "distance": 4.0,
              "valueBase": 6.0, "AttrKind": 2, "lifeTime": 8.0, "UpgradeExp": [100, 200, 300], "UpgradeMaterial": [901], "EvolutionSkill": 10071},
             {"ID": 10071, "Kind": 100, "UseCount": 2, "MaxStar": 4, "space": 4, "rate": 10, "MaxAngerBase": 70, "aniRate": 6, "distance": 5.0,
              "valueBase": 7.0, "AttrKind": 2, "lifeTime": 9.0},
             {"ID": 901, "Kind": 1, "MaxStar": 1, "space": 1, "Exp": 300}]
            """);
        Give([], [Card(10070, 1, lv: 1)]);
        var screen = OpenReinforcement(bagIndex: 0);
        Assert.Equal(5, screen.Values.ShownRows.Count());
        Assert.Equal(7, screen.Evolution.skillCardValues[1].Shown.Count());
    }

    /// <summary>The deck screen, the popup on a card, then its reinforcement or evolution button.</summary>
    private UISkillReinforce OpenReinforcement(int bagIndex, bool equipped = false, int view = UISkillReinforce.ReinforceWindow)
    {
        // Order matters: Key needs the open deck, and the popup must be opened on the card before
        // UISkillInfo.Instance is used. With equipped set, bagIndex counts in the player's cards
        // instead of the bag.
        var deck = f.Open();
        var card = equipped ? GameData.Team.Player.SkillCards![bagIndex] : GameData.Team.SkillCards![bagIndex];
        var key = Key(deck, card.SN);
        deck.OnCardDetailInfo(key);
        if (view == UISkillReinforce.EvolutionWindow)
        {
            UISkillInfo.Instance!.OnCrafting();
        }
        else
        {
            UISkillInfo.Instance!.OnUpgrade();
        }
        f.Frame.Host.RunFrames(1);
        return UISkillReinforce.Instance!;
    }
}
