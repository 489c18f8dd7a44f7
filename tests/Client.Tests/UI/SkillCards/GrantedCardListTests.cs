/*
 * Runs the server's draw and grant rules over the shipped tables, then gives the resulting cards
 * to the client and looks for each on the deck screen. EveryDraw collects the items a box can
 * deal, and RewardGrant turns them into cards on one server team, whose bag becomes the client's
 * before the screen opens. The two sides are matched by SN, and the text kept per SN names the box
 * and item behind a missing card.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.SkillCards;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Lottery;
using Courtside.Server.Content;
using Courtside.Server.Content.Tables;
using Microsoft.Extensions.Logging.Abstractions;
using ServerTeam = Courtside.Server.Accounts.Records.TTeam;

namespace Courtside.Client.Tests.UI.SkillCards;

/// <summary>
/// The shipped boxes against the shipped card list: every card any box can deal, granted by the server's own rule,
/// is a card of the deck screen's list, so no drawn card stays out of reach in the bag.
/// </summary>
public sealed class GrantedCardListTests
{
    [Fact]
    public void Every_card_each_box_deals_is_listed_on_the_cards_screen()
    {
        var tables = new GameTables(ContentFolder.Find(), NullLogger.Instance);
        var boxes = tables.PickCosts();
        Assert.NotEmpty(boxes);
        var granted = new ServerTeam { SkillCards = [] };
        var dealtBy = new Dictionary<int, string>();
        for (var index = 0; index < boxes.Count; index++)
        {
            foreach (var id in EveryDraw(LotteryPool.Of(boxes, index, tables)))
            {
                // A grant may add no card or several, so the part of the array past the old length
                // is what this item added.
                var before = granted.SkillCards!.Length;
                RewardGrant.Give(granted, tables, id, 1, DateTime.UtcNow);
                foreach (var card in granted.SkillCards![before..])
                {
                    dealtBy.TryAdd(card.SN, $"box {boxes[index].ID}, item {id}, card {card.ID} at level {card.Lv}");
                }
            }
        }
        // Without this check, boxes that dealt no card would pass the comparison below.
        Assert.NotEmpty(dealtBy);

        var frame = new FrameFixture();
        SkillTable.Ins.Load(Shipped("skill"));
        ItemTable.Ins.Load(Shipped("item"));
        ExpTable.Ins.Load(Shipped("exp"));
        LimitTable.Ins.Load(Shipped("limit"));
        SkillCardScreens.Install();
        GameData.Setting.SkillCardFilter = (int)EFilter.All;
        ref var team = ref GameData.Team;
        // With empty pages and no banked roles, no card can be left out for belonging to another
        // role's page.
        team.Player = new TPlayer(0) { Lv = 15, RoleIndex = 0, SkillPage = 0, SkillCards = [] };
        team.Player.SkillCardPages = [new TSkillCardPage(), new TSkillCardPage(), new TSkillCardPage()];
        team.PlayerBank = [];
        team.SkillCards = granted.SkillCards;
        team.InitSkillCardCount();
        CardFixture.ScreenServices().ShowSkillFormation(true);
        frame.Host.RunFrames(2);
        var deck = UISkillFormation.Instance!;

        var listed = deck.Cards.Keys.Select(key => int.Parse(key.Split('_')[2], System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        var missing = dealtBy.Where(pair => !listed.Contains(pair.Key)).Select(pair => pair.Value).ToList();
        Assert.True(missing.Count == 0, "not on the cards screen:\n" + string.Join("\n", missing));
    }

    private static string Shipped(string name) => File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", name + ".json"));

    /// <summary>One single draw for every roll the box's dice can give, so each of its items comes up at least once.</summary>
    private static HashSet<int> EveryDraw(LotteryPool pool)
    {
        var drawn = new HashSet<int>();
        // The number of sides is unknown until the pool asks for a roll, so total starts at 1 to
        // let the first pass run, and the callback then sets the real bound. With 5 sides the
        // rolls are 0 to 4.
        var total = 1;
        for (var roll = 0; roll < total; roll++)
        {
            drawn.UnionWith(pool.Draw(1, sides =>
            {
                total = sides;
                return roll;
            }));
        }
        return drawn;
    }
}
