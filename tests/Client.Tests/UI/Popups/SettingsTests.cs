/*
 * Tests the settings screen opened from the lobby and from the pause screen: its options, tabs,
 * language change and developer buttons. A press has to change GameData.Setting and the stored
 * value together, so many checks read both. A language change is applied first and then confirmed
 * by the server, whose answer a test gives by calling the callback of the last recorded command.
 * The constructor puts the static settings into a known state and swaps in VideoFeatures to record
 * the calls made to the billboard video.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Preferences;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Popups;

/// <summary>
/// DeveloperMode.On is static and one test turns it on. Tests of one collection do not run in
/// parallel with each other, so those sharing it cannot see the switch change midway.
/// </summary>
[Collection(Support.DeveloperSwitch.Name)]
public sealed class SettingsTests
{
    private readonly FrameFixture f = new();
    private readonly VideoFeatures features = new();

    public SettingsTests()
    {
        ScreenServices.Features = features;
        // Taken by reference so that the assignments reach GameData.Setting itself. The starting
        // values differ from those in Options, which makes each press there a visible change.
        ref var setting = ref GameData.Setting;
        setting.Music = true;
        setting.Sound = true;
        setting.Quality = 1;
        setting.FPS = 1;
        setting.AIChangeTimeLv = 0;
        setting.CloseVideo = false;
        setting.Language = ELanguage.EN;
    }

    /// <summary>
    /// In UIShow the first argument shows or hides the screen and the second tells the lobby (true)
    /// from the pause screen (false).
    /// </summary>
    private static UISetting Lobby()
    {
        UISetting.UIShow(true, true);
        return UISetting.Get!;
    }

    /// <summary>
    /// Gives -1 for a key that was never written, which sets it apart from a stored 0.
    /// </summary>
    private static int Stored(ESave key) => Settings.GetInt(key.ToString(), -1);

    /// <summary>
    /// The last number is the value expected in the store after one press. On/off options are kept
    /// as 1 or 0, so music, which starts on, ends at 0, while the video option stores CloseVideo
    /// and ends at 1.
    /// </summary>
    public static TheoryData<string, ESave, int> Options => new()
    {
        { "music", ESave.MusicOn, 0 },
        { "sound", ESave.SoundOn, 0 },
        { "effect", ESave.Quality, 2 },
        { "fps", ESave.FPS, 2 },
        { "ai", ESave.AIChangeTimeLv, 4 },
        { "video", ESave.CloseVideo, 1 },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void Every_option_acts_at_once_and_is_stored(string option, ESave key, int stored)
    {
        var screen = Lobby();
        Action press = option switch
        {
            "music" => screen.OnMusic,
            "sound" => screen.OnSound,
            "effect" => () => screen.OnEffect(2),
            "fps" => () => screen.OnFPS(2),
            "ai" => () => screen.OnAILevel(4),
            _ => screen.OnVideo,
        };

        press();

        Assert.Equal(stored, Stored(key));
        var setting = GameData.Setting;
        // The setting in memory is turned into the same number form as the stored one, so one
        // expected value serves both.
        Assert.Equal(stored, key switch
        {
            ESave.MusicOn => setting.Music ? 1 : 0,
            ESave.SoundOn => setting.Sound ? 1 : 0,
            ESave.Quality => setting.Quality,
            ESave.FPS => setting.FPS,
            ESave.AIChangeTimeLv => setting.AIChangeTimeLv,
            _ => setting.CloseVideo ? 1 : 0,
        });
    }

    [Fact]
    public void The_video_switch_pauses_and_plays_the_lobby_billboard()
    {
        var screen = Lobby();
        screen.OnVideo();
        screen.OnVideo();

        // The recorded value is whether to play, the reverse of CloseVideo: the first press closes
        // the video (false), the second brings it back (true) and stores 0.
        Assert.Equal(new[] { false, true }, features.Videos);
        Assert.Equal(0, Stored(ESave.CloseVideo));
    }

    [Fact]
    public void The_current_effect_quality_pressed_again_stores_nothing_and_calls_nothing()
    {
        var screen = Lobby();
        var calls = 0;
        screen.onQualityChange = () => calls++;

        // Quality 1 is what the constructor set. The store still answering -1 shows that nothing
        // was written, not merely that the same value was.
        screen.OnEffect(1);

        Assert.Equal(0, calls);
        Assert.Equal(-1, Stored(ESave.Quality));
    }

    [Fact]
    public void Shown_again_after_the_settings_changed_elsewhere_it_marks_them_as_they_are()
    {
        var screen = Lobby();
        // The screen is hidden, not removed, so its toggles still hold the old marks and have to
        // be set from GameData.Setting when it is shown again.
        screen.Show(false);
        GameData.Setting.Quality = 2;
        GameData.Setting.FPS = 0;

        UISetting.UIShow(true, true);

        bool On(string row, int i) => SceneObject.Find(UISetting.GeneralPath + row + "/" + i)!.GetComponent<UIToggle>()!.Value;
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(i => On("Effect", i)));
        Assert.Equal(new[] { true, false, false }, Enumerable.Range(0, 3).Select(i => On("FPS", i)));
    }

    [Fact]
    public void A_pressed_option_stays_the_only_one_chosen_whichever_handler_runs_first()
    {
        Lobby();
        var low = SceneObject.Find(UISetting.GeneralPath + "Effect/0")!;

        // The button and the toggle on one object each handle a click. Here the button's handler
        // runs first, and the toggle's own click after it must neither untick the option nor leave
        // a second one ticked.
        low.GetComponent<UIButton>()!.Click();
        ((IUIEventReceiver)low.GetComponent<UIToggle>()!).OnClick();

        Assert.Equal(new[] { true, false, false }, Enumerable.Range(0, 3)
            .Select(i => SceneObject.Find(UISetting.GeneralPath + "Effect/" + i)!.GetComponent<UIToggle>()!.Value));
    }

    [Fact]
    public void From_the_lobby_all_four_tabs_show_opening_on_general_and_from_pause_only_general_and_game_opening_on_game()
    {
        var lobby = Lobby();
        Assert.Equal(UISetting.GeneralPage, lobby.ShownPage);
        Assert.True(Enumerable.Range(0, UISetting.Pages).All(lobby.TabShown));
        // Hidden first, because the way the screen was opened is settled when it appears; see the
        // last step of this test.
        UISetting.UIShow(false, true);

        UISetting.UIShow(true, false);
        var pause = UISetting.Get!;
        Assert.Equal(UISetting.GamePage, pause.ShownPage);
        Assert.Equal(new[] { true, false, false, true }, Enumerable.Range(0, UISetting.Pages).Select(pause.TabShown));

        // Asking for the lobby's form while the pause form is open keeps the same screen with its
        // pause tabs.
        UISetting.UIShow(true, true);
        Assert.Same(pause, UISetting.Get);
        Assert.False(pause.TabShown(UISetting.LanguagePage));
    }

    [Theory]
    [InlineData("move", new[] { UISetting.CourtMoveTicked, UISetting.CameraOptionTicked })]
    [InlineData("rotation", new[] { UISetting.RotationTicked, UISetting.CameraOptionTicked })]
    public void Ticking_a_camera_option_reports_it_and_unticking_reports_nothing(string option, int[] events)
    {
        Lobby();
        var toggle = UISetting.Get!.Transform.Find("Window/Pages/3/" + (option == "move" ? "Move" : "Rotation"))!.SceneObject.GetComponent<UIToggle>()!;
        // Drops whatever was reported while the screen opened, so the list holds only what the
        // toggle causes.
        f.Server.Events.Clear();

        toggle.Value = true;
        Assert.Equal(events, f.Server.Events);
        toggle.Value = false;
        // The list is not cleared in between, so being equal again means unticking added nothing.
        Assert.Equal(events, f.Server.Events);
    }

    [Fact]
    public void An_accepted_language_change_drops_the_chat_lines_of_the_old_language_and_a_refused_one_keeps_them()
    {
        var chat = Client.UI.Social.Chat.SentenceMgr.Ins;
        var screen = Lobby();
        // Puts one line into the chat, whose shared instance keeps it across both language
        // changes.
        chat.waitNewestQueryChat(true, new[] { new Client.Net.Protocols.QueryChatProtocol.Data { Name = "Ann", Context = "hello", UTCSendTime = DateTime.UtcNow } });

        screen.OnLanguage((int)ELanguage.TW);
        f.Server.Commands.Last().Callback!(false, string.Empty);
        Assert.Single(chat.Sentences);

        // The refusal put the language back to EN, so this is a new change and sends a command of
        // its own.
        screen.OnLanguage((int)ELanguage.CN);
        f.Server.Commands.Last().Callback!(true, "{\"Language\":2}");
        Assert.Empty(chat.Sentences);
    }

    [Fact]
    public void From_pause_the_game_tab_closes_up_to_the_general_tab_where_the_language_tab_stands_in_the_lobby()
    {
        float X(int tab) => UISetting.Get!.Transform.Find("Window/Tabs/" + tab)!.LocalPosition.X;
        Lobby();
        f.Seconds(0.1f);
        var lobby = Enumerable.Range(0, UISetting.Pages).Select(X).ToArray();
        // The tabs stand from left to right in page order, which makes lobby[1] the place right
        // after the general tab.
        Assert.Equal(lobby.Order(), lobby);
        UISetting.UIShow(false, true);

        UISetting.UIShow(true, false);
        f.Seconds(0.1f);

        // The game tab, number 3, moves to the second place, so hiding the two tabs between leaves
        // no gap.
        Assert.Equal((lobby[0], lobby[1]), (X(0), X(3)));
    }

    /// <summary>
    /// A failed request and a successful one that answers with a bare number are both refusals.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "12")]
    public void A_refused_language_change_goes_back_in_memory_and_in_store(bool ok, string reply)
    {
        var screen = Lobby();
        screen.OnLanguage((int)ELanguage.TW);
        // The change counts before the server has answered, in memory and in the store, so a
        // refusal has to undo both.
        Assert.Equal(ELanguage.TW, GameData.Setting.Language);
        Assert.Equal((int)ELanguage.TW, Stored(ESave.UserLanguage));
        Assert.Equal(UISetting.ChangeLanguageCommand, f.Server.Commands.Last().Word);

        f.Server.Commands.Last().Callback!(ok, reply);

        Assert.Equal(ELanguage.EN, GameData.Setting.Language);
        Assert.Equal((int)ELanguage.EN, Stored(ESave.UserLanguage));
    }

    [Fact]
    public void The_version_line_and_the_account_link_follow_a_language_change_at_once_both_ways()
    {
        // Each text is given in English first and then in traditional Chinese; the version text
        // takes its number at {0}.
        FrameFixture.Text(12006, "Version {0}", "版本 {0}");
        FrameFixture.Text(SocialLink.LinkHint, "Link your account.", "綁定帳號。");
        FrameFixture.Text(SocialLink.LinkText, "Link", "綁定");
        var screen = Lobby();
        var version = FrameFixture.Label(UISetting.Window + "Version");
        // The account page is opened before its labels are looked up. The same label objects are
        // read after each change, so their text must be renewed in place.
        screen.OpenPage(UISetting.AccountPage);
        var hint = FrameFixture.Label(UISetting.LinkHintPath);
        var link = FrameFixture.Label(UISetting.LinkPath + "/Label");
        Assert.StartsWith("Version ", version.Text);

        screen.OnLanguage((int)ELanguage.TW);
        Assert.StartsWith("版本 ", version.Text);
        Assert.Equal(("綁定帳號。", "綁定"), (hint.Text, link.Text));
        screen.OnLanguage((int)ELanguage.EN);
        Assert.StartsWith("Version ", version.Text);
        Assert.Equal(("Link your account.", "Link"), (hint.Text, link.Text));
    }

    [Fact]
    public void An_accepted_language_change_stays_and_the_same_language_sends_nothing()
    {
        var screen = Lobby();
        // EN is already the language, so no command may go out.
        screen.OnLanguage((int)ELanguage.EN);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == UISetting.ChangeLanguageCommand);

        screen.OnLanguage((int)ELanguage.CN);
        f.Server.Commands.Last().Callback!(true, "{\"Language\":2}");

        Assert.Equal(ELanguage.CN, GameData.Setting.Language);
    }

    [Fact]
    public void The_developer_buttons_show_only_with_the_developer_aids()
    {
        Lobby();
        Assert.NotNull(SceneObject.Find(UISetting.GeneralPath + "Video"));
        // True for a button that is absent as well as for one that is hidden.
        Assert.False(SceneObject.Find(UISetting.RemoveAccountPath) is { ActiveInHierarchy: true });
        // The screen is closed before the switch is turned on, so that the next Lobby call shows
        // it under the new state.
        UISetting.UIShow(false, true);
        DeveloperMode.On = true;
        try
        {
            Lobby();
            Assert.True(SceneObject.Find(UISetting.RemoveAccountPath) is { ActiveInHierarchy: true });
            Assert.True(SceneObject.Find(UISetting.RemoveGameRecordPath) is { ActiveInHierarchy: true });
        }
        finally
        {
            // Reset even when an assertion fails, since the static switch would otherwise stay on
            // for later tests.
            DeveloperMode.On = false;
        }
    }

    /// <summary>
    /// Records the calls in order, so a test can check both their number and their values. The
    /// interface's other members, if any, keep their default bodies.
    /// </summary>
    private sealed class VideoFeatures : IFeatureScreens
    {
        public List<bool> Videos { get; } = new();

        public void SetVideo(bool play) => Videos.Add(play);
    }
}
