/*
 * Builds the account and tables that the lottery tests share, on top of CardFixture, which
 * supplies the frame and the recording server. The constructor sets up the card world first and
 * then adds mercenaries, items, boxes, texts and balances. Tests take rows by item ID through Row
 * and Rows, and answer commands with Reply.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.SkillCards;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop;

namespace Courtside.Client.Tests.UI.Shop;

/// <summary>
/// The card fixture's world with lottery boxes and a mercenary table. Items: the cards 201010 (skill 1010) and 201301
/// (skill 1301), 209999 (a card whose skill is missing), the material 30001, the mercenaries 90051 (series 5, which the
/// account owns through 50) and 90080 (series 8, not owned), the fragment 81050. Boxes: 0 closed (order 1), 1 money
/// (order 1, like 0), 2 diamonds with a free draw every 600 s, 3 league coins.
/// </summary>
public sealed class LotteryFixture
{
    public const int NewCard = 201010;
    public const int OwnedCard = 201301;
    public const int NoSkillCard = 209999;
    public const int Material = 30001;
    public const int OwnedSeries = 90051;
    public const int NewMercenary = 90080;

    /// <summary>
    /// CardFixture has to come first, because the rest writes into the tables and the account that
    /// it prepares.
    /// </summary>
    public LotteryFixture()
    {
        Cards = new CardFixture();
        ShopScreens.Install();
        GreatPlayerTable.Ins.Load("""
            [{"ID":50,"NameEN":"Wall","Lv":1,"BodyType":0,"BuyUpgradeItemID":81050,"BuyItemNum":20},
             {"ID":51,"NameEN":"Wall","Lv":2,"BodyType":0,"BuyUpgradeItemID":81050,"BuyItemNum":20},
             {"ID":80,"NameEN":"Tank","Lv":1,"BodyType":0,"BuyUpgradeItemID":81050,"BuyItemNum":20}]
            """);
        ItemTable.Ins.Load($$"""
            [{"ID": {{Material}}, "Kind": 19, "NameEN": "Glass"}, {"ID": {{OwnedCard}}, "Kind": 21, "LV": 1, "Avatar": 1301, "NameEN": "Seed card"},
             {"ID": {{NewCard}}, "Kind": 21, "LV": 1, "Avatar": 1010, "NameEN": "Pass card"},
             {"ID": {{NoSkillCard}}, "Kind": 21, "LV": 1, "Avatar": 9999, "NameEN": "Lost card"},
             {"ID": {{OwnedSeries}}, "Kind": 25, "Avatar": 51, "NameEN": "Wall card"}, {"ID": {{NewMercenary}}, "Kind": 25, "Avatar": 80, "NameEN": "Tank card"},
             {"ID": 81050, "Kind": 26, "Quality": 4, "NameEN": "Wall piece"}]
            """);
        // The doubled dollar sign keeps single braces as plain JSON, so only double braces insert
        // values. The window argument is a piece of JSON with the date fields, which lets a box
        // leave out its start or its finish.
        static string Box(int id, int order, int spend, string window, int free = 0) =>
            $$"""{"ID": {{id}}, "Order": {{order}}, "SpendKind": {{spend}}, "OnePick": 100, "FivePick": 450, "TenPick": 900, "ShowCard": [{{NewCard}}], "ShowItem": [{{Material}}], "Prefab": "MallBox{{id}}", {{window}}, "FreeTime": {{free}}, "nameEN": "Box {{id}}", "hintEN": "Ten draws bring a rare card!"}""";
        // A start in 2020 and no finish date, so the box stays open.
        const string Open = "\"StartTimeYear\": 2020, \"StartTimeMonth\": 1, \"StartTimeDay\": 1";
        // Tests name boxes by their position in this list, not by ID: position 2 has ID 3 and
        // position 3 has ID 5. Position 0 is closed because its finish lies in 2021.
        PickCostTable.Ins.Load("[" + string.Join(",",
            Box(1, 1, 0, "\"FinishTimeYear\": 2021, \"FinishTimeMonth\": 1, \"FinishTimeDay\": 1"),
            Box(2, 1, 1, Open), Box(3, 2, 0, Open, 600), Box(5, 3, 2, Open)) + "]");
        // Each text shows its own number, so a label in a test reveals which text ID it used.
        foreach (var id in new[] { 4101, 4102, 4104, 4105, 4106, 4107, 4160, 4161, 4162, 4163, 4164, 4165, 4166, 4167, 4168, 252, 253, 265, 212, 4207 })
        {
            FrameFixture.Text(id, "E" + id + " {0}");
        }
        ref var team = ref GameData.Team;
        team.GotItemCount = new Dictionary<int, int> { [OwnedCard] = 1 };
        // Holding 50 makes 51 a duplicate as well, since both belong to series 5.
        team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [50] = default };
        // All ten times lie an hour ahead, so no draw is free until a test moves a time into the
        // past.
        team.LotteryFreeTime = [.. Enumerable.Repeat(DateTime.UtcNow.AddHours(1), 10)];
        team.mDiamond = 1000;
        team.mMoney = 1000;
        // With no league coins the account cannot pay for box 3, while money and diamonds cover
        // one pick of 100 in the others.
        team.mPVPCoin = 0;
    }

    public CardFixture Cards { get; }

    public FrameFixture Frame => Cards.Frame;

    public RecordingServer Server => Frame.Server;

    public static TItemData Row(int id) => GameData.DItemData[id];

    /// <summary>
    /// Keeps the order and the repeats of the IDs, which the tests on cards drawn twice depend on.
    /// </summary>
    public static TItemData[] Rows(params int[] ids) => [.. ids.Select(Row)];

    /// <summary>Answers the last command sent and lets a frame pass.</summary>
    public void Reply(bool ok, string text) => Cards.Reply(ok, text);
}
