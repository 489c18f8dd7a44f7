/*
 * Measures the main lobby as it is laid out at several screen sizes, and checks the chat box and
 * building queue strip that lie over the court. ShownWithEveryFeature opens the lobby with its
 * features unlocked and returns the visible buttons, Area turns each into a rectangle with its
 * caption, and the overlap test compares them in pairs. IsWithin excuses nested buttons, and Path
 * names the culprits in a failure message. The remaining tests switch the lobby's state and read
 * which parts stay active.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Social.Chat;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Lobby;

public sealed class LobbyLayoutTests
{
    /// <summary>The labels under a feature button and under a building's button.</summary>
    private static readonly string[] CaptionNames = ["Caption", "LevelLabel"];

    private readonly LobbyFixture f = new();

    /// <summary>
    /// The sizes cover 16:9, 4:3, 16:10 and a very wide screen, and 800 by 450 repeats 16:9 at a
    /// small size.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    [InlineData(800, 450)]
    public void With_every_feature_open_no_two_buttons_of_the_lobby_or_its_buildings_overlap(int width, int height)
    {
        var buttons = ShownWithEveryFeature(width, height);

        var areas = buttons.Select(b => (Button: b, Area: Area(b))).ToArray();
        // Guards against an empty pass: with few or no buttons found, the pair loop would have
        // nothing to compare and would succeed.
        Assert.True(areas.Length > 20, string.Join(", ", areas.Select(a => a.Button.SceneObject.Name + " " + a.Area)));
        for (var i = 0; i < areas.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no button with itself; 21 buttons make
            // 210 pairs.
            for (var j = i + 1; j < areas.Length; j++)
            {
                var (a, b) = (areas[i], areas[j]);
                // A button nested inside another covers it by design, so such pairs are left out.
                if (!IsWithin(a.Button.Transform, b.Button.Transform) && !IsWithin(b.Button.Transform, a.Button.Transform))
                {
                    Assert.False(a.Area.Overlaps(b.Area), $"{Path(a.Button)} {a.Area} overlaps {Path(b.Button)} {b.Area}");
                }
            }
        }
    }

    [Fact]
    public void Before_any_chat_line_the_ticker_offers_the_world_chat_instead_of_an_empty_box()
    {
        FrameFixture.Text(ChatLines.WorldTag, "World");
        FrameFixture.Text(ChatLines.OpenHint, "Tap to open");
        // The chat history is shared, so lines left from earlier use would otherwise fill the
        // ticker and hide the hint.
        SentenceMgr.Ins.Reset();
        ScreenServices.Lobby.ShowMainLobby();
        var ticker = UIMainLobby.Instance!.SceneObject.GetComponentInChildren<ChatView>(true)!;
        ticker.Refresh();

        Assert.Empty(ticker.Lines);
        Assert.Contains("World", ticker.TextLabel!.Text, StringComparison.Ordinal);
        Assert.Contains("Tap to open", ticker.TextLabel.Text, StringComparison.Ordinal);
        Assert.True(UIMainLobby.Instance.View.ChatBox!.ActiveInHierarchy);
    }

    [Fact]
    public void A_building_in_focus_or_the_practice_court_leaves_no_chat_box_or_queue_strip_over_the_court()
    {
        ScreenServices.Lobby.ShowMainLobby();
        var lobby = UIMainLobby.Instance!;
        var strip = BuildQueueStrip.Find(lobby)!;
        Assert.True(strip.SceneObject.ActiveInHierarchy);

        lobby.View.SetBuildingFocus(true);
        Assert.False(lobby.View.ChatBox!.ActiveSelf);
        Assert.False(strip.SceneObject.ActiveSelf);
        // Focus takes away the box, but the chat view's own object has to stay active.
        Assert.True(lobby.SceneObject.GetComponentInChildren<ChatView>(true)!.SceneObject.ActiveInHierarchy);

        lobby.View.SetBuildingFocus(false);
        Assert.True(lobby.View.ChatBox.ActiveSelf);
        Assert.True(strip.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_queue_strips_button_wears_its_lock_while_the_level_keeps_the_queues_closed_and_still_tells_the_level()
    {
        Courtside.Client.Data.Tables.LimitTable.Ins.Load("""[{"OpenID":50,"Lv":6,"VisibleLv":1,"explainEN":"Building queue opens at team level {0}"}]""");
        GameData.Team.Player.Lv = 5;
        ScreenServices.Lobby.ShowMainLobby();
        var strip = BuildQueueStrip.Find(UIMainLobby.Instance!)!;
        // The strip needs frames to run before its lock reflects the level.
        f.Frame.Host.RunFrames(2);
        Assert.True(strip.LockShown);

        strip.OnClickQueue();
        Assert.Equal("Building queue opens at team level 6", UIHint.Get!.Text);
        Assert.False(strip.IsQueueOpen);

        GameData.Team.Player.Lv = 6;
        // Nothing tells the strip about the new level; it must notice by itself while these frames
        // run.
        f.Frame.Seconds(0.1f);
        Assert.False(strip.LockShown);
    }

    /// <summary>
    /// The order matters here: screen size, level and gym data are set before the lobby opens, then
    /// the features are unlocked, and the layout runs last so that it places the buttons just
    /// enabled.
    /// </summary>
    private List<UIButton> ShownWithEveryFeature(int width, int height)
    {
        f.Frame.World.ScreenWidth = width;
        f.Frame.World.ScreenHeight = height;
        LobbyFixture.Level = 30;
        GameData.Team.GymBuild = new TGymBuild[UIGym.BuildingButtons - 1];
        // An open queue whose BuildIndex of -1 points at no entry of GymBuild.
        GameData.Team.GymQueue = [new TGymQueue { IsOpen = true, BuildIndex = -1 }];
        ScreenServices.Lobby.ShowMainLobby();
        var lobby = UIMainLobby.Instance!;
        if (lobby.SceneObject.GetComponentInParent<UIRoot>(true) is { } root)
        {
            // When the rule gives no height for this screen size, the root falls back to its
            // default.
            root.ManualHeight = ResolutionRule.ManualHeight(width, height) ?? UIRoot.DefaultHeight;
        }
        // Passing true also finds inactive buttons, which are the ones still waiting to be
        // unlocked. HasScreen is set before CheckEnable so that the check sees it.
        foreach (var unlock in lobby.SceneObject.GetComponentsInChildren<UIUnlockButton>(true))
        {
            unlock.HasScreen = true;
            unlock.CheckEnable();
        }
        lobby.View.LayoutFeatures();
        f.Seconds(0.1f);
        var shown = lobby.SceneObject.GetComponentsInChildren<UIButton>(false).ToList();
        if (UIGym.Instance is { } gym)
        {
            // The gym's buttons are collected separately so that building buttons are compared
            // with the lobby's own.
            shown.AddRange(gym.SceneObject.GetComponentsInChildren<UIButton>(false));
        }
        // Area reads the widget without a null check, so buttons lacking one must be dropped here.
        return shown.Where(b => b.SceneObject.ActiveInHierarchy && b.GetComponent<UIWidget>() is not null).ToList();
    }

    /// <summary>A button's face with its caption or level under it.</summary>
    private static UIRectangle Area(UIButton button)
    {
        var area = button.GetComponent<UIWidget>()!.RootRect;
        foreach (var name in CaptionNames)
        {
            if (button.Transform.Find(name)?.SceneObject is { ActiveInHierarchy: true } caption && caption.GetComponent<UILabel>() is { } label)
            {
                // Uses the printed text size and not the label's box, so empty space around a
                // short caption is no overlap. A face from -40 to 40 both ways with a 120 by 20
                // text centred at (0, -50) gives x from -60 to 60 and y from -60 to 40.
                area = area.Encapsulate(UIRectangle.FromCenter(label.RootRect.Center, label.PrintedSize));
            }
        }
        return area;
    }

    private static bool IsWithin(Transform inner, Transform outer)
    {
        // Begins at the parent, so a transform is not within itself, and climbs until the root has
        // no parent.
        for (var t = inner.Parent; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, outer))
            {
                return true;
            }
        }
        return false;
    }

    private static string Path(UIButton button)
    {
        var names = new List<string>();
        for (var t = button.Transform; t is not null; t = t.Parent)
        {
            // The walk goes upwards, so each name is put in front and the path reads from the root
            // down to the button.
            names.Insert(0, t.SceneObject.Name);
        }
        return string.Join("/", names);
    }
}
