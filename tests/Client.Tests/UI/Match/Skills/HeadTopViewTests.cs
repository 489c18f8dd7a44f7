/*
 * Drives the display above each player's head: attribute-change icons, the speech bubble, the name
 * and the VIP mark. Some tests raise events on SkillDisplay.Get and then read the player's
 * SkillBuff, which proves the route between them; others call the view directly. Time passes only
 * through f.Seconds, so every expiry is checked by stepping just past a limit. xUnit builds a new
 * instance, and with it a new fixture, for each test.
 */
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Client.UI.Match.Skills;

namespace Courtside.Client.Tests.UI.Match.Skills;

public sealed class HeadTopViewTests
{
    private const int Speed = 3;
    private const int Dunk = 6;
    private const int Block = 8;
    private const int Steal = 10;
    private const int Pass = 12;

    private readonly SkillHudFixture f = new();

    private SkillBuff View => SkillHudDisplay.ViewOf(f.Me);

    [Fact]
    public void Icons_stand_shortest_time_first_and_close_up_when_one_ends()
    {
        // AttributeChangeStarted takes the value before the duration. The 20-second change arrives
        // first and holds slot 0, yet the 5-second one in slot 1 stands further left, so position
        // follows remaining time and not slot number. When slot 1 ends, slot 0 moves from -15 to
        // -45 without changing its index.
        SkillDisplay.Get.AttributeChangeStarted(f.Me, 1, Dunk, 10f, 20f);
        SkillDisplay.Get.AttributeChangeStarted(f.Me, 1, Speed, 5f, 5f);

        Assert.Equal(-45f, View.IconX(1));
        Assert.Equal(-15f, View.IconX(0));
        f.Seconds(5.1f);
        Assert.False(View.buffInfo[1].InUse);
        Assert.Equal(-45f, View.IconX(0));
    }

    [Fact]
    public void A_fifth_change_gets_no_icon_and_the_same_kind_and_value_restarts_its_icon()
    {
        var view = View;
        // AddBuff takes the lifetime before the value, the reverse of AttributeChangeStarted. Kind
        // and value together identify an icon, so the second call only resets the lifetime from 10
        // to 6.
        view.AddBuff(1, Speed, 10f, 10f);
        view.AddBuff(1, Speed, 6f, 10f);
        Assert.Equal(1, view.buffInfo.Count(b => b.InUse));
        Assert.Equal(6f, view.buffInfo[0].LifeTime);

        // Value 15 differs from the running 10, so the same kind gets a second icon. Block and
        // Steal fill slots 2 and 3, which leaves none for Pass. Block's negative value selects the
        // DeBuff object.
        view.AddBuff(1, Speed, 8f, 15f);
        view.AddBuff(1, Block, 8f, -4f);
        view.AddBuff(1, Steal, 8f, 2f);
        view.AddBuff(1, Pass, 8f, 2f);
        Assert.Equal(4, view.buffInfo.Count(b => b.InUse));
        Assert.DoesNotContain(view.buffInfo, b => b.Kind == Pass);
        Assert.True(view.buffInfo[2].DeBuff!.ActiveSelf);
        Assert.False(view.buffInfo[2].Buff!.ActiveSelf);
        Assert.Equal("AttrKind_8", view.buffInfo[2].SpriteBuff!.SpriteName);
    }

    [Fact]
    public void A_long_icon_plays_its_start_and_pulses_through_its_last_three_seconds_a_short_new_one_plays_neither()
    {
        var view = View;
        // Four seconds lies above the three-second pulse limit and two seconds below it. After 1.1
        // seconds the long icon has 2.9 left and pulses, while the short one, with 0.9 left, still
        // has no trigger.
        view.AddBuff(1, Speed, 4f, 10f);
        view.AddBuff(1, Dunk, 2f, 10f);
        var longIcon = view.buffInfo[0].AnimatorInfo!;
        var shortIcon = view.buffInfo[1].AnimatorInfo!;
        Assert.Equal(BuffIconAnimator.Init, longIcon.LastTrigger);
        Assert.Equal(string.Empty, shortIcon.LastTrigger);

        f.Seconds(1.1f);
        Assert.Equal(BuffIconAnimator.TimeOut, longIcon.LastTrigger);
        Assert.Equal(string.Empty, shortIcon.LastTrigger);
    }

