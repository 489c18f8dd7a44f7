/*
 * Tests the chat feed, the chat window and the ticker together by handing hand-built replies to
 * the feed's own callbacks instead of waiting for a server. waitNewestQueryChat takes the first
 * batch, which arrives newest first, and waitQueryChat takes the later ones. The feed, the window,
 * the hint box and GameData are reached through static members, so the constructor sets up the
 * fixture, the texts and the player's name before a test body runs. Window tests then go through
 * Open, call the handlers a press would call and read the result from UIHint, the rows or the
 * scene tree.
 */
using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Social.Chat;

namespace Courtside.Client.Tests.UI.Social;

/// <summary>The chat feed's bounds, order, query times and duplicates; the window's send checks; the ticker's lines and their escaping.</summary>
public sealed class ChatTests
{
    /// <summary>
    /// The fixed moment that Line counts its seconds from, so that expected query times can be
    /// written as exact values.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Built by the field initialiser, and therefore before the constructor body registers its
    /// texts. Its Seconds method moves time on for the send limit.
    /// </summary>
    private readonly LobbyFixture f = new();

    public ChatTests()
    {
        FrameFixture.Text(ChatLines.WorldTag, "World");
        FrameFixture.Text(ChatLines.GroupTag, "Group");
        FrameFixture.Text(ChatLines.PrivateTag, "Private");
        FrameFixture.Text(UIChat.EmptyText, "Type a message first.");
        FrameFixture.Text(UIChat.TooLongText, "The message is too long.");
        FrameFixture.Text(UIChat.TooFastText, "You are sending messages too fast.");
        FrameFixture.Text(UIChat.NoRecipientText, "Choose who to talk to first.");
        // Own lines are recognised by this name: a line from "Marcus" is formatted and laid out as
        // the player's own, and TalkTo refuses it as a recipient.
        GameData.Team.Player.Name = "Marcus";
    }

    /// <summary>
    /// Builds one line as the server sends it. With the defaults it belongs to the world channel; a
    /// non-zero group makes it a group line and a filled recipient a private one.
    /// </summary>
    private static QueryChatProtocol.Data Line(string context, double seconds, string name = "Ann", string to = "", int group = 0) =>
        new() { Name = name, Context = context, UTCSendTime = Noon.AddSeconds(seconds), ToID = to, GroupID = group };

    [Fact]
    public void TheNewestReplyIsHeldOldestFirstAndAnnouncedInThatOrder()
    {
        var feed = SentenceMgr.Ins;
        var heard = new List<string>();
        void Hear(SentenceMgr.Sentence s) => heard.Add(s.Context);
        feed.NewSentence += Hear;
        // The same handler is added twice on purpose: the lines must still be heard once each, and
        // the single removal at the end must be enough.
        feed.NewSentence += Hear;
        // The reply is newest first (3, 2, 1 seconds), so the feed has to turn it round before it
        // stores and announces the lines.
        feed.waitNewestQueryChat(true, [Line("c", 3), Line("b", 2), Line("a", 1)]);
        Assert.Equal(["a", "b", "c"], feed.Sentences.Select(s => s.Context));
        Assert.Equal(["a", "b", "c"], heard);
        // The next query starts from the newest send time, 12:00:03, not from the line handled
        // last in the reply's order.
        Assert.Equal(Noon.AddSeconds(3), feed.QueryTime);
        feed.NewSentence -= Hear;
    }

    [Fact]
    public void ALineThatComesAfterANewerOneTakesItsPlaceByItsSendTimeInTheFeedAndTheTicker()
    {
        var ticker = new Engine.Core.SceneObject("Ticker").AddComponent<ChatView>();
        var feed = SentenceMgr.Ins;
        feed.waitNewestQueryChat(true, [Line("joiner", 9, name: "Joe")]);
        // This line arrives second but was sent two seconds earlier, so it must be inserted before
        // the held line and not appended.
        feed.waitQueryChat(true, [Line("founder", 7, name: "Fay")]);

        Assert.Equal(["founder", "joiner"], feed.Sentences.Select(s => s.Context));
        // The ticker runs the other way from the feed: Joe's line of second 9 comes first and
        // Fay's of second 7 below it. Names are searched for because the ticker's lines also carry
        // tags and colours.
        Assert.Equal([true, true], ticker.Lines.Zip(["Joe", "Fay"], (line, name) => line.Contains(name, StringComparison.Ordinal)));
        // A late, older line must not pull the query time back from second 9 to second 7.
        Assert.Equal(Noon.AddSeconds(9), feed.QueryTime);
    }

