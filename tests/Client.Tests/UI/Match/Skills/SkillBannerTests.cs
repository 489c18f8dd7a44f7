/*
 * Checks how skill use is announced: small passive cards in three reused slots, or one large
 * banner. A card keeps its slot while its place on screen shifts, and recordIndex lists the slots
 * from newest to oldest with -1 for an empty place. The first tests call the views directly and
 * step time through slides and closing; the later ones go through SkillDisplay.Get, which picks
 * banner or card.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Courtside.Client.UI.Match.Skills;
using static Courtside.Client.Tests.UI.Match.Skills.SkillHudFixture;

namespace Courtside.Client.Tests.UI.Match.Skills;

public sealed class SkillBannerTests
{
    private readonly SkillHudFixture f = new();

    private UIPassiveEffect Cards => UIPassiveEffect.Get!;

    private float X(int slot) => Cards.Card(slot)!.Transform.LocalPosition.X;

    /// <summary>
    /// The constant needs its class name here because this method, also called Passive, hides the
    /// statically imported one.
    /// </summary>
    private static TSkill Passive(int id = SkillHudFixture.Passive) => new() { ID = id, Lv = 1 };

    [Fact]
    public void A_passive_card_comes_in_alone_at_the_right_and_a_second_pushes_it_one_card_left()
    {
        Cards.ShowView(Passive(), f.Me.SceneObject);
        Assert.Equal(UIPassiveEffect.NewestX, X(0));
        Assert.Equal("Pull-up jumper", Cards.passiveValue[0].CardNames);

        Cards.ShowView(Passive(), f.Me.SceneObject);
        // Gives the slide time to finish. Slot 0 then rests at 65 while slot 1 holds the newest
        // place.
        f.Seconds(0.3f);
        Assert.Equal(UIPassiveEffect.NewestX, X(1));
        Assert.Equal(65f, X(0), 1);
        Assert.Equal(new[] { 1, 0, -1 }, Cards.recordIndex);
    }

    [Fact]
    public void Four_passives_within_two_seconds_close_the_oldest_at_the_third_and_the_fourth_takes_its_slot()
    {
        Cards.ShowView(Passive(), null);
        Cards.ShowView(Passive(), null);
        Cards.ShowView(Passive(), null);
        // Slot 2 is newest and slot 0 oldest, so slot 0 gets the closing delay and is the one the
        // fourth card reuses.
        Assert.Equal(new[] { 2, 1, 0 }, Cards.recordIndex);
        Assert.Equal(UIPassiveEffect.CloseSeconds, Cards.passiveValue[0].DelayCloseTimers);
        f.Seconds(0.25f);
        Assert.Equal(UIPassiveEffect.SecondOfThreeX, X(1), 1);
        Assert.Equal(UIPassiveEffect.OldestOfThreeX, X(0), 1);

        Cards.ShowView(Passive(), null);
        Assert.Equal(new[] { 0, 2, 1 }, Cards.recordIndex);
        // Long enough for slots 2 and 1 to reach their new places, while slot 0 must stay active,
        // so its earlier closing must not hide the new card.
        f.Seconds(0.19f);
        Assert.True(Cards.Card(0)!.ActiveSelf);
        Assert.Equal(UIPassiveEffect.NewestX, X(0));
        Assert.Equal(UIPassiveEffect.SecondOfThreeX, X(2), 1);
        Assert.Equal(UIPassiveEffect.OldestOfThreeX, X(1), 1);
        // Precision 0 compares whole seconds, so the 0.19 seconds just run make no difference.
        Assert.Equal(UIPassiveEffect.ShowSeconds, Cards.passiveValue[0].Timer, 0);
    }

    [Fact]
    public void A_card_shows_two_seconds_closes_in_a_fifth_and_is_gone_and_a_reset_clears_them_all()
    {
        Cards.ShowView(Passive(), null);
        f.Seconds(1.9f);
        Assert.True(Cards.Card(0)!.ActiveSelf);
        // The total is now 2.3 seconds, past two seconds of showing plus 0.2 of closing.
        f.Seconds(0.4f);
        Assert.False(Cards.Card(0)!.ActiveSelf);
        Assert.Equal(0, Cards.VisibleCount);

        Cards.ShowView(Passive(), null);
        Cards.ShowView(Passive(), null);
        Cards.Reset();
        Assert.Equal(new[] { -1, -1, -1 }, Cards.recordIndex);
        Assert.False(Cards.Card(1)!.ActiveSelf);
    }

    [Fact]
    public void A_skill_missing_from_the_table_shows_neither_card_nor_banner()
    {
        Cards.ShowView(Passive(999), null);
        UISkillEffect.Get!.ShowView(new TSkill { ID = 999 });

        Assert.Equal(0, Cards.VisibleCount);
        Assert.False(UISkillEffect.Get.IsPlaying);
    }

    /// <summary>
    /// The banner needs both conditions, camera on and no league match; each of the other rows
    /// breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_skill_show_plays_the_large_banner_with_the_close_up_on_outside_league_matches_else_only_the_small_card(bool cameraOff, bool pvp, bool large)
    {
        GameData.Setting.CloseSkillCamera = cameraOff;
        if (pvp)
        {
            // The row carries nothing but an ID, so the stage's kind comes from the number 31
            // itself.
            HudFixture.Stages("""[{"ID":31}]""");
            GameData.StageID = 31;
        }
        var skill = Card(Sniper, 0, 2);
        SkillDisplay.Get.SkillShown(f.Me, skill);

        Assert.Equal(large, UISkillEffect.Get!.IsPlaying);
        // Banner and card exclude each other: one card is visible exactly when the banner is not
        // playing.
        Assert.Equal(large ? 0 : 1, Cards.VisibleCount);
        if (large)
        {
            Assert.Equal(Sniper, UISkillEffect.Get.ShownSkill);
            f.Seconds(2f);
            Assert.False(UISkillEffect.Get.IsPlaying);
        }
    }

    [Fact]
    public void A_fired_passive_reaches_the_cards_through_the_skill_display()
    {
        SkillDisplay.Get.PassiveFired(f.Me, Passive());

        Assert.Equal(1, Cards.VisibleCount);
        Assert.Equal(SkillHudFixture.Passive, Cards.passiveValue[0].CardPicNos);
    }
}
