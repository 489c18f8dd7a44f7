/*
 * Covers the skill panel of the match display: the anger gauge, the readiness of each card's
 * button, and the press that ends in a skill request. Anger set on the player reaches the gauge
 * and buttons, while FakeSlots supplies the cards and says whether they are usable. A press starts
 * the hint delay and the release sends the request, which the tests read from
 * f.Hud.Match.Requests. Readiness is worked out as time runs, so tests step a tenth of a second
 * after changing anger or cards before they look at a button.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.Skills;
using static Courtside.Client.Tests.UI.Match.Skills.SkillHudFixture;

namespace Courtside.Client.Tests.UI.Match.Skills;

public sealed class SkillBarTests
{
    private readonly SkillHudFixture f = new();

    [Fact]
    public void The_gauge_reads_the_rounded_anger_over_the_coloured_cap_and_rises_within_a_second_but_drops_at_once()
    {
        // 57.6 of 150 is 0.384. The label rounds to 58, but the gauge keeps the exact share.
        f.Anger(57.6f);

        Assert.Equal("58/[13CECEFF]150[-]", f.Panel.LabelForceNum!.Text);
        Assert.Equal(0.384f, f.Game.newForceValue, 3);
        // Halfway through the rise the fill must lie strictly between empty and 0.384;
        // newForceValue already holds the target while Fill follows it.
        f.Seconds(0.5f);
        Assert.InRange(f.Panel.Fill, 0.1f, 0.3f);
        f.Seconds(0.6f);
        Assert.Equal(0.384f, f.Panel.Fill, 3);
        Assert.Equal(0.384f, f.Panel.SpriteForceFirst!.FillAmount, 3);

        // SetAnger adds its argument, so the negative amount returns anger to zero. A single short
        // step is enough because a drop is not animated.
        f.Me.SetAnger(-57.6f);
        f.Seconds(0.02f);
        Assert.Equal(0f, f.Panel.Fill);
        Assert.Equal("0/[13CECEFF]150[-]", f.Panel.LabelForceNum.Text);
        Assert.False(f.Panel.SpriteFull!.ActiveSelf);
    }

    [Fact]
    public void The_full_marker_shows_at_the_cap_and_the_panel_only_in_play_for_a_player_with_cards()
    {
        Assert.True(f.Panel.TopRight!.ActiveSelf);
        f.Anger(150f);
        Assert.True(f.Panel.SpriteFull!.ActiveSelf);

        f.Game.InitPlayerSkillUI(null);
        // Empties the list that the skill source hands out. The player's own ActiveSkills is a
        // separate copy and keeps its cards, so the panel's visibility follows the source.
        f.Slots.Cards.Clear();
        f.Game.InitPlayerSkillUI(f.Me);
        Assert.False(f.Panel.TopRight.ActiveSelf);
    }

    [Fact]
    public void The_next_stage_on_the_same_court_brings_the_panel_back_once_play_starts_as_a_first_match_does()
    {
        Assert.True(f.Panel.TopRight!.ActiveSelf);
        f.Game.UIState(EUISituation.Finish);
        Assert.False(f.Panel.TopRight.ActiveSelf);

        // The next stage: the same display starts its match, which begins a moment later with the tip-off.
        f.Hud.Match.IsStart = false;
        f.Game.UIState(EUISituation.ShowTwo);
        f.Game.UIState(EUISituation.Opening);
        f.Game.UIState(EUISituation.Start);
        // Play starts only after the display has gone through its states, and the short step after
        // it lets the panel update.
        f.Hud.Attacking();
        f.Seconds(0.1f);

        Assert.True(f.Panel.TopRight.ActiveSelf);
    }

    [Fact]
    public void The_ready_flash_shows_once_when_anger_first_pays_the_cost_and_again_only_after_it_fell_short()
    {
        var flash = f.Panel.CDDone[0]!;
        // Sniper costs 60 at level 0, so 59 falls one short and 60 is just enough.
        f.Anger(59f);
        f.Seconds(0.1f);
        Assert.False(flash.ActiveSelf);

        f.Anger(60f);
        f.Seconds(0.1f);
        Assert.True(flash.ActiveSelf);
        Assert.True(f.Panel.SkillEnables[0]!.ActiveSelf);
        f.Seconds(1f);
        Assert.False(flash.ActiveSelf);
        // The helper zeroes anger before setting 70, but no time runs in between, so the button
        // never sees a shortfall and does not flash again. The later step at 10 is a real
        // shortfall, which rearms the flash for 65.
        f.Anger(70f);
        f.Seconds(0.1f);
        Assert.False(flash.ActiveSelf);

        f.Anger(10f);
        f.Seconds(0.1f);
        Assert.False(f.Panel.SkillEnables[0]!.ActiveSelf);
        f.Anger(65f);
        f.Seconds(0.1f);
        Assert.True(flash.ActiveSelf);
    }

    [Fact]
    public void A_card_without_uses_shows_no_cover_and_never_glows_and_a_skill_the_logic_refuses_does_not_glow()
    {
        // With no uses left the cover stays at 0 although 20 anger does not pay for the card. The
        // second card costs 90, so its cover is 1 - 20/90, about 0.778.
        f.Slots.Cards[0] = Card(Sniper, 0, 0);
        f.Anger(20f);
        f.Seconds(0.1f);
        Assert.Equal(0f, f.Panel.SpriteEmptys[0]!.FillAmount);
        Assert.Equal(1f - (20f / 90f), f.Panel.SpriteEmptys[1]!.FillAmount, 3);
        Assert.Equal("0", f.Panel.LabelUseCounts[0]!.Text);

        // 150 pays for both cards, so the first stays dark because of its uses alone.
        f.Anger(150f);
        f.Seconds(0.1f);
        Assert.False(f.Panel.SkillEnables[0]!.ActiveSelf);
        Assert.True(f.Panel.SkillEnables[1]!.ActiveSelf);

        f.Slots.Usable = false;
        f.Seconds(0.1f);
        Assert.False(f.Panel.SkillEnables[1]!.ActiveSelf);
    }

    [Fact]
    public void Held_under_the_hint_delay_the_bubble_never_shows_held_longer_it_describes_the_card_and_the_release_fires_it()
    {
        // 45.6 is below the cost of 60, yet both releases send a request, so the button path does
        // not itself check anger. The hint rounds the value to 46.
        f.Anger(45.6f);
        var button = f.Panel.ButtonSkill[0]!;
        f.Game.DoSkill(button, true);
        f.Seconds(0.2f);
        f.Game.DoSkill(button, false);
        // Runs on past the hint delay after the release, to show that letting go also cancels the
        // pending bubble.
        f.Seconds(0.3f);
        Assert.False(f.Panel.SkillHint!.IsVisible);
        Assert.Equal(new[] { "skill" }, f.Hud.Match.Requests);

        f.Game.DoSkill(button, true);
        f.Seconds(0.34f);
        Assert.True(f.Panel.SkillHint.IsVisible);
        var view = f.Panel.SkillHint.itemSkillHintView!;
        Assert.Equal("Sniper", view.SkillName!.Text);
        Assert.Equal("46[13CECEFF]/60[-]", view.SkillMaxAnger!.Text);
        Assert.Equal("Lv.0", view.SkillLevel!.Text);
        f.Game.DoSkill(button, false);
        Assert.False(f.Panel.SkillHint.IsVisible);
        Assert.Equal(new[] { "skill", "skill" }, f.Hud.Match.Requests);
    }

    [Fact]
    public void A_release_after_a_drag_off_the_button_fires_nothing()
    {
        var button = f.Panel.ButtonSkill[1]!;
        f.Game.DoSkill(button, true);
        // Leaving the button cancels the press, so the release that follows finds nothing to fire.
        f.Game.DoButtonOut(button);
        f.Game.DoSkill(button, false);

        Assert.Empty(f.Hud.Match.Requests);
    }

    /// <summary>
    /// Each row sets one blocking condition and leaves the other at its normal value, so either
    /// must be enough on its own.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.03f)]
    public void A_release_during_a_skill_show_or_a_slowed_close_up_fires_nothing(bool showing, float timeScale)
    {
        f.Me.isSkillShow = showing;
        f.Me.TimeScale = timeScale;
        var button = f.Panel.ButtonSkill[0]!;
        f.Game.DoSkill(button, true);
        f.Game.DoSkill(button, false);

        Assert.Empty(f.Hud.Match.Requests);
    }

    [Fact]
    public void The_gamepad_fires_the_first_ready_slot_and_nothing_when_none_is_ready()
    {
        f.Game.FireFirstReadySkill();
        Assert.Empty(f.Hud.Match.Requests);

        // 95 pays for both cards, but the first has no uses left, so the search must pass over it
        // and pick slot 1, the wall.
        f.Slots.Cards[0] = Card(Sniper, 0, 0);
        f.Anger(95f);
        f.Seconds(0.1f);
        f.Game.FireFirstReadySkill();

        Assert.Equal(new[] { "skill" }, f.Hud.Match.Requests);
        Assert.Equal(Wall, f.Game.ActiveSkillUsedTemp.ID);
    }

    [Fact]
    public void Cards_beyond_the_third_get_no_button()
    {
        // The fourth card repeats Sniper, so the third button showing the picture for 13000 proves
        // that the extra card did not displace the third.
        var g = new SkillHudFixture(Card(Sniper, 0, 2), Card(Wall, 1, 2), Card(Trap, 2, 1), Card(Sniper, 3, 2));

        Assert.All(g.Panel.ButtonSkill, b => Assert.True(b!.ActiveSelf));
        Assert.Equal(TGameTopRight.SlotCount, g.Panel.ButtonSkill.Length);
        Assert.Equal("SkillMini_13000", g.Panel.SpriteSkills[2]!.SpriteName);
    }

    [Fact]
    public void Each_arriving_anger_point_moves_the_gauge_one_share_and_the_last_leaves_the_exact_value()
    {
        f.Anger(30f);
        f.Seconds(1.1f);
        // The gauge has settled at 30/150 = 0.2 and the new target is 75/150 = 0.5. Split over
        // three points, each arrival adds 0.1.
        f.Game.SetAngerUI(150f, 75f, 3);

        f.Game.AddForceValue();
        Assert.Equal(0.3f, f.Game.oldForceValue, 3);
        f.Game.AddForceValue();
        Assert.Equal(0.4f, f.Game.oldForceValue, 3);
        Assert.True(f.Panel.DCs!.ActiveSelf);
        f.Seconds(0.2f);
        Assert.False(f.Panel.DCs.ActiveSelf);
        // The fill waits near 0.4 for the last point instead of running on to 0.5 by itself. That
        // last call then sets the exact value with no time passing.
        Assert.InRange(f.Panel.Fill, 0.4f, 0.45f);

        f.Game.AddForceValue();
        Assert.Equal(0.5f, f.Panel.Fill, 3);
        Assert.Equal(0, f.Game.dcCount);
    }
}
