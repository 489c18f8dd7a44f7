/*
 * Tests the card list's filter and dragging, the card popup and the window that reveals a new
 * card. Most cases deal cards with Give, open the formation screen through the fixture and look
 * cards up by Key. The popup and reveal cases open their window directly and often load table rows
 * of their own first, because the windows read the static tables when they show a card. Results
 * are read from the windows' properties and scene objects, with texts compared by their ids.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reveal;
using Courtside.Client.UI.SkillCards.Views;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;
using static Courtside.Client.Tests.UI.SkillCards.CardFixture;

namespace Courtside.Client.Tests.UI.SkillCards;

/// <summary>The list filter, dragging, the card popup's refusals and red points, and the new-card reveal.</summary>
public sealed class CardPopupAndListTests : IDisposable
{
    /// <summary>
    /// Built anew for each test, as xUnit creates the class once per test, so table rows loaded by
    /// one test are followed by a fresh load in the next.
    /// </summary>
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_card_opened_from_the_win_screens_rewards_draws_above_the_win_screen()
    {
        Courtside.Client.UI.Match.UIGameResult.Visible = true;
        Courtside.Client.UI.Frame.ScreenServices.Features.ShowSkillInfo(1010, 0);

        var info = UISkillInfo.Instance!;
        var result = Courtside.Client.UI.Match.UIGameResult.Instance!;
        // Takes the highest panel of the win screen, inactive ones included. The popup's own panel
        // and each one below it must lie above that, or parts of the card would be hidden behind
        // the rewards.
        var top = result.SceneObject.GetComponentsInChildren<Engine.UI.UIPanel>(true).Max(p => p.Depth);
        Assert.True(info.GetComponent<Engine.UI.UIPanel>()!.Depth > top);
        Assert.True(info.SceneObject.GetComponentsInChildren<Engine.UI.UIPanel>(true).All(p => p.Depth > top));
    }

    /// <summary>
    /// The last kind left cannot be switched off: tapping the active box while only actives show
    /// keeps Active. From All a tap removes that kind, and from the other kind it adds it, giving
    /// All. Available and Select show neither box's kind alone, so a tap leads to just the tapped
    /// kind.
    /// </summary>
    [Theory]
    [InlineData(EFilter.Available, EFilter.Active, EFilter.Passive)]
    [InlineData(EFilter.Select, EFilter.Active, EFilter.Passive)]
    [InlineData(EFilter.Active, EFilter.Active, EFilter.All)]
    [InlineData(EFilter.Passive, EFilter.All, EFilter.Passive)]
    [InlineData(EFilter.All, EFilter.Passive, EFilter.Active)]
    public void Each_box_switches_its_kind_in_or_out(EFilter from, EFilter afterActive, EFilter afterPassive)
    {
        Assert.Equal((int)afterActive, SkillCardFilter.DoOpenActive((int)from));
        Assert.Equal((int)afterPassive, SkillCardFilter.DoOpenPassive((int)from));
    }

    [Fact]
    public void The_chosen_filter_is_stored_and_shown_at_the_next_opening()
    {
        Give([Card(10010, 1)], [Card(1010, 2), Card(10020, 3)]);
        var deck = f.Open();
        // Starting from All, switching passives off leaves Active. Cards 1 and 3 are actives and
        // stay listed; card 2, the passive 1010, drops out.
        deck.DoOpenPassive();
        Assert.Equal((int)EFilter.Active, deck.Filter);
        Assert.Equal(new[] { Key(deck, 1), Key(deck, 3) }, deck.ListObjects.Where(o => o.ActiveSelf).Select(o => o.Name).Order());
        // The setting is stored under the enum member's name, and the second opening has to start
        // from it.
        Assert.Equal((int)EFilter.Active, Settings.GetInt(nameof(ESave.SkillCardFilter)));
        deck.DoBack();

        var again = f.Open();
        Assert.Equal((int)EFilter.Active, again.Filter);
        Assert.Equal(2, again.ListObjects.Count(o => o.ActiveSelf));
    }

    [Fact]
    public void A_dragged_copy_goes_wherever_it_is_dropped_and_the_deck_stays()
    {
        Give([Card(10010, 1)], [Card(1010, 2)]);
        var deck = f.Open();
        var card = deck.ListObjects.Single(o => o.Name == Key(deck, 2));
        var host = f.Frame.Host;
        host.Input.MoveMouse(Screen(new Vector2(-445, -187)));
        // The button goes down and is held still for 0.7 seconds before the pointer moves.
        host.Input.SetMouseButton(0, true);
        host.RunFrame();
        host.RunSeconds(0.7f);
        var target = new Vector2(UISkillFormationTemplate.RightX, 50);
        // Moves in eight steps with a frame after each, so the drag follows a path instead of one
        // jump; the last step, 8 / 8, lands exactly on the target.
        for (var i = 1; i <= 8; i++)
        {
            host.Input.MoveMouse(Screen(Vector2.Lerp(new Vector2(-445, -187), target, i / 8f)));
            host.RunFrame();
        }
        // While dragging there are two: the listed card and the copy under the pointer.
        Assert.Equal(2, Copies(deck, card.Name));
        host.Input.SetMouseButton(0, false);
        host.RunFrames(3);

        // After the drop the copy is gone and the listed card is still there. The deck holds only
        // card 1 at cost 3, so dropping over it equips nothing.
        Assert.Equal(1, Copies(deck, card.Name));
        Assert.False(card.IsDestroyed);
        Assert.Equal(new[] { Key(deck, 1) }, deck.Deck);
        Assert.Equal("3/20", deck.CostText);
    }

    /// <summary>
    /// Turns interface units, centred with y upwards, into pixels of a 1280 by 720 screen with y
    /// downwards: (-445, -187) becomes (195, 547).
    /// </summary>
    private static Vector2 Screen(Vector2 units) => new(640f + units.X, 360f - units.Y);

    /// <summary>
    /// Searches from the deck's parent, so a copy placed beside the deck is counted too. Names are
    /// matched by their beginning, which allows for a suffix on the copy; destroyed objects are
    /// skipped.
    /// </summary>
    private static int Copies(UISkillFormation deck, string name) =>
        deck.SceneObject.Transform.Parent!.SceneObject.GetComponentsInChildren<UISkillCardDrag>(true)
            .Count(d => !d.IsDestroyed && d.SceneObject.Name.StartsWith(name, StringComparison.Ordinal));

    [Fact]
    public void The_popup_refuses_a_card_over_the_free_cost_and_marks_what_fits()
    {
        // Card 1 uses 3 of the 20 cost, which leaves 17. Card 2 costs 30 and is refused, while
        // card 3 costs 2 and fits.
        Give([Card(10010, 1)], [Card(1090, 2), Card(1010, 3)]);
        var deck = f.Open();
        deck.OnCardDetailInfo(Key(deck, 2));
        var popup = UISkillInfo.Instance!;
        Assert.True(popup.EquipUnusable);
        Assert.False(popup.EquipRedPoint);
        popup.OnEquip();
        Assert.Equal(TextConst.S(558), UIHint.Get!.Text);
        // A refusal leaves the popup open, whereas a successful equip further down closes it.
        Assert.True(UISkillInfo.Visible);
        Assert.DoesNotContain(Key(deck, 2), deck.Deck);

        popup.OnClose();
        deck.OnCardDetailInfo(Key(deck, 3));
        Assert.True(UISkillInfo.Instance!.EquipRedPoint);
        Assert.Equal(TextConst.S(7214), UISkillInfo.Instance.EquipCaption);
        UISkillInfo.Instance.OnEquip();
        Assert.False(UISkillInfo.Visible);
        Assert.Contains(Key(deck, 3), deck.Deck);
    }

    [Fact]
    public void The_evolution_red_point_needs_the_top_star_and_the_materials()
    {
        ref var team = ref GameData.Team;
        // Together with the two 1301 cards dealt below, this meets the recipe of 1201 exactly. The
        // account's 10000 money covers its price of 500.
        team.MaterialItems = [new TMaterialItem(MaterialItem, 2)];
        // Both copies of 1201 have the same materials at hand and differ only in star: 2 is its
        // top and 1 is not, so only the first may show the red point.
        Give([Card(1201, 1, lv: 2), Card(1201, 5, lv: 1)], [Card(1301, 2), Card(1301, 3)]);
        var deck = f.Open();
        // Opens the popup from the equipped entry in the deck's passive list, where the object is
        // named by the card's key.
        deck.OnItemDetailInfo(SceneObject.Find(UISkillFormationTemplate.RightPath + "PassiveCardBase/PassiveList/UIGrid/" + Key(deck, 1))!);
        Assert.True(UISkillInfo.Instance!.CraftRedPoint);
        Assert.True(deck.Cards[Key(deck, 1)].skillCard!.CheckRedPoint);
        Assert.False(deck.Cards[Key(deck, 5)].skillCard!.CheckRedPoint);
        UISkillInfo.Instance.OnClose();

        deck.OnCardDetailInfo(Key(deck, 2));
        // Card 1301 has neither an evolution nor an upgrade recipe in the table, so the button
        // answers with a hint.
        UISkillInfo.Instance!.OnCrafting();
        Assert.Equal(TextConst.S(7654), UIHint.Get!.Text);
    }

    [Fact]
    public void The_attribute_a_card_changes_opens_its_hint_from_its_icon_or_name()
    {
        var hints = new List<int>();
        // Takes the place of the real screens, so a click is recorded rather than opening a hint
        // window.
        Client.UI.Frame.ScreenServices.Features = new HintRecorder(hints);
        SkillTable.Ins.Load("""[{"ID": 1010, "Kind": 100, "MaxStar": 3, "space": 2, "AttrKind": 6, "lifeTime": 5, "valueBase": 7}]""");
        var popup = UISkillInfo.Get!;
        popup.ShowFromNewCard(Card(1010, 1), null);
        // Picks the one effect row with a visible lifetime; the pattern also passes over rows that
        // have no such object.
        var row = popup.SceneObject.GetComponentsInChildren<BuffView>().Single(v => v.LifeTime is { ActiveSelf: true });

        row.AttrKind!.SceneObject.GetComponent<Engine.UI.Widgets.UIButton>()!.Click();
        row.KindLabel!.SceneObject.GetComponent<Engine.UI.Widgets.UIButton>()!.Click();

        // One entry for the icon and one for the name, both carrying the AttrKind of 6 loaded
        // above.
        Assert.Equal([6, 6], hints);
    }

    /// <summary>
    /// Only the hint call is implemented; the interface's other methods fall back on its default
    /// bodies.
    /// </summary>
    private sealed class HintRecorder(List<int> hints) : Client.UI.Frame.IFeatureScreens
    {
        public void ShowAttributeHint(int kind) => hints.Add(kind);
    }

    [Theory]
    [InlineData("https://cards.example/sniper", true)]
    [InlineData("http://cards.example/sniper?lang=en", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://cards.example/sniper", false)]
    [InlineData("cards.example/sniper", false)]
    public void The_card_link_is_shown_for_any_address_and_opens_only_web_addresses(string url, bool opens)
    {
        // The second card has no url, which is the case in which the link is hidden.
        SkillTable.Ins.Load($$"""[{"ID": 1010, "Kind": 100, "MaxStar": 3, "space": 2, "url": "{{url}}"}, {"ID": 1020, "Kind": 100, "MaxStar": 3, "space": 2}]""");
        var popup = UISkillInfo.Get!;
        popup.ShowFromNewCard(Card(1010, 1), null);
        Assert.True(popup.LinkShown);
        // Only the check is called here, so no page is opened. It returns null for an address
        // without a scheme as well as for schemes other than http and https.
        Assert.Equal(opens, Client.Net.ExternalPage.Checked(GameData.DSkillData[1010].URL) is not null);
        popup.ShowFromNewCard(Card(1020, 2), null);
        Assert.False(popup.LinkShown);
    }

    /// <summary>
    /// The slogan follows the card's top star and not the star it arrives with: 201010 comes at
    /// star 1, but card 1010 has MaxStar 3 and gets E4603. Card 1020 has MaxStar 4, giving E4604
    /// and the other panel.
    /// </summary>
    [Theory]
    [InlineData(201010, 0, "E4603")]
    [InlineData(201020, 1, "E4604")]
    public void The_reveal_shows_the_slogan_of_the_cards_top_star(int item, int panel, string slogan)
    {
        var reveal = UIGetSkillCard.Get!;
        reveal.ShowView(item);
        Assert.Equal(panel, reveal.ShownPanel);
        Assert.Equal(1, reveal.ShownPanels);
        Assert.Equal(slogan, reveal.SloganText(panel));
        Assert.Contains("E7221", reveal.Explain);
    }

    [Fact]
    public void The_reveal_and_the_popup_write_the_stars_the_card_shows_under_the_effects_heading()
    {
        Courtside.Client.Tests.UI.Frame.FrameFixture.Text(CardTexts.Effects, "Effects");
        // The star reached comes first in the bright colour, then the next one in the dim colour:
        // star 1 is text 7216 and star 2 is 7217.
        var oneOfThree = "[FFC93C]E7216[-][5A6275]E7217[-]";
        var reveal = UIGetSkillCard.Get!;
        reveal.ShowView(201010);

        // One star is lit out of three shown, matching star 1 of MaxStar 3.
        Assert.Equal(1, reveal.Card.SkillStars.Count(s => s!.Star!.SceneObject.ActiveSelf));
        Assert.Equal(3, reveal.Card.SkillStars.Count(s => s!.SceneObject.ActiveSelf));
        var lines = reveal.Explain.Split('\n');
        Assert.StartsWith("[F0FF00]Effects", lines[0]);
        Assert.EndsWith(oneOfThree, lines[^1]);
        reveal.OnClose();

        var popup = UISkillInfo.Get!;
        popup.ShowFromNewCard(Card(1010, 1), null);
        Assert.Equal(oneOfThree, popup.QualityText);
        popup.ShowFromNewCard(Card(1020, 2, lv: 4), null);
        // At star 4 of 4 there is no next star, so only the bright text is left: 7216 + 3 = 7219.
        Assert.Equal("[FFC93C]E7219[-]", popup.QualityText);
    }

    [Fact]
    public void A_second_reveal_on_the_open_window_keeps_nothing_of_the_first()
    {
        SuitCardTable.Ins.Load("""[{"ID": 7, "Item1": [201010], "Item2": [201020], "Item3": [201301]}]""");
        // Only the first item belongs to a suit, so anything about suits seen in the second reveal
        // must be left over from the first.
        ItemTable.Ins.Load("""
            [{"ID": 201010, "Kind": 21, "LV": 1, "Avatar": 1010, "SuitCard": 7}, {"ID": 201020, "Kind": 21, "LV": 4, "Avatar": 1020}]
            """);
        var reveal = UIGetSkillCard.Get!;
        reveal.ShowView(201010);
        Assert.True(reveal.SuitNoticeShown);
        reveal.ShowView(201020);
        Assert.False(reveal.SuitNoticeShown);
        Assert.Equal(1, reveal.ShownPanels);
        // Waits past the suit delay, so that an effect still pending from the first reveal would
        // have run and changed the sprite by now.
        f.Frame.Seconds(UIGetSkillCard.SuitDelay + 0.5f);
        Assert.Equal("SuitLight0", reveal.Card.SuitCardFinish!.SpriteName);

        reveal.OnClose();
        Assert.False(UIGetSkillCard.Visible);
    }

    /// <summary>
    /// The album, OpenID 26, opens at level 11: level 10 is the last with a padlock and 11 the
    /// first without. The badge itself shows in both cases.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_suit_badge_wears_a_padlock_while_the_suit_album_is_not_open_at_the_accounts_level(int level, bool locked)
    {
        SuitCardTable.Ins.Load("""[{"ID": 7, "Item1": [201010], "Item2": [201020], "Item3": [201301]}]""");
        ItemTable.Ins.Load("""[{"ID": 201010, "Kind": 21, "LV": 1, "Avatar": 1010, "SuitCard": 7}]""");
        LimitTable.Ins.Load("""[{"OpenID":26,"Lv":11,"VisibleLv":1}]""");
        // Set before ShowView, as the padlock is judged for the account's level when the card is
        // shown.
        GameData.Team.Player.Lv = level;
        var reveal = UIGetSkillCard.Get!;
        reveal.ShowView(201010);

        var padlock = reveal.Card.SuitCard!.Transform.Find(TActiveSkillCard.SuitLockName)!.SceneObject;
        Assert.True(reveal.Card.SuitCard.SceneObject.ActiveSelf);
        Assert.Equal(locked, padlock.ActiveSelf);
    }

    [Fact]
    public void The_suit_badge_on_the_revealed_card_turns_the_card_like_the_rest_of_it()
    {
        SuitCardTable.Ins.Load("""[{"ID": 7, "Item1": [201010], "Item2": [201020], "Item3": [201301]}]""");
        ItemTable.Ins.Load("""[{"ID": 201010, "Kind": 21, "LV": 1, "Avatar": 1010, "SuitCard": 7}]""");
        var reveal = UIGetSkillCard.Get!;
        reveal.ShowView(201010);
        var name = reveal.Card.SkillName!.SceneObject;
        Assert.True(name.ActiveSelf);

        // The name belongs to the front of the card, so its visibility tells which way the card is
        // turned: one click hides it and a second brings it back.
        reveal.Card.SuitCard!.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!.Click();
        Assert.False(name.ActiveSelf);

        reveal.Card.SuitCard.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!.Click();
        Assert.True(name.ActiveSelf);
    }
}
