/*
 * Checks how GameData.Init turns stored settings into GameData.Setting. Tests put raw values into
 * Settings first and then call Init, since that is when they are read; the fresh install test
 * stores nothing and sees the defaults. Two tests also switch the culture of the current thread
 * and put it back in a finally block, so that a failure does not carry over into other tests.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Data;

public sealed class StoredSettingsTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void A_fresh_install_on_a_traditional_Chinese_device_gets_every_default()
    {
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo("zh-TW");
        try
        {
            Assert.True(GameData.Init());
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }

        var s = GameData.Setting;
        Assert.Equal(ELanguage.TW, s.Language);
        Assert.True(s.Music && s.Sound && s.CloseVideo);
        // The defaults are not just held in memory: Init also writes the music and sound flags to
        // the store.
        Assert.Equal(1, Settings.GetInt("MusicOn"));
        Assert.Equal(1, Settings.GetInt("SoundOn"));
        Assert.Equal((-1, -1, 1, 1, 4), (s.VideoIndex, s.BillboardDay, s.Quality, s.FPS, s.SkillCardFilter));
        Assert.Equal(QualitySettings.DefaultLevel, QualitySettings.Level);
        // The social time defaults to the moment of Init, so the check allows up to a minute,
        // while the shop time below stays at the default date.
        Assert.InRange(DateTime.UtcNow - s.SocialEventTime, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Equal(default, s.ShopTime);
        Assert.Equal(Enumerable.Range(1, 7), s.NewAvatar.Keys);
        Assert.False(s.AIAuto);
    }

    [Theory]
    [InlineData("zh-CN", ELanguage.CN)]
    [InlineData("zh", ELanguage.CN)]
    [InlineData("zh-Hant-HK", ELanguage.TW)]
    [InlineData("ja-JP", ELanguage.EN)]
    [InlineData("fr-FR", ELanguage.EN)]
    public void The_system_language_picks_the_text_language(string culture, ELanguage expected)
    {
        // The script decides between the Chinese texts: zh-Hant-HK gives TW without naming Taiwan,
        // and plain zh gives CN. Japanese falls back to EN although ELanguage has a JP member.
        Assert.Equal(expected, GameData.LanguageOf(new CultureInfo(culture)));
    }

    [Theory]
    [InlineData("AIAuto", 0, true)]
    [InlineData("AIAuto", 1, false)]
    [InlineData("ShowEvent", 5, true)]
    [InlineData("MusicOn", 5, false)]
    [InlineData("CloseVideo", 0, false)]
    [InlineData("LiveMicrophone", 1, true)]
    [InlineData("LiveMicrophone", 0, false)]
    public void Stored_flags_are_read_by_their_own_rule(string key, int stored, bool expected)
    {
        // The rules differ by key. AIAuto is inverted, so 0 means on; ShowEvent accepts 5 as on,
        // while MusicOn reads 5 as off.
        Settings.SetInt(key, stored);
        GameData.Init();

        var s = GameData.Setting;
        // CloseVideo is the fallback arm, so a new key without its own arm would be tested against
        // the wrong flag.
        var actual = key switch
        {
            "AIAuto" => s.AIAuto,
            "ShowEvent" => s.ShowEvent,
            "MusicOn" => s.Music,
            "LiveMicrophone" => s.LiveMicrophone,
            _ => s.CloseVideo,
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_stored_quality_applies_its_render_level_and_numbers_are_read_back()
    {
        Settings.SetInt("Quality", 2);
        Settings.SetInt("UserLanguage", 2);
        Settings.SetInt("NewAvatar3", 4501);
        GameData.Init();

        // The stored quality is not the render level itself: 2 maps to level 4.
        Assert.Equal(4, QualitySettings.Level);
        Assert.Equal(ELanguage.CN, GameData.Setting.Language);
        // The number at the end of the key NewAvatar3 is the key in the dictionary.
        Assert.Equal(4501, GameData.Setting.NewAvatar[3]);
    }

    [Fact]
    public void Dates_are_written_in_the_invariant_form_and_read_back_in_it_or_the_old_culture_form()
    {
        var shop = new DateTime(2024, 3, 9, 17, 45, 30, DateTimeKind.Utc);
        StoredDate.Write("ShopTime", shop);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        // The culture has to be set before this line, because the old form is written and later
        // read in the current culture.
        Settings.SetString("SocialEventTime", new DateTime(2023, 12, 1, 8, 0, 0).ToString(CultureInfo.CurrentCulture));
        // This text fits neither form. Init must carry on, log the text and use the present time.
        Settings.SetString("WatchFriendTime", "not a date");
        using var log = Log.Capture();
        try
        {
            GameData.Init();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        // The date has UTC kind, which gives the closing Z. The form does not depend on the
        // culture, so a change of device language cannot make it unreadable.
        Assert.Equal("2024-03-09T17:45:30.0000000Z", Settings.GetString("ShopTime"));
        Assert.Equal(shop, GameData.Setting.ShopTime);
        Assert.Equal(new DateTime(2023, 12, 1, 8, 0, 0), GameData.Setting.SocialEventTime);
        Assert.InRange(DateTime.UtcNow - GameData.Setting.WatchFriendTime, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Contains(log.Lines, l => l.Text.Contains("not a date"));
    }

    [Fact]
    public void Empty_date_texts_leave_the_shop_time_and_set_the_social_time_to_now()
    {
        Settings.SetString("ShopTime", "");
        Settings.SetString("SocialEventTime", "");
        GameData.Init();

        // An empty text counts as no date, and each setting then takes the default it has on a
        // fresh install.
        Assert.Equal(default, GameData.Setting.ShopTime);
        Assert.InRange(DateTime.UtcNow - GameData.Setting.SocialEventTime, TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }
}