    [Fact]
    public void A_change_that_ends_early_takes_its_icon_and_a_refresh_starts_its_time_again()
    {
        SkillDisplay.Get.AttributeChangeStarted(f.Me, 1, Speed, 10f, 4f);
        f.Seconds(3f);
        SkillDisplay.Get.AttributeChangeRefreshed(f.Me, Speed, 10f, 4f);
        // Six seconds have now passed against a duration of four, so the icon survives only
        // because the refresh restarted its time.
        f.Seconds(3f);
        Assert.True(View.buffInfo[0].InUse);

        SkillDisplay.Get.AttributeChangeEnded(f.Me, Speed, 10f);
        Assert.False(View.buffInfo[0].InUse);
    }

    [Fact]
    public void The_bubble_shows_the_message_of_its_kind_for_two_and_a_half_seconds()
    {
        // The text id combines both arguments: 110000 + 150 * 10 + 3 = 111503.
        FrameFixture.Text(111503, "Too far away!");
        SkillDisplay.Get.ShowDialog(f.Me, 3, 150);

        Assert.Equal("Too far away!", View.dialog.DialogLabel!.Text);
        Assert.True(View.dialog.View!.ActiveSelf);
        f.Seconds(2.6f);
        Assert.False(View.dialog.View.ActiveSelf);
    }

    [Fact]
    public void A_refused_skill_speaks_over_the_nearest_teammate_and_never_over_an_opponent()
    {
        FrameFixture.Text(110000 + (104 * 10), "I need more anger!");
        var players = f.Hud.Match.PlayerList;
        // The opponent at index 3 gets the smallest offset, so choosing by distance alone would
        // fail here.
        players[1].Transform.Position = new System.Numerics.Vector3(6f, 0f, 0f);
        players[2].Transform.Position = new System.Numerics.Vector3(2f, 0f, 0f);
        players[3].Transform.Position = new System.Numerics.Vector3(0.5f, 0f, 0f);

        SkillDisplay.Get.SkillRefused(f.Me, SkillHudDisplay.NoAngerMessage, 104);

        Assert.Equal("I need more anger!", SkillHudDisplay.ViewOf(players[2]).dialog.DialogLabel!.Text);
        Assert.False(SkillHudDisplay.ViewOf(players[1]).dialog.View!.ActiveSelf);
        Assert.False(SkillHudDisplay.ViewOf(players[3]).dialog.View!.ActiveSelf);
    }

    [Fact]
    public void Opponents_show_no_name_and_the_VIP_mark_follows_the_rank()
    {
        var npc = SkillHudDisplay.ViewOf(f.Hud.Match.PlayerList[3]);
        Assert.False(npc.labelPlayerName!.SceneObject.ActiveSelf);
        Assert.True(View.labelPlayerName!.SceneObject.ActiveSelf);

        View.SetVIPIcon(2);
        Assert.True(View.vipIcon!.ActiveSelf);
        View.SetVIPIcon(0);
        Assert.False(View.vipIcon.ActiveSelf);
    }

    [Fact]
    public void The_name_takes_the_edge_colour_the_match_set_up_gives_the_player()
    {
        // Read before the colour changes, so the last assertion can show that the label was not
        // red already.
        var plain = View.labelPlayerName!.EffectColor;
        f.Me.NameColor = Engine.Mathematics.Color.Red;
        View.UpdateBuff();

        Assert.Equal(Engine.Mathematics.Color.Red, View.labelPlayerName.EffectColor);
        Assert.NotEqual(plain, View.labelPlayerName.EffectColor);
    }
}