    [Fact]
    public void AfterAChangeOfLanguageTheTickerShowsEachLineOnceInTheNewWords()
    {
        var ticker = new Engine.Core.SceneObject("Ticker").AddComponent<ChatView>();
        var feed = SentenceMgr.Ins;
        feed.waitNewestQueryChat(true, [Line("hello", 5)]);

        FrameFixture.Text(ChatLines.WorldTag, "Mundo");
        ticker.Refresh();
        // After the reset the feed no longer holds the line, so the same reply counts as new. The
        // ticker must then show it once, not keep the old wording beside the new.
        feed.Reset();
        feed.waitNewestQueryChat(true, [Line("hello", 5)]);

        var line = Assert.Single(ticker.Lines);
        Assert.Contains("Mundo", line, StringComparison.Ordinal);
    }

    [Fact]
    public void WithNoAccountTheEnabledFeedPollsNothing()
    {
        GameData.Team.Identifier = string.Empty;
        var feed = SentenceMgr.Ins;
        feed.IsEnable = true;
        // Three intervals pass in one call, so a poll would be due. That SendHttp does not even
        // exist afterwards shows that no request was begun.
        feed.Update(SentenceMgr.UpdateInterval * 3);
        Assert.False(Client.Net.SendHttp.IsExist);
    }

    [Fact]
    public void ALaterReplyAsksFromTheLastLinesSecondAndDropsTheLinesAlreadyHeld()
    {
        var feed = SentenceMgr.Ins;
        feed.waitNewestQueryChat(true, [Line("a", 7.4)]);
        Assert.Equal(Noon.AddSeconds(7.4), feed.QueryTime);
        // The reply overlaps what is held: "a" at 7.4 comes again and is dropped, while the line
        // at 7.8 falls in the same second and must be kept. Comparing whole seconds alone would
        // lose it.
        feed.waitQueryChat(true, [Line("a", 7.4), Line("same second", 7.8), Line("next", 9)]);
        Assert.Equal(["a", "same second", "next"], feed.Sentences.Select(s => s.Context));
        Assert.Equal(Noon.AddSeconds(9), feed.QueryTime);
        // An empty reply has no last line to take a time from, so the query time and the held
        // lines stay as they were.
        feed.waitQueryChat(true, []);
        Assert.Equal(Noon.AddSeconds(9), feed.QueryTime);
        Assert.Equal(3, feed.Sentences.Count);
    }

    [Fact]
    public void NinetyEightHeldAndFiveMoreKeepTheNewestHundred()
    {
        var feed = SentenceMgr.Ins;
        // The first batch is reversed because it must be newest first; the later batch below is
        // given oldest first.
        feed.waitNewestQueryChat(true, Enumerable.Range(0, 98).Reverse().Select(i => Line("l" + i, i)).ToArray());
        feed.waitQueryChat(true, Enumerable.Range(98, 5).Select(i => Line("l" + i, i)).ToArray());
        Assert.Equal(100, feed.Sentences.Count);
        // 98 + 5 = 103 lines, three over the bound, so l0, l1 and l2 go and l3 becomes the oldest.
        Assert.Equal(("l3", "l102"), (feed.Sentences[0].Context, feed.Sentences[^1].Context));
    }

