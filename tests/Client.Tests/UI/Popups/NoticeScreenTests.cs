/*
 * Shows the notice over the frame fixture and checks its loading, its layout and its place above
 * the update screen. The text comes from GameData.DBillboard under the code of the current system,
 * and a second row under NoticePageKey holds the address of the page. Rows must be in place before
 * the notice is made visible, because the page is loaded as it opens. Layout and hit tests also
 * need a short time step before positions are read.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;

namespace Courtside.Client.Tests.UI.Popups;

/// <summary>The notice's frame over the whole screen and its page, the billboard text of the day, under the title bar.</summary>
public sealed class NoticeScreenTests
{
    private readonly FrameFixture f = new();

    /// <summary>
    /// GameData.OS holds the code as text, while the billboard rows are keyed by number, so it is
    /// parsed without regard to the machine's culture.
    /// </summary>
    private static int SystemCode => int.Parse(GameData.OS, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty text is the page that cannot load: the frame still shows, but the page stays
    /// hidden, its content stays empty and an error is logged.
    /// </summary>
    [Theory]
    [InlineData("Season two starts today.", true)]
    [InlineData("", false)]
    public void The_frame_shows_once_the_page_has_loaded_and_a_page_that_cannot_load_is_logged_and_stays_hidden(string text, bool loads)
    {
        GameData.DBillboard[SystemCode] = new TBillboard { ChannelID = SystemCode, TextEN = text };
        // Capture starts before the notice is shown, because the load error is written while it
        // opens.
        using var log = Log.Capture();

        UINotice.Visible = true;

        var notice = UINotice.Get!;
        Assert.True(notice.FrameShown);
        Assert.Equal(loads, notice.PageShown);
        Assert.Equal(loads ? text : string.Empty, notice.Content);
        Assert.Equal(!loads, log.Lines.Any(l => l.Text.StartsWith(UINotice.LoadError, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_page_starts_under_the_title_bar_and_the_frame_covers_the_window_area()
    {
        GameData.DBillboard[SystemCode] = new TBillboard { ChannelID = SystemCode, TextEN = "Hello" };
        GameData.DBillboard[TBillboard.NoticePageKey] = new TBillboard { ChannelID = TBillboard.NoticePageKey, TextEN = "https://example.org/notice?lan={3}" };
        UINotice.Visible = true;
        // Gives the layout time to settle before sizes and positions are read.
        f.Seconds(0.1f);

        var root = UINotice.Get!.GetComponentInParent<UIRoot>()!.RootRect;
        var frame = SceneObject.Find(UINotice.WindowPath)!.GetComponent<UIWidget>()!;
        Assert.Equal((root.Width, root.Height), (frame.Width, frame.Height));
        var page = SceneObject.Find(UINotice.PagePath)!.GetComponent<UIPanel>()!;
        // Y grows upwards and W is the height of the clip region, so the top edge is the panel's
        // position plus half the height, and the bottom edge the position minus half.
        var pageTop = page.Transform.LocalPosition.Y + (page.BaseClipRegion.W / 2f);
        Assert.True(pageTop <= root.Max.Y - UINotice.PageInset, $"the page's top {pageTop} reaches into the title bar");
        var button = SceneObject.Find(UINotice.OpenPagePath)!.GetComponent<UIWidget>()!.RootRect;
        Assert.True(page.Transform.LocalPosition.Y - (page.BaseClipRegion.W / 2f) > button.Max.Y, "the text runs over the page's button");
        // The page area is the root rectangle with only its top edge lowered by PageInset.
        Assert.Equal(new UIRectangle(root.Min, root.Max with { Y = root.Max.Y - UINotice.PageInset }), UINotice.PageArea(root));
    }

    [Fact]
    public void The_notice_opened_from_the_update_screen_draws_above_it_takes_the_press_on_its_close_button_and_speaks_before_any_download()
    {
        GameData.DBillboard[SystemCode] = new TBillboard { ChannelID = SystemCode, TextEN = "Hello" };
        GameData.DBillboard[TBillboard.NoticePageKey] = new TBillboard { ChannelID = TBillboard.NoticePageKey, TextEN = "https://example.org/notice?lan={3}" };
        // Loads the texts shipped with the client, the only ones there are before a download; the
        // captions checked at the end come from them.
        foreach (var row in Client.Foundation.BuiltInTexts.Rows)
        {
            Client.Foundation.TextConst.AddString(row.ID, row.TW, row.CN, row.EN, string.Empty);
        }
        Client.UI.Login.UIUpdateVersion.Visible = true;
        Client.UI.Login.UIUpdateVersion.Get!.OnNotice();
        f.Seconds(0.1f);

        var close = SceneObject.Find(UINotice.ExitPath)!;
        var root = close.GetComponentInParent<UIRoot>()!;
        // The hit test works in screen points, so the centre of the close button is converted from
        // root coordinates first.
        var at = root.RootToScreenPoint(close.GetComponent<UIWidget>()!.RootRect.Center);
        var hit = f.World.GetSystem<UISystem>().HitTestScreen(at);
        // A hit on a child of the button counts as a hit on the button; anything else means
        // another screen covers it.
        Assert.True(hit is not null && (ReferenceEquals(hit, close) || hit.Transform.IsChildOf(close.Transform)), $"the press lands on {hit?.Name}");

        // Nothing has been downloaded yet: the captions are the client's own texts.
        string[] captions = [Caption("UINotice/Window/Top/Title"), Caption(UINotice.CheckPath + "/Label"), Caption(UINotice.OpenPagePath + "/Label")];
        Assert.Equal(["Game Announcement", "Will not show again today", "Open the page"], captions);
    }

    private static string Caption(string path) => SceneObject.Find(path)!.GetComponent<Courtside.Engine.UI.Widgets.UILabel>()!.Text;
}
