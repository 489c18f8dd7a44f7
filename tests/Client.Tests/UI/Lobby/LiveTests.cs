/*
 * Takes one live page through its life in a single test, from Get to OnClose, UpdateText and
 * hiding, so each step builds on the state left by the one before.
 */
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Lobby.Live;

namespace Courtside.Client.Tests.UI.Lobby;

/// <summary>The live page: built on first use, its close hides only the settings panel, its caption follows the language.</summary>
public sealed class LiveTests
{
    private readonly LobbyFixture f = new();

    [Fact]
    public void TheCloseHidesTheSettingsPanelAndTheCaptionIsRewrittenAndHidingDestroysThePage()
    {
        // The caption entry is set before Get builds the page.
        FrameFixture.Text(UILive.CaptionText, "Live broadcast");
        var live = UILive.Get!;
        UILive.Visible = true;
        Assert.True(live.SettingPanel!.ActiveSelf);

        live.OnClose();
        Assert.False(live.SettingPanel.ActiveSelf);
        // The page and its live panel must outlast the close.
        Assert.True(UILive.Visible && live.LivePanel!.ActiveSelf);
        Assert.NotNull(live.MicrophoneToggle);

        FrameFixture.Text(UILive.CaptionText, "Direct");
        // UpdateText looks the caption up again, so the label takes the new entry without a
        // rebuild.
        live.UpdateText();
        Assert.Equal("Direct", live.Transform.Find(UILiveTemplate.LabelPath)!.SceneObject.GetComponent<Engine.UI.Widgets.UILabel>()!.Text);

        UILive.Visible = false;
        Assert.Null(UILive.Instance);
    }
}