    [Fact]
    public void AChannelIsFilteredWithinTheNewestLines()
    {
        var feed = SentenceMgr.Ins;
        // Of the twelve lines, 0, 4 and 8 go to a group and 5 is private, which leaves eight for
        // the world channel.
        feed.waitNewestQueryChat(true, Enumerable.Range(0, 12).Reverse().Select(i => Line("l" + i, i, group: i % 4 == 0 ? 3 : 0, to: i == 5 ? "x" : "")).ToArray());
        Assert.Equal(12, feed.GetSentences(30, 0).Count);
        // The count is applied before the channel: the newest four are l8 to l11, and only l8
        // among them is a group line. Filtering first would also have returned l0 and l4.
        Assert.Equal(["l8"], feed.GetSentences(4, SentenceMgr.Group).Select(s => s.Context));
        Assert.Equal(["l5"], feed.GetSentences(30, SentenceMgr.Private).Select(s => s.Context));
        Assert.Equal(8, feed.GetSentences(30, SentenceMgr.World).Count);
    }

    [Fact]
    public void AnEmptyChannelSaysSoUntilItsFirstLineAndTheFieldHintsWhatToType()
    {
        FrameFixture.Text(UIChat.NoLinesText, "No messages yet.");
        FrameFixture.Text(UIChat.InputHintText, "Type a message");
        var chat = Open();
        var hint = chat.Transform.Find("Window/ListView/" + UIChat.EmptyHintPath)!.SceneObject;
        Assert.True(hint.ActiveInHierarchy);
        Assert.Equal("Type a message", chat.Transform.Find("Window/Input")!.SceneObject.GetComponent<Engine.UI.Widgets.UIInput>()!.DefaultText);

        // The open window follows the feed by itself: the hint goes without a tab press or a
        // second Show.
        SentenceMgr.Ins.waitNewestQueryChat(true, [Line("hello", 1)]);
        Assert.False(hint.ActiveInHierarchy);
    }

    /// <summary>
    /// Spaces alone count as nothing typed, so both cases end in the same hint.
    /// </summary>
    [Theory]
    [InlineData("   ", "Type a message first.")]
    [InlineData("", "Type a message first.")]
    public void AnEmptyOrBlankLineIsRefused(string text, string hint)
    {
        var chat = Open();
        chat.OnChat(text);
        Assert.Equal(hint, UIHint.Get!.Text);
    }

    /// <summary>
    /// Shows the window and returns it ready for use. Data a test wants present at opening has to
    /// be set before this call.
    /// </summary>
    private static UIChat Open()
    {
        var chat = UIChat.Get!;
        chat.Show();
        return chat;
    }

    [Fact]
    public void ALineOf121CharactersIsTooLongAnd120IsSentThenTheNextWaitsTenSeconds()
    {
        var chat = Open();
        chat.OnChat(new string('x', 121));
        Assert.Equal("The message is too long.", UIHint.Get!.Text);
        UIHint.Get.Hide();
        chat.OnChat(new string('x', 120));
        // This fails when a visible hint shows some text other than the length one, such as the
        // too-fast one. The refused 121 characters must therefore not have started the wait.
        Assert.False(UIHint.Visible && UIHint.Get.Text.Length > 0 && UIHint.Get.Text != "The message is too long.");
        // 9.5 seconds is just inside the ten-second wait that the 120-character line started.
        f.Seconds(9.5f);
        chat.OnChat("again");
        Assert.Equal("You are sending messages too fast.", UIHint.Get!.Text);
    }

    [Fact]
    public void APrivateLineWithoutARecipientIsRefusedAndStillStartsTheWait()
    {
        var chat = Open();
        chat.OnTab(SentenceMgr.Private);
        chat.OnChat("psst");
        Assert.Equal("Choose who to talk to first.", UIHint.Get!.Text);
        chat.TalkTo("Ann");
        // A recipient is chosen now, so the refusal can only come from the wait, which the refused
        // first try had already started.
        chat.OnChat("psst");
        Assert.Equal("You are sending messages too fast.", UIHint.Get!.Text);
        Assert.Equal(("Ann", SentenceMgr.Private), (chat.PrivateName, chat.Kind));
        // The player's own name is ignored as a recipient, and the earlier choice stays.
        chat.TalkTo("Marcus");
        Assert.Equal("Ann", chat.PrivateName);
    }

