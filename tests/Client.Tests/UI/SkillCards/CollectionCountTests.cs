/*
 * Fills the client's static game data with cards, outfits and misleading counters, opens the deck
 * screen, then compares its card count with the text of both statistics sheets. The sheets have to
 * follow the collections actually held.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using static Courtside.Client.Tests.UI.SkillCards.CardFixture;

namespace Courtside.Client.Tests.UI.SkillCards;

/// <summary>The statistics sheets count the cards and outfits the cards screen and the wardrobe show.</summary>
public sealed class CollectionCountTests : IDisposable
{
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void Cards_owned_and_outfits_owned_on_both_sheets_are_what_the_screens_hold_whatever_the_stored_counters_say()
    {
        FrameFixture.Text(3765, "Outfits owned");
        FrameFixture.Text(3767, "Cards owned");
        ItemTable.Ins.Load("""
            [{"ID": 30001, "Kind": 19, "NameEN": "Glass"}, {"ID": 1001, "Kind": 1, "NameEN": "White hair"},
             {"ID": 3001, "Kind": 3, "NameEN": "Shirt"}, {"ID": 5001, "Kind": 5, "NameEN": "Shoes"}]
            """);
        ref var team = ref GameData.Team;
        team.PlayerBank =
        [
            new TPlayerBank { RoleIndex = 0, ID = 1, SkillCardPages = [new TSkillCardPage { SNs = [7] }] },
            new TPlayerBank { RoleIndex = 1, ID = 1, SkillCardPages = [new TSkillCardPage { SNs = [8] }] },
        ];
        // Cards 1, 2, 7 and 10 make the 4 listed. Card 8 sits in a page of role slot 1, and 901 is
        // left off the list.
        Give([Card(10010, 1), Card(1101, 2)], [Card(1010, 7), Card(1020, 8), Card(901, 9), Card(1301, 10)]);
        // ID 0 and an ID absent from the loaded table do not count, which leaves 1001, 3001 and
        // 5001.
        team.Player.Items = [new TItem { ID = 1001 }, new TItem { ID = 0 }, new TItem { ID = 3001 }];
        team.Items = [new TItem { ID = 5001 }, new TItem { ID = 999_999 }];
        // A sheet that read either stored counter would print 40.
        team.LifetimeRecord.SkillCount = 40;
        team.WeeklyRecord.TeamRecord.AvatarCount = 40;

        var listed = f.Open().Cards.Count;

        Assert.Equal(4, listed);
        foreach (var sheet in new[] { team.StatsText, team.WeeklyStatsText })
        {
            Assert.Contains($"Cards owned : {listed}\n", sheet);
            Assert.Contains("Outfits owned : 3\n", sheet);
        }
    }
}
