/*
 * Checks how an unlock button turns team level, limit rows and the level-up flag into visibility,
 * lock, hint and effect. Button builds a detached button with its lock and label, a test sets
 * level and action, and CheckEnable then applies them; nothing changes on the button until that
 * call. The level-up flag lives in the stored settings and outlasts a single button, so tests
 * about the effect set or delete it themselves. Time passes only through the fixture's Seconds.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Lobby;

public sealed class UnlockButtonTests
{
    private readonly LobbyFixture f = new();
    private int pressed;

    /// <summary>
    /// Does not call CheckEnable, so the caller can still set the action, icon or count label. The
    /// lock is a child of the button, while the level label stands on its own and is reached
    /// through its field.
    /// </summary>
    private static UIUnlockButton Button(EOpenID feature, ELockType lockType = ELockType.GameObj)
    {
        var obj = new SceneObject("Button" + feature);
        obj.AddComponent<UIButton>();
        var unlock = obj.AddComponent<UIUnlockButton>();
        unlock.OpenID = feature;
        unlock.LockType = lockType;
        unlock.LockObj = new SceneObject("Lock");
        unlock.LockObj.Transform.SetParent(obj.Transform, false);
        unlock.LabelOpenLv = new SceneObject("OpenLv").AddComponent<UILabel>();
        return unlock;
    }

    private static void Press(UIUnlockButton button) => button.GetComponent<UIButton>()!.Click();

    /// <summary>
    /// The league row is visible from 8 and opens at 10, both inclusive: 7 is hidden, 8 and 9 show
    /// the lock, 10 is free. The level text is filled in even while the button is hidden.
    /// </summary>
    [Theory]
    [InlineData(7, false, true)]
    [InlineData(8, true, true)]
    [InlineData(9, true, true)]
    [InlineData(10, true, false)]
    [InlineData(30, true, false)]
    public void The_league_button_hides_below_its_visible_level_and_locks_below_its_opening_level(int level, bool visible, bool locked)
    {
        LobbyFixture.Level = level;
        var button = Button(EOpenID.PVP);
        button.Event = () => pressed++;
        button.CheckEnable();

        Assert.Equal(visible, button.SceneObject.ActiveSelf);
        Assert.Equal(locked, button.IsLocked);
        Assert.Equal(locked, button.LockObj!.ActiveSelf);
        Assert.Equal("Opens at level 10", button.LabelOpenLv!.Text);
    }

    [Fact]
    public void A_press_on_a_locked_button_shows_the_lock_hint_and_an_open_one_runs_the_action()
    {
        LobbyFixture.Level = 9;
        var button = Button(EOpenID.PVP);
        button.Event = () => pressed++;
        button.CheckEnable();

        Press(button);
        Assert.Equal(0, pressed);
        Assert.Equal("League opens at team level 10", UIHint.Get!.Text);

        LobbyFixture.Level = 10;
        // Raising the level alone does not unlock the button. The check swaps the hint for the
        // action, and a second press shows that the action is not used up.
        button.CheckEnable();
        Press(button);
        Press(button);
        Assert.Equal(2, pressed);
    }

    [Fact]
    public void A_visible_level_above_the_opening_level_keeps_the_open_button_hidden()
    {
        // Level 2 is enough to open missions but below their visible level, so IsEnable and the
        // object's active state differ. Neither can be derived from the other.
        LobbyFixture.Level = 2;
        var button = Button(EOpenID.Mission);
        button.CheckEnable();

        Assert.True(button.IsEnable);
        Assert.False(button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_feature_without_a_row_is_visible_and_open_and_one_without_its_screen_stays_hidden()
    {
        LobbyFixture.Level = 1;
        var free = Button(EOpenID.Album);
        free.CheckEnable();
        Assert.True(free.SceneObject.ActiveSelf);
        Assert.False(free.IsLocked);

        // The same feature with the same level, so HasScreen is the single difference and
        // overrides an open limit.
        var unbuilt = Button(EOpenID.Album);
        unbuilt.HasScreen = false;
        unbuilt.CheckEnable();
        Assert.False(unbuilt.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_action_set_after_the_check_takes_effect_at_the_next_check()
    {
        LobbyFixture.Level = 10;
        var button = Button(EOpenID.PVP);
        var second = 0;
        button.Event = () => pressed++;
        button.CheckEnable();
        // The check binds the action that is set at that moment. Replacing Event afterwards leaves
        // the old one on the click until CheckEnable runs again, and then the old one must no
        // longer fire.
        button.Event = () => second++;

        Press(button);
        Assert.Equal((1, 0), (pressed, second));
        button.CheckEnable();
        Press(button);
        Assert.Equal((1, 1), (pressed, second));
    }

    [Fact]
    public void The_level_up_plays_the_unlock_effect_once_after_its_delay_on_the_first_button_checked()
    {
        LobbyFixture.Level = 10;
        Settings.SetInt(nameof(ESave.LevelUpFlag), 1);
        var first = Button(EOpenID.PVP);
        var second = Button(EOpenID.PVP);
        first.CheckEnable();
        second.CheckEnable();

        // The first button checked consumes the flag at once, before its effect has even started,
        // which is why the second one finds nothing to play.
        Assert.False(Settings.HasKey(nameof(ESave.LevelUpFlag)));
        // Stops half a second short of the delay and then goes half a second past it, so an effect
        // that starts too early or not at all is caught.
        f.Seconds(UIUnlockButton.EffectDelayTime - 0.5f);
        Assert.Null(first.Effect);
        f.Seconds(1f);
        Assert.NotNull(first.Effect);
        Assert.Same(first.Transform, first.Effect!.Transform.Parent);
        Assert.Null(second.Effect);

        // Switching the button off also drops its effect, so it is not still there when the button
        // is shown again.
        first.SceneObject.SetActive(false);
        Assert.Null(first.Effect);
    }

    [Fact]
    public void A_button_hidden_before_the_level_up_shows_and_plays_the_effect_at_once()
    {
        LobbyFixture.Level = 7;
        var button = Button(EOpenID.PVP);
        // This first check hides the button. The later one must both show it and schedule the
        // effect, so being inactive beforehand may not swallow the unlock.
        button.CheckEnable();
        Assert.False(button.SceneObject.ActiveSelf);

        LobbyFixture.Level = 10;
        Settings.SetInt(nameof(ESave.LevelUpFlag), 1);
        button.CheckEnable();
        f.Seconds(UIUnlockButton.EffectDelayTime + 0.5f);

        Assert.True(button.SceneObject.ActiveSelf);
        Assert.NotNull(button.Effect);
    }

    [Fact]
    public void Passing_the_opening_level_without_the_level_up_flag_unlocks_without_the_effect()
    {
        Settings.DeleteKey(nameof(ESave.LevelUpFlag));
        LobbyFixture.Level = 10;
        var button = Button(EOpenID.PVP);
        button.CheckEnable();
        f.Seconds(UIUnlockButton.EffectDelayTime + 1f);

        Assert.False(button.IsLocked);
        Assert.Null(button.Effect);

        // The button was already open at the previous check, so going from 10 to 11 unlocks
        // nothing here. The effect stays away and the flag remains stored for a button that does
        // open.
        Settings.SetInt(nameof(ESave.LevelUpFlag), 1);
        LobbyFixture.Level = 11;
        button.CheckEnable();
        f.Seconds(UIUnlockButton.EffectDelayTime + 1f);
        Assert.Null(button.Effect);
        Assert.True(Settings.HasKey(nameof(ESave.LevelUpFlag)));
    }

    [Fact]
    public void The_colour_lock_tints_the_button_and_its_icon_and_the_opening_level_past_the_level_table_is_left_out()
    {
        LobbyFixture.Level = 19;
        var button = Button(EOpenID.Rank, ELockType.Color);
        button.Icon = new SceneObject("Icon").AddComponent<UISprite>();
        button.CheckEnable();

        // A colour lock works by tinting, so the button's default colour and the separate icon
        // both take DisableColor. Reaching level 20 and checking again has to return the icon to
        // white.
        Assert.Equal(button.DisableColor, button.GetComponent<UIButton>()!.DefaultColor);
        Assert.Equal(button.DisableColor, button.Icon.Color);
        Assert.Equal(string.Empty, button.LabelOpenLv!.Text);

        LobbyFixture.Level = 20;
        button.CheckEnable();
        Assert.Equal(Engine.Mathematics.Color.White, button.Icon.Color);
    }

    [Fact]
    public void The_king_button_counts_todays_remaining_plays_once_the_king_ladder_is_open()
    {
        LobbyFixture.Level = 15;
        // One of three daily plays is used, so the label reads 2/3: plays remaining first, then
        // the daily total.
        GameData.Team.DailyCount.KingCount = 1;
        var button = Button(EOpenID.King);
        button.LabelFightCount = new SceneObject("Fights").AddComponent<UILabel>();
        button.CheckEnable();

        Assert.Equal("Tickets 2/3", button.LabelFightCount.Text);
    }
}