    [Fact]
    public void AChannelWithoutLinesSaysSoUntilALineComesAndEachChannelIsJudgedOnItsOwn()
    {
        FrameFixture.Text(UIChat.NoLinesText, "No messages here yet: say hello!");
        var chat = Open();
        Assert.True(chat.EmptyHintShown);
        Assert.Equal("No messages here yet: say hello!", FrameFixture.Label(UIChat.UIName + "/Window/ListView/" + UIChat.EmptyHintPath).Text);

        SentenceMgr.Ins.waitNewestQueryChat(true, [Line("hello", 1)]);
        Assert.False(chat.EmptyHintShown);

        // The only line is a world line, so the private channel still counts as empty, and going
        // back to the world tab hides the hint again.
        chat.OnTab(SentenceMgr.Private);
        Assert.True(chat.EmptyHintShown);
        chat.OnTab(SentenceMgr.World);
        Assert.False(chat.EmptyHintShown);
    }

    [Fact]
    public void ThePrivateDropDownShowsOnlyWithAConversationToChooseStoredOnesIncluded()
    {
        // The stored names are static data, so they are cleared here and again at the end to keep
        // this test and others apart.
        GameData.PrivateChatNames.Clear();
        var chat = Open();
        var list = chat.Transform.Find("Window/PopupListPrivate")!.SceneObject;

        chat.OnTab(SentenceMgr.Private);
        Assert.False(list.ActiveSelf);

        chat.OnTab(SentenceMgr.World);
        // The name goes into the stored list without any message passing. Coming back to the tab
        // has to read the list again to find it.
        GameData.PrivateChatNames.Add("Ann");
        chat.OnTab(SentenceMgr.Private);
        Assert.True(list.ActiveSelf);
        Assert.Equal(["Ann"], list.GetComponent<Engine.UI.Widgets.UIPopupList>()!.Items);
        GameData.PrivateChatNames.Clear();
    }

    [Fact]
    public void ANameAndTextHoldingMarkupAreEscapedInTheTickerAndTheWindow()
    {
        var line = SentenceMgr.Sentence.Of(Line("[-]hi [00ff00]there", 1, name: "[ff0000]Red[-]"));
        var formatted = ChatLines.Format(line);
        // Each "[" of the name and text becomes "[[]", so "[-]hi" turns into "[[]-]hi" and is
        // shown as typed. Only the colour tags that Format adds itself remain as markup.
        Assert.Equal("[[]World]" + "[FFFFC9FF][[]ff0000]Red[[]-][-] : [[]-]hi [[]00ff00]there", formatted);
        var own = ChatLines.Format(line with { Name = "Marcus", GroupID = 2 });
        Assert.Equal("[00FF00FF][Group][-][A9FF00FF]Marcus[-] : [[]-]hi [[]00ff00]there", own);

        var chat = Open();
        chat.AddSentence(line);
        var row = chat.Rows.First();
        Assert.Equal("[[]ff0000]Red[[]-]", row.OtherNameLabel!.Text);
        // Only the label is escaped. The row keeps the name as sent, so code that reads it gets
        // the real name.
        Assert.Equal("[ff0000]Red[-]", row.playerName);
    }

    [Fact]
    public void ARowsButtonsShowTheirTextsWhileALineOfDigitsStaysAsSent()
    {
        FrameFixture.Text(ChatTemplates.TalkText, "Talk");
        FrameFixture.Text(ChatTemplates.LookText, "Card");
        var chat = Open();
        // The message consists of the digits of a text number that has a registered text. The
        // label must show "544" and not look that text up.
        chat.AddSentence(SentenceMgr.Sentence.Of(Line(UIChat.EmptyText.ToString(System.Globalization.CultureInfo.InvariantCulture), 1)));
        var row = chat.Rows.First();
        Assert.Equal("Talk", row.ButtonTalk!.SceneObject.GetComponentInChildren<Engine.UI.Widgets.UILabel>()!.Text);
        Assert.Equal("Card", row.ButtonLook!.SceneObject.GetComponentInChildren<Engine.UI.Widgets.UILabel>()!.Text);
        Assert.Equal("544", row.OtherContextLabel!.Text);
    }

