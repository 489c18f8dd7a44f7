/*
 * Tests the mailbox window: listing and claiming mail, the wording of mails, and the choice of
 * mailbox skins. The constructor prepares items, ranks, texts and an account that wears Skin1.
 * Open shows the window and answers its first list request; after that a test acts on the window,
 * checks the last recorded command and calls its callback by hand as the server's reply. Nothing
 * in the account should change between command and reply, which is why many checks come in pairs.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Shop.Mail;

namespace Courtside.Client.Tests.UI.Shop;

public sealed class MailWindowTests
{
    private const int Skin1 = 96081;
    private const int Skin2 = 96082;
    private const int Skin3 = 96083;

    private readonly FrameFixture frame = new();

    public MailWindowTests()
    {
        ItemTable.Ins.Load($$"""
            [{"ID":7,"Kind":19,"NameEN":"Iron plate"},
             {"ID":{{Skin1}},"Kind":59,"Avatar":101,"NameEN":"Mailbox 1"},
             {"ID":{{Skin2}},"Kind":59,"Avatar":102,"Buy":200,"NameEN":"Mailbox 2"},
             {"ID":{{Skin3}},"Kind":59,"Avatar":103,"Buy":300,"NameEN":"Mailbox 3"}]
            """);
        RankTable.Ins.Load("""[{"Index":0,"Kind":1,"NameEN":"League"},{"Index":1,"Kind":2,"NameEN":"[ff0000]Stage"}]""");
        // These texts are looked up by number when a mail carries an ID. Text 5001 uses its second
        // value before its first, which shows that values are placed by index and not by order.
        FrameFixture.Text(1234, "{0} sent you a gift");
        FrameFixture.Text(4001, "Top of {0}");
        FrameFixture.Text(5001, "You ranked {1} in {0}");
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.Money = 1000;
        team.Diamond = 500;
        team.Player.Lv = 10;
        team.GymBuild = new TGymBuild[9];
        // Slot 8 of the buildings holds the worn mailbox skin, and its index is sent along with a
        // change. Skin1 and Skin2 are owned, so Skin3 can only be previewed or bought.
        team.GymBuild[8].ItemID = Skin1;
        team.GymOwn = [Skin1, Skin2];
        // The flags are static and outlive a test, so both are set to a known state here.
        UIMail.NewMail01 = true;
        UIMail.NewMail02 = false;
    }

    private static TMailInfo Mail(string id, params TMailGift[] gifts) =>
        new() { _id = id, MailKind = 1, ToIdentifier = "me", FromHeadNo = -1, Header = "Hello", Content = "Text", Gifts = gifts };

    private static string Json(object value) => Newtonsoft.Json.JsonConvert.SerializeObject(value);

    /// <summary>
    /// Showing the window sends the request for box 1, and the rows appear only after the callback
    /// runs. Without arguments it answers with an empty list.
    /// </summary>
    private UIMail Open(params TMailInfo[] mails)
    {
        UIMail.Visible = true;
        var (word, reply) = frame.Server.Commands[^1];
        Assert.Equal("listmail", word);
        Assert.Equal("1", frame.Server.Forms[^1]!["MailKind"]);
        reply!(true, Json(mails));
        return UIMail.Instance!;
    }

    [Fact]
    public void Claim_all_sums_the_gifts_of_every_mail_item_by_item_and_currency_by_currency()
    {
        var totals = new CompactGifts();
        // For a currency the second value is the amount; for an item it is the item ID and the
        // third is the count. Money adds up to 100 + 50 = 150 and item 7 to 2 + 1 = 3.
        totals.Add(MailGiftKinds.Money, 100, 0);
        totals.Add(MailGiftKinds.Item, 7, 2);
        totals.Add(9, 40, 0);
        totals.Add(MailGiftKinds.Item, 8, 1);
        totals.Add(MailGiftKinds.Money, 50, 0);
        totals.Add(MailGiftKinds.Item, 7, 1);
        Assert.Equal(150, totals.money);
        // Items keep the order in which they first appeared, so the second gift of item 7 does not
        // move it.
        Assert.Equal([7, 8], totals.ItemOrder);
        Assert.Equal(3, totals.items[7]);
        // Kind 9 matches none of the currencies, so its 40 is left out of every total.
        Assert.Equal(0, totals.social + totals.diamond + totals.exp + totals.pvp);
        totals.Clear();
        Assert.Empty(totals.items);
        Assert.Equal(0, totals.money);
    }

    /// <summary>"«" stands for the escaped bracket of text that another player or the server wrote.</summary>
    public static TheoryData<int, string, string, string, string> Texts => new()
    {
        { 1, "1234", "plain [ff0000]text", "{0} sent you a gift", "plain «ff0000]text" },
        { 2, "1234", "1234", "«ff0000]Bob sent you a gift", "«ff0000]Bob sent you a gift" },
        { 3, "4001", "5001,1,[b]37", "Top of «ff0000]Stage", "You ranked «b]37 in «ff0000]Stage" },
        { 3, "4001", "5001,9,37", "4001", "5001,9,37" },
        { 3, "4001", "5001,1", "4001", "5001,1" },
        { 0, "1234", "[00ff00]hi", "1234", "«00ff00]hi" },
    };

    /// <summary>
    /// Context 1 looks up only the subject and leaves its placeholder; context 2 looks up both
    /// texts and fills in the sender's name. Context 3 splits the content into text ID, rank index
    /// and value: 5001,1,[b]37 takes the name of rank 1. An unknown rank such as 9, or a missing
    /// part, leaves subject and content as they came, as context 0 does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void A_mail_reads_its_text_identifiers_by_its_context_and_escapes_what_others_wrote(int context, string header, string content, string subject, string text)
    {
        // The test data marks each escaped bracket with a placeholder, replaced here by what the
        // escape function really returns, so the data does not depend on its form.
        var bracket = Courtside.Engine.UI.Text.TextMarkup.Escape("[");
        var mail = new TMailInfo { ContextType = context, Header = header, Content = content, FromName = "[ff0000]Bob" };
        Assert.Equal((subject.Replace("«", bracket), text.Replace("«", bracket)), MailText.Of(mail));
    }

    [Fact]
    public void A_claimed_mail_grants_once_an_empty_reply_changes_nothing_and_the_last_claim_clears_the_box()
    {
        var mail = Open(Mail("11", new TMailGift(MailGiftKinds.Money, 100)));
        var page = (MailSubPageMail)mail.Page(1);
        var row = Assert.Single(page.Rows);
        Assert.True(page.GetAllShown);
        Assert.True(UIMail.HaveRedPt());

        row.OnGetGift();
        Assert.Equal(("getmailgift", "11", "me"), (frame.Server.Commands[^1].Word, frame.Server.Forms[^1]!["MailId"], frame.Server.Forms[^1]!["Identifier"]));
        // An empty list grants nothing, so the row stays claimable, the balance stays at 1000 and
        // the same mail can be claimed again.
        frame.Server.Commands[^1].Callback!(true, "[]");
        Assert.True(row.Claimable);
        Assert.Equal(1000, GameData.Team.Money);
        Assert.True(UIMail.NewMail01);

        row.OnGetGift();
        // Money in the reply is the new balance, not the gift: 1100 replaces 1000 and the 100 is
        // not added on top.
        frame.Server.Commands[^1].Callback!(true, Json(new[] { new { _id = "11", MailKind = 1, Money = 1100, Diamond = 500, Gifts = new[] { new TMailGift(MailGiftKinds.Money, 100) } } }));
        Assert.False(row.Claimable);
        Assert.Equal(1100, GameData.Team.Money);
        Assert.False(UIMail.NewMail01);
        Assert.False(page.GetAllShown);

        // A claimed row must not send its command again, so the number of commands stays the same.
        var claims = frame.Server.Commands.Count;
        row.OnGetGift();
        Assert.Equal(claims, frame.Server.Commands.Count);
    }

    [Fact]
    public void A_box_without_mail_says_so_instead_of_showing_an_empty_list()
    {
        var mail = Open();
        // Box 2 is not requested when the window opens; its first visit sends the request answered
        // on the next step.
        mail.Page(2).OnPage();
        frame.Server.Commands[^1].Callback!(true, "[]");
        var page = (MailSubPageMail)mail.Page(2);

        Assert.Equal((0, true, false), (page.Rows.Count, page.EmptyShown, page.GetAllShown));
        Assert.Equal(TextConst.S(UIMailTemplate.EmptyText), FrameFixture.Label("UI2D/UIMail/Window/Center/Group0/Pages/2/" + MailSubPageMail.EmptyLabel).Text);
    }

    [Fact]
    public void The_second_box_is_listed_once_and_claiming_all_empties_it()
    {
        var mail = Open();
        // The empty list for box 1 clears the flag that the constructor had set.
        Assert.False(UIMail.NewMail01);
        mail.Page(2).OnPage();
        frame.Server.Commands[^1].Callback!(true, Json(new[] { Mail("21") with { MailKind = 2 }, Mail("22") with { MailKind = 2 } }));
        var page = (MailSubPageMail)mail.Page(2);
        Assert.Equal((2, false), (page.Rows.Count, page.EmptyShown));
        Assert.True(UIMail.NewMail02);
        mail.Page(1).OnPage();
        // Counted after the visit to page 1, so that only a request caused by returning to page 2
        // could change the number.
        var listed = frame.Server.Commands.Count(c => c.Word == "listmail");
        mail.Page(2).OnPage();
        Assert.Equal(listed, frame.Server.Commands.Count(c => c.Word == "listmail"));

        FrameFixture.Click("UI2D/UIMail/Window/Center/Group0/Pages/2/GetAllBtn");
        Assert.Equal("getallmail", frame.Server.Commands[^1].Word);
        // The reply names only mail 21, with the summed 150 as its gift, yet both rows must go,
        // because claiming all empties the box.
        frame.Server.Commands[^1].Callback!(true, Json(new { MailKind = 2, Money = 1150, Diamond = 500, Mails = new[] { new { _id = "21", Gifts = new[] { new TMailGift(MailGiftKinds.Money, 150) } } } }));
        Assert.Empty(page.Rows);
        Assert.True(page.EmptyShown);
        Assert.False(UIMail.NewMail02);
        Assert.False(UIMail.HaveRedPt());
    }

    [Fact]
    public void Leaving_after_a_preview_shows_the_skin_the_server_holds_not_the_one_worn_at_opening()
    {
        var mail = Open();
        Assert.Equal([true, false, false], mail.SkinCells.Select(c => c.IsSelect));

        // Skin2 is owned, so choosing it asks the server at once.
        mail.OnChooseBuildType(Cell(1));
        Assert.Equal(("gymchangebuildtype", "96082", "8"), (frame.Server.Commands[^1].Word, frame.Server.Forms[^1]!["ItemID"], frame.Server.Forms[^1]!["BuildIndex"]));
        // The array is copied, so putting Skin2 into the reply leaves the account on Skin1 until
        // the callback runs.
        var worn = GameData.Team.GymBuild!.ToArray();
        worn[8].ItemID = Skin2;
        frame.Server.Commands[^1].Callback!(true, Json(new { Diamond = 500, GymOwn = new[] { Skin1, Skin2 }, GymBuild = worn }));
        Assert.True(mail.IsRealChange);

        var sent = frame.Server.Commands.Count;
        // Skin3 is not owned, so this is only a preview: nothing is sent and the change does not
        // count as real.
        mail.OnChooseBuildType(Cell(2));
        Assert.Equal(sent, frame.Server.Commands.Count);
        Assert.False(mail.IsRealChange);
        Assert.Equal([false, false, true], mail.SkinCells.Select(c => c.IsSelect));

        // Model 102 belongs to Skin2, which the server confirmed; 101 would be the skin worn when
        // the window opened.
        Assert.Equal(102, mail.RestoredModel);
        mail.OnExitGroup1();
        Assert.True(mail.IsRealChange);
        Assert.Equal([false, true, false], mail.SkinCells.Select(c => c.IsSelect));
    }

    [Fact]
    public void A_bought_preview_is_worn_when_chosen_again_and_the_worn_skin_sends_nothing()
    {
        var mail = Open();
        // Skin2 is taken out of the owned skins, so choosing it below is only a preview.
        GameData.Team.GymOwn = [Skin1];
        mail.OnChooseBuildType(Cell(0));
        // The last command is still the list request, which proves that choosing the worn skin
        // sent nothing.
        Assert.Equal("listmail", frame.Server.Commands[^1].Word);
        mail.OnChooseBuildType(Cell(1));
        mail.OnChooseBuildType(Cell(0));
        Assert.Equal("listmail", frame.Server.Commands[^1].Word);
        Assert.Equal([true, false, false], mail.SkinCells.Select(c => c.IsSelect));
        mail.OnChooseBuildType(Cell(2));
        // Buying first opens a message box; the command goes out only after its button is clicked.
        mail.OnBuyBuildType(Cell(2, buy: true));
        Assert.Equal("listmail", frame.Server.Commands[^1].Word);
        FrameFixture.Click("UI2D/UIMessage/Window/CheckBtn");
        Assert.Equal(("gymbuytype", "96083"), (frame.Server.Commands[^1].Word, frame.Server.Forms[^1]!["ItemID"]));
        // Skin3 costs 300, so 500 diamonds become 200. The buildings come back unchanged: buying
        // does not yet put the skin on, and it takes the second choice to send the change.
        frame.Server.Commands[^1].Callback!(true, Json(new { Diamond = 200, GymOwn = new[] { Skin1, Skin3 }, GymBuild = GameData.Team.GymBuild }));
        Assert.False(mail.SkinCells[2].BuyShown);
        Assert.Equal(200, GameData.Team.Diamond);
        mail.OnChooseBuildType(Cell(2));
        Assert.Equal(("gymchangebuildtype", "96083"), (frame.Server.Commands[^1].Word, frame.Server.Forms[^1]!["ItemID"]));
    }

    /// <summary>
    /// Needs an open window. The cell and its buy button both bear the index as their name, so a
    /// handler given either object can be tested for the same skin.
    /// </summary>
    private static Courtside.Engine.Core.SceneObject Cell(int index, bool buy = false)
    {
        var cell = UIMail.Instance!.Transform.Find("Window/Center/Group1/BuildingView/Offset/" + index)!.SceneObject;
        return buy ? cell.Transform.Find("Buy/" + index)!.SceneObject : cell;
    }
}
