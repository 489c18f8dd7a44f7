using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Accounts;

/// <summary>
/// The cards a new role starts with: from the open rows of the "skill" data file, two active cards of different
/// kinds, then up to three passive cards of different kinds, each time the cheapest first (the lower identifier on
/// a tie), all at level 1, as long as the deck stays within the card-space budget of a level-1 role.
/// </summary>
public static class StartingDeck
{
    public const int ActiveCards = 2;
    public const int PassiveCards = 3;
    public const int CardLevel = 1;
    public const int FirstActiveID = 10000;
    public const int MaterialKind = 1;
    public const int BaseCardSpace = 20;
    private const int RoleLevel = 1;

    /// <summary>The deck with serial numbers from <paramref name="firstSerial"/>, in the order the cards were chosen.</summary>
    public static TSkill[] For(GameTables tables, int firstSerial)
    {
        var budget = BaseCardSpace + (tables.Level(RoleLevel)?.AddCost ?? 0);
        var open = tables.Skills().Where(r => r.Open == 1 && r.Kind != MaterialKind)
            .OrderBy(r => r.DeckCost(CardLevel, 0, 0)).ThenBy(r => r.ID).ToList();
        var chosen = new List<TSkillData>();
        var spent = 0;
        void Take(IEnumerable<TSkillData> rows, int count)
        {
            foreach (var row in rows)
            {
                if (count == 0)
                {
                    return;
                }
                if (chosen.Exists(c => c.Kind == row.Kind) || spent + row.DeckCost(CardLevel, 0, 0) > budget)
                {
                    continue;
                }
                chosen.Add(row);
                spent += row.DeckCost(CardLevel, 0, 0);
                count--;
            }
        }
        Take(open.Where(r => r.ID >= FirstActiveID && r.UseCount > 0), ActiveCards);
        Take(open.Where(r => r.ID < FirstActiveID && r.UseCount == 0), PassiveCards);
        return chosen.Select((row, i) => new TSkill { ID = row.ID, Lv = CardLevel, SN = firstSerial + i, UseCount = row.UseCount, Index = i }).ToArray();
    }

    /// <summary>The next free serial number of the account's cards.</summary>
    public static int FirstSerial(TTeam team) => RewardGrant.NextCardSerial(team);
}