    [Fact]
    public void OverMatchmakingTheWindowOpensOnTheTopLayerAndLeavingMatchmakingClosesIt()
    {
        var ticker = new Engine.Core.SceneObject("Ticker").AddComponent<ChatView>();
        ticker.OnOpen();
        Assert.True(UIChat.Visible);
        Assert.False(Courtside.Client.Foundation.Layers.LayerMgr.Get.CheckLayer(UIChat.Get!.SceneObject, Courtside.Client.Foundation.Layers.ELayer.TopUI));
        // Hidden first, so that the next OnOpen opens the window afresh and chooses its layer
        // again.
        UIChat.Get!.Hide();

        Client.UI.PVPMatch.UIPVPMatch.Visible = true;
        ticker.OnOpen();
        Assert.True(Courtside.Client.Foundation.Layers.LayerMgr.Get.CheckLayer(UIChat.Get!.SceneObject, Courtside.Client.Foundation.Layers.ELayer.TopUI));

        // Taking matchmaking away is the only step here; the chat window has to close along with
        // it.
        Client.UI.PVPMatch.UIPVPMatch.Visible = false;
        Assert.False(UIChat.Visible);
    }

    [Fact]
    public void The_players_own_line_shows_the_portrait_the_lobby_shows_and_another_players_line_the_sent_one()
    {
        Courtside.Client.Data.Tables.GreatPlayerTable.Ins.Load("""[{"ID":1,"NameEN":"Guard","BodyType":2}]""");
        GameData.Team.Player.ID = 1;
        GameData.Team.Player.HeadTextureNo = 5;
        var chat = Open();

        // This line carries no portrait number of its own, so the "5s" expected below can only
        // come from the player's data.
        var mine = Line("mine", 1, name: "Marcus");
        var theirs = Line("theirs", 2);
        theirs.HeadTextureNo = 8;
        chat.AddSentence(SentenceMgr.Sentence.Of(mine));
        chat.AddSentence(SentenceMgr.Sentence.Of(theirs));

        Assert.Equal("5s", GameData.Team.Player.FacePicture);
        // Rows are newest first, so the other player's "8s" precedes the own "5s". The active side
        // of a row decides which of its two sprites is read.
        Assert.Equal(new[] { "8s", "5s" }, chat.Rows.Select(r => (r.Self!.ActiveSelf ? r.SelfSprite : r.OtherSprite)!.SpriteName));
    }

    [Fact]
    public void The_players_own_line_lays_the_hair_his_figure_wears_over_his_own_portrait()
    {
        Courtside.Client.Data.Tables.GreatPlayerTable.Ins.Load("""[{"ID":1,"NameEN":"Guard","BodyType":2}]""");
        Courtside.Client.Data.Tables.ItemTable.Ins.Load("""[{"ID":12102,"Kind":1,"Avatar":1006,"NameEN":"Classic hair"}]""");
        GameData.Team.Player.ID = 1;
        GameData.Team.Player.HeadTextureNo = 1;
        // The worn item is what brings the hair: the chat line itself says nothing about it.
        GameData.Team.Player.Items = [new Courtside.Wire.TItem { ID = 12102 }];
        var chat = Open();

        chat.AddSentence(SentenceMgr.Sentence.Of(Line("mine", 1, name: "Marcus")));

        var hair = Assert.Single(chat.Rows, r => r.Self!.ActiveSelf).SelfHair!;
        Assert.True(hair.SceneObject.ActiveSelf);
        Assert.Equal(Courtside.Client.Foundation.Sprites.GameSprites.PortraitHair(1), hair.SpriteName);
    }

    [Fact]
    public void AHundredRowsAreKeptAndTheOldestIsReusedOnTop()
    {
        var chat = Open();
        // 101 lines make one more than the window keeps, so the count stays at 100 and l100 stands
        // first.
        for (var i = 0; i < 101; i++)
        {
            chat.AddSentence(SentenceMgr.Sentence.Of(Line("l" + i, i)));
        }
        Assert.Equal(100, chat.Rows.Count);
        Assert.Equal("l100", chat.Rows.First().OtherContextLabel!.Text);
    }
}
